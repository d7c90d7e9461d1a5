/*
 * Writes each report to the analytics file under one service name.
 */
using System.Text.Json.Nodes;

namespace Mavrelle.Offline;

sealed class FirstAnalytics(AnalyticsFile file) : IFirstAnalytics
{
    const string Service = "first";

    public void Activate(AnalyticsActivation activation) => file.Append(Service, "activation", activation);

    /// <summary>
    /// Parsed so that the data nests as JSON instead of an escaped string; malformed text throws
    /// here.
    /// </summary>
    public void ReportEvent(string name, string json) => file.Append(Service, name, JsonNode.Parse(json));

    public void ReportRevenue(RevenueRecord revenue) => file.Append(Service, "revenue", revenue);

    public void ReportError(string name, Exception error) => file.Append(Service, "error", new { name, error.Message });
}
