/*
 * Paints the textures for pictures, windows, a mirror and signs with Skia drawing calls. The
 * pictures go through Square, which lets them draw in a box of 100 by 100 whatever the texture's
 * size, with y growing downwards. Later strokes cover earlier ones, so scenes are painted from
 * back to front. Four views of the same garden differ in sky and colours and share Grounds for the
 * land.
 */
using SkiaSharp;
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>What hangs on the walls and shows in the windows.</summary>
public static class Artworks
{
    /// <summary>
    /// Sky and clouds come first and Grounds last, so the hills, tree and fence stand in front. The
    /// other three garden views keep this order.
    /// </summary>
    public static readonly Texture Garden = Square(c =>
    {
        c.Wash(80, 0xA9DCFA, 0xF2FBFF);
        c.Glow(22, 16, 40, 0xFFFBE0);
        c.Cloud(70, 24, 14, White);
        c.Cloud(30, 42, 9, White);
        c.Grounds(new(0xBFE3A8, 0xA6D696, 0xC09A78, 0x8FCB8A, White));
    });

    /// <summary>The garden after dark, with the moon up.</summary>
    public static readonly Texture NightGarden = Square(c =>
    {
        c.Wash(80, 0x1E2650, 0x46507E);
        c.Glow(26, 22, 30, 0x8890C0);
        // Shares its centre with the glow, which is painted first and so forms a halo round the
        // moon.
        c.Dot(26, 22, 9, 0xFFF6D8);
        foreach (var (x, y) in new[] { (52, 12), (70, 26), (88, 10), (62, 44), (12, 46), (92, 40), (42, 32) })
            c.Star(x, y, 1.8f, 0xFFF4C8);
        c.Grounds(new(0x2E4A4A, 0x284440, 0x3A3440, 0x24403C, 0x8088A8));
    });

    /// <summary>The garden as the sun comes up.</summary>
    public static readonly Texture DawnGarden = Square(c =>
    {
        // The glow is centred low, at 80, so the hills painted afterwards hide its lower part and
        // the sun seems to be rising behind them.
        c.Wash(80, 0x9CB4E0, 0xF4C8C8, 0xFFE4B8);
        c.Glow(74, 80, 26, 0xFFF0C8);
        c.Cloud(30, 30, 10, 0xF8E0E8);
        c.Grounds(new(0x9CC898, 0x88B888, 0xA08070, 0x7CB07C, 0xFFF4F0));
    });

    /// <summary>The garden as the sun goes down.</summary>
    public static readonly Texture DuskGarden = Square(c =>
    {
        c.Wash(80, 0x5A4C8A, 0xE89A86, 0xFFD49A);
        c.Glow(30, 70, 30, 0xFFE0A0);
        c.Cloud(70, 24, 12, 0xC88AA0);
        c.Grounds(new(0x6A8A6A, 0x5C7C5E, 0x7A5A50, 0x557A5A, 0xF0D8D0));
    });

    public static readonly Texture Sunrise = Square(c =>
    {
        c.Wash(70, Blush, Butter);
        c.Dot(50, 52, 20, Coral);
        // Both waves are closed along the bottom edge, and the nearer one, painted second, covers
        // the foot of this one.
        c.Path("M0 66Q25 48 52 68T100 60V100H0", Sage);
        c.Path("M0 86Q40 68 100 84V100H0", Teal);
    });

    public static readonly Texture Sprig = Square(c =>
    {
        c.Fill(Cream);
        c.Path("M50 88Q46 50 52 16", Pine, 2);
        // Leaves climb the stem from 76 to 28 in steps of 8, shrinking from 1 to 0.64. The angle
        // works out at -55 for even leaves and 55 for odd ones, so they alternate sides.
        for (var leaf = 0; leaf < 7; leaf++)
            c.At(49, 76 - leaf * 8, 1 - leaf * 0.06f, d =>
                d.Oval(0, -14, 6, 13, leaf % 2 == 0 ? Sage : Teal), leaf % 2 * 110 - 55);
    });

    public static readonly Texture Rainbow = Square(c =>
    {
        c.Fill(Cream);
        // The arc's radius of 1 is too small for its ends, and SVG path rules then enlarge it
        // until it fits, which gives an exact half circle. Bands are 8 apart and 6 wide, and the
        // clouds painted next cover their ends.
        for (var band = 0; band < 4; band++) c.Path($"M{16 + band * 8} 68A1 1 0 0 1 {84 - band * 8} 68", Bright(band), 6);
        c.Cloud(24, 72, 15, Ice);
        c.Cloud(76, 72, 15, Ice);
    });

    /// <summary>By Eva.</summary>
    public static readonly Texture Family = Square(c =>
    {
        c.Fill(White);
        c.Dot(84, 15, 8, Mustard);
        c.Path("M4 86Q50 80 96 86", Leaf, 4);
        // Figures are drawn upwards from their feet at 0, so scaling changes their height while
        // they keep standing on the same line at 82. They are 21 apart, from 18 to 81.
        foreach (var (i, size) in new[] { 1f, 0.7f, 0.6f, 0.95f }.Index())
            c.At(18 + i * 21, 82, size, d =>
            {
                d.Path("M-5 0L0-16L5 0M0-16V-34M-11-24L0-29L11-24", Bright(i + 3), 3);
                d.Dot(0, -42, 8, Peach);
                d.Path("M-3-40Q0-37 3-40", Ink, 1.2f);
            });
        c.Heart(48, 28, 8, Berry);
    });

    public static readonly Texture Boat = Square(c =>
    {
        c.Wash(70, Sky, Ice);
        c.Path("M50 18V62H24Z", White);
        c.Path("M54 28V62H74Z", Mustard);
        c.Path("M22 66H80L70 78H32Z", Coral);
        // Painted last so that the waves lap over the bottom of the hull, at 78.
        c.Path("M0 78Q12 70 25 78T50 78T75 78T100 78V100H0", Denim);
    });

    public static readonly Texture Mirror = Square(c =>
    {
        c.Wash(100, 0xE6F6FC, 0xC4E1EC);
        c.Path("M14 62L58 12M26 70L74 16", White.Faded(0.55f), 7);
    });

    /// <summary>Painted in a box of 100 by 100.</summary>
    /// <summary>The colours of the lawn, the tree and the fence beyond the window, which change with the light.</summary>
    readonly record struct GroundColours(Colour FarHill, Colour NearHill, Colour Trunk, Colour Leaves, Colour Fence);

    /// <summary>The hills, the tree and the fence of the garden.</summary>
    static void Grounds(this SKCanvas c, GroundColours colours)
    {
        // The hilltops lie at 70 and 76, and the nearer hill is painted over the farther one.
        c.Oval(20, 100, 60, 30, colours.FarHill);
        c.Oval(90, 104, 60, 28, colours.NearHill);
        c.Box(76, 60, 3, 26, colours.Trunk);
        // Three overlapping circles make the crown, and cover the top of the trunk.
        foreach (var (x, y, radius) in new[] { (70, 60, 10), (85, 58, 11), (77, 48, 12) }) c.Dot(x, y, radius, colours.Leaves);
        // Twelve posts reach from 2 to 100.5, filling the width. They extend below 100, so their
        // rounded lower ends fall outside the picture.
        for (var post = 0; post < 12; post++) c.Box(2 + post * 8.5f, 86, 5, 20, colours.Fence, 2.5f);
    }

    /// <summary>
    /// The scale of 2.56 maps 100 units to 256 pixels; change the two together.
    /// </summary>
    public static Texture Square(Action<SKCanvas> paint) => Texture.Painted(256, 256, canvas => canvas.At(0, 0, 2.56f, paint));

    public static Texture Sign(string words, Colour ink, Colour ground) => Texture.Painted(512, 96, canvas =>
    {
        canvas.Fill(ground);
        // Long texts shrink to fit: up to 12 characters keep size 62, and 20 get 39. Empty text
        // divides by zero as a float, giving infinity, so the size is again 62.
        canvas.Words(words, 256, 48, MathF.Min(62, 780f / words.Length), ink);
    });
}
