/*
 * Switches the look field, the joystick, the first-person controller, the hands, the player and
 * the player's camera through the objects that ReferenceManager holds. Most of the methods go
 * through SetAll, which returns its argument so that one assignment can put a further object in
 * the same state.
 */
namespace Mavrelle.Core;

/// <summary>Shows and hides the player's controls. Either way, it clears the locks that a level may have set.</summary>
public sealed class ControlActiavtorManager : Component
{
    public static ControlActiavtorManager Instance => Live<ControlActiavtorManager>.Required;

    static ReferenceManager Registry => ReferenceManager.instance;

    public void DiableDragControl() => SetDrag(false);

    public void ActivateDragControl() => SetDrag(true);

    public void DiableJoyStickControl() => SetJoystick(false);

    public void ActivateJoyStickControl() => SetJoystick(true);

    public void DisableAllControls() => SetAll(false);

    public void ActivateAllControls() => SetAll(true);

    public void DisableFPSController() => Registry._FirstPersonController.Enabled = SetAll(false);

    public void ActivateFPSController() => Registry._FirstPersonController.Enabled = SetAll(true);

    public void DisableFPSHands() => Registry.FPS_Hands.Shown = SetAll(false);

    public void ActivateFPSHands() => Registry.FPS_Hands.Shown = SetAll(true);

    public void DisablePlayer() => Registry.Player.Shown = SetAll(false);

    public void ActivatePlayer() => Registry.Player.Shown = SetAll(true);

    /// <summary>
    /// Stops the camera alone and leaves the drag field and joystick as they are, whereas its
    /// counterpart also turns both of those on.
    /// </summary>
    public void DisablePlayerForShop() => Registry.PlayerFPSCam.Enabled = false;

    public void ActivatePlayerForShop() => Registry.PlayerFPSCam.Enabled = SetAll(true);

    protected override void OnCreated() => Live<ControlActiavtorManager>.Instance = this;

    static bool SetAll(bool on)
    {
        SetDrag(on);
        SetJoystick(on);
        return on;
    }

    /// <summary>
    /// The lock is cleared even when hiding, so a level that wants one must set it after this call.
    /// </summary>
    static void SetDrag(bool on) => (StaticVariables.Lock_LookAround, Registry._UI_Handler.DragField.Shown,
        Registry._UI_Handler.Curser.Shown) = (false, on, on);

    /// <summary>
    /// Input is reset both ways, so that no earlier push of the stick carries over.
    /// </summary>
    static void SetJoystick(bool on) => (StaticVariables.Lock_JoyStick, Registry._UI_Handler.JoyStick.Shown,
        StaticVariables.JoyStick_Input) = (false, on, default);
}
