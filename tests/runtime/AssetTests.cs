/*
 * Checks how assets are made from recipes and how pixel data is laid out: a failed recipe is
 * remembered, a painting has a known byte order, and smaller copies are averaged from larger ones.
 */
using SkiaSharp;

namespace Mavrelle.Tests.Runtime;

public class AssetTests
{
    [Fact]
    public void FailedRecipe_CountsAsReady_AndThrowsAtEveryUseWithoutRunningAgain()
    {
        // The count goes into the message, so a second run of the recipe would show as "run 2".
        var runs = 0;
        var sound = new Sound(() => throw new InvalidDataException($"run {++runs}"));
        sound.Prepare();
        Assert.True(SpinWait.SpinUntil(() => sound.IsReady, Workers.Patience));
        Assert.Equal("run 1", Assert.Throws<InvalidDataException>(() => sound.Data).Message);
        Assert.Equal("run 1", Assert.Throws<InvalidDataException>(() => sound.Data).Message);
    }

    [Theory]
    [InlineData(false, new byte[] { 255, 0, 0, 255, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(true, new byte[] { 255, 0, 0, 0, 0, 0 })]
    public void APaintingStartsClear_InRgbaOrAlphaBytes_FromItsTopRow(bool isMask, byte[] expected)
    {
        using var red = new SKPaint { Color = SKColors.Red };
        // Only the top left pixel is painted. It must come first in the bytes, four to a pixel in
        // colour and one in a mask, where just its alpha of 255 is kept.
        var pixels = Pixels.Paint(3, 2, canvas => canvas.DrawRect(0, 0, 1, 1, red), isMask);
        Assert.Equal(expected, pixels.Bytes);
        Assert.Equal(isMask, pixels.IsMask);
    }

    [Fact]
    public void SmallerCopies_HalveToOnePixel_AndAverageWhatTheyCover()
    {
        // Three by two: the odd column falls away, as the sides of a smaller copy are rounded down.
        byte[] mask = [0, 100, 200, 40, 60, 255];
        var pixels = new Pixels(3, 2, mask).WithSmaller();
        Assert.Equal([(1, 1)], pixels.Smaller.Select(level => (level.Width, level.Height)));
        // The four bytes left are 0, 100, 40 and 60, whose mean is 50.
        Assert.Equal([50], pixels.Smaller[0].Bytes);

        // A texture adds the smaller copies by itself. Five by eight goes to 2 by 4, then 1 by 2,
        // and the width stays at one while the height still halves.
        var painted = new Texture(() => new(5, 8, new byte[5 * 8 * 4])).Data;
        Assert.Equal([(2, 4), (1, 2), (1, 1)], painted.Smaller.Select(level => (level.Width, level.Height)));
        Assert.All(painted.Smaller, level => Assert.Equal(level.Width * level.Height * 4, level.Bytes.Length));
        // Bare pixels have no smaller copies until WithSmaller is called.
        Assert.Empty(new Pixels(3, 2, mask).Smaller);
    }
}
