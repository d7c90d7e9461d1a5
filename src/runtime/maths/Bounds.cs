/*
 * Keeps a box as its lowest and highest corners, and derives grown, joined or moved copies from
 * them. Both tests count the faces as inside, so boxes that only touch do overlap.
 */
namespace Mavrelle.Runtime;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start for <see cref="Including(Vector3)"/>.</summary>
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// A negative margin shrinks the box; beyond half a side, Min passes Max.
    /// </summary>
    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Transformed(in Matrix4x4 m)
    {
        // Each side adds up how far the three turned edges reach along it, so the result encloses
        // the turned box: 2 by 2, turned 45 degrees, becomes about 2.83 by 2.83.
        var size = Vector3.Abs(m.X.AsVector3()) * Size.X + Vector3.Abs(m.Y.AsVector3()) * Size.Y
            + Vector3.Abs(m.Z.AsVector3()) * Size.Z;
        return Around(Vector3.Transform(Centre, m), size);
    }
}
