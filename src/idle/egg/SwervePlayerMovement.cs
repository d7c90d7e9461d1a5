namespace Gravina;

/// <summary>Turns the sperm as the player steers.</summary>
public sealed class SwervePlayerMovement : Component
{
    /// <summary>The degrees a second that the yaw loses at a full drag to the right.</summary>
    public float swerveSpeed { get; init; } = 0.5f;

    protected override void OnFixedStep() =>
        Node.Rotation = Rotations.Yaw(-swerveSpeed * Game.Clock.Delta * InputController.Dir.X) * Node.Rotation;
}
