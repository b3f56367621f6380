/*
 * Wraps one OpenGL texture together with the pixel layout that its uploads need. The constructor
 * reserves storage without contents and picks layout, bytes per pixel and filter from the format;
 * Write then fills parts of the first level, and MakeMipmaps derives the smaller levels from it.
 * OpenGL acts on the texture bound to the active unit, so this work goes through Select first.
 * Select leaves its own unit active, and Gpu.Bind therefore names the unit it wants.
 */
using Silk.NET.OpenGL;

namespace LastBell.Desktop;

sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>Textures are set up on a unit that no shader reads, so that it can happen in the middle of a pass.</summary>
    const TextureUnit Workbench = TextureUnit.Texture7;

    readonly GL gl;
    readonly PixelFormat layout;
    readonly PixelType type;
    readonly int pixelBytes;
    /// <summary>
    /// Makes Bytes count a third more: 256 by 256 pixels of 4 bytes take 262,144 bytes without
    /// smaller levels and 349,525 with them.
    /// </summary>
    bool mipmapped;

    public GpuTexture(GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        (this.gl, Width, Height, Handle) = (gl, width, height, gl.GenTexture());
        (layout, type) = format switch
        {
            InternalFormat.R8 => (PixelFormat.Red, PixelType.UnsignedByte),
            InternalFormat.DepthComponent16 => (PixelFormat.DepthComponent, PixelType.UnsignedShort),
            InternalFormat.Depth24Stencil8 => (PixelFormat.DepthStencil, PixelType.UnsignedInt248),
            _ => (PixelFormat.Rgba, PixelType.UnsignedByte),
        };
        pixelBytes = format switch
        {
            InternalFormat.R8 => 1,
            InternalFormat.DepthComponent16 => 2,
            _ => 4,
        };
        Select();
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, type, null);
        var filter = format == InternalFormat.Depth24Stencil8 ? GLEnum.Nearest : GLEnum.Linear;
        // OpenGL's default here reads mipmaps, and a texture with only its first level would then
        // be incomplete.
        Set(GLEnum.TextureMinFilter, filter);
        Set(GLEnum.TextureMagFilter, filter);
        SetEdges(GLEnum.ClampToEdge);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>About what the pixels take in graphics memory, levels of detail included.</summary>
    public long Bytes => (long)Width * Height * pixelBytes * (mipmapped ? 4 : 3) / 3;

    /// <summary>Which version of its source the pixels show; none before they are first made.</summary>
    public int? Version { get; set; }

    public void Set(GLEnum parameter, GLEnum value) => Set(parameter, (float)value);

    public void Set(GLEnum parameter, float value)
    {
        Select();
        gl.TexParameter(GLEnum.Texture2D, parameter, value);
    }

    public void SetEdges(GLEnum mode)
    {
        Set(GLEnum.TextureWrapS, mode);
        Set(GLEnum.TextureWrapT, mode);
    }

    public void Write<T>(ReadOnlySpan<T> pixels, int x, int y, int width, int height) where T : unmanaged
    {
        Select();
        // Rows are read as tightly packed, which relies on the unpack alignment of 1 set in Gpu.
        // Smaller levels keep their old pixels until MakeMipmaps runs again.
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, layout, type, pixels);
    }

    public void MakeMipmaps()
    {
        Set(GLEnum.TextureMinFilter, GLEnum.LinearMipmapLinear);
        mipmapped = true;
        // Works on the texture that Set has just bound.
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    void Select()
    {
        gl.ActiveTexture(Workbench);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }
}
