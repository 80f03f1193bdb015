namespace Tavik.Engine.Physics;

/// <summary>A set of physics layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public const int LayerCount = 32;

    public static LayerMask All => new(~0);

    /// <summary>Spares the casts of every frame a span, which a debug build allocates.</summary>
    public static LayerMask Of(int layer) => new(1 << layer);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        LayerMask mask = default;
        foreach (int layer in layers)
            mask = mask.With(layer);
        return mask;
    }

    public bool Has(int layer) => (Bits & 1 << layer) != 0;
    public LayerMask With(int layer) => new(Bits | 1 << layer);
    public LayerMask Without(int layer) => new(Bits & ~(1 << layer));

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);
}
