namespace LastBell.Engine;

/// <summary>A line or paragraph of text.</summary>
public sealed class Label : Visual
{
    public string text = "";

    /// <summary>The height of an em in canvas units.</summary>
    public float size = 40;

    /// <summary>Where the text stands in its rectangle: x 0 left to 1 right, y 0 bottom to 1 top.</summary>
    public Vector2 align = new(0.5f);

    public bool wraps = true;

    /// <summary>Lowers the size until the text fits.</summary>
    public bool shrinks = true;

    public Color outline = Color.Black;

    /// <summary>In ems.</summary>
    public float outlineWidth;

    internal override void Paint(UiPainter painter)
    {
        if (!string.IsNullOrEmpty(text))
            painter.Text(new UiText(
                text, painter.Bounds.Size, size, align, wraps, shrinks, color.WithAlpha(1), outline, outlineWidth), Alpha);
    }
}
