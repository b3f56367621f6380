/*
 * Builds a one-way route in a straight line north: shed, garden, tunnel, deep tunnel and
 * allotment. The shovel from the shed clears the mud heap in the tunnel's mouth, and past it the
 * floor drops to the trolley's stretch. The openings are kept in locals because the heap and the
 * tunnel cameras are built around them. The tasks follow the same line and end at the flag rather
 * than at an exit door.
 */
using static LastBell.Game.PickupItemType;

namespace LastBell.Content;

/// <summary>Find the shovel, dig out the old tunnel, drop down its shaft and come up by the flag beyond the school wall.</summary>
public sealed class Garden() : StoryLevel(15, "The Garden")
{
    protected override void Build(LevelBuilder level)
    {
        var shed = level.Room(Wing.Works, (9, 7)).Named("Potting shed").DressedAs(Dressing.Workshop);
        var garden = shed.AdjoinYard(Side.North, (22, 14), offset: -6).Named("School garden").DressedAs(Dressing.Garden);
        var tunnel = garden.Adjoin(Side.North, (5, 10), offset: 8.5, wing: Wing.Tunnel, height: 3).Named("Tunnel")
            .DressedAs(Dressing.Tunnel);
        // The floor lies 2.5 m lower and the room is 5.5 m high, so its ceiling comes out at 3,
        // level with the tunnel's. Change the rise and the height together, or the two ceilings
        // part.
        var shaft = tunnel.Adjoin(Side.North, (5, 12), offset: 0, rise: -2.5, wing: Wing.Tunnel, height: 5.5).Named("Deep tunnel")
            .DressedAs(Dressing.Tunnel);
        var allotment = shaft.AdjoinYard(Side.North, (16, 12), offset: -5.5).Named("Allotment").DressedAs(Dressing.Garden);

        shed.Arch(Side.North, along: 4.5, width: 2.6).Labelled("GARDEN");
        var mouth = tunnel.Arch(Side.South, along: 2.5, width: 2.6, height: 2.4);
        // Opens the whole end of the tunnel rather than an arch, so the floor simply stops at the
        // drop.
        tunnel.OpenTo(shaft);
        var outlet = shaft.Arch(Side.North, along: 2.5, width: 2.6, height: 2.4);

        var ruby = level.Classmate("Ruby", shed.At(2, 5.5), yaw: 120, look: 9,
            "Grandpa says there's an old tunnel under the school wall.",
            "Its mouth is under the mud heap at the end of the garden.",
            "The caretaker's shovel is in here somewhere. Mind the drop inside!",
            "And watch your step out there. He lays traps for the foxes.");

        level.Item(Shovel, shed.At(7.5, 5.8), yaw: 60).Saying("Dig through the mud heap.");
        shed.ReserveLane([(4.5, 7), (4.5, 3), (7.5, 5.8)], width: 2.2);
        // Fills the arch between garden and tunnel, so digging it out is what lets him go on.
        var heap = level.MudHeap("Mud heap", mouth, "Solid earth. You'd need a shovel.");
        // Shed x 4.5 is garden x 10.5, and the tunnel's middle is garden x 11, so the lane runs
        // from door to mouth with a slight slant.
        garden.ReserveLane([(10.5, 0), (11, 14)], width: 3);
        // The traps stand off that lane, two to the left and one to the right, so the straight way
        // is free of them and wandering to the pickups is what brings risk. Their spots are
        // reserved to keep the dressing from covering them.
        foreach (var (x, z, yaw) in new[] { (7.0, 4.5, 30.0), (14.5, 7.5, 100.0), (8.0, 10.5, 200.0) })
        {
            level.BearTrap(garden.At(x, z), yaw);
            garden.Reserve((x, z), 1);
        }
        level.TunnelCameras(mouth, outlet, tunnel.At(2.5, 9.2), (5, 1.4), 2.5f);
        tunnel.ReserveLane([(2.5, 0), (2.5, 10)], width: 2.4);
        shaft.ReserveLane([(2.5, 0), (2.5, 12)], width: 2.4);
        // The miners' old trolley still runs the deep tunnel's last stretch.
        var trolley = level.Trolley("Trolley", shaft.At(2.5, 3.4), shaft.At(2.5, 6.2), seconds: 2.2f);
        var flag = level.Flag("Flag", allotment.At(8, 7), (3, 3));
        allotment.ReserveLane([(8, 0), (8, 8)], width: 3);

        level.EnergyPickup(garden.At(5, 6));
        level.EnergyPickup(garden.At(17, 9));
        level.EnergyPickup(shaft.At(1, 9.5));
        level.DressUpPad(garden.At(18, 3), CustomTypes.Earring, 2);

        level.Task("Ask Ruby about the way out.", from: shed.At(4.7, 3), facing: 350).DoneWhen(ruby.Talked);
        level.Task("Find the shovel and dig through the mud heap.", from: shed.At(4.5, 3), facing: 20).DoneWhen(heap);
        // The zone fills the shaft's 5 m width from z 8 to 10, beyond the trolley's last stop at
        // 6.2. Reaching it ends the task, not the ride itself.
        level.Task("Go down the tunnel and ride the old trolley.", from: garden.At(11, 11), facing: 0)
            .DoneWhen(level.Zone("Tunnel bottom", shaft.At(2.5, 9), (5, 2, 2))).Covers(trolley);
        // Ends on the flag's object first being shown, so it depends on the flag switching that
        // object on when he arrives.
        level.Task("Come up by the flag beyond the school wall.", from: shaft.At(2.5, 11), facing: 0).DoneWhen(flag.normalFLag.FirstShown);
    }
}
