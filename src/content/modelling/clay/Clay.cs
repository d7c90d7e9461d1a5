namespace Mavrelle.Content;

/// <summary>A solid made of lumps that melt into each other, for forms that no single sheet describes.</summary>
public sealed class Clay
{
    readonly List<Lump> lumps = [];
    Bounds bounds = Bounds.Empty;

    /// <param name="melt">Over what distance it flows into the lumps before it.</param>
    public Clay Limb(Vector3 from, float fromRadius, Vector3 to, float toRadius, float melt) =>
        With(new(from, to - from, Vector3.One, fromRadius, toRadius, melt));

    public Clay Ball(Vector3 centre, Vector3 radii, float melt) => With(Lump.Ball(centre, radii, melt));

    /// <summary>About how far a point is from the surface; negative inside.</summary>
    public float Distance(Vector3 point)
    {
        var distance = 1e3f;
        foreach (var lump in lumps) distance = Melted(distance, lump.Distance(point), lump.Melt);
        return distance;
    }

    /// <summary>Samples the solid on a grid, and joins a point from each cell that its surface crosses.</summary>
    public void AddTo(Sculpture sculpture, float cell, Func<Spot, Coat> coat)
    {
        cell /= sculpture.Detail;
        var box = bounds.Grown(2 * cell + lumps.Max(lump => lump.Melt) / 2);
        var (wide, high, deep) = ((int)(box.Size.X / cell) + 2, (int)(box.Size.Y / cell) + 2, (int)(box.Size.Z / cell) + 2);
        int[] strides = [1, wide, wide * high];
        var inside = new bool[wide * high * deep];
        for (var i = 0; i < inside.Length;)
        {
            // Far from the surface, the next corners of the row must lie on the same side of it.
            var distance = Distance(Corner(i));
            var run = Math.Clamp((int)(MathF.Abs(distance) * 0.8f / cell), 1, wide - i % wide);
            inside.AsSpan(i, run).Fill(distance < 0);
            i += run;
        }

        var pointOf = new Dictionary<int, int>();
        for (var i = strides[2]; i < inside.Length - strides[2]; i++)
            for (var axis = 0; axis < 3; axis++)
            {
                if (inside[i] == inside[i + strides[axis]]) continue;
                var (u, v) = (strides[(axis + (inside[i] ? 1 : 2)) % 3], strides[(axis + (inside[i] ? 2 : 1)) % 3]);
                sculpture.Quad(Point(i - u - v), Point(i - v), Point(i), Point(i - u));
            }

        Vector3 Corner(int i) => box.Min + new Vector3(i % wide, i / wide % high, i / strides[2]) * cell;

        int Point(int i) => pointOf.TryGetValue(i, out var known) ? known : pointOf[i] =
            sculpture.Add(Nearest(Corner(i) + new Vector3(cell / 2), cell), coat);
    }

    /// <summary>The point of the surface that a point near it sinks or rises to.</summary>
    public Spot Nearest(Vector3 point, float cell)
    {
        for (var step = 0; step < 3; step++) point -= Normal(point, cell) * Distance(point);
        return new(point, Normal(point, cell), 0, 0);
    }

    /// <summary>The way out from a point, ignoring what is much finer than a cell.</summary>
    public Vector3 Normal(Vector3 point, float cell)
    {
        return new Vector3(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ)).Direction();

        float Slope(Vector3 axis) => Distance(point + axis * cell / 3) - Distance(point - axis * cell / 3);
    }

    static float Melted(float a, float b, float melt)
    {
        var overlap = MathF.Max(1 - MathF.Abs(a - b) / melt, 0);
        return MathF.Min(a, b) - overlap * overlap * melt / 4;
    }

    Clay With(Lump lump)
    {
        lumps.Add(lump);
        bounds = bounds.Including(Bounds.Around(lump.From, lump.Stretch * lump.FromRadius * 2))
            .Including(Bounds.Around(lump.From + lump.Span, lump.Stretch * lump.ToRadius * 2));
        return this;
    }

    readonly record struct Lump(Vector3 From, Vector3 Span, Vector3 Stretch, float FromRadius, float ToRadius, float Melt)
    {
        public static Lump Ball(Vector3 centre, Vector3 radii, float melt)
        {
            var least = MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));
            return new(centre, default, radii / least, least, least, melt);
        }

        public float Distance(Vector3 point)
        {
            var along = Maths.Clamp01(Vector3.Dot(point - From, Span) / (Span.LengthSquared() + 1e-12f));
            return ((point - From - Span * along) / Stretch).Length() - float.Lerp(FromRadius, ToRadius, along);
        }
    }
}
