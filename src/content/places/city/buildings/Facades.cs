using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>The parts of a building's outside. Those for a wall expect it at z = 0.</summary>
static class Facades
{
    public const float Storey = 2.9f;

    /// <summary>Walls on a plinth, from z = 0 back.</summary>
    public static void Walls(this Sculptor m, Vector3 size, Colour colour)
    {
        m.Slab(new(0, -0.2f, -size.Z / 2), size + new Vector3(0, 0.2f, 0), 0.12f, colour);
        (m with { Cell = 20 }).Slab(new(0, 0, -size.Z / 2), new(size.X + 0.04f, 0.4f, size.Z + 0.04f), 0, colour.Darker(0.14f));
    }

    /// <summary>Calls back at the foot of the left and the right wall, facing out.</summary>
    public static void Flanks(this Sculptor m, Vector3 size, Action<Sculptor> build)
    {
        foreach (var side in Both.Sides) build(m.At(side * size.X / 2, 0, -size.Z / 2, side * 90));
    }

    /// <summary>A pitched roof on walls of a size, with its ridge along the street.</summary>
    public static void Roof(this Sculptor m, Vector3 size, Colour wall, Colour tiles)
    {
        const float pitch = 36, eaves = 0.55f;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(pitch));
        var (rise, slope) = (size.Z / 2 * sin / cos, size.Z / 2 / cos + eaves);
        var ridge = (m with { Cell = 20 }).At(0, size.Y + rise, -size.Z / 2);
        foreach (var side in Both.Sides)
        {
            ridge.In(CityArt.RoofTiles).Turned(pitch, 90 - side * 90)
                .Box(new(0, 0.05f, slope / 2), new(size.X + 0.5f, 0.26f, slope), 0.1f, tiles);
            ridge.Sheet(1, 1, wall, Vector3.UnitX * side, (u, v) =>
                new(side * (size.X / 2 - 0.02f), -v * (rise + 0.15f), (u - 0.5f) * v * size.Z));
        }
        (ridge with { Sides = 6 })
            .Tube(0.2f, tiles.Darker(0.08f), new(-size.X / 2 - 0.1f, 0.1f, 0), new(size.X / 2 + 0.1f, 0.1f, 0));
        ridge.Slab(new(size.X * 0.28f, -1.2f, 0.9f), new(0.8f, 2, 0.8f), 0.08f, wall.Darker(0.08f));
    }

    /// <summary>The overhanging top of flat-roofed walls.</summary>
    public static void Cornice(this Sculptor m, Vector3 size, Colour colour) =>
        (m with { Cell = 30 }).Box(new(0, size.Y, -size.Z / 2), new(size.X + 0.3f, 0.45f, size.Z + 0.6f), 0.15f, colour);

    public static void Casement(this Sculptor m, float x, float y, Colour? shutters = null)
    {
        m.Picture(new(x, y, 0.03f), new(1.2f, 1.45f), CityArt.Window);
        m.Box(new(x, y - 0.77f, 0.06f), new(1.4f, 0.1f, 0.2f), 0, White);
        if (shutters is not { } colour) return;
        foreach (var side in Both.Sides) m.Box(new(x + side * 0.82f, y, 0.02f), new(0.4f, 1.45f, 0.08f), 0, colour);
    }

    /// <summary>A row of windows for each storey from the first up to, but not, the last.</summary>
    public static void Casements(this Sculptor m, int across, float apart, Range storeys, Colour? shutters = null)
    {
        for (var storey = storeys.Start.Value; storey < storeys.End.Value; storey++)
            for (var i = 0; i < across; i++) m.Casement((i - (across - 1) / 2f) * apart, storey * Storey + 1.7f, shutters);
    }

    public static void StreetDoor(this Sculptor m, Colour colour)
    {
        m.Slab(default, new(1.36f, 2.34f, 0.14f), 0.05f, White);
        m.Slab(new(0, 0.04f, 0.05f), new(1.06f, 2.14f, 0.08f), 0, colour);
        m.Picture(new(0, 1.62f, 0.1f), new(0.62f, 0.66f), CityArt.Window);
        m.Flat(new(0, 0.55f, 0.1f), new(0.66f, 0.62f), colour.Darker(0.1f));
        (m with { Sides = 6 }).Ball(new(-0.4f, 1.05f, 0.13f), 0.05f, Mustard);
    }

    /// <summary>Striped, with a scalloped hem. It hangs from the origin.</summary>
    public static void Awning(this Sculptor m, float width, Colour colour, float reach = 1.1f)
    {
        var stripes = (int)(width / 0.45f) | 1;
        foreach (var stripe in Enumerable.Range(0, stripes))
        {
            var cloth = stripe % 2 == 0 ? colour : White;
            float Across(float u) => ((stripe + u) / stripes - 0.5f) * width;
            foreach (var face in Both.Sides)
                m.Sheet(1, 1, cloth, Vector3.UnitY * face, (u, v) => new(Across(u), -0.45f * v, reach * v));
            m.Sheet(4, 1, cloth, Vector3.UnitZ, (u, v) =>
                new(Across(u), -0.45f - v * (0.1f + 0.11f * MathF.Sin(u * MathF.PI)), reach));
        }
    }

    /// <summary>A cross on a disc.</summary>
    public static void Medallion(this Sculptor m, float radius, Colour colour)
    {
        (m with { Sides = 20 }).Turned(90).Drum(default, radius, 0.12f, White);
        m.At(0, 0, 0.12f).Cross(radius * 1.4f, colour);
    }

    /// <summary>Paving from the pavement's edge in to a depth.</summary>
    public static void Paved(this Sculptor m, float x, float width, float depth, Colour colour) =>
        m.In(Patterns.Paving).Mat(new(x, 0.004f, -depth / 2), new(width, depth), colour);
}
