/*
 * Turns the level's hours into a bar fraction and into week and day labels. OnStarted takes the
 * target from the level and, after a short delay, writes the labels and fills the bar from the
 * fraction that the body system holds. Each press that grows then calls CalculateValue, which
 * works the fraction out anew, moves the bar to it and hands it back to the body system for the
 * next start.
 */
namespace Gravina;

/// <summary>The level's progress bar, from the hour at which it began to its target.</summary>
public sealed class BabyProgressCalculator : Component
{
    const float StartDelay = 0.5f, FillSeconds = 0.5f;

    public static BabyProgressCalculator Instance => Live<BabyProgressCalculator>.Required;

    public required Picture BarFillAmount { get; init; }
    public required Node Bar { get; init; }
    public required Label StartWeeks { get; init; }
    public required Label StartDays { get; init; }
    public required Label EndWeeks { get; init; }
    public required Label EndDays { get; init; }

    public int TotalHours { get; private set; }

    public int StartedHours => Body.StartedHours;

    public int CurrentHours => Body.totalElapsedHours;

    static BodyProgress_System Body => ReferanceManager.Instance.bodyProgress_System;

    public static void ConvertTotalHoursIntoWeek(int hours, Label weekLabel, Label dayLabel)
    {
        var date = CalendarDate.At(hours);
        (weekLabel.Text, dayLabel.Text) = ($"{date.AllWeeks}", $"{date.Days}");
        Log.Info($"Total Weeks: {(float)hours / TimeManager.HoursInWeek:F1} weeks{(date.AllWeeks >= 1 ? " remaining" : "")}");
    }

    public void CalculateValue()
    {
        // The target is tested first, so a level at or past it shows a full bar whatever its
        // starting hour. Otherwise a level begun at hour 100 with a target of 300 stands at 0.25
        // in hour 150.
        var ratio = CurrentHours >= TotalHours
            ? 1
            : Maths.Fraction(MathF.Min(StartedHours, TotalHours), TotalHours, CurrentHours);
        Log.Info($"Ratio between {StartedHours} and {TotalHours}: {ratio}");
        BarFillAmount.FillTo(ratio, FillSeconds);
        Body.SetBabyProgressFillAmount(ratio);
    }

    public void ShowBar() => Bar.Show();

    public void HideBar() => Bar.Hide();

    protected override void OnCreated() => Live<BabyProgressCalculator>.Instance = this;

    protected override void OnStarted()
    {
        (BarFillAmount.Fill, TotalHours) = (0, LevelIdle.Current.dataTo.InHours());
        ConvertTotalHoursIntoWeek(TotalHours, EndWeeks, EndDays);
        // Must come before the delayed step below, which reads StartedHours for the start labels.
        Body.StartedHours = Body.GetPrefabsOfStartedValueOfHours();
        After(StartDelay, () =>
        {
            ConvertTotalHoursIntoWeek(Math.Min(StartedHours, TotalHours), StartWeeks, StartDays);
            BarFillAmount.FillTo(CurrentHours >= TotalHours ? 1 : Body.GetBabyProgressFillAmount(), FillSeconds);
        });
    }
}
