namespace Engine;

/// <summary>A set of the 32 layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public const int LayerCount = 32;

    public static LayerMask None => default;

    public static LayerMask All => new(-1);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
        {
            bits |= 1 << layer;
        }

        return new LayerMask(bits);
    }

    /// <summary>The layers with these names in the running game's catalog; unknown names add nothing.</summary>
    public static LayerMask Named(params string[] names) => Of([.. names.Select(LayerNamed).Where(layer => layer >= 0)]);

    /// <summary>The layer's number, or -1.</summary>
    public static int LayerNamed(string name) => Array.IndexOf(Host.Current.Catalog.LayerNames, name);

    public bool Has(int layer) => (Bits & 1 << layer) != 0;
}
