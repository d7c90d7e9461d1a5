using Mavrelle.Content;
using Mavrelle.Core;

namespace Mavrelle.Tests;

/// <summary>Dad's clothes, fetched from the wardrobe and carried to the washroom.</summary>
public sealed class WardrobeTests
{
    const int ClothesSlot = 33, PartySlot = 37;

    // The share of the pin's box, each way, that it surely draws.
    const float PinsMiddle = 0.6f;

    // From every spot in the room at eye height, the look at the clothes finds them, the open door beside them or not.
    [Fact]
    public void TheOpenWardrobeDoorDoesNotTakeTheDotFromTheClothes()
    {
        const float EyeHeight = 1.55f, Step = 0.2f;
        using var level = new PlayedLevel(ClothesSlot);
        var (registry, faults, doorInTheWay) = (PlayedLevel.Registry, new List<string>(), 0);
        var (door, clothes) = (registry.CupbordDoor_L, registry.FatherClothesInteractable);
        level.Bot.PlayUntil(() => MakeObejct_Interactable.NavigationTarget.IsWithin(clothes));
        level.Session.Wait(1);

        var (aim, probe) = (clothes.Require<Collider>().Bounds.Centre, registry._GameManager);
        for (var x = -2f; x <= 2; x += Step)
            for (var z = -2f; z <= 2; z += Step)
            {
                var eye = new Vector3(aim.X + x, EyeHeight, aim.Z + z);
                var sight = new Ray(eye, (aim - eye).Direction());
                if (!Game.Physics.Cast(sight, probe.Ray_length, probe._layerMask, out var first, probe.Ray_Radius)
                    || !(first.Node.IsWithin(door) || first.Node.IsWithin(clothes)))
                    continue;
                if (first.Node.IsWithin(door)) doorInTheWay++;
                if (probe.Probe(sight)?.Node.IsWithin(clothes) != true) faults.Add($"From {eye} the dot lands on the door.");
            }
        Assert.True(doorInTheWay > 0);
        Assert.Empty(faults);
    }

    // Where the player is asked to bring the clothes, Dad is there to be seen, from the moment of asking to the cut-scene.
    [Fact]
    public void DadWaitsInTheWashroomForHisClothes()
    {
        using var level = new PlayedLevel(ClothesSlot);
        var (father, room, faults) = (PlayedLevel.Registry._Father.Root, Washrooms.ParentsPlan, new List<string>());
        level.Bot.PlayUntil(() => PlayedLevel.Registry.ClothesHanger_Ik.Shown);
        level.Bot.PlayUntil(() =>
        {
            var at = father.Position;
            if (!father.IsActive || at.X < room.WestX || at.X > room.EastX || at.Z < room.SouthZ || at.Z > room.NorthZ)
                faults.Add($"Dad is {(father.IsActive ? $"at {at}" : "hidden")}.");
            return Camera.Drawing != PlayedLevel.Registry.PlayerFPSCam || faults.Count > 0;
        });
        Assert.Empty(faults);
    }

    // Taking the clothes swings the wardrobe shut, and a door on its way offers neither to open nor to close.
    [Fact]
    public void TheWardrobeOffersNothingWhileItSwingsShut()
    {
        using var level = new PlayedLevel(ClothesSlot);
        var (registry, aimedAt) = (PlayedLevel.Registry, 0);
        var (door, hud) = (registry.CupbordDoor_L.Require<Custom_Animator>(), registry._UI_Handler);
        level.Bot.PlayUntil(() => registry.ClothesHanger_Ik.Shown);
        for (level.Session.Frame(); door._Animation_Handler.Is_Enable; level.Session.Frame())
        {
            if (registry._GameManager._raycastHit?.Node != door.Node) continue;
            aimedAt++;
            Assert.False(hud.Open_Button.Shown || hud.Close_Button.Shown);
        }
        Assert.True(aimedAt > 0);
    }

    // Just opened, the wardrobe's door stands beside the clothes, and is not offered to be shut on them.
    [Fact]
    public void TheOpenWardrobeIsNotOfferedToBeClosedWhileTheClothesWait()
    {
        using var level = new PlayedLevel(ClothesSlot);
        var registry = PlayedLevel.Registry;
        var (door, clothes, hud) = (registry.CupbordDoor_L, registry.FatherClothesInteractable, registry._UI_Handler);
        level.Bot.PlayUntil(() => MakeObejct_Interactable.NavigationTarget.IsWithin(clothes));
        level.Session.Wait(1);

        // The player looks at the door, and then goes on to the clothes.
        var (view, leaf) = (registry._FirstPersonController.View, door.Require<Collider>().Bounds.Centre);
        view.Rotation = Rotations.Facing(leaf - view.Position);
        level.Session.Frame();
        Assert.Equal((door, false), (registry._GameManager._raycastHit?.Node, hud.Close_Button.Shown));
        level.Bot.PlayUntil(() => registry.ClothesHanger_Ik.Shown);
    }

    // The party shirt hangs high: aimed at anywhere on it, from where the wardrobe was opened, the pin over it stands
    // clear of the cross-hair, where the player looks.
    [Fact]
    public void ThePinOverTheHighShirtStandsClearOfTheCrossHair()
    {
        using var level = new PlayedLevel(PartySlot);
        var (registry, faults) = (PlayedLevel.Registry, new List<string>());
        level.Bot.PlayUntil(() => MakeObejct_Interactable.NavigationTarget.IsWithin(registry.HomeCloths));
        var (camera, crossHair) = (registry.PlayerFPSCam, registry._UI_Handler.Curser);
        var (pin, box) = (Game.All<IndicatorTarget>().ToList().Single().Node.Require<MeshView>(),
            registry.HomeCloths.Require<Collider>().Bounds);
        foreach (var height in (float[])[0.2f, 0.4f, 0.55f, 0.6f, 0.65f, 0.7f, 0.9f])
        {
            var point = Vector3.Lerp(box.Min, box.Max, new Vector3(0.5f, height, 0.5f));
            // The body takes up the turn within the frame, so the pin settles in the next.
            for (var frame = 0; frame < 3; frame++)
            {
                registry._FirstPersonController.View.Rotation = Rotations.Facing(point - camera.Node.Position);
                level.Session.Frame();
            }
            var aim = UiFrame.Of(crossHair).ScreenRect.Centre;
            // Its box takes in more than the pin draws: what counts is its middle.
            if (camera.ScreenRect(pin.Bounds) is { } rect
                && new Rect(rect.Centre - rect.Size * PinsMiddle / 2, rect.Centre + rect.Size * PinsMiddle / 2).Contains(aim))
                faults.Add($"Aimed {height:P0} of the way up the shirt, its pin at {rect} lies over the cross-hair at {aim}.");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
