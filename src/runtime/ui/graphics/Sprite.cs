using SkiaSharp;

namespace Mavrelle.Runtime;

/// <summary>A vector picture, painted anew for each size at which it is shown, so that it is always sharp.</summary>
/// <param name="paint">Paints in a box of <paramref name="size"/>, with y running down.</param>
public sealed class Sprite(Vector2 size, Action<SKCanvas> paint)
{
    // Sizes are rounded up to a few steps an octave, so that dragging the window's edge does not paint one for each pixel.
    const float StepsAnOctave = 4;

    readonly SizedPaintings<Texture> painted = new(step => Paint(size, paint, step), texture => texture);
    readonly Texture? ready;

    /// <summary>A picture that exists at one size only.</summary>
    public Sprite(Texture texture) : this(Vector2.One, _ => { }) => ready = texture;

    public Vector2 Size => size;

    /// <summary>A rim of this width keeps its size while the middle stretches.</summary>
    public float Border { get; init; }

    /// <summary>How far a bordered picture reaches beyond its panel, as a shadow does.</summary>
    public float Overhang { get; init; }

    internal Asset? Asset => ready;

    /// <summary>The painting for that size, or while it is being painted, the nearest that is ready.</summary>
    internal Texture At(float pixelsPerUnit) => ready ?? painted.At(StepFor(pixelsPerUnit));

    /// <summary>The painting that <see cref="At"/> shows once it is ready, for a load to make.</summary>
    internal Texture For(float pixelsPerUnit) => ready ?? painted.For(StepFor(pixelsPerUnit));

    static int StepFor(float pixelsPerUnit) =>
        (int)MathF.Ceiling(MathF.Log2(MathF.Max(pixelsPerUnit, 0.05f)) * StepsAnOctave - 0.01f);

    static Texture Paint(Vector2 size, Action<SKCanvas> paint, int step)
    {
        var pixels = Vector2.Max(Vector2.Round(size * MathF.Pow(2, step / StepsAnOctave)), Vector2.One);
        return Texture.Sharp((int)pixels.X, (int)pixels.Y, canvas =>
        {
            canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
            paint(canvas);
        });
    }
}
