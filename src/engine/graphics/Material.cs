namespace LastBell.Engine;

/// <summary>How a surface is shaded. Materials are shared and never change: see <see cref="Renderer.tint"/>.</summary>
public sealed class Material : Asset
{
    /// <summary>Lit, opaque and white, for meshes that carry their colours in their vertices.</summary>
    public static Material Default { get; } = new();

    /// <summary>Unlit, see-through and two-sided: for lines, trails and markers.</summary>
    public static Material Effect { get; } = new() { Unlit = true, Transparent = true, TwoSided = true };

    public Color Color { get; init; } = Color.White;
    public Texture? Texture { get; init; }
    public bool Unlit { get; init; }
    public bool Transparent { get; init; }
    public bool TwoSided { get; init; }

    /// <summary>Adds its light to what lies behind it, as fire and sunbeams do.</summary>
    public bool Additive { get; init; }

    /// <summary>Strength of the highlight, from 0 (chalk) to 1 (wet plastic).</summary>
    public float Gloss { get; init; }
}
