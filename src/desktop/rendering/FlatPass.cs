/*
 * Collects triangles on the processor and sends them to the gpu in one buffer. The Add methods
 * append corners, and Use opens a new run whenever the shader features, texture or clip change;
 * Flush uploads the corners, draws the runs in the order they were added, and empties both lists.
 * Nothing is sorted, so what is added later is drawn later. Begin sets up a target for flat
 * drawing, but Flush can also be given another placement and leaves blending and the depth test as
 * it finds them.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace LastBell.Desktop;

/// <summary>Gathers flat pictures and text, and draws them in order with the blending and depth test that are set.</summary>
sealed class FlatPass
{
    /// <summary>An outline hangs this much of its width below its letters, which makes them stand out like stickers.</summary>
    const float OutlineDrop = 0.35f;

    readonly Gpu gpu;
    readonly GlyphAtlas glyphs;
    readonly TextLayout layout;
    readonly uint vertexArray, vertexBuffer;
    readonly List<Corner> corners = [];
    readonly List<Run> runs = [];

    public FlatPass(Gpu gpu)
    {
        this.gpu = gpu;
        glyphs = new GlyphAtlas(gpu.Gl);
        // Text is laid out with the advances of the same atlas that it is drawn from, so spacing
        // and letters agree.
        layout = new TextLayout(character => glyphs[character].Advance);
        (vertexArray, vertexBuffer) = (gpu.Gl.GenVertexArray(), gpu.Gl.GenBuffer());
        BindBuffers();
        // Must match the fields of Corner in order and type: two floats, three floats and four
        // bytes.
        VertexLayout.Describe(gpu.Gl, (2, GLEnum.Float), (3, GLEnum.Float), (4, GLEnum.UnsignedByte));
    }

    /// <summary>
    /// Makes a target the one in use, with nothing but blending switched on, and gives the placement for its pixels.
    /// </summary>
    public Matrix4x4 Begin(Target target)
    {
        target.Use();
        gpu.Gl.Disable(EnableCap.DepthTest);
        gpu.Gl.Enable(EnableCap.Blend);
        // The source colour is added without being multiplied by its alpha, which suits the
        // premultiplied pixels that Bitmaps.Rasterise gives.
        gpu.Gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        // One unit is one pixel, with the origin at the bottom left and y pointing up.
        return Matrix4x4.CreateOrthographicOffCenter(0, target.Width, 0, target.Height, -1, 1);
    }

    public void Add(UiDrawList list, bool clipsText)
    {
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Text is { } text)
            {
                AddText(text, command.TextPlacement, command.TextOpacity, clipsText ? command.TextClip : null);
                continue;
            }
            UsePicture(command.Texture);
            foreach (var vertex in list.Vertices.Slice(command.FirstVertex, command.VertexCount))
                corners.Add(new(vertex.Position, new(vertex.Uv, 0), vertex.Color.ToRgba()));
        }
    }

    public void Add(in TextureQuad quad)
    {
        UsePicture(quad.Texture);
        // Negated because a positive rotation is anticlockwise where y points up; positive degrees
        // therefore turn the picture clockwise about its centre.
        var turn = Matrix3x2.CreateRotation(-quad.Degrees * Maths.ToRadians, quad.Rect.Center);
        AddQuad(quad.Rect, turn, new(0, 0, 1, 1), 0, quad.Tint);
    }

    public void AddText(in UiText text, Matrix3x2 placement, float opacity, Rect? clip)
    {
        // The layout is shared and holds one text at a time, so its glyphs must be added before
        // the next call.
        layout.Set(text);
        Use(new(Features.Glyphs, glyphs.Texture, clip, corners.Count));
        if (text.OutlineWidth > 0 && text.Outline.A > 0)
        {
            // The drop comes before the placement, so it turns and scales with the text. An
            // outline of 0.1 at size 40 hangs 1.4 units lower.
            var dropped = Matrix3x2.CreateTranslation(0, -text.OutlineWidth * OutlineDrop * layout.Size) * placement;
            // Opacity counts twice, so the outline fades ahead of the letters: at half opacity it
            // is down to a quarter. It is added first to lie beneath them.
            AddGlyphs(dropped, text.OutlineWidth, text.Outline.WithAlpha(text.Outline.A * opacity * opacity));
        }
        AddGlyphs(placement, 0, text.Color.WithAlpha(text.Color.A * opacity));
    }

    /// <summary>Draws what has been added since the last time.</summary>
    public void Flush(in Matrix4x4 placement)
    {
        var gl = gpu.Gl;
        BindBuffers();
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        gl.Disable(EnableCap.CullFace);
        for (int i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            gpu.Set(gpu.Shaders.Use("flat", run.Features).Placement, placement);
            gpu.Bind(Shaders.PictureUnit, run.Texture);
            gpu.Switch(EnableCap.ScissorTest, run.Clip is not null);
            // The casts cut off fractions, and the extra pixel makes up for it: from 10.6 with a
            // width of 20, the box runs from 10 to 31 and still covers the edge at 30.6. A
            // negative size becomes 0, as it has no unsigned equivalent.
            if (run.Clip is { } clip)
                gl.Scissor((int)clip.X, (int)clip.Y, (uint)Math.Max(0, clip.Width + 1), (uint)Math.Max(0, clip.Height + 1));
            // A run stores only its start; it ends where the next begins, or at the last corner.
            gpu.DrawTriangles(run.First, (i + 1 < runs.Count ? runs[i + 1].First : corners.Count) - run.First);
        }
        // Left on, the last clip would also cut whatever is drawn next.
        gl.Disable(EnableCap.ScissorTest);
        corners.Clear();
        runs.Clear();
    }

    void BindBuffers()
    {
        gpu.Gl.BindVertexArray(vertexArray);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
    }

    void UsePicture(Texture? texture) => Use(texture is null
        ? new(Features.None, 0, null, corners.Count)
        : new(Features.Textured, gpu.Textures[texture].Handle, null, corners.Count));

    void Use(Run run)
    {
        // Compares all but the start, so neighbours with equal state share one draw call. Only the
        // last run is looked at, since joining an earlier one would change the order of drawing.
        if (runs.Count == 0 || runs[^1] with { First = run.First } != run)
            runs.Add(run);
    }

    void AddGlyphs(in Matrix3x2 placement, float grownByEms, Color color)
    {
        foreach (var (character, origin) in layout.Glyphs)
        {
            // A glyph without width, such as a blank, takes up its advance in the layout but needs
            // no corners.
            if (glyphs[character] is { Box.Width: > 0 } glyph)
            {
                var box = new Rect(origin + glyph.Box.Min * layout.Size, glyph.Box.Size * layout.Size);
                AddQuad(box, placement, glyph.Uv, GlyphAtlas.LevelAt(grownByEms), color);
            }
        }
    }

    void AddQuad(Rect rect, in Matrix3x2 placement, Rect uv, float level, Color color)
    {
        uint rgba = color.ToRgba();
        // The low bit of each number is x and the high bit y, so 0 is the minimum corner, 1 is (1,
        // 0), 2 is (0, 1) and 3 the maximum. The two triangles share the diagonal from 0 to 3.
        foreach (int corner in (ReadOnlySpan<int>)[0, 1, 3, 0, 3, 2])
        {
            var share = new Vector2(corner & 1, corner >> 1);
            corners.Add(
                new(Vector2.Transform(rect.Min + rect.Size * share, placement), new(uv.Min + uv.Size * share, level), rgba));
        }
    }

    readonly record struct Corner(Vector2 Position, Vector3 Uv, uint Rgba);

    readonly record struct Run(Features Features, uint Texture, Rect? Clip, int First);
}
