/*
 * Cuts rectangles around holes in two ways. Without splits piece by piece and gives few, uneven
 * rectangles; Cells lays one grid through every edge and cut, giving more pieces whose corners
 * meet, for surfaces shaded at their corners.
 */
namespace LastBell.Content;

/// <summary>Cuts rectangular holes out of rectangles.</summary>
static class Patches
{
    const float Sliver = 0.002f;

    public static Rect Between(float x0, float y0, float x1, float y1) => new(x0, y0, x1 - x0, y1 - y0);

    /// <summary>
    /// A negative margin shrinks the rectangle about its centre.
    /// </summary>
    public static Rect GrownBy(this Rect rect, float margin) =>
        new(rect.Min - new Vector2(margin), rect.Size + new Vector2(2 * margin));

    /// <summary>What is left of the area, in few pieces.</summary>
    public static List<Rect> Without(this Rect area, IEnumerable<Rect> holes)
    {
        List<Rect> left = [area];
        // Each hole cuts what earlier ones left, so holes may overlap.
        foreach (var hole in holes)
            left = [.. left.SelectMany(piece => piece.Overlaps(hole) ? Around(piece, hole) : [piece])];
        return left.FindAll(piece => piece.Width > Sliver && piece.Height > Sliver);
    }

    /// <summary>What is left of the area as cells of one grid, which meet corner to corner and so show no cracks.</summary>
    public static IEnumerable<Rect> Cells(this Rect area, IReadOnlyList<Rect> holes, IEnumerable<float> xCuts,
        IEnumerable<float> yCuts)
    {
        // Hole edges become grid lines, so a cell is wholly in or out of a hole and testing its
        // centre is enough. Repeated cuts make cells of no width, which are dropped.
        var inside = holes.Where(area.Overlaps).ToList();
        var xs = Lines(area.X, area.Max.X, xCuts.Concat(inside.SelectMany(hole => new[] { hole.X, hole.Max.X })));
        var ys = Lines(area.Y, area.Max.Y, yCuts.Concat(inside.SelectMany(hole => new[] { hole.Y, hole.Max.Y })));
        return from x in xs.Zip(xs.Skip(1))
               from y in ys.Zip(ys.Skip(1))
               let cell = Between(x.First, y.First, x.Second, y.Second)
               where cell.Width > Sliver / 10 && cell.Height > Sliver / 10 && !inside.Exists(hole => hole.Contains(cell.Center))
               select cell;
    }

    static float[] Lines(float from, float to, IEnumerable<float> cuts) =>
        [from, .. cuts.Where(cut => cut > from && cut < to).Order(), to];

    /// <summary>
    /// Needs an overlap. Left and right strips take the full height, the other two only the hole's
    /// width; a hole touching an edge gives an empty strip, which Without removes.
    /// </summary>
    static Rect[] Around(Rect piece, Rect hole)
    {
        Vector2 min = Vector2.Max(piece.Min, hole.Min), max = Vector2.Min(piece.Max, hole.Max);
        return
        [
            Between(piece.X, piece.Y, min.X, piece.Max.Y), Between(max.X, piece.Y, piece.Max.X, piece.Max.Y),
            Between(min.X, piece.Y, max.X, min.Y), Between(min.X, max.Y, max.X, piece.Max.Y),
        ];
    }
}
