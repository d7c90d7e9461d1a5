namespace Mavrelle.Runtime;

/// <summary>An area that is dragged to look around.</summary>
public sealed class LookField : Control
{
    Vector2 drag;
    long draggedInFrame;

    /// <summary>This frame's drag, in canvas units.</summary>
    public Vector2 Drag => draggedInFrame == Game.Clock.Frame ? drag : default;

    protected internal override void OnDrag(Pointer pointer) =>
        (drag, draggedInFrame) = (pointer.Moved / UiCanvas.Scale, Game.Clock.Frame);
}
