/*
 * Builds a story level in one Build call that fills the LevelBuilder: rooms first, then the
 * openings between them, then what stands in them, and the tasks last. The steps share locals
 * rather than fields, so a step can use only what an earlier one returned. Play runs from the
 * changing room through the gym to the pit, the alley and the boxing club, with the kit store as a
 * side trip for a weight. Balancing the scales works the plank bridge, and finishing the punching
 * machine's task opens the exit shutter.
 */
using static LastBell.Game.PickupItemType;

namespace LastBell.Content;

/// <summary>Balance the scales to lay a bridge over the pit, dodge the punchbags, and time a punch to open the way out.</summary>
public sealed class Gym() : StoryLevel(12, "The Gym")
{
    /// <summary>
    /// At counts from the room's own corner, and Adjoin's offset slides the new room along the
    /// shared wall. The gym's -14 puts changing room x 11 at gym x 25, which is why the lane
    /// through the gym starts at (25, 0). A changed offset means new along values and lanes beyond
    /// that wall.
    /// </summary>
    protected override void Build(LevelBuilder level)
    {
        var changingRoom = level.Room(Wing.Sports, (13, 9)).Named("Changing room").DressedAs(Dressing.Lockers);
        var gym = changingRoom.Adjoin(Side.North, (28, 19), offset: -14, height: 7).DressedAs(Dressing.Gym, front: Side.East);
        var store = gym.Adjoin(Side.West, (11, 9), offset: 9, wing: Wing.Works).Named("Kit store").DressedAs(Dressing.StoreRoom);
        var bay = gym.Adjoin(Side.North, (9, 13), offset: 10.5, height: 7).Named("Pit").DressedAs(Dressing.Plain);
        var alley = bay.Adjoin(Side.North, (25, 6), offset: 1).Named("Punchbag alley").DressedAs(Dressing.Plain);
        var club = alley.Adjoin(Side.East, (13, 13), offset: -5).Named("Boxing club").DressedAs(Dressing.Gym, front: Side.West);
        club.AdjoinYard(Side.East, (12, 13)).DressedAs(Dressing.Yard);

        var gymDoor = level.PlainDoor("Gym door", changingRoom.Doorway(Side.North, along: 11).Labelled("GYM"), swing: LevelDoors.BackToTheWall);
        gym.Arch(Side.West, along: 16, width: 3).Labelled("KIT STORE");
        // The bay starts at gym x 10.5 and is 9 wide, so 15 is its middle, and the 7 m opening
        // leaves a metre of the bay's width at either side.
        gym.Arch(Side.North, along: 15, width: 7, height: 4.6);
        bay.Arch(Side.North, along: 4.5).Labelled("BOXING CLUB");
        alley.Arch(Side.East);
        var exit = club.Doorway(Side.East, along: 3).Labelled("EXIT");

        var rufus = level.Classmate("Rufus", changingRoom.At(5.5, 5.5), yaw: 170, look: 1,
            "The way out is over the pit, but the bridge is up.",
            "It comes down when the scales balance at 8 kg.",
            "Four kettlebells make 8. I saw one on the mats.",
            "Anything heavier sets off the spikes. Mind the coach!");

        // One weight is a gift, one needs timing, one a climb and one a dash.
        level.Lookout([gym.At(5, 6), gym.At(17, 6)]);
        level.Sentry(store.At(1.6, 1.6), yaw: 45, store.At(3.5, 4.5), (6, 8));
        store.ReserveLane([(11, 7), (7, 7), (3, 6.5)], width: 2.4);
        gym.Put(GymApparatus.Mats(3), (26.6, 14.6));
        gym.Put(GymApparatus.Mats(6), (26.6, 17.6));
        // The piles of 3, 6 and 9 mats make steps to climb. The top one's collider is kept because
        // its height sets the y of the weight lying on it, so that weight must share the pile's
        // (23.4, 17.6).
        var top = gym.Put(GymApparatus.Mats(9), (23.4, 17.6)).FindInChildren<BoxCollider>()!;
        gym.ReserveArea((19, 11), (28, 19));
        gym.ReserveLane([(25, 0), (25, 14), (0, 15)], width: 3);
        // The four have to add up to the 8 kg that Rufus names: 1 + 2 + 2 + 3.
        CollectableItem[] right =
        [
            level.Item(Weight1, changingRoom.At(8.5, 3), yaw: 180),
            level.Item(Weight2, gym.At(11, 7.6), name: "Weight on the court"),
            level.Item(Weight2, gym.At(23.4, 17.6, top.Size.Y), yaw: 150, name: "Weight on the mats", reach: 0.6),
            level.Item(Weight3, store.At(3, 6.5), yaw: 90),
        ];
        CollectableItem[] wrong = [level.Item(Weight50, gym.At(19.5, 14.2), yaw: 160), level.Item(Weight25, store.At(8.6, 4))];

        var pit = level.PinPit(bay, (0, 2), (9, 9.5));
        // The two banisters leave a gap from x 3 to 6, centred on 4.5, where the planks begin.
        bay.FenceOff(Fence.Banister, (0, 1.8), (3, 1.8));
        bay.FenceOff(Fence.Banister, (6, 1.8), (9, 1.8));
        bay.ReserveArea((0, 0), (9, 2));
        // The length comes from the pit, so a resized pit gets a bridge to match, but the start at
        // z 2 is written out and has to follow the pit's near edge by hand.
        var planks = level.PlankBridge(bay.At(4.5, 2), pit.Size.Z);
        var scales = level.Scales("Scales", gym.At(6.5, 18.2), yaw: 180, right, wrong, planks, eye: gym.At(13, 15.5, 3.8));
        // Its marker stands over the pan that takes the weights, clear of the dial's reading.
        scales.handTarget.Transform.LocalPosition = new(1.4f, 1.6f, 0.3f);

        // He comes in at x 3.5 and meets the bags in this order, 5 m apart, with the seconds
        // falling from 1.9 to 1.35.
        foreach (var (number, x, seconds) in new[] { (1, 10.0, 1.9f), (2, 15.0, 1.6f), (3, 20.0, 1.35f) })
            level.SwingingBag($"Punchbag {number}", alley, x, seconds);
        alley.ReserveLane([(3.5, 0), (3.5, 3), (25, 3)], width: 3);
        var machine = level.PunchingMachine("Punching machine", club.At(12.2, 8), yaw: 270);
        club.ReserveWall(Side.East, along: 8, width: 4);
        var shutter = level.RollerDoor("Exit shutter", exit);

        level.EnergyPickup(gym.At(25, 8));
        level.EnergyPickup(gym.At(14, 15));
        level.EnergyPickup(alley.At(6, 3));
        level.WeaponPad(gym.At(22, 2.5), WeaponNames.BallGun);
        level.DressUpPad(club.At(4, 3), CustomTypes.Hat, 2);

        level.Task("Ask Rufus how to get out.", from: changingRoom.At(4, 3.2), facing: 15).DoneWhen(rufus.Talked);
        level.Task("Load the scales with four kettlebells.", from: changingRoom.At(6, 3), facing: 60).DoneWhen(scales).Covers(gymDoor);
        // The zone spans the club's full 13 m depth from x 1.5 to 3.5, so he can't walk round it
        // on his way in.
        level.Task("Cross the bridge and dodge the punchbags.", from: gym.At(15, 17.5))
            .DoneWhen(level.Zone("Boxing club floor", club.At(2.5, 6.5), (2, 4, 13)));
        level.Task("Beat the punching machine to open the exit.", from: club.At(5, 8), facing: 90)
            .DoneWhen(machine).Afterwards(shutter.Open);
        level.Task("The exit is open. Run!", from: club.At(8, 5), facing: 110).DoneWhen(level.Beyond(exit, "Outside"));
    }
}
