/*
 * Builds a level in which one chair must be fetched from a store before a game of musical chairs
 * can be played in the hall. The objects depend on one another in a fixed order: the win task is
 * needed by the green room door, that door by the ring of chairs, and the ring by the socket where
 * the fetched chair goes. The fetch task is therefore created early and gets its finish and its
 * effects only at the end of Build.
 */
namespace LastBell.Content;

/// <summary>Fetch the missing chair, outlast three classmates at musical chairs, and leave by the door that the win frees.</summary>
public sealed class MusicalChairsLevel() : StoryLevel(9, "Musical Chairs")
{
    protected override void Build(LevelBuilder level)
    {
        var corridor = level.Room(Wing.Juniors, (8, 16)).Named("Hall corridor").DressedAs(Dressing.Lockers);
        var store = corridor.Adjoin(Side.West, (10, 9), offset: 6, wing: Wing.Works).Named("Chair store").DressedAs(Dressing.StoreRoom);
        var hall = corridor.Adjoin(Side.East, (18, 16), offset: 0, height: 6).Named("School hall").DressedAs(Dressing.Hall, front: Side.East);
        var greenRoom = hall.Adjoin(Side.North, (12, 8), offset: 6, wing: Wing.Arts).Named("Green room").DressedAs(Dressing.DramaStore);
        greenRoom.AdjoinYard(Side.East, (10, 8)).DressedAs(Dressing.Yard);

        level.AutomaticDoor("Store door", corridor.Doorway(Side.West, along: 10.5).Labelled("CHAIRS"));
        corridor.Arch(Side.East, along: 4).Labelled("HALL");
        var fetch = level.Task("Fetch a chair from the store for musical chairs.", from: corridor.At(4, 3.2));
        var win = level.Task("Win musical chairs: be the last one on a chair.", from: hall.At(1.2, 8), facing: 90);
        // Locked on the win task, so the door has to be made after that task. It is also given to
        // the ring below, which links the game's result to the way out.
        var freedDoor = level.TaskDoor("Green room door", hall.Doorway(Side.North, along: 12).Labelled("GREEN ROOM"), win,
            "Win musical chairs to open it.", swing: LevelDoors.BackToTheWall);
        var exit = greenRoom.Doorway(Side.East, along: 4).Labelled("EXIT");
        level.AutomaticDoor("Exit", exit);

        level.Classmate("Milo", corridor.At(5.8, 5.8), yaw: 300, look: 3,
            "The hall doors only open for the musical chairs winner.",
            "We're a chair short. There are spares in the store.",
            "When the music stops, grab a chair. Be quick!");

        var game = level.MusicalChairsRing(hall.At(9, 8.5), ["Rosa", "Theo", "Ivy"], freedDoor);
        var chair = level.Item(PickupItemType.Musical_chair, store.At(3, 6), yaw: 40).Saying("Bring the chair to the hall.");
        // The socket copies the position and rotation of the ring's missing chair, so the fetched
        // one lands exactly in the gap even if the ring is moved.
        var place = level.Socket("Empty place", chair, game.Missing.Transform.Position, "The ring is a chair short.",
            game.Missing.Transform.Rotation);

        level.EnergyPickup(store.At(7, 3));
        level.EnergyPickup(hall.At(15, 2));
        level.DressUpPad(corridor.At(2.5, 13), CustomTypes.HairPin, 1);

        // Swaps the socket for the ring's own chair at the same spot. Both steps are needed:
        // without the first the two would overlap, and without the second the ring would stay a
        // chair short.
        fetch.DoneWhen(place).Afterwards(() =>
        {
            place.Owner.Deactivate();
            game.Missing.Owner.Activate();
        });
        // Ties the entry to the game to this task, so that play waits for the full ring.
        fetch.Reveals(game.Entry.Owner);
        level.Task("The green room is open. Out to the yard!", from: greenRoom.At(4, 2), facing: 60)
            .DoneWhen(level.Beyond(exit, "Outside"));
    }
}
