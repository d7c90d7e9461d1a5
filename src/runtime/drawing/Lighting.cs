namespace Mavrelle.Runtime;

/// <summary>The light that comes from all around. Loading a scene alone puts it back to daylight.</summary>
public sealed class Lighting
{
    public Lighting() => Reset();

    /// <summary>Tints the sky and bounce light; white is full daylight.</summary>
    public Colour Ambient { get; set; }

    internal void Reset() => Ambient = Colour.White;
}

/// <summary>The key light, which shines along its object's +Z and casts the shadows. The one switched on last counts.</summary>
public sealed class Sun : Component
{
    public Colour Colour { get; set; } = 0xFFEED0;

    public float Strength { get; set; } = 1;

    /// <summary>The width of the ground before the camera on which shadows fall. The less, the crisper they are.</summary>
    public float ShadowReach { get; set; } = 16;
}

/// <summary>A soft light around its object, without shadows.</summary>
public sealed class Lamp : Component
{
    public Colour Colour { get; set; } = 0xFFE2B0;

    public float Strength { get; set; } = 1;

    public float Reach { get; set; } = 4;
}
