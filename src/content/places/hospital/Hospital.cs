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
        m.CeilingLights(CorridorPlan);
        m.At(CorridorPlan.North(X - 2.5f)).Window(1.4f, isDeep: true);
        // The outside is a picture, which must not be walked up to, nor stood beside: a plant closes each side.
        m.At(CorridorPlan.North(X - 2.5f, 0.3f)).Trough(1.2f, White);
        foreach (var side in Both.Sides) m.At(CorridorPlan.North(X - 2.5f + side * 0.8f, 0.4f)).Plant(White);
        m.At(CorridorPlan.West(6.4f)).Signboard(2.42f, 1.1f, Artworks.Sign("Dr Amara", White, Teal), Teal);
        m.At(CorridorPlan.East(11)).Signboard(2.42f, 1.1f, Artworks.Sign("Laboratory", White, Denim), Denim);
        m.At(CorridorPlan.West(10.5f, 0.3f)).WaitingChairs(3);
        m.At(CorridorPlan.West(10.5f)).Framed(0, 1.7f, 0.7f, ClinicThings.Stork, White);
        m.At(CorridorPlan.East(6)).Framed(0, 1.7f, 0.7f, Artworks.Rainbow, White);
        m.At(CorridorPlan.East(8)).Framed(0, 1.7f, 0.7f, ClinicThings.Apple, White);
        GuideLine(m, ToDoctor, -0.1f, Teal);
        GuideLine(m, ToLaboratory, 0.1f, Denim);
    });

    public static IReadOnlyList<FurnishedRoom> Rooms => [Reception.Room, Corridor, DoctorsRoom.Room, Laboratory.Room];

    public static void AddTo(Node parent)
    {
        foreach (var room in Rooms) room.AddTo(parent);
    }

    public static Decor DecorIn(Colour dado) =>
        new(Patterns.Paving, Colour.Mix(Sand, Steel, 0.45f), Finish.Plaster, dado.Lighter(0.62f))
        {
            Dado = (Patterns.Stripes, dado, 1.1f),
            Fill = 0.4f,
        };

    /// <summary>Painted on the floor, from the reception up the corridor and round to a door.</summary>
    static void GuideLine(Sculptor m, Doorway door, float offCentre, Colour colour)
    {
        const float width = 0.1f, height = 0.003f;
        var (paint, end) = (m.In(Finish.Plaster), door.Pose.Position with { Y = height });
        var start = ToCorridor.Pose.Position + new Vector3(offCentre, height, 0);
        var corner = start with { Z = end.Z };
        paint.Mat((start + corner) / 2, new(width, end.Z - start.Z + width), colour);
        paint.Mat((corner + end) / 2, new(MathF.Abs(end.X - start.X), width), colour);
    }

    /// <summary>Panels spread evenly over a room's ceiling.</summary>
    public static void CeilingLights(this Sculptor m, RoomPlan plan)
    {
        const float apart = 2.6f;
        var (across, along) = ((int)MathF.Max(plan.Size.X / apart, 1), (int)(plan.Size.Y / apart));
        var ceiling = m.In(Finish.Lit).At(new Pose(plan.Centre with { Y = RoomPlan.Height })) with { Cell = 4 };
        for (var i = 0; i < across * along; i++)
        {
            var panel = ceiling.At((i % across - (across - 1) / 2f) * apart, 0, (i / across - (along - 1) / 2f) * apart);
            panel.Box(default, new(0.9f, 0.07f, 0.9f), 0.03f, Sand);
            panel.Box(default, new(0.78f, 0.09f, 0.78f), 0.03f, White);
        }
    }
}
