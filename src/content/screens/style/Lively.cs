namespace Mavrelle.Content;

/// <summary>Keeps a piece of a screen gently moving, in real time.</summary>
public sealed class Lively : Component
{
    Vector3 rest;

    /// <summary>The share by which it swells and shrinks.</summary>
    public float Pulse { get; init; }

    /// <summary>How far it floats to either side of its place.</summary>
    public Vector2 Bob { get; init; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; init; }

    public float Period { get; init; } = 1.4f;

    protected override void OnCreated() => rest = Node.LocalPosition;

    protected override void OnLateUpdate()
    {
        var wave = (float)Math.Sin(Game.Clock.RealTime / Period * Math.Tau);
        if (Pulse != 0) Node.LocalScale = new(1 + Pulse * wave);
        if (Bob != default) Node.LocalPosition = rest + new Vector3(Bob * wave, 0);
        if (Spin != 0) Node.Turn(new(0, 0, Spin * Game.Clock.RealDelta));
    }
}
