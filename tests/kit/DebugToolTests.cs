/*
 * Checks the tools for testers: the hidden console and its panels, the switch for verbose logs,
 * the demo loader, the guard for event systems and the kit's log tags. Tests of the console start
 * through Unlocked, which saves the unlocking preference, while the corner code has a test of its
 * own that taps it in. They press buttons by their label and read the result from the panels, the
 * advert state or the journal. The journal and the preferences belong to the running game, so each
 * test starts its own.
 */
using Mavrelle.Kit;

namespace Mavrelle.Tests;

public class DebugToolTests
{
    /// <summary>
    /// Listed clockwise from the top left, with Y growing upwards, so the digits 1 to 4 in a code
    /// stand for top left, top right, bottom right and bottom left.
    /// </summary>
    static readonly Vector2[] Corners = [new(20, 700), new(1260, 700), new(1260, 20), new(20, 20)];

    /// <summary>
    /// A null code keeps the built-in one. Pauses of 0.3 seconds are accepted and 0.5 is too slow.
    /// In the row with eight extra taps in front the code still works, so only the latest taps
    /// count.
    /// </summary>
    [Theory]
    [InlineData(null, "13241342", 0.3f, true)]
    [InlineData(null, "13241342", 0.5f, false)]
    [InlineData(null, "13241341", 0.1f, false)]
    [InlineData(null, "1111111113241342", 0.1f, true)]
    [InlineData("4422", "4422", 0.1f, true)]
    [InlineData("4422", "13241342", 0.1f, false)]
    public void TheCornerCodeUnlocksTheConsoleForGood(string? code, string taps, float pause, bool unlocks)
    {
        using var kit = new KitGame();
        kit.Settings.SecureCode = code ?? kit.Settings.SecureCode;
        kit.Start();
        foreach (var corner in taps)
        {
            // Subtracting the character 1 turns the digits 1 to 4 into the indexes 0 to 3.
            kit.Run.Click(Corners[corner - '1']);
            kit.Run.Seconds(pause);
        }

        Assert.Equal((unlocks, unlocks), (LogConsole.Instance is not null, Game.Engine.Journal.IsOn));
        // A second start without any taps shows that the unlocking was saved, and that a failed
        // attempt left nothing behind.
        kit.Start();
        Assert.Equal((unlocks, unlocks), (LogConsole.Instance is not null, Game.Engine.Journal.IsOn));
    }

    [Fact]
    public void TheConsoleShowsTheLogAndItsControlsWork()
    {
        using var kit = Unlocked();
        var console = LogConsole.Instance!;
        Log.Warning("Hello, tester");
        kit.Click("Advert mode");
        Assert.Contains(console.Node.GetBelow<LogView>()!.Rows, row => row.Text == "Hello, tester");
        // The button saves the same preference that makes the kit ask for its test configuration
        // at the next start.
        Assert.Equal(("Test Ads", 1), (console.AdsStatusTxt.Text, Game.Prefs.GetInt("ConfigFilePref")));
        kit.Click("Clear");
        kit.Run.Frames();
        Assert.DoesNotContain(console.Node.GetBelow<LogView>()!.Rows, row => row.Text == "Hello, tester");

        kit.Click("Banner");
        Assert.Equal(("Banner Off", false), (console.DisableBannerTxt.Text, kit.Ads.BannerStatus));
        kit.Click("Banner");
        Assert.Equal(("Banner On", true), (console.DisableBannerTxt.Text, kit.Ads.BannerStatus));

        kit.Click("Frame time");
        // 200 frames of 0.02 seconds give the readout four seconds of steady input, and 1 / 0.02
        // is the expected 50 frames per second.
        kit.Run.Frames(200, 0.02f);
        Assert.Equal("20.0 ms (50 fps)", console.Node.GetBelow<FPSDisplay>()!.Readout.Text);
        kit.Click("Network tests");
        Assert.Contains("b-interstitial", Offline.SampleViews.Instance.TestScreen.Report.Text);
    }

    [Fact]
    public void DraggingTheLogGoesBackThroughOlderLinesAndForwardAgain()
    {
        using var kit = Unlocked();
        var view = LogConsole.Instance!.Node.GetBelow<LogView>()!;
        for (var i = 0; i < 3 * view.Rows.Count; i++) Log.Info($"Line {i}");
        var last = $"Line {3 * view.Rows.Count - 1}";
        kit.Run.Frames();
        // Dragging down by the height of the view brings older lines in and pushes the last one
        // out; dragging up by the same distance returns to it.
        foreach (var (by, showsLast) in new[] { (-view.Frame.ScreenRect.Size.Y, false), (view.Frame.ScreenRect.Size.Y, true) })
        {
            var from = view.Frame.Centre;
            kit.Run.Do(new InputEvent.PointerButton(from, true), new InputEvent.PointerMoved(from + new Vector2(0, by)));
            kit.Run.Do(new InputEvent.PointerButton(from + new Vector2(0, by), false));
            kit.Run.Frames();
            Assert.Equal(showsLast, view.Rows.Any(row => row.Text == last));
        }
    }

    [Fact]
    public void TheTestPanelCountsOnlyEarnedRewards()
    {
        using var kit = Unlocked();
        kit.Config.RwdPriority = AdPriority.Applovin;
        kit.Click("Advert tests");
        kit.Click("Rewarded");
        kit.WatchAdvert();
        // The warm-up lets the next advert load before showing is made to fail, so the second
        // click fails at the showing and must not add to the count.
        kit.WarmUp().Services.SecondNetwork.FailsToShow = true;
        kit.Click("Rewarded");
        kit.WarmUp();

        Assert.Equal("Reward Count : 1", LogConsole.Instance!.Node.GetBelow<TestAds>()!.RewardCounter.Text);
    }

    [Fact]
    public void EachButtonOfTheTestPanelReachesItsAdvert()
    {
        using var kit = Unlocked(config => config.applovinConfigs.AppOpenEnabled = true);
        // Keeps the present scene, so that the end of the test can tell a reloaded one from it.
        var (ads, second, scene) = (kit.Ads, kit.Ads.Applovin, kit.Run.Scene);
        kit.Click("Advert tests");
        kit.Click("Show banner");
        kit.Click("Show rectangle");
        kit.WarmUp();
        Assert.Equal((true, true, true), (ads.BannerStatus, second.MrecStatus, second.mrecLoaded));

        kit.Click("Hide banner");
        kit.Click("Hide rectangle");
        // Hiding leaves the rectangle created; only the destroy button clears that flag, as the
        // next check shows.
        Assert.Equal((false, false, true), (ads.BannerStatus, second.MrecStatus, second.mrecCreated));
        kit.Click("Destroy banner");
        kit.Click("Destroy rectangle");
        Assert.Equal((false, false), (second.bannerCreated, second.mrecCreated));

        kit.Click("Privacy page");
        Assert.Equal("PrivacyPolicy is missing!", kit.Toast);
        kit.Click("Interstitial");
        // The interstitial does not have to be up straight after the click, so the test runs on
        // until it plays.
        kit.Run.Until(() => kit.Advert.IsPlaying);
        Assert.Equal(AdType.Interstitial, kit.Advert.Format);
        kit.WatchAdvert();
        kit.Run.Seconds(6);
        kit.Click("App-open");
        Assert.Equal((true, AdType.AppOpen), (kit.Advert.IsPlaying, kit.Advert.Format));
        kit.WatchAdvert();

        kit.Click("Reload scene");
        kit.Run.Frames(2);
        // The same index with the old scene unloaded means that the scene was really replaced.
        Assert.Equal((scene.Index, false), (kit.Run.Scene.Index, scene.IsLoaded));
    }

    /// <summary>
    /// Five clicks are needed, and five made after 11 seconds come too late.
    /// </summary>
    [Theory]
    [InlineData(0, 4, false)]
    [InlineData(0, 5, true)]
    [InlineData(11, 5, false)]
    public void FiveEarlyClicksSwitchVerboseLogsOn(float wait, int clicks, bool isOn)
    {
        using var kit = new KitGame().Start();
        kit.Run.Seconds(wait);
        for (var i = 0; i < clicks; i++) kit.Run.Click(new(1100, 100));
        Assert.Equal((isOn, isOn), (AdConstants.UseLogs, Game.Engine.Journal.IsOn));
    }

    [Fact]
    public void TheDemoLoaderFillsItsBarAndThenLoads()
    {
        var bar = new Picture();
        using var kit = new KitGame();
        kit.Start(scene => scene.Add("Demo").Add(new DemoLoading { LoadingBar = bar, SceneToLoadIndex = 1 }));
        // Half of the bar after 3.5 seconds means 7 for all of it; the two waits add up to 7.1,
        // just past the point where the scene loads.
        kit.Run.Seconds(3.5f);
        Assert.Equal(0.5f, bar.Fill, 0.01f);
        kit.Run.Seconds(3.6f);
        Assert.Equal(1, kit.Run.Scene.Index);
    }

    [Fact]
    public void OnlyOneGuardedEventSystemRuns()
    {
        using var game = new TestGame();
        var (first, second) = (Guarded(), Guarded());
        Assert.Equal((true, false), (first.m_InputModule.Enabled, second.m_InputModule.Enabled));
        first.Node.Destroy();
        // The second one was refused when it was added, and showing it again makes it repeat the
        // check now that the first is gone.
        second.Node.Hidden().Show();
        Assert.True(second.m_EventSystem.IsRunning);

        EventSystemEnabler Guarded()
        {
            var node = game.Scene.Add("Events");
            return node.Add(new EventSystemEnabler { m_EventSystem = node.Add<Control>(), m_InputModule = node.Add<Control>() });
        }
    }

    [Fact]
    public void TheKitsLogNamesTheTagAtEachLevel()
    {
        using var game = new TestGame();
        var lines = new List<(LogLevel, string)>();
        game.Engine.Journal.Written += entry => lines.Add((entry.Level, entry.Message));
        DebugAds.Log(DebugTag.Consent, "a");
        DebugAds.Log(AdType.Rewarded, "b");
        DebugAds.LogWarning(DebugTag.InAppReview, "c");
        DebugAds.LogError(DebugTag.Dispatcher, "d");

        // A DebugTag and an AdType both end up as the name in brackets, and each method keeps its
        // own level.
        Assert.Equal(
            [(LogLevel.Info, "[Consent] a"), (LogLevel.Info, "[Rewarded] b"),
                (LogLevel.Warning, "[InAppReview] c"), (LogLevel.Error, "[Dispatcher] d")],
            lines);
    }

    /// <summary>
    /// Saves the preference before the start, so the console is there without tapping the code. The
    /// configuration is applied first, and the warm-up leaves time for the adverts to load.
    /// </summary>
    static KitGame Unlocked(Action<Kelb_ConfigData>? configure = null) =>
        new KitGame().Configure(configure ?? (_ => { }))
            .Start(saved: prefs => prefs.SetInt(EnableDebuggerPanel.UnlockedKey, 1)).WarmUp();
}
