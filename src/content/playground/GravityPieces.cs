using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>
/// Bodies with a pull of their own, which hold him on as he walks right round them. Each pull reaches a little beyond its
/// body and lets go of him, standing him upright, once he jumps or walks out of it.
/// </summary>
public static class GravityPieces
{
    /// <summary>How far beyond its body a pull takes hold: further than a jump takes him, so that he comes back down.</summary>
    const float Reach = 2.5f;

    /// <summary>Room under a hanging body for him to walk in below it and be pulled up onto its underside.</summary>
    public const float Clearance = 1.8f;

    /// <summary>
    /// Below this height round a body the plain downward pull of the ground wins over the body's, so that he walks up to
    /// it without being taken, is taken once a jump lifts his feet above it, and is let go as he comes down its far side.
    /// </summary>
    public const float Grip = 1.2f;

    /// <summary>A great concrete pipe lying east to west on chocks, its foot on the ground at <paramref name="foot"/>.</summary>
    public static GravityField Drum(SceneObject root, Vector3 foot, float radius, float length)
    {
        var center = foot + Vector3.Up * (radius + 0.1f);
        var drum = root.Child("Drum", center);
        drum.Layer = GameLayers.Furniture;
        drum.Show(Model.Of((radius, length), m => m
            .Cylinder(radius, length, Stone, 40).AlongX().At(0, 0, 0)
            .Cylinder(radius * 0.82, length + 0.02, Slate, 40).AlongX().At(0, 0, 0)
            .Torus(radius + 0.02, 0.1, Grey, 360, 40).AlongX().At(-length / 2 + 0.15, 0, 0).Repeat(3, length / 2 - 0.15)
            .Extrude(0.5, Wood, (-0.7, 0), (0.7, 0), (0, 0.45)).Turn(0, 90, 0).At(-length / 2 + 0.5, -radius - 0.1, radius * 0.55)
            .Repeat(2, length - 1).MirrorZ()));
        drum.Add(new MeshCollider { Mesh = Model.Of((radius, length), m => m.Cylinder(radius, length, Stone, 24).AlongX().At(0, 0, 0)) });
        var field = new GravityField { shape = GravityField.Shape.Cylinder, m_radius = radius, m_height = length };
        return Pull(root, field, center, Quaternion.Between(Vector3.Up, Vector3.Right), new(length / 2, radius + Reach, radius + Reach), foot.Y);
    }

    /// <summary>A giant toy block standing on the ground at <paramref name="foot"/>, a star painted on every face.</summary>
    public static GravityField Block(SceneObject root, Vector3 foot, float size)
    {
        float half = size / 2;
        var center = foot + Vector3.Up * half;
        var block = root.Child("Toy Block", center);
        block.Layer = GameLayers.Furniture;
        block.Show(Model.Of(size, m =>
        {
            m.RoundBox(size, size, size, Cream, 0.12).At(0, 0, 0);
            for (int i = 0; i < 4; i++)
                m.Group(g => g.RoundBox(size * 0.78, 0.06, size * 0.78, Bright(i), 0.03).At(0, half, 0)
                    .Star(size * 0.28, 0.05, White, 5).FaceUp().At(0, half + 0.05, 0)).Turn(90 * i, 0, 0);
            m.Group(g => g.RoundBox(0.06, size * 0.78, size * 0.78, Red, 0.03).At(half, 0, 0)
                .Disc(size * 0.26, Yellow, 24).Roll(-90).At(half + 0.04, 0, 0)).Mirror();
        }));
        block.Add(new BoxCollider { Size = new(size) });
        var field = new GravityField { shape = GravityField.Shape.Box, m_size = new(size) };
        return Pull(root, field, center, Quaternion.Identity, new(half, half + Reach, half + Reach), foot.Y);
    }

    /// <summary>A tall soft-play pillar with round ends, its foot sunk in a drum-shaped base standing at <paramref name="foot"/>.</summary>
    public static GravityField Pillar(SceneObject root, Vector3 foot, float radius, float height)
    {
        float Base = radius;
        var center = foot + Vector3.Up * (height / 2);
        var pillar = root.Child("Pillar", center);
        pillar.Layer = GameLayers.Furniture;
        pillar.Show(Model.Of((radius, height), m =>
        {
            m.Capsule(radius, height, Orange, 32).At(0, 0, 0);
            for (int i = 1; i < 4; i++)
                m.Torus(radius + 0.01, 0.07, i % 2 == 0 ? Yellow : Red, 360, 32).At(0, -height / 2 + radius + i * (height - 2 * radius) / 3, 0);
            m.Puck(radius + 0.25, radius, Blue, 0.08, 32).On(0, -height / 2, 0)
                .Torus(radius + 0.25, 0.06, Yellow, 360, 32).At(0, -height / 2 + radius, 0);
        }), Materials.Shiny);
        pillar.Add(new CapsuleCollider { Radius = radius, Height = height });
        pillar.Child("Base", Vector3.Down * (height / 2 - Base / 2))
            .Add(new MeshCollider { Mesh = Model.Of(radius, m => m.Cylinder(radius + 0.25, radius, Blue, 24).At(0, 0, 0)) });
        var field = new GravityField { shape = GravityField.Shape.Capsule, m_radius = radius, m_height = height };
        return Pull(root, field, center, Quaternion.Identity, new(radius + Reach, height / 2 + Reach, radius + Reach), foot.Y);
    }

    /// <summary>A giant coin standing on its rim in a pair of chocks, faces to the south and north, its foot at <paramref name="foot"/>.</summary>
    public static GravityField Coin(SceneObject root, Vector3 foot, float radius, float thickness)
    {
        var center = foot + Vector3.Up * (radius + 0.05f);
        var coin = root.Child("Giant Coin", center);
        coin.Layer = GameLayers.Furniture;
        float flat = radius - thickness / 2;
        (double, double)[] profile = [(0, -thickness / 2), .. MeshBuilder.Arc(flat, 0, thickness / 2, -90, 90, 8), (0, thickness / 2)];
        coin.Show(Model.Of((radius, thickness), m => m
            .Lathe(Gold, 48, profile).AlongZ().At(0, 0, 0)
            .Torus(flat * 0.86, 0.06, Yellow, 360, 48).AlongZ().At(0, 0, thickness / 2).MirrorZ()
            .Star(flat * 0.6, 0.08, Yellow, 5).At(0, 0, thickness / 2).MirrorZ()
            .Extrude(0.5, Wood, (-0.8, 0), (0.8, 0), (0.5, 0.5), (-0.5, 0.5)).At(0, -radius - 0.05, thickness / 2 + 0.25).MirrorZ()),
            Materials.Shiny);
        coin.Add(new MeshCollider { Mesh = Model.Of((radius, thickness), m => m.Lathe(Gold, 20, profile).AlongZ().At(0, 0, 0)) });
        var field = new GravityField { shape = GravityField.Shape.Disc, m_radius = radius, m_height = thickness };
        return Pull(root, field, center, Quaternion.Between(Vector3.Up, Vector3.Forward),
            new(radius + Reach, thickness / 2 + Reach, radius + Reach), foot.Y);
    }

    /// <summary>
    /// A duct that comes up out of the roof at <paramref name="foot"/>, arches <paramref name="height"/> high over to the north
    /// and goes back down into the roof <paramref name="span"/> further on, standing in a vent box at each end.
    /// </summary>
    public static GravityField Duct(SceneObject root, Vector3 foot, float height, float span, float radius)
    {
        float half = span / 2, shoulder = height - radius;
        Vector3[] points = [new(0, -0.3f, -half), new(0, shoulder * 0.5f, -half), new(0, shoulder * 0.92f, -half * 0.62f),
            new(0, shoulder, 0), new(0, shoulder * 0.92f, half * 0.62f), new(0, shoulder * 0.5f, half), new(0, -0.3f, half)];
        var duct = root.Child("Duct", foot);
        duct.Layer = GameLayers.Furniture;
        var curve = duct.Add(new SplinePath { points = points });
        var samples = Enumerable.Range(0, 49).Select(i => curve.PointAt(i / 48f) - foot).ToArray();
        var line = samples.Select(p => ((double)p.X, (double)p.Y, (double)p.Z)).ToArray();
        duct.Show(Model.Of((height, span, radius), m =>
        {
            m.Tube(radius, Steel, line).At(0, 0, 0);
            for (int i = 6; i < 48; i += 6)
                m.Torus(radius + 0.02, 0.05, Silver, 360, 32)
                    .Turn(Quaternion.Between(Vector3.Up, (samples[i + 1] - samples[i - 1]).Normalized)).At(samples[i]);
            m.RoundBox(1.6, 0.7, 1.6, Grey, 0.06).On(0, 0, -half).Repeat(2, 0, 0, span)
                .Box(1.2, 0.05, 1.2, Charcoal).At(0, 0.7, -half).Repeat(2, 0, 0, span);
        }), Materials.Shiny);
        // Every triangle of a collider costs as much as a box, so the solid duct is a coarser tube than the one shown.
        var coarse = line.Where((_, i) => i % 3 == 0).ToArray();
        duct.Add(new MeshCollider { Mesh = Model.Of((height, span, radius, 0), m => m.Tube(radius, Steel, coarse).At(0, 0, 0)) });
        foreach (float end in new[] { -half, half })
            duct.Child("Vent", new Vector3(0, 0.35f, end)).Add(new BoxCollider { Size = new(1.6f, 0.7f, 1.6f) });
        var field = new GravityField { shape = GravityField.Shape.Spline };
        float middle = (height + Reach) / 2;
        return Pull(root, field, foot + Vector3.Up * middle, Quaternion.Identity, new(radius + Reach, middle, half + radius + Reach),
            foot.Y, new SplinePath { points = [.. points.Select(p => p - Vector3.Up * middle)] });
    }

    /// <summary>
    /// A skate ramp curving up from the roof to the lip of a deck <paramref name="radius"/> high whose south face stands at
    /// <paramref name="lip"/>: its pull holds him to the curve as he runs up it, and tips him over onto the deck at the top.
    /// </summary>
    public static GravityField Ramp(SceneObject root, Vector3 lip, float radius, float width)
    {
        var ramp = root.Child("Skate Ramp", lip);
        ramp.Layer = GameLayers.Furniture;
        (double, double)[] outline = [.. MeshBuilder.Arc(-radius, radius, radius, -90, 0, 16), (0, 0)];
        ramp.Show(Model.Of((radius, width), m => m
            .Extrude(width, Sky, outline).Yaw(-90).At(0, 0, 0)
            .Box(width, 0.12, 0.2, Silver).At(0, radius, -0.1)
            .Cylinder(0.07, width + 0.2, Steel, 12).AlongX().At(0, radius + 0.05, -0.05)
            .Box(0.14, radius, 0.14, Navy).On(-width / 2 - 0.07, 0, -0.07).Mirror()), Materials.Shiny);
        ramp.Add(new MeshCollider { Mesh = Model.Of((radius, width, 0), m => m.Extrude(width, Sky, outline).Yaw(-90).At(0, 0, 0)) });
        // The field's forward faces back down the ramp; its pull reaches from short of the ramp's foot to over the deck's edge.
        var volume = root.Child("HalfPipe Pull", lip, 180);
        volume.Add(new BoxCollider { Size = new(width, radius + 1, radius + 2.5f), Center = new(0, (radius + 1) / 2, (radius + 0.5f) / 2), IsTrigger = true });
        return volume.Add(new GravityField
        {
            shape = GravityField.Shape.HalfPipe, m_radius = radius, m_height = width, detachOnExit = true, resetRotationOnDetach = true,
        });
    }

    /// <summary>
    /// A strip of wall painted with arrows pointing up it, on a face <paramref name="height"/> high whose foot, in its middle, is
    /// at <paramref name="foot"/> and which looks out along <paramref name="outwards"/>. Its pull, a hand's breadth deep,
    /// stands him on the face and lets go of him over its top.
    /// </summary>
    public static GravityField Wall(SceneObject root, Vector3 foot, Vector3 outwards, float height, float width)
    {
        var turn = Quaternion.Between(Vector3.Up, outwards);
        var face = root.Child("Painted Wall", foot + Vector3.Up * height / 2, outwards.Heading);
        face.Show(Model.Of((height, width), m =>
        {
            m.RoundBox(width, height, 0.06, Yellow, 0.02).At(0, 0, 0.03);
            m.Extrude(0.02, White, (-0.5, -0.16), (0, 0.2), (0.5, -0.16), (0.5, 0.06), (0, 0.42), (-0.5, 0.06))
                .At(0, -height / 2 + 0.4, 0.07).Repeat(4, 0, (height - 0.9) / 3);
            m.Box(width + 0.1, 0.08, 0.1, Red).At(0, height / 2 - 0.04, 0.05).Repeat(2, 0, -height + 0.08);
        }));
        var volume = root.Child("Parallel Pull", foot + outwards * 0.55f + Vector3.Up * (height + 0.4f) / 2);
        volume.Transform.Rotation = turn;
        var across = Vector3.Cross(Vector3.Up, outwards);
        var span = Vector3.Abs(outwards) * 1.1f + Vector3.Up * (height + 0.4f) + Vector3.Abs(across) * width;
        volume.Add(new BoxCollider { Size = Vector3.Abs(turn.Inverted * span), IsTrigger = true });
        return volume.Add(new GravityField { shape = GravityField.Shape.Parallel, detachOnExit = true, resetRotationOnDetach = true });
    }

    /// <summary>
    /// The pull round a body at <paramref name="center"/>, turned as the body is, reaching <paramref name="extents"/> from its
    /// middle along the body's own axes, and beneath it the ground's own pull, from <paramref name="floor"/> up to
    /// <see cref="Grip"/> above it.
    /// </summary>
    static GravityField Pull(SceneObject root, GravityField field, Vector3 center, Quaternion turn, Vector3 extents, float floor,
        SplinePath? spline = null)
    {
        var volume = root.Child($"{field.shape} Pull", center);
        volume.Transform.Rotation = turn;
        if (spline is not null)
            volume.Add(spline);
        volume.Add(new BoxCollider { Size = 2 * extents, IsTrigger = true });
        (field.detachOnExit, field.resetRotationOnDetach) = (true, true);

        var span = Bounds.Empty.Including(turn * -extents).Including(turn * extents).Size;
        var ground = root.Child("Ground Pull", center with { Y = floor + Grip / 2 });
        ground.Add(new BoxCollider { Size = span with { Y = Grip }, IsTrigger = true });
        ground.Add(new GravityField { shape = GravityField.Shape.Parallel, priority = 1, detachOnExit = true });
        return volume.Add(field);
    }
}
