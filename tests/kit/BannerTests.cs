/*
 * Checks which network's banner or rectangle is on screen, and where, while adverts are shown,
 * hidden, moved, refreshed, clicked or fail to load. The tests drive a KitGame or a PlayedLevel
 * and let game time pass, because loads and refreshes finish only as the game runs. They then look
 * for BannerView components on active nodes through the helpers at the end. Shown insists on a
 * single active view, so a test that calls it also proves that two views are not up together.
 */
using Mavrelle.Kit;
using Mavrelle.Offline;
using Mavrelle.Playtest;
using static Mavrelle.Runtime.InputEvent;

namespace Mavrelle.Tests;

public class BannerTests
{
    [Fact]
    public void TheSecondNetworkHoldsTheSlotWhileItLoadsAndTheFirstStandsIn()
    {
        // The short refresh rate lets a change of FailsToLoad show up after a warm-up, with no
        // further call to ShowBanner.
        using var kit = new KitGame().Configure(config => config.adsRemoteSettings.BannerRefreshRate = 6).Start();
        kit.Ads.ShowBanner();
        Assert.Equal("B", Shown(kit.WarmUp()).Network!.Name);
        Assert.Equal(new Rect(new(406, 0), new(874, 56)), Shown(kit).Surface.Frame.ScreenRect);

        kit.Services.SecondNetwork.FailsToLoad = true;
        Assert.Equal("A", Shown(kit.WarmUp()).Network!.Name);
        kit.Services.SecondNetwork.FailsToLoad = false;
        Assert.Equal("B", Shown(kit.WarmUp()).Network!.Name);

        kit.Ads.DestroyBanner();
        // The warm-up gives a late load or a refresh the chance to bring the destroyed banner
        // back, which must not happen.
        Assert.Empty(AllShown(kit.WarmUp()));
        // No banner exists at this point, so the new place has to be remembered until the next
        // ShowBanner.
        kit.Ads.RepositionBanner(AdPosition.TopRight);
        kit.Ads.ShowBanner();
        Assert.Equal(Anchor.TopRight, Shown(kit.WarmUp()).Place);
    }

    [Fact]
    public void OnlyTheFirstBannerIsCollapsibleAndItKeepsTheSlotUntilCollapsed()
    {
        using var kit = new KitGame();
        kit.Configure(config => (config.adPriority, config.admobConfigs.UseAdmobCollapsible) = (AdPriority.Admob, true));
        kit.Start().Run.Seconds(0.5f);
        kit.Ads.ShowBanner();
        // The first network still holds the slot after a warm-up, although the second would
        // normally have taken it by now.
        Assert.Equal(("A", true), (Shown(kit.WarmUp()).Network!.Name, kit.Ads.IsLoadingCollapsible));

        kit.Click("Collapse");
        // Collapsing clears the flag, but the banner itself stays in place for this warm-up.
        Assert.Equal(("A", false), (Shown(kit.WarmUp()).Network!.Name, kit.Ads.IsLoadingCollapsible));
        kit.Ads.DestroyBanner();
        kit.Ads.ShowBanner();
        var banners = kit.Services.FirstNetwork.Requests.Where(request => request.Format == AdType.Banner);
        // A request without the extra yields null here, so the expected pair says that the first
        // banner asked to be collapsible and the one after the destroy did not.
        Assert.Equal(["bottom", null], banners.Select(request => request.Extras.GetValueOrDefault("collapsible")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACollapsibleBannerThatRefreshesOrFailsLetsTheSecondNetworkBackIn(bool failsToLoad)
    {
        using var kit = new KitGame { Services = { FirstNetwork = { FailsToLoad = failsToLoad } } };
        kit.Configure(config => (config.adPriority, config.admobConfigs.UseAdmobCollapsible) = (AdPriority.Admob, true));
        kit.Start().Run.Seconds(0.5f);
        kit.Ads.ShowBanner();
        // A failed load clears the flag within a second. A banner that loads keeps it until its
        // refresh, which the 31 seconds have to cover.
        kit.Run.Seconds(failsToLoad ? 1 : 31);
        Assert.False(kit.Ads.IsLoadingCollapsible);

        kit.Run.Seconds(20);
        Assert.Equal("B", Shown(kit).Network!.Name);
    }

    [Fact]
    public void TheRectangleWaitsUntilAskedForAndAClickPutsOffAppOpenAdverts()
    {
        using var kit = new KitGame().Start().WarmUp();
        Assert.Empty(AllShown(kit));
        kit.Ads.ShowMREC();
        kit.Click("Medium rectangle");
        kit.Run.Frames();
        // The click sets the timer to five seconds from that moment; the tolerance allows for the
        // frames that have run since.
        Assert.Equal(Game.Clock.Time + 5, kit.Ads.AppOpenTimer, 0.1);

        kit.Ads.HideAllBanners();
        Assert.Empty(AllShown(kit));
        kit.Ads.ResumeAllBanners();
        Assert.Equal("Medium rectangle", Shown(kit).Node.Name);
    }

    [Fact]
    public void APlaceOutsideTheNineCentresTheFirstNetworksBannerAndTheRectangleMovesAlone()
    {
        using var kit = new KitGame();
        kit.Configure(config => (config.adPriority, config.applovinConfigs.BannerEnabled) = (AdPriority.Admob, false));
        kit.Start().WarmUp().Ads.ShowBanner();
        Assert.Equal(("A", Anchor.Bottom, 100), (Shown(kit.WarmUp()).Network!.Name, Shown(kit).Place, kit.Ads.GetBannerHeight));

        // The value 12 names none of the nine places, and the banner falls back to the centre
        // rather than failing.
        kit.Ads.RepositionBanner((AdPosition)12);
        Assert.Equal(Anchor.Centre, Shown(kit).Place);
        // The banner has to go first, because Shown accepts only one active view.
        kit.Ads.HideBanner();
        kit.Ads.ShowMREC();
        kit.Ads.RepositionMREC(AdPosition.CenterLeft);
        // The rectangle on screen has moved to the left, yet AdmobMrecPos reads Centre.
        Assert.Equal((Anchor.Left, BannerAnchor.Centre), (Shown(kit.WarmUp()).Place, kit.Ads.AdmobMrecPos));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void TheRefreshTimerBringsAHiddenBannerBack(int seconds)
    {
        using var kit = new KitGame();
        kit.Configure(config => (config.refreshBannerByKelb, config.bannerRefreshTime) = (true, seconds));
        kit.Start().Run.Scene.Add("Timer").Add<Ads_withDelay>().RefereshBannerWithDelay();
        // The banner is hidden after the timer was started, and nothing later in the test asks for
        // it, so only the timer can turn BannerStatus true again. The 3.1 seconds cover a full
        // period of 3, and a period of 0 must work within them too.
        kit.WarmUp().Ads.HideBanner();
        kit.Run.Seconds(3.1f);
        Assert.True(kit.Ads.BannerStatus);
    }

    // The banner is the level's: it goes with it, and a new game shows none until its privacy screen has been accepted.
    [Theory]
    [InlineData(4, "Home")]
    [InlineData(39, "Begin again")]
    public void ALevelsBannerGoesWithTheLevel(int slot, string way)
    {
        using var level = new PlayedLevel(slot);
        level.Session.Wait(KitGame.WarmUpSeconds);
        Assert.Single(AllShown());
        // Home is reached through the pause menu at once, whereas the other button exists only
        // after the bot has played the level far enough.
        if (way == "Home") level.Click("Pause");
        else level.Bot.PlayUntil(() => Bot.Button(way) is not null);
        level.Click(way);

        if (way == "Begin again")
        {
            level.Session.Until(() => Bot.Button("Accept and play") is not null, 10, "The privacy screen does not open.");
            // Waiting first makes the empty result meaningful: a banner that had been asked for
            // would have had time to load.
            level.Session.Wait(KitGame.WarmUpSeconds);
            Assert.Empty(AllShown());
            level.Click("Accept and play");
        }
        level.Session.Until(() => Bot.Button("Play") is not null, 20, "The week cards do not open.");
        level.Session.Wait(KitGame.WarmUpSeconds);
        Assert.Empty(AllShown());
    }

    [Fact]
    public void NoAdvertShowsOnThePrivacyScreen()
    {
        using var kit = new KitGame().Configure(config => config.applovinConfigs.AppOpenEnabled = true);
        // This preference makes the launch stop at the privacy screen.
        kit.Launch(prefs => prefs.SetInt("FirstLaunch", 1)).WarmUp();
        kit.Ads.ShowBanner();
        // Losing and regaining focus is what calls up an app-open advert.
        kit.Run.Do(new FocusChanged(false), new FocusChanged(true));
        kit.Ads.ShowInterstitial("test", false);
        kit.WarmUp();
        Assert.Equal((false, null), (kit.Advert.IsPlaying, AllShown().FirstOrDefault()));

        kit.Click("Accept and play");
        // The same focus change now plays an advert, so the silence above was due to the privacy
        // screen and not to a missing advert.
        kit.Run.Do(new FocusChanged(false), new FocusChanged(true));
        Assert.True(kit.Advert.IsPlaying);
    }

    /// <summary>
    /// Searches the whole running game, so it also serves the level tests, which have no KitGame to
    /// pass.
    /// </summary>
    static IEnumerable<BannerView> AllShown() => Game.All<BannerView>().ToList().Where(banner => banner.Node.IsActive);

    static BannerView Shown(KitGame kit) => Assert.Single(AllShown(kit));

    /// <summary>
    /// Looks only among the lasting nodes of the kit's own engine and skips those that are
    /// inactive, so a hidden banner counts as absent.
    /// </summary>
    static IEnumerable<BannerView> AllShown(KitGame kit) =>
        kit.Run.Engine.Scenes.Lasting.Nodes.Where(node => node.IsActive).SelectMany(node => node.Components).OfType<BannerView>();
}
