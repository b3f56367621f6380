using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>
/// The gym after hours, fitted out for every move Pimble has: steps, a ramp and a ladder up to a gallery, a lift down from it,
/// a pole, a pool, a rail, a high block to hang from, and platforms that turn, fall and flip. All his moves are allowed here.
/// </summary>
public static class PlayerPlayground
{
    public const string Name = "Playground";

    /// <summary>Where he starts, in the gym's own frame.</summary>
    static readonly (double X, double Z) start = (12, 3);

    public static void AddTo(Catalog catalog) => catalog.AddScene(Name, Build);

    static void Build()
    {
        var root = new SceneObject(Name);
        var site = new Site(root);
        var gym = site.Room(Wing.Seniors, (24, 22), at: new(-12, 0, -11), height: 8);
        Furnish(root, gym);
        gym.Reserve(start, 1.6);
        gym.DressedAs(Dressing.Gym);
        site.Finish();

        var rig = PlayerRig.Build(root, PlayMode.Playground, gym.At(start), yaw: 0);
        root.Add<Level>();
        root.Add(new CameraOnStart { director = rig.Director });
        root.Add(new SceneMusic { music = SoundNames.GamePlayBG });
        AddControls(root);
    }

    static void Furnish(SceneObject root, Room gym)
    {
        // West side: a step, a flight, a ramp and a ladder, up to a gallery with a lift at its end.
        gym.Platform((2, 3), (6, 4), 0.25);
        gym.Stairs((4, 5), Side.North, rise: 0.8, run: 1.5);
        gym.Platform((2, 6.5), (6, 8), 0.8);
        gym.Ramp((4, 10), Side.North, rise: 0.2, run: 2, y: 0.8);
        gym.Platform((2, 12), (6, 15), 1);
        gym.Platform((0.2, 15), (9, 21.8), 4.2);
        Climbs.Ladder(root, gym.At(4, 15, 1), 0, 3.2f);
        Lift(root, gym.At(10.5, 18.4, 4.2), gym.At(10.5, 10, 0.3));

        // The middle: a pole, a rail, and platforms that turn and fall.
        Climbs.Pole(root, gym.At(12, 8), 4.5f);
        Rail(root, gym.At(9, 5, 0.9), gym.At(9, 11.5, 0.9));
        Slab<RotatingPlatform>(root, "Turntable", gym.At(15, 15.5, 0.5), (3, 0.5, 3), Teal)
            .rotation = new(0, 40, 0);
        Slab<FallingPlatform>(root, "Trapdoor", gym.At(9, 13.5, 1.3), (1.6, 0.3, 1.6), Coral);

        // East side: a pool, and a block too high to jump onto, from which to hang and along which to drag.
        var pool = gym.Pond((15, 3), (22, 10), depth: 1.6);
        var water = root.Child("Water", pool.Center + Vector3.Down * 0.25f / 2);
        water.Tag = GameTags.VolumeWater;
        water.Add(new BoxCollider { Size = pool.Size with { Y = pool.Size.Y - 0.25f }, IsTrigger = true });
        gym.Platform((18, 14), (23.8, 21.8), 3);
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

    /// <summary>A solid slab whose top is at the given place.</summary>
    static T Slab<T>(SceneObject root, string name, Vector3 top, (double X, double Y, double Z) size, Color color)
        where T : Platform, new()
    {
        var slab = root.Child(name, top - Vector3.Up * (float)size.Y / 2);
        slab.Show(Model.Of((size, color), m => m.RoundBox(size.X, size.Y, size.Z, color, 0.05).At(0, 0, 0)));
        slab.Add(new BoxCollider { Size = new((float)size.X, (float)size.Y, (float)size.Z) });
        return slab.Add<T>();
    }

    /// <summary>The stick, the jump button and the look area, and a way out.</summary>
    static void AddControls(SceneObject root)
    {
        var screen = root.Screen("Controls", ScreenOrder.Hud);
        HudControls.AddLookArea(screen);
        HudControls.AddStick(screen);
        HudControls.AddJump(screen);
        screen.IconButton("Main menu", Icons.Home, Skin.Plain, Pin.TopLeft(90, -78, 108, 108),
            () => GameManager.Instance.LoadMainMenuScene()).WithKey(Key.Escape, PadButton.Start);
    }

    /// <summary>Sets the follow camera going once everything is in place.</summary>
    sealed class CameraOnStart : Component
    {
        public CameraController director = null!;

        protected override void OnStart() => director.InitializeCamera();
    }
}
