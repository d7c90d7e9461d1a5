/*
 * Lays a gradient over a flat colour, then scatters clouds and small shapes over it from two
 * tables of places. Each piece gets a Lively whose period grows with its index, so neighbours
 * drift out of step.
 */
namespace Mavrelle.Content;

/// <summary>A dawn sky with drifting clouds and stars, to lie behind a screen.</summary>
public static class NurserySky
{
    static readonly Colour High = 0xFFF3E2, Low = 0xFBC9C0, Mist = 0xFFF8F3;

    /// <summary>
    /// Painted white so that the tint given to the picture decides the colour. The sprite is twice
    /// as wide as high, and AddTo keeps that shape with a height of width / 2.
    /// </summary>
    static readonly Sprite Cloud = new(new(120, 60), canvas =>
    {
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true, Color = SkiaSharp.SKColors.White };
        canvas.DrawRoundRect(2, 30, 116, 28, 14, 14, paint);
        canvas.DrawCircle(48, 29, 26, paint);
        canvas.DrawCircle(82, 35, 18, paint);
    });

    // Places are shares of the window, so that the sky fills one of any shape.
    static readonly (float X, float Y, float Width)[] Clouds =
        [(0.02f, 0.92f, 200), (1.04f, 0.74f, 190), (0.72f, 0.97f, 130), (-0.04f, -0.04f, 430),
         (0.3f, -0.07f, 300), (1.04f, -0.04f, 470)];

    static readonly (float X, float Y, float Size)[] Trinkets =
        [(0.07f, 0.55f, 30), (0.27f, 0.9f, 24), (0.17f, 0.27f, 22), (0.9f, 0.95f, 30),
         (0.985f, 0.42f, 26), (0.8f, 0.3f, 20), (0.45f, 0.96f, 18)];

    public static void AddTo(Node parent)
    {
        var sky = parent.Picture(null, At.Fill(), High).Node;
        sky.Picture(UiShapes.Gradient, At.Fill(), Low);
        foreach (var (index, (x, y, width)) in Clouds.Index())
            sky.Picture(Cloud, new(new(x, y), default, new(width, width / 2)), Mist)
                .Node.Add(new Lively { Bob = new(14, 0), Period = 7 + index });
        Sprite[] shapes = [Icons.Star, Icons.Heart, Icons.Sparkle];
        Colour[] colours = [Theme.Gold, Theme.Rose, Theme.Lilac];
        // Shape and colour share the index, so stars are gold, hearts rose and sparkles lilac;
        // trinkets 0, 3 and 6 are stars.
        foreach (var (index, (x, y, size)) in Trinkets.Index())
            sky.Picture(shapes[index % 3], new(new(x, y), default, new(size)), colours[index % 3].Faded(0.6f))
                .Node.Add(new Lively { Bob = new(0, 6), Pulse = 0.12f, Period = 2.4f + index * 0.3f });
    }
}
