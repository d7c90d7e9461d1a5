/*
 * Writes the calendar's numbers, at once through InitializeValues or as a running count through
 * lerpvalues. The counts dictionary holds the latest count of each label, so that a new one can
 * end the old one before it writes to the same label.
 */
namespace Gravina;

/// <summary>The calendar's labels, which count from one value to the next.</summary>
public sealed class UI_CalendarPanel : UI_PanelBase
{
    const float CountSeconds = 1;
    const int MinutesInHour = 60;

    readonly Dictionary<Label, (Tween Count, Action? Callback)> counts = [];

    public required Label minutesTxt { get; init; }
    public required Label hoursTxt { get; init; }
    public required Label dayTxt { get; init; }
    public required Label weekTxt { get; init; }
    public required Label monthTxt { get; init; }

    public override void Initialize()
    {
        Activate();
        InitializeValues();
    }

    public void InitializeValues()
    {
        var date = Registry.calendarManager;
        (monthTxt.Text, weekTxt.Text, dayTxt.Text, hoursTxt.Text) =
            ($"{date.month}", $"{date.week}", $"{date.day}", $"{date.hours}");
    }

    public void updatehours_(int from, int to, Action? callback) => lerpvalues(hoursTxt, from, to, CountSeconds, callback);

    /// <summary>
    /// The minutes run from 60 down to 0 each time, whatever the hour.
    /// </summary>
    public void updatemins_() => lerpvalues(minutesTxt, MinutesInHour, 0, CountSeconds, null);

    /// <summary>A count that is still running on the label ends first, with its callback.</summary>
    public void lerpvalues(Label label, int from, int to, float duration, Action? callback)
    {
        if (counts.TryGetValue(label, out var last) && !last.Count.IsDone)
        {
            // Two running counts would overwrite each other's text. The stopped one has its
            // callback run here, so that work waiting on it is not lost.
            last.Count.Stop();
            last.Callback?.Invoke();
        }
        // The cast cuts off the fraction, so a count from 3 to 5 shows 4 from halfway and 5 only
        // at the very end.
        var count = label.Node.Tween(duration, t => label.Text = ((int)float.Lerp(from, to, t)).ToString());
        counts[label] = (count.Eased(Ease.Linear).Then(() => callback?.Invoke()), callback);
    }
}
