/*
 * Plays the gameplay screens through the kit's game: pausing, the reward for a level and its
 * adverts, the dialogs and the tip. Start comes first in each test, since it builds the screens
 * that Hud and Reward read. The tests then click buttons by name or call the HUD directly, and
 * compare the clock, the panels or the coin balance. AwaitNextLevel lets a finished level run out.
 */
using Mavrelle.Content;
using Mavrelle.Core;
using Mavrelle.Kit;

namespace Mavrelle.Tests;

public sealed class HudTests : IDisposable
{
    readonly KitGame kit = new();
    /// <summary>
    /// Set by the scene builder in Start and replaced whenever that builder runs again, so Hud and
    /// Reward mean the screens built last.
    /// </summary>
    GameplayScreens screens = null!;

    UI_Handler Hud => screens.Hud;

    UIMoneyMuliplierScreen Reward => Hud.LevelCompletePanel.Require<UIMoneyMuliplierScreen>();

    static int Balance => CoinManager.Instance!.TotalCoinsNum;

    public void Dispose() => kit.Dispose();

    [Fact]
    public void EscapePausesAndResumesButNotAfterTheCompletion()
    {
        Start();
        kit.Run.Press(Key.Escape);
        Assert.Equal((UI_Enum.Pause, 0), (Hud.Set_UI, Game.Clock.Scale));
        kit.Run.Press(Key.Escape);
        Assert.Equal((UI_Enum.FPS, 1), (Hud.Set_UI, Game.Clock.Scale));

        Hud.ShowLevelCompletePanel();
        Hud.Pause_Gameplay();
        Assert.Equal(1, Game.Clock.Scale);
    }

    [Fact]
    public void ALevelPaysOnceWhateverIsPressed()
    {
        Start().ShowLevelCompletePanel();
        var earned = Reward.levelMoney;
        // The panel's two buttons and then three direct calls all go for the same money; the
        // balance may show it only once.
        kit.Click("Multiply");
        kit.Click("No thanks");
        Reward.Skip();
        Hud.Lev_Comp_Menu_Next();
        CoinManager.Instance!.DoubleCoin();
        AwaitNextLevel();
        Assert.InRange(earned, 35, 44);
        Assert.Equal(earned, Balance);
    }

    [Fact]
    public void AnAdvertPaysTheMultipleThatWasUnderThePointerAtThePress()
    {
        Start().ShowLevelCompletePanel();
        var earned = Reward.levelMoney;
        kit.Run.Until(() => Reward.Sweep.Multiplier == 5);
        kit.Click("Multiply");
        kit.Click("Watch");
        // Nine seconds lie between the press and the end of the advert, so a multiple read at
        // payment could be another one. With 40 earned, the balance must still be 200.
        kit.Run.Seconds(9);
        kit.WatchAdvert();
        Reward.Skip();
        AwaitNextLevel();
        Assert.Equal(5 * earned, Balance);
    }

    // Enter pressed every 0.35 s, as a player grows, from before the reward opens: the reward is in view for a while
    // first, though an advert comes over it as it opens.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMashedMainKeyTakesTheRewardOnlyOnceItHasBeenInViewAWhile(bool isAdvertFirst)
    {
        var hud = Start(config => config.adsRemoteSettings.NextInterstitialDelay = 0, withInterstitials: isAdvertFirst);
        var (inView, covered) = (0f, 0f);
        for (var frame = 0; !hud.IsRewardClaimed; frame++)
        {
            Assert.True(frame < 60 * 20, "Mashing never takes the reward.");
            if (frame == 60) hud.ShowLevelCompletePanel();
            // Either branch moves the game on, and 21 frames at 60 a second make the 0.35 s
            // between presses.
            if (frame % 21 == 0) kit.Run.Press(Key.Enter);
            else kit.Run.Frames();
            var isInView = Reward._adButton.IsInReach || Reward._skipButton.IsInReach;
            // Counting begins once the panel has been asked for at frame 60. Each later frame adds
            // its sixtieth of a second to one of the two sums, by whether a reward button can be
            // reached.
            if (frame > 60) (inView, covered) = isInView ? (inView + 1 / 60f, covered) : (inView, covered + 1 / 60f);
        }
        Assert.Equal(isAdvertFirst, covered > 1);
        // The same range holds with and without the advert, so covered time doesn't count towards
        // the wait. Its half second leaves room for the wait to end between two presses.
        Assert.InRange(inView, 2.4, 2.9);
    }

    [Fact]
    public void OnlyTheMultipleOnOfferStandsOutAsThePointerSweeps()
    {
        Start().ShowLevelCompletePanel();
        var sweep = Reward.Sweep;
        for (var frame = 0; frame < 200; frame++)
        {
            kit.Run.Frames();
            // The cell on offer is left out, as its scale changes; all the others must stay at
            // exactly 1 in every frame.
            var others = sweep._multipliersContainer.Children.Where((_, index) => index != sweep.multiplierIndex);
            Assert.All(others, cell => Assert.Equal(1, cell.Children[0].LocalScale.X));
            Assert.Equal($"{sweep.Multiplier * Reward.levelMoney}", Reward._adButtonText.Text);
        }
    }

    [Fact]
    public void TheRewardCanStillBeCollectedWhenNoAdvertComes()
    {
        Start().ShowLevelCompletePanel();
        // The services go away only after the panel has opened, so the failure meets a player who
        // has already been offered the advert.
        kit.Services.IsReachable = false;
        var earned = Reward.levelMoney;
        kit.Click("Multiply");
        kit.Click("Watch");
        kit.Click("Collect");
        AwaitNextLevel();
        Assert.Equal(earned, Balance);
    }

    [Fact]
    public void ADeclinedAnswerLeavesTheChoiceOpenForTheFreeOne()
    {
        List<string> given = [];
        Start().MultiDialogs.InitilaizeMultiDialog([new(false, "Free"), new(true, "Rewarded")], given.Add);
        kit.Click("Second answer");
        // Declining the advert shuts the second answer without giving anything, and the dialog
        // stays until the free one is taken.
        kit.Click("No thanks");
        Assert.False(kit.Button("Second answer")!.IsUsable);
        kit.Click("First answer");
        Assert.Equal(["Free"], given);
        Assert.False(Hud.MultiDialogs.Node.Shown);
    }

    [Fact]
    public void ATickedTipHoldsTheGameOnlyOnce()
    {
        Start();
        screens.Tip.ShowPanel();
        kit.Click("Unticked");
        Assert.Equal(0, Game.Clock.Scale);
        kit.Click("Continue");
        // The box was ticked before Continue, so this call must neither open the panel nor stop
        // the clock.
        screens.Tip.ShowPanel();
        Assert.Equal((false, 1), (screens.Tip.TipPanel.Shown, Game.Clock.Scale));
    }

    [Theory]
    [InlineData("Close advert", 2)]
    [InlineData("Skip without reward", 1)]
    public void ThePlainRewardIsDoubledOnlyByAnAdvertWatchedToItsEnd(string leaveBy, int multiple)
    {
        var hud = Start();
        hud.GenerteCoins();
        hud.DoubleCoins();
        kit.Click("Watch");
        kit.Click(leaveBy);
        kit.Run.Seconds(0.5f);
        hud.Lev_Comp_Menu_Next();
        // The balance is read before the next level comes: twice CoinValue for an advert closed at
        // its end, CoinValue alone for one skipped.
        Assert.Equal(multiple * hud.CoinValue, Balance);
        AwaitNextLevel();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APressInPlayAsksForAnAdvertOnlyWhenTheConfigurationWantsOne(bool isWanted)
    {
        var hud = Start(config => config.gameConfig.InEnbleIntractiveAd = isWanted);
        Assert.Equal(isWanted ? "pick_btn" : "none", Asked(() => InteractiveAdvert.Request("pick_btn")));
        Assert.Equal("pause_btn", Asked(hud.Pause_Gameplay));
        Assert.Equal("level_complete", Asked(hud.ShowLevelCompletePanel));

        // Puts the shared placement name back to "none" first, so that the answer is what this
        // press set and not what an earlier one left.
        static string Asked(Action press)
        {
            AnalyticsManager.PlacementName = "none";
            press();
            return AnalyticsManager.PlacementName;
        }
    }

    /// <summary>
    /// Settles the configuration before the game starts, with interstitials kept out unless asked
    /// for. The builder has to have run by the time StartIn returns, since Hud reads screens
    /// straight after it.
    /// </summary>
    UI_Handler Start(Action<Kelb_ConfigData>? change = null, bool withInterstitials = false)
    {
        if (withInterstitials) kit.Configure(change ?? (_ => { }));
        else kit.WithoutInterstitials(change);
        kit.StartIn(new(SceneNames.Gameplay, scene =>
        {
            LastingObjects.AddTo(scene);
            screens = GameplayScreens.Build(scene);
        }));
        return Hud;
    }

    void AwaitNextLevel()
    {
        // Held in a local because Hud would turn to the next level's screens, which are not
        // destroyed, and the wait would run out.
        var played = Hud;
        kit.Run.Until(() => played.IsDestroyed, withinSeconds: 6);
    }
}
