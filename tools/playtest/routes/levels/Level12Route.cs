/*
 * Plays the gym level: a talk, the weights for the scales, the bridge with its punchbags, the
 * punching machine and the way out. LoadTheScales is the longest stretch and uses BeforeTheScales
 * as the hub it returns to between weights. The small movement helpers are shared with the
 * failures, so a change to one alters both the winning and the losing runs. Two tasks have more
 * than one way to fail, which is why their numbers repeat.
 */
namespace LastBell.Playtest;

sealed class GymRoute : LevelRoute<Gym>
{
    public override Action<Pilot>[] Tasks =>
    [
        pilot =>
        {
            pilot.Talk("Rufus");
            // A look begun on him is a look, and does not start the talk again.
            pilot.WaitForControl();
            // OnScreen gives null when the point can't be seen, and a drag needs a starting point,
            // so the run stops with a Miss instead.
            var rufus = pilot.OnScreen(pilot.PlaceOf("Rufus") + Vector3.Up) ?? throw new Miss("Rufus is out of sight.");
            // Drags sideways by a sixth of the screen's width, 320 pixels on a screen 1920 wide.
            // That is far enough to count as a look and not a tap.
            pilot.Drag(rufus, rufus + new Vector2(Machine.ScreenSize.X / 6, 0), seconds: 0.5);
            pilot.Wait(0.5);
            pilot.Expect(!DialogueManager.Instance.DoDialogue);
            pilot.Shoot("looked round from Rufus");
        },
        LoadTheScales,
        pilot =>
        {
            pilot.WaitForControl();
            OnToTheBridge(pilot);
            pilot.Shoot("bridge");
            for (int number = 1; number <= 3; number++)
            {
                var bag = pilot.Find($"Punchbag {number}").FindDescendant("Bag")!.Transform;
                var below = bag.Parent!.Position.Flat;
                pilot.WalkTo(below + Vector3.Left * 1.8f);
                // Two waits in this order catch the bag on its way out. A single wait for more
                // than 0.9 could also be met by a bag swinging back, which would hit him as he
                // runs beneath it.
                pilot.WaitUntil(() => MathF.Abs(bag.Position.Z - below.Z) < 0.5f);
                pilot.WaitUntil(() => MathF.Abs(bag.Position.Z - below.Z) > 0.9f);
                pilot.HeadFor(below + Vector3.Right * 2.5f);
            }
            pilot.WalkTo("Boxing club floor");
        },
        pilot =>
        {
            var machine = pilot.Find("Punching machine").Get<PunchingMachineInteraction>();
            pilot.Use(machine.Owner);
            pilot.WaitUntil(() => machine.isInRange);
            pilot.Shoot("needle");
            // Punches on purpose while the needle is out of range, to show that a mistimed punch
            // can be followed by a good one.
            pilot.WaitUntil(() => !machine.isInRange);
            pilot.Press(Key.E);
            pilot.Wait(1.1);
            pilot.Shoot("mistimed punch");
            pilot.WaitUntil(() => machine.isInRange);
            pilot.Press(Key.E);
        },
        pilot => pilot.WalkTo("Outside"),
    ];

    public override (int, string, Action<Pilot>)[] Failures =>
    [
        (1, "seen by the coach", pilot =>
        {
            pilot.Use("Gym door");
            pilot.WalkTo("Lookout", within: 2);
        }),
        (1, "running on to the spikes", pilot =>
        {
            pilot.Use("Gym door");
            pilot.WalkTo(pilot.PlaceOf("Weight50") + Vector3.Right * 4);
            pilot.Take("Weight50");
            ToTheScales(pilot);
            pilot.Use("Scales");
            // Runs straight on from the scales after loading the single weight.
            pilot.HeadFor(pilot.Feet + Vector3.Back * 4);
        }),
        (2, "falling into the pit", pilot =>
        {
            OnToTheBridge(pilot);
            pilot.HeadFor(pilot.Feet + Vector3.Right * 3);
        }),
        (2, "hit by a punchbag", pilot => pilot.WalkTo(pilot.PlaceOf("Punchbag 1").Flat)),
    ];

    static void OnToTheBridge(Pilot pilot) => pilot.WalkTo(pilot.PlaceOf("Pin pit").Flat);

    static Vector3 BeforeTheScales(Pilot pilot) => pilot.PlaceOf("Scales") + Vector3.Back * 1.5f;

    static void ToTheScales(Pilot pilot) => pilot.Sneak(BeforeTheScales(pilot));

    static void LoadTheScales(Pilot pilot)
    {
        var mats = pilot.PlaceOf("Weight on the mats");
        var belowTheMats = mats.Flat + new Vector3(3.2f, 0, -5);
        pilot.Take("Weight1");
        pilot.Use("Gym door");
        pilot.WalkTo(belowTheMats);
        pilot.Shoot("gym");
        ToTheScales(pilot);
        pilot.Use("Scales");

        // This weight is put on to show the scales refusing it. The pause afterwards lets that
        // play out before the next weight is fetched.
        pilot.Take("Weight25");
        pilot.Use("Scales");
        pilot.Wait(0.4);
        pilot.Shoot("wrong weight");
        pilot.Wait(2);
        pilot.Take("Weight3");
        pilot.Shoot("kit store");
        pilot.Use("Scales");

        pilot.WalkTo(BeforeTheScales(pilot) + new Vector3(4.5f, 0, -2.6f));
        // Remembers where he really stopped, so that the gap is judged for the way out to the
        // weight and back to this same spot.
        var back = pilot.Feet;
        pilot.AwaitGap(pilot.PlaceOf("Weight on the court") + Vector3.Forward * 1.5f, back);
        pilot.Take("Weight on the court");
        pilot.WalkTo(back);
        pilot.Sneak(belowTheMats);
        // Climbs by two jumps, 2.3 and then 4.7 from the starting point, before crossing over to
        // the mats.
        pilot.JumpTo(belowTheMats + Vector3.Forward * 2.3f);
        pilot.JumpTo(belowTheMats + Vector3.Forward * 4.7f);
        pilot.HeadFor(mats + Vector3.Right * 2.7f);
        pilot.JumpTo(mats + Vector3.Right * 0.7f);
        pilot.Take("Weight on the mats");
        pilot.Shoot("on the mats");
        pilot.HeadFor(mats + Vector3.Back * 2);
        ToTheScales(pilot);
        pilot.Use("Scales");
        pilot.Wait(0.6);
        pilot.Shoot("scales");
        pilot.Use("Scales");
        pilot.Wait(3);
        pilot.Shoot("planks");
    }
}
