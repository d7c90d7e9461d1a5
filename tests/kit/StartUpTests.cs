/*
 * Checks the way from launch to a working kit, and what holds it together meanwhile: the privacy
 * gate, objects that outlast scenes, network initialisation, the ThreadDispatcher queue with its
 * error reports, and the age panel. Launch stops at the gate in scene 0 until the player agrees,
 * whereas tests that use Start go straight on to the kit. Actions posted to the dispatcher run
 * when the test advances frames, so their failures come out of kit.Run.Frames.
 */
using Mavrelle.Kit;

namespace Mavrelle.Tests;

public class StartUpTests
{
    [Fact]
    public void TheGateShowsOnceAndLeadsThroughTheSplashToTheMenu()
    {
        using var kit = new KitGame().Launch();
        kit.Run.Seconds(1.3f);
        // Neither waiting nor Enter may pass the gate: the scene is still 0 afterwards, and a
        // click on the accept button is what leads on.
        kit.Run.Press(Key.Enter);
        Assert.Equal((0, null), (kit.Run.Scene.Index, kit.Button("Privacy policy")));

        kit.Click("Accept and play");
        Assert.Equal(1, kit.Run.Scene.Index);
        kit.Run.Until(() => kit.Run.Scene.Name == "Home");

        // The same kit launched again remembers the agreement and begins at scene 1.
        Assert.Equal(1, kit.Launch().Run.Scene.Index);
    }

    [Fact]
    public void TheGateOpensItsLinkAndQuits()
    {
        using var kit = new KitGame { Settings = { PrivacyUrl = "https://example.test/privacy" } }.Launch();
        kit.Click("Terms of use");
        // This address must not reach the platform: the list below holds the https link alone, the
        // one that the terms button opened.
        Web.OpenLink("file:///etc/passwd");
        kit.Click("Quit");

        Assert.Equal([new Uri("https://example.test/privacy")], kit.Run.Platform.OpenedLinks);
        Assert.True(kit.Run.Engine.IsQuitting);
    }

    [Fact]
    public void ASecondLaunchSceneLeavesOneWorkingKit()
    {
        using var kit = new KitGame().Start().WarmUp();
        // Sorted names with repeats kept, so a second copy of a lasting node would make the lists
        // differ.
        var lasting = Game.Scenes.Lasting.Nodes.Select(node => node.Name).Order().ToArray();
        Game.Prefs.DeleteAll();
        Game.Scenes.Load(0);
        Game.Prefs.SetInt(PrivacyPolicyController.AgreedKey, 1);
        kit.WarmUp();
        Assert.Equal(lasting, Game.Scenes.Lasting.Nodes.Select(node => node.Name).Order());

        var answers = new List<bool>();
        Kelb_PresistanceCanvas.Instance.uI_RwdAdConcent.Activate(answers.Add, "again");
        kit.Click("Watch");
        kit.WatchAdvert();
        Assert.Equal([true], answers);
        // One entry each shows that the second pass neither started the network again nor left a
        // doubled listener that reports the same revenue twice.
        Assert.Single(kit.Analytics, line => $"{line["name"]}" == "SDK_applovin_init_start");
        Assert.Single(kit.Analytics, line => $"{line["name"]}" == "revenue");
    }

    [Fact]
    public void TheSecondNetworkWaitsForAConnection()
    {
        using var kit = new KitGame { Services = { IsReachable = false } }.Start().WarmUp();
        Assert.Equal((true, false), (kit.Ads.Admob.isInitialized, kit.Ads.Applovin.isInitialized));

        kit.Services.IsReachable = true;
        // Nothing calls the network again here; it has to notice the connection by itself within
        // 2.5 seconds.
        kit.Run.Seconds(2.5f);
        Assert.True(kit.Ads.Applovin.isInitialized);
    }

    [Fact]
    public void PostedActionsRunInOrderOnTheMainThreadPastOneThatFails()
    {
        using var kit = new KitGame().Start(saved: prefs => prefs.SetInt("UseLogs", 1));
        Game.Engine.Journal.IsOn = true;
        var (main, ran) = (Environment.CurrentManagedThreadId, new List<(int Poster, int Number, int Thread)>());
        ThreadDispatcher.Enqueue(() => throw new InvalidOperationException("Broken"));
        var posters = Enumerable.Range(0, 4).Select(poster => new Thread(() =>
        {
            // A foreach variable is new on each pass, so each posted action keeps its own number.
            // The counter of a for loop would be shared and could have moved on before the action
            // runs.
            foreach (var number in Enumerable.Range(0, 500))
                ThreadDispatcher.Enqueue(() => ran.Add((poster, number, Environment.CurrentManagedThreadId)));
        })).ToList();
        posters.ForEach(poster => poster.Start());
        // The broken action was posted first, and its exception surfaces here, while the posters'
        // actions must still run.
        Assert.Throws<InvalidOperationException>(() => kit.Run.Frames());
        while (posters.Exists(poster => poster.IsAlive)) kit.Run.Frames();
        var isNestedRun = false;
        ThreadDispatcher.Enqueue(ThreadDispatcher.Posted(() => isNestedRun = true));
        // Besides the nested action, this runs whatever the last poster added after the loop's
        // final frames, without which the count could fall short of 2000.
        kit.Run.Frames();

        Assert.True(isNestedRun);
        // The list has no lock and relies on the actions running on the main thread, which this
        // counts: 4 posters times 500.
        Assert.Equal(2000, ran.Count(entry => entry.Thread == main));
        // Order is promised within one poster; the four may interleave in any way.
        Assert.All(
            ran.GroupBy(entry => entry.Poster),
            own => Assert.Equal(Enumerable.Range(0, 500), own.Select(entry => entry.Number)));
        Assert.Contains(kit.Run.LogLines, line => line.StartsWith("[Dispatcher] Exception > Message : Broken"));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void AFailedPostedActionReachesTheErrorLogWhateverTheLogSwitchesSay(int useLogs, bool hasFirstBackEnd)
    {
        using var kit = new KitGame()
            .Configure(config => config.analyticsConfigs.AppMatricaAnalyticsEnabled = hasFirstBackEnd)
            .Start(saved: prefs => prefs.SetInt("UseLogs", useLogs)).WarmUp();
        using var folder = new TempFolder();
        // The log files are closed at the end of this block, before errors.log is read.
        using (new LogFiles(kit.Run.Engine.Journal, folder.Path))
        {
            ThreadDispatcher.Enqueue(() => throw new InvalidOperationException("Broken"));
            Assert.Throws<InvalidOperationException>(() => kit.Run.Frames());
        }

        Assert.False(Game.Engine.Journal.IsOn);
        Assert.Contains("System.InvalidOperationException: Broken", File.ReadAllText(folder.File("errors.log")));
    }

    [Fact]
    public void WithQuietLogsAFailedPostedActionGoesToTheFirstBackEnd()
    {
        using var kit = new KitGame().Start().WarmUp();
        ThreadDispatcher.Enqueue(() => throw new InvalidOperationException("Broken"));
        var logged = Assert.Throws<InvalidOperationException>(() => kit.Run.Frames());

        // The exception that the frame throws wraps the posted one, so the first message is found
        // in InnerException.
        Assert.Equal("Broken", logged.InnerException?.Message);
        Assert.Contains(kit.Analytics, line => $"{line["name"]}" == "error" && $"{line["data"]!["name"]}" == "Dispatcher");
    }

    [Theory]
    [InlineData(12.9f, "Below 13", 0)]
    [InlineData(13, "Under 13-17", 1)]
    [InlineData(17, "Under 13-17", 1)]
    [InlineData(17.1f, "Above 17", 1)]
    public void TheAgePanelSortsAges(float age, string range, int stored)
    {
        using var game = new TestGame();
        var panel = game.Scene.Add("Age").Add(new UI_AgePanel { slider = new(), ageText = new(), ageRangeText = new() });
        panel.Initialize();
        Assert.Equal("18", panel.ageText.Text);

        // The slider works in fractions, so an age is divided by OldestAge. Both 13 and 17 belong
        // to the middle range; 12.9 stores 0, and ages from 13 store 1. The default of -1 tells a
        // missing value from a stored 0.
        panel.slider.Dragged.Fire(age / UI_AgePanel.OldestAge);
        Assert.Equal((range, stored), (panel.ageRangeText.Text, Game.Prefs.GetInt("UserAgePref", -1)));
    }
}
