namespace LastBell.Content;

/// <summary>The shared finishes for meshes that carry their own colours.</summary>
public static class Materials
{
    public static Material Matte => Material.Default;
    public static Material Shiny { get; } = new() { Gloss = 0.6f };
    public static Material Glow { get; } = new() { Unlit = true };

    /// <summary>As clear as the alpha of the mesh's colours.</summary>
    public static Material Clear { get; } = new() { Transparent = true, Gloss = 0.8f };

    /// <summary>Unlit and as clear as the alpha of the mesh's colours: beams, fumes, soft shadows.</summary>
    public static Material Haze { get; } = new() { Transparent = true, Unlit = true };
}
