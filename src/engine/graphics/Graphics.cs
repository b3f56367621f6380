namespace LastBell.Engine;

/// <summary>What the engine asks of whoever turns draw lists into pixels.</summary>
public interface IGraphicsDevice
{
    void Render(Camera camera, RenderTexture target);
    PixelTexture Read(RenderTexture texture);
    byte[] EncodePng(PixelTexture picture, bool withAlpha);

    /// <summary>A drawing or a picture file as an opaque PNG file.</summary>
    byte[] DrawAsPng(Texture picture);
    void Release(RenderTexture texture);
}

public static class Graphics
{
    static readonly PerGame<IGraphicsDevice?> device = new();

    /// <summary>None without a window. Effects that only feed the eye then skip their work.</summary>
    public static ref IGraphicsDevice? Device => ref device.Value;
}
