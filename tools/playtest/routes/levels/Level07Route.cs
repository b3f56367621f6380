/*
 * Plays the basement level: over the glue with a power-up, two valves fetched past spiders, a
 * ladder carried through the traps, and the climb out. Moving dangers are passed by waiting for
 * two opposite points of their motion, so that he starts at the beginning of a quiet spell.
 * ThroughTheTraps is shared by the ladder task and the glove failure, and both first stand in
 * front of the shutter.
 */
namespace LastBell.Playtest;

sealed class BasementRoute : LevelRoute<Basement>
{
    public override Action<Pilot>[] Tasks =>
    [
        pilot =>
        {
            pilot.Talk("Otto");
            pilot.Accept("Coil pad", shot: "gravity coil");
            pilot.WalkTo(pilot.PlaceOf("Glue") + Vector3.Left * 2.5f);
            pilot.Shoot("glue");
            pilot.WalkTo("Pump room floor");
            // The power-up has to have run out by the time he reaches the pump room.
            pilot.Expect(!PowerUpController.Instance.IsAnyPowerUpActive());
        },
        pilot =>
        {
            var walker = pilot.Find("Walking spider").Transform;
            var valve = pilot.PlaceOf("Valve by the pump");
            pilot.WalkTo(valve + new Vector3(-3, 0, 4));
            // He waits to the side until the spider is more than 6 past the valve in Z, then goes
            // in.
            pilot.WaitUntil(() => walker.Position.Z > valve.Z + 6);
            pilot.Shoot("walking spider");
            pilot.Take("Valve by the pump");
            pilot.WalkTo(valve + new Vector3(-4, 0, 3));
            pilot.Use("Spindle 1");

            var hanger = pilot.Find("Hanging spider").Transform;
            var below = pilot.PlaceOf("Valve in the cellar");
            pilot.WalkTo(below + Vector3.Back * 3.2f);
            // Seen low first and then more than 2.5 above the valve, the spider has just gone up,
            // which leaves the longest time beneath it. The second wait alone could pass just
            // before it drops.
            pilot.WaitUntil(() => hanger.Position.Y < below.Y + 0.3f);
            pilot.Shoot("hanging spider");
            pilot.WaitUntil(() => hanger.Position.Y > below.Y + 2.5f);
            pilot.Take("Valve in the cellar");
            // Gets out from under the spider before turning to the spindle.
            pilot.WalkTo(below + Vector3.Back * 3.2f);
            pilot.Use("Spindle 2");
            pilot.Wait(1.5);
            pilot.Shoot("shutter");
        },
        pilot =>
        {
            var shutter = pilot.PlaceOf("Shutter");
            pilot.WalkTo(shutter + Vector3.Forward * 1.5f);
            pilot.Take("Ladder");
            pilot.Shoot("ladder");
            ThroughTheTraps(pilot);
            // Out as the glove comes home, through before it punches again.
            var (glove, box) = (pilot.Find("Glove").Transform, pilot.Find("Punch trap").Transform.Position);
            pilot.LookAlong(box - pilot.Feet);
            // The glove's transform is read live against the fixed position of its box: over 2
            // away is a punch, under 0.7 is home again.
            pilot.WaitUntil(() => Vector3.Distance(glove.Position, box) > 2, 10, "the glove to punch");
            pilot.Shoot("punching glove");
            pilot.WaitUntil(() => Vector3.Distance(glove.Position, box) < 0.7f, 10, "the glove to draw back");
            pilot.WalkTo("Stairwell floor");
        },
        pilot =>
        {
            pilot.Take("Ladder");
            pilot.Use("Ladder place");
            pilot.Wait(0.5);
            pilot.Shoot("ladder up");
            var foot = pilot.PlaceOf("Ladder up");
            // He takes hold only with the stick pushed away from the camera, so the camera comes round behind him first.
            pilot.WalkTo(foot + Vector3.Back * 2.5f, within: 0.3);
            pilot.Face(foot);
            pilot.LookAlong(Vector3.Forward);
            // This heading ends once his feet are 3 above the ladder's foot; the ordinary walk to
            // the landing takes over from there.
            pilot.HeadFor(pilot.PlaceOf("Landing"), until: () => pilot.Feet.Y > foot.Y + 3);
            pilot.Shoot("landing");
            pilot.WalkTo("Landing");
        },
    ];

    /// <summary>Down the passage between the traps, to the arch of the stairs.</summary>
    static void ThroughTheTraps(Pilot pilot)
    {
        var passage = pilot.PlaceOf("Shutter").Flat;
        // Each pair is the sideways offset and the distance down the passage: along the right to
        // 6, across to the left, on to 9, back to the right, on to 12, then to the middle at 14.
        // The pair (-2.6, 9) becomes an offset of (-2.6, 0, -9).
        foreach (var (x, back) in new[] { (2.7f, 3f), (2.7f, 6f), (-2.6f, 6f), (-2.6f, 9f), (2.7f, 9f), (2.7f, 12f), (0f, 14f) })
        {
            pilot.WalkTo(passage + new Vector3(x, 0, -back), within: 0.5);
            // Only the pair (-2.6, 6) meets both conditions, so the picture is taken once.
            if (back == 6 && x < 0)
                pilot.Shoot("traps");
        }
    }

    public override (int, string, Action<Pilot>)[] Failures =>
    [
        (0, "stuck in the glue", pilot => pilot.WalkTo(pilot.PlaceOf("Glue"))),
        (1, "bitten by the spider", pilot => pilot.WalkTo(pilot.Find("Walking spider").Transform.Position + Vector3.Left * 0.5f)),
        (2, "caught in a trap", pilot =>
        {
            pilot.WalkTo(pilot.PlaceOf("Shutter") + Vector3.Forward * 1.5f);
            pilot.WalkTo(pilot.PlaceOf("Bear trap"));
        }),
        (2, "punched by the glove", pilot =>
        {
            pilot.WalkTo(pilot.PlaceOf("Shutter") + Vector3.Forward * 1.5f);
            ThroughTheTraps(pilot);
            // He stops 3 in front of the trap and stands there, where the ladder task would time
            // the glove and run through.
            pilot.WalkTo(pilot.PlaceOf("Punch trap").Flat + Vector3.Forward * 3);
            pilot.Wait(4);
        }),
    ];
}
