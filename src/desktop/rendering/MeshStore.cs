using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace LastBell.Desktop;

/// <summary>The meshes in graphics memory.</summary>
sealed class MeshStore(GL gl)
{
    readonly AssetCache<Mesh, GpuMesh> plain = new(mesh => new(gl, mesh.Vertices, mesh.Indices));
    readonly AssetCache<Mesh, GpuMesh> hulls = new(mesh => new(gl, WithSharedNormals(mesh), mesh.Indices));
    readonly GpuMesh quads = new(gl, [], []);
    int quadsIndexed;

    public GpuMesh Of(in DrawItem item) => item.Mesh is null ? quads : plain[item.Mesh];

    /// <summary>The mesh with one normal at each corner, so that it does not crack open when it is grown along them.</summary>
    public GpuMesh HullOf(Mesh mesh) => hulls[mesh];

    /// <summary>Makes the list's particles and ribbons the ones that <see cref="Of"/> gives.</summary>
    public void LoadQuads(DrawList list)
    {
        if (list.Vertices.Count == 0)
            return;
        quads.SetVertices(CollectionsMarshal.AsSpan(list.Vertices), BufferUsageARB.StreamDraw);
        if (list.Vertices.Count / 4 <= quadsIndexed)
            return;
        quadsIndexed = list.Vertices.Count;
        int[] corners = [0, 1, 2, 0, 2, 3];
        quads.SetIndices([.. Enumerable.Range(0, quadsIndexed * 6).Select(i => i / 6 * 4 + corners[i % 6])]);
    }

    /// <summary>The meshes in graphics memory and the bytes that they take.</summary>
    public (int Count, long Bytes) Held =>
        (plain.Resources.Count() + hulls.Resources.Count(), plain.Resources.Concat(hulls.Resources).Sum(mesh => mesh.Bytes));

    /// <summary>Tells whether any meshes were uploaded or freed since the last sweep.</summary>
    public bool Sweep() => plain.Sweep() | hulls.Sweep();

    static Vertex[] WithSharedNormals(Mesh mesh)
    {
        Dictionary<(Vector3, int), Vector3> sums = [];
        foreach (var vertex in mesh.Vertices)
            CollectionsMarshal.GetValueRefOrAddDefault(sums, PlaceOf(vertex), out _) += vertex.Normal;
        return Array.ConvertAll(mesh.Vertices.ToArray(), vertex => vertex with { Normal = sums[PlaceOf(vertex)].Normalized });

        static (Vector3, int) PlaceOf(Vertex vertex) => (Vector3.Round(vertex.Position * 2000), vertex.Bone);
    }
}

sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint vertexBuffer, indexBuffer;

    public GpuMesh(GL gl, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        this.gl = gl;
        (Layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        SetIndices(indices);
        SetVertices(vertices, BufferUsageARB.StaticDraw);
        VertexLayout.Describe(
            gl, (3, GLEnum.Float), (3, GLEnum.Float), (2, GLEnum.Float), (4, GLEnum.UnsignedByte), (1, GLEnum.Int));
    }

    public uint Layout { get; }

    /// <summary>What the vertices and indices take in graphics memory.</summary>
    public long Bytes => vertexBytes + indexBytes;

    long vertexBytes, indexBytes;

    public void SetVertices(ReadOnlySpan<Vertex> vertices, BufferUsageARB usage)
    {
        vertexBytes = (long)vertices.Length * sizeof(Vertex);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        indexBytes = (long)indices.Length * sizeof(int);
        gl.BindVertexArray(Layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(Layout);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }
}

static unsafe class VertexLayout
{
    /// <summary>Tells the bound vertex array of the bound buffer's tightly packed attributes. Bytes are read as 0 to 1.</summary>
    public static void Describe(GL gl, params (int Count, GLEnum Type)[] attributes)
    {
        int stride = attributes.Sum(SizeOf), offset = 0;
        for (uint i = 0; i < attributes.Length; i++)
        {
            var (count, type) = attributes[i];
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, count, type, type == GLEnum.UnsignedByte, (uint)stride, (void*)offset);
            offset += SizeOf(attributes[i]);
        }

        static int SizeOf((int Count, GLEnum Type) attribute) =>
            attribute.Count * (attribute.Type == GLEnum.UnsignedByte ? 1 : 4);
    }
}
