/*
 * Turns a collider's settings and its object's placement into the convex pieces that the index
 * stores and contacts are tested on. ShapeAt works a piece out afresh at each call, so setters go
 * through Change, which marks the collider stale and has the index ask again at its next refresh.
 * A primitive is one piece; a mesh is one per triangle, read from a corner list that colliders
 * with the same mesh share.
 */
using System.Runtime.CompilerServices;

namespace LastBell.Engine;

/// <summary>A box, sphere or capsule, which can be shifted within its object.</summary>
public abstract class PrimitiveCollider : Collider
{
    [field: Copied]
    public Vector3 Center { get; set => Change(ref field, value); }
}

public sealed class BoxCollider : PrimitiveCollider
{
    [field: Copied]
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    internal override Convex ShapeAt(int index, in Placement placement) =>
        new(placement.ToWorld(Center), placement.Rotation, Vector3.Abs(Size * placement.Scale) / 2, 0);
}

public sealed class SphereCollider : PrimitiveCollider
{
    [field: Copied]
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override Convex ShapeAt(int index, in Placement placement)
    {
        var scale = Vector3.Abs(placement.Scale);
        // The largest scale wins, as a Convex has a single radius: 0.5 under a scale of (1, 2, 3)
        // gives 1.5.
        return new(placement.ToWorld(Center), placement.Rotation, default,
            Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
    }
}

/// <summary>A capsule along its object's y axis.</summary>
public sealed class CapsuleCollider : PrimitiveCollider
{
    [field: Copied]
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From end to end.</summary>
    [field: Copied]
    public float Height { get; set => Change(ref field, value); } = 2;

    internal override Convex ShapeAt(int index, in Placement placement)
    {
        var scale = Vector3.Abs(placement.Scale);
        float radius = Radius * Math.Max(scale.X, scale.Z);
        // The rounded ends take their radius out of each half: the defaults give 2 / 2 - 0.5 =
        // 0.5. A capsule shorter than it is wide stops at 0 and becomes a sphere.
        return new(placement.ToWorld(Center), placement.Rotation, new(0, Math.Max(0, Height * scale.Y / 2 - radius), 0), radius);
    }
}

/// <summary>
/// A hollow surface of triangles, for scenery. Rays hit only their fronts. Each triangle costs as much as a box.
/// </summary>
public sealed class MeshCollider : Collider
{
    /// <summary>
    /// Weakly keyed, so an entry does not keep its mesh alive.
    /// </summary>
    static readonly ConditionalWeakTable<Mesh, Vector3[]> cornersByMesh = [];

    [field: Copied]
    public Mesh? Mesh { get; set => Change(ref field, value); }

    internal override int ShapeCount => Corners.Length / 3;

    Vector3[] Corners => Mesh is null ? [] : cornersByMesh.GetValue(Mesh, CornersOfProperTriangles);

    internal override Convex ShapeAt(int index, in Placement placement)
    {
        var corners = Corners.AsSpan(index * 3);
        return new(placement.ToWorld(corners[0]), placement.ToWorld(corners[1]), placement.ToWorld(corners[2]));
    }

    /// <summary>
    /// Leaves out triangles whose corners lie in a line or coincide, so a piece's index can be
    /// lower than its triangle's place in the mesh.
    /// </summary>
    static Vector3[] CornersOfProperTriangles(Mesh mesh)
    {
        List<Vector3> corners = [];
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vector3 a = Corner(i), b = Corner(i + 1), c = Corner(i + 2);
            if (!Vector3.Cross(b - a, c - a).IsNearZero)
                corners.AddRange(a, b, c);
        }
        return [.. corners];

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }
}
