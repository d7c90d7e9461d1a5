/*
 * Pictures the launch and splash scenes, then the kit's adverts, notices, consent form and
 * debugging tools. The latter go through Kit, which builds the kit's objects under a sky, and
 * whose Act step schedules the entry's action on AdsManager after a fixed wait.
 */
using Mavrelle.Kit;

namespace Mavrelle.Playtest;

sealed class KitExhibits : IExhibits
{
    /// <summary>
    /// Used both as the delay before the action and as an addition to the running time, so an
    /// entry's seconds count from its action: the interstitial's 4.5 is pictured about 7 seconds
    /// in.
    /// </summary>
    const float NetworksReady = 2.5f;

    /// <summary>
    /// The same call can appear twice with different seconds to catch different stages, as with the
    /// advert notice at 1 and the interstitial at 4.5.
    /// </summary>
    public IEnumerable<Exhibit> All =>
    [
        new("kit-privacy", LaunchScene.Build, 2),
        new("kit-splash", SplashScene.Build, 2),
        Kit("rewarded-prompt", 0.5f, () => Kelb_PresistanceCanvas.Instance.uI_RwdAdConcent.Activate(null, "gallery")),
        Kit("advert-notice", 1, () => AdsManager.Instance.ShowInterstitial("gallery", false)),
        Kit("interstitial", 4.5f, () => AdsManager.Instance.ShowInterstitial("gallery", false)),
        Kit("rewarded", 5.3f, () => AdsManager.Instance.ShowRewarded(null, "gallery")),
        Kit("rewarded-earned", 7.5f, () => AdsManager.Instance.ShowRewarded(null, "gallery")),
        Kit("banners", 1, () =>
        {
            AdsManager.Instance.ShowBanner();
            AdsManager.Instance.ShowMREC();
            MobileToast.Show("Video Ad not Available!", true);
            Find("Advert test panel").Show();
            Find("Window").Hide();
        }, hasConsole: true),
        Kit("collapsible-banner", 1, () =>
            OutsideServices.Current.FirstNetwork.CreateBanner("gallery", 320, BannerAnchor.Bottom, new())
                .Load(new Dictionary<string, string> { ["collapsible"] = "bottom" })),
        Kit("no-internet", 0.5f, () => KitNotices.NoInternet.Spawn(AdsManager.Instance.Node)),
        Kit("consent", 1.2f, () => OutsideServices.Current.Consent.ShowForm(_ => { })),
        Kit("console", 1, () => Find("Frame time").Require<Button>().Clicked.Fire(), hasConsole: true),
        Kit("network-tests", 0.5f, () => AdsManager.Instance.EnableAL_Debugger()),
    ];

    /// <summary>
    /// Searches beneath the log console, so an entry that uses it must pass hasConsole: true.
    /// </summary>
    static Node Find(string name) => LogConsole.Instance!.Node.Find(name)!;

    static Exhibit Kit(string name, float seconds, Action show, bool hasConsole = false) => new($"kit-{name}", scene =>
    {
        // Set before the kit's objects are added, so the unlocked state is there when they look
        // for it.
        if (hasConsole) Game.Prefs.SetInt(EnableDebuggerPanel.UnlockedKey, 1);
        KitObjects.AddTo(scene);
        NurserySky.AddTo(scene.Canvas("Sky", CanvasOrder.Hud));
    }, NetworksReady + seconds)
    {
        Act = _ => AdsManager.Instance.After(NetworksReady, show),
    };
}
