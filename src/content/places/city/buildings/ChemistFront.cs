/*
 * Makes the outside of a shop whose inside is a separate RoomPlan, and the paved lot round it.
 * Square fills only the two sides of its lot and leaves the middle 8.4 clear, while Build hangs
 * walls, upper floor, signs and windows round the plan. Build mixes two frames: m starts at the
 * foot of the front, whereas the plan's wall stretches and the windows' poses go with the unmoved
 * plaster sculptor.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>The pharmacy from outside, its flower stall, and the little square that it stands on.</summary>
static class ChemistFront
{
    const float SquareWidth = 20, SquareDepth = 7.2f;

    public static readonly Lot Square = new("Square", SquareWidth, SquareDepth, m =>
    {
        foreach (var side in Both.Sides)
        {
            var half = m.At(side * 7.1f, 0, 0);
            half.Paved(0, 5.8f, SquareDepth, Blush.Lighter(0.3f));
            half.Hedge(0, -SquareDepth - 0.4f, 5.8f, 0.8f);
            half.At(side * 0.8f, 0, -4.8f).Scaled(1.15f).Tree(side < 0 ? Greenery.Blossom : Greenery.Lime);
            half.At(0, 0, -2.6f).Bench();
            half.At(side * -2.2f, 0, -0.8f).Planter(Terracotta, side < 0 ? Berry : Butter);
        }
    });

    /// <summary>None of it casts a shadow, so that the sun lights the shop.</summary>
    public static void Build(Sculptor world, Pose front, RoomPlan plan, IEnumerable<Doorway> windows)
    {
        const float ceiling = RoomPlan.Height + 0.02f;
        var plaster = world.In(Finish.Plaster) with { Cell = 1.2f, Sides = 8 };
        var (m, size) = (plaster.At(front), new Vector3(plan.Size.X + 0.24f, 7.2f, plan.Size.Y + 0.24f));
        // Starts just above the ceiling, so the room below stays hollow, and ends at size.Y, where
        // the cornice sits.
        m.Slab(new(0, ceiling, -size.Z / 2), size with { Y = size.Y - ceiling }, 0.04f, Mint);
        m.Slab(new(0, -0.02f, 0), new(2, 0.03f, 0.3f), 0.008f, White);
        m.Cornice(size, White);
        m.Signboard(3.65f, 5, CityArt.Sign("pharmacy", White, Teal.Darker(0.15f)), White);
        // The range 1..2 is the upper storey alone: its windows centre on 0.9 + 2.9 + 1.7 = 5.5.
        m.At(0, 0.9f, 0).Casements(3, 2.5f, 1..2, Teal);
        m.Flanks(size, flank => flank.At(0, 0.9f, 0).Casements(2, 3, 1..2));
        m.At(0, 2.95f, 0).Awning(7.6f, Teal, 0.7f);
        // The outer skin of each piece of wall runs from its own bottom to 0.05 above the ceiling,
        // so it overlaps the upper block and leaves no slit.
        RoomShell.EachStretch(plaster, plan, (wall, length, bottom) =>
            wall.Slab(new(0, bottom, -0.12f), new(length, ceiling + 0.05f - bottom, 0.1f), 0, Mint));
        foreach (var side in Both.Sides)
        {
            m.At(side * 3.3f, 3.65f, 0).Medallion(0.5f, Leaf);
            m.Slab(new(side * (size.X / 2 - 0.08f), 0, -0.08f), new(0.26f, ceiling, 0.26f), 0.04f, White);
        }
        foreach (var window in windows) ShopWindow(plaster.At(window.Pose), window.Width);
    }

    public static void FlowerStall(this Sculptor m)
    {
        m.Slab(new(0, 0.2f, 0), new(2, 0.55f, 0.8f), 0.04f, Sage);
        m.Slab(new(0, 0.73f, -0.2f), new(1.9f, 0.24f, 0.36f), 0.03f, Oak);
        foreach (var side in Both.Sides)
        {
            m.At(side * 0.65f, 0.26f, 0.4f).Turned(90).Drum(default, 0.26f, 0.06f, Walnut);
            m.Tube(0.025f, White, new(side * 0.95f, 0.7f, -0.36f), new(side * 0.95f, 2.4f, -0.36f));
        }
        m.At(0, 2.45f, -0.4f).Awning(2.3f, Berry, 1);
        m.At(0, 0, 0.4f).Signboard(0.55f, 0.76f, CityArt.Sign("flowers", Berry, White), White);
        for (var i = 0; i < 8; i++)
        {
            // Buckets 0 to 3 stand on the cart at 0.75 and 4 to 7 on the step behind, whose top is
            // 0.73 + 0.24 = 0.97. Bucket 5 is at x = -0.23, z = -0.2.
            var bucket = (m with { Sides = 8 }).At(i % 4 * 0.46f - 0.69f, 0.75f + i / 4 * 0.22f, 0.2f - i / 4 * 0.4f, i * 50);
            bucket.Lathe(default, i % 2 == 0 ? Sky : White, (0.09f, 0), (0.13f, 0.2f));
            bucket.At(0, 0.17f, 0).Scaled(0.36f).Bush((i % 3) switch { 0 => Berry, 1 => Butter, _ => Blush }, 14);
        }
    }

    static void ShopWindow(Sculptor m, float width)
    {
        m.Slab(default, new(width, 0.65f, 0.3f), 0.03f, Teal);
        m.Block(new(0, Doorway.Height / 2, 0), new(width, Doorway.Height, 0.3f), shades: false);
        m.Slab(default, new(0.05f, Doorway.Height, 0.06f), 0, White);
        // The pane spans 0.65 to 2.11, so it rests on the sill.
        m.In(Finish.Glass).Flat(new(0, 1.38f, 0), new(width, 1.46f), Ice.Faded(0.25f));
    }
}
