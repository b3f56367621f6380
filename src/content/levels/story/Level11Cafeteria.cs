/*
 * Builds a route from the dinner queue through the dining hall, the kitchen and the scullery to a
 * hatch too high to walk through. A key from the staff table opens the kitchen, five foods put in
 * the boiler raise the shutter to the scullery, and a bin brought from the dining hall serves as
 * the step up to the hatch. Each stage's item is created before the door, boiler or hatch that
 * takes it. The tasks at the end join the stages and open the shutter.
 */
using static LastBell.Game.PickupItemType;

namespace LastBell.Content;

/// <summary>Take the kitchen key from the staff table, feed the boiler from both belts, and leave by the rubbish hatch.</summary>
public sealed class Cafeteria() : StoryLevel(11, "The Cafeteria")
{
    protected override void Build(LevelBuilder level)
    {
        var queue = level.Room(Wing.Canteen, (9, 8)).Named("Dinner queue").DressedAs(Dressing.Lockers);
        var hall = queue.Adjoin(Side.East, (28, 17), offset: 0).DressedAs(Dressing.Cafeteria, front: Side.North);
        // With the offset of -4, the dining hall's door at 2.5 opens at x 6.5 in here, where both
        // of the kitchen's reserved lanes pass.
        var kitchen = hall.Adjoin(Side.North, (19, 12), offset: -4).DressedAs(Dressing.Kitchen, front: Side.South);
        var larder = kitchen.Adjoin(Side.West, (13, 11), wing: Wing.Works).Named("Larder").DressedAs(Dressing.StoreRoom);
        var scullery = kitchen.Adjoin(Side.East, (12, 12), wing: Wing.Laundry).Named("Scullery")
            .DressedAs(Dressing.Kitchen, front: Side.East);
        var yard = scullery.AdjoinYard(Side.North, (12, 9)).DressedAs(Dressing.Yard);

        queue.Arch(Side.East, along: 3, width: 3).Labelled("CAFETERIA");
        kitchen.Arch(Side.West, along: 5.5).Labelled("LARDER");
        var kitchenDoorway = hall.Doorway(Side.North, along: 2.5).Labelled("KITCHEN");
        // The sill is 1.7 above the floor, which is why the bin is needed as a step.
        var hatch = scullery.Vent(Side.North, along: 6, sill: 1.7, size: 2.6).Labelled("RUBBISH");

        level.Classmate("Mabel", queue.At(5.5, 6), yaw: 200, look: 2,
            "The rubbish hatch is the only way out of here.",
            "It's in the scullery, behind the kitchen.",
            "The kitchen key is on the staff table. Hide behind tables!");

        // The dinner monitor paces the middle aisle, with the key on one side of it and the bin on the other.
        level.Lookout([hall.At(10.5, 8.5), hall.At(21, 8.5)]);
        hall.Put(Props.Table, (26.4, 13), yaw: 90);
        hall.Put(Props.Sign("STAFF TABLE", Palette.Maroon), Side.East, along: 13, y: 2.4);
        // The table is put just above at nearly the same spot, and the key's height is the top of
        // that table's first solid.
        var key = level.Item(PickupItemType.Key, hall.At(26.3, 13, Props.Table.Solids[0].Max.Y), yaw: 90).Saying("Unlock the kitchen door.");
        var bin = level.Item(TrashBin, hall.At(26.3, 2));
        hall.ReserveLane([(0, 3), (2.5, 3), (2.5, 17)], width: 2.6);
        hall.ReserveLane([(2.5, 2.4), (26, 2.4)], width: 1.6);
        hall.ReserveLane([(2.5, 14.6), (24.5, 14.6)], width: 1.6);
        // The bin has to come back through this doorway, as the hatch lies beyond the kitchen.
        var kitchenDoor = level.SlidingDoor("Kitchen door", kitchenDoorway, opensWith: key);

        // Centred on x 9.5 with a length of 13, the belt runs from x 3 to 16. The three foods on
        // it start at 4, 8.6 and 13.2, which spaces them 4.6 apart.
        level.Belt("Belt", kitchen, (9.5, 11), length: 13);
        level.Turntable("Carousel", larder.At(5, 5.5));
        // Stands in the corner and is turned by 45 degrees towards the carousel. The area of 8 by
        // 9 about the carousel's centre covers x 1 to 9, so the end by the arch, at x 13, is
        // outside it.
        level.Sentry(larder.At(1.8, 1.8), yaw: 45, larder.At(5, 5.5), (8, 9));
        larder.ReserveLane([(13, 5), (7, 5.5)], width: 3);
        kitchen.ReserveLane([(0, 5.5), (6.5, 5.5), (6.5, 0)], width: 2.6);
        kitchen.ReserveLane([(6.5, 8), (19, 8)], width: 2.4);
        // The first three ride the belt. The last two sit 1.15 either side of the carousel's
        // centre, and all take their height from the conveyors' top.
        CollectableItem[] foods =
        [
            level.Item(Tomato, kitchen.At(4, 11, Conveyors.Top)),
            level.Item(Cucumber, kitchen.At(8.6, 11, Conveyors.Top)),
            level.Item(RedSauce, kitchen.At(13.2, 11, Conveyors.Top)),
            level.Item(Meat, larder.At(5, 6.65, Conveyors.Top)),
            level.Item(Pizza, larder.At(5, 4.35, Conveyors.Top)),
        ];
        // Takes the whole array, so its length sets what there is to feed in. The chalked menu
        // says 3 and 2 and the task says five: change them together.
        var boiler = level.Boiler("Boiler", kitchen.At(12.5, 4.6), yaw: 300, foods);
        kitchen.Put(Props.Blackboard(Artwork.Chalk("STEW: 3 from the belt\n2 from the larder")), Side.North, along: 9.5, y: 3);
        // The belt's wall is the one a cook faces: a fridge and the sacks at its ends, the pans hung either side of the menu.
        kitchen.Put(Props.Fridge, Side.North, along: 1.3);
        kitchen.Put(Props.Sacks, Side.North, along: 17.8);
        kitchen.Put(Props.Pans, Side.North, along: 4.6, y: 2.4);
        kitchen.Put(Props.Pans, Side.North, along: 14.4, y: 2.4);
        // Blocks the only doorway made between kitchen and scullery until the boiler's task opens
        // it.
        var shutter = level.RollerDoor("Steam shutter", kitchen.Doorway(Side.East, along: 8).Labelled("SCULLERY"));

        // Joins the hatch to the bin made in the dining hall, so that very item must survive until
        // the player gets here.
        var pedal = level.RubbishHatch("Hatch pedal", hatch, bin);
        // Leaves the half of the room before the hatch free for setting down the bin and climbing.
        // The props put by hand below stand at its edges.
        scullery.ReserveArea((0, 6), (12, 12));
        scullery.Put(Props.WetFloorSign, (10.6, 9), yaw: 200);
        scullery.Put(Props.MopBucket, (10.8, 7.4));
        // Where the dirty pots wait, well clear of the hatch and the way to it.
        scullery.Put(Props.StorageRack(1), Side.North, along: 1.3);
        scullery.Put(Props.Sacks, Side.North, along: 3.1);
        scullery.Put(Props.Cartons, (11, 11.1), yaw: 10);
        scullery.Put(Props.Pans, Side.North, along: 2.2, y: 2.6);
        scullery.Put(Props.Poster(1), Side.North, along: 9.6);
        yard.ReserveLane([(6, 0), (6, 5)], width: 4);

        level.EnergyPickup(hall.At(2.5, 10));
        level.EnergyPickup(kitchen.At(3, 5.5));
        level.EnergyPickup(kitchen.At(16.5, 8));
        level.DressUpPad(hall.At(3, 14.5), CustomTypes.Band, 3);
        level.WeaponPad(queue.At(2.2, 6), WeaponNames.WaterGun);

        // Finished by stepping through the kitchen doorway, so picking up the key is not enough.
        level.Task("Get the kitchen key from the staff table.", from: queue.At(4, 3), facing: 80)
            .DoneWhen(level.Beyond(kitchenDoorway, "Kitchen mat")).Covers(kitchenDoor);
        level.Task("Throw five foods from the belts into the boiler.", from: kitchen.At(9.5, 5.5), facing: 20)
            .DoneWhen(boiler).Afterwards(shutter.Open);
        level.Task("Carry the dining hall's bin to the scullery hatch.", from: kitchen.At(6.5, 4.5), facing: 180).DoneWhen(pedal);
        // The zone is 8.4 deep about z 4.8 and so begins 0.6 beyond the wall. He has to come right
        // through the hatch, and standing on the bin doesn't count.
        level.Task("Climb on the bin and out through the hatch.", from: scullery.At(6, 8))
            .DoneWhen(level.Zone("Yard", yard.At(6, 4.8), (12, 1, 8.4)));
    }
}
