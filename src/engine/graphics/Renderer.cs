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
    /// from one point to any of the others passes through.
    /// </summary>
    public static void Crossing(Vector3 from, ReadOnlySpan<Vector3> to, float margin, LayerMask layers, List<MeshRenderer> found)
    {
        var reach = Bounds.Around(from, Vector3.Zero);
        foreach (var point in to)
            reach = reach.Including(point);
        reach = reach.GrownBy(margin);
        foreach (var renderer in Scenery.Current.Renderers)
        {
            if (!layers.Contains(renderer.Owner.Layer) || renderer is not MeshRenderer { mesh: not null } mesh)
                continue;
            var box = mesh.Bounds.GrownBy(margin);
            if (!box.Overlaps(reach))
                continue;
            foreach (var point in to)
            {
                if (box.Crosses(from, point))
                {
                    found.Add(mesh);
                    break;
                }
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
