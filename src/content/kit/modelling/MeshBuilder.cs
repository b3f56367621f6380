namespace LastBell.Content;

/// <summary>
/// Models one mesh from coloured pieces: <c>m.Box(1, .1, .6, Wood).At(0, .7, 0).Cylinder(.03, .7, Steel).On(.4, 0,
/// .2).Corners()</c>.
/// A shape starts centred on the origin with its axis along y. The placing methods act on the last piece, and whatever their
/// order it is scaled, then turned, then moved, then copied. Measures are doubles only so that models need no suffixes.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Piece> pieces = [];
    int bone;

    /// <summary>Scales how many sides round shapes get: above 1 for what is seen close up, below for clutter.</summary>
    public double Detail { get; set; } = 1;

    /// <summary>The pieces that follow move with this bone and are given in its space.</summary>
    public MeshBuilder Bone(int index)
    {
        bone = index;
        return this;
    }

    /// <summary>Several pieces that are then placed as one.</summary>
    public MeshBuilder Group(Action<MeshBuilder> build)
    {
        var group = new MeshBuilder { Detail = Detail, bone = bone };
        build(group);
        return Add(group.Flatten(), Color.White, keepsBones: true);
    }

    /// <summary>A finished mesh as one piece.</summary>
    public MeshBuilder Add(Mesh mesh, Color? tint = null)
    {
        var surface = new Surface();
        surface.Vertices.AddRange(mesh.Vertices);
        surface.Indices.AddRange(mesh.Indices);
        return Add(surface, tint ?? Color.White);
    }

    /// <summary>Calls <paramref name="build"/> with 0 to <paramref name="count"/> - 1, without breaking the chain.</summary>
    public MeshBuilder Each(int count, Action<int> build)
    {
        for (int i = 0; i < count; i++)
            build(i);
        return this;
    }

    public MeshBuilder At(double x, double y, double z) => At(V(x, y, z));
    public MeshBuilder At(Vector3 position) => Edit(piece => piece.Position = position);

    /// <summary>
    /// As <see cref="At(double, double, double)"/>, but the piece's lowest point rests at <paramref name="y"/>.
    /// </summary>
    public MeshBuilder On(double x, double y, double z) => At(x, y, z).Edit(piece => piece.Rests = true);

    /// <summary>Positive pitch tips the top towards +z, positive roll towards -x. A second turn follows the first.</summary>
    public MeshBuilder Turn(double pitch, double yaw = 0, double roll = 0) => Turn(Quaternion.Euler(V(pitch, yaw, roll)));

    public MeshBuilder Turn(Quaternion rotation) => Edit(piece => piece.Rotation = rotation * piece.Rotation);
    public MeshBuilder Yaw(double degrees) => Turn(0, degrees);
    public MeshBuilder Roll(double degrees) => Turn(0, 0, degrees);

    /// <summary>Lays the piece's axis along +x.</summary>
    public MeshBuilder AlongX() => Roll(-90);

    /// <summary>Lays the piece's axis along +z.</summary>
    public MeshBuilder AlongZ() => Turn(90);

    /// <summary>Lays a quad or an extrusion on its back.</summary>
    public MeshBuilder FaceUp() => Turn(-90);

    public MeshBuilder Scale(double factor) => Scale(factor, factor, factor);
    public MeshBuilder Scale(double x, double y, double z) => Edit(piece => piece.Scale *= V(x, y, z));

    /// <summary>Blends the piece's colour into <paramref name="top"/> from its lowest point to its highest.</summary>
    public MeshBuilder FadeTo(Color top) => Edit(piece => piece.Top = top);

    /// <summary>Adds the piece's twin across x = 0.</summary>
    public MeshBuilder Mirror() => Copies(2, i => Matrix4x4.CreateScale(1 - 2 * i, 1, 1));

    public MeshBuilder MirrorZ() => Copies(2, i => Matrix4x4.CreateScale(1, 1, 1 - 2 * i));

    /// <summary>Four of the piece, like the legs of a table.</summary>
    public MeshBuilder Corners() => Mirror().MirrorZ();

    /// <summary>A row of the piece, each one step from the last.</summary>
    public MeshBuilder Repeat(int count, double x, double y = 0, double z = 0) =>
        Copies(count, i => Matrix4x4.CreateTranslation(V(x, y, z) * i));

    /// <summary>A ring of the piece round an axis through the origin, y by default.</summary>
    public MeshBuilder Ring(int count, Vector3? axis = null) =>
        Copies(count, i => Matrix4x4.CreateFromAxisAngle(axis ?? Vector3.Up, MathF.Tau * i / count));

    public Mesh Build(string name = "") => Flatten().ToMesh(name);

    static Vector3 V(double x, double y, double z) => new((float)x, (float)y, (float)z);

    MeshBuilder Add(Surface surface, Color color, bool keepsBones = false)
    {
        pieces.Add(new Piece(surface, color, keepsBones ? null : bone));
        return this;
    }

    MeshBuilder Edit(Action<Piece> change)
    {
        change(pieces[^1]);
        return this;
    }

    MeshBuilder Copies(int count, Func<int, Matrix4x4> place) =>
        Edit(piece => piece.Copies =
            [.. Enumerable.Range(0, count).SelectMany(i => piece.Copies.Select(copy => copy * place(i)))]);

    Surface Flatten()
    {
        var whole = new Surface();
        foreach (var piece in pieces)
            piece.AppendTo(whole);
        return whole;
    }

    sealed class Piece(Surface shape, Color color, int? bone)
    {
        public Vector3 Position, Scale = Vector3.One;
        public Quaternion Rotation = Quaternion.Identity;
        public bool Rests;
        public Color? Top;
        public Matrix4x4[] Copies = [Matrix4x4.Identity];

        public void AppendTo(Surface whole)
        {
            var pose = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
            float low = float.MaxValue, high = float.MinValue;
            var painted = new uint[shape.Vertices.Count];
            var heights = shape.Vertices.ConvertAll(vertex => Vector3.Transform(vertex.Position, pose).Y);
            foreach (float height in heights)
                (low, high) = (Math.Min(low, height), Math.Max(high, height));
            for (int i = 0; i < painted.Length; i++)
                painted[i] = Multiply(shape.Vertices[i].Rgba,
                    Color.Lerp(color, Top ?? color, Maths.Fraction(low, high, heights[i])));
            pose.Translation = Rests ? Position - Vector3.Up * low : Position;

            foreach (var copy in Copies)
                Append(whole, pose * copy, painted);
        }

        void Append(Surface whole, Matrix4x4 pose, uint[] painted)
        {
            Matrix4x4.Invert(pose, out var inverse);
            var forNormals = Matrix4x4.Transpose(inverse);
            int first = whole.Vertices.Count, flip = pose.GetDeterminant() < 0 ? 1 : 0;
            for (int i = 0; i < painted.Length; i++)
            {
                var vertex = shape.Vertices[i];
                whole.Vertices.Add(new Vertex(Vector3.Transform(vertex.Position, pose),
                    Vector3.TransformNormal(vertex.Normal, forNormals).Normalized, vertex.Uv, painted[i], bone ?? vertex.Bone));
            }
            var indices = shape.Indices;
            for (int i = 0; i < indices.Count; i += 3)
                whole.Indices.AddRange([first + indices[i], first + indices[i + 1 + flip], first + indices[i + 2 - flip]]);
        }

        static uint Multiply(uint rgba, Color by) =>
            (new Color((rgba & 255) / 255f, (rgba >> 8 & 255) / 255f, (rgba >> 16 & 255) / 255f, (rgba >> 24) / 255f) * by)
                .ToRgba();
    }
}
