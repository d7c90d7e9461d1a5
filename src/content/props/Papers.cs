/*
 * Models flat things with a picture on them, mostly through Faced, which makes a thin slab and
 * lays a painted texture on its top. Each caller gives the slab's size, edge colour and finish and
 * a drawing routine. Drawings use a canvas 100 units wide whose height follows from the slab's
 * proportions, so a change of size can cut off or uncover the lower part. The test strip has no
 * picture and is built from solids.
 */
using SkiaSharp;
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>Flat things that are read. Each lies face up on its origin, and reads the right way round from +Z.</summary>
public static class Papers
{
    const float PixelsPerMetre = 1400;

    /// <summary>
    /// The face is 0.06 by 0.128, so the canvas is about 213 units high.
    /// </summary>
    public static readonly Model Mobile = Faced(new(0.072f, 0.01f, 0.14f), Navy, Finish.Lit, c =>
    {
        c.Wash(200, Lilac, Blush);
        c.Dot(50, 62, 27, White);
        c.Heart(50, 63, 17, Berry);
        c.Box(24, 104, 52, 7, White, 4);
        c.Dot(50, 160, 18, Leaf);
        c.Path("M43 152Q43 167 58 167", White, 6);
    });

    public static readonly Model Tablet = Faced(new(0.24f, 0.011f, 0.17f), Navy, Finish.Lit, c =>
    {
        c.Wash(70, Plum, Lilac);
        c.Box(8, 9, 36, 36, Blush, 5);
        c.Path("M22 35V19L34 16V32", Berry, 2);
        c.Dot(19, 35, 4, Berry);
        c.Dot(31, 32, 4, Berry);
        // The remainder makes the bars look uneven yet the same each time: 8, 19, 30, 17, 28, 15,
        // 26 and 13 high, rising from y = 43.
        for (var bar = 0; bar < 8; bar++) c.Path($"M{53 + bar * 5} 43v-{8 + bar * 11 % 24}", White, 3);
        c.Path("M10 57H90", White, 1.5f);
        c.Dot(40, 57, 3, Mustard);
    });

    public static readonly Model Magazine = Faced(new(0.19f, 0.008f, 0.25f), White, Finish.Clay, c =>
    {
        c.Wash(130, Sky, Mint);
        c.Words("BABY", 50, 20, 26, Berry);
        c.Dot(50, 74, 29, Peach);
        c.Path("M50 46q-9-7 1-10", Walnut, 3);
        c.Path("M35 72q4 4 8 0M57 72q4 4 8 0M44 85q6 6 12 0", Ink, 2);
        foreach (var side in Both.Sides) c.Dot(50 + side * 18, 82, 5, Blush);
        c.Path("M14 114H70M14 122H50", White, 4);
        c.Star(85, 116, 9, Mustard);
    }, hasBack: true);

    public static readonly Model Report = Faced(new(0.19f, 0.006f, 0.25f), Teal, Finish.Clay, c =>
    {
        c.Fill(White);
        c.Path("M17 10v14M10 17h14", Teal, 5);
        c.Words("REPORT", 62, 17, 14, Navy);
        c.Path("M10 54H30l5-14 8 26 6-18 4 6H90", Berry, 2);
        // Lines shorten from 70 to 34 as they go down, leaving the lower right corner to the
        // heart.
        for (var line = 0; line < 4; line++) c.Path($"M10 {82 + line * 11}h{70 - line * 12}", Steel, 3);
        c.Heart(80, 114, 10, Coral);
    });

    public static readonly Model TeaBag = Faced(new(0.06f, 0.007f, 0.07f), Sage, Finish.Clay, c =>
    {
        c.Fill(Cream);
        c.Path("M24 72Q20 24 78 18Q84 70 24 72", Leaf);
        c.Path("M20 78L60 38", Pine, 4);
        c.Words("TEA", 50, 98, 28, Pine);
    });

    /// <summary>It lies along X, to be held by its -X end.</summary>
    public static readonly Model TestStrip = new(m =>
    {
        m.Slab(default, new(0.15f, 0.011f, 0.026f), 0.005f, White);
        // Reaches 0.001 past the strip above and below, so it wraps it like a sleeve.
        m.Slab(new(-0.055f, -0.001f, 0), new(0.048f, 0.013f, 0.028f), 0.006f, Coral);
        m.Slab(new(0.005f, 0.009f, 0), new(0.04f, 0.003f, 0.016f), 0.001f, Lilac);
        m.Egg(new(0.052f, 0.011f, 0), new(0.006f, 0.001f, 0.006f), Berry);
    });

    /// <param name="paint">On a canvas that is 100 wide.</param>
    static Model Faced(Vector3 size, Colour edge, Finish finish, Action<SKCanvas> paint, bool hasBack = false)
    {
        // Leaves a border of 0.6 of the thickness on each side, a little more than the edge's
        // rounding of 0.48, so the picture stays on the flat part.
        var face = new Vector2(size.X, size.Z) - new Vector2(size.Y * 1.2f);
        var pixels = face * PixelsPerMetre;
        // Painted once, when Faced is called, then shared by front and back. The scale maps 100
        // units to the full width: the mobile's 84 pixels give 0.84 a unit. The casts drop
        // fractions, so 179.2 becomes 179.
        var picture = Texture.Painted((int)pixels.X, (int)pixels.Y, canvas => canvas.At(0, 0, pixels.X / 100, paint));
        return new(m =>
        {
            m.Slab(default, size, size.Y * 0.48f, edge);
            // Lifted 0.0006 off the slab, as surfaces in the same plane would flicker.
            m.In(finish.Showing(picture)).Mat(new(0, size.Y + 0.0006f, 0), face, Colour.White);
            // The half turn about Z faces the picture down and turns its small lift into 0.0006
            // below the slab.
            if (hasBack) m.In(finish.Showing(picture)).Turned(0, 0, 180).Mat(new(0, 0.0006f, 0), face, Colour.White);
        });
    }
}
