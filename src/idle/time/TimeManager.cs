namespace DroviCore;

/// <summary>The arithmetic of the pregnancy clock, on which four weeks and two days make a month.</summary>
public sealed class TimeManager : Component
{
    public const int HoursInDay = 24, DaysInWeek = 7, WeeksInMonth = 4, DaysInMonth = 30;
    public const int HoursInWeek = HoursInDay * DaysInWeek, HoursInMonth = HoursInDay * DaysInMonth;

    const int SpareHoursInMonth = HoursInMonth - WeeksInMonth * HoursInWeek, MostMonths = 100, StepHours = 8;

    public int month, week, day, hours, minutes;

    public static TimeManager Instance => Live<TimeManager>.Required;

    /// <summary>The last result.</summary>
    public int TimeInHours { get; set; }

    /// <summary>Four weeks count as a whole month.</summary>
    public int getTimeInHours_New(int month, int week, int day, int hours) =>
        TimeInHours = PlainHours(month, week, day, hours) + SpareHoursInMonth * (week / WeeksInMonth);

    public int getTimeInHours() => getTimeInHours_New(month, week, day, hours);

    public void GetHours() => getTimeInHours();

    /// <summary>Here four weeks fall two days short of a month.</summary>
    public static (int Month, int Hours) ConvertTimeToMonthAndHours(int month, int week, int day, int hour) =>
        PlainHours(month, week, day, hour) is >= 0 and < MostMonths * HoursInMonth and var total
            ? Math.DivRem(total, HoursInMonth)
            : (0, 0);

    /// <summary>A month's last week has nine days, so that the parts add up to the hours again.</summary>
    public static void GetTimeComponentsFromHours(int totalHours, out int month, out int week, out int day, out int hour)
    {
        (var days, hour) = Math.DivRem(totalHours, HoursInDay);
        (month, day) = Math.DivRem(Math.Max(days, 0), DaysInMonth);
        week = Math.Min(day / DaysInWeek, WeeksInMonth - 1);
        day -= week * DaysInWeek;
    }

    public void GetMonthdata() => GetTimeComponentsFromHours(TimeInHours, out month, out week, out day, out hours);

    public void Increasehours()
    {
        if ((hours += StepHours) >= HoursInDay) StartNextDay(ref month, ref week, ref day, out hours);
        GetHours();
    }

    public void reset() => month = week = day = hours = minutes = TimeInHours = 0;

    /// <summary>Turns a calendar of seven-day weeks and four-week months.</summary>
    public static void StartNextDay(ref int month, ref int week, ref int day, out int hours)
    {
        hours = 0;
        if (++day >= DaysInWeek) (day, week) = (0, week + 1);
        if (week >= WeeksInMonth) (week, month) = (0, month + 1);
    }

    protected override void OnCreated() => Live<TimeManager>.Instance = this;

    static int PlainHours(int month, int week, int day, int hours) =>
        HoursInMonth * month + HoursInWeek * week + HoursInDay * day + hours;
}
