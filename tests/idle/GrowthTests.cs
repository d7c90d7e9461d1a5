/*
 * Plays growth levels in the idle scene and checks what the presses do to the hours, the calendar,
 * the bar, the baby and the level count. Each test opens an IdleGame at a slot, often with stored
 * hours just short of a threshold, and then presses Grow or lets time run. Opening such a level
 * adds a tick of its own, so stored hours are chosen one tick earlier than the presses alone would
 * suggest. The expected values follow from six hours a tick, 720 hours a growth month and 672
 * hours a calendar month.
 */
using System.Globalization;
using DroviCore;
using Gravina;
using Mavrelle.Content;
using Mavrelle.Core;
using static Gravina.BodyProgress_System;
using static Mavrelle.Tests.IdleGame;

namespace Mavrelle.Tests;

public class GrowthTests
{
    [Fact]
    public void ARestartAddsOneTickAndCountsNoMonthOrDayAgain()
    {
        // The month's own count starts 24 hours short of 720, so that the month turns during the
        // four presses.
        using var game = new IdleGame(ThirdMonth, prefs => prefs.SetInt(TotalHoursPassedThisMonthPref, 696));
        game.Grow(4);
        var (hours, day) = (game.Body.totalElapsedHours, game.Registry.calendarManager.day);
        // Five ticks, one from opening and four from the presses, take the total from 1440 to
        // 1470. The month's count has come round to 0 and one month is counted.
        Assert.Equal((1440 + 5 * 6, 1, 0L), (hours, game.Body.TotalMonthsPassed, game.Body.TotalHoursPassedThisMonth));

        game.Restart();
        // Coming back adds the opening tick, 1470 to 1476, but the month that was already counted
        // stays at 1.
        Assert.Equal((hours + 6, 1), (game.Body.totalElapsedHours, game.Body.TotalMonthsPassed));
        game.Grow();
        // The total is now 1482, which is 61 days and 18 hours, so the day is still the one read
        // before the restart.
        Assert.Equal((day, 18), (game.Registry.calendarManager.day, game.Registry.calendarManager.hours));
        // The restart's tick and one press have brought 12 of the new month's 720 hours, and the
        // shape of month 2 has that share. Month 1 keeps the rest, so the two weights must add up
        // to 1.
        Assert.Equal(12 / 720f, game.Baby.Body.BlendWeights[2], 4);
        Assert.Equal(1, game.Baby.Body.BlendWeights[1] + game.Baby.Body.BlendWeights[2], 4);
    }

    [Fact]
    public void FastPressesTurnOneDayForEachTwentyFourHoursAndTheBoostEndsAtTheConfiguredSpeed()
    {
        using var game = new IdleGame(SecondMonth, prepare: kit => kit.Configure(config => config.gameConfig.GrowDelayTime = 1.5f));
        game.BuyForAdvert("Boost");
        // The time is taken after the advert, so that watching it does not count towards the
        // presses.
        var started = Game.Clock.Time;
        game.Grow(9);
        // Nine presses in about three seconds are far closer together than the configured 1.5
        // seconds, which shows the boost at work.
        Assert.InRange(Game.Clock.Time - started, 2.5, 3.5);
        game.Run.Seconds(1.2f);
        var shown = game.Gameplay.uI_CalendarPanel;
        // The level stands at 732 hours once open, and nine presses of six hours make 786. That is
        // 32 days and 18 hours, or in 28-day months 1 month, 0 weeks, 4 days and 18 hours.
        Assert.Equal(786, game.Body.totalElapsedHours);
        Assert.Equal(("1", "0", "4", "18"), (shown.monthTxt.Text, shown.weekTxt.Text, shown.dayTxt.Text, shown.hoursTxt.Text));

        // Half a minute outlasts the boost, after which the speed must be the configured 1.5 and
        // not a built-in value.
        game.Run.Seconds(30);
        Assert.Equal(1.5f, game.Gameplay.uI_GrowthButtonPanel.GreenFillSpeed);
    }

    [Fact]
    public void AnOrganAppearsIsAnnouncedAndMovesOnThoughTheTicksOvershootItsStep()
    {
        // Opening brings 1218 to 1224 and the two presses to 1236. The spine must still be hidden
        // at 1224 while the heart is already there, so its appearance comes from the presses.
        using var game = new IdleGame(SecondMonth, prefs => prefs.SetInt(TotalElapsedHoursPref, 1218));
        Assert.False(game.Baby.Organs[Organ.Spine].Enabled);
        Assert.True(game.Baby.Organs[Organ.Heart].Enabled);
        game.Grow(2);
        Assert.True(game.Baby.Organs[Organ.Spine].Enabled);
        Assert.True(game.Gameplay.ProgressText.IsRunning);
        Assert.Equal("7.5%_Spine_FORMED", game.Gameplay.ProgressText.Text);
        game.Grow(6);
        Assert.Equal(1, Game.Prefs.GetInt("Spine"));
        // The announcement ends by itself, so the wait has to be longer than the time it is shown.
        game.Run.Seconds(3.2f);
        Assert.False(game.Gameplay.ProgressText.IsRunning);
    }

    [Fact]
    public void AutoGrowthRunsPastTheTargetWithoutTheCalendarAndOnlyAPressEndsTheLevel()
    {
        // 1406 hours once open, 34 short of the target of 1440, so that one second of automatic
        // growth runs far past it.
        using var game = new IdleGame(SecondMonth, prefs => prefs.SetInt(TotalElapsedHoursPref, 1400));
        var calendar = game.Registry.calendarManager;
        var (hours, day) = (calendar.hours, calendar.day);
        game.Gameplay.IsAutoGrowth = true;
        game.Run.Seconds(1);
        game.Gameplay.IsAutoGrowth = false;
        // About fifty ticks in the second, with two either way for the frames at which the growth
        // is switched on and off.
        Assert.InRange(game.Body.totalElapsedHours, 1406 + 48 * 6, 1406 + 52 * 6);
        // The calendar stands where it was before the automatic ticks, and the level is still open
        // although its target is long passed.
        Assert.Equal((hours, day, false), (calendar.hours, calendar.day, game.IsComplete));
        game.Grow();
        game.Run.Until(() => game.IsComplete);
        Assert.Equal(1, ReferanceManager.Level);
    }

    [Fact]
    public void TheIdleAdvertIsAskedForAtItsIntervalAndAgainAfterItsRestartDelay()
    {
        // A shown advert would stop the game's time.
        using var game = new IdleGame(SecondMonth, prepare: kit => kit.Configure(config =>
        {
            config.gameConfig.IdleInterDuration = 2;
            config.admobConfigs.InterEnabled = config.applovinConfigs.InterEnabled = false;
        }));
        // Counts the requests through the analytics lines, because with both networks' adverts
        // switched off there is nothing on the screen to see.
        int Asked() => game.Kit.Analytics.Count(line => line.ToJsonString().Contains("""{"idlelvl":"inter_0"}"""));
        game.Body.Node.Require<IdleTimer>().StartTimer();
        // Requests may have been logged before the timer was started, so the later counts are
        // relative to this one.
        var asked = Asked();
        // Just short of the two seconds nothing may have been asked; the next wait gives the
        // request 0.3 seconds to arrive.
        game.Run.Seconds(1.9f);
        Assert.Equal(asked, Asked());
        game.Run.Until(() => Asked() == asked + 1, 0.3f);
        // A timer that repeated at its interval alone would have asked about three times by now.
        // The second request has to fall in the second after this wait.
        game.Run.Seconds(6.5f);
        Assert.Equal(asked + 1, Asked());
        game.Run.Until(() => Asked() == asked + 2, 1);
    }

    [Fact]
    public void TheSkinTurnsSolidAndRipens()
    {
        using var game = new IdleGame(SixthMonth, prefs =>
        {
            // Six months are 4320 hours: opening gives 4318, still young, and the press 4324,
            // which is past them.
            prefs.SetInt(TotalElapsedHoursPref, 4312);
            prefs.SetInt(BodyOpacityPref, 197);
        });
        var skin = game.Baby.Body.Material;
        Assert.Equal((Blending.Translucent, BabyTones.YoungSkin), (skin.Blending, skin.Texture));
        game.Grow();
        // The opacity rises by one a tick, from 197 through 198 on opening to 199 with the press,
        // and is a share of 255.
        Assert.Equal((Blending.Opaque, BabyTones.RipeSkin, 199 / 255f), (skin.Blending, skin.Texture, skin.Colour.A));
    }

    [Fact]
    public void QuittingAsAMonthEndsCountsItOnce()
    {
        using var game = new IdleGame(SecondMonth, prefs => prefs.SetInt(TotalElapsedHoursPref, 1430));
        game.Grow();
        // The hours have gone from 1430 to 1436 on opening and to 1442 with this press, past 1440,
        // yet the press that passes the target does not count the month.
        Assert.Equal(0, ReferanceManager.Level);
        game.Grow();
        // The second press counts the month and leaves the hours at 1442. The game is quit here,
        // between the count and the end of the level, where a second count could slip in.
        Assert.Equal((1, 1442, false), (ReferanceManager.Level, game.Body.totalElapsedHours, game.IsComplete));

        game.Restart();
        Assert.Equal(1, BabyProgressCalculator.Instance.BarFillAmount.Fill);
        game.Grow();
        game.Run.Until(() => game.IsComplete);
        // Finishing the level after the restart must leave the count at 1; a 2 would mean that the
        // month was counted on both sides of the quit.
        Assert.Equal(1, ReferanceManager.Level);
    }

    [Fact]
    public void TheBarIsFullOnlyAtTheTargetAndNothingHidesItsEnd()
    {
        // Opening gives 1428, the first press 1434 and the second exactly 1440, so the bar is seen
        // one tick before the target and at it.
        using var game = new IdleGame(SecondMonth, prefs => prefs.SetInt(TotalElapsedHoursPref, 1422));
        var bar = BabyProgressCalculator.Instance.BarFillAmount;
        game.Grow();
        game.Run.Seconds(1);
        Assert.True(bar.Fill < 1);
        game.Grow();
        game.Run.Seconds(1);
        Assert.Equal((1, false), (bar.Fill, game.IsComplete));

        var end = UiFrame.Of(bar.Node).ScreenRect;
        // Three pixels inside the right end is where a marker or a frame would cover the last of
        // the fill. The first graphic found there has to be the bar itself.
        var (top, _) = Game.Ui.GraphicsAt(new(end.Max.X - 3, end.Centre.Y)).First();
        Assert.Same(bar, top);
    }

    [Theory]
    [InlineData(EggSlot, "Swim faster")]
    [InlineData(SecondMonth, "Grow, or press E")]
    public void HowToPlayInTheWombGivesTheNightsOwnControls(int slot, string row)
    {
        using var game = new IdleGame(slot);
        // The idle scene may hold a button of the same name, so the one wanted is picked by its
        // scene and clicked by its place, not by its name.
        var help = Game.All<Button>().ToList().Find(button => button.Node.Name == "Help" && button.Node.Scene?.Name != SceneNames.Idle)!;
        game.Run.Until(() => help.IsInReach);
        game.Run.Click(help.Frame.Centre);
        game.Run.Seconds(0.5f);
        var shown = Game.All<Label>().ToList().Where(label => label.IsRunning).Select(label => label.Text).ToList();
        Assert.Contains(row, shown);
        Assert.DoesNotContain("Walk", shown);
    }

    // The calendar's months are four weeks, so the second night runs from 4 weeks and 2 days to 8 weeks and 4 days, and a
    // count of one is singular.
    [Theory]
    [InlineData(864, 0, "1 month 1 week 1 day", "4 weeks 2 days")]
    [InlineData(1428, 1, "2 months 0 weeks 4 days", "8 weeks 4 days")]
    public void TheCalendarGivesTheAgeOnTheBarInFourWeekMonths(int hours, int presses, string calendar, string bar)
    {
        // 864 hours are 36 days, and the opening tick to 870 does not change the day: 28 + 7 + 1.
        // From 1428, opening and one press reach 1440, which is 60 days: 56 + 4.
        using var game = new IdleGame(SecondMonth, prefs => prefs.SetInt(TotalElapsedHoursPref, hours));
        game.Grow(presses);
        game.Run.Seconds(1.2f);
        var (date, shown) = (game.Gameplay.uI_CalendarPanel, BabyProgressCalculator.Instance);
        Assert.Equal(calendar, Words(date.monthTxt, date.weekTxt, date.dayTxt));
        // Without a press the start of the bar is compared, and after the press that reaches the
        // target its end.
        Assert.Equal(bar, Words(presses == 0 ? shown.StartWeeks : shown.EndWeeks, presses == 0 ? shown.StartDays : shown.EndDays));

        // A figure's unit is the other label of its area.
        static string Words(params Label[] counts) => string.Join(" ", counts.Select(count =>
            $"{count.Text} {count.Node.Parent!.AllBelow<Label>().Single(label => label != count).Text}"));
    }

    // Grown to its last press, each night's calendar card reads the age at the bar's end, and its week card the weeks at
    // the bar's two ends.
    [Fact]
    public void EveryNightsBarCalendarAndWeekCardAgree()
    {
        // Read before the loop, because it launches and disposes of a game of its own.
        var cards = WeekCards();
        // The index of a slot is also the level number that IdleGame stores. A slot whose target
        // is no Growing becomes null here and is skipped, as is the first month.
        foreach (var (night, growing) in StoryOrder.Slots.Index().Select(slot => (slot.Index, slot.Item.Target as Growing)))
        {
            if (growing is not { Month: > 1 }) continue;
            // A new level adds a press as it opens, and one more reaches the end of the month.
            using var game = new IdleGame(night, prefs => prefs.SetInt(TotalElapsedHoursPref, growing.Hours.To - 12));
            game.Grow();
            game.Run.Seconds(1.2f);
            var (date, bar) = (game.Gameplay.uI_CalendarPanel, BabyProgressCalculator.Instance);
            // Guards the comparisons below: on a night that stopped short, the calendar could not
            // be expected to match the bar's end.
            Assert.True(game.Body.totalElapsedHours >= bar.TotalHours, $"Slot {night} is not grown.");
            var (months, weeks, days, hours) =
                (Count(date.monthTxt), Count(date.weekTxt), Count(date.dayTxt), Count(date.hoursTxt));
            Assert.True(weeks is >= 0 and < 4 && days is >= 0 and < 7 && hours is >= 0 and < 24,
                $"Slot {night} shows {months} months {weeks} weeks {days} days {hours} hours.");
            // The bar counts weeks straight through, so the calendar's months are turned back into
            // four weeks each: 2 months and 0 weeks are the bar's 8 weeks.
            Assert.Equal((Count(bar.EndWeeks), Count(bar.EndDays)), (months * 4 + weeks, days));
            // A card covers its start level but not its end level. Single fails when a night has
            // no card or lies in two, so gaps and overlaps between cards are caught as well.
            var card = cards.Single(card => card.Slots.StartLevel <= night && night < card.Slots.EndLevel);
            Assert.Equal((Count(bar.StartWeeks), Count(bar.EndWeeks)), card.Weeks);
        }
    }

    static List<(Levels Slots, (int, int) Weeks)> WeekCards()
    {
        using var kit = new KitGame();
        kit.LaunchToHome().Click("Play");
        kit.Run.Frames(2);
        // The labels are parsed into numbers while the menu still exists; the list is complete
        // before the kit is disposed.
        return [.. Game.All<LevelMenu>().ToList().Select(card => (card.levels, (Count(card.StartWeeks), Count(card.EndWeeks))))];
    }

    /// <summary>
    /// Throws on a label that is empty or holds anything but a whole number, which fails the test
    /// that reads it.
    /// </summary>
    static int Count(Label label) => int.Parse(label.Text, CultureInfo.InvariantCulture);

    [Fact]
    public void TheEggNeedsSteeringAndCannotBeLost()
    {
        using var game = new IdleGame(EggSlot);
        var swimmer = game.Registry.Egg.GetBelow<Swimmer>()!;
        // With nobody steering, sixteen seconds must neither reach the egg nor end the level.
        game.Run.Seconds(16);
        Assert.False(swimmer.Egg.IsReached);
        // Steering begins once the swimmer is roughly on course, with its bearing within 25 either
        // way.
        game.Run.Until(() => MathF.Abs(swimmer.Bearing) < 25, 10);

        var middle = Game.ScreenSize / 2;
        game.Run.Do(new InputEvent.PointerButton(middle, true));
        // The condition steers as well: each time it is checked it moves the held pointer sideways
        // by 20 for each unit of bearing, up to 300. A bearing of 10 gives 200, and from 15 on the
        // pointer stays at 300.
        game.Run.Until(() =>
        {
            Game.Input.Post(new InputEvent.PointerMoved(middle + Vector2.UnitX * Math.Clamp(swimmer.Bearing * 20, -300, 300)));
            return swimmer.Egg.IsReached;
        }, 10);

        // Quitting here leaves a level that is already at its target.
        game.Restart();
        game.Grow();
        game.Run.Until(() => game.IsComplete);
        // The egg's level moves the player on to the next slot but counts no month of growth.
        Assert.Equal((0, EggSlot + 1), (ReferanceManager.Level, StaticVariables.Level_ID));
    }

    [Fact]
    public void AnEmptyConfigurationCannotStopTheBabyGrowing()
    {
        // These preferences are set after the usual ones, so the delete takes away the fill rate
        // that IdleGame has just stored, and the new configuration leaves every setting at its
        // default.
        using var game = new IdleGame(SecondMonth, prefs =>
        {
            prefs.SetInt(ReferanceManager.LevelKey, 50);
            prefs.SetInt(DataStrings.Coin, 100);
            prefs.Delete(NutritionFillManager.CurrFillRatePref);
        }, kit => kit.Configure(config => config.gameConfig = new()));
        Assert.True(game.Gameplay.uI_GrowthButtonPanel.RefillingButton.Shown);
        game.Kit.Click("Growth Speed");
        game.Grow(2);
        // From 732 hours, the purchase makes each of the two presses worth 7 instead of 6, and
        // takes 40 of the 100 coins.
        Assert.Equal((732 + 2 * 7, 60), (game.Body.totalElapsedHours, game.Coins));
    }

    [Fact]
    public void ATesterIsMovedToTheLevelsOwnMonth()
    {
        // The stored 4320 hours do not belong to this slot. A tester is put at the start of its
        // month, 5 × 720 = 3600, and opening adds the usual 6.
        using var game = new IdleGame(SixthMonth, prefs =>
        {
            prefs.SetInt("AdminLogin", 1);
            prefs.SetInt(SpermSystemPref, 0);
            prefs.SetInt(TotalElapsedHoursPref, 4320);
        });
        Assert.Equal((3606, 5, true), (game.Body.totalElapsedHours, game.Body.TotalMonthsPassed, game.Registry.Fetus.Shown));
        Assert.True(game.Baby.Body.BlendWeights[5] > 0.99f);
    }

    // The womb gives way to the bedroom behind the curtain, and the picture comes back with the reward over it.
    [Fact]
    public void ANightEndsWithTheBedroomComingInBehindTheCurtain()
    {
        // The hours are already at the target, so a single press ends the night.
        using var game = new IdleGame(SixthMonth, prefs => prefs.SetInt(TotalElapsedHoursPref, 6 * 720));
        // Both are fetched while the womb is in view, for comparison once the scenes have changed.
        var (curtain, bedroom) = (ReferenceManager.instance.FadeEffect_Idle.Require<ScreenFade>(), LevelIdle.Current.Camera);
        game.Grow();
        // The bedroom's lights would fall on the baby while the womb is still in view.
        game.Run.Until(() => Game.Scenes.IsLoaded(SceneNames.House), withinSeconds: 10);
        // Checked at the moment the bedroom's scene counts as loaded; waiting any longer would let
        // a curtain that closes late pass.
        Assert.True(curtain.IsDark, "The bedroom came in with the womb in view");
        // The camera has to change while the curtain is still dark, and only then may it clear.
        game.Run.Until(() => Camera.Drawing?.Node == bedroom, withinSeconds: 10);
        Assert.True(curtain.IsDark);
        game.Run.Until(() => curtain.Clear, withinSeconds: 10);
        Assert.True(game.IsComplete);
    }
}
