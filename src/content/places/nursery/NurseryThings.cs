/*
 * Holds the models for each kind of nursery furniture, in arrays whose order is the order of
 * choice. Simple pieces are written in place, while cradles, mobiles and toys come from the
 * builder methods below. Solid passes a builder through Stand; mobiles, carpets and the pair of
 * wall shelves skip it. Cradles are centred on z = 0.4 and mobiles on 0.42, so any mobile suits
 * any cradle.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>What can be bought for the baby room, three of a kind. Each stands with its back against a wall at z = 0.</summary>
static class NurseryThings
{
    public static readonly Model[] Cradles = [Solid(m => Cot(m, White, Mint)), Solid(Bassinet), Solid(MoonCradle)];

    /// <summary>
    /// Mobile calls back once per string with a sculptor at the string's end and the toy's index.
    /// Here even and odd toys alternate in colour or, for the teddies, in the last argument: 0.03,
    /// then 0.08.
    /// </summary>
    public static readonly Model[] Mobiles =
    [
        new(m => Mobile(m, (toy, i) => toy.Ball(default, 0.05f, Bright(i)))),
        new(m => Mobile(m, (toy, i) => toy.Scaled(0.13f).Cloud(i % 2 == 0 ? White : Sky))),
        new(m => Mobile(m, (toy, i) => toy.At(0, -0.12f, 0).Scaled(0.4f).Teddy(Bright(i).Lighter(0.3f), i % 2 * 0.05f + 0.03f))),
    ];

    public static readonly Model[] Carpets =
    [
        new(m => m.RoundRug(1.1f, Blush, White, Blush, White)),
        new(m => m.Rug(2.3f, 1.7f, Denim, Sky)),
        new(m => m.RoundRug(1.25f, Coral, Mustard, Sage, Sky, Lilac, Cream)),
    ];

    public static readonly Model[] Closets =
    [
        Solid(m =>
        {
            m.Chest(new(1, 0.85f, 0.48f), 2, 3, White, Mint);
            m.Cushion(new(0.1f, 0.89f, 0.24f), new(0.7f, 0.09f, 0.42f), Butter);
        }),
        Solid(m => m.Chest(new(1, 1.6f, 0.5f), 2, 1, Oak, Blush)),
        Solid(m =>
        {
            m.Chest(new(1.05f, 1.4f, 0.5f), 2, 1, Sky, White);
            // A gable that narrows as v grows: 1.05 wide at v = 0, a point at v = 1, where y is
            // 1.39 + 0.42 = 1.81. Its foot starts 0.01 below the chest's top, leaving no gap.
            m.Sheet(1, 1, Sky, Vector3.UnitZ, (u, v) => new((u - 0.5f) * 1.05f * (1 - v), 1.39f + v * 0.42f, 0.48f));
            m.Egg(new(0, 1.55f, 0.48f), new(0.08f, 0.08f, 0.015f), Butter);
            // The roof boards follow the gable's slope: a rise of 0.42 over half the width, 0.525,
            // is about 38 degrees. Change the gable and this angle must change too.
            foreach (var side in Both.Sides)
                m.At(side * 0.29f, 1.6f, 0.26f).Turned(0, 0, -side * 38).Box(default, new(0.8f, 0.06f, 0.58f), 0.025f, Coral);
        }),
    ];

    public static readonly Model[] Chairs =
    [
        Solid(m =>
        {
            m.At(0, 0.04f, 0.5f).Chair(Oak, Teal);
            // Rockers are short arcs about a centre 1.02 up. With radius 1 and a tube of 0.018,
            // their lowest point is 0.002 above the floor, and the chair is raised 0.04 to sit on
            // them.
            foreach (var side in Both.Sides) m.At(side * 0.17f, 1.02f, 0.5f, 90).Tube(0.018f, Walnut, Shapes.Arc(1, 248, 292, 8));
        }),
        Solid(m => m.At(0, 0, 0.5f).Sofa(1, Lilac)),
        Solid(m =>
        {
            m.At(0, 0, 0.5f).Sofa(1, Oak.Lighter(0.15f));
            foreach (var side in Both.Sides) m.Egg(new(side * 0.28f, 0.98f, 0.16f), new(0.12f, 0.12f, 0.06f), Walnut);
            foreach (var side in Both.Sides) m.Ball(new(side * 0.12f, 0.8f, 0.31f), 0.025f, Ink);
            m.Egg(new(0, 0.68f, 0.33f), new(0.1f, 0.07f, 0.04f), Cream);
        }),
    ];

    public static readonly Model[] Shelves =
    [
        new(m =>
        {
            m.WallShelf(1.05f, 1.1f, shelf => shelf.Books(9, 1));
            // WallShelf's callback has no row, so one is given here; Shelves below passes Toys a
            // row itself.
            m.WallShelf(1.45f, 1.1f, shelf => Toys(shelf, 0));
        }),
        Solid(m => m.Shelves(1.1f, 2, White, Toys)),
        Solid(m => m.Shelves(1.1f, 4, Mustard, Toys)),
    ];

    static Model Solid(Action<Sculptor> build) => new(m => m.Stand(build));

    static void Toys(Sculptor shelf, int row)
    {
        // Even rows give -1 and odd rows 1, so the teddy changes ends from row to row and the
        // blocks or books take the other end.
        var side = row % 2 * 2 - 1;
        shelf.At(side * 0.3f, 0, 0).Scaled(0.85f).Teddy(row % 2 == 0 ? Oak : White, 0.03f + row % 2 * 0.04f);
        if (row < 2) shelf.At(-side * 0.2f, 0, -0.04f).Blocks();
        else shelf.At(-side * 0.22f, 0, 0).Books(6, row);
    }

    static void Cot(Sculptor m, Colour wood, Colour bedding)
    {
        m.Slab(new(0, 0.3f, 0.4f), new(1.2f, 0.14f, 0.62f), 0.045f, bedding);
        m.Cushion(new(0.4f, 0.46f, 0.4f), new(0.24f, 0.06f, 0.36f), White);
        // Each pass makes one end board, using side along X, and one long barred side, using it
        // along Z.
        foreach (var side in Both.Sides)
        {
            m.Slab(new(side * 0.62f, 0, 0.4f), new(0.05f, 0.95f, 0.7f), 0.024f, wood);
            foreach (var height in new[] { 0.3f, 0.85f })
                m.Tube(0.018f, wood, new(-0.6f, height, 0.4f + side * 0.32f), new(0.6f, height, 0.4f + side * 0.32f));
            // Nine bars, 0.12 apart from -0.48 to 0.48, reaching from the lower rail to the upper.
            for (var bar = -4; bar <= 4; bar++)
                m.Tube(0.011f, wood, new(bar * 0.12f, 0.3f, 0.4f + side * 0.32f), new(bar * 0.12f, 0.85f, 0.4f + side * 0.32f));
        }
    }

    static void Bassinet(Sculptor m)
    {
        m.At(0, 0, 0.4f).Legs(0.34f, 0.18f, 0.55f, Walnut);
        m.Slab(new(0, 0.48f, 0.4f), new(0.98f, 0.3f, 0.56f), 0.14f, Sand);
        m.In(Patterns.Gingham).Cushion(new(-0.08f, 0.77f, 0.4f), new(0.72f, 0.09f, 0.46f), Blush);
        m.Egg(new(0.3f, 0.82f, 0.4f), new(0.22f, 0.28f, 0.29f), White);
        // Centred 0.005 beyond the basket's front, which is at 0.4 + 0.28 = 0.68, so that it
        // stands out as a badge.
        m.Egg(new(0, 0.64f, 0.685f), new(0.09f, 0.04f, 0.02f), Berry);
    }

    static void MoonCradle(Sculptor m)
    {
        var moon = m.At(0, 0.85f, 0.4f) with { Sides = 14 };
        // Two tapers start from the same thick point at the bottom, 270 degrees, and thin out
        // towards the tips, forming a crescent that is open at the upper side. Both must keep the
        // same start and first radius to join.
        moon.Taper(0.3f, 0.04f, Butter, Shapes.Arc(0.5f, 270, 100, 14));
        moon.Taper(0.3f, 0.04f, Butter, Shapes.Arc(0.5f, 270, 365, 8));
        m.Cushion(new(0, 0.66f, 0.4f), new(0.6f, 0.1f, 0.5f), Sky);
        foreach (var side in Both.Sides) m.At(side * 0.35f, 0.16f, 0.56f).Scaled(0.45f).Cloud(White);
    }

    /// <summary>
    /// About 1.6 wide before scaling, so callers shrink it: at 0.13 it is some 0.2 across.
    /// </summary>
    static void Cloud(this Sculptor m, Colour colour)
    {
        for (var puff = -1; puff <= 1; puff++)
            m.Ball(new(puff * 0.45f, puff == 0 ? 0.12f : 0, 0), puff == 0 ? 0.46f : 0.35f, colour);
    }

    static void Mobile(Sculptor m, Action<Sculptor, int> toy)
    {
        m.Tube(0.012f, White, Shapes.Smoothed(8, new(0, 1.75f, 0), new(0, 1.98f, 0.18f), new(0, 1.88f, 0.42f)));
        m.At(0, 1.82f, 0.42f).Turned(90).Tube(0.01f, Oak, Shapes.Arc(0.22f));
        for (var i = 0; i < 5; i++)
        {
            // Five arms, 72 degrees apart, hang 0.18 and 0.30 by turns; the last and the first are
            // neighbours and both get 0.18. Each string starts at 1.82 + 0.06 = 1.88, the tip of
            // the bracket, and bends over the ring's 0.22 radius.
            var (arm, drop) = (m.At(0, 1.82f, 0.42f, i * 72), 0.18f + i % 2 * 0.12f);
            arm.Tube(0.003f, White, new(0, 0.06f, 0), new(0, 0, 0.22f), new(0, -drop, 0.22f));
            toy(arm.At(0, -drop, 0.22f), i);
        }
    }
}
