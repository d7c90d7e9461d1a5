namespace Mavrelle.Kit;

/// <summary>What an impression earned, in millionths of the currency's unit.</summary>
public sealed record AdValue(long Micros, string Currency);

/// <summary>The first advertising network. Each load gives one advert, which is shown once.</summary>
public interface IFirstAdNetwork
{
    /// <summary>A banner as wide as the network will make it.</summary>
    const int FullWidth = -1;

    /// <summary>The game stands still while an advert covers it.</summary>
    bool PausesGame { set; }

    void Start(bool isUnderAgeOfConsent, IReadOnlyList<string> testDevices, Action completed);

    IAnchoredBanner CreateBanner(string unit, int width, BannerAnchor anchor, AdListener<AdValue> listener);

    /// <param name="answered">Gets none if the load failed.</param>
    void Load(AdType format, string unit, IReadOnlyDictionary<string, string> extras, Action<ILoadedAd?> answered);
}

public interface ILoadedAd : IDisposable
{
    bool CanShow { get; }

    void Listen(AdListener<AdValue> listener);

    void Show();
}

/// <summary>It shows itself when it has loaded, unless it has been hidden.</summary>
public interface IAnchoredBanner : IDisposable
{
    bool IsCollapsible { get; }
    bool IsShown { set; }
    BannerAnchor Anchor { set; }

    void Load(IReadOnlyDictionary<string, string> extras);
}
