namespace Mavrelle.Content;

/// <summary>
/// The soft solids that everything is made of, each about the origin. The larger a shape, the more sides it gets.
/// </summary>
public static class Shapes
{
    const float DistantRadius = 0.2f;
    const int DistantSides = 7;

    /// <param name="cell">Flat faces are cut this fine, to hold baked shade.</param>
    /// <param name="isCoarse">Even broad edges are only bevelled, and left to the light to round.</param>
    public static void Box(this MeshBuilder mesh, Vector3 size, float radius, Colour colour, float cell, bool isCoarse = false)
    {
        var half = size / 2;
        if (mesh.IsDistant) (radius, cell) = (radius < DistantRadius ? 0 : radius, float.MaxValue);
        radius = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        for (var face = 0; face < 6; face++)
        {
            var (axis, side) = (face / 2, face % 2 * 2 - 1);
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            var (us, vs) = (Cuts(core[u], radius, cell, isCoarse), Cuts(core[v], radius, cell, isCoarse));
            mesh.Grid(us.Length, vs.Length, (i, j) =>
            {
                var onFace = Vector3.Zero.WithElement(axis, side * half[axis]).WithElement(u, us[i]).WithElement(v, vs[j]);
                var inner = Vector3.Clamp(onFace, -core, core);
                var normal = radius > 0 ? Vector3.Normalize(onFace - inner) : Vector3.Zero.WithElement(axis, side);
                return new(inner + normal * radius, normal, colour);
            });
        }
    }

    /// <summary>Faces +Z. Its texture reads the right way round from there.</summary>
    public static void Flat(this MeshBuilder mesh, Vector2 size, Colour colour, float cell)
    {
        var (xs, ys) = (Cuts(size.X / 2, 0, cell), Cuts(size.Y / 2, 0, cell));
        mesh.Grid(xs.Length, ys.Length, (i, j) =>
            new(new(xs[i], ys[j], 0), Vector3.UnitZ, colour, new Vector2(0.5f) - new Vector2(xs[i], ys[j]) / size));
    }

    /// <param name="squareness">0 is an ellipsoid; towards 1 it fills its corners, like a cushion.</param>
    public static void Egg(this MeshBuilder mesh, Vector3 radii, Colour colour, float squareness = 0, int? sides = null)
    {
        var around = mesh.SidesFor(sides, MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)));
        var rings = around / 2 + 1;
        mesh.Grid(rings + 1, around + 1, (i, j) =>
        {
            var (ring, down) = MathF.SinCos(i * MathF.PI / rings);
            var (sin, cos) = MathF.SinCos(j * MathF.Tau / around);
            var unit = new Vector3(ring * cos, -down, ring * sin);
            return new(Raised(unit, 1 - squareness) * radii, (Raised(unit, 1 + squareness) / radii).Direction(), colour);
        });

        static Vector3 Raised(Vector3 v, float power) =>
            Vector3.CopySign(new(MathF.Pow(MathF.Abs(v.X), power), MathF.Pow(MathF.Abs(v.Y), power),
                MathF.Pow(MathF.Abs(v.Z), power)), v);
    }

    /// <summary>Spins a profile about Y. It runs up the outside, and for a vessel on down the inside.</summary>
    public static void Lathe(this MeshBuilder mesh, (float R, float Y)[] profile, Colour colour, int? sides = null)
    {
        var around = mesh.SidesFor(sides, profile.Max(point => point.R));
        mesh.Grid(profile.Length, around + 1, (i, j) =>
        {
            var (sin, cos) = MathF.SinCos(j * MathF.Tau / around);
            var (before, after) = (profile[Math.Max(i - 1, 0)], profile[Math.Min(i + 1, profile.Length - 1)]);
            var normal = new Vector3((after.Y - before.Y) * cos, before.R - after.R, (after.Y - before.Y) * sin).Direction();
            return new(new(profile[i].R * cos, profile[i].Y, profile[i].R * sin), normal, colour,
                new((float)j / around, 1 - i / (profile.Length - 1f)));
        });
    }

    /// <summary>A round tube through points, with domed ends.</summary>
    /// <param name="radius">For each share of the way, 0..1.</param>
    public static void Tube(this MeshBuilder mesh, Vector3[] points, Func<float, float> radius, Colour colour, int? sides = null)
    {
        var (around, last) = (mesh.SidesFor(sides, radius(0.5f)), points.Length - 1);
        var turns = new Quaternion[points.Length];
        for (var i = 0; i <= last; i++)
        {
            var (before, heading) =
                (i == 0 ? Quaternion.Identity : turns[i - 1], points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)]);
            turns[i] = Rotations.Between(before.Turn(Vector3.UnitZ), heading) * before;
        }

        var domeRings = around > 8 ? 2 : 1;
        mesh.Grid(points.Length + 2 * domeRings, around + 1, (row, j) =>
        {
            var i = Math.Clamp(row - domeRings, 0, last);
            var (beyond, ring) = MathF.SinCos((row - domeRings - i) * MathF.PI / 2 / domeRings);
            var (sin, cos) = MathF.SinCos(j * MathF.Tau / around);
            var normal = turns[i].Turn(new(cos * ring, sin * ring, beyond));
            return new(points[i] + normal * radius((float)i / last), normal, colour, new((float)j / around, (float)i / last));
        });
    }

    /// <summary>More points on a smooth line through the given ones.</summary>
    public static Vector3[] Smoothed(int steps, params Vector3[] points) => [.. Enumerable.Range(0, steps + 1).Select(step =>
    {
        var along = (float)step / steps * (points.Length - 1);
        var (i, t) = ((int)along, along % 1);
        var (a, b, c, d) = (At(i - 1), At(i), At(i + 1), At(i + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        Vector3 At(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
    })];

    /// <summary>Points on a circle about the origin in the XY plane, from one angle to another.</summary>
    public static Vector3[] Arc(float radius, float fromDegrees = 0, float toDegrees = 360, int steps = 16) =>
        [.. Enumerable.Range(0, steps + 1).Select(step =>
            Rotations.FromAngles(0, 0, float.Lerp(fromDegrees, toDegrees, (float)step / steps)).Turn(new(radius, 0, 0)))];

    static int SidesFor(this MeshBuilder mesh, int? chosen, float radius) => Math.Min(
        chosen ?? radius switch { < 0.012f => 6, < 0.028f => 8, < 0.12f => 12, < 0.3f => 14, _ => 20 },
        mesh.IsDistant ? DistantSides : int.MaxValue);

    static float[] Cuts(float core, float radius, float cell, bool isCoarse = false)
    {
        var steps = Math.Max(1, (int)(2 * core / cell));
        var flat = Enumerable.Range(0, steps + 1).Select(i => -core + 2 * core * i / steps);
        var (edge, shoulder) = (core + radius, core + radius * 0.42f);
        return radius switch
        {
            0 => [.. flat],
            _ when isCoarse || radius < 0.04f => [-edge, .. flat, edge],
            _ => [-edge, -shoulder, .. flat, shoulder, edge],
        };
    }
}
