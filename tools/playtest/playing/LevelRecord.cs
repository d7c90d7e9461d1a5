using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Mavrelle.Playtest;

/// <summary>What one frame cost.</summary>
/// <param name="Seconds">The time that the game was given.</param>
/// <param name="GapMs">The real time since the last frame began.</param>
/// <param name="ShownMs">With a window, from the last picture shown to this frame's.</param>
/// <param name="Bytes">Allocated on every thread during the frame.</param>
/// <param name="IsCovered">A loading screen or a full fade hid the game.</param>
/// <param name="HeldPastMs">With a window, how far the pacer's wait after the frame ran past the display's interval.</param>
public readonly record struct FrameCost(
    float Seconds, double GapMs, double SimMs, double? ShownMs, long Bytes, bool IsCovered, double HeldPastMs = 0);

/// <summary>How one level went, and what it cost.</summary>
public sealed class LevelRecord(int slot, bool window = false)
{
    /// <summary>Fewer pictures than this a second, most of the time, and a player feels the game drag.</summary>
    const double FewestFramesASecond = 15;

    /// <summary>
    /// A frame this many times as long as most, and longer than <see cref="FewestFramesASecond"/> allows, is a hitch that
    /// a player sees. A busy machine makes the odd one, as other work starts; a stall in the game makes them over and
    /// over.
    /// </summary>
    const double HitchTimes = 4, HitchesAFrame = 1 / 200d;

    /// <summary>
    /// A busy machine may wake the pacer from its wait later than this now and then. More often, and it is the pacer that
    /// holds frames past the display's interval, so that they come slower than the display could show them.
    /// </summary>
    const double HeldLateMs = 2, HeldLateAFrame = 1 / 50d;

    readonly List<double> simMs = [], shownMs = [], heldPastMs = [], bytes = [];
    double playSeconds, loadMs, memoryMb, peakMemoryMb;
    int triangles;

    public int Slot => slot;

    public bool IsCompleted { get; set; }

    /// <summary>
    /// From when the level can be played. Frames before it, of the launch, the menus and the load, count as loading, as
    /// do the frames of a loading screen or a full fade after it.
    /// </summary>
    public bool IsUnderWay { get; set; }

    /// <summary>How much more the process held after the last of some reloads of the level than after the first.</summary>
    public double? ReloadGrowthMb { get; set; }

    /// <summary>How many random clicks, drags and keys broke in on it.</summary>
    public int MischiefActs { get; set; }

    public List<string> Faults { get; } = [];

    /// <summary>The longest that the screen stayed dark, or a bar still, with nothing to show that something was coming.</summary>
    public double LongestWaitSeconds { get; set; }

    public bool IsSound => IsCompleted && Faults.Count == 0;

    public void Note(LogEntry entry)
    {
        var fault = entry.Exception?.ToString()
            ?? (entry.Message == ObjectiveInfo_Handler.NoneLeft ? "The objectives ran out." : null);
        lock (Faults)
            if (fault is not null && !Faults.Contains(fault)) Faults.Add(fault);
    }

    /// <param name="drawn">Triangles in the frame, shadows included.</param>
    public void NoteFrame(FrameCost frame, int drawn = 0)
    {
        if (!IsUnderWay || frame.IsCovered)
        {
            loadMs += frame.GapMs;
            return;
        }

        playSeconds += frame.Seconds;
        simMs.Add(frame.SimMs);
        bytes.Add(frame.Bytes);
        if (frame.ShownMs is { } shown)
        {
            shownMs.Add(shown);
            heldPastMs.Add(frame.HeldPastMs);
        }
        triangles = Math.Max(triangles, drawn);
    }

    /// <summary>Notes what the process holds as the level ends, and the most it has ever held.</summary>
    public void NoteMemory(Process process)
    {
        process.Refresh();
        (memoryMb, peakMemoryMb) = (process.WorkingSet64 / 1e6, process.PeakWorkingSet64 / 1e6);
    }

    /// <summary>
    /// Finds fault, once the level is over, with frames shown too seldom for a player, with frames that hitch, and with a
    /// pacer that keeps them slower than the display.
    /// </summary>
    public void JudgeFrames()
    {
        var perSecond = 1000 / Percentile(shownMs, 0.5);
        if (perSecond < FewestFramesASecond)
            Fault($"Frames come at {perSecond:0.#} a second, under the {FewestFramesASecond} a player needs.");
        if (Hitches > Allowed(HitchesAFrame))
            Fault($"{Hitches} of {shownMs.Count} frames hitch, each over {HitchMs:0} ms, {HitchTimes} times most.");
        if (HeldLate > Allowed(HeldLateAFrame))
            Fault($"The pacer held {HeldLate} of {shownMs.Count} frames over {HeldLateMs} ms past the display's interval.");
    }

    double HitchMs => Math.Max(HitchTimes * Percentile(shownMs, 0.5), 1000 / FewestFramesASecond);

    int Hitches => CountOver(shownMs, HitchMs);

    int HeldLate => CountOver(heldPastMs, HeldLateMs);

    /// <summary>The first of a kind is let by, and then so many a frame.</summary>
    double Allowed(double share) => 1 + share * shownMs.Count;

    void Fault(string fault)
    {
        lock (Faults) Faults.Add(fault);
    }

    public JsonObject ToJson()
    {
        var json = new JsonObject
        {
            ["slot"] = slot,
            ["completed"] = IsCompleted,
            ["errors"] = Faults.Count,
            ["window"] = window,
            ["playSeconds"] = Math.Round(playSeconds, 1),
            ["loadMs"] = Math.Round(loadMs),
        };
        if (window)
        {
            (json["frameMsMedian"], json["frameMsP99"], json["frameMsMax"]) =
                (Percentile(shownMs, 0.5), Percentile(shownMs, 0.99), Percentile(shownMs, 1));
            (json["frameHitches"], json["framesHeldLate"], json["triangles"]) = (Hitches, HeldLate, triangles);
        }
        (json["simMsMedian"], json["simMsMax"]) = (Percentile(simMs, 0.5), Percentile(simMs, 1));
        (json["bytesPerFrameMean"], json["bytesPerFrameP99"]) =
            (Math.Round(bytes.DefaultIfEmpty().Average()), Percentile(bytes, 0.99));
        (json["memoryMb"], json["peakMemoryMb"]) = (Math.Round(memoryMb), Math.Round(peakMemoryMb));
        json["longestWaitSeconds"] = Math.Round(LongestWaitSeconds, 2);
        json["mischiefActs"] = MischiefActs;
        if (ReloadGrowthMb is { } growth) json["reloadGrowthMb"] = Math.Round(growth);
        return json;
    }

    static int CountOver(List<double> values, double bound) => values.Count(value => value > bound);

    static double Percentile(List<double> values, double share) =>
        Math.Round(values.Order().ElementAtOrDefault((int)((values.Count - 1) * share)), 3);
}
