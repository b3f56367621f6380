using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>
/// The gym after hours, fitted out for every move Pimble has: steps, a ramp and a ladder up to a gallery, a lift down from it,
/// a pole, a pool, a rail, a high block to hang from, and platforms that turn, fall and flip. All his moves are allowed here.
/// </summary>
public static class PlayerPlayground
{
    public const string Name = "PlaygroundGym";

    /// <summary>The point from which places in the gym are measured: its west wall, 4 m in from its south wall.</summary>
    public static readonly Vector3 Corner = new(-12, 0, -11);

    /// <summary>Room for the camera behind him at the start.</summary>
    const double Apron = 4;

    /// <summary>Where he starts, in the gym's own frame.</summary>
    static readonly (double X, double Z) start = (12, 3 + Apron);

    public static void AddTo(Catalog catalog) => catalog.AddScene(Name, Build);

    static void Build()
    {
        var root = new SceneObject(Name);
        var site = new Site(root);
        var gym = site.Room(Wing.Seniors, (24, 22 + Apron), at: Corner - Vector3.Forward * (float)Apron, height: 10);
        Furnish(root, gym);
        gym.Reserve(start, 1.6);
        gym.Reserve((10, 9.8), 0.8);
        gym.Reserve((14.4, 9.8), 0.8);
        gym.Reserve((22.4, 3.2), 1.2);
        gym.Reserve((14.3, 5.2), 0.8);
        gym.Reserve((16.6, 17.2), 0.8);
        gym.Reserve((8.5, 3.4), 1.6);
        gym.DressedAs(Dressing.Gym);
        site.Finish();

        var rig = PlayerRig.Build(root, PlayMode.Playground, gym.At(start), yaw: 0);
        var course = Course.AddFlow(root, rig);
        AddScore(root, course, gym);
        FirstAid(root, gym.At(15, 16.2, 0.45), rig.Player.Get<PlayerController>());
        CoursePuzzles.CoinBox(root, course, gym.At(8.5, 3.4), 2.4f, yaw: 0);
        GymControls.AddTo(root);
    }

    /// <summary>A star at the top of each climb, coins along the way, and the goal in the corner by the pool.</summary>
    static void AddScore(SceneObject root, CourseController course, Room gym)
    {
        Course.Star(root, gym.At(2.2, 24.5, 5.2), 0);
        Course.Star(root, gym.At(12, 12, 4.8), 1);
        Course.Star(root, gym.At(21.6, 24, 3.9), 2);
        Course.Coins(root, course, gym.At(4, 8.6, 1.3), gym.At(4, 17.6, 2), 6);
        Course.Coins(root, course, gym.At(9, 10, 1.8), gym.At(9, 15, 1.8), 4);
        Course.Sign(root, gym.At(10, 9.8), 180, "Space jumps, and again in the air. Q crawls, or dives in the air.");
        Course.Sign(root, gym.At(14.4, 9.8), 180, "Click to spin, F dashes, E in the air stomps. G picks up and throws.");
        Course.Sign(root, gym.At(14.3, 5.2), 180, "Space swims up. Hold the right button in the air to glide.");
        Course.Sign(root, gym.At(16.6, 17.2), 180, "Run, pull back and jump to backflip. Right click lets go of a ledge.");
        Course.Sign(root, gym.At(15.4, 24.6), 90, "Walk at the painted wall and it stands you on it: then W walks you up.");
        Course.Goal(root, course, gym.At(22.4, 3.2));
    }

    static void Furnish(SceneObject root, Room gym)
    {
        // West side: a step, a flight, a ramp and a ladder, up to a gallery with a lift at its end.
        gym.Platform((2, 7), (6, 8), 0.25);
        gym.Stairs((4, 9), Side.North, rise: 0.8, run: 1.5);
        gym.Platform((2, 10.5), (6, 12), 0.8);
        gym.Ramp((4, 14), Side.North, rise: 1, run: 2);
        gym.Platform((2, 16), (6, 19), 1);
        gym.Platform((0.2, 19), (9, 25.8), 4.2);
        Climbs.Ladder(root, gym.At(4, 19, 1), 0, 3.2f);
        Lift(root, gym.At(10.5, 22.4, 4.2), gym.At(10.5, 16, 0.3));

        // The middle: a pole, a rail, and platforms that turn and fall.
        Climbs.Pole(root, gym.At(12, 12), 4.5f);
        Rail(root, gym.At(9, 9, 0.9), gym.At(9, 15.5, 0.9));
        Slab<RotatingPlatform>(root, "Turntable", gym.At(15, 19.5, 0.5), (3, 0.5, 3), Teal)
            .rotation = new(0, 40, 0);
        Slab<FallingPlatform>(root, "Trapdoor", gym.At(7.6, 17.5, 1.3), (1.6, 0.3, 1.6), Coral);
        GravityBall(root, gym.At(12.6, 24.6, 1.1), radius: 1.1f);
        Mat(root, gym.At(17, 5.5), (4, 0.3, 1.8));
        Crates(root, gym.At(7, 5.4));
        var ball = Prop(root, "Ball", gym.At(10, 8.6, 0.25), new SphereCollider { Radius = 0.25f },
            Model.Of(m => m.Sphere(0.25, Orange, 16)));
        ball.Add<RigidBody>();
        ball.Add<Pickable>();

        // Thrown near the gym ball, it falls onto it.
        ball.Add<GravityHandler>();

        // East side: a pool, and a block too high to jump onto, from which to hang and along which to drag.
        Water(root, gym.Pond((15, 6.6), (22, 12.2), depth: 1.6));
        FlipBoard(root, gym.At(18.5, 9.4, 0.5));
        RubberRing(root, gym.At(16.4, 11, -0.1));

        // The block is reached by the springboard, over a strip where the floor is lava. A tray of pins lies beside it.
        gym.Platform((18, 18), (23.8, 25.8), 3);
        var board = Slab<Spring>(root, "Springboard", gym.At(20.5, 14.6, 0.25), (1.6, 0.25, 1.2), Red);
        (board.force, board.clip) = (15, WorldSounds.Spring);
        Slab<KillZone>(root, "Lava", gym.At(20.9, 16.8, 0.02), (5.8, 0.04, 1.8), Orange);
        Checkpoint(root, gym.At(21, 22, 3));
        GravityPieces.Wall(root, gym.At(18, 22.6), Vector3.Left, 3, 3.2f);
        var pins = Prop(root, "Drawing pins", gym.At(17, 14.8), new BoxCollider { Size = new(1.6f, 0.3f, 1.6f) },
            Model.Of(m => m.RoundBox(1.6, 0.06, 1.6, Grey).On(0, 0, 0)
                .Cone(0.05, 0.14, Silver, 0, 6).On(-0.6, 0.06, -0.6).Repeat(5, 0.3).Repeat(5, 0, 0, 0.3)));
        pins.Add<Hazard>();
    }

    /// <summary>A first-aid box past the pins, that gives back a point of the health they took.</summary>
    static void FirstAid(SceneObject root, Vector3 at, PlayerController nurse)
    {
        var kit = root.Child("First Aid", at);
        var looks = kit.Child("Looks");
        looks.Show(Model.Of(m => m.RoundBox(0.42, 0.3, 0.2, White, 0.04).At(0, 0, 0)
            .Box(0.08, 0.2, 0.21, Red).At(0, 0, 0).Box(0.2, 0.08, 0.21, Red).At(0, 0, 0)), Materials.Shiny);
        looks.Add(new Rotator { eulers = new(0, 120, 0) });
        looks.Add(new Floater { speed = 2, amplitude = 0.08f });
        kit.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
        kit.Add(new Collectable { display = looks, clip = WorldSounds.Heart }).onCollect.Add(nurse.AddHealth);
    }

    /// <summary>The water of a pond, for him to swim in, up to a little below its rim.</summary>
    internal static void Water(SceneObject root, Bounds pond)
    {
        var water = root.Child("Water", pond.Center + Vector3.Down * 0.25f / 2);
        water.Tag = GameTags.VolumeWater;
        water.Add(new BoxCollider { Size = pond.Size with { Y = pond.Size.Y - 0.25f }, IsTrigger = true });
    }

    /// <summary>It takes him down from the gallery, and back up once he steps on at the bottom.</summary>
    static void Lift(SceneObject root, Vector3 top, Vector3 bottom)
    {
        var lift = Slab<MovingPlatform>(root, "Lift", top - Vector3.Up * 0.15f, (2.6, 0.3, 3.6), Yellow);
        lift.speed = 2;
        var route = lift.Owner.Add(new WaypointManager { mode = WaypointMode.PingPong, waitTime = 1 });
        route.waypoints = [Stop(top), Stop(bottom)];

        Transform Stop(Vector3 at) => root.Child("Lift Stop", at - Vector3.Up * 0.15f).Transform;
    }

    static void Rail(SceneObject root, Vector3 from, Vector3 to)
    {
        var middle = (from + to) / 2;
        float length = Vector3.Distance(from, to);
        var rail = root.Child("Rail", middle, (to - from).Heading);
        rail.Tag = GameTags.InteractiveRail;
        rail.Layer = GameLayers.Furniture;
        rail.Add(new BoxCollider { Size = new(0.16f, 0.12f, length) });
        rail.Add(new SplinePath { points = [Vector3.Back * length / 2, Vector3.Forward * length / 2] });
        rail.Show(Model.Of(length, m => m
            .Cylinder(0.05, length, Silver, 10).AlongZ().At(0, 0, 0)
            .Cylinder(0.03, 0.9, Grey, 6).On(0, -0.9, 0).Repeat(3, 0, 0, length / 2 - 0.2).At(0, 0, -length / 2 + 0.3)),
            Materials.Shiny);
    }

    /// <summary>
    /// A giant gym ball that holds on to him from its middle up, so that he can run up and over it and drop off the far side.
    /// </summary>
    internal static void GravityBall(SceneObject root, Vector3 center, float radius)
    {
        var ball = root.Child("Gravity Ball", center);
        ball.Layer = GameLayers.Furniture;
        ball.Show(Model.Of(radius, m => m.Sphere(radius, Purple, 32).At(0, 0, 0)
            .Torus(radius * 0.98, 0.04, Cream, 360, 32).AlongX().At(0, 0, 0)));
        ball.Add(new SphereCollider { Radius = radius });
        var field = root.Child("Gravity Field", center);
        float reach = radius + 1.2f;
        field.Add(new BoxCollider { Size = new(2 * reach, reach, 2 * reach), Center = Vector3.Up * reach / 2, IsTrigger = true });
        field.Add(new GravityField { shape = GravityField.Shape.Sphere, detachOnExit = true, resetRotationOnDetach = true });
    }

    /// <summary>A soft mat that is slow going.</summary>
    static void Mat(SceneObject root, Vector3 foot, (double X, double Y, double Z) size)
    {
        var mat = root.Child("Soft Mat", foot + Vector3.Up * (float)size.Y / 2);
        mat.Layer = GameLayers.Furniture;
        mat.Show(Model.Of(size, m => m.RoundBox(size.X, size.Y, size.Z, Blue, 0.1).At(0, 0, 0)));
        mat.Add(new BoxCollider { Size = new((float)size.X, (float)size.Y, (float)size.Z) });
        var volume = mat.Child("Give", Vector3.Up * 0.5f);
        volume.Add(new BoxCollider { Size = new((float)size.X, 0.7f, (float)size.Z), IsTrigger = true });
        volume.Add(new EntityVolumeEffector
        {
            velocityConversion = 0.6f, accelerationMultiplier = 0.5f, topSpeedMultiplier = 0.45f, turningDragMultiplier = 0.5f,
        });
    }

    /// <summary>Cardboard boxes that a spin breaks.</summary>
    internal static void Crates(SceneObject root, Vector3 foot)
    {
        foreach (var (x, yaw) in new[] { (-0.5f, 8f), (0.5f, -12f) })
        {
            var crate = root.Child("Crate", foot + new Vector3(x, 0.3f, 0), yaw);
            var looks = crate.Child("Looks");
            looks.Show(Model.Of(m => m.RoundBox(0.6, 0.6, 0.6, Sand, 0.02).At(0, 0, 0)
                .Box(0.62, 0.08, 0.3, Wood).At(0, 0.27, 0)));
            crate.Add(new BoxCollider { Size = new(0.6f) });
            crate.Add(new Breakable { display = looks, clip = WorldSounds.Break });
        }
    }

    /// <summary>A swimming ring that bobs on the pool, and drifts when he bumps it.</summary>
    static void RubberRing(SceneObject root, Vector3 at)
    {
        var ring = root.Child("Rubber Ring", at);
        ring.Show(Model.Of(m => m.Torus(0.4, 0.14, Red, 360, 24).At(0, 0, 0).Torus(0.4, 0.145, White, 40, 8).At(0, 0, 0)
            .Torus(0.4, 0.145, White, 40, 8).Yaw(120).At(0, 0, 0).Torus(0.4, 0.145, White, 40, 8).Yaw(240).At(0, 0, 0)));
        ring.Add(new RigidBody { Mass = 1, Drag = 4, AngularDrag = 3 });
        ring.Add(new CapsuleCollider { Radius = 0.5f, Height = 0.3f, Center = Vector3.Zero });
        ring.Add(new Buoyancy { force = 60 });
    }

    /// <summary>A board over the pool that turns over whenever he jumps.</summary>
    static void FlipBoard(SceneObject root, Vector3 at)
    {
        var hinge = root.Child("Flip Board", at);
        var leaf = hinge.Child("Leaf");
        // Narrow across the hinge, so that its edges sweep close round it.
        leaf.Show(Model.Of(m => m.RoundBox(1.2, 0.16, 2.4, Yellow, 0.04).At(0, 0, 0).Box(0.3, 0.02, 2.42, Red).At(0, 0.08, 0)));
        leaf.Add(new BoxCollider { Size = new(1.2f, 0.16f, 2.4f) });
        hinge.Add(new GridPlatform { platform = leaf.Transform });
    }

    internal static void Checkpoint(SceneObject root, Vector3 foot)
    {
        var flag = root.Child("Checkpoint", foot);
        flag.Show(Model.Of(m => m.Cylinder(0.04, 1.6, Silver, 8).On(0, 0, 0).Box(0.6, 0.4, 0.03, Teal).At(0.3, 1.35, 0)));
        flag.Add(new BoxCollider { Size = new(1.4f, 2, 1.4f), Center = Vector3.Up, IsTrigger = true });
        var respawn = flag.Child("Respawn", Vector3.Up * (PlayerTemplate.Height / 2 + 0.01f) + Vector3.Back, 180).Transform;
        flag.Add(new Checkpoint { respawn = respawn, clip = WorldSounds.Checkpoint });
    }

    static SceneObject Prop(SceneObject root, string name, Vector3 at, Collider collider, Mesh mesh)
    {
        var prop = root.Child(name, at);
        prop.Show(mesh);
        prop.Add(collider);
        return prop;
    }

    /// <summary>A solid slab whose top is at the given place.</summary>
    internal static T Slab<T>(SceneObject root, string name, Vector3 top, (double X, double Y, double Z) size, Color color)
        where T : Component, new()
    {
        var slab = root.Child(name, top - Vector3.Up * (float)size.Y / 2);
        slab.Show(Model.Of((size, color), m => m.RoundBox(size.X, size.Y, size.Z, color, 0.05).At(0, 0, 0)));
        slab.Add(new BoxCollider { Size = new((float)size.X, (float)size.Y, (float)size.Z) });
        return slab.Add<T>();
    }

    /// <summary>The look area, and the stick and the jump button, which a touch screen needs and a keyboard does not.</summary>
    internal static void AddControls(SceneObject root)
    {
        var screen = root.Screen("Controls", ScreenOrder.Hud);
        HudControls.AddLookArea(screen);
        var touch = screen.Box("Touch controls", Pin.Fill());
        touch.Add<MobileRig>();
        HudControls.AddStick(touch);
        HudControls.AddJump(touch);
    }

}
