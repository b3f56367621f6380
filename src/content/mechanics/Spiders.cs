/*
 * Both kinds of spider come from Make, which assembles body, legs, bite trigger, animator, sound
 * and SpiderController, and differ in their end points, the thread and the isHanging flag. One
 * animator graph serves them all and finds its parts by the names "Body" and "Leg0" to "Leg7", so
 * those names must agree between Make and the clips. Webbing watches the controller and passes
 * changes in its attack on to the player's outfit.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The basement's spiders: a walker that paces a stretch of floor, and a hanger that drops on its thread and climbs back.</summary>
public static class Spiders
{
    const int LegsASide = 4;
    /// <summary>
    /// Used both as clip lengths and inside the motions, so that each loop ends where it began.
    /// </summary>
    const float StepSeconds = 0.4f, LungeSeconds = 0.9f;

    /// <summary>How far the bite reaches round a spider, and how high.</summary>
    static readonly Vector3 BiteReach = new(1.5f, 1.2f, 1.7f);

    static readonly Color Hide = Color.Hex(0x3b2a4f), Stripe = Color.Hex(0xffb01f);

    static Mesh Body => Model.Of(m => m
        .Ellipsoid(0.42, 0.34, 0.5, Hide).At(0, 0.55, -0.32)
        .Ellipsoid(0.36, 0.06, 0.3, Stripe).Turn(-12, 0, 0).At(0, 0.82, -0.34)
        .Ellipsoid(0.3, 0.05, 0.22, Stripe).Turn(-30, 0, 0).At(0, 0.7, -0.68)
        .Sphere(0.27, Hide).At(0, 0.5, 0.2)
        .Sphere(0.1, White).At(0.11, 0.62, 0.4).Mirror()
        .Sphere(0.05, Ink).At(0.12, 0.63, 0.49).Mirror()
        .Sphere(0.045, White).At(0.055, 0.74, 0.37).Mirror()
        .Cone(0.045, 0.16, Cream).Turn(160, 0, 0).At(0.07, 0.36, 0.38).Mirror());

    /// <summary>
    /// Built from the hip outwards along +x. The foot ends 0.5 below the hip, which Make sets 0.5
    /// above the ground, so the feet just touch the floor.
    /// </summary>
    static Mesh Leg => Model.Of(m => m
        .Sphere(0.07, Hide).At(0, 0, 0)
        .Taper(0.06, 0.045, Hide, (0, 0, 0), (0.42, 0.32, 0))
        .Sphere(0.055, Stripe).At(0.42, 0.32, 0)
        .Taper(0.045, 0.02, Hide, (0.42, 0.32, 0), (0.78, -0.5, 0)));

    static Mesh Thread => Model.Of(m => m.Cylinder(0.012, 8, Silver, 6).On(0, 0, 0));

    static readonly AnimatorGraph Graph = MakeGraph();

    extension(LevelBuilder level)
    {
        /// <summary>A spider that walks from <paramref name="from"/> to <paramref name="to"/> and back, resting at each end.</summary>
        public SpiderController WalkingSpider(string name, Vector3 from, Vector3 to) =>
            Make(level, name, from, to, isHanging: false);

        /// <summary>A spider that hangs at <paramref name="height"/> over a spot, drops to the floor and climbs back.</summary>
        public SpiderController HangingSpider(string name, Vector3 below, double height) =>
            Make(level, name, below + Vector3.Up * (float)height, below, isHanging: true);
    }

    static SpiderController Make(LevelBuilder level, string name, Vector3 first, Vector3 second, bool isHanging)
    {
        // A hanger starts at its upper end, a walker at the second end, its "to". The ends are
        // spots of their own and not children of the spider, so they stay put while it moves.
        var spider = level.Spot(name, isHanging ? first : second);
        spider.Layer = GameLayers.Boundary;
        var ends = (level.Spot(name + " end 1", first), level.Spot(name + " end 2", second));
        var figure = spider.Child("Body");
        figure.Show(Body);
        for (int i = 0; i < 2 * LegsASide; i++)
        {
            int side = i < LegsASide ? 1 : -1, row = i % LegsASide;
            // On the right the yaws are -55, -17, 21 and 59 degrees, fanning from front to back.
            // The left side negates them and subtracts a half turn, because the leg mesh points to
            // the right.
            var hip = figure.Child($"Leg{i}", new Vector3(side * 0.2f, 0.5f, 0.22f - row * 0.16f), yaw: side * (-55 + row * 38) - (side < 0 ? 180 : 0));
            hip.Show(Leg);
        }
        if (isHanging)
            spider.Child("Thread", Vector3.Up * 0.8f).Show(Thread, castsShadow: false);

        // Centred at half its height, so the box reaches from the spider's origin up to 1.2. It is
        // a trigger and ignored by navigation, so it does not block paths.
        spider.Add(new BoxCollider { Center = Vector3.Up * BiteReach.Y / 2, Size = BiteReach, IsTrigger = true, NavigationRole = NavigationRole.Ignored });
        spider.Add(new Animator { graph = Graph });
        var voice = spider.Add(new SoundSource { volume = 0.7f });
        var controller = spider.Add(new SpiderController
        {
            isHanging = isHanging, position1 = ends.Item1.Transform, position2 = ends.Item2.Transform,
            idle = WorldSounds.Skitter, attack = Sounds.Of(SoundNames.SpiderBite), spiderAudioSource = voice,
        });
        spider.Add(new Webbing { spider = controller });
        return controller;
    }

    /// <summary>Wraps Pimble in web for as long as a spider's attack lasts, and unwraps him when it lets go.</summary>
    sealed class Webbing : Component
    {
        public required SpiderController spider;

        /// <summary>
        /// The state last passed to the outfit, so that the outfit is called only when the attack
        /// begins or ends.
        /// </summary>
        bool wraps;

        protected override void OnFrame()
        {
            if (spider.isAttacking == wraps)
                return;
            var outfit = LevelsManager.Instance.playerCustomize;
            // The single equals sign is intended: it stores the new state and tests it.
            if (wraps = spider.isAttacking)
                outfit.EnableSpider();
            else
                outfit.DisableSpider();
        }
    }

    /// <summary>
    /// Rest is the hub: walk, hang and lunge all lead back to it, and lunge can start from any
    /// state. After an attack a hanger therefore passes through rest before it hangs again.
    /// </summary>
    static AnimatorGraph MakeGraph()
    {
        var graph = new AnimatorGraph();
        var layer = graph.Base;
        var rest = layer.State(Legs(new AnimationClip("Rest", 2, loops: true), 4, 2));
        // The absolute sine gives two bobs of 3 centimetres a cycle, one for each set of legs.
        var walk = layer.State(Legs(new AnimationClip("Walk", StepSeconds, loops: true), 22, StepSeconds)
            .Move("Body", time => Vector3.Up * 0.03f * MathF.Abs(Maths.Sin(360 * time / StepSeconds))));
        var hang = layer.State(Legs(new AnimationClip("Hang", 1.6f, loops: true), 10, 1.6f, curl: 35));
        // Rears back until 0.25 seconds, thrusts forward at 0.45 and is back at zero at the end,
        // so a longer attack can repeat it smoothly.
        var lunge = layer.State(new AnimationClip("Lunge", LungeSeconds, loops: true)
            .Turn("Body", (0, Vector3.Zero), (0.25f, new Vector3(-28, 0, 0)), (0.45f, new Vector3(8, 0, 0)), (LungeSeconds, Vector3.Zero))
            .Move("Body", (0, Vector3.Zero), (0.3f, new Vector3(0, 0.1f, -0.1f)), (0.45f, new Vector3(0, 0, 0.3f)), (LungeSeconds, Vector3.Zero)));
        layer.AnyTo(lunge, 0.08f, When.On("isAttacking"));
        lunge.To(rest, 0.2f, When.Off("isAttacking"));
        // Needs isHanging off as well, so a hanger never takes up the walk, even if isWalking is
        // on.
        rest.To(walk, 0.12f, When.On("isWalking"), When.Off("isHanging"));
        rest.To(hang, 0.2f, When.On("isHanging"));
        walk.To(rest, 0.15f, When.Off("isWalking"));
        hang.To(rest, 0.2f, When.Off("isHanging"));
        return graph;
    }

    /// <summary>Legs that swing in two alternating sets of four, as spiders walk.</summary>
    static AnimationClip Legs(AnimationClip clip, float degrees, float cycle, float curl = 0)
    {
        for (int i = 0; i < 2 * LegsASide; i++)
        {
            // Adding i / LegsASide shifts the left side by one, so facing legs are in opposite
            // phase: legs 0, 2, 5 and 7 swing together against 1, 3, 4 and 6.
            float phase = (i + i / LegsASide) % 2 * 180;
            // The leg lifts only while the cosine is positive, which is one half of its swing, by
            // up to 0.4 of the swing angle: 8.8 degrees when walking at 22. The cycle has to fit
            // the clip's length for the loop to close.
            clip.Turn($"Leg{i}", time => Quaternion.Euler(new Vector3(0, degrees * Maths.Sin(360 * time / cycle + phase),
                curl + degrees * 0.4f * MathF.Max(0, Maths.Cos(360 * time / cycle + phase)))));
        }
        return clip;
    }
}
