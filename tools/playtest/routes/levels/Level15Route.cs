/*
 * Plays the garden level: a talk, digging through the mud, the tunnel with its trolley ride, then
 * the flag. The shovel comes first, as the digging needs it.
 */
namespace LastBell.Playtest;

sealed class GardenRoute : LevelRoute<Garden>
{
    public override Action<Pilot>[] Tasks =>
    [
        pilot => pilot.Talk("Ruby"),
        pilot =>
        {
            pilot.Take("Shovel");
            var heap = pilot.Find("Mud heap").Get<MudPatchInteraction>();
            // Digs until the heap is spent, at most four times, so a heap that never clears can't
            // hold the run for ever.
            for (int dig = 0; dig < 4 && !heap.IsSpent; dig++)
            {
                pilot.Use("Mud heap");
                pilot.Wait(1.4);
                if (dig == 1)
                    pilot.Shoot("digging");
            }
        },
        pilot =>
        {
            pilot.WalkTo("Ledge");
            pilot.Shoot("tunnel");
            pilot.HeadFor(pilot.PlaceOf("Landing"));
            pilot.Wait(0.6);
            pilot.Shoot("drop");
            // The player's object is switched off while he rides, so its going inactive marks the
            // start and its return marks the end.
            pilot.WalkTo("Trolley seat", until: () => !pilot.Player.Owner.IsActive);
            pilot.Wait(1.2);
            pilot.Shoot("trolley");
            pilot.WaitUntil(() => pilot.Player.Owner.IsActive, 6, "the end of the ride");
            pilot.WalkTo("Tunnel bottom");
        },
        pilot => pilot.WalkTo("Flag"),
    ];

    public override (int, string, Action<Pilot>)[] Failures =>
    [
        (1, "caught in a fox trap", pilot => pilot.WalkTo(pilot.PlaceOf("Bear trap"))),
    ];

    public override IReadOnlyDictionary<int, string> Unfailable => new Dictionary<int, string>
    {
        [3] = Unreachable("the shaft beyond the school wall"),
    };
}
