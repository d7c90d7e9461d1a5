/*
 * Runs the first network's banner, which may begin as a collapsible one. ShowBanner creates the
 * view or reveals the existing one, and the load, failure and collapse callbacks decide when the
 * collapsible phase ends. After that phase the manager is asked to choose a network again.
 * BannerStatus holds what is wanted, even while no view exists.
 */
using static Mavrelle.Kit.AnalyticsManager;

namespace Mavrelle.Kit;

public sealed partial class AdNetworkAdmob
{
    const int HalfBannerWidth = 320;
    const float CollapsedBannerSeconds = 3;

    IAnchoredBanner? bannerView;

    // The network's thread writes these too.
    volatile AdFormat bannerFormat;
    /// <summary>
    /// Volatile because the failure and collapse callbacks write it directly, without waiting for
    /// the dispatcher.
    /// </summary>
    volatile bool isLoadingCollapsible;

    /// <summary>This network's banner should be visible.</summary>
    public bool BannerStatus { get; private set; }

    /// <summary>
    /// From the request of a collapsible banner until it collapses, refreshes, fails or proves to be a plain one.
    /// </summary>
    public bool IsLoadingCollapsible => isLoadingCollapsible;

    public void ShowBanner()
    {
        Note($"Banner_Initialized_{isInitialized}");
        // Recorded before the start-up check, so the wish stands even when nothing can be
        // requested yet.
        BannerStatus = true;
        if (!isInitialized) return;
        if (bannerView is null) RequestBanner();
        else
        {
            bannerView.IsShown = true;
            Note("ShowingBanner");
        }
    }

    public void HideBanner()
    {
        BannerStatus = false;
        // The view is kept, so a later ShowBanner reveals it without a new request.
        bannerView?.IsShown = false;
    }

    public void DestroyBanner()
    {
        // A destroyed banner never reports again, so nothing else would end the wait for a collapsible one.
        BannerStatus = isLoadingCollapsible = false;
        bannerView?.Dispose();
        bannerView = null;
    }

    public void SetPosition(BannerAnchor anchor) => bannerView?.Anchor = anchor;

    void RequestBanner()
    {
        if (!MayRequest(kelb_ConfigManager.IsAdmobBannerEnabled(false), "AdmobBanner")) return;
        // Read before the manager's flag is cleared below. One request uses the flag up, so the
        // next one asks for a plain banner unless it is set again. A return for want of a unit
        // leaves it set.
        var isCollapsible = Manager.UseAdmobCollapsible;
        if (UnitFor(isCollapsible ? AdFormat.CollapsibleBanner : AdFormat.Banner, Manager.BannerID) is not { } unit) return;
        (isLoadingCollapsible, Manager.UseAdmobCollapsible, bannerFormat) = (isCollapsible, false, AdFormat.Banner);
        var width = Manager.BannerSize == BannerWidth.Half ? HalfBannerWidth : IFirstAdNetwork.FullWidth;
        // The load answer is posted because it touches the view. Failure and collapse change the
        // volatile fields at once and post the rest. Paid reads bannerFormat when the payment
        // arrives, so it reports the kind of banner known by then.
        bannerView = Service.CreateBanner(unit, width, Manager.AdmobBannerPos, new()
        {
            Loaded = ThreadDispatcher.Posted(OnBannerLoaded),
            LoadFailed = OnBannerLoadFailed,
            Closed = OnBannerCollapsed,
            Clicked = Manager.ExtendAppOpenTime,
            Paid = value => ReportPaid(value, new(unit, bannerFormat)),
        });
        var extras = NewExtras();
        var isAtTop = Manager.AdmobBannerPos is BannerAnchor.TopLeft or BannerAnchor.Top or BannerAnchor.TopRight;
        // The three top anchors give "top", and any other position gives "bottom".
        if (isCollapsible) extras["collapsible"] = isAtTop ? "top" : "bottom";
        bannerView.Load(extras);
    }

    void OnBannerLoaded()
    {
        // The banner may have been hidden while it loaded, so a late answer must not leave it
        // visible.
        if (!BannerStatus) bannerView?.IsShown = false;
        if (!BannerStatus || !isLoadingCollapsible) return;
        // The first collapsible load is only marked, and the wait goes on. A second load finds the
        // mark already set, falls through and ends the phase; a plain banner falls through on its
        // first load.
        if (bannerView?.IsCollapsible == true && bannerFormat != AdFormat.CollapsibleBanner)
        {
            bannerFormat = AdFormat.CollapsibleBanner;
            return;
        }
        isLoadingCollapsible = false;
        After(CollapsedBannerSeconds, HideBannerWithDelay);
    }

    void OnBannerLoadFailed()
    {
        // A plain banner's failure is ignored here. For a collapsible one the wait ends and the
        // manager chooses again.
        if (!isLoadingCollapsible) return;
        isLoadingCollapsible = false;
        ThreadDispatcher.Enqueue(Manager.ShowBanner);
    }

    void OnBannerCollapsed()
    {
        if (!isLoadingCollapsible) return;
        (isLoadingCollapsible, bannerFormat) = (false, AdFormat.Banner);
        // The delay is started from the dispatcher, because this callback may be on the network's
        // thread.
        ThreadDispatcher.Enqueue(() => After(CollapsedBannerSeconds, HideBannerWithDelay));
    }

    /// <summary>The collapsible banner has had its turn: the manager chooses a network anew.</summary>
    void HideBannerWithDelay()
    {
        // The manager may have stopped wanting a banner during the three seconds.
        if (!Manager.BannerStatus) return;
        // Hidden first, so that this banner does not stay up if the manager picks the other
        // network.
        HideBanner();
        Manager.ShowBanner();
    }
}
