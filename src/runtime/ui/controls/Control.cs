namespace Mavrelle.Runtime;

/// <summary>Takes the pointer within its panel. As it is, it only keeps the pointer from what lies beneath.</summary>
public class Control : Component
{
    public bool Interactable { get; set; } = true;

    public bool IsUsable => IsRunning && Interactable && Place.Interactable;

    /// <summary>Usable and not covered, which is when keys may work it.</summary>
    public bool IsInReach => IsUsable && Game.Ui.ControlAt(Frame.Centre) == this;

    /// <summary>A pointer is down on it.</summary>
    public bool IsHeld { get; internal set; }

    /// <summary>As last laid out.</summary>
    public UiFrame Frame => Place.Frame;

    internal UiPlacement Place { get; set; }

    protected internal virtual void OnPointerDown(Pointer pointer) { }

    protected internal virtual void OnDrag(Pointer pointer) { }

    /// <summary>Also when the control is hidden while it is held.</summary>
    protected internal virtual void OnPointerUp(Pointer pointer) { }

    protected internal virtual void OnClick() { }

    private protected bool IsWorkedBy(Key key) => Game.Input[key].IsDown && Game.Ui.Typing is null && IsInReach;
}
