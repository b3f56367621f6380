namespace LastBell.Content;

/// <summary>The shapes and placings that figures and their clothes are made of.</summary>
static class FigureShapes
{
    /// <summary>The pieces that follow belong to this part.</summary>
    public static MeshBuilder Part(this MeshBuilder m, BodyPart part) => m.Bone((int)part);

    /// <summary>Models the right one of a pair of parts, and its mirror image on the left.</summary>
    public static MeshBuilder Pair(this MeshBuilder m, BodyPart left, Action<MeshBuilder> buildRight) =>
        m.Part(left).Group(buildRight).Scale(-1, 1, 1).Part(left.On(1)).Group(buildRight);

    /// <summary>Sets the last piece on the skull with its +z outwards; see <see cref="Skeleton.OnSkull"/>.</summary>
    public static MeshBuilder OnSkull(this MeshBuilder m, double round, double up, double lift = 0)
    {
        var (position, outward) = Skeleton.OnSkull(round, up, lift);
        return m.Turn(outward).At(position);
    }

    /// <summary>Sets the last piece on the front of the trunk, following its slope.</summary>
    public static MeshBuilder OnFront(this MeshBuilder m, Physique build, double x, double height, double lift = 0)
    {
        Vector3 across = build.Front(x + .01, height) - build.Front(x - .01, height);
        Vector3 outward = Vector3.Cross(across, build.Front(x, height + .04) - build.Front(x, height - .04)).Normalized;
        return m.Turn(Quaternion.Facing(outward)).At(build.Front(x, height) + outward * (float)lift);
    }

    /// <summary>A low oval bump that faces +z.</summary>
    public static MeshBuilder Lens(this MeshBuilder m, double radiusX, double radiusY, double depth, Color color,
        int sides = 12) =>
        m.Lathe(color, sides, (1, 0), (.7, .18), (0, .28)).Scale(radiusX, depth / .28, radiusY).AlongZ();

    /// <summary>A flat oval that faces +z.</summary>
    public static MeshBuilder Spot(this MeshBuilder m, double radiusX, double radiusY, Color color, int sides = 8) =>
        m.Extrude(0, color, [.. MeshBuilder.Arc(0, 0, 1, 0, 360, sides).Skip(1)]).Scale(radiusX, radiusY, 1);

    /// <summary>A plump drop with its point up, for locks of hair, feathers and ears.</summary>
    public static MeshBuilder Drop(this MeshBuilder m, double radius, double length, Color color, int sides = 7) => m.Lathe(
        color, sides, (0, -length * .36), (radius * .75, -length * .27), (radius, -length * .04), (radius * .66, length * .3),
        (0, length * .64));

    /// <summary>A shell round the skull, reaching some degrees down from its pole, which is tipped towards the back.</summary>
    public static MeshBuilder Shell(this MeshBuilder m, Color color, double reach = 94, double tip = 40, double thickness = .025)
    {
        var radii = Skeleton.SkullRadii + new Vector3((float)thickness);
        var arc = MeshBuilder.Arc(0, 0, 1, 90 - reach, 90, (int)(reach / 18));
        return m.Group(g => g.Lathe(color, 18, [(arc[0].X * .85, arc[0].Y * .85), .. arc]).Turn(-tip))
            .Scale(radii.X, radii.Y, radii.Z);
    }

    /// <summary>
    /// A lock of hair that hangs round the curve of the skull, rooted in it at the top and flicking out at the tip.
    /// </summary>
    public static MeshBuilder Lock(
        this MeshBuilder m, double round, double up, double width, double length, Color color, double slant = 0, double lift = 0)
    {
        var straight = Model.Of(s => s.Lathe(Color.White, 6, (0, -.5), (.6, -.3), (1, -.02), (.8, .28), (0, .5)));
        var place = Skeleton.OnSkull(round, up).Outward * Quaternion.Euler(0, 0, (float)slant);
        float degreesPerMetre = Maths.ToDegrees / Skeleton.SkullRadii.Z;
        return m.Add(new Mesh(Array.ConvertAll(straight.Vertices.ToArray(), vertex =>
        {
            var point = vertex.Position * new Vector3((float)width, (float)length, (float)width * 0.42f);
            var turn = place * Quaternion.Euler(-point.Y * degreesPerMetre, point.X * degreesPerMetre, 0);
            float height = point.Z + (float)lift + 0.018f - 0.03f * vertex.Position.Y;
            return vertex with
            {
                Position = turn * Vector3.Forward * (Skeleton.SkullRadii + new Vector3(height)),
                Normal = turn * (vertex.Normal * new Vector3(0.7f, 0.2f, 1) + Vector3.Forward * 0.3f).Normalized,
            };
        }), straight.Indices.ToArray()), color);
    }

    /// <summary>A band round the trunk between two shares of its height.</summary>
    public static MeshBuilder Band(this MeshBuilder m, Physique build, double from, double to, Color color, double proud = .008)
    {
        (double, double) Ring(double height, double lift) => (build.RadiusAt(height) + lift, height * build.Trunk);
        return m.Lathe(color, 14, Ring(from, -.02), Ring(from, proud + .004), Ring(to, proud + .004), Ring(to + .015, -.004))
            .Scale(1, 1, Physique.Flatness);
    }

    /// <summary>A limb hanging from its joint, round at the top so that it can bend without a gap.</summary>
    public static MeshBuilder Limb(this MeshBuilder m, double top, double bottom, double length, Color color) =>
        m.Lathe(color, 8, (0, -length - .01), (bottom, -length), (top, 0), (top * .72, top * .7), (0, top));

    /// <summary>An open ring round a limb.</summary>
    public static MeshBuilder Cuff(this MeshBuilder m, double radius, double height, Color color) =>
        m.Lathe(color, 8, (radius * .6, -height / 2), (radius, -height / 2), (radius, height / 2), (radius * .6, height * .6));

    /// <summary>A bow that faces +z.</summary>
    public static MeshBuilder Bow(this MeshBuilder m, double size, Color color) => m.Group(g => g
        .Drop(.55, 1.2, color, 6).Scale(1, 1, .55).Roll(90).At(.72, 0, 0).Mirror().Sphere(.28, color.Darker(.15f), 6))
        .Scale(size);
}
