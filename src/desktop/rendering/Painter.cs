/*
 * Runs a frame from start to end and owns the passes, the shadow map and the compositor that it
 * needs. Paint first takes the pictures of cameras that film into textures, then paints the main
 * camera's scene, and lays the interface over it last. One draw list serves every camera, so
 * Prepare has to fill it right before the pass that draws it, and WithShadows has to come between
 * the two. The window target, shadow map and compositor are made on first use and replaced when
 * their size or settings change.
 */
using Silk.NET.OpenGL;

namespace LastBell.Desktop;

/// <summary>Turns the current game into pixels: shadows, the scene, its finish, then the interface.</summary>
sealed class Painter : IGraphicsDevice
{
    const int FramesBetweenSweeps = 120;

    readonly Gpu gpu;
    readonly FlatPass flat;
    readonly ScenePass scene;
    readonly Studio studio;
    readonly DrawList list = new();
    readonly UiDrawList panels = new();
    ShadowMap? shadows;
    Compositor? compositor;
    Target? window;
    int frames;

    public Painter(GL gl)
    {
        gpu = new Gpu(gl);
        flat = new FlatPass(gpu);
        scene = new ScenePass(gpu, flat);
        studio = new Studio(gpu, scene, flat);
    }

    public FrameStats Stats => gpu.Stats;

    public MemoryUse Memory => new(gpu.Textures.Held, gpu.Meshes.Held, NativeHeap.InUse);

    /// <summary>Holds the quality below what the game asks for, on a machine that cannot keep up.</summary>
    public Quality BestQuality { get; set; } = Quality.High;

    public void Paint(int width, int height)
    {
        gpu.Stats = default;
        // With no target yet, the comparison with null is already true, so the height is not
        // looked at.
        if (window?.Width != width || window.Height != height)
            window = Target.Window(gpu.Gl, width, height);
        for (int i = 0; i < Camera.Running.Count; i++)
        {
            // There is one shadow map, and two views that took turns with it would redraw it twice a frame.
            if (Camera.Running[i] is { target: { } picture } filming)
                studio.Photograph(list, Prepare(filming, filming.Aspect) with { IsCutOut = true }, picture);
        }

        if (Camera.Main is { } camera)
        {
            PaintScene(camera, window);
        }
        else
        {
            window.Use();
            gpu.Clear(Color.Black);
        }

        Ui.Draw(panels);
        studio.Develop(panels);
        flat.Add(panels, clipsText: true);
        // Begin runs before Flush, as its argument, and gives the matrix that places the panels on
        // the window.
        flat.Flush(flat.Begin(window));

        if (++frames % FramesBetweenSweeps == 0)
            Sweep();
    }

    /// <summary>What <see cref="Paint"/> has just painted.</summary>
    public PixelTexture ReadWindow() => gpu.ReadPixels(window!.Width, window.Height, opaque: true);

    /// <summary>Frees the graphics memory of meshes and textures that have been collected.</summary>
    public void Sweep()
    {
        // The single bar makes both stores sweep; a double one would skip the textures whenever a
        // mesh had changed.
        if (gpu.Meshes.Sweep() | gpu.Textures.Sweep())
            NativeHeap.GiveBackFreed();
    }

    public void Render(Camera camera, RenderTexture target)
    {
        // Prepare is evaluated first, so the shadows are drawn from this camera's list and not
        // from the one before.
        var shot = WithShadows(Prepare(camera, target.Width / (float)target.Height), SettingsFor(target.Width, target.Height));
        studio.Photograph(list, shot with { IsCutOut = true }, target);
    }

    public PixelTexture Read(RenderTexture texture)
    {
        studio.Develop(texture);
        using var source = Target.Onto(gpu.Gl, gpu.Textures[texture]);
        return gpu.ReadPixels(texture.Width, texture.Height, opaque: false);
    }

    public byte[] EncodePng(PixelTexture picture, bool withAlpha) => Bitmaps.EncodePng(picture, withAlpha);

    public byte[] DrawAsPng(Texture picture) => Bitmaps.DrawAsPng(picture);

    public void Release(RenderTexture texture) => gpu.Textures.Release(texture);

    /// <summary>
    /// The lower of the two qualities wins: a game that asks for High on a machine held at Medium
    /// gets Medium.
    /// </summary>
    RenderSettings SettingsFor(int width, int height) =>
        RenderSettings.For(Machine.Quality < BestQuality ? Machine.Quality : BestQuality, gpu.IsSoftware, width, height);

    void PaintScene(Camera camera, Target screen)
    {
        var settings = SettingsFor(screen.Width, screen.Height);
        // Settings are compared by value and include the picture's width and height, so resizing
        // the window can also bring a new compositor.
        if (compositor?.Settings != settings)
        {
            compositor?.Dispose();
            compositor = new Compositor(gpu, settings);
        }
        scene.Draw(list, WithShadows(Prepare(camera, screen.Width / (float)screen.Height), settings), compositor.Canvas);
        compositor.Finish(camera, screen);
    }

    /// <summary>Fills the draw list, and renders the textures that it shows.</summary>
    Shot Prepare(Camera camera, float aspect)
    {
        list.Collect(camera, aspect);
        studio.Develop(list);
        // ScenePass draws these canvases again when its target is in use. They are gone through
        // here so that the textures they show are rendered beforehand.
        for (int i = 0; i < Ui.WorldCanvases.Count; i++)
        {
            Ui.WorldCanvases[i].Draw(panels);
            studio.Develop(panels);
        }
        return new(Lighting.Current, camera.background, Shadows: null, IsCutOut: false) { Canvases = camera.layers };
    }

    Shot WithShadows(Shot shot, RenderSettings settings)
    {
        // The map's size depends on quality and renderer but not on the picture's size, so
        // pictures of different sizes share one map.
        if (shadows?.Size != settings.ShadowMapSize)
        {
            shadows?.Dispose();
            shadows = new ShadowMap(gpu, settings.ShadowMapSize);
        }
        shadows.Update(list, shot.Lighting);
        return shot with { Shadows = shadows, ShadowEdges = settings.ShadowEdges };
    }
}
