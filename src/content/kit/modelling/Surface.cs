namespace LastBell.Content;

/// <summary>Triangles being collected for a mesh. Each is wound to face the way its normals do.</summary>
public sealed class Surface
{
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];
    public bool IsEmpty => Indices.Count == 0;

    public int Point(Vector3 position, Vector3 normal, Vector2 uv = default, uint rgba = uint.MaxValue)
    {
        Vertices.Add(new Vertex(position, normal, uv, rgba));
        return Vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        Vertex p = Vertices[a], q = Vertices[b], r = Vertices[c];
        var front = Vector3.Cross(q.Position - p.Position, r.Position - p.Position);
        if (front.LengthSquared() < 1e-17f)
            return;
        bool agrees = Vector3.Dot(front, p.Normal + q.Normal + r.Normal) >= 0;
        Indices.AddRange([a, agrees ? b : c, agrees ? c : b]);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins the last points added, taken as rows of equal length, into a sheet.</summary>
    public void Stitch(int rows, int columns)
    {
        int first = Vertices.Count - rows * columns;
        for (int row = 0; row < rows - 1; row++)
        {
            for (int at = first + row * columns, end = at + columns - 1; at < end; at++)
                Quad(at, at + 1, at + columns + 1, at + columns);
        }
    }

    public Mesh ToMesh(string name = "") => new([.. Vertices], [.. Indices]) { Name = name };
}
