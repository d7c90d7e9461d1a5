namespace Mavrelle.Runtime;

/// <summary>Walks, jumps and looks as its three inputs say. It keeps no pose of its own, so it can be put anywhere.</summary>
public sealed class FirstPersonController : Component
{
    const float Acceleration = 12, JumpSpeed = 2.1f, StepRate = 14;

    Vector3 velocity;
    float rise;

    /// <summary>The child that tilts up and down. It carries the camera.</summary>
    public required Node View { get; init; }

    public float WalkSpeed { get; init; } = 2.1f;

    public LookControl Look { get; } = new();

    /// <summary>X is to the right and Y forward, each -1..1.</summary>
    public Vector3 RunAxis { get; set; }

    public bool Jump { get; set; }

    public Vector2 LookAxis { get => Look.Axis; set => Look.Axis = value; }

    public float Speed => IsRunning ? velocity.Length() : 0;

    protected override void OnEnabled() => (velocity, rise) = (default, 0);

    protected internal override void OnUpdate()
    {
        var seconds = Game.Clock.Delta;
        if (seconds == 0) return;
        Look.LookRotation(Node, View);

        var body = Node.Require<CharacterBody>();
        if (!body.IsRunning || body.Floor is null) return;
        var wanted = (Node.Right * RunAxis.X + Node.Forward * RunAxis.Y) * WalkSpeed;
        velocity = Maths.MoveTowards(velocity, wanted.Flat(), Acceleration * seconds);
        body.Slide(velocity * seconds);
        if (body.Floor is { } floor) Node.Position = Node.Position with { Y = HeightOver(floor, Node.Position.Y, seconds) };
    }

    float HeightOver(float floor, float height, float seconds)
    {
        if (rise == 0 && height - floor < CharacterBody.StepHeight && !Jump)
            return float.Lerp(height, floor, Maths.Damp(StepRate, seconds));
        rise = rise == 0 && Jump ? JumpSpeed : rise - Physics.Gravity * seconds;
        height += rise * seconds;
        if (height <= floor && rise < 0) (height, rise) = (floor, 0);
        return height;
    }
}

/// <summary>Turns a drag into a turn of the body and a tilt of the view.</summary>
public sealed class LookControl
{
    public const float DegreesPerUnit = 0.16f;

    const float MostTilt = 80;

    public Vector2 Axis { get; set; }

    public void LookRotation(Node body, Node view)
    {
        // Whatever turn a cut-scene left in the view passes to the body, so that forward is where the player looks.
        var angles = view.Angles;
        body.Rotation = Rotations.Yaw(angles.Y + Axis.X * DegreesPerUnit);
        view.LocalAngles = new(Math.Clamp(Maths.AngleBetween(0, angles.X) - Axis.Y * DegreesPerUnit, -MostTilt, MostTilt), 0, 0);
    }
}
