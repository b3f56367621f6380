/*
 * Flattens one canvas's object tree into convex shapes and text in a draw list. The recursive
 * Paint goes depth first, so an object's visuals land before its children's. It loads bounds,
 * placement and tint into fields just before the visuals run, and Text, Quad and Convex read them
 * when a visual calls back. Masks push half-planes onto a shared edge list used as a stack:
 * BeginClip returns the old length and EndClip cuts back to it, so the pairs must nest.
 */
using System.Runtime.InteropServices;

namespace LastBell.Engine;

/// <summary>
/// Walks a canvas and turns its visuals into triangles, cutting them to their masks so that any renderer can draw them.
/// </summary>
sealed class UiPainter
{
    /// <summary>
    /// MostCorners caps the stack buffers in Convex. A rounded mask adds 4 * 12 = 48 edges and a
    /// square one 4.
    /// </summary>
    const int MostCorners = 160, CornerSteps = 12;

    /// <summary>The edges of all masks in force; the inside is where <c>Dot(edge, (x, y, 1))</c> is positive.</summary>
    readonly List<Vector3> edges = [];

    UiDrawList list = null!;
    Matrix3x2 placement;
    Color tint;
    Rect? textClip;
    /// <summary>
    /// Index in the edge list where the nearest mask's own edges begin; those before it belong to
    /// masks further out.
    /// </summary>
    int innermostMask;

    public Rect Bounds { get; private set; }

    public void Paint(Canvas canvas, UiDrawList target)
    {
        list = target;
        Paint(canvas.Owner, UiFrame.Of(canvas.Owner), Color.White);
    }

    public void Text(in UiText text, float opacity) => list.AddText(
        text with { Color = text.Color * tint.WithAlpha(1) }, Matrix3x2.CreateTranslation(Bounds.Min) * placement,
        opacity * tint.A, textClip);

    public void Quad(Rect area, Rect uv, Color color, Texture? texture, bool outsideMask = false)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        Convex(
        [
            new(area.Min, uv.Min, color), new(new(area.Max.X, area.Y), new(uv.Max.X, uv.Y), color),
            new(area.Max, uv.Max, color), new(new(area.X, area.Max.Y), new(uv.X, uv.Max.Y), color),
        ], texture, outsideMask);
    }

    /// <param name="outsideMask">Draws only what the nearest mask would have hidden.</param>
    public void Convex(ReadOnlySpan<UiVertex> local, Texture? texture, bool outsideMask = false)
    {
        // Cutting a convex shape by one straight edge adds at most one corner, so the buffers need
        // room for the corners plus the edges.
        int room = Math.Min(MostCorners, local.Length + edges.Count + 1), count = local.Length;
        Span<UiVertex> shape = stackalloc UiVertex[room], spare = stackalloc UiVertex[room];
        for (int i = 0; i < count; i++)
            shape[i] = new UiVertex(Vector2.Transform(local[i].Position, placement), local[i].Uv, local[i].Color * tint);

        for (int i = 0; i < edges.Count && count > 2; i++)
        {
            // By now the shape lies inside all earlier edges, so each piece cut off here is
            // separate from the others. Together they cover what is inside the outer masks but
            // outside the nearest one.
            if (outsideMask && i >= innermostMask)
                list.AddConvex(spare[..Cut(shape[..count], -edges[i], spare)], texture);
            count = Cut(shape[..count], edges[i], spare);
            spare[..count].CopyTo(shape);
        }
        if (!outsideMask || edges.Count == 0)
            list.AddConvex(shape[..count], texture);
    }

    /// <summary>
    /// Keeps all that follows within a rounded rectangle of the present space, until the mark it returns is given back.
    /// </summary>
    public int BeginClip(Rect area, float radius)
    {
        int mark = edges.Count, steps = radius > 0 ? CornerSteps : 1;
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        // A flattened placement has no inverse; no edges are added, and the mark still suits
        // EndClip.
        if (!Matrix3x2.Invert(placement, out var toLocal))
            return mark;
        for (int i = 0; i < 4 * steps; i++)
        {
            var outwards = new Vector2(Maths.Cos(i * 90f / steps), Maths.Sin(i * 90f / steps));
            // Distance from the centre to the side or corner arc facing this way. For 200 by 100
            // with radius 20 it is 80 + 20 = 100 at 0 degrees and about 98 at 45.
            float reach = Vector2.Dot(Vector2.Abs(outwards), area.Size / 2 - new Vector2(radius)) + radius;
            // Folds the inverse placement into the edge, so that Cut can test corners that are
            // already placed.
            edges.Add(new Vector3(
                -Vector2.Dot(outwards, toLocal[0]), -Vector2.Dot(outwards, toLocal[1]),
                reach - Vector2.Dot(outwards, toLocal.Translation - area.Center)));
        }
        return mark;
    }

    public void EndClip(int mark) => CollectionsMarshal.SetCount(edges, mark);

    static int Cut(ReadOnlySpan<UiVertex> shape, Vector3 edge, Span<UiVertex> kept)
    {
        int count = 0;
        for (int i = 0; i < shape.Length && count < kept.Length; i++)
        {
            UiVertex a = shape[i], b = shape[(i + 1) % shape.Length];
            float atA = Vector3.Dot(edge, new Vector3(a.Position, 1)), atB = Vector3.Dot(edge, new Vector3(b.Position, 1));
            // A corner exactly on the edge is kept here, and the strict test below then adds no
            // crossing there, which avoids a duplicate.
            if (atA >= 0)
                kept[count++] = a;
            if (atA * atB < 0 && count < kept.Length)
            {
                // Where the side crosses the edge: distances 3 and -1 give 3 / 4 of the way from a
                // to b.
                float t = atA / (atA - atB);
                kept[count++] =
                    new(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), Color.Lerp(a.Color, b.Color, t));
            }
        }
        return count;
    }

    void Paint(SceneObject node, UiFrame frame, Color shade)
    {
        if (node.Find<FadeGroup>() is { IsRunning: true } group)
            shade = shade.WithAlpha(shade.A * group.alpha);
        if (node.Find<Control>() is { IsRunning: true } control)
        {
            shade *= control.Shade;
            frame = frame with { Placement = Matrix3x2.CreateScale(control.Swell, frame.Bounds.Center) * frame.Placement };
        }
        if (shade.A <= FadeGroup.Faintest || frame.Placement.GetDeterminant() == 0)
            return;

        (Bounds, placement, tint) = (frame.Bounds, frame.Placement, shade);
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Visual { IsRunning: true } visual)
                continue;
            if (visual.Alpha > 0)
                visual.Paint(this);
            // Changes only what the children inherit; tint is already set, so later visuals on
            // this same object are not faded by it.
            if (visual.fadesChildren)
                shade = shade.WithAlpha(shade.A * visual.Alpha);
        }

        // Saved for restoring after the children. The mask must begin before they are painted,
        // while Bounds and placement are still this object's, and it does not cut the object's own
        // visuals.
        var outer = (edges.Count, innermostMask, textClip);
        if (node.Find<Mask>() is { IsRunning: true } mask)
            BeginMask(mask);
        for (int i = 0; i < node.Transform.ChildCount; i++)
        {
            var child = node.Transform.Children[i].Owner;
            if (child.IsActiveSelf && child.Find<Canvas>() is null)
                Paint(child, frame.Enter(child), shade);
        }
        EndClip(outer.Count);
        (_, innermostMask, textClip) = outer;
    }

    void BeginMask(Mask mask)
    {
        innermostMask = BeginClip(Bounds, mask.cornerRadius);
        var center = Vector2.Transform(Bounds.Center, placement);
        // Half the size of the upright box round the placed rectangle: 200 by 100 turned a quarter
        // gives (50, 100). Text is clipped to this box, without the rounding or the turn.
        var reach = (Vector2.Abs(placement[0]) * Bounds.Width + Vector2.Abs(placement[1]) * Bounds.Height) / 2;
        Vector2 min = center - reach, max = center + reach;
        if (textClip is { } outer)
            (min, max) = (Vector2.Max(min, outer.Min), Vector2.Min(max, outer.Max));
        textClip = new Rect(min, Vector2.Max(max - min, Vector2.Zero));
    }
}
