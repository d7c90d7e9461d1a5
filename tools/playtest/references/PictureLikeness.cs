using SkiaSharp;

namespace Mavrelle.Playtest;

/// <summary>
/// How far a drawn picture is from the one kept for it. Both are shrunk into cells first, each the mean of its pixels,
/// so that a driver that rounds an edge or a gradient another way moves a cell by a level or two, while a lost mesh,
/// picture, shadow or depth test changes whole cells by far more, and a light gone wrong moves every cell a little.
/// </summary>
/// <param name="Share">The share of cells that differ by more than <see cref="CellThreshold"/> in some channel.</param>
/// <param name="MeanError">The mean difference of a channel, 0..255, over all cells.</param>
public sealed record PictureLikeness(float Share, float MeanError)
{
    /// <summary>The side of a cell, in pixels.</summary>
    public const int CellSize = 4;

    /// <summary>How much a cell's channel may differ, 0..255, before the cell counts as different.</summary>
    public const int CellThreshold = 20;

    /// <summary>
    /// The share of different cells that a picture may have and still pass. Drawn without smoothing its edges, a scene
    /// has under a third of this; one lost mesh, face or shadow has ten times as much in some picture.
    /// </summary>
    public const float AllowedShare = 0.005f;

    /// <summary>How far the picture may differ on average, 0..255: twice what a scene drawn without smooth edges does.</summary>
    public const float AllowedMeanError = 1.2f;

    /// <summary>Pictures of different sizes are wholly different.</summary>
    static readonly PictureLikeness None = new(1, 255);

    public bool IsClose => Share <= AllowedShare && MeanError <= AllowedMeanError;

    public static PictureLikeness Between(SKBitmap drawn, SKBitmap kept)
    {
        if (Errors(drawn, kept) is not { } errors) return None;
        return new((float)errors.Count(error => error.Most > CellThreshold) / errors.Length, errors.Average(error => error.Mean));
    }

    /// <summary>
    /// The drawn picture greyed and faint, reddened by how much each cell differs: wholly red where it counts as
    /// different, so that a person sees where to look.
    /// </summary>
    public static SKBitmap Map(SKBitmap drawn, SKBitmap kept)
    {
        var map = new SKBitmap(drawn.Width, drawn.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var errors = Errors(drawn, kept);
        var columns = CellColumns(drawn);
        var red = new Vector3(230, 40, 40);
        for (var y = 0; y < drawn.Height; y++)
            for (var x = 0; x < drawn.Width; x++)
            {
                var pixel = drawn.GetPixel(x, y);
                var grey = new Vector3(191 + (pixel.Red + pixel.Green + pixel.Blue) / 12f);
                var error = errors is null ? CellThreshold : errors[y / CellSize * columns + x / CellSize].Most;
                var shown = Vector3.Lerp(grey, red, MathF.Min(error / CellThreshold, 1));
                map.SetPixel(x, y, new((byte)shown.X, (byte)shown.Y, (byte)shown.Z));
            }
        return map;
    }

    /// <summary>For each cell, the greatest difference of a channel and the mean of the three; none for other sizes.</summary>
    static (float Most, float Mean)[]? Errors(SKBitmap drawn, SKBitmap kept)
    {
        if (drawn.Width != kept.Width || drawn.Height != kept.Height) return null;
        var (a, b) = (Cells(drawn), Cells(kept));
        return [.. a.Zip(b, (one, other) => Vector3.Abs(one - other))
            .Select(error => (MathF.Max(error.X, MathF.Max(error.Y, error.Z)), (error.X + error.Y + error.Z) / 3))];
    }

    static int CellColumns(SKBitmap picture) => (picture.Width + CellSize - 1) / CellSize;

    /// <summary>The mean colour of each cell, row by row; a cell cut by the edge is the mean of what it holds.</summary>
    static Vector3[] Cells(SKBitmap picture)
    {
        var columns = CellColumns(picture);
        var rows = (picture.Height + CellSize - 1) / CellSize;
        var sums = new Vector3[columns * rows];
        var counts = new int[sums.Length];
        var pixels = picture.Pixels;
        for (var y = 0; y < picture.Height; y++)
            for (var x = 0; x < picture.Width; x++)
            {
                var pixel = pixels[y * picture.Width + x];
                var cell = y / CellSize * columns + x / CellSize;
                sums[cell] += new Vector3(pixel.Red, pixel.Green, pixel.Blue);
                counts[cell]++;
            }
        for (var i = 0; i < sums.Length; i++) sums[i] /= counts[i];
        return sums;
    }
}
