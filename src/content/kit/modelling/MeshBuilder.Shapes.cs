namespace LastBell.Content;

// Where a shape takes a number of sides, 0 picks one to suit its size.
public sealed partial class MeshBuilder
{
    public MeshBuilder Box(double width, double height, double depth, Color color) =>
        Add(Solids.Box(V(width, height, depth)), color);

    /// <summary>44 triangles up to a radius of 0.05, 108 up to 0.15, then 300.</summary>
    public MeshBuilder RoundBox(double width, double height, double depth, Color color, double radius = 0.03)
    {
        var size = V(width, height, depth);
        float fitted = (float)Math.Min(radius, Math.Min(width, Math.Min(height, depth)) / 2);
        double seen = fitted * Detail;
        return Add(seen <= 0.0501 ? Solids.Box(size, fitted) : Solids.RoundBox(size, fitted, seen <= 0.1501 ? 1 : 2), color);
    }

    /// <summary>One-sided and facing +z, with a texture the right way round for someone who looks at it.</summary>
    public MeshBuilder Quad(double width, double height, Color color) => Add(Solids.Quad(V(width, height, 0).XY), color);

    /// <summary>One-sided and facing up.</summary>
    public MeshBuilder Disc(double radius, Color color, int sides = 0) => Lathe(color, sides, (radius, 0), (0, 0));

    public MeshBuilder Sphere(double radius, Color color, int sides = 0) => Ellipsoid(radius, radius, radius, color, sides);

    public MeshBuilder Ellipsoid(double radiusX, double radiusY, double radiusZ, Color color, int sides = 0)
    {
        sides = SidesFor(Math.Max(radiusX, Math.Max(radiusY, radiusZ)), sides);
        return Add(Solids.Lathe(Points(Arc(0, 0, 1, -90, 90, (sides + 1) / 2)), sides, smooth: true), color).Scale(radiusX,
            radiusY, radiusZ);
    }

    /// <summary>The upper half of a ball, with its flat side at the origin.</summary>
    public MeshBuilder Dome(double radius, Color color, int sides = 0) =>
        Lathe(color, sides, [(0, 0), .. Arc(0, 0, radius, 0, 90, Math.Max(3, SidesFor(radius, sides) / 4))]);

    public MeshBuilder Cylinder(double radius, double height, Color color, int sides = 0) =>
        Cone(radius, height, color, radius, sides);

    /// <summary>A cylinder with softened rims.</summary>
    public MeshBuilder Puck(double radius, double height, Color color, double bevel = 0.02, int sides = 0)
    {
        double half = height / 2, cut = Math.Min(bevel, Math.Min(half, radius) * 0.95);
        return Lathe(color, sides, (0, -half), (radius - cut, -half), (radius, cut - half), (radius, half - cut),
            (radius - cut, half), (0, half));
    }

    public MeshBuilder Cone(double radius, double height, Color color, double topRadius = 0, int sides = 0) => topRadius > 0
        ? Lathe(color, sides, (0, -height / 2), (radius, -height / 2), (topRadius, height / 2), (0, height / 2))
        : Lathe(color, sides, (0, -height / 2), (radius, -height / 2), (0, height / 2));

    /// <summary>The height includes both round ends.</summary>
    public MeshBuilder Capsule(double radius, double height, Color color, int sides = 0)
    {
        double half = Math.Max(height / 2 - radius, 1e-3);
        int steps = Math.Max(2, SidesFor(radius, sides) / 4);
        return Lathe(color, sides, [.. Arc(0, -half, radius, -90, 0, steps), .. Arc(0, half, radius, 0, 90, steps)]);
    }

    /// <summary>A ring lying flat. Part of one is centred on +z.</summary>
    public MeshBuilder Torus(double radius, double tubeRadius, Color color, double degrees = 360, int sides = 0)
    {
        var section = Points(Arc(radius, 0, tubeRadius, 0, 360, SidesFor(tubeRadius * 0.6, 0)));
        int steps = Math.Max(3, (int)Math.Ceiling(SidesFor(radius + tubeRadius, sides) * degrees / 360));
        return Add(Solids.Lathe(section, steps, (float)degrees, smooth: true), color);
    }

    /// <summary>Spins a profile round y. Trace the outside from bottom to top (then down the inside, if it is hollow).</summary>
    public MeshBuilder Lathe(Color color, params (double Radius, double Y)[] profile) => Lathe(color, 0, profile);

    public MeshBuilder Lathe(Color color, int sides, params (double Radius, double Y)[] profile) =>
        Add(Solids.Lathe(Points(profile), SidesFor(profile.Max(point => point.Radius), sides)), color);

    /// <summary>
    /// An outline in the x-y plane, concave or not, thickened along z. With no depth it is one face, towards +z.
    /// </summary>
    public MeshBuilder Extrude(double depth, Color color, params (double X, double Y)[] outline) =>
        Add(Solids.Extrusion(Points(outline), (float)depth), color);

    public MeshBuilder Star(double radius, double depth, Color color, int points = 5, double waist = 0.5) => Extrude(depth, color,
        [.. Arc(0, 0, radius, 90, 450, 2 * points).Skip(1).Select((p, i) => i % 2 == 1 ? p : (p.X * waist, p.Y * waist))]);

    public MeshBuilder Tube(double radius, Color color, params (double X, double Y, double Z)[] path) =>
        Taper(radius, radius, color, path);

    public MeshBuilder Taper(double startRadius, double endRadius, Color color, params (double X, double Y, double Z)[] path) =>
        Add(Solids.Tube([.. path.Select(p => V(p.X, p.Y, p.Z))], (float)startRadius, (float)endRadius,
            SidesFor(Math.Max(startRadius, endRadius), 0)), color);

    /// <summary>Points on a circle, anticlockwise from +x, to spread into a profile or an outline.</summary>
    public static (double X, double Y)[] Arc(double x, double y, double radius, double from, double to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(i => double.Lerp(from, to, i / (double)steps) / 180)
            .Select(turn => (x + radius * double.CosPi(turn), y + radius * double.SinPi(turn))),
    ];

    /// <summary>Rounds the corners of a path for <see cref="Tube"/>, keeping its ends.</summary>
    public static (double X, double Y, double Z)[] Curve(params (double X, double Y, double Z)[] path)
    {
        var points = path.Select(p => V(p.X, p.Y, p.Z)).ToArray();
        for (int pass = 0; pass < 2; pass++)
        {
            var cut = points.Zip(points.Skip(1))
                .SelectMany(p => new[] { 0.25f, 0.75f }.Select(t => Vector3.Lerp(p.First, p.Second, t)));
            points = [points[0], .. cut.Skip(1).SkipLast(1), points[^1]];
        }
        return [.. points.Select(p => (p.X, p.Y, p.Z))];
    }

    static Vector2[] Points((double X, double Y)[] points) => [.. points.Select(p => V(p.X, p.Y, 0).XY)];

    int SidesFor(double radius, int asked) =>
        asked > 0 ? asked : Math.Clamp(2 * (int)Math.Round((1.5 + 12 * Math.Sqrt(radius)) * Detail), 6, 28);
}
