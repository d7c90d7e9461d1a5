/*
 * Plays level 4 and touches a wall switch twice: the light of its room must go off, then on, and
 * the switch must stay usable.
 */
using Mavrelle.Core;

namespace Mavrelle.Tests;

public sealed class LightSwitchTests
{
    [Fact]
    public void AWallSwitchTurnsItsRoomsLightOffAndOnAsOftenAsItIsTouched()
    {
        using var level = new PlayedLevel(4);
        var wallSwitch = Game.All<Light_Button_Interactable>().ToList()[0];
        // Single fails the test unless exactly one lamp has the switch's room name.
        var light = Game.All<LightControl_Board>().ToList().Single().All_Lights_Control.Single(lamp => lamp.RoomName == wallSwitch.WhichRoom);
        foreach (var on in new[] { false, true })
        {
            wallSwitch.Perform_Action();
            Assert.Equal(on, light.LightState);
            Assert.True(wallSwitch.Is_interactabe && wallSwitch.Node.Require<Collider>().Enabled);
        }
    }
}
