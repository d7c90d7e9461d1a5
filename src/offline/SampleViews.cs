namespace Mavrelle.Offline;

/// <summary>The screens on which the sample services draw.</summary>
public sealed class SampleViews : Component
{
    public static SampleViews Instance => Live<SampleViews>.Required;

    public required AdvertScreen Advert { get; init; }
    public required ConsentForm ConsentForm { get; init; }
    public required NetworkTestScreen TestScreen { get; init; }

    /// <summary>Where copies of the two templates go. Each has a <see cref="BannerView"/>.</summary>
    public required Node BannerCanvas { get; init; }

    public required Template Banner { get; init; }
    public required Template Rectangle { get; init; }

    protected override void OnCreated() => Live<SampleViews>.Instance = this;
}
