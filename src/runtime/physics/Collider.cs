namespace Mavrelle.Runtime;

/// <summary>On a component beside either of two colliders, of which one is a trigger and one moves.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other) { }

    void OnTriggerLeft(Collider other) { }
}

/// <summary>A shape that follows its object, scale included.</summary>
public abstract class Collider : Component
{
    Matrix4x4 placedAt;
    Solid solid;
    Bounds bounds;

    public Vector3 Centre { get; init; }

    /// <summary>Reports what enters it, and stops nothing.</summary>
    public bool IsTrigger { get; init; }

    public Solid Solid
    {
        get
        {
            Follow();
            return solid;
        }
    }

    public Bounds Bounds
    {
        get
        {
            Follow();
            return bounds;
        }
    }

    /// <summary>It goes about by itself, so it sets off triggers and is no part of the ground that walkers plan over.</summary>
    internal virtual bool Moves => Node.Get<Body>() is not null;

    private protected abstract (Vector3 Half, float Radius) Shape(Vector3 scale);

    protected override void OnEnabled() => Game.Physics.Note(this);

    protected override void OnDisabled() => Game.Physics.Note(this);

    void Follow()
    {
        if (placedAt == Node.ToWorld) return;
        placedAt = Node.ToWorld;
        var (half, radius) = Shape(Vector3.Abs(Node.Scale));
        solid = new(new(Node.ToWorldPoint(Centre), Node.Rotation), half, radius);
        bounds = solid.Bounds;
    }
}

public sealed class BoxCollider : Collider
{
    public required Vector3 Size { get; init; }

    private protected override (Vector3, float) Shape(Vector3 scale) => (Size * scale / 2, 0);
}

public sealed class SphereCollider : Collider
{
    public required float Radius { get; init; }

    private protected override (Vector3, float) Shape(Vector3 scale) => (default, Radius * scale.X);
}

/// <summary>Stands along its object's Y.</summary>
public class CapsuleCollider : Collider
{
    public required float Radius { get; init; }

    public required float Height { get; init; }

    private protected override (Vector3, float) Shape(Vector3 scale) =>
        (new(0, (Height / 2 - Radius) * scale.Y, 0), Radius * scale.X);
}
