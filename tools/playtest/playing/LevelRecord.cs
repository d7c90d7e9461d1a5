using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Mavrelle.Playtest;

/// <summary>What one frame cost.</summary>
/// <param name="Seconds">The time that the game was given.</param>
/// <param name="GapMs">The real time since the last frame began.</param>
/// <param name="ShownMs">With a window, from the last picture shown to this frame's.</param>
/// <param name="Bytes">Allocated on every thread during the frame.</param>
/// <param name="IsCovered">A loading screen or a full fade hid the game.</param>
/// <param name="Paced">With a window, how the pacer ran it.</param>
public readonly record struct FrameCost(
    float Seconds, double GapMs, double SimMs, double? ShownMs, long Bytes, bool IsCovered, PacedFrame? Paced = null);

/// <summary>A frame as the pacer ran it, and what a busy machine took from it.</summary>
/// <param name="LengthMs">From its beginning to the next frame's.</param>
/// <param name="WorkedMs">From its beginning to its picture shown.</param>
/// <param name="RanMs">How long the game's own thread ran in it.</param>
/// <param name="WaitedMs">How long that thread waited for a processor in it.</param>
/// <param name="OthersWaitedMs">The longest that any other thread of the game waited so.</param>
public readonly record struct PacedFrame(double LengthMs, double WorkedMs, double RanMs, double WaitedMs, double OthersWaitedMs);

/// <summary>How one level went, and what it cost.</summary>
/// <param name="displayMs">With a window, the display's interval between pictures.</param>
public sealed class LevelRecord(int slot, double? displayMs = null)
{
    // What a frame of play may allocate in most frames, as the odd line of a talk typed out or a log line do.
    const double MostBytesInMostFrames = 1024;

    readonly List<double> simMs = [], shownMs = [], bytes = [];
    readonly Pace? pace = displayMs is { } interval ? new(interval) : null;

    // Each sound heard in the level, and the step in which it was first heard.
    readonly Dictionary<string, int> heard = [];
    double playSeconds, loadMs, memoryMb, peakMemoryMb;
    int triangles;

    public int Slot => slot;

    public bool IsCompleted { get; set; }

    /// <summary>
    /// From when the level can be played. Frames before it, of the launch, the menus and the load, count as loading, as
    /// do the frames of a loading screen or a full fade after it.
    /// </summary>
    public bool IsUnderWay { get; set; }

    /// <summary>How much more the game held after the last of some reloads of the level than after the first.</summary>
    public double? ReloadGrowthMb { get; set; }

    /// <summary>What the game held once the level was over and its garbage gone.</summary>
    public double? HeldMb { get; set; }

    /// <summary>What of that was the models, pictures and sounds made so far, which are kept for the next visit.</summary>
    public double? AssetsMb { get; set; }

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

    public IReadOnlyDictionary<string, int> Heard => heard;

    /// <summary>The sound effects were switched off at some time in the level.</summary>
    public bool WasMuted { get; set; }

    /// <summary>Notes a sound as a player hears it, once the level is under way.</summary>
    public void Hear(string sound)
    {
        if (IsUnderWay) heard.TryAdd(sound, Live<ObjectiveInfo_Handler>.Instance?.StatusCounter ?? 0);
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
        if (frame.ShownMs is { } shown) shownMs.Add(shown);
        if (frame.Paced is { } paced) pace?.Note(paced);
        triangles = Math.Max(triangles, drawn);
    }

    /// <summary>Notes what the process holds as the level ends, and the most it has ever held.</summary>
    public void NoteMemory(Process process)
    {
        process.Refresh();
        (memoryMb, peakMemoryMb) = (process.WorkingSet64 / 1e6, process.PeakWorkingSet64 / 1e6);
    }

    /// <summary>
    /// Finds fault, once the level is over, with the pace of its frames, and with garbage made in most of them, which
    /// brings the collector, and a stall with it, every few seconds. Only a window counts each frame's bytes exactly.
    /// </summary>
    public void JudgeFrames()
    {
        if (pace is null) return;
        lock (Faults)
        {
            Faults.AddRange(pace.Faults());
            if (Percentile(bytes, 0.5) is var most and > MostBytesInMostFrames)
                Faults.Add($"Most frames of play make garbage: half of them allocate {most:0} bytes or more.");
        }
    }

    public JsonObject ToJson()
    {
        var json = new JsonObject
        {
            ["slot"] = slot,
            ["completed"] = IsCompleted,
            ["errors"] = Faults.Count,
            ["window"] = pace is not null,
            ["playSeconds"] = Math.Round(playSeconds, 1),
            ["loadMs"] = Math.Round(loadMs),
        };
        if (pace is not null)
        {
            (json["frameMsMedian"], json["frameMsP99"], json["frameMsMax"]) =
                (Percentile(shownMs, 0.5), Percentile(shownMs, 0.99), Percentile(shownMs, 1));
            (json["machineMsMedian"], json["frameJudders"], json["frameHitches"], json["framesHeldLate"]) =
                (Math.Round(pace.TakenMsMedian, 3), pace.Judders, pace.Hitches, pace.HeldLate);
            json["triangles"] = triangles;
        }
        (json["simMsMedian"], json["simMsMax"]) = (Percentile(simMs, 0.5), Percentile(simMs, 1));
        (json["bytesPerFrameMean"], json["bytesPerFrameMedian"], json["bytesPerFrameP99"]) =
            (Math.Round(bytes.DefaultIfEmpty().Average()), Percentile(bytes, 0.5), Percentile(bytes, 0.99));
        (json["memoryMb"], json["peakMemoryMb"]) = (Math.Round(memoryMb), Math.Round(peakMemoryMb));
        json["longestWaitSeconds"] = Math.Round(LongestWaitSeconds, 2);
        json["mischiefActs"] = MischiefActs;
        json["heard"] = new JsonArray([.. heard.OrderBy(sound => sound.Value).Select(sound => (JsonNode)$"{sound.Key}@{sound.Value}")]);
        if (ReloadGrowthMb is { } growth) json["reloadGrowthMb"] = Math.Round(growth);
        if (HeldMb is { } held) json["heldMb"] = Math.Round(held);
        if (AssetsMb is { } assets) json["assetsMb"] = Math.Round(assets);
        return json;
    }

    static double Percentile(List<double> values, double share) =>
        Math.Round(values.Order().ElementAtOrDefault((int)((values.Count - 1) * share)), 3);
}
