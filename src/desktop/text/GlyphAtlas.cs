using Silk.NET.OpenGL;

namespace LastBell.Desktop;

/// <param name="Advance">In ems, as is the box, whose origin is the left end of the baseline.</param>
readonly record struct Glyph(float Advance, Rect Box, Rect Uv);

/// <summary>
/// One texture with each character's distance from its own edge, from which it is drawn sharp at any size and outline.
/// </summary>
sealed class GlyphAtlas
{
    const int Size = 2048, PixelsPerEm = 56;

    /// <summary>Ems to either side of the edge that the texture's levels span.</summary>
    const float Reach = 0.26f;

    readonly GpuTexture texture;
    readonly Typeface typeface = new();
    readonly Dictionary<int, Glyph> glyphs = [];
    int left, bottom, rowHeight;

    public GlyphAtlas(GL gl)
    {
        texture = new GpuTexture(gl, Size, Size, InternalFormat.R8);
        texture.Write<byte>(new byte[Size * Size], 0, 0, Size, Size);
    }

    public uint Texture => texture.Handle;

    public Glyph this[int character] => glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs[character] = Add(character);

    /// <summary>The texture's level at a distance outside a glyph.</summary>
    public static float LevelAt(float ems) => 0.5f - Math.Min(ems, Reach * 0.85f) / (2 * Reach);

    Glyph Add(int character)
    {
        var shape = typeface.ShapeOf(character);
        if (shape.IsBlank)
            return new(shape.Advance, default, default);

        var origin = shape.Bounds.Min - new Vector2(Reach);
        var pixels = (shape.Bounds.Size + new Vector2(2 * Reach)) * PixelsPerEm;
        int width = (int)pixels.X + 1, height = (int)pixels.Y + 1;
        if (left + width > Size)
            (left, bottom, rowHeight) = (0, bottom + rowHeight + 1, 0);
        if (bottom + height > Size)
            return new(shape.Advance, default, default);

        var levels = new byte[width * height];
        for (int i = 0; i < levels.Length; i++)
        {
            float distance = shape.DistanceTo(origin + new Vector2(i % width + 0.5f, i / width + 0.5f) / PixelsPerEm);
            levels[i] = (byte)(Maths.Clamp01(0.5f - distance / (2 * Reach)) * 255 + 0.5f);
        }
        texture.Write<byte>(levels, left, bottom, width, height);

        var size = new Vector2(width, height);
        var glyph = new Glyph(shape.Advance, new(origin, size / PixelsPerEm), new(new Vector2(left, bottom) / Size, size / Size));
        (left, rowHeight) = (left + width + 1, Math.Max(rowHeight, height));
        return glyph;
    }
}
