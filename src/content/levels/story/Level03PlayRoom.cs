/*
 * Builds the third story level and times the Warden's visits in it. Build lays out the rooms
 * first, since later ones are placed against earlier ones, then the items and the targets made
 * from them, and last the tasks that refer to both. Finishing the shapes unlocks the play room and
 * lets the Warden's warnings begin; finishing the rings unlocks soft play and ends his hours.
 * OfficeHours reads those flags each frame beside his RandomAI, while TellWhatIsLeft listens to
 * events and rewrites the objective text.
 */
namespace LastBell.Content;

/// <summary>Sort three shapes, stack four rings while the Warden looks in, and follow a classmate over the ball pit.</summary>
public sealed class ThePlayRoom() : StoryLevel(3, "The Play Room")
{
    protected override void Build(LevelBuilder level)
    {
        var nursery = level.Room(Wing.Infants, (15, 12)).Named("Nursery").DressedAs(Dressing.PlayRoom, front: Side.North);
        var painting = nursery.Adjoin(Side.West, (9, 10), wing: Wing.Arts).Named("Painting corner").DressedAs(Dressing.ArtRoom);
        var playRoom = nursery.Adjoin(Side.North, (22, 18), offset: 0).DressedAs(Dressing.PlayRoom, front: Side.North);
        var office = playRoom.Adjoin(Side.North, (10, 8), offset: 10, wing: Wing.Staff).DressedAs(Dressing.Office);
        var softPlay = playRoom.Adjoin(Side.West, (20, 8), offset: 5, wing: Wing.Sports).Named("Soft play").DressedAs(Dressing.Plain);

        nursery.Arch(Side.West);
        var playRoomDoorway = nursery.Doorway(Side.North, along: 3).Labelled("PLAY ROOM");
        var playRoomDoor = level.SwingDoor("Play room door", playRoomDoorway,
            leaf => new animDoor { Dooranim = leaf }, swing: LevelDoors.BackToTheWall);
        // The sorter is built from this list and the first task zips the two by position, so shape
        // 0 has to answer to hole 0. Reordering the list after the sorter is made would send the
        // arrows to the wrong holes.
        CollectableItem[] shapes =
        [
            level.Item(PickupItemType.Triangle, nursery.At(12, 5.5), yaw: 20),
            level.Item(PickupItemType.Round, painting.At(3, 5), yaw: 90),
            level.Item(PickupItemType.Square, nursery.At(3, 2.5), yaw: 30),
        ];
        var holes = level.ShapeSorter(nursery, Side.North, along: 8.5, shapes);
        painting.ReserveLane([(9, 5), (3, 5)]);
        TellWhatIsLeft(holes, shapes);

        // The second task zips this list with the places on the pole and asks for them in order,
        // so blue comes first here to match the ring its title names.
        CollectableItem[] ringItems =
        [
            level.Item(PickupItemType.BlueRing, playRoom.At(5, 12)),
            level.Item(PickupItemType.GreenRing, playRoom.At(19, 3.5)),
            level.Item(PickupItemType.YellowRing, playRoom.At(4, 15.5)),
            level.Item(PickupItemType.RedRing, playRoom.At(19.5, 13)),
        ];
        var rings = level.RingPole(playRoom, (8, 7), ringItems);

        var officeDoorway = playRoom.Doorway(Side.North, along: 15).Labelled("WARDEN");
        level.StaffDoor("Office door", officeDoorway);
        var warden = level.Warden(home: office.At(5, 4.5), enter: officeDoorway.Inside(2.5f),
            route: [playRoom.At(15, 9), playRoom.At(12, 13)], away: 16, stay: 16);
        // Before the play room opens there is nothing to warn of: the nursery is out of his way, and has no low walls.
        var hours = warden.Owner.Add(new OfficeHours { warning = "The Warden is coming! Hide behind a low wall.", isQuiet = true });
        // This wall and the next meet at x 11.3 and form an L. Its inner corner is screened from
        // the east and the north, where his route points (15, 9) and (12, 13) lie, so move the two
        // walls together.
        playRoom.Partition((11.3, 3.5), (11.7, 10.3), height: 1.7);
        playRoom.Partition((9, 9.9), (11.3, 10.3), height: 1.7);
        playRoom.Partition((7.8, 11), (8.2, 15), height: 1.7);
        playRoom.Partition((14.5, 5.8), (20.5, 6.2), height: 1.7);
        playRoom.Partition((17.3, 10.5), (17.7, 15), height: 1.7);

        var softPlayDoorway = playRoom.Doorway(Side.West).Labelled("SOFT PLAY");
        var softPlayDoor = level.SwingDoor("Soft play door", softPlayDoorway,
            leaf => new animDoor { Dooranim = leaf }, swing: LevelDoors.BackToTheWall);
        // The pit fills x 8 to 10 across the full depth of the room, so there is no way round it.
        // Max's jump at the end of Build goes from x 10.6 to 7.4, clearing each edge by 0.6; the
        // numbers have to change together.
        level.BallPit(softPlay, (8, 0), (10, 8), depth: 0.9);
        var wayOut = softPlay.Doorway(Side.West).Labelled("EXIT");
        level.AutomaticDoor("Exit", wayOut);
        softPlay.ReserveLane([(0, 4), (20, 4)], width: 4);
        // Foam tiles and beanbags on the far side, where the jump over the balls comes down.
        softPlay.Put(Props.FoamMat, (4, 2));
        softPlay.Put(Props.FoamMat, (4, 6));
        softPlay.Put(Props.Beanbag(Palette.Teal), (6.9, 7.1), yaw: 30);
        softPlay.Put(Props.Beanbag(Palette.Orange), (6.9, 0.9), yaw: 200);

        level.EnergyPickup(painting.At(6, 5));
        level.EnergyPickup(playRoom.At(14, 3.5));
        level.EnergyPickup(softPlay.At(14, 4));
        level.DressUpPad(nursery.At(12, 8.2), CustomTypes.Glasses, 1);
        level.WeaponPad(playRoom.At(1.6, 16.4), WeaponNames.WaterGun);

        level.Task("Put the three shapes into their holes.", from: nursery.At(8, 4))
            .DoneWhen(holes).PointsTo(shapes.Zip(holes, (shape, hole) => (shape, (InteractableItem)hole)))
            .Afterwards(() => (playRoomDoor.isUnlocked, hours.isQuiet) = (true, false));
        // The doorway condition is a lambda so that it is read while the task runs. A plain value
        // would be fixed at build time and miss the door being opened.
        level.Task("In the play room, put the blue ring on the pole.", from: nursery.At(3.5, 8))
            .DoneWhen(rings).PointsTo(ringItems.Zip(rings, (ring, place) => (ring, (InteractableItem)place)), inOrder: true)
            .Through(playRoomDoorway, () => !playRoomDoor.isDoorOpen)
            .Afterwards(() =>
            {
                softPlayDoor.isUnlocked = true;
                // He does not vanish at once: OfficeHours acts on this only when he is back at his
                // desk, so a round already begun is walked to its end.
                hours.isOver = true;
            });
        var outside = level.Beyond(wayOut);
        var follow = level.Task("Follow Max over the ball pit in soft play.", from: playRoom.At(5, 9), facing: 270)
            .DoneWhen(outside).PointsTo(outside.Transform).Through(softPlayDoorway, () => !softPlayDoor.isDoorOpen);
        level.Guide(follow, [softPlay.At(16, 4), new(softPlay.At(10.6, 4), JumpTo: softPlay.At(7.4, 4)), softPlay.At(3.5, 4)]);
    }

    /// <summary>After each shape, says how many are left and, for the last, which one it is, where, and then where it goes.</summary>
    static void TellWhatIsLeft(ItemCustomPlacement[] holes, CollectableItem[] shapes)
    {
        // Worked out afresh on each call, so both handlers see the present state. The count is
        // right only if a hole's interacted flag is set before its CompleteInteraction fires;
        // otherwise the hole just filled would still count as left.
        PickupItemType[] Left() => [.. holes.Where(each => !each.interacted).Select(each => each.requiredType)];
        string TitleOf(PickupItemType shape) => ItemModels.TitleOf(shape).ToLower();
        foreach (var hole in holes)
        {
            hole.CompleteInteraction.Add(() =>
            {
                // With three shapes, the first placed leaves two and gives the count, and the
                // second leaves one and names it. The third leaves none, so neither branch matches
                // and the text is left to the next task.
                if (Left() is { Length: > 1 } left)
                    UiManager.Instance.UpdateTaskObjective($"Good! {left.Length} more shapes to go.");
                else if (Left() is [var last])
                    UiManager.Instance.UpdateTaskObjective(
                        $"Now find the {TitleOf(last)}{(last == PickupItemType.Round ? " in the painting corner" : "")}.");
            });
        }
        foreach (var shape in shapes)
        {
            var kind = shape.referenceInventory.type;
            shape.CompleteCollection.Add(() =>
            {
                // Speaks up only when one hole is left and this shape fits it. Shapes picked up
                // earlier change nothing, so the running count stays on show.
                if (Left() is [var last] && last == kind)
                    UiManager.Instance.UpdateTaskObjective($"Put the {TitleOf(kind)} into its hole.");
            });
        }
    }
}

/// <summary>
/// Warns the player a few seconds before the Warden sets out from his office, while there is still time to hide, and keeps
/// him there once his hours are over.
/// </summary>
public sealed class OfficeHours : Component
{
    /// <summary>
    /// How near his starting point counts as being home. An exact match would be too strict for
    /// someone who walks back.
    /// </summary>
    const float AtHome = 0.6f;

    public required string warning;

    /// <summary>Seconds before he sets out.</summary>
    public float lead = 6;

    public bool isOver;

    /// <summary>He comes and goes without a warning.</summary>
    public bool isQuiet;

    /// <summary>
    /// Seconds at home since his last return; warned keeps the message to one for each stay. Both
    /// start again whenever he is out.
    /// </summary>
    float waited;
    bool warned;

    protected override void OnFrame()
    {
        // Looked up on the same owner, so this component has to sit on the Warden himself.
        var timer = Get<RandomAI>();
        if (timer.isPatroling || Vector3.Distance(Transform.Position, timer.initialPosition.Position) > AtHome)
        {
            (waited, warned) = (0, false);
            return;
        }
        // Tested after the check for being away, so he is never switched off in the middle of the
        // room. Deactivating the owner stops his patrol timer along with him.
        if (isOver)
        {
            Owner.Deactivate();
            return;
        }
        waited += Clock.Delta;
        // With a patrol time of 16 and a lead of 6, the warning comes after 10 seconds at home.
        // The time also runs while he is quiet, so if the quiet ends at 12 seconds the warning
        // comes on the next frame, with only 4 left.
        if (!warned && !isQuiet && waited >= timer.activatePatrolTime - lead)
        {
            warned = true;
            UiManager.Instance.ShowMessage(warning);
        }
    }
}
