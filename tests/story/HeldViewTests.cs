using Mavrelle.Core;

namespace Mavrelle.Tests;

/// <summary>Steps that hold the player where they stand, with the stick taken away, as at the kitchen counter.</summary>
public sealed class HeldViewTests
{
    const int TeaSlot = 29, DishesSlot = 35;

    // A new player does not know to drag: left alone, the cross-hair must come to whatever each held step asks for, and
    // no stick that walks nowhere stands over it.
    [Theory, InlineData(TeaSlot), InlineData(DishesSlot)]
    public void EachThingAskedForFromAHeldSpotComesUnderTheCrossHairWithoutADrag(int slot)
    {
        using var level = new PlayedLevel(slot);
        var (registry, asked, faults) = (PlayedLevel.Registry, new HashSet<Node>(), new List<string>());
        while (!registry._GameManager.IsLevelComplete)
        {
            level.Bot.PlayUntil(() => registry._GameManager.IsLevelComplete || AskedWhileHeld() is { } thing && !asked.Contains(thing));
            if (AskedWhileHeld() is not { } target) continue;
            asked.Add(target);
            level.Session.Wait(1.5f);
            if (registry._GameManager._raycastHit?.Node != target || !registry._UI_Handler.Pick_Button.Shown)
                faults.Add($"{target} lies off the cross-hair, which is on {registry._GameManager._raycastHit?.Node}.");
            if (registry._UI_Handler.JoyStick.IsActive) faults.Add($"The stick stands over {target}, though it walks nowhere.");
        }
        Assert.NotEmpty(asked);
        Assert.Empty(faults);

        static Node? AskedWhileHeld()
        {
            var (registry, marker) = (PlayedLevel.Registry, MakeObejct_Interactable.NavigationTarget);
            var isHeld = registry._FirstPersonController.Enabled && registry._UI_Handler.DragField.Shown
                && (StaticVariables.Lock_JoyStick || !registry._UI_Handler.JoyStick.Shown);
            return isHeld && marker.IsActive && marker.Parent != registry.TriggerAble.Node ? marker.Parent : null;
        }
    }
}
