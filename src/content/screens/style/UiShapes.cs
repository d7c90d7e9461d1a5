using System.Collections.Concurrent;
using SkiaSharp;

namespace Mavrelle.Content;

/// <summary>The white shapes that screens are tinted and stretched from.</summary>
public static class UiShapes
{
    const float ShadowReach = 24, ShadowBlur = 8, Side = 128, Middle = Side / 2;

    static readonly ConcurrentDictionary<float, Sprite> rounded = [], shadows = [], sheens = [];

    public static readonly Sprite Disc = Square(canvas => canvas.DrawCircle(Middle, Middle, Middle - 0.5f, White()));

    public static readonly Sprite Ring = RingOf(5), ThickRing = RingOf(16);

    /// <summary>A disc that fades to nothing at its rim.</summary>
    public static readonly Sprite Glow = Square(canvas => canvas.DrawPaint(FadingOutwards()));

    /// <summary>A sunburst, to turn slowly behind a prize.</summary>
    public static readonly Sprite Rays = Square(canvas =>
    {
        for (var angle = 0; angle < 360; angle += 30) canvas.DrawArc(new(0, 0, Side, Side), angle, 15, true, FadingOutwards());
    });

    /// <summary>Solid at the bottom and clear at the top.</summary>
    public static readonly Sprite Gradient = new(Texture.Painted(4, 256, canvas => canvas.DrawPaint(Fading(256, 0))));

    public static Sprite Rounded(float radius) => rounded.GetOrAdd(radius, static radius => Bordered(radius, 0, White));

    /// <summary>The soft shadow of a <see cref="Rounded"/> panel of the same size.</summary>
    public static Sprite Shadow(float radius) => shadows.GetOrAdd(radius, static radius => Bordered(radius, ShadowReach, () =>
        new() { Color = SKColors.White, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur) }));

    /// <summary>The light on the upper edge of a <see cref="Rounded"/> panel.</summary>
    public static Sprite Sheen(float radius) =>
        sheens.GetOrAdd(radius, static radius => Bordered(radius, 0, () => Fading(0, radius)));

    static Sprite Bordered(float radius, float overhang, Func<SKPaint> paint)
    {
        var border = radius + overhang + 1;
        var side = 2 * border + 2;

        // A clear unit all round lets the edge fall smoothly between pixels.
        var box = SKRect.Inflate(new(0, 0, side, side), -overhang - 1, -overhang - 1);
        return new(new(side), canvas => canvas.DrawRoundRect(box, radius, radius, paint()))
        {
            Border = border,
            Overhang = overhang + 1,
        };
    }

    static Sprite RingOf(float width) => Square(canvas => canvas.DrawCircle(Middle, Middle, Middle - width / 2 - 0.5f,
        new() { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = width }));

    static Sprite Square(Action<SKCanvas> paint) => new(new(Side), paint);

    static SKPaint White() => new() { Color = SKColors.White, IsAntialias = true };

    static SKPaint Fading(float solidAt, float clearAt) => Shaded(SKShader.CreateLinearGradient(
        new(0, solidAt), new(0, clearAt), [SKColors.White, SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp));

    static SKPaint FadingOutwards() => Shaded(SKShader.CreateRadialGradient(
        new(Middle, Middle), Middle, [SKColors.White, SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0)],
            SKShaderTileMode.Clamp));

    static SKPaint Shaded(SKShader shader) => new() { Shader = shader, IsAntialias = true };
}
