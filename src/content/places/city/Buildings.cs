/*
 * Builds cottages and shops out of slabs, sheets and boxes, in the axes of the sculptor passed in.
 * Cottage shapes its own walls and roof, while Shop puts a shopfront on the plain block from
 * Storeys; all of them share Casement for windows. A building's kind picks its colours and trade
 * by remainder, so equal kinds give equal buildings, and it must not be negative.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>Buildings stand with their front at z = 0, facing the street.</summary>
public static class Buildings
{
    public const float Storey = 3.1f;

    static readonly Finish Pane = Finish.Plaster.Showing(Artworks.Square(c =>
    {
        c.Fill(White);
        foreach (var (x, y) in Both.Corners) c.Box(31 + x * 22, 31 + y * 22, 38, 38, y < 0 ? 0x9CCBEA : 0x84B8DE, 3);
        c.Path("M16 36L36 16M60 80L80 60", White.Faded(0.45f), 5);
    }));

    static readonly (string Name, Colour Colour)[] Trades =
        [("Bakery", Coral), ("Books", Denim), ("Toys", Mustard), ("Café", Teal), ("Grocer", Leaf), ("Ice cream", Berry), ("Bikes", Plum)];

    /// <summary>
    /// Shares its index with Trades and must stay below it, since static fields are filled in the
    /// order they are written.
    /// </summary>
    static readonly Texture[] Signs = [.. Trades.Select(trade => Artworks.Sign(trade.Name, White, trade.Colour))];

    static readonly Colour[] Walls = [Peach, Mint, Butter, Sky, Blush, Lilac, Cream];

    public static void Cottage(this Sculptor m, int kind, Colour? door = null)
    {
        const float width = 9, depth = 7, height = 3.2f, rise = 2.2f;
        // Seven walls against three roofs: the pairing repeats only after 21 kinds.
        var (wall, roof) = (Walls[kind % Walls.Length], kind % 3 == 0 ? Terracotta : kind % 3 == 1 ? Slate : Walnut);
        m.Slab(new(0, -0.2f, -depth / 2), new(width, height + 0.2f, depth), 0.03f, wall);
        foreach (var side in Both.Sides)
        {
            // A gable narrows to a point as v rises. Side 1 puts it at z = 0 and side -1 at the
            // back, z = -depth.
            m.Sheet(1, 1, wall, new(0, 0, side), (u, v) => new((u - 0.5f) * width * (1 - v), height + v * rise, (side - 1) * depth / 2));
            // The 26 degrees follow from the gable, a rise of 2.2 over a half width of 4.5, and
            // the slope is about 5 long, so 5.6 leaves some overhang. Change width or rise and
            // both numbers must follow.
            m.At(side * width / 4 * 1.06f, height + rise / 2, -depth / 2).Turned(0, 0, -side * 26).Box(default, new(5.6f, 0.24f, depth + 0.8f), 0.1f, roof);
            m.At(side * 2.7f, 1.7f, 0).Casement(1.6f, 1.3f);
            m.At(side * width / 2, 1.7f, -depth / 2, side * 90).Casement(1.6f, 1.3f);
            m.Slab(new(side * 2.7f, 0.72f, 0.16f), new(1.6f, 0.24f, 0.3f), 0.03f, Walnut);
            for (var i = -1; i <= 1; i++) (m with { Sides = 6 }).Egg(new(side * 2.7f + i * 0.5f, 1, 0.18f), new(0.26f, 0.16f, 0.15f), Bright(kind + i * 2 + 2));
        }
        m.At(0, 4.05f, 0).Casement(0.8f, 0.8f);
        m.Slab(new(2.4f, height + 0.7f, -4), new(0.8f, 1.8f, 0.8f), 0.03f, Coral);
        m.Slab(new(0, 0, 0.02f), new(1.3f, 2.25f, 0.08f), 0.03f, White);
        m.Slab(new(0, 0, 0.05f), new(1.02f, 2.1f, 0.08f), 0.03f, door ?? Bright(kind));
        (m with { Sides = 6 }).Ball(new(0.36f, 1.05f, 0.12f), 0.05f, Mustard);
        m.At(0, 2.45f, 0.4f).Turned(14).Box(default, new(1.9f, 0.1f, 0.95f), 0.03f, roof);
    }

    public static void Shop(this Sculptor m, int kind)
    {
        const float width = 10.6f;
        var (storeys, trade) = (2 + kind % 2, kind % Trades.Length);
        // Steps of three through seven colours still reach each wall, and set consecutive kinds
        // well apart.
        m.Storeys(width, storeys, Walls[(kind * 3 + 1) % Walls.Length]);
        m.At(-1.4f, 1.35f, 0).Casement(5, 1.7f);
        m.Slab(new(3, 0, 0.03f), new(1.3f, 2.2f, 0.1f), 0.03f, Trades[trade].Colour);
        m.At(0, 2.5f, 0).Awning(9, Trades[trade].Colour);
        m.Signboard(3.25f, 4, Signs[trade], Trades[trade].Colour);
    }

    /// <summary>A flat-roofed block with windows in its upper storeys and along its sides.</summary>
    public static void Storeys(this Sculptor m, float width, int storeys, Colour wall, float from = -0.2f, float depth = 8)
    {
        var height = storeys * Storey + 0.4f;
        // Taking from off the height keeps the top in place wherever the base starts: two storeys
        // reach 6.6, so the default slab is 6.8 tall.
        m.Slab(new(0, from, -depth / 2), new(width, height - from, depth), 0.03f, wall);
        m.Slab(new(0, height, -depth / 2), new(width + 0.5f, 0.35f, depth + 0.5f), 0.12f, White);
        // A width of 10.6 gives 4 windows, centred 2.65 apart; below 2.6 the front has none.
        var across = (int)(width / 2.6f);
        // Starts at 1 because the ground floor front is left to the caller, as Shop does with its
        // window and door.
        for (var storey = 1; storey < storeys; storey++)
        {
            for (var i = 0; i < across; i++) m.At(((i + 0.5f) / across - 0.5f) * width, storey * Storey + 1.9f, 0).Casement(1.3f, 1.5f);
            foreach (var side in Both.Sides) m.At(side * width / 2, storey * Storey + 1.9f, -depth / 2, side * 90).Casement(1.3f, 1.5f);
        }
    }

    /// <summary>
    /// Centred on the sculptor's origin and facing its +Z. The pane stands 0.04 out so that it does
    /// not coincide with the wall behind.
    /// </summary>
    public static void Casement(this Sculptor m, float width, float height)
    {
        m.In(Pane).Flat(new(0, 0, 0.04f), new(width, height), Colour.White);
        m.Box(new(0, -height / 2 - 0.04f, 0.05f), new(width + 0.2f, 0.1f, 0.2f), 0, White);
    }

    public static void Awning(this Sculptor m, float width, Colour colour)
    {
        // Setting the lowest bit makes the count odd, so both ends get the awning's own colour: a
        // width of 9 gives 18, then 19.
        var stripes = (int)(width / 0.5f) | 1;
        for (var i = 0; i < stripes; i++)
        {
            var (strip, cloth) = (m.At(((i + 0.5f) / stripes - 0.5f) * width, 0, 0), i % 2 == 0 ? colour : White);
            strip.At(0, 0.02f, 0.55f).Turned(20).Box(default, new(width / stripes, 0.03f, 1.2f), 0, cloth);
            // Hangs from the front edge of the sloping cloth, which at 20 degrees ends near z =
            // 0.55 + 0.6 cos 20 = 1.114 and y = -0.185. A new tilt or length has to move this too.
            strip.Flat(new(0, -0.28f, 1.115f), new(width / stripes, 0.2f), cloth);
        }
    }
}
