/*
 * Builds a level in which a wire carried from the caretaker's store to a circuit board powers the
 * fire door. The hall between them is patrolled by a monitor who is asleep until the player walks
 * in, and pads along its wall offer weapons. The board has two child objects, one for the dead
 * state and one for the wired state, and using it swaps them; the wiring task listens for the
 * wired one to appear. Static members build the board's meshes, and Bulb makes the hanging lamps
 * that come on when a room is entered.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>Arm up against the hall monitor, fetch a wire for the circuit board, and leave by the fire door it powers.</summary>
public sealed class WaterFight() : StoryLevel(10, "Water Fight")
{
    /// <summary>
    /// The red and blue leads end on two contacts at x -0.32 and 0.32, height 1.45. The gap between
    /// them is left open here, for Bridge to close.
    /// </summary>
    static Mesh Board => Model.Of(m => m
        .RoundBox(1.7, 1.3, 0.18, Grey, 0.05).At(0, 1.5, 0.09)
        .RoundBox(1.5, 1.1, 0.02, Navy, 0.02).At(0, 1.5, 0.19)
        .Puck(0.08, 0.06, Gold).AlongZ().At(-0.32, 1.45, 0.21).Repeat(2, 0.64)
        .Tube(0.03, Red, (-0.72, 1.15, 0.21), (-0.5, 1.45, 0.21), (-0.32, 1.45, 0.21))
        .Tube(0.03, Blue, (0.32, 1.45, 0.21), (0.5, 1.45, 0.21), (0.72, 1.8, 0.21))
        .Cylinder(0.05, 1.4, Charcoal).At(0.6, 2.15, 0.1)
        .Extrude(0.02, Yellow, (0.02, 0.16), (-0.07, 0), (0, 0), (-0.03, -0.16), (0.08, 0.03), (0.01, 0.03)).Scale(1.4).At(0, 1.9, 0.2));

    /// <summary>
    /// Starts and ends on the board's two contacts and sags to 1.3 between them, so its end points
    /// must follow any change to the contacts in Board.
    /// </summary>
    static Mesh Bridge => Model.Of(m => m
        .Tube(0.035, Orange, (-0.32, 1.45, 0.23), (-0.15, 1.3, 0.3), (0.15, 1.3, 0.3), (0.32, 1.45, 0.23)));

    /// <summary>
    /// Both states use the same place on the panel, so exactly one of the wired and dead objects
    /// should be active, or the two lamps would overlap.
    /// </summary>
    static Mesh Lamp(Color color) => Model.Of(color, m => m.Sphere(0.09, color).At(-0.55, 1.9, 0.22));

    protected override void Build(LevelBuilder level)
    {
        var cloakroom = level.Room(Wing.Juniors, (10, 8)).Named("Cloakroom").DressedAs(Dressing.Lockers);
        var hall = cloakroom.Adjoin(Side.North, (26, 16), offset: -8, height: 6).DressedAs(Dressing.Hall, front: Side.North);
        var store = hall.Adjoin(Side.East, (9, 9), offset: 6, wing: Wing.Works).Named("Caretaker's store").DressedAs(Dressing.StoreRoom);
        var switches = hall.Adjoin(Side.West, (8, 8), offset: 7, wing: Wing.Works).Named("Switch room").DressedAs(Dressing.Basement);
        var exit = hall.Adjoin(Side.North, (8, 6), offset: 16).Named("Fire exit").DressedAs(Dressing.Lockers);
        exit.AdjoinYard(Side.North, (14, 10), offset: -3).DressedAs(Dressing.Yard);

        cloakroom.Arch(Side.North, along: 5, width: 3).Labelled("HALL");
        hall.Arch(Side.East, along: 10.5, width: 3).Labelled("CARETAKER");
        // The works wing's switch room stays locked through the first third of the story, whatever its order.
        var switchDoor = level.SwingDoor("Switch room door", hall.Doorway(Side.West, along: 11).Labelled("SWITCHES"),
            leaf => new animDoor { Dooranim = leaf });
        // Kept in a variable because the bulb's objects are filled in further down, once the bulb
        // has been built.
        var unlocking = switchDoor.Owner.Add(new EnvironmentUnlocking { levelNeeded = 9, doorToUnlock = [switchDoor] });
        var fireDoorway = hall.Doorway(Side.North, along: 20).Labelled("FIRE EXIT");
        exit.Arch(Side.North, along: 4, width: 3);

        var ruby = level.Classmate("Ruby", cloakroom.At(2.5, 5), yaw: 90, look: 6,
            "The hall monitor soaks anyone he catches!",
            "Grab a water gun, a ball gun or a boomerang from a pad. They fire at him by themselves.",
            "The fire door has no power. The caretaker keeps wire in his store.",
            "Wire up the board in the switch room, then run!");

        // The monitor paces the middle of the hall; the pads wait along its south wall.
        // He comes on duty as the player walks into the hall.
        var monitor = level.Lookout([hall.At(7, 9), hall.At(19, 9)]);
        // Has to follow the creation of the patrol. The trigger below holds this same object and
        // wakes it.
        monitor.Owner.Deactivate();
        // The cloakroom's arch at 5 opens at x 13 in the hall, because the hall is offset by -8.
        // The trigger is 3.4 wide against the arch's 3, so he can't slip in past its side.
        level.Trigger("Hall doorway", hall.At(13, 1.2), (3.4, 3, 1.5)).Add(new GuardEnableTrigger { GuardAi = monitor.Owner });
        hall.ReserveLane([(7, 9), (19, 9)], width: 2);
        level.WeaponPad(hall.At(4, 2.5), WeaponNames.WaterGun);
        level.WeaponPad(hall.At(16.5, 1.8), WeaponNames.Boomerang);
        level.WeaponPad(hall.At(22, 2.5), WeaponNames.BallGun);
        hall.ReserveLane([(8, 0), (8, 3), (25, 3), (25, 10.5), (26, 10.5)], width: 2.4);
        hall.ReserveLane([(0, 11), (3, 11), (3, 15), (20, 15), (20, 16)], width: 2.4);

        // The table is put at the same (6, 6.5) on the next line, and the wire takes its height
        // from the table's top. Move both together.
        var wire = level.Item(PickupItemType.Wire, store.At(6, 6.5, Props.Table.Solids[0].Max.Y), yaw: 30)
            .Saying("Wire up the circuit board in the switch room.");
        store.Put(Props.Table, (6, 6.5));

        // The bare bulbs over the caretaker's table and in the switch room come on as the player steps in, and stay on.
        var (_, lit) = Bulb(level, "Store bulb", store.At(6, 6.5, store.Height), store.Height);
        // Only the lit globe is switched here and the unlit one stays. That works because the lit
        // sphere's radius of 0.15 encloses the other's 0.14.
        level.Trigger("Store light", store.At(4.5, 4.5), (8, 2.5, 8)).Add(new TriggerEnterPlayer { objectToTurnOn = [.. lit] });
        (unlocking.ObjectsToDisable, unlocking.ObjectsToEnable) = Bulb(level, "Switch room bulb", switches.At(2, 6.8, switches.Height), switches.Height);
        // Entering runs both halves of the swap, showing the lit globe and hiding the unlit one.
        // The arrays they work on were assigned just above from the pair that Bulb returns, in the
        // order off, lit.
        var switchRoom = level.Zone("Switch room light", switches.At(4, 4), (7, 2.5, 7));
        switchRoom.Entered.Add(unlocking.ObjectToEnable);
        switchRoom.Entered.Add(unlocking.ObjectToDisable);

        level.Task("Ask Ruby how to get past the hall monitor.", from: cloakroom.At(6, 3), facing: 300).DoneWhen(ruby.Talked);
        // Restoring puts the wire in the switch room, next to the board that needs it, which saves
        // a second trip to the store.
        level.Task("Fetch the wire from the caretaker's store.", from: cloakroom.At(5, 6), facing: 0).DoneWhen(wire.CompleteCollection)
            .Restores(() => wire.Transform.Position = switches.At(6.5, 5));
        var wiring = level.Task("Wire up the circuit board in the switch room.", from: hall.At(3, 11), facing: 270);
        var task4 = level.Task("The fire door has power. Get out!", from: hall.At(20, 13.5), facing: 0);
        // The door depends on the last task, so that task is created before it although its turn
        // comes last.
        var door = level.TaskDoor("Fire door", fireDoorway, task4, "No power. Wire up the circuit board.", DoorModels.Metal());

        var board = level.Spot("Circuit board", switches.OnWall(Side.West, along: 4), yaw: 90);
        board.Show(Board, Materials.Shiny);
        // Wired starts hidden and dead starts shown. Everything that should appear with the power
        // hangs under wired, so one activation shows the bridge, the green lamp and the sparks.
        SceneObject wired = board.Child("Wired").Hidden(), dead = board.Child("Dead");
        wired.Show(Bridge);
        wired.Child("Lamp").Show(Lamp(Lime), Materials.Glow);
        // Plays on being enabled, so the burst of 30 goes off when the parent is first shown and
        // needs no call of its own.
        wired.Child("Sparks", new(0, 1.4f, 0.3f)).Add(new ParticleEmitter
        {
            texture = ParticleShapes.Sparkle, colors = [Yellow, White], burst = 30, speed = (1, 3), lifetime = 0.6f, size = (0.05f, 0.12f),
            playsOnEnable = true,
        });
        dead.Show(Lamp(Red), Materials.Glow);
        // The interaction gets the door and the two states as references, so all three must be
        // built first. Its bounds are the panel's own 1.7 by 1.3, centred at height 1.5, which
        // makes the whole face usable.
        var circuit = board.MakeUsable(new CircuitBoardInteraction
        {
            requiredTypes = PickupItemType.Wire, _animDoorInLevel = door, EnabledOnInteract = [wired], DisabledOnInteract = [dead],
        }, new Bounds(new(0, 1.5f, 0.1f), new(1.7f, 1.3f, 0.3f)));
        // Sets the end state directly, without the interaction: the door no longer depends on its
        // task, the lamps are swapped and the board is retired. Anything new that wiring changes
        // has to be repeated here.
        Aftermath.Of(circuit, () =>
        {
            door.isObjectiveDependent = false;
            wired.Activate();
            dead.Deactivate();
            board.Retire();
        });
        // Listens for the wired object's first showing and not for the wire being used up, so the
        // task follows what the player sees on the board.
        wiring.DoneWhen(wired.FirstShown).Covers(circuit);
        switches.ReserveWall(Side.West, along: 4, width: 2.4);

        level.EnergyPickup(cloakroom.At(8, 6.3));
        level.EnergyPickup(hall.At(13, 13));
        level.EnergyPickup(store.At(2, 2));
        level.DressUpPad(switches.At(6, 2), CustomTypes.Gadgets, 1);
    }

    /// <summary>A bare bulb hanging 2.4 m above the floor: its unlit and its lit globe, the lit one hidden.</summary>
    static (SceneObject[] Off, SceneObject[] Lit) Bulb(LevelBuilder level, string name, Vector3 at, double height)
    {
        // The point passed in must be on the ceiling, since everything hangs down from it.
        var bulb = level.Spot(name, at);
        // Must be positive, so the room has to be higher than 2.4. A ceiling at 4 gives a cord of
        // 1.6 whose middle is 0.8 down, and the globe's centre is 1.72 down, or 2.28 above the
        // floor.
        double drop = height - 2.4;
        bulb.Show(Model.Of(drop, m => m.Cylinder(0.015, drop, Charcoal).At(0, -drop / 2, 0)));
        var off = bulb.Child("Off");
        off.Show(Model.Of(drop, m => m.Sphere(0.14, Grey).At(0, -drop - 0.12, 0)));
        var lit = bulb.Child($"{name} lit").Hidden();
        lit.Show(Model.Of((drop, Yellow), m => m.Sphere(0.15, Yellow).At(0, -drop - 0.12, 0)), Materials.Glow);
        return ([off], [lit]);
    }
}
