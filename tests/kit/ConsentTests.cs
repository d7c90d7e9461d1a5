using Mavrelle.Content;
using Mavrelle.Kit;

namespace Mavrelle.Tests;

public class ConsentTests
{
    [Theory]
    [InlineData(false, new int[0], true)]
    [InlineData(true, new[] { 1, 2, 3, 4, 7, 10 }, false)]
    [InlineData(true, new[] { 1, 2, 3, 4, 7, 9, 10 }, true)]
    public void TheAnswersReachEveryService(bool isInRegion, int[] granted, bool isPersonalised)
    {
        using var kit = new KitGame { Services = { Consent = { IsInProtectedRegion = isInRegion } } };
        foreach (var purpose in granted) kit.Services.Consent.Answers[purpose] = true;
        kit.Start().WarmUp().Ads.Admob.RequestRewardedAd();

        var sharing = kit.Analytics.Single(line => $"{line["name"]}" == "sharing")["data"]!["options"]!;
        Assert.Equal((isInRegion ? "1" : "0", isPersonalised ? "1" : "0"), ($"{sharing["eea"]}", $"{sharing["ad_user_data"]}"));
        Assert.Equal(isPersonalised, (bool)kit.Analytics.Last(line => $"{line["name"]}" == "consent")["data"]!["AdStorage"]!);
        Assert.Equal(isPersonalised, kit.Services.SecondNetwork.HasUserConsent);
        var unpersonalised = kit.Services.FirstNetwork.Requests.Select(request => request.Extras["npa"]);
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

        kit.WarmUp().Services.Consent.FormFails = false;
        kit.Click("Privacy choices");
        kit.Click("Allow");
        kit.Run.Frames();
        Assert.True(ConsentManager.isPersonalized && kit.Services.SecondNetwork.HasUserConsent);

        kit.Click("Privacy choices");
        kit.Click("Don't allow");
        kit.Run.Frames();
        Assert.False(ConsentManager.isPersonalized || kit.Services.SecondNetwork.HasUserConsent);
    }

    [Theory]
    [InlineData("", "PrivacyPolicy is missing!")]
    [InlineData("https://example.test/privacy", null)]
    public void APrivacyButtonOpensThePageOrSaysItIsMissing(string address, string? toast)
    {
        using var kit = new KitGame { Settings = { PrivacyUrl = address } }.Start();
        kit.Run.Scene.Add("Button").Add<PrivacyPolicyBtn>().VisitWebsite();
        Assert.Equal((toast, address != ""), (kit.Toast, kit.Run.Platform.OpenedLinks.Count == 1));
    }
}
