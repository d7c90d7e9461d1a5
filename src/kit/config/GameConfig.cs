namespace Mavrelle.Kit;

/// <summary>
/// The game's tuning. It can change when the configuration arrives, so read a value at the moment it is needed.
/// </summary>
public sealed class GameConfig
{
    /// <summary>The fill speed of the grow button's bar.</summary>
    public float GrowDelayTime;

    /// <summary>Seconds between the growth mode's interstitials.</summary>
    public float IdleInterDuration;

    public int CoinsMultiplyer;
    public bool InEnbleIntractiveAd;
    public CognitiveAbilitiesData cognitiveAbilitiesData = new();
    public HourseUpgradeData hourseUpgradeData = new();
    public bool AdminAllow, IsRewardPrompt;
}

/// <summary>The coin price of each ability's gene, by idle level.</summary>
public sealed class CognitiveAbilitiesData
{
    public float AbilityTimer;
    public List<int> MemoryGeneCurrency = [], LanguageGeneCurrency = [], SportsGeneCurrency = [];
    public List<int> DanceGeneCurrency = [], SingerGeneCurrency = [], IQGeneCurrency = [];
}

/// <summary>The coin price and the hours of the hour upgrade, by idle level.</summary>
public sealed class HourseUpgradeData
{
    public List<int> HoursUpgradeCurrency = [];
    public List<HoursData> HoursUpdateData = [];
    public float HourTimer;
}

public sealed class HoursData
{
    public int HourPerlevel;
}
