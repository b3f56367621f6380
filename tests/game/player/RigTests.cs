namespace LastBell.Tests;

public class RigTests
{
    /// <summary>The rig on a floor, under a camera that looks the way he faces.</summary>
    sealed class RigStage : IDisposable
    {
        public TestGame Game { get; } = new();
        public TPController Rig { get; }
        public RigidBody Body => Rig.Get<RigidBody>();

        public RigStage(float height = 0.02f, Action<SceneObject>? furnish = null)
        {
            var floor = new SceneObject("Floor");
            floor.Transform.Position = new(0, -0.5f, 0);
            floor.Add(new BoxCollider { Size = new(40, 1, 40) });
            furnish?.Invoke(floor);
            var camera = new SceneObject("Camera");
            camera.Transform.Position = new(0, 2, -5);
            camera.Add(new Camera());
            var body = new SceneObject("Rig");
            body.Transform.Position = new(0, height, 0);
            body.Add(new RigidBody { Frozen = FrozenAxes.Rotation });
            body.Add(new CapsuleCollider { Radius = 0.35f, Height = 1.5f, Center = Vector3.Up * 0.75f });
            Rig = body.Add(new TPController());
            Game.Step();
        }

        public void Dispose() => Game.Dispose();
    }

    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.25f, false)]
    public void A_jump_pressed_shortly_before_landing_fires_on_landing(float early, bool jumps)
    {
        float landing;
        using (var stage = new RigStage(height: 2))
            landing = stage.Game.PlayUntil(() => stage.Rig.Transform.Position.Y < stage.Rig.groundMinDistance, 3);

        using var again = new RigStage(height: 2);
        again.Game.Play(landing - early);
        again.Rig.Jump();
        bool jumped = false;
        for (int frame = 0; frame < (early + 0.1f) * 60; frame++)
        {
            again.Game.Step();
            jumped |= again.Rig.isJumping;
        }
        Assert.Equal(jumps, jumped);
    }

    [Fact]
    public void A_jump_holds_its_upward_speed_for_its_time_then_he_comes_down()
    {
        using var stage = new RigStage();
        stage.Game.Play(0.5f);
        stage.Rig.Jump();
        stage.Game.Step();
        Assert.True(stage.Rig.isJumping);
        stage.Game.Play(0.2f);
        // Read after a step, the body has had that step's gravity too.
        Assert.Equal(4 - 9.81f * 0.02f, stage.Body.Velocity.Y, 0.05f);
        stage.Game.Play(0.2f);
        Assert.False(stage.Rig.isJumping);
        Assert.True(stage.Body.Velocity.Y < 4);
        stage.Game.PlayUntil(() => stage.Rig.isGrounded && stage.Rig.groundDistance < 0.05f, 3);
    }

    [Fact]
    public void While_the_controller_is_off_or_he_flies_no_jump_starts()
    {
        using var stage = new RigStage();
        stage.Game.Play(0.5f);
        stage.Rig.DisableController();
        stage.Rig.MoveInput(Vector2.UnitY);
        stage.Game.Play(0.1f);
        stage.Rig.Jump();
        stage.Game.Play(0.1f);
        Assert.False(stage.Rig.isJumping);

        stage.Rig.EnableController();
        stage.Rig.isFlying = true;
        stage.Rig.Jump();
        stage.Game.Play(0.1f);
        Assert.False(stage.Rig.isJumping);
    }

    [Fact]
    public void The_hat_lifts_him_to_its_height_levels_off_and_stopping_slows_his_run()
    {
        using var stage = new RigStage();
        stage.Game.Play(0.3f);
        GameEventsManager.NotifySubscribers(GameEvents.HelihatActivate);
        stage.Game.Play(0.5f);
        Assert.Equal(10, stage.Body.Velocity.Y, 0.01f);
        stage.Game.PlayUntil(() => stage.Rig.Transform.Position.Y >= 11, 3);
        stage.Game.Play(0.2f);
        Assert.Equal(0, stage.Body.Velocity.Y, 0.01f);
        Assert.InRange(stage.Rig.Transform.Position.Y, 11, 11.5f);

        stage.Rig.MoveInput(Vector2.UnitY);
        stage.Game.Play(0.2f);
        Assert.Equal(stage.Rig.runningSpeed, stage.Body.Velocity.Flat.Length(), 0.01f);

        GameEventsManager.NotifySubscribers(GameEvents.PowerUpDeactivate);
        Assert.Equal(3.5f, stage.Rig.runningSpeed);
        stage.Game.PlayUntil(() => stage.Rig.isGrounded, 5);
    }

    [Fact]
    public void Sprint_toggles_only_while_he_runs_forward()
    {
        using var stage = new RigStage();
        stage.Rig.MoveInput(Vector2.UnitY);
        stage.Game.Play(0.5f);
        stage.Rig.Sprint(true);
        Assert.True(stage.Rig.isSprinting);
        stage.Rig.Sprint(true);
        Assert.False(stage.Rig.isSprinting);

        stage.Rig.MoveInput(-Vector2.UnitY);
        stage.Game.Play(0.6f);
        stage.Rig.Sprint(true);
        Assert.False(stage.Rig.isSprinting);
    }

    [Theory]
    [InlineData(370, -90, 90, 10)]
    [InlineData(-365, -360, 360, -5)]
    [InlineData(100, -30, 70, 70)]
    [InlineData(-50, -30, 70, -30)]
    public void Camera_angles_wrap_by_a_turn_then_keep_within_their_limits(float angle, float min, float max, float expected) =>
        Assert.Equal(expected, TPCameraController.ClampAngle(angle, min, max), 0.001f);

    [Fact]
    public void A_death_clears_the_starter_record_and_the_orbit_distance_keeps_its_limits()
    {
        using var game = new TestGame();
        var panel = new SceneObject("Panel");
        var record = panel.Add<QuillbyInputs>();
        var canvas = panel.Add(new UICanvasControllerInput { quillbyInputs = record });
        game.Step();
        canvas.VirtualMoveInput(Vector2.One);
        canvas.VirtualLookInput(Vector2.UnitX);
        GameEventsManager.NotifySubscribers(GameEvents.PlayerDeath);
        Assert.Equal((Vector2.Zero, Vector2.Zero), (record.move, record.look));

        var orbit = new SceneObject("Orbit").Add(new ExampleCharacterCamera { DefaultDistance = 14, MinDistance = 2, MaxDistance = 10 });
        game.Step();
        Assert.Equal(10, orbit.TargetDistance);
    }

    [Fact]
    public void A_pinch_begun_during_a_drag_on_the_orbit_look_draws_the_camera_in_and_holds_the_look_step()
    {
        using var game = new TestGame();
        game.StartScene(RigYard.Name);
        game.Play(1.5f);
        game.Hold(Key.C, 0.1f);
        game.Play(0.5f);
        var (look, orbit) = (Stage.Find<UICanvasControllerInput>()!, Stage.Find<ExampleCharacterCamera>()!);
        var at = Machine.ScreenSize * new Vector2(0.4f, 0.5f);

        Input.Devices.Mouse.Set(MouseButton.Left, true);
        Input.Devices.Pointer = at;
        game.Step();
        for (int x = 10; x <= 20; x += 10)
        {
            Input.Devices.Pointer = at + new Vector2(x, 0);
            game.Step();
        }
        float step = look.Horizontal;
        float distance = orbit.TargetDistance;
        Assert.True(step > 0);

        // A second finger that lands and spreads while the first drags: Ctrl and a notch of the wheel, with the pointer moving on.
        Input.Devices.Keys.Set(Key.LeftControl, true);
        Input.Devices.Wheel = 1;
        Input.Devices.Pointer = at + new Vector2(50, 0);
        game.Step();
        Assert.Equal(step, look.Horizontal);
        Assert.True(orbit.TargetDistance < distance);

        Input.Devices.Keys.Set(Key.LeftControl, false);
        Input.Devices.Mouse.Set(MouseButton.Left, false);
        game.Step();
    }

    [Fact]
    public void The_orbit_camera_starts_along_the_rotation_it_is_given_and_is_drawn_in_by_a_wall_behind()
    {
        using var game = new TestGame();
        var target = new SceneObject("Target");
        target.Transform.Position = new(0, 1.3f, 0);
        target.Transform.Rotation = Quaternion.Yaw(90);
        var wall = new SceneObject("Wall");
        wall.Transform.Position = new(-3, 1, 0);
        wall.Add(new BoxCollider { Size = new(0.4f, 4, 4) });
        var orbit = new SceneObject("Orbit").Add(new ExampleCharacterCamera { DefaultDistance = 6 });
        game.Step();

        orbit.SetFollowTransform(target.Transform);
        orbit.SetInitialRotation(new(0, 90, 0));
        orbit.RotationInput(Vector2.Zero);
        orbit.UpdateWithInput();
        Assert.True(Vector3.Distance(orbit.Transform.Forward, Vector3.Right) < 0.01f);
        Assert.InRange(orbit.Transform.Position.X, -2.9f, -2.5f);
    }

    [Fact]
    public void The_rig_yards_sand_tires_him_while_he_wades_through_it_and_lets_him_go_restored()
    {
        using var game = new TestGame();
        var (rig, sand) = StandBefore<TiringSand>(game, 2.6f);
        Assert.False(rig.restrictToWalk);

        game.Hold(Key.W, 1.2f);
        Assert.True(rig.restrictToWalk && rig.animator!.GetBool("EnergyLow"), $"{rig.Transform.Position} {sand}");
        game.Hold(Key.W, 3);
        Assert.False(rig.restrictToWalk || rig.animator!.GetBool("EnergyLow"));
        Assert.Equal((2.5f, 4f), (rig.ClimbingSpeed, rig.airSpeed));
    }

    [Fact]
    public void The_rig_yards_puddles_hold_him_to_a_walk_and_let_him_run_once_he_is_out()
    {
        using var game = new TestGame();
        var (rig, puddles) = StandBefore<Puddles>(game, 3);

        game.Hold(Key.W, 1.4f);
        Assert.True(rig.restrictToWalk, $"{rig.Transform.Position} {puddles}");
        Assert.Equal((2f, 1.2f, 3f), (rig.runningSpeed, rig.walkSpeed, rig.airSpeed));
        game.Hold(Key.W, 3);
        Assert.False(rig.restrictToWalk);
        Assert.Equal((4f, 2f, 5f), (rig.runningSpeed, rig.walkSpeed, rig.airSpeed));
    }

    [Fact]
    public void He_catches_the_rig_yards_net_with_a_jump_climbs_it_and_drops_off_it_with_another()
    {
        using var game = new TestGame();
        var (rig, net) = StandBefore<NetGrip>(game, 0.45f);
        game.Press(Key.Space);
        game.Play(0.6f);
        Assert.True(rig.isClimbing, $"{rig.Transform.Position} {net}");

        game.Hold(Key.W, 0.4f);
        float height = rig.Transform.Position.Y;
        Assert.True(height > net.Y + 1.2f, $"{height}");
        game.Press(Key.Space);
        game.Play(1.5f);
        Assert.False(rig.isClimbing);
        Assert.True(rig.isGrounded);
        Assert.Equal(net.Y, rig.Transform.Position.Y, 0.1f);
    }

    [Fact]
    public void Stung_by_the_rig_yards_nettles_he_falls_and_gets_up_again_at_the_gate()
    {
        using var game = new TestGame();
        var (rig, nettles) = StandBefore<StingingNettles>(game, 2.2f);
        var gate = Stage.Find<StingingNettles>()!.gate;
        game.Hold(Key.W, 1);
        Assert.True(rig.animator!.GetBool("Death"));
        Assert.True(rig.lockMovement);

        game.Play(2);
        Assert.False(rig.animator.GetBool("Death"));
        Assert.Equal(0, Vector3.Distance(gate, rig.Transform.Position), 0.3f);
        game.Hold(Key.W, 0.5f);
        Assert.True(Vector3.Distance(gate, rig.Transform.Position) > 0.5f, $"{rig.Transform.Position} {nettles}");
    }

    /// <summary>Starts the rig yard and stands him a few metres short of a patch, facing it along the view.</summary>
    static (TPController Rig, Vector3 Patch) StandBefore<T>(TestGame game, float metres) where T : Component
    {
        game.StartScene(RigYard.Name);
        game.Play(1.5f);
        var (rig, patch) = (Stage.Find<TPController>()!, Stage.Find<T>()!.Transform.Position);
        rig.Transform.Position = patch - Camera.Main!.Transform.Forward.Flat.Normalized * metres + Vector3.Up * 0.05f;
        game.Play(0.5f);
        return (rig, patch);
    }

    [Fact]
    public void On_the_rig_yards_ladder_he_holds_on_with_the_stick_let_go()
    {
        using var game = new TestGame();
        game.StartScene(RigYard.Name);
        game.Play(1.5f);
        var (rig, ladder) = (Stage.Find<TPController>()!, Stage.Find<Ladder>()!.Transform);
        var ahead = Camera.Main!.Transform.Forward.Flat.Normalized;
        rig.Transform.Position = ladder.Position - ahead * 1.2f + Vector3.Up * 0.05f;
        game.Play(0.5f);
        game.Hold(Key.W, 0.8f);
        Assert.True(rig.isClimbing);

        game.Play(0.3f);
        float height = rig.Transform.Position.Y;
        game.Play(1.5f);
        Assert.True(rig.isClimbing);
        Assert.Equal(height, rig.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void A_flight_begun_in_the_air_levels_off_and_one_stopped_on_the_way_up_ends_its_climb()
    {
        using var stage = new RigStage(height: 3);
        stage.Game.Play(0.1f);
        GameEventsManager.NotifySubscribers(GameEvents.HelihatActivate);
        stage.Game.PlayUntil(() => stage.Rig.Transform.Position.Y >= 11, 3);
        stage.Game.Play(0.2f);
        Assert.Equal(0, stage.Body.Velocity.Y, 0.01f);

        GameEventsManager.NotifySubscribers(GameEvents.PowerUpDeactivate);
        stage.Game.PlayUntil(() => stage.Rig.isGrounded && stage.Rig.Transform.Position.Y < 0.3f, 6);
        GameEventsManager.NotifySubscribers(GameEvents.ButterflyActivated);
        stage.Game.Play(0.5f);
        GameEventsManager.NotifySubscribers(GameEvents.PowerUpDeactivate);
        float stopped = stage.Rig.Transform.Position.Y;
        stage.Game.Play(1.5f);
        Assert.True(stage.Rig.Transform.Position.Y < Math.Max(stopped, 0.3f));
    }
}
