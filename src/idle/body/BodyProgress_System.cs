/*
 * Keeps the clock that the baby's meshes and organs follow, and stores it in the preferences.
 * OnStarted restores the counters; after that each growth tick runs SetProgress, which adds the
 * hours of one click, turns the month over when it is full, saves, and passes the same hours on to
 * the organs. Within a tick the total and the month's pair are counted side by side, neither being
 * worked out from the other. Other classes also reach the opacity, egg stage and fill amount
 * preferences through here.
 */
namespace Gravina;

/// <summary>Counts and saves the hours of the pregnancy.</summary>
public sealed class BodyProgress_System : GrowthListener
{
    public const string TotalElapsedHoursPref = nameof(TotalElapsedHoursPref);
    public const string TotalMonthsPassedPref = nameof(TotalMonthsPassedPref);
    public const string TotalHoursPassedThisMonthPref = nameof(TotalHoursPassedThisMonthPref);
    public const string BodyOpacityPref = nameof(BodyOpacityPref);
    public const string StartedHoursPref = nameof(StartedHoursPref);
    public const string BabyProgressFillAmount = nameof(BabyProgressFillAmount);
    public const string SpermSystemPref = nameof(SpermSystemPref);

    const int FirstHour = TimeManager.HoursInMonth, LastSaneHour = 100 * TimeManager.HoursInMonth, FirstOpacity = 80;
    const float StartTickDelay = 0.3f;

    public int totalElapsedHours { get; private set; }

    public long TotalHoursPassedThisMonth { get; private set; }

    public int TotalMonthsPassed { get; private set; }

    /// <summary>The hour at which this level's growth began.</summary>
    public int StartedHours { get; set; }

    public bool IsAdmiAllow { get; private set; }

    public void SetProgress()
    {
        var hours = Registry.IncreaseHoursPerClick;
        totalElapsedHours += hours;
        TotalHoursPassedThisMonth += hours;
        // The test is strict, so a month that is exactly full turns over only at the next tick. If
        // a month had 720 hours, 715 and a click of 10 would make 725, and the new month would
        // start at 0 while the total keeps all 10.
        if (TotalHoursPassedThisMonth > ReferanceManager.HoursInMonth)
            (TotalMonthsPassed, TotalHoursPassedThisMonth) = (TotalMonthsPassed + 1, 0);
        SetNewProgress();
        // Fired last, because ProgressStep compares the total, already moved on, with the organ's
        // final hour.
        Registry.OnGrowthClick_PercentageGrowth.Fire(hours);
    }

    public void SetNewProgress()
    {
        Game.Prefs.SetInt(TotalElapsedHoursPref, totalElapsedHours);
        Game.Prefs.SetInt(TotalMonthsPassedPref, TotalMonthsPassed);
        Game.Prefs.SetInt(TotalHoursPassedThisMonthPref, (int)TotalHoursPassedThisMonth);
    }

    /// <summary>
    /// The cast comes before the division, which would otherwise drop the fraction. BlendMonths
    /// uses the result as the share of the fade to the next shape.
    /// </summary>
    public float getCurentMonthProgress() => (float)TotalHoursPassedThisMonth / ReferanceManager.HoursInMonth;

    public int getTotalMonthsPassed() => TotalMonthsPassed;

    public int GetTotalElapsedHoursPref() => Game.Prefs.GetInt(TotalElapsedHoursPref);

    /// <summary>
    /// An unset opacity counts as 80 of the 255 that BlendShapManager takes as solid, so the body
    /// begins at about 31%.
    /// </summary>
    public int GetBodyOpacityPref() => Game.Prefs.GetInt(BodyOpacityPref, FirstOpacity);

    public void SetBodyOpacityPref(int value) => Game.Prefs.SetInt(BodyOpacityPref, value);

    /// <summary>0 until the egg has been reached, then 1.</summary>
    public int GetSpermSystemPref() => Game.Prefs.GetInt(SpermSystemPref);

    public void SetSpermSystemPref(int value) => Game.Prefs.SetInt(SpermSystemPref, value);

    public float GetBabyProgressFillAmount() => Game.Prefs.GetFloat(BabyProgressFillAmount);

    public void SetBabyProgressFillAmount(float value) => Game.Prefs.SetFloat(BabyProgressFillAmount, value);

    public void DeleteFillAmountValue() => Game.Prefs.Delete(BabyProgressFillAmount);

    /// <summary>
    /// For a tester the answer comes from the open level, and the stored hour is not read.
    /// </summary>
    public int GetPrefabsOfStartedValueOfHours() =>
        ReferanceManager.IsAdmin ? LevelIdle.Current.TotalElapsedHours : Game.Prefs.GetInt(StartedHoursPref);

    /// <summary>
    /// Sets the property and the preference together, so that the two agree.
    /// </summary>
    public void SetPrefabsOfStartedValueOfHours(int hours) => Game.Prefs.SetInt(StartedHoursPref, StartedHours = hours);

    public void ResetProgress() => totalElapsedHours = 0;

    protected override void OnGrowth() => SetProgress();

    protected override void OnStarted()
    {
        IsAdmiAllow = ReferanceManager.IsAdmin;
        // With nothing saved, a player begins one month in. A tester begins at 0, and
        // EnterWindowOf then moves the clock if 0 lies outside the level.
        totalElapsedHours = Game.Prefs.GetInt(TotalElapsedHoursPref, IsAdmiAllow ? 0 : FirstHour);
        // From a damaged count the month's end might never be reached.
        if (totalElapsedHours is < 0 or > LastSaneHour)
            totalElapsedHours = Math.Max(LevelIdle.Current.dataFrom.InHours(), FirstHour);
        TotalMonthsPassed = Game.Prefs.GetInt(TotalMonthsPassedPref);
        TotalHoursPassedThisMonth = Game.Prefs.GetInt(TotalHoursPassedThisMonthPref);
        if (IsAdmiAllow)
        {
            // This branch returns before anything is saved. The tester's clock reaches the
            // preferences at the next tick, through SetProgress.
            EnterWindowOf(LevelIdle.Current);
            Registry.OnGrowthClick_Visual.Fire();
            return;
        }
        SetNewProgress();
        SetBodyOpacityPref(GetBodyOpacityPref());
        After(StartTickDelay, Registry.OnGrowthClick_Visual.Fire);
    }

    // A tester may open any level, so the clock is moved to it.
    void EnterWindowOf(LevelIdle level)
    {
        var from = level.dataFrom;
        // The window includes its first hour but not its last: a total equal to dataTo counts as
        // outside, and goes back to dataFrom.
        if (totalElapsedHours >= from.InHours() && totalElapsedHours < level.dataTo.InHours())
        {
            Log.Info("Playing the Remaining Level");
            return;
        }
        DeleteFillAmountValue();
        totalElapsedHours = from.InHours();
        (TotalMonthsPassed, TotalHoursPassedThisMonth) =
            TimeManager.ConvertTimeToMonthAndHours(from.months, from.weeks, from.days, from.hours);
    }
}
