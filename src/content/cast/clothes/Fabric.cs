using SkiaSharp;

namespace Mavrelle.Content;

/// <summary>A piece of an outfit's texture: where it lies in it, and how many centimetres of cloth it stands for.</summary>
sealed record Fabric(SKRect Pixels, SKSize Centimetres)
{
    public const int TextureSize = 1024;

    /// <summary>From the neck to the lowest hem that anyone wears, in metres.</summary>
    public const float TopLength = 0.8f;

    // Keeps a piece's neighbours from bleeding into its seam.
    const float Margin = 6;

    public static readonly Fabric Top = new(new(0, 0, 768, 768), new(84, TopLength * 100));
    public static readonly Fabric Sleeve = new(new(768, 0, 1024, 400), new(28, 52));
    public static readonly Fabric Leg = new(new(768, 400, 1024, 1024), new(36, 78));
    public static readonly Fabric Skin = Swatch(0), Collar = Swatch(1), Cuff = Swatch(2), Hem = Swatch(3);
    public static readonly Fabric TurnUp = Swatch(4), Shoe = Swatch(5), Sole = Swatch(6);

    public SKRect Inside => SKRect.Inflate(Pixels, -Margin, -Margin);

    /// <summary>
    /// For what has a colour of its own. It reads the texture's white swatch, so one material serves a whole body.
    /// </summary>
    public static Coat Bare(Colour colour, BoneWeights bones, float openness = 1) =>
        Skin.Coat(bones) with { Colour = colour, Openness = openness };

    public Coat Coat(BoneWeights bones) => Coat(0.5f, 0.5f, bones);

    public Coat Coat(float u, float v, BoneWeights bones, float openness = 1) =>
        new(Colour.White, bones, new Vector2(Inside.Left + u * Inside.Width, Inside.Top + v * Inside.Height) / TextureSize,
            openness);

    static Fabric Swatch(int place) => new(SKRect.Create(place * 96, 768, 96, 256), new(1, 1));
}
