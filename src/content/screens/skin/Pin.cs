/*
 * Describes a rectangle within its parent by anchors, offset and size, and turns it into a UiRect
 * with ToRect. The named corners and edges go through At, which puts both anchors on one point,
 * while Fill spreads them over the whole parent.
 */
namespace LastBell.Content;

/// <summary>Where a piece of interface goes: the offset of its middle from a point of its parent (y up), then its size.</summary>
public readonly record struct Pin(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position, Vector2 Size)
{
    public static Pin Center(float x, float y, float width, float height) => At(0.5f, 0.5f, x, y, width, height);
    /// <summary>
    /// The offset runs to the middle, so a piece 60 high touches the top edge at y -30.
    /// </summary>
    public static Pin Top(float x, float y, float width, float height) => At(0.5f, 1, x, y, width, height);
    public static Pin Bottom(float x, float y, float width, float height) => At(0.5f, 0, x, y, width, height);
    public static Pin Left(float x, float y, float width, float height) => At(0, 0.5f, x, y, width, height);
    public static Pin Right(float x, float y, float width, float height) => At(1, 0.5f, x, y, width, height);
    public static Pin TopLeft(float x, float y, float width, float height) => At(0, 1, x, y, width, height);
    public static Pin TopRight(float x, float y, float width, float height) => At(1, 1, x, y, width, height);
    public static Pin BottomLeft(float x, float y, float width, float height) => At(0, 0, x, y, width, height);
    public static Pin BottomRight(float x, float y, float width, float height) => At(1, 0, x, y, width, height);

    /// <summary>In the middle, or wherever a row, column or grid puts it.</summary>
    public static Pin Sized(float width, float height) => Center(0, 0, width, height);

    public static Pin Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    /// <summary>
    /// With spread anchors the size is added to the parent's, hence the minus. Fill(50, 100, 50,
    /// 60) gives position (0, -20) and size (-100, -160), so a parent of 940 by 860 leaves 840 by
    /// 700. Negative margins reach outside the parent.
    /// </summary>
    public static Pin Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    public UiRect ToRect() => new() { anchorMin = AnchorMin, anchorMax = AnchorMax, anchoredPosition = Position, size = Size };

    static Pin At(float anchorX, float anchorY, float x, float y, float width, float height) =>
        new(new(anchorX, anchorY), new(anchorX, anchorY), new(x, y), new(width, height));
}
