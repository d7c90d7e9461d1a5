/*
 * Holds the growth mode's texts in one record, with smaller records nested for the parts that take
 * a group of words, such as the calendar, the swim stage and the hints.
 */
namespace Mavrelle.Content;

/// <summary>The words on the growth mode's HUD.</summary>
sealed record GrowthWords(
    string Grow, string Growing, string Hungry, string Boost, string BoostDetail, string TopSpeed, string WatchAdvert,
    string Nutrition, string Cells, string MakeCells, string Level, string Maxed, GrowthWords.TrackNames Tracks,
    GrowthWords.CalendarWords Calendar, string Abilities, string AbilitiesDetail, string[] AbilityNames, string Looks,
    GrowthWords.SwimWords Swim, GrowthWords.Bubbles Hints)
{
    /// <summary>
    /// Read once, on first use, and then shared. Builders copy words from it into their labels.
    /// </summary>
    public static GrowthWords All { get; } = AuthoredData.Read<GrowthWords>("screens/growth");

    public sealed record TrackNames(string Maximum, string Speed, string CellButton, string Offline);

    public sealed record CalendarWords(string Title, Unit Months, Unit Weeks, Unit Days, Unit Hours, Unit Minutes);

    /// <summary>
    /// A unit carries two forms, One and Many, for each calendar figure.
    /// </summary>
    public sealed record Unit(string One, string Many);

    public sealed record SwimWords(string Goal, string Steer, string Faster);

    public sealed record Bubbles(string Grow, string Cells, string Shops, string Done);
}
