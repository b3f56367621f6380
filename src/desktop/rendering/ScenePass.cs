/*
 * Draws one collected list into a target, in an order that the OpenGL state depends on. Draw
 * uploads the shared uniforms and the quads, then paints solids with depth writes on and blending
 * off. The sky follows, then blending is turned on for outlines, see-through items, text and
 * canvases, which test depth but no longer write it. Surfaces and outlines go through Gpu.Draw
 * with a program chosen by features, while text and canvases are handed to FlatPass and flushed
 * one at a time, since each has a matrix of its own.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace LastBell.Desktop;

/// <summary>How one picture of a draw list is to be taken.</summary>
/// <param name="Background">None shows the sky.</param>
/// <param name="IsCutOut">Alpha is to say what is covered. Otherwise it says how much of a solid surface shows.</param>
readonly record struct Shot(Lighting Lighting, Color? Background, ShadowMap? Shadows, bool IsCutOut)
{
    public Features ShadowEdges { get; init; }

    /// <summary>The layers whose world canvases are drawn.</summary>
    public LayerMask Canvases { get; init; }
}

/// <summary>Draws a list's solids, the sky, outlines, whatever is see-through and the world's canvases.</summary>
sealed class ScenePass(Gpu gpu, FlatPass flat)
{
    /// <summary>
    /// Outline widths are given for a picture this high and scale with the target: at a height of
    /// 1440, a width of 2 becomes 4.
    /// </summary>
    const float OutlineReferenceHeight = 720;

    readonly GL gl = gpu.Gl;
    readonly uint uniforms = gpu.Gl.GenBuffer();
    readonly UiDrawList canvasList = new();

    public void Draw(DrawList list, in Shot shot, Target target)
    {
        var scene = SceneUniforms.For(list.View, shot.Lighting, shot.Shadows, target);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, uniforms);
        gl.BufferData<SceneUniforms>(BufferTargetARB.UniformBuffer, [scene], BufferUsageARB.StreamDraw);
        // Items without a mesh draw from this shared quad buffer, so it has to hold this list's
        // vertices before the first of them is drawn.
        gpu.Meshes.LoadQuads(list);
        gpu.Bind(Shaders.ShadowUnit, shot.Shadows?.Texture ?? 0);
        uint clouds = shot.Background is null ? gpu.Textures[Clouds.Panorama].Handle : 0;

        target.Use();
        gpu.Clear(shot.Background ?? Color.Black);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        foreach (ref var item in CollectionsMarshal.AsSpan(list.Opaque))
            DrawSurface(item, shot);

        // See-through things are still hidden by solids but do not hide one another. Writing stays
        // off until the next Gpu.Clear, which turns it on because OpenGL cannot clear depth
        // without it.
        gl.DepthMask(false);
        if (shot.Background is null)
        {
            // Blending is still off, so the sky replaces the clear colour instead of mixing with
            // it.
            gpu.Shaders.Use("sky", Features.Screen);
            gpu.Bind(Shaders.PictureUnit, clouds);
            gpu.Cover();
        }

        gl.Enable(EnableCap.Blend);
        // Colours are already multiplied by alpha, hence One for the source. Alpha differs by
        // shot: for a cut-out, 0.5 over 0.5 gives 0.5 + 0.5 * 0.5 = 0.75, the share covered;
        // otherwise 0.5 over a solid 1 gives 1 * 0.5 = 0.5, the share of the solid that still
        // shows.
        gl.BlendFuncSeparate(
            GLEnum.One, GLEnum.OneMinusSrcAlpha, shot.IsCutOut ? GLEnum.One : GLEnum.Zero, GLEnum.OneMinusSrcAlpha);
        DrawOutlines(list, scene.WorldToClip, target.Height / OutlineReferenceHeight);

        // Writing and stickers lie right on the surfaces that carry them.
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Negative values bring these fragments nearer in the depth test, so they win against the
        // surface they lie on.
        gl.PolygonOffset(-1, -2);
        foreach (ref var item in CollectionsMarshal.AsSpan(list.SeeThrough))
        {
            if (item.Text is null)
                DrawSurface(item, shot);
            else
                DrawText(item, list.View, scene.WorldToClip);
        }
        DrawCanvases(list.View, shot.Canvases, scene.WorldToClip);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>
    /// Picks the smallest set of switches that the item needs, as each new set compiles another
    /// program. Unlit materials leave before the light and shadow switches, and the edge switches
    /// count only with a shadow map. A lit, textured, glossy item without bones under soft shadows
    /// gets Mesh, Textured, Shadowed, Soft, Lit and Glossy.
    /// </summary>
    static Features FeaturesOf(in DrawItem item, in Shot shot)
    {
        var (surface, material) = (item.Surface, item.Surface.Material);
        var features =
            Features.Mesh | (item.Bones.Length > 0 ? Features.Skinned : 0) | (surface.IsSeeThrough ? Features.SeeThrough : 0);
        if (surface.Texture is not null)
            features |= Features.Textured | (surface.NextTexture is null ? 0 : Features.Blended);
        if (material.Unlit)
            return features;
        if (shot.Shadows is not null)
            features |= Features.Shadowed | shot.ShadowEdges;
        return features | Features.Lit | (material.Gloss > 0 ? Features.Glossy : 0);
    }

    void DrawSurface(in DrawItem item, in Shot shot)
    {
        var surface = item.Surface;
        // An untextured item leaves the previous texture bound; FeaturesOf leaves out Textured for
        // it.
        if (surface.Texture is not null)
            gpu.Bind(Shaders.PictureUnit, gpu.Textures[surface.Texture].Handle);
        if (surface.NextTexture is not null)
            gpu.Bind(Shaders.NextPictureUnit, gpu.Textures[surface.NextTexture].Handle);
        // Has to come before the uniforms are set, because OpenGL writes them to the program in
        // use.
        var program = gpu.Shaders.Use("surface", FeaturesOf(item, shot));
        gpu.Set(program.Tint, Gpu.ToVector(surface.Color));
        gpu.Set(program.Offset, new Vector4(surface.Offset, 0, 0));
        gpu.Set(program.Finish, new Vector4(surface.Material.Gloss, surface.Blend, surface.Material.Additive ? 0 : 1, 0));
        gpu.Draw(item, program, gpu.Meshes.Of(item), surface.Material.TwoSided);
    }

    /// <summary>Marks where the outlined meshes are, then draws them grown wherever they are not.</summary>
    void DrawOutlines(DrawList list, in Matrix4x4 worldToClip, float scale)
    {
        if (list.Outlined.Count == 0)
            return;
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Always, 1, 1);
        // The mark is also written where the depth test fails, so hidden parts of a mesh count as
        // its inside and get no outline. All meshes are marked before any outline is drawn, which
        // keeps one mesh's outline off another.
        gl.StencilOp(StencilOp.Keep, StencilOp.Replace, StencilOp.Replace);
        gl.ColorMask(false, false, false, false);
        foreach (var (item, _) in list.Outlined)
            DrawSilhouette(item, worldToClip, Color.Clear, 0);

        gl.ColorMask(true, true, true, true);
        gl.StencilFunc(StencilFunction.Notequal, 1, 1);
        // A drawn pixel is marked at once, so overlapping triangles or outlines cannot blend a
        // see-through colour onto it twice. Where both compete, the earlier item in the list wins.
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        foreach (var (item, outline) in list.Outlined)
            DrawSilhouette(item, worldToClip, outline.color, outline.width * scale);
        gl.Disable(EnableCap.StencilTest);
    }

    void DrawSilhouette(in DrawItem item, in Matrix4x4 worldToClip, Color color, float grownBy)
    {
        var features = Features.Mesh | (item.Bones.Length > 0 ? Features.Skinned : 0) | (grownBy > 0 ? Features.Grown : 0);
        var program = gpu.Shaders.Use("silhouette", features);
        gpu.Set(program.Placement, worldToClip);
        // Multiplies colour and alpha alike, as the blending expects: (1, 0.5, 0) at alpha 0.5
        // becomes (0.5, 0.25, 0, 0.5).
        gpu.Set(program.Tint, Gpu.ToVector(color.WithAlpha(1)) * color.A);
        gpu.Set(program.Offset, new Vector4(grownBy));
        gpu.Draw(item, program, gpu.Meshes.HullOf(item.Mesh!), twoSided: grownBy > 0 || item.Surface.Material.TwoSided);
    }

    void DrawText(in DrawItem item, in View view, in Matrix4x4 worldToClip)
    {
        const float NoLimit = 1000, OutlineEms = 0.1f;
        var text = item.Text!;
        // Skips text seen from behind. With the viewer at the origin and the text at Z 5, a pose
        // facing along +Z gives 5 and is drawn; one along -Z gives -5 and is not.
        if (!text.facesCamera && Vector3.Dot(item.Pose.Z.AsVector3(), item.Pose.Translation - view.Position) < 0)
            return;
        var box = new Vector2(text.box.X > 0 ? text.box.X : NoLimit, text.box.Y > 0 ? text.box.Y : NoLimit);
        var color = item.Surface.Color;
        var words = new UiText(
            text.text, box, text.size, new(0.5f), Wraps: true, Shrinks: true, color.WithAlpha(1), text.outlineColor, OutlineEms);
        // Centres the box on the item's pose: a box of 4 by 2 moves by (-2, -1). The colour's
        // alpha is passed separately from the words.
        flat.AddText(words, Matrix3x2.CreateTranslation(-box / 2), color.A, clip: null);
        flat.Flush(item.Pose * worldToClip);
    }

    void DrawCanvases(in View view, LayerMask layers, in Matrix4x4 worldToClip)
    {
        for (int i = 0; i < Ui.WorldCanvases.Count; i++)
        {
            var canvas = Ui.WorldCanvases[i];
            // The view test uses a fixed box around the canvas's position, whatever the canvas
            // itself draws.
            if (!layers.Contains(canvas.Owner.Layer) || !view.Sees(Bounds.Around(canvas.Transform.Position, new(8))))
                continue;
            canvas.Draw(canvasList);
            flat.Add(canvasList, clipsText: false);
            flat.Flush(canvas.Transform.LocalToWorld * worldToClip);
        }
    }
}
