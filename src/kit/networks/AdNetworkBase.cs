namespace Mavrelle.Kit;

/// <summary>Stands between the advert manager and one network. It is inert until the network has started.</summary>
public abstract class AdNetworkBase : Component
{
    // The networks' threads write these too.
    private protected volatile bool m_IsShowingAppOpenAd, showsAppOpenOnLoad;

    public bool isInitialized { get; private protected set; }

    /// <summary>The next app-open advert shows itself as soon as it has loaded.</summary>
    public bool ShowAppOpenOnLoad { get => showsAppOpenOnLoad; set => showsAppOpenOnLoad = value; }

    internal abstract DebugTag Tag { get; }

    private protected static AdsManager Manager => AdsManager.Instance;
    private protected static Kelb_ConfigManager kelb_ConfigManager => Kelb_ConfigManager.Instance;

    public abstract void Initialize();

    /// <param name="doRequest">Start a load if no advert is ready.</param>
    public abstract bool HasInterstitial(bool doRequest);

    /// <param name="doRequest">Start a load if no advert is ready.</param>
    public abstract bool HasRewarded(bool doRequest);

    public abstract void ShowInterstitial();

    public abstract void ShowRewardedAd();

    public abstract void ShowAppOpen();

    private protected static void HidePrompt() => Kelb_PresistanceCanvas.Instance.uI_AdPromptPanel.Deactivate();

    /// <summary>A callback for a network: on the main thread it hides the prompt panel, and then goes on.</summary>
    private protected static Action AfterPrompt(Action? then = null) => ThreadDispatcher.Posted(() =>
    {
        HidePrompt();
        then?.Invoke();
    });

    /// <summary>One back-end hears of a payment on the network's thread, the other on the main thread.</summary>
    private protected static void PostRevenue(AnalyticsManager.AdFormat format, Action report) => ThreadDispatcher.Enqueue(() =>
    {
        if (format is AnalyticsManager.AdFormat.Interstitial or AnalyticsManager.AdFormat.Rewarded) HidePrompt();
        report();
    });

    private protected void Note(string message) => DebugAds.Log(Tag, message);

    private protected bool MayRequest(bool isEnabled, string what)
    {
        var may = isEnabled && !kelb_ConfigManager.AreAdsOffByLists;
        Note(may ? $"Requesting {what}" : $"Won't Request, {what}");
        return may;
    }
}
