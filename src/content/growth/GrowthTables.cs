using Gravina;

namespace Mavrelle.Content;

/// <summary>The growth mode's numbers that the configuration does not carry.</summary>
/// <param name="SeeThrough">After this window the skin turns solid.</param>
/// <param name="OrgansShowUntil">By then the skin hides them anyway.</param>
sealed record GrowthTables(
    int NutritionToGrow, float BoostSeconds, cellinfo[] CellRates, GrowthTables.TrackTables Tracks,
    TimeData SeeThrough, DataTo OrgansShowUntil, GrowthTables.Milestone[] Milestones, GrowthTables.Shelf[] Shop)
{
    public static GrowthTables All { get; } = AuthoredData.Read<GrowthTables>("growth/tables");

    public sealed record TrackTables(
        UpgradationData[] Maximum, UpgradationData[] Speed, UpgradationData[] Offline, UpgradationData[] CellButton);

    /// <summary>
    /// Something that forms, in steps that add up to 80 hours. One that is named after an organ brings it into view.
    /// </summary>
    public sealed record Milestone(string Name, int[] StepHours);

    /// <summary>One tab of the body shop. Its options are in the order of their type's values.</summary>
    public sealed record Shelf(BodyPartCatagory_ Category, string Name, Option[] Options);

    public sealed record Option(string Name, int Price);
}
