/*
 * Extends Sculptor with plants built from simple shapes around the sculptor's own origin, so
 * callers place, turn and scale the sculptor first. Tree, Fir and Bush vary the number of sides to
 * suit the size of the part. Hedges lays out a plot's borders with Hedge, and Planter puts a Bush
 * in a pot.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

static class Greenery
{
    public static readonly Colour Lime = Colour.Mix(Leaf, Butter, 0.25f), Blossom = Colour.Mix(Blush, Coral, 0.2f);

    public static void Tree(this Sculptor m, Colour leaves)
    {
        m.Stand(s => (s with { Sides = 6 }).Lathe(default, Walnut, (0.24f, 0), (0.15f, 0.4f), (0.12f, 2.8f)));
        (m with { Sides = 12 }).Egg(new(0, 3.9f, 0), new(1.4f, 1.3f, 1.4f), leaves);
        // Three smaller balls, a third of a turn apart, break up the round crown; the last is at
        // height 3.42 and the lightest.
        for (var i = 0; i < 3; i++)
            (m with { Sides = 9 }).Turned(0, i * 120).Ball(new(0, 3.1f + i * 0.16f, 0.9f), 0.9f, leaves.Lighter(i * 0.06f));
    }

    public static void Fir(this Sculptor m)
    {
        m.Stand(s => (s with { Sides = 5 }).Lathe(default, Walnut, (0.2f, 0), (0.15f, 1.2f)));
        // Tiers start at 1, 2.25 and 3.5 and shrink from 1.5 to 0.84. The lowest tip reaches 3.55,
        // well inside the tier above, so the trunk stays hidden between them.
        for (var tier = 0; tier < 3; tier++)
            m.At(0, 1 + tier * 1.25f, 0).Scaled(1.5f - tier * 0.33f)
                .Lathe(default, Pine.Lighter(0.08f + tier * 0.06f), (0, 0), (0.95f, 0.05f), (0.95f, 0.25f), (0, 1.7f));
    }

    /// <summary>
    /// Sinks 0.3 into the ground, as much as the edges are rounded, so the lower rounding is buried
    /// and one metre shows.
    /// </summary>
    public static void Hedge(this Sculptor m, float x, float z, float width, float depth) =>
        (m with { Cell = 20 }).Slab(new(x, -0.3f, z), new(width, 1.3f, depth), 0.3f, Leaf);

    /// <summary>Hedges along the back of a plot, and along its sides from a depth on.</summary>
    public static void Hedges(this Sculptor m, float width, float fromDepth)
    {
        // Centred half its depth inside the back boundary, so it does not spill into the next
        // plot.
        m.Hedge(0, 0.4f - Lot.Depth, width, 0.8f);
        foreach (var side in Both.Sides)
            m.Hedge(side * (width / 2 - 0.35f), -(Lot.Depth + fromDepth) / 2, 0.7f, Lot.Depth - fromDepth);
    }

    /// <summary>A mound of leaves, a metre across, dotted with flowers.</summary>
    public static void Bush(this Sculptor m, Colour flowers, int blooms = 6)
    {
        var middle = m.At(0, 0.25f, 0);
        middle.Ball(default, 0.5f, Lime);
        // Turning by 137.5 degrees a time scatters the flowers without rows, while the tilt grows
        // from 12 degrees towards 80. With zero blooms the loop does not run.
        for (var i = 0; i < blooms; i++)
            (middle with { Sides = 5 }).Turned(12 + 68f * i / blooms, i * 137.5f)
                .Egg(new(0, 0.48f, 0), new(0.1f, 0.06f, 0.1f), flowers);
    }

    public static void Planter(this Sculptor m, Colour pot, Colour flowers)
    {
        m.Stand(s => (s with { Sides = 10 }).Lathe(default, pot, (0.26f, 0), (0.36f, 0.42f), (0.4f, 0.46f), (0.3f, 0.52f)));
        // At this height and scale the leaves are wider than the pot's opening of 0.3, so they
        // cover it.
        m.At(0, 0.45f, 0).Scaled(0.75f).Bush(flowers, 10);
    }
}
