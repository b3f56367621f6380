/*
 * Builds a chain of obstacles, each of which hands the player on to the next room. The gravity
 * coil gets him over the glue into the pump room, two valve wheels fitted to the pipes open a
 * shutter, and behind it a ladder has to come through a trapped passage to the stairwell. Items
 * are created before the sockets that take them, and sockets before the tasks that wait for them.
 * Many positions are worked out from one another across rooms, so moving a model, an arch or an
 * offset usually means moving its partner too.
 */
using static LastBell.Content.Palette;
using static LastBell.Game.PickupItemType;

namespace LastBell.Content;

/// <summary>Cross the glue on the gravity coil, fit two valve wheels past the spiders, and carry the ladder through the traps and past the punching glove.</summary>
public sealed class Basement() : StoryLevel(7, "The Basement")
{
    /// <summary>
    /// Sets the platform's height, the exit zone's floor, the sign and the length of the climb
    /// together, so that the ladder ends level with the landing.
    /// </summary>
    const double Landing = 3.2;

    /// <summary>
    /// The pipework is centred on x 0, and Repeat steps along x from the first copy: the uprights
    /// stand at -2.2 and 2.2. The two stubs at x -1 and 1 reach out to z 1.3 at height 1.3, and the
    /// valve sockets in Build are placed on their ends.
    /// </summary>
    static Mesh Manifold => Model.Of(m => m
        .Cylinder(0.2, 5.6, Copper).AlongX().At(0, 2.6, 0)
        .Cylinder(0.14, 2.6, Copper).On(-2.2, 0, 0).Repeat(2, 4.4)
        .Torus(0.22, 0.05, Gold).AlongX().At(-1.2, 2.6, 0).Repeat(3, 1.2)
        .Cylinder(0.1, 1.3, Copper).AlongZ().At(-1, 1.3, 0.65).Repeat(2, 2)
        .Puck(0.16, 0.1, Steel).AlongZ().At(-1, 1.3, 1.3).Repeat(2, 2)
        .RoundBox(0.9, 0.5, 0.3, Slate).At(0, 1.9, 0.2)
        .Puck(0.17, 0.04, White).AlongZ().At(0, 1.95, 0.37)
        .Box(0.02, 0.13, 0.01, Red).Roll(-40).At(0.03, 1.98, 0.4));

    protected override void Build(LevelBuilder level)
    {
        var boiler = level.Room(Wing.Basement, (13, 10)).Named("Boiler room").DressedAs(Dressing.Basement);
        var glue = boiler.Adjoin(Side.East, (9, 6), offset: 2).Named("Glue store").DressedAs(Dressing.StoreRoom);
        // With the offset of -4, a point on the glue store's east wall lies 4 further along in
        // here: the arch at 3 opens at z 7, which is where the first task's zone is centred.
        var pump = glue.Adjoin(Side.East, (16, 13), offset: -4).Named("Pump room").DressedAs(Dressing.Basement);
        var cellar = pump.Adjoin(Side.North, (9, 8), offset: 1).Named("Coal cellar").DressedAs(Dressing.Basement);
        var passage = pump.Adjoin(Side.South, (8, 17), offset: 6).Named("Trap passage").DressedAs(Dressing.Basement);
        var hatch = passage.Adjoin(Side.West, (11, 8), offset: 0, height: 6.5).Named("Stairwell").DressedAs(Dressing.Basement);

        var glueDoorway = boiler.Arch(Side.East, along: 5, width: 3).Labelled("GLUE STORE");
        var pumpDoorway = glue.Arch(Side.East, along: 3, width: 3);
        pump.Arch(Side.North, along: 5.5, width: 3).Labelled("COAL");
        var shutterDoorway = pump.Doorway(Side.South, along: 10).Labelled("WAY OUT");
        var stairsArch = passage.Arch(Side.West, along: 3, width: 3).Labelled("STAIRS");

        level.Classmate("Otto", boiler.At(3, 7.5), yaw: 120, look: 5,
            "The caretaker spilt glue all over the store. Nobody gets across.",
            "Unless you wear the gravity coil. It won't let anything hold you.",
            "The way out is shut until the pipes are fixed. Two valve wheels are missing.",
            "Mind the spiders. They bite!",
            "And a boxing glove guards the stairs. Run through when it springs back!");

        // Wall to wall, so that only the coil gets him over; it comes off at the far door.
        level.StickyFloor("Glue", glue.At(4.3, 3), (6.2, 6));
        // The glue covers x 1.2 to 7.4 of a store 9 wide, so the coil is still on over the last of
        // it and ends only at the doorway beyond.
        level.PowerUpEnd("Coil off", PowerUps.GravityCoil, pumpDoorway.Inside(0.6f), (3, 2.6, 0.5), yaw: pumpDoorway.Yaw);

        // One wheel at the end of the walking spider's beat, one under the hanging spider.
        var manifold = level.Spot("Manifold", pump.At(8, 12.6), yaw: 180);
        manifold.Show(Manifold, Materials.Shiny);
        manifold.Add(new BatchOnInstantiate { batchRoots = [manifold] });
        pump.ReserveArea((4.5, 10.5), (11.5, 13));
        var wheels = new[]
        {
            level.Item(Valve, pump.At(14.5, 1.8), yaw: 30, name: "Valve by the pump"),
            level.Item(Valve, cellar.At(4.5, 5), yaw: 120, name: "Valve in the cellar"),
        };
        // The manifold stands at (8, 12.6) and is turned by 180 degrees, so its stubs at local x 1
        // and -1 and z 1.3 come out at x 7 and 9 and z 11.3. ToArray matters: Select is lazy, and
        // each further pass over it would build the sockets again.
        var spindles = wheels.Select((wheel, i) => level.Socket($"Spindle {i + 1}", wheel, pump.At(7 + 2 * i, 11.3, 1.3),
            "Fit a valve wheel here.")).ToArray();
        // The beat ends at the first wheel, at (14.5, 1.8), so the wheel can be reached while the
        // spider is at the far end.
        level.WalkingSpider("Walking spider", pump.At(14.5, 9), pump.At(14.5, 1.8));
        pump.ReserveLane([(14.5, 9), (14.5, 1.8)], width: 2.4);
        level.HangingSpider("Hanging spider", cellar.At(4.5, 5), height: 3);
        cellar.Reserve((4.5, 5), 1.6);
        var shutter = level.RollerDoor("Shutter", shutterDoorway);

        // A slalom of traps down the passage, the ladder at its end.
        var ladder = level.Item(PickupItemType.Ladder, passage.At(1.6, 15.5), yaw: 90);
        // The player comes in at z 17, beside the ladder, and carries it towards z 3. The rows at
        // 12.5 and 6.5 leave their widest gap at high x and the row at 9.5 at low x, which makes
        // him weave. The yaw only varies the look: x 1.2 gives 48 degrees.
        foreach (var (x, z) in new[] { (1.2, 12.5), (4.6, 12.5), (3.4, 9.5), (5.2, 9.5), (1.2, 6.5), (4.6, 6.5) })
            level.BearTrap(passage.At(x, z), yaw: x * 40);
        // Each of these closes a gap in the bear traps' row at the same z, so keep the two lists
        // in step.
        foreach (var (x, z) in new[] { (2.9, 12.5), (6.9, 9.5), (2.9, 6.5) })
            level.MouseTrap(passage.At(x, z), yaw: 90);
        passage.ReserveArea((0, 4), (8, 17));

        // A glove on a spring guards the stairs: it punches across the arch and draws back, and he runs through between.
        var gloveLine = stairsArch.Inside(0.9f);
        // Takes only X from the line just inside the arch and keeps the housing against the
        // passage's end wall, so the punch travels along z across the opening.
        var housing = passage.At(0, 0.05) with { X = gloveLine.X };
        // The arch is 3 wide about z 3 and so ends at 4.5. The reach comes to 3 + 1.9 - 0.05 =
        // 4.85, which carries the glove past the far edge.
        level.PunchTrap(housing + Vector3.Up * 1.1f, yaw: 0, reach: gloveLine.Z + 1.9f - housing.Z);
        passage.ReserveArea((0, 0), (2, 6));

        hatch.Platform((0, 5), (11, 8), Landing);
        var top = level.Zone("Landing", hatch.At(5.5, 6.5, Landing), (9, 2.5, 2));
        hatch.Put(Props.Sign("STAIRS UP", Red), Side.North, along: 5.5, y: Landing + 2);
        var ladderPlace = level.Socket("Ladder place", ladder, hatch.At(5.5, 4.7), "Stand the ladder against the landing.",
            scale: 1.3);
        // The climb exists from the start but is switched off, and only completing the socket
        // switches it on. The placed item's own mesh is hidden, so that it doesn't show as well as
        // the climb.
        var climb = Climbs.Ladder(level.Spot("Ladder up", hatch.At(5.5, 5)), Vector3.Zero, 0, (float)Landing);
        climb.Owner.Deactivate();
        ladderPlace.placedItem.Get<MeshRenderer>().Enabled = false;
        ladderPlace.CompleteInteraction.Add(climb.Owner.Activate);
        // Registers the same activation as the climb's aftermath, so that this path too ends with
        // a ladder he can use.
        Aftermath.Of(climb, climb.Owner.Activate);
        hatch.ReserveArea((3, 2.5), (8, 5));

        level.EnergyPickup(boiler.At(11.5, 8));
        level.EnergyPickup(pump.At(5.5, 3));
        level.EnergyPickup(passage.At(4, 1.5));
        level.WeaponPad(pump.At(2, 11), WeaponNames.BallGun);
        level.DressUpPad(boiler.At(2, 2), CustomTypes.Hat, 3);

        level.Task("Put on the gravity coil and walk over the glue.", from: boiler.At(4, 3), facing: 60)
            .PowerUpPad("Coil pad", boiler.At(9, 5), PowerUps.GravityCoil, "Walk over the glue.")
            .DoneWhen(level.Zone("Pump room floor", pump.At(2.5, 7), (3, 3, 4)));
        level.Task("Fit both valve wheels on the pipes. Mind the spiders!", from: pump.At(3, 7), facing: 90)
            .DoneWhen(spindles).Afterwards(shutter.Open);
        // Restoring moves the ladder into the stairwell, because the next task needs it there and
        // its starting place is at the other end of the traps.
        level.Task("Carry the ladder past the traps and the glove to the stairwell.", from: pump.At(6, 6), facing: 150)
            .DoneWhen(level.Zone("Stairwell floor", hatch.At(7.6, 3), (3, 3, 4)))
            .Restores(() => ladder.Transform.Position = hatch.At(8, 1.5));
        level.Task("Stand the ladder against the landing and climb out.", from: hatch.At(7.6, 3), facing: 270)
            .DoneWhen(top).Covers(ladderPlace);
    }
}
