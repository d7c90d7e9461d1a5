/*
 * Loads, shows and replaces the first network's app-open advert. RequestAppOpenAd starts a load,
 * OnAppOpenLoaded stores the result and may show it at once, and closing it starts the next load.
 * The network's answers that change this state are posted through ThreadDispatcher.
 */
using static Mavrelle.Kit.AnalyticsManager;

namespace Mavrelle.Kit;

public sealed partial class AdNetworkAdmob
{
    ILoadedAd? appOpenAd;
    bool LoadingAppOpen;

    public override void ShowAppOpen()
    {
        // With nothing loaded, this call shows no advert: it starts a load, unless one is already
        // running.
        if (!isInitialized || m_IsShowingAppOpenAd) Note("Won't Show Admob AppOpen - Maybe [ NotInitialized | ShowingAlready ]");
        else if (appOpenAd is not null)
        {
            Manager.HideAllBanners();
            appOpenAd.Show();
            Note("ShowingAppOpen_Admob");
        }
        else if (!LoadingAppOpen) RequestAppOpenAd();
    }

    public void RequestAppOpenAd()
    {
        if (!MayRequest(kelb_ConfigManager.IsAdmobAppOpenEnabled(false), "AdmobAppOpen")) return;
        if (UnitFor(AdFormat.AppOpen, Manager.AppOpenID) is not { } unit) return;
        // Set after both checks, since only the load's callback clears it. Set earlier, a refused
        // request would leave it on, and ShowAppOpen would not ask again.
        LoadingAppOpen = true;
        Replace(ref appOpenAd, null);
        Service.Load(AdType.AppOpen, unit, NewExtras(), loaded => ThreadDispatcher.Enqueue(() => OnAppOpenLoaded(loaded, unit)));
    }

    void OnAppOpenLoaded(ILoadedAd? loaded, string unit)
    {
        LoadingAppOpen = false;
        if (loaded is null)
        {
            // After a failed load no retry starts here; the next ShowAppOpen finds no advert and
            // requests one.
            DestroyAppOpen();
            return;
        }
        Replace(ref appOpenAd, loaded);
        loaded.Listen(new()
        {
            Opened = ThreadDispatcher.Posted(OnAppOpenOpened),
            Closed = ThreadDispatcher.Posted(OnAppOpenClosed),
            ShowFailed = ThreadDispatcher.Posted(DestroyAppOpen),
            Paid = value =>
            {
                Note("AppOpen_OnAdPaid_Called");
                ReportPaid(value, new(unit, AdFormat.AppOpen));
            },
        });
        if (!ShowAppOpenOnLoad) return;
        // The wish is used up before the conditions are checked. If a collapsible banner is
        // loading or the policy is not agreed, the advert stays stored for a later ShowAppOpen.
        ShowAppOpenOnLoad = false;
        if (!IsLoadingCollapsible && PrivacyPolicyController.IsAgreed) ShowAppOpen();
    }

    void OnAppOpenOpened()
    {
        Note("AppOpen_OnAdFullScreenContentOpened_Called");
        m_IsShowingAppOpenAd = true;
    }

    void OnAppOpenClosed()
    {
        Note("AppOpen_OnAdFullScreenContentClosed_Called");
        // The shown advert is spent, so it is disposed of and the showing flag cleared before the
        // next load begins.
        DestroyAppOpen();
        RequestAppOpenAd();
        Manager.ResumeAllBanners();
    }

    void DestroyAppOpen()
    {
        m_IsShowingAppOpenAd = false;
        Replace(ref appOpenAd, null);
    }
}
