/*
 * Sells extra hours for each press of the grow button, for coins or, when those fall short, for an
 * advert. Both ways end in IncreaseHour, which starts the timer afresh and adds one to the hours
 * and to the counter. Set is the one place here that changes the two, and it refreshes the labels
 * and the price badge with them. When the timer runs out, it returns the hours to the level's own
 * value and the counter to 1.
 */
namespace Gravina;

/// <summary>Growth Speed: each purchase adds an hour to a press, and all of them lapse a while after the last.</summary>
public sealed class UpgradeHours : Component
{
    /// <summary>
    /// The ceiling for the hours of a press, the level's own hours included: a level that gives 2
    /// leaves room for six purchases.
    /// </summary>
    const int MostHours = 8;
    const float PulseSeconds = 0.3f, scaleDownTo = 0.8f;
    const string CounterKey = "Doublex";

    public required Picture Clock { get; init; }
    public required PriceBadge Badge { get; init; }
    public required Label ClickText { get; init; }
    public required Label CurrentHours { get; init; }
    public required Label Doublex { get; init; }
    public required Label HourDisplay { get; init; }
    public required Node lowerbar { get; init; }
    public required Node HourDisplay_GrowBtn { get; init; }

    public int CoinsToUpgrade { get; private set; }

    /// <summary>One more than the upgrades that are in force.</summary>
    public int Counter { get; private set; } = 1;

    public bool IsAvaible => Hours < MostHours;

    static BabyIdleData Data => ReferanceManager.Instance.babyIdleData;

    /// <summary>
    /// Kept in ReferanceManager, where the hour texts read it too, so a change here shows on the
    /// next text that rises.
    /// </summary>
    static int Hours
    {
        get => ReferanceManager.Instance.IncreaseHoursPerClick;
        set => ReferanceManager.Instance.IncreaseHoursPerClick = value;
    }

    /// <summary>
    /// Taken once in OnStarted. The level number goes up as soon as a level is completed, and the
    /// timer must still fall back to the hours of the level being played.
    /// </summary>
    int LevelNo { get; set; }

    /// <summary>
    /// Does nothing at the ceiling. Without enough coins it only offers the advert, and UpgradeHour
    /// then grants the hour if the reward was earned.
    /// </summary>
    public void ClickPerHouor()
    {
        Log.Info("ClickPerHouor");
        if (!IsAvaible) return;
        Log.Info("ClickPerHouor__A");
        if (!CoinManager.Covers(CoinsToUpgrade))
        {
            RewardedAdvert.Offer("upgradehours", UpgradeHour);
            return;
        }
        Log.Info("ClickPerHouor__B");
        CoinManager.Instance?.DedtuctCoin(CoinsToUpgrade);
        IncreaseHour();
        GameEvents.Report("upgradehours", "coins");
        GameEvents.Report("upgradehours", $"coins_detail_{Counter}", $"coins{CoinsToUpgrade}", $"lvl{ReferanceManager.Level}");
    }

    public void UpgradeHour(bool rewarded)
    {
        if (!rewarded) return;
        GameEvents.Report("upgradehours", "reward");
        GameEvents.Report("upgradehours", $"reward_detail_{Counter}", $"lvl{ReferanceManager.Level}");
        IncreaseHour();
    }

    public void IncreaseHour()
    {
        Log.Info("neend arhi__ ReferanceManager.Level");
        // The earlier timer must go first, or its end would take away the new hour too soon. With
        // 2 hours to begin with, two purchases give 4 and a counter of 3, and both lapse together
        // when the second timer ends.
        StopRoutines();
        Run(Timer());
        Set(Hours + 1, Counter + 1);
        PlayScaleAnimation();
    }

    public void CheckForUpgrade()
    {
        (ClickText.Text, lowerbar.Shown) = (IsAvaible ? "Growth Speed" : "Maxed", IsAvaible);
        checkforAd();
        if (IsAvaible) return;
        Log.Info("Max__");
        Badge.Clear();
    }

    /// <summary>
    /// Runs on each fixed step, because the coins can change at any time and the badge depends on
    /// them. At the ceiling it leaves the badge as CheckForUpgrade cleared it.
    /// </summary>
    public void checkforAd()
    {
        if (IsAvaible) Badge.Refresh(CoinsToUpgrade);
    }

    public void PlayScaleAnimation()
    {
        // A quick second purchase can catch the badge half shrunk, so the old pulse is stopped and
        // the size put back before the new one starts.
        HourDisplay_GrowBtn.StopTweens();
        HourDisplay_GrowBtn.LocalScale = Vector3.One;
        HourDisplay_GrowBtn.ScaleTo(scaleDownTo, PulseSeconds / 2).Eased(Ease.OutBack)
            .Then(() => HourDisplay_GrowBtn.ScaleTo(1, PulseSeconds / 2).Eased(Ease.OutBack));
    }

    protected override void OnStarted()
    {
        LevelNo = ReferanceManager.Level;
        CoinsToUpgrade = Data.GetHoursCoinValue(LevelNo);
        Clock.Node.Hide();
        Game.Prefs.SetInt(CounterKey, Game.Prefs.GetInt(CounterKey, 1));
        Set(Data.GetHourPerLevel(LevelNo), Game.Prefs.GetInt(CounterKey));
    }

    protected override void OnFixedStep() => checkforAd();

    void Set(int hours, int counter)
    {
        (Hours, Counter) = (hours, counter);
        CurrentHours.Text = HourDisplay.Text = $"{hours}H+";
        Doublex.Text = $"{counter}x";
        CheckForUpgrade();
    }

    /// <summary>
    /// Waits until the clock picture has drained, then drops all the bought hours at once, not one
    /// by one.
    /// </summary>
    Routine Timer()
    {
        yield return Wait.For(Countdown.Drain(Clock, Data.GetHoursTimer()));
        Set(Data.GetHourPerLevel(LevelNo), 1);
        Log.Info("Timer complete!");
    }
}
