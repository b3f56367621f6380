using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace LastBell.Engine;

/// <summary>Merges the static meshes that look alike and stand close together, so that each group takes one draw call.</summary>
sealed class StaticBatches
{
    /// <summary>Metres. Smaller cells cull more triangles and cost more calls.</summary>
    const float CellSize = 8;

    /// <summary>A mesh with this many vertices is worth a call of its own and is not copied.</summary>
    const int LargeMesh = 1500;

    readonly Dictionary<Key, StaticBatch> batches = [];

    /// <summary>
    /// The meshes that batches have merged, by what went into them. Those that no batch holds any longer are kept until the
    /// next merging, so that a level loaded again gets its meshes back without merging or uploading them afresh.
    /// </summary>
    readonly Dictionary<Recipe, Mesh> merged = [];

    public Dictionary<Key, StaticBatch>.ValueCollection All => batches.Values;

    /// <summary>Changes whenever any batch does.</summary>
    public int Version { get; private set; }

    public void Refresh(List<Renderer> renderers)
    {
        foreach (var renderer in renderers)
        {
            if (renderer is MeshRenderer { Batch: null, IsRestless: false, mesh: not null, bones: [] } fresh
                && IsStatic(fresh.Owner) && !fresh.Surface.IsSeeThrough)
            {
                (CollectionsMarshal.GetValueRefOrAddDefault(batches, KeyOf(fresh), out _) ??= new()).Add(fresh);
            }
        }

        bool hasMerged = false;
        foreach (var (key, batch) in batches)
        {
            if (!batch.Refresh(merged, ref hasMerged))
                continue;
            Version++;
            if (batch.IsEmpty)
                batches.Remove(key);
        }
        if (hasMerged)
            ForgetUnused();
    }

    void ForgetUnused()
    {
        HashSet<Mesh> held = [.. batches.Values.Select(batch => batch.Mesh)];
        foreach (var (recipe, mesh) in merged)
        {
            if (!held.Contains(mesh))
                merged.Remove(recipe);
        }
    }

    static bool IsStatic(SceneObject? owner) => owner is not null && (owner.IsStatic || IsStatic(owner.Parent));

    static Key KeyOf(MeshRenderer renderer)
    {
        var bounds = renderer.Bounds;
        bool standsAlone = renderer.mesh!.Vertices.Length >= LargeMesh || bounds.Size.Length() > 3 * CellSize;
        return new(renderer.Surface with { Color = Color.White }, renderer.Owner.Layer, renderer.castsShadow,
            Vector3.Round(bounds.Center / CellSize), Scenery.Current.Chambers.Find(chamber => chamber.Holds(bounds)),
            standsAlone ? renderer : null);
    }

    public readonly record struct Key(
        Surface Surface, int Layer, bool CastsShadow, Vector3 Cell, Chamber? Chamber, MeshRenderer? Loner);
}

/// <summary>One mesh that stands in for several renderers.</summary>
sealed class StaticBatch
{
    readonly List<Member> members = [];
    bool isStale;

    public bool IsEmpty => members.Count == 0;
    public Mesh Mesh { get; private set; } = null!;
    public Matrix4x4 Pose { get; private set; }
    public Surface Surface { get; private set; }
    public Bounds Bounds { get; private set; }
    public int Layer { get; private set; }
    public bool CastsShadow { get; private set; }

    public void Add(MeshRenderer renderer)
    {
        members.Add(new(renderer));
        renderer.Batch = this;
        isStale = true;
    }

    public void Remove(MeshRenderer renderer)
    {
        renderer.Batch = null;
        isStale = true;
    }

    /// <summary>Lets go of members that have left or changed, and says whether the batch is now different.</summary>
    /// <param name="merged">Meshes merged before, which it takes instead of merging one just like them.</param>
    /// <param name="hasMerged">Set when the batch made a new mesh.</param>
    public bool Refresh(Dictionary<Recipe, Mesh> merged, ref bool hasMerged)
    {
        foreach (ref var member in CollectionsMarshal.AsSpan(members))
        {
            if (member.Renderer.Batch == this && member.HasChanged)
            {
                member.Renderer.IsRestless = true;
                Remove(member.Renderer);
            }
        }
        if (!isStale)
            return false;

        isStale = false;
        // A renderer that was switched off and on between two frames is listed twice.
        var staying = members.Where(member => member.Renderer.Batch == this).DistinctBy(member => member.Renderer).ToList();
        members.Clear();
        members.AddRange(staying);
        if (!IsEmpty)
            Rebuild(merged, ref hasMerged);
        return true;
    }

    void Rebuild(Dictionary<Recipe, Mesh> merged, ref bool hasMerged)
    {
        var first = members[0];
        if (members.Count == 1)
        {
            (Mesh, Pose, Surface) = (first.Mesh!, first.Pose, first.Surface);
        }
        else
        {
            // In the same order however the scene listed them, so that the same members make the same mesh.
            members.Sort(static (a, b) => Recipe.Compare(a.Part, b.Part));
            var recipe = new Recipe([.. members.Select(member => member.Part)]);
            if (!merged.TryGetValue(recipe, out var mesh))
            {
                merged[recipe] = mesh = Merge();
                hasMerged = true;
            }
            (Mesh, Pose, Surface) = (mesh, Matrix4x4.Identity, first.Surface with { Color = Color.White });
        }
        (Bounds, Layer, CastsShadow) = (Mesh.Bounds.Transformed(Pose), first.Layer, first.CastsShadow);
    }

    Mesh Merge()
    {
        var vertices = new Vertex[members.Sum(member => member.Mesh!.Vertices.Length)];
        var indices = new int[members.Sum(member => member.Mesh!.Indices.Length)];
        int vertexCount = 0, indexCount = 0;
        foreach (var member in members)
        {
            var corners = member.Mesh!.Indices;
            int flip = member.Pose.GetDeterminant() < 0 ? 1 : 0;
            for (int i = 0; i < corners.Length; i += 3)
            {
                indices[indexCount++] = vertexCount + corners[i];
                indices[indexCount++] = vertexCount + corners[i + 1 + flip];
                indices[indexCount++] = vertexCount + corners[i + 2 - flip];
            }

            Matrix4x4.Invert(member.Pose, out var inverse);
            var normals = Matrix4x4.Transpose(inverse);
            foreach (var vertex in member.Mesh.Vertices)
            {
                vertices[vertexCount++] = new(
                    Vector3.Transform(vertex.Position, member.Pose), Vector3.TransformNormal(vertex.Normal, normals).Normalized,
                    vertex.Uv, (Color.FromRgba(vertex.Rgba) * member.Surface.Color).ToRgba());
            }
        }
        return new(vertices, indices);
    }

    /// <summary>A renderer as it was when it joined.</summary>
    readonly struct Member(MeshRenderer renderer)
    {
        public readonly MeshRenderer Renderer = renderer;
        public readonly Mesh? Mesh = renderer.mesh;
        public readonly Surface Surface = renderer.Surface;
        public readonly Matrix4x4 Pose = renderer.Transform.LocalToWorld;
        public readonly int Layer = renderer.Owner.Layer;
        public readonly bool CastsShadow = renderer.castsShadow;

        public Recipe.Part Part => new(Mesh!, Pose, Surface.Color);

        public bool HasChanged => Mesh != Renderer.mesh || Surface != Renderer.Surface || Pose != Renderer.Transform.LocalToWorld
            || Layer != Renderer.Owner.Layer || CastsShadow != Renderer.castsShadow;
    }
}

/// <summary>What a merged mesh is made of: meshes, where they stand and how they are tinted.</summary>
sealed class Recipe(Recipe.Part[] parts) : IEquatable<Recipe>
{
    readonly Part[] parts = parts;
    readonly int hash = parts.Aggregate(parts.Length, (hash, part) => HashCode.Combine(hash, part));

    public readonly record struct Part(Mesh Mesh, Matrix4x4 Pose, Color Color);

    /// <summary>By place, then by mesh and tint.</summary>
    public static int Compare(in Part a, in Part b)
    {
        var (at, bt) = (a.Pose.Translation, b.Pose.Translation);
        int order = at.X != bt.X ? at.X.CompareTo(bt.X) : at.Y != bt.Y ? at.Y.CompareTo(bt.Y) : at.Z.CompareTo(bt.Z);
        return order != 0 ? order
            : RuntimeHelpers.GetHashCode(a.Mesh) != RuntimeHelpers.GetHashCode(b.Mesh)
                ? RuntimeHelpers.GetHashCode(a.Mesh).CompareTo(RuntimeHelpers.GetHashCode(b.Mesh))
                : a.Color.ToRgba().CompareTo(b.Color.ToRgba());
    }

    public bool Equals(Recipe? other) => other is not null && other.hash == hash && other.parts.AsSpan().SequenceEqual(parts);

    public override bool Equals(object? other) => Equals(other as Recipe);

    public override int GetHashCode() => hash;
}
