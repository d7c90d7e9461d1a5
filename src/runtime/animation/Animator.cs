namespace Mavrelle.Runtime;

/// <summary>Plays clips on a set of objects: a skeleton, a prop, a camera or a piece of the interface.</summary>
public sealed class Animator : Component
{
    readonly IReadOnlyList<Node> bones;
    readonly IReadOnlyList<Clip> clips;
    readonly Action<float>[] dials;
    readonly Posture rest, posture, fadingFrom;
    float fadeLeft;
    bool hasPosed;

    /// <param name="bones">Their poses at this moment are the rest pose.</param>
    /// <param name="clips">The first is the state that it starts in, and rewinds to when it is switched off.</param>
    /// <param name="dials">Whatever else the clips drive: an opacity, a blend shape, a field of view.</param>
    public Animator(IReadOnlyList<Node> bones, IReadOnlyList<Clip> clips, params Action<float>[] dials)
    {
        (this.bones, this.clips, this.dials, State) = (bones, clips, dials, clips[0]);
        (rest, posture, fadingFrom) = (new(bones, dials.Length), new(bones, dials.Length), new(bones, dials.Length));
    }

    /// <summary>For each trigger, the state that it leads to.</summary>
    public IReadOnlyDictionary<string, string>? Triggers { get; init; }

    public IkRig? Ik { get; init; }

    public TimeKind TimeKind { get; init; }

    public bool UsesRootMotion { get; set; }

    public float Speed { get; set; } = 1;

    public Clip State { get; private set; }

    /// <summary>Seconds into the state.</summary>
    public float Time { get; private set; }

    /// <summary>Fades to a state, unless it is already playing. Before the first pose there is nothing to fade from.</summary>
    public void Play(string state)
    {
        if (State.Name == state) return;
        (State, Time) = (Named(state), 0);
        fadeLeft = hasPosed ? State.FadeSeconds : 0;
        fadingFrom.CopyFrom(posture);
    }

    public void Trigger(string trigger) =>
        Play(Triggers?[trigger] ?? throw new InvalidOperationException($"{Node} has no triggers."));

    /// <summary>Moves on by some seconds and poses the bones.</summary>
    public void Evaluate(float seconds)
    {
        var (played, from, to) = (State, Time, Time + seconds * Speed);
        Time = played.Loops ? to % played.Seconds : MathF.Min(to, played.Seconds);
        fadeLeft = MathF.Max(fadeLeft - seconds, 0);
        if (UsesRootMotion && played.RootMotion is { } carried)
            Node.Move((carried(played.Loops ? to : Time) - carried(from)) * Node.Scale);
        PoseBones();
        Ik?.Solve(Node, seconds);

        // A loop that has come round also passes the times at the start of its next lap.
        var lapped = played.Loops && to >= played.Seconds ? to - played.Seconds : float.NegativeInfinity;
        foreach (var time in played.Events)
            if ((from < time && time <= to || time <= lapped) && IsRunning) RaiseEvent();
        if (IsRunning && State == played && to >= played.Seconds && played.Sequel is { } sequel) Play(sequel);
    }

    internal static void AdvanceAll()
    {
        foreach (var animator in Game.All<Animator>())
            Log.Guard(animator, static animator => animator.Evaluate(Game.Clock.DeltaOf(animator.TimeKind)));
    }

    protected override void OnDisabled() => (State, Time, fadeLeft, hasPosed) = (clips[0], 0, 0, false);

    Clip Named(string state)
    {
        for (var i = 0; i < clips.Count; i++)
            if (clips[i].Name == state) return clips[i];
        throw new ArgumentException($"{Node} has no state \"{state}\".", nameof(state));
    }

    void PoseBones()
    {
        hasPosed = true;
        posture.CopyFrom(rest);
        State.Motion(posture, Time);
        if (fadeLeft > 0) posture.BlendTowards(fadingFrom, Maths.SmoothStep(0, State.FadeSeconds, fadeLeft));
        for (var i = 0; i < bones.Count; i++)
            (bones[i].LocalPosition, bones[i].LocalRotation, bones[i].LocalScale) =
                (posture.Positions[i], posture.Rotations[i], posture.Scales[i]);
        for (var i = 0; i < dials.Length; i++) dials[i](posture.Dials[i]);
    }

    void RaiseEvent()
    {
        for (var i = 0; i < Node.Components.Count; i++) (Node.Components[i] as IAnimationListener)?.OnAnimationEvent();
    }
}
