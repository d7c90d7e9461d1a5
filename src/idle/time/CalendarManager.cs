namespace Gravina;

/// <summary>The calendar on the HUD: the baby's age, read from the body's hours. It decides nothing.</summary>
public sealed class CalendarManager : Component
{
    public int month, week, day, hours;

    static UI_CalendarPanel Panel => UI_Handler.Instance.uI_Gameplay.uI_CalendarPanel;

    /// <summary>The hours count up to the new hour, or to the day's end, after which the day's labels turn.</summary>
    public void updatehours()
    {
        var (from, lastDay) = (hours, (month, week, day));
        ReadAge();
        var turns = (month, week, day) != lastDay;
        Panel.updatehours_(from, turns ? TimeManager.HoursInDay : hours, turns ? Panel.InitializeValues : null);
        Panel.updatemins_();
    }

    public void Increasehours() => updatehours();

    public void reset() => month = week = day = hours = 0;

    protected override void OnStarted() => ReadAge();

    void ReadAge() =>
        (month, week, day, hours) = CalendarDate.At(ReferanceManager.Instance.bodyProgress_System.totalElapsedHours);
}
