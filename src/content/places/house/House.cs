namespace Mavrelle.Content;

/// <summary>
/// The family's home. The corridor runs from the west to the front door in the east; the bedrooms and their washrooms lie
/// north of it, and the baby room, the living room and the kitchen south of it.
/// </summary>
public static class House
{
    public static IReadOnlyList<FurnishedRoom> Rooms =>
        [ParentsBedroom.Room, Washrooms.Parents, KidsBedroom.Room, Washrooms.Kids, Corridor.Room,
            Kitchen.Room, LivingRoom.Room, BabyRoom.Room];

    /// <summary>Where the lamps that are lit of an evening give their light.</summary>
    public static IReadOnlyList<Vector3> Lamps =>
        [.. ParentsBedroom.Lamps, KidsBedroom.Lamp, LivingRoom.Lamp];

    public static void AddTo(Node parent)
    {
        foreach (var room in Rooms) room.AddTo(parent);
        parent.Add<Nightfall>();
    }
}

public static class HouseDoors
{
    public static readonly Doorway Front = new(new(5.5f, 0, 0, -90));
    public static readonly Doorway Parents = new(new(-5, 0, 1));
    public static readonly Doorway ParentsWashroom = new(new(-9, 0, 2.3f, -90));
    public static readonly Doorway Kids = new(new(-2.4f, 0, 1));
    public static readonly Doorway KidsWashroom = new(new(1.4f, 0, 2.4f, 90));
    public static readonly Doorway Baby = new(new(-5.6f, 0, -1, 180));
    public static readonly Doorway Living = new(new(0.9f, 0, -1, 180), 1.3f);
    public static readonly Doorway Kitchen = new(new(3.3f, 0, -1, 180), 1.3f);
    public static readonly Doorway Arch = new(new(2, 0, -3.9f, 90), 2);
}
