/*
 * Builds the fifth story level around a chain of finds: the cupboard in the office holds the
 * drawer key, the drawer in the archive holds the hammer, and the hammer breaks the vent grille. A
 * table, a chair and a book from three different places make the steps up to it. Build creates
 * each item before the furniture, lock or steps that take it, and the five tasks come last because
 * they are completed by those objects. None of the tasks is given arrows, so Ivy's lines and the
 * messages do the guiding.
 */
using static LastBell.Game.PickupItemType;

namespace LastBell.Content;

/// <summary>Search the librarian's things for a key and a hammer, build a way up to the vent past the sentry, and break out.</summary>
public sealed class Library() : StoryLevel(5, "The Library")
{
    protected override void Build(LevelBuilder level)
    {
        var reading = level.Room(Wing.Library, (22, 16), height: 5).Named("Reading room").DressedAs(Dressing.Library, front: Side.North);
        var office = reading.Adjoin(Side.West, (10, 9), offset: 1, wing: Wing.Staff).Named("Librarian's office").DressedAs(Dressing.Office);
        var archive = reading.Adjoin(Side.North, (14, 10), offset: 8, height: 5).Named("Archive").DressedAs(Dressing.StoreRoom);
        var yard = archive.AdjoinYard(Side.North, (14, 9)).DressedAs(Dressing.Yard);

        var officeDoor = level.PlainDoor("Office door", reading.Doorway(Side.West, along: 5.5).Labelled("LIBRARIAN"), swing: LevelDoors.BackToTheWall);
        archive.Arch(Side.South, along: 9, width: 3).Labelled("ARCHIVE");
        var vent = archive.Vent(Side.North, along: 9, sill: 2.1, size: 2.5).Labelled("AIR");

        var ivy = level.Classmate("Ivy", reading.At(19, 2.5), yaw: 300, look: 3,
            "The only way out is the air vent in the archive.",
            "It's too high, and the grille is screwed shut.",
            "The librarian keeps her tools locked in a drawer.",
            "The key is in her office. Keep out of the monitor's corner!");

        // The monitor dozes at the end of the stacks and wakes for anyone who walks through his corner, which stops well short
        // of the archive's arch so that a pupil who keeps to the windows passes him by.
        level.Sentry(reading.At(10.5, 14.6), yaw: 180, reading.At(10.5, 10.5), (6, 7));
        // The monitor's corner covers x 7.5 to 13.5 and z 7 to 14. This lane keeps to x 3 on its
        // way north and the one at x 17 leads to the archive's arch, so both pass outside it;
        // widen the corner and check them again.
        reading.ReserveLane([(22, 3), (3, 3), (3, 12), (5, 16)], width: 2.4);
        reading.ReserveLane([(0, 5.5), (3, 5.5)], width: 2.4);
        reading.ReserveLane([(17, 3), (17, 16)], width: 2.4);

        var key = level.Item(DrawerKey, office.At(1, 7.5, 1.1), yaw: 90).Saying("Unlock the drawer in the archive.");
        var coats = level.Wardrobe("Coat cupboard", office.At(1.2, 8.55), yaw: 180, key);
        // No task names this book's hiding place, yet the steps to the vent cannot be finished
        // without it.
        var book = level.Item(Book, office.At(7.5, 8.2), yaw: 180);
        var desk = level.Drawer("Desk drawer", office.At(7.5, 8.55), yaw: 180, book);
        office.ReserveLane([(10, 4.5), (4, 4.5), (4, 7.5)], width: 2.4);

        var hammer = level.Item(Hammer, archive.At(2.5, 9.5, 1), yaw: 90).Saying("Break the vent grille.");
        // The first item opens the drawer and the second lies inside. Both have the same type, so
        // swapping them would still compile and lock the key away behind the hammer.
        var toolDrawer = level.LockedDrawer("Tool drawer", archive.At(2.5, 9.55), yaw: 180, key, hammer,
            "It's locked. The librarian has the key.");
        var table = level.Item(Table, reading.At(19.5, 8.5), yaw: 20);
        var chair = level.Item(LiberaryChair, archive.At(12, 3), yaw: 250);
        // Keeps the floor under the vent for the steps: the vent is 9 along this wall, and the
        // area runs from 5 to 12.
        archive.ReserveArea((5, 6.5), (12, 10));
        archive.ReserveLane([(9, 0), (9, 7), (2.5, 8)], width: 2.4);

        // Given in the order in which they are stacked, from the floor up: table, chair, book.
        var steps = level.StepsUpTo(vent, table, chair, book);
        var grille = level.BreakableVent("Vent grille", vent, hammer, "It's screwed shut. Something could knock it out.");

        level.EnergyPickup(reading.At(3, 9));
        level.EnergyPickup(office.At(5, 4.5));
        level.EnergyPickup(archive.At(9, 4));
        level.DressUpPad(reading.At(20, 14), CustomTypes.Glasses, 2);

        level.Task("Ask Ivy how to get out.", from: reading.At(14.5, 2.2), facing: 70).DoneWhen(ivy.Talked);
        // Ends with the coat cupboard that holds the key; the office door is only covered as
        // something on the way.
        level.Task("Find the drawer key in the librarian's office.", from: reading.At(17, 3), facing: 270)
            .DoneWhen(coats).Covers(officeDoor);
        level.Task("Unlock the tool drawer in the archive.", from: office.At(8, 4.5), facing: 90).DoneWhen(toolDrawer);
        level.Task("Stack a table, a chair and a book under the vent.", from: archive.At(9, 2), facing: 0).DoneWhen(steps);
        // Breaking the grille is not enough: the level waits for him to reach the yard. The zone
        // spans its full width of 14 and starts 1.5 beyond the wall, so it counts wherever he
        // comes down but not while he is still in the vent.
        level.Task("Break the vent grille and climb out.", from: archive.At(7, 6.5), facing: 20)
            .DoneWhen(level.Zone("Yard", yard.At(7, 5), (14, 2, 7))).Covers(grille);
    }
}
