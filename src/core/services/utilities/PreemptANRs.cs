namespace Mavrelle.Core;

/// <summary>Keeps a watchdog on the main loop for the rest of the run.</summary>
public sealed class PreemptANRs : Component
{
    ANRSupervisor? supervisor;

    /// <summary>How long a frame may take before it counts as a stall.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(5);

    public void OnTestButtonClicked() => supervisor?.generateANROnMainThreadTEST();

    protected override void OnStarted()
    {
        Node.Persist();
        supervisor = new(Patience);
    }

    protected override void OnUpdate() => supervisor?.Beat();

    protected override void OnDestroyed() => supervisor?.Dispose();
}

/// <summary>
/// A thread that logs each stall of the main loop once. It logs an exception, as those are kept while the log is off.
/// </summary>
sealed class ANRSupervisor : IDisposable
{
    readonly ManualResetEventSlim stopped = new(), reported = new();
    readonly Thread watcher;
    bool hasBeaten = true;

    public ANRSupervisor(TimeSpan patience)
    {
        watcher = new(() => Watch(patience)) { Name = "Watchdog", IsBackground = true };
        watcher.Start();
    }

    public void Beat() => Volatile.Write(ref hasBeaten, true);

    /// <summary>Stalls the calling thread until that has been logged.</summary>
    public void generateANROnMainThreadTEST()
    {
        reported.Reset();
        Beat();
        reported.Wait();
    }

    public void Dispose()
    {
        stopped.Set();
        watcher.Join();
    }

    void Watch(TimeSpan patience)
    {
        for (var wasRunning = true; !stopped.Wait(patience);)
        {
            var isRunning = Interlocked.Exchange(ref hasBeaten, false);
            if (wasRunning && !isRunning)
            {
                Log.Exception(new TimeoutException($"The main loop has not finished a frame for {patience.TotalSeconds} s."));
                reported.Set();
            }
            wasRunning = isRunning;
        }
    }
}
