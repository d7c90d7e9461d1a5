/*
 * Lays out the living room, with the sofa on the north wall facing a television on the south one.
 * Sofa anchors both seats, the rug, the cushions and the low table, so they move with it; the
 * pictures above it are placed on the wall by their own numbers. Lamp marks the light point of the
 * standard lamp, which House.Lamps passes to Nightfall.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

public static class LivingRoom
{
    public static readonly RoomPlan Plan = new("Living room", -4.6f, 2, -6.6f, -1, HouseDoors.Living, HouseDoors.Arch);

    /// <summary>
    /// It faces south, so its local X runs west: SofaLeft, at +0.45, lies at X -2.35 in the room.
    /// </summary>
    public static readonly Pose Sofa = Plan.North(-1.9f, 0.5f);

    /// <summary>As seen by someone who faces the sofa.</summary>
    public static readonly Pose SofaLeft = Sofa.Moved(0.45f, 0, 0), SofaRight = Sofa.Moved(-0.45f, 0, 0);

    static readonly Pose Standard = Plan.North(-3.6f, 0.35f);

    /// <summary>Inside the shade of the standard lamp by the sofa.</summary>
    public static Vector3 Lamp => Standard.Point(new(0, 1.55f, 0));

    /// <summary>
    /// TableTop is the surface of the low table. Its 0.4 is repeated where Room lowers the pose to
    /// the floor and as the table's height, so the three must change together.
    /// </summary>
    public static readonly Pose TableTop = Sofa.Moved(0, 0.4f, 1.55f), Middle = new(-0.9f, 0, -4.5f, 180);

    public static readonly FurnishedRoom Room =
        new(Plan, new(Patterns.Boards, Oak, Patterns.Stripes, Peach) { Dado = (Finish.Plaster, Cream, 0.9f) }, m =>
    {
        m.At(Sofa).At(0, 0, 1.35f).Rug(3.2f, 2.2f, Coral, Cream);
        m.At(Sofa).Stand(s => s.Sofa(3, Teal));
        m.At(Sofa).At(-0.87f, 0.62f, -0.08f, 35).Turned(-15).Cushion(default, new(0.38f, 0.38f, 0.13f), Mustard);
        m.At(Sofa).At(0.88f, 0.61f, -0.08f, -35).Turned(-15).Cushion(default, new(0.36f, 0.36f, 0.13f), Blush);
        m.At(Plan.North(-1.9f)).Framed(0, 1.85f, 0.72f, Artworks.Sunrise);
        m.At(Plan.North(-1.9f)).Framed(0.78f, 1.74f, 0.5f, Artworks.Family, White);
        m.At(Plan.North(-1.9f)).Framed(-0.78f, 1.74f, 0.5f, Artworks.Sprig, White);
        m.At(Standard).FloorLamp();
        m.At(Plan.North(-0.25f, 0.4f)).Plant(Terracotta);

        m.At(TableTop.Moved(0, -0.4f, 0)).Stand(s => s.Table(1.1f, 0.55f, 0.4f, Oak));
        m.At(TableTop).At(0.42f, 0, -0.1f).SmallPlant(White);

        m.At(Plan.West(-2.5f)).Stand(s => s.Bookcase());
        m.At(Plan.West(-4.4f)).WallClock(1.95f, Coral);
        m.At(-3.7f, 0, -4.4f, 70).Stand(s => s.Sofa(1, Mustard));
        m.At(Plan.West(-6, 0.5f)).Plant(Denim);

        m.At(Plan.South(-3)).Window(1.3f, Mustard);
        m.At(Plan.South(0.7f)).Window(1.3f, Mustard);
        // Midway between the two windows, which leave the wall free from -2.35 to 0.05; the
        // cabinet takes -1.9 to -0.4.
        m.At(Plan.South(-1.15f)).Stand(Television);
        m.At(Plan.East(-2)).Framed(0, 1.7f, 0.55f, Artworks.Boat);
        m.At(Plan.East(-5.8f, 0.35f)).Stand(s => s.Basket(Lilac));
        m.At(1.1f, 0, -5.9f, 20).Blocks();
    });

    static void Television(Sculptor m)
    {
        m.Chest(new(1.5f, 0.5f, 0.42f), 3, 1, Walnut, Oak);
        m.Slab(new(0, 0.5f, 0.2f), new(0.4f, 0.08f, 0.16f), 0.02f, Ink);
        m.Slab(new(0, 0.56f, 0.2f), new(1.15f, 0.68f, 0.05f), 0.024f, Ink);
        // The glass is centred on the casing, 0.56 + 0.68 / 2 = 0.9, and lies 0.002 before its
        // front so that the casing does not hide it.
        m.In(Finish.Glazed).Flat(new(0, 0.9f, 0.227f), new(1.07f, 0.6f), Navy);
    }
}
