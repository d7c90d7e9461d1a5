namespace Mavrelle.Content;

/// <summary>
/// How the player holds something. The prop and the hands are given in a frame, and the frame in the camera's axes.
/// </summary>
sealed record Grip(Pose Frame, Pose Prop, Touch? Right, Touch? Left = null)
{
    /// <summary>A hand that is closed round a bar, or round a glass.</summary>
    public static Touch Round(Vector3 centre, float radius, Vector3 fingers, Vector3 facing) => new(
        centre - facing.Direction() * radius - fingers.Direction() * 0.024f, fingers, facing, float.Lerp(0.98f, 0.42f,
            radius / 0.036f), 0.85f);

    /// <summary>Poses the hands, and says where that puts the prop.</summary>
    public Pose Apply(Poser p, Pose frame)
    {
        if (Right is { } right) p.Hand(Side.Right, right.In(frame));
        if (Left is { } left) p.Hand(Side.Left, left.On(Side.Left).In(frame));
        return frame.Place(Prop);
    }
}
