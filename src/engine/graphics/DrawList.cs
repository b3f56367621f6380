namespace LastBell.Engine;

/// <summary>One draw call: a mesh, a run of the list's own quads, or a text.</summary>
public readonly record struct DrawItem(Surface Surface, Matrix4x4 Pose, float Distance)
{
    public Mesh? Mesh { get; init; }
    public Transform[] Bones { get; init; } = [];
    public Bounds Bounds { get; init; }
    public WorldText? Text { get; init; }

    /// <summary>Where in <see cref="DrawList.Vertices"/> its quads lie.</summary>
    public Range Quads { get; init; }
}

/// <summary>What one view shows, culled and in the order to draw it. A list is reused from frame to frame.</summary>
public sealed class DrawList
{
    /// <summary>Metres that the shadow of something out of view is followed for.</summary>
    const float LongestShadow = 2.5f;

    static readonly Material Portrait = new() { Gloss = 0.4f };

    readonly List<MeshRenderer> outlined = [];
    readonly Sightlines sightlines = new();
    LayerMask layers;
    float[]? cullDistances;

    public View View { get; private set; }

    /// <summary>Nearest first, so that hidden surfaces are not shaded.</summary>
    public List<DrawItem> Opaque { get; } = [];

    /// <summary>Farthest first.</summary>
    public List<DrawItem> SeeThrough { get; } = [];

    public List<(DrawItem Item, Outline Outline)> Outlined { get; } = [];

    /// <summary>The corners of this frame's particles and ribbons in the world, four to a quad.</summary>
    public List<Vertex> Vertices { get; } = [];

    /// <summary>Changes whenever the static scenery does, which is when its shadows have to be drawn again.</summary>
    public static int StaticVersion => Scenery.Current.Batches.Version;

    public void Collect(Camera camera, float aspect)
    {
        Begin(camera.ViewFor(aspect), camera.layers, camera.layerCullDistances, wallsHide: !camera.orthographic);
        var scenery = Scenery.Current;
        scenery.Batches.Refresh(scenery.Renderers);
        foreach (var batch in scenery.Batches.All)
            Add(batch);
        foreach (var renderer in scenery.Renderers)
            renderer.Draw(this);
        foreach (var outline in scenery.Outlines)
            Add(outline);
        Opaque.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        SeeThrough.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    /// <summary>Lists as <see cref="Opaque"/> the static meshes that cast a shadow in the sun's view.</summary>
    public void CollectStaticShadows(in View sun)
    {
        Begin(sun, LayerMask.All, null);
        foreach (var batch in Scenery.Current.Batches.All)
        {
            if (batch.CastsShadow)
                Add(batch);
        }
    }

    /// <summary>
    /// Lists as <see cref="Opaque"/> the other meshes whose shadow may fall into what <paramref name="seen"/> shows.
    /// </summary>
    public void CollectMovingShadows(DrawList seen, Vector3 sunDirection)
    {
        Begin(seen.View, seen.layers, null);
        foreach (var each in Scenery.Current.Renderers)
        {
            if (each is not MeshRenderer { castsShadow: true, Batch: null, mesh: not null, Surface.IsSeeThrough: false } renderer)
                continue;
            var bounds = renderer.Bounds;
            var reach = sunDirection * (bounds.Size.Y + LongestShadow);
            if (seen.Sees(bounds.Including(new Bounds(bounds.Min + reach, bounds.Max + reach)), renderer.Owner.Layer))
                Opaque.Add(ItemOf(renderer, bounds));
        }
    }

    /// <summary>Lists one mesh by itself.</summary>
    public void CollectPortrait(Mesh mesh, in View view)
    {
        Begin(view, LayerMask.All, null);
        Opaque.Add(new(new(Portrait), Matrix4x4.Identity, 0) { Mesh = mesh });
    }

    internal bool Sees(in Bounds bounds, int layer) =>
        layers.Contains(layer) && sightlines.Reach(bounds)
        && (cullDistances?[layer] is not (> 0 and var limit) || DistanceTo(bounds) <= limit);

    internal void Add(MeshRenderer renderer)
    {
        if (Place(renderer) is { Surface.Color.A: > 0 } item)
            (item.Surface.IsSeeThrough ? SeeThrough : Opaque).Add(item);
    }

    internal void Add(WorldText text, in Matrix4x4 pose) =>
        SeeThrough.Add(new(text.Surface, pose, Vector3.Distance(View.Position, pose.Translation)) { Text = text });

    /// <summary>The corners run clockwise as seen from the front.</summary>
    internal void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d) => Vertices.AddRange(a, b, c, d);

    /// <summary>Makes one item of the quads added since the list had <paramref name="first"/> vertices.</summary>
    internal void AddQuadsFrom(int first, in Surface surface, Vector3 center) => (surface.IsSeeThrough ? SeeThrough : Opaque).Add(
        new(surface, Matrix4x4.Identity, Vector3.Distance(View.Position, center)) { Quads = first..Vertices.Count });

    void Begin(in View view, LayerMask shown, float[]? distances, bool wallsHide = false)
    {
        (View, layers, cullDistances) = (view, shown, distances);
        sightlines.Trace(view, shown, wallsHide);
        Opaque.Clear();
        SeeThrough.Clear();
        Outlined.Clear();
        Vertices.Clear();
    }

    void Add(StaticBatch batch)
    {
        if (Sees(batch.Bounds, batch.Layer))
            Opaque.Add(new(batch.Surface, batch.Pose, SortingDistance(batch.Bounds)) { Mesh = batch.Mesh });
    }

    void Add(Outline outline)
    {
        if (outline.width <= 0)
            return;
        foreach (var renderer in outline.Owner.FindAllInChildren(found: outlined))
        {
            if (renderer is { IsRunning: true, mesh: not null, material.Additive: false } && Place(renderer) is { } item)
                Outlined.Add((item, outline));
        }
        outlined.Clear();
    }

    DrawItem? Place(MeshRenderer renderer)
    {
        var bounds = renderer.Bounds;
        return Sees(bounds, renderer.Owner.Layer) ? ItemOf(renderer, bounds) : null;
    }

    DrawItem ItemOf(MeshRenderer renderer, in Bounds bounds) =>
        new(renderer.Surface, renderer.Transform.LocalToWorld, SortingDistance(bounds))
        {
            Mesh = renderer.mesh, Bones = renderer.bones, Bounds = bounds,
        };

    float DistanceTo(in Bounds bounds) => Vector3.Distance(View.Position, bounds.ClosestPoint(View.Position));

    /// <summary>A floor or a wall is near at its nearest, yet lies behind whatever stands on or before it.</summary>
    float SortingDistance(in Bounds bounds) => DistanceTo(bounds) + bounds.Extents.Length();
}
