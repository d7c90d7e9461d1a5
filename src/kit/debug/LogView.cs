using System.Collections.Concurrent;

namespace Mavrelle.Kit;

/// <summary>
/// Shows the latest lines of the log in a column of labels. Dragging or the wheel goes back through older ones.
/// </summary>
public sealed class LogView : Control
{
    const int MostLines = 500, LongestLine = 130, LinesANotch = 3;

    readonly ConcurrentQueue<LogEntry> arrived = [];
    readonly List<LogEntry> lines = [];
    float linesBack;

    /// <summary>From the top down.</summary>
    public required IReadOnlyList<Label> Rows { get; init; }

    public required Func<LogLevel, Colour> ColourOf { get; init; }

    public void Clear() => lines.Clear();

    // Lines are collected from now on, also while the view is hidden.
    protected override void OnCreated() => Game.Engine.Journal.Written += Collect;

    protected override void OnDestroyed() => Game.Engine.Journal.Written -= Collect;

    protected override void OnDrag(Pointer pointer) => linesBack -= pointer.Moved.Y / Frame.ScreenRect.Size.Y * Rows.Count;

    protected override void OnLateUpdate()
    {
        for (; arrived.TryDequeue(out var entry); linesBack += MathF.Sign(linesBack)) lines.Add(entry);
        lines.RemoveRange(0, Math.Max(0, lines.Count - MostLines));
        if (Game.Ui.Hovered == this) linesBack += Game.Input.Wheel * LinesANotch;
        var lastPage = Math.Max(0, lines.Count - Rows.Count);
        linesBack = Math.Clamp(linesBack, 0, lastPage);
        for (int row = 0, line = lastPage - (int)linesBack; row < Rows.Count; row++, line++)
            (Rows[row].Text, Rows[row].Tint) =
                line < lines.Count ? (lines[line].Message, ColourOf(lines[line].Level)) : ("", default);
    }

    // On whichever thread wrote the line.
    void Collect(LogEntry entry)
    {
        var line = entry.Message.ReplaceLineEndings(" ");
        arrived.Enqueue(entry with { Message = line.Length > LongestLine ? $"{line[..LongestLine]}..." : line });
        if (arrived.Count > MostLines) arrived.TryDequeue(out _);
    }
}
