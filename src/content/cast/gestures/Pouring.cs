/*
 * Plays a timed pour on a GestureRig. The constructor hangs the kettle on the first holder and the
 * mug on the second, and Pour fills held in that same order. The tea and the stream are worked out
 * last, from where the two props have just been put.
 */
namespace Mavrelle.Content;

/// <summary>Filling the mug in the left hand from the kettle in the right.</summary>
sealed class Pouring
{
    const float Seconds = 4.2f, DoneAt = 4.1f, FlowsFrom = 1.1f, FlowsUntil = 3.1f;

    static readonly Curve Tilt = new((0.2f, 0), (FlowsFrom, 0.8f), (FlowsUntil, 1), (3.9f, 0));
    static readonly Pose Tipped = Grips.At(0.16f, 0.13f, 0.56f, -6, 0, 42);
    static readonly Grip MugInLeft =
        new(Grips.At(-0.13f, -0.1f, 0.6f, -10), new(Tableware.MugHandle * new Vector3(1, -1, 1), 180), null, Grips.Mug.Right);

    /// <summary>One metre long, along +Z.</summary>
    static readonly Model Stream =
        new(m => m.In(Finish.Glass).Taper(0.006f, 0.004f, Palette.Sky.Faded(0.9f), default, Vector3.UnitZ));

    readonly Node tea, stream;

    public Pouring(GestureRig rig)
    {
        Kettle = Tableware.Kettle.Loose(rig.AddHolder("Right hand"), "DummyKettle");
        var mug = Tableware.Mug.Loose(rig.AddHolder("Left hand"), "Mug");
        (tea, stream) = (Tableware.Tea.Loose(mug, "Tea"), Stream.Loose(rig.Root, "Stream"));
        // Perform evaluates the clip at 0 straight away and so runs Pour, which needs tea and
        // stream to be set by now.
        rig.Perform(Seconds, Pour, DoneAt);
    }

    public Node Kettle { get; }

    void Pour(Poser p, Span<Pose> held, float time)
    {
        var (tilt, level) = (Tilt.At(time), Grips.Kettle.Frame);
        held[0] = Grips.Kettle.Apply(p,
            new(Vector3.Lerp(level.Position, Tipped.Position, tilt), level.Rotation.Towards(Tipped.Rotation, tilt)));
        held[1] = MugInLeft.Apply(p, GestureRig.Raised(MugInLeft.Frame, Maths.Clamp01(time * 2)));

        // At 2.1 s, halfway from 1.1 to 3.1, the tea stands halfway between 0.03 and FullMug.
        tea.LocalPosition = Vector3.UnitY * float.Lerp(0.03f, Tableware.FullMug, Maths.Fraction(FlowsFrom, FlowsUntil, time));
        // Both points are in the root's axes, and so is the stream, a child of the root. Its model
        // is one metre long, so the distance serves as its Z scale.
        var (from, to) = (held[0].Point(Tableware.KettleSpout), held[1].Point(tea.LocalPosition));
        (tea.Shown, stream.Shown) = (time > FlowsFrom, time is > FlowsFrom and < FlowsUntil);
        (stream.LocalPose, stream.LocalScale) =
            (Pose.Looking(from, to), new(1, 1 + 0.15f * Poser.Wave(time, 9), Vector3.Distance(from, to)));
    }
}
