namespace Mavrelle.Runtime;

[Flags]
public enum Shortcut
{
    None = 0,

    /// <summary>Enter or E.</summary>
    Main = 1,

    /// <summary>Esc.</summary>
    Back = 2,

    /// <summary>Esc, when nothing on the screen has a way back: the pause, which would otherwise open over a panel.</summary>
    Pause = 4,
}

/// <summary>A control whose face swells under the mouse, dips when pressed and pales when it cannot be used.</summary>
public abstract class PressableControl : Control
{
    const float HoverScale = 1.05f, PressScale = 0.93f, UnusableAlpha = 0.5f, FeedbackRate = 22;

    /// <summary>A child that holds the looks, so that the area that takes the pointer stays still.</summary>
    public UiGroup? Face { get; set; }

    private protected virtual bool LooksPressed => IsHeld;

    protected internal override void OnLateUpdate()
    {
        if (Face is null) return;
        var scale = LooksPressed ? PressScale : IsUsable && Game.Ui.Hovered == this ? HoverScale : 1;
        var share = Maths.Damp(FeedbackRate, Game.Clock.RealDelta);
        Face.Node.LocalScale = new(float.Lerp(Face.Node.LocalScale.X, scale, share));
        Face.Alpha = float.Lerp(Face.Alpha, IsUsable ? 1 : UnusableAlpha, share);
    }

    // Or a control that is switched off would stay as pale or as swollen as it happened to be.
    protected override void OnDisabled()
    {
        if (Face is not null) (Face.Alpha, Face.Node.LocalScale) = (1, Vector3.One);
    }

    private protected void Dip() => Face?.Node.LocalScale = new(PressScale);
}

public sealed class Button : PressableControl
{
    public Signal Clicked { get; } = new();

    public Shortcut Shortcut { get; set; }

    protected internal override void OnClick() => Click();

    internal void Click()
    {
        Dip();
        Game.Ui.LastClicked = this;
        Game.Ui.ButtonClicked.Fire(this);
        Clicked.Fire();
    }
}
