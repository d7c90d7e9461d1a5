using Mavrelle.Content;
using Mavrelle.Core;
using static Mavrelle.Tests.PlayedLevel;

namespace Mavrelle.Tests;

/// <summary>What a door offers or says, which must lead where the level goes.</summary>
public sealed class DoorWordsTests
{
    const int AppointmentSlot = 15, ClothesSlot = 33;

    // With the clothes in hand, the wardrobe that swung shut has nothing more to give, and the washroom door that the
    // player is to walk through is not to be shut in their way.
    [Fact]
    public void WithTheClothesTakenNeitherTheWardrobeNorTheWashroomDoorIsOffered()
    {
        using var level = new PlayedLevel(ClothesSlot);
        var (wardrobe, washroom, hud) = (Registry.CupbordDoor_L, Registry.ParentsWashroomDoor, Registry._UI_Handler);
        level.Bot.PlayUntil(() => Registry.ClothesHanger_Ik.Shown);
        level.Session.Until(() => !wardrobe.Require<Custom_Animator>()._Animation_Handler.Is_Enable, 5, "The wardrobe swings on.");

        foreach (var door in (Node[])[wardrobe, washroom])
        {
            // From a step before it, on whichever side a look finds it.
            var (view, leaf, seen) = (Registry._FirstPersonController.View, door.Require<Collider>().Bounds.Centre, false);
            foreach (var side in (Vector3[])[door.Forward, -door.Forward, door.Right, -door.Right])
            {
                Registry.Player.Position = (leaf + side.Flat().Direction() * 1.2f).Flat() with { Y = Registry.Player.Position.Y };
                view.Rotation = Rotations.Facing(leaf - view.Position);
                level.Session.Frame();
                if (Registry._GameManager._raycastHit?.Node != door) continue;
                seen = true;
                Assert.False(hud.Open_Button.Shown || hud.Close_Button.Shown, $"The door at {door.Position} offers to be swung.");
            }
            Assert.True(seen);
        }
    }

    // The front door stays locked while the house has more to give, but says so only while the way leads elsewhere.
    [Fact]
    public void TheFrontDoorNeverSaysThereIsMoreIndoorsWhileItIsWhereTheWayLeads()
    {
        using var level = new PlayedLevel(AppointmentSlot);
        var (prompt, front, said) = (Registry._UI_Handler.Prompt_Text, Registry.Door.Require<Openable_Behavior>(), 0);
        Registry.Node.Add(new EachFrame(() => said += prompt.Node.IsActive && prompt.Text == front.How_To_Open_Message ? 1 : 0));
        level.Bot.PlayUntil(() => Registry._Car.CarRace_Button.IsActive);
        Assert.Equal(0, said);
    }
}
