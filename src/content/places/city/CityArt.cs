/*
 * Paints the town's flat detail with SkiaSharp, for the sculpted buildings to wear as finishes and
 * pictures. Layers go on from back to front, so each later call covers the earlier ones. Window
 * and Glazing both start from Pane, while Sign and Display take their key or goods from the
 * caller.
 */
using SkiaSharp;
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>What is painted in the town: its surfaces, windows and signs.</summary>
public static class CityArt
{
    public static readonly Finish RoofTiles = Patterns.Repeating(1.6f, Finish.Clay, c =>
    {
        // Five rows of five arcs start one row above the top, and odd rows shift left by half an
        // arc: i = 7 is column 2 of row 1, so x = 128 - 32 = 96 and y = 0.
        for (var i = 0; i < 25; i++)
            c.At(i % 5 * 64 - i / 5 % 2 * 32, i / 5 * 64 - 64, 1, tile => tile.Path("M0 30Q4 62 32 62T64 30", 0xD8CCCA, 5));
    });

    public static readonly Texture Window = Artworks.Square(c =>
    {
        Pane(c);
        c.Path("M0 0H44Q36 44 0 66ZM100 0H56Q64 44 100 66Z", Cream);
        c.Path("M0 0H100V100H0Z", White, 15);
        c.Path("M50 0V100M0 42H100", White, 4.5f);
    });

    public static readonly Texture Glazing = Artworks.Square(c =>
    {
        Pane(c);
        c.Path("M0 0H100V100H0ZM50 0V100", White, 5);
    });

    public static readonly Texture Remedies = Texture.Painted(512, 128, c =>
    {
        var dice = new Dice(8);
        c.Fill(Ice.Darker(0.1f));
        for (var i = 0; i < 10; i++)
        {
            var (x, height, colour, isBottle) = (i * 51 + 5, dice.Between(62, 100), Bright(i / 2 * 3), i / 2 % 2 == 1);
            if (isBottle) c.Box(x + 11, 116 - height, 20, 16, White, 3);
            // Each box runs 9 past the bottom edge, which leaves most of its lower rounding
            // outside the picture. Even the lowest, 62 high, starts at y = 66, above its label at
            // 84.
            c.Box(x, 128 - height, 42, height + 9, colour, isBottle ? 12 : 3);
            c.Box(x + 6, 84, 30, 28, White, 4);
            c.Path($"M{x + 14} 98h14m-7-7v14", colour, 5);
        }
    });

    static readonly Dictionary<string, string> Words = AuthoredData.Read<Dictionary<string, string>>("places/city");

    /// <summary>
    /// A key that is not in Words throws KeyNotFoundException.
    /// </summary>
    public static Texture Sign(string key, Colour ink, Colour ground) => Artworks.Sign(Words[key], ink, ground);

    /// <summary>
    /// A shop window with two shelves. Each of its goods is painted about the origin, standing on y = 0, some 20 across.
    /// </summary>
    public static Texture Display(Action<SKCanvas, int> goods) => Texture.Painted(512, 256, canvas => canvas.At(0, 0, 2.56f, c =>
    {
        c.Wash(100, Sand.Darker(0.12f), Cream, Butter);
        // Goods stand at y = 46 and 88, the top edges of the shelf lines drawn next. The lower row
        // is numbered 9 to 14, not 6 to 11.
        for (var i = 0; i < 12; i++) c.At(22 + i % 6 * 31, 46 + i / 6 * 42, 1.15f, item => goods(item, i + i / 6 * 3));
        c.Path("M0 48H200M0 90H200", Walnut, 4);
        c.Path("M20 100L70 0M44 100L94 0M140 100L190 0", White.Faded(0.2f), 11);
        c.Path("M0 0H200V100H0Z", White, 6);
    }));

    static void Pane(SKCanvas c)
    {
        c.Wash(100, Denim, Sky);
        c.Path("M10 90L70 10M36 96L92 22", White.Faded(0.22f), 9);
    }
}
