namespace LastBell.Engine;

/// <param name="Position">In the mesh's own space.</param>
/// <param name="Normal">Of unit length.</param>
/// <param name="Uv">The texture's bottom left is (0, 0).</param>
/// <param name="Rgba">From <see cref="Color.ToRgba"/>; multiplies the material's colour.</param>
/// <param name="Bone">Which of <see cref="MeshRenderer.bones"/> carries the vertex, if there are any.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Rgba, int Bone = 0);

/// <summary>Triangles that never change. The front of a triangle a, b, c faces along cross(b - a, c - a).</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices) : Asset
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    /// <summary>The box around each bone's vertices, in that bone's space.</summary>
    internal Bounds[] BoneBounds => field ??= MeasureBones();

    Bounds[] MeasureBones()
    {
        var parts = Enumerable.Repeat(Bounds.Empty, MeshRenderer.MostBones).ToArray();
        foreach (var vertex in vertices)
            parts[vertex.Bone] = parts[vertex.Bone].Including(vertex.Position);
        return parts;
    }
}
