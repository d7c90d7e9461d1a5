namespace Gravina;

/// <summary>A point on the pregnancy clock.</summary>
public abstract record ClockPoint(int months, int weeks, int days, int hours)
{
    public int InHours() => TimeManager.Instance.getTimeInHours_New(months, weeks, days, hours);
}

public sealed record DataFrom(int months = 0, int weeks = 0, int days = 0, int hours = 0)
    : ClockPoint(months, weeks, days, hours);

public sealed record DataTo(int months = 0, int weeks = 0, int days = 0, int hours = 0) : ClockPoint(months, weeks, days, hours);

/// <summary>A window on the pregnancy clock.</summary>
public sealed record TimeData(DataFrom dataFrom, DataTo dataTo);
