using Mavrelle.Playtest;
using Mavrelle.Runtime;
using SkiaSharp;

namespace Mavrelle.Tests;

/// <summary>The playtest's judgement of the interface alone, drawn over black, against the one kept for it.</summary>
public sealed class InterfaceLikenessTests
{
    const int Width = PictureLikenessTests.Width, Height = PictureLikenessTests.Height;

    public static TheoryData<string, bool> Changes => new()
    {
        { "none", true },
        { "rounding", true },
        { "seams", true },
        { "changed word", false },
        { "changed letter", false },
        { "smaller", false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void TheInterfacePassesWhenItDiffersOnlyAlongTheSeamsOfItsPanels(string change, bool isClose)
    {
        using var kept = Panel("Mum");
        using var drawn = change switch
        {
            "changed word" => Panel("Dad"),
            "changed letter" => Panel("Mom"),
            "smaller" => new SKBitmap(Width - 4, Height),
            // Another driver puts the rows and columns where two parts of a panel meet a pixel apart, up to two
            // rows thick where a tab meets its panel.
            "seams" => Panel("Mum", seams: true),
            "rounding" => PictureLikenessTests.Altered(kept, (pixel, i) => new((byte)Math.Clamp(pixel.Red + i % 5 - 2, 0, 255), pixel.Green, pixel.Blue)),
            _ => Panel("Mum"),
        };

        Assert.Equal(isClose, InterfaceLikeness.Between(drawn, kept).IsClose);
    }

    /// <summary>A button with its word in the game's own letters, at the size a speaker's name is shown in the references.</summary>
    static SKBitmap Panel(string word, bool seams = false)
    {
        var picture = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.Black);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(240, 110, 100) };
        canvas.DrawRoundRect(20, 20, 120, 40, 20, 20, paint);
        paint.Color = SKColors.White;
        using var font = Typeface.Bold.Font(20);
        canvas.DrawText(word, 60, 45, font, paint);
        if (!seams) return picture;
        paint.Color = new SKColor(255, 240, 230);
        canvas.DrawRect(30, 20, 100, 2, paint);
        canvas.DrawRect(24, 26, 1, 30, paint);
        return picture;
    }
}
