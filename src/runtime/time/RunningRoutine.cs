/*
 * Steps one routine from wait to wait, with a stack for the routines nested in it. Resume checks
 * phase, frame and time, Advance checks the condition, and RunToNextWait moves the innermost
 * routine on until it yields a plain wait or the stack is empty.
 */
namespace Mavrelle.Runtime;

public sealed class RunningRoutine
{
    readonly Stack<Routine> calls = [];
    readonly Clock clock;
    readonly int timesHidden;
    Wait wait;
    double due;
    long waitingSince;
    bool stopped;

    internal RunningRoutine(Component owner, Routine routine, Clock clock)
    {
        (Owner, this.clock, timesHidden) = (owner, clock, owner.TimesHidden);
        calls.Push(routine);
    }

    /// <summary>
    /// The count differs even if the owner was hidden and shown again between two checks.
    /// </summary>
    public bool IsDone => stopped || Owner.IsDestroyed || !Owner.Node.IsActive || Owner.TimesHidden != timesHidden;

    internal Component Owner { get; }

    public void Stop() => stopped = true;

    internal void Resume(FramePhase phase)
    {
        // An update wait yielded in this frame must not end in it, while fixed steps can follow
        // one another within a frame.
        var nextFrame = phase != FramePhase.Update || clock.Frame > waitingSince;
        if (wait.Phase == phase && nextFrame && clock.Now(wait.Time) >= due) Advance();
    }

    internal void Advance()
    {
        try
        {
            // A false condition leaves the wait in place, to be tested again at the next matching
            // phase.
            if (!IsDone && wait.Condition?.Invoke() != false) RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    void RunToNextWait()
    {
        while (calls.TryPeek(out var routine))
        {
            if (!routine.MoveNext()) calls.Pop();
            else if (routine.Current.Inner is { } inner) calls.Push(inner);
            else
            {
                wait = routine.Current;
                (due, waitingSince) = (clock.Now(wait.Time) + wait.Duration, clock.Frame);
                return;
            }
        }
        Stop();
    }
}
