using System.Buffers.Text;
using Microsoft.Win32.SafeHandles;

namespace Mavrelle.Playtest;

/// <summary>
/// How long a busy machine kept the game's threads from running when they could have, from the kernel's count of each
/// thread's time spent waiting for a processor. What the game itself does, working or sleeping, is not in it. On a
/// system that keeps no such count, it is always nothing.
/// </summary>
/// <remarks>
/// It is read around every frame, so it makes no garbage: each thread's count stays open and is read again in place,
/// and the threads are listed afresh only when their number changes or one of them has gone.
/// </remarks>
public sealed class MachineWait : IDisposable
{
    const string Threads = "/proc/self/task";

    readonly List<Counted> threads = [];
    readonly byte[] text = new byte[512];
    readonly SafeFileHandle? status = Open("/proc/self/stat");

    // Made on the thread that it times: the calling thread's own entry is named by its number.
    readonly string? mine = new DirectoryInfo("/proc/thread-self").LinkTarget is { } link ? Path.GetFileName(link) : null;

    /// <summary>
    /// Since the last call, for the calling thread: how long it ran and how long it waited to run; and the longest wait
    /// of any other thread, on which it may have waited in turn, as it waits on a driver's threads for a picture.
    /// </summary>
    public (double RanMs, double WaitedMs, double OthersWaitedMs) Take()
    {
        var (ran, waited, others, isGone) = (0d, 0d, 0d, false);
        if (status is null) return (ran, waited, others);
        if (ThreadCount(status) != threads.Count) List();
        foreach (var thread in threads)
        {
            if (Read(thread.Count) is not { } now)
            {
                isGone = true;
                continue;
            }
            var (taskRan, taskWaited) = ((now.Ran - thread.Ran) / 1e6, (now.Waited - thread.Waited) / 1e6);
            (thread.Ran, thread.Waited) = now;
            if (thread.IsMine) (ran, waited) = (taskRan, taskWaited);
            else others = Math.Max(others, taskWaited);
        }
        if (isGone) List();
        return (ran, waited, others);
    }

    public void Dispose()
    {
        status?.Dispose();
        foreach (var thread in threads) thread.Count.Dispose();
    }

    /// <summary>Opens the count of every thread, keeping what was read of those already open.</summary>
    void List()
    {
        var open = threads.ToDictionary(thread => thread.Name);
        threads.Clear();
        try
        {
            foreach (var folder in Directory.EnumerateDirectories(Threads))
            {
                var name = Path.GetFileName(folder);
                if (open.Remove(name, out var known)) threads.Add(known);
                else if (Open($"{folder}/schedstat") is { } count)
                {
                    var (ran, waited) = Read(count) ?? default;
                    threads.Add(new(name, count, name == mine) { Ran = ran, Waited = waited });
                }
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }
        foreach (var gone in open.Values) gone.Count.Dispose();
    }

    /// <summary>The number of the process's threads, the 20th field of its status, or -1 where it cannot be read.</summary>
    int ThreadCount(SafeFileHandle status)
    {
        if (ReadInto(status) is not { } length) return -1;
        // The second field, the program's name in brackets, may hold spaces; the fields after it do not.
        var fields = text.AsSpan(0, length);
        fields = fields[(fields.LastIndexOf((byte)')') + 2)..];
        for (var field = 3; field < 20; field++) fields = fields[(fields.IndexOf((byte)' ') + 1)..];
        return Utf8Parser.TryParse(fields, out int count, out _) ? count : -1;
    }

    /// <summary>The first two of the three counts: the time spent running and runnable but not running, in nanoseconds.</summary>
    (long Ran, long Waited)? Read(SafeFileHandle count)
    {
        if (ReadInto(count) is not { } length) return null;
        var counts = text.AsSpan(0, length);
        return Utf8Parser.TryParse(counts, out long ran, out var used)
            && Utf8Parser.TryParse(counts[(used + 1)..], out long waited, out _)
                ? (ran, waited)
                : null;
    }

    /// <summary>Reads the file afresh from its start: the kernel writes it anew for every read.</summary>
    int? ReadInto(SafeFileHandle file)
    {
        try
        {
            return RandomAccess.Read(file, text, 0);
        }
        catch (IOException)
        {
            return null;
        }
    }

    static SafeFileHandle? Open(string path)
    {
        try
        {
            return File.OpenHandle(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    sealed class Counted(string name, SafeFileHandle count, bool isMine)
    {
        public string Name => name;

        public SafeFileHandle Count => count;

        public bool IsMine => isMine;

        public long Ran { get; set; }

        public long Waited { get; set; }
    }
}
