/*
 * Holds the recipes for two banner sizes, both finished by Frame, which adds the shadow, the
 * pressable surface, the backing and a poster for each ware. The poster layout is passed in as a
 * method: Lengthwise for the strip, Upright for the rectangle. The strip also has a larger card,
 * hidden at first, that a cross button collapses.
 */
using Mavrelle.Offline;
using static Mavrelle.Content.SampleWares;

namespace Mavrelle.Content;

/// <summary>The sample banner and medium rectangle. Other screens keep the strip's place, at the bottom centre, free.</summary>
public static class SampleBanners
{
    const float Radius = 14;

    public static readonly Template Strip = new("Banner", root =>
    {
        root.Add(new Panel { Size = new(468, 56) });
        var expansion = root.Card("Expansion", At.Centre(320, 230), radius: Radius).Hidden();
        expansion.Add<Control>();
        // The expansion shows only the last ware in the list, so reordering the wares changes what
        // it advertises.
        Upright(expansion, All[^1]);
        // The card has to exist before Frame can pass it to the view, and the view before its
        // Collapse can be tied to the cross.
        var view = Frame(root, Lengthwise, expansion);
        expansion.RoundButton("Collapse", Icons.Cross, At.TopRight(10, 10, 36, 36), Theme.Cream).Does(view.Collapse);
    });

    public static readonly Template Rectangle = new("Medium rectangle", root =>
    {
        root.Add(new Panel { Size = new(300, 250) });
        Frame(root, Upright);
    });

    /// <summary>
    /// Without an expansion, as for the rectangle, the view's Expansion is left null.
    /// </summary>
    static BannerView Frame(Node root, Func<Node, Ware, Node> poster, Node? expansion = null)
    {
        root.Shadow(Radius);
        return root.Add(new BannerView
        {
            Surface = root.Add<Button>(),
            Backing = root.Patch(At.Fill(), Theme.Paper, Radius),
            Posters = new(All.Select(ware => poster(root, ware))),
            Expansion = expansion?.Require<Panel>(),
        });
    }

    static Node Lengthwise(Node root, Ware ware)
    {
        var poster = root.AddChild(ware.Pitch.Name);
        poster.Patch(At.Left(6, 0, 44, 44), ware.Colour, 10).Node.Picture(ware.Icon, At.Fill(6));
        // The right inset of 116 keeps the name clear of the badge, which takes up 7 + 104 = 111.
        poster.Heading(ware.Pitch.Name, At.Fill(60, 6, 116, 28), 17, align: Anchor.Left);
        poster.Text(ware.Pitch.Line, At.Fill(60, 29, 8, 6), 13, Theme.SoftInk, Anchor.Left);
        poster.Badge(Text.Tag, At.TopRight(7, 7, 104, 20), Theme.Cream);
        return poster;
    }

    static Node Upright(Node root, Ware ware)
    {
        var poster = root.AddChild(ware.Pitch.Name);
        // The picture stops 88 above the bottom. The line fills 8 to 50 there and the name 50 to
        // 82.
        poster.Patch(At.Fill(6, 6, 6, 88), ware.Colour, 10).Node.Picture(ware.Icon, At.Centre(0, -6, 100, 100));
        poster.Heading(ware.Pitch.Name, At.Bottom(0, 50, 280, 32), 24);
        poster.Text(ware.Pitch.Line, At.Bottom(0, 8, 260, 42), 15, Theme.SoftInk);
        poster.Badge(Text.Tag, At.TopLeft(12, 12, 104, 20), Theme.Cream);
        return poster;
    }
}
