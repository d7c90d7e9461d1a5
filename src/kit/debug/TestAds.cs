/*
 * Lets a test panel call the live AdsManager directly, one method for each operation. The one
 * result kept here is the number of rewards earned, which CountReward shows on a label.
 */
namespace Mavrelle.Kit;

/// <summary>The operations behind the advert test panel's buttons.</summary>
public sealed class TestAds : Component
{
    int rewardCount;

    public required Label RewardCounter { get; init; }

    static AdsManager Ads => AdsManager.Instance;

    public void ShowInterstitial() => Ads.ShowInterstitial("test_ads", false);

    /// <summary>
    /// AdsManager reports the outcome to CountReward, so the counter does not move merely because
    /// an advert was asked for.
    /// </summary>
    public void ShowRewarded() => Ads.ShowRewarded(CountReward, "TestAds_Count");

    public void ShowAppOpen() => Ads.ShowAppOpen();

    public void ShowBanner() => Ads.ShowBanner();

    public void HideBanner() => Ads.HideBanner();

    public void DestroyBanner() => Ads.DestroyBanner();

    public void ShowMREC() => Ads.ShowMREC();

    public void HideMrec() => Ads.HideMREC();

    public void DestroyMrec() => Ads.DestroyMREC();

    public void VisitPrivacyPolicy() => Ads.VisitPrivacyPolicy();

    public void ReloadScene() => Game.Scenes.Load(Game.Scenes.Active.Index);

    void CountReward(bool isEarned)
    {
        // An advert that ended without a reward leaves both the count and the label alone.
        if (!isEarned) return;
        Log.Info("Rwd_Granted");
        RewardCounter.Text = $"Reward Count : {++rewardCount}";
    }
}
