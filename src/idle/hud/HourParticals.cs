namespace Gravina;

/// <summary>The hour texts that rise from the grow button. It sits on that button's place.</summary>
public sealed class HourParticals : Component
{
    Pool<SinglePartical>? HourParticalPool;

    public required Template HourPartical { get; init; }

    /// <summary>A child of this object, to which the texts rise.</summary>
    public required Node EndPos { get; init; }

    public int PoolSize { get; init; } = 30;

    /// <summary>The texts still in view give way to the new one, which would otherwise rise through them on fast presses.</summary>
    public void InstantiatePartical()
    {
        foreach (var text in HourParticalPool!.InUse) text.GiveWay();
        HourParticalPool.Take()?.SetSetting(EndPos.LocalPosition);
    }

    protected override void OnCreated() => HourParticalPool = new(HourPartical, PoolSize, Node);
}

public sealed class SinglePartical : Component
{
    const float Delay = 0.1f, GrowSeconds = 0.2f, RiseSeconds = 1, ShrinkSeconds = 0.6f, GiveWaySeconds = 0.15f;

    int hours;
    bool isGivingWay;

    public required Label HoursText { get; init; }

    static int HoursAPress => ReferanceManager.Instance.IncreaseHoursPerClick;

    public void SetSetting(Vector3 destination)
    {
        (hours, isGivingWay) = (HoursAPress, false);
        HoursText.Text = $"+{hours}HR";
        (Node.LocalPosition, Node.LocalScale) = (default, default);
        Node.ScaleTo(1, GrowSeconds).Delayed(Delay)
            .Then(() => Node.MoveLocallyTo(destination, RiseSeconds).Then(() => Node.ScaleTo(0, ShrinkSeconds).Then(Node.Hide)));
    }

    public void GiveWay()
    {
        if (isGivingWay) return;
        isGivingWay = true;
        Node.StopTweens();
        Node.ScaleTo(0, GiveWaySeconds).Then(Node.Hide);
    }

    // A text still rising when the hours of a press change gives way, so that it never contradicts the badge that shows them.
    protected override void OnUpdate()
    {
        if (hours != HoursAPress) GiveWay();
    }
}
