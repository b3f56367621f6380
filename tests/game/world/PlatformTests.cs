/*
 * Checks how platforms move and how they carry the player. The waypoint order is tested without a
 * player, the riding tests build a PlayerStage, and the last test uses a bare Level. Where a stage
 * needs its platforms stepped, PlatformLoop is added and calls PlatformUpdate once a frame.
 * Expected positions follow from speed, played time and the deck's geometry.
 */
namespace LastBell.Tests;

public class PlatformTests
{
    /// <summary>
    /// Each digit is the index expected before a step is taken. Ping-pong over three points gives 0
    /// 1 2 1 0 1, turning at the end without repeating it, and a single point stays at 0.
    /// </summary>
    [Theory]
    [InlineData(WaypointMode.Loop, 3, "012012")]
    [InlineData(WaypointMode.PingPong, 3, "012101")]
    [InlineData(WaypointMode.PingPong, 2, "010101")]
    [InlineData(WaypointMode.PingPong, 1, "000000")]
    [InlineData(WaypointMode.Once, 3, "012222")]
    public void Waypoints_come_in_the_order_of_their_mode(WaypointMode mode, int count, string order)
    {
        using var game = new TestGame();
        var route = new SceneObject("Route");
        var waypoints = route.Add(new WaypointManager { mode = mode, waitTime = 0.1f });
        waypoints.waypoints = [.. Enumerable.Range(0, count).Select(_ => route.Child("Waypoint").Transform)];
        foreach (char index in order)
        {
            Assert.Equal(index - '0', waypoints.index);
            waypoints.Next();
            // The second call falls within the wait of 0.1 seconds and must not count, or the
            // index would advance by two. The 0.15 seconds played next outlast that wait.
            waypoints.Next();
            game.Play(0.15f);
        }
    }

    [Fact]
    public void Stepping_straight_onto_a_second_platform_leaves_the_first()
    {
        MovingPlatform first = null!, second = null!;
        using var stage = new PlayerStage(hasFloor: false, furnish: s =>
        {
            // The decks meet at Z = 2 and head in opposite X directions, so the sign of his drift
            // tells which one carries him.
            first = Ferry(s, s.Box((-9, -1, -2), (9, 0, 2)), towards: 50);
            second = Ferry(s, s.Box((-9, -1, 2), (9, 0, 8)), towards: -50);
        });
        Assert.Equal(1.1f, stage.Feet.X, 0.05f);
        // The second deck has a waypoint too, yet stays at 0 because nobody stands on it.
        Assert.Equal(0, second.Transform.Position.X);

        stage.Game.Hold(Key.W, 0.8f);
        stage.Game.Play(0.3f);
        var (x, firstX) = (stage.Feet.X, first.Transform.Position.X);
        stage.Game.Play(1);
        // At speed 1 one second moves him by exactly -1. Had the first deck kept its hold, the two
        // would cancel out.
        Assert.Equal(x - 1, stage.Feet.X, 0.01f);
        Assert.Equal(firstX, first.Transform.Position.X);

        static MovingPlatform Ferry(PlayerStage stage, SceneObject deck, float towards)
        {
            var end = stage.Root.Child("End", deck.Transform.Position with { X = towards });
            deck.Add(new WaypointManager { waypoints = [end.Transform] });
            return deck.Add(new MovingPlatform { speed = 1 });
        }
    }

    [Fact]
    public void A_rotating_platform_takes_him_round_its_centre()
    {
        using var stage = new PlayerStage(hasFloor: false, furnish: s => s.Box((-6, -1, -3), (6, 0, 9)).Add<RotatingPlatform>());
        stage.Root.Add<PlatformLoop>();
        stage.Game.Play(0.5f);
        // The deck's centre is (0, 3) in X and Z, and he starts 3 in front of it on the near side.
        // A quarter turn in half a second takes that offset from (0, -3) to (-3, 0).
        Assert.True(Vector3.Distance(new(-3, 0, 3), stage.Feet) < 0.05f, $"{stage.Feet}");
        Assert.Equal(90, stage.Player.Transform.Forward.Heading, 0.5f);
    }

    [Fact]
    public void A_falling_platform_shakes_drops_and_comes_back_under_his_feet()
    {
        using var stage = new PlayerStage();
        var platform = Stage.Assemble(() => stage.Box((-1, 0.5f, -1), (1, 1, 1)).Add<FallingPlatform>());
        stage.Root.Add<PlatformLoop>();
        // The box reaches up to Y = 1, so this sets him on top of it.
        stage.Player.PlaceAt(Vector3.Up, Quaternion.Identity);

        Assert.Equal(1, stage.Game.PlayUntil(() => platform.shaking), 0.06f);
        Assert.Equal(1, stage.Game.PlayUntil(() => platform.falling), 0.06f);
        stage.Game.Play(4.9f);
        // After 4.9 seconds of falling he is down on the floor; by 5.2 the platform is back and
        // has lifted him to 1 again.
        Assert.Equal(0, stage.Feet.Y, 0.01f);
        stage.Game.Play(0.3f);
        Assert.Equal(1, stage.Feet.Y, 0.01f);
    }

    [Fact]
    public void Each_jump_flips_a_grid_platform()
    {
        Transform leaf = null!;
        using var stage =
            new PlayerStage(furnish: s => s.Root.Add(new GridPlatform { platform = leaf = s.Root.Child("Leaf").Transform }));
        foreach (float up in new[] { -1f, 1 })
        {
            stage.Game.Press(Key.Space);
            stage.Game.Play(0.8f);
            Assert.Equal(up, leaf.Up.Y, 0.001f);
        }
    }

    [Fact]
    public void The_level_loop_steps_a_platform_it_found_at_the_start_until_it_is_destroyed_even_while_switched_off()
    {
        using var game = new TestGame();
        var spinner = Solids.Box(Vector3.Zero, Vector3.One).Owner.Add<RotatingPlatform>();
        // The level comes after the spinner because its loop steps the platforms it finds at the
        // start.
        new SceneObject("Level").Add<Level>();
        game.Step();

        spinner.Enabled = false;
        var before = spinner.Transform.Rotation;
        game.Play(0.5f);
        Assert.Equal(90, Quaternion.Angle(before, spinner.Transform.Rotation), 1);

        spinner.Owner.Destroy();
        // There is nothing to assert here: the test passes if the loop steps on without throwing
        // over the destroyed platform.
        game.Play(0.1f);
    }

    sealed class PlatformLoop : Component
    {
        protected override void OnFrame() => Stage.FindAll<Platform>().ForEach(platform => platform.PlatformUpdate());
    }
}
