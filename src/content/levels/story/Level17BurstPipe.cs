using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>A pipe bursts: keep out of the water on the desks, ride a cart past a fan, and take the slide down to the way out.</summary>
public sealed class BurstPipe() : StoryLevel(17, "Burst Pipe")
{
    const float FloodDepth = 0.3f, Landing = 2.6f, SlideSeconds = 1.6f;

    /// <summary>From the landing's edge down to the hall floor, falling towards the chute's far end.</summary>
    const double SlopeDegrees = 28;

    /// <summary>How far the burst pipe runs above the height its model is drawn at.</summary>
    const float PipeRaise = 0.9f;

    const float SeatDrop = 0.38f;

    /// <summary>Light rippling over the water; each tile of the surface shows it once.</summary>
    static readonly Material Ripples = new()
    {
        Transparent = true, Gloss = 0.8f,
        Texture = Pictures.Generate(64, (u, v) =>
            Maths.Wrap(v * 2 + 0.1f * MathF.Sin(u * MathF.Tau * 2), 1) < 0.12f ? Palette.Water.Lighter(0.55f) : Palette.Water),
    };

    /// <summary>A flat surface of tiles about a metre across, centred on the origin.</summary>
    static Mesh Water(double width, double depth)
    {
        var (across, along) = ((int)Math.Ceiling(width), (int)Math.Ceiling(depth));
        var (tileWidth, tileDepth) = (width / across, depth / along);
        return Model.Of((width, depth), m => m.Group(row => row
            .Quad(tileWidth, tileDepth, Color.White).FaceUp().At((tileWidth - width) / 2, 0, (tileDepth - depth) / 2)
            .Repeat(across, tileWidth)).Repeat(along, 0, 0, tileDepth));
    }

    static Mesh Pipe => Model.Of(m => m
        .Cylinder(0.18, 4, Copper).AlongX().At(0, 3, 0)
        .Torus(0.2, 0.05, Gold).AlongX().At(-1, 3, 0).Repeat(2, 2)
        .Box(0.5, 0.08, 0.44, Steel).Roll(30).At(0.3, 3.05, 0));

    static Mesh Chute => Model.Of(m => m
        .Group(g => g.Box(1, 0.08, 5.6, Yellow).RoundBox(0.1, 0.3, 5.6, Orange).At(0.52, 0.12, 0).Mirror())
        .Turn(SlopeDegrees, 0, 0).At(0, Landing / 2 + 0.04, 0)
        .Box(0.1, Landing, 0.1, Blue).On(0.5, 0, -2.4).Mirror());

    static Mesh Fan => Model.Of(m => m
        .RoundBox(1.2, 1.2, 0.3, Slate, 0.1).At(0, 0.9, 0)
        .Torus(0.5, 0.06, Silver).AlongZ().At(0, 0.9, 0.16)
        .Puck(0.12, 0.1, Red).AlongZ().At(0, 0.9, 0.2)
        .Box(0.16, 0.5, 0.03, Sky).At(0, 1.16, 0.18).Ring(3, Vector3.Forward)
        .Box(0.12, 0.6, 0.12, Charcoal).On(0, 0, -0.05));

    protected override void Build(LevelBuilder level)
    {
        var classroom = level.Room(Wing.Seniors, (18, 10)).Named("Classroom").DressedAs(Dressing.Classroom, front: Side.West);
        var corridor = classroom.Adjoin(Side.North, (8, 16), offset: 10).DressedAs(Dressing.Plain);
        // The water has found its way into the stairwell too: pipes along its walls, puddles on its floor.
        var stairwell = corridor.Adjoin(Side.North, (12, 10), offset: -2, height: 5.5).Named("Stairwell")
            .DressedAs(Dressing.Plain.And(d => d.Frieze(Props.Pipes, d.Walls).Scatter(18, Props.Puddle)));
        var hall = stairwell.Adjoin(Side.West, (12, 10), offset: 0).Named("Entrance hall").DressedAs(Dressing.Hall);
        classroom.Arch(Side.North, along: 14, width: 3).Labelled("CORRIDOR");
        corridor.Arch(Side.North, along: 4, width: 3);
        stairwell.Arch(Side.West, along: 2.5, width: 3).Labelled("WAY OUT");
        var exit = hall.Doorway(Side.West, along: 5).Labelled("HOME");

        // The burst pipe floods the classroom and the corridor; desks and a stage keep him dry.
        // Up over the window, where it runs under the ceiling.
        var pipe = level.Spot("Burst pipe", classroom.OnWall(Side.South, along: 3, y: PipeRaise, inset: 0.3f));
        pipe.Show(Pipe, Materials.Shiny);
        var spray = pipe.Child("Spray", new(0.3f, 3, 0.1f)).Add(new ParticleEmitter
        {
            texture = ParticleShapes.Bubble, colors = [Palette.Water, White, Sky], rate = 110, loops = true, coneAngle = 30, speed = (3, 6),
            lifetime = (0.8f, 1.3f), size = (0.1f, 0.26f), gravity = 1.2f,
        });
        var flood = level.Spot("Flood", Vector3.Zero).Hidden();
        var drains = new List<(WaterOpacity Surface, SceneObject Death)>();
        foreach (var (room, from, to) in new[] { (classroom, (0.0, 0.0), (18.0, 10.0)), (corridor, (0.0, 0.0), (8.0, 14.8)) })
        {
            var (width, depth) = (to.Item1 - from.Item1, to.Item2 - from.Item2);
            var middle = room.At((from.Item1 + to.Item1) / 2, (from.Item2 + to.Item2) / 2);
            var surface = flood.Child(room.Name + " water", middle + Vector3.Up * FloodDepth);
            surface.Show(Water(width, depth), Ripples, castsShadow: false).tint = Color.White.WithAlpha(0.78f);
            var opacity = surface.Add<WaterOpacity>();
            surface.Add(new MoveUv { uvSpeed = new(0.04f, 0.18f) });
            var death = flood.Child(room.Name + " flood", middle);
            death.Tag = LevelTags.Death;
            death.Add(new BoxCollider
            {
                Center = Vector3.Up * (FloodDepth / 2 + 0.02f), Size = new((float)width, FloodDepth, (float)depth), IsTrigger = true,
            });
            if (room == classroom)
                drains.Add((opacity, death));
        }
        var view = level.Root.CloseUp(classroom.At(9, 6, 2.5 + PipeRaise), classroom.OnWall(Side.South, along: 3, y: 2.5 + PipeRaise));
        var siren = level.Spot("Siren", classroom.At(9, 9, 3)).Add(new SoundSource { clip = WorldSounds.Siren, loop = true, playOnEnable = true });
        siren.Owner.Deactivate();
        var burst = level.Root.Add(new StartTaskController
        {
            particles = [spray], vCamera = view, waterMesh = flood, siren = siren,
            water = pipe.Add(new SoundSource { clip = WorldSounds.Water, loop = true, volume = 0.6f }),
        });

        foreach (var (x, z) in new[] { (4.0, 5.0), (6.4, 5.0), (8.8, 5.0), (11.2, 5.0), (13.6, 5.0), (13.6, 7.4) })
            classroom.Put(Props.Desk((int)x), (x, z));
        classroom.Platform((12.5, 8.2), (18, 10), 0.75);
        classroom.ReserveArea((2.5, 3.5), (18, 10));

        // A cart shuttles up the corridor; the fan by the far end blows towards the water.
        corridor.Platform((0, 0), (8, 2.2), 0.75);
        corridor.Platform((0, 12.5), (8, 14.8), 0.75);
        var cart = level.Spot("Cart", corridor.At(4, 3.6, 0.6));
        cart.Show(Model.Of(m => m.RoundBox(2.4, 0.3, 2.4, Yellow, 0.06).At(0, 0, 0).Puck(0.2, 0.12, Charcoal).AlongX().At(1, -0.2, 1).Corners()),
            Materials.Shiny);
        cart.Add(new BoxCollider { Size = new(2.4f, 0.3f, 2.4f) });
        var ride = cart.Add(new WaypointManager { mode = WaypointMode.PingPong, waitTime = 1.5f });
        ride.waypoints = [level.Spot("Cart stop 1", corridor.At(4, 3.6, 0.6)).Transform, level.Spot("Cart stop 2", corridor.At(4, 11.2, 0.6)).Transform];
        cart.Add(new MovingPlatform { speed = 2, moveFromStart = true });
        var fan = level.Spot("Fan", corridor.At(1.1, 14.3, 0.75), yaw: 160);
        fan.Show(Fan, Materials.Shiny);
        fan.Child("Blades", new(0, 0.9f, 0.2f)).Spinning(Vector3.Forward, turnsPerSecond: 3);
        fan.Add(new SoundSource { clip = WorldSounds.Fan, loop = true, playOnEnable = true, volume = 0.5f });
        level.Trigger("Fan wind", corridor.At(4, 13.6, 0.75), (7, 2.5, 2.4), yaw: 180)
            .Add(new FanPush { pushForce = 4, maxSpeed = 2.5f, smoothFactor = 1.5f });

        // The slide takes him from the landing down to the hall; a figure rides it in his place.
        stairwell.Platform((0, 5.5), (12, 10), Landing);
        stairwell.Stairs((10, 1), Side.North, Landing, width: 2);
        // A banister along the landing's edge, open only at the head of the stairs and at the mouth of the slide.
        foreach (var (from, to) in new[] { (0.1, 2.25), (3.75, 8.9) })
            Fence.Banister.Build(level.Root, stairwell.At(from, 5.55, Landing), stairwell.At(to, 5.55, Landing), barredTo: 5.5f - Landing);
        var top = stairwell.At(3, 6.2, Landing);
        var foot = stairwell.At(3, 1.4);
        var slide = level.Spot("Slide", ((top + foot) / 2) with { Y = 0 }, yaw: 180);
        slide.Show(Chute, Materials.Shiny);
        var rider = level.Spot("Rider", top, yaw: 180).Hidden();
        // Seated on the chute and leaning with it, his seat on its bed rather than on a chair's height above it.
        var figure = rider.Child("Figure", Vector3.Down * SeatDrop);
        figure.Transform.LocalAngles = new Vector3((float)SlopeDegrees / 2, 0, 0);
        Cast.Pimble(figure).animator.Perform(Clips.Sit, hold: true);
        rider.Tag = LevelTags.DummyPimble;
        rider.Add(new BoxCollider { Center = Vector3.Up * 0.6f, Size = new(0.6f, 1.2f, 0.6f), IsTrigger = false });
        rider.Add(new RigidBody { IsKinematic = true });
        rider.Add(new TweenPlayer { make = it => it.MoveTo(foot, SlideSeconds).Eased(Ease.InQuad) });
        var watch = level.Root.CloseUp(stairwell.At(8.8, 1.2, 3.6), stairwell.At(3, 4.2, 1.1)).Get<VirtualCamera>();
        watch.priority = 0;
        watch.Owner.Activate();
        level.Trigger("Top of the slide", top, (1.2, 2, 1)).Add(new SlideEnterTrigger { DummyPimble = rider, camera = watch });
        // Across the landing, a step short of the chute, he is lined up with its mouth.
        level.Trigger("Slide queue", stairwell.At(4.6, 7.75, Landing), (0.3, 2, 4.5))
            .Add(new vResetPosZ { startPos = level.Spot("Slide mouth", top).Transform });
        var landed = level.Spot("Slide landing", foot + new Vector3(0, PlayerTemplate.Height / 2 + 0.05f, -1.2f), yaw: 270);
        level.Trigger("Foot of the slide", foot + Vector3.Back * 0.3f, (1.6, 1.5, 0.6))
            .Add(new SlideExitTrigger { DummyPimble = rider, referencePoint = landed.Transform, camera = watch });
        stairwell.ReserveArea((1, 0), (5, 10));
        // The water has come down the stairs before him.
        stairwell.Put(Props.WetFloorSign, (6.8, 4.4), yaw: 200);
        stairwell.Put(Props.MopBucket, (7.9, 4.9));

        level.EnergyPickup(corridor.At(6.5, 13.2, 0.75));
        level.EnergyPickup(stairwell.At(8, 7, Landing));
        level.EnergyPickup(hall.At(6, 6));
        hall.Put(Props.Bench, (6, 9.3));
        hall.Put(Props.Plant, (1.2, 9));
        hall.Put(Props.Plant, (10.8, 9));
        hall.Put(Props.Sideboard(Palette.Teal), (8, 0.6), yaw: 180);
        level.DressUpPad(hall.At(9, 2), CustomTypes.HairPin, 2);

        // Once he is up on the stage, the classroom's water runs off into the corridor: it fades away and is harmless.
        var stage = level.Trigger("Stage", classroom.At(15, 9, 0.75), (5, 2, 1.6)).Add<TaskTriggers>();
        void Drain()
        {
            if (!flood.IsActive)
            {
                burst.AfterGameTime(0.25f, Drain);
                return;
            }
            foreach (var (surface, death) in drains)
            {
                death.Deactivate();
                surface.FadeWater(fadeIn: false);
            }
        }
        stage.OnTriggered.Add(Drain);

        level.Task("The pipe has burst! Jump along the desks to the stage.", from: classroom.At(4, 5, 0.75), facing: 90)
            .DoneWhen(stage.OnTriggered);
        level.Task("Ride the cart up the corridor, and mind the fan.", from: corridor.At(4, 1, 0.75), facing: 0)
            .DoneWhen(level.Zone("Corridor landing", corridor.At(4, 15.3, 0), (6, 2, 1.2)));
        level.Task("Take the slide down to the way out.", from: stairwell.At(6, 7.5, Landing), facing: 270)
            .DoneWhen(level.Beyond(exit, "Outside"));
    }
}
