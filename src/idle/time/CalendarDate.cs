namespace Gravina;

/// <summary>
/// The baby's age as the player reads it, on the bar, the calendar card and the week cards alike: seven-day weeks and
/// four-week months from the clock's first hour. The clock's own month is thirty days, so this calendar's months run
/// ahead of the nights by two days a month; nothing decides on it.
/// </summary>
public readonly record struct CalendarDate(int Months, int Weeks, int Days, int Hours)
{
    /// <summary>Whole weeks since the first hour.</summary>
    public int AllWeeks => Months * TimeManager.WeeksInMonth + Weeks;

    public static CalendarDate At(int hours)
    {
        var (days, hour) = Math.DivRem(Math.Max(hours, 0), TimeManager.HoursInDay);
        var (weeks, day) = Math.DivRem(days, TimeManager.DaysInWeek);
        var (months, week) = Math.DivRem(weeks, TimeManager.WeeksInMonth);
        return new(months, week, day, hour);
    }
}
