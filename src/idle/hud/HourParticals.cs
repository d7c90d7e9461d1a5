namespace Gravina;

/// <summary>The hour texts that rise from the grow button. It sits on that button's place.</summary>
public sealed class HourParticals : Component
{
    Pool<SinglePartical>? HourParticalPool;

    public required Template HourPartical { get; init; }

    /// <summary>A child of this object, to which the texts rise.</summary>
    public required Node EndPos { get; init; }

    public int PoolSize { get; init; } = 30;

    public void InstantiatePartical() => HourParticalPool!.Take()?.SetSetting(EndPos.LocalPosition);

    protected override void OnCreated() => HourParticalPool = new(HourPartical, PoolSize, Node);
}

public sealed class SinglePartical : Component
{
    const float Delay = 0.1f, GrowSeconds = 0.2f, RiseSeconds = 1, ShrinkSeconds = 0.6f;

    public required Label HoursText { get; init; }

    public void SetSetting(Vector3 destination)
    {
        HoursText.Text = $"+{ReferanceManager.Instance.IncreaseHoursPerClick}HR";
        (Node.LocalPosition, Node.LocalScale) = (default, default);
        Node.ScaleTo(1, GrowSeconds).Delayed(Delay)
            .Then(() => Node.MoveLocallyTo(destination, RiseSeconds).Then(() => Node.ScaleTo(0, ShrinkSeconds).Then(Node.Hide)));
    }
}
