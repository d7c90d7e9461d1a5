/*
 * Starts analytics and then the two advert networks. Init_Start reads Config, so the configuration
 * must be loaded before it is called; it settles test mode and app-open behaviour, then starts a
 * routine that InitializeSDKs lets through only once. The routine starts the first network without
 * waiting for a connection, but holds the second until the web is reachable. The first network's
 * start also decides which network owns app-open adverts, so it has to come first.
 */
namespace Mavrelle.Kit;

// Brings up the services in their fixed order, once the configuration is in place.
public sealed partial class AdsManager
{
    const string FirstLaunchKey = "FirstLaunch", AppVersionKey = "AppVersion";
    const float PollSeconds = 1, SecondNetworkDelay = 1;

    public bool ShowAppopenOnLoad { get; init; } = true;
    public bool Initialized { get; private set; }
    public bool UseAdmobAppopen { get; private set; }
    public bool UseAdmobSDK { get; private set; }

    /// <summary>
    /// Null until SetAppOpenAutoShow is first called, then fixed for the rest of the run.
    /// </summary>
    bool? isFirstLaunch;

    public void Init_Start()
    {
        onEnableDebugConsole();
        TestAds = Config.IsTestAds;
        ThreadDispatcher.Initialize();
        // A touch keeps app-open adverts away even when it comes before the configuration.
        SetAppOpenAutoShow(ShowAppopenOnLoad && !AvoidAppOpen.HasBeenTouched);
        InitializeSDKs();
        // Later runs leave here. The debugger object is added only in a run that finds the policy
        // flag unset.
        if (AdConstants.PolicyAccepted) return;
        AdConstants.AcceptPolicy();
        Game.Scenes.Active.Add("MonetizationDebugger").Add<MonetizationDebugger>();
    }

    /// <summary>
    /// Changes nothing in the run in which the game first starts on a computer, however often it is asked, so that run never
    /// opens on an advert.
    /// </summary>
    public void SetAppOpenAutoShow(bool value)
    {
        // Must be read before the next line writes the key. The stored answer also keeps a second
        // call in the first run from finding that key and taking the run for a later one.
        isFirstLaunch ??= !Game.Prefs.Has(FirstLaunchKey);
        Game.Prefs.SetInt(FirstLaunchKey, 1);
        if (isFirstLaunch == false) Admob.ShowAppOpenOnLoad = Applovin.ShowAppOpenOnLoad = value;
    }

    void InitializeSDKs()
    {
        if (Initialized)
        {
            DebugAds.LogError(DebugTag.SDK, $"Kelb SDK V_{Version} has already initialized!");
            return;
        }
        DebugAds.Log(DebugTag.SDK, $"Initializing Kelb SDK V_{Version}");
        // Set before the routine starts, because the routine waits along the way and another call
        // could arrive in the meantime.
        Initialized = true;
        InternetPanel.Initialize();
        Run(Initialize_Routine());
    }

    Routine Initialize_Routine()
    {
        DebugAds.Log(DebugTag.SDK, "Kelb SDK Initialization Corutione");
        ReportAnalytics();
        InitializeAnalytics();
        if (Config.admobConfigs.AdsEnabled && !kelb_ConfigManager.AreAdsOffByLists) InitializeAdmob();
        while (!AdConstants.InternetAvailable) yield return Wait.RealSeconds(PollSeconds);
        // Checked after the wait, so it goes by the switches as they stand once the connection is
        // there.
        if (!Config.applovinConfigs.AdsEnabled || kelb_ConfigManager.AreAdsOffByLists) yield break;
        DebugAds.Log(DebugTag.Applovin, "Ready To Initialize Max");
        yield return Wait.RealSeconds(SecondNetworkDelay);
        Applovin.Initialize();
    }

    static void ReportAnalytics()
    {
        // The version is reported when it differs from the stored one, thus once after an
        // installation or an update and not at each start.
        if (Game.Prefs.GetString(AppVersionKey) == AppInfo.Version) return;
        Game.Prefs.SetString(AppVersionKey, AppInfo.Version);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Monetization, ["Version", Version, Release_Date]);
    }

    void InitializeAnalytics()
    {
        if (Config.analyticsConfigs.AppMatricaAnalyticsEnabled)
        {
            DebugAds.Log(DebugTag.AppMetrica, "Ready To Initialize");
            AppMetricaManager.instance.Inilialize(currAd_Ids_Holder.appMetricaKey);
        }
        if (!Config.analyticsConfigs.FirebaseAnalyticsEnabled) return;
        DebugAds.Log(DebugTag.Firebase, "Ready To Initialize");
        FirebaseInitializer.Initialize();
    }

    /// <summary>
    /// If this is skipped, UseAdmobAppopen stays false and neither network's app-open id is
    /// emptied.
    /// </summary>
    void InitializeAdmob()
    {
        DebugAds.Log(DebugTag.Admob, "Ready To Initialize");
        var switches = Config.admobConfigs;
        (UseAdmobCollapsible, UseAdmobAppopen, UseAdmobSDK) = (switches.UseAdmobCollapsible, switches.AppOpenEnabled, true);
        // App-open adverts run on one network only.
        if (UseAdmobAppopen) MaxAppopen = "";
        else AppOpenID = "";
        // Comes last, so that the switches and the emptied id are in place when the network
        // starts.
        Admob.Initialize();
    }
}
