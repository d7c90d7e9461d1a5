/*
 * Lets a sample network place, size, expand and collapse the strip or rectangle it draws.
 * Positions from either network's enum become anchors through PlaceOf, and Collapsed tells
 * listeners when the view is collapsed.
 */
namespace Mavrelle.Offline;

/// <summary>The look of a banner or a medium rectangle.</summary>
public sealed class BannerView : Component
{
    public required Button Surface { get; init; }
    public required Picture Backing { get; init; }
    public required Posters Posters { get; init; }

    /// <summary>The larger part of a collapsible banner, which stands on the strip or hangs from it.</summary>
    public Panel? Expansion { get; init; }

    public Signal Collapsed { get; } = new();
    public SampleNetwork? Network { get; internal set; }

    /// <summary>As an <see cref="Anchor"/> on the window.</summary>
    public Vector2 Place { get => Panel.Anchor; internal set => Panel.Anchor = value; }

    /// <summary>
    /// Replaces only the width; the height stays as it was.
    /// </summary>
    internal float Width { set => Panel.Size = Panel.Size with { X = value }; }

    Panel Panel => Node.Require<Panel>();

    /// <summary>
    /// Collapsed fires even when there is no expansion to hide.
    /// </summary>
    public void Collapse()
    {
        Expansion?.Node.Hide();
        Collapsed.Fire();
    }

    internal static Vector2 PlaceOf(BannerAnchor anchor) => anchor switch
    {
        BannerAnchor.TopLeft => Anchor.TopLeft,
        BannerAnchor.Top => Anchor.Top,
        BannerAnchor.TopRight => Anchor.TopRight,
        BannerAnchor.BottomLeft => Anchor.BottomLeft,
        BannerAnchor.Bottom => Anchor.Bottom,
        BannerAnchor.BottomRight => Anchor.BottomRight,
        _ => Anchor.Centre,
    };

    /// <summary>
    /// The two side positions are handled here because the BannerAnchor overload has no case for
    /// them; the others are converted and passed on to it.
    /// </summary>
    internal static Vector2 PlaceOf(AdPosition position) => position switch
    {
        AdPosition.CenterLeft => Anchor.Left,
        AdPosition.CenterRight => Anchor.Right,
        _ => PlaceOf(AdsManager.AnchorOf(position)),
    };

    internal void Expand(bool downwards)
    {
        if (Expansion is null) return;
        // Half the two heights together is the distance between centres at which the edges meet. A
        // strip 50 high with an expansion of 250 gives 150, negative when it hangs downwards.
        Expansion.Node.LocalPosition = new(0, (downwards ? -1 : 1) * (Panel.Size.Y + Expansion.Size.Y) / 2, 0);
        Expansion.Node.Show();
    }
}
