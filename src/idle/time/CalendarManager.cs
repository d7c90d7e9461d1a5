namespace Gravina;

/// <summary>The calendar on the HUD. It decides nothing.</summary>
public sealed class CalendarManager : Component
{
    public const string MonthPrefs = "MonthPrefs", WeekPrefs = "WeekPrefs", DayPrefs = "DayPrefs", HourPrefs = "HourPrefs";

    public int month, week, day, hours;

    static UI_CalendarPanel Panel => UI_Handler.Instance.uI_Gameplay.uI_CalendarPanel;

    /// <summary>The day turns and is stored at once; only its labels wait for the hours to be counted.</summary>
    public void updatehours()
    {
        var (from, to) = (hours, hours += ReferanceManager.Instance.IncreaseHoursPerClick);
        var turns = hours >= TimeManager.HoursInDay;
        if (turns) TimeManager.StartNextDay(ref month, ref week, ref day, out hours);
        Store();
        Panel.updatehours_(from, to, turns ? Panel.InitializeValues : null);
        Panel.updatemins_();
    }

    public void Increasehours() => updatehours();

    public void reset() => month = week = day = hours = 0;

    protected override void OnStarted() =>
        (month, week, day, hours) =
        (Game.Prefs.GetInt(MonthPrefs), Game.Prefs.GetInt(WeekPrefs), Game.Prefs.GetInt(DayPrefs), Game.Prefs.GetInt(HourPrefs));

    void Store()
    {
        Game.Prefs.SetInt(MonthPrefs, month);
        Game.Prefs.SetInt(WeekPrefs, week);
        Game.Prefs.SetInt(DayPrefs, day);
        Game.Prefs.SetInt(HourPrefs, hours);
    }
}
