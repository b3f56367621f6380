/*
 * AddTo builds a visible site that holds two hidden children, the area itself and the praise text,
 * and publishes the area through the scene's references. The looping Bobbing clip is the area's
 * clock: its two signals drive the interaction's colour blending, so the animation's timing and
 * transitionDuration belong together. MoveTo shifts the site, and with it everything built here.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The gameplay scene's one assembly area: a glowing circle that a level with a roll call moves to where it wants it.</summary>
public static class AssemblyArea
{
    /// <summary>
    /// The marker, canvas, sparkles and trigger are all sized from this.
    /// </summary>
    public const float Radius = 1.9f;

    const float CycleSeconds = 1.4f;

    /// <summary>
    /// The signals come at 0.05 and 1.35 seconds, and the blend is given 0.9, so it can end before
    /// "Ended". The bob returns to zero at the loop's end, and the half turn shows the same arrow
    /// outline from behind, so the loop does not jump. The tracks find their target by the name
    /// "Arrow" that AddTo gives the child.
    /// </summary>
    static readonly AnimatorGraph Bobbing = AnimatorGraph.Of(new AnimationClip("Bobbing", CycleSeconds, loops: true)
        .Move("Arrow", time => Vector3.Up * 0.25f * Maths.Sin(360 * time / CycleSeconds))
        .Turn("Arrow", time => Quaternion.Yaw(180 * time / CycleSeconds))
        .Signal(0.05f, "Began").Signal(CycleSeconds - 0.05f, "Ended"));

    static Mesh Arrow => Model.Of(m => m
        .Extrude(0.22, Yellow, (0, 0), (0.6, 0.65), (0.24, 0.65), (0.24, 1.3), (-0.24, 1.3), (-0.24, 0.65), (-0.6, 0.65)));

    public static void AddTo(GamePlayScene scene)
    {
        var site = scene.Root.Child("Assembly");
        var area = site.Child("Assembly area").Hidden();
        // The radius of 1.7 lies 0.2 inside the drawn edge, so touching the rim is not enough.
        area.Add(new CapsuleCollider { IsTrigger = true, Radius = Radius - 0.2f, Height = 6, Center = Vector3.Up * 1.2f });

        // The marker lies 4 centimetres above the floor and the canvas 6, which keeps floor,
        // marker and ring from flickering through each other.
        var marker = area.Child("Marker", Vector3.Up * 0.04f, yaw: -90)
            .Show(Model.Of(m => m.Quad(2 * Radius, 2 * Radius, Color.White).Turn(-90)), Material.Effect, castsShadow: false);
        List<Texture> textures = [.. new[] { Green, Teal, Blue }.Select(Circle)];
        marker.texture = textures[0];

        var canvas = area.WorldScreen("Fill bar", Vector3.Up * 0.06f, 200, 200, 2.5f * Radius);
        // Lays the upright canvas flat on the floor.
        canvas.Transform.LocalAngles = new Vector3(90, 0, 0);
        var ring = canvas.Icon(SkinArt.Ring, Pin.Fill(), Yellow);
        ring.fill = Fill.Clockwise;

        var assembly = area.Add(new AssemblyPointInteraction
        {
            fillImage = ring, blendMaterial = marker, textures = textures, transitionDuration = CycleSeconds - 0.5f,
            source = area.Add(new SoundSource { clip = WorldSounds.ClockTicking, loop = true, pitch = 1.6f, volume = 0.6f }),
            arrow = area.Child("Arrow", Vector3.Up * 2.2f).Show(Arrow, Materials.Glow).Owner,
            assemblyParticle = area.Child("Sparkles").Add(new ParticleEmitter
            {
                texture = ParticleShapes.Sparkle, colors = [Yellow, White], radius = Radius, coneAngle = 0, rate = 16, loops = true,
                playsOnEnable = true, speed = (1, 2), lifetime = 1.6f, size = (0.15f, 0.3f),
            }).Owner,
            completionText = Praise(site),
        });

        var animator = area.Add(new Animator { graph = Bobbing });
        animator.On("Began", assembly.StartBlending);
        animator.On("Ended", assembly.OnAnimationEnded);
        (scene.References.assemblyPoint, scene.References.assemblyPointInteraction) = (area.Transform, assembly);
    }

    /// <summary>
    /// Works only once AddTo has set the reference, and moves the parent, so that the praise comes
    /// along.
    /// </summary>
    public static void MoveTo(Vector3 place) => ReferenceManager.Instance.assemblyPoint.Parent!.Position = place;

    /// <summary>
    /// The dashed circle is about 615.8 units round and a dash with its gap takes 30.8, so 20 fit
    /// almost exactly and no broken dash shows at the seam.
    /// </summary>
    static Texture Circle(Color color) => Pictures.Svg(256, 256,
        $"<circle cx='128' cy='128' r='120' fill='{color}' fill-opacity='.8' stroke='{White}' stroke-width='10'/>" +
        $"<circle cx='128' cy='128' r='98' fill='none' stroke='{White}' stroke-width='5' stroke-dasharray='18 12.8'/>" +
        Pictures.FittedText("STAND\nHERE", 128, 128, 150, 110, White), cutOut: true).Texture!;

    /// <summary>It is no part of the area, which is hidden in the moment that this is shown.</summary>
    static SceneObject Praise(SceneObject site)
    {
        var praise = site.Child("Enrolled", Vector3.Up * 2.1f).Hidden();
        praise.Add(new WorldText { text = "PRESENT!", size = 0.5f, tint = Lime, outlineColor = Skin.Ink, facesCamera = true });
        praise.Add(new TweenPlayer { make = text => text.PunchScale(new Vector3(0.5f), 0.6f) });
        praise.Add(new SelfDestruct { selfdestruct_in = 2.5f });
        return praise;
    }
}
