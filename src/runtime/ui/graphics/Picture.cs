namespace Mavrelle.Runtime;

public enum FillKind
{
    /// <summary>From the left.</summary>
    Linear,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite stretched over its panel, or without one a plain rectangle of its tint.</summary>
public sealed class Picture : Graphic, IUsesAssets
{
    const int Wedges = 8;

    public Sprite? Sprite { get; set; }

    /// <summary>The share that is drawn, 0..1.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public FillKind FillKind { get; set; }

    /// <summary>The painting for its laid-out size, so that even a hidden panel shows at once when it opens.</summary>
    public IEnumerable<Asset> Assets => Sprite is { } sprite ? [sprite.For(PixelsPerUnit(sprite, UiFrame.Of(Node).Size))] : [];

    public Tween FillTo(float fill, float seconds) => Node.Tween(() => Fill, value => Fill = value, fill, seconds, float.Lerp);

    internal override void Draw(UiBrush brush)
    {
        if (Fill == 0 || Tint.A == 0) return;
        if (Sprite is { Border: > 0 })
        {
            DrawBordered(brush, Sprite);
            return;
        }

        var texture = Sprite?.At(PixelsPerUnit(Sprite, brush.Size));
        if (FillKind == FillKind.Radial) DrawFan(brush, texture);
        else brush.Quad(texture, Filled(brush.Size), new(new(0, 1), new(Fill, 0)), Tint);
    }

    // A bordered picture keeps its rim at its own size; any other is stretched over the panel.
    static float PixelsPerUnit(Sprite sprite, Vector2 size) =>
        UiCanvas.Scale * (sprite.Border > 0 ? 1 : MathF.Max(size.X / sprite.Size.X, size.Y / sprite.Size.Y));

    Rect Filled(Vector2 size) => new(-size / 2, size * new Vector2(Fill - 0.5f, 0.5f));

    void DrawBordered(UiBrush brush, Sprite sprite)
    {
        var (filled, overhang) = (Filled(brush.Size), new Vector2(sprite.Overhang));
        var area = new Rect(filled.Min - overhang, filled.Max + overhang);
        var (rim, rimUv) = (Vector2.Min(new(sprite.Border), area.Size / 2), new Vector2(sprite.Border) / sprite.Size);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + rim, area.Max - rim, area.Max];
        ReadOnlySpan<Vector2> uvs = [new(0, 1), new(rimUv.X, 1 - rimUv.Y), new(1 - rimUv.X, rimUv.Y), new(1, 0)];
        var texture = sprite.At(PixelsPerUnit(sprite, brush.Size));
        for (var x = 0; x < 3; x++)
            for (var y = 0; y < 3; y++)
                brush.Quad(texture, Cell(cuts, x, y), Cell(uvs, x, y), Tint);

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    void DrawFan(UiBrush brush, Texture? texture)
    {
        for (var wedge = 0; wedge < Fill * Wedges; wedge++)
            brush.Wedge(texture, default, Edge((float)wedge / Wedges), Edge(MathF.Min((wedge + 1f) / Wedges, Fill)), Tint);

        Vector2 Edge(float turns)
        {
            var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
            return new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) * brush.Size / 2;
        }
    }
}
