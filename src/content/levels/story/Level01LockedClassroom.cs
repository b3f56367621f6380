namespace LastBell.Content;

/// <summary>The tutorial: walk to the key, take it, open the door.</summary>
public sealed class LockedClassroom() : StoryLevel(1, "The Locked Classroom")
{
    public const string DoorName = "Classroom door";

    protected override void Build(LevelBuilder level)
    {
        var classroom = level.Room(Wing.Juniors, (15, 14)).DressedAs(Dressing.Classroom, front: Side.North);
        var corridor = classroom.Adjoin(Side.East, (6, 22)).DressedAs(Dressing.Lockers);
        var doorway = classroom.Doorway(Side.East, along: 10.5).Labelled("EXIT");
        corridor.ReserveLane([(0, 14.5), (3, 14.5), (3, 4)]);

        // The first lesson allows only forward movement, so the aisle leads straight to the key and its desk ends the walk.
        classroom.ReserveLane([(7.5, 0.5), (7.5, 10.5), (15, 10.5)], width: 2);
        classroom.Put(Props.Table, (7.5, 11.6));
        var key = level.Item(PickupItemType.Key, classroom.At(7.95, 11.45, Props.Table.Solids[0].Max.Y), reach: 2);
        var door = level.LockedDoor(DoorName, doorway, opensWith: key, "It's locked. The key is on the table.");
        (door.canCompleteLevel, door.levelController) = (true, level.Controller);

        var byTheKey = level.Zone("By the key", classroom.At(7.5, 11.4), (4.5, 2, 3.4));
        // No way leads up onto the table, so the arrows end on the floor in front of it.
        var beforeTheTable = level.Spot("Before the table", classroom.At(7.95, 10.6)).Transform;
        var walk = level.Task("Walk to the key.", from: classroom.At(7.5, 4.8)).DoneWhen(byTheKey).PointsTo(beforeTheTable);
        var take = level.Task("Tap on key.", from: classroom.At(7.5, 9)).DoneWhen(key.CompleteCollection).PointsTo(beforeTheTable);
        var leave = level.Task("Take the key to the door.", from: classroom.At(7.5, 9))
            .PointsTo(level.Spot("By the door", doorway.Inside(1)).Transform);

        Teach(level, key, beforeTheTable, door, doorway);
        walk.Began.Add(() => Caption("Follow the arrows."));
        take.Began.Add(() => Caption("Click on the key, or press E."));
        leave.Began.Add(() => Caption("Walk with W, A, S and D."));
        level.Root.Add(new Prologue());
    }

    static void Caption(string text) => UiManager.Instance.ShowToturailText(text);

    static void Teach(LevelBuilder level, CollectableItem key, Transform beforeTheTable, Door door, Opening doorway)
    {
        var controller = level.Controller;
        controller.WardenTransform = beforeTheTable;

        Lesson(level, "First steps", key.Transform.Position + Vector3.Back * 3.6f, 1.2f, new HandOffTutorial());
        var atTheDoor = Lesson(level, "At the door", doorway.Position, Around(door, doorway.Position), new TutorialExitTrigger())
            .Owner.Hidden();
        // By the door the walking lesson is over, and its caption would crowd the last hint.
        atTheDoor.Add<PlayerZone>().Entered.Once(controller.EndTutorialText);
        var atTheKey = Lesson(level, "At the key", key.Transform.Position, 1.7f, new TutorialOverlay { TutorialExitTrigger = atTheDoor });

        var highlight = Highlight.Over(level.Root, key.Transform);
        atTheKey.Owner.Add<PlayerZone>().Entered.Once(() => highlight.SetActive(key.Owner.IsActive));
        controller.objectsToDeactivateAfterPick = [highlight];
        key.CompleteCollection.Add(controller.OnComplete);
        key.CompleteCollection.Add(controller.EndTutorial);
        // The first lesson took the restart button away with the pause button; the key hands it back.
        key.CompleteCollection.Add(() => UiManager.Instance.EnableRetryBtn());
        door.CompleteInteraction.Add(controller.EndtutorialPath);
        door.CompleteInteraction.Add(atTheKey.CompleteTutorialLevel);
        atTheKey.TutorialComplete.Add(controller.EndTutorialText);
    }

    /// <summary>
    /// How far round a point a sphere reaches over every place from which the player can use the door, so that whoever
    /// uses it has been told to first.
    /// </summary>
    static float Around(Door door, Vector3 point)
    {
        var reach = door.handTarget.Transform.Parent!.Owner.FindDescendant("Reach")!.Get<BoxCollider>().Bounds;
        float across = Math.Max(Math.Abs(reach.Min.X - point.X), Math.Abs(reach.Max.X - point.X));
        float along = Math.Max(Math.Abs(reach.Min.Z - point.Z), Math.Abs(reach.Max.Z - point.Z));
        return MathF.Sqrt(across * across + along * along) + PlayerTemplate.Radius;
    }

    static T Lesson<T>(LevelBuilder level, string name, Vector3 at, float radius, T trigger) where T : TutorialTrigger
    {
        var spot = level.Spot(name, at);
        spot.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return spot.Add(trigger);
    }
}
