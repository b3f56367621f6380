/*
 * Plays the play room level: shapes into their holes, coloured rings onto their places, then a
 * jump across the ball pit. Only the ring task has a way to fail, by the Warden's eye, so it alone
 * hides and waits for him, while the other two are listed as unfailable.
 */
namespace LastBell.Playtest;

sealed class ThePlayRoomRoute : LevelRoute<ThePlayRoom>
{
    public override Action<Pilot>[] Tasks =>
    [
        pilot =>
        {
            foreach (string shape in new[] { "Triangle", "Square", "Round" })
            {
                pilot.Take(shape);
                if (shape == "Round")
                    pilot.WaitUntil(() => pilot.Objective == "Put the circle into its hole.", 1, "the objective to say where the circle goes");
                pilot.Bring(shape, to: $"{shape} hole");
                pilot.Shoot(shape);
            }
        },
        pilot =>
        {
            pilot.WalkTo("Play room door", within: 1.2);
            foreach (string colour in new[] { "Blue", "Green", "Yellow", "Red" })
            {
                // Blue goes at once, Green and Yellow share the Warden's next absence, and Red
                // waits for another.
                if (colour is "Green" or "Red")
                    HideUntilTheWardenHasBeenAndGone(pilot);
                pilot.Take($"{colour}Ring");
                pilot.Use(Stage.FindAll<ItemCustomPlacement>().First(place => place.requiredType == pilot.Held).Owner);
                pilot.Shoot(colour);
            }
        },
        pilot =>
        {
            // The edge is 2.3 to the right of the balls' centre, so the run-up starts at 5.3 and
            // the jump 3 to the left lands at -0.7, past the middle.
            var nearEdge = pilot.PlaceOf("Balls") + new Vector3(2.3f, 0.9f, 4);
            pilot.WalkTo("Soft play door", within: 1.2);
            pilot.WalkTo(nearEdge + Vector3.Right * 3);
            pilot.Shoot("ball pit");
            pilot.HeadFor(nearEdge);
            pilot.JumpTo(nearEdge + Vector3.Left * 3);
            pilot.WalkTo("Way on");
        },
    ];

    public override (int, string, Action<Pilot>)[] Failures =>
    [
        (1, "seen by the Warden", pilot =>
        {
            pilot.WalkTo("Play room door", within: 1.2);
            pilot.WalkTo(pilot.PlaceOf("Enter point") + Vector3.Back * 4);
        }),
    ];

    static void HideUntilTheWardenHasBeenAndGone(Pilot pilot)
    {
        var warden = pilot.Find("Warden").Transform;
        float door = pilot.PlaceOf("Office door").Z;
        pilot.WalkTo(pilot.PlaceOf("Play room door") + Vector3.Forward * 3);
        // He must first be seen more than 3 out from the office door. Without this, a Warden still
        // inside would meet the next wait at once, and the pilot would step out just before his
        // round.
        pilot.WaitUntil(() => warden.Position.Z < door - 3);
        pilot.WaitUntil(() => warden.Position.Z > door, 60);
    }

    public override IReadOnlyDictionary<int, string> Unfailable => new Dictionary<int, string>
    {
        [0] = Unreachable("the nursery"),
        [2] = Unreachable("the play room"),
    };
}
