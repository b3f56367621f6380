/*
 * Lays a laundry with a guarded corridor, a drying room and a linen store around it, and puts one
 * box of powder in each of the three rooms past the corridor. The washer counts the boxes, and the
 * flood ride is built from the washer, the exit and its shutter, so those must come first. The
 * tasks then follow Suki, the washer and the ride in turn.
 */
using static LastBell.Game.PickupItemType;

namespace LastBell.Content;

/// <summary>Fetch washing powder past two guards, load the giant washing machine, climb in and ride its flood out of school.</summary>
public sealed class Laundry() : StoryLevel(21, "The Laundry")
{
    protected override void Build(LevelBuilder level)
    {
        var corridor = level.Room(Wing.Laundry, (24, 6)).Named("Back corridor").DressedAs(Dressing.Lockers);
        var laundry = corridor.Adjoin(Side.North, (18, 14), offset: 3, height: 5).DressedAs(Dressing.Laundry, front: Side.North);
        var drying = laundry.Adjoin(Side.West, (9, 10), offset: 2).Named("Drying room").DressedAs(Dressing.Laundry);
        var linen = laundry.Adjoin(Side.East, (8, 8), offset: 1, wing: Wing.Works).Named("Linen store").DressedAs(Dressing.StoreRoom);
        var yard = laundry.AdjoinYard(Side.North, (18, 10)).DressedAs(Dressing.Yard);

        laundry.Arch(Side.South, along: 9, width: 3).Labelled("LAUNDRY");
        laundry.Arch(Side.West, along: 5, width: 2.6).Labelled("DRYING");
        laundry.Arch(Side.East, along: 4, width: 2.6).Labelled("LINEN");
        var exit = laundry.Arch(Side.North, along: 12.5, width: 3.8, height: 4.4).Labelled("FLOOD GATE");

        var suki = level.Classmate("Suki", corridor.At(2.5, 4.5), yaw: 120, look: 5,
            "The big washing machine is our way out. Honest!",
            "Load it with three boxes of powder and climb in.",
            "There's powder in the laundry, the drying room and the linen store.",
            "Two caretakers patrol. Walk behind them, and hide behind the racks!");

        // He turns back far enough short of the laundry's arch that a pupil who waits for his back can reach it unseen.
        level.Lookout([corridor.At(19.5, 3), corridor.At(23.2, 3)]);
        // This guard keeps between 1.5 and 5, on the far side of the partition at 5.8 to 6.2. The
        // powder lies at 7.6, on the side where the arch opens, so the partition screens the walk
        // to it.
        level.Lookout([drying.At(1.5, 5.5), drying.At(5, 5.5)], look: 2);
        corridor.ReserveLane([(0, 3), (24, 3)], width: 2.6);
        // Behind the partition, wide enough for the camera that follows Pimble along it.
        drying.ReserveLane([(9, 3), (7.6, 3), (7.6, 10)], width: 2.4);
        drying.ReserveLane([(1, 5.5), (5.5, 5.5)], width: 2);
        drying.Partition((5.8, 1.2), (6.2, 9.2), height: 1.7);
        // Keeps the back of the laundry clear, where the washing machine stands at (5, 12.2).
        laundry.ReserveArea((1.5, 8.5), (16, 14));
        laundry.ReserveLane([(9, 0), (9, 8), (0, 5)], width: 2.6);
        linen.ReserveLane([(0, 3), (5, 3)], width: 2.4);

        level.Item(WashingPowder, laundry.At(15.5, 3), yaw: 200);
        level.Item(WashingPowder, drying.At(7.6, 8.6), yaw: 20);
        // The third and last box. The washer is given only a number, so the loads below must equal
        // the boxes placed here.
        level.Item(WashingPowder, linen.At(5, 4.5), yaw: 270);

        var washer = level.GiantWasher("Washing machine", laundry.At(5, 12.2), yaw: 180, loads: 3);
        var shutter = level.RollerDoor("Flood gate", exit);
        // The ride ends at 12.5 in the yard, the same distance along as the flood gate, so the way
        // out runs straight.
        var rideOut = level.FloodOut(washer, laundry, exit, shutter, yard.At(12.5, 6));

        level.EnergyPickup(corridor.At(14, 1.5));
        level.EnergyPickup(laundry.At(12, 5));
        level.EnergyPickup(linen.At(4, 6.5));
        level.DressUpPad(laundry.At(15, 8), CustomTypes.Earring, 3);
        level.WeaponPad(corridor.At(5, 1.4), WeaponNames.WaterGun);

        level.Task("Ask Suki how to get out.", from: corridor.At(4.6, 2.8), facing: 290).DoneWhen(suki.Talked);
        // Waits on the washer, while the next task waits on the ride, so loading and climbing in
        // are finished by different objects.
        level.Task("Load the big washing machine with three boxes of powder.", from: corridor.At(6, 3), facing: 90)
            .DoneWhen(washer);
        level.Task("Climb into the washing machine!", from: laundry.At(8, 6), facing: 320).DoneWhen(rideOut);
    }
}
