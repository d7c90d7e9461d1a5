namespace Gravina;

/// <summary>Rocks once at each growth tick. Give it an object that nothing else tweens.</summary>
public sealed class PingPongOnClick(Rocking rocking) : GrowthListener
{
    Vector3 StartRotation;

    public void RotateToTarget()
    {
        Node.StopTweens();
        rocking.Play(Node, StartRotation);
    }

    protected override void OnCreated() => StartRotation = Node.LocalAngles;

    protected override void OnGrowth() => RotateToTarget();
}

/// <summary>Sways sideways once at each growth tick. Give it an object that nothing else tweens.</summary>
public sealed class PositionPingPong : GrowthListener
{
    Vector3 StartPos;

    public required float moveDelay { get; init; }

    public required float moveMultiplier { get; init; }

    public void moveToTarget()
    {
        Node.StopTweens();
        Node.MoveLocallyTo(StartPos + Vector3.UnitX * moveMultiplier, moveDelay)
            .Then(() => Node.MoveLocallyTo(StartPos, moveDelay));
    }

    protected override void OnCreated() => StartPos = Node.LocalPosition;

    protected override void OnGrowth() => moveToTarget();
}
