/*
 * Plays the Getaway level, from the talk with Theo to the ending at home: the axe breaks the
 * boards, the fuel goes to the pump, and the car runs at the school wall. Some steps wait on the
 * level's own state, such as the car door turning active or the wall's hit count, and others on
 * fixed times. The failure belongs to task 2, the fuel task, and tasks 0 and 1 are listed as
 * unfailable.
 */
namespace LastBell.Playtest;

sealed class GetawayRoute : LevelRoute<Getaway>
{
    public override Action<Pilot>[] Tasks =>
    [
        pilot => pilot.Talk("Theo"),
        pilot =>
        {
            pilot.Take("Axe");
            pilot.Shoot("hut");
            for (int blow = 0; blow < 3; blow++)
            {
                pilot.Use("Boards");
                pilot.Wait(1.6);
            }
            pilot.Shoot("boards");
            pilot.WalkTo("Outside the shed");
        },
        pilot =>
        {
            pilot.Take("FuelGallon");
            pilot.WalkTo("Pump spot", within: 0.3);
            pilot.Wait(1.2);
            pilot.Shoot("filling up");
            // The next task begins by using this door, so the fuel task lasts until it is active.
            pilot.WaitUntil(() => pilot.Find("Car door").IsActive, 5);
        },
        pilot =>
        {
            pilot.Use("Car door");
            pilot.Wait(1);
            pilot.Shoot("driving");
            var wall = pilot.Find("School wall").FindDescendant("Solid")!.Get<BreakItemWithCar>();
            for (int run = 1; run <= 3; run++)
            {
                // The hit count is a total over the runs: the second run drives until it reaches
                // 2, the third until 3.
                pilot.Holding(Key.W, () => pilot.WaitUntil(() => wall.hitCount >= run, 15));
                pilot.Wait(2);
                if (run == 1)
                    pilot.Shoot("first run");
            }
            pilot.Shoot("wall down");
            pilot.WaitForControl();
        },
        pilot =>
        {
            pilot.Shoot("road");
            pilot.WalkTo("Home");
            pilot.Wait(5);
            pilot.Shoot("ending");
            pilot.Wait(5);
            pilot.Shoot("home");
        },
    ];

    public override (int, string, Action<Pilot>)[] Failures =>
    [
        (2, "caught in the caretaker's trap", pilot => pilot.WalkTo(pilot.PlaceOf("Bear trap"))),
    ];

    public override IReadOnlyDictionary<int, string> Unfailable => new Dictionary<int, string>
    {
        [0] = Unreachable("the shed"),
        [1] = Unreachable("the shed"),
    };
}
