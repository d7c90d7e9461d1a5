/*
 * Starts the second network and runs its interstitial and rewarded units. Initialize copies the
 * unit ids and starts the service, whose completion is posted to the main thread, where
 * OnNetworkStarted deals with consent, opens the units and asks for the first adverts. From then
 * on each unit's listener keeps it going: closing an advert requests the next, and a failed load
 * may be retried once. Until a unit is opened its field is null, so queries answer false and
 * loading or showing does nothing.
 */
using static Mavrelle.Kit.AnalyticsManager;

namespace Mavrelle.Kit;

/// <summary>The second network's adapter: start-up, which also gathers consent, and the full-screen formats.</summary>
public sealed partial class AdNetworkAppLovin : AdNetworkBase
{
    const float FirstRewardedDelay = 5, RetrySeconds = 2;

    // None for a format without an id.
    IAdUnit? interstitial, rewarded, appOpen;

    // One failed load is retried after each success. The network's thread writes these too, so they are read and written
    // only through Volatile and Interlocked.
    bool reqInterstitialOnFail = true, reqRewardedOnFail = true;
    bool hasShownOnLoad;
    /// <summary>
    /// Null until IsTablet is first called; the service's answer is then kept for later calls.
    /// </summary>
    bool? isTablet;

    // The manager's units when this network was started. An empty one leaves its format out.
    public string BannerID { get; private set; } = "";
    public string MrecID { get; private set; } = "";
    public string InterstitialID { get; private set; } = "";
    public string RewardedID { get; private set; } = "";
    public string AppopenID { get; private set; } = "";

    internal override DebugTag Tag => DebugTag.Applovin;

    static ISecondAdNetwork Service => OutsideServices.Current.SecondNetwork;

    public override void Initialize()
    {
        DebugAds.Log(DebugTag.SDK, "Initializing Applovin...");
        ReportCustomEvent(AnalyticsType.SDK, ["applovin_init_start"]);
        // The advertising id is looked up only while TestAds is on; with no id the list stays
        // empty.
        string[] testDevices = Manager.TestAds && AdsManager.GetAdvertisingID() is { } id ? [id] : [];
        // Taken before the start, because OnNetworkStarted decides from these ids which units to
        // open.
        AssignAdUnits();
        Service.Start(AdConstants.UseLogs, testDevices, ThreadDispatcher.Posted(OnNetworkStarted));
    }

    public bool IsTablet() => isTablet ??= Service.IsTablet;

    public override bool HasInterstitial(bool doRequest) =>
        IsReady(interstitial, AdType.Interstitial, ref reqInterstitialOnFail, doRequest ? RequestInterstitial : null);

    public override bool HasRewarded(bool doRequest) =>
        IsReady(rewarded, AdType.Rewarded, ref reqRewardedOnFail, doRequest ? RequestRewardedAd : null);

    public override void ShowInterstitial()
    {
        // Readiness is not checked here, so ask HasInterstitial first.
        interstitial?.Show();
        Note("ShowInterstitial_Applovin");
    }

    public override void ShowRewardedAd()
    {
        rewarded?.Show();
        Note("ShowRewarded_Applovin");
    }

    public void RequestInterstitial()
    {
        // The configuration is checked on each request, so a retry or a reload after closing also
        // stops once the format is switched off.
        if (MayRequest(kelb_ConfigManager.IsMaxInterstitialEnabled(false), "MaxInterstitial")) interstitial?.Load();
    }

    public void RequestRewardedAd()
    {
        if (MayRequest(kelb_ConfigManager.IsMaxRwdEnabled(false), "MaxRwd")) rewarded?.Load();
    }

    /// <summary>
    /// AdInfo does not say which format earned the money, so each listener captures its own.
    /// </summary>
    static Action<AdInfo> RevenueOf(AdFormat format) => info =>
    {
        FirebaseAnalyticsX.SendRevenueApplovin(info, format);
        PostRevenue(format, () => ReportRevenue_Applovin(info, format));
    };

    void OnNetworkStarted()
    {
        // The posted call can come after this component has stopped running; then no unit is
        // opened and isInitialized stays false.
        if (!IsRunning) return;
        isInitialized = true;
        // Consent comes before the units, since opening the interstitial one requests an advert
        // straight away.
        ConsentManager.GatherConsent();
        AdsManager.ApplyConsentSettings();
        InitializeRewardedAds();
        InitializeInterstitialAds();
        InitializeBannerAds();
        InitializeMrecAds();
        InitializeAppOpenAd();
        Note("_Initialized");
        ReportCustomEvent(AnalyticsType.Monetization, ["PersonalizedAds", $"{ConsentManager.isPersonalized}"]);
        ReportCustomEvent(AnalyticsType.SDK, ["applovin_init_complete"]);
    }

    void InitializeInterstitialAds()
    {
        if (InterstitialID == "") return;
        // LoadFailed is not posted, as RetryOnce does that itself; the prompt callbacks go through
        // AfterPrompt to reach the main thread. A failed show only hides the prompt, while closing
        // also loads the next advert.
        interstitial = Service.OpenUnit(AdType.Interstitial, InterstitialID, new()
        {
            LoadFailed = () => RetryOnce(ref reqInterstitialOnFail, RequestInterstitial),
            ShowFailed = AfterPrompt(),
            Paid = RevenueOf(AdFormat.Interstitial),
            Closed = AfterPrompt(RequestInterstitial),
        });
        RequestInterstitial();
    }

    void InitializeRewardedAds()
    {
        if (RewardedID == "") return;
        // Earned reports true and a failed show reports false. Closing reports nothing, so a
        // player who leaves early causes no InvokeReward call from here.
        rewarded = Service.OpenUnit(AdType.Rewarded, RewardedID, new()
        {
            LoadFailed = () => RetryOnce(ref reqRewardedOnFail, RequestRewardedAd),
            ShowFailed = AfterPrompt(() => Manager.InvokeReward(false)),
            Paid = RevenueOf(AdFormat.Rewarded),
            Earned = AfterPrompt(() => Manager.InvokeReward(true)),
            Closed = AfterPrompt(RequestRewardedAd),
        });
        // Unlike the interstitial, the first load waits five seconds, unless HasRewarded(true)
        // asks for one sooner.
        After(FirstRewardedDelay, RequestRewardedAd);
    }

    // The manager has already left out the app-open unit if the first network serves app-open adverts.
    void AssignAdUnits() =>
        (RewardedID, InterstitialID, AppopenID, BannerID, MrecID) =
            (Manager.MaxRewarded, Manager.MaxInterstitial, Manager.MaxAppopen, Manager.MaxBanner, Manager.MaxMrec);

    /// <param name="request">Asked for when there is no advert ready; none to leave it at that.</param>
    bool IsReady(IAdUnit? unit, AdType format, ref bool retryArmed, Action? request)
    {
        // IsReady is read once, so the re-arming, the log and the result agree even if the network
        // changes it meanwhile.
        if (unit is not { IsReady: var isReady }) return false;
        // Seeing a ready advert is what allows the next failure its retry.
        if (isReady) Volatile.Write(ref retryArmed, true);
        else request?.Invoke();
        Note($"HasApplovin_{format}_{isReady}");
        return isReady;
    }

    // On the network's thread.
    void RetryOnce(ref bool retryArmed, Action request)
    {
        // Exchange reads and clears the flag in one step, so two failures cannot both claim the
        // retry. For example, the first failure finds true and loads again after two seconds; if
        // that fails too, it finds false and stops.
        if (Interlocked.Exchange(ref retryArmed, false)) ThreadDispatcher.Enqueue(() => After(RetrySeconds, request));
    }
}
