namespace Mavrelle.Core;

/// <summary>
/// While a step holds the player where they stand, with the stick taken away, turns the view to each thing that it
/// asks for, so that the cross-hair comes to rest on it and Use is offered without a search. A drag takes over at once.
/// </summary>
public sealed class HeldAim : Component
{
    // The share of the turn left that goes in a second, and how near counts as there.
    const float Rate = 5, WithinDegrees = 0.5f;

    Node? aimedFor, turningTo;

    static ReferenceManager Registry => ReferenceManager.instance;

    protected override void OnLateUpdate()
    {
        var marker = MakeObejct_Interactable.NavigationTarget;
        var thing = marker.IsActive && marker.Parent != Registry.TriggerAble.Node ? marker.Parent : null;
        if (thing is null) aimedFor = null;
        if (!IsHeld) turningTo = null;
        else if (thing != aimedFor) aimedFor = turningTo = thing;
        if (turningTo is null) return;

        var (view, eye) = (Registry._FirstPersonController.View, Registry.Main_Camera);
        var wanted = Rotations.Facing(turningTo.Require<Collider>().Bounds.Centre - eye.Position);
        if (Registry._Controller_Marger.LookField.Drag != default || view.Rotation.DegreesTo(wanted) < WithinDegrees)
            turningTo = null;
        else view.Rotation = view.Rotation.Towards(wanted, Maths.Damp(Rate, Game.Clock.Delta));
    }

    /// <summary>The player may look about but not walk, as at the kitchen counter.</summary>
    static bool IsHeld => Registry.Player.IsActive && Registry._FirstPersonController.Enabled
        && Registry._UI_Handler.DragField.Shown && !StaticVariables.Lock_LookAround
        && (StaticVariables.Lock_JoyStick || !Registry._UI_Handler.JoyStick.Shown);
}
