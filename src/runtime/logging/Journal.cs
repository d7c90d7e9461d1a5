namespace Mavrelle.Runtime;

public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>Hands each line of the log to whoever listens, on the thread that wrote it.</summary>
public sealed class Journal
{
    public event Action<LogEntry>? Written;

    /// <summary>While off, only exceptions get through.</summary>
    public bool IsOn { get; set; } = true;

    internal void Write(LogEntry entry)
    {
        if (IsOn || entry.Level == LogLevel.Exception) Written?.Invoke(entry);
    }
}
