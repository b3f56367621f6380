/*
 * Turns a character into straight edges in ems, from which a signed distance to its outline can be
 * measured. ShapeOf takes the outline from Skia at 512 units to the em and flattens it with
 * EdgesOf. It then looks for the largest corner radius by which Shrink leaves the letter whole.
 * The shape keeps the shrunken edges and the radius, and DistanceTo grows the letter back by
 * subtracting that radius, which rounds its corners.
 */
using SkiaSharp;

namespace LastBell.Desktop;

/// <summary>
/// A character's outline in ems, y up: every point within <paramref name="Radius"/> of the polygons that its edges make.
/// </summary>
sealed record GlyphShape(float Advance, Rect Bounds, (Vector2 From, Vector2 To)[] Edges, float Radius)
{
    /// <summary>
    /// Check this before measuring: without edges DistanceTo has nothing to be near.
    /// </summary>
    public bool IsBlank => Edges.Length == 0;

    /// <summary>Negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        float nearest = float.MaxValue;
        bool inside = false;
        foreach (var (from, to) in Edges)
        {
            Vector2 edge = to - from, offset = point - from;
            // Clamping picks the nearest point of the segment, ends included. A zero-length edge
            // would divide by zero here, so EdgesOf drops those.
            float along = Maths.Clamp01(Vector2.Dot(offset, edge) / edge.LengthSquared());
            nearest = Math.Min(nearest, (offset - edge * along).LengthSquared());
            // Each edge that crosses the point's height to its right flips the answer, so an odd
            // count means inside. The first test also rules out level edges, for which edge.Y is
            // 0.
            inside ^= from.Y > point.Y != to.Y > point.Y && offset.X < edge.X * offset.Y / edge.Y;
        }
        return MathF.Sqrt(nearest) * (inside ? -1 : 1) - Radius;
    }
}

/// <summary>A bold font of the system's, with its corners rounded off by shrinking each letter and growing it back.</summary>
sealed class Typeface
{
    const float Em = 512, ExtraWeight = 0.006f, Narrowing = 0.9f;

    /// <summary>
    /// Largest first, since ShapeOf takes the first that passes.
    /// </summary>
    static readonly float[] CornerRadii = [0.045f, 0.036f, 0.026f];
    static readonly string[] Preferred =
        ["DejaVu Sans", "Verdana", "Arial Rounded MT Bold", "Noto Sans", "Liberation Sans", "Arial"];

    readonly SKTypeface face = Preferred.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
        .FirstOrDefault(found => found is not null) ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold) ?? SKTypeface.Default;

    public Typeface()
    {
        if (face.GlyphCount == 0)
            Console.Error.WriteLine("warning: No font is installed, so no text can be shown. DejaVu Sans suits the game.");
    }

    public GlyphShape ShapeOf(int character)
    {
        if (character < ' ')
            return new(0, default, [], 0);
        using var own = new SKFont(face, Em, Narrowing) { LinearMetrics = true, Hinting = SKFontHinting.None };
        // Only a character that the chosen face lacks borrows another font, and that one is not
        // narrowed.
        using var borrowed =
            own.ContainsGlyph(character) ? null : new SKFont(SKFontManager.Default.MatchCharacter(character) ?? face, Em);
        var font = borrowed ?? own;
        // Throws for half of a surrogate pair, so callers must pass whole code points.
        string text = char.ConvertFromUtf32(character);

        using var outline = font.GetTextPath(text);
        var (box, edges) = (outline.Bounds, EdgesOf(outline));
        // Skia's y points down, so the box's bottom becomes the minimum: a top of -256 and a
        // bottom of 128 give a minimum of -0.25 and a height of 0.75.
        var bounds = new Rect(new Vector2(box.Left, -box.Bottom) / Em, new Vector2(box.Width, box.Height) / Em);
        var shape = new GlyphShape(font.MeasureText(text) / Em, bounds, edges, ExtraWeight);
        foreach (float radius in CornerRadii)
        {
            // Shrinking too far would break or lose a thin stroke.
            if (Shrink(outline, radius) is { } core && LoopsIn(core) == LoopsIn(edges)
                && LengthOf(core) > LengthOf(edges) * 0.68f)
                return shape with { Edges = core, Radius = ExtraWeight + radius };
        }
        return shape;
    }

    static (Vector2 From, Vector2 To)[]? Shrink(SKPath outline, float ems)
    {
        // The pen is centred on the outline, so only half its width cuts inwards; hence the
        // doubling.
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = 2 * ems * Em, StrokeJoin = SKStrokeJoin.Round };
        using var rim = pen.GetFillPath(outline);
        using var core = rim is null ? null : outline.Op(rim, SKPathOp.Difference);
        return core is null ? null : EdgesOf(core);
    }

    static int LoopsIn((Vector2 From, Vector2 To)[] edges) =>
        edges.Zip(edges.Skip(1)).Count(pair => pair.First.To != pair.Second.From);

    static float LengthOf((Vector2 From, Vector2 To)[] edges) => edges.Sum(edge => Vector2.Distance(edge.From, edge.To));

    static (Vector2, Vector2)[] EdgesOf(SKPath path)
    {
        const int StepsPerCurve = 4;
        List<(Vector2, Vector2)> edges = [];
        var points = new SKPoint[4];
        using var iterator = path.CreateIterator(forceClose: true);
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            int degree = verb switch
            {
                SKPathVerb.Line => 1, SKPathVerb.Quad or SKPathVerb.Conic => 2, SKPathVerb.Cubic => 3, _ => 0,
            };
            var controls = points[..(degree + 1)].Select(point => new Vector2(point.X, -point.Y) / Em).ToArray();
            // Moves and closes give no edges, a line gives one and a curve four.
            int steps = degree < 2 ? degree : StepsPerCurve;
            for (float step = 0; step < steps; step++)
                edges.Add((OnCurve(controls, step / steps), OnCurve(controls, (step + 1) / steps)));
        }
        return [.. edges.Where(edge => edge.Item1 != edge.Item2)];
    }

    /// <summary>
    /// Blends the curves through all but the last and all but the first point: (0,0), (1,2), (2,0)
    /// at 0.5 give (0.5,1) and (1.5,1), then (1,1).
    /// </summary>
    static Vector2 OnCurve(ReadOnlySpan<Vector2> controls, float t) =>
        controls.Length == 1 ? controls[0] : Vector2.Lerp(OnCurve(controls[..^1], t), OnCurve(controls[1..], t), t);
}
