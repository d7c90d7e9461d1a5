using System.Text.Json.Nodes;

namespace Mavrelle.Playtest;

/// <summary>How one level went, and what it cost.</summary>
public sealed class LevelRecord(int slot)
{
    readonly List<double> simMs = [], bytes = [], drawMs = [];
    int triangles;

    public int Slot => slot;

    public bool IsCompleted { get; set; }

    public double LoadMs { get; set; }

    /// <summary>
    /// From when the level can be played. Frames before it, of the launch, the menus and the load, count in
    /// <see cref="LoadMs"/> only.
    /// </summary>
    public bool IsUnderWay { get; set; }

    /// <summary>The most that the process has held so far.</summary>
    public double MemoryMb { get; set; }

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

    public void NoteFrame(TimeSpan took, long allocated)
    {
        if (!IsUnderWay) return;
        simMs.Add(took.TotalMilliseconds);
        bytes.Add(allocated);
    }

    public void NoteDraw(TimeSpan took, int drawn)
    {
        if (!IsUnderWay) return;
        drawMs.Add(took.TotalMilliseconds);
        triangles = Math.Max(triangles, drawn);
    }

    public JsonObject ToJson()
    {
        var json = new JsonObject
        {
            ["slot"] = slot,
            ["completed"] = IsCompleted,
            ["errors"] = Faults.Count,
            ["loadMs"] = Math.Round(LoadMs),
            ["simMsMedian"] = Percentile(simMs, 0.5),
            ["bytesPerFrame"] = Percentile(bytes, 0.5),
            ["memoryMb"] = Math.Round(MemoryMb),
            ["mischiefActs"] = MischiefActs,
        };
        if (ReloadGrowthMb is { } growth) json["reloadGrowthMb"] = Math.Round(growth);
        if (drawMs.Count > 0)
            (json["triangles"], json["frameMsMedian"], json["frameMsP99"]) =
                (triangles, Percentile(drawMs, 0.5), Percentile(drawMs, 0.99));
        return json;
    }

    static double Percentile(List<double> values, double share) =>
        Math.Round(values.Order().ElementAtOrDefault((int)((values.Count - 1) * share)), 3);
}
