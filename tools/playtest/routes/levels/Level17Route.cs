/*
 * Plays the burst pipe level: over the desks to the stage before the flood, by cart through the
 * water, then down the slide and out. Much of it waits on moving things, so the steps follow the
 * state of the water, the cart and the player instead of fixed times. The failures start near the
 * same places and step into the water.
 */
namespace LastBell.Playtest;

sealed class BurstPipeRoute : LevelRoute<BurstPipe>
{
    public override Action<Pilot>[] Tasks =>
    [
        pilot =>
        {
            var stage = pilot.PlaceOf("Stage");
            // Offsets from the stage, one per desk. Each jump covers 2.4: four desks lie in a row
            // along x, and the last step turns along z from -4 to -1.6.
            foreach (var (x, z) in new[] { (-8.6f, -4f), (-6.2f, -4f), (-3.8f, -4f), (-1.4f, -4f), (-1.4f, -1.6f) })
                pilot.JumpTo(stage + new Vector3(x, 0, z));
            pilot.Shoot("desks");
            pilot.HeadFor(stage, within: 0.6);
            pilot.Wait(1);
            pilot.Shoot("flood");
            // The flood may come only after he is up: its water then runs off at once, and can no longer harm him.
            var (water, harm) = (pilot.Find("Classroom water"), pilot.Find("Classroom flood"));
            pilot.WaitUntil(() => water.IsActive && !harm.IsActive, 8, "the classroom's water to run off once he is on the stage");
            // The water fades by its tint, so an alpha of zero means that it can no longer be
            // seen.
            pilot.WaitUntil(() => water.Get<Renderer>().tint.A == 0, 3, "the run-off water to fade away");
            pilot.Shoot("run off");
        },
        pilot =>
        {
            var cart = pilot.Find("Cart").Transform;
            var (near, far) = (pilot.PlaceOf("Cart stop 1"), pilot.PlaceOf("Cart stop 2"));
            pilot.WalkTo(near + Vector3.Back * 2.2f, within: 0.3);
            // Boards when the cart is within 0.05 of its stop. He waits 2.2 behind it, as the cart
            // may be away when he arrives.
            pilot.WaitUntil(() => Vector3.Distance(cart.Position, near) < 0.05f, 20, "the cart");
            pilot.HeadFor(near, within: 0.3);
            pilot.Shoot("cart");
            // He stays still on the cart until it reaches the second stop, then steps off ahead.
            pilot.WaitUntil(() => Vector3.Distance(cart.Position, far) < 0.05f, 20, "the ride");
            pilot.Shoot("fan");
            pilot.HeadFor(far + Vector3.Forward * 2.5f, within: 0.5);
            pilot.HeadFor("Corridor landing", within: 0.5);
        },
        pilot =>
        {
            // Sliding switches the player's object off, and its return below marks the bottom.
            pilot.WalkTo("Top of the slide", until: () => !pilot.Player.Owner.IsActive);
            pilot.Wait(0.8);
            pilot.Shoot("slide");
            pilot.WaitUntil(() => pilot.Player.Owner.IsActive, 5, "the end of the slide");
            pilot.WalkTo("Outside");
        },
    ];

    public override (int, string, Action<Pilot>)[] Failures =>
    [
        (0, "caught in the flood", pilot =>
        {
            pilot.HeadFor(pilot.PlaceOf("Stage") + new Vector3(-11, 0, -6.5f));
            // Stands on the floor, off the desks, long enough for the flood to reach him.
            pilot.Wait(8);
        }),
        (1, "stepping off into the water", pilot =>
        {
            pilot.WalkTo(pilot.PlaceOf("Cart stop 1") + Vector3.Back * 2.2f, within: 0.3);
            pilot.HeadFor(pilot.PlaceOf("Cart stop 1") + Vector3.Left * 3.5f);
        }),
    ];

    public override IReadOnlyDictionary<int, string> Unfailable => new Dictionary<int, string>
    {
        [2] = Unreachable("the stairwell's landing"),
    };
}
