/*
 * Writes each journal entry to game.log, and those of level Fault or above to errors.log too, with
 * version and time. The constructor opens both files and then subscribes; after that, entries
 * reach Write on whatever thread logged them. One lock keeps writers from mixing their lines and
 * from meeting Dispose halfway.
 */
namespace Mavrelle.Runtime;

/// <summary>Keeps a journal in the data folder: this run's lines in game.log, and every run's faults in errors.log.</summary>
public sealed class LogFiles : IDisposable
{
    const long MostBytes = 2_000_000;

    readonly Lock gate = new();
    readonly StreamWriter? lines, errors;

    public LogFiles(Journal journal, string folder)
    {
        lines = Open(Path.Combine(folder, "game.log"), append: false);
        var errorsPath = Path.Combine(folder, "errors.log");
        // At 2,000,000 bytes or more it is started afresh; below that it is added to, and its old
        // bytes count towards the limit in Append.
        errors = Open(errorsPath, append: new FileInfo(errorsPath) is { Exists: true, Length: < MostBytes });
        // Comes last, because the first subscriber is handed the early lines at once, and they
        // need open files.
        journal.Written += Write;
    }

    public bool CanWrite => lines is not null;

    public void Dispose()
    {
        lock (gate)
        {
            lines?.Dispose();
            errors?.Dispose();
        }
    }

    static StreamWriter? Open(string path, bool append)
    {
        var (writer, mode) = (default(StreamWriter), append ? FileMode.Append : FileMode.Create);
        SafeFile.Try(path, () =>
            writer = new(new FileStream(path, mode, FileAccess.Write, FileShare.ReadWrite, 0)) { AutoFlush = true });
        return writer;
    }

    static void Append(StreamWriter? file, string line)
    {
        try
        {
            // Checked before writing, so the last line may pass the limit. A closed stream cannot
            // be written, so entries after Dispose are dropped.
            if (file?.BaseStream is { CanWrite: true, Position: < MostBytes }) file.WriteLine(line);
        }
        catch (IOException)
        {
            // The disk is full, and there is nowhere left to say so.
        }
    }

    void Write(LogEntry entry)
    {
        lock (gate)
        {
            Append(lines, $"{entry.Level}: {entry.Message}");
            if (entry.Level < LogLevel.Fault) return;
            var what = (object?)entry.Exception ?? entry.Message;
            Append(errors, $"{AppInfo.Name} {AppInfo.Version}, {Game.Clock.UtcNow:u}\n{what}\n");
        }
    }
}
