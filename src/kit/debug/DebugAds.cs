/*
 * Puts a tag in square brackets before a message and passes it to the runtime log at the level of
 * the method called.
 */
namespace Mavrelle.Kit;

public enum DebugTag
{
    /// <summary>
    /// CustomEvent is 7 and Dispatcher is 10; no member has the value 8.
    /// </summary>
    SDK, Admob, Applovin, Consent, Firebase, AppMetrica, GameAnalytics, CustomEvent, InAppReview = 9, Dispatcher,
}

/// <summary>The kit's tagged log.</summary>
public static class DebugAds
{
    public static void Log(DebugTag tag, string message) => Runtime.Log.Info(Line(tag, message));

    public static void Log(AdType tag, string message) => Runtime.Log.Info(Line(tag, message));

    public static void LogWarning(DebugTag tag, string message) => Runtime.Log.Warning(Line(tag, message));

    public static void LogError(DebugTag tag, string message) => Runtime.Log.Error(Line(tag, message));

    public static void LogException(DebugTag tag, Exception e) =>
        Runtime.Log.Exception(e, Line(tag, $"Exception > Message : {e.Message}, StackTrace : {e.StackTrace}"));

    /// <summary>
    /// Taking Enum lets DebugTag and AdType share this: DebugTag.Consent with "done" gives
    /// "[Consent] done".
    /// </summary>
    static string Line(Enum tag, string message) => $"[{tag}] {message}";
}
