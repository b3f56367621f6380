namespace LastBell.Content;

/// <summary>Collects the fixed surfaces and colliders under one object, as one mesh for each material.</summary>
sealed class Masonry(SceneObject root)
{
    /// <summary>Shade leans to violet, which keeps corners from looking dirty.</summary>
    public static readonly Color Shade = Color.Hex(0x3a2850);

    readonly Dictionary<Material, Surface> surfaces = [];
    readonly Dictionary<(int Layer, string Tag), SceneObject> solids = [];

    /// <summary>Plain coloured pieces.</summary>
    public MeshBuilder Trim { get; } = new();

    public Surface SurfaceOf(Material material) =>
        surfaces.TryGetValue(material, out var surface) ? surface : surfaces[material] = new();

    /// <summary>Covers cells of a plane, darkening each corner by <paramref name="shadeAt"/> (0 to 1).</summary>
    public void Cover(Covering covering, IEnumerable<Rect> cells, Func<Vector2, Vector3> place, Vector3 normal, Func<Vector2,
        float>? shadeAt = null) =>
        Cover(covering.Material, covering.Span, cells, place, normal, point =>
            Color.Lerp(Color.White, Shade, shadeAt?.Invoke(point) ?? 0));

    public void Cover(Material material, float span, IEnumerable<Rect> cells, Func<Vector2, Vector3> place, Vector3 normal,
        Func<Vector2, Color> colorAt)
    {
        var surface = SurfaceOf(material);
        var origin = root.Transform.Position;
        int Corner(float x, float y)
        {
            var local = place(new(x, y));
            var world = origin + local;
            var uv = normal.Y != 0 ? world.XZ : new Vector2(normal.X != 0 ? world.Z : world.X, world.Y);
            return surface.Point(local, normal, uv / span, colorAt(new(x, y)).ToRgba());
        }

        foreach (var cell in cells)
            surface.Quad(Corner(cell.X, cell.Y), Corner(cell.Max.X, cell.Y), Corner(cell.Max.X, cell.Max.Y),
                Corner(cell.X, cell.Max.Y));
    }

    /// <summary>Covers the four upright faces of a box, from outside or from within, darker towards the foot.</summary>
    public void CoverSides(Covering covering, Bounds box, bool fromWithin = false)
    {
        foreach (var side in Enum.GetValues<Side>())
        {
            var (across, middle) = (side.Turned(1).Direction, (box.Center + side.Direction * box.Extents).Flat);
            float half = MathF.Abs(Vector3.Dot(across, box.Extents));
            Cover(covering, [Patches.Between(-half, box.Min.Y, half, box.Max.Y)], p => middle + across * p.X + Vector3.Up * p.Y,
                fromWithin ? -side.Direction : side.Direction, p => 0.3f * Maths.Fraction(box.Max.Y, box.Min.Y, p.Y));
        }
    }

    public void Block(Bounds box, Color color, float bevel = 0.02f) =>
        Trim.RoundBox(box.Size.X, box.Size.Y, box.Size.Z, color, bevel).At(box.Center);

    /// <param name="top">What it is covered with, which footsteps on it go by.</param>
    public void Solid(Bounds box, int layer, Covering? top = null)
    {
        string tag = top?.SurfaceTag ?? "";
        if (!solids.TryGetValue((layer, tag), out var holder))
            holder = solids[(layer, tag)] = root.StaticChild("Solid", layer);
        holder.Tag = tag;
        holder.Add(new BoxCollider { Center = box.Center, Size = box.Size });
    }

    /// <summary>None of it casts a shadow, so that the sun lights rooms evenly.</summary>
    public void Show(string name, int layer = GameLayers.Default)
    {
        foreach (var (material, surface) in surfaces.Where(each => !each.Value.IsEmpty))
            root.StaticChild(name, layer).Show(surface.ToMesh(name), material, castsShadow: false);
        if (Trim.Build(name) is { Indices.Length: > 0 } trim)
            root.StaticChild(name, layer).Show(trim, castsShadow: false);
    }
}

static class StaticObjects
{
    public static SceneObject StaticChild(this SceneObject parent, string name, int layer = GameLayers.Default, Vector3 at =
        default, float yaw = 0)
    {
        var child = parent.Child(name, at, yaw);
        (child.IsStatic, child.Layer) = (true, layer);
        return child;
    }
}
