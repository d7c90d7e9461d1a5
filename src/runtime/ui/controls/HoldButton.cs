/*
 * Merges a pointer's hold and Space into one state on each update, and Set reports only changes,
 * so OnPressed and OnReleased alternate.
 */
namespace Mavrelle.Runtime;

/// <summary>Pressed for as long as a pointer, or Space, holds it.</summary>
public class HoldButton : PressableControl
{
    public bool IsPressed { get; private set; }

    private protected override bool LooksPressed => IsPressed;

    protected virtual void OnPressed() { }

    protected virtual void OnReleased() { }

    protected internal override void OnUpdate() => Set(IsHeld || IsWorkedBy(Key.Space));

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // A button disabled in mid-press still gets its OnReleased.
        Set(false);
    }

    void Set(bool pressed)
    {
        if (pressed == IsPressed) return;
        IsPressed = pressed;
        if (pressed) OnPressed();
        else OnReleased();
    }
}
