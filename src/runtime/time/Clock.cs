namespace Mavrelle.Runtime;

public enum TimeKind
{
    /// <summary>Scaled, and still while the game is paused.</summary>
    Game,

    Real,
}

public sealed class Clock(DateTime startedAt)
{
    public const float FixedStep = 0.02f;

    // After a stall the game skips the lost time, and so the catch-up of fixed steps is capped too.
    const float LongestFrame = 0.1f;

    float frameDelta;
    double unstepped;
    bool inFixedStep;
    int holds;

    public float Scale { get; set; } = 1;

    /// <summary>Game seconds in this frame, or in this fixed step.</summary>
    public float Delta => inFixedStep ? FixedStep : frameDelta;

    /// <summary>Seconds in this frame, whatever the scale; a stall counts as one slow frame.</summary>
    public float RealDelta { get; private set; }

    public double Time { get; private set; }

    public double RealTime { get; private set; }

    public long Frame { get; private set; }

    public DateTime UtcNow => startedAt.AddSeconds(RealTime);

    public bool IsHeld => holds > 0;

    public double Now(TimeKind kind) => kind == TimeKind.Game ? Time : RealTime;

    public float DeltaOf(TimeKind kind) => kind == TimeKind.Game ? Delta : RealDelta;

    /// <summary>Stops game time until the matching <see cref="Release"/>, leaving <see cref="Scale"/> to the game.</summary>
    public void Hold() => holds++;

    /// <summary>A release without a hold is ignored, so that it cannot spoil the next hold.</summary>
    public void Release() => holds = Math.Max(holds - 1, 0);

    internal void Advance(float realSeconds)
    {
        Frame++;
        RealTime += realSeconds;
        RealDelta = MathF.Min(realSeconds, LongestFrame);
        frameDelta = IsHeld ? 0 : RealDelta * Scale;
        Time += frameDelta;
        unstepped += frameDelta;
    }

    internal bool TakeFixedStep()
    {
        inFixedStep = unstepped >= FixedStep;
        if (inFixedStep) unstepped -= FixedStep;
        return inFixedStep;
    }
}
