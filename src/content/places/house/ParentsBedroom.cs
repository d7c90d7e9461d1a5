/*
 * Lays out the parents' bedroom around Bed, from which the pillows, nightstands, lamps and rug are
 * offset. Lamps gives the two light points that House.Lamps gathers for Nightfall, worked out from
 * the same constants that place the lamp models. The wardrobe is built hollow with one door shut.
 * WardrobeDoor is public and takes a direction, so one method can make either door.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

public static class ParentsBedroom
{
    public const float BedWidth = 1.8f, WardrobeWidth = 1.3f, WardrobeHeight = 2, WardrobeDepth = 0.58f;

    const float NightstandHeight = 0.56f;

    public static readonly RoomPlan Plan =
        new("Parents' bedroom", -9, -3.6f, 1, 6, HouseDoors.Parents, HouseDoors.ParentsWashroom);

    public static readonly Pose Bed = Plan.North(-6.9f), Wardrobe = Plan.South(-7);

    /// <summary>On the mattress, under the pillows. The mother sleeps on the east side, by the open floor.</summary>
    public static readonly Pose MotherPillow = Bed.Moved(-0.44f, Seating.MattressHeight, 0.36f),
        FatherPillow = MotherPillow.Moved(0.88f, 0, 0);

    /// <summary>
    /// The top of the eastern nightstand, 1.22 out from the bed's middle. That is nearer the bed
    /// and further from the wall than the lamp, which leaves this spot free.
    /// </summary>
    public static readonly Pose Nightstand = Bed.Moved(-1.22f, NightstandHeight, 0.28f), Cycle = new(-4.5f, 0, 4.3f, 180);

    /// <summary>Inside the shades of the bedside lamps.</summary>
    public static Vector3[] Lamps => [.. Both.Sides.Select(side => Bed.Point(new(side * LampOut, NightstandHeight + 0.3f, LampIn)))];

    /// <summary>
    /// Shared by the lamp models and the light points, so the two cannot drift apart. Both lie
    /// within the nightstand, which reaches from 1.02 to 1.58 out; the lights come to X -8.35 and
    /// -5.45.
    /// </summary>
    const float LampOut = 1.45f, LampIn = 0.15f;

    public static readonly FurnishedRoom Room =
        new(Plan, new(Patterns.Boards, Oak, Patterns.Sprigs, Blush.Lighter(0.3f)) { Dado = (Finish.Plaster, Cream, 0.9f) }, m =>
    {
        m.At(Bed).At(0, 0, 1.9f).Rug(3, 2.1f, Lilac, Cream);
        m.At(Bed).Stand(s => s.Bed(BedWidth, Denim));
        m.At(Bed).Quilt(BedWidth, Coral.Lighter(0.15f));
        m.At(Bed).Framed(0.36f, 1.8f, 0.56f, Artworks.Sprig);
        m.At(Bed).Framed(-0.36f, 1.8f, 0.56f, Artworks.Sunrise);
        foreach (var side in Both.Sides)
        {
            m.At(Bed).At(side * 1.3f, 0, 0).Stand(s => s.Chest(new(0.56f, NightstandHeight, 0.42f), 1, 2, Oak, Cream));
            m.At(Bed).At(side * LampOut, NightstandHeight, LampIn).TableLamp(Teal);
        }

        m.At(Plan.North(-4.55f)).Window(1, Teal);
        m.At(Wardrobe).Stand(WardrobeBody);
        m.At(Plan.West(4.2f)).Framed(0, 1.7f, 0.6f, Artworks.Boat, White);
        m.At(Plan.West(3.45f, 0.33f)).Plant(White);
        m.At(Plan.East(2.5f)).Stand(s => s.Chest(new(1.2f, 0.85f, 0.44f), 2, 3, Oak, Cream));
        m.At(Plan.East(2.2f, 0.22f)).At(0, 0.85f, 0).Flowers(Denim, 4);
        m.At(Plan.East(2.8f, 0.2f)).At(0, 0.85f, 0).Books(4, 1);
        m.At(Plan.East(2.5f)).Framed(0, 1.7f, 0.66f, Artworks.Family);
        m.At(Plan.East(4.4f)).WallClock(1.95f, Denim);
    });

    // Hollow, with its right door shut. The left one belongs to the gameplay scene.
    static void WardrobeBody(Sculptor m)
    {
        m.Flat(new(0, WardrobeHeight / 2, 0.03f), new(WardrobeWidth, WardrobeHeight), Sand);
        foreach (var side in Both.Sides)
        {
            m.Slab(new(side * WardrobeWidth / 2, 0, WardrobeDepth / 2), new(0.04f, WardrobeHeight, WardrobeDepth), 0.014f, Oak);
            // The sign picks the board: 1.02 - 0.96 = 0.06 is the floor, whose upper face is at
            // 0.11, and 1.02 + 0.96 = 1.98 is the top, whose underside is at 1.93.
            m.Box(new(0, 1.02f + side * 0.96f, WardrobeDepth / 2),
                new(WardrobeWidth + 0.06f, 0.1f, WardrobeDepth + 0.02f), 0.018f, Oak);
        }
        m.Tube(0.012f, Steel, new(-0.62f, 1.75f, 0.3f), new(0.62f, 1.75f, 0.3f));
        // The pile starts on the floor board at 0.11 and rises by its own thickness, 0.07. It lies
        // at positive X, behind the door that is not built here.
        for (var i = 0; i < 3; i++) m.Slab(new(0.33f, 0.11f + i * 0.07f, 0.3f), new(0.4f, 0.07f, 0.34f), 0.03f, Bright(i));
        // Hinged on the negative X side and reaching 0.65 towards the middle, it covers just half
        // of the front.
        m.At(-WardrobeWidth / 2, 0, WardrobeDepth).WardrobeDoor(1);
    }

    /// <summary>Hinged at the origin; it reaches along X in the given direction.</summary>
    public static void WardrobeDoor(this Sculptor m, int direction)
    {
        const float width = WardrobeWidth / 2;
        // From 0.11 to 1.93, the door fits exactly between the floor and top boards. Direction is
        // 1 or -1 and mirrors only X, so the leaf, the raised panel and the knob near the free
        // edge change sides together.
        m.Slab(new(direction * width / 2, 0.11f, 0), new(width - 0.01f, WardrobeHeight - 0.18f, 0.035f), 0.014f, Cream);
        m.Slab(new(direction * width / 2, 0.25f, 0.012f), new(width - 0.2f, WardrobeHeight - 0.46f, 0.025f), 0.012f, White);
        m.Ball(new(direction * (width - 0.05f), 1.05f, 0.036f), 0.022f, Mustard);
    }
}
