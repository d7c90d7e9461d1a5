using SkiaSharp;

namespace Mavrelle.Runtime;

/// <summary>Every letter of one typeface at one size, in a grid on one texture.</summary>
sealed class GlyphAtlas
{
    const int Columns = 16, SizeStep = 4, LargestSize = 128;

    // A letter's cell and its padding, in shares of the size.
    const float CellWidth = 1.25f, CellHeight = 1.5f, Descent = 0.375f, Margin = 0.1f;

    static readonly int Rows = (Typeface.Letters.Length + Columns - 1) / Columns;

    readonly Typeface typeface;

    public GlyphAtlas(Typeface typeface, int size)
    {
        this.typeface = typeface;
        Texture = Texture.Sharp((int)(Columns * CellWidth * size), (int)(Rows * CellHeight * size), canvas =>
        {
            using var font = typeface.Font(size);
            using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
            foreach (var (place, letter) in Typeface.Letters.Index())
                canvas.DrawText($"{letter}", (place % Columns * CellWidth + Margin) * size,
                    ((place / Columns + 1) * CellHeight - Descent) * size, font, white);
        }, isMask: true);
    }

    public Texture Texture { get; }

    /// <summary>
    /// Small letters are painted larger than they are shown, which keeps them crisp at any fraction of a pixel.
    /// </summary>
    public static int SizeFor(float pixelSize) =>
        Math.Min((int)MathF.Ceiling(Math.Max(pixelSize, Math.Min(pixelSize * 1.8f, 64)) / SizeStep) * SizeStep, LargestSize);

    /// <param name="pen">On the baseline, at the letter's left.</param>
    public void Draw(UiBrush brush, char letter, Vector2 pen, float size, Colour tint)
    {
        var place = Typeface.PlaceOf(letter);
        var width = MathF.Min(typeface.Advance(letter) + 2 * Margin, CellWidth);
        var uv =
            new Rect((float)(place % Columns) / Columns, (place / Columns + 1f) / Rows, width / CellWidth / Columns, -1f / Rows);
        brush.Quad(Texture, new(pen.X - Margin * size, pen.Y - Descent * size, width * size, CellHeight * size), uv, tint);
    }
}
