/*
 * Wraps an OpenGL framebuffer together with its size and whatever is attached to it. The factory
 * methods choose the attachments: textures that can be sampled later, multisampled renderbuffers
 * that can only be copied out, or none for the window, which is framebuffer 0. Use directs drawing
 * here, CopyTo moves pixels between targets, and Dispose frees the framebuffer and the attachments
 * that the target owns.
 */
using Silk.NET.OpenGL;

namespace LastBell.Desktop;

/// <summary>Somewhere to draw: the window, or textures.</summary>
sealed class Target : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly List<uint> buffers = [];
    /// <summary>
    /// Onto turns this off, so that disposing the target leaves the caller's texture alive.
    /// </summary>
    bool ownsTextures = true;

    Target(GL gl, int width, int height, uint handle) => (this.gl, Width, Height, this.handle) = (gl, width, height, handle);

    /// <summary>
    /// At least one of the two textures must be given; the size comes from the colour texture if
    /// there is one.
    /// </summary>
    Target(GL gl, GpuTexture? color, GpuTexture? depth,
        FramebufferAttachment depthKind = FramebufferAttachment.DepthStencilAttachment)
        : this(gl, (color ?? depth)!.Width, (color ?? depth)!.Height, gl.GenFramebuffer())
    {
        (Color, Depth) = (color, depth);
        // Attaching acts on whichever framebuffer is bound, so this one has to be bound first.
        Use();
        Attach(FramebufferAttachment.ColorAttachment0, color);
        Attach(depthKind, depth);
        if (color is not null)
            return;
        // Without a colour attachment, a framebuffer that still names a colour buffer to draw or
        // read can count as incomplete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public int Width { get; }
    public int Height { get; }
    public GpuTexture? Color { get; }
    public GpuTexture? Depth { get; }

    /// <summary>
    /// The size is fixed here, so a resized window needs a new target.
    /// </summary>
    public static Target Window(GL gl, int width, int height) => new(gl, width, height, 0);

    /// <summary>Draws into a texture that lives on afterwards.</summary>
    public static Target Onto(GL gl, GpuTexture picture) => new(gl, picture, null) { ownsTextures = false };

    public static Target Scene(GL gl, int width, int height) =>
        new(gl, new GpuTexture(gl, width, height), new GpuTexture(gl, width, height, InternalFormat.Depth24Stencil8));

    public static Target Grey(GL gl, int width, int height) =>
        new(gl, new GpuTexture(gl, width, height, InternalFormat.R8), null);

    public static Target DepthOnly(GL gl, int size) =>
        new(gl, null, new GpuTexture(gl, size, size, InternalFormat.DepthComponent16), FramebufferAttachment.DepthAttachment);

    /// <summary>Has smooth edges, but must be copied to another target before it can be read.</summary>
    public static Target Multisampled(GL gl, int width, int height)
    {
        var target = new Target(gl, width, height, gl.GenFramebuffer());
        target.Use();
        target.AttachSamples(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        target.AttachSamples(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8);
        return target;
    }

    public void Use()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        // The viewport belongs to the context and not to the framebuffer, so it would otherwise
        // keep the previous target's size.
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies everything, or a rectangle of pixels, to the same place in another target.</summary>
    public void CopyTo(Target other, ClearBufferMask what, Rect? part = null)
    {
        var rect = part ?? new Rect(0, 0, Width, Height);
        // The casts drop fractions, so callers that need exact edges pass whole pixels.
        var (left, bottom, right, top) = ((int)rect.X, (int)rect.Y, (int)rect.Max.X, (int)rect.Max.Y);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        // The two bindings stay split afterwards, with drawing going to the other target. Call Use
        // before drawing anywhere else.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.handle);
        // Equal rectangles and nearest filtering are what OpenGL demands when resolving samples or
        // copying depth, respectively.
        gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, what, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(handle);
        buffers.ForEach(gl.DeleteRenderbuffer);
        if (!ownsTextures)
            return;
        Color?.Dispose();
        Depth?.Dispose();
    }

    void Attach(FramebufferAttachment place, GpuTexture? texture) =>
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, place, TextureTarget.Texture2D, texture?.Handle ?? 0, 0);

    void AttachSamples(FramebufferAttachment place, InternalFormat format)
    {
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffers[^1]);
        // Colour and depth must have the same number of samples for the framebuffer to be
        // complete, so both get their 4 here.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, 4, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffers[^1]);
    }
}
