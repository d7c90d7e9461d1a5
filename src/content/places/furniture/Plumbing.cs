/*
 * Assembles bathroom and kitchen fittings, partly from the cabinets: Basin stands on a Chest, and
 * Sink on a Counter without its top. Tap bends a pipe from a foot to a given spout, and Basin and
 * Sink pass it the public spout points, so that the pipe ends exactly there. The private Trough is
 * the open box behind both Sink and Bath. Heights are stacked by hand, so a change to one part
 * must be carried to those that rest on it.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>Basins, baths and taps, with their backs against a wall at z = 0.</summary>
public static class Plumbing
{
    /// <summary>Where the water leaves a <see cref="Basin"/>'s tap, and a <see cref="Sink"/>'s.</summary>
    public static readonly Vector3 BasinSpout = new(0, 1.07f, 0.24f), SinkSpout = new(0, 1.14f, 0.29f);

    public static void Basin(this Sculptor m, Colour cabinet)
    {
        // The chest's 0.78 carries a 0.03 slab, and so bowl, tap, bottle and cup all start at
        // 0.81.
        m.Chest(new(1, 0.78f, 0.52f), 2, 1, cabinet, cabinet.Lighter(0.15f));
        m.Slab(new(0, 0.78f, 0.27f), new(1.04f, 0.03f, 0.55f), 0.012f, White);
        (m with { Sides = 24 }).In(Finish.Glazed).Lathe(new(0, 0.81f, 0.31f), White,
            (0.12f, 0), (0.19f, 0.05f), (0.21f, 0.115f), (0.2f, 0.125f), (0.188f, 0.115f),
                (0.15f, 0.05f), (0.03f, 0.025f), (0, 0.025f));
        // The bowl's inner floor is at 0.81 + 0.025, which is where the drain lies.
        m.Drum(new(0, 0.835f, 0.31f), 0.022f, 0.004f, Slate);
        m.Tap(0.81f, BasinSpout);
        m.At(0, 0.81f, 0.16f).Bottle(0.36f, Coral);
        m.Drum(new(-0.36f, 0.81f, 0.18f), 0.036f, 0.09f, Sky);
        foreach (var side in Both.Sides)
            m.Taper(0.004f, 0.007f, Bright(side + 1), new(-0.36f, 0.85f, 0.18f), new(-0.36f + side * 0.03f, 0.99f, 0.18f));
        m.In(Finish.Plaster).Box(new(0, 1.62f, 0.015f), new(0.74f, 0.8f, 0.04f), 0.018f, Oak);
        // The frame's face is at 0.035, so the mirror sits 2 mm in front of it.
        m.In(Finish.Lit).Picture(new(0, 1.62f, 0.037f), new(0.66f, 0.72f), Artworks.Mirror);
    }

    /// <summary>A deep kitchen sink, 0.85 m wide with its cupboard.</summary>
    public static void Sink(this Sculptor m, Colour cupboard)
    {
        m.Counter(0.85f, cupboard, hasTop: false);
        // The trough rests on the topless counter, which ends at 0.7. Its floor is 0.04 thick,
        // which puts the drain at 0.74.
        m.At(0, 0.7f, 0.33f).Trough(new(0.85f, 0.22f, 0.6f), 0.05f, White, Ice);
        m.Drum(new(0, 0.74f, 0.33f), 0.035f, 0.005f, Slate);
        m.Tap(0.9f, SinkSpout);
    }

    public static void Bath(this Sculptor m, Colour side)
    {
        m.At(0, 0, 0.4f).Trough(new(1.7f, 0.56f, 0.78f), 0.11f, White, White);
        m.Box(new(0, 0.24f, 0.78f), new(1.5f, 0.34f, 0.04f), 0.018f, side);
        // The water is larger than the 1.48 by 0.56 between the walls, so its edges disappear into
        // them.
        m.In(Finish.Glazed).Mat(new(0, 0.42f, 0.4f), new(1.55f, 0.62f), Sky);
        m.At(0.5f, 0, 0).Tap(0.55f, new(0, 0.72f, 0.22f));
        // The front wall spans z from 0.68 to 0.79 and is 0.56 high, so the duck sits on the rim.
        var duck = m.At(-0.3f, 0.56f, 0.73f, 40);
        duck.Egg(new(0, 0.032f, 0), new(0.04f, 0.034f, 0.055f), Mustard);
        duck.Ball(new(0, 0.082f, 0.028f), 0.029f, Mustard);
        duck.Egg(new(0, 0.078f, 0.06f), new(0.014f, 0.006f, 0.014f), Coral);
    }

    public static void Toilet(this Sculptor m)
    {
        var china = m.In(Finish.Glazed);
        china.Slab(new(0, 0.4f, 0.11f), new(0.4f, 0.4f, 0.2f), 0.045f, White);
        china.Lathe(new(0, 0, 0.38f), White, (0.15f, 0), (0.13f, 0.14f), (0.2f, 0.3f), (0.21f, 0.4f));
        china.Egg(new(0, 0.42f, 0.39f), new(0.215f, 0.03f, 0.24f), Ice, 0.2f);
        china.Drum(new(0, 0.8f, 0.11f), 0.025f, 0.012f, Steel);
    }

    static void Tap(this Sculptor m, float foot, Vector3 spout)
    {
        var chrome = m.In(Finish.Glazed);
        // The curve rises from the foot, arches over and comes down through a point 0.05 above the
        // spout, so that the end points downwards. The spout must therefore be higher than the
        // foot.
        chrome.Tube(0.014f, Steel, Shapes.Smoothed(12, new(0, foot, 0.06f), new(0, spout.Y + 0.02f, 0.06f),
            new(0, spout.Y + 0.085f, spout.Z / 2 + 0.03f), spout + new Vector3(0, 0.05f, -0.01f), spout));
        foreach (var side in Both.Sides) chrome.Drum(new(side * 0.1f, foot, 0.06f), 0.02f, 0.06f, side < 0 ? Denim : Coral);
    }

    /// <summary>
    /// The size is the outside. Each wall is centred half its thickness inside the edge, and the
    /// floor reaches to the middle of the walls, so no seam shows. The wall must be thinner than
    /// half the width and depth. Its parameters set it apart from the planted Trough in Ornaments.
    /// </summary>
    static void Trough(this Sculptor m, Vector3 size, float wall, Colour colour, Colour bottom)
    {
        m.Slab(default, new(size.X - wall, 0.04f, size.Z - wall), 0, bottom);
        foreach (var side in Both.Sides)
        {
            m.Slab(new(0, 0, side * (size.Z - wall) / 2), size with { Z = wall }, wall * 0.45f, colour);
            m.Slab(new(side * (size.X - wall) / 2, 0, 0), size with { X = wall }, wall * 0.45f, colour);
        }
    }
}
