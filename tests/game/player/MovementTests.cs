namespace LastBell.Tests;

public class MovementTests
{
    public static TheoryData<float> FrameRates => [20, 60, 144];

    [Theory]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Gamepad)]
    public void Crosses_a_school_room_by_steps_ramp_ladder_and_lift_on_any_device(Device device)
    {
        MovingPlatform lift = null!;
        using var stage = new PlayerStage(hasFloor: false, furnish: s =>
        {
            var site = new Site(s.Root);
            var hall = site.Room(Wing.Juniors, (8, 34), at: new(-4, 0, -6), height: 8);
            hall.Platform((2, 8), (6, 9), 0.25);
            hall.Stairs((4, 10), Side.North, rise: 0.8, run: 1.5);
            hall.Platform((2, 11.5), (6, 13), 0.8);
            hall.Ramp((4, 15), Side.North, rise: 1, run: 2);
            hall.Platform((2, 17), (6, 20), 1);
            hall.Platform((2, 20), (6, 23), 4.2);
            site.Finish();
            Climbs.Ladder(s.Root, hall.At(4, 20, 1), 0, 3.2f);
            lift = s.Box((-2, 3.9f, 17), (2, 4.2f, 21)).Add<MovingPlatform>();
            lift.Owner.Add(new WaypointManager { waypoints = [s.Root.Child("End", new(0, 2, 24)).Transform] });
        });
        var pose = stage.Rig.Figure[BodyPart.ArmLeft].LocalRotation;

        stage.HoldJump(true, device);
        Assert.InRange(stage.Peak(0.8f, () => stage.Feet.Y), 1.0f, 1.2f);
        Assert.Contains(Audio.Played, PlayerSounds.Jumps.Contains);
        stage.HoldJump(false, device);
        stage.Game.Step(2);

        stage.Steer(0, 1, device);
        stage.Game.Play(0.3f);
        Assert.True(Quaternion.Angle(pose, stage.Rig.Figure[BodyPart.ArmLeft].LocalRotation) > 5);
        stage.Game.PlayUntil(() => lift.attached && stage.Feet.Z > 18, atMost: 6.5f);
        stage.Steer(0, 0, device);
        stage.Game.Play(3);

        Assert.Contains(typeof(LadderClimbingPlayerState), stage.Visited);
        Assert.Contains(Audio.Played, PlayerSounds.Steps(Ground.Tile).Concat(PlayerSounds.Steps(Ground.Wood)).Contains);
        Assert.Equal(2.155f, stage.Feet.Y, 0.01f);
        Assert.InRange(stage.Feet.Z, 22, 26);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Answers_at_once_and_stops_short(float fps)
    {
        using var stage = new PlayerStage(fps: fps);
        stage.Steer(0, 1);
        Assert.InRange(stage.Game.PlayUntil(() => stage.Player.lateralVelocity.Z > 4.9f), 0, 0.3f);
        stage.Steer(0, -1);
        Assert.InRange(stage.Game.PlayUntil(() => stage.Player.lateralVelocity.Z < -4.9f), 0, 0.3f);

        float from = stage.Feet.Z;
        stage.Steer(0, 0);
        stage.PlayUntil<IdlePlayerState>();
        Assert.InRange(from - stage.Feet.Z, 0, 0.3f);
    }

    [Theory]
    [InlineData(0.4f, PlayerTuning.WalkSpeed)]
    [InlineData(0.7f, PlayerTuning.RunSpeed)]
    [InlineData(0.1f, 0)]
    public void Walks_or_runs_by_how_far_the_stick_is_pushed(float push, float speed)
    {
        using var stage = new PlayerStage();
        stage.Steer(0, push, Device.Gamepad);
        stage.Game.Play(1);
        Assert.Equal(speed, stage.Player.lateralVelocity.Length(), 0.01f);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Takes_low_steps_up_and_down_in_his_stride_and_stops_at_a_high_one(float fps)
    {
        using var stage = new PlayerStage(fps: fps, furnish: s =>
        {
            s.Box((-3, 0, 2), (3, 0.05f, 3));
            s.Box((-3, 0, 4), (3, 0.3f, 5));
            for (int step = 0; step < 4; step++)
                s.Box((-3, 0, 6 + step * 0.35f), (3, 0.25f * (step + 1), 11 - step * 0.6f));
            s.Box((-3, 0, 13), (3, 0.35f, 15));
        });
        stage.Steer(0, 1);
        Assert.InRange(stage.Game.PlayUntil(() => stage.Feet.Z > 12), 2.4f, 2.7f);
        stage.Game.Play(1);

        Assert.DoesNotContain(typeof(FallPlayerState), stage.Visited);
        Assert.Equal(0.005f, stage.Feet.Y, 0.002f);
        Assert.Equal(13 - 0.355f, stage.Feet.Z, 0.01f);
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(55, false)]
    public void Climbs_and_stands_on_a_slope_only_when_it_is_walkable(float degrees, bool climbs)
    {
        using var stage = new PlayerStage(furnish: s =>
            s.Box((-3, -0.5f, -10), (3, 0, 16)).Transform.Rotation = Quaternion.Euler(-degrees, 0, 0));
        stage.Steer(0, 1);
        float height = stage.Peak(1.5f, () => stage.Feet.Y);
        stage.Steer(0, 0);
        stage.Game.Play(0.3f);
        var rest = stage.Feet;
        stage.Game.Play(1);

        Assert.True(climbs ? height > 1.5f : height < 0.01f, $"He got to {height} m.");
        Assert.DoesNotContain(typeof(FallPlayerState), stage.Visited);
        Assert.True(Vector3.Distance(rest, stage.Feet) < 0.001f);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Slides_along_a_jointed_wall_and_comes_to_rest_in_a_sharp_corner(float fps)
    {
        using var stage = new PlayerStage(fps: fps, furnish: s =>
        {
            s.Rig.Follower.canOrbitWithVelocity = false;
            for (int z = 0; z < 12; z++)
                s.Box((1, 0, z), (1.4f, 3, z + 1));
            s.Box((-4, 0, 8), (4, 3, 8.4f)).Transform.Rotation = Quaternion.Yaw(-35);
        });
        stage.Steer(1, 1);
        Assert.InRange(stage.Game.PlayUntil(() => stage.Feet.Z > 7), 1.9f, 2.3f);
        stage.Game.Play(1);

        var rest = stage.Feet;
        Assert.InRange(stage.Peak(1, () => Vector3.Distance(rest, stage.Feet)), 0, 0.001f);
    }

    [Fact]
    public void Can_jump_out_of_a_gap_too_narrow_to_fall_through()
    {
        using var stage = new PlayerStage(furnish: s =>
        {
            s.Box((-2, 0, 3), (-0.3f, 0.75f, 5));
            s.Box((0.3f, 0, 3), (2, 0.75f, 5));
        });
        stage.Player.PlaceAt(new(0.02f, 1.5f, 4), Quaternion.Identity);
        stage.Game.Play(1);
        Assert.Equal(typeof(IdlePlayerState), stage.State);

        stage.HoldJump(true);
        Assert.True(stage.Peak(0.5f, () => stage.Feet.Y) > 1.5f);
    }

    [Fact]
    public void Stands_on_a_floor_over_a_narrow_slot_with_a_steep_vane_under_his_middle()
    {
        using var stage = new PlayerStage(hasFloor: false, furnish: s =>
        {
            s.Box((-3, -1, -3), (3, 0, -0.12f));
            s.Box((-3, -1, 0.12f), (3, 0, 3));
            var vane = s.Box((-3, -0.02f, -0.05f), (3, 0.02f, 0.05f)).Transform;
            vane.Rotation = Quaternion.Euler(65, 0, 0);
            vane.Position = new Vector3(0, -0.055f, 0);
        });
        stage.Player.PlaceAt(Vector3.Zero, Quaternion.Identity);
        stage.Game.Play(1);
        Assert.Equal((true, typeof(IdlePlayerState)), (stage.Player.isGrounded, stage.State));
    }

    [Fact]
    public void An_ignored_collider_does_not_hide_the_wall_behind_it()
    {
        SceneObject curtain = null!;
        using var stage = new PlayerStage(furnish: s =>
        {
            curtain = s.Box((-3, 0, 1), (3, 3, 1.1f));
            s.Box((-3, 0, 2), (3, 3, 2.1f));
        });
        stage.Player.controller.IgnoreCollider(curtain.Get<Collider>());
        stage.Player.controller.Move(Vector3.Forward * 5);
        Assert.Equal(2 - 0.355f, stage.Feet.Z, 0.002f);
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.2f, false)]
    public void Still_jumps_a_moment_after_running_off_an_edge(float late, bool jumps)
    {
        using var stage = new PlayerStage(hasFloor: false, furnish: s => s.Box((-2, -1, -2), (2, 0, 2)));
        stage.Steer(0, 1);
        stage.PlayUntil<FallPlayerState>();
        stage.Game.Play(late);
        stage.Game.Press(Key.Space);
        Assert.Equal(jumps, stage.Player.verticalSpeed > 0);
    }

    [Theory]
    [InlineData(0.3f, 2)]
    [InlineData(1.05f, 1)]
    public void Remembers_a_jump_pressed_just_before_landing(float heightAtPress, int jumps)
    {
        using var stage = new PlayerStage();
        int count = 0;
        stage.Player.playerEvents.OnJump.Add(() => count++);
        stage.Jump();
        stage.Game.PlayUntil(() => stage.Feet.Y < heightAtPress);
        stage.Game.Press(Key.Space);
        stage.Game.Play(1);
        Assert.Equal(jumps, count);
    }

    [Fact]
    public void A_tap_gives_a_lower_jump_and_a_ceiling_ends_one()
    {
        using var stage = new PlayerStage();
        stage.Game.Press(Key.Space);
        Assert.InRange(stage.Peak(1, () => stage.Feet.Y), 0.6f, 0.8f);

        stage.Box((-2, 2, -2), (2, 3, 2));
        stage.HoldJump(true);
        stage.Game.Step(2);
        Assert.InRange(stage.Game.PlayUntil(() => stage.Player.isGrounded), 0, 0.25f);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Ten_minutes_of_random_input_put_neither_him_nor_the_camera_in_a_wall(float fps)
    {
        using var stage = new PlayerStage(fps: fps, hasFloor: false, furnish: s =>
        {
            var site = new Site(s.Root);
            var room = site.Room(Wing.Juniors, (14, 11), at: new(-7, 0, -5.5f)).DressedAs(Dressing.Classroom);
            room.Reserve((7, 5.5), 1);
            room.Stairs((2, 2), Side.North, rise: 1);
            site.Finish();
        });
        var inside = new Bounds(new(-7, 0, -5.5f), new(7, 5, 5.5f));
        var walls = LayerMask.Of(GameLayers.Default, GameLayers.Ground);
        var (player, camera, touched) = (stage.Player, stage.Rig.Camera.Transform, new Collider[4]);
        float lastGrounded = Clock.Time;
        stage.Rig.Figure.animator.Enabled = false;

        for (int frame = 0; frame < 600 * fps; frame++)
        {
            if (Chance.Value < 3 / fps)
            {
                stage.Steer(Chance.Int(-1, 2), Chance.Int(-1, 2));
                stage.HoldJump(Chance.Value < 0.3f);
                Input.Devices.Keys.Set(Key.Q, Chance.Value < 0.05f);
                Input.Devices.RightStick = Chance.InUnitCircle();
            }
            stage.Game.Step();

            lastGrounded = player.isGrounded ? Clock.Time : lastGrounded;
            string? fault = !inside.Contains(player.position) ? "left the room"
                : player.OverlapEntity(touched, skinOffset: -0.02f) > 0 ? $"is inside {touched[0]}"
                : Clock.Time - lastGrounded > 2 ? "hangs in the air"
                : !inside.Contains(camera.Position) || Physics.CheckSphere(camera.Position, 0.2f, walls)
                    ? "has the camera in a wall"
                : Physics.Linecast(camera.Position, stage.Feet + Vector3.Up * 1.3f, out _, walls) ? "is hidden"
                : null;
            if (fault is not null)
                Assert.Fail($"At {stage.Feet} in {stage.State.Name}, seen from {camera.Position}, he {fault}.");
        }
    }
}
