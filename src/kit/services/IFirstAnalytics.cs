/*
 * Sets out what the first analytics back-end takes in: activation settings, named events with a
 * JSON body, revenue records and errors.
 */
namespace Mavrelle.Kit;

public enum RevenueKind { Banner, Mrec, Interstitial, Rewarded, Native, Other }

/// <summary>
/// Placement is the one part that may be null.
/// </summary>
public sealed record RevenueRecord(
    double Amount, string Currency, RevenueKind Kind, string AdUnit, string Network, string? Placement);

public sealed record AnalyticsActivation(
    string Key, bool IsUpdate, bool Logs, bool ReportsCrashes, bool TracksLocation, bool TracksSessions, int SessionTimeout);

/// <summary>The first analytics back-end. It may be called from any thread.</summary>
public interface IFirstAnalytics
{
    void Activate(AnalyticsActivation activation);

    /// <summary>
    /// The caller turns the event's details into JSON beforehand.
    /// </summary>
    void ReportEvent(string name, string json);

    void ReportRevenue(RevenueRecord revenue);

    void ReportError(string name, Exception error);
}
