/*
 * Copies the joystick, jump button and look field on each update into the FirstPersonController on
 * the same node, which must exist.
 */
namespace Mavrelle.Core;

/// <summary>Feeds the on-screen controls to the first-person controller beside it.</summary>
public sealed class Controller_Marger : Component
{
    public required Joystick Move_Joy_Stick { get; init; }

    public required HoldButton Jump_Button { get; init; }

    public required LookField LookField { get; init; }

    protected override void OnUpdate()
    {
        var controller = Node.Require<FirstPersonController>();
        // A locked stick writes a default instead of skipping the write, or the last push would
        // stay in force.
        controller.RunAxis = StaticVariables.Lock_JoyStick ? default : new(Move_Joy_Stick.Value, 0);
        controller.Jump = Jump_Button.IsPressed;
        controller.LookAxis = StaticVariables.Lock_LookAround ? default : LookField.Drag;
    }
}
