namespace Mavrelle.Runtime;

/// <summary>Anything that is pressed and released: a key, a finger, a virtual button.</summary>
public class Press
{
    bool isPressed, isSwallowed;

    /// <summary>False for a press that was swallowed, until it is released.</summary>
    public bool IsDown => isPressed && !isSwallowed;

    public bool WentDown => Changed && IsDown;

    public bool WentUp => Changed && !IsDown;

    internal bool Changed { get; set; }

    /// <summary>Down, and the caller saw it go down: in this frame, or earlier, as its last answer shows.</summary>
    public bool IsOwnPress(bool lastAnswer) => WentDown || (lastAnswer && IsDown);

    public void Set(bool down)
    {
        Changed |= down != isPressed;
        isPressed = down;
        isSwallowed &= down;
    }

    /// <summary>Makes a press that is already down count for nothing until it is released.</summary>
    internal void Swallow() => isSwallowed = isPressed;
}

/// <summary>The mouse, or one finger.</summary>
public sealed class Pointer : Press
{
    public Vector2 Position { get; private set; }

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Moved { get; internal set; }

    internal void MoveTo(Vector2 position)
    {
        Moved += position - Position;
        Position = position;
    }
}
