namespace Mavrelle.Runtime;

/// <summary>Keeps turning its object, usually a camera, towards a target.</summary>
public sealed class SmoothLookAt : Component
{
    public Node? Target { get; set; }

    /// <summary>From the target to the point that is looked at.</summary>
    public Vector3 Offset { get; init; }

    public float Rate { get; init; } = 6;

    protected internal override void OnLateUpdate()
    {
        if (Target is { IsDestroyed: false })
            Node.Rotation = Node.Rotation.Towards(Rotations.Facing(Target.Position + Offset - Node.Position),
                Maths.Damp(Rate, Game.Clock.Delta));
    }
}
