/*
 * Renders pictures on demand, using the version stored with each graphics texture to tell whether
 * its pixels are current. The Develop overloads walk the draw lists and send stale portraits to
 * TakePortrait and stale render textures to DrawQuads. Portraits go through the scene pass by way
 * of Photograph, while quads go through the flat pass, after any pictures that they show
 * themselves.
 */
using Silk.NET.OpenGL;

namespace LastBell.Desktop;

/// <summary>Makes the pictures that are themselves rendered: portraits of models, and render textures.</summary>
sealed class Studio(Gpu gpu, ScenePass scene, FlatPass flat)
{
    readonly DrawList portrait = new();

    /// <summary>Brings every rendered picture in a list up to date. Do so before the pass that shows them begins.</summary>
    public void Develop(DrawList list)
    {
        foreach (var item in list.Opaque)
            Develop(item.Surface.Texture);
        foreach (var item in list.SeeThrough)
            Develop(item.Surface.Texture);
    }

    public void Develop(UiDrawList list)
    {
        foreach (ref readonly var command in list.Commands)
            Develop(command.Texture);
    }

    public void Develop(Texture? texture)
    {
        // A null version means never drawn. Photograph stores 0 for a portrait, so each is taken
        // once for as long as its graphics texture lasts.
        if (texture is ModelTexture model && gpu.Textures[model].Version is null)
            TakePortrait(model);
        else if (texture is RenderTexture drawing && gpu.Textures[drawing].Version != drawing.Version)
            DrawQuads(drawing);
    }

    /// <summary>Draws a list into a texture, with smooth edges.</summary>
    public void Photograph(DrawList list, in Shot shot, Texture picture)
    {
        var texture = gpu.Textures[picture];
        using var samples = Target.Multisampled(gpu.Gl, texture.Width, texture.Height);
        using var target = Target.Onto(gpu.Gl, texture);
        scene.Draw(list, shot, samples);
        samples.CopyTo(target, ClearBufferMask.ColorBufferBit);
        texture.MakeMipmaps();
        // Storing the render texture's own version stops Develop from drawing its quads over the
        // photograph.
        texture.Version = (picture as RenderTexture)?.Version ?? 0;
    }

    void TakePortrait(ModelTexture model)
    {
        const float Margin = 1.08f;
        var rotation = Quaternion.Euler(model.ViewAngles);
        var seen = Bounds.Empty;
        foreach (var vertex in model.Mesh.Vertices)
            seen = seen.Including(rotation.Inverted * vertex.Position);
        // With a diagonal of 2 the eye stands 6 from the centre and the planes lie at 3 and 12,
        // while the mesh spans at most 5 to 7, so nothing is clipped.
        float half = Math.Max(seen.Extents.X, seen.Extents.Y) * Margin, distance = seen.Size.Length() * 3;
        var eye = rotation * (seen.Center + Vector3.Back * distance);
        portrait.CollectPortrait(model.Mesh, new View(eye, rotation, new(half), distance / 2, distance * 2, orthographic: true));

        var light = new Lighting { sunAngles = new(45, model.ViewAngles.Y + 40) };
        Photograph(portrait, new Shot(light, Color.Clear, Shadows: null, IsCutOut: true), model);
    }

    void DrawQuads(RenderTexture drawing)
    {
        var texture = gpu.Textures[drawing];
        // Marked current before the nested pictures are developed, so a drawing that shows itself,
        // even through others, does not recurse for ever.
        texture.Version = drawing.Version;
        var quads = drawing.Quads;
        // Nested pictures bind targets and use the flat pass themselves, so they must be finished
        // before this drawing begins.
        for (int i = 0; i < quads.Count; i++)
            Develop(quads[i].Texture);

        using var target = Target.Onto(gpu.Gl, texture);
        var placement = flat.Begin(target);
        gpu.Clear(drawing.Background);
        for (int i = 0; i < quads.Count; i++)
        {
            flat.Add(quads[i]);
            // Neighbours that blend alike share one flush: erasing flags of no, no, yes, no give
            // three, after the second, third and fourth quads. The last quad always flushes.
            if (i + 1 < quads.Count && quads[i + 1].Erases == quads[i].Erases)
                continue;
            // Erasing adds no colour and only scales what is there: a source alpha of 0.25 leaves
            // three quarters.
            gpu.Gl.BlendFunc(quads[i].Erases ? GLEnum.Zero : GLEnum.One, GLEnum.OneMinusSrcAlpha);
            flat.Flush(placement);
        }
        texture.MakeMipmaps();
    }
}
