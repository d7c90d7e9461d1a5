using SkiaSharp;

namespace Mavrelle.Playtest;

/// <summary>
/// A picture at half its size, each pixel the mean of the two by two it stands for: small to keep, and a driver that
/// places an edge a pixel over moves the mean by a quarter of the step.
/// </summary>
static class HalfSize
{
    /// <summary>Writes the PNG at the path again at half its size.</summary>
    public static void Shrink(string path)
    {
        using var whole = SKBitmap.Decode(path);
        using var half = Of(whole);
        using var file = File.Create(path);
        half.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public static SKBitmap Of(SKBitmap whole)
    {
        var (width, height, pixels) = (whole.Width / 2, whole.Height / 2, whole.Pixels);
        var half = new SKColor[width * height];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var (red, green, blue) = (0, 0, 0);
                foreach (var i in (ReadOnlySpan<int>)[2 * y * whole.Width + 2 * x, 2 * y * whole.Width + 2 * x + 1,
                    (2 * y + 1) * whole.Width + 2 * x, (2 * y + 1) * whole.Width + 2 * x + 1])
                    (red, green, blue) = (red + pixels[i].Red, green + pixels[i].Green, blue + pixels[i].Blue);
                half[y * width + x] = new((byte)((red + 2) / 4), (byte)((green + 2) / 4), (byte)((blue + 2) / 4));
            }
        return new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque) { Pixels = half };
    }
}
