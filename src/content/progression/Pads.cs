using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>What the player takes by walking onto it: energy, and the pieces that every kind of floor pad is made of.</summary>
public static class Pads
{
    const float Radius = 0.9f, Top = 0.07f;

    /// <summary>Where a pad's offer hovers.</summary>
    public static Vector3 OfferSpot => Vector3.Up * 0.45f;

    static Mesh Bolt => Model.Of(m => m
        .Extrude(0.22, Yellow, (0.12, 0.5), (-0.3, -0.07), (-0.03, -0.07), (-0.13, -0.5), (0.31, 0.1), (0.04, 0.1))
        .FadeTo(Yellow.Lighter(0.5f))
        .Extrude(0.16, Navy, (0.17, 0.63), (-0.39, -0.12), (-0.09, -0.12), (-0.18, -0.64), (0.4, 0.15), (0.1, 0.15)));

    static Mesh Halo => Model.Of(m => m
        .Torus(0.5, 0.04, White).Disc(0.5, Blue.WithAlpha(0.6f))
        .Sphere(0.68, Sky.WithAlpha(0.2f), sides: 20).FadeTo(White.WithAlpha(0.14f)).At(0, 0.96, 0));

    /// <summary>Makes an object on the floor an energy bolt that hovers over it.</summary>
    public static EnergyPickUp Energy(SceneObject pickup)
    {
        AddTrigger(pickup, LevelTags.Energy, radius: 0.7f);
        pickup.Child("Halo", Vector3.Up * 0.03f).Show(Halo, Materials.Haze, castsShadow: false);
        var bolt = Showcase.Turntable(pickup).Child("Bolt", Vector3.Up * 0.95f).Show(Bolt, Materials.Glow).Owner;
        bolt.Add<FacesTheCamera>();
        bolt.Add(new WorldMarker { span = 1.3f });
        AddGlitter(pickup, Yellow, radius: 0.4f);
        return pickup.Add<EnergyPickUp>();
    }

    /// <summary>Makes an object a round, glittering pad with a trigger of the given tag.</summary>
    public static void Furnish(SceneObject pad, string tag, Color color)
    {
        AddTrigger(pad, tag, Radius);
        pad.Child("Plate").Show(Model.Of(color, m => m
            .Puck(Radius, Top - 0.01, color.Darker(0.15f), sides: 28).On(0, 0, 0)
            .Puck(Radius - 0.24, Top - 0.005, color.Lighter(0.35f), sides: 28).On(0, 0, 0)
            .Star(0.45, 0.01, White).FaceUp().At(0, Top - 0.005, 0)
            .Sphere(0.05, White, 6).At(Radius, 0.04, 0).Ring(12)), Materials.Shiny);
        AddGlitter(pad, color.Lighter(0.5f), Radius);
    }

    /// <summary>The ring round a pad that shows how long the player has stood on it. Its parent starts hidden.</summary>
    public static Image FillRing(SceneObject pad)
    {
        var canvas = pad.WorldScreen("Ring", Vector3.Up * (Top + 0.02f), 200, 200, 2.3f * Radius).Hidden();
        canvas.Transform.LocalAngles = new Vector3(90, 0, 0);
        var ring = canvas.Icon(SkinArt.Ring, Pin.Fill(), Skin.Go.Lighter(0.2f));
        (ring.fill, ring.fillAmount) = (Fill.Clockwise, 0);
        return ring;
    }

    /// <summary>The clapperboard over a pad that asks for a video.</summary>
    public static SceneObject VideoMark(SceneObject pad)
    {
        var mark = pad.Child("Video", Vector3.Up * 2);
        Showcase.Turntable(mark).Show(Model.Of(m => m
            .RoundBox(0.5, 0.34, 0.06, Navy)
            .Extrude(0.02, White, (-0.07, -0.1), (0.11, 0), (-0.07, 0.1)).At(0, 0, -0.03).Ring(2)
            .Group(g => g.Box(0.52, 0.09, 0.06, White).Box(0.07, 0.095, 0.066, Ink).At(-0.17, 0, 0).Repeat(3, 0.16)).Roll(12)
            .At(0, 0.26, 0)),
            Materials.Glow, castsShadow: false);
        mark.Add(new WorldMarker { span = 0.6f });
        return mark;
    }

    /// <summary>A burst of stars round a figure, for something it has just gained.</summary>
    public static ParticleEmitter Stars(SceneObject figure, params Color[] colors) =>
        figure.Child("Stars", Vector3.Up * 0.8f).Add(new ParticleEmitter
        {
            texture = ParticleShapes.Star, colors = colors, shape = EmitterShape.Sphere, radius = 0.4f, burst = 26,
            speed = (1.5f, 3.2f),
            lifetime = (0.5f, 0.9f), size = (0.16f, 0.32f), spin = (-200, 200), drag = 2.5f,
        });

    static void AddTrigger(SceneObject owner, string tag, float radius)
    {
        (owner.Tag, owner.Layer) = (tag, Layers.IgnoreCasts);
        owner.Add(new CapsuleCollider { IsTrigger = true, Radius = radius, Height = 2.4f, Center = Vector3.Up * 0.8f });
    }

    static void AddGlitter(SceneObject owner, Color color, float radius) => owner.Child("Glitter").Add(new ParticleEmitter
    {
        texture = ParticleShapes.Star, colors = [color], radius = radius, coneAngle = 0, rate = 5, loops = true,
        playsOnEnable = true,
        speed = (0.6f, 1.1f), lifetime = 1.3f, size = (0.08f, 0.16f),
    });
}

/// <summary>
/// Keeps a flat thing turned to the camera across the floor, rocking a little either way, so that it is never seen edge on,
/// where it would be a dark sliver.
/// </summary>
public sealed class FacesTheCamera : Component
{
    /// <summary>Degrees either way.</summary>
    public float rock = 35;

    /// <summary>Seconds for a rock there and back.</summary>
    public float period = 2.6f;

    protected override void OnCameras()
    {
        if (Camera.Main is not { } camera)
            return;
        var towards = (camera.Transform.Position - Transform.Position).Flat;
        if (towards.LengthSquared() < 1e-4f)
            return;
        Transform.Rotation = Quaternion.Facing(towards) * Quaternion.Yaw(rock * MathF.Sin(Clock.Time * MathF.Tau / period));
    }
}
