using Mavrelle.Playtest;
using SkiaSharp;

namespace Mavrelle.Tests;

/// <summary>The playtest's judgement of a drawn picture against the one kept for it.</summary>
public sealed class PictureLikenessTests
{
    internal const int Width = 160, Height = 90;

    static readonly SKPointI Ball = new(120, 30);

    public static TheoryData<string, bool> Changes => new()
    {
        { "none", true },
        { "rounding", true },
        { "lost shape", false },
        { "flat", false },
        { "darker", false },
        { "smaller", false },
        { "blocks", false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void APicturePassesWhenItDiffersOnlyAsADriverRoundsIt(string change, bool isClose)
    {
        using var kept = Scene();
        using var drawn = change switch
        {
            "none" => Scene(),
            "lost shape" => Scene(withBall: false),
            "flat" => Flat(kept),
            "smaller" => new SKBitmap(Width - 4, Height),
            "rounding" => Altered(Scene(edgesMoved: 0.25f), Rounded),
            "blocks" => Altered(kept, (_, i) => kept.GetPixel(i % Width / 4 * 4, i / Width / 4 * 4)),
            _ => Altered(kept, Darker),
        };

        Assert.Equal(isClose, PictureLikeness.Between(drawn, kept).IsClose);
    }

    [Fact]
    public void TheMapOfTheDifferenceIsRedWhereTheShapeWasLost()
    {
        using var kept = Scene();
        using var drawn = Scene(withBall: false);
        using var map = PictureLikeness.Map(drawn, kept);

        Assert.True(map.GetPixel(Ball.X, Ball.Y) is { Red: > 200, Green: < 80 });
        Assert.True(map.GetPixel(10, 80) is { Red: var red, Green: var green } && red == green);
    }

    [Fact]
    public void CellsWhereTheInterfaceChangesAreLeftToItsOwnMeasureAndWhatShowsThroughItsDimCounts()
    {
        using var kept = Scene();
        // The interface is drawn at twice the size of the world's picture: a dim over it all, and on that a panel in two
        // parts that meet in a seam.
        using var overWorld = new SKBitmap(2 * Width, 2 * Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using (var canvas = new SKCanvas(overWorld))
        {
            canvas.Clear(new SKColor(17, 11, 22));
            canvas.DrawRect(20, 20, 280, 20, new SKPaint { Color = SKColors.White });
            canvas.DrawRect(20, 25, 280, 2, new SKPaint { Color = SKColors.Gray });
        }
        // The seam, which another driver draws a pixel apart.
        using var seamMoved = Altered(kept, (pixel, i) => i / Width is 12 or 13 && i % Width >= 10 && i % Width < 150 ? SKColors.White : pixel);
        using var ballLost = Scene(withBall: false);

        Assert.False(PictureLikeness.Between(seamMoved, kept).IsClose);
        Assert.True(PictureLikeness.Between(seamMoved, kept, overWorld).IsClose);
        Assert.False(PictureLikeness.Between(ballLost, kept, overWorld).IsClose);
    }

    /// <summary>A sky, a floor with a box on it, and a small ball: about a two-hundredth of the picture.</summary>
    /// <param name="edgesMoved">How far the box is moved, in pixels, as another driver might place its edges.</param>
    static SKBitmap Scene(bool withBall = true, float edgesMoved = 0)
    {
        var picture = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(picture);
        using var paint = new SKPaint { IsAntialias = true };
        for (var row = 0; row < Height; row++)
        {
            paint.Color = row < 55 ? new SKColor(150, (byte)(180 + row), 230) : new SKColor(200, 170, (byte)(90 + row));
            canvas.DrawRect(0, row, Width, 1, paint);
        }
        paint.Color = new SKColor(90, 60, 140);
        canvas.DrawRect(30 + edgesMoved, 35 + edgesMoved, 40, 30, paint);
        paint.Color = new SKColor(240, 80, 60);
        if (withBall) canvas.DrawCircle(Ball.X, Ball.Y, 5, paint);
        return picture;
    }

    /// <summary>Every channel a level or two off, as another driver might round it.</summary>
    static SKColor Rounded(SKColor pixel, int index)
    {
        var offset = (byte)(index * 7 % 5) - 2;
        return new((byte)Math.Clamp(pixel.Red + offset, 0, 255), (byte)Math.Clamp(pixel.Green - offset, 0, 255),
            (byte)Math.Clamp(pixel.Blue + offset, 0, 255));
    }

    /// <summary>Everything a little darker, as with a light that went out: no cell far off, but every cell off.</summary>
    static SKColor Darker(SKColor pixel, int _) =>
        new((byte)(pixel.Red * 0.95f), (byte)(pixel.Green * 0.95f), (byte)(pixel.Blue * 0.95f));

    internal static SKBitmap Altered(SKBitmap picture, Func<SKColor, int, SKColor> change)
    {
        var altered = picture.Copy();
        for (var i = 0; i < Width * Height; i++) altered.SetPixel(i % Width, i / Width, change(picture.GetPixel(i % Width, i / Width), i));
        return altered;
    }

    /// <summary>Everything one colour, as when every surface is drawn without its light or its picture.</summary>
    static SKBitmap Flat(SKBitmap picture) => Altered(picture, (_, _) => new SKColor(200, 180, 160));
}
