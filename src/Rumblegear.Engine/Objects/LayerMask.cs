/*
 * Packs layers into 32 bits, where bit n stands for the layer with Index n.
 */
namespace Rumblegear.Engine;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        var bits = 0u;
        foreach (var layer in layers) bits |= 1u << layer.Index;
        return new LayerMask(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    /// <summary>
    /// Bits of indexes not yet handed out are set too, so layers named later are included.
    /// </summary>
    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;
}
