namespace LastBell.Engine;

/// <summary>A ribbon through a row of points. Its texture's x runs along it.</summary>
public abstract class RibbonRenderer : Renderer
{
    /// <summary>Metres across at the start.</summary>
    public float width = 0.1f;

    /// <summary>The width at the end as a share of that at the start.</summary>
    public float taper = 1;

    public Color startColor = Color.White;
    public Color endColor = Color.White;

    /// <summary>Metres of ribbon for each repeat of the texture; 0 stretches it once over the whole.</summary>
    public float textureLength;

    /// <summary>Counts the repeats from the end, so that the picture stays put while the start moves.</summary>
    public bool isAnchoredAtEnd;

    /// <summary>Faces up, like paint on a floor, instead of turning to the camera.</summary>
    public bool liesFlat;

    protected RibbonRenderer() => material = Material.Effect;

    private protected void DrawThrough(ReadOnlySpan<Vector3> points, DrawList list)
    {
        var bounds = Bounds.Empty;
        float length = 0;
        for (int i = 0; i < points.Length; i++)
        {
            bounds = bounds.Including(points[i]);
            length += i > 0 ? Vector3.Distance(points[i - 1], points[i]) : 0;
        }
        if (length < 1e-4f || !list.Sees(bounds.GrownBy(width), Owner.Layer))
            return;

        int first = list.Vertices.Count;
        float travelled = 0, anchor = isAnchoredAtEnd ? length : 0;
        Vertex lastLeft = default, lastRight = default;
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 point = points[i], behind = point - points[Math.Max(i - 1, 0)];
            Vector3 ahead = points[Math.Min(i + 1, points.Length - 1)] - point;
            travelled += behind.Length();
            float along = travelled / length, u = textureLength > 0 ? (travelled - anchor) / textureLength : along;
            var normal = liesFlat ? Vector3.Up : (list.View.Position - point).Normalized;
            var side = Across(behind, ahead, normal) * (width * float.Lerp(1, taper, along) / 2);
            uint color = Color.Lerp(startColor, endColor, along).ToRgba();
            Vertex left = new(point - side, normal, new(u, 1), color), right = new(point + side, normal, new(u, 0), color);
            if (i > 0)
                list.AddQuad(lastRight, lastLeft, left, right);
            (lastLeft, lastRight) = (left, right);
        }
        list.AddQuadsFrom(first, Surface, bounds.Center);
    }

    /// <summary>To the right of the ribbon, lengthened at a corner so that the ribbon keeps its width.</summary>
    static Vector3 Across(Vector3 behind, Vector3 ahead, Vector3 normal)
    {
        Vector3 before = Vector3.Cross(normal, behind).Normalized, after = Vector3.Cross(normal, ahead).Normalized;
        var mitre = (before + after).Normalized;
        return mitre / Math.Max(0.6f, Math.Max(Vector3.Dot(mitre, before), Vector3.Dot(mitre, after)));
    }
}
