/*
 * Blends each pair of neighbouring keys by a cubic whose slopes come from the keys on either side,
 * so that pieces of the curve join without a kink.
 */
namespace Mavrelle.Content;

/// <summary>A smooth curve through evenly spaced keys, from the first at 0 to the last at 1.</summary>
public sealed class Spline(params Vector4[] keys)
{
    public static Spline Through(params (float X, float Y, float Z)[] points) =>
        new([.. points.Select(p => new Vector4(p.X, p.Y, p.Z, 0))]);

    public Vector3 Point(float along) => At(along).AsVector3();

    public Vector4 At(float along)
    {
        var place = along * (keys.Length - 1);
        // The last key is t = 1 of the last pair; fewer than two keys make Clamp throw.
        var i = Math.Clamp((int)place, 0, keys.Length - 2);
        var (t, from, to) = (place - i, keys[i], keys[i + 1]);
        var leaving = i > 0 ? (to - keys[i - 1]) / 2 : to - from;
        var arriving = i + 2 < keys.Length ? (keys[i + 2] - from) / 2 : to - from;
        return from + t * (leaving + t * (3 * (to - from) - 2 * leaving - arriving + t * (2 * (from - to) + leaving + arriving)));
    }
}
