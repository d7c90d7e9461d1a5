/*
 * Changes a node's scale without end, either by tweens that start one another or by hand in each
 * update.
 */
namespace Gravina;

/// <summary>Swells and shrinks for ever.</summary>
public sealed class ObjectPoping : Component
{
    public required float PopDelay { get; init; }

    public required float PopScaleMultiplier { get; init; }

    protected override void OnStarted() => Pop(Node.LocalScale);

    /// <summary>
    /// The first scale is handed from round to round, not read again, so the size cannot drift.
    /// </summary>
    void Pop(Vector3 StartScale) =>
        Node.ScaleTo(StartScale * PopScaleMultiplier, PopDelay)
            .Then(() => Node.ScaleTo(StartScale, PopDelay).Then(() => Pop(StartScale)));
}

/// <summary>Throbs between twice and half its size, a second each way.</summary>
public sealed class Testing_Sphear : Component
{
    Vector3 StartScale;
    bool IsPing = true;
    float t;

    protected override void OnStarted() => StartScale = Node.LocalScale;

    protected override void OnUpdate()
    {
        t += Game.Clock.Delta;
        Node.LocalScale = Vector3.Lerp(Node.LocalScale, StartScale * (IsPing ? 2 : 0.5f), Maths.Clamp01(IsPing ? t : -t));
        // t counts from 0 to 1 while growing, then from -1 up to 0 while shrinking, when -t serves
        // as the weight.
        if (t >= 1) (IsPing, t) = (false, -1);
        else if (t >= 0) IsPing = true;
        if (Game.Engine.Journal.IsOn) Log.Info($"Time_A_{t}");
    }
}
