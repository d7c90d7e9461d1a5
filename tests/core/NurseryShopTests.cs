/*
 * Plays the baby room's shop as a player would: PlayedLevel starts a level, buttons are clicked by
 * name, and the outcome is read from the room, the coins, the ticks and the camera that draws.
 * Where a test needs coins or an earlier choice, it plants them through the callback given to
 * PlayedLevel, so that they are there when the level reads them. Things are addressed by category
 * and index, and the number in a button's name is that same index. Waits stand between clicks
 * where a change needs time to play out.
 */
using Mavrelle.Content;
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
        // Wall 1 is bought, swapped for wall 0 and chosen again, then cradle 3 is paid for with an
        // advert. Only 30 of the 50 coins may go, so neither the second choice of the wall nor the
        // cradle costs coins.
        foreach (var button in new[] { "BabyRoomWalls 1", "BabyRoomWalls 0", "BabyRoomWalls 1",
            "Cradles", "Babycradle 3", "Watch", "Close advert" })
        {
            level.Session.Wait(0.6f);
            level.Click(button);
        }
        level.Click(Registry._UI_Handler.Shop!.CloseMenuButton.Node.Name);

        // The restart drops what was only in memory, so the choices and coins checked below must
        // come from storage.
        level.Session.Restart();
        level.AwaitStart();
        Assert.Equal((1, 3, 20), (Room.ChoiceIn(BabyRoomWalls), Room.ChoiceIn(Babycradle), Coins));
        // Plays the level through with the new things in place, to show that they do not get in
        // its way.
        Assert.True(Playthrough.Play(level.Session, 4).IsSound);
    }

    [Fact]
    public void TheTickFollowsTheChoiceAndTheOldThingShrinksBeforeTheNewPops()
    {
        using var level = new PlayedLevel(4, prefs => prefs.SetInt(DataStrings.Coin, 500));
        level.Session.Wait(KitGame.WarmUpSeconds);
        level.Click(Registry._UI_Handler.BabyRoomShopping.Node.Name);
        level.Click("Toys");
        foreach (var button in new[] { "Shelfs 1", "BabyCradleToy 1", "BabyCradleToy 2" })
        {
            level.Click(button);
            // Lets each swap finish, so that the one looked at below starts from a settled room.
            level.Session.Wait(1);
        }
        level.Click("Shelfs 2");
        level.Session.Wait(0.2f);
        var (old, chosen) = (Thing(Shelfs, 1), Thing(Shelfs, 2));
        // At 0.2 seconds the swap is under way: the old shelf is partly shrunk, and the new one is
        // hidden or still at scale zero.
        Assert.True(old.Shown && old.LocalScale.X is > 0 and < 1, $"{old.LocalScale.X}");
        Assert.True(!chosen.Shown || chosen.LocalScale.X == 0, $"{chosen.Shown} {chosen.LocalScale.X}");
        level.Session.Wait(0.8f);
        Assert.Equal((false, 1), (old.Shown, chosen.LocalScale.X));
        Assert.Equal(["BabyCradleToy 2", "Shelfs 2"], Ticked());

        // A mobile once hung can be taken down again.
        level.Click("BabyCradleToy 0");
        level.Session.Wait(0.5f);
        Assert.False(Thing(BabyCradleToy, 2).Shown);
        Assert.Equal(["BabyCradleToy 0", "Shelfs 2"], Ticked());

        // Single throws if the room lists a category twice or not at all, so a lookup cannot
        // quietly return the wrong thing.
        static Node Thing(BabySubRoomCatagory category, int index) =>
            Room.roomThingsCatagories.Single(things => things.BabySubRoomCatagory == category).roomThingsTypes[index].Entity;

        static string[] Ticked() => [.. Game.All<SubButtonBabyRoom>().ToList().Where(item => item.IsActive)
            .Select(item => item.Node.Name).Order()];
    }

    [Fact]
    public void EachTabTicksAtOnceWhatIsInTheRoomAndOneThingOfEachKind()
    {
        // The three records come back in the last assertion: category 0 with index 3 is the walls,
        // 2 with index 2 the cradle toy, and 3 with index 1 the carpet.
        const string Saved = """
            {"roomUpgradeInfos":[{"babySubRoomCatagory":0,"BabySubRoomType":1,"ActiveIndex":3},
            {"babySubRoomCatagory":2,"BabySubRoomType":0,"ActiveIndex":2},{"babySubRoomCatagory":3,"BabySubRoomType":0,"ActiveIndex":1}]}
            """;
        using var level = new PlayedLevel(4, _ => FileHandler.WriteFile(FileHandler.GetPath(UpgradeData.FileName), Saved));
        level.Click(Registry._UI_Handler.BabyRoomShopping.Node.Name);
        foreach (var tab in Registry._UI_Handler.Shop!.BabyRoomShopMenu.AllBelow<MainButton>().ToList())
        {
            // There is no wait after the click, because the ticks have to be right as soon as the
            // tab opens.
            level.Click(tab.Node.Name);
            var items = Game.All<SubButtonBabyRoom>().ToList();
            foreach (var kind in items.GroupBy(item => item.BabySubRoomCatagory))
            {
                // A kind without a saved choice answers with a negative index, and then item 0 is
                // expected to carry the tick.
                var chosen = Room.ChoiceIn(kind.Key) is var index and >= 0 ? index : 0;
                Assert.Contains(kind, item => item.IsNull);
                // The item that stands for nothing has no active pill on its badge, while the
                // others do.
                Assert.All(kind, item => Assert.Equal(!item.IsNull, item.Badge.Pill.IsActive));
                Assert.Equal([$"{kind.Key} {chosen}"], kind.Where(item => item.IsActive).Select(item => item.Node.Name));
            }
        }
        // Walking through the tabs must not alter what was saved.
        Assert.Equal((3, 2, 1), (Room.ChoiceIn(BabyRoomWalls), Room.ChoiceIn(BabyCradleToy), Room.ChoiceIn(Carpet)));
    }

    /// <summary>
    /// The playtest must fail an open shop that the player sees through another camera than the shop's: one of a lower
    /// rank left to draw, or another of the shop's own rank that draws in its place.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOpenShopSeenThroughAnotherCameraFailsThePlaytest(bool ofTheShopsRank)
    {
        using var level = new PlayedLevel(4);
        level.Click(Registry._UI_Handler.BabyRoomShopping.Node.Name);
        level.Click("Close advert");
        level.Session.Wait(1);
        // The stranger shares the player's view and the shop camera's priority. The other case
        // hides the shop's camera and turns the player's on in every frame, so that nothing the
        // game sets in between can last.
        if (ofTheShopsRank)
            Game.Scenes.Active.Add("Stranger", Registry.PlayerFPSCam.Node.Pose).Add(new Camera { Priority = (int)CameraRank.Shop });
        else Game.Scenes.Active.Add("Blindfold").Add(new EachFrame(() =>
            (CameraManager.Instance.BabyRoomCamera.Shown, Registry.PlayerFPSCam.Enabled) = (false, true)));

        var lost = Record.Exception(() => level.Session.Wait(1));
        // The message is checked too, since a playtest lost for another reason would throw the
        // same exception.
        Assert.Contains("While the player works the baby room", Assert.IsType<LostException>(lost).Message);
    }

    [Fact]
    public void OnePressOpensTheShopOnceHoweverOftenTheHudWasEnabled()
    {
        using var level = new PlayedLevel(4);
        var (hud, openings) = (Registry._UI_Handler, 0);
        Game.Engine.Journal.Written += entry => openings += entry.Message == "Open Shopping room" ? 1 : 0;
        // The HUD is enabled twice more here. If each enabling added a listener that disabling did
        // not remove, one press would open the shop three times.
        foreach (var enabled in new[] { false, true, false, true }) hud.Enabled = enabled;
        level.Click(hud.BabyRoomShopping.Node.Name);
        Assert.Equal(1, openings);
    }

    [Fact]
    public void AnOpenShopGivesWayToATalk()
    {
        using var level = new PlayedLevel(4);
        level.Click(Registry._UI_Handler.BabyRoomShopping.Node.Name);
        // Makes sure that the shop's camera was drawing, so that the change seen below is the
        // talk's doing.
        Assert.Equal(CameraManager.Instance.BabyRoomCamera, Camera.Drawing!.Node);
        DialogPlayer.Instance.StartNewDialog(Game.Scenes.Active.Nodes.SelectMany(node => node.AllBelow<DialogBase>()).First());
        level.Session.Wait(1);
        Assert.Equal((Registry.DialogCamera, false), (Camera.Drawing!.Node, Registry._UI_Handler.Shop!.BabyRoomShopMenu.Shown));
    }

    /// <summary>
    /// In the last case the good carpet record comes after the bad ones, so a reader that gave up
    /// at the first of them would miss it. Text that cannot be read at all leaves the room without
    /// a choice.
    /// </summary>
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
