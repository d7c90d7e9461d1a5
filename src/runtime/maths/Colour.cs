namespace Mavrelle.Runtime;

/// <summary>
/// A colour as a designer picks it (gamma space), with straight alpha. Written as 0xRRGGBB where one is expected.
/// </summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>The colour as light adds up. A square is near enough to the true curve, and far cheaper.</summary>
    public Vector3 Linear => new(R * R, G * G, B * B);

    public static implicit operator Colour(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Colour operator *(Colour colour, float factor) => From(colour.Vector * factor);

    public static Colour operator *(Colour a, Colour b) => From(a.Vector * b.Vector);

    public static Colour Mix(Colour from, Colour to, float fraction) =>
        From(Vector4.Lerp(from.Vector, to.Vector, Maths.Clamp01(fraction)));

    public Colour Faded(float alpha) => this with { A = alpha };

    public Colour Lighter(float fraction) => Mix(this, White.Faded(A), fraction);

    public Colour Darker(float fraction) => Mix(this, Black.Faded(A), fraction);

    static Colour From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
