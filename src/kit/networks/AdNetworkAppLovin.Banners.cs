/*
 * Creates and controls the second network's banner and medium rectangle. HasBanner and HasMrec
 * create them on demand, and the posted load answers update the loaded flags. For the banner the
 * manager is told the outcome and decides what follows; the rectangle shows or hides itself by
 * MrecStatus. Destroying either clears its state, so the next Has call can create it again.
 */
using static Mavrelle.Kit.AnalyticsManager;

namespace Mavrelle.Kit;

public sealed partial class AdNetworkAppLovin
{
    const string RefreshExtra = "ad_refresh_seconds";

    IRefreshingAd? banner, mrec;

    public bool bannerCreated => banner is not null;
    /// <summary>
    /// Follows the latest answer, so a failure after an earlier success turns it false.
    /// </summary>
    public bool bannerLoaded { get; private set; }
    public bool mrecCreated => mrec is not null;
    public bool mrecLoaded { get; private set; }

    /// <summary>The medium rectangle should be visible.</summary>
    public bool MrecStatus { get; private set; }

    /// <summary>Creates the banner if there is none yet.</summary>
    public bool HasBanner()
    {
        // The load answer is posted, so a banner created here normally still counts as not loaded
        // on this call, and the caller should expect false.
        if (isInitialized && !bannerCreated) InitializeBannerAds();
        return bannerCreated && bannerLoaded;
    }

    public void InitializeBannerAds()
    {
        // An existing banner is kept, because a second one would overwrite the only reference to
        // the first.
        if (!MayRequest(kelb_ConfigManager.IsMaxBannerEnabled(false), "MaxBanner") || BannerID == "" || bannerCreated)
            return;
        Dictionary<string, string> extras = new()
        {
            ["adaptive_banner"] = "true",
            [RefreshExtra] = $"{AdsManager.RemoteSettings.BannerRefreshRate}",
        };
        banner = Service.CreateBanner(BannerID, Manager.BannerPos, Manager.BannerBgColor, extras, new()
        {
            Loaded = ThreadDispatcher.Posted(() => OnBannerAnswer(true)),
            LoadFailed = ThreadDispatcher.Posted(() => OnBannerAnswer(false)),
            Paid = RevenueOf(AdFormat.Banner),
            Clicked = Manager.ExtendAppOpenTime,
        });
    }

    public void ShowBanner()
    {
        banner?.IsShown = true;
        Note("BannerShowing_Applovin");
    }

    /// <summary>
    /// The banner stays created and loaded while hidden, so HasBanner can still return true.
    /// </summary>
    public void HideBanner() => banner?.IsShown = false;

    public void UpdateBannerPosition(AdPosition pos) => banner?.Position = pos;

    public void DestroyBanner()
    {
        banner?.Dispose();
        (banner, bannerLoaded) = (null, false);
    }

    /// <summary>Marks the medium rectangle as wanted, and creates it if there is none yet.</summary>
    public bool HasMrec()
    {
        // The wish is stored even before start-up, and OnMrecAnswer uses it once a load is
        // answered.
        MrecStatus = true;
        if (isInitialized) InitializeMrecAds();
        return mrecCreated && mrecLoaded;
    }

    public void InitializeMrecAds()
    {
        // Unlike the banner, the rectangle does not go through MayRequest; the ID and an existing
        // rectangle are the conditions here.
        if (MrecID == "" || mrecCreated) return;
        Dictionary<string, string> extras = new() { [RefreshExtra] = $"{AdsManager.RemoteSettings.MRecRefreshRate}" };
        mrec = Service.CreateRectangle(MrecID, Manager.MrecPos, extras, new()
        {
            Loaded = ThreadDispatcher.Posted(() => OnMrecAnswer(true)),
            LoadFailed = ThreadDispatcher.Posted(() => OnMrecAnswer(false)),
            Paid = RevenueOf(AdFormat.MRec),
            Clicked = Manager.ExtendAppOpenTime,
        });
    }

    /// <summary>
    /// MrecStatus is not set here but in HasMrec. Without it, the next load answer would hide the
    /// rectangle again.
    /// </summary>
    public void ShowMrec() => mrec?.IsShown = true;

    public void HideMrec()
    {
        // Clearing the wish keeps a load that arrives later from bringing the rectangle back.
        MrecStatus = false;
        mrec?.IsShown = false;
    }

    public void UpdateMrecPosition(AdPosition pos) => mrec?.Position = pos;

    public void DestroyMrec()
    {
        mrec?.Dispose();
        (mrec, mrecLoaded, MrecStatus) = (null, false, false);
    }

    void OnBannerAnswer(bool isLoaded)
    {
        // The answer was posted, so DestroyBanner may have run in between. A success for a banner
        // that is gone then counts as a failure, and the manager is told so.
        bannerLoaded = isLoaded && bannerCreated;
        if (bannerLoaded) Manager.OnMaxBannerLoaded();
        else Manager.OnMaxBannerFailed();
    }

    void OnMrecAnswer(bool isLoaded)
    {
        mrecLoaded = isLoaded && mrecCreated;
        // Shown only if it loaded and is still wanted. A failed answer hides it even when an
        // earlier load had been on view.
        mrec?.IsShown = isLoaded && MrecStatus;
    }
}
