/*
 * Builds storage furniture from simple solids, with depth running out from the wall along +z.
 * Chest and Counter make a carcass, then move the sculptor to the lower middle of its front face
 * and let Fronts divide that face into doors or drawers. Shelves makes the boards and calls back
 * for the contents of each shelf, which is how Bookcase adds its own.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>Furniture that stands with its back against a wall at z = 0.</summary>
public static class Cabinets
{
    public const float CounterHeight = 0.9f, CounterDepth = 0.62f;

    public static void Chest(this Sculptor m, Vector3 size, int columns, int rows, Colour body, Colour fronts)
    {
        const float legs = 0.12f;
        m.At(0, 0, size.Z / 2).Legs(size.X / 2 - 0.06f, size.Z / 2 - 0.06f, legs, Walnut);
        m.Slab(new(0, legs, size.Z / 2), size with { Y = size.Y - legs }, 0.022f, body);
        // The fronts stop 0.025 short of the carcass at each side and below, and 0.035 short at
        // the top.
        m.At(0, legs + 0.025f, size.Z).Fronts(new(size.X - 0.05f, size.Y - legs - 0.06f), columns, rows, fronts);
    }

    /// <summary>Doors or drawer fronts with knobs, over a rectangle given by the middle of its lower edge.</summary>
    public static void Fronts(this Sculptor m, Vector2 size, int columns, int rows, Colour colour)
    {
        var each = size / new Vector2(columns, rows);
        for (var i = 0; i < columns * rows; i++)
        {
            var centre = new Vector3((i % columns + 0.5f) * each.X - size.X / 2, (i / columns + 0.5f) * each.Y, 0);
            (m with { Cell = 1 }).Box(centre, new(each - new Vector2(0.018f), 0.03f), 0.012f, colour);
            // A cell taller than wide is a door, with its knob 0.06 from one edge; even and odd
            // cells take opposite edges, so a pair of doors meets knob to knob. Other cells are
            // drawers, with the knob in the middle.
            var knob = each.Y > each.X ? new Vector3((0.5f - i % 2) * (each.X - 0.12f), each.Y * 0.2f, 0) : default;
            m.Ball(centre + knob + Vector3.UnitZ * 0.027f, 0.017f, Mustard);
        }
    }

    public static void Counter(this Sculptor m, float width, Colour colour, bool hasTop = true)
    {
        m.Slab(new(0, 0, 0.26f), new(width, 0.1f, 0.5f), 0, colour.Darker(0.3f));
        // With a top, the body ends at 0.86 and runs 5 mm into the worktop. Without one it ends at
        // 0.7, the height at which Sink sets its trough.
        m.Slab(new(0, 0.1f, 0.29f), new(width, hasTop ? 0.76f : 0.6f, 0.57f), 0.01f, colour);
        // Each door is at least 0.42 wide, unless the counter itself is narrower: 0.85 gives two,
        // and 0.3 rounds down to none, so Max keeps one.
        m.At(0, 0.11f, 0.575f).Fronts(new(width, 0.74f), Math.Max(1, (int)(width / 0.42f)), 1, colour.Lighter(0.12f));
        if (hasTop)
            m.Slab(new(0, CounterHeight - 0.045f, CounterDepth / 2), new(width + 0.02f, 0.045f, CounterDepth), 0.014f, Oak);
    }

    /// <summary>An open case. <paramref name="fill"/> is handed each shelf and its number.</summary>
    public static void Shelves(this Sculptor m, float width, int shelves, Colour wood, Action<Sculptor, int> fill)
    {
        const float pitch = 0.38f, depth = 0.32f;
        var height = shelves * pitch + 0.12f;
        m.Flat(new(0, height / 2, 0.03f), new(width, height - 0.04f), wood.Darker(0.05f));
        foreach (var side in Both.Sides) m.Slab(new(side * width / 2, 0, depth / 2), new(0.04f, height, depth), 0.014f, wood);
        for (var shelf = 0; shelf <= shelves; shelf++)
        {
            m.Box(new(0, 0.08f + shelf * pitch, depth / 2), new(width, 0.036f, depth), 0.012f, wood);
            // One more board than shelves closes the case at the top, and only the boards below it
            // are filled. The 0.098 is the board's middle, 0.08, plus half its thickness, so
            // things stand on the wood.
            if (shelf < shelves) fill(m.At(0, 0.098f + shelf * pitch, 0.19f), shelf);
        }
    }

    public static void Bookcase(this Sculptor m, int shelves = 4) => m.Shelves(1.1f, shelves, Oak, (shelf, row) =>
    {
        // Even rows give -1 and odd rows 1, so books and ornament swap sides from shelf to shelf.
        var side = row % 2 * 2 - 1;
        shelf.At(side * 0.26f, 0, 0).Books(7 + row % 3, row);
        if (row % 2 == 0) shelf.Jar(-side * 0.28f, 0.14f, Bright(row + 1));
        else shelf.At(-side * 0.28f, 0, 0).SmallPlant(Bright(row + 3));
    });
}
