namespace Mavrelle.Runtime;

enum FramePhase { Update, FixedStep, EndOfFrame }

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    public static Wait FixedStep => new() { Phase = FramePhase.FixedStep };

    public static Wait EndOfFrame => new() { Phase = FramePhase.EndOfFrame };

    internal FramePhase Phase { get; private init; }

    internal float Duration { get; private init; }

    internal TimeKind Time { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal Routine? Inner { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, Time = TimeKind.Real };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another routine to its end, as a part of this one.</summary>
    public static Wait For(Routine routine) => new() { Inner = routine };
}
