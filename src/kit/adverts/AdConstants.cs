/*
 * Answers small questions for the advert code: whether the web is reachable, which flags are set
 * in the preferences, and which test unit id a format uses. Both setters only switch their flag
 * on, and save at once.
 */
using static Mavrelle.Kit.AnalyticsManager;

namespace Mavrelle.Kit;

public static class AdConstants
{
    const string UseLogsKey = "UseLogs", PolicyKey = "PrivacyPolicy";

    public static bool InternetAvailable => Game.Web.IsReachable;
    public static bool UseLogs => PrefsManager.IsSet(UseLogsKey);

    /// <summary>The kit has run here before. The launch scene's gate keeps a flag of its own.</summary>
    public static bool PolicyAccepted => PrefsManager.IsSet(PolicyKey);

    public static void EnableLogs()
    {
        MobileToast.Show("Logs Enabled", false);
        PrefsManager.Set(UseLogsKey, true);
        Game.Prefs.Save();
    }

    public static void AcceptPolicy()
    {
        PrefsManager.Set(PolicyKey, true);
        Game.Prefs.Save();
    }

    /// <summary>
    /// Null means that there is no test id. App-open adverts get one only while UseAdmobAppopen is
    /// true, which InitializeAdmob decides, so asking before then gives null.
    /// </summary>
    public static string? GetAdmobTestID(AdFormat format) => format switch
    {
        AdFormat.Banner or AdFormat.MRec => "test-banner",
        AdFormat.Interstitial => "test-interstitial",
        AdFormat.Rewarded => "test-rewarded",
        AdFormat.NativeAd => "test-native",
        AdFormat.CollapsibleBanner => "test-collapsible-banner",
        AdFormat.AppOpen when AdsManager.Instance.UseAdmobAppopen => "test-app-open",
        _ => null,
    };
}
