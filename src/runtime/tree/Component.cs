namespace Mavrelle.Runtime;

/// <summary>
/// A piece of behaviour on a <see cref="Node"/>. It is created and then enabled inside the call that first activates its
/// object, and started before its first update.
/// </summary>
public abstract class Component
{
    Node? node;
    bool created, destroyed, tornDown;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to an object.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Settle();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => destroyed || node?.IsDestroyed == true;

    internal bool HasStarted { get; private set; }

    /// <summary>Counts how often the object has been hidden, so that a routine can tell that it has been in between.</summary>
    internal int TimesHidden { get; private set; }

    /// <summary>Runs a routine up to its first wait. It ends when this object is hidden or destroyed.</summary>
    public RunningRoutine Run(Routine routine) => Game.Engine.Routines.Start(this, routine);

    public void StopRoutines() => Game.Engine.Routines.StopAll(this);

    /// <summary>Calls back after a delay. The call outlasts hiding, but not destruction.</summary>
    public DelayedCall After(float seconds, Action call, TimeKind time = TimeKind.Game) =>
        Game.Engine.Timers.Add(this, seconds, time, call);

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Destroy()
    {
        destroyed = true;
        Game.Engine.AtTeardown(TearDown);
    }

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnStarted() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After animation and IK.</summary>
    protected internal virtual void OnLateUpdate() { }

    /// <summary>The window lost or regained the focus: the game went to the background, or came back.</summary>
    protected internal virtual void OnFocusChanged(bool focused) { }

    protected internal virtual void OnQuitting() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    internal void AttachTo(Node owner)
    {
        node = node is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on {node}.");
        Settle();
    }

    internal void Settle()
    {
        if (node is null) return;
        if (!node.IsActive) TimesHidden++;
        if (!created && node.IsActive && !IsDestroyed)
        {
            created = true;
            Guard(static c => c.OnCreated());
        }

        var running = created && Enabled && node.IsActive && !IsDestroyed;
        if (running == IsRunning) return;
        IsRunning = running;
        Game.Engine.Components.Note(this);
        Guard(running ? static c => c.OnEnabled() : static c => c.OnDisabled());
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning || IsDestroyed) return;
        HasStarted = true;
        Guard(static c => c.OnStarted());
    }

    internal void TearDown()
    {
        if (tornDown) return;
        destroyed = tornDown = true;
        Settle();
        if (created) Guard(static c => c.OnDestroyed());
        node?.Remove(this);
    }

    void Guard(Action<Component> callback) => Log.Guard(this, callback);
}
