namespace Mavrelle.Runtime;

/// <summary>Something that the interface draws within its panel.</summary>
public abstract class Graphic : Component
{
    public Colour Tint { get; set; } = Colour.White;

    internal abstract void Draw(UiBrush brush);
}

/// <summary>Draws in one panel's own space.</summary>
readonly struct UiBrush(FlatDrawing drawing, UiPlacement place)
{
    public Vector2 Size => place.Frame.Size;

    /// <param name="uv">Min is the picture's point at the area's bottom-left, so its v is the larger.</param>
    public void Quad(Texture? texture, Rect area, Rect uv, Colour tint)
    {
        var (a, c) = (At(area.Min, uv.Min, tint), At(area.Max, uv.Max, tint));
        drawing.Triangle(texture, place.Clip, a, At(new(area.Max.X, area.Min.Y), new(uv.Max.X, uv.Min.Y), tint), c);
        drawing.Triangle(texture, place.Clip, a, c, At(new(area.Min.X, area.Max.Y), new(uv.Min.X, uv.Max.Y), tint));
    }

    /// <summary>A triangle cut from a picture that fills the panel.</summary>
    public void Wedge(Texture? texture, Vector2 a, Vector2 b, Vector2 c, Colour tint) =>
        drawing.Triangle(texture, place.Clip, Within(a, tint), Within(b, tint), Within(c, tint));

    FlatVertex Within(Vector2 point, Colour tint) => At(point, Anchor.Centre + point / Size * new Vector2(1, -1), tint);

    FlatVertex At(Vector2 point, Vector2 uv, Colour tint) =>
        new(Vector2.Transform(point, place.Frame.ToScreen), uv, tint.Faded(tint.A * place.Alpha));
}
