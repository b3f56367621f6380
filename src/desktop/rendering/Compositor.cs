/*
 * Takes a frame from the drawn scene to the screen. The scene is drawn into Canvas first; Finish
 * then brings it into a picture that shaders can read, works out the creases from its depth at
 * reduced size, blurs them, and combines everything in one last pass. Filter runs each of those
 * passes with the same gpu state, so their order matters: each reads what an earlier one wrote.
 */
using Silk.NET.OpenGL;

namespace LastBell.Desktop;

/// <summary>Holds the scene's picture, and puts it on the screen with darkened creases, smooth edges and the vignette.</summary>
sealed class Compositor : IDisposable
{
    readonly Gpu gpu;
    readonly Target picture, creases, blurredCreases;

    public Compositor(Gpu gpu, RenderSettings settings)
    {
        (this.gpu, Settings) = (gpu, settings);
        var (gl, width, height) = (gpu.Gl, settings.Width, settings.Height);
        picture = Target.Scene(gl, width, height);
        // Without multisampling this is the very same target as the picture, so there is nothing
        // to copy in Finish.
        Canvas = settings.Edges == EdgeSmoothing.Multisampled ? Target.Multisampled(gl, width, height) : picture;
        blurredCreases = Target.Grey(gl, Math.Max(1, width / 4), Math.Max(1, height / 4));
        // Derived from the blurred size to keep the ratio at exactly two: a width of 1003 gives
        // 250 and 500. The minimum of 1 above keeps a tiny window from asking for an empty target.
        creases = Target.Grey(gl, blurredCreases.Width * 2, blurredCreases.Height * 2);
    }

    public RenderSettings Settings { get; }

    /// <summary>Where the scene is to be drawn.</summary>
    public Target Canvas { get; }

    public void Finish(Camera camera, Target screen)
    {
        // Depth is copied along with colour because the crease pass reads it.
        if (Canvas != picture)
            Canvas.CopyTo(picture, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gpu.Gl.Disable(EnableCap.DepthTest);
        gpu.Gl.Disable(EnableCap.Blend);

        var features = Features.Screen | (Settings.Edges == EdgeSmoothing.Filtered ? Features.Smoothed : 0);
        if ((picture.Width, picture.Height) != (screen.Width, screen.Height))
            features |= Features.Stretched;
        if (Settings.Creases && !camera.orthographic)
        {
            Filter(gpu.Shaders.Use("creases", Features.Screen), picture.Depth!, creases);
            Filter(gpu.Shaders.Use("blur", Features.Screen), creases.Color!, blurredCreases);
            // Goes to a unit of its own, as Filter binds the main picture to PictureUnit.
            gpu.Bind(Shaders.NextPictureUnit, blurredCreases.Color!.Handle);
            features |= Features.Creased;
        }

        var tint =
            camera.Find<Vignette>() is { Enabled: true } vignette ? vignette.color.WithAlpha(vignette.falloff) : Color.Clear;
        Filter(gpu.Shaders.Use("finish", features), picture.Color!, screen, tint);
    }

    public void Dispose()
    {
        // Canvas may be the picture itself, and must then be disposed only once.
        foreach (var target in new[] { picture, Canvas, creases, blurredCreases }.Distinct())
            target.Dispose();
    }

    void Filter(ShaderProgram program, GpuTexture source, Target target, Color tint = default)
    {
        target.Use();
        gpu.Set(program.Tint, Gpu.ToVector(tint));
        gpu.Bind(Shaders.PictureUnit, source.Handle);
        gpu.Cover();
    }
}
