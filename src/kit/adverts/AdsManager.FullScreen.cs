/*
 * Shows interstitial, rewarded and app-open adverts, and holds each format back until its timer
 * has passed. Interstitial and rewarded requests check the off switch and the timer, let Choose
 * find a network, and pass the show call to the prompt panel. App-open adverts skip Choose and the
 * prompt, and are asked for when the game regains focus. The other two formats push the app-open
 * timer as well, so that coming back from one of them does not bring up another advert.
 */
namespace Mavrelle.Kit;

// Interstitial, rewarded and app-open adverts, and the timers that keep them apart.
public sealed partial class AdsManager
{
    const float RewardedSpacing = 1.5f;

    // A click on a banner pushes it from the network's thread.
    volatile float appOpenTimer;

    /// <summary>No interstitial before this time of the game clock.</summary>
    public float InterstitialTimer { get; private set; }

    /// <summary>No rewarded request before this time of the real clock.</summary>
    public float RewardedTimer { get; private set; }

    /// <summary>No app-open advert before this time of the game clock.</summary>
    public float AppOpenTimer => appOpenTimer;

    public int NextAppOpenDelay { get; init; } = 5;
    public RewardCallback? OnRewardComplete { get; private set; }
    /// <summary>
    /// Includes the timer, so it is false while a loaded interstitial is still held back;
    /// HasRewarded looks at the networks alone.
    /// </summary>
    public bool HasInterstitial => (Admob.HasInterstitial(false) || Applovin.HasInterstitial(false)) && IsInterstitialDue;
    public bool HasRewarded => Admob.HasRewarded(false) || Applovin.HasRewarded(false);

    static UI_AdPromptPanel Prompt => Kelb_PresistanceCanvas.Instance.uI_AdPromptPanel;
    /// <summary>
    /// The comparison is strict: with a delay of 30 set at time 100, time 130 is still too early.
    /// </summary>
    bool IsInterstitialDue => Game.Clock.Time > InterstitialTimer;

    /// <param name="staticAd">Keeps the second network out.</param>
    public void ShowInterstitial(string placementName, bool staticAd)
    {
        if (AreAdsOff(AdType.Interstitial)) return;
        DebugAds.Log(AdType.Interstitial, "ShowInterstitial_Called");
        AnalyticsManager.PlacementName = placementName;
        DebugAds.Log(AdType.Interstitial, $"ReadyForNextInterstitial_{IsInterstitialDue}");
        if (!IsInterstitialDue) return;
        // The staticAd test sits inside the predicate, so the second network is barred in both
        // passes of Choose.
        var network = Choose(
            AdType.Interstitial,
            first: priority => kelb_ConfigManager.IsAdmobInterstitialEnabled(priority) && Admob.HasInterstitial(true),
            second: priority =>
                !staticAd && kelb_ConfigManager.IsMaxInterstitialEnabled(priority) && Applovin.HasInterstitial(true));
        if (network is null) return;
        // Reached only when a network can serve, so a vain request costs no waiting time. The
        // delays count from here, before the prompt has run.
        ExtendAppOpenTime();
        ExtendInterstitialTime();
        Prompt.SetForInterstitial(network.ShowInterstitial);
    }

    /// <returns>True when an advert was found, and will be shown after the prompt.</returns>
    public bool ShowRewarded(Action<bool>? UserReward, string placementName)
    {
        // A request refused here leaves a callback that is still pending untouched.
        if (AreAdsOff(AdType.Rewarded) || !MayAskForRewarded()) return false;
        OnRewardComplete = RewardCallback.For(UserReward);
        // Counts from the request, whether or not an advert is found: after a press at 10, the
        // next is accepted only past 11.5.
        ExtendRewardedTime();
        AnalyticsManager.PlacementName = placementName;
        var network = Choose(
            AdType.Rewarded,
            first: priority => kelb_ConfigManager.IsAdmobRwdEnabled(priority) && Admob.HasRewarded(true),
            second: priority => kelb_ConfigManager.IsMaxRwdEnabled(priority) && Applovin.HasRewarded(true));
        if (network is null)
        {
            MobileToast.Show("Video Ad not Available!", false);
            return false;
        }
        // These timers are pushed inside the callback, so they count from the moment the prompt
        // starts the advert and not from the press.
        Prompt.SetForInterstitial(() =>
        {
            ExtendAppOpenTime();
            ExtendInterstitialTime();
            network.ShowRewardedAd();
        });
        return true;
    }

    /// <summary>
    /// A pending callback runs once at most; a second call finds null and does nothing.
    /// </summary>
    public void InvokeReward(bool Status)
    {
        // Cleared first, because the callback may ask for the next advert.
        var pending = OnRewardComplete;
        OnRewardComplete = null;
        pending?.Invoke(Status);
    }

    public void ShowAppOpen()
    {
        if (AreAdsOff(AdType.AppOpen)) return;
        DebugAds.Log(AdType.AppOpen, "ShowAppOpen_Called");
        if (Game.Clock.Time <= AppOpenTimer) return;
        // Pushed before the networks are checked, so an attempt that finds neither enabled starts
        // the delay too.
        ExtendAppOpenTime();
        // The first network wins when both are enabled, as there is no pass by priority here.
        if (kelb_ConfigManager.IsAdmobAppOpenEnabled(false)) Chosen(AdType.AppOpen, Admob).ShowAppOpen();
        else if (kelb_ConfigManager.IsMaxAppOpenEnabled(false)) Chosen(AdType.AppOpen, Applovin).ShowAppOpen();
    }

    public void ExtendAppOpenTime() => appOpenTimer = (float)Game.Clock.Time + NextAppOpenDelay;

    public void ExtendInterstitialTime() => InterstitialTimer = (float)Game.Clock.Time + RemoteSettings.NextInterstitialDelay;

    /// <summary>
    /// Zero lies behind the running clock, so the next interstitial is due at once.
    /// </summary>
    public void ResetInterstitialTime() => InterstitialTimer = 0;

    public void ExtendRewardedTime() => RewardedTimer = (float)Game.Clock.RealTime + RewardedSpacing;

    protected override void OnFocusChanged(bool focused)
    {
        if (focused) ThreadDispatcher.Enqueue(ShowAppOpen);
    }

    /// <summary>
    /// A missing connection is checked first and told to the player, while a press that comes too
    /// soon is only logged.
    /// </summary>
    bool MayAskForRewarded()
    {
        if (!AdConstants.InternetAvailable)
        {
            MobileToast.Show("Sorry, No Internet Connection!", true);
            return false;
        }
        var isDue = Game.Clock.RealTime > RewardedTimer;
        DebugAds.Log(AdType.Rewarded, $"ReadyForNextRewarded_{isDue}");
        return isDue;
    }

    /// <summary>Each network is asked whether it can serve, first with the priority rule and then without.</summary>
    AdNetworkBase? Choose(AdType format, Predicate<bool> first, Predicate<bool> second)
    {
        // The order flips between the passes. If both networks can serve under the priority rule,
        // the second is chosen; if both can serve only without it, the first is.
        if (second(true)) return Chosen(format, Applovin);
        if (first(true)) return Chosen(format, Admob);
        DebugAds.Log(format, "Checking_Without_AdPriority");
        if (first(false)) return Chosen(format, Admob);
        if (second(false)) return Chosen(format, Applovin);
        DebugAds.Log(format, "Ad_NotAvailable");
        return null;
    }

    static AdNetworkBase Chosen(AdType format, AdNetworkBase network)
    {
        DebugAds.Log(format, $"CheckingFor_{network.Tag}");
        return network;
    }
}
