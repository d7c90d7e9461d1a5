namespace Mavrelle.Offline;

/// <summary>The kit's outside services, all running on this computer with no traffic. A test sets how they behave.</summary>
public sealed class OfflineServices : IDevice
{
    public FirstSampleNetwork FirstNetwork { get; } = new();
    public SecondSampleNetwork SecondNetwork { get; } = new();
    public SampleConsent Consent { get; } = new();

    /// <summary>True whatever the computer's own connection, since these services need none.</summary>
    public bool IsReachable { get; set; } = true;

    public string? AdvertisingId { get; set; }
    public string Language => "English";

    /// <summary>A desktop has no one way to do that.</summary>
    public bool OpenWifiPicker() => false;

    /// <summary>Hands the services to the running game's kit.</summary>
    public void Connect()
    {
        var file = new AnalyticsFile(Path.Combine(Game.Engine.DataFolder, AnalyticsFile.Name));
        file.Prepare();
        OutsideServices.Current = new(
            FirstNetwork, SecondNetwork, Consent, new FirstAnalytics(file),
            new SecondAnalytics(file), new Attribution(file), this);
        Game.Web.Connection = () => IsReachable;
        Game.Scenes.Lasting.Add("Offline services").Add<ServiceThread>();
    }
}
