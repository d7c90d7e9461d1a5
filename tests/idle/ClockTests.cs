/*
 * Checks the arithmetic that splits hours into months, weeks, days and hours, and the stepping of
 * the clock. Two month lengths are in play: CalendarDate counts 28 days (672 hours), while
 * TimeManager's totals count 720 hours. The tests pin each to its own length, and none of them
 * launches the game.
 */
using DroviCore;
using Gravina;

namespace Mavrelle.Tests;

public class ClockTests
{
    /// <summary>
    /// In the third row the total counts four of the five weeks as a month: 1440 + 720 + 168 + 24 =
    /// 2352. The conversion keeps weeks at 168 hours, so 1440 + 840 + 24 = 2304, which is 3 months
    /// and 144 hours.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 0, 0, 720, 0, 672)]
    [InlineData(0, 3, 6, 23, 671, 0, 671)]
    [InlineData(2, 5, 1, 0, 2352, 3, 144)]
    [InlineData(100, 0, 0, 0, 72000, 0, 0)]
    public void FourWeeksMakeAMonthExceptInTheMonthConversion(int months, int weeks, int days,
        int hours, int total, int month, int rest)
    {
        Assert.Equal(total, new TimeManager().getTimeInHours_New(months, weeks, days, hours));
        Assert.Equal((month, rest), TimeManager.ConvertTimeToMonthAndHours(months, weeks, days, hours));
    }

    [Fact]
    public void EveryHourSplitsIntoPartsThatGiveItBack()
    {
        var clock = new TimeManager();
        for (var hours = 0; hours <= ReferanceManager.HoursIn9Months; hours++)
        {
            clock.TimeInHours = hours;
            clock.GetMonthdata();
            Assert.Equal(hours, clock.getTimeInHours());
        }
    }

    [Fact]
    public void EveryHourOfTheTermIsADateInRangeThatAddsUpToItsHours()
    {
        for (var hours = 0; hours <= ReferanceManager.HoursIn9Months; hours++)
        {
            var date = CalendarDate.At(hours);
            Assert.True(date is { Weeks: >= 0 and < 4, Days: >= 0 and < 7, Hours: >= 0 and < 24, Months: >= 0 }, $"{hours} h: {date}");
            Assert.Equal(hours, ((date.Months * 4 + date.Weeks) * 7 + date.Days) * 24 + date.Hours);
        }
    }

    [Theory]
    [InlineData(0, 0, 0, 8, 0, 0, 0, 16)]
    [InlineData(0, 0, 0, 16, 0, 0, 1, 0)]
    [InlineData(0, 0, 6, 16, 0, 1, 0, 0)]
    [InlineData(2, 3, 6, 16, 3, 0, 0, 0)]
    public void TheClockStepsEightHoursAndTurnsDaysWeeksAndMonths(int months, int weeks, int days, int hours,
        int month, int week, int day, int hour)
    {
        var clock = new TimeManager { month = months, week = weeks, day = days, hours = hours };
        clock.Increasehours();
        Assert.Equal((month, week, day, hour), (clock.month, clock.week, clock.day, clock.hours));
        Assert.Equal(720 * month + 168 * week + 24 * day + hour, clock.TimeInHours);
    }

    [Theory]
    [InlineData(504, "3", "0")]
    [InlineData(1000, "5", "6")]
    public void TheBarShowsWholeWeeksAndTheRemainingDays(int hours, string weeks, string days)
    {
        var (week, day) = (new Label(), new Label());
        // 1000 hours are 41 whole days, so 5 weeks and 6 days; the 16 hours left over are dropped.
        BabyProgressCalculator.ConvertTotalHoursIntoWeek(hours, week, day);
        Assert.Equal((weeks, days), (week.Text, day.Text));
    }
}
