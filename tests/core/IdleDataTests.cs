/*
 * Launches to the home menu with a partly unusable served configuration and reads the tuning back
 * through the shared idle data, which must hand on good lists as the very same objects and replace
 * what is missing or out of range.
 */
using Mavrelle.Content;
using Mavrelle.Core;
using Mavrelle.Kit;

namespace Mavrelle.Tests;

public sealed class IdleDataTests : IDisposable
{
    readonly KitGame kit = new();

    static BabyIdleData Data => SharedIdleData.Current;

    public void Dispose() => kit.Dispose();

    [Fact]
    public void TheMenuPointsTheDataAtTheServedTuningAndTheBuiltInOneFillsItsGaps()
    {
        kit.Configure(config =>
        {
            var hours = config.gameConfig.hourseUpgradeData;
            (hours.HoursUpgradeCurrency, hours.HourTimer) = ([7, 9], -1);
            hours.HoursUpdateData = [new() { HourPerlevel = 0 }, new() { HourPerlevel = 50_000 }];
            config.gameConfig.cognitiveAbilitiesData.MemoryGeneCurrency = [];
            config.gameConfig.cognitiveAbilitiesData.IQGeneCurrency = [1, 2];
        }).LaunchToHome();

        var served = Kelb_ConfigManager.Instance.kelb_ConfigData.gameConfig;
        Assert.Same(served.hourseUpgradeData, Data.hourseUpgradeData);
        Assert.Same(served.cognitiveAbilitiesData.IQGeneCurrency, Data.GetIQGene());
        // An index past the end gives the last entry: 5 in a list of two reads 9.
        Assert.Equal((7, 9), (Data.GetHoursCoinValue(0), Data.GetHoursCoinValue(5)));

        // Nothing served may stop the baby growing or overflow its hours.
        Assert.Equal((6, 10_000), (Data.GetHourPerLevel(0), Data.GetHourPerLevel(1)));
        // The served timer of -1 is not used, and 60 takes its place.
        Assert.Equal((60, 15), (Data.GetHoursTimer(), Data.GetAbilityTimer()));
        Assert.Equal([25, 25, 30, 30, 35, 35, 40, 40, 45, 45], Data.GetmemoryGene());
    }
}
