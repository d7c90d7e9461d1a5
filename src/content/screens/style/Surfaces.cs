namespace Mavrelle.Content;

/// <summary>Builds the parts of a screen that only show something. Whatever is added later lies on top.</summary>
public static class Surfaces
{
    const float CardRadius = 26, ShadowDrop = 5, ShadowAlpha = 0.26f, BarRim = 3;

    public static Node Canvas(this Scene scene, string name, CanvasOrder order) => scene.Add(name).AsCanvas(order);

    public static Node Canvas(this Node parent, string name, CanvasOrder order) => parent.AddChild(name).AsCanvas(order);

    /// <summary>An empty rectangle.</summary>
    public static Node Area(this Node parent, string name, At at)
    {
        var node = new Node(name) { LocalPosition = new(at.Shift, 0) };
        node.Add(new Panel { Anchor = at.Anchor, Size = at.Size, Stretch = at.Stretch });
        return parent.AddChild(node);
    }

    /// <summary>Without a sprite, a plain rectangle.</summary>
    public static Picture Picture(this Node parent, Sprite? sprite, At at, Colour? tint = null) =>
        parent.Area("Picture", at).Add(new Picture { Sprite = sprite, Tint = tint ?? Colour.White });

    /// <summary>A flat rounded patch. With no radius its ends are half circles.</summary>
    public static Picture Patch(this Node parent, At at, Colour colour, float? radius = null) =>
        parent.Picture(UiShapes.Rounded(radius ?? at.Size.Y / 2), at, colour);

    /// <summary>A rounded sheet with a soft shadow.</summary>
    public static Node Card(this Node parent, string name, At at, Colour? colour = null, float radius = CardRadius)
    {
        var card = parent.Area(name, at);
        card.Shadow(radius);
        card.Patch(At.Fill(), colour ?? Theme.Paper, radius);
        return card;
    }

    public static void Shadow(this Node parent, float radius) =>
        parent.Picture(UiShapes.Shadow(radius), At.Fill(0, ShadowDrop, 0, -ShadowDrop), Theme.Night.Faded(ShadowAlpha));

    /// <summary>Wrapped to its width, and shrunk if it is too long.</summary>
    public static Label Text(
        this Node parent, string text, At at, float size = Theme.BodySize, Colour? colour = null, Vector2? align = null) =>
        parent.Area("Text", at)
            .Add(new Label { Text = text, Size = size, Tint = colour ?? Theme.Ink, Align = align ?? Anchor.Centre });

    /// <summary>Bold text.</summary>
    public static Label Heading(
        this Node parent, string text, At at, float size = Theme.HeadingSize, Colour? colour = null, Vector2? align = null) =>
        parent.Area("Heading", at).Add(
            new Label { Text = text, Size = size, Tint = colour ?? Theme.Ink, Align = align ?? Anchor.Centre, IsBold = true });

    /// <summary>A word on a coloured pill. The pill is the label's parent.</summary>
    public static Label Badge(this Node parent, string text, At at, Colour colour) =>
        parent.Patch(at, colour).Node.Heading(text, At.Fill(6, 0, 6, 0), at.Size.Y * 0.54f, Theme.InkOn(colour));

    /// <summary>A symbol on a coloured disc.</summary>
    public static Picture Emblem(this Node parent, Sprite icon, At at, Colour colour) =>
        parent.Picture(UiShapes.Disc, at, colour).Node.Picture(icon, At.Fill(at.Size.Y * 0.2f), Theme.InkOn(colour));

    /// <summary>A bar in its groove. Set the result's <c>Fill</c>; the groove is its parent.</summary>
    public static Picture Bar(this Node parent, At at, Colour colour, Colour? groove = null)
    {
        var bar = parent.Patch(at, groove ?? Theme.Sand).Node.Patch(At.Fill(BarRim), colour, at.Size.Y / 2 - BarRim);
        bar.Fill = 0;
        return bar;
    }

    /// <summary>A key of the keyboard.</summary>
    public static Node KeyCap(this Node parent, string key, At at)
    {
        var cap = parent.Patch(at, Theme.SoftInk, 7).Node;
        cap.Patch(At.Fill(1, 1, 1, 3.5f), Theme.Paper, 6).Node.Heading(key, At.Fill(), at.Size.Y * 0.52f);
        return cap;
    }

    /// <summary>Hangs a key on the lower edge of a control.</summary>
    public static T WithKey<T>(this T control, string key) where T : Control
    {
        control.Node.KeyCap(key, At.Bottom(0, -17, 17 + 8 * key.Length, 25));
        return control;
    }

    /// <summary>Sets a strip's children side by side about its middle, whatever their widths are now.</summary>
    public static void LineUp(this Node strip, float gap)
    {
        var x = gap / 2;
        for (var i = 0; i < strip.Children.Count; i++) x -= (Width(i) + gap) / 2;
        for (var i = 0; i < strip.Children.Count; x += Width(i++) + gap)
            strip.Children[i].LocalPosition = new(x + Width(i) / 2, 0, 0);

        float Width(int child) => strip.Children[child].Require<Panel>().Size.X;
    }

    static Node AsCanvas(this Node node, CanvasOrder order) => node.Add(new UiCanvas { Order = (int)order }).Node;
}
