/*
 * Lays out a level that ends where it starts: the locked exit is in the changing room, while the
 * balls, the hoops and the lever lie beyond the court door. Collected balls are counted in a local
 * until an event ends the first task, and the basketball challenge ends the second and supplies
 * the lever. The lever goes into a socket beside the exit, and pulling it there raises the
 * shutter. The challenge has to be built before the socket that asks for its lever.
 */
using static LastBell.Game.PickupItemType;

namespace LastBell.Content;

/// <summary>Gather basketballs, score in all three hoops to win the lever, and fit it to open the shutter.</summary>
public sealed class ThreeBaskets() : StoryLevel(13, "Three Baskets")
{
    protected override void Build(LevelBuilder level)
    {
        var changingRoom = level.Room(Wing.Sports, (11, 9)).Named("Changing room").DressedAs(Dressing.Lockers);
        var gym = changingRoom.Adjoin(Side.North, (20, 24), offset: -4, height: 7).Named("Basketball court").DressedAs(Dressing.Gym, front: Side.East);
        var store = gym.Adjoin(Side.West, (9, 10), offset: 2, wing: Wing.Works).Named("Ball store").DressedAs(Dressing.StoreRoom);
        var office = gym.Adjoin(Side.East, (10, 9), offset: 14, wing: Wing.Staff).Named("Coach's office").DressedAs(Dressing.Office);
        changingRoom.AdjoinYard(Side.East, (10, 9)).DressedAs(Dressing.Yard);

        level.PlainDoor("Court door", changingRoom.Doorway(Side.North, along: 8).Labelled("COURT"));
        // Nothing stands at the door's sides, where the camera swings as Pimble comes back through it.
        changingRoom.ReserveWall(Side.North, along: 8, width: 4.6);
        gym.Arch(Side.West, along: 5, width: 3).Labelled("BALLS");
        level.PlainDoor("Office door", gym.Doorway(Side.East, along: 18).Labelled("COACH"));
        var exit = changingRoom.Doorway(Side.East, along: 4.5).Labelled("EXIT");
        var shutter = level.RollerDoor("Exit shutter", exit);

        level.Classmate("Jed", changingRoom.At(3, 6.5), yaw: 120, look: 4,
            "The coach locked the exit and took its lever.",
            "He'll hand it over to anyone who scores in all three hoops.",
            "Drag down to set the throw, sideways to aim, let go to shoot!");

        // The office position is where the lever's part of the challenge is set, so Lever is
        // expected to be filled in by the time the shutter box reads it.
        var court = level.BasketballChallenge(gym.At(10, 7),
            [gym.At(10, 15.5), gym.At(6, 17.5), gym.At(14, 17.5)], gym.At(12.5, 20.5), gym.At(10, 23.6, 6.1), office.At(6, 5));
        // Covers the throwing spot at (10, 7) and the three hoops between x 6 and 14, leaving a 3
        // m strip at either side for the pickups and pads.
        gym.ReserveArea((3, 6), (17, 24));
        // The way in from the arch stays clear of shelves and barrels.
        store.ReserveLane([(9, 3), (5, 3)], width: 2.6);

        // A local, so a fresh build starts again from zero. The handlers below share it.
        int taken = 0;
        var three = new SceneEvent();
        // Four balls lie in the store and two on the court. Whichever three he takes will do, so
        // the spares let him miss some.
        InventoryCollectables[] balls =
        [
            level.Item(BasketBall, store.At(3, 3), name: "Ball 1"), level.Item(BasketBall, store.At(6, 7), name: "Ball 2"),
            level.Item(BasketBall, store.At(2.5, 8), name: "Ball 3"), level.Item(BasketBall, gym.At(2, 2), name: "Ball 4"),
            level.Item(BasketBall, gym.At(18, 3), name: "Ball 5"), level.Item(BasketBall, store.At(7, 2.5), name: "Ball 6"),
        ];
        // Testing for exactly 3 fires the event once: the fourth to sixth balls take the count to
        // 4, 5 and 6 and pass by silently.
        foreach (var ball in balls)
            ball.CompleteCollection.Add(() => { if (++taken == 3) three.Invoke(); });

        var box = level.Socket("Shutter box", court.Lever!, changingRoom.At(10.2, 7, 1.1), "The shutter's box needs its lever.",
            Quaternion.Euler(0, 270, 0));
        // Once fitted, the lever is pulled with empty hands, as often as he likes.
        var lever = box.placedItem.Child("Shutter lever").MakeUsable(new SimpleInteraction(),
            new Bounds(new(0, 0.25f, 0), new(0.6f, 0.6f, 0.4f)), solid: false);
        // With the lever in, the socket has done its work and is retired, leaving the lever as the
        // thing to use.
        box.CompleteInteraction.Add(box.Owner.Retire);
        // The lever can be pulled again, so opening the shutter and playing the lever's movement
        // both have to bear being repeated.
        lever.CompleteInteraction.Add(shutter.Open);
        lever.CompleteInteraction.Add(box.placedItem.Get<TweenPlayer>().Play);

        level.EnergyPickup(gym.At(2, 12));
        level.EnergyPickup(store.At(5, 5));
        level.DressUpPad(gym.At(2.5, 21), CustomTypes.HairPin, 3);
        level.WeaponPad(changingRoom.At(8.5, 2), WeaponNames.BallGun);

        level.Task("Collect three basketballs in the ball store.", from: changingRoom.At(5, 3.4), facing: 20).DoneWhen(three);
        level.Task("Score a goal in each of the three hoops.", from: gym.At(4, 3), facing: 30).DoneWhen(court.Manager.onComplete)
            .Covers(court.Manager);
        // Fitting the lever ends this task; the pull belongs to the next one, which ends when he
        // is past the exit.
        level.Task("Find the lever in the coach's office and fit it to the shutter.", from: gym.At(10, 4), facing: 90)
            .DoneWhen(box);
        level.Task("Pull the lever to raise the shutter, and out you go!", from: changingRoom.At(7, 4.5), facing: 90)
            .DoneWhen(level.Beyond(exit, "Outside"));
    }
}
