namespace Mavrelle.Runtime;

/// <summary>An arm or a leg: two bones and the hand or foot at their end.</summary>
/// <param name="Bend">The way that the elbow or knee points, in the axes of the body.</param>
public sealed record Limb(Node Upper, Node Lower, Node End, Vector3 Bend)
{
    /// <summary>Where the middle joint of two bones lies when their end is as near a target as they reach.</summary>
    public static Vector3 Joint(Vector3 root, Vector3 target, float upper, float lower, Vector3 bend)
    {
        var reach = Math.Clamp(Vector3.Distance(root, target), MathF.Abs(upper - lower) + 1e-4f, upper + lower - 1e-4f);
        var line = (target - root).Direction();
        var along = (upper * upper - lower * lower + reach * reach) / (2 * reach);
        var aside = (bend - line * Vector3.Dot(bend, line)).Direction();
        return root + line * along + aside * MathF.Sqrt(MathF.Max(upper * upper - along * along, 0));
    }

    /// <summary>
    /// Half of a turn's twist about an axis. The lower bone takes that from the end, or the skin would wring at the wrist.
    /// </summary>
    public static Quaternion HalfTwist(Quaternion turn, Vector3 axis)
    {
        var twist = new Quaternion(axis * Vector3.Dot(turn.AsVector4().AsVector3(), axis), turn.W);
        return twist.LengthSquared() > 1e-4f
            ? Quaternion.Identity.Towards(Quaternion.Normalize(twist), 0.5f)
            : Quaternion.Identity;
    }

    internal void Reach(Pose goal, float weight, Quaternion body)
    {
        var (target, turn) = (Vector3.Lerp(End.Position, goal.Position, weight), End.Rotation.Towards(goal.Rotation, weight));
        var (upper, lower) = (Vector3.Distance(Upper.Position, Lower.Position), Vector3.Distance(Lower.Position, End.Position));
        Aim(Upper, Lower, Joint(Upper.Position, target, upper, lower, body.Turn(Bend)));
        Aim(Lower, End, target);
        Lower.LocalRotation *= HalfTwist(Quaternion.Conjugate(Lower.Rotation) * turn, End.LocalPosition.Direction());
        End.Rotation = turn;
    }

    static void Aim(Node bone, Node child, Vector3 target) =>
        bone.Rotation = Rotations.Between(child.Position - bone.Position, target - bone.Position) * bone.Rotation;
}
