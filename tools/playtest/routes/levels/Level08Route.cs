/*
 * Plays the chemistry lab level from the first talk to the acid melting the exit door. The number
 * in a failure matches a position in Tasks, counted from zero. The flask task makes one trip to
 * the beaker per flask, going in through PastTheMonitor and leaving over the same points in
 * reverse. Those points are offsets from the beaker's place, so they shift with it if the level is
 * rearranged.
 */
namespace LastBell.Playtest;

sealed class ChemistryLabRoute : LevelRoute<ChemistryLab>
{
    public override Action<Pilot>[] Tasks =>
    [
        pilot => pilot.Talk("Nell"),
        pilot =>
        {
            pilot.Use("Desk drawer");
            pilot.Wait(1);
            pilot.Shoot("prep office");
            pilot.Take("Key");
            pilot.Use("Store cupboard door");
            pilot.Wait(1);
            pilot.Shoot("store cupboard");
        },
        pilot =>
        {
            foreach (string flask in new[] { "RedFlask", "GreenFlask", "BlueFlask", "YellowFlask" })
            {
                // The cupboard has to be used before the yellow flask is taken; the other three
                // are taken straight away.
                if (flask == "YellowFlask")
                {
                    pilot.Use("Lab coat cupboard");
                    pilot.Wait(1);
                }
                pilot.Take(flask);
                PastTheMonitor(pilot);
                pilot.Use("Beaker");
                pilot.Wait(1.5);
                pilot.Shoot($"pouring {flask}");
                pilot.WaitForControl();
                pilot.WalkTo(Behind(pilot));
                pilot.WalkTo(Aside(pilot));
                pilot.WalkTo(Aside(pilot) + Vector3.Back * 4);
            }
            pilot.Wait(1);
            pilot.Shoot("acid");
        },
        pilot =>
        {
            pilot.WalkTo(Behind(pilot));
            pilot.Sneak(pilot.PlaceOf("Acid") + Vector3.Back * 1.2f);
            pilot.Take("Acid");
            pilot.WalkTo(Behind(pilot));
            pilot.Use("Exit door");
            pilot.Wait(2.5);
            pilot.Shoot("melting");
        },
    ];

    public override (int, string, Action<Pilot>)[] Failures =>
    [
        (2, "seen by the monitor", pilot => pilot.WalkTo("Lookout", within: 2)),
    ];

    /// <summary>The corner by the prep room's arch, out of the monitor's sight.</summary>
    static Vector3 Behind(Pilot pilot) => pilot.PlaceOf("Beaker") + new Vector3(4.5f, 0, 0);

    /// <summary>Out of his sight on the way between the beaker and the rest of the lab.</summary>
    static Vector3 Aside(Pilot pilot) => Behind(pilot) + new Vector3(1.5f, 0, -5);

    /// <summary>
    /// With the beaker at (0, 0, 0), Behind is (4.5, 0, 0) and Aside is (6, 0, -5). He walks as far
    /// as Aside and sneaks from there, through the corner to the beaker.
    /// </summary>
    static void PastTheMonitor(Pilot pilot)
    {
        var beaker = pilot.PlaceOf("Beaker") + Vector3.Back * 1.4f;
        pilot.WalkTo(Aside(pilot) + Vector3.Back * 4);
        pilot.WalkTo(Aside(pilot));
        pilot.Sneak(Behind(pilot), beaker);
    }
}
