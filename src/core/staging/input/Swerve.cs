/*
 * Slides a node over the X and Z plane by the direction that its own drag controller publishes in
 * Dir, within a box centred on the origin.
 */
namespace Mavrelle.Core;

/// <summary>The drag that steers a <see cref="SwervePlayerMovement"/>.</summary>
public sealed class InputController : DragController<InputController>
{
    /// <summary>
    /// A press must therefore begin on this control's area, whatever E_inputType says.
    /// </summary>
    protected override bool ReadsTouch => false;
}

public sealed class SwervePlayerMovement : Component
{
    public float swerveSpeed { get; init; } = 0.5f;

    public float maxSwervwAmount_x { get; init; } = 1;

    public float maxSwervwAmount_z { get; init; } = 1;

    protected override void OnFixedStep()
    {
        Node.Move(new Vector3(InputController.Dir.X, 0, InputController.Dir.Y) * swerveSpeed * Game.Clock.Delta);
        var limit = new Vector3(maxSwervwAmount_x, float.MaxValue, maxSwervwAmount_z);
        Node.Position = Vector3.Clamp(Node.Position, -limit, limit);
    }
}
