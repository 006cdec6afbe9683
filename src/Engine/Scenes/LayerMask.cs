/*
 * Holds a set of layers as bits, layer n at bit n, so sets combine with bitwise operators and stay
 * immutable.
 */
namespace Saltport.Engine.Scenes;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);
    public static LayerMask None => default;

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        // Layers 0 and 3 give 1 | 8 = 9; a repeated layer changes nothing.
        foreach (int layer in layers) bits |= 1u << layer;
        return new(bits);
    }

    /// <summary>
    /// The shift binds before the &amp;. Its count wraps at 32, so callers must keep layers in
    /// 0..31.
    /// </summary>
    public bool Has(int layer) => (Bits >> layer & 1) != 0;

    public LayerMask With(params ReadOnlySpan<int> layers) => new(Bits | Of(layers).Bits);

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
