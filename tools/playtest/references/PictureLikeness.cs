using SkiaSharp;

namespace Mavrelle.Playtest;

/// <summary>
/// How far a drawn picture is from the one kept for it. Both are shrunk into cells first, each the mean of its pixels,
/// so that a driver that rounds an edge or a gradient another way, or smooths its edges another way, moves a cell by a
/// level or a few, while a lost mesh, picture, word or shadow changes whole cells by far more. What is lost is judged by
/// the largest patch of such cells that touch, so a small thing gone counts however large the picture. A light gone
/// wrong moves every cell a little, and a picture drawn coarse or blurred loses the detail within the cells.
/// </summary>
/// <param name="Share">The share of cells that differ by more than <see cref="CellThreshold"/> in some channel.</param>
/// <param name="MeanError">The mean difference of a channel, 0..255, over all cells.</param>
/// <param name="Patch">The most solid different cells that touch one another, side or corner.</param>
/// <param name="Detail">How much the pixels differ from their cells' means, against the same in the kept picture.</param>
public sealed record PictureLikeness(float Share, float MeanError, int Patch, float Detail)
{
    /// <summary>The side of a cell, in pixels.</summary>
    public const int CellSize = 4;

    /// <summary>How much a cell's channel may differ, 0..255, before the cell counts as different.</summary>
    public const int CellThreshold = 20;

    /// <summary>
    /// The share of different cells that a picture may have and still pass. Drawn by a driver that smooths no edges, a
    /// scene has under a third of this; one lost mesh, face or shadow has ten times as much in some picture.
    /// </summary>
    public const float AllowedShare = 0.005f;

    /// <summary>How far the picture may differ on average, 0..255: twice what a scene drawn without smooth edges does.</summary>
    public const float AllowedMeanError = 1.2f;

    /// <summary>
    /// The largest patch of solid different cells (see <see cref="Patches.Solid"/>) that passes. Another driver's rounding leaves
    /// lone cells and thin lines along edges; an arrow turned or a pin gone leaves a solid patch of two or more.
    /// </summary>
    public const int AllowedPatch = 1;

    /// <summary>
    /// The least detail within cells that passes, as a share of what the kept picture has. A driver that smooths no edges
    /// draws more, where fine grooves or rails alias, and that is not a fault.
    /// </summary>
    public const float LeastDetail = 0.75f;

    /// <summary>
    /// How far, 0..255, the interface's channels may spread within a cell for it to count as even. A dim, or the inside
    /// of a pad or a panel, is one colour across a cell; an edge, a seam or a letter spreads far more than this.
    /// </summary>
    const int EvenSpread = 12;

    /// <summary>Pictures of different sizes are wholly different.</summary>
    static readonly PictureLikeness None = new(1, 255, int.MaxValue, 0);

    public bool IsClose => Share <= AllowedShare && MeanError <= AllowedMeanError && Patch <= AllowedPatch
        && Detail >= LeastDetail;

    /// <param name="overWorld">
    /// The interface alone, if it is held to a measure of its own: cells where it changes within the cell (an edge, a
    /// seam, a letter) are taken as kept, since the seams of its panels fall a pixel apart on different drivers. Where it
    /// lies evenly, a dim, the inside of a see-through pad or of a solid panel, the picture is judged as elsewhere, so
    /// that what shows through it, and how, counts. It may be drawn larger than the picture, by a whole number of times.
    /// </param>
    public static PictureLikeness Between(SKBitmap drawn, SKBitmap kept, SKBitmap? overWorld = null)
    {
        using var uncovered = overWorld is null || !IsWholeTimes(overWorld, drawn) || !IsSameSize(kept, drawn) ? null
            : Uncovered(drawn, kept, overWorld);
        drawn = uncovered ?? drawn;
        if (Errors(drawn, kept) is not { } errors) return None;
        var isOff = Array.ConvertAll(errors, error => error.Most > CellThreshold);
        var keptDetail = DetailOf(kept);
        return new((float)isOff.Count(off => off) / errors.Length, errors.Average(error => error.Mean),
            Patches.Of(Patches.Solid(isOff, CellColumns(drawn)), CellColumns(drawn)).Select(patch => patch.Count).DefaultIfEmpty().Max(),
            keptDetail == 0 ? 1 : DetailOf(drawn) / keptDetail);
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
        if (!IsSameSize(drawn, kept)) return null;
        var (a, b) = (Cells(drawn), Cells(kept));
        return [.. a.Zip(b, (one, other) => Vector3.Abs(one - other))
            .Select(error => (MathF.Max(error.X, MathF.Max(error.Y, error.Z)), (error.X + error.Y + error.Z) / 3))];
    }

    /// <summary>The drawn picture with the kept one's pixels in every cell where the interface, over black, is uneven.</summary>
    static SKBitmap Uncovered(SKBitmap drawn, SKBitmap kept, SKBitmap overBlack)
    {
        var (columns, cover, times) = (CellColumns(drawn), overBlack.Pixels, overBlack.Width / drawn.Width);
        var cells = columns * ((drawn.Height + CellSize - 1) / CellSize);
        var (least, most) = (new Vector3[cells], new Vector3[cells]);
        Array.Fill(least, new Vector3(byte.MaxValue));
        for (var i = 0; i < cover.Length; i++)
        {
            var cell = i / overBlack.Width / times / CellSize * columns + i % overBlack.Width / times / CellSize;
            (least[cell], most[cell]) = (Vector3.Min(least[cell], Colour(cover[i])), Vector3.Max(most[cell], Colour(cover[i])));
        }
        bool[] isCovered = [.. least.Zip(most, (low, high) => high - low)
            .Select(spread => MathF.Max(spread.X, MathF.Max(spread.Y, spread.Z)) > EvenSpread)];
        var (pixels, keptPixels) = (drawn.Pixels, kept.Pixels);
        for (var i = 0; i < pixels.Length; i++)
            if (isCovered[i / drawn.Width / CellSize * columns + i % drawn.Width / CellSize]) pixels[i] = keptPixels[i];
        return new SKBitmap(drawn.Width, drawn.Height, SKColorType.Rgba8888, SKAlphaType.Opaque) { Pixels = pixels };
    }

    static bool IsSameSize(SKBitmap a, SKBitmap b) => a.Width == b.Width && a.Height == b.Height;

    static bool IsWholeTimes(SKBitmap large, SKBitmap small) =>
        large.Width % small.Width == 0 && large.Height == large.Width / small.Width * small.Height;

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
                var cell = y / CellSize * columns + x / CellSize;
                sums[cell] += Colour(pixels[y * picture.Width + x]);
                counts[cell]++;
            }
        for (var i = 0; i < sums.Length; i++) sums[i] /= counts[i];
        return sums;
    }

    /// <summary>The mean distance of a pixel's channels from its cell's mean: what drawing the cell as one colour loses.</summary>
    static float DetailOf(SKBitmap picture)
    {
        var (cells, columns, pixels, sum) = (Cells(picture), CellColumns(picture), picture.Pixels, 0f);
        for (var y = 0; y < picture.Height; y++)
            for (var x = 0; x < picture.Width; x++)
            {
                var off = Vector3.Abs(Colour(pixels[y * picture.Width + x]) - cells[y / CellSize * columns + x / CellSize]);
                sum += off.X + off.Y + off.Z;
            }
        return sum / (3f * pixels.Length);
    }

    static Vector3 Colour(SKColor pixel) => new(pixel.Red, pixel.Green, pixel.Blue);
}
