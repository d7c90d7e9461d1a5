namespace Mavrelle.Content;

/// <summary>Camera poses that frame people, with their faces well above the dialog panel.</summary>
public static class Shots
{
    /// <summary>The dialog camera's field of view, unless a level sets another.</summary>
    public const float Normal = 34;

    // How far above the middle of the picture a face sits, as a share of its height.
    const float Headroom = 0.17f;

    /// <summary>The head of someone who stands on a spot, facing as they do.</summary>
    public static Pose Standing(this CastMember who, Pose spot, float scale = 1) =>
        spot.Moved(0, (who.Physique.Joint(Bone.Head).Y + who.Physique.Skull.Y) * scale, 0);

    public static Pose Seated(this CastMember who, Pose seat, float scale = 1) =>
        who.Standing(seat, scale).Moved(0, (Seating.SeatHeight + who.Physique.SeatDepth - who.Physique.HipHeight) * scale, 0);

    /// <summary>The head of someone sat up in bed against a pillow.</summary>
    public static Pose SittingUp(this CastMember who, Pose pillow) =>
        who.Standing(pillow).Moved(0, who.Physique.SeatDepth - who.Physique.HipHeight, Sleeping.HipsAlong(who.Physique) - 0.08f);

    /// <summary>One speaker.</summary>
    /// <param name="round">Degrees round from straight in front, towards their right.</param>
    /// <param name="height">How much of the scene the picture takes in, in metres.</param>
    public static Pose On(Pose head, float round = 0, float fieldOfView = Normal, float height = 1.25f)
    {
        var distance = height / 2 / MathF.Tan(float.DegreesToRadians(fieldOfView / 2));
        return Pose.Looking(head.Turned(round).Point(new(0, 0.06f, distance)), head.Position - Vector3.UnitY * height * Headroom);
    }

    /// <summary>Two people, from a compass bearing: 0 is from the north (+Z), 90 from the east.</summary>
    public static Pose OnBoth(Pose head, Pose other, float bearing, float fieldOfView = Normal, float height = 1.7f) =>
        On(new((head.Position + other.Position) / 2, bearing), 0, fieldOfView, height);
}
