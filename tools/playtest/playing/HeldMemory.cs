namespace Mavrelle.Playtest;

/// <summary>
/// What the game keeps from level to level: its objects that are still reachable once every one that is not has gone,
/// less the models, pictures and sounds that a window makes for each place on its first visit and keeps from then on.
/// The levels of one place keep about as much as one another, and those of another place more or less, but what one
/// level keeps and the next does not let go grows with every level played.
/// </summary>
public sealed class HeldMemory
{
    /// <summary>More than this above the least that any earlier level kept, and a level keeps what it should have let go.</summary>
    public const double MostGrowthMb = 40;

    double? leastMb;

    /// <summary>In megabytes, after a full collection.</summary>
    public static double Now()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: false) / 1e6;
    }

    /// <summary>In megabytes, what of it is the assets made so far.</summary>
    public static double AssetsMb() => Asset.HeldBytes() / 1e6;

    /// <summary>Notes what is held as a level ends, and finds fault if it has grown beyond what any level before it kept.</summary>
    /// <param name="assetsMb">What of it is the assets made so far, which are not counted.</param>
    public string? Judge(double heldMb, double assetsMb = 0)
    {
        var kept = heldMb - assetsMb;
        var least = leastMb ?? kept;
        leastMb = Math.Min(least, kept);
        return kept - least > MostGrowthMb
            ? $"The game holds {heldMb:0} MB after the level, {kept - least:0} MB more than it did after an earlier one "
                + $"besides the {assetsMb:0} MB of its models, pictures and sounds: what levels leave behind keeps growing."
            : null;
    }
}
