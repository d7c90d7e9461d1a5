/*
 * Starts the first network and keeps one interstitial and one rewarded advert ready. Initialize
 * leads to OnNetworkStarted, which requests the adverts; a loaded one goes to Hold, which stores
 * it and subscribes to its events, and closing it requests the next. The app-open and banner parts
 * of the class share the helpers for units, extras, replacement and revenue.
 */
using static Mavrelle.Kit.AnalyticsManager;

namespace Mavrelle.Kit;

/// <summary>The first network's adapter: start-up, interstitial and rewarded adverts.</summary>
public sealed partial class AdNetworkAdmob : AdNetworkBase
{
    /// <summary>
    /// Null until a load succeeds, and again from the moment a new request starts.
    /// </summary>
    ILoadedAd? interstitialAd, rewardedAd;

    public List<string> TEST_DEVICE_IDS { get; init; } = [];

    internal override DebugTag Tag => DebugTag.Admob;

    static IFirstAdNetwork Service => OutsideServices.Current.FirstNetwork;

    public override void Initialize()
    {
        Note("Initializing Admob...");
        ReportCustomEvent(AnalyticsType.SDK, ["admob_init_start"]);
        Service.PausesGame = true;
        // The answer is posted, so OnNetworkStarted runs from the dispatcher and not inside the
        // network's callback.
        Service.Start(isUnderAgeOfConsent: false, TEST_DEVICE_IDS, ThreadDispatcher.Posted(OnNetworkStarted));
    }

    public override bool HasInterstitial(bool doRequest)
    {
        if (!isInitialized) return false;
        // No advert and one that can no longer be shown both count as not ready.
        var isReady = interstitialAd?.CanShow == true;
        // A request made here cannot change this call's answer: the new advert arrives later,
        // through the dispatcher, so the caller still gets false.
        if (!isReady && doRequest) RequestInterstitial();
        Note($"HasInterstitial_{isReady}");
        return isReady;
    }

    public override bool HasRewarded(bool doRequest)
    {
        if (!isInitialized) return false;
        Note("Requesting AdmobRwd");
        var isReady = rewardedAd?.CanShow == true;
        if (!isReady && doRequest) RequestRewardedAd();
        return isReady;
    }

    public override void ShowInterstitial() => Show(interstitialAd, "ShowingInterstitial_Admob");

    public override void ShowRewardedAd() => Show(rewardedAd, "ShowingRewarded_Admob");

    public void RequestInterstitial()
    {
        if (!MayRequest(kelb_ConfigManager.IsAdmobInterstitialEnabled(false), "AdmobInterstitial")) return;
        if (UnitFor(AdFormat.Interstitial, Manager.InterstitialID) is not { } unit) return;
        // The held advert is disposed of before the load, not after it, so there is nothing to
        // show until the answer comes.
        Replace(ref interstitialAd, null);
        Service.Load(AdType.Interstitial, unit, NewExtras(), loaded =>
        {
            Note("Int_LoadCallback");
            // The field is changed from the dispatcher, while the line above is written straight
            // from the callback. The request method itself is passed along to be run again after
            // the advert closes.
            ThreadDispatcher.Enqueue(() =>
                Hold(ref interstitialAd, loaded, "Int", new(unit, AdFormat.Interstitial), RequestInterstitial));
        });
    }

    public void RequestRewardedAd()
    {
        if (!MayRequest(kelb_ConfigManager.IsAdmobRwdEnabled(false), "AdmobRwd")) return;
        // Without a unit the method ends here, before the held advert is given up.
        if (UnitFor(AdFormat.Rewarded, Manager.RewardedID) is not { } unit) return;
        Replace(ref rewardedAd, null);
        Service.Load(AdType.Rewarded, unit, NewExtras(), loaded =>
        {
            Note("Rwd_LoadCalback");
            ThreadDispatcher.Enqueue(() => Hold(ref rewardedAd, loaded, "Rwd", new(unit, AdFormat.Rewarded), RequestRewardedAd));
        });
    }

    /// <summary>
    /// Test mode swaps the live unit for the test one of that format. An empty or null unit becomes
    /// null, which callers take as a reason not to request.
    /// </summary>
    static string? UnitFor(AdFormat format, string liveUnit) =>
        (Manager.TestAds ? AdConstants.GetAdmobTestID(format) : liveUnit) is { Length: > 0 } unit ? unit : null;

    /// <summary>
    /// The flag is the reverse of consent: a personalised player sends "0", any other "1". It is
    /// built anew for each request, so a changed answer counts from the next load.
    /// </summary>
    static Dictionary<string, string> NewExtras() => new() { ["npa"] = ConsentManager.isPersonalized ? "0" : "1" };

    static void Replace(ref ILoadedAd? held, ILoadedAd? next)
    {
        // Disposing before the reference is overwritten matters, since afterwards nothing here
        // could reach the old advert. Passing null just drops it.
        held?.Dispose();
        held = next;
    }

    static void ReportPaid(AdValue value, AdImpressionData impression)
    {
        // Firebase gets the value directly, and the second report is handed to PostRevenue
        // together with the format.
        FirebaseAnalyticsX.SendRevenueAdmob(value, impression);
        PostRevenue(impression.Format, () => ReportRevenue_Admob(value, impression));
    }

    void OnNetworkStarted()
    {
        // Until this is set, the Has methods return false and ShowAppOpen refuses.
        isInitialized = true;
        RequestRewardedAd();
        RequestInterstitial();
        RequestAppOpenAd();
        Note("_Initialized");
        ReportCustomEvent(AnalyticsType.SDK, ["admob_init_complete"]);
    }

    void Hold(ref ILoadedAd? held, ILoadedAd? loaded, string prefix, AdImpressionData impression, Action requestNext)
    {
        // A failed load leaves the field empty, and no retry starts here. The next Has call with
        // doRequest set makes one.
        if (loaded is null) return;
        Replace(ref held, loaded);
        // Closed joins two actions: the log line is written first, then AfterPrompt's action leads
        // to the next request. ShowFailed passes nothing to follow, so it requests no advert. The
        // reward hangs on Earned alone; closing does not grant it.
        loaded.Listen(new()
        {
            Paid = value =>
            {
                Note($"{prefix}_OnAdPaid_Called");
                ReportPaid(value, impression);
            },
            Earned = AfterPrompt(() => Manager.InvokeReward(true)),
            ShowFailed = AfterPrompt(),
            Closed = (() => Note($"{prefix}_OnAdFullScreenContentClosed_Called")) + AfterPrompt(requestNext),
        });
        Note($"{prefix}_OnAdPaid_Subscribed");
        Note($"{prefix}_OnAdFullScreenContentClosed_Subscribed");
    }

    // A new request during the prompt's wait may have taken the advert away.
    void Show(ILoadedAd? advert, string line)
    {
        // With no advert there will be no closing event to take the prompt down, so it is done
        // here.
        if (advert is null) HidePrompt();
        else advert.Show();
        Note(line);
    }
}
