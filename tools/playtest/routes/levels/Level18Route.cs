/*
 * Plays the Workshop level as a list of steps, one for each task, in which a Pilot talks, picks
 * things up, uses them and takes pictures. The numbers in Failures and Unfailable are positions in
 * Tasks, counted from zero, so moving a task means renumbering them. Here task 3 has a way to
 * fail, and tasks 0 to 2 give a reason why they have none.
 */
namespace LastBell.Playtest;

sealed class WorkshopRoute : LevelRoute<Workshop>
{
    public override Action<Pilot>[] Tasks =>
    [
        pilot => pilot.Talk("Olly"),
        pilot =>
        {
            pilot.Accept("Drill pad");
            pilot.Use("Steel cupboard");
            pilot.Wait(1);
            pilot.Shoot("drilling");
        },
        pilot =>
        {
            pilot.Accept("Hammer pad", shot: "hammer worn");
            pilot.Use("Boarded door");
            pilot.Wait(1);
            pilot.Shoot("hammering");
        },
        pilot =>
        {
            foreach (int number in new[] { 1, 2, 3, 4 })
                pilot.Take($"Tyre {number}");
            // One use of the cart for each tyre taken above, so the two counts must stay equal.
            for (int tyre = 0; tyre < 4; tyre++)
            {
                pilot.Use("Mine cart");
                pilot.Wait(0.4);
            }
            pilot.Wait(1.5);
            pilot.Shoot("tyres on");
            // This fifth use of the cart, after the four for the tyres, starts the ride.
            pilot.Use("Mine cart");
            pilot.Wait(3);
            pilot.Shoot("ride");
            // Skipping the ride takes the cart to the end of the track at once, where it wins the level all the same.
            if (pilot.Session.Options.Seed % 2 == 0)
                pilot.Click("Skip");
        },
    ];

    public override (int, string, Action<Pilot>)[] Failures =>
    [
        (3, "snapped by a mouse trap", pilot => pilot.WalkTo(pilot.PlaceOf("Mouse trap"))),
    ];

    public override IReadOnlyDictionary<int, string> Unfailable => new Dictionary<int, string>
    {
        [0] = Unreachable("the workshop"),
        [1] = Unreachable("the workshop"),
        [2] = Unreachable("the workshop"),
    };
}
