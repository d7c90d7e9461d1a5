using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mavrelle.Runtime;

/// <summary>RGBA bytes with premultiplied alpha. The first row is the top of the picture, and lies at v = 0.</summary>
public sealed record Pixels(int Width, int Height, byte[] Bytes)
{
    /// <summary>White all over, so only the alpha is kept: one byte a pixel.</summary>
    public bool IsMask => Bytes.Length == Width * Height;

    /// <summary>Each half the size of the one before, down to a single pixel, for a picture that is shown smaller.</summary>
    public IReadOnlyList<Pixels> Smaller { get; private init; } = [];

    /// <summary>Paints straight into the bytes that it keeps, which start clear, so no picture is held twice.</summary>
    public static Pixels Paint(int width, int height, Action<SKCanvas> paint, bool isMask = false)
    {
        var info = new SKImageInfo(width, height, isMask ? SKColorType.Alpha8 : SKColorType.Rgba8888, SKAlphaType.Premul);
        var bytes = new byte[info.BytesSize];
        var pinned = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(info, pinned.AddrOfPinnedObject(), info.RowBytes)
                ?? throw new ArgumentException($"A picture of {width} x {height} cannot be painted.");
            paint(surface.Canvas);
        }
        finally
        {
            pinned.Free();
        }
        return new(width, height, bytes);
    }

    /// <summary>
    /// This with its smaller copies. They are made here, on whatever thread makes the picture, because a graphics driver
    /// without a card makes them only after it has finished drawing everything that it was given before.
    /// </summary>
    public Pixels WithSmaller()
    {
        var chain = new List<Pixels>();
        for (var level = this; level.Width > 1 || level.Height > 1;) chain.Add(level = level.Halved());
        return this with { Smaller = chain };
    }

    // Each pixel is the mean of the two by two that it stands for; a side of one pixel counts twice.
    Pixels Halved()
    {
        var (width, height, channels) = (Math.Max(Width / 2, 1), Math.Max(Height / 2, 1), Bytes.Length / (Width * Height));
        var bytes = new byte[width * height * channels];
        for (var y = 0; y < height; y++)
        {
            var (top, bottom) = (Math.Min(2 * y, Height - 1) * Width, Math.Min(2 * y + 1, Height - 1) * Width);
            for (var x = 0; x < width; x++)
            {
                var (left, right) = (Math.Min(2 * x, Width - 1), Math.Min(2 * x + 1, Width - 1));
                for (var c = 0; c < channels; c++)
                    bytes[(y * width + x) * channels + c] = (byte)((Bytes[(top + left) * channels + c]
                        + Bytes[(top + right) * channels + c] + Bytes[(bottom + left) * channels + c]
                        + Bytes[(bottom + right) * channels + c] + 2) / 4);
            }
        }
        return new(width, height, bytes);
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

    protected override Pixels Finish(Pixels data) => IsSharp ? data : data.WithSmaller();

    protected override long BytesOf(Pixels made) => made.Bytes.Length + made.Smaller.Sum(smaller => (long)smaller.Bytes.Length);
}
