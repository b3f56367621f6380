/*
 * Plays the cafeteria level: fetches the kitchen key, feeds the boiler five foods, carries the bin
 * to the hatch pedal and jumps out through the hatch. Catch does the picking up for both the belt
 * and the carousel, waiting in place until the moving food comes within reach. ByTheKitchenDoor is
 * the shared waypoint for going in and out of the kitchen side.
 */
namespace LastBell.Playtest;

sealed class CafeteriaRoute : LevelRoute<Cafeteria>
{
    public override Action<Pilot>[] Tasks =>
    [
        pilot =>
        {
            pilot.Talk("Mabel");
            pilot.WalkTo(ByTheKitchenDoor(pilot));
            pilot.Shoot("dining hall");
            pilot.Use("Kitchen door");
            // Sneaks to the key and back, as the monitor's sight is what fails this task.
            pilot.Sneak(pilot.PlaceOf("Key").Flat + Vector3.Forward * 1.6f);
            pilot.Take("Key");
            pilot.Sneak(ByTheKitchenDoor(pilot));
            pilot.Use("Kitchen door");
            pilot.WalkTo("Kitchen mat");
        },
        pilot =>
        {
            var belt = pilot.PlaceOf("Belt");
            foreach (string food in new[] { "Tomato", "Cucumber", "RedSauce" })
            {
                pilot.WalkTo(belt + Vector3.Back * 1.1f, within: 0.2);
                pilot.Shoot("belt");
                Catch(pilot, food);
                pilot.Use("Boiler");
            }

            var table = pilot.PlaceOf("Carousel");
            foreach (string food in new[] { "Meat", "Pizza" })
            {
                var item = pilot.Find(food).Transform;
                pilot.WalkTo(table + Vector3.Right * 5.5f);
                // Waits at a distance until the food's heading from the table's centre is between
                // 50 and 70 degrees, then steps in. Lingering close to the carousel fails the
                // task, so the wait has to come before the approach.
                pilot.WaitUntil(() => (item.Position - table).Heading is > 50 and < 70);
                pilot.Shoot("larder");
                pilot.WalkTo(table + Vector3.Right * 2.3f);
                Catch(pilot, food);
                pilot.Use("Boiler");
                pilot.Wait(1);
                pilot.Shoot("boiler");
            }
        },
        pilot =>
        {
            var bin = pilot.PlaceOf("TrashBin");
            // Keeps the x of the kitchen door's waypoint and takes its z from the bin, which gives
            // a corner to turn at between the two.
            var southAisle = ByTheKitchenDoor(pilot) with { Z = bin.Z + 0.4f };
            pilot.WalkTo(southAisle);
            pilot.Sneak(bin + Vector3.Left * 1.2f);
            pilot.Take("TrashBin");
            pilot.Sneak(southAisle);
            pilot.WalkTo(ByTheKitchenDoor(pilot));
            pilot.WalkTo(pilot.PlaceOf("Mopped floor") + Vector3.Back);
            pilot.Press(Key.E);
            // Pressing the key here must leave the bin in his hands, or there would be nothing
            // left to put on the pedal.
            pilot.Expect(pilot.Held == PickupItemType.TrashBin, "the mopped floor to refuse the bin");
            pilot.Shoot("mopped floor");
            pilot.Use("Hatch pedal");
        },
        pilot =>
        {
            // The bin now stands where the pedal is, so that place serves as the step up to the
            // hatch.
            var bin = pilot.PlaceOf("Hatch pedal");
            pilot.WalkTo(bin + Vector3.Back * 1.4f);
            pilot.JumpTo(bin);
            pilot.Shoot("hatch");
            pilot.JumpTo(bin + Vector3.Forward * 0.8f);
            pilot.HeadFor(bin + Vector3.Forward * 3);
        },
    ];

    public override (int, string, Action<Pilot>)[] Failures =>
    [
        (0, "seen by the dinner monitor", pilot => pilot.WalkTo("Lookout", within: 2)),
        (1, "dawdling in the larder", pilot => pilot.WalkTo(pilot.PlaceOf("Carousel") + Vector3.Right * 2.5f)),
    ];

    static Vector3 ByTheKitchenDoor(Pilot pilot) => pilot.PlaceOf("Kitchen door") + Vector3.Back * 2.5f;

    /// <summary>Stands still and lets the belt bring the food.</summary>
    static void Catch(Pilot pilot, string name)
    {
        var food = pilot.Find(name);
        // The key acts on the nearest armed object, so being close is not enough: this food, and
        // not a neighbour on the belt, must be the armed one.
        pilot.WaitUntil(() => pilot.Player.Get<UseKey>().NearestArmed == food && pilot.DistanceTo(food.Transform.Position) < 1.6f);
        pilot.Press(Key.E);
        // A picked-up food turns inactive, which is how a missed grab is noticed.
        pilot.Expect(!food.IsActive, $"'{name}' to be picked up");
    }
}
