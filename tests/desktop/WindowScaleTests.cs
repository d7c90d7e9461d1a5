/*
 * Checks WindowScale in both directions: a point scales by the density and its y is flipped
 * against the height in pixels, so 700 at density 1.5 in 1080 gives 1080 - 1050 = 30.
 */
using Mavrelle.Desktop;

namespace Mavrelle.Tests;

public class WindowScaleTests
{
    [Theory]
    [InlineData(1, 720, 0, 0, 0, 720)]
    [InlineData(1, 720, 1280, 720, 1280, 0)]
    [InlineData(1, 720, 100, 20, 100, 700)]
    [InlineData(2, 1440, 100, 20, 200, 1400)]
    [InlineData(1.5f, 1080, 10, 700, 15, 30)]
    public void APointFromTheTopLeftIsAPixelFromTheBottomLeft_AndBack(float density, float height,
        float x, float y, float pixelX, float pixelY)
    {
        var scale = new WindowScale(density, height);
        Assert.Equal(new Vector2(pixelX, pixelY), scale.ToPixel(new(x, y)));
        Assert.Equal(new Vector2(x, y), scale.ToPoint(new(pixelX, pixelY)));
    }
}
