namespace Mavrelle.Runtime;

/// <summary>Carries its object along a route at whatever speed it is given.</summary>
public sealed class PathFollower : Component
{
    float travelled;

    /// <summary>Setting it starts from the beginning. It is none again once the end is reached.</summary>
    public Route? Route
    {
        get;
        set => (field, travelled) = (value, 0);
    }

    public float Speed { get; set; }

    public Signal Completed { get; } = new();

    protected internal override void OnUpdate()
    {
        if (Route is null) return;
        travelled += Speed * Game.Clock.Delta;
        Node.Pose = Route.At(MathF.Min(travelled, Route.Length));
        if (travelled < Route.Length) return;
        Route = null;
        Completed.Fire();
    }
}
