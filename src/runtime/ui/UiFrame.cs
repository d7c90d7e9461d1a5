/*
 * Maps a rectangle's own space to window pixels through a matrix. Of climbs from a node to its
 * nearest canvas or root, then applies Place once per level on the way down, starting from Window.
 * ToLocal runs the matrix backwards, which lets Contains test a turned rectangle.
 */
namespace Mavrelle.Runtime;

/// <summary>Where a rectangle of the interface has ended up. Its own space has its origin at its centre.</summary>
public readonly record struct UiFrame(Matrix3x2 ToScreen, Vector2 Size)
{
    public Vector2 Centre => ToScreen.Translation;

    /// <summary>In window pixels, leaving any turn aside.</summary>
    public Rect ScreenRect
    {
        get
        {
            var half = Size / 2 * new Vector2(float.Hypot(ToScreen.M11, ToScreen.M12), float.Hypot(ToScreen.M21, ToScreen.M22));
            return new(Centre - half, Centre + half);
        }
    }

    internal static UiFrame Window =>
        new(Matrix3x2.CreateScale(UiCanvas.Scale) * Matrix3x2.CreateTranslation(Game.ScreenSize / 2),
            Game.ScreenSize / UiCanvas.Scale);

    public static UiFrame Of(Node node) =>
        (node.Parent is null || node.Get<UiCanvas>() is not null ? Window : Of(node.Parent)).Place(node);

    /// <summary>
    /// A zero scale leaves no inverse. Size then lies outside the half-size bounds, so Contains
    /// fails for any positive size.
    /// </summary>
    public Vector2 ToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(pixel, toLocal) : Size;

    public bool Contains(Vector2 pixel) => new Rect(-Size / 2, Size / 2).Contains(ToLocal(pixel));

    internal UiFrame Place(Node child)
    {
        var panel = child.Get<Panel>();
        var size = panel is null ? Size : panel.Stretch * Size + panel.Size;
        // With a parent 1000 wide, a child 200 wide and an anchor X of 0, -0.5 * 800 = -400 puts
        // both left edges at -500.
        var centre = ((panel?.Anchor ?? Anchor.Centre) - Anchor.Centre) * (Size - size) + child.LocalPosition.AsVector2();
        var turn = 2 * MathF.Atan2(child.LocalRotation.Z, child.LocalRotation.W);
        var local = Matrix3x2.CreateScale(child.LocalScale.AsVector2()) * Matrix3x2.CreateRotation(turn);
        local.Translation = centre;
        return new(local * ToScreen, size);
    }
}
