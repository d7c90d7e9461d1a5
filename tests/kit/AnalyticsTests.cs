/*
 * Checks what the kit reports to its two analytics back ends, and the capped file that
 * AnalyticsFile writes. Most tests start a KitGame, let it warm up, make it report something and
 * then read kit.Analytics, where each entry is one JSON line. Several read from the end of that
 * list, so they rely on both the number of lines an event produces and the order in which they are
 * written. The last test uses no kit and appends to an AnalyticsFile in a temporary folder.
 */
using Mavrelle.Kit;
using Mavrelle.Offline;
using Mavrelle.Playtest;

namespace Mavrelle.Tests;

public class AnalyticsTests
{
    /// <summary>
    /// The elements are split at commas. In the nested form the last one becomes the value and
    /// those before it the keys, so idle,complete,id_4 gives idle holding complete holding id_4.
    /// The flat form joins them to the type name with underscores. That prefix takes 11 characters:
    /// 29 digits make a name of 40, which passes whole, while 30 digits would make 41 and the name
    /// is cut to 39.
    /// </summary>
    [Theory]
    [InlineData("idle", "\"idle\"", "GameDataV3_idle")]
    [InlineData("idle,complete,id_4", """{"idle":{"complete":"id_4"}}""", "GameDataV3_idle_complete_id_4")]
    [InlineData("a\\b,\"c\"", """{"a\\b":"\u0022c\u0022"}""", "GameDataV3_a\\b_\"c\"")]
    [InlineData("12345678901234567890123456789", "\"12345678901234567890123456789\"", "GameDataV3_12345678901234567890123456789")]
    [InlineData("123456789012345678901234567890", "\"123456789012345678901234567890\"",
        "GameDataV3_1234567890123456789012345678")]
    public void EachBackEndGetsAnEventInItsOwnForm(string elements, string nested, string name)
    {
        using var kit = new KitGame().Start().WarmUp();
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameDataV3, elements.Split(','));
        // An empty report must write nothing. A line from it would shift the two entries read from
        // the end below.
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameDataV3, []);

        var (first, second) = (kit.Analytics[^2], kit.Analytics[^1]);
        Assert.Equal(("GameDataV3", nested, name), ($"{first["name"]}", first["data"]!.ToJsonString(), $"{second["name"]}"));
    }

    [Fact]
    public void ABackEndThatIsSwitchedOffHearsNothing()
    {
        using var kit = new KitGame();
        kit.Configure(config => config.analyticsConfigs.AppMatricaAnalyticsEnabled = false).Start().WarmUp();
        Assert.DoesNotContain(kit.Analytics, line => $"{line["service"]}" == "first");
        // The other back end still announces itself, so the check above cannot pass merely because
        // nothing was written.
        Assert.Contains(kit.Analytics, line => $"{line["name"]}" == "SDK_firebase_init_complete");
    }

    [Theory]
    [InlineData(AdPriority.Admob, "Admob_Native", "Admob_Rewarded", "Rewarded_a-rewarded")]
    [InlineData(AdPriority.Applovin, "Sample B", "Applovin_Rewarded", "Rewarded_b-rewarded")]
    public void RevenueReachesOneBackEndFromTheNetworksThreadAndThenTheOther(
        AdPriority priority, string source, string format, string unit)
    {
        using var kit = new KitGame().Configure(config => config.RwdPriority = priority).Start().WarmUp();
        var threads = new List<int>();
        Game.Engine.Journal.IsOn = true;
        Game.Engine.Journal.Written += entry =>
        {
            // Runs on whichever thread writes the entry, which is how the test learns where the
            // revenue was sent from.
            if (entry.Message.Contains("SentRevenue")) threads.Add(Environment.CurrentManagedThreadId);
        };
        kit.Ads.ShowRewarded(null, "Double_Coins");
        kit.WatchAdvert();

        var (impression, revenue) = (kit.Analytics[^2]["data"]!, kit.Analytics[^1]["data"]!);
        // Assert.Single also requires that the revenue was logged just once.
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(threads));
        Assert.Equal(
            (source, format, unit),
                ($"{impression["ad_source"]}", $"{impression["ad_format"]}", $"{impression["ad_unit_name"]}"));
        // The placement arrives in lower case, although the advert was shown with Double_Coins.
        Assert.Equal(
            (source, "double_coins", "Rewarded"), ($"{revenue["network"]}", $"{revenue["placement"]}", $"{revenue["kind"]}"));
        Assert.Equal(0.012, (double)revenue["amount"]!, 1e-8);
    }

    [Fact]
    public void TheSameRunWritesTheSameFile()
    {
        // Anything that differs between runs, such as the wall clock or a random id, would break
        // this equality.
        Assert.Equal(Play(), Play());

        static string Play()
        {
            using var kit = new KitGame().Start().WarmUp();
            kit.Ads.ShowBanner();
            kit.Ads.ShowInterstitial("test", false);
            kit.WatchAdvert();
            return string.Join('\n', kit.Analytics.AsEnumerable());
        }
    }

    [Fact]
    public void TheFileIsCappedAndKeepsItsNewestWholeLines()
    {
        using var game = new TestGame();
        using var folder = new TempFolder();
        var path = folder.File(AnalyticsFile.Name);
        var file = new AnalyticsFile(path);
        for (var i = 0; i < 100; i++) file.Append("test", $"event-{i}", new string('x', 10_000));

        Assert.InRange(new FileInfo(path).Length, 1, AnalyticsFile.MostBytes);
        // Trimming has to cut between lines; a cut inside one would leave a first line that lacks
        // the opening time field.
        Assert.All(File.ReadLines(path), line => Assert.StartsWith("{\"time\"", line));
        Assert.Contains("event-99", File.ReadLines(path).Last());
    }
}
