/*
 * Records each sharing choice as a line in the analytics file.
 */
namespace Mavrelle.Offline;

sealed class Attribution(AnalyticsFile file) : IAttribution
{
    public void TrackSharing(string partner, IReadOnlyDictionary<string, string> options) =>
        file.Append("attribution", "sharing", new { partner, options });
}
