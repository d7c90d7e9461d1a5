using Mavrelle.Playtest;
using SkiaSharp;

namespace Mavrelle.Tests;

/// <summary>The playtest's look at the pictures that it keeps: what it calls empty, and which controls it misses.</summary>
public sealed class PictureCheckTests
{
    public static TheoryData<uint?, string?> Backgrounds => new()
    {
        { 0xFF000000, "black" },
        { 0xFF9FD3F0, "blank" },
        { null, null },
    };

    /// <param name="background">None draws a scene: a colour that changes from row to row.</param>
    [Theory]
    [MemberData(nameof(Backgrounds))]
    public void APictureOfTheInterfaceOverNothingIsEmpty(uint? background, string? emptiness)
    {
        using var folder = new TempFolder();
        var picture = folder.File("picture.png");
        const int Width = 160, Height = 90;
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        using var paint = new SKPaint();
        for (var row = 0; row < Height; row++)
        {
            paint.Color = background ?? new SKColor((byte)(row * 2), 120, (byte)(220 - row));
            surface.Canvas.DrawRect(0, row, Width, 1, paint);
        }
        // The interface: a bar along the top and a button, an eighth of the picture between them.
        paint.Color = SKColors.White;
        surface.Canvas.DrawRect(0, 0, Width, 8, paint);
        surface.Canvas.DrawRect(10, 60, 30, 16, paint);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(picture, png.AsSpan());

        Assert.Equal(emptiness, PictureCheck.Emptiness(picture));
    }

    // Over the right edge is off the screen even with most of the button on it; moved but still inside is fine.
    [Theory]
    [InlineData(110, true)]
    [InlineData(-300, false)]
    public void AHudButtonThatReachesPastTheScreenIsFound(float shift, bool isOff)
    {
        using var level = new PlayedLevel(30);
        Assert.Empty(PictureCheck.OffScreen());
        var help = Game.All<Button>().ToList().Find(button => button.Node.Name == "Help")!;
        help.Node.LocalPosition += new Vector3(shift, 0, 0);
        level.Session.Frame();
        Assert.Equal(isOff ? [help] : [], PictureCheck.OffScreen());
    }
}
