/*
 * Models street furniture and plants as extensions of Sculptor, each standing at y = 0, so a
 * caller first moves or turns the sculptor to the spot. Lathe profiles are pairs of radius and
 * height. A slab is placed by its foot and a box by its middle, which matters when heights change.
 * Tree and Bush derive their looks from a kind number, so that neighbours can differ.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

public static class StreetThings
{
    public static void Tree(this Sculptor m, int kind)
    {
        // Separate remainders vary size and leaves: kind 7 gives scale 0.9 + 0.14 = 1.04 and
        // leaves 3 * 0.18 = 0.54 of the way to Sage, while kinds 4, 9 and 14 are Blush.
        var (crown, leaves) = (m.Turned(0, kind * 77).Scaled(0.9f + kind % 3 * 0.14f) with { Sides = 10 }, kind % 5 == 4 ? Blush : Colour.Mix(Leaf, Sage, kind % 4 * 0.18f));
        (crown with { Sides = 6 }).Lathe(default, Walnut, (0.24f, 0), (0.15f, 0.5f), (0.12f, 2.6f));
        crown.Egg(new(0, 3.7f, 0), new(1.3f, 1.2f, 1.3f), leaves.Lighter(0.08f));
        crown.Egg(new(0.8f, 2.95f, 0.2f), new(1, 0.8f, 1), leaves);
        crown.Egg(new(-0.7f, 3, -0.3f), new(1.05f, 0.85f, 1.05f), leaves);
    }

    public static void Bush(this Sculptor m, int kind)
    {
        (m with { Sides = 10 }).Egg(new(0, 0.3f, 0), new(0.7f, 0.55f, 0.6f), Leaf);
        for (var i = 0; i < 5; i++) (m with { Sides = 4 }).Turned(25 + i * 9, i * 140).Ball(new(0, 0.84f - i * 0.02f, 0), 0.08f, Bright(kind));
    }

    public static void StreetLamp(this Sculptor m)
    {
        var slim = m with { Sides = 8 };
        slim.Lathe(default, Pine, (0.13f, 0), (0.1f, 0.6f), (0.05f, 0.7f), (0.04f, 3.5f), (0.14f, 3.6f));
        slim.Ball(new(0, 3.8f, 0), 0.24f, Butter);
        slim.Lathe(new(0, 3.92f, 0), Pine, (0, 0), (0.28f, 0), (0, 0.25f));
    }

    public static void Bench(this Sculptor m)
    {
        m.Slab(new(0, 0.39f, 0), new(1.7f, 0.06f, 0.46f), 0.02f, Oak);
        m.At(0, 0.72f, -0.25f).Turned(-10).Box(default, new(1.7f, 0.3f, 0.05f), 0.02f, Oak);
        foreach (var side in Both.Sides) m.Slab(new(side * 0.7f, 0, -0.04f), new(0.06f, 0.58f, 0.46f), 0.02f, Pine);
    }

    public static void Fence(this Sculptor m, float length)
    {
        m.Box(new(0, 0.45f, -0.03f), new(length, 0.07f, 0.03f), 0, White);
        // A length of 1 puts pickets at -0.4, -0.14, 0.12 and 0.38; a length under 0.1 gets none.
        for (var x = 0.1f - length / 2; x < length / 2; x += 0.26f) m.Slab(new(x, 0, 0), new(0.12f, 0.75f, 0.03f), 0, White);
    }

    /// <summary>
    /// The lowest 0.3 is sunk in the ground, which hides the lower rounding of 0.28 and leaves a
    /// height of 0.85.
    /// </summary>
    public static void Hedge(this Sculptor m, float length) => m.Slab(new(0, -0.3f, 0), new(length, 1.15f, 0.7f), 0.28f, Leaf.Darker(0.05f));

    public static void FlowerStall(this Sculptor m)
    {
        m.Slab(new(0, 0.2f, 0), new(2, 0.55f, 0.8f), 0.04f, Sage);
        foreach (var side in Both.Sides)
        {
            m.At(side * 0.65f, 0.26f, 0.4f).Turned(90).Drum(default, 0.26f, 0.06f, Walnut);
            m.Tube(0.025f, White, new(side * 0.95f, 0.7f, -0.3f), new(side * 0.95f, 2.35f, -0.3f));
        }
        m.At(0, 2.3f, -0.5f).Awning(2.3f, Berry);
        for (var i = 0; i < 5; i++) m.At(i * 0.38f - 0.76f, 0.75f, i % 2 * 0.25f - 0.08f).Scaled(1.6f).Flowers(i % 2 == 0 ? White : Sky, i);
    }

    public static void Fountain(this Sculptor m)
    {
        m.Lathe(default, Cream, (3, 0), (3, 0.5f), (2.7f, 0.55f), (2.65f, 0.3f));
        // The water's radius of 2.7 runs slightly into the basin's inner wall, about 2.66 at this
        // height, so no gap shows at its edge.
        m.Lathe(default, Sky, (2.7f, 0.36f), (0, 0.36f));
        m.Lathe(default, Cream, (0.5f, 0.3f), (0.25f, 1.3f), (1.1f, 1.7f), (1, 1.75f), (0.15f, 1.7f), (0.1f, 2.5f));
        m.Egg(new(0, 2.6f, 0), new(0.5f, 0.3f, 0.5f), Ice);
    }
}
