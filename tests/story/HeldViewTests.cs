using Mavrelle.Core;
using Mavrelle.Playtest;

namespace Mavrelle.Tests;

/// <summary>Steps that hold the player where they stand, with the stick taken away, as at the kitchen counter.</summary>
public sealed class HeldViewTests
{
    const int BreakfastSlot = 27, TeaSlot = 29, DishesSlot = 35;

    // A new player does not know to drag: once the level holds them, the cross-hair must come to each thing that it asks
    // for, every plate and every return to the rack included, with the thing and its pin clear of the interface and no
    // stick that walks nowhere standing over it. The held part ends when the level sends the player walking, as with the
    // breakfast tray to Mum.
    [Theory, InlineData(BreakfastSlot, 15), InlineData(TeaSlot, 4), InlineData(DishesSlot, 9)]
    public void EachThingAskedForFromAHeldSpotComesUnderTheCrossHairWithoutADrag(int slot, int asks)
    {
        using var level = new PlayedLevel(slot);
        var (registry, asked, faults) = (PlayedLevel.Registry, new List<Node>(), new List<string>());
        Node? last = null;
        while (!registry._GameManager.IsLevelComplete)
        {
            level.Bot.PlayUntil(() => registry._GameManager.IsLevelComplete || Asked() is { } thing && thing != last
                || asked.Count > 0 && IsSentWalking());
            if (asked.Count > 0 && IsSentWalking()) break;
            if (Asked() is not { } target) continue;
            last = target;
            if (asked.Count == 0 && !IsHeld()) continue;
            asked.Add(target);
            level.Session.Wait(1.5f);
            var what = $"{target}, ask {asked.Count}";
            if (!IsHeld()) faults.Add($"{what} is asked for with the player let go.");
            else if (registry._UI_Handler.JoyStick.IsActive)
                faults.Add($"The stick stands over {what}, though it walks nowhere.");
            if (registry._GameManager._raycastHit?.Node != target || !registry._UI_Handler.Pick_Button.Shown)
                faults.Add($"{what} lies off the cross-hair, which is on {registry._GameManager._raycastHit?.Node}.");
            var camera = Camera.Drawing!;
            var pins = Game.All<IndicatorTarget>().ToList().Where(pin => pin.Node.IsActive)
                .SelectMany(pin => pin.Node.AllBelow<MeshView>());
            foreach (var pin in pins.DefaultIfEmpty())
                if ((pin is null ? "there is none" : Sight.Thing(camera, pin) ?? Sight.PartlyHidden(camera, pin)) is { } why)
                    faults.Add($"The pin of {what}: {why}.");
            // What glows is the thing asked for; what lies in it, as the coffee in its mug, may sit under the ring that
            // marks it.
            foreach (var view in target.AllBelow<MeshView>().Where(view => view.Materials.Contains(MakeObejct_Interactable.GlowMat)))
                if (Sight.PartlyHidden(camera, view) is { } why) faults.Add($"{what}: {why}.");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Equal(asks, asked.Count);

        static Node? Asked()
        {
            var (registry, marker) = (PlayedLevel.Registry, MakeObejct_Interactable.NavigationTarget);
            return registry._FirstPersonController.Enabled && marker.IsActive && marker.Parent != registry.TriggerAble.Node
                ? marker.Parent : null;
        }

        static bool IsSentWalking() => MakeObejct_Interactable.NavigationTarget is { IsActive: true } marker
            && marker.Parent == PlayedLevel.Registry.TriggerAble.Node;

        static bool IsHeld() => PlayedLevel.Registry._UI_Handler.DragField.Shown
            && (StaticVariables.Lock_JoyStick || !PlayedLevel.Registry._UI_Handler.JoyStick.Shown);
    }
}
