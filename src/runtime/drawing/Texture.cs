using SkiaSharp;

namespace Mavrelle.Runtime;

/// <summary>RGBA bytes with premultiplied alpha. The first row is the top of the picture, and lies at v = 0.</summary>
public sealed record Pixels(int Width, int Height, byte[] Bytes)
{
    /// <summary>White all over, so only the alpha is kept: one byte a pixel.</summary>
    public bool IsMask => Bytes.Length == Width * Height;

    public static Pixels Paint(int width, int height, Action<SKCanvas> paint, bool isMask = false)
    {
        using var bitmap = new SKBitmap(width, height, isMask ? SKColorType.Alpha8 : SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return new(width, height, bitmap.Bytes);
    }
}

public sealed class Texture(Func<Pixels> recipe) : Asset<Pixels>(recipe)
{
    /// <summary>Tiles beyond 0..1, where other textures stretch their edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Painted for the size at which it is shown, so it needs no smaller copies.</summary>
    public bool IsSharp { get; private init; }

    internal static Texture Sharp(int width, int height, Action<SKCanvas> paint, bool isMask = false) =>
        new(() => Pixels.Paint(width, height, paint, isMask)) { IsSharp = true };

    public static Texture Painted(int width, int height, Action<SKCanvas> paint, bool repeats = false) =>
        new(() => Pixels.Paint(width, height, paint)) { Repeats = repeats };
}
