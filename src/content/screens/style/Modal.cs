namespace Mavrelle.Content;

/// <summary>A card that pops up over a dimmed screen, which takes every click and key. Show and hide its root.</summary>
public sealed record Modal(Node Root, Node Card)
{
    const float DimAlpha = 0.58f, RibbonHeight = 68;

    /// <summary>It starts hidden.</summary>
    public static Modal Build(Node parent, string name, float width, float height)
    {
        var root = parent.AddChild(name).Hidden();
        root.Add(new Picture { Tint = Theme.Night.Faded(DimAlpha) });
        root.Add<Control>();
        root.Add(new PopIn { FromScale = 1 });
        var card = root.Card("Card", At.Centre(width, height), radius: 36);
        card.Add<PopIn>();
        return new(root, card);
    }

    /// <summary>Lays a ribbon across the card's top edge. It covers the first 40 units.</summary>
    public Label Title(string title, Colour? colour = null)
    {
        var (tint, width) = (colour ?? Theme.Coral, MathF.Min(Card.Require<Panel>().Size.X - 130, 440));
        var ribbon = Card.Card("Title", At.Top(0, -RibbonHeight / 2, width, RibbonHeight + 5), Theme.Shaded(tint), 24);
        return ribbon.Patch(At.Row(0, RibbonHeight), tint, 24).Node.Heading(title, At.Fill(14, 4, 14, 4), 32, Theme.InkOn(tint));
    }

    /// <summary>A cross on the card's corner, which Esc presses too.</summary>
    public Button CloseButton() =>
        Card.RoundButton("Close", Icons.Cross, At.TopRight(-14, -14, 54, 54), Theme.Cream).On(Shortcut.Back).WithKey("Esc");
}
