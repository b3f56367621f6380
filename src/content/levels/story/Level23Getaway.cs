using static LastBell.Game.PickupItemType;
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>Chop out of the bike shed, fuel the caretaker's car, ram it through the school wall and drive home.</summary>
public sealed class Getaway() : StoryLevel(23, "The Getaway")
{
    static readonly Template ending = new("Getaway ending", BuildEnding);

    public override Template? Ending => ending;

    protected override void Build(LevelBuilder level)
    {
        var shed = level.Room(Wing.Works, (10, 8)).Named("Bike shed").DressedAs(Dressing.Workshop);
        var hut = shed.Adjoin(Side.North, (8, 7), offset: 1, wing: Wing.Works).Named("Caretaker's hut").DressedAs(Dressing.StoreRoom);
        var carPark = shed.AdjoinYard(Side.East, (30, 16), offset: -2).Named("Car park").DressedAs(Dressing.Yard);
        var road = carPark.AdjoinYard(Side.East, (12, 16), offset: 0).Named("Road").DressedAs(Dressing.Field);

        hut.Arch(Side.South, along: 4, width: 2.6).Labelled("CARETAKER");
        var boarded = shed.Doorway(Side.East, along: 4, width: 2.4).Labelled("WAY OUT");
        var gap = carPark.Arch(Side.East, along: 10, width: 4.4, height: 3);

        var theo = level.Classmate("Theo", shed.At(2.5, 6.5), yaw: 150, look: 6,
            "The caretaker boarded us in! But his axe is in his hut.",
            "His car's outside, with an empty tank. There's fuel in the hut too.",
            "He's laid traps round the car park to keep us off it. Step round them!",
            "The school wall is only bricks. Drive at it, back off, and drive again!",
            "Then it's home time. For good!");

        var axe = level.Item(Axe, hut.At(2, 5.8), yaw: 70).Saying("Chop through the boards.");
        var fuel = level.Item(FuelGallon, hut.At(6, 5.6), yaw: 200);
        hut.ReserveLane([(4, 0), (4, 4.5), (2, 5.5), (6, 5.5)], width: 2.2);
        var boards = level.PlankWall("Boards", boarded, axe);
        shed.ReserveLane([(2, 4), (10, 4)], width: 2.6);
        // Nothing leans on the wall beside the hut's arch or the way out, where Pimble brushes past.
        shed.ReserveArea((0, 6.6), (3.7, 8));
        shed.ReserveArea((8.4, 1.4), (10, 6.6));
        // Nor in the corner behind him as he turns for the way out, where the camera swings.
        shed.ReserveArea((7, 0), (10, 1.4));
        // The caretaker's own corner: his bench under his tools, his cupboard, his noticeboard and his clock.
        hut.Put(Props.Workbench, Side.North, along: 4);
        hut.Put(Props.ToolBoard, Side.North, along: 4);
        hut.Put(Props.Cupboard(Orange), Side.East, along: 2.6);
        hut.Put(Props.NoticeBoard, Side.West, along: 2.6);
        // Beside his noticeboard rather than high on the far wall, where the objective bar would hide it from the arch.
        hut.Put(Props.Clock, Side.West, along: 5.2, y: 2.4);

        var car = level.Car("Car", carPark.At(13, 10), yaw: 90);
        // Beside the car rather than in front of it, so that the camera behind Pimble at the pump looks past the car.
        var pump = level.FuelPump("Pump", carPark.At(16.2, 14.6), 270, car, fuel);
        // Far enough beyond the gap that the camera behind him is clear of the gateposts.
        var wall = level.CarWall("School wall", gap, car, road.At(5.5, 10), facing: 90);
        carPark.ReserveLane([(0, 4), (6, 4), (11, 8), (30, 10)], width: 4.5);
        carPark.ReserveArea((10, 7), (16, 16));
        // Round the edges of the car park, clear of the pads, the pump, the ways to them and the wall beside the shed's door.
        foreach (var (x, z, yaw) in new[] { (8.0, 15.0, 20.0), (20.5, 13.5, 110.0), (23.5, 5.5, 250.0) })
        {
            level.BearTrap(carPark.At(x, z), yaw);
            carPark.Reserve((x, z), 1);
        }
        road.ReserveLane([(0, 10), (12, 10)], width: 5);
        // The lane home: tarmac with its middle line, kerbed pavements and street lamps, and the signpost on the far side.
        road.Lay(Covering.Paving, (0, 6.4), (12, 13.6));
        road.Lay(Covering.Tarmac, (0, 7.4), (12, 12.6));
        for (double x = 0.6; x < 12; x += 2.4)
            road.Lay(Covering.Panels(White), (x, 9.9), (x + 1.2, 10.1));
        foreach (var (x, z, yaw) in new[] { (2.5, 6.9, 0.0), (9.5, 6.9, 0.0), (5.5, 14.8, 180.0) })
            road.Put(Props.LampPost, (x, z), yaw);
        road.Put(Props.ParkBench, (2.5, 14.6), yaw: 180);
        road.Put(Props.WheelieBin, (0.9, 14.6), yaw: 180);
        level.Signpost("HOME", road.At(8.5, 13), yaw: 270, Palette.Teal);

        level.EnergyPickup(shed.At(7, 6));
        level.EnergyPickup(carPark.At(5, 10));
        level.DressUpPad(carPark.At(3.5, 13.5), CustomTypes.Skins, Skins.Cute, CustomizationReward.Video);
        level.EnergyPickup(hut.At(6, 2));
        level.WeaponPad(carPark.At(3, 13), WeaponNames.Boomerang);

        level.Task("Ask Theo how to get out.", from: shed.At(5, 2.5), facing: 330).DoneWhen(theo.Talked);
        level.Task("Get the axe from the hut and chop the boards.", from: shed.At(5, 3), facing: 0)
            .DoneWhen(level.Beyond(boarded, "Outside the shed")).Covers(boards);
        level.Task("Fill up the car with fuel from the hut.", from: carPark.At(3, 4), facing: 70)
            .DoneWhen(pump.Filled()).Covers(pump);
        level.Task("Drive the car through the school wall.", from: carPark.At(13, 6.5), facing: 0).DoneWhen(wall.Down())
            .Covers(wall);
        // The road home reports to the level through the hub's task relay, by the task's number.
        var run = level.Task("Run for home!", from: road.At(5.5, 10), facing: 90);
        var home = level.Trigger("Home", road.At(10.5, 10), (3, 3, 16));
        home.Add<TaskTriggers>().OnTriggered.Add(home.Add(new TaskObject { taskNumber = run.Index }).TaskCompletionCallBack);
    }

    /// <summary>Pimble drives home along the lane at sunset while the school shrinks behind him.</summary>
    static void BuildEnding(SceneObject root)
    {
        var set = root.Child("Lane", new(0, -60, 0));
        set.Show(Model.Of(m => m.Box(80, 0.2, 40, Grass).On(0, -0.2, 0).Box(80, 0.05, 5, Slate).On(0, 0, 0)
            .Box(2, 0.06, 0.2, White).On(-36, 0, 0).Repeat(18, 4)), Materials.Matte);
        set.Piece("School", Model.Of(m => m.RoundBox(14, 7, 8, Cream, 0.2).On(0, 0, 0).Box(14.4, 0.6, 8.4, Coral).On(0, 7, 0)
            .RoundBox(1.6, 1.6, 0.1, Sky, 0.1).At(-4.5, 4.5, 4.02).Repeat(4, 3).RoundBox(2.4, 3, 0.1, Maroon, 0.1).On(0, 0, 4.02)
            .Cylinder(0.5, 2.5, Cream).On(0, 7.6, 0).Puck(0.45, 0.06, White).Turn(90).At(0, 8.8, 0.5)), new(-28, 0, 10));
        // Home faces the lane, where the camera waits for the car: a framed door under a porch, lit windows, a chimney.
        set.Piece("Home", Model.Of(m => m.RoundBox(6, 4, 5, Yellow, 0.15).On(0, 0, 0).Box(6.1, 0.5, 5.1, Cream).On(0, 0, 0)
            .Extrude(5.4, Red, (-3.4, 4), (3.4, 4), (0, 6.5)).At(0, 0, 0)
            .RoundBox(1.6, 2.6, 0.12, White, 0.08).On(0, 0, -2.52).RoundBox(1.2, 2.3, 0.1, Teal, 0.08).On(0, 0, -2.6)
            .Sphere(0.09, Gold, 6).At(0.4, 1.1, -2.68).RoundBox(2.2, 0.14, 1, Cream, 0.05).At(0, 2.85, -3)
            .RoundBox(1.5, 1.4, 0.1, White, 0.08).At(-1.9, 2.2, -2.52).Mirror()
            .RoundBox(1.2, 1.1, 0.1, Gold.Lighter(0.4f), 0.06).At(-1.9, 2.2, -2.58).Mirror()
            .Box(0.08, 1.1, 0.12, White).At(-1.9, 2.2, -2.62).Mirror().Box(1.6, 0.14, 0.4, White).At(-1.9, 1.5, -2.7).Mirror()
            .Puck(0.55, 0.08, White).Turn(90).At(0, 5.1, -2.7).Puck(0.42, 0.1, Gold.Lighter(0.4f)).Turn(90).At(0, 5.1, -2.72)
            .RoundBox(1.3, 0.06, 3.4, Cream, 0.03).On(0, 0, -4.2)
            .Box(0.12, 0.8, 0.12, White).On(-4.4, 0, -3.8).Repeat(6, 0.55).Box(0.12, 0.8, 0.12, White).On(1.65, 0, -3.8).Repeat(6, 0.55)
            .Box(2.9, 0.1, 0.08, White).At(-3.025, 0.6, -3.8).Mirror()),
            new(26, 0, 8));
        set.Piece("Chimney", Props.Chimney.Mesh, new(27.6f, 5.3f, 9.2f));
        foreach (var x in new[] { 23.6f, 28.4f })
            set.Piece("Bed", Props.FlowerBed.Mesh, new(x, 0, 5.1f), Materials.Matte);
        foreach (var x in new[] { 21.5f, 30.5f })
            set.Piece("Bush", Props.Bush.Mesh, new(x, 0, 6), Materials.Matte);
        set.Piece("Tree", Props.Tree(1).Mesh, new(32, 0, 11), Materials.Matte);
        // Beyond the lane, where they stand behind the car rather than between it and the camera.
        foreach (var x in new[] { -17, -12, -4, 6, 14, 34 })
            set.Piece("Tree", Props.FirTree.Mesh, new(x, 0, 13 + x % 3));

        var scene = new CutScene(set, "Drive home");
        var car = set.Child("Car", new(-24, 0, -1));
        car.Piece("Body", Cars.Body, material: Materials.Shiny);
        foreach (var x in new[] { -0.86f, 0.86f })
            foreach (var z in new[] { -1.3f, 1.3f })
                car.Piece("Wheel", Model.Of(m => m.Cylinder(0.42, 0.3, Charcoal, 16).AlongX().Cylinder(0.22, 0.32, Silver, 12).AlongX()),
                    new(x, 0.42f, z), Materials.Matte);
        var driver = Cast.Pimble(car.Child("Driver", new(-0.4f, 0.2f, -0.1f)));
        driver.animator.SetBool("Driving", true);
        car.Transform.LocalRotation = Quaternion.Yaw(90);
        scene.Shot(0, 5, new(-30, -55, -9), new(-24, -59, -1), new(-6, -55.5f, -8), new(-2, -59, -1));
        scene.Shot(5, 10, new(14, -56.5f, -9), new(4, -59, -1), new(22, -55.5f, -12), new(24, -58.5f, 4));
        scene.Timeline.Move(car.Transform, 0, 9, new(22, 0, -1), Ease.Linear);
        scene.Caption(0.5f, 4.5f, "The last bell has rung for the last time.").Caption(5.5f, 9.5f, "Pimble is home in time for tea!");
        scene.Timeline.Ended.Add(scene.Root.Deactivate);
        scene.Root.Activate();
        scene.Timeline.playOnEnable = true;
        var marker = root.Add(new LevelCompleteScene { timeline = scene.Timeline, length = scene.Timeline.Duration });
        scene.Timeline.Signal(0, marker.CompleteLevel);
    }
}
