namespace Mavrelle.Kit;

/// <summary>Everything outside the game that the kit calls. The services call back on threads of their own.</summary>
public sealed record OutsideServices(
    IFirstAdNetwork FirstNetwork,
    ISecondAdNetwork SecondNetwork,
    IConsentPlatform Consent,
    IFirstAnalytics FirstAnalytics,
    ISecondAnalytics SecondAnalytics,
    IAttribution Attribution,
    IDevice Device)
{
    static readonly PerGame<OutsideServices?> current = new();

    public static OutsideServices Current
    {
        get => current.Value ?? throw new InvalidOperationException("The kit has been given no services.");
        set => current.Value = value;
    }
}

public interface IDevice
{
    /// <summary>None if the device has none, or will not tell.</summary>
    string? AdvertisingId { get; }

    /// <summary>Its name in English.</summary>
    string Language { get; }

    /// <returns>False if the system's list of wireless networks cannot be opened.</returns>
    bool OpenWifiPicker();
}
