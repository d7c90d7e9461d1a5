/*
 * Lays out the corridor that joins the rooms of the house, with its medicine chest, pictures,
 * coats and front door. Plan takes the same HouseDoors values as the rooms beyond, so both sides
 * of a wall agree on where a doorway is. Chest anchors the cabinet and what hangs above or stands
 * on it. Doorstep closes the front door with a picture, while MedicineChest leaves a space for a
 * drawer that is not modelled here.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

public static class Corridor
{
    public const float ChestHeight = 0.92f, ChestDepth = 0.42f;

    public static readonly RoomPlan Plan = new("Corridor", -9, 5.5f, -1, 1,
        HouseDoors.Front, HouseDoors.Parents, HouseDoors.Kids, HouseDoors.Baby, HouseDoors.Living, HouseDoors.Kitchen);

    /// <summary>The medicine chest. Its top drawer belongs to the gameplay scene.</summary>
    public static readonly Pose Chest = Plan.North(0.9f);

    public static readonly Pose AtFrontDoor = new(4.7f, 0, 0, 90), Middle = new(-1, 0, 0, 90);

    public static readonly FurnishedRoom Room =
        new(Plan, new(Patterns.Boards, Oak, Patterns.Stripes, Mint) { Dado = (Finish.Plaster, Cream, 0.9f) }, m =>
    {
        m.At(-3, 0, 0).Rug(6, 0.95f, Terracotta, Sand);
        m.At(4.95f, 0, 0).Rug(0.7f, 1, Walnut, Mustard);
        Doorstep(m.At(HouseDoors.Front.Pose).At(0, Doorway.Height / 2, -0.1f));
        m.At(Plan.West(0)).Window(0.9f, isDeep: true);
        // The outside is a picture, which must not be walked up to.
        m.At(Plan.West(0, 0.3f)).Trough(1.2f, Mustard);
        m.At(Chest).Stand(MedicineChest);
        m.At(Chest).Framed(0, 1.7f, 0.6f, Artworks.Sprig, White);
        m.At(Chest).At(0.36f, ChestHeight, 0.14f).SmallPlant(Coral);
        m.At(Plan.North(4.2f)).Stand(CoatRack);
        m.At(Plan.North(2.5f, 0.3f)).Plant(Teal);

        // The pictures hang at X -3.6, -2.7, -1.8 and -0.9, between the baby room's door and the
        // living room's. Odd ones hang 0.16 higher, in walnut.
        Texture[] gallery = [Artworks.Family, Artworks.Sunrise, Artworks.Rainbow, Artworks.Boat];
        foreach (var (i, art) in gallery.Index())
            m.At(Plan.South(-3.6f + i * 0.9f)).Framed(0, 1.6f + i % 2 * 0.16f, 0.52f, art, i % 2 == 0 ? White : Walnut);
        m.At(Plan.North(-7)).Framed(0, 1.65f, 0.6f, Artworks.Sunrise);
        m.At(Plan.North(-3.7f)).WallClock(1.85f, Coral);
    });

    /// <summary>The street is another place, so the open front door shows a view that cannot be walked into.</summary>
    static void Doorstep(Sculptor m)
    {
        // No wider than the corridor, or it would poke into the kitchen.
        m.In(Finish.Lit).Picture(default, new(Plan.Size.Y, Doorway.Height + 0.2f), Artworks.Garden);
        // The block starts at the picture's plane and goes 0.2 outwards, so it never hides the
        // view. Nightfall picks the materials it changes by the texture Artworks.Garden; with
        // another picture the doorway would keep its daytime look.
        m.Block(new(0, 0, -0.1f), new(Plan.Size.Y, Doorway.Height, 0.2f), shades: false);
    }

    /// <summary>
    /// The lower body ends at 0.7 and the top board starts at 0.89. Between them are only a dark
    /// back and two side panels, an open slot for the top drawer.
    /// </summary>
    static void MedicineChest(Sculptor m)
    {
        m.Chest(new(0.95f, 0.7f, ChestDepth), 1, 2, Denim, Sky);
        m.Slab(new(0, ChestHeight - 0.03f, ChestDepth / 2), new(0.98f, 0.03f, ChestDepth + 0.02f), 0.012f, Oak);
        m.Flat(new(0, 0.8f, 0.03f), new(0.9f, 0.2f), Navy);
        foreach (var side in Both.Sides)
            m.Slab(new(side * 0.45f, 0.66f, ChestDepth / 2), new(0.05f, 0.24f, ChestDepth), 0.012f, Denim);
    }

    static void CoatRack(Sculptor m)
    {
        m.Box(new(0, 1.65f, 0.015f), new(1.2f, 0.1f, 0.03f), 0.012f, Oak);
        for (var peg = 0; peg < 4; peg++)
        {
            // Two full-size sets, then two at 0.66. A coat's centre drops by its own half-height,
            // to 1.24 or 1.376, so each one's top stays at 1.64 by the peg; the shoes likewise
            // rest on the floor at either size.
            var (at, size) = (m.At(peg * 0.29f - 0.435f, 0, 0), peg < 2 ? 1 : 0.66f);
            at.Tube(0.011f, Walnut, new(0, 1.65f, 0), new(0, 1.68f, 0.09f));
            at.Egg(new(0, 1.64f - 0.4f * size, 0.07f), new Vector3(0.14f, 0.4f, 0.06f) * size, Bright(peg), 0.3f);
            foreach (var side in Both.Sides)
                at.Egg(new(side * 0.05f * size, 0.04f * size, 0.15f), new Vector3(0.045f, 0.04f, 0.12f) * size,
                    Bright(peg + 3), 0.2f);
        }
    }
}
