/*
 * Builds the fourth story level as a chain of three tasks: climb to a key, be counted in the yard,
 * leave by the gate. Build places rooms, then props and items, then wires events between them: the
 * barrel's socket wakes the box's, a trigger across the corridor is handed to the roll call, and
 * the last task's beginning frees the gate. The Warden's office is a side trap outside that chain,
 * which ends the attempt in a single handler. Standing turns the placed barrel and box into solid
 * steps.
 */
using static LastBell.Game.PickupItemType;

namespace LastBell.Content;

/// <summary>Stack a barrel and a box to reach the classroom key, answer the roll call in the yard, and slip out by the gate.</summary>
public sealed class RollCall() : StoryLevel(4, "Roll Call")
{
    protected override void Build(LevelBuilder level)
    {
        var classroom = level.Room(Wing.Juniors, (14, 11)).Named("Classroom").DressedAs(Dressing.Classroom, front: Side.North);
        var store = classroom.Adjoin(Side.West, (8, 9), offset: 1, wing: Wing.Works).Named("Store room").DressedAs(Dressing.StoreRoom);
        var corridor = classroom.Adjoin(Side.East, (22, 6), offset: 5).DressedAs(Dressing.Lockers);
        var porch = corridor.Adjoin(Side.North, (8, 7), offset: 14).Named("Porch").DressedAs(Dressing.Porch);
        var yard = porch.AdjoinYard(Side.North, (24, 18), offset: -8).DressedAs(Dressing.Yard);
        var office = corridor.Adjoin(Side.South, (9, 7), offset: 4, wing: Wing.Staff).Named("Warden's office").DressedAs(Dressing.Office);

        classroom.Arch(Side.West, along: 4.5, width: 3).Labelled("STORE");
        var classroomDoor = classroom.Doorway(Side.East, along: 8).Labelled("CORRIDOR");
        corridor.Arch(Side.North, along: 18, width: 3.2).Labelled("PORCH");
        var porchDoorway = porch.Doorway(Side.North, along: 4).Labelled("YARD");
        var gate = yard.Gate(Side.North, along: 19);

        level.Classmate("Ivy", classroom.At(3, 5.6), yaw: 90, look: 4,
            "Miss locked us in and put the key on top of the big cupboard.",
            "There's a box and a barrel in the store room.",
            "Stand the barrel by the desk and put the box on it. Then climb!",
            "And watch out: the roll-call bell goes any minute.");

        // The key lies out of reach on a cupboard on a sideboard; a desk is the first step up, the stack the second.
        var sideboard = Props.Sideboard(Palette.Teal);
        classroom.Put(sideboard, (12.4, 9.9), yaw: 180);
        // The y of 0.9 sets the cupboard on top of the sideboard, and the key lies at 3.0 on top
        // of both. Change one of these heights and the others have to follow, or the key floats or
        // sinks.
        classroom.Put(Props.Cupboard(Palette.Blue), (12.4, 10.05), yaw: 180, y: 0.9);
        classroom.Put(Props.Desk(1), (9.6, 9.6));
        // Takes in the whole climb: the desk at x 9.6, the stack at 11 and the cupboard at 12.4.
        classroom.ReserveArea((8.5, 7.5), (14, 11));
        var key = level.Item(PickupItemType.Key, classroom.At(12.6, 9.9, 3.0), yaw: 70).Saying("Unlock the classroom door.");
        var barrel = level.Item(Barrel, store.At(1.8, 3.5), name: "Store barrel");
        var box = level.Item(Box, store.At(3, 7.2), yaw: 20, name: "Store box");
        store.ReserveLane([(8, 3.5), (1.8, 3.5)], width: 2.6);
        store.ReserveArea((5.5, 0), (8, 9));
        store.ReserveLane([(3, 3.5), (3, 7.2)], width: 2.2);
        var barrelPlace = Standing(level.Socket("Barrel place", barrel, classroom.At(11, 9.6), "Stand the barrel here.", scale: 0.8));
        // Same spot on the floor as the barrel's place, but 0.78 up, where the barrel's top is at
        // the scale of 0.8. A different scale needs a different height.
        var boxPlace = Standing(level.Socket("Box place", box, classroom.At(11, 9.6, 0.78), "Put the box on the barrel.", scale: 0.8));
        // Hidden until the barrel stands, since the box would otherwise be put down in mid-air.
        // The barrel's CompleteInteraction brings it back.
        boxPlace.Owner.Deactivate();
        barrelPlace.CompleteInteraction.Add(boxPlace.Owner.Activate);
        var door = level.LockedDoor("Classroom door", classroomDoor, opensWith: key, "It's locked. The key is on the cupboard.");

        // Whoever walks into the Warden's office is kept in.
        var officeDoorway = corridor.Doorway(Side.South, along: 8.5).Labelled("WARDEN");
        var warden = Cast.Warden(level.Spot("Warden at his desk", office.At(4.5, 2.5), yaw: 0));
        warden.animator.Perform(Clips.Doze, hold: true);
        // Over the Warden's shoulder as he wakes, at Pimble caught in the doorway.
        var desk = office.At(4.5, 2.5);
        // A level unit vector pointing from the doorway to the desk. The camera goes 1.8 further
        // along it, 1.2 to the side and 2.7 up, so it looks back past the Warden at the door. The
        // desk is 2.5 from the back wall, which leaves the camera 0.7 inside the room.
        var fromDoor = (desk - officeDoorway.Position).Flat.Normalized;
        var shoulder = desk + fromDoor * 1.8f + Vector3.Cross(Vector3.Up, fromDoor) * 1.2f + Vector3.Up * 2.7f;
        var caught = level.Root.CloseUp(shoulder, officeDoorway.Inside(-0.6f) + Vector3.Up);
        // The doorway was made from the corridor, so negative distances lie on the office side.
        // The zone is centred 1.6 in and 1.2 deep, reaching from 1.0 to 2.2 past the door: peeping
        // in from the threshold is not yet being caught.
        level.Zone("Warden's office floor", officeDoorway.Inside(-1.6f), (2.4, 3, 1.2), officeDoorway.Yaw).Entered.Add(() =>
        {
            caught.Activate();
            warden.animator.Perform(Clips.Catch);
            // No restart in the moment before the detention panel: it would undo the catch.
            UiManager.Instance.DisableRetryBtn();
            level.Controller.DisablePlayerControls();
            level.Controller.DisableWeapons();
            GameEventsManager.NotifySubscribers(GameEvents.PlayerDeath);
            UiManager.Instance.EnableDetentionPanel();
        });

        // The alarm rings in the corridor; the assembly area is in the middle of the yard.
        var start = level.Trigger("Roll call start", corridor.At(11, 3), (1, 3, 6));
        corridor.ReserveLane([(0, 3), (18, 3), (18, 6)], width: 2.4);

        level.Lookout([yard.At(2.5, 16), yard.At(2.5, 5)]);
        yard.Put(Props.Flagpole, (20, 4));
        yard.Put(Props.Bench, (3, 4), yaw: 90);
        yard.Put(Props.Hopscotch, (8, 4));
        yard.ReserveLane([(8, 0), (8, 9), (19, 9), (19, 18)], width: 3);

        level.EnergyPickup(store.At(6, 6.5));
        level.EnergyPickup(corridor.At(8, 3));
        level.EnergyPickup(yard.At(14, 12));
        level.WeaponPad(corridor.At(20, 1.5), WeaponNames.WaterGun);
        level.DressUpPad(classroom.At(2, 9), CustomTypes.Earring, 1);

        // Done when the door is opened, not when the stack stands; the two sockets are only steps
        // on the way.
        level.Task("Stack the barrel and the box to reach the key.", from: classroom.At(6, 2.5), facing: 20)
            .DoneWhen(door).Covers(barrelPlace, boxPlace);
        var roll = level.Task("Roll call! Get to the assembly area in the yard.", from: classroom.At(12.6, 7), facing: 90);
        roll.RollCall(yard.At(8, 8), "Stand in the circle until you are counted.", seconds: 40, start);
        // Once he is out in the yard, the porch door swings shut behind him.
        var porchDoor = level.Spot("Porch door", porchDoorway.Hinge, yaw: OpenYaw);
        // The hinge spot carries the opening angle and the leaf, as its child, the doorway's own
        // yaw. Turning the spot to 0 therefore brings the leaf into line with the doorway.
        var porchLeaf = porchDoor.Child("Panel", yaw: porchDoorway.Yaw);
        porchLeaf.Show(DoorModels.Leaf(Palette.Teal));
        // The leaf starts at the hinge, so its box is centred half a width along and half a height
        // up. Centred on zero, half of it would stick out beyond the hinge and below the floor.
        porchLeaf.Add(new BoxCollider
        {
            Center = new(DoorModels.Width / 2, DoorModels.Height / 2, 0), Size = new(DoorModels.Width, DoorModels.Height, DoorModels.Thickness),
        });
        // The porch door, 4 along the porch, is at x 12 in the yard because the yard begins 8
        // further west. The trigger starts 2 in from the wall, so he is past the threshold before
        // the door moves.
        level.Trigger("Porch door closer", yard.At(12, 3.5), (8, 3, 3)).Add(new LockAssemblyareaTrigger { door = porchDoor });
        var leave = level.Task("Slip out through the yard gate.", from: yard.At(8, 10.5), facing: 0);
        var gateLeaf = level.TaskDoor("Yard gate", gate, leave, "The Warden would see you. Wait for the roll call.",
            DoorModels.Gate(gate.Width));
        // Until this task begins, the gate answers with the message above. The task has no
        // DoneWhen of its own here; it is handed to the gate instead.
        leave.Began.Add(() => gateLeaf.isObjectiveDependent = false);
    }

    /// <summary>
    /// Degrees, a little past a right angle, so the open leaf stands clear of the way through.
    /// </summary>
    const double OpenYaw = 100;

    /// <summary>Makes what is put in the socket something to stand on.</summary>
    static ItemCustomPlacement Standing(ItemCustomPlacement socket)
    {
        // The mesh bounds are in the model's own units, so centre and size are both multiplied by
        // the scale: at 0.8, a model 1 high gets a box 0.8 high. Only X is read, which holds as
        // long as the scale is the same on all axes. The placed item needs a renderer with a mesh.
        var model = socket.placedItem.Get<MeshRenderer>().mesh!.Bounds;
        var scale = socket.placedItem.Transform.LocalScale.X;
        socket.placedItem.Add(new BoxCollider { Center = model.Center * scale, Size = model.Size * scale });
        return socket;
    }
}
