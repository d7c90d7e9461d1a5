/*
 * Runs a timed routine that looks at AdsManager's banner after each wait and shows it again when
 * its status is false.
 */
namespace Mavrelle.Kit;

/// <summary>Brings a hidden banner back at intervals, where the configuration asks for that.</summary>
public sealed class Ads_withDelay : Component
{
    public static Ads_withDelay? Instance => Live<Ads_withDelay>.Instance;

    static Kelb_ConfigData Config => Kelb_ConfigManager.Instance.kelb_ConfigData;

    public void RefereshBannerWithDelay()
    {
        if (!Config.refreshBannerByKelb) return;
        // Ends the earlier wait, so a repeated call starts the interval afresh instead of leaving
        // two loops running.
        StopRoutines();
        Run(Refresh());
    }

    protected override void OnCreated() => Live<Ads_withDelay>.Instance = this;

    static Routine Refresh()
    {
        do
        {
            // Read anew each round, with a floor of one second: 0 or a negative time waits 1
            // second, 20 waits 20.
            yield return Wait.RealSeconds(Math.Max(1, Config.bannerRefreshTime));
            Log.Info("refreshBanner_A");
            if (AdsManager.Instance.BannerStatus) continue;
            Log.Info("refreshBanner_B_Status_False");
            AdsManager.Instance.ShowBanner();
        }
        while (Config.refreshBannerByKelb);
    }
}
