namespace Mavrelle.Content;

/// <summary>An opening in the wall between two rooms. It faces across that wall.</summary>
public sealed record Doorway(Pose Pose, float Width = 1)
{
    public const float Height = 2.1f;

    public Bounds Bounds => new Solid(Pose.Moved(0, Height / 2, 0), new(Width / 2, Height / 2, RoomPlan.HalfWall), 0).Bounds;
}

public sealed record Decor(Finish FloorFinish, Colour Floor, Finish WallFinish, Colour Wall)
{
    /// <summary>The lower part of the walls, if it differs.</summary>
    public (Finish Finish, Colour Colour, float Height)? Dado { get; init; }

    /// <summary>Extra light, for pale walls that would look grey in the shade.</summary>
    public float Fill { get; init; } = 0.2f;
}

/// <summary>
/// A room, measured to the middles of its walls. Its wall spots stand on the floor, against the wall, facing in.
/// </summary>
public sealed record RoomPlan(string Name, float WestX, float EastX, float SouthZ, float NorthZ, params Doorway[] Doorways)
{
    public const float HalfWall = 0.06f, Height = 2.75f;

    public Vector3 Centre => new((WestX + EastX) / 2, 0, (SouthZ + NorthZ) / 2);

    public Vector2 Size => new(EastX - WestX, NorthZ - SouthZ);

    public Pose North(float x, float gap = 0) => new(x, 0, NorthZ - HalfWall - gap, 180);

    public Pose South(float x, float gap = 0) => new(x, 0, SouthZ + HalfWall + gap);

    public Pose East(float z, float gap = 0) => new(EastX - HalfWall - gap, 0, z, -90);

    public Pose West(float z, float gap = 0) => new(WestX + HalfWall + gap, 0, z, 90);

    /// <summary>The middle of each wall, and its length.</summary>
    public (Pose Middle, float Length)[] Walls =>
        [(North(Centre.X), Size.X), (South(Centre.X), Size.X), (East(Centre.Z), Size.Y), (West(Centre.Z), Size.Y)];

    public Zone NewZone() => new()
    {
        Bounds = new(new(WestX, -1, SouthZ), new(EastX, Height + 1, NorthZ)),
        Doorways = [.. Doorways.Select(doorway => doorway.Bounds)],
    };
}

/// <summary>A room with its shell and its furniture.</summary>
public sealed class FurnishedRoom(RoomPlan plan, Decor decor, Action<Sculptor> furnish)
{
    // Fine patches, so that a room seen through a doorway draws little more than what the doorway shows.
    readonly Model model = new(m =>
    {
        RoomShell.Build(m, plan, decor);
        furnish(m);
    })
    { Fill = decor.Fill, PatchSize = 1 };

    public RoomPlan Plan => plan;

    public void AddTo(Node parent) => model.AddTo(parent.AddChild(plan.Name)).Add(plan.NewZone());
}
