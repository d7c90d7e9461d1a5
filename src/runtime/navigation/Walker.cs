/*
 * Steers a node along a path over the walk grid. Setting Destination only leaves a request, which
 * the next OnUpdate turns into a path. While there is one, an update steps towards the current
 * corner, eases the height to the floor and turns to the heading. Stop, also run on disabling,
 * drops path, request and pace together.
 */
namespace Mavrelle.Runtime;

/// <summary>Walks its object to a destination, round whatever is in the way, facing where it goes.</summary>
public sealed class Walker : Component
{
    const float Acceleration = 4, TurnRate = 9, StepRate = 12;

    List<Vector3>? path;
    /// <summary>
    /// Starts at 1 for a new path, whose first point is the start itself.
    /// </summary>
    int corner;
    bool isWanted;
    float pace;

    public float Speed { get; set; } = 1.15f;

    /// <summary>Setting it clears a stop. The way is found in the next update.</summary>
    public Vector3 Destination
    {
        get;
        set => (field, path, isWanted) = (value, null, true);
    }

    public bool HasPath => path is not null;

    public Vector3 Velocity { get; private set; }

    /// <summary>Infinite until a way has been found.</summary>
    public float RemainingDistance
    {
        get
        {
            if (path is null) return float.PositiveInfinity;
            var (distance, from) = (0f, Node.Position);
            for (var i = corner; i < path.Count; from = path[i++]) distance += (path[i] - from).Flat().Length();
            return distance;
        }
    }

    public void Stop() => (path, isWanted, pace, Velocity) = (null, false, 0, default);

    protected override void OnDisabled() => Stop();

    protected internal override void OnUpdate()
    {
        if (isWanted) (path, corner, isWanted) = (Game.Physics.Ground.FindPath(Node.Position, Destination), 1, false);
        var seconds = Game.Clock.Delta;
        // A clock that stands still must not reach the division by seconds below.
        if (path is null || seconds == 0) return;

        pace = Maths.MoveTowards(pace, Speed, Acceleration * seconds);
        var (from, target) = (Node.Position, path[corner] with { Y = Node.Position.Y });
        var to = Maths.MoveTowards(from, target, pace * seconds);
        // Passing an inner corner keeps the last Velocity, as the shortened step would give too
        // low a speed. At the last corner it falls to zero, which leaves the facing alone.
        if (to == target && corner < path.Count - 1) corner++;
        else Velocity = (to - from) / seconds;

        Node.Position = to with { Y = float.Lerp(to.Y, Game.Physics.Ground.FloorAt(to) ?? to.Y, Maths.Damp(StepRate, seconds)) };
        if (Velocity != default) Node.Rotation = Node.Rotation.Towards(Rotations.Facing(Velocity), Maths.Damp(TurnRate, seconds));
    }
}
