namespace LastBell.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? mesh;
    public Material material = Material.Default;

    /// <summary>Multiplies the material's colour for this object alone; below full alpha the object is see-through.</summary>
    public Color tint = Color.White;

    public bool castsShadow = true;

    /// <summary>With bones, each vertex is given in the space of its <see cref="Vertex.Bone"/> and moves with it.</summary>
    public Transform[] bones = [];
}
