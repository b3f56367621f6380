/*
 * Plays the library level, where tools and furniture are carried past a monitor into the archive
 * and stacked into steps up to a vent. ToTheArchive and OutOfTheArchive hold the way round the
 * monitor, both built on the door point from ArchiveDoor. Task 3 puts down the chair, table and
 * book that ClimbTheSteps needs in task 4.
 */
namespace LastBell.Playtest;

sealed class LibraryRoute : LevelRoute<Library>
{
    public override Action<Pilot>[] Tasks =>
    [
        pilot => pilot.Talk("Ivy"),
        pilot =>
        {
            pilot.Use("Office door");
            pilot.Shoot("office");
            pilot.Use("Coat cupboard");
            pilot.Wait(1);
            pilot.Shoot("coat cupboard");
        },
        pilot =>
        {
            pilot.Take("DrawerKey");
            ToTheArchive(pilot);
            pilot.Use("Tool drawer");
            pilot.Wait(1);
            pilot.Shoot("tool drawer");
        },
        pilot =>
        {
            pilot.Bring("LiberaryChair", to: "Chair place");
            pilot.Take("Table");
            pilot.Shoot("table");
            ToTheArchive(pilot);
            pilot.Use("Table place");
            // The desk drawer with the book is outside, so he has to go out and back in between
            // the second step and the third.
            OutOfTheArchive(pilot);
            pilot.Use("Desk drawer");
            pilot.Wait(1);
            pilot.Take("Book");
            ToTheArchive(pilot);
            pilot.Use("Book place");
            pilot.Wait(1);
            pilot.Shoot("steps");
        },
        pilot =>
        {
            pilot.Take("Hammer");
            ClimbTheSteps(pilot);
            pilot.Use("Vent grille");
            pilot.Wait(1.5);
            pilot.Shoot("grille");
            pilot.Wait(1.5);
            pilot.JumpTo(pilot.PlaceOf("Vent grille") + Vector3.Forward * 0.6f);
            pilot.WalkTo("Yard");
        },
    ];

    /// <summary>
    /// Task 2 is the only one with a failure: he takes the key as usual but then walks towards the
    /// sentry instead of round the corner.
    /// </summary>
    public override (int, string, Action<Pilot>)[] Failures =>
    [
        (2, "caught by the monitor", pilot =>
        {
            pilot.Take("DrawerKey");
            pilot.WalkTo(pilot.PlaceOf("Office door") + Vector3.Right * 3);
            pilot.WalkTo(pilot.PlaceOf("Sentry") + Vector3.Back * 3);
        }),
    ];

    /// <summary>
    /// Worked out from two other places: X and Y from the chair's place, Z from 10 before the
    /// hammer. With the chair at X 4 and the hammer at Z 28, the door is at X 4, Z 18.
    /// </summary>
    static Vector3 ArchiveDoor(Pilot pilot) => pilot.PlaceOf("Chair place") with { Z = pilot.PlaceOf("Hammer").Z - 10 };

    /// <summary>Round the monitor's corner, by the windows.</summary>
    static void ToTheArchive(Pilot pilot)
    {
        var door = ArchiveDoor(pilot);
        // The detour is only for coming from outside. With the door at Z 18, feet at 15 go round
        // by Ivy's end of the room, while feet at 20 are already in and go straight to 19.5.
        if (pilot.Feet.Z < door.Z - 1)
        {
            pilot.WalkTo(door with { Z = pilot.PlaceOf("Ivy").Z + 1 });
            pilot.WalkTo(door + Vector3.Back * 1.5f);
        }
        pilot.WalkTo(door + Vector3.Forward * 1.5f);
    }

    /// <summary>
    /// The way in, reversed, without a check of where he stands, so call it only from inside the
    /// archive.
    /// </summary>
    static void OutOfTheArchive(Pilot pilot)
    {
        var door = ArchiveDoor(pilot);
        pilot.WalkTo(door + Vector3.Back * 1.5f);
        pilot.WalkTo(door with { Z = pilot.PlaceOf("Ivy").Z + 1 });
    }

    /// <summary>
    /// Each jump starts from the piece before, lowest first: floor, chair, table, book.
    /// </summary>
    static void ClimbTheSteps(Pilot pilot)
    {
        var chair = pilot.PlaceOf("Chair place");
        var table = pilot.PlaceOf("Table place");
        var book = pilot.PlaceOf("Book place");
        pilot.WalkTo(chair + Vector3.Back * 1.2f);
        pilot.JumpTo(chair);
        pilot.JumpTo(table + Vector3.Back * 0.3f + Vector3.Left * 0.3f);
        pilot.JumpTo(book);
    }

    public override IReadOnlyDictionary<int, string> Unfailable => new Dictionary<int, string>
    {
        [0] = Unreachable("the reading room"),
        [1] = Unreachable("the reading room"),
        [3] = Unreachable("the archive"),
        [4] = Unreachable("the archive"),
    };
}
