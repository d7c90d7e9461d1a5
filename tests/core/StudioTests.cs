/*
 * Plays the studio's unlocking, its visits and the wait between them, from the home scene and from
 * the end of a level. Complete starts the game at a slot and ends that level at once; Visit clicks
 * a button and checks that the studio, scene 2, is still active five seconds later.
 */
using Mavrelle.Core;

namespace Mavrelle.Tests;

public sealed class StudioTests : IDisposable
{
    readonly KitGame kit = new KitGame().WithoutInterstitials();

    static StudioButtonOn Studio => Game.All<StudioButtonOn>().ToList().Single();

    public void Dispose() => kit.Dispose();

    [Fact]
    public void TheThirdLevelOpensTheStudioAndTheVisitKeepsItsReward()
    {
        // Slots count from zero, so slot 2 is the third level.
        Complete(slot: 1);
        Assert.Null(kit.Button("Studio"));

        Complete(slot: 2);
        // The level's reward is not collected yet, so going to the studio has to pay it.
        var due = CoinManager.Instance!.TotalCoinsNum + Game.All<UIMoneyMuliplierScreen>().ToList().Single().levelMoney;
        Visit("Studio");
        Assert.Equal(due, CoinManager.Instance.TotalCoinsNum);

        kit.Click("Play on");
        kit.Run.Seconds(1);
        Assert.Equal(3, Level_Manager.Instance.Clevel);
    }

    [Fact]
    public void AnUnlockThatWasPassedOverStaysOpen()
    {
        Complete(slot: 2);
        // The offer was not taken up, and has to be there again after a new launch.
        kit.LaunchToHome();
        Visit("Studio");
    }

    [Fact]
    public void TheWaitGoesOnAcrossLaunchesAndAnAdvertCutsItShort()
    {
        kit.LaunchToHome(prefs => prefs.SetInt(StudioButtonOn.StateKey, (int)StudioState.Unvisited));
        Visit("Studio");
        kit.Click("Home");
        kit.Run.Seconds(62);
        // The full wait is 180 seconds, so about two minutes are left after the first.
        Assert.Equal("02:00", Studio.timer.uiText.Text);
        Studio.timer.Pause = true;
        kit.Run.Seconds(2);
        var paused = (Studio.timer.uiText.Text, Studio.timer.remainingDuration);
        kit.Run.Seconds(5);
        Assert.Equal(paused, (Studio.timer.uiText.Text, Studio.timer.remainingDuration));

        kit.LaunchToHome();
        kit.Run.Seconds(115);
        // The wait is nearly over, but not quite. Had the launch begun it afresh, more than a
        // minute would remain and the button would not come so soon.
        Assert.Null(kit.Button("Studio"));
        kit.Click("Studio");
        Assert.Equal("Click to Go to the Studio", Studio.PanalText_UnLock.Text);
        var cross = Studio.BabyNotePanelUnlocked.AllBelow<Button>().Single(button => button.Node.Name == "Close");
        kit.Run.Until(() => cross.IsInReach);
        kit.Run.Click(cross.Frame.Centre);
        Assert.False(Studio.BabyNotePanelUnlocked.Shown);
        kit.Click("Studio");
        Visit("Visit");

        kit.Click("Home");
        kit.Click("Locked studio");
        kit.Click("Visit now");
        kit.Click("Watch");
        kit.WatchAdvert();
        kit.Run.Until(() => Game.Scenes.Active.Index == 2);
        // The visit won with the advert starts the full wait again.
        Assert.Equal(180, Game.Prefs.GetInt(Core.Timer.SecondsLeftKey));
    }

    void Complete(int slot)
    {
        kit.LaunchToHome(_ => StaticVariables.StoreLevel(slot));
        Game.Scenes.Load(SceneNames.Gameplay);
        kit.Run.Seconds(1);
        ReferenceManager.instance._GameManager.SetLevelComplete(0);
        kit.Run.Seconds(2);
    }

    // It stays for longer than a payout takes to load the next level.
    void Visit(string button)
    {
        kit.Click(button);
        kit.Run.Seconds(5);
        Assert.Equal(2, Game.Scenes.Active.Index);
    }
}
