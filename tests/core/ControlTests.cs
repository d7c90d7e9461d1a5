/*
 * Checks the switches that turn the player's controls on and off, and the static locks that go
 * with them. One test walks with the W key to see a lock hold and then give way. The other calls
 * each switch by its name, from a state with all parts on or all off, and compares six parts, the
 * two locks and the joystick's input with what that switch should leave.
 */
using Mavrelle.Core;
using static Mavrelle.Runtime.InputEvent;

namespace Mavrelle.Tests;

public sealed class ControlTests : IDisposable
{
    readonly TestGame game = BareSet.Start();

    static ReferenceManager Registry => ReferenceManager.instance;

    static ControlActiavtorManager Switches => ControlActiavtorManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALockedJoystickHoldsThePlayerUntilASwitchClearsTheLock()
    {
        var start = Registry.Player.Position;
        StaticVariables.Lock_JoyStick = true;
        Walk();
        Assert.Equal(0, Moved(), 0.01f);

        // The lock is not reset by hand, so the second walk succeeds only if these switches clear
        // it.
        Switches.DisableAllControls();
        Switches.ActivateAllControls();
        Walk();
        Assert.True(Moved() > 0.5f);

        // Measures over the ground only, so a change of height does not count as walking.
        float Moved() => Vector2.Distance(new(start.X, start.Z), new(Registry.Player.Position.X, Registry.Player.Position.Z));
    }

    // What stays on: the look field and cross-hair, the joystick, the controller, the hands, the player, the player's camera.
    [Theory]
    [InlineData("DiableDragControl", false, "011111")]
    [InlineData("ActivateDragControl", true, "100000")]
    [InlineData("DiableJoyStickControl", false, "101111")]
    [InlineData("ActivateJoyStickControl", true, "010000")]
    [InlineData("DisableAllControls", false, "001111")]
    [InlineData("ActivateAllControls", true, "110000")]
    [InlineData("DisableFPSController", false, "000111")]
    [InlineData("ActivateFPSController", true, "111000")]
    [InlineData("DisableFPSHands", false, "001011")]
    [InlineData("ActivateFPSHands", true, "110100")]
    [InlineData("DisablePlayer", false, "001101")]
    [InlineData("ActivatePlayer", true, "110010")]
    [InlineData("DisablePlayerForShop", false, "111110")]
    [InlineData("ActivatePlayerForShop", true, "110001")]
    public void EachSwitchTurnsItsOwnPartsAndClearsTheLocks(string name, bool fromAllOff, string staysOn)
    {
        // Comes before the locks are set, because these switches clear locks too and would spoil
        // the starting state.
        if (fromAllOff) TurnAllOff();
        (StaticVariables.Lock_JoyStick, StaticVariables.Lock_LookAround, StaticVariables.JoyStick_Input) = (true, true, Vector2.One);
        typeof(ControlActiavtorManager).GetMethod(name)!.Invoke(Switches, null);

        var hud = Registry._UI_Handler;
        bool[] parts = [hud.DragField.Shown && hud.Curser.Shown, hud.JoyStick.Shown, Registry._FirstPersonController.Enabled,
            Registry.FPS_Hands.Shown, Registry.Player.Shown, Registry.PlayerFPSCam.Enabled];
        Assert.Equal(staysOn, string.Concat(parts.Select(on => on ? '1' : '0')));

        // Each clears the locks of what it turns, and the shop's camera turns no control.
        var (look, stick) = name.Contains("Drag") ? (true, false) : name.Contains("JoyStick") ? (false, true)
            : name == "DisablePlayerForShop" ? (false, false) : (true, true);
        Assert.Equal((!look, !stick), (StaticVariables.Lock_LookAround, StaticVariables.Lock_JoyStick));
        // Where the joystick's lock is left alone, its input must keep the value One set above.
        Assert.Equal(stick ? Vector2.Zero : Vector2.One, StaticVariables.JoyStick_Input);
    }

    /// <summary>
    /// No single switch turns everything off. By the table above, the four leave 000111, 001011,
    /// 001101 and 111110, which have no part in common, so together they leave 000000.
    /// </summary>
    static void TurnAllOff()
    {
        Switches.DisableFPSController();
        Switches.DisableFPSHands();
        Switches.DisablePlayer();
        Switches.DisablePlayerForShop();
    }

    void Walk()
    {
        game.Do(new KeyButton(Key.W, true));
        game.Seconds(1);
        game.Do(new KeyButton(Key.W, false));
    }
}
