using System.Runtime.InteropServices;

namespace LastBell.Engine;

/// <param name="Uv">(0, 0) is the picture's bottom left.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>A label's words, to be set in a box that reaches from the origin to <see cref="Box"/>, y up.</summary>
/// <param name="Size">The height of an em, in the box's units.</param>
/// <param name="Align">Where the block of text stands in the box: x 0 left to 1 right, y 0 bottom to 1 top.</param>
/// <param name="Wraps">Lines break at spaces to stay within the box's width; they always break at a line feed.</param>
/// <param name="Shrinks">The size is lowered until the text fits the box.</param>
/// <param name="OutlineWidth">How far the outline reaches beyond the glyphs, in ems.</param>
public readonly record struct UiText(
    string Text, Vector2 Box, float Size, Vector2 Align, bool Wraps, bool Shrinks,
    Color Color, Color Outline, float OutlineWidth);

/// <summary>A run of triangles that share a texture, or one label.</summary>
public struct UiCommand
{
    /// <summary>None for plain colour.</summary>
    public Texture? Texture;

    /// <summary>Three vertices to a triangle, of either winding, already cut to their masks.</summary>
    public int FirstVertex, VertexCount;

    public UiText? Text;

    /// <summary>From the text's box to the list's space.</summary>
    public Matrix3x2 TextPlacement;

    /// <summary>Applies to the text and its outline together.</summary>
    public float TextOpacity;

    /// <summary>Text outside this rectangle of the list's space is not to be drawn.</summary>
    public Rect? TextClip;
}

/// <summary>
/// What the interface looks like, back to front: in pixels from the bottom left for the screen, and in the canvas object's own
/// x and y for a world canvas.
/// </summary>
public sealed class UiDrawList
{
    readonly List<UiVertex> vertices = [];
    readonly List<UiCommand> commands = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiCommand> Commands => CollectionsMarshal.AsSpan(commands);

    internal void Clear()
    {
        vertices.Clear();
        commands.Clear();
    }

    internal void AddText(in UiText text, Matrix3x2 placement, float opacity, Rect? clip) =>
        commands.Add(new UiCommand { Text = text, TextPlacement = placement, TextOpacity = opacity, TextClip = clip });

    internal void AddConvex(ReadOnlySpan<UiVertex> polygon, Texture? texture)
    {
        if (polygon.Length < 3)
            return;
        if (Commands is not [.., { Text: null } last] || last.Texture != texture)
            commands.Add(new UiCommand { Texture = texture, FirstVertex = vertices.Count });
        for (int i = 2; i < polygon.Length; i++)
            vertices.AddRange(polygon[0], polygon[i - 1], polygon[i]);
        CollectionsMarshal.AsSpan(commands)[^1].VertexCount += 3 * (polygon.Length - 2);
    }
}
