namespace Mavrelle.Runtime;

// Where an object is. The world values are worked out when they are asked for, and kept until something above moves.
public sealed partial class Node
{
    Matrix4x4 toWorld;
    Quaternion worldRotation;
    bool stale = true;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalAngles { get => LocalRotation.ToAngles(); set => LocalRotation = Rotations.FromAngles(value); }

    public Pose LocalPose { get => new(LocalPosition, LocalRotation); set => (LocalPosition, LocalRotation) = value; }

    public Vector3 Position { get => ToWorld.Translation; set => LocalPosition = Parent?.ToLocalPoint(value) ?? value; }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The scale in the world. It is exact unless an unevenly scaled ancestor is also turned.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
        set => LocalScale = Parent is null ? value : Unscaled(value, Parent.Scale);
    }

    public Vector3 Angles { get => Rotation.ToAngles(); set => Rotation = Rotations.FromAngles(value); }

    public Pose Pose { get => new(Position, Rotation); set => (Position, Rotation) = value; }

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            Refresh();
            return ref toWorld;
        }
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, ToWorld);

    public Vector3 ToLocalPoint(Vector3 world) =>
        Unscaled(Quaternion.Conjugate(LocalRotation).Turn((Parent?.ToLocalPoint(world) ?? world) - LocalPosition), LocalScale);

    public void LookAt(Vector3 point) => Rotation = Rotations.Facing(point - Position);

    /// <summary>Turns about the object's own axes.</summary>
    public void Turn(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.FromAngles(degrees));

    /// <summary>Moves along the object's own axes.</summary>
    public void Move(Vector3 offset) => Position += Rotation.Turn(offset);

    // Things pop in from a scale of zero, which must not spread NaN through the tree.
    static Vector3 Unscaled(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    void Change<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value)) return;
        slot = value;
        Moved();
    }

    void Moved()
    {
        if (stale) return;
        stale = true;
        foreach (var child in children) child.Moved();
    }

    void Refresh()
    {
        if (!stale) return;
        stale = false;
        toWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        toWorld.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is null) return;
        toWorld *= Parent.ToWorld;
        worldRotation = Parent.worldRotation * LocalRotation;
    }
}
