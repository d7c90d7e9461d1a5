namespace Mavrelle.Runtime;

/// <summary>Rotations in the game's space: +X right, +Y up, +Z forward. Angles are degrees, applied Z, then X, then Y.</summary>
public static class Rotations
{
    public static Quaternion FromAngles(Vector3 degrees) => FromAngles(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion FromAngles(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    /// <summary>The angles of a rotation, each in 0..360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = float.Hypot(m.M31, m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll are one turn: it is all reported as yaw.
        var (yaw, roll) = level > 1e-4f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Reading(pitch), Reading(yaw), Reading(roll));

        // Rounding noise must not turn 0 into 359.9999.
        static float Reading(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Maths.Wrap(float.RadiansToDegrees(radians), 360);
    }

    public static Quaternion Facing(Vector3 forward) => Facing(forward, Vector3.UnitY);

    /// <summary>
    /// The rotation whose +Z is <paramref name="forward"/> and whose +Y is as near <paramref name="up"/> as can be.
    /// </summary>
    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        var z = forward.Direction();
        if (z == Vector3.Zero) return Quaternion.Identity;
        var x = Vector3.Cross(up, z).Direction();
        if (x == Vector3.Zero) return Between(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Direction(), to.Direction());
        var alike = Vector3.Dot(from, to);
        if (alike > -0.99999f) return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + alike));
        return About(Vector3.Cross(from, MathF.Abs(from.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX), 180);
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Quaternion Towards(this Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Slerp(from, to, Maths.Clamp01(fraction));

    public static float DegreesTo(this Quaternion from, Quaternion to) =>
        float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1)));
}
