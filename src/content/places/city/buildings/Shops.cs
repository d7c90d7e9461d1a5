/*
 * Makes seven shop lots that share one building and differ in colours, name and window goods. Shop
 * builds the walls, front and hedges, and hands the goods callback to CityArt.Display, which turns
 * it into the window picture. A callback draws one item on the canvas from its index, standing on
 * y = 0 with negative y upwards.
 */
using SkiaSharp;
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>The shops that are only walked past, each with its own goods in the window.</summary>
static class Shops
{
    public static readonly Lot Bakery = Shop("bakery", Butter, Terracotta, Walnut, (c, i) =>
    {
        // Even items are loaves with three cuts, odd ones pink cakes. The berry's centre is at -15
        // with radius 3, so it sinks one unit into the cake's top at -13.
        c.Box(-10, -13, 20, 13, i % 2 == 0 ? Oak.Darker(0.12f) : Blush, i % 2 == 0 ? 6 : 2);
        if (i % 2 == 0) c.Path("M-5-10L-3-6M0-11L2-6M5-10L6-7", Cream, 1.4f);
        else c.Dot(0, -15, 3, Berry);
    });

    public static readonly Lot Grocer = Shop("grocer", Cream, Leaf, Terracotta, (c, i) =>
    {
        // Fruit sits at x from -7 to 7, alternately at -10 and -15. The crate is painted
        // afterwards so that it hides the bottoms of the lower row.
        for (var fruit = 0; fruit < 5; fruit++)
            c.Dot(fruit * 3.5f - 7, -10 - fruit % 2 * 5, 4, (i % 3) switch { 0 => Berry, 1 => Mustard, _ => Leaf });
        c.Box(-12, -8, 24, 8, Oak, 1);
    });

    public static readonly Lot Toys = Shop("toys", Sky, Coral, Denim, (c, i) =>
    {
        c.Dot(0, -10, 10, Bright(i));
        if (i % 2 == 0) c.Star(0, -10, 7, White);
        else c.Heart(0, -10, 6, White);
    });

    public static readonly Lot Books = Shop("books", Sand, Navy, Teal, (c, i) =>
    {
        // Heights cycle through 22, 19 and 16, and the top is moved down by the same amount, so
        // the books share a base at 0. Adding i shifts the pattern from item to item.
        for (var book = 0; book < 4; book++)
            c.Box(book * 6 - 12, (i + book) % 3 * 3 - 22, 5.4f, 22 - (i + book) % 3 * 3, Bright(i * 3 + book), 1);
    });

    public static readonly Lot Cafe = Shop("cafe", Peach, Teal, Berry, (c, i) =>
    {
        c.Path("M-9-13H7Q7 0-1 0T-9-13", Bright(i));
        c.Path("M6-11Q14-10 5-4", Bright(i), 2);
        c.Path("M-1-16Q-4-19-1-21T-1-26", White, 1.6f);
    });

    public static readonly Lot Clothes = Shop("clothes", Blush, Plum, Slate, (c, i) =>
    {
        c.Path("M-4-22Q0-19 4-22L12-17L9-12L6-14V-1H-6V-14L-9-12L-12-17Z", Bright(i));
        c.Heart(0, -11, 3, White);
    });

    public static readonly Lot Ices = Shop("ices", Mint, Berry, Plum, (c, i) =>
    {
        c.Path("M-6-14H6L0 0Z", Oak.Darker(0.15f));
        c.Dot(0, -16, 6.5f, Bright(i));
        c.Dot(0, -23, 5, Bright(i + 2));
    });

    /// <summary>
    /// The key serves both as the lot's name and as the words on the signboard.
    /// </summary>
    static Lot Shop(string key, Colour wall, Colour trim, Colour roof, Action<SKCanvas, int> goods) => new(key, 8, 0, m =>
    {
        var (size, shop) = (new Vector3(8, 7, 8), m.At(0, 0, -0.15f));
        shop.Walls(size, wall);
        shop.Roof(size with { X = 7.9f }, wall, roof);
        shop.Slab(default, new(7.4f, 3.1f, 0.16f), 0.05f, trim.Lighter(0.15f));
        // Covers x from -1.25 to 3.15, which leaves the left of the front for the door at -2.5.
        shop.Picture(new(0.95f, 1.55f, 0.1f), new(4.4f, 2), CityArt.Display(goods));
        shop.At(-2.5f, 0, 0.06f).StreetDoor(trim);
        shop.At(0, 3.1f, 0.05f).Awning(7.4f, trim);
        shop.Signboard(3.75f, 4.8f, CityArt.Sign(key, trim.Darker(0.15f), White), trim);
        shop.At(0, 0.8f, 0).Casements(3, 2.5f, 1..2);
        shop.Flanks(size, flank => flank.At(0, 0.3f, 0).Casements(2, 3.6f, 0..2));
        m.Hedges(8, size.Z);
    });
}
