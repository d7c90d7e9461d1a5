namespace Mavrelle.Playtest;

/// <summary>
/// Judges the frames of play in a window as a player sees them: at the display's pace, or as soon as they are made when
/// that takes longer; often enough; even, with no frame now and then far longer than most; and with no hitch. What a busy
/// machine took from a frame, keeping the game's threads waiting for a processor, is left out of its length, so that
/// the game is judged and not the machine; what the game does in a frame, working or waiting, stays in.
/// </summary>
/// <param name="displayMs">The display's interval between pictures.</param>
public sealed class Pace(double displayMs)
{
    /// <summary>Fewer pictures than this a second, most of the time, and a player feels the game drag.</summary>
    const double FewestFramesASecond = 15;

    /// <summary>
    /// A frame this many times as long as most, and longer than <see cref="FewestFramesASecond"/> allows, is a hitch
    /// that a player sees. The odd one comes as other work starts; a stall in the game makes them over and over.
    /// </summary>
    const double HitchTimes = 4, HitchesAFrame = 1 / 200d;

    /// <summary>
    /// Frames twice as long as most, coming often, are seen as a judder: the picture moves by fits, as it does when one
    /// frame in a few stalls, however briefly. So are frames in which the game's own thread works so many of the
    /// display's intervals longer than in most, however slow a loaded machine makes every frame.
    /// </summary>
    const double JudderTimes = 2, JudderIntervals = 2, JuddersAFrame = 1 / 20d;

    /// <summary>
    /// A frame held this much longer than the display or its own making needed, in more than so many, holds the pace back.
    /// </summary>
    const double HeldLateMs = 2, HeldLateAFrame = 1 / 50d;

    readonly List<double> lengthMs = [], takenMs = [], ranMs = [], heldMs = [];

    public int Count => lengthMs.Count;

    public int Hitches => Over(Own(), HitchMs);

    public int Judders
    {
        get
        {
            var (own, usualRun) = (Own(), Median(ranMs));
            return Enumerable.Range(0, Count).Count(i => own[i] > JudderMs || ranMs[i] - usualRun > BusyMs);
        }
    }

    public int HeldLate => Over(heldMs, HeldLateMs);

    /// <summary>What a busy machine took from most frames.</summary>
    public double TakenMsMedian => Median(takenMs);

    double HitchMs => Math.Max(HitchTimes * Median(Own()), 1000 / FewestFramesASecond);

    double JudderMs => JudderTimes * Median(Own());

    double BusyMs => JudderIntervals * displayMs;

    /// <summary>How often frames would come if the machine took nothing from any.</summary>
    double PerSecond => 1000 / Math.Max(Median([.. lengthMs.Zip(takenMs, (length, taken) => length - taken)]), 1);

    public void Note(PacedFrame frame)
    {
        // Its thread may have waited in turn on others, as on a driver's for a picture, but no longer than it was off
        // the processor.
        var off = Math.Max(0, frame.LengthMs - frame.RanMs - frame.WaitedMs);
        takenMs.Add(frame.WaitedMs + Math.Min(frame.OthersWaitedMs, off));
        lengthMs.Add(frame.LengthMs);
        ranMs.Add(frame.RanMs);
        heldMs.Add(frame.LengthMs - Math.Max(frame.WorkedMs, displayMs) - frame.WaitedMs);
    }

    public IEnumerable<string> Faults()
    {
        if (PerSecond < FewestFramesASecond)
            yield return $"Frames come at {PerSecond:0.#} a second, under the {FewestFramesASecond} a player needs.";
        if (HeldLate > Allowed(HeldLateAFrame))
            yield return $"The pacer held {HeldLate} of {Count} frames over {HeldLateMs} ms past both the display's "
                + $"interval of {displayMs:0.#} ms and their own making, so that they come slower than the display shows them.";
        if (Judders > Allowed(JuddersAFrame))
            yield return $"{Judders} of {Count} frames judder, each over {JudderMs:0} ms, {JudderTimes} times most, or "
                + $"with over {BusyMs:0} ms more of the game's own work than most.";
        if (Hitches > Allowed(HitchesAFrame))
            yield return $"{Hitches} of {Count} frames hitch, each over {HitchMs:0} ms, {HitchTimes} times most.";
    }

    /// <summary>
    /// Each frame's length less what the machine took from it beyond what it takes from most. A loaded machine slows
    /// every frame, and the frames' own unevenness is seen against that; a frame that it slowed more than most is
    /// slowed only as much as most.
    /// </summary>
    List<double> Own()
    {
        var usual = Median(takenMs);
        return [.. lengthMs.Zip(takenMs, (length, taken) => length - Math.Max(0, taken - usual))];
    }

    /// <summary>The first of a kind is let by, and then so many a frame.</summary>
    double Allowed(double share) => 1 + share * Count;

    static int Over(List<double> values, double bound) => values.Count(value => value > bound);

    static double Median(List<double> values) => values.Order().ElementAtOrDefault((values.Count - 1) / 2);
}
