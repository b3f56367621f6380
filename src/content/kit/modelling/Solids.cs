/*
 * Turns sizes, profiles, outlines and paths into Surfaces, which MeshBuilder then colours and
 * places. Most methods add points row by row and then call Stitch with the number of rows and
 * columns, so the order of the points decides what gets joined. Lathe and Extrusion first send
 * their line through Shaded, which settles the normals and doubles the points at creases.
 * Extrusion closes its ends with Fill, and the boxes are built from the faces table.
 */
namespace LastBell.Content;

/// <summary>The geometry behind <see cref="MeshBuilder"/>'s shapes, white and at the origin.</summary>
static class Solids
{
    /// <summary>Outlines shade smoothly through bends gentler than this cosine and keep an edge at sharper ones.</summary>
    const float Crease = 0.68f;

    /// <summary>
    /// The order matters to Box: z, x, then y, with the positive side first. Quad takes the first
    /// entry to face +z, where Left is the right hand of someone looking at it.
    /// </summary>
    static readonly (Vector3 Out, Vector3 Across, Vector3 Up)[] faces =
    [
        (Vector3.Forward, Vector3.Left, Vector3.Up), (Vector3.Back, Vector3.Right, Vector3.Up),
        (Vector3.Right, Vector3.Forward, Vector3.Up), (Vector3.Left, Vector3.Back, Vector3.Up),
        (Vector3.Up, Vector3.Right, Vector3.Forward), (Vector3.Down, Vector3.Right, Vector3.Back),
    ];

    public static Surface Quad(Vector2 size)
    {
        var surface = new Surface();
        Face(surface, faces[0], new Vector3(size / 2, 0), 0);
        return surface;
    }

    /// <summary>With a bevel, the edges are cut once and shaded as if round, which is all that a small radius needs.</summary>
    public static Surface Box(Vector3 size, float bevel = 0)
    {
        var surface = new Surface();
        // Each face shrinks by the bevel but stays at full distance: with size 1 and bevel 0.1 it
        // lies at 0.5 and reaches 0.4 to each side. The gaps are filled below.
        foreach (var face in faces)
            Face(surface, face, size / 2 - new Vector3(bevel), bevel);
        if (bevel == 0)
            return surface;

        // Finds the vertex that the face across an axis has at a given corner, from the order of
        // faces and of the corners in Face. For signs (1, 1, 1) and axis 0 that is face 2, corner
        // 3, so vertex 11. It counts on the six faces being the first 24 vertices.
        int Corner(int axis, Vector3 signs)
        {
            int index = 2 * (axis == 2 ? 0 : axis + 1) + (signs[axis] > 0 ? 0 : 1);
            return 4 * index + (Vector3.Dot(signs, faces[index].Up) > 0 ? 2 : 0) +
                (Vector3.Dot(signs, faces[index].Across) > 0 ? 1 : 0);
        }

        for (int bits = 0; bits < 8; bits++)
        {
            var signs = new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) * 2 - Vector3.One;
            // The three vertices keep their own faces' normals, and the blend between them makes
            // the flat cut look round.
            surface.Triangle(Corner(0, signs), Corner(1, signs), Corner(2, signs));
            for (int along = 0; along < 3; along++)
            {
                // An edge is taken only from its negative end, which leaves 12 of the 24 visits,
                // one for each edge.
                if (signs[along] > 0)
                    continue;
                var far = signs.WithElement(along, 1);
                int a = (along + 1) % 3, b = (along + 2) % 3;
                surface.Quad(Corner(a, signs), Corner(a, far), Corner(b, far), Corner(b, signs));
            }
        }
        return surface;
    }

    /// <summary>
    /// The radius may be at most half the smallest side, or the core turns negative;
    /// MeshBuilder.RoundBox sees to that.
    /// </summary>
    public static Surface RoundBox(Vector3 size, float radius, int steps)
    {
        var surface = new Surface();
        var core = size / 2 - new Vector3(radius);
        int count = 2 * steps + 2;
        float Side(int i) => i > steps ? 1 : -1;
        // Leans from -45 to 0 degrees, then from 0 to 45, so a face rounds half of each edge and
        // meets its neighbour there. With one step the tangents are -1, 0, 0, 1, and the two zeros
        // bound the flat part.
        float Lean(int i) => MathF.Tan((i > steps ? i - steps - 1 : i - steps) * MathF.PI / 4 / steps);

        foreach (var (outward, across, up) in faces)
        {
            for (int row = 0; row < count; row++)
            {
                for (int column = 0; column < count; column++)
                {
                    var normal = (outward + across * Lean(column) + up * Lean(row)).Normalized;
                    surface.Point((outward + across * Side(column) + up * Side(row)) * core + normal * radius, normal);
                }
            }
            surface.Stitch(count, count);
        }
        return surface;
    }

    public static Surface Lathe(Vector2[] profile, int sides, float degrees = 360, bool smooth = false)
    {
        var surface = new Surface();
        // A profile that ends where it began, such as a torus section, takes normals across the
        // join and shows no seam.
        var rings = Shaded(profile, closed: profile.Length > 2 && Vector2.Distance(profile[0], profile[^1]) < 1e-5f, smooth);
        for (int ring = 0; ring < rings.Count; ring++)
        {
            var (point, normal) = rings[ring];
            // On the axis a nearly vertical normal is made exactly vertical, so a dome's top
            // shades evenly. A steep tip keeps its slant: a conifer ending (1.2, 3), (0, 5.8) has
            // only 0.39 here.
            if (point.X < 1e-5f && MathF.Abs(normal.Y) > 0.85f)
                normal = new Vector2(0, MathF.Sign(normal.Y));
            // One more column than sides, since the seam needs both u = 1 and u = 0. The sweep is
            // centred on +z, so four sides put corners on the axes, not flat faces.
            for (int side = 0; side <= sides; side++)
            {
                float angle = degrees * side / sides - degrees / 2;
                var outward = new Vector3(Maths.Sin(angle), 0, Maths.Cos(angle));
                surface.Point(outward * point.X + Vector3.Up * point.Y, outward * normal.X + Vector3.Up * normal.Y,
                    new Vector2(1 - side / (float)sides, ring / (rings.Count - 1f)));
            }
        }
        surface.Stitch(rings.Count, sides + 1);
        return surface;
    }

    public static Surface Extrusion(Vector2[] outline, float depth)
    {
        // The signed area is negative for a clockwise outline. Shaded and Fill need it
        // anticlockwise. The reversal changes the caller's array, so hand in one that nobody else
        // uses.
        if (outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length])).Sum() < 0)
            Array.Reverse(outline);

        var surface = new Surface();
        var rim = Shaded([.. outline, outline[0]], closed: true, smooth: false);
        foreach (var (point, normal) in rim)
        {
            surface.Point(new Vector3(point, -depth / 2), new Vector3(normal, 0));
            surface.Point(new Vector3(point, depth / 2), new Vector3(normal, 0));
        }
        surface.Stitch(rim.Count, 2);
        Fill(surface, outline, depth / 2, Vector3.Forward);
        // Without depth a back face would lie in the plane of the front one.
        if (depth > 0)
            Fill(surface, outline, -depth / 2, Vector3.Back);
        return surface;
    }

    /// <summary>
    /// Needs at least two points, the first two of them apart, for a heading and for the division
    /// by path.Length - 1.
    /// </summary>
    public static Surface Tube(Vector3[] path, float startRadius, float endRadius, int sides)
    {
        var surface = new Surface();
        var heading = (path[1] - path[0]).Normalized;
        var frame = Quaternion.Between(Vector3.Forward, heading);
        int rows = path.Length + 2;

        // A whole row on one point closes the end, pushed out by a third of the radius as a blunt
        // tip.
        surface.Vertices.AddRange(Enumerable.Repeat(new Vertex(path[0] - heading * startRadius / 3, -heading, default,
            uint.MaxValue), sides + 1));
        for (int i = 0; i < path.Length; i++)
        {
            // The heading at a bend is midway between the two legs. At either end one difference
            // is zero and the other leg decides alone.
            var next = ((path[i] - path[Math.Max(i - 1, 0)]).Normalized + (path[Math.Min(i + 1, path.Length - 1)] - path[i])
                .Normalized);
            // Turning the last frame by just the change of heading keeps the rings from twisting
            // against each other along the path.
            frame = Quaternion.Between(heading, next.Normalized) * frame;
            heading = next.Normalized;
            float radius = float.Lerp(startRadius, endRadius, i / (path.Length - 1f));
            for (int side = 0; side <= sides; side++)
            {
                var normal = frame * new Vector3(Maths.Cos(360f * side / sides), Maths.Sin(360f * side / sides), 0);
                surface.Point(path[i] + normal * radius, normal);
            }
        }
        surface.Vertices.AddRange(Enumerable.Repeat(new Vertex(path[^1] + heading * endRadius / 3, heading, default,
            uint.MaxValue), sides + 1));
        surface.Stitch(rows, sides + 1);
        return surface;
    }

    static void Face(Surface surface, (Vector3 Out, Vector3 Across, Vector3 Up) face, Vector3 half, float lift)
    {
        // Bit 0 of the corner goes across and bit 1 goes up; Corner in Box relies on this.
        for (int corner = 0; corner < 4; corner++)
        {
            var uv = new Vector2(corner & 1, corner >> 1);
            var signs = face.Out + face.Across * (2 * uv.X - 1) + face.Up * (2 * uv.Y - 1);
            surface.Point(signs * half + face.Out * lift, face.Out, uv);
        }
        surface.Stitch(2, 2);
    }

    /// <summary>Gives each point of a line the normal on its right; a point at a crease appears twice.</summary>
    static List<(Vector2 Point, Vector2 Normal)> Shaded(Vector2[] line, bool closed, bool smooth)
    {
        int segments = line.Length - 1;
        Vector2 NormalOf(int i)
        {
            // A closed line wraps round to its other end, while an open one reuses its first or
            // last segment, so its end points are never doubled.
            i = closed ? (i + segments) % segments : Math.Clamp(i, 0, segments - 1);
            return new Vector2(line[i + 1].Y - line[i].Y, line[i].X - line[i + 1].X).Normalized;
        }

        List<(Vector2, Vector2)> shaded = [];
        for (int i = 0; i < line.Length; i++)
        {
            Vector2 before = NormalOf(i - 1), after = NormalOf(i);
            // The limit is about 47 degrees: an octagon's bends of 45 blend, a hexagon's of 60
            // stay sharp. Smooth overrides it for balls and rings with few sides.
            if (smooth || Vector2.Dot(before, after) > Crease)
                shaded.Add((line[i], (before + after).Normalized));
            else
                shaded.AddRange([(line[i], before), (line[i], after)]);
        }
        return shaded;
    }

    /// <summary>Covers an anticlockwise outline by clipping ears.</summary>
    static void Fill(Surface surface, Vector2[] outline, float z, Vector3 normal)
    {
        // The face has points of its own because the rim's normals point sideways.
        int first = surface.Vertices.Count;
        foreach (var point in outline)
            surface.Point(new Vector3(point, z), normal);

        var left = Enumerable.Range(0, outline.Length).ToList();
        // Each ear resets misses to 0. A full round without one, as a self-crossing outline can
        // cause, ends the loop and leaves the rest uncovered. A simple outline of 5 points gives 3
        // triangles.
        for (int i = 0, misses = 0; left.Count > 2 && misses < left.Count; i++, misses++)
        {
            int a = left[i % left.Count], b = left[(i + 1) % left.Count], c = left[(i + 2) % left.Count];
            bool LeftOf(int from, int to, int point) => Cross(outline[to] - outline[from], outline[point] - outline[from]) >= 0;
            // An ear turns left and holds no other remaining corner. Points on a line count as
            // left, so straight corners can be clipped too.
            if (!LeftOf(a, b, c) || left.Any(p => p != a && p != b && p != c && LeftOf(a, b, p) && LeftOf(b, c, p) &&
                LeftOf(c, a, p)))
                continue;
            surface.Triangle(first + a, first + b, first + c);
            left.Remove(b);
            misses = -1;
        }
    }

    /// <summary>
    /// Positive when b lies anticlockwise from a, and zero when they are parallel.
    /// </summary>
    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
