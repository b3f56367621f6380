/*
 * Plays the real playground scene with simulated keys and mouse, and checks where the player ends
 * up and which states he passes through. Each test makes its own Gym, which starts the scene,
 * finds the player and logs the type of each state he enters in Visited. PlaceAt puts him
 * somewhere and empties that log, so a test places him first, then acts, then reads Visited or his
 * position. With, Jump and Glide wrap key presses and nest to make combined moves.
 */
namespace LastBell.Tests;

/// <summary>The gym playground, where each move is tried where it belongs.</summary>
public class PlaygroundTests
{
    /// <summary>
    /// Seconds that Jump plays with Space down before it hands over. The air moves in the table
    /// depend on it.
    /// </summary>
    const float Peak = 0.32f;

    /// <summary>Where he stands in the gym, facing north, and what he does there.</summary>
    static readonly Dictionary<string, (double X, double Z, double Y, Action<Gym> Act)> moves = new()
    {
        [nameof(WalkPlayerState)] = (12, 3, 0, gym => gym.Game.Hold(Key.W, 0.3f)),
        [nameof(CrouchPlayerState)] = (12, 3, 0, gym => gym.Game.Hold(Key.Q, 0.3f)),
        [nameof(CrawlingPlayerState)] = (12, 3, 0, gym => gym.With(Key.Q, () => gym.Game.Hold(Key.W, 0.6f))),
        [nameof(BackflipPlayerState)] = (12, 3, 0, gym => gym.With(Key.Q, () => gym.Game.Press(Key.Space))),
        [nameof(SpinPlayerState)] = (12, 3, 0, gym => gym.Game.Click(new(640, 420))),
        [nameof(DashPlayerState)] = (12, 3, 0, gym => gym.With(Key.W, () => gym.Game.Press(Key.F))),
        [nameof(FallPlayerState)] = (12, 3, 0, gym => gym.Game.Press(Key.Space)),
        [nameof(AirDivePlayerState)] = (12, 3, 0, gym => gym.Jump(() => gym.Game.Press(Key.Q))),
        [nameof(StompPlayerState)] = (12, 3, 0, gym => gym.Jump(() => gym.Game.Press(Key.E))),
        [nameof(GlidingPlayerState)] = (12, 3, 0, gym => gym.Jump(gym.Glide)),
        [nameof(PoleClimbingPlayerState)] = (12, 6.8, 0, gym => gym.Game.Hold(Key.W, 1)),
        [nameof(LadderClimbingPlayerState)] = (4, 14, 1, gym => gym.Game.Hold(Key.W, 1)),
        [nameof(RailGrindPlayerState)] = (9, 3.6, 0, gym => gym.With(Key.W, () => gym.Jump(() => gym.Game.Play(0.5f)))),
        [nameof(SwimPlayerState)] = (21, 1.5, 0, gym => gym.Game.Hold(Key.W, 1.5f)),
        [nameof(WallDragPlayerState)] = (1, 13.6, 0, gym => gym.With(Key.W, () => gym.Jump(() => gym.Game.Play(0.3f)))),
        [nameof(LedgeHangingPlayerState)] = (16.8, 21.2, 0, gym => gym.With(Key.D, () => gym.Jump(() => gym.Game.Play(0.4f)))),
    };

    /// <summary>
    /// The rows carry only the names; the test looks up the place and the action in the table.
    /// </summary>
    public static TheoryData<string> Moves => [.. moves.Keys];

    [Theory]
    [MemberData(nameof(Moves))]
    public void Each_move_is_made_by_its_input_in_its_place(string state)
    {
        var (x, z, y, act) = moves[state];
        using var gym = new Gym();
        gym.PlaceAt(x, z, y);
        act(gym);
        // Contains, not Equal, because many moves pass through others on the way: a crawl begins
        // with the crouch key alone, held for 0.3 seconds.
        Assert.Contains(state, gym.Visited.Select(type => type.Name));
    }

    [Fact]
    public void Climbs_the_ladder_to_the_gallery_and_rides_the_lift_down()
    {
        using var gym = new Gym();
        gym.PlaceAt(4, 14, 1);
        Input.Devices.Keys.Set(Key.W, true);
        // He stands or walks before he reaches the ladder too, so the state alone would end the
        // wait at once. It counts only after the ladder has been visited.
        gym.Game.PlayUntil(() => gym.Visited.Contains(typeof(LadderClimbingPlayerState)) &&
            gym.Player.states.IsCurrentOfType(typeof(IdlePlayerState), typeof(WalkPlayerState)), atMost: 5);
        gym.Game.Play(0.3f);
        Input.Devices.Keys.Set(Key.W, false);
        gym.Game.Play(0.5f);
        // Compared with world height directly, unlike the places that go through At, so this needs
        // the playground's corner to lie at height zero.
        Assert.Equal(4.2f, gym.Player.feetPosition.Y, 0.02f);

        var lift = Stage.Find<MovingPlatform>()!;
        gym.PlaceAt(10.5, 18.4, 4.2);
        Assert.True(lift.attached);
        gym.Game.Play(5.2f);
        // The ride takes him 6.4 metres back along Z, from 18.4 to 12, and down from 4.2 to 0.3.
        Near.Equal(gym.At(10.5, 12, 0.3), gym.Player.feetPosition, 0.05f);
    }

    [Fact]
    public void Under_the_level_loop_the_turntable_carries_him_round_and_the_trapdoor_drops_from_under_him()
    {
        using var gym = new Gym();
        gym.PlaceAt(16, 15.5, 0.5);
        gym.Game.Play(1.95f);
        // He starts one metre to the right of the centre at (15, 15.5). PlaceAt has already played
        // 0.3 seconds, so after 2.25 in all he should be a quarter turn round, which is 40 degrees
        // a second. A change to the settling time in PlaceAt shifts this result.
        Near.Equal(gym.At(15, 15.5, 0.5) + Quaternion.Yaw(90) * Vector3.Right, gym.Player.feetPosition, 0.1f);

        var trapdoor = Stage.Find<FallingPlatform>()!;
        gym.PlaceAt(7.6, 13.5, 1.3);
        gym.Game.PlayUntil(() => trapdoor.falling, atMost: 2.5f);
        gym.Game.Play(0.5f);
        Assert.True(gym.Player.feetPosition.Y < 0.1f, $"{gym.Player.feetPosition}");
    }

    [Fact]
    public void The_springboard_takes_him_to_the_flag_and_after_the_lava_he_is_back_there()
    {
        using var gym = new Gym();
        gym.PlaceAt(20.5, 9, 0);
        gym.Game.Hold(Key.W, 1.2f);
        gym.Game.Play(1);
        Assert.True(Stage.Find<Checkpoint>()!.activated);
        Assert.Equal(3, gym.Player.feetPosition.Y, 0.02f);

        gym.PlaceAt(23, 11, 0);
        gym.Game.Hold(Key.W, 0.4f);
        // Checked before the next PlaceAt, which would empty the log.
        Assert.Contains(typeof(DiePlayerState), gym.Visited);
        gym.Game.PlayUntil(() => gym.Player.states.IsCurrentOfType(typeof(IdlePlayerState)), atMost: 3);
        Near.Equal(gym.At(21, 17, 3), gym.Player.feetPosition, 0.05f);
    }

    [Fact]
    public void The_gym_ball_holds_him_and_a_ball_over_its_top_the_pins_hurt_and_first_aid_heals()
    {
        using var gym = new Gym();
        gym.PlaceAt(9.5, 20.6, 0);
        Input.Devices.Keys.Set(Key.D, true);
        // He must first stand on the near side of the ball, leaning more than 30 degrees towards
        // negative X. Without this step the next wait could end before he had climbed at all, as
        // he has no gravity field on the plain floor.
        gym.Game.PlayUntil(() => gym.Player is { isGrounded: true, gravityField: not null, Transform.Up.X: < -0.5f }, atMost: 2);
        gym.Game.PlayUntil(() => gym.Player is { isGrounded: true, gravityField: null }, atMost: 3);
        Input.Devices.Keys.Set(Key.D, false);
        Assert.Equal(1, gym.Player.Transform.Up.Y, 0.001f);
        // The ball's centre is at X 12.6 and its radius is 1.1, so 13.7 is its far edge: he went
        // over it.
        Assert.True(gym.Player.feetPosition.X > gym.At(13.7, 0, 0).X, $"{gym.Player.feetPosition}");

        var thrown = Stage.Find<Pickable>()!.Transform;
        thrown.Position = gym.At(11, 20.6, 2.3);
        gym.Game.Play(1.5f);
        // The ball is let go 1.6 metres beside the centre and 1.2 above it, so 2 metres away. It
        // must come to rest at 1.35, touching the surface. Falling straight down to the floor
        // would leave it about 1.8 away.
        Assert.Equal(1.1f + 0.25f, Vector3.Distance(thrown.Position, gym.At(12.6, 20.6, 1.1)), 0.05f);

        gym.PlaceAt(15, 10.8, 0);
        gym.Game.Hold(Key.D, 0.5f);
        Assert.Contains(typeof(HurtPlayerState), gym.Visited);
        Assert.Equal(2, gym.Player.health.current);

        // The first-aid box beyond them gives the point back.
        gym.PlaceAt(15, 11, 0);
        gym.Game.Hold(Key.W, 0.6f);
        Assert.Equal(3, gym.Player.health.current);
    }

    [Fact]
    public void Takes_hold_of_the_pole_from_the_floor_and_climbs_it_in_one_go()
    {
        using var gym = new Gym();
        gym.PlaceAt(12, 6.8, 0);
        gym.Game.Hold(Key.W, 1.5f);
        // The whole log is compared, so a fall or a second grab between floor and pole fails the
        // test.
        Assert.Equal([typeof(WalkPlayerState), typeof(PoleClimbingPlayerState)], gym.Visited);
        Assert.True(gym.Player.feetPosition.Y > 1.5f, $"{gym.Player.feetPosition}");
    }

    [Fact]
    public void A_sign_pops_its_card_up_to_be_read_from_in_front()
    {
        using var gym = new Gym();
        var sign = Stage.FindAll<Sign>().First(sign => sign.text.StartsWith("Space jumps"));
        gym.Player.PlaceAt(sign.Transform.Position + sign.Transform.Forward * 2, Quaternion.Identity);
        gym.Game.Play(0.8f);
        Assert.True(sign.canvas.Transform.LocalScale.X > 0);

        // Projects a point of the canvas, given by its distance across, to a screen X. A card seen
        // from behind would put +100 to the left of -100.
        float OnScreen(float across) => Camera.Main!.WorldToScreen(sign.canvas.Transform.PointToWorld(new(across, 0, 0))).X;
        Assert.True(OnScreen(100) > OnScreen(-100), "The card's text runs from right to left.");
    }

    sealed class Gym : IDisposable
    {
        public Gym()
        {
            Game.StartScene(PlayerPlayground.Name);
            // The course holds him still for a moment as it starts.
            Game.Play(1.5f);
            Player = Stage.Find<Player>()!;
            // Added only after the opening pause, so the states of the scene's start are not
            // logged.
            Player.states.events.onEnter.Add(Visited.Add);
        }

        public TestGame Game { get; } = new();
        public Player Player { get; }
        public List<Type> Visited { get; } = [];

        /// <summary>
        /// Height comes last here, while the vector takes it in the middle.
        /// </summary>
        public Vector3 At(double x, double z, double y) => PlayerPlayground.Corner + new Vector3((float)x, (float)y, (float)z);

        public void PlaceAt(double x, double z, double y)
        {
            Player.PlaceAt(At(x, z, y), Quaternion.Identity);
            Game.Play(0.3f);
            // The drop and settling after the move are not part of the test. The list is emptied
            // and not replaced, because the player's event holds the Add of this very list.
            Visited.Clear();
        }

        /// <summary>Holds a key through what follows.</summary>
        public void With(Key key, Action then)
        {
            Input.Devices.Keys.Set(key, true);
            // Gives the held key time to take effect first, so that he is already crouching or
            // running when the next key comes.
            Game.Play(0.3f);
            then();
            Input.Devices.Keys.Set(key, false);
        }

        /// <summary>Jumps, and near the top of the jump does what follows.</summary>
        public void Jump(Action atTheTop)
        {
            Input.Devices.Keys.Set(Key.Space, true);
            Game.Play(Peak);
            Input.Devices.Keys.Set(Key.Space, false);
            atTheTop();
        }

        public void Glide()
        {
            Input.Devices.Mouse.Set(MouseButton.Right, true);
            Game.Play(0.3f);
            Input.Devices.Mouse.Set(MouseButton.Right, false);
        }

        public void Dispose() => Game.Dispose();
    }
}
