/*
 * Checks how a player's privacy choices are collected and passed on to analytics and to both
 * advert networks. The tests set up the answers and the region in kit.Services.Consent, start the
 * kit, and read the results from the analytics lines, the advert requests and
 * ConsentManager.isPersonalized. The rest reach the consent form and the privacy page through the
 * buttons of the settings panels. After a click on the form a few frames have to run before the
 * new choice can be read.
 */
using Mavrelle.Content;
using Mavrelle.Core;
using Mavrelle.Kit;

namespace Mavrelle.Tests;

public class ConsentTests
{
    const string Page = "https://example.test/privacy";

    /// <summary>
    /// The last two rows differ only in purpose 9, and without it the adverts are not personalised.
    /// Outside the region they are, with no purpose granted.
    /// </summary>
    [Theory]
    [InlineData(false, new int[0], true)]
    [InlineData(true, new[] { 1, 2, 3, 4, 7, 10 }, false)]
    [InlineData(true, new[] { 1, 2, 3, 4, 7, 9, 10 }, true)]
    public void TheAnswersReachEveryService(bool isInRegion, int[] granted, bool isPersonalised)
    {
        using var kit = new KitGame { Services = { Consent = { IsInProtectedRegion = isInRegion } } };
        foreach (var purpose in granted) kit.Services.Consent.Answers[purpose] = true;
        // The warm-up comes first so that this request is made after the consent is known.
        kit.Start().WarmUp().Ads.Admob.RequestRewardedAd();

        var sharing = kit.Analytics.Single(line => $"{line["name"]}" == "sharing")["data"]!["options"]!;
        Assert.Equal((isInRegion ? "1" : "0", isPersonalised ? "1" : "0"), ($"{sharing["eea"]}", $"{sharing["ad_user_data"]}"));
        // Takes the last consent line, because an earlier one may hold the state before the
        // answers arrived.
        Assert.Equal(isPersonalised, (bool)kit.Analytics.Last(line => $"{line["name"]}" == "consent")["data"]!["AdStorage"]!);
        Assert.Equal(isPersonalised, kit.Services.SecondNetwork.HasUserConsent);
        var unpersonalised = kit.Services.FirstNetwork.Requests.Select(request => request.Extras["npa"]);
        // The two requests made during the start carry npa as 1 whatever the player answers; only
        // the third reflects the choice.
        Assert.Equal(["1", "1", isPersonalised ? "0" : "1"], unpersonalised);
    }

    [Fact]
    public void TheFormCanBeOpenedAgainAfterItHasFailed()
    {
        using var kit = new KitGame { Services = { Consent = { IsInProtectedRegion = true, FormFails = true } } };
        kit.Start().WarmUp();
        ConsentScreen.AddSettingsButton(kit.Run.Scene.Canvas("Settings", CanvasOrder.Hud), At.Centre(200, 50));
        kit.Click("Privacy choices");
        Assert.Equal("Loading Consent!", kit.Toast);
        Assert.False(ConsentManager.isPersonalized);

        // The warm-up still runs with the failing form, and only then is the form allowed to open.
        kit.WarmUp().Services.Consent.FormFails = false;
        kit.Click("Privacy choices");
        kit.Click("Allow");
        kit.Run.Frames();
        Assert.True(ConsentManager.isPersonalized && kit.Services.SecondNetwork.HasUserConsent);

        kit.Click("Privacy choices");
        kit.Click("Don't allow");
        kit.Run.Frames();
        // With the or inside, both values have to be false for this to pass, so a withdrawn
        // consent must reach the second network too.
        Assert.False(ConsentManager.isPersonalized || kit.Services.SecondNetwork.HasUserConsent);
    }

    // The privacy choices apply in the data-protection region, and the privacy page once it has an address. Whichever
    // apply lie on the card under the switches.
    [Theory]
    [InlineData("title", true, Page)]
    [InlineData("title", false, "")]
    [InlineData("pause menu", true, "")]
    [InlineData("pause menu", false, Page)]
    public void BothSettingsPanelsLeadToThePrivacyChoicesAndPageWhereTheyApply(string from, bool isInRegion, string page)
    {
        using var kit = new KitGame { Settings = { PrivacyUrl = page }, Services = { Consent = { IsInProtectedRegion = isInRegion } } };
        if (from == "title") kit.LaunchToHome().WarmUp();
        else
        {
            kit.WithoutInterstitials().StartIn(new(SceneNames.Gameplay, scene =>
            {
                LastingObjects.AddTo(scene);
                GameplayScreens.Build(scene);
            }));
            kit.Click("Pause");
        }
        kit.Click("Settings");
        kit.Run.Seconds(0.5f);

        // The vibration button leads to the card: its parent is the row of switches and the row's
        // parent is the card.
        var switchRow = kit.Button("Vibration")!.Node.Parent!;
        var (card, switches) = (UiFrame.Of(switchRow.Parent!).ScreenRect, UiFrame.Of(switchRow).ScreenRect);
        var (choices, policy) = (kit.Button("Privacy choices"), kit.Button("Privacy policy"));
        // Comparing with true treats a missing button and one that cannot be reached alike.
        Assert.Equal((isInRegion, page != ""), (choices?.IsInReach == true, policy?.IsInReach == true));
        // OfType drops the buttons that are null. An entry that Within leaves unchanged lies
        // wholly on the card, and as Y grows upwards, it is under the switches when its top is
        // lower than their bottom edge.
        foreach (var entry in new[] { choices, policy }.OfType<Button>().Select(button => button.Frame.ScreenRect))
            Assert.True(entry == entry.Within(card) && entry.Max.Y < switches.Min.Y, $"{entry} is not on {card} under {switches}.");

        if (page != "")
        {
            kit.Click("Privacy policy");
            Assert.Equal([new Uri(page)], kit.Run.Platform.OpenedLinks);
        }
        // Outside the region there is no choices button to click.
        if (!isInRegion) return;
        kit.Click("Privacy choices");
        kit.Click("Allow");
        kit.Run.Frames();
        Assert.True(ConsentManager.isPersonalized);
    }

    [Theory]
    [InlineData("", "PrivacyPolicy is missing!")]
    [InlineData("https://example.test/privacy", null)]
    public void APrivacyButtonOpensThePageOrSaysItIsMissing(string address, string? toast)
    {
        using var kit = new KitGame { Settings = { PrivacyUrl = address } }.Start();
        kit.Run.Scene.Add("Button").Add<PrivacyPolicyBtn>().VisitWebsite();
        // The two results exclude each other: either the page opens without a toast, or the toast
        // appears and no link is opened.
        Assert.Equal((toast, address != ""), (kit.Toast, kit.Run.Platform.OpenedLinks.Count == 1));
    }
}
