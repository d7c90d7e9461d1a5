/*
 * Builds the clips of one body and then, frame by frame, feeds them and shows the props that go
 * with them. The constructor hangs a blanket and a handset on the skeleton and wraps pose
 * functions from the neighbouring classes into clips for the animator. Those closures read the
 * speech level, the belly's growth, the seat height and the phoning stance whenever a pose is
 * taken, so later changes show without rebuilding a clip. The update eases the speech level and
 * sets the playback rate, and the late update matches the props to the animator's state.
 */
namespace Mavrelle.Content;

/// <summary>Gives a body its animator and its clips, and keeps them in step with its speech and its pace.</summary>
public sealed class Acting : Component
{
    const float TalkRate = 4, LongestCallSeconds = 3600;

    static readonly Dictionary<string, string> Triggers = new() { ["AwakeUp"] = "AwakeUp" };

    readonly Physique body;
    readonly Func<bool> isSpeaking;
    readonly Func<float> bump;
    /// <summary>
    /// Kept so that the updates can compare the animator's state with their names.
    /// </summary>
    readonly Clip walk, phone, sleep, wake;
    readonly Node blanket, handset;
    readonly float ownTime;
    float talk;
    /// <summary>
    /// The blanket step now worn. It starts at 0 because Blankets.AddTo hangs the blanket of step
    /// 0.
    /// </summary>
    int fitted;

    /// <summary>Add it, and its <see cref="Animator"/>, to the skeleton's root.</summary>
    /// <param name="bump">How far the belly has grown, 0..1.</param>
    public Acting(Skeleton skeleton, Func<bool> isSpeaking, Func<float> bump)
    {
        (body, this.isSpeaking, this.bump) = (skeleton.Physique, isSpeaking, bump);
        (blanket, handset) = (Blankets.AddTo(skeleton), HandTargets.AddHandset(skeleton));

        // Two people side by side must not breathe and sway as one.
        ownTime = skeleton.Root.Name.Sum(letter => letter * 0.37f) % Resting.Seconds;

        // A taller body takes longer over each cycle, in proportion to its stature.
        walk = Loop("Walk", Walking.Seconds * body.Stature, Walking.Walk);
        // Does not loop, as the handset is raised by the time since the start, and a repeat would
        // raise it again.
        phone = Once("PhonePick", LongestCallSeconds, Phone);
        sleep = Once("Idle_Sleeping", Sleeping.BreathSeconds, (p, time) =>
            Sleeping.Sleep(p, time + ownTime, bump())) with
        { Loops = true };
        wake = Once("AwakeUp", Sleeping.WakingSeconds, (p, time) => Sleeping.Wake(p, time, bump()));
        Clip[] clips =
        [
            Loop("Idle", Resting.Seconds, (p, share) => Resting.Stand(p, share + OwnShare, talk)),
            Loop("ChairSitting", Resting.Seconds, (p, share) =>
                Resting.Sit(p, share + OwnShare, talk, Seat)) with { FadeSeconds = 0 },
            Loop("SittingReading", Resting.Seconds, (p, share) =>
                Resting.Read(p, share + OwnShare, talk, Seat)) with { FadeSeconds = 0 },
            walk, phone, sleep with { FadeSeconds = 0 }, wake,
            Loop("SittingUpInBed", Sleeping.BreathSeconds, (p, share) =>
                Sleeping.SatUp(p, (share + OwnShare) * Sleeping.BreathSeconds)) with { FadeSeconds = 0 },
            Once("WalkDizzy", Walking.DizzySeconds, Walking.Reel) with
            {
                Events = [Walking.DropsAt, Walking.GivesUpAt],
                RootMotion = time => Vector3.UnitZ * Walking.DizzySpeed * time,
            },
            Once("Exited", Rejoicing.CheerSeconds, Rejoicing.Cheer) with { Sequel = "Idle" },
            Loop("PartyDance", Rejoicing.DanceSeconds, Rejoicing.Dance),
            Once("ChairSittingAndTurn", Examination.Seconds, (p, time) =>
                Examination.GetOn(p, time, Examination.TableHeight / Node.Scale.Y))
                with { Events = [Examination.SlidesAt] },
        ];
        Animator = new(skeleton.Nodes, clips) { Triggers = Triggers, Ik = skeleton.NewIkRig() };
    }

    public Animator Animator { get; }

    /// <summary>Most people sit down to make a call.</summary>
    public bool PhonesStanding { get; set; }

    /// <summary>
    /// From 0 up to 1. Added to a clip's share it can pass 1, so the poses must repeat with each
    /// whole share.
    /// </summary>
    float OwnShare => ownTime / Resting.Seconds;

    // Furniture keeps its height when a sitter is scaled.
    float Seat => Seating.SeatHeight / Node.Scale.Y;

    protected override void OnUpdate()
    {
        talk = float.Lerp(talk, isSpeaking() ? 1 : 0, Maths.Damp(TalkRate, Game.Clock.Delta));
        // A runner's clip speeds up with the ground covered: twice the velocity plays it twice as
        // fast. The scale divides, since a larger body covers more ground with each stride.
        Animator.Speed = Animator.State.Name == walk.Name && Node.Get<Walker>() is { IsRunning: true } walker
            ? walker.Velocity.Length() * Walking.Seconds / (Walking.Stride * Node.Scale.Z)
            : 1;
    }

    protected override void OnLateUpdate()
    {
        var state = Animator.State.Name;
        handset.Shown = state == phone.Name && Animator.Time > Resting.PhoneOutAt;
        blanket.Shown = state == sleep.Name || state == wake.Name;
        // Meshes are swapped only when a visible blanket's step changes. A bump of 0.3 gives 2.4,
        // rounded up to step 3.
        if (blanket.Shown && Blankets.Step(bump()) is var step && step != fitted)
            Blankets.Fit(blanket, body, fitted = step);
    }

    void Phone(Poser p, float time)
    {
        var share = time / Resting.Seconds + OwnShare;
        if (PhonesStanding) Resting.Stand(p, share, talk);
        else Resting.Sit(p, share, talk, Seat);
        // Comes after the trunk is posed, because the arm is solved from where the chest and
        // shoulder already are.
        Resting.Phone(p, Maths.SmoothStep(0.1f, Resting.PhoneUpAt, time),
            PhonesStanding ? p.Hang(Side.Right) : p.OnThigh(Side.Right));
    }

    Clip Once(string name, float seconds, Action<Poser, float> atTime) =>
        new(name, seconds, (posture, time) => atTime(new(posture, body), time));

    Clip Loop(string name, float seconds, Action<Poser, float> atShare) =>
        Once(name, seconds, (p, time) => atShare(p, time / seconds)) with { Loops = true };
}
