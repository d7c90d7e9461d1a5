namespace Mavrelle.Offline;

/// <summary>
/// Gives the services their delays and their threads. Delays run on the game's real-time clock, and the frame waits for each
/// callback's thread to finish, so that a seeded run is the same run however the threads are scheduled.
/// </summary>
sealed class ServiceThread : Component
{
    /// <summary>A service's own work, later, on the main thread.</summary>
    public static DelayedCall Later(float seconds, Action work) =>
        Live<ServiceThread>.Required.After(seconds, work, TimeKind.Real);

    /// <summary>Never at once: the caller may hold the dispatcher's lock, which the callback will want.</summary>
    public static void CallBack(Action? callback, float afterSeconds = 0)
    {
        if (callback is null) return;
        Later(afterSeconds, () =>
        {
            var thread = new Thread(() => Log.Guard(callback)) { Name = "Offline service" };
            thread.Start();
            thread.Join();
        });
    }

    protected override void OnCreated() => Live<ServiceThread>.Instance = this;
}
