/*
 * Runs the second network's app-open advert on one unit that is opened once and loaded again after
 * it closes. InitializeAppOpenAd must come first, because showing and requesting do nothing useful
 * without the unit. The first load may show the advert by itself, if ShowAppOpenOnLoad asks for
 * it.
 */
namespace Mavrelle.Kit;

public sealed partial class AdNetworkAppLovin
{
    public override void ShowAppOpen()
    {
        if (appOpen is null || m_IsShowingAppOpenAd)
            Note("Won't Show AL AppOpen - Maybe [ NotInitialized | EmptyID | ShowingAlready ]");
        else if (!appOpen.IsReady) RequestAppOpenAd();
        else
        {
            Manager.HideAllBanners();
            appOpen.Show();
            Note("ShowingAppOpen");
        }
    }

    public void RequestAppOpenAd()
    {
        if (MayRequest(kelb_ConfigManager.IsMaxAppOpenEnabled(false), "MaxAppOpen")) appOpen?.Load();
    }

    void InitializeAppOpenAd()
    {
        // An empty ID leaves appOpen null: ShowAppOpen then writes its refusal and
        // RequestAppOpenAd loads nothing.
        if (AppopenID == "") return;
        appOpen = Service.OpenUnit(AdType.AppOpen, AppopenID, new()
        {
            Loaded = OnAppOpenLoaded,
            Opened = () => m_IsShowingAppOpenAd = true,
            Paid = RevenueOf(AnalyticsManager.AdFormat.AppOpen),
            Closed = ThreadDispatcher.Posted(OnAppOpenClosed),
        });
        RequestAppOpenAd();
    }

    void OnAppOpenLoaded()
    {
        // The unit reports later loads here too, so hasShownOnLoad keeps them from showing an
        // advert even if the wish is set again. Both flags change before the conditions below, so
        // a blocked first chance is not repeated.
        if (!ShowAppOpenOnLoad || hasShownOnLoad) return;
        (ShowAppOpenOnLoad, hasShownOnLoad) = (false, true);
        if (!Manager.IsLoadingCollapsible && PrivacyPolicyController.IsAgreed) ThreadDispatcher.Enqueue(ShowAppOpen);
    }

    void OnAppOpenClosed()
    {
        RequestAppOpenAd();
        m_IsShowingAppOpenAd = false;
        Manager.ResumeAllBanners();
    }
}
