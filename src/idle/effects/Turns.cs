/*
 * Turns nodes either by tweens or a little in each frame. Rocking holds the settings of one swing
 * and plays it; RotationPingPong starts it again from its callback, and RollerRotation borrows
 * only its axes.
 */
namespace Gravina;

/// <summary>A turn away from the rest and back, about the chosen axes.</summary>
/// <param name="RotDelay">Seconds each way.</param>
/// <param name="RotScaleMultiplier">Degrees.</param>
public sealed record Rocking(float RotDelay, float RotScaleMultiplier, bool X_Rot = false, bool Y_Rot = false, bool Z_Rot = false)
{
    public void Play(Node node, Vector3 StartRotation, Action? then = null)
    {
        // With Z_Rot alone and 10 degrees, a rest of (0, 0, 5) swings to (0, 0, 15).
        var away = StartRotation + Axes(X_Rot, Y_Rot, Z_Rot) * RotScaleMultiplier;
        node.TurnLocallyTo(Rotations.FromAngles(away), RotDelay)
            .Then(() => node.TurnLocallyTo(Rotations.FromAngles(StartRotation), RotDelay).Then(() => then?.Invoke()));
    }

    internal static Vector3 Axes(bool x, bool y, bool z) => new(x ? 1 : 0, y ? 1 : 0, z ? 1 : 0);
}

/// <summary>Rocks for ever.</summary>
public sealed class RotationPingPong(Rocking rocking) : Component
{
    protected override void OnStarted() => Rock(Node.LocalAngles);

    /// <summary>
    /// Handing the same resting angles on keeps each swing centred on the first rest.
    /// </summary>
    void Rock(Vector3 StartRotation) => rocking.Play(Node, StartRotation, () => Rock(StartRotation));
}

/// <summary>Spins for ever.</summary>
public sealed class RollerRotation : Component
{
    public bool X_Rotation { get; init; }

    public bool Y_Rotation { get; init; }

    public bool Z_Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public float speed { get; init; } = 30;

    /// <summary>
    /// Scaled by the frame's length: 30 degrees a second over 0.02 seconds is 0.6 degrees.
    /// </summary>
    protected override void OnUpdate() => Node.Turn(Rocking.Axes(X_Rotation, Y_Rotation, Z_Rotation) * speed * Game.Clock.Delta);
}
