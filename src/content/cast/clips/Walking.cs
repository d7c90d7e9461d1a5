using static Mavrelle.Content.Poser;

namespace Mavrelle.Content;

/// <summary>A foot that is down moves back exactly as fast as its owner goes forward, so it does not slide.</summary>
public static class Walking
{
    /// <summary>Two steps of the woman's, in seconds and in metres.</summary>
    public const float Seconds = 0.92f, Stride = 1.06f;

    public const float DizzySeconds = 9, DizzySpeed = 0.3f, DropsAt = 5, GivesUpAt = 8.6f;

    const float DizzyStepsSeconds = 1.5f, DownShare = 0.58f;

    static readonly Curve Roll = new((0, -14), (0.1f, 0), (0.36f, 0), (DownShare + 0.04f, 36), (0.84f, 0), (1, -14));
    static readonly Touch AtBrow = new(new(0.075f, 0.13f, 0.15f), new(-0.55f, 1, -0.1f), new(-0.35f, 0, -1), 0.2f, 0);

    internal static void Walk(Poser p, float share)
    {
        var swing = Wave(share, 1, 0.25f);
        p.MoveHips(new Vector3(0.012f * Wave(share), -0.03f - 0.017f * Wave(share, 2, 0.2f), 0) * p.Body.Stature);
        p.Turn(Bone.Hips, 1, -6 * swing, 2 * Wave(share));
        p.Turn(Bone.Spine, 2, 5 * swing, -2.5f * Wave(share));
        p.Turn(Bone.Chest, 0, 6 * swing);
        p.Turn(Bone.Head, -2, -4.5f * swing);
        Step(p, share, Stride * p.Body.Stature, 1);
        foreach (var side in Bones.Sides) p.Hand(side, p.Hang(side, 2 - 20 * swing * (int)side));
    }

    /// <summary>She reels along with a hand to her brow, until what she carries in the other slips from it.</summary>
    internal static void Reel(Poser p, float time)
    {
        var (sway, slack) = (Wave(time / 3), Maths.SmoothStep(DropsAt - 0.15f, DropsAt + 0.7f, time));
        p.MoveHips(new(0.055f * sway, -0.03f - 0.015f * slack, 0));
        p.Turn(Bone.Hips, 2, 5 * sway, -2 * sway);
        p.Turn(Bone.Spine, 4 + 7 * slack, 0, -5 * Wave(time / 3, 1, -0.12f));
        p.Turn(Bone.Head, 6 + 5 * Wave(time / 2, 1, 0.25f), 0, 8 * Wave(time / 2));
        Step(p, time / DizzyStepsSeconds, DizzySpeed * DizzyStepsSeconds, 0.4f);

        p.Hand(Side.Left, p.Hang(Side.Left).Towards(p.Near(Bone.Head, Side.Left, AtBrow), Maths.SmoothStep(0.5f, 1.8f, time)));
        var carrying = p.FromShoulder(Side.Right, new(new(0.04f, -0.25f, 0.28f), new(0, 0, 1), new(-1, 0, 0), 0.55f, 0.8f));
        var steadying = p.FromShoulder(Side.Right, new(new(0.3f, -0.33f, 0.15f), new(1, 0, 0.6f), new(0, -1, 0), 0.05f, 0));
        p.Hand(Side.Right, carrying.Towards(steadying, slack));
    }

    static void Step(Poser p, float share, float stride, float spring)
    {
        foreach (var side in Bones.Sides)
        {
            var phase = Maths.Wrap(share + (side == Side.Right ? 0 : 0.5f), 1);
            var swung = Maths.SmoothStep(DownShare, 1, phase);
            var pitch = Roll.At(phase) * spring;

            // The heel comes up by rolling over the ball of the foot.
            var (rise, run) = MathF.SinCos(float.DegreesToRadians(MathF.Max(pitch, 0)));
            var roll = new Vector3(0, 0.11f * rise + 0.05f * spring * MathF.Sin(swung * MathF.PI),
                0.11f * (1 - run) + 0.05f * rise);
            var ahead = stride * (DownShare * 0.44f - phase + swung);
            p.Foot(side, p.Stance(side) + roll * p.Body.Stature + Vector3.UnitZ * ahead, pitch);
        }
    }
}
