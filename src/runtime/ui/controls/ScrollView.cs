namespace Mavrelle.Runtime;

/// <summary>
/// Slides a larger panel behind its own, by drag and by wheel. The content is anchored at the top or at the left.
/// </summary>
public sealed class ScrollView : Control
{
    const float Friction = 6, WheelSpeed = 600, FlickSmoothing = 0.5f;

    float speed, dragged;

    public required Panel Content { get; init; }

    public bool IsHorizontal { get; init; }

    /// <summary>How far it has been scrolled from its start, in canvas units.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MostOffset);
            Content.Node.LocalPosition = new(Along * field, 0);
        }
    }

    public float MostOffset => MathF.Max(0, Vector2.Dot(Content.Size - UiFrame.Of(Node).Size, Vector2.Abs(Along)));

    Vector2 Along => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>Goes to an offset and stays there, however fast it was gliding.</summary>
    public void JumpTo(float offset) => (Offset, speed) = (offset, 0);

    internal void TurnWheel(float notches) => speed -= notches * WheelSpeed;

    protected override void OnCreated() => Node.Require<Panel>().Clips = true;

    protected internal override void OnDrag(Pointer pointer) => dragged += Vector2.Dot(pointer.Moved, Along) / UiCanvas.Scale;

    protected internal override void OnLateUpdate()
    {
        var seconds = Game.Clock.RealDelta;
        if (seconds == 0) return;
        speed = IsHeld ? float.Lerp(speed, dragged / seconds, FlickSmoothing) : speed * (1 - Maths.Damp(Friction, seconds));
        Offset += dragged + (IsHeld ? 0 : speed * seconds);
        dragged = 0;
    }
}
