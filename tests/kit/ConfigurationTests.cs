/*
 * Checks where the kit's configuration comes from: a server's answer, the copy stored on disk or
 * the built-in record. A LoopbackServer replies with a fixed body and status, and Fetch points the
 * kit at it and runs the game until the adverts are initialized, which happens whether the answer
 * was good or bad. Later tests cover test mode, the older controller and the country lookup.
 * Requests finish only while the game is being run, so the tests wait through LoopbackServer.Await
 * instead of blocking.
 */
using Mavrelle.Content;
using Mavrelle.Kit;

namespace Mavrelle.Tests;

public class ConfigurationTests
{
    /// <summary>
    /// Mixes an unknown field, a null object, a repeated entry and null lists with valid values,
    /// and leaves most fields out. The answer as a whole must still be accepted.
    /// </summary>
    const string Answer = """
        {"surprise":1,"IsTestAds":true,"RwdPriority":1,"admobConfigs":null,"gameConfig":{"CoinsMultiplyer":7},
         "kelb_ConfigKeys":{"configKeys":["a","a",null],"appVersions_disabelAds":null}}
        """;

    [Fact]
    public void AGoodAnswerIsUsedAndStandsInWhenTheServerIsGone()
    {
        using var kit = new KitGame();
        // The server is gone once this statement ends, so the second start below cannot get an
        // answer from it.
        using (var server = new LoopbackServer(Answer)) Fetch(kit, server);

        Assert.Equal(
            (7, true, AdPriority.Admob), (kit.Config.gameConfig.CoinsMultiplyer, kit.Ads.TestAds, kit.Config.RwdPriority));
        // The null admobConfigs reads as adverts off, and bannerRefreshTime, which the answer does
        // not mention, reads 20.
        Assert.Equal((false, 20), (kit.Config.admobConfigs.AdsEnabled, kit.Config.bannerRefreshTime));
        Assert.True(Kelb_ConfigManager.Instance.IsConfigAvailable("a"));
        // The stored copy is the full record written out again, not the text received: it starts
        // with adPriority, which the answer lacked.
        Assert.StartsWith(
            """{"adPriority":0,"IntPriority":0,"RwdPriority":1,"IsTestAds":true,""", File.ReadAllText(kit.ConfigFile));

        kit.Settings.ConfigUrl = "";
        kit.Start();
        // The multiplier of 7 survives in the stored copy, but IsTestAds does not carry over to
        // the next start, although the file held true.
        Assert.Equal((7, false), (kit.Config.gameConfig.CoinsMultiplyer, kit.Config.IsTestAds));
    }

    /// <summary>
    /// A failing status is tried three times, whereas a body that cannot be used is asked for just
    /// once when the status is 200.
    /// </summary>
    [Theory]
    [InlineData("{}", 503, 3)]
    [InlineData("<html>", 200, 1)]
    [InlineData("[1]", 200, 1)]
    [InlineData("null", 200, 1)]
    [InlineData("", 200, 1)]
    public void ABadAnswerLeavesTheStoredCopyInCharge(string body, int status, int requests)
    {
        using var server = new LoopbackServer(body, status);
        // The value 9 marks the stored copy, so reading it back shows that the answer changed
        // nothing.
        using var kit = new KitGame().Configure(config => config.gameConfig.CoinsMultiplyer = 9);
        Fetch(kit, server);

        Assert.Equal((9, requests), (kit.Config.gameConfig.CoinsMultiplyer, server.Paths.Count));
    }

    [Theory]
    [InlineData(Answer, "System.InvalidOperationException: Broken")]
    [InlineData("<html>", "[Kelb] JSON parsing failed: ")]
    public void WhatGoesWrongWithAnAnswerReachesTheErrorLogAndTheKitStillStarts(string body, string said)
    {
        using var server = new LoopbackServer(body);
        using var kit = new KitGame();
        using var folder = new TempFolder();
        LogFiles? logs = null;
        // Held in a delegate so that one row can expect it to throw while the other simply runs
        // it. The log files and the handler are set up in the scene callback, before the answer
        // can arrive.
        var fetch = () => Fetch(kit, server, _ =>
        {
            logs = new(Game.Engine.Journal, folder.Path);
            // The taking up of a good answer breaks.
            Game.Engine.Journal.Written += entry =>
            {
                // Throwing from the log handler makes the failure occur in the middle of taking up
                // a good answer.
                if (entry.Message.StartsWith("[Kelb] Successfully received")) throw new InvalidOperationException("Broken");
            };
        });
        // The exception comes out of the game loop wrapped in another of the same type, hence the
        // look at InnerException.
        if (body == Answer) Assert.Equal("Broken", Assert.Throws<InvalidOperationException>(fetch).InnerException?.Message);
        else fetch();
        // The log has to be closed before its file is read.
        logs!.Dispose();

        Assert.Contains(said, File.ReadAllText(folder.File("errors.log")));
        Assert.True(kit.Ads.Initialized);
    }

    [Fact]
    public void ASilentServerTimesOutWhileTheGameGoesOn()
    {
        // A null body makes the server accept the request and never reply.
        using var server = new LoopbackServer(null);
        using var game = new TestGame(scene => scene.Add("Fetch").Add(new Kelb_JSON_Controller
        {
            adIdsLinkHolder_ANDROID = new(server.Address),
            kelb_ConfigData = new(),
            initialTimeout = 0.1f,
        }));
        // This scene has no configuration manager, so the message about the missing instance marks
        // the point where the controller has given up on the server and moved on.
        LoopbackServer.Await(game, () => game.LogLines.Contains("Kelb_ConfigManager instance is null."));

        Assert.Equal(3, game.LogLines.Count(line => line.EndsWith("Request timeout")));
        // The frame count shows that the loop kept turning during the timeouts.
        Assert.True(game.Engine.Clock.Frame > 10);
    }

    /// <summary>
    /// A stored {} is valid JSON and is still replaced, just like text that breaks off half-way.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("{\"gameConfig\":")]
    public void AnUnusableStoredCopyIsReplacedByTheBuiltInOne(string stored)
    {
        using var kit = new KitGame();
        File.WriteAllText(kit.ConfigFile, stored);
        kit.Start();

        Assert.Equal(Records.Write(KitObjects.BuiltInConfiguration()), File.ReadAllText(kit.ConfigFile));
    }

    [Fact]
    public void ACopyThatCannotBeWrittenDoesNotStopTheStart()
    {
        using var kit = new KitGame();
        // A directory under the file's own name makes it impossible to write the copy.
        Directory.CreateDirectory(kit.ConfigFile);
        kit.Start();

        Assert.True(kit.Ads.Initialized);
        Assert.Contains(kit.Run.LogLines, line => line.StartsWith($"Cannot use {kit.ConfigFile}"));
    }

    [Fact]
    public void TestModeAsksTheTestAddressAndTheTestUnits()
    {
        using var server = new LoopbackServer("", 404);
        using var kit = new KitGame();
        (kit.Settings.ConfigUrl, kit.Settings.TestConfigUrl) = ($"{server.Address}/live", $"{server.Address}/test");
        kit.Services.AdvertisingId = "this-device";
        // The preference selects test mode and has to be saved before the start, when the address
        // is chosen.
        kit.Start(saved: prefs => prefs.SetInt("ConfigFilePref", 1));
        LoopbackServer.Await(kit.Run, () => kit.Ads.Initialized);
        kit.WarmUp();

        // The 404 is retried, and each of the three attempts must keep to the test address.
        Assert.Equal(["/test", "/test", "/test"], server.Paths);
        Assert.Equal(["test-rewarded", "test-interstitial"], kit.Services.FirstNetwork.Requests.Select(request => request.Unit));
        Assert.Equal(["this-device"], kit.Services.SecondNetwork.TestDevices);
    }

    [Fact]
    public void TheOlderControllerTriesTwiceAndKeepsItsRecordToItself()
    {
        using var server = new LoopbackServer("", 500);
        using var kit = new KitGame().Start();
        var old = kit.Run.Scene.Add("Old")
            .Add(new Kelb_JSON_Controller_Old { adIdsLinkHolder_ANDROID = new(server.Address), kelb_ConfigData = new() });
        // The older controller switches this field on in its own record once it has finished, so
        // it serves as the end signal.
        LoopbackServer.Await(kit.Run, () => old.kelb_ConfigData.gameConfig.IsRewardPrompt);

        Assert.Equal(2, server.Paths.Count);
        Assert.NotSame(old.kelb_ConfigData, kit.Config);
    }

    [Theory]
    [InlineData(200, "PT")]
    [InlineData(500, "")]
    public void TheCountryLookupTellsTheManagerAndThenStartsTheAdverts(int status, string code)
    {
        using var server = new LoopbackServer("""{"country":"Portugal","countryCode":"PT","city":"Faro"}""", status);
        using var kit = new KitGame().Start(saved: prefs => prefs.SetInt("FirstLaunch", 1));
        kit.Run.Until(() => kit.Ads.Initialized);
        // Cleared only after the first start-up has ended; otherwise that start-up could set it,
        // and the wait below would end before the lookup was done.
        kit.Ads.Admob.ShowAppOpenOnLoad = false;
        Game.Engine.Journal.IsOn = true;
        Kelb_ConfigManager.Instance.Node.Add(new IPBasedCountryInfo { Host = server.Address }).Initialize();
        // The adverts' start-up runs again, and lets an app-open advert show itself once it has loaded.
        LoopbackServer.Await(kit.Run, () => kit.Ads.Admob.ShowAppOpenOnLoad);

        Assert.Equal(["/json/"], server.Paths);
        Assert.Equal(code, Kelb_ConfigManager.Instance.curr_CountryInfo.countryCode);
        // A failed lookup is logged, yet the wait above has already shown that the adverts start
        // all the same.
        Assert.Equal(code == "", kit.Run.LogLines.Any(line => line.StartsWith("Failed to fetch IP geolocation: ")));
    }

    static void Fetch(KitGame kit, LoopbackServer server, Action<Scene>? build = null)
    {
        // The address has to be in place before Start, which sends the request.
        kit.Settings.ConfigUrl = server.Address;
        kit.Start(build);
        LoopbackServer.Await(kit.Run, () => kit.Ads.Initialized);
    }
}
