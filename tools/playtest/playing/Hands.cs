using static Mavrelle.Runtime.InputEvent;

namespace Mavrelle.Playtest;

/// <summary>The only way in which the playtest acts: a mouse and a keyboard, whose events go the way a player's do.</summary>
public sealed class Hands(Session session)
{
    readonly HashSet<Key> held = [];

    public Vector2 Mouse { get; private set; }

    public bool IsMouseDown { get; private set; }

    public void Hold(Key key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key)) session.Send(new KeyButton(key, down));
    }

    public void Press(Key key)
    {
        Hold(key, true);
        session.Frame();
        Hold(key, false);
        session.Frame();
    }

    public void MoveMouse(Vector2 pixel) => session.Send(new PointerMoved(Mouse = pixel));

    /// <summary>Presses or releases the button, and runs the frame that sees it.</summary>
    public void SetMouse(Vector2 pixel, bool down)
    {
        session.Send(new PointerButton(Mouse = pixel, IsMouseDown = down));
        session.Frame();
    }

    /// <summary>Moves the mouse there, then presses and releases the button, a frame each.</summary>
    public void Click(Vector2 pixel)
    {
        MoveMouse(pixel);
        session.Frame();
        SetMouse(pixel, true);
        SetMouse(pixel, false);
    }

    public void Click(Control control) => Click(control.Frame.Centre);

    public void LetGo()
    {
        foreach (var key in held.ToArray()) Hold(key, false);
        if (IsMouseDown) SetMouse(Mouse, false);
    }
}
