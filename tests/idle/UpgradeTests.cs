/*
 * Checks what can be bought while the baby grows: nutrition tracks for cells, and growth speed,
 * abilities and looks for coins or an advert. Most tests open an IdleGame with just enough stored
 * to buy what they need, click the buttons by name and let the game's time run. They then read the
 * managers and the labels, so that the state and what the player sees are held together. The first
 * test instead plays a whole level and reads the analytics it leaves behind.
 */
using Gravina;
using Mavrelle.Content;
using Mavrelle.Core;
using Mavrelle.Playtest;
using static Mavrelle.Tests.IdleGame;

namespace Mavrelle.Tests;

public class UpgradeTests
{
    [Fact]
    public void AMonthIsPlayedThroughBuyingEachKindOfUpgradeInBothWays()
    {
        using var session = Playthrough.StartAt(SecondMonth);
        Assert.True(Playthrough.Play(session, SecondMonth).IsSound);
        // The purchases are found in the analytics file, which is read while the session still
        // exists.
        var events = File.ReadAllLines(Path.Combine(session.Engine.DataFolder, Offline.AnalyticsFile.Name));
        // Three kinds and two ways to pay make six pairs, and each needs a line that names both.
        foreach (var kind in new[] { "upgradehours", "abilites", "babycuts" })
            foreach (var paidWith in new[] { "coins", "reward" })
                Assert.True(events.Any(line => line.Contains(kind) && line.Contains(paidWith)), $"No {kind} for {paidWith}.");
    }

    [Fact]
    public void TheSameCellsCannotBeSpentTwice()
    {
        // 36 cells pay for Max nutrition and Night feed but not for Refill speed as well, which is
        // clicked between the two.
        using var game = new IdleGame(SecondMonth, prefs => prefs.SetFloat(CellBar.CellAmountPref, 36));
        var (tracks, cells) = (game.Registry.upgradeButtons, game.Registry.cellBar);
        game.Kit.Click("Max nutrition");
        game.Kit.Click("Refill speed");
        game.Kit.Click("Night feed");
        // The middle track stays at level 0, while the cheaper purchase after it still goes
        // through with what is left.
        Assert.Equal((1, 0, 1),
            (tracks.MaxNutritionData.Level, tracks.NutritionSpeedData.Level, tracks.OflineNutritionData.Level));
        // A range, because the cells go on changing while the buttons are clicked.
        Assert.InRange(cells.GetCellAmountPref(), 18, 24);
        Assert.Equal(80, game.Registry.nutritionFillManager.maximumillrate());
        Assert.Contains(game.Gameplay.uI_MaxNutritionBtn.Node.AllBelow<Label>(), label => label.Text == "60");
    }

    [Fact]
    public void NutritionStopsAtItsMaximumAndFillsOnAtOnceWhenThatRises()
    {
        // Both tracks start at level 1 with nothing filled, and 140 cells are enough for the next
        // maximum.
        using var game = new IdleGame(SecondMonth, prefs =>
        {
            prefs.SetInt(NutritionUpgradeManager.MaxNutritionPref, 1);
            prefs.SetInt(NutritionUpgradeManager.NutritionSpeedPref, 1);
            prefs.SetInt(NutritionFillManager.CurrFillRatePref, 0);
            prefs.SetFloat(CellBar.CellAmountPref, 140);
        });
        var nutrition = game.Registry.nutritionFillManager;
        // Long enough to fill up to the 80 of level 1, so the filling is seen to stop there.
        game.Run.Seconds(20);
        Assert.Equal((80, "80/"), (nutrition.currentfill(), game.Gameplay.uI_NutritionBarPanel.currFillRate_Txt.Text));
        game.Kit.Click("Max nutrition");
        game.Run.Frames(2);
        // Two frames after the maximum has risen to 120, one step of 6 has been added to the 80,
        // so the filling did not wait to be started again.
        Assert.Equal((86, 120), (nutrition.currentfill(), nutrition.maximumillrate()));
    }

    [Fact]
    public void GrowthSpeedStopsAtEightHoursAndLapsesAfterTheLastPurchase()
    {
        // Enough for one purchase with coins; the next has to be paid for with an advert.
        using var game = new IdleGame(SecondMonth, prefs => prefs.SetInt(DataStrings.Coin, 20));
        var upgrade = game.Gameplay.Node.GetBelow<UpgradeHours>()!;
        game.Kit.Click("Growth Speed");
        game.Run.Seconds(30);
        // Its clock, the time left, is in sight as it runs down, with the count of purchases clear of it.
        Assert.True(upgrade.Clock.IsRunning);
        Assert.False(Crosses(UiFrame.Of(upgrade.Clock.Node).ScreenRect, Place(upgrade.Doublex)));
        game.BuyForAdvert("Growth Speed");
        // A third purchase has to change nothing, since the two before it have brought the hours
        // from 6 to 8.
        game.Kit.Click("Growth Speed");
        // Eighty-five seconds after the first purchase but 55 after the second, the eight hours
        // still hold: the time counts from the last purchase.
        game.Run.Seconds(55);
        Assert.Equal((8, 0, "Maxed"), (game.Registry.IncreaseHoursPerClick, game.Coins, upgrade.ClickText.Text));
        game.Run.Seconds(6);
        // Six seconds later it has lapsed, both steps at once, and with no coins left the badge
        // offers an advert.
        Assert.Equal((6, "Growth Speed", "Watch ad"),
            (game.Registry.IncreaseHoursPerClick, upgrade.ClickText.Text, upgrade.Badge.CoinNumber.Text));
    }

    // A rising text lies over none of the grow button's words, nor its ripple, nor another, however fast the presses
    // come. Bought while one rises, the new hours are what the badge and every text in view say.
    [Fact]
    public void TheBadgeAndTheRisingTextsGiveTheSameHoursAPressWithoutCoveringEachOther()
    {
        using var game = new IdleGame(SecondMonth, prefs => prefs.SetInt(DataStrings.Coin, 40));
        var badge = game.Gameplay.Node.GetBelow<UpgradeHours>()!.HourDisplay;
        var button = game.Gameplay.uI_GrowthButtonPanel.Node;
        // Children without a picture give null and are passed over. Single fails unless exactly
        // one child is the ring.
        var ripple = button.Children.Select(child => child.Get<Picture>())
            .Single(picture => picture?.Sprite == UiShapes.Ring)!;
        // The boost lets the presses follow each other fast enough for several texts to be rising
        // together.
        game.BuyForAdvert("Boost");
        for (var press = 0; press < 6; press++)
        {
            game.Grow();
            // Twelve frames between presses keep the texts close behind each other; the 120 after
            // the last let it be watched as it rises.
            for (var frame = 0; frame < (press < 5 ? 12 : 120); frame++)
            {
                game.Run.Frames();
                // Collected again in every frame, because labels come into view, move and go.
                var words = button.AllBelow<Label>().Append(badge).Where(label => label.IsRunning).Select(Place).ToList();
                foreach (var text in Game.All<SinglePartical>().ToList().Where(text => text.IsRunning))
                {
                    Assert.DoesNotContain(words, word => word.Overlaps(Place(text.HoursText)));
                    // The ripple counts while it can be seen. It is measured as a circle, from its
                    // centre to the nearest point of the card: a ring 100 wide reaches a card 40
                    // away but not one 60 away.
                    Assert.False(ripple.Tint.A > 0 && Crosses(UiFrame.Of(ripple.Node).ScreenRect, Place(text.HoursText)));
                    // Each text joins the places already taken, so the texts after it are checked
                    // against it too.
                    words.Add(Place(text.HoursText));
                }
            }
        }
        game.Grow();
        game.Run.Seconds(0.5f);
        Assert.Equal(["6H+", "+6HR"], [badge.Text, .. RisingTexts()]);
        game.Kit.Click("Growth Speed");
        game.Run.Seconds(0.2f);
        // The text from the press at six hours must be gone as soon as the badge says seven, or
        // the two would disagree.
        Assert.Equal(["7H+"], [badge.Text, .. RisingTexts()]);
        game.Grow();
        game.Run.Seconds(0.5f);
        Assert.Equal(["7H+", "+7HR"], [badge.Text, .. RisingTexts()]);

        static IEnumerable<string> RisingTexts() =>
            [.. Game.All<SinglePartical>().ToList().Where(text => text.IsRunning).Select(text => text.HoursText.Text)];
    }

    // Whether a ring reaches into a card.
    static bool Crosses(Rect ring, Rect card) =>
        Vector2.Distance(ring.Centre, Vector2.Clamp(ring.Centre, card.Min, card.Max)) < ring.Size.X / 2;

    // A label's place is the card or pill that it is written on.
    static Rect Place(Label label) => UiFrame.Of(label.Node.Parent!).ScreenRect;

    [Fact]
    public void AnAbilitySendsAGeneWithEachPressForFifteenSecondsWithItsPanelShut()
    {
        using var game = new IdleGame(SecondMonth, prefs => prefs.SetInt(DataStrings.Coin, 25));
        game.Open("Abilities");
        game.Kit.Click("Memory");
        game.Kit.Click("Memory");
        game.BuyForAdvert("Singing");
        // The press below is made with the panel shut, so the genes cannot depend on its being
        // open.
        game.Open("Close abilities");
        game.Grow();
        Assert.Equal((0, 4), (game.Coins, GenesInFlight()));
        game.Run.Seconds(15);
        game.Grow();
        // After fifteen seconds a press sends no genes, and the ability's stored value is back to
        // 0.
        Assert.Equal((0, 0), (Game.Prefs.GetInt("Memory"), GenesInFlight()));

        // Genes that are not running are left out, since they may stay in the tree after their
        // flight.
        int GenesInFlight() => game.Registry.Fetus.AllBelow<Gene>().Count(gene => gene.IsRunning);
    }

    [Fact]
    public void LooksAreBoughtOnceShowOnTheBabyAndOutlastARestart()
    {
        using var game = new IdleGame(ThirdMonth, prefs => prefs.SetInt(DataStrings.Coin, 25));
        game.Open("Baby’s looks");
        game.Open("Skin");
        game.Kit.Click("Cocoa Skin");
        game.BuyForAdvert("Honey Skin");
        // Honey, bought last, is being worn. Clicking Cocoa again puts it back on although the
        // coins are spent, because it is already owned.
        game.Kit.Click("Cocoa Skin");
        game.Open("Close looks");
        Assert.Equal(0, game.Coins);

        game.Restart();
        // Read from the baby after the restart, so both the choice and its effect on the picture
        // have survived.
        Assert.Equal(BabyTones.Skins[(int)SkinType.Black], game.Baby.Skin);
        game.Open("Baby’s looks");
        game.Open("Skin");
        game.Run.Seconds(1);
        var options = Gravina.UI_Handler.Instance.BabyShop.AllBelow<SubBtns>().ToList();
        // The names come in the order of the shop's options, not in the order of purchase.
        Assert.Equal(["Honey Skin", "Cocoa Skin"],
            options.Where(o => o.Badge.CoinNumber.Text == "Unlocked").Select(o => o.Node.Name));
        // Single also checks that no second option is ticked.
        Assert.Equal("Cocoa Skin", options.Single(option => option.Tick.IsActive).Node.Name);
    }

    [Fact]
    public void EitherShopClosesAndSavesTheOtherAndAShopOpenedAgainAtOnceStays()
    {
        using var game = new IdleGame(SecondMonth);
        var hud = Gravina.UI_Handler.Instance;
        game.Open("Baby’s looks");
        // Called directly, because the open shop may cover the button. Opening one panel has to
        // close the other and write its file.
        hud.OpenAbilityPanel();
        game.Run.Seconds(0.6f);
        Assert.Equal((false, true, false), (hud.IsBabyCus, hud.IsAbilPanel, hud.BabyShop.Shown));
        Assert.True(File.Exists(FileHandler.GetPath(BabyCustomizationUpgradeInfo.FileName)));

        hud.OpenShop_();
        // The flags must have changed at once, before any frame has run and while the panels are
        // still sliding.
        Assert.Equal((true, false), (hud.IsBabyCus, hud.IsAbilPanel));
        Assert.True(File.Exists(FileHandler.GetPath(SaveAbilities.FileName)));
        // No frame runs between closing and opening, so the hiding that ends the first slide must
        // not take away the shop that has just been opened again.
        hud.CloseShop_();
        hud.OpenShop_();
        game.Run.Seconds(0.6f);
        Assert.True(hud.BabyShop.Shown);
    }

    /// <summary>
    /// In the first text the empty entry, the category 9 and the index 7 are passed over, and the
    /// entry between them still sets hair 2. The second text breaks off in the middle of a name, so
    /// nothing can be read and the baby has hair 1.
    /// </summary>
    [Theory]
    [InlineData("""{"babyPartsUpgradeInfos":[null,{"bodyPartCatagory":9},{"bodyPartCatagory":2,"ActiveIndex":2},{"ActiveIndex":7}]}""", 2)]
    [InlineData("""{"babyPartsUpgradeInfos":[{"bodyPartCat""", 1)]
    public void AShortOrDamagedFileIsAppliedAsFarAsItIsValid(string text, int hair)
    {
        // The files are written before the launch, so the game meets them as it would after an
        // earlier session.
        using var game = new IdleGame(SecondMonth, _ =>
        {
            File.WriteAllText(FileHandler.GetPath(BabyCustomizationUpgradeInfo.FileName), text);
            File.WriteAllText(FileHandler.GetPath(SaveAbilities.FileName), """{"abilitiesUpgradeInfos":[{"cognitiveAbilities":4,"IsItemUnlocked":true}]}""");
        });
        Assert.Equal((BabyTones.Hairs[hair], null), (game.Baby.Hair, game.Baby.Ribbon));
        // Single fails if the one stored entry unlocks any other ability as well.
        var active = CognitiveAbilitiesManager.Instance.cognitiveAbilitiesCatograys.Single(ability => ability.IsUnlocked);
        Assert.Equal(CognitiveAbilities.Singing, active.cognitiveAbilities);

        // Saved while it was active, it has its fifteen seconds again, and then ends.
        var button = Gravina.UI_Handler.Instance.Node.AllBelow<AbilitiesSubBtn>()
            .Single(button => button.CognitiveAbilities == CognitiveAbilities.Singing);
        Assert.True(button.IsUnlock && button.Timer.Node.Shown);
        game.Run.Seconds(15.5f);
        Assert.False(active.IsUnlocked || button.IsUnlock);
        game.Restart();
        // The end of the ability must have been saved too; otherwise the restart would give it
        // another fifteen seconds.
        Assert.DoesNotContain(CognitiveAbilitiesManager.Instance.cognitiveAbilitiesCatograys, ability => ability.IsUnlocked);
    }
}
