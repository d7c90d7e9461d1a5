namespace Mavrelle.Runtime;

/// <summary>
/// Something the player did. Positions are window pixels from the bottom-left; pointer 0 is the mouse or the first finger.
/// </summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Position, int Pointer = 0) : InputEvent;

    public sealed record PointerButton(Vector2 Position, bool Down, int Pointer = 0) : InputEvent;

    /// <summary>In notches; positive is away from the player.</summary>
    public sealed record WheelTurned(float Notches) : InputEvent;

    public sealed record KeyButton(Key Key, bool Down) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    public sealed record FocusChanged(bool Focused) : InputEvent;
}
