using static Mavrelle.Content.Poser;

namespace Mavrelle.Content;

/// <summary>Standing and sitting about, which is most of what people do.</summary>
static class Resting
{
    /// <summary>Long enough that nobody sees it come round.</summary>
    public const float Seconds = 12;

    /// <summary>When the phone is out of the pocket, and when it has reached the ear.</summary>
    public const float PhoneOutAt = 0.35f, PhoneUpAt = 1.2f;

    public static void Stand(Poser p, float share, float talk)
    {
        var weight = MathF.Tanh(2.2f * Wave(share));
        p.MoveHips(new Vector3(0.022f * weight, -0.006f, 0) * p.Body.Stature);
        p.Turn(Bone.Hips, 0, 2 * Wave(share, 1, 0.2f), 2 * weight);
        p.Turn(Bone.Spine, 0, 0, -2.8f * weight);
        Live(p, share, talk);
        foreach (var side in Bones.Sides)
        {
            p.Foot(side, p.Stance(side));
            p.Hand(side, p.Talking(side, p.Hang(side, Wave(share, 3, 0.1f * (int)side)), talk, share));
        }
    }

    /// <param name="seat">Its height. The root is on the floor, under the hips.</param>
    public static void Sit(Poser p, float share, float talk, float seat)
    {
        p.Turn(Bone.Hips, -7);
        p.PutHips(new(0, seat + p.Body.SeatDepth, 0));
        p.Turn(Bone.Spine, 6 + 3 * talk, 0, Wave(share));
        Live(p, share, talk);
        foreach (var side in Bones.Sides)
        {
            p.Foot(side, p.Stance(side) with { Z = p.Body.ThighLength + 0.02f * (int)side });
            p.Hand(side, p.Talking(side, p.OnThigh(side), talk, share));
        }
    }

    /// <summary>Sitting, bent over something held in the lap, further than a glance alone would turn the head.</summary>
    public static void Read(Poser p, float share, float talk, float seat)
    {
        Sit(p, share, talk, seat);
        p.Turn(Bone.Neck, 10);
        p.Turn(Bone.Head, 14);
    }

    public static Touch OnThigh(this Poser p, Side side) =>
        p.Near(Bone.RightThigh, side, new(new(0.012f, -0.23f, 0.073f), new(-0.3f, -1, -0.05f), new(0, 0, -1), 0.15f, 0.05f));

    /// <summary>Laid over standing or sitting.</summary>
    public static void Phone(Poser p, float raised, Touch from)
    {
        p.Turn(Bone.Head, 0, 0, -6 * raised);
        var arc = new Vector3(0.03f, 0, 0.2f) * MathF.Sin(raised * MathF.PI);
        p.Hand(Side.Right, from.Towards(p.Near(Bone.Head, Side.Right, Touches.AtEar), raised).Moved(arc));
    }

    /// <summary>Breath, small glances, and the nods that go with speech.</summary>
    static void Live(Poser p, float share, float talk)
    {
        p.Breathe(Wave(share, 3));
        p.Turn(Bone.Chest, 0, 3 * talk * Wave(share, 4));
        p.Turn(Bone.Head, Wave(share, 2) + 2.5f * talk * Wave(share, 17), 3 * Wave(share, 1, 0.4f),
            (1.5f + 2 * talk) * Wave(share, 3, 0.3f));
    }
}
