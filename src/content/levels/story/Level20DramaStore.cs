/*
 * Chains the rooms so that each task opens the way to the next. Filling the coffin opens the
 * shutter to the backstage, where the ball bucket bars the corridor; walking up the corridor
 * starts the roll call, and the task after it frees the yard gate. Doors, props and pickups are
 * made before the tasks, which are joined to them through DoneWhen, Afterwards and Began.
 */
using static LastBell.Game.PickupItemType;

namespace LastBell.Content;

/// <summary>Put three scripts in the stage coffin, raise the bucket gate or burn it, and answer a second roll call before slipping out.</summary>
public sealed class DramaStore() : StoryLevel(20, "The Drama Store")
{
    protected override void Build(LevelBuilder level)
    {
        var store = level.Room(Wing.Arts, (15, 12)).Named("Drama store").DressedAs(Dressing.DramaStore);
        var greenRoom = store.Adjoin(Side.West, (10, 10), offset: 1, wing: Wing.Staff).Named("Green room").DressedAs(Dressing.Office);
        var backstage = store.Adjoin(Side.North, (15, 9), offset: 0, wing: Wing.Works).Named("Backstage").DressedAs(Dressing.StoreRoom);
        var corridor = backstage.Adjoin(Side.East, (16, 6), offset: 1.5).DressedAs(Dressing.Lockers);
        var yard = corridor.AdjoinYard(Side.North, (20, 16), offset: 0.5).DressedAs(Dressing.Yard);

        store.Arch(Side.West, along: 5, width: 3).Labelled("GREEN ROOM");
        var backstageShutter = level.RollerDoor("Backstage shutter", store.Doorway(Side.North, along: 11).Labelled("BACKSTAGE"));
        // The number of balls must match the four items made for the backstage below.
        var bucket = level.BallBucket("Ball bucket", backstage.Doorway(Side.East, along: 4.5).Labelled("CORRIDOR"), balls: 4);
        corridor.Arch(Side.North, along: 12, width: 3.2).Labelled("YARD");
        // The opening is kept because the gate leaf made at the end is sized from its width.
        var gate = yard.Gate(Side.North, along: 16);

        level.Classmate("Otto", store.At(7, 4.5), yaw: -120, look: 6,
            "The play needs its three scripts in the coffin.",
            "Then the shutter goes up for the backstage crew.",
            "The back door's gate hangs on a ball bucket. Or burn it, or smash the bucket!");

        var scripts = new[]
        {
            level.Item(Book, store.At(12.5, 3), yaw: 30, name: "Script 1"),
            level.Item(Book, greenRoom.At(3, 7), yaw: 70, name: "Script 2"),
            level.Item(Book, greenRoom.At(7.5, 2.5), yaw: 150, name: "Script 3"),
        };
        foreach (var script in scripts)
            script.Saying("Put the script in the stage coffin.");
        // Asks for 3 items of type Book, the number and type of the scripts above; change both
        // together.
        var coffin = level.Coffin("Stage coffin", store.At(8, 8.5), yaw: 90, Book, 3);
        store.Reserve((8, 8.5), 2.5);

        InventoryCollectables[] balls =
        [
            level.Item(Ball, backstage.At(2, 2), name: "Ball 1"), level.Item(Ball, backstage.At(5, 7), name: "Ball 2"),
            level.Item(Ball, backstage.At(9, 2.2), name: "Ball 3"), level.Item(Ball, backstage.At(13, 7.2), name: "Ball 4"),
        ];

        level.EnergyPickup(greenRoom.At(5, 5));
        level.EnergyPickup(backstage.At(7, 5));
        level.DressUpPad(store.At(13, 10), CustomTypes.Accessories, 2);

        // The task ends when the object that owns the coffin's open lid is first shown, and the
        // shutter opens after it. The balls and both pads lie beyond that shutter, so this link
        // must hold for the level to go on.
        level.Task("Put three scripts in the stage coffin.", from: store.At(5, 3), facing: 30)
            .DoneWhen(coffin.coffinLidOpen.Owner.FirstShown).Covers(coffin).Covers(scripts).Afterwards(backstageShutter.Open);
        // The task waits on the bucket and not on the balls, because filling it is only one of the
        // three ways offered. It is kept in a variable so that both pads can be hung on it.
        var open = level.Task("Fill the ball bucket to raise the gate, or use the gun or the hammer.", from: backstage.At(8.5, 3.2), facing: 80)
            .DoneWhen(bucket).Covers(balls);
        open.PowerUpPad("Gun pad", backstage.At(11, 4.5), PowerUps.Gun, "Tap the bucket to burn the gate.");
        open.PowerUpPad("Hammer pad", backstage.At(4.5, 4.5), PowerUps.Hammer, "Tap the bucket to smash it.");
        var roll = level.Task("Roll call! Get to the assembly area in the yard.", from: corridor.At(3, 3), facing: 90);
        // The alarm rings as Pimble walks up the corridor, not while the gate's cut scene holds him in the backstage.
        var start = level.Trigger("Roll call start", corridor.At(5, 3), (1, 3, 6));
        roll.RollCall(yard.At(12, 8), "Stand in the circle until you are counted.", seconds: 35, start);
        // This beat runs along 3, well to one side of the roll call circle at 12.
        level.Lookout([yard.At(3, 14), yard.At(3, 4)]);
        var leave = level.Task("Slip out through the yard gate.", from: yard.At(12, 10.5), facing: 0);
        // The gate takes the task itself, so leave has to be created first.
        var gateLeaf = level.TaskDoor("Yard gate", gate, leave, "Wait for the roll call.", DoorModels.Gate(gate.Width));
        // The gate depends on its objective, and gives the waiting hint, until the last task
        // begins. Clearing the flag then is what lets it open.
        leave.Began.Add(() => gateLeaf.isObjectiveDependent = false);
    }
}
