/*
 * Models small furnishings around their own origins, mostly standing on y = 0, so that a caller
 * places them by moving the sculptor. Leaves gives Plant, Trough and SmallPlant their greenery,
 * and LampShade serves both lamps, resized through a scaled sculptor. Variety comes from
 * arithmetic on indices and seeds, not from chance, so the same arguments ask for the same shapes
 * and colours.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>The small things that make a room lived in.</summary>
public static class Ornaments
{
    /// <summary>
    /// In degrees. Turning each stem this much further than the last spreads them round without
    /// lining up: 0, 137.5, 275, then 52.5.
    /// </summary>
    const float GoldenAngle = 137.5f;

    public static void Plant(this Sculptor m, Colour pot)
    {
        // The profile is pairs of radius and height. It climbs the outside to 0.36 and turns back
        // down inside to 0.32, which gives the rim a thickness; the soil then closes the mouth.
        m.Stand(s => s.Lathe(default, pot, (0.12f, 0), (0.18f, 0.16f), (0.19f, 0.34f), (0.17f, 0.36f), (0.15f, 0.32f)));
        m.Drum(new(0, 0.28f, 0), 0.16f, 0.04f, Cocoa);
        m.At(0, 0.3f, 0).Leaves(11);
    }

    /// <summary>A long, deep box of greenery, knee-high and more, which keeps whoever walks up to it well back.</summary>
    public static void Trough(this Sculptor m, float width, Colour box)
    {
        const float height = 0.6f, depth = 0.55f;
        m.Stand(s => s.Slab(default, new(width, height, depth), 0.04f, box));
        m.Slab(new(0, height - 0.03f, 0), new(width - 0.06f, 0.04f, depth - 0.06f), 0.015f, Cocoa);
        // A width of 1.2 gives plants at -0.4, 0 and 0.4. The limit lies 0.1 beyond the last
        // place, so rounding in the repeated additions can't drop it. A box 0.3 wide or less gets
        // no plants.
        for (var x = -width / 2 + 0.2f; x < width / 2 - 0.1f; x += 0.4f) m.At(x, height, 0).Scaled(0.55f).Leaves(7);
    }

    public static void SmallPlant(this Sculptor m, Colour pot)
    {
        // Ending at radius 0 closes the pot, so it needs no separate soil.
        m.Lathe(default, pot, (0.04f, 0), (0.062f, 0.09f), (0.055f, 0.1f), (0, 0.085f));
        m.At(0, 0.07f, 0).Scaled(0.24f).Leaves(7);
    }

    public static void Flowers(this Sculptor m, Colour vase, int first = 0)
    {
        m.Lathe(default, vase, (0.035f, 0), (0.06f, 0.05f), (0.05f, 0.11f), (0.028f, 0.15f), (0.036f, 0.17f));
        for (var i = 0; i < 6; i++)
        {
            var stem = (m with { Sides = 8 }).At(0, 0.12f, 0).Turned(8 + i * 4, i * GoldenAngle);
            (stem with { Sides = 4 }).Tube(0.003f, Leaf, default, new(0, 0.2f, 0));
            // The three colours are first, first + 2 and first + 4, each used by two flowers.
            stem.Egg(new(0, 0.21f, 0), new(0.022f, 0.03f, 0.022f), Bright(first + i % 3 * 2));
        }
    }

    /// <summary>A row of books along X, centred.</summary>
    public static void Books(this Sculptor m, int count, int seed)
    {
        for (var i = 0; i < count; i++)
        {
            // Books are 0.047 thick at a pitch of 0.052, leaving 5 mm between them; seven run from
            // -0.156 to 0.156. With seed 0 the heights step through 0.2, 0.222, 0.244 and 0.266,
            // then repeat.
            var (x, height) = ((i - count / 2f + 0.5f) * 0.052f, 0.2f + (i * 5 + seed * 3) % 4 * 0.022f);
            m.Slab(new(x, 0, 0), new(0.047f, height, 0.17f), 0.008f, Bright(i * 2 + seed));
            // The label lies 1 mm in front of the spine, whose face is at 0.085, so that it isn't
            // buried in the book.
            m.Flat(new(x, height * 0.72f, 0.086f), new(0.03f, 0.025f), Cream);
        }
    }

    public static void Jar(this Sculptor m, float x, float height, Colour colour)
    {
        m.Drum(new(x, 0, 0), 0.05f, height, colour);
        m.Drum(new(x, height, 0), 0.04f, 0.02f, Oak);
    }

    public static void Bottle(this Sculptor m, float x, Colour colour) =>
        m.Lathe(new(x, 0, 0), colour, (0.026f, 0), (0.027f, 0.09f), (0.01f, 0.115f), (0.012f, 0.14f), (0, 0.142f));

    public static void TableLamp(this Sculptor m, Colour foot)
    {
        m.Lathe(default, foot, (0.04f, 0), (0.07f, 0.06f), (0.05f, 0.13f), (0.012f, 0.18f), (0.012f, 0.24f));
        // The shade starts below the top of the stem, at 0.24, so the stem's end is hidden inside
        // it.
        m.At(0, 0.22f, 0).Scaled(0.55f).LampShade();
    }

    public static void FloorLamp(this Sculptor m)
    {
        // The shade is at eye height, so it keeps whoever walks up to it clear, not only the pole.
        m.Stand(s =>
        {
            s.Lathe(default, Walnut, (0.16f, 0), (0.15f, 0.03f), (0.016f, 0.05f), (0.016f, 0.1f), (0.016f, 1.45f));
            s.At(0, 1.4f, 0).LampShade();
        });
    }

    /// <summary>
    /// Both ends of the profile lie on the axis, so the shade is closed above and below and shows
    /// no hollow inside.
    /// </summary>
    public static void LampShade(this Sculptor m) =>
        (m with { Sides = 20 }).In(Finish.Lit).Lathe(default, 0xFFF0C8, (0, 0.02f), (0.24f, 0), (0.16f, 0.32f), (0, 0.32f));

    public static void Rug(this Sculptor m, float width, float depth, Colour border, Colour field)
    {
        var flat = m.In(Finish.Plaster);
        // The border sinks 0.01 into the floor and shows 0.012 above it; the field lies 2 mm
        // higher still. The field is 0.26 smaller, which leaves 0.13 of border on each side, so
        // width and depth must both exceed 0.26.
        flat.Slab(new(0, -0.01f, 0), new(width, 0.022f, depth), 0.01f, border);
        flat.In(Patterns.Gingham with { CastsShadow = false }).Mat(new(0, 0.014f, 0), new(width - 0.26f, depth - 0.26f), field);
    }

    public static void RoundRug(this Sculptor m, float radius, params Colour[] rings)
    {
        foreach (var (ring, colour) in rings.Index())
        {
            // Colours run from the rim inwards. A radius of 0.9 with three colours gives rings
            // from 0.9 to 0.6, 0.6 to 0.3 and 0.3 to 0, so the last one closes the middle. Without
            // colours nothing is drawn.
            var (outer, inner) =
                (radius * (rings.Length - ring) / rings.Length, radius * (rings.Length - ring - 1) / rings.Length);
            (m with { Sides = 36 }).In(Finish.Plaster)
                .Lathe(default, colour, (outer, 0.004f), (outer - 0.015f, 0.012f), (inner, 0.012f));
        }
    }

    /// <summary>Sitting, about 0.35 m high.</summary>
    public static void Teddy(this Sculptor m, Colour fur, float earLength = 0.03f)
    {
        m.Egg(new(0, 0.1f, 0), new(0.085f, 0.1f, 0.075f), fur);
        m.Egg(new(0, 0.255f, 0.005f), new(0.08f, 0.072f, 0.072f), fur);
        m.Egg(new(0, 0.238f, 0.065f), new(0.032f, 0.025f, 0.024f), Cream);
        m.Ball(new(0, 0.248f, 0.087f), 0.009f, Ink);
        m.Egg(new(0, 0.19f, 0.05f), new(0.045f, 0.016f, 0.025f), Berry);
        foreach (var side in Both.Sides)
        {
            // The ear's length is half its height, and also lifts its centre, so the lower end
            // stays at 0.29, inside the head, and longer ears only grow upwards.
            m.Egg(new(side * 0.052f, 0.29f + earLength, 0), new(0.027f, earLength, 0.014f), fur);
            m.Ball(new(side * 0.03f, 0.275f, 0.068f), 0.008f, Ink);
            m.Tube(0.027f, fur, new(side * 0.07f, 0.15f, 0.01f), new(side * 0.1f, 0.1f, 0.06f));
            m.Tube(0.033f, fur, new(side * 0.04f, 0.035f, 0.03f), new(side * 0.08f, 0.035f, 0.12f));
        }
    }

    public static void Blocks(this Sculptor m)
    {
        // Blocks are 0.1 high, so the third, at y = 0.1, rests on the first two. The order also
        // picks the colours.
        Pose[] heap = [new(0, 0, 0, 10), new(0.115f, 0, 0.02f, -14), new(0.055f, 0.1f, 0.01f, 30), new(-0.16f, 0, 0.14f, 50)];
        foreach (var (i, block) in heap.Index()) m.At(block).Slab(default, new(0.1f), 0.014f, Bright(i));
    }

    public static void Basket(this Sculptor m, Colour filling)
    {
        m.Lathe(default, Sand, (0.16f, 0), (0.21f, 0.2f), (0.22f, 0.42f), (0.2f, 0.43f), (0.19f, 0.38f));
        m.Egg(new(0, 0.41f, 0), new(0.19f, 0.08f, 0.19f), filling);
    }

    static void Leaves(this Sculptor m, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Early stems are short and lean out, later ones are long and nearly upright, which
            // rounds the plant. With seven, the first leans 34 degrees at 0.3 long and the last
            // about 8 degrees at 0.66.
            var (stem, length) =
                ((m with { Sides = 10 }).Turned(34 - i * 30f / count, i * GoldenAngle), 0.3f + i * 0.42f / count);
            (stem with { Sides = 4 }).Tube(0.007f, Pine, default, new(0, length, 0));
            // The leaf's centre is 0.15 beyond the stem's tip but its half-length is 0.18, so the
            // two overlap and no gap shows.
            stem.At(0, length, 0).Turned(32)
                .Egg(new(0, 0.15f, 0), new(0.1f, 0.18f, 0.012f), Colour.Mix(Leaf, Sage, i % 3 * 0.2f));
        }
    }
}
