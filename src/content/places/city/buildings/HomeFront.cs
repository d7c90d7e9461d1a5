/*
 * Assembles one lot from two parts: Building makes house, door and garage in a sculptor moved back
 * by SetBack, and Garden fills the ground before them from the pavement's edge at z = 0. The
 * street door is at x = 0, so the house is centred to its left, and the garage sits at DriveX,
 * which the drive's paving shares.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>The family's house from outside, with its garden and drive.</summary>
static class HomeFront
{
    const float Width = 16, SetBack = City.HomeDoor - TownPlan.Frontage, DriveX = 5.6f;

    public static readonly Lot Lot = new("Home", Width, SetBack - 0.1f, m =>
    {
        Building((m with { Cell = 1.2f }).At(0, 0, -SetBack));
        Garden(m);
    });

    static void Building(Sculptor m)
    {
        var (size, garage) = (new Vector3(11, 3.5f, 8), new Vector3(3.8f, 2.8f, 6));
        // The house spans x = -7.2 to 3.8 and the garage 3.7 to 7.5, so they overlap by 0.1 and no
        // gap opens between them.
        var house = m.At(-1.7f, 0, 0);
        house.Walls(size, Peach);
        house.Roof(size, Peach, Coral.Darker(0.08f));
        house.Flanks(size, flank => flank.Casements(2, 3.6f, 0..1, Teal));
        foreach (var x in new[] { -5.4f, -2.7f, 2.4f })
        {
            m.Casement(x, 1.75f, Teal);
            m.Box(new(x, 0.78f, 0.16f), new(1.3f, 0.24f, 0.3f), 0.04f, White);
            for (var i = -1; i <= 1; i++) m.At(x + i * 0.4f, 0.85f, 0.18f).Scaled(0.42f).Bush(i == 0 ? Butter : Berry);
        }

        m.StreetDoor(Teal);
        m.Slab(new(0, 0, 0.55f), new(1, 0.03f, 0.6f), 0.012f, Terracotta);
        m.Box(new(0, 2.6f, 0.4f), new(2.5f, 0.2f, 1.1f), 0.08f, White);
        foreach (var side in Both.Sides) m.At(side * 1.1f, 0, 0.75f).Stand(s => s.Drum(default, 0.08f, 2.55f, White));

        var bay = m.At(DriveX, 0, 0);
        bay.Walls(garage, Cream);
        bay.Cornice(garage, White);
        for (var slat = 0; slat < 4; slat++)
            bay.Slab(new(0, slat * 0.55f, 0.02f), new(2.9f, 0.54f, 0.1f), 0.035f, Teal.Lighter(0.3f));
    }

    static void Garden(Sculptor m)
    {
        m.Hedges(Width, 0);
        m.Paved(0, 2, SetBack, Blush.Lighter(0.3f));
        m.Paved(DriveX, 3.2f, SetBack, Steel);
        foreach (var side in Both.Sides)
            m.Block(new(side * (Width / 2 - 0.35f), 1, -SetBack / 2), new(0.7f, 2, SetBack), shades: false);
        // The fence is open from -1.3 to 1.3 for the path, and beyond 3.8 for the drive, whose
        // paving begins at 4.
        Fence(m, -7.3f, -1.3f);
        Fence(m, 1.3f, 3.8f);
        m.At(-6.4f, 0, -1.2f).Scaled(0.9f).Tree(Greenery.Blossom);
        // Midway between the two left windows, 0.7 in front of the wall.
        m.At(-4.05f, 0, 0.7f - SetBack).Bench();
        m.At(2.6f, 0, -1).Stand(s => s.Bush(Coral, 12));
        m.At(-2.3f, 0, -1).Stand(s => s.Bush(Lilac, 12));
        (m with { Sides = 12 }).Ball(new(-3.6f, 0.16f, -1.7f), 0.18f, Berry);
    }

    static void Fence(Sculptor m, float from, float to) => m.At(0, 0, -0.15f).Stand(s =>
    {
        // From 1.3 to 3.8 there are 9 posts, the last at 3.78, while the rails run the full 2.5.
        for (var x = from; x <= to; x += 0.31f) (s with { Sides = 5 }).Tube(0.055f, White, new(x, 0, 0), new(x, 0.85f, 0));
        foreach (var y in new[] { 0.28f, 0.64f }) s.Box(new((from + to) / 2, y, 0), new(to - from, 0.07f, 0.04f), 0, White);
    });
}
