namespace Mavrelle.Kit;

/// <summary>Runs what the services' threads have posted, on the main thread, once the frame's updates are done.</summary>
public sealed class ThreadDispatcher : Component
{
    static readonly PerGame<Mailbox> mailbox = new(() => new());

    readonly Mailbox mail = mailbox.Value;

    public static void Initialize()
    {
        if (mailbox.Value.isInitialized) return;
        mailbox.Value.isInitialized = true;
        Game.Scenes.Lasting.Add("Thread Dispatcher").Add<ThreadDispatcher>();
        Log.Info("ThreadDispatcher_Initialized");
    }

    /// <summary>From any thread.</summary>
    public static void Enqueue(Action? action)
    {
        var mail = mailbox.Value;
        lock (mail.adEventsQueue)
        {
            mail.adEventsQueue.Enqueue(action);
            mail.adEventsQueueEmpty = false;
        }
    }

    /// <summary>A callback for a service, which only posts the real one.</summary>
    public static Action Posted(Action action) => () => Enqueue(action);

    protected override void OnLateUpdate()
    {
        if (mail.adEventsQueueEmpty) return;
        // The lock is re-entrant, so what an action posts runs in this same drain.
        lock (mail.adEventsQueue)
        {
            while (mail.adEventsQueue.TryDequeue(out var action)) Attempt(action);
            mail.adEventsQueueEmpty = true;
        }
    }

    protected override void OnDisabled() => mail.isInitialized = false;

    static void Attempt(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception failure) when (AdConstants.UseLogs)
        {
            DebugAds.LogException(DebugTag.Dispatcher, failure);
        }
        catch (Exception failure)
        {
            // Whatever the log switches say, the fault reaches errors.log.
            Log.Exception(failure);
            AppMetricaManager.Receiver?.ReportError("Dispatcher", failure);
        }
    }

    sealed class Mailbox
    {
        public readonly Queue<Action?> adEventsQueue = [];
        public volatile bool adEventsQueueEmpty = true;
        public bool isInitialized;
    }
}
