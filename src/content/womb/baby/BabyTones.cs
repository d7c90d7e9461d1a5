namespace Mavrelle.Content;

/// <summary>The colours that the body shop offers, each list in the order of its type's values.</summary>
public static class BabyTones
{
    public static readonly IReadOnlyList<Colour> Skins = [0xEDB88A, 0xFFD2B8, 0xFFE2D2, 0x98603F, 0xC4875C];
    public static readonly IReadOnlyList<Colour> Hairs = [0x352A32, 0x7D4A2C, 0xD4642E];
    public static readonly IReadOnlyList<Colour> Eyes = [0x463A44, 0x9A5E30, 0x4FA4F0, 0x52B874];
    public static readonly IReadOnlyList<Colour> Ribbons = [0x62B8F5, 0xFF8FC0];

    /// <summary>Laid over any tone: pinker while the skin is thin, and with rosier cheeks from the sixth month.</summary>
    public static readonly Texture YoungSkin = Blushing(0xFFF6F4, 0xFFB8C0), RipeSkin = Blushing(0xFFFAF8, 0xFFB4BC);

    // The baby's U is how much it blushes there.
    static Texture Blushing(Colour plain, Colour rosy) =>
        Texture.Painted(32, 1, canvas => canvas.At(0, 0, 1, turned => turned.Wash(32, plain, rosy), -90));
}
