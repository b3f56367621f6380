using Silk.NET.OpenGL;

namespace LastBell.Desktop;

/// <summary>
/// The textures in graphics memory. Portraits and render textures get their pixels from the <see cref="Studio"/>.
/// </summary>
sealed class TextureStore
{
    readonly AssetCache<Texture, GpuTexture> cache;

    public TextureStore(GL gl, bool isSoftware)
    {
        bool sharpensSlants = !isSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        cache = new(source =>
        {
            var texture = new GpuTexture(gl, Math.Max(1, source.Width), Math.Max(1, source.Height));
            if (source.Repeats)
                texture.SetEdges(GLEnum.Repeat);
            if (sharpensSlants)
                texture.Set(GLEnum.TextureMaxAnisotropy, 8);
            texture.Set(GLEnum.TextureLodBias, sharpensSlants ? -0.3f : -0.7f);
            return texture;
        });
    }

    public GpuTexture this[Texture source]
    {
        get
        {
            var texture = cache[source];
            int version = (source as PixelTexture)?.Version ?? 0;
            if (texture.Version != version && source is not (RenderTexture or ModelTexture))
            {
                texture.Write<uint>(Bitmaps.Rasterise(source), 0, 0, source.Width, source.Height);
                texture.MakeMipmaps();
                texture.Version = version;
            }
            return texture;
        }
    }

    /// <summary>The textures in graphics memory and the bytes that they take.</summary>
    public (int Count, long Bytes) Held => (cache.Resources.Count(), cache.Resources.Sum(texture => texture.Bytes));

    public void Release(Texture source) => cache.Release(source);

    /// <summary>Tells whether any textures were made or freed since the last sweep.</summary>
    public bool Sweep() => cache.Sweep();
}
