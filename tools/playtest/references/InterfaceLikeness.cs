using SkiaSharp;

namespace Mavrelle.Playtest;

/// <summary>
/// How far the interface alone, drawn over black, is from the one kept for it, pixel by pixel: a word or a mark changed
/// leaves a patch of changed pixels as broad as it is high, that the cells of the whole picture smooth away. Drivers
/// differ only along the seams where one part of a panel meets the next, in lines a pixel or two thick.
/// </summary>
/// <param name="Changed">The pixels that differ by more than <see cref="PixelThreshold"/> in some channel.</param>
/// <param name="Breadth">The most that a patch of solid changed pixels spans both across and down.</param>
public sealed record InterfaceLikeness(int Changed, int Breadth)
{
    /// <summary>How far a channel, 0..255, may move before the pixel counts as changed.</summary>
    public const int PixelThreshold = 48;

    /// <summary>
    /// The broadest patch that passes. A seam, or the edge of a mark moved by a pixel, is one or two pixels thick, so
    /// what is solid of it is at most a line one thick; at the size the interface is drawn, the stroke of a letter is
    /// three or more, so a letter changed into another leaves a patch at least two across.
    /// </summary>
    public const int AllowedBreadth = 1;

    static readonly InterfaceLikeness None = new(int.MaxValue, int.MaxValue);

    public bool IsClose => Breadth <= AllowedBreadth;

    public static InterfaceLikeness Between(SKBitmap drawn, SKBitmap kept)
    {
        if (drawn.Width != kept.Width || drawn.Height != kept.Height) return None;
        var (drawnPixels, keptPixels, columns) = (drawn.Pixels, kept.Pixels, drawn.Width);
        var isChanged = new bool[drawnPixels.Length];
        for (var i = 0; i < isChanged.Length; i++)
        {
            var (a, b) = (drawnPixels[i], keptPixels[i]);
            isChanged[i] = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)))
                > PixelThreshold;
        }
        var breadth = Patches.Of(Patches.Solid(isChanged, columns), columns).Select(patch =>
        {
            var (across, down) = (patch.Select(pixel => pixel % columns), patch.Select(pixel => pixel / columns));
            return Math.Min(across.Max() - across.Min(), down.Max() - down.Min()) + 1;
        }).DefaultIfEmpty().Max();
        return new(isChanged.Count(changed => changed), breadth);
    }
}
