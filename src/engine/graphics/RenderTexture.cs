namespace LastBell.Engine;

/// <param name="Texture">None fills the rectangle with the tint.</param>
/// <param name="Rect">In pixels from the bottom left.</param>
/// <param name="Tint">Multiplies the texture.</param>
/// <param name="Degrees">Clockwise about the rectangle's centre.</param>
/// <param name="Erases">Takes away what lies beneath, as far as the quad is opaque, instead of covering it.</param>
public readonly record struct TextureQuad(Texture? Texture, Rect Rect, Color Tint, float Degrees, bool Erases);

/// <summary>
/// A picture that a <see cref="Camera"/> renders, or that is drawn as a list of quads. The list is only turned into pixels when
/// the picture is shown, so a hidden one costs nothing.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    readonly List<TextureQuad> quads = [];

    public Color Background { get; private set; }
    public IReadOnlyList<TextureQuad> Quads => quads;

    /// <summary>Changes whenever the quads or the background do.</summary>
    public int Version { get; private set; }

    /// <summary>Begins a new picture.</summary>
    public void Clear(Color background)
    {
        quads.Clear();
        Background = background;
        Version++;
    }

    /// <inheritdoc cref="TextureQuad"/>
    public void Draw(Texture? texture, Rect rect, Color? tint = null, float degrees = 0) =>
        Add(new(texture, rect, tint ?? Color.White, degrees, Erases: false));

    /// <summary>Punches a hole in the shape of a texture's alpha.</summary>
    public void Erase(Texture? shape, Rect rect) => Add(new(shape, rect, Color.White, 0, Erases: true));

    /// <summary>Gives back the picture's memory now, instead of when nothing refers to it any more.</summary>
    public void Release()
    {
        Clear(Color.Clear);
        Graphics.Device?.Release(this);
    }

    void Add(TextureQuad quad)
    {
        quads.Add(quad);
        Version++;
    }
}
