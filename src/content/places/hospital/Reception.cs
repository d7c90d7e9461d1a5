/*
 * Lays out the clinic's reception: a staffed front desk to the north, waiting seats and a play
 * corner along the side walls, and the entrance to the south. Desk is measured from the north wall
 * by DeskFromWall, and Seat, the gates and the things behind the desk all follow from it. Room's
 * builder places shared furniture directly and calls the private methods below for the pieces made
 * only here. Those methods model around their own origin, and the pose they are stood at puts them
 * in the room.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

public static class Reception
{
    public const float DeskHeight = 0.72f, DeskLength = 2.6f, DeskDepth = 0.72f;

    /// <summary>
    /// Measured to the middle of the desk, not its back edge, so StaffGate subtracts half of
    /// DeskDepth to find the gap it must close.
    /// </summary>
    const float DeskFromWall = 1.9f;

    /// <summary>
    /// Hospital.ToCorridor is the one doorway given to the plan. The entrance is no opening:
    /// SlidingDoors draws it as a window that reaches almost to the floor.
    /// </summary>
    public static readonly RoomPlan Plan = new("Reception", Hospital.X - 4.5f, Hospital.X + 4.5f, -4, 4, Hospital.ToCorridor);

    /// <summary>The desk faces the entrance.</summary>
    public static readonly Pose Desk = Plan.North(Hospital.X + 1.6f, DeskFromWall), Seat = Desk.Moved(0, 0, -0.72f),
        Entrance = Plan.South(Hospital.X, 0.9f);

    public static readonly FurnishedRoom Room = new(Plan, Hospital.DecorIn(Mint), m =>
    {
        m.CeilingLights(Plan);
        m.At(Desk).Stand(FrontDesk);
        // Behind the desk is for staff: a low gate at each end closes it to the wall.
        foreach (var side in Both.Sides) m.At(Desk.Moved(side * (DeskLength / 2 - 0.04f), 0, -DeskDepth / 2)).Stand(StaffGate);
        m.At(Seat).ClinicChair(Coral);
        // The wall spot straight behind the desk. The sign, chest and ornaments hang on this one
        // frame, so they keep their places behind the desk if it moves sideways.
        var back = m.At(Plan.North(Desk.Position.X));
        back.Signboard(2.1f, 2.2f, Artworks.Sign("Willow Clinic", White, Teal), Teal);
        back.Stand(s => s.Chest(new(2, 0.8f, 0.4f), 4, 2, Oak, White));
        back.At(0.65f, 0.8f, 0.2f).Books(8, 3);
        back.At(-0.7f, 0.8f, 0.2f).Flowers(Denim);
        back.At(-1.9f, 0, 0.4f).Plant(Teal);
        back.At(1.8f, 0, 0).WallClock(2, Coral);

        m.At(Plan.West(-0.8f, 0.35f)).WaitingChairs(5);
        m.At(Plan.West(-0.8f)).Framed(0.6f, 1.75f, 0.8f, ClinicThings.Stork, White);
        m.At(Plan.West(-0.8f)).Framed(-0.6f, 1.75f, 0.8f, ClinicThings.Apple, White);
        m.At(Plan.West(2.9f)).Stand(s => s.Bookcase(3));
        m.At(Plan.East(2.2f)).Framed(0, 1.75f, 0.9f, Artworks.Rainbow, White);
        m.At(Plan.East(0.7f, 0.3f)).Stand(WaterCooler);
        m.At(Plan.West(-2.9f, 0.45f)).Stand(s => s.Table(0.6f, 0.6f, 0.45f, Oak));
        m.At(Plan.West(-2.9f, 0.45f)).At(0, 0.45f, 0).Flowers(Coral, 1);
        m.At(Plan.West(1.4f, 0.45f)).Plant(Coral);
        m.At(Plan.East(-1.5f)).Window(1.8f, Teal);
        m.At(Plan.East(-1.5f, 0.6f)).Scaled(Hospital.PeopleScale).Stand(s => s.Sofa(3, Denim));
        m.At(Plan.East(-1.5f, 1.7f)).RoundRug(0.9f, Mustard, Cream, Blush);
        m.At(Plan.East(-1.2f, 1.7f)).At(0, 0.012f, 0).Blocks();
        m.At(Plan.East(-1.9f, 1.5f)).Teddy(Oak);
        m.At(Plan.South(Hospital.X)).SlidingDoors();
        m.At(Entrance).Rug(2.2f, 1.2f, Teal, Mint);
        // On each side the plant at 1.6 fills the wall between the doors, which end at 1, and the
        // window, which runs from 2.3 to 3.7.
        foreach (var side in Both.Sides)
        {
            m.At(Plan.South(Hospital.X + side * 3)).Window(1.4f);
            m.At(Plan.South(Hospital.X + side * 1.6f, 0.4f)).Plant(White);
        }
    });

    static void SlidingDoors(this Sculptor m) => m.Window(2, sill: 0.04f, top: 2.2f);

    static void WaterCooler(Sculptor m)
    {
        m.Slab(default, new(0.34f, 0.95f, 0.34f), 0.035f, White);
        m.Box(new(0, 0.72f, 0.16f), new(0.22f, 0.22f, 0.03f), 0.012f, Slate);
        foreach (var side in Both.Sides) m.Ball(new(side * 0.05f, 0.79f, 0.19f), 0.02f, side < 0 ? Denim : Coral);
        // The profile runs upwards as radius and height; ending on radius 0 closes the bottle's
        // top.
        m.In(Finish.Glazed).Lathe(new(0, 0.95f, 0), Sky, (0.04f, 0), (0.14f, 0.08f), (0.14f, 0.38f), (0.11f, 0.42f), (0, 0.42f));
    }

    /// <summary>From the back of the desk to the wall behind it, which its origin faces away from.</summary>
    static void StaffGate(Sculptor m)
    {
        const float height = 0.9f, post = 0.07f;
        // 1.9 - 0.72 / 2 = 1.54. The gate is built along negative Z, because its origin is at the
        // desk's back edge and faces the entrance.
        const float length = DeskFromWall - DeskDepth / 2;
        foreach (var end in new[] { 0, length }) m.Slab(new(0, 0, -end), new(post, height, post), 0.025f, Oak);
        m.Slab(new(0, 0.1f, -length / 2), new(0.04f, height - 0.2f, length - post), 0.015f, Teal);
        m.Slab(new(0, height - 0.04f, -length / 2), new(0.09f, 0.05f, length), 0.02f, Oak);
    }

    static void FrontDesk(Sculptor m)
    {
        // The base fills only the front, from 0.03 to 0.33, which leaves room for knees under the
        // worktop behind it. The cross sits on that front face, so its 0.33 must follow the base.
        m.Slab(new(0, 0, 0.18f), new(DeskLength - 0.1f, DeskHeight - 0.04f, 0.3f), 0.1f, Teal);
        m.Slab(new(0, DeskHeight - 0.05f, 0), new(DeskLength, 0.05f, DeskDepth), 0.024f, Oak);
        m.At(0, 0.36f, 0.33f).Cross(0.3f, White);
        m.At(-0.72f, DeskHeight, -0.05f, 155).Monitor(0.4f, ClinicThings.Pulse);
        m.At(-1.12f, DeskHeight, 0.1f).SmallPlant(Coral);
        m.Lathe(new(0.95f, DeskHeight, 0.2f), Mustard, (0.045f, 0), (0.04f, 0.025f), (0.008f, 0.045f), (0, 0.06f));
        m.Slab(new(-0.1f, DeskHeight, -0.12f), new(0.34f, 0.015f, 0.24f), 0.006f, White);
    }
}
