namespace Mavrelle.Core;

/// <summary>The game's own family of analytics events.</summary>
public static class GameEvents
{
    public static void Report(params string[] parts) => AnalyticsManager.ReportCustomEvent(AnalyticsType.GameDataV3, parts);
}
