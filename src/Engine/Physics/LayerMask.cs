namespace Engine.Physics;

/// <summary>A set of layers, one bit per layer index, that filters queries and effectors.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask Everything => new(uint.MaxValue);
    public static LayerMask None => default;

    /// <summary>The layers of the given names (each is named on first use, see <see cref="Layers.Get"/>).</summary>
    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var bits = 0u;
        foreach (var name in names) bits |= Bit(Layers.Get(name));
        return new LayerMask(bits);
    }

    public static LayerMask FromLayers(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers) bits |= Bit(layer);
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & Bit(layer)) != 0;

    public LayerMask With(int layer) => new(Bits | Bit(layer));
    public LayerMask Without(int layer) => new(Bits & ~Bit(layer));

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);
    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);
    public static LayerMask operator ~(LayerMask a) => new(~a.Bits);

    internal static uint Bit(int layer) => layer is >= 0 and < Layers.Count ? 1u << layer : 0u;
}
