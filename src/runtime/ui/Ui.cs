namespace Mavrelle.Runtime;

/// <summary>The 2D interface: hands pointers and keys to its controls, and turns its graphics into triangles.</summary>
public sealed class Ui
{
    readonly UiLayout layout = new();
    readonly PointerTracker[] trackers;
    Control? cover;

    internal Ui(Input input) => trackers = [.. input.Pointers.ToArray().Select(pointer => new PointerTracker(this, pointer))];

    /// <summary>Fires before the button's own listeners, however it was pressed.</summary>
    public Signal<Button> ButtonClicked { get; } = new();

    public Button? LastClicked { get => field?.IsDestroyed == false ? field : null; internal set; }

    /// <summary>The field that takes what is typed. Letter keys work no control meanwhile.</summary>
    public TextField? Typing { get => field?.IsRunning == true ? field : null; set; }

    /// <summary>The control under the mouse.</summary>
    public Control? Hovered { get; private set; }

    /// <summary>The topmost control at a window pixel.</summary>
    public Control? ControlAt(Vector2 pixel)
    {
        for (var i = layout.Controls.Count - 1; i >= 0; i--)
            if (layout.Controls[i] is ({ IsRunning: true } control, var place)
                && place.Clip.Contains(pixel) && place.Frame.Contains(pixel))
                return control;
        return null;
    }

    /// <summary>The graphics drawn at a window pixel as last laid out, from the front to the back.</summary>
    public GraphicsAtPixel GraphicsAt(Vector2 pixel) => new(layout.Graphics, pixel);

    /// <summary>The topmost button that a key would press.</summary>
    public Button? ButtonFor(Shortcut shortcut)
    {
        for (var i = layout.Controls.Count - 1; i >= 0; i--)
            if (layout.Controls[i].Control is Button button && button.Shortcut.HasFlag(shortcut) && button.IsInReach)
                return button;
        return null;
    }

    /// <summary>The topmost control that covers the whole window.</summary>
    Control? Cover()
    {
        var (first, last) = (Vector2.One, Game.ScreenSize - Vector2.One);
        for (var i = layout.Controls.Count - 1; i >= 0; i--)
            if (layout.Controls[i] is ({ IsRunning: true } control, var place)
                && place.Frame.Contains(first) && place.Frame.Contains(last))
                return control;
        return null;
    }

    public void Draw(FlatDrawing drawing)
    {
        layout.Refresh();
        drawing.Clear();
        foreach (var (graphic, place) in layout.Graphics) graphic.Draw(new(drawing, place));
    }

    internal void HandleInput(Input input)
    {
        layout.Refresh();
        // A key held for one screen would otherwise work the next: a modal, an advert, a loading panel, or what they cover.
        if (Cover() is var top && top != cover)
        {
            cover = top;
            input.SwallowKeys();
        }
        Hovered = ControlAt(input.Pointer.Position);
        foreach (var tracker in trackers) Log.Guard(tracker, static tracker => tracker.Follow());
        if (input.Wheel != 0) Hovered?.Node.GetAbove<ScrollView>()?.TurnWheel(input.Wheel);

        var main = input[Key.Enter].WentDown || (input[Key.E].WentDown && Typing is null);
        var pressed = main ? ButtonFor(Shortcut.Main)
            : input[Key.Escape].WentDown ? ButtonFor(Shortcut.Back) ?? ButtonFor(Shortcut.Pause)
            : null;
        if (pressed is not null) Log.Guard(pressed, static button => button.Click());
    }
}
