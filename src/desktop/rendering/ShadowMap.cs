/*
 * Keeps two depth textures of equal size: clean holds the static casters alone, live holds those
 * plus the moving ones and is the one handed out. Update refills clean through DrawStatic only
 * when its inputs change or the focus strays, then DrawMoving repairs live from clean and draws
 * the moving casters on top. Both fill the shared casters list just before DrawCasters runs. The
 * sun and the patches carry over between frames, so Update has to run before WorldToMap or
 * TexelSize is read.
 */
using Silk.NET.OpenGL;

namespace LastBell.Desktop;

/// <summary>
/// What the sun sees. The static scenery is drawn once, over an area as large as a level; each frame only the patches under
/// moving things are wiped clean and drawn again.
/// </summary>
sealed class ShadowMap : IDisposable
{
    const float Width = 88, Depth = 200;

    readonly Gpu gpu;
    readonly Target clean, live;
    readonly DrawList casters = new();
    readonly List<Rect> patches = [];
    View sun;
    (Simulation? Game, int Version, Vector2 Angles, float Width) drawnFor;

    public ShadowMap(Gpu gpu, int size)
    {
        (this.gpu, Size) = (gpu, size);
        (clean, live) = (Target.DepthOnly(gpu.Gl, size), Target.DepthOnly(gpu.Gl, size));
        // Sampling live gives the result of a depth comparison. The clean map is only copied from,
        // so it goes without.
        live.Depth!.Set(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    public int Size { get; }
    public uint Texture => live.Depth!.Handle;
    public float TexelSize => sun.HalfSize.X * 2 / Size;

    /// <summary>Into the unit cube of the map.</summary>
    public Matrix4x4 WorldToMap =>
        sun.WorldToClip * Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    public void Update(DrawList seen, Lighting lighting)
    {
        var view = seen.View;
        var focus =
            view.Position + view.Forward * (view.IsOrthographic ? view.Position.Y : Math.Clamp(view.Position.Y * 2, 6, 40));
        // HalfSize.Length() is half the view's diagonal: a half size of 30 by 40 gives 50 * 2.4 =
        // 120, the whole diagonal and a fifth more.
        float width = view.IsOrthographic ? Math.Max(Width, view.HalfSize.Length() * 2.4f) : Width;
        var wanted = (Simulation.Current, DrawList.StaticVersion, lighting.sunAngles, width);
        // WorldToMap still belongs to the last static drawing here. With the limit of 0.27 below,
        // a map 88 wide is kept until the focus is about 24 units off centre.
        var fromCentre = Vector3.Abs(Vector3.Transform(focus, WorldToMap) - new Vector3(0.5f));

        gpu.Gl.Enable(EnableCap.DepthTest);
        gpu.Gl.Disable(EnableCap.Blend);
        gpu.Gl.DepthMask(true);
        gpu.Gl.Enable(EnableCap.PolygonOffsetFill);
        gpu.Gl.PolygonOffset(1.6f, 3);
        if (wanted != drawnFor || !Vector3.LessThanAll(fromCentre, new(0.27f)))
        {
            drawnFor = wanted;
            DrawStatic(focus, Quaternion.Euler(lighting.sunAngles.X, lighting.sunAngles.Y, 0), width);
        }
        DrawMoving(seen);
        gpu.Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose()
    {
        clean.Dispose();
        live.Dispose();
    }

    void DrawStatic(Vector3 focus, Quaternion rotation, float width)
    {
        // Moving the map by whole texels keeps the edges of the shadows where they were.
        float texel = width / Size;
        // Rounds in the sun's own axes: with texels of 0.1, a coordinate of 3.27 becomes 33
        // texels, or 3.3.
        var centre = rotation * (Vector3.Round(rotation.Inverted * focus / texel) * texel);
        sun = new View(centre, rotation, new(width / 2), -Depth / 2, Depth / 2, orthographic: true);
        casters.CollectStaticShadows(sun);
        clean.Use();
        gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        DrawCasters(bothSides: true);
        // New static depth makes live stale everywhere, so the coming DrawMoving must copy the
        // whole map.
        patches.Clear();
        patches.Add(new(0, 0, Size, Size));
    }

    void DrawMoving(DrawList seen)
    {
        // Wipes the moving shadows of the previous frame, so it has to precede the recording of
        // new patches.
        foreach (var patch in patches)
            clean.CopyTo(live, ClearBufferMask.DepthBufferBit, patch);
        patches.Clear();

        casters.CollectMovingShadows(seen, sun.Forward);
        var toTexels = WorldToMap * Matrix4x4.CreateScale(Size);
        foreach (var item in casters.Opaque)
        {
            var covered = item.Bounds.Transformed(toTexels).GrownBy(2);
            // Clamping keeps copies inside the map: a caster from -12 to 30 texels wipes 0 to 30,
            // and one wholly outside leaves an empty patch.
            var min = Vector2.Clamp(Vector2.Round(covered.Min.XY), Vector2.Zero, new(Size));
            patches.Add(new(min, Vector2.Clamp(Vector2.Round(covered.Max.XY), Vector2.Zero, new(Size)) - min));
        }
        live.Use();
        DrawCasters(bothSides: false);
    }

    void DrawCasters(bool bothSides)
    {
        var placement = Gpu.WorldToClip(sun);
        foreach (var item in casters.Opaque)
        {
            var program = gpu.Shaders.Use("silhouette", Features.Mesh | (item.Bones.Length > 0 ? Features.Skinned : 0));
            gpu.Set(program.Placement, placement);
            gpu.Draw(item, program, gpu.Meshes.Of(item), bothSides || item.Surface.Material.TwoSided);
        }
    }
}
