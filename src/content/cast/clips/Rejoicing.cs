/*
 * Poses a body for one moment of a cheer, given in seconds, or of a dance, given as a share of its
 * loop. Nothing is remembered here between calls. Both clips set the hips, spine and head before
 * the feet and hands, because FromShoulder measures a hand's target from the chest as posed by
 * then.
 */
using static Mavrelle.Content.Poser;

namespace Mavrelle.Content;

static class Rejoicing
{
    public const float CheerSeconds = 3, DanceSeconds = 8;

    /// <summary>
    /// Keep this a multiple of four: whole-number division gives 8 sways and 4 hip swings to 16
    /// bounces, which holds them in step.
    /// </summary>
    const int Beats = 16;

    static readonly Curve Hop = new((0, 0), (0.25f, -0.09f), (0.5f, 0.13f), (0.78f, -0.07f), (1.03f, 0.1f), (1.3f, -0.05f),
        (1.6f, 0));
    static readonly Curve ArmsUp = new((0.15f, 0), (0.55f, 1), (1.5f, 1), (2, 0));
    static readonly Touch Aloft = new(new(0.19f, 0.43f, 0.12f), new(0.3f, 1, 0.1f), new(-0.2f, 0, 1), 0.05f, 0);
    // Up beside the head, elbows bent, low enough that a close shot of two keeps the hands in.
    static readonly Touch Hooray = new(new(0.23f, 0.24f, 0.13f), new(0.35f, 1, 0.1f), new(-0.2f, 0, 1), 0.05f, 0);
    static readonly Touch Clasped = new(new(0.018f, 0.08f, 0.22f), new(-0.1f, 1, 0.6f), new(-1, 0, 0), 0.1f, 0);
    static readonly Touch Fist = new(new(0.08f, -0.13f, 0.25f), new(0, 0.7f, 1), new(-1, 0, 0), 0.9f, 0.7f);

    /// <summary>Two hops with the arms in the air, then a clap or three.</summary>
    public static void Cheer(Poser p, float time)
    {
        var (hop, up) = (Hop.At(time) * p.Body.Stature, ArmsUp.At(time));
        p.MoveHips(new(0, hop - 0.006f, MathF.Min(hop, 0) * 0.4f));
        p.Turn(Bone.Spine, -90 * MathF.Min(hop, 0) - 5 * up);
        p.Turn(Bone.Head, -9 * up, 0, 6 * Wave(time));
        // Nothing at either end of the lift and 0.14 halfway, so the hands swing forward in
        // passing.
        var arc = Vector3.UnitZ * 0.14f * MathF.Sin(up * MathF.PI);
        var clap = new Vector3(0.035f * (1 + Wave(time, 3)), 0, 0);
        foreach (var side in Bones.Sides)
        {
            // Below zero the hop leaves the feet planted, so lower hips bend the knees.
            p.Foot(side, p.Stance(side) + Vector3.UnitY * MathF.Max(hop, 0) * 1.15f, 250 * MathF.Max(hop, 0));
            p.Hand(side, p.Near(Bone.Chest, side, Clasped.Moved(clap)).Towards(p.FromShoulder(side, Hooray), up).Moved(arc));
        }
    }

    /// <summary>A step to each side with the fists going, and for half of the time the arms waving overhead.</summary>
    public static void Dance(Poser p, float share)
    {
        var (sway, bounce) = (Wave(share, Beats / 2), Wave(share, Beats, 0.25f));
        var waving = Maths.SmoothStep(-0.3f, 0.3f, Wave(share));
        p.MoveHips(new Vector3(0.07f * sway, -0.045f - 0.02f * bounce, 0) * p.Body.Stature);
        p.Turn(Bone.Hips, 0, 12 * Wave(share, Beats / 4), 6 * sway);
        p.Turn(Bone.Spine, 2 + 2 * bounce, 0, -9 * sway);
        p.Turn(Bone.Chest, 0, 9 * sway * (1 - waving));
        p.Turn(Bone.Head, 4 * bounce - 4 * waving, 0, -5 * sway);
        foreach (var side in Bones.Sides)
        {
            var own = sway * (int)side;
            // Only the foot that the hips lean away from lifts: at a sway of 0.8 the right gets 0
            // and the left 0.8.
            var light = MathF.Max(-own, 0);
            p.Foot(side, p.Stance(side) + new Vector3(0.05f * (int)side, 0.045f * light, 0.025f * light), 24 * light);
            var fist = Fist.Moved(new(0, 0.09f * own, 0.04f * own));
            // FromShoulder mirrors X for the left, which cancels the sign in own, so raised arms
            // lean the same way together.
            p.Hand(side, p.FromShoulder(side, fist.Towards(Aloft.Moved(new(0.1f * own, -0.04f, 0)), waving)));
        }
    }
}
