namespace Mavrelle.Runtime;

/// <summary>Writes to the running game's <see cref="Journal"/>, from any thread.</summary>
public static class Log
{
    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    /// <summary>Something amiss outside the code, such as a damaged file. Reaches errors.log even while the log is off.</summary>
    public static void Fault(string message) => Write(new(LogLevel.Fault, message));

    /// <summary>Reaches errors.log even while the log is off.</summary>
    public static void Exception(Exception exception, string? message = null) =>
        Write(new(LogLevel.Exception, message ?? exception.Message, exception));

    /// <summary>Runs a callback of the game's. If it throws, that is logged and the frame goes on.</summary>
    public static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    public static void Guard(Action callback) => Guard(callback, static call => call());

    static void Write(LogEntry entry) => Game.Current?.Journal.Write(entry);
}
