/*
 * Plays the Up To The Clock level: basketball until the game is complete, then a climb to the roof
 * with the hat and one to the ledge with the jetpack. The first task works in rounds of fetching
 * balls, entering the throw view and aiming at the hoops still open, and reads the game's own
 * state to know when to go on. The climbs wait for the height of the pilot's feet instead.
 * Failures cover tasks 0 and 2, and task 1 is listed as unfailable.
 */
using LastBell.Game.ProjectileManager;

namespace LastBell.Playtest;

sealed class UpToTheClockRoute : LevelRoute<UpToTheClock>
{
    public override Action<Pilot>[] Tasks =>
    [
        pilot =>
        {
            var manager = pilot.Find("Shooting spot").Get<BasketBallGameManager>();
            while (!manager.isCompleted)
            {
                foreach (string ball in new[] { "Ball 1", "Ball 2", "Ball 3", "Ball 4" })
                {
                    if (pilot.Find(ball).IsActive)
                        pilot.Take(ball);
                }
                pilot.WalkTo(pilot.PlaceOf("Shooting spot") + Vector3.Back * 2.2f);
                // Started from 2.2 back, this walk ends early once the black transition shows,
                // since the throw view comes next.
                pilot.HeadFor("Shooting spot", within: 0.8, until: () => UiManager.Instance.blackTransition.Owner.IsActive);
                pilot.LetGo();
                pilot.WaitUntil(() => manager.touchManager.IsActive, 8, "the throw view");
                var shooter = manager.touchManager.Get<TouchManager>();
                foreach (int number in new[] { 1, 2, 3 })
                {
                    var goal = pilot.Find($"Hoop {number}").FindDescendant("Goal")!;
                    // A goal whose collider is off counts as scored: if hoop 2 went in during the
                    // first round, the second tries only 1 and 3.
                    if (!goal.Get<BoxCollider>().Enabled)
                        continue;
                    pilot.WaitUntil(() => shooter.canShoot || !manager.touchManager.IsActive || manager.isCompleted, 6, "the next ball");
                    // The wait above also ends when the view closes or the game completes, so this
                    // check keeps him from aiming without a view.
                    if (!manager.touchManager.IsActive || manager.isCompleted)
                        break;
                    pilot.Wait(0.3);
                    var aim = pilot.OnScreen(goal.Transform.Position) ?? throw new Miss("The hoop is out of view.");
                    pilot.Drag(aim + new Vector2(0, -40), aim, 0.4);
                    pilot.Wait(0.5);
                    pilot.Shoot($"tap-aim at hoop {number}");
                    pilot.WaitUntil(() => !goal.Get<BoxCollider>().Enabled || shooter.canShoot || !manager.touchManager.IsActive, 6, "the ball to land");
                }
                pilot.Wait(1.2);
            }
            pilot.WaitForControl();
        },
        pilot =>
        {
            pilot.Accept("Hat pad");
            pilot.WaitUntil(() => pilot.Feet.Y > 8.6f, 10, "the climb");
            // The climb took him over 8.6, so feet under 8.4 show that he has come down again,
            // onto the roof.
            pilot.HeadFor(pilot.PlaceOf("Hat off") + Vector3.Forward * 0.5f, within: 0.6, until: () => pilot.Feet.Y < 8.4f);
            pilot.LetGo();
            pilot.Shoot("on the roof");
            pilot.WalkTo("Roof floor");
        },
        pilot =>
        {
            pilot.Sneak(pilot.PlaceOf("Jetpack pad") + Vector3.Left * 1.5f);
            pilot.Accept("Jetpack pad");
            pilot.WaitUntil(() => pilot.Feet.Y > 33.5f, 20, "the climb");
            pilot.HeadFor(pilot.PlaceOf("Ledge top") + Vector3.Forward * 0.5f, within: 0.6);
            pilot.LetGo();
            pilot.Shoot("on the ledge");
        },
    ];

    public override (int, string, Action<Pilot>)[] Failures =>
    [
        (0, "ten balls on the ground", pilot =>
        {
            // Up the court to the left, clear of the hoops and of the way back to the spot.
            var ground = pilot.PlaceOf("Shooting spot") + new Vector3(-2, 0, 7);
            Court.MissUntilRevive(pilot, () =>
            {
                // Worked out at each call, since the point on the screen depends on where the
                // camera is by then.
                var aim = pilot.OnScreen(ground) ?? throw new Miss("The ground is out of view.");
                pilot.Drag(aim + new Vector2(0, -30), aim, 0.3);
            });
        }),
        (2, "seen by the caretaker", pilot => pilot.WalkTo(pilot.PlaceOf("Lookout") + Vector3.Back * 1.5f, within: 1)),
    ];

    public override IReadOnlyDictionary<int, string> Unfailable => new Dictionary<int, string>
    {
        [1] = Unreachable("the yard"),
    };
}
