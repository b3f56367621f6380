/*
 * Plays the roll call level in three tasks: a climb to the key that unlocks the classroom, the
 * roll call itself, and the way out by the yard gate. Both failures start from the roll call task,
 * one by letting it run out and one by walking up to the lookout.
 */
namespace LastBell.Playtest;

sealed class RollCallRoute : LevelRoute<RollCall>
{
    public override Action<Pilot>[] Tasks =>
    [
        pilot =>
        {
            pilot.Talk("Ivy");
            pilot.Bring("Store barrel", to: "Barrel place");
            pilot.Bring("Store box", to: "Box place");
            pilot.Shoot("stack");
            var stack = pilot.PlaceOf("Barrel place");
            // The desk is the step up to the stack: he jumps from the floor to the desk, then to
            // the barrel's place, and takes the key from there. The barrel and box must already be
            // placed.
            pilot.WalkTo(pilot.PlaceOf("Desk") + Vector3.Back * 1.2f);
            pilot.JumpTo(pilot.PlaceOf("Desk") + Vector3.Right * 0.3f);
            pilot.JumpTo(stack);
            pilot.Wait(0.5);
            pilot.Take("Key");
            pilot.Shoot("key");
            pilot.HeadFor(stack + Vector3.Back * 2.5f);
            pilot.Use("Classroom door");
        },
        pilot =>
        {
            pilot.WalkTo("Roll call start");
            // The walk to the porch is handed over as a callback, to be done as part of answering
            // the call.
            pilot.AnswerRollCall(onTheWay: () =>
            {
                pilot.WalkTo(pilot.PlaceOf("Porch door closer") + Vector3.Back * 4.5f);
                pilot.Shoot("porch");
            });
        },
        pilot =>
        {
            pilot.WalkTo("Yard gate", within: 0.5);
            pilot.Shoot("gate");
            pilot.WalkTo(pilot.PlaceOf("Yard gate") + Vector3.Forward * 3);
        },
    ];

    public override (int, string, Action<Pilot>)[] Failures =>
    [
        (1, "missing the roll call", pilot =>
        {
            pilot.WalkTo("Roll call start");
            pilot.WaitForRollCall();
        }),
        (1, "seen by the dinner lady", pilot =>
        {
            pilot.WalkTo("Roll call start");
            pilot.WalkTo("Lookout", within: 2);
        }),
    ];

    public override IReadOnlyDictionary<int, string> Unfailable => new Dictionary<int, string>
    {
        [0] = Unreachable("the locked classroom"),
    };
}
