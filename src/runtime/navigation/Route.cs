/*
 * Rounds a list of corners into a line of points and gives a pose at any distance along it. The
 * constructor stores the points in order of travel, each with the distance run so far. At reads
 * that table through Point, for the place and for the facing.
 */
namespace Mavrelle.Runtime;

/// <summary>Straight runs between authored points, with their corners rounded.</summary>
public sealed class Route
{
    const int PointsACorner = 10;

    readonly List<(Vector3 Point, float Distance)> points = [];

    /// <param name="cornerLength">How far before a corner the turn begins.</param>
    public Route(string name, float cornerLength, params Vector3[] corners)
    {
        Name = name;
        Add(corners[0]);
        for (var i = 1; i < corners.Length - 1; i++)
        {
            var (corner, entry, exit) = (corners[i], Toward(corners[i], corners[i - 1]), Toward(corners[i], corners[i + 1]));
            // Both ends count, so this lays eleven points on a quadratic curve from entry to exit.
            for (var step = 0f; step <= PointsACorner; step++)
                Add(Vector3.Lerp(Vector3.Lerp(entry, corner, step / PointsACorner),
                    Vector3.Lerp(corner, exit, step / PointsACorner), step / PointsACorner));
        }
        Add(corners[^1]);

        // Half a leg is the limit, so neighbouring curves cannot cross: a leg of 3 yields at most
        // 1.5 to each.
        Vector3 Toward(Vector3 corner, Vector3 next) =>
            Maths.MoveTowards(corner, next, MathF.Min(cornerLength, Vector3.Distance(corner, next) / 2));
    }

    public string Name { get; }

    public float Length => points[^1].Distance;

    public Pose Start => At(0);

    public Pose End => At(Length);

    /// <summary>Faces from a little behind to a little ahead, as a car's two axles do.</summary>
    public Pose At(float distance) => new(Point(distance), Rotations.Facing(Point(distance + 1) - Point(distance - 1)));

    Vector3 Point(float distance)
    {
        // One corner alone is stored as both first and last, so there are two points even then.
        var next = 1;
        while (next < points.Count - 1 && points[next].Distance < distance) next++;
        var (from, to) = (points[next - 1], points[next]);
        return Vector3.Lerp(from.Point, to.Point, Maths.Fraction(from.Distance, to.Distance, distance));
    }

    void Add(Vector3 point) => points.Add((point, points.Count == 0 ? 0 : Length + Vector3.Distance(points[^1].Point, point)));
}
