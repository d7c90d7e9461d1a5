using SkiaSharp;

namespace Mavrelle.Content;

/// <summary>Paints one piece of an outfit, in centimetres: X from the middle of the front, and Y down from its top.</summary>
sealed class Cloth(SKCanvas canvas, SKSize size)
{
    float Half => size.Width / 2;

    public Cloth Dye(Colour colour)
    {
        canvas.DrawColor(Ink(colour));
        return this;
    }

    public Cloth Hoops(Colour colour, float every, float thickness)
    {
        for (var y = every / 2; y < size.Height; y += every) Belt(colour, y, thickness);
        return this;
    }

    public Cloth Stripes(Colour colour, float every, float thickness)
    {
        for (var x = -Half; x <= Half; x += Fitted(every)) Patch(colour, x, -2, thickness, size.Height + 4);
        return this;
    }

    public Cloth Checks(Colour colour, float every) => Hoops(colour, every, every / 2).Stripes(colour, every, every / 2);

    public Cloth Dots(Colour colour, float every, float radius) => Scatter(every, (x, y) => Dot(colour, x, y, radius));

    public Cloth Daisies(Colour petals, Colour heart, float every, float radius) => Scatter(every, (x, y) => Daisy(petals, heart, x, y, radius));

    public Cloth Stars(Colour colour, float every, float radius) => Scatter(every, (x, y) => Star(colour, x, y, radius));

    public Cloth Belt(Colour colour, float top, float height) => Patch(colour, 0, top, size.Width + 4, height);

    public Cloth Patch(Colour colour, float x, float top, float width, float height, float corner = 0) =>
        With(colour, paint => canvas.DrawRoundRect(SKRect.Create(x - width / 2, top, width, height), corner, corner, paint));

    public Cloth Pocket(Colour colour, float x, float top, float width) =>
        Patch(colour.Darker(0.16f), x, top, width + 0.5f, width + 0.3f, 1.4f).Patch(colour, x, top + 1.1f, width, width - 1.1f, 1.2f);

    public Cloth Dot(Colour colour, float x, float y, float radius) => With(colour, paint => canvas.DrawCircle(x, y, radius, paint));

    public Cloth Buttons(Colour colour, float top, float every, int count)
    {
        for (var i = 0; i < count; i++) Dot(Colour.Black.Faded(0.2f), 0, top + i * every + 0.2f, 0.9f).Dot(colour, 0, top + i * every, 0.75f);
        return this;
    }

    public Cloth Daisy(Colour petals, Colour heart, float x, float y, float radius)
    {
        for (var petal = 0f; petal < 5; petal++)
            Dot(petals, x + Sculpture.Round(petal / 5).X * radius * 0.6f, y + Sculpture.Round(petal / 5).Y * radius * 0.6f, radius * 0.4f);
        return Dot(heart, x, y, radius * 0.3f);
    }

    public Cloth Star(Colour colour, float x, float y, float radius)
    {
        var points = Enumerable.Range(0, 10).Select(i => new Vector2(x, y) + Sculpture.Round(i / 10f) * radius * (i % 2 == 0 ? 1 : 0.5f));
        return Shape(colour, $"M{string.Join(' ', points.Select(point => $"{point.X} {point.Y}"))}Z");
    }

    /// <summary>Fills an SVG path, or draws along it if given a width.</summary>
    public Cloth Shape(Colour colour, string outline, float width = 0) => With(colour, paint =>
    {
        using var path = SKPath.ParseSvgPathData(outline);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (width > 0, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    });

    public Cloth Mirrored(Action<Cloth> paint)
    {
        for (var side = 0; side < 2; side++)
        {
            paint(this);
            canvas.Scale(-1, 1);
        }
        return this;
    }

    /// <summary>A jacket's open neck, with what is worn under it showing down to a depth.</summary>
    public Cloth Lapels(Colour jacket, Colour under, float depth) => Shape(under, $"M-14 -2 L-7 4 L0 {depth} L7 4 L14 -2Z").Mirrored(cloth =>
    {
        var lapel = $"M14 -2 L7 4 L0 {depth} L8.5 10.5 L7.2 8.6 L11 7.4 L19 -2Z";
        cloth.Shape(jacket.Lighter(0.08f), lapel).Shape(jacket.Darker(0.22f), lapel, 0.35f).Shape(jacket.Darker(0.22f), $"M0 {depth} V90", 0.35f);
    });

    public Cloth Tie(Colour colour, float length) =>
        Shape(colour, $"M-1 4 L-2.1 {length - 3} L0 {length} L2.1 {length - 3} L1 4Z").Shape(colour.Darker(0.12f), "M-4 0 H4 L1.2 4.6 H-1.2Z");

    public Cloth Badge(Colour colour) => Patch(Colour.White, -8, 14, 5.4f, 3.2f, 0.6f).Patch(colour, -8, 14, 5.4f, 1.2f, 0.5f).Patch(0x8A8794, -8, 15.9f, 3.6f, 0.4f);

    static SKColor Ink(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    // A pattern must repeat a whole number of times to meet itself at the seam.
    float Fitted(float every) => size.Width / MathF.Round(size.Width / every);

    Cloth Scatter(float every, Action<float, float> motif)
    {
        var step = Fitted(every);
        for (var row = 1; row * step / 2 < size.Height; row++)
            for (var x = -Half - row % 2 * step / 2; x < Half + step; x += step) motif(x, row * step * 0.6f);
        return this;
    }

    Cloth With(Colour colour, Action<SKPaint> draw)
    {
        using var paint = new SKPaint { Color = Ink(colour), IsAntialias = true };
        draw(paint);
        return this;
    }
}
