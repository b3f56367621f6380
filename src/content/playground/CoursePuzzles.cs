using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>
/// Small puzzles set beside a course's main way, each built round a place given by the course: a box of coins that bounce
/// out and soon fade, a cage opened by a crate left on its plate, and a cage opened for a while by a stomp.
/// </summary>
public static class CoursePuzzles
{
    /// <summary>How long the stomp cage stays open.</summary>
    public const float OpenSeconds = 6;

    /// <summary>How long a coin from the coin box lies about before it fades.</summary>
    public const float CoinSeconds = 8;

    /// <summary>How far a plate stands proud of the floor.</summary>
    const float PlateTop = 0.08f;

    const float TrayKerb = 0.36f;

    const float CageWidth = 2.8f, CageDepth = 2.8f, CageHeight = 2.4f, DoorWidth = 1.4f, DoorHeight = 2.1f;

    /// <summary>
    /// A question box <paramref name="height"/> over the floor at <paramref name="foot"/>, each knock from below sending out a
    /// coin that bounces away across the floor and fades if it is not picked up in time, with its sign beside it.
    /// </summary>
    public static ItemBox CoinBox(SceneObject root, CourseController course, Vector3 foot, float height, double yaw, int coins = 4)
    {
        var bottom = foot + Vector3.Up * height;
        // Fanned out away from the way in, which is to the south.
        var inside = Enumerable.Range(0, coins)
            .Select(i => BouncingCoin(root, course, bottom + Vector3.Up * 0.5f, (float)yaw + 30 + 120f * i / Math.Max(coins - 1, 1)))
            .ToArray();
        var box = Course.ItemBox(root, bottom, inside);
        box.Owner.Name = "Coin Box";
        Course.Sign(root, Around(foot, yaw)(1.8, 1.6), 180 + yaw,
            "Jump up under the box and its coins bounce out. Grab them before they fade!");
        return box;
    }

    /// <summary>
    /// A cage with a coin bag in it, whose door slides open only while something rests on the plate by it, and a crate to
    /// leave there. A crate that lands on the tray of pins beside it goes back to where it stood.
    /// </summary>
    public static Pickable CrateCage(SceneObject root, CourseController course, Vector3 foot, double yaw)
    {
        var At = Around(foot, yaw);
        var shutter = Cage(root, "Crate Cage", foot, yaw, Teal);
        CoinBag(root, course, At(0, 0.3, 0.6), 5);

        var plate = Plate(root, "Crate Plate", At(-2.6, -2.4, PlateTop), yaw, Teal, White);
        plate.autoToggle = true;
        (plate.activateClip, plate.deactivateClip) = (WorldSounds.PanelDown, WorldSounds.PanelUp);
        plate.OnActivate.Add(shutter.ApplyOffset);
        plate.OnDeactivate.Add(shutter.ResetMover);

        var crate = root.Child("Loose Crate", At(1.2, -3.6, 0.26), (float)yaw + 10);
        crate.Show(Model.Of(m => m.RoundBox(0.52, 0.52, 0.52, Sand, 0.03).At(0, 0, 0)
            .Box(0.54, 0.07, 0.54, Wood).At(0, 0.2, 0).Repeat(2, 0, -0.4)
            .Box(0.07, 0.4, 0.54, Wood).At(0, 0, 0)));
        crate.Add(new BoxCollider { Size = new(0.52f) });
        crate.Add(new RigidBody { Mass = 3, Drag = 0.5f, AngularDrag = 2 });
        var pickable = crate.Add(new Pickable { autoRespawn = true, respawnOnHitHazards = true, offset = Vector3.Up * 0.05f });

        var pins = root.Child("Pin Tray", At(-0.6, -5.0), (float)yaw);
        // A kerb round the pins keeps a passer-by off them; only what falls in lands on them.
        pins.Show(Model.Of(m => m.RoundBox(1.4, 0.08, 1.2, Grey, 0.02).On(0, 0, 0)
            .Box(1.4, TrayKerb, 0.1, Red).On(0, 0, 0.55).Repeat(2, 0, 0, -1.1)
            .Box(0.1, TrayKerb, 1.0, Red).On(0.65, 0, 0).Repeat(2, -1.3)
            .Cone(0.05, 0.14, Silver, 0, 6).On(-0.5, 0.08, -0.36).Repeat(6, 0.2).Repeat(4, 0, 0, 0.24)));
        foreach (var (center, size) in new (Vector3, Vector3)[]
        {
            (new(0, TrayKerb / 2, 0.55f), new(1.4f, TrayKerb, 0.1f)), (new(0, TrayKerb / 2, -0.55f), new(1.4f, TrayKerb, 0.1f)),
            (new(0.65f, TrayKerb / 2, 0), new(0.1f, TrayKerb, 1)), (new(-0.65f, TrayKerb / 2, 0), new(0.1f, TrayKerb, 1)),
        })
            pins.Child("Kerb", center).Add(new BoxCollider { Size = size });
        var points = pins.Child("Pins", Vector3.Up * 0.08f);
        points.Add(new BoxCollider { Size = new(1.2f, 0.16f, 1), Center = Vector3.Up * 0.08f });
        points.Add<Hazard>();

        Course.Sign(root, At(-3.1, -0.3), 180 + yaw,
            "The plate opens the cage while it is pressed. G picks up the crate and puts it down.");
        return pickable;
    }

    /// <summary>
    /// A cage with a heart and coins in it, whose door a stomp on the red plate opens, with the lamp on top lit, until
    /// <see cref="OpenSeconds"/> have passed. A plain plate inside opens it again from within.
    /// </summary>
    public static DelayedToggle StompCage(SceneObject root, CourseController course, Vector3 foot, double yaw)
    {
        var At = Around(foot, yaw);
        var shutter = Cage(root, "Stomp Cage", foot, yaw, Coral);
        Course.Heart(root, At(-0.6, 0.5, 0.7));
        Course.Coins(root, course, At(0.5, -0.2, 0.6), At(0.5, 0.8, 0.6), 3);

        // The door's switch lights the lamp and starts the clock that switches it all off again.
        var lamp = Lamp(root, At(0, 0, CageHeight + 0.1), yaw);
        var light = root.Add(new DelayedToggle { state = false });
        light.onActivate.Add(lamp.Activate);
        light.onDeactivate.Add(lamp.Deactivate);
        var clock = root.Add(new DelayedToggle { state = false, delay = OpenSeconds });
        var door = root.Add(new DelayedToggle { state = false, multiTrigger = [light, clock] });
        clock.onActivate.Add(() => door.Set(false));

        var stomp = Plate(root, "Stomp Plate", At(0, -2.4, PlateTop), yaw, Red, Yellow);
        (stomp.requireStomp, stomp.activateClip) = (true, WorldSounds.PanelDown);
        stomp.OnActivate.Add(() => door.Set(true));
        var inner = Plate(root, "Inner Plate", At(0.6, 0.9, PlateTop), yaw, Teal, White);
        (inner.autoToggle, inner.activateClip) = (true, WorldSounds.PanelDown);
        inner.OnActivate.Add(() => door.Set(true));

        door.onActivate.Add(shutter.ApplyOffset);
        door.onDeactivate.Add(shutter.ResetMover);
        door.onDeactivate.Add(stomp.Deactivate);
        Course.Sign(root, At(-2.2, -2.8), 180 + yaw, "Walking won't do: jump, and E in the air stomps the red plate.");
        return door;
    }

    /// <summary>Places a point given across and along a piece, measured from its foot and turned with it.</summary>
    static Spot Around(Vector3 foot, double yaw)
    {
        var turn = Quaternion.Yaw((float)yaw);
        return (double x, double z, double y = 0) => foot + turn * new Vector3((float)x, (float)y, (float)z);
    }

    delegate Vector3 Spot(double x, double z, double y = 0);

    /// <summary>A heavy bag of coins that rings up each one as it is taken.</summary>
    static Collectable CoinBag(SceneObject root, CourseController course, Vector3 at, int coins)
    {
        var bag = root.Child("Coin Bag", at);
        var looks = bag.Child("Looks");
        looks.Show(Model.Of(m => m.Sphere(0.28, Wood, 16).Scale(1, 0.85, 1).At(0, 0, 0)
            .Cone(0.1, 0.16, Wood, 0.16, 10).On(0, 0.2, 0).Torus(0.11, 0.03, Red, 360, 12).At(0, 0.24, 0)
            .Cylinder(0.13, 0.04, Gold, 16).AlongZ().At(0, -0.02, -0.27)));
        looks.Add(new Rotator { eulers = new(0, 60, 0) });
        looks.Add(new Floater { speed = 2, amplitude = 0.15f });
        bag.Add(new SphereCollider { Radius = 0.45f, IsTrigger = true });
        var collectable = bag.Add(new Collectable { display = looks, clip = WorldSounds.Coin, times = coins });
        collectable.onCollect.Add(_ => course.AddCoins(1));
        return collectable;
    }

    /// <summary>A coin that flies out along <paramref name="heading"/> and comes to rest a few steps away.</summary>
    static Collectable BouncingCoin(SceneObject root, CourseController course, Vector3 at, float heading)
    {
        var coin = Course.Coin(root, course, at);
        coin.Owner.Name = "Bouncing Coin";
        (coin.usePhysics, coin.hasLifeTime, coin.lifeTimeDuration) = (true, true, CoinSeconds);
        coin.randomizeInitialDirection = false;
        coin.initialVelocity = Quaternion.Yaw(heading) * Vector3.Forward * 1.8f + Vector3.Up * 6;
        (coin.bounciness, coin.collisionRadius) = (0.45f, 0.26f);
        coin.collisionClip = WorldSounds.CoinBounce;
        return coin;
    }

    /// <summary>
    /// A cage of bars under a roof, its door on its south side by yaw 0; returns the door, which slides aside along the
    /// front when told to.
    /// </summary>
    static Mover Cage(SceneObject root, string name, Vector3 foot, double yaw, Color roof)
    {
        const float W = CageWidth, D = CageDepth, H = CageHeight, Door = DoorWidth / 2;
        var cage = root.Child(name, foot, (float)yaw);
        cage.Layer = GameLayers.Furniture;
        cage.Show(Model.Of(roof, m =>
        {
            m.Box(0.14, H, 0.14, Wood).On(-W / 2, 0, -D / 2).Repeat(2, W).Repeat(2, 0, 0, D);
            m.Box(0.1, DoorHeight, 0.12, Wood).On(-Door - 0.05, 0, -D / 2).Repeat(2, DoorWidth + 0.1);
            m.Box(W, 0.14, 0.14, Wood).At(0, H - 0.07, -D / 2).Repeat(2, 0, 0, D);
            m.Box(0.14, 0.14, D, Wood).At(-W / 2, H - 0.07, 0).Repeat(2, W);
            m.Box(W - 2 * Door - 0.1, 0.3, 0.1, Wood).At(0, (H + DoorHeight) / 2, -D / 2);
            // Slats with gaps between them, through which a camera above still sees him inside.
            m.RoundBox(W + 0.3, 0.12, 0.16, roof, 0.03).At(0, H + 0.06, -D / 2 - 0.07).Repeat(2, 0, 0, D + 0.14);
            m.RoundBox(0.16, 0.12, D + 0.3, roof, 0.03).At(-W / 2 - 0.07, H + 0.06, 0).Repeat(2, W + 0.14);
            m.Box(W, 0.06, 0.12, roof).At(0, H + 0.06, -D / 2 + 0.35).Repeat(7, 0, 0, 0.35);
            m.Cylinder(0.025, H - 0.1, Silver, 6).On(-W / 2, 0, -D / 2 + 0.25).Repeat(11, 0, 0, 0.23).Mirror();
            m.Cylinder(0.025, H - 0.1, Silver, 6).On(-W / 2 + 0.25, 0, D / 2).Repeat(11, 0.23);
            m.Cylinder(0.025, H - 0.1, Silver, 6).On(-W / 2 + 0.22, 0, -D / 2).Repeat(2, 0.22).Mirror();
            m.Box(W, 0.06, 0.06, Silver).At(0, 1.1, D / 2).Box(0.06, 0.06, D, Silver).At(-W / 2, 1.1, 0).Mirror();
        }), Materials.Shiny);
        foreach (var (center, size) in new (Vector3, Vector3)[]
        {
            (new(0, H / 2, D / 2), new(W, H, 0.1f)), (new(-W / 2, H / 2, 0), new(0.1f, H, D)), (new(W / 2, H / 2, 0), new(0.1f, H, D)),
            (new(0, H + 0.06f, 0), new(W + 0.3f, 0.12f, D + 0.3f)),
            (new(-(W / 2 + Door) / 2, H / 2, -D / 2), new(W / 2 - Door, H, 0.14f)), (new((W / 2 + Door) / 2, H / 2, -D / 2), new(W / 2 - Door, H, 0.14f)),
            (new(0, (H + DoorHeight) / 2, -D / 2), new(2 * Door, H - DoorHeight, 0.14f)),
        })
        {
            // Bars, which the camera may look through.
            var side = cage.Child("Side", center);
            side.Layer = GameLayers.Furniture;
            side.Add(new BoxCollider { Size = size });
        }

        var shutter = cage.Child("Door", new(0, DoorHeight / 2, -D / 2 - 0.12f));
        shutter.Layer = GameLayers.Furniture;
        shutter.Show(Model.Of(m => m.RoundBox(DoorWidth, DoorHeight, 0.08, Yellow, 0.03).At(0, 0, 0)
            .Box(DoorWidth - 0.2, 0.05, 0.1, Orange).At(0, -DoorHeight / 2 + 0.3, 0).Repeat(5, 0, 0.35)
            .Box(0.08, 0.4, 0.12, Charcoal).At(DoorWidth / 2 - 0.15, 0, 0)));
        shutter.Add(new BoxCollider { Size = new(DoorWidth, DoorHeight, 0.08f) });
        return shutter.Add(new Mover { offset = Vector3.Left * (DoorWidth + 0.05f), duration = 0.5f, resetDuration = 0.7f });
    }

    /// <summary>A plate in a rim, its top at <paramref name="top"/>, with a ring painted on it.</summary>
    static Panel Plate(SceneObject root, string name, Vector3 top, double yaw, Color color, Color mark)
    {
        var plate = root.Child(name, top - Vector3.Up * 0.05f, (float)yaw);
        plate.Show(Model.Of((color, mark), m => m.RoundBox(1.5, 0.06, 1.5, Charcoal, 0.02).At(0, -0.02, 0)
            .RoundBox(1.2, 0.1, 1.2, color, 0.04).At(0, 0, 0)
            .Torus(0.36, 0.05, mark, 360, 24).At(0, 0.05, 0).Disc(0.14, mark, 16).At(0, 0.052, 0)));
        plate.Add(new BoxCollider { Size = new(1.2f, 0.1f, 1.2f) });
        return plate.Add<Panel>();
    }

    /// <summary>A beacon whose glowing cap it returns, dark until the cap is shown.</summary>
    static SceneObject Lamp(SceneObject root, Vector3 foot, double yaw)
    {
        var lamp = root.Child("Cage Lamp", foot, (float)yaw);
        lamp.Show(Model.Of(m => m.Cylinder(0.16, 0.12, Charcoal, 14).On(0, 0, 0).Dome(0.13, Grey, 14).On(0, 0.12, 0)));
        var lit = lamp.Child("Lit", Vector3.Up * 0.12f);
        lit.Show(Model.Of(m => m.Dome(0.14, Orange, 14).On(0, 0, 0)), Materials.Glow, castsShadow: false);
        lit.Deactivate();
        return lit;
    }
}
