namespace Gravina;

/// <summary>A window of hours in which an organ forms, and how many of them have been spent.</summary>
public sealed record TimeStep(int HoursFrom, int HoursTo)
{
    public int HoursNow { get; set; }
}

public sealed class ProgressStep(TimeStep step)
{
    public TimeStep timeStep => step;

    public float stepProgress { get; private set; }

    /// <summary>Spends a tick's hours on this step, once it has begun. True when it is complete.</summary>
    public bool AddTestStep(int ElapsedHours, int IncreaseHoursPerClick, int LastIndexOfStep_HoursTo)
    {
        if (step.HoursFrom >= ElapsedHours) return false;
        var registry = ReferanceManager.Instance;
        if (registry.bodyProgress_System.totalElapsedHours <= LastIndexOfStep_HoursTo)
        {
            step.HoursNow += IncreaseHoursPerClick;
            registry.OnShowUIProgress.Fire();
        }
        stepProgress = (float)step.HoursNow / (step.HoursTo - step.HoursFrom);
        return stepProgress >= 1;
    }

    public void reset() => (step.HoursNow, stepProgress) = (0, 0);
}
