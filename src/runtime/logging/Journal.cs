namespace Mavrelle.Runtime;

public enum LogLevel { Info, Warning, Error, Fault, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>Hands each line of the log to whoever listens, on the thread that wrote it.</summary>
public sealed class Journal
{
    // Lines come before anyone can listen, as the saved preferences are read. The first listener is handed them.
    const int MostEarlyLines = 100;

    readonly Lock gate = new();
    Action<LogEntry>? listeners;
    List<LogEntry>? early = [];

    public event Action<LogEntry> Written
    {
        add
        {
            lock (gate)
            {
                var kept = early;
                (early, listeners) = (null, listeners + value);
                kept?.ForEach(value);
            }
        }
        remove
        {
            lock (gate) listeners -= value;
        }
    }

    /// <summary>While off, only faults and exceptions get through.</summary>
    public bool IsOn { get; set; } = true;

    internal void Write(LogEntry entry)
    {
        if (!IsOn && entry.Level < LogLevel.Fault) return;
        Action<LogEntry>? now;
        lock (gate)
        {
            if (early is not null)
            {
                if (early.Count < MostEarlyLines) early.Add(entry);
                return;
            }
            now = listeners;
        }
        now?.Invoke(entry);
    }
}
