namespace Mavrelle.Content;

/// <summary>Builds the controls of a screen. Whatever is added to a button's <c>Face</c> swells and dips with it.</summary>
public static class Widgets
{
    const float LipShare = 0.08f, MostLip = 6, SheenAlpha = 0.28f;

    /// <summary>A control with an empty face, for looks of one's own.</summary>
    public static T Pressable<T>(this Node parent, string name, At at, T control) where T : PressableControl
    {
        var node = parent.Area(name, at);
        control.Face = node.AddChild("Face").Add<UiGroup>();
        return node.Add(control);
    }

    /// <summary>Makes a face a raised sweet of a colour, and hands back its top.</summary>
    public static Node Raised(this PressableControl control, Colour colour, float? radius = null)
    {
        var (face, height) = (control.Face!.Node, control.Node.Require<Panel>().Size.Y);
        var (round, lip) = (radius ?? height / 2, MathF.Min(height * LipShare, MostLip));
        face.Shadow(round);
        face.Patch(At.Fill(0, lip / 2, 0, -lip / 2), Theme.Shaded(colour), round);
        var top = face.Patch(At.Fill(0, -lip / 2, 0, lip / 2), colour, round).Node;
        top.Picture(UiShapes.Sheen(round), At.Fill(), Colour.White.Faded(SheenAlpha));
        return top;
    }

    /// <summary>A button with a word, named after it, and perhaps a symbol at its left.</summary>
    public static Button PillButton(this Node parent, string text, At at, Colour colour, Sprite? icon = null)
    {
        var button = parent.Pressable(text, at, new Button());
        var (top, height, ink) = (button.Raised(colour), at.Size.Y, Theme.InkOn(colour));
        if (icon is not null)
            top.Picture(icon, At.Left(height * 0.32f, 0, height / 2, height / 2), icon == Icons.Coin ? null : ink);
        top.Heading(text, At.Fill(height * (icon is null ? 0.2f : 0.8f), 2, height * 0.2f, 2), height * 0.39f, ink);
        return button;
    }

    public static Button RoundButton(this Node parent, string name, Sprite icon, At at, Colour colour) =>
        parent.Round(name, icon, at, colour, new Button());

    public static T Round<T>(this Node parent, string name, Sprite icon, At at, Colour colour, T control)
        where T : PressableControl
    {
        parent.Pressable(name, at, control).Raised(colour).Picture(icon, At.Fill(at.Size.Y * 0.23f), Theme.InkOn(colour));
        return control;
    }

    /// <summary>Binds what a button does, and the key that presses it.</summary>
    public static Button Does(this Button button, Action action, Shortcut shortcut = Shortcut.None)
    {
        button.Clicked.Bind(action);
        return button.On(shortcut);
    }

    public static Button On(this Button button, Shortcut shortcut)
    {
        button.Shortcut |= shortcut;
        return button;
    }

    /// <summary>A switch that looks on, and the mark that makes it look off while it is shown.</summary>
    public static (Button Button, Node OffMark) Switch(this Node parent, string name, At at)
    {
        var button = parent.Pressable(name, at, new Button());
        var knob = at.Size.Y - 10;
        State(At.Fill(1), Theme.Teal, At.Right(4, 0, knob, knob), Icons.Tick, Theme.Teal);
        return (button, State(At.Fill(), Theme.Sand, At.Left(5, 0, knob, knob), Icons.Cross, Theme.SoftInk).Hidden());

        Node State(At trackAt, Colour colour, At knobAt, Sprite icon, Colour ink)
        {
            var track = button.Face!.Node.Patch(trackAt, colour, at.Size.Y / 2).Node;
            track.Picture(UiShapes.Disc, knobAt).Node.Picture(icon, At.Fill(knob * 0.22f), ink);
            return track;
        }
    }

    public static TextField Field(this Node parent, string placeholder, At at, bool masked = false)
    {
        var box = parent.Area(placeholder, at);
        box.Patch(At.Fill(), Theme.Sand, 16).Node.Patch(At.Fill(2), Colour.White, 14);
        var line = At.Fill(18, 4, 18, 4);
        return box.Add(new TextField
        {
            Placeholder = box.Text(placeholder, line, colour: Theme.SoftInk, align: Anchor.Left).Node,
            Display = box.Text("", line, align: Anchor.Left),
            Masked = masked,
        });
    }

    /// <summary>A list that scrolls over <paramref name="length"/> units. Put its items on <c>Content.Node</c>.</summary>
    public static ScrollView Scroller(this Node parent, string name, At at, float length, bool horizontal = false)
    {
        var view = parent.Area(name, at);
        var content =
            view.Area("Content", horizontal ? At.Left(0, 0, length, 0) with { Stretch = Vector2.UnitY } : At.Row(0, length));
        return view.Add(new ScrollView { Content = content.Require<Panel>(), IsHorizontal = horizontal });
    }
}
