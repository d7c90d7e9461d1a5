/*
 * Lays out and furnishes the doctor's room. Places derive from one another: Plan gives Desk, and
 * Desk gives the seats and DeskTop, so moving the desk takes chairs, rug and monitor along. Static
 * fields are set in the order written, so Plan must stay above Desk, and both above what uses
 * them.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

public static class DoctorsRoom
{
    /// <summary>
    /// Shared by the table and DeskTop, so that things stand on the wood.
    /// </summary>
    const float DeskHeight = 0.68f;

    /// <summary>
    /// The east side, X - 3.8, is also the corridor's west side, and both plans share this doorway;
    /// move them together.
    /// </summary>
    public static readonly RoomPlan Plan = new("Doctor's room", Hospital.X - 9.8f, Hospital.X - 3.8f, 4, 10, Hospital.ToDoctor);

    /// <summary>The desk faces the two chairs and, beyond them, the door.</summary>
    public static readonly Pose Desk = Plan.West(7.6f, 1.9f), DoctorSeat = Desk.Moved(0, 0, -0.68f),
        DeskTop = Desk.Moved(0, DeskHeight, 0);

    /// <summary>
    /// Half a turn faces the desk, and each chair is 8 degrees off it, in opposite directions.
    /// </summary>
    public static readonly Pose MotherSeat = Desk.Moved(-0.45f, 0, 1).Turned(172),
        FatherSeat = Desk.Moved(0.45f, 0, 1).Turned(188);

    public static readonly Pose Inside = Hospital.ToDoctor.Pose.Moved(0.3f, 0, 1.4f);

    public static readonly FurnishedRoom Room = new(Plan, Hospital.DecorIn(Peach), m =>
    {
        m.CeilingLights(Plan);
        // Shifted 0.4 forwards, the rug reaches from -1 to 1.8 along the desk's z, under all three
        // chairs.
        m.At(Desk).At(0, 0, 0.4f).Rug(2.6f, 2.8f, Sage, Cream);
        m.At(Desk).Stand(s => s.Table(1.6f, 0.7f, DeskHeight, Oak));
        m.At(Desk).Box(new(0, 0.42f, 0.26f), new(1.4f, 0.42f, 0.03f), 0.012f, White);
        m.At(DeskTop).At(-0.6f, 0, -0.05f, 140).Monitor(0.34f, ClinicThings.Pulse);
        m.At(DeskTop).At(0.66f, 0, -0.15f).SmallPlant(Denim);
        m.At(DoctorSeat).ClinicChair(Navy);
        m.At(MotherSeat).ClinicChair(Mustard);
        m.At(FatherSeat).ClinicChair(Mustard);

        m.At(Plan.West(7.6f)).Window(1.5f, Sage);
        m.At(Plan.West(5.4f)).Stand(s => s.Bookcase());
        m.At(Plan.West(9.5f, 0.45f)).Plant(Terracotta);
        // The row serves as the seed, so neighbouring shelves differ.
        m.At(Plan.North(Hospital.X - 7.4f)).Stand(s => s.Shelves(1.1f, 4, White, (shelf, row) => shelf.Medicines(row)));
        m.At(Plan.North(Hospital.X - 5.6f)).Framed(0, 1.65f, 0.7f, ClinicThings.EyeChart, Steel);
        m.At(Plan.East(8.6f)).Framed(0, 1.55f, 0.8f, ClinicThings.Stork, White);
        m.At(Plan.East(9.5f, 0.4f)).Plant(White);
        m.At(Plan.East(7.6f)).WallClock(2.05f, Teal);
        m.At(Plan.South(Hospital.X - 6.5f)).Stand(s => s.Basin(Sky));
        m.At(Plan.South(Hospital.X - 8)).Framed(0, 1.7f, 0.7f, ClinicThings.Apple, White);
    });
}
