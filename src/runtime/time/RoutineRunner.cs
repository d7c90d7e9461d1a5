/*
 * Starts routines and resumes those whose wait ends in the given phase. Stopping only marks a
 * routine; a later Resume drops it from the list.
 */
namespace Mavrelle.Runtime;

sealed class RoutineRunner(Clock clock)
{
    readonly List<RunningRoutine> running = [];

    public RunningRoutine Start(Component owner, Routine routine)
    {
        var started = new RunningRoutine(owner, routine, clock);
        // Listed before it runs, so that a StopAll from its first stretch finds it.
        running.Add(started);
        started.Advance();
        return started;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in running)
            if (routine.Owner == owner) routine.Stop();
    }

    public void Resume(FramePhase phase)
    {
        for (int i = 0, count = running.Count; i < count; i++) running[i].Resume(phase);
        running.RemoveAll(static routine => routine.IsDone);
    }
}
