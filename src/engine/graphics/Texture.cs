namespace LastBell.Engine;

/// <summary>A picture. The engine only describes it; the desktop makes its pixels when it is first drawn.</summary>
public abstract class Texture(int width, int height) : Asset
{
    public int Width => width;
    public int Height => height;

    /// <summary>Tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }
}

/// <summary>An SVG document, stretched over the texture's size.</summary>
public sealed class SvgTexture(int width, int height, string svg) : Texture(width, height)
{
    public string Svg => svg;
}

/// <summary>The bytes of a PNG or JPEG file.</summary>
public sealed class EncodedTexture(int width, int height, byte[] bytes) : Texture(width, height)
{
    public ReadOnlySpan<byte> Bytes => bytes;
}

/// <summary>Pixels written by code, as <see cref="Color.ToRgba"/> gives them, bottom row first.</summary>
public sealed class PixelTexture(int width, int height) : Texture(width, height)
{
    public uint[] Pixels { get; } = new uint[width * height];
    public int Version { get; private set; }

    public ref uint this[int x, int y] => ref Pixels[y * Width + x];

    /// <summary>Call after changing a texture that has been drawn.</summary>
    public void MarkChanged() => Version++;
}

/// <summary>A lit portrait of a model that fills the picture, on a clear ground.</summary>
public sealed class ModelTexture(int size, Mesh mesh) : Texture(size, size)
{
    public Mesh Mesh => mesh;

    /// <summary>The camera's pitch, yaw and roll; the default sees the model's front (+z) from above and to one side.</summary>
    public Vector3 ViewAngles { get; init; } = new(20, 205, 0);
}
