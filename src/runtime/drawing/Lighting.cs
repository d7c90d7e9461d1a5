namespace Mavrelle.Runtime;

/// <summary>The light that comes from all around. Loading a scene alone puts it back to daylight.</summary>
public sealed class Lighting
{
    public Lighting() => Reset();

    /// <summary>Tints the sky and bounce light of a place; white is full daylight.</summary>
    public Colour Ambient { get; set; }

    /// <summary>
    /// The hour's colour over the place's own light: white by day. Kept apart, so that going indoors or out changes the
    /// place's light and leaves the time of day alone.
    /// </summary>
    public Colour Hour { get; set; }

    /// <summary>What the sky and bounce light come to.</summary>
    public Vector3 Linear => Ambient.Linear * Hour.Linear;

    internal void Reset() => (Ambient, Hour) = (Colour.White, Colour.White);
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
