namespace LastBell.Content;

/// <summary>Ask a classmate, fetch the door knob past a lookout, and slip through the staff door behind a guard.</summary>
public sealed class CorridorPatrol() : StoryLevel(2, "Corridor Patrol")
{
    protected override void Build(LevelBuilder level)
    {
        var cloakroom = level.Room(Wing.Juniors, (11, 11)).Named("Cloakroom").DressedAs(Dressing.Lockers);
        var corridor = cloakroom.Adjoin(Side.North, (40, 8), offset: -2).DressedAs(Dressing.Lockers);
        var classroom = corridor.Adjoin(Side.North, (15, 10), offset: 14, wing: Wing.Seniors).DressedAs(Dressing.Classroom);
        var store = corridor.Adjoin(Side.East, (10, 10), wing: Wing.Works).DressedAs(Dressing.StoreRoom);
        var hall = corridor.Adjoin(Side.West, (18, 15), wing: Wing.Seniors).DressedAs(Dressing.Hall, front: Side.South);
        var lobby = hall.Adjoin(Side.North, (12, 9), wing: Wing.Staff).Named("Staff room").DressedAs(Dressing.Office);
        var yard = lobby.AdjoinYard(Side.North, (14, 9)).DressedAs(Dressing.Garden);

        var cloakroomDoorway = cloakroom.Doorway(Side.North);
        var cloakroomDoor = level.PlainDoor("Cloakroom door", cloakroomDoorway, swing: LevelDoors.BackToTheWall);

        // The classroom's two doorways are the way round the lookout.
        level.Spot("West classroom door", corridor.Doorway(Side.North, along: 16.5).Position);
        level.Spot("East classroom door", corridor.Doorway(Side.North, along: 26.5).Position);
        classroom.ReserveLane([(2.5, 0), (2.5, 1.6), (12.5, 1.6), (12.5, 0)]);
        level.AutomaticDoor("Store door", corridor.Doorway(Side.East).Labelled("STORE"));

        // She waits beside the way to the door, facing whoever comes in, and well short of it: near her, E talks to her.
        var poppy = level.Classmate("Poppy", cloakroom.At(7.8, 5.8), yaw: 214, look: 0,
            "Pimble! You got out of the classroom!",
            "The Warden took the knob off the hall door.",
            "It's in the store, at the far end of the corridor.",
            "Sneak round the guard through the classroom.",
            "If he points at you, get out of his sight. RUN!");

        var knob = level.Item(PickupItemType.Knob, store.At(6.5, 5), yaw: 90).Saying("Take the knob to the hall door.");
        store.ReserveLane([(0, 5), (6.5, 5)]);
        var hallDoor = level.LockedDoor("Hall door", corridor.Doorway(Side.West).Labelled("HALL"), knob, "This door has no knob.");
        // His round stops short of the cloakroom door, which his cone would otherwise reach.
        level.Lookout([corridor.At(19.5, 3), corridor.At(35, 3)]);
        corridor.ReserveLane([(2, 4), (38, 4)], width: 5);

        // The guard on his round pays no attention to Pimble as long as he keeps off the marked floor.
        var staffDoorway = hall.Doorway(Side.North).Labelled("STAFF ONLY");
        level.StaffDoor("Staff door", staffDoorway);
        level.Guard([hall.At(9, 6.5), lobby.At(8.5, 5)]);
        level.WatchZone(hall.At(12.6, 9.6), (5, 5));
        hall.ReserveLane([(17, 7.5), (16.5, 6), (6.5, 6), (6.5, 13.5), (9, 13.5)]);
        var gardenDoorway = lobby.Doorway(Side.North).Labelled("GARDEN");
        level.SelfOpeningDoor("Garden door", gardenDoorway);
        lobby.ReserveLane([(6, 0), (6, 9)]);

        level.EnergyPickup(classroom.At(7.5, 1.6));
        level.EnergyPickup(hall.At(6.5, 10));
        level.DressUpPad(cloakroom.At(2.8, 7), CustomTypes.Hat, 1);

        var preview = level.Preview(scene => scene
            .Shot(0, 3, corridor.At(9, 4, 2.6), corridor.At(26, 3, 1), glidingTo: corridor.At(13, 4.5, 2.4))
            .Caption(0, 3, "The guard sees whatever is in his cone.")
            .Shot(3, 5, store.At(1.5, 4, 2), knob.Transform.Position, glidingTo: store.At(3.6, 4.6, 1.3))
            .Caption(3, 5, "There is the knob!")
            .Shot(5, 8.5f, hall.At(16.5, 3.5, 3.4), hall.At(12.6, 9.6), glidingTo: hall.At(15, 5, 3))
            .Caption(5, 8.5f, "The hall guard watches only the taped floor: keep off!"));
        level.Task("Ask Poppy how to get out.", from: cloakroom.At(5.5, 3)).DoneWhen(poppy.Talked).PointsTo(poppy.Transform)
            .Restores(poppy.speech.dialogueCanvas.Deactivate).Done.Add(preview);
        level.Task("Fetch the door knob from the store.", from: cloakroom.At(5.5, 7.5)).DoneWhen(hallDoor).PointsTo([(knob, hallDoor)])
            // Poppy's way round the lookout, through the classroom, there and back.
            .Through(cloakroomDoorway, () => !cloakroomDoor.IsOpen).Via(classroom.At(2.5, 1.6), classroom.At(12.5, 1.6));
        var staffRoom = level.Zone("Staff room floor", lobby.At(6, 5.8), (12, 3, 6.4));
        level.Task("Follow the guard through the staff door.", from: corridor.At(2.5, 4), facing: 270)
            .DoneWhen(staffRoom).Covers(cloakroomDoor).PointsTo(staffRoom.Transform);
        var garden = level.Beyond(gardenDoorway, "Garden");
        level.Task("Slip out into the garden.", from: lobby.At(4, 5), facing: 20).DoneWhen(garden).PointsTo(garden.Transform);
    }
}
