/*
 * Plays the Laundry level: a talk, three takes of washing powder in three rooms, and the machine
 * run until it floods. Places are worked out from where the washing machine and Suki stand, so the
 * paths follow if those move. The two drying room helpers share one arch, and the way out ends
 * where the way in began.
 */
namespace LastBell.Playtest;

sealed class LaundryRoute : LevelRoute<Laundry>
{
    public override Action<Pilot>[] Tasks =>
    [
        pilot => pilot.Talk("Suki"),
        pilot =>
        {
            // Takes X and Y from the machine and Z from 1.5 beyond Suki; the second arch lies 4
            // further along X at the same Z.
            var arch = pilot.PlaceOf("Washing machine") with { Z = pilot.PlaceOf("Suki").Z + 1.5f };
            var laundryArch = arch with { X = arch.X + 4 };
            // Waiting near the arch keeps the forecast short, so that a slow walker is not caught by its drift.
            pilot.WalkTo(arch with { X = arch.X - 1.7f, Z = arch.Z - 3 });
            pilot.Sneak(laundryArch);
            pilot.WalkTo(laundryArch + Vector3.Forward * 3);
            pilot.Take("WashingPowder");
            pilot.Shoot("laundry");
            ToTheDryingRoom(pilot);
            pilot.Take("WashingPowder");
            pilot.Shoot("drying room");
            FromTheDryingRoom(pilot);
            pilot.Take("WashingPowder");
            pilot.Shoot("linen store");
            // One load for each powder taken; the two waits put 3.2 seconds between one use and
            // the next.
            for (int load = 0; load < 3; load++)
            {
                pilot.Use("Washing machine");
                pilot.Wait(1.2);
                if (load == 0)
                    pilot.Shoot("pouring");
                pilot.Wait(2);
            }
            pilot.Wait(1);
            pilot.Shoot("open");
        },
        pilot =>
        {
            pilot.Use("Washing machine");
            pilot.Wait(3);
            pilot.Shoot("spin cycle");
            pilot.Wait(4);
            pilot.Shoot("flood");
        },
    ];

    public override (int, string, Action<Pilot>)[] Failures =>
    [
        (1, "seen by the caretaker", pilot => pilot.WalkTo("Lookout", within: 2)),
    ];

    static Vector3 DryingArch(Pilot pilot) => pilot.PlaceOf("Washing machine") + new Vector3(-5, 0, -7.2f);

    static void ToTheDryingRoom(Pilot pilot)
    {
        var door = DryingArch(pilot);
        pilot.WalkTo(door + new Vector3(1.5f, 0, -2.5f));
        // The last point depends on which powder PlaceOf finds at this moment, so this has to run
        // after the first one is taken.
        pilot.Sneak(door + Vector3.Right * 1.2f, door + Vector3.Left * 0.8f, pilot.PlaceOf("WashingPowder") + Vector3.Back * 1.2f);
    }

    static void FromTheDryingRoom(Pilot pilot)
    {
        var door = DryingArch(pilot);
        pilot.Sneak(door + Vector3.Left * 0.8f, door + new Vector3(1.5f, 0, -2.5f));
    }

    public override IReadOnlyDictionary<int, string> Unfailable => new Dictionary<int, string>
    {
        [0] = Unreachable("the laundry's first room"),
    };
}
