/*
 * Builds a laboratory with a locked store cupboard on one side and a prep office on the other, and
 * a steel exit door that needs acid. The office holds the cupboard's key and two flasks, and the
 * cupboard holds the other two. All four go into the beaker, which is also given the monitor and
 * the acid item, so those must exist before it is made. The tasks then follow the same path: talk,
 * unlock, brew, pour.
 */
using static LastBell.Game.PickupItemType;

namespace LastBell.Content;

/// <summary>Unlock the store cupboard, brew acid from four flasks while the lab monitor paces, and melt the door.</summary>
public sealed class ChemistryLab() : StoryLevel(8, "The Chemistry Lab")
{
    protected override void Build(LevelBuilder level)
    {
        var lab = level.Room(Wing.Science, (20, 16), height: 4.5).Named("Laboratory").DressedAs(Dressing.Lab, front: Side.North);
        // The doorway at 5.5 on the lab's wall less this offset of 2 gives z 3.5 in here, the line
        // of the cupboard's reserved lane.
        var store = lab.Adjoin(Side.West, (8, 7), offset: 2, wing: Wing.Works).Named("Store cupboard").DressedAs(Dressing.StoreRoom);
        var office = lab.Adjoin(Side.East, (9, 8), offset: 7, wing: Wing.Staff).Named("Prep office").DressedAs(Dressing.Office);
        var yard = lab.AdjoinYard(Side.North, (10, 8), offset: 10).DressedAs(Dressing.Yard);

        var storeDoorway = lab.Doorway(Side.West, along: 5.5).Labelled("STORE");
        office.Arch(Side.West, along: 3, width: 2.6).Labelled("PREP ROOM");
        var exit = lab.Doorway(Side.North, along: 16.5).Labelled("EXIT");

        // She waits by the aisle to the store, so that whoever comes to her has the lab behind him, not the wall.
        var nell = level.Classmate("Nell", lab.At(6.5, 3.8), yaw: 80, look: 4,
            "The exit's steel door won't budge. But acid would eat it!",
            "Mix the four flasks in the big beaker, then pour it on the door.",
            "Two flasks are in the store cupboard. Its key is in the prep office.",
            "The lab monitor stops to stare while you pour. Pour only when his back is turned!");

        // The monitor paces the aisle in front of the beaker.
        var monitor = level.Lookout([lab.At(2.5, 11.5), lab.At(9.5, 11.5)]);
        // Joins the store's doorway at z 5.5 to the prep office's arch, which opens at z 10 in the
        // lab: 7 of offset plus 3 along the office wall.
        lab.ReserveLane([(0, 5.5), (19, 5.5), (19, 10)], width: 2.4);
        // Covers the monitor's whole beat, x 2.5 to 9.5, and goes on to the corner by the exit, so
        // no furniture stands in his way or the player's.
        lab.ReserveLane([(2, 11.5), (19, 11.5), (19, 15)], width: 2.4);
        lab.ReserveArea((9, 13), (20, 16));

        var key = level.Item(PickupItemType.Key, office.At(6, 7.5)).Saying("Unlock the store cupboard.");
        // The key is created first and then handed to the drawer at almost the same spot. The
        // wardrobe below takes the yellow flask in the same way.
        var desk = level.Drawer("Desk drawer", office.At(6, 7.55), yaw: 180, key);
        var yellow = level.Item(YellowFlask, office.At(1.5, 7.5));
        var coats = level.Wardrobe("Lab coat cupboard", office.At(1.5, 7.55), yaw: 180, yellow);
        office.Put(Props.Table, (6.5, 2.6), yaw: 90);
        // The height is read from the top of the table's first solid, so the flask still rests on
        // it if the table's model changes.
        var blue = level.Item(BlueFlask, office.At(6.5, 2.6, Props.Table.Solids[0].Max.Y), yaw: 40);
        office.ReserveLane([(0, 3), (4, 3), (4, 6.5), (7, 6.5)], width: 2.2);

        // The key must never lie behind this door. It and the yellow and blue flasks are in the
        // office, which has an open arch, and only the red and green ones are locked in.
        var storeDoor = level.LockedDoor("Store cupboard door", storeDoorway, key, "It's locked. The key must be about.");
        var red = level.Item(RedFlask, store.At(2.2, 5.6), yaw: 30);
        var green = level.Item(GreenFlask, store.At(5.5, 1.3), yaw: 200);
        store.ReserveLane([(8, 3.5), (2, 3.5)], width: 2.4);

        var acid = level.Item(Acid, lab.At(12, 15)).Saying("Pour the acid on the exit door.");
        // This list is what the brew asks for, and the monitor is passed in because his watching
        // bears on the pouring. Adding a flask means changing the hint and task texts that say
        // four.
        var beaker = level.Beaker("Beaker", lab.At(12.5, 15), yaw: 180, monitor, acid, [red, green, yellow, blue]);
        level.AcidDoor("Exit door", exit, "Steel. Only acid would get through it.");
        // The brewing corner, kept clear of benches, still has the lab's kit on its walls.
        lab.Put(Props.FlaskShelves, Side.North, along: 10.2);
        lab.Put(Props.Sink, Side.East, along: 14.6);
        lab.Put(Props.Extinguisher, Side.North, along: 18.6);
        yard.ReserveLane([(6.5, 0), (6.5, 6)], width: 3);

        level.EnergyPickup(lab.At(10, 5.5));
        level.EnergyPickup(store.At(5, 3.5));
        level.EnergyPickup(office.At(8, 1.5));
        level.DressUpPad(lab.At(18, 2), CustomTypes.Glasses, 3);

        level.Task("Ask Nell about the steel door.", from: lab.At(11, 4.6), facing: 260).DoneWhen(nell.Talked);
        // Finished by the door and not by finding the key. The drawer is covered as well, since it
        // belongs to the same step.
        level.Task("Find the store cupboard key and unlock it.", from: lab.At(9, 3), facing: 90).Covers(desk).DoneWhen(storeDoor);
        level.Task("Pour the four flasks into the beaker.", from: lab.At(2, 5.5), facing: 90).DoneWhen(beaker);
        level.Task("Pour the acid on the exit door.", from: lab.At(18.5, 12.5), facing: 250);
    }
}
