using SkiaSharp;

namespace Mavrelle.Content;

/// <summary>A set of clothes, as the texture that dresses a body in them.</summary>
sealed record Outfit(Colour Trim, Colour Trousers, Colour Shoes)
{
    /// <summary>The cloth of the top and its sleeves.</summary>
    public required Action<Cloth> Weave { get; init; }

    /// <summary>What is sewn on the top.</summary>
    public Action<Cloth>? Front { get; init; }

    public Action<Cloth>? LegWeave { get; init; }

    public Colour? Collar { get; init; }

    public Colour? Cuffs { get; init; }

    public Colour Soles { get; init; } = 0xFFF6EA;

    /// <summary>Pixels along a side. A picture this size is kept for as long as the game runs.</summary>
    public int Detail { get; init; } = Fabric.TextureSize;

    public static implicit operator Texture(Outfit outfit) => Texture.Painted(outfit.Detail, outfit.Detail, canvas =>
    {
        canvas.Scale((float)outfit.Detail / Fabric.TextureSize);
        outfit.Paint(canvas);
    });

    void Paint(SKCanvas canvas)
    {
        Piece(Fabric.Top, Trim, Weave + Front);
        Piece(Fabric.Sleeve, Trim, Weave);
        Piece(Fabric.Leg, Trousers, LegWeave);
        Piece(Fabric.Skin, Colour.White);
        Piece(Fabric.Collar, Collar ?? Trim);
        Piece(Fabric.Cuff, Cuffs ?? Trim);
        Piece(Fabric.Hem, Trim);
        Piece(Fabric.TurnUp, Trousers.Lighter(0.15f));
        Piece(Fabric.Shoe, Shoes);
        Piece(Fabric.Sole, Soles);

        void Piece(Fabric fabric, Colour ground, Action<Cloth>? paint = null)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(fabric.Pixels);
            canvas.Translate(fabric.Inside.MidX, fabric.Inside.Top);
            canvas.Scale(fabric.Inside.Width / fabric.Centimetres.Width, fabric.Inside.Height / fabric.Centimetres.Height);
            var cloth = new Cloth(canvas, fabric.Centimetres).Dye(ground);
            paint?.Invoke(cloth);
        }
    }
}
