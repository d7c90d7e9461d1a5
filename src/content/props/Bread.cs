namespace Mavrelle.Content;

public static class Bread
{
    public const float Width = 0.1f, Height = 0.11f;

    /// <summary>Given to a slice's materials, it browns the slice.</summary>
    public static readonly Texture Toasted = Texture.Painted(64, 64, c =>
    {
        c.Fill(0xE9B877);
        c.Glow(32, 32, 34, 0xB9772F);
    });

    /// <summary>It stands on its lower edge, as in a toaster, and faces +Z.</summary>
    public static readonly Model Slice = new(m =>
    {
        Layer(0, 0.014f, Palette.Oak);
        Layer(0.006f, 0.017f, Palette.Cream);

        void Layer(float inset, float thickness, Colour colour)
        {
            m.Slab(new(0, inset, 0), new(Width - 2 * inset, Height * 0.8f - inset, thickness), 0.006f, colour);
            m.Egg(new(0, Height * 0.76f, 0), new(Width * 0.56f - inset, Height * 0.24f - inset, thickness / 2), colour, 0.5f);
        }
    });
}
