namespace Mavrelle.Desktop;

/// <summary>
/// Between the window's points, from the top-left, and the engine's pixels, from the bottom-left. A window on a dense
/// display has more pixels than points.
/// </summary>
public readonly record struct WindowScale(float Density, float PixelHeight)
{
    public Vector2 ToPixel(Vector2 point) => new Vector2(point.X, -point.Y) * Density + new Vector2(0, PixelHeight);

    public Vector2 ToPoint(Vector2 pixel) => new Vector2(pixel.X, PixelHeight - pixel.Y) / Density;
}
