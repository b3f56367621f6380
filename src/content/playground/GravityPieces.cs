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

    /// <summary>
    /// The pull round a body at <paramref name="center"/>, turned as the body is, reaching <paramref name="extents"/> from its
    /// middle along the body's own axes, and beneath it the ground's own pull, from <paramref name="floor"/> up to
    /// <see cref="Grip"/> above it.
    /// </summary>
    static GravityField Pull(SceneObject root, GravityField field, Vector3 center, Quaternion turn, Vector3 extents, float floor)
    {
        var volume = root.Child($"{field.shape} Pull", center);
        volume.Transform.Rotation = turn;
        volume.Add(new BoxCollider { Size = 2 * extents, IsTrigger = true });
        (field.detachOnExit, field.resetRotationOnDetach) = (true, true);

        var span = Bounds.Empty.Including(turn * -extents).Including(turn * extents).Size;
        var ground = root.Child("Ground Pull", center with { Y = floor + Grip / 2 });
        ground.Add(new BoxCollider { Size = span with { Y = Grip }, IsTrigger = true });
        ground.Add(new GravityField { shape = GravityField.Shape.Parallel, priority = 1, detachOnExit = true });
        return volume.Add(field);
    }
}
