namespace Mavrelle.Kit;

/// <summary>What an impression earned, in US dollars, and who served it.</summary>
public sealed record AdInfo(double Revenue, string NetworkName, string AdUnit);

/// <summary>The second advertising network. A unit is opened once, and then loads one advert after another.</summary>
public interface ISecondAdNetwork
{
    bool IsTablet { get; }
    bool HasUserConsent { set; }

    void Start(bool isVerbose, IReadOnlyList<string> testDevices, Action completed);

    IAdUnit OpenUnit(AdType format, string unit, AdListener<AdInfo> listener);

    IRefreshingAd CreateBanner(
        string unit, AdPosition position, Colour background,
        IReadOnlyDictionary<string, string> extras, AdListener<AdInfo> listener);

    IRefreshingAd CreateRectangle(
        string unit, AdPosition position, IReadOnlyDictionary<string, string> extras, AdListener<AdInfo> listener);

    void ShowTestScreen();
}

public interface IAdUnit
{
    bool IsReady { get; }

    void Load();

    void Show();
}

/// <summary>A banner or a medium rectangle. It loads and refreshes by itself, and starts hidden.</summary>
public interface IRefreshingAd : IDisposable
{
    bool IsShown { set; }
    AdPosition Position { set; }
}
