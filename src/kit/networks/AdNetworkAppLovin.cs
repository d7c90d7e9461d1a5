using static Mavrelle.Kit.AnalyticsManager;

namespace Mavrelle.Kit;

/// <summary>The second network's adapter: start-up, which also gathers consent, and the full-screen formats.</summary>
public sealed partial class AdNetworkAppLovin : AdNetworkBase
{
    const float FirstRewardedDelay = 5, RetrySeconds = 2;

    // None for a format without an id.
    IAdUnit? interstitial, rewarded, appOpen;

    // One failed load is retried after each success. The network's thread writes these too.
    volatile bool reqInterstitialOnFail = true, reqRewardedOnFail = true;
    bool hasShownOnLoad;
    bool? isTablet;

    internal override DebugTag Tag => DebugTag.Applovin;

    static ISecondAdNetwork Service => OutsideServices.Current.SecondNetwork;

    public override void Initialize()
    {
        DebugAds.Log(DebugTag.SDK, "Initializing Applovin...");
        ReportCustomEvent(AnalyticsType.SDK, ["applovin_init_start"]);
        string[] testDevices = Manager.TestAds && AdsManager.GetAdvertisingID() is { } id ? [id] : [];
        Service.Start(AdConstants.UseLogs, testDevices, ThreadDispatcher.Posted(OnNetworkStarted));
    }

    public bool IsTablet() => isTablet ??= Service.IsTablet;

    public override bool HasInterstitial(bool doRequest)
    {
        if (interstitial is not { IsReady: var isReady }) return false;
        if (isReady) reqInterstitialOnFail = true;
        else if (doRequest) RequestInterstitial();
        Note($"HasApplovin_Interstitial_{isReady}");
        return isReady;
    }

    public override bool HasRewarded(bool doRequest)
    {
        if (rewarded is not { IsReady: var isReady }) return false;
        if (isReady) reqRewardedOnFail = true;
        else if (doRequest) RequestRewardedAd();
        Note($"HasApplovin_Rewarded_{isReady}");
        return isReady;
    }

    public override void ShowInterstitial()
    {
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
        if (MayRequest(kelb_ConfigManager.IsMaxInterstitialEnabled(false), "MaxInterstitial")) interstitial?.Load();
    }

    public void RequestRewardedAd()
    {
        if (MayRequest(kelb_ConfigManager.IsMaxRwdEnabled(false), "MaxRwd")) rewarded?.Load();
    }

    static Action<AdInfo> RevenueOf(AdFormat format) => info =>
    {
        FirebaseAnalyticsX.SendRevenueApplovin(info, format);
        PostRevenue(format, () => ReportRevenue_Applovin(info, format));
    };

    void OnNetworkStarted()
    {
        if (!IsRunning) return;
        isInitialized = true;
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
        if (Manager.MaxInterstitial == "") return;
        interstitial = Service.OpenUnit(AdType.Interstitial, Manager.MaxInterstitial, new()
        {
            LoadFailed = () =>
            {
                if (Interlocked.Exchange(ref reqInterstitialOnFail, false)) Retry(RequestInterstitial);
            },
            ShowFailed = AfterPrompt(),
            Paid = RevenueOf(AdFormat.Interstitial),
            Closed = AfterPrompt(RequestInterstitial),
        });
        RequestInterstitial();
    }

    void InitializeRewardedAds()
    {
        if (Manager.MaxRewarded == "") return;
        rewarded = Service.OpenUnit(AdType.Rewarded, Manager.MaxRewarded, new()
        {
            LoadFailed = () =>
            {
                if (Interlocked.Exchange(ref reqRewardedOnFail, false)) Retry(RequestRewardedAd);
            },
            ShowFailed = AfterPrompt(() => Manager.InvokeReward(false)),
            Paid = RevenueOf(AdFormat.Rewarded),
            Earned = AfterPrompt(() => Manager.InvokeReward(true)),
            Closed = AfterPrompt(RequestRewardedAd),
        });
        After(FirstRewardedDelay, RequestRewardedAd);
    }

    void Retry(Action request) => ThreadDispatcher.Enqueue(() => After(RetrySeconds, request));
}
