namespace Mavrelle.Playtest;

/// <summary>
/// How long a busy machine kept the game's threads from running when they could have, from the kernel's count of each
/// thread's time spent waiting for a processor. What the game itself does, working or sleeping, is not in it. On a
/// system that keeps no such count, it is always nothing.
/// </summary>
sealed class MachineWait
{
    readonly Dictionary<string, (long Ran, long Waited)> last = [];

    // Made on the thread that it times: the path of the calling thread's own entry ends with its number.
    readonly string? mine = OwnTask();

    /// <summary>
    /// Since the last call, for the calling thread: how long it ran and how long it waited to run; and the longest wait
    /// of any other thread, on which it may have waited in turn, as it waits on a driver's threads for a picture.
    /// </summary>
    public (double RanMs, double WaitedMs, double OthersWaitedMs) Take()
    {
        var (ran, waited, others) = (0d, 0d, 0d);
        foreach (var task in Tasks())
        {
            if (Read(task) is not { } now) continue;
            var before = last.GetValueOrDefault(task, now);
            last[task] = now;
            var (taskRan, taskWaited) = ((now.Ran - before.Ran) / 1e6, (now.Waited - before.Waited) / 1e6);
            if (mine is not null && task.EndsWith(mine)) (ran, waited) = (taskRan, taskWaited);
            else others = Math.Max(others, taskWaited);
        }
        return (ran, waited, others);
    }

    static List<string> Tasks()
    {
        try
        {
            return [.. Directory.EnumerateDirectories("/proc/self/task")];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>The first two of the three counts: the time spent running and runnable but not running, in nanoseconds.</summary>
    static (long Ran, long Waited)? Read(string task)
    {
        try
        {
            return File.ReadAllText($"{task}/schedstat").Split(' ') is [var ran, var waited, ..]
                ? (long.Parse(ran), long.Parse(waited))
                : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    static string? OwnTask() => new DirectoryInfo("/proc/thread-self").LinkTarget is { } link ? "/" + Path.GetFileName(link) : null;
}
