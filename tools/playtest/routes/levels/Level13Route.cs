/*
 * Plays the three baskets level: collects the balls, scores in each hoop, then opens the shutter
 * with the lever from the office. The scoring task repeats until the manager reports completion,
 * gathering balls again on each pass. Swipe turns a target point into a drag on the screen by
 * working the throw out backwards, and the failure uses it too, aimed at the wrong hoop. It relies
 * on a ProjectileShooter being present, so it must run while he is at the shooting spot.
 */
namespace LastBell.Playtest;

sealed class ThreeBasketsRoute : LevelRoute<ThreeBaskets>
{
    public override Action<Pilot>[] Tasks =>
    [
        pilot =>
        {
            pilot.Use("Court door");
            foreach (string ball in new[] { "Ball 1", "Ball 2", "Ball 3" })
                pilot.Take(ball);
            pilot.Shoot("three balls");
        },
        pilot =>
        {
            var manager = pilot.Find("Shooting spot").Get<BasketBallGameManager>();
            while (!manager.isCompleted)
            {
                Court.GatherBalls(pilot);
                Court.ToTheSpot(pilot, manager);
                foreach (int number in new[] { 1, 2, 3 })
                {
                    var goal = pilot.Find($"Hoop {number}").FindDescendant("Goal")!;
                    // A goal whose collider is off has been scored already, so later passes throw
                    // at the remaining hoops.
                    if (!goal.Get<BoxCollider>().Enabled)
                        continue;
                    if (!Court.Ready(pilot, manager))
                        break;
                    Swipe(pilot, goal.Transform.Position);
                    pilot.Wait(0.6);
                    pilot.Shoot($"throw at hoop {number}");
                    // Ends on a goal, on the shooting view closing, or on the next ball being
                    // ready. The view is tested before the shooter is looked up inside it.
                    pilot.WaitUntil(() => !goal.Get<BoxCollider>().Enabled || !manager.touchManager.IsActive ||
                        manager.touchManager.FindInChildren<ProjectileShooter>()!.canShoot, 6, "the ball to land");
                }
                pilot.Wait(1.2);
            }
            pilot.Shoot("three goals");
            pilot.WaitForControl();
        },
        pilot =>
        {
            pilot.Use("Office door");
            pilot.Take("Lever");
            // The door may still be open from the first task, so it is used when it is shut.
            if (!pilot.Find("Court door").Get<DoorInteract>().IsOpen)
                pilot.Use("Court door");
            pilot.Use("Shutter box");
        },
        pilot =>
        {
            pilot.Use("Shutter lever");
            pilot.Wait(1);
            pilot.Shoot("shutter up");
            pilot.WalkTo("Outside");
        },
    ];

    public override (int, string, Action<Pilot>)[] Failures =>
    [
        (1, "ten balls in the wrong hoop", pilot =>
        {
            var wrong = pilot.Find("Wrong hoop").FindDescendant("Goal")!.Transform.Position;
            var manager = Court.MissUntilRevive(pilot, () => Swipe(pilot, wrong));
            // Misses alone are not enough: at least one ball has to have gone through the wrong
            // hoop.
            pilot.Expect(manager.guestGoal > 0, "some of the misses in the wrong hoop");
        }),
    ];

    /// <summary>The drag that sends the ball through a point: down for speed, sideways for aim.</summary>
    static void Swipe(Pilot pilot, Vector3 target)
    {
        // The target must lie ahead in z, since the sideways aim divides by that distance.
        var shooter = Stage.Find<ProjectileShooter>()!;
        var camera = Camera.Main!;
        var from = shooter.shootPoint.Position;
        var gap = target - from;
        float aim = gap.X / gap.Z;
        // The throw rises as fast as it goes forward. For a hoop 6 ahead and 2 up under gravity
        // 9.81, that speed is sqrt(9.81 * 36 / 8), about 6.64. The floor of 0.1 keeps the root
        // valid for a target as high as it is far.
        float climb = MathF.Sqrt(-Physics.Gravity.Y * gap.Z * gap.Z / (2 * MathF.Max(0.1f, gap.Z - gap.Y)));
        // Joins the sideways, upward and forward parts, in the ratio aim : 1 : 1. Straight ahead,
        // 6.64 becomes about 9.4.
        float speed = climb * MathF.Sqrt(aim * aim + 2);
        float force = Math.Clamp((speed - shooter.minForce) / (shooter.maxForce - shooter.minForce), 0, 1) * shooter.maxDragDistance;

        var start = new Vector2(camera.PixelSize.X / 2, camera.PixelSize.Y * 0.7f);
        float depth = camera.WorldToScreen(shooter.Transform.Position).Z;
        var grip = camera.ScreenToWorld(new(start, depth));
        float k = shooter.screenSizeMultiplier * shooter.dragSensitivity;
        // The pull is laid out in world units at the shooter's depth and then projected back to
        // pixels, so it holds for any screen size.
        var release = camera.WorldToScreen(grip + new Vector3(aim / k, -force / k, 0)).XY;
        pilot.Drag(start, release, 0.5);
    }

    public override IReadOnlyDictionary<int, string> Unfailable => new Dictionary<int, string>
    {
        [0] = Unreachable("the changing room"),
        [2] = Unreachable("the court"),
        [3] = Unreachable("the changing room"),
    };
}
