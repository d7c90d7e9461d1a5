namespace Mavrelle.Runtime;

/// <summary>Follows one pointer from its press to its release, on behalf of the control that it landed on.</summary>
sealed class PointerTracker(Ui ui, Pointer pointer)
{
    // In canvas units. A shaky press inside a list is still a click.
    const float DragToScroll = 12;

    Control? held;
    Vector2 pressedAt;

    public void Follow()
    {
        if (held is { IsRunning: false }) Release();

        if (pointer.WentDown)
        {
            (pressedAt, ui.Typing) = (pointer.Position, null);
            if (ui.ControlAt(pointer.Position) is { IsHeld: false } control)
                Grab(control.IsUsable ? control : control.Node.GetAbove<ScrollView>());
        }
        else if (held is not null && pointer.Moved != default)
        {
            var isFar = Vector2.Distance(pressedAt, pointer.Position) > DragToScroll * UiCanvas.Scale;
            if (isFar && held is Button && held.Node.GetAbove<ScrollView>() is { } list)
            {
                Release();
                Grab(list);
            }
            held.OnDrag(pointer);
        }

        if (!pointer.WentUp || held is not { } released) return;
        Release();
        if (released.IsUsable && Game.Input.HasFocus && ui.ControlAt(pointer.Position) == released) released.OnClick();
    }

    void Grab(Control? control)
    {
        held = control;
        if (control is null) return;
        control.IsHeld = true;
        control.OnPointerDown(pointer);
    }

    void Release()
    {
        var control = held!;
        (held, control.IsHeld) = (null, false);
        control.OnPointerUp(pointer);
    }
}
