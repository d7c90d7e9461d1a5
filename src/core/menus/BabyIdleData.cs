namespace Mavrelle.Core;

public sealed record MenuWeeksData(string StartWeeks, string EndWeeks);

/// <summary>
/// The week cards' labels and the growth mode's tuning. Where the configuration gives nothing usable the built-in value
/// holds, so that no configuration can stop the baby growing.
/// </summary>
public sealed class BabyIdleData(GameConfig builtIn)
{
    // More would soon overflow the count of hours.
    const int MostHoursAPress = 10_000;

    // Turns of the grow button's ring a second: any slower, and the button would as good as never come back.
    const float SlowestGrowSpeed = 1 / 60f;

    // A shorter upgrade would be paid for and gone before it was seen.
    const float ShortestUpgradeSeconds = 1;

    GameConfig served = new();

    public IReadOnlyList<MenuWeeksData> WeeksData { get; init; } = [];

    public CognitiveAbilitiesData cognitiveAbilitiesData => served.cognitiveAbilitiesData;

    public HourseUpgradeData hourseUpgradeData => served.hourseUpgradeData;

    public float GrowSpeed => AtLeast(SlowestGrowSpeed, config => config.GrowDelayTime);

    public float SecondsBetweenAdverts => Positive(config => config.IdleInterDuration);

    public void GetServerData() => served = Kelb_ConfigManager.Instance.kelb_ConfigData.gameConfig;

    public MenuWeeksData GetWeek(int level) => WeeksData[level];

    public int GetHoursCoinValue(int Num) => Entry(Filled(config => config.hourseUpgradeData.HoursUpgradeCurrency), Num);

    public int GetHourPerLevel(int Hour) => (int)MathF.Min(
        Positive(config => config.hourseUpgradeData.HoursUpdateData is [_, ..] list ? Entry(list, Hour).HourPerlevel : 0),
            MostHoursAPress);

    public float GetHoursTimer() => AtLeast(ShortestUpgradeSeconds, config => config.hourseUpgradeData.HourTimer);

    public float GetAbilityTimer() =>
        AtLeast(ShortestUpgradeSeconds, config => config.cognitiveAbilitiesData.AbilityTimer);

    public List<int> GetmemoryGene() => Filled(config => config.cognitiveAbilitiesData.MemoryGeneCurrency);

    public List<int> GetLanguageGene() => Filled(config => config.cognitiveAbilitiesData.LanguageGeneCurrency);

    public List<int> GetSportsGene() => Filled(config => config.cognitiveAbilitiesData.SportsGeneCurrency);

    public List<int> GetDanceGene() => Filled(config => config.cognitiveAbilitiesData.DanceGeneCurrency);

    public List<int> GetSingerGene() => Filled(config => config.cognitiveAbilitiesData.SingerGeneCurrency);

    public List<int> GetIQGene() => Filled(config => config.cognitiveAbilitiesData.IQGeneCurrency);

    /// <summary>A list that is too short gives its last entry.</summary>
    public static T Entry<T>(IReadOnlyList<T> list, int level) => list[Math.Clamp(level, 0, list.Count - 1)];

    float Positive(Func<GameConfig, float> read) => AtLeast(float.Epsilon, read);

    float AtLeast(float least, Func<GameConfig, float> read) =>
        read(served) is var value && value >= least ? value : read(builtIn);

    List<int> Filled(Func<GameConfig, List<int>> read) => read(served) is [_, ..] list ? list : read(builtIn);
}
