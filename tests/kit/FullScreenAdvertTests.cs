/*
 * Drives the advert calls of a running KitGame and checks what the player sees and what the caller
 * is told. A test sets the configuration and the two simulated networks first, because Start and
 * WarmUp then load adverts under those settings. It asks for an advert through kit.Ads, a prompt
 * or a button, and moves the game on by seconds or clicks. The checks read the prompt, the advert
 * on screen, the toast and the collected answers. Network "A" is the one set up as FirstNetwork
 * and chosen by AdPriority.Admob, "B" is SecondNetwork and AdPriority.Applovin.
 */
using Mavrelle.Content;
using Mavrelle.Kit;
using static Mavrelle.Runtime.InputEvent;

namespace Mavrelle.Tests;

public class FullScreenAdvertTests
{
    /// <summary>
    /// The priority is a preference, not a demand. A static request goes to A even when B is
    /// preferred, an empty A hands over to B, and a priority outside the enum, such as 5, falls
    /// back to A.
    /// </summary>
    [Theory]
    [InlineData(AdPriority.Admob, false, false, "A")]
    [InlineData(AdPriority.Applovin, false, false, "B")]
    [InlineData(AdPriority.Applovin, true, false, "A")]
    [InlineData(AdPriority.Admob, false, true, "B")]
    [InlineData((AdPriority)5, false, false, "A")]
    public void AnInterstitialComesFromTheFirstNetworkThatCanServe(
        AdPriority priority, bool isStatic, bool firstIsEmpty, string network)
    {
        using var kit = new KitGame { Services = { FirstNetwork = { FailsToLoad = firstIsEmpty } } };
        kit.Configure(config => config.IntPriority = priority).Start().WarmUp();
        kit.Ads.ShowInterstitial("test", isStatic);
        // The prompt gives way to the advert somewhere between 1.9 and 2.2 seconds after the
        // request, so the two checks stand on either side of that moment.
        kit.Run.Seconds(1.9f);
        Assert.Equal((true, false), (kit.IsPromptShown, kit.Advert.IsPlaying));

        kit.Run.Seconds(0.3f);
        Assert.Equal((false, network), (kit.IsPromptShown, kit.Advert.Network?.Name));
    }

    [Fact]
    public void AnInterstitialHoldsTheGameAndTheNextKeepsItsDistance()
    {
        using var kit = new KitGame().Configure(config => config.adsRemoteSettings.NextInterstitialDelay = 10).Start().WarmUp();
        kit.Ads.ShowInterstitial("first", false);
        kit.Run.Until(() => kit.Advert.IsPlaying);
        // Taken in the frame where the advert starts, so the exact comparison below proves that
        // the game's clock gains nothing over 1.8 seconds of frames. Enter, pressed in that time,
        // must not close the advert either.
        var heldAt = Game.Clock.Time;
        kit.Run.Seconds(1.8f);
        kit.Run.Press(Key.Enter);
        Assert.Equal((true, heldAt), (kit.Advert.IsPlaying, Game.Clock.Time));

        kit.WatchAdvert();
        kit.Run.Seconds(7);
        // Seven seconds after closing is still inside the delay of 10, so no prompt opens. The
        // refused request replaces PlacementName all the same, so that name does not prove that an
        // advert was shown.
        kit.Ads.ShowInterstitial("too soon", false);
        Assert.Equal((false, "too soon"), (kit.IsPromptShown, AnalyticsManager.PlacementName));
        kit.Run.Seconds(1.5f);
        Assert.True(kit.Ads.HasInterstitial);

        kit.Ads.ShowInterstitial("next", false);
        kit.WatchAdvert();
        kit.Run.Seconds(1);
        // Just one second has passed since the last advert, far less than the delay of 10, so the
        // prompt can open here because the reset lifts the wait.
        kit.Ads.ResetInterstitialTime();
        kit.Ads.ShowInterstitial("after a reset", false);
        Assert.True(kit.IsPromptShown);
    }

    /// <summary>
    /// A null means that the callback is not called at all, which differs from being called with
    /// false. Skipping gives no answer on either network, while an advert that breaks gives none on
    /// A and false on B.
    /// </summary>
    [Theory]
    [InlineData(AdPriority.Admob, "watched", true)]
    [InlineData(AdPriority.Applovin, "watched", true)]
    [InlineData(AdPriority.Admob, "skipped", null)]
    [InlineData(AdPriority.Applovin, "skipped", null)]
    [InlineData(AdPriority.Admob, "broken", null)]
    [InlineData(AdPriority.Applovin, "broken", false)]
    public void TheRewardFollowsTheOutcomeAndTheGameIsUncovered(AdPriority priority, string outcome, bool? expected)
    {
        using var kit = new KitGame().Configure(config => config.RwdPriority = priority).Start().WarmUp();
        kit.Services.FirstNetwork.FailsToShow = kit.Services.SecondNetwork.FailsToShow = outcome == "broken";
        var answers = new List<(bool, int)>();
        // ShowRewarded returns true once the request is accepted, even when the advert then fails
        // to show. The outcome comes through the callback, and the thread is noted with it because
        // game code may be touched from there.
        Assert.True(kit.Ads.ShowRewarded(isEarned => answers.Add((isEarned, Environment.CurrentManagedThreadId)), "test"));
        if (outcome != "broken") kit.Click(outcome == "watched" ? "Close advert" : "Skip without reward");
        kit.WarmUp();

        // The whole list is compared, so a second call of the callback or a call from another
        // thread fails as surely as a wrong answer.
        Assert.Equal(expected is { } answer ? [(answer, Environment.CurrentManagedThreadId)] : [], answers);
        Assert.False(kit.IsPromptShown || kit.Advert.IsPlaying || Game.Clock.IsHeld);
    }

    [Theory]
    [InlineData(AdPriority.Admob)]
    [InlineData(AdPriority.Applovin)]
    public void AnInterstitialThatFailsToShowUncoversTheGame(AdPriority priority)
    {
        using var kit = new KitGame().Configure(config => config.IntPriority = priority).Start().WarmUp();
        // Set after WarmUp, so that the adverts have loaded and the prompt opens; the failure then
        // comes at the moment of showing. At 2.2 seconds, when an advert would be playing, the
        // prompt must be gone although nothing replaced it.
        kit.Services.FirstNetwork.FailsToShow = kit.Services.SecondNetwork.FailsToShow = true;
        kit.Ads.ShowInterstitial("test", false);
        Assert.True(kit.IsPromptShown);
        kit.Run.Seconds(2.2f);
        Assert.False(kit.IsPromptShown);
    }

    [Fact]
    public void ARewardedRequestThatCannotBeServedSaysWhy()
    {
        // There is no WarmUp here, so the first request comes before an advert has loaded.
        using var kit = new KitGame().Start();
        Assert.Equal((false, "Video Ad not Available!"), (kit.Ads.ShowRewarded(null, "early"), kit.Toast));
        kit.Run.Seconds(1.2f);
        // HasRewarded does not promise that a request is accepted: an advert is ready, yet a call
        // 1.2 seconds after the refused one still returns false.
        Assert.Equal((true, false), (kit.Ads.HasRewarded, kit.Ads.ShowRewarded(null, "repeat")));

        kit.WarmUp().Services.IsReachable = false;
        Assert.Equal((false, "Sorry, No Internet Connection!"), (kit.Ads.ShowRewarded(null, "offline"), kit.Toast));

        kit.WarmUp().Services.IsReachable = true;
        // Listing the running version switches adverts off for it. That refusal is silent, so the
        // toast must be null, and the WarmUp before it gives the offline message time to go.
        kit.Config.kelb_ConfigKeys.appVersions_disabelAds.Add(AppInfo.Version);
        Assert.Equal((false, null), (kit.Ads.ShowRewarded(null, "off"), kit.Toast));
    }

    [Fact]
    public void ThePromptAsksUntilItIsToldNotTo()
    {
        using var kit = new KitGame().Start().WarmUp();
        var (prompt, answers) = (Kelb_PresistanceCanvas.Instance.uI_RwdAdConcent, new List<bool>());
        prompt.Activate(answers.Add, "test");
        kit.Click("No thanks");
        prompt.Activate(answers.Add, "test");
        // This choice does not answer by itself: Watch is still clicked to start the advert. The
        // third activation then goes to the advert with no click on the prompt, which gives the
        // answers false, true, true.
        kit.Click("Don't ask me again");
        kit.Click("Watch");
        kit.WatchAdvert();
        kit.WarmUp();
        prompt.Activate(answers.Add, "test");
        kit.WatchAdvert();

        Assert.Equal([false, true, true], answers);
    }

    [Theory]
    [InlineData("earned", 1)]
    [InlineData("failed", 0)]
    [InlineData("destroyed", 0)]
    public void ABoundButtonRewardsOnlyAnEarnedAdvertOfALivingOwner(string outcome, int expected)
    {
        using var kit = new KitGame().Configure(config => config.RwdPriority = AdPriority.Applovin).Start().WarmUp();
        var (adapter, rewards) = (kit.Run.Scene.Add("Button").Add(new RewardedAdAdapter { PlacementName = "bound" }), 0);
        adapter.OnRewardComplete.Add(() => rewards++);
        kit.Services.SecondNetwork.FailsToShow = outcome == "failed";
        adapter.CallRewardedAd();
        // The owner goes while its advert is under way, and the advert is still watched to the
        // end, so the missing reward is due to the destroyed node.
        if (outcome == "destroyed") adapter.Node.Destroy();
        if (outcome != "failed") kit.WatchAdvert();
        kit.WarmUp();

        // The handler on kit.Ads must be cleared after all three outcomes, or a later advert could
        // pay out for this button.
        Assert.Equal((expected, null), (rewards, kit.Ads.OnRewardComplete));
    }

    [Fact]
    public void AClosureIsDroppedWithItsScene()
    {
        using var kit = new KitGame().Start().WarmUp();
        var isCalled = false;
        kit.Ads.ShowRewarded(_ => isCalled = true, "test");
        // The scene changes between the request and the end of the advert, so the callback belongs
        // to a scene that is gone and must not run.
        Game.Scenes.Load(1);
        kit.WatchAdvert();
        Assert.False(isCalled);
    }

    [Fact]
    public void TheSecondNetworkRetriesAFailedLoadOnce()
    {
        using var kit = new KitGame { Services = { SecondNetwork = { FailsToLoad = true } } }.Start();
        kit.Run.Seconds(6);
        // Two requests are the first load and its one retry. Rewarded adverts have not been asked
        // for by 6 seconds; 20 seconds later they too stand at two, and interstitials have not
        // risen.
        Assert.Equal((2, 0), (Loads(AdType.Interstitial), Loads(AdType.Rewarded)));
        kit.Run.Seconds(20);
        Assert.Equal((2, 2), (Loads(AdType.Interstitial), Loads(AdType.Rewarded)));

        int Loads(AdType format) => kit.Services.SecondNetwork.Requests.Count(request => request.Format == format);
    }

    [Theory]
    [InlineData(true, "A")]
    [InlineData(false, "B")]
    public void AppOpenAdvertsShowOnReturnAndFromTheSecondLaunch(bool onFirstNetwork, string network)
    {
        using var kit = new KitGame();
        // B is enabled in both rows, so the first row shows that A wins when both are on, and the
        // second that B serves when A is off.
        kit.Configure(config =>
            (config.admobConfigs.AppOpenEnabled, config.applovinConfigs.AppOpenEnabled) = (onFirstNetwork, true));
        kit.Start().WarmUp().Ads.ShowBanner();
        Assert.False(kit.Advert.IsPlaying);

        // Losing and regaining focus is the return to the game. The banner is down while the
        // advert plays and comes back after it, and a second return one second later shows
        // nothing.
        kit.Run.Do(new FocusChanged(false), new FocusChanged(true));
        Assert.Equal((AdType.AppOpen, network, false), (kit.Advert.Format, kit.Advert.Network?.Name, kit.Ads.BannerStatus));
        kit.WatchAdvert();
        Assert.True(kit.Ads.BannerStatus);
        kit.Run.Seconds(1);
        kit.Run.Do(new FocusChanged(false), new FocusChanged(true));
        Assert.False(kit.Advert.IsPlaying);

        // Starting the same kit again is its second launch, where the advert plays without a
        // change of focus.
        Assert.True(kit.Start().WarmUp().Advert.IsPlaying);
    }

    // Each step is a touch, or the configuration arriving from the server, which is held back until then.
    [Theory]
    [InlineData(false, "configuration", true)]
    [InlineData(false, "configuration touch", false)]
    [InlineData(false, "touch configuration", false)]
    [InlineData(true, "configuration", false)]
    [InlineData(true, "touch configuration", false)]
    [InlineData(true, "configuration configuration", false)]
    public void AnAppOpenAdvertShowsItselfOnLoadFromTheSecondLaunchUnlessTheScreenWasTouched(
        bool isFirstLaunch, string steps, bool shows)
    {
        var config = KitObjects.BuiltInConfiguration();
        config.applovinConfigs.AppOpenEnabled = true;
        using var server = new LoopbackServer(Records.Write(config));
        // Held before Start, so that the request for the configuration waits and a touch can come
        // first.
        server.Hold();
        using var kit = new KitGame { Settings = { ConfigUrl = server.Address } };
        kit.Start(saved: prefs =>
        {
            // The stored value marks a launch as already made, so leaving it out is what makes
            // this one the first.
            if (!isFirstLaunch) prefs.SetInt("FirstLaunch", 1);
        }).Run.Seconds(1.1f);

        // The first "configuration" releases the server and waits for the adverts to initialise. A
        // second finds them initialised and calls Init_Start again, which must not make a first
        // launch count as a second.
        foreach (var step in steps.Split(' '))
            if (step == "touch") kit.Run.Click(new(640, 360));
            else if (kit.Ads.Initialized) kit.Ads.Init_Start();
            else
            {
                server.Release();
                LoopbackServer.Await(kit.Run, () => kit.Ads.Initialized);
            }
        Assert.Equal(shows, kit.WarmUp().Advert.IsPlaying);
    }
}
