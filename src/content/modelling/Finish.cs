namespace Mavrelle.Content;

/// <summary>What a surface is like, apart from its colour. A model has one mesh for each finish that it uses.</summary>
public sealed record Finish
{
    public static readonly Finish Clay = new();

    public static readonly Finish Glazed = new() { Gloss = 0.8f };

    /// <summary>Casts no shadow, so that the sun reaches indoors.</summary>
    public static readonly Finish Plaster = new() { CastsShadow = false };

    /// <summary>Gives its own light: a screen, a lamp, daylight in a window.</summary>
    public static readonly Finish Lit = Plaster with { Unlit = true };

    public static readonly Finish Glass = Plaster with { Gloss = 1, Blending = Blending.Translucent };

    public Texture? Texture { get; init; }

    /// <summary>The size of one repeat of the texture. Without it, the texture is stretched once over each panel.</summary>
    public float RepeatMetres { get; init; }

    public float Gloss { get; init; }

    public bool Unlit { get; init; }

    public bool CastsShadow { get; init; } = true;

    public Blending Blending { get; init; }

    /// <summary>See <see cref="Material.Depth"/>.</summary>
    public float Depth { get; init; }

    public Finish Showing(Texture picture) => this with { Texture = picture };

    public Material NewMaterial(float fill) =>
        new() { Fill = fill, Texture = Texture, Gloss = Gloss, Unlit = Unlit, Blending = Blending, Depth = Depth };
}
