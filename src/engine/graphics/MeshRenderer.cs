namespace LastBell.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    public const int MostBones = 48;

    public Mesh? mesh;
    public bool castsShadow = true;

    /// <summary>With bones, each vertex is given in the space of its <see cref="Vertex.Bone"/> and moves with it.</summary>
    public Transform[] bones = [];

    /// <summary>The box around the mesh as it is posed in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            if (mesh is null)
                return Bounds.Around(Transform.Position, Vector3.Zero);
            if (bones.Length == 0)
                return mesh.Bounds.Transformed(Transform.LocalToWorld);

            var (bounds, parts) = (Bounds.Empty, mesh.BoneBounds);
            for (int i = 0; i < Math.Min(bones.Length, parts.Length); i++)
            {
                if (parts[i] != Bounds.Empty)
                    bounds = bounds.Including(parts[i].Transformed(bones[i].LocalToWorld));
            }
            return bounds;
        }
    }

    /// <summary>The batch that draws this renderer in its stead.</summary>
    internal StaticBatch? Batch { get; set; }

    /// <summary>Set once a static object has moved or changed its look, after which it is drawn by itself.</summary>
    internal bool IsRestless { get; set; }

    internal override void Draw(DrawList list)
    {
        if (mesh is not null && Batch is null)
            list.Add(this);
    }
}
