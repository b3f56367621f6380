/*
 * Checks the basketball challenge: counting goals, the offer after the tenth throw, the return of
 * thrown balls and the lines drawn while aiming. AtTheCourt builds the room and stores its court
 * in a static field, which the tests and helpers read afterwards. Goals are reported by calling
 * OnDetected on a hoop, without a flying ball, and counters are set by hand where playing them out
 * would take long. Waits with Play let the delayed reactions finish before anything is compared.
 */
using LastBell.Game.ProjectileManager;
using static LastBell.Tests.Handling;

namespace LastBell.Tests;

public class BasketballTests
{
    /// <summary>
    /// Replaced by each call of AtTheCourt, so it may be read only after that call. xUnit runs the
    /// tests of one class one after another, so they do not overwrite each other's court.
    /// </summary>
    static BasketballCourt.Court court = null!;

    static TestGame AtTheCourt(bool tapAim = false) => TestGame.InRoom((level, _) =>
    {
        court = level.BasketballChallenge(new(0, 0, 3), [new(-2, 0, 9), new(0, 0, 9), new(2, 0, 9)], new(3, 0, 6), new(0, 3, 9.5f),
            new(-3, 0, 0), tapAim);
        level.Item(PickupItemType.BasketBall, new(0, 0, 1), name: "Ball");
    }, size: 24);

    /// <summary>The tap-aim launcher, as the throw view wakes it.</summary>
    static ProjectileThrow Launcher(TestGame game)
    {
        // The launcher is looked up among active children and needs a step to start, so the view
        // is switched on first.
        court.Manager.touchManager.Activate();
        game.Step();
        return court.Manager.touchManager.FindInChildren<ProjectileThrow>()!;
    }

    static BasketBallDetection Hoop(string name) => Stage.FindNamed(name)!.FindDescendant("Goal")!.Get<BasketBallDetection>();

    [Fact]
    public void The_third_goal_shows_the_lever_once_and_later_goals_change_nothing()
    {
        using var game = AtTheCourt();
        int completions = 0;
        court.Manager.onComplete.Add(() => completions++);
        // Two hits on the wrong hoop and two proper goals must leave the count at 2 with no
        // completion.
        Hoop("Wrong hoop").OnDetected();
        Hoop("Wrong hoop").OnDetected();
        Hoop("Hoop 1").OnDetected();
        Hoop("Hoop 2").OnDetected();
        game.Play(1.1f);
        Assert.Equal((0, "Wrong!", 2), (completions, Hoop("Wrong hoop").text.text, court.Manager.guestGoal));

        Hoop("Hoop 3").OnDetected();
        game.Play(1.1f);
        // A goal past the third and another call of Completion must not fire onComplete again: the
        // counter stays at 1.
        court.Manager.goalCount++;
        court.Manager.Completion();
        Assert.Equal((1, true, "Find lever now."), (completions, court.Lever!.Owner.IsActive, Hint));
        Assert.False(Hoop("Hoop 1").Get<BoxCollider>().Enabled);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_tenth_throw_offers_a_revive_unless_it_has_won(int goals, bool offered)
    {
        using var game = AtTheCourt();
        game.Use();
        Assert.Equal(PickupItemType.BasketBall, Held);
        // Nine throws are set as already made, so the one that follows is the tenth. Two goals
        // leave the game unwon, three win it.
        var manager = court.Manager;
        (manager.goaltried, manager.goalCount) = (9, goals);
        manager.Completion();
        // Runs the wait after a throw directly, with a callback that does nothing, so no ball has
        // to be thrown.
        manager.Run(manager.WaitBetweenEachShoot(_ => { }));
        game.Play(2.6f);
        Assert.Equal(offered, UiManager.Instance.revivePanel.IsActive);
    }

    [Fact]
    public void Leaving_the_throw_view_takes_its_hints_with_it()
    {
        using var game = AtTheCourt();
        // Both hints are switched on by hand, so DisableObjects has to switch off each of them;
        // one left over fails the test.
        UiManager.Instance.swipetoLaunchBasketBall.Owner.Activate();
        UiManager.Instance.swipetoaimBasketBall.Owner.Activate();
        court.Manager.DisableObjects();
        Assert.False(UiManager.Instance.swipetoLaunchBasketBall.Owner.IsActive || UiManager.Instance.swipetoaimBasketBall.Owner.IsActive);
    }

    [Fact]
    public void A_thrown_ball_comes_back_where_it_lies_but_not_while_the_level_is_taken_down()
    {
        using var game = AtTheCourt();
        var shooter = court.Manager.touchManager.FindInChildren<ProjectileShooter>(includeInactive: true)!;
        shooter.ballPrefab.Instantiate(new(4, 0.3f, 4), Quaternion.Identity);
        game.Play(6.2f);
        // The room's own ball is called "Ball" and lies at x 0. Name and position together pick
        // out the one that came from the throw.
        Assert.Single(Stage.FindAll<InventoryCollectables>(), item => item.Owner.Name == "Basketball" && item.Transform.Position.X > 3);

        // This ball is still in play when the scene changes, and its removal must not leave a new
        // pickup behind in the menu.
        shooter.ballPrefab.Instantiate(new(4, 0.3f, 4), Quaternion.Identity);
        game.Step();
        Stage.Load("MainMenu");
        game.Play(0.5f);
        Assert.Empty(Stage.FindAll<InventoryCollectables>());
    }

    [Fact]
    public void The_drag_arc_is_drawn_again_after_a_release()
    {
        using var game = TestGame.InRoom((level, _) =>
        {
            var drawer = level.Spot("Drawer", new(0, 1, 2));
            drawer.Add<LineRenderer>();
            drawer.Add(new ProjectileLineDrawer { startPoint = drawer.Transform });
        });
        var line = Stage.Find<ProjectileLineDrawer>()!.lineRenderer;
        // The second round is the point: clearing the line on release must not stop the next drag
        // from drawing.
        for (int drag = 0; drag < 2; drag++)
        {
            // The button stays down, because the arc is there only during the drag.
            game.DragPointer(new(600, 300), new(640, 420), lift: false);
            Assert.True(line.points.Count > 2, $"drag {drag + 1}");
            Input.Devices.Mouse.Set(MouseButton.Left, false);
            game.Step(2);
            Assert.Empty(line.points);
        }
    }

    [Fact]
    public void The_pull_band_at_the_ready_ball_follows_the_drag_and_goes_with_the_ball()
    {
        using var game = AtTheCourt();
        var ready = court.Manager.tempBasketBall;
        ready.Activate();
        var band = ready.FindInChildren<LineRenderer>()!;
        // The pointer moves 80 left and 100 down. The far end of the band must therefore lie
        // further left, nearer and lower than its start at the ball.
        game.DragPointer(new(640, 400), new(560, 300), lift: false);
        var (start, end) = (band.points[0], band.points[^1]);
        Assert.True(end.X < start.X && end.Z < start.Z && end.Y < start.Y, $"{start} to {end}: down and back to the left, as pulled");

        // The ball goes away in the middle of a drag and the button is released while it is off.
        // No band from that drag may be there when it returns.
        ready.Deactivate();
        Input.Devices.Mouse.Set(MouseButton.Left, false);
        game.Step(2);
        ready.Activate();
        game.Step();
        Assert.Empty(band.points);
    }

    [Fact]
    public void The_tap_aim_arc_runs_down_to_the_ground_from_a_raised_shoot_point_and_goes_with_the_throw_view()
    {
        using var game = AtTheCourt(tapAim: true);
        var launcher = Launcher(game);
        launcher.CheckVector(new(0, 3, 9));
        // A speed above zero means that the target can be reached at the launch angle.
        Assert.True(launcher.spdVec > 0);
        Assert.True(launcher.line.points.Count > 5);
        Assert.True(launcher.line.points[0].Y < 1, "The arc starts at its far end, low down.");

        court.Manager.DisableObjects();
        Assert.False(launcher.line.Owner.IsActive);
    }

    [Fact]
    public void A_point_out_of_reach_at_the_launch_angle_keeps_the_last_throw()
    {
        using var game = AtTheCourt(tapAim: true);
        var launcher = Launcher(game);
        launcher.CheckVector(new(0, 0, 9));
        var reachable = launcher.shootVec;
        // 20 up and 1 ahead is a slope of about 87 degrees, above the line of the launch angle, so
        // no speed reaches it. The speed becomes 0 while shootVec keeps the value of the last
        // reachable point.
        launcher.CheckVector(launcher.Transform.Position + new Vector3(0, 20, 1));
        Assert.Equal((0f, reachable), (launcher.spdVec, launcher.shootVec));
    }
}
