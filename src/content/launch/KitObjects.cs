/*
 * Creates the objects that carry configuration, analytics, adverts and the kit's panels, each on a
 * named node of the scene. AddTo reads the game settings once and passes them to AddAdverts, while
 * AddScreens needs none. Components receive their panels and child components through
 * initialisers, so these exist before the owner joins its node.
 */
using Mavrelle.Kit;
using Mavrelle.Offline;

namespace Mavrelle.Content;

/// <summary>The kit's objects. Each outlives the scene, and a second set leaves only one of each.</summary>
public static class KitObjects
{
    public static Kelb_ConfigData BuiltInConfiguration() => AuthoredData.Read<Kelb_ConfigData>("kit/configuration");

    public static void AddTo(Scene scene)
    {
        var settings = GameSettings.Current;
        AddScreens(scene.Add("Kit canvas"));
        AddAdverts(scene.Add("Adverts"), settings);
        scene.Add("Analytics").Add(new AppMetricaManager { _LocationTracking = false });
        scene.Add("Configuration").Add(new Kelb_ConfigManager { kelb_ConfigData = BuiltInConfiguration() });
        // The controller takes both addresses from the settings and starts with the built-in
        // configuration in hand, as the manager above does. LaunchScene tests the same two
        // addresses to word its third point.
        scene.Add("Configuration fetch").Add(new Kelb_JSON_Controller
        {
            adIdsLinkHolder_ANDROID = new(settings.ConfigUrl, settings.TestConfigUrl),
            kelb_ConfigData = BuiltInConfiguration(),
        });
    }

    static void AddScreens(Node root)
    {
        // The question, the notice, the consent form and the test screen share this canvas, while
        // banners, full-screen adverts and toasts each have one with an order of its own.
        var panels = root.Canvas("Panels", CanvasOrder.KitPanels);
        root.Add(new Kelb_PresistanceCanvas
        {
            uI_RwdAdConcent = AdvertPrompts.Question(panels),
            uI_AdPromptPanel = AdvertPrompts.Notice(panels),
        });
        root.Add(new SampleViews
        {
            BannerCanvas = root.Canvas("Banners", CanvasOrder.Banner),
            Banner = SampleBanners.Strip,
            Rectangle = SampleBanners.Rectangle,
            ConsentForm = ConsentScreen.Build(panels),
            TestScreen = TestScreens.Network(panels),
            Advert = SampleAdvertScreen.Build(root.Canvas("Full-screen adverts", CanvasOrder.Adverts)),
        });
        KitNotices.AddToast(root.Canvas("Toasts", CanvasOrder.Toasts));
    }

    static void AddAdverts(Node root, GameSettings settings)
    {
        root.Add(new AdsManager
        {
            Admob = root.AddChild("First network").Add<AdNetworkAdmob>(),
            Applovin = root.AddChild("Second network").Add<AdNetworkAppLovin>(),
            InternetPanel = root.AddChild("Connection").Add(new InternetPanelManager { PanelTemplate = KitNotices.NoInternet }),
            ad_Ids_Holder_ANDROID = AuthoredData.Read<Ad_Ids_Holder>("kit/advert-ids"),
            BannerBgColor = Theme.Paper,
            PrivacyPolicy = settings.PrivacyUrl,
        });
        root.AddChild("Avoid app-open").Add<AvoidAppOpen>();
        var tools = root.AddChild("Debug tools");
        tools.Add(new EnableDebuggerPanel { SecureCode = settings.SecureCode, InGameConsole = ConsoleScreen.Build(tools) });
    }
}
