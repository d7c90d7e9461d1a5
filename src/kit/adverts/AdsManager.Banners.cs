/*
 * Decides which network fills the banner slot. ShowBanner records the wish for a banner in
 * BannerStatus and then looks for a network, first by priority and then without; the load and
 * failure callbacks of the second network use that wish to hand the slot over later. Hiding and
 * destroying clear the wish and reach both networks, as either may hold the slot. HideAllBanners
 * and ResumeAllBanners form a pair around an interruption.
 */
namespace Mavrelle.Kit;

// The banner, which either network may fill, and the second network's medium rectangle.
public sealed partial class AdsManager
{
    const int TabletBannerHeight = 140, PhoneBannerHeight = 100;

    bool BannerWasActive, MrecWasActive;

    public Colour BannerBgColor { get; init; } = Colour.Black;
    public BannerWidth BannerSize { get; init; }
    public AdPosition BannerPos { get; set; } = AdPosition.BottomCenter;
    public AdPosition MrecPos { get; set; } = AdPosition.Centered;

    /// <summary>The game wants a banner on screen.</summary>
    public bool BannerStatus { get; private set; }

    /// <summary>The first network's next banner is a collapsible one. That happens once at most.</summary>
    public bool UseAdmobCollapsible { get; internal set; }

    public bool IsLoadingCollapsible => Admob.IsLoadingCollapsible;
    public bool isTablet => Applovin.IsTablet();
    public int GetBannerHeight => isTablet ? TabletBannerHeight : PhoneBannerHeight;
    public BannerAnchor AdmobBannerPos => AnchorOf(BannerPos);
    public BannerAnchor AdmobMrecPos => AnchorOf(MrecPos);

    public void ShowBanner()
    {
        if (AreAdsOff(AdType.Banner)) return;
        DebugAds.Log(AdType.Banner, "Show_Called");
        // Set before a network is found, so that a banner which loads later can still be shown by
        // OnMaxBannerLoaded.
        BannerStatus = true;
        if (kelb_ConfigManager.IsAdmobBannerEnabled(true))
        {
            Admob.ShowBanner();
            return;
        }
        if (TryMaxBanner(checkWithPriority: true)) return;
        DebugAds.Log(AdType.Banner, "Checking_Without_AdPriority");
        // A true result from TryMaxBanner means that its banner is already showing. Only when that
        // fails is the first network tried, this time without priority.
        if (TryMaxBanner(checkWithPriority: false) || !kelb_ConfigManager.IsAdmobBannerEnabled(false)) return;
        DebugAds.Log(DebugTag.Admob, "CheckingFor_Banner");
        Admob.ShowBanner();
    }

    public void HideBanner()
    {
        BannerStatus = false;
        Applovin.HideBanner();
        Admob.HideBanner();
    }

    public void DestroyBanner()
    {
        BannerStatus = false;
        Applovin.DestroyBanner();
        Admob.DestroyBanner();
    }

    public void RepositionBanner(AdPosition pos)
    {
        if (pos == BannerPos) return;
        // BannerPos is assigned inside the argument, so AdmobBannerPos on the next line is worked
        // out from the new place: TopCenter gives Top.
        Applovin.UpdateBannerPosition(BannerPos = pos);
        Admob.SetPosition(AdmobBannerPos);
    }

    public void ShowMREC()
    {
        if (Applovin.HasMrec()) Applovin.ShowMrec();
    }

    public void HideMREC() => Applovin.HideMrec();

    public void DestroyMREC() => Applovin.DestroyMrec();

    public void RepositionMREC(AdPosition pos)
    {
        if (pos != MrecPos) Applovin.UpdateMrecPosition(MrecPos = pos);
    }

    /// <summary>
    /// The state is recorded before HideBanner clears BannerStatus. Call it once per interruption,
    /// since a second call would record the banner as off.
    /// </summary>
    public void HideAllBanners()
    {
        (BannerWasActive, MrecWasActive) = (BannerStatus, Applovin.MrecStatus);
        HideBanner();
        HideMREC();
    }

    /// <summary>
    /// Goes through ShowBanner, so the check for disabled adverts and the choice of network are
    /// made afresh.
    /// </summary>
    public void ResumeAllBanners()
    {
        if (BannerWasActive) ShowBanner();
        if (MrecWasActive) ShowMREC();
    }

    /// <summary>The second network's banner takes the slot over each time it has refreshed itself.</summary>
    internal void OnMaxBannerLoaded()
    {
        // While the first network loads its collapsible banner, the slot is left alone.
        if (IsLoadingCollapsible) return;
        Admob.HideBanner();
        if (BannerStatus && kelb_ConfigManager.IsMaxBannerEnabled(false)) Applovin.ShowBanner();
        else Applovin.HideBanner();
    }

    /// <summary>
    /// The reverse handover: a failed load gives the slot to the first network if a banner is
    /// wanted and enabled there, and otherwise leaves it empty.
    /// </summary>
    internal void OnMaxBannerFailed()
    {
        if (IsLoadingCollapsible) return;
        Applovin.HideBanner();
        if (BannerStatus && kelb_ConfigManager.IsAdmobBannerEnabled(false)) Admob.ShowBanner();
        else Admob.HideBanner();
    }

    /// <summary>
    /// The middle row has a single anchor, so CenterLeft, Centered and CenterRight all become
    /// Centre.
    /// </summary>
    public static BannerAnchor AnchorOf(AdPosition position) => position switch
    {
        AdPosition.TopLeft => BannerAnchor.TopLeft,
        AdPosition.TopCenter => BannerAnchor.Top,
        AdPosition.TopRight => BannerAnchor.TopRight,
        AdPosition.BottomLeft => BannerAnchor.BottomLeft,
        AdPosition.BottomCenter => BannerAnchor.Bottom,
        AdPosition.BottomRight => BannerAnchor.BottomRight,
        _ => BannerAnchor.Centre,
    };

    bool TryMaxBanner(bool checkWithPriority)
    {
        if (!kelb_ConfigManager.IsMaxBannerEnabled(checkWithPriority) || !Applovin.HasBanner()) return false;
        DebugAds.Log(DebugTag.Applovin, "CheckingFor_Banner");
        Applovin.ShowBanner();
        return true;
    }
}
