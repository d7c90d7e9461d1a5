using static Mavrelle.Content.Poser;

namespace Mavrelle.Content;

/// <summary>In bed. The root is on the mattress under the middle of the pillow, facing the foot of the bed.</summary>
static class Sleeping
{
    public const float BreathSeconds = 4.5f, WakingSeconds = 6;

    // Degrees that the head tips back for each share of girth beyond the woman's.
    const float HeadBack = 56;

    static readonly Curve SitUp = new((0.1f, 0), (1.3f, 1));
    static readonly Curve Stretch = new((1.1f, 0), (2, 1), (2.9f, 1), (3.8f, 0));
    static readonly Curve Glance = new((3.8f, 0), (4.5f, 22), (5.2f, -16), (WakingSeconds, 0));
    static readonly Touch OnTummy = new(new(0.075f, 0.03f, 0.118f), new(-1, -0.25f, 0.15f), new(-0.15f, 0, -1), 0.15f, 0);
    static readonly Touch Stretched = new(new(0.2f, 0.46f, 0.03f), new(0.3f, 1, 0), new(-0.2f, 0, 1), 0.9f, 0.7f);

    /// <summary>How far down the bed the hip joints lie.</summary>
    public static float HipsAlong(Physique body) => body.Joint(Bone.Head).Y + body.Skull.Y - body.HipHeight - 0.04f;

    /// <param name="bump">How far the belly has grown, 0..1: the hands rest on the blanket over it.</param>
    public static void Sleep(Poser p, float time, float bump) => Lie(p, Wave(time / BreathSeconds), 0, 0, 0, bump);

    /// <summary>Sat up against the pillow, with the legs along the bed.</summary>
    public static void SatUp(Poser p, float time) => Lie(p, Wave(time / BreathSeconds), 1, 0, 0, 0);

    public static void Wake(Poser p, float time, float bump) =>
        Lie(p, 0, SitUp.At(time), Stretch.At(time), Glance.At(time), bump);

    static void Lie(Poser p, float breath, float up, float stretch, float glance, float bump)
    {
        // The smaller the body, the further its head must bow to get on to the pillow.
        var (body, down) = (p.Body, 1 - up);
        var propped = down / body.Stature;

        // A broader back holds the head higher, so it tips further back to rest on the pillow.
        var broad = MathF.Max(body.Girth - 1, 0) * down;
        p.Turn(Bone.Hips, -90 + 72 * up);
        p.PutHips(new(0, float.Lerp(body.BackDepth, body.SeatDepth, up), HipsAlong(body)));
        p.Turn(Bone.Spine, 5 * propped + 16 * up - 9 * stretch, 0, 4 * stretch);
        p.Turn(Bone.Chest, 7 * propped + 5 * up - 6 * stretch);
        p.Turn(Bone.Neck, 9 * propped);
        p.Turn(Bone.Head, -8 * propped - HeadBack * broad - 14 * stretch, 16 * down + glance, 5 * stretch);
        p.Breathe(1.3f * breath + 3 * stretch);
        foreach (var side in Bones.Sides)
        {
            p.Foot(side, new(p.Stance(side).X, body.SeatDepth * 0.8f, HipsAlong(body) + body.HipHeight - body.AnkleHeight), -35);
            var resting = p.Near(Bone.Spine, side, OnTummy.Moved(new(0, 0.035f * (int)side, Blankets.OverTheBump(bump))));
            var lap = p.OnThigh(side).Moved(new(0, 0.05f, -0.03f));
            var arc = Vector3.UnitZ * 0.2f * body.Stature * MathF.Sin(stretch * MathF.PI);
            p.Hand(side, resting.Towards(lap, up).Towards(p.FromShoulder(side, Stretched), stretch).Moved(arc));
        }
    }
}
