/*
 * Hands out numbered paths for a level's pictures, then draws those pictures on one sheet, four to
 * a row. The caller must have saved a picture at each path before joining, since the files are
 * read back from disk.
 */
using SkiaSharp;

namespace Mavrelle.Playtest;

/// <summary>The pictures of each level's steps, and one sheet that joins them.</summary>
public sealed class Album(string folder)
{
    const int Columns = 4, CellWidth = 480;

    readonly List<string> pictures = [];

    public string NextPicture(int slot)
    {
        // The count is read before the path is added, so the first picture of slot 3 is 3-01.png.
        pictures.Add(Path.Combine(Directory.CreateDirectory(folder).FullName, $"{slot}-{pictures.Count + 1:00}.png"));
        return pictures[^1];
    }

    public void Join(int slot)
    {
        if (pictures.Count == 0) return;
        var cell = new SKSize(CellWidth, CellWidth * Game.ScreenSize.Y / Game.ScreenSize.X);
        // Rows are rounded up: nine pictures take three.
        using var sheet = SKSurface.Create(new SKImageInfo(Columns * CellWidth,
            (int)(cell.Height * ((pictures.Count + Columns - 1) / Columns))));
        sheet.Canvas.Clear(SKColors.White);
        foreach (var (i, path) in pictures.Index())
        {
            using var picture = SKImage.FromEncodedData(path);
            var place = SKRect.Create(new(i % Columns * cell.Width, i / Columns * cell.Height), cell - new SKSize(2, 2));
            sheet.Canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        using var joined = sheet.Snapshot();
        using var png = joined.Encode();
        File.WriteAllBytes(Path.Combine(folder, $"{slot}.png"), png.AsSpan());
        // The next level's numbers start again at 01, and its sheet holds none of these.
        pictures.Clear();
    }
}
