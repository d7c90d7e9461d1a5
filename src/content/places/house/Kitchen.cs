/*
 * Lays out the kitchen: worktops along the south and east walls, a round table in the middle, and
 * storage to the north. Sink, TeaCounter and BreakfastCounter are floor poses that face out from
 * the wall; OnCounter lifts such a pose to the worktop and negates its sideways step, because a
 * cook faces the other way. The seats are worked out from TableTop. Room's builder puts it
 * together from the shared Cabinets pieces and the private methods below.
 */
using static Mavrelle.Content.Cabinets;
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

public static class Kitchen
{
    const float TableRadius = 0.55f, ChairDistance = 0.8f;

    public static readonly RoomPlan Plan = new("Kitchen", 2, 8, -6.6f, -1, HouseDoors.Kitchen, HouseDoors.Arch);

    /// <summary>On the floor against the wall, behind the sink, the stretch for making tea and the one for breakfast.</summary>
    public static readonly Pose Sink = Plan.South(4.3f), TeaCounter = Plan.South(6.3f), BreakfastCounter = Plan.East(-3.55f);

    /// <summary>
    /// On the table's surface, not the floor, so the rug and the table are placed by moving it down
    /// again by Seating.TableHeight.
    /// </summary>
    public static readonly Pose TableTop = new(4.8f, Seating.TableHeight, -3.3f);

    /// <summary>
    /// SeatAt walks ChairDistance out from the table's centre along the bearing, then turns round
    /// to face it. Bearing 0 is due north, at Z -2.5; 62 gives X 4.8 + 0.71 and Z -3.3 + 0.38. It
    /// reads TableTop, which must therefore be declared above. Room puts chairs at the west and
    /// east seats only.
    /// </summary>
    public static readonly Pose WestSeat = SeatAt(-62), EastSeat = SeatAt(62), SpareSeat = SeatAt(0);

    public static readonly FurnishedRoom Room = new(Plan,
        new(Patterns.Chequers, Cream, Finish.Plaster, Butter)
        {
            Dado = (Patterns.Tiles, Mint.Lighter(0.4f), 1.4f),
            Fill = 0.4f
        }, m =>
    {
        // This counter ends at 3.875 and the long one starts at 4.72, so the sink at 4.3 fills the
        // gap. Moving or resizing one of the three opens a hole or an overlap.
        m.At(Plan.South(3.2f)).Stand(s => s.Counter(1.35f, Sage));
        m.At(Sink).Stand(s => s.Sink(Sage));
        m.At(Plan.South(6.32f)).Stand(s => s.Counter(3.2f, Sage));
        m.At(Sink).Window(1.3f, sill: 1.32f, top: 2.3f);
        m.At(Sink).At(0.5f, 1.355f, 0.07f).SmallPlant(Coral);
        m.At(TeaCounter).At(0.1f, 0, 0).WallShelf(1.55f, 1.5f, Pantry);
        m.At(Plan.South(2.95f)).WallShelf(1.7f, 0.9f, shelf => shelf.Books(6, 2));
        m.At(TeaCounter).At(1.15f, CounterHeight, 0.25f).Stand(FruitBowl);

        m.At(Plan.East(-5.5f)).Stand(Cooker);
        m.At(Plan.East(-3.8f)).Stand(s => s.Counter(2.6f, Sage));
        m.At(Plan.East(-3.8f)).At(0, 1.62f, 0).Slab(new(0, 0, 0.16f), new(2.5f, 0.66f, 0.32f), 0.02f, Cream);
        // The doors lie on the cupboard's front face, so their 0.32 must equal its depth.
        m.At(Plan.East(-3.8f)).At(0, 1.63f, 0.32f).Fronts(new(2.48f, 0.64f), 6, 1, White);
        m.At(Plan.East(-2.05f)).Stand(Fridge);

        m.At(TableTop.Moved(0, -Seating.TableHeight, 0)).RoundRug(1.45f, Teal, Mint, Cream, Mint);
        m.At(TableTop.Moved(0, -Seating.TableHeight, 0)).Stand(DiningTable);
        m.At(TableTop).At(0, 0, 0.32f).Scaled(0.8f).Flowers(Sky);
        foreach (var seat in new[] { WestSeat, EastSeat }) m.At(seat).Stand(DiningChair);

        m.At(Plan.North(5.6f)).Stand(s => s.Chest(new(1.6f, 0.85f, 0.4f), 3, 2, Teal, Mint));
        m.At(Plan.North(5.6f)).WallShelf(1.55f, 1.5f, Pantry);
        m.At(Plan.North(5.6f)).WallClock(2.2f, Teal);
        m.At(Plan.North(4.4f)).Framed(0, 1.8f, 0.45f, Artworks.Sprig);
        m.At(Plan.West(-2)).Framed(0, 1.8f, 0.55f, Artworks.Sunrise, White);
        m.At(Plan.West(-2.3f, 0.35f)).Plant(Coral);
    });

    /// <summary>On the worktop of a counter spot, to the right of it as the cook sees it, and out from the wall.</summary>
    public static Pose OnCounter(Pose counter, float right, float fromWall) => counter.Moved(-right, CounterHeight, fromWall);

    public static void DiningChair(Sculptor m) => m.Chair(Oak, Coral);

    // Seats stand on the north half, so that those who sit there face the light and the camera.
    static Pose SeatAt(float bearing) =>
        new Pose(TableTop.Position.Flat(), bearing).Moved(0, 0, ChairDistance).Turned(180);

    /// <summary>
    /// Only the top gets 32 sides, through a copy of the sculptor; the leg is turned with the
    /// sculptor as it came. The leg ends at a fixed 0.7, so it does not follow Seating.TableHeight.
    /// </summary>
    static void DiningTable(Sculptor m)
    {
        (m with { Sides = 32 }).Drum(new(0, Seating.TableHeight - 0.04f, 0), TableRadius, 0.04f, Oak.Lighter(0.15f));
        m.Lathe(default, White, (0.28f, 0), (0.26f, 0.03f), (0.06f, 0.12f), (0.05f, 0.55f), (0.16f, 0.7f));
    }

    static void Pantry(Sculptor shelf)
    {
        // Four jars from left to right, each 0.025 lower than the last: 0.18, 0.155, 0.13, 0.105.
        for (var jar = 0; jar < 4; jar++) shelf.Jar(jar * 0.14f - 0.6f, 0.18f - jar * 0.025f, Bright(jar));
        shelf.At(0.18f, 0.11f, -0.06f).Turned(78).Drum(default, 0.11f, 0.015f, Sky);
        shelf.At(0.55f, 0, 0).SmallPlant(Mustard);
    }

    static void FruitBowl(Sculptor m)
    {
        m.Lathe(default, Denim, (0.06f, 0), (0.13f, 0.04f), (0.15f, 0.08f), (0.135f, 0.08f), (0, 0.03f));
        // Three fruits lie in a ring at 0, 120 and 240 degrees. The fourth sits on top in the
        // middle, where its turn of 360 changes nothing.
        for (var i = 0; i < 4; i++)
            m.Turned(0, i * 120).Ball(i < 3 ? new(0, 0.085f, 0.058f) : new(0, 0.135f, 0), 0.043f, i % 2 == 0 ? Coral : Mustard);
    }

    static void Cooker(Sculptor m)
    {
        m.Slab(new(0, 0.02f, 0.31f), new(0.78f, CounterHeight - 0.02f, 0.62f), 0.025f, Cream);
        m.In(Finish.Glazed).Box(new(0, 0.42f, 0.615f), new(0.56f, 0.36f, 0.03f), 0.014f, Navy);
        m.Tube(0.012f, Steel, new(-0.27f, 0.67f, 0.66f), new(0.27f, 0.67f, 0.66f));
        // One pass makes both hobs and knobs: the corner's signs place the hob, and its index
        // spaces the knobs evenly from -0.21 to 0.21.
        foreach (var (i, (x, z)) in Both.Corners.Index())
        {
            m.Drum(new(x * 0.18f, CounterHeight, 0.31f + z * 0.14f), 0.09f, 0.012f, Ink);
            m.Ball(new(i * 0.14f - 0.21f, 0.79f, 0.62f), 0.022f, Coral);
        }
        // The pan stands on the hob of the corner where both signs are positive, 0.31 + 0.14 =
        // 0.45 from the wall, raised by the hob's 0.012.
        m.Drum(new(0.18f, CounterHeight + 0.012f, 0.45f), 0.11f, 0.13f, Coral);
        m.Ball(new(0.18f, CounterHeight + 0.15f, 0.45f), 0.02f, Cream);
    }

    static void Fridge(Sculptor m)
    {
        m.Slab(new(0, 0.03f, 0.33f), new(0.76f, 1.75f, 0.64f), 0.07f, Sky);
        m.Box(new(0, 1.22f, 0.64f), new(0.68f, 0.012f, 0.03f), 0, Denim);
        foreach (var (from, to) in new[] { (0.8f, 1.1f), (1.33f, 1.52f) })
            m.Tube(0.014f, White, new(0.28f, from, 0.675f), new(0.28f, to, 0.675f));
        m.At(-0.08f, 0.92f, 0.653f).Turned(0, 0, 6).Picture(default, new(0.28f), Artworks.Family);
        m.At(-0.1f, 1.48f, 0.653f).Turned(0, 0, -8).Picture(default, new(0.2f), Artworks.Rainbow);
    }
}
