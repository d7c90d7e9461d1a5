using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Mavrelle.Runtime;

/// <summary>A box with rounded edges, in the world. With no box it is a sphere, and with a line for a box, a capsule.</summary>
public readonly record struct Solid(Pose Pose, Vector3 Half, float Radius) : ISupportMappable
{
    public Bounds Bounds =>
        new Bounds(-Half, Half).Transformed(Matrix4x4.CreateFromQuaternion(Pose.Rotation) with { Translation = Pose.Position })
            .Grown(Radius);

    public static Solid Ball(Vector3 centre, float radius) => new(new(centre), default, radius);

    /// <summary>How far a point is from the surface (negative inside), and the quickest way away from it.</summary>
    public float DistanceTo(Vector3 point, out Vector3 outward)
    {
        var local = Quaternion.Conjugate(Pose.Rotation).Turn(point - Pose.Position);
        var beyond = local - Vector3.Clamp(local, -Half, Half);
        if (beyond != default)
        {
            outward = Pose.Rotation.Turn(beyond.Direction());
            return beyond.Length() - Radius;
        }

        var depth = Half - Vector3.Abs(local);
        var axis = depth.X <= depth.Y && depth.X <= depth.Z ? 0 : depth.Y <= depth.Z ? 1 : 2;
        outward = Pose.Rotation.Turn(Vector3.Zero.WithElement(axis, MathF.CopySign(1, local[axis])));
        return -depth[axis] - Radius;
    }

    public bool Overlaps(Solid other) =>
        NarrowPhase.Overlap(this, other, Pose.Rotation, other.Pose.Rotation, Pose.Position, other.Pose.Position);

    /// <summary>How far along the ray a sphere first touches this. One that starts inside hits nothing.</summary>
    internal bool Cast(Ray ray, float radius, out float distance)
    {
        var grown = this with { Radius = Radius + radius };
        distance = 0;
        return grown.DistanceTo(ray.Origin, out _) > 0
            && NarrowPhase.RayCast(grown, Pose.Rotation, Pose.Position, ray.Origin, ray.Direction, out distance, out _);
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(Half, direction) + ((Vector3)direction).Direction() * Radius;

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;
}
