namespace LastBell.Engine;

/// <summary>The layers that the engine gives a meaning. A game names the others in its <see cref="Catalog"/>.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Left out of <see cref="LayerMask.Default"/>.</summary>
    public const int IgnoreCasts = 2;

    /// <summary>The names of the named layers, in the order of their numbers.</summary>
    public static IEnumerable<string> Names => Simulation.Current.Catalog.LayerNames;

    /// <summary>The number of a named layer, or -1.</summary>
    public static int Named(string name) => Simulation.Current.Catalog.LayerNamed(name);
}

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(~0);
    public static LayerMask Default => All.Without(Layers.IgnoreCasts);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
