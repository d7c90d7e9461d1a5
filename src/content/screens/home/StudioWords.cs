/*
 * Holds the studio's words and the seconds between visits that StudioButton's countdown uses.
 */
namespace Mavrelle.Content;

sealed record StudioWords(
    string Name, string Announcement, string Locked, string Visit, string VisitNow, string Caption, string Home, string PlayOn,
    int SecondsBetweenVisits)
{
    public static StudioWords All { get; } = AuthoredData.Read<StudioWords>("screens/studio");
}
