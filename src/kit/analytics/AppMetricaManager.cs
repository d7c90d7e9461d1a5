/*
 * Activates the first analytics back-end and guards the way to it. Inilialize passes the key and
 * the component's options to the back-end, then sets a static flag that does not depend on which
 * component is live. AnalyticsManager reaches the back-end only through Receiver, which wants both
 * that flag and the configuration's switch, and reads them at each call.
 */
namespace Mavrelle.Kit;

/// <summary>Starts the first analytics back-end.</summary>
public sealed class AppMetricaManager : Component
{
    static readonly PerGame<bool> initialized = new();

    public static AppMetricaManager instance => Live<AppMetricaManager>.Required;
    public static bool Initialized => initialized.Value;

    public string API_Key { get; private set; } = "";
    public bool _FirstActivationAsUpdate { get; init; }
    public bool _Logs { get; init; } = true;
    public bool _CrashReporting { get; init; }
    public bool _LocationTracking { get; init; } = true;
    public bool _SessionsAutoTrackingEnabled { get; init; } = true;
    public int _SessionTimeout { get; init; } = 10;

    /// <summary>The back-end, while it is enabled and started.</summary>
    internal static IFirstAnalytics? Receiver =>
        Initialized && AnalyticsManager.Switches?.AppMatricaAnalyticsEnabled == true
            ? OutsideServices.Current.FirstAnalytics
            : null;

    public void Inilialize(string api_key)
    {
        DebugAds.Log(DebugTag.AppMetrica, "Initializing...");
        API_Key = api_key;
        OutsideServices.Current.FirstAnalytics.Activate(new(
            API_Key, _FirstActivationAsUpdate, _Logs, _CrashReporting, _LocationTracking,
            _SessionsAutoTrackingEnabled, _SessionTimeout));
        // Set only after Activate has returned, so Receiver never gives out a back-end whose
        // activation threw.
        initialized.Value = true;
        DebugAds.Log(DebugTag.AppMetrica, "Initialized");
    }

    protected override void OnCreated()
    {
        // Must be read before KeepNewest, which puts this component in that place.
        var isFirst = Live<AppMetricaManager>.Instance is null;
        if (!isFirst) Log.Info("SingleTest_ExitingFound_Destroyed");
        Live<AppMetricaManager>.KeepNewest(this);
        Log.Info(isFirst ? "SingleTest_NoFound_NewCreated" : "SingleTest_ExitingDestroyed_NewCreated");
    }
}
