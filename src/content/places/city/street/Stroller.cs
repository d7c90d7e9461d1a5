namespace Mavrelle.Content;

/// <summary>
/// Walks round and round a block at an easy pace, and waits while the player is in the way. Far off, the figure is not shown:
/// it would be a few pixels high, at the cost of thousands of triangles.
/// </summary>
sealed class Stroller : Component
{
    /// <summary>The pace at which the walk's feet neither slide nor skid.</summary>
    public const float Pace = Walking.Stride / Walking.Seconds;

    const float HalfPath = 0.6f, LookAhead = 1.4f, SeenWithin = 36;

    float travelled;

    public required Route Round { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>A child of the stroller's object, which it shows only when near.</summary>
    public required Node Figure { get; init; }

    public float StartAt { init => travelled = value; }

    protected override void OnStarted() => Node.Pose = Round.At(travelled);

    protected override void OnUpdate()
    {
        var viewer = Camera.Drawing?.Node;
        Figure.Shown = viewer is null || Vector3.Distance(viewer.Position, Node.Position) < SeenWithin;
        var waits = viewer is not null && Node.IsAhead(viewer, HalfPath, LookAhead);
        Animator.Play(waits ? "Idle" : "Walk");
        if (waits) return;
        travelled = Maths.Wrap(travelled + Pace * Game.Clock.Delta, Round.Length);
        Node.Pose = Round.At(travelled);
    }
}
