namespace LastBell.Engine;

/// <summary>Something that cameras draw while it is enabled. Its fields vary the shared material for this object alone.</summary>
public abstract class Renderer : Component
{
    public Material material = Material.Default;

    /// <summary>Multiplies the material's colour; below full alpha the object is see-through.</summary>
    public Color tint = Color.White;

    /// <summary>Takes the place of the material's texture.</summary>
    public Texture? texture;

    /// <summary>Added to the texture coordinates, to scroll a texture that <see cref="Texture.Repeats"/>.</summary>
    public Vector2 textureOffset;

    /// <summary>Shown in place of the texture to the degree of <see cref="textureBlend"/>, from 0 to 1.</summary>
    public Texture? nextTexture;

    public float textureBlend;

    internal Surface Surface =>
        new(material, material.Color * tint, texture ?? material.Texture, textureOffset, nextTexture, textureBlend);

    /// <summary>Where the scenery lists this renderer, so that it can leave without a search.</summary>
    internal int SceneryIndex { get; set; }

    internal abstract void Draw(DrawList list);

    /// <summary>
    /// Adds to <paramref name="found"/> the meshes being drawn on these layers whose boxes, grown by a margin, the straight line
    /// between two points passes through.
    /// </summary>
    public static void Crossing(Vector3 from, Vector3 to, float margin, LayerMask layers, List<MeshRenderer> found)
    {
        var reach = new Bounds(Vector3.Min(from, to), Vector3.Max(from, to)).GrownBy(margin);
        foreach (var renderer in Scenery.Current.Renderers)
        {
            if (renderer is MeshRenderer { mesh: not null } mesh && layers.Contains(renderer.Owner.Layer)
                && mesh.Bounds.GrownBy(margin) is var box && box.Overlaps(reach) && box.Crosses(from, to))
            {
                found.Add(mesh);
            }
        }
    }

    protected internal override void OnEnable() => Scenery.Current.Add(this);
    protected internal override void OnDisable() => Scenery.Current.Remove(this);
}

/// <summary>A material with one renderer's changes to it.</summary>
public readonly record struct Surface(
    Material Material, Color Color, Texture? Texture, Vector2 Offset = default, Texture? NextTexture = null, float Blend = 0)
{
    public Surface(Material material) : this(material, material.Color, material.Texture) { }

    public bool IsSeeThrough => Material.Transparent || Material.Additive || Color.A < 1;
}
