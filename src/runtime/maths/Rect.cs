/*
 * Keeps a flat rectangle as two corners; Contains counts the edges but Overlaps does not, so
 * rectangles that merely touch do not overlap.
 */
namespace Mavrelle.Runtime;

/// <summary>A rectangle whose origin is its bottom-left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float x, float y, float width, float height) : this(new(x, y), new(x + width, y + height)) { }

    public Vector2 Centre => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public bool Contains(Vector2 point) => Vector2.Clamp(point, Min, Max) == point;

    public bool Overlaps(Rect other) => Vector2.LessThanAll(Min, other.Max) && Vector2.LessThanAll(other.Min, Max);

    /// <summary>
    /// Both corners are clamped, so a rectangle wholly outside collapses onto the edge: 2..3 within
    /// -1..1 gives 1..1.
    /// </summary>
    public Rect Within(Rect other) => new(Vector2.Clamp(Min, other.Min, other.Max), Vector2.Clamp(Max, other.Min, other.Max));
}
