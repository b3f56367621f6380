namespace LastBell.Engine;

/// <summary>A fan of triangles from its object's origin to a rim that may change on every frame.</summary>
public sealed class FanRenderer : Renderer
{
    /// <summary>In the object's own space, clockwise as seen from above.</summary>
    public List<Vector3> rim = [];

    public Color centerColor = Color.White;
    public Color rimColor = Color.White;

    /// <summary>A line this many metres wide runs round the outside.</summary>
    public float edgeWidth;

    public Color edgeColor = Color.White;

    public FanRenderer() => material = Material.Effect;

    internal override void Draw(DrawList list)
    {
        var bounds = new Bounds(Vector3.Zero, Vector3.Zero);
        foreach (var point in rim)
            bounds = bounds.Including(point);
        bounds = bounds.Transformed(Transform.LocalToWorld);
        if (rim.Count < 2 || !list.Sees(bounds, Owner.Layer))
            return;

        int first = list.Vertices.Count;
        var center = Corner(Vector3.Zero, centerColor);
        for (int i = 1; i < rim.Count; i++)
            list.AddQuad(center, Corner(rim[i - 1], rimColor), Corner(rim[i], rimColor), center);
        for (int i = 0; edgeWidth > 0 && i <= rim.Count; i++)
            AddEdge(list, i > 0 ? rim[i - 1] : Vector3.Zero, i < rim.Count ? rim[i] : Vector3.Zero);
        list.AddQuadsFrom(first, Surface, bounds.Center);
    }

    void AddEdge(DrawList list, Vector3 from, Vector3 to)
    {
        var inwards = Vector3.Cross(Vector3.Up, to - from).Normalized * edgeWidth;
        list.AddQuad(Corner(from, edgeColor), Corner(to, edgeColor), Corner(to + inwards, edgeColor),
            Corner(from + inwards, edgeColor));
    }

    Vertex Corner(Vector3 local, Color color) => new(Transform.PointToWorld(local), Transform.Up, default, color.ToRgba());
}
