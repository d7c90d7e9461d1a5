/*
 * Starts the second back-end and makes known when it may be used. Initialize asks the service to
 * start, and the answer arrives in OnChecked, which opens Receiver, passes on the consent and
 * turns collecting on. If the back-end is not available, the flag stays false and Receiver stays
 * null.
 */
namespace Mavrelle.Kit;

/// <summary>Starts the second analytics back-end.</summary>
public static class FirebaseInitializer
{
    static readonly PerGame<bool> initialized = new();

    public static bool hasInitialized
    {
        // Volatile, because the flag is written on the worker thread and read from others.
        get => Volatile.Read(ref initialized.Value);
        private set => Volatile.Write(ref initialized.Value, value);
    }

    /// <summary>The back-end, once it has started.</summary>
    internal static ISecondAnalytics? Receiver => hasInitialized ? Service : null;

    static ISecondAnalytics Service => OutsideServices.Current.SecondAnalytics;

    public static void Initialize()
    {
        DebugAds.Log(DebugTag.Firebase, "Initializing Firebase...");
        // On a first start Receiver is still null here, so this event can reach only the first
        // back-end.
        AnalyticsManager.ReportCustomEvent(AnalyticsType.SDK, ["firebase_init_start"]);
        hasInitialized = false;
        Service.Start(AdConstants.UseLogs, OnChecked);
    }

    // On the back-end's worker thread.
    static void OnChecked(bool isAvailable)
    {
        if (!isAvailable) return;
        // Must come before InitAnalytics: UpdateConsentStatus goes through Receiver and would do
        // nothing while the flag is false.
        hasInitialized = true;
        InitAnalytics();
        DebugAds.Log(DebugTag.Firebase, "Initialized");
        AnalyticsManager.ReportCustomEvent(AnalyticsType.SDK, ["firebase_init_complete"]);
    }

    static void InitAnalytics()
    {
        Log.Info("Enabling firebase Analytics");
        // Comes before IsCollecting, so that collecting begins with the player's choice in place.
        FirebaseAnalyticsX.UpdateConsentStatus();
        Service.IsCollecting = true;
    }
}
