/*
 * Checks the panel that appears when the connection is lost, both when a scene loads and under the
 * timed watch. The tests switch kit.Services.IsReachable and then read InternetPanel.Panel, which
 * is null while no panel is up. They also check that an open panel pauses time, audio and the
 * banner, and that a successful retry restores them.
 */
using Mavrelle.Kit;

namespace Mavrelle.Tests;

public class ConnectivityTests
{
    [Fact]
    public void ALostConnectionPausesTheNextSceneUntilARetrySucceeds()
    {
        using var kit = new KitGame().Configure(config => config.adsRemoteSettings.ShowInternetPopup = true).Start().WarmUp();
        kit.Ads.ShowBanner();
        kit.Services.IsReachable = false;
        // Losing the connection is not enough to open the panel; the next scene load does that.
        Assert.Null(kit.WarmUp().Ads.InternetPanel.Panel);

        Game.Scenes.Load(1);
        kit.Click("Try again");
        Assert.Equal(
            (0, true, false, "No Internet Connection!"),
                (Game.Clock.Scale, Game.Audio.IsPaused, kit.Ads.BannerStatus, kit.Toast));

        // Asks for a panel that is already open. One successful retry must still remove it, so a
        // second panel must not be left behind.
        kit.Ads.ShowInternetPanel(true);
        kit.Services.IsReachable = true;
        kit.Click("Try again");
        Assert.Equal(
            (1, false, true, null), (Game.Clock.Scale, Game.Audio.IsPaused, kit.Ads.BannerStatus, kit.Button("Try again")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTimedWatchFollowsTheConnectionIfThePanelIsAllowed(bool isAllowed)
    {
        using var kit = new KitGame { Services = { IsReachable = false } };
        kit.Configure(config => config.adsRemoteSettings.ShowInternetPopup = isAllowed);
        // The mode is set while the scene is being built, before the watch begins to run.
        kit.Start(scene => scene.Nodes.Select(node => node.Get<InternetPanelManager>()).OfType<InternetPanelManager>().Single()
            .Visibility = InternetPanelManager.PopupStatus.OnUpdateLoop);
        // Nothing shows at 2.8 seconds and the panel is up by 3.2, so the first look falls about
        // three seconds in.
        kit.Run.Seconds(2.8f);
        Assert.Null(kit.Ads.InternetPanel.Panel);
        kit.Run.Seconds(0.4f);
        Assert.Equal(isAllowed, kit.Ads.InternetPanel.Panel is not null);

        kit.Services.IsReachable = true;
        kit.Run.Seconds(2);
        Assert.Null(kit.Ads.InternetPanel.Panel);
    }
}
