namespace Mavrelle.Runtime;

/// <summary>A place and a facing.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static readonly Pose Origin = new(Vector3.Zero, Quaternion.Identity);

    public Pose(Vector3 position, float yaw = 0) : this(position, Rotations.Yaw(yaw)) { }

    public Pose(float x, float y, float z, float yaw = 0) : this(new Vector3(x, y, z), yaw) { }

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public static Pose Looking(Vector3 from, Vector3 at) => new(from, Rotations.Facing(at - from));

    /// <summary>A point given in this pose's own axes.</summary>
    public Vector3 Point(Vector3 local) => Position + Rotation.Turn(local);

    /// <summary>A pose given in this pose's own axes.</summary>
    public Pose Place(Pose local) => new(Point(local.Position), Rotation * local.Rotation);

    public Pose Moved(float right, float up, float forward) => this with { Position = Point(new(right, up, forward)) };

    public Pose Turned(float yaw) => this with { Rotation = Rotations.Yaw(yaw) * Rotation };

    /// <summary>The same place, standing upright and turned towards a point.</summary>
    public Pose Facing(Vector3 point) => this with { Rotation = Rotations.Facing((point - Position).Flat()) };
}
