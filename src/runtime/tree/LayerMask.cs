/*
 * Keeps one bit for each layer, so Of(0, 3) gives 1 | 8 = 9.
 */
namespace Mavrelle.Runtime;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue), None = new(0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        // Layers must be 0 to 31: C# takes the shift count modulo 32, so 32 would set layer 0.
        foreach (var layer in layers) bits |= 1u << layer;
        return new(bits);
    }

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    public bool Has(int layer) => (Bits & 1u << layer) != 0;
}
