using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Mavrelle.Playtest;

/// <summary>What one frame cost.</summary>
/// <param name="Seconds">The time that the game was given.</param>
/// <param name="GapMs">The real time since the last frame began.</param>
/// <param name="ShownMs">With a window, from the last picture shown to this frame's.</param>
/// <param name="Bytes">Allocated on every thread during the frame.</param>
/// <param name="IsCovered">A loading screen or a full fade hid the game.</param>
public readonly record struct FrameCost(float Seconds, double GapMs, double SimMs, double? ShownMs, long Bytes, bool IsCovered);

/// <summary>How one level went, and what it cost.</summary>
public sealed class LevelRecord(int slot, bool window = false)
{
    /// <summary>Fewer pictures than this a second, most of the time, and a player feels the game drag.</summary>
    const double FewestFramesASecond = 15;

    readonly List<double> simMs = [], shownMs = [], bytes = [];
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
        if (frame.ShownMs is { } shown) shownMs.Add(shown);
        triangles = Math.Max(triangles, drawn);
    }

    /// <summary>Notes what the process holds as the level ends, and the most it has ever held.</summary>
    public void NoteMemory(Process process)
    {
        process.Refresh();
        (memoryMb, peakMemoryMb) = (process.WorkingSet64 / 1e6, process.PeakWorkingSet64 / 1e6);
    }

    /// <summary>Finds fault with frames shown too seldom for a player, once the level is over.</summary>
    public void JudgeFrames()
    {
        var perSecond = 1000 / Percentile(shownMs, 0.5);
        if (perSecond >= FewestFramesASecond) return;
        lock (Faults) Faults.Add($"Frames come at {perSecond:0.#} a second, under the {FewestFramesASecond} a player needs.");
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
            (json["frameMsMedian"], json["frameMsP99"], json["frameMsMax"], json["triangles"]) =
                (Percentile(shownMs, 0.5), Percentile(shownMs, 0.99), Percentile(shownMs, 1), triangles);
        (json["simMsMedian"], json["simMsMax"]) = (Percentile(simMs, 0.5), Percentile(simMs, 1));
        (json["bytesPerFrameMean"], json["bytesPerFrameP99"]) =
            (Math.Round(bytes.DefaultIfEmpty().Average()), Percentile(bytes, 0.99));
        (json["memoryMb"], json["peakMemoryMb"]) = (Math.Round(memoryMb), Math.Round(peakMemoryMb));
        json["mischiefActs"] = MischiefActs;
        if (ReloadGrowthMb is { } growth) json["reloadGrowthMb"] = Math.Round(growth);
        return json;
    }

    static double Percentile(List<double> values, double share) =>
        Math.Round(values.Order().ElementAtOrDefault((int)((values.Count - 1) * share)), 3);
}
