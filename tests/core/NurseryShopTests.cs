using Mavrelle.Core;
using Mavrelle.Playtest;
using static Mavrelle.Core.BabySubRoomCatagory;
using static Mavrelle.Tests.PlayedLevel;

namespace Mavrelle.Tests;

public sealed class NurseryShopTests
{
    static BabyRoomManager Room => BabyRoomManager.instance;

    [Fact]
    public void WhatIsBoughtWithCoinsOrAnAdvertIsPaidOnceAndThereAfterARestart()
    {
        using var level = new PlayedLevel(4, prefs => prefs.SetInt(DataStrings.Coin, 50));
        level.Session.Wait(KitGame.WarmUpSeconds);
        level.Click(Registry._UI_Handler.BabyRoomShopping.Node.Name);
        foreach (var button in new[] { "BabyRoomWalls 1", "BabyRoomWalls 0", "BabyRoomWalls 1",
            "Cradles", "Babycradle 3", "Watch", "Close advert" })
        {
            level.Session.Wait(0.6f);
            level.Click(button);
        }
        level.Click(Registry._UI_Handler.Shop!.CloseMenuButton.Node.Name);

        level.Session.Restart();
        level.AwaitStart();
        Assert.Equal((1, 3, 20), (Room.ChoiceIn(BabyRoomWalls), Room.ChoiceIn(Babycradle), Coins));
        Assert.True(Playthrough.Play(level.Session, 4).IsSound);
    }

    [Fact]
    public void OnePressOpensTheShopOnceHoweverOftenTheHudWasEnabled()
    {
        using var level = new PlayedLevel(4);
        var (hud, openings) = (Registry._UI_Handler, 0);
        Game.Engine.Journal.Written += entry => openings += entry.Message == "Open Shopping room" ? 1 : 0;
        foreach (var enabled in new[] { false, true, false, true }) hud.Enabled = enabled;
        level.Click(hud.BabyRoomShopping.Node.Name);
        Assert.Equal(1, openings);
    }

    [Fact]
    public void AnOpenShopGivesWayToATalk()
    {
        using var level = new PlayedLevel(4);
        level.Click(Registry._UI_Handler.BabyRoomShopping.Node.Name);
        Assert.Equal(CameraManager.Instance.BabyRoomCamera, Camera.Drawing!.Node);
        DialogPlayer.Instance.StartNewDialog(Game.Scenes.Active.Nodes.SelectMany(node => node.AllBelow<DialogBase>()).First());
        level.Session.Wait(1);
        Assert.Equal((Registry.DialogCamera, false), (Camera.Drawing!.Node, Registry._UI_Handler.Shop!.BabyRoomShopMenu.Shown));
    }

    [Theory]
    [InlineData("not a file of ours", RoomThingsCatagory.NoChoice)]
    [InlineData("""{"roomUpgradeInfos":[{"babySubRoomCatagory":3,"BabySubRoomType":0,"ActiveIndex":2}]}""", 2)]
    [InlineData("""
        {"roomUpgradeInfos":[null,{"babySubRoomCatagory":77},{"babySubRoomCatagory":1,"BabySubRoomType":0,"ActiveIndex":99},
        {"babySubRoomCatagory":0,"BabySubRoomType":1,"ActiveIndex":99},{"babySubRoomCatagory":3,"BabySubRoomType":0,"ActiveIndex":2}]}
        """, 2)]
    public void ADamagedRoomFileIsAppliedAsFarAsItIsValid(string text, int carpet)
    {
        using var level = new PlayedLevel(4, _ => FileHandler.WriteFile(FileHandler.GetPath(UpgradeData.FileName), text));
        Assert.Equal(carpet, Room.ChoiceIn(Carpet));
    }
}
