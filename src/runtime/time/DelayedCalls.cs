/*
 * Runs callbacks once a delay has passed in game or real time. Add stores the due moment; CallDue
 * makes the calls that have come due, then drops those made, cancelled or left by a destroyed
 * owner.
 */
namespace Mavrelle.Runtime;

public sealed class DelayedCall
{
    readonly Component? owner;
    readonly double due;
    readonly TimeKind time;
    Action? call;

    internal DelayedCall(Component? owner, double due, TimeKind time, Action call) =>
        (this.owner, this.due, this.time, this.call) = (owner, due, time, call);

    public bool IsPending => call is not null && owner?.IsDestroyed != true;

    public void Cancel() => call = null;

    internal void CallIfDue(Clock clock)
    {
        if (call is not { } pending || !IsPending || clock.Now(time) < due) return;
        // Cleared before the callback runs, so one that throws is not called again.
        Cancel();
        Log.Guard(pending);
    }
}

sealed class DelayedCalls(Clock clock)
{
    readonly List<DelayedCall> calls = [];

    public DelayedCall Add(Component? owner, float seconds, TimeKind time, Action call)
    {
        calls.Add(new(owner, clock.Now(time) + seconds, time, call));
        return calls[^1];
    }

    public void CallDue()
    {
        // The count is taken first, so a call added by a callback waits for the next pass, even
        // with no delay.
        for (int i = 0, count = calls.Count; i < count; i++) calls[i].CallIfDue(clock);
        calls.RemoveAll(static call => !call.IsPending);
    }
}
