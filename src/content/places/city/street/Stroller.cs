namespace Mavrelle.Content;

/// <summary>Walks round and round a block at an easy pace, and waits while the player is in the way.</summary>
sealed class Stroller : Component
{
    /// <summary>The pace at which the walk's feet neither slide nor skid.</summary>
    public const float Pace = Walking.Stride / Walking.Seconds;

    const float HalfPath = 0.6f, LookAhead = 1.4f;

    float travelled;

    public required Route Round { get; init; }

    public required Animator Animator { get; init; }

    public float StartAt { init => travelled = value; }

    protected override void OnStarted() => Node.Pose = Round.At(travelled);

    protected override void OnUpdate()
    {
        var waits = Camera.Drawing is { } viewer && Node.IsAhead(viewer.Node, HalfPath, LookAhead);
        Animator.Play(waits ? "Idle" : "Walk");
        if (waits) return;
        travelled = Maths.Wrap(travelled + Pace * Game.Clock.Delta, Round.Length);
        Node.Pose = Round.At(travelled);
    }
}
