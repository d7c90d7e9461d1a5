/*
 * Extends SKCanvas with shapes and small motifs in the world's own colours. Plain shapes make a
 * paint for one call and dispose of it afterwards, while Wash and Glow hand a shader to Shade,
 * which floods the canvas with it. Motifs draw about a centre in units of their own through At,
 * which places, scales and turns them and then puts the canvas back as it was.
 */
using SkiaSharp;

namespace Mavrelle.Content;

/// <summary>Short strokes for painting textures and sprites. Y runs down.</summary>
public static class Painting
{
    public static void Fill(this SKCanvas canvas, Colour colour) => canvas.DrawColor(Skia(colour), SKBlendMode.SrcOver);

    /// <summary>Covers the canvas with colours that blend from its top down to a height.</summary>
    public static void Wash(this SKCanvas canvas, float height, params Colour[] colours) =>
        canvas.Shade(SKShader.CreateLinearGradient(default, new(0, height), Array.ConvertAll(colours, Skia),
            SKShaderTileMode.Clamp));

    /// <summary>A spot that fades to nothing at its radius.</summary>
    public static void Glow(this SKCanvas canvas, float x, float y, float radius, Colour colour) =>
        canvas.Shade(SKShader.CreateRadialGradient(new(x, y), radius,
            [Skia(colour), Skia(colour.Faded(colour.A * 0.4f)), Skia(colour.Faded(0))], SKShaderTileMode.Clamp));

    public static void Box(this SKCanvas canvas, float x, float y, float width, float height,
        Colour colour, float radius = 0, float blur = 0)
    {
        using var paint = Paint(colour);
        if (blur > 0) paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
    }

    public static void Dot(this SKCanvas canvas, float x, float y, float radius, Colour colour) =>
        canvas.Oval(x, y, radius, radius, colour);

    public static void Oval(this SKCanvas canvas, float x, float y, float radiusX, float radiusY, Colour colour)
    {
        using var paint = Paint(colour);
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    /// <summary>Fills an SVG path, or with a width draws it as a round line.</summary>
    public static void Path(this SKCanvas canvas, string path, Colour colour, float width = 0)
    {
        using var paint = Paint(colour);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) =
            (width > 0, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        using var parsed = SKPath.ParseSvgPathData(path);
        canvas.DrawPath(parsed, paint);
    }

    /// <summary>Bold, and centred on the point.</summary>
    public static void Words(this SKCanvas canvas, string text, float x, float y, float size, Colour colour)
    {
        using var paint = Paint(colour);
        using var font = Typeface.Bold.Font(size);
        // DrawText takes y as the baseline, so the text drops by 0.36 of its size to bring the
        // middle of its capitals near y: at size 50, by 18.
        canvas.DrawText(text, x, y + size * 0.36f, SKTextAlign.Center, font, paint);
    }

    /// <summary>Paints about a point, scaled and turned.</summary>
    public static void At(this SKCanvas canvas, float x, float y, float scale, Action<SKCanvas> paint, float degrees = 0)
    {
        // The canvas gets its former matrix back on leaving, even if painting throws. What is
        // painted is turned first, then scaled, then moved, so x and y are unaffected by the other
        // two.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(scale);
        canvas.RotateDegrees(degrees);
        paint(canvas);
    }

    public static void Heart(this SKCanvas canvas, float x, float y, float radius, Colour colour) =>
        canvas.At(x, y, radius / 10, c => c.Path("M0 9C-14 0-10-10-4-9Q-1-8 0-5Q1-8 4-9C10-10 14 0 0 9", colour));

    /// <summary>
    /// The stroke rounds the points and pushes them out by half its width: the top one goes from
    /// 8.5 to 9.75 of the 10 units that make a radius.
    /// </summary>
    public static void Star(this SKCanvas canvas, float x, float y, float radius, Colour colour) =>
        canvas.At(x, y, radius / 10, c =>
    {
        const string points = "M0-8.5L2.5-3L8.5-2.4L4 1.6L5.3 7.5L0 4.500L-5.3 7.5L-4 1.6L-8.5-2.4L-2.5-3Z";
        c.Path(points, colour);
        c.Path(points, colour, 2.5f);
    });

    public static void Cloud(this SKCanvas canvas, float x, float y, float radius, Colour colour) =>
        canvas.At(x, y, radius / 10, c => c.Path("M-6 4A4 4 0 0 1-6-4A5 5 0 0 1 3-4A3 3 0 0 1 7-2A3 3 0 0 1 7 4Z", colour));

    public static void Flower(this SKCanvas canvas, float x, float y, float radius, Colour petals, Colour heart)
    {
        // A petal's centre lies 0.58 out and its radius is 0.42, so the flower ends exactly at its
        // radius. The hole of 0.16 left in the middle is covered by the heart, drawn last.
        for (var petal = 0; petal < 5; petal++) canvas.At(x, y, radius, c => c.Dot(0, -0.58f, 0.42f, petals), petal * 72);
        canvas.Dot(x, y, radius * 0.33f, heart);
    }

    static SKColor Skia(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    static SKPaint Paint(Colour colour) => new() { Color = Skia(colour), IsAntialias = true };

    /// <summary>
    /// Takes over the shader and disposes of it, so callers must not use it again. The whole clip
    /// is painted, so Glow has to end in a clear colour, which clamping carries on past its radius.
    /// </summary>
    static void Shade(this SKCanvas canvas, SKShader shader)
    {
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        using (shader) canvas.DrawPaint(paint);
    }
}
