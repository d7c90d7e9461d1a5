using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>
/// The clinic, far to the west of the house. One enters the reception from the south; the corridor leads north from it,
/// past the doctor's room on the left, to the laboratory on the right.
/// </summary>
public static class Hospital
{
    /// <summary>People here are a little smaller, and so is the furniture that they sit on.</summary>
    public const float PeopleScale = 0.9f;

    public const float X = -200;

    public static readonly Doorway ToCorridor = new(new(X - 2.5f, 0, 4), 1.8f);
    public static readonly Doorway ToDoctor = new(new(X - 3.8f, 0, 6.4f, -90), 1.2f);
    public static readonly Doorway ToLaboratory = new(new(X - 1.2f, 0, 11, 90), 1.2f);

    public static readonly RoomPlan CorridorPlan = new("Corridor", X - 3.8f, X - 1.2f, 4, 14, ToCorridor, ToDoctor, ToLaboratory);

    public static readonly FurnishedRoom Corridor = new(CorridorPlan, DecorIn(Sky), m =>
    {
        m.At(CorridorPlan.North(X - 2.5f)).Window(1.4f);
        m.At(CorridorPlan.North(X - 3.3f, 0.4f)).Plant(White);
        m.At(CorridorPlan.West(6.4f)).Signboard(2.42f, 1.1f, Artworks.Sign("Dr Amara", White, Teal), Teal);
        m.At(CorridorPlan.East(11)).Signboard(2.42f, 1.1f, Artworks.Sign("Laboratory", White, Denim), Denim);
        m.At(CorridorPlan.West(10.5f, 0.3f)).WaitingChairs(3);
        m.At(CorridorPlan.West(10.5f)).Framed(0, 1.7f, 0.7f, ClinicThings.Stork, White);
        m.At(CorridorPlan.East(6)).Framed(0, 1.7f, 0.7f, Artworks.Rainbow, White);
        m.At(CorridorPlan.East(8)).Framed(0, 1.7f, 0.7f, ClinicThings.Apple, White);
        foreach (var (i, colour) in new[] { Teal, Denim }.Index())
            m.In(Finish.Plaster).Mat(new(X - 2.6f + i * 0.2f, 0.003f, 5.2f + i * 2.3f), new(0.1f, 2.4f + i * 4.6f), colour);
    });

    public static IReadOnlyList<FurnishedRoom> Rooms => [Reception.Room, Corridor, DoctorsRoom.Room, Laboratory.Room];

    public static void AddTo(Node parent)
    {
        foreach (var room in Rooms) room.AddTo(parent);
    }

    public static Decor DecorIn(Colour dado) => new(Patterns.Paving, Cream, Finish.Plaster, White) { Dado = (Patterns.Stripes, dado, 1.1f) };
}
