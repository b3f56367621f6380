namespace LastBell.Engine;

/// <summary>The side an image's fill grows from; the radial ones start at the top.</summary>
public enum Fill { None, FromLeft, FromRight, FromBottom, FromTop, Clockwise, Anticlockwise }

/// <summary>A picture, or without a texture a plain colour.</summary>
public class Image : Visual
{
    public Texture? texture;

    /// <summary>The part of the texture that is shown, from its bottom left.</summary>
    public Rect uv = new(0, 0, 1, 1);

    /// <summary>The width in texture pixels of a rim that keeps its shape while the middle stretches.</summary>
    public float border;

    /// <summary>Canvas units to a texture pixel of the rim.</summary>
    public float borderScale = 1;

    /// <summary>Fits the picture into the rectangle instead of stretching it.</summary>
    public bool keepsAspect;

    public Fill fill;
    public float fillAmount = 1;

    /// <summary>Drawn everywhere but inside the nearest mask above it, which leaves a hole.</summary>
    public bool cutOut;

    internal override void Paint(UiPainter painter)
    {
        var area = keepsAspect && texture is not null
            ? Fitted(painter.Bounds, new Vector2(texture.Width, texture.Height) * uv.Size) : painter.Bounds;
        float amount = fill == Fill.None ? 1 : Maths.Clamp01(fillAmount);
        if (amount <= 0)
            return;
        if (amount < 1 && fill is Fill.Clockwise or Fill.Anticlockwise)
            PaintSector(painter, area, amount);
        else if (border > 0 && texture is not null)
            PaintSliced(painter, Filled(area, amount), texture);
        else
            painter.Quad(Filled(area, amount), Filled(uv, amount), color, texture, cutOut);
    }

    static Rect Fitted(Rect area, Vector2 shape)
    {
        var size = shape * Math.Min(area.Width / shape.X, area.Height / shape.Y);
        return new Rect(area.Center - size / 2, size);
    }

    static Rect Cell(Rect whole, Vector2 rim, int column, int row)
    {
        ReadOnlySpan<Vector2> lines = [whole.Min, whole.Min + rim, whole.Max - rim, whole.Max];
        return new Rect(lines[column].X, lines[row].Y, lines[column + 1].X - lines[column].X, lines[row + 1].Y - lines[row].Y);
    }

    Rect Filled(Rect whole, float amount) => fill switch
    {
        Fill.FromLeft => whole with { Width = whole.Width * amount },
        Fill.FromRight => whole with { X = whole.Max.X - whole.Width * amount, Width = whole.Width * amount },
        Fill.FromBottom => whole with { Height = whole.Height * amount },
        Fill.FromTop => whole with { Y = whole.Max.Y - whole.Height * amount, Height = whole.Height * amount },
        _ => whole,
    };

    void PaintSliced(UiPainter painter, Rect area, Texture picture)
    {
        var rim = Vector2.Min(new Vector2(Math.Min(border * borderScale, area.Height / 2)), area.Size / 2);
        var uvRim = new Vector2(border / picture.Width, border / picture.Height);
        for (int cell = 0; cell < 9; cell++)
            painter.Quad(Cell(area, rim, cell % 3, cell / 3), Cell(uv, uvRim, cell % 3, cell / 3), color, picture, cutOut);
    }

    /// <summary>Goes round in eighths of a turn, within each of which the rectangle's edge is straight.</summary>
    void PaintSector(UiPainter painter, Rect area, float amount)
    {
        var center = new UiVertex(area.Center, uv.Center, color);
        for (float from = 0; from < 360 * amount; from += 45)
            painter.Convex([center, OnEdge(area, from), OnEdge(area, Math.Min(from + 45, 360 * amount))], texture, cutOut);
    }

    UiVertex OnEdge(Rect area, float degrees)
    {
        var ray = new Vector2(Maths.Sin(fill == Fill.Clockwise ? degrees : -degrees), Maths.Cos(degrees));
        ray /= 2 * Math.Max(Math.Abs(ray.X), Math.Abs(ray.Y));
        return new UiVertex(area.Center + ray * area.Size, uv.Center + ray * uv.Size, color);
    }
}
