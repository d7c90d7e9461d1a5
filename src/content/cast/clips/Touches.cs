namespace Mavrelle.Content;

/// <summary>What hands do in more than one clip.</summary>
static class Touches
{
    /// <summary>About the head.</summary>
    public static readonly Touch AtEar =
        new(new(0.155f, 0.015f, 0.07f), new(0.25f, 1, -0.45f), new(-1, 0.1f, -0.3f), 0.35f, 0.4f);

    /// <summary>About the arm's joint, in the axes of the chest.</summary>
    static readonly Touch Hanging = new(new(0.062f, -0.515f, 0.04f), new(0.1f, -1, 0.18f), new(-1, 0, -0.25f), 0.3f);

    static readonly Touch Explaining = new(new(0.07f, -0.25f, 0.3f), new(0.3f, 0.3f, 1), new(-0.65f, 1, 0), 0.15f, 0.05f);

    public static Touch FromShoulder(this Poser p, Side side, Touch touch) =>
        touch.On(side).In(p.Of(Bone.Chest) with { Position = p.Of(Bone.RightArm.On(side)).Position }, p.Body.Stature);

    /// <param name="swing">Degrees forward.</param>
    public static Touch Hang(this Poser p, Side side, float swing = 0) =>
        p.FromShoulder(side, Hanging.In(new(default, Rotations.FromAngles(-swing, 0, 0)), 1 - 0.0022f * MathF.Max(swing, 0)));

    /// <summary>A resting hand, which comes up to help with the talking. The right does more of it.</summary>
    public static Touch Talking(this Poser p, Side side, Touch resting, float talk, float loopShare)
    {
        var lead = 0.2f * (int)side;
        var beat = new Vector3(0.03f * Poser.Wave(loopShare, 5, lead), 0.03f * Poser.Wave(loopShare, 13, lead), 0);
        var share = side == Side.Right ? 0.9f + 0.1f * Poser.Wave(loopShare, 4) : Maths.SmoothStep(-0.4f, 0.8f,
            Poser.Wave(loopShare, 2));
        return resting.Towards(p.FromShoulder(side, Explaining.Moved(beat)), talk * share);
    }
}
