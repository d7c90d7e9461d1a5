/*
 * Supplies the clinic's pictures and its small equipment. The pictures are static textures,
 * created once and shared wherever they hang or light up a monitor. They are drawn on a square
 * about 100 units across with y downwards, and later shapes cover earlier ones. The models are
 * built around the sculptor's origin, and seeds or indices vary their colours and sizes.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

public static class ClinicThings
{
    /// <summary>
    /// The order matters: sky first, the bundle after the beak that it hangs from, and the eye
    /// last, over the end of the neck.
    /// </summary>
    public static readonly Texture Stork = Artworks.Square(c =>
    {
        c.Wash(100, Sky, Ice);
        c.Cloud(76, 80, 18, White);
        c.Oval(40, 42, 20, 11, White);
        c.Path("M40 38Q28 12 8 16Q22 28 26 42Z", White);
        c.Path("M54 40Q64 36 66 26", White, 7);
        c.Path("M69 25L90 31M22 46L6 54", Coral, 3);
        c.Path("M82 30L72 56A11 9 0 0 0 93 56Z", Blush);
        c.Dot(66, 25, 1.4f, Ink);
    });

    public static readonly Texture Apple = Artworks.Square(c =>
    {
        c.Fill(Mint);
        // Two ovals 20 apart overlap to make one fruit with a dip at the top.
        c.Oval(40, 48, 19, 23, Berry);
        c.Oval(60, 48, 19, 23, Berry);
        c.Path("M50 28Q52 12 68 14Q66 28 50 28", Leaf);
        c.Words("one a day", 50, 86, 14, Pine);
    });

    public static readonly Texture EyeChart = Artworks.Square(c =>
    {
        c.Fill(White);
        // Each row is 23 lower and 6 smaller: sizes 30, 24, 18 and 12 at 18, 41, 64 and 87. A
        // fifth would fall off the picture.
        foreach (var (row, letters) in new[] { "M", "A V", "R E L", "L E B A B Y" }.Index())
            c.Words(letters, 50, 18 + row * 23, 30 - row * 6, Ink);
    });

    public static readonly Texture Pulse = Artworks.Square(c =>
    {
        c.Fill(Navy);
        c.Path("M6 56H28L36 30L46 76L54 50H66L70 42L76 56H94", Mint, 3);
        c.Heart(84, 18, 8, Coral);
    });

    public static void WaitingChairs(this Sculptor m, int count)
    {
        // Dividing by 2f keeps the half for even counts: two chairs stand at -0.275 and 0.275,
        // three at -0.55, 0 and 0.55.
        for (var i = 0; i < count; i++) m.At((i - (count - 1) / 2f) * 0.55f, 0, 0).ClinicChair(Bright(i + 1));
    }

    /// <summary>
    /// Scaling comes first, so all the sizes inside are for full-sized people; the seat ends up at
    /// 0.45 * 0.9 = 0.405. The chair calls Stand itself, so callers needn't.
    /// </summary>
    public static void ClinicChair(this Sculptor m, Colour pad) => m.Scaled(Hospital.PeopleScale).Stand(s =>
    {
        s.Legs(0.19f, 0.17f, 0.38f, Steel);
        s.Slab(new(0, Seating.SeatHeight - 0.08f, 0.02f), new(0.5f, 0.08f, 0.46f), 0.038f, pad);
        s.At(0, 0.68f, -0.23f).Turned(-8).Box(default, new(0.48f, 0.42f, 0.07f), 0.034f, pad);
    });

    public static void Monitor(this Sculptor m, float width, Texture picture)
    {
        m.Drum(default, 0.09f, 0.015f, White);
        m.Tube(0.018f, White, new(0, 0.02f, -0.02f), new(0, 0.18f, -0.02f));
        // Lifting the centre by half the height keeps the lower edge at 0.1 for any width.
        m.Box(new(0, 0.1f + width * 0.35f, 0), new(width, width * 0.7f, 0.035f), 0.016f, White);
        m.In(Finish.Lit).Picture(new(0, 0.1f + width * 0.35f, 0.019f), new(width - 0.04f, width * 0.7f - 0.04f), picture);
    }

    public static void Cross(this Sculptor m, float size, Colour colour)
    {
        m.Box(default, new(size, size * 0.36f, size * 0.14f), size * 0.06f, colour);
        // Slightly deeper than the other bar, so that their faces don't coincide and flicker where
        // they cross.
        m.Box(default, new(size * 0.36f, size, size * 0.142f), size * 0.06f, colour);
    }

    /// <summary>A shelf of boxes and bottles, about a metre wide.</summary>
    public static void Medicines(this Sculptor m, int seed)
    {
        for (var i = 0; i < 7; i++)
        {
            // Remainder 0 is a bottle, so boxes come out 0.16 or 0.2 high. Seed 0 puts bottles at
            // places 0, 3 and 6, and the next seed shifts the pattern by one. Seeds should not be
            // negative.
            var (x, height) = (i * 0.14f - 0.42f, 0.12f + (i + seed) % 3 * 0.04f);
            if ((i + seed) % 3 == 0) m.Bottle(x, Bright(i + seed));
            else
            {
                m.Slab(new(x, 0, 0), new(0.11f, height, 0.09f), 0, White);
                m.Flat(new(x, height * 0.6f, 0.047f), new(0.11f, 0.045f), Bright(i * 3 + seed));
            }
        }
    }
}
