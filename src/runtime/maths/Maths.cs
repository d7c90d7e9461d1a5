namespace Mavrelle.Runtime;

public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value brought into 0..length, whatever its sign.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shorter way from one angle to another, in -180..180 degrees.</summary>
    public static float AngleBetween(float from, float to)
    {
        var turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>The shorter way from one set of Euler angles to another, axis by axis.</summary>
    public static Vector3 AnglesBetween(Vector3 from, Vector3 to) =>
        new(AngleBetween(from.X, to.X), AngleBetween(from.Y, to.Y), AngleBetween(from.Z, to.Z));

    /// <summary>How far along from..to the value lies, in 0..1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        var t = Fraction(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Direction() * step;

    /// <summary>The share of a gap to close in one frame, so that easing feels the same at any frame rate.</summary>
    public static float Damp(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>The unit vector, or zero where there is no direction.</summary>
    public static Vector3 Direction(this Vector3 vector) => vector.LengthSquared() > 1e-14f ? Vector3.Normalize(vector) : default;

    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };
}
