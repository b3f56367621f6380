/*
 * Plays the player's moves through simulated keys, mouse buttons and stick directions, in small
 * levels made of boxes, poles and ladders. A level is built by the callback given to PlayerStage,
 * with Y up and Z pointing ahead of the player. Set and Steer leave an input on until it is
 * changed, whereas Hold and Press let go by themselves, so the order of input and waiting decides
 * which move comes out. Checks combine the state reached with position or speed, because a right
 * state can still carry the body to a wrong place. HangingFromLedge prepares the common start of
 * the two ledge tests.
 */
namespace LastBell.Tests;

/// <summary>The playground's moves, each reached by its keys.</summary>
public class StuntTests
{
    [Theory]
    [InlineData(Key.Q, null, typeof(AirDivePlayerState))]
    [InlineData(Key.E, null, typeof(StompPlayerState))]
    [InlineData(Key.F, null, typeof(DashPlayerState))]
    [InlineData(null, MouseButton.Left, typeof(SpinPlayerState))]
    [InlineData(null, MouseButton.Right, typeof(GlidingPlayerState))]
    public void An_air_move_runs_its_course_in_the_playground_and_is_refused_in_the_story(Key? key, MouseButton? button,
        Type state)
    {
        // The same input is given in both modes. In the story he must simply go on falling, which
        // shows that the mode refuses the move and not the key.
        foreach (var mode in new[] { PlayMode.Playground, PlayMode.Story })
        {
            using var stage = new PlayerStage(mode);
            Input.Devices.Pointer = new(640, 500);
            stage.Jump();
            Set(true);
            stage.Game.Play(0.1f);
            Assert.Equal(mode == PlayMode.Playground ? state : typeof(FallPlayerState), stage.State);
            // Let go before the wait, so that a move kept up by its button can end and he can
            // land.
            Set(false);
            stage.PlayUntil<IdlePlayerState>();
        }

        void Set(bool down)
        {
            // A row names only one input, and the missing one is replaced by Key.None or the
            // middle button. The Q row thus presses Q and the middle button, which must not
            // matter.
            Input.Devices.Keys.Set(key ?? Key.None, down);
            Input.Devices.Mouse.Set(button ?? MouseButton.Middle, down);
        }
    }

    [Fact]
    public void Gets_one_dash_in_the_air_and_waits_between_dashes_on_the_ground()
    {
        using var stage = new PlayerStage(PlayMode.Playground);
        // Starts ten units up so that both presses of the first pair fall while he is in the air.
        stage.Player.PlaceAt(Vector3.Up * 10, Quaternion.Identity);
        stage.Steer(0, 1);
        DashTwice();
        stage.PlayUntil<WalkPlayerState>();
        DashTwice();
        // Four presses give two dashes: the second press in the air is refused, and so is the one
        // that comes too soon on the ground.
        Assert.Equal(2, stage.Visited.Count(state => state == typeof(DashPlayerState)));

        void DashTwice()
        {
            stage.Game.Step(3);
            stage.Game.Press(Key.F);
            stage.Game.Play(0.35f);
            stage.Game.Press(Key.F);
        }
    }

    [Fact]
    public void Working_the_stick_with_the_mouse_does_not_spin()
    {
        using var stage = new PlayerStage(PlayMode.Playground);
        stage.Steer(0, 1, Device.Mouse);
        stage.Game.Play(0.2f);
        // A left click makes him spin in this mode, so the history must hold nothing but walking
        // when the mouse works the stick.
        Assert.Equal([typeof(WalkPlayerState)], stage.Visited);
    }

    [Fact]
    public void Crawls_under_a_beam_stays_down_there_and_backflips_from_a_crouch()
    {
        // The beam leaves a gap of 1.05 units under it, from Z = 1 to Z = 4.
        using var stage = new PlayerStage(PlayMode.Playground, s => s.Box((-2, 1.05f, 1), (2, 2, 4)));
        Input.Devices.Keys.Set(Key.Q, true);
        stage.PlayUntil<CrouchPlayerState>();
        stage.Steer(0, 1);
        stage.Game.PlayUntil(() => stage.Feet.Z > 2);
        Input.Devices.Keys.Set(Key.Q, false);
        // Q is already released, so the lack of headroom alone keeps him crawling, and the jump
        // must be refused as well.
        stage.Game.Press(Key.Space);
        Assert.Equal(typeof(CrawlingPlayerState), stage.State);

        stage.PlayUntil<WalkPlayerState>();
        // He gets up by himself just past the beam's far edge at Z = 4.
        Assert.InRange(stage.Feet.Z, 4, 4.5f);
        // Moves well clear of the beam, so that nothing overhead cuts the backflip's height.
        stage.Game.Play(0.6f);
        stage.Steer(0, 0);
        stage.Game.Hold(Key.Q, 0.5f);
        Input.Devices.Keys.Set(Key.Q, true);
        stage.Game.Step(3);
        stage.Game.Press(Key.Space);
        Assert.Equal(typeof(BackflipPlayerState), stage.State);
        Assert.InRange(stage.Peak(1, () => stage.Feet.Y), 3.8f, 4.3f);
    }

    [Fact]
    public void Drags_down_a_wall_and_kicks_off_it()
    {
        using var stage = new PlayerStage(PlayMode.Playground, s => s.Box((-3, 0, 2), (3, 9, 3)));
        stage.Steer(0, 1);
        stage.Jump();
        stage.PlayUntil<WallDragPlayerState>();
        stage.Game.Play(0.2f);
        stage.Game.Hold(Key.Space, 0.24f);
        // The stick still points at the wall, whose face is at Z = 2. Being back under 0.6 and
        // above 3 therefore has to come from the kick.
        Assert.True(stage.Feet is { Y: > 3, Z: < 0.6f }, $"{stage.Feet}");
    }

    /// <summary>
    /// Run at low, middle and high frame rates with the same expected positions, so the moves may
    /// not depend on the length of a step.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void Catches_a_ledge_shimmies_to_its_end_and_climbs_up(float fps)
    {
        using var stage = HangingFromLedge(fps);
        stage.Steer(1, 0);
        stage.Game.Play(2);
        Assert.Equal(typeof(LedgeHangingPlayerState), stage.State);
        // The ledge ends at X = 1. After two seconds of pushing he must have stopped short of that
        // and still be hanging.
        Assert.InRange(stage.Feet.X, 0.6f, 0.8f);

        stage.Steer(0, 1);
        stage.PlayUntil<LedgeClimbingPlayerState>();
        stage.Steer(0, 0);
        stage.Game.Play(1.5f);
        // The box's top is at 3 and its front edge at Z = 2, so he stands on top, 0.35 behind the
        // edge.
        Assert.Equal(3, stage.Feet.Y, 0.01f);
        Assert.Equal(2.35f, stage.Feet.Z, 0.02f);
        // The visible figure's foot has to agree with the body's, or the climb would leave the
        // model displaced.
        Assert.True(Vector3.Distance(stage.Feet, stage.Rig.Figure.foot.Position) < 0.05f);
    }

    [Fact]
    public void A_ledge_he_has_let_go_of_is_solid_again()
    {
        using var stage = HangingFromLedge(60);
        Input.Devices.Mouse.Set(MouseButton.Right, true);
        stage.Game.Step();
        Input.Devices.Mouse.Set(MouseButton.Right, false);
        stage.Steer(0, 1);
        // He pushes towards the box for a second after letting go. Its front is at Z = 2, so a
        // peak of at most 1.66 means that it stopped him.
        Assert.InRange(stage.Peak(1, () => stage.Feet.Z), 0, 1.66f);
        Assert.Equal(0, stage.Feet.Y, 0.01f);
    }

    [Fact]
    public void Climbs_a_pole_swings_round_it_and_jumps_off()
    {
        using var stage = new PlayerStage(PlayMode.Playground, s => Climbs.Pole(s.Root, new(0, 0, 2), 5));
        stage.Steer(0, 1);
        stage.Game.Play(3);
        // No jump or fall in the history: walking into the pole is enough to grab it.
        Assert.Equal([typeof(WalkPlayerState), typeof(PoleClimbingPlayerState)], stage.Visited);
        Assert.Equal(3.5f, stage.Feet.Y, 0.06f);

        stage.Steer(1, 0);
        // The pole stands at Z = 2, so passing 2.4 puts him on its far side, and the jump then
        // carries him further ahead.
        stage.Game.PlayUntil(() => stage.Feet.Z > 2.4f, atMost: 1);
        stage.Steer(0, 0);
        stage.Game.Hold(Key.Space, 0.3f);
        Assert.True(stage.Feet is { Y: > 4.5f, Z: > 3.2f }, $"{stage.Feet}");
        // The pole has no direction to itself. The answer must be a plain zero vector, not the
        // invalid numbers that normalizing a zero length can give.
        Assert.Equal(Vector3.Zero, stage.Player.pole!.GetDirectionToPole(stage.Player.pole.Transform));
    }

    [Fact]
    public void Backs_down_a_ladder_and_walks_away_from_it()
    {
        using var stage = new PlayerStage(furnish: s => Climbs.Ladder(s.Root, new(0, 0, 2), 0, 4));
        stage.Game.Hold(Key.W, 1.2f);
        // Half a second without input must leave him on the ladder, neither sliding off nor
        // finishing the climb.
        stage.Game.Play(0.5f);
        Assert.InRange(stage.Feet.Y, 1.5f, 2.5f);
        stage.Game.Hold(Key.S, 1.2f);
        Assert.True(stage.Feet is { Y: < 0.01f, Z: < 0 }, $"{stage.Feet}");
        // One entry covers the pause and the way down, and shows that he does not grab the ladder
        // again while walking away.
        Assert.Single(stage.Visited, typeof(LadderClimbingPlayerState));
    }

    [Fact]
    public void Grinds_a_rail_brakes_dashes_and_flies_off_its_end()
    {
        using var stage = new PlayerStage(PlayMode.Playground, s =>
            s.Box((-0.1f, 0.8f, 2), (0.1f, 1, 42), GameTags.InteractiveRail)
                .Add(new SplinePath { points = [new(0, 0, -20), new(0, 0, 20)] }));
        stage.Steer(0, 1);
        stage.Jump();
        stage.PlayUntil<RailGrindPlayerState>();
        stage.Steer(0, 0);
        stage.Game.Step();
        // Speeds are checked in sequence: 10 on the rail, 5 after braking for a second, then 25
        // straight after the dash.
        Assert.Equal(10, stage.Player.velocity.Z, 0.01f);
        stage.Game.Hold(Key.Q, 1);
        Assert.Equal(5, stage.Player.velocity.Z, 0.01f);
        stage.Game.Press(Key.F);
        Assert.Equal(25, stage.Player.velocity.Z, 0.01f);

        stage.PlayUntil<IdlePlayerState>();
        Assert.True(stage.Feet is { Z: > 42, Y: > 0 and < 0.1f }, $"{stage.Feet}");
    }

    [Fact]
    public void Floats_at_the_surface_dives_and_jumps_out()
    {
        using var stage = new PlayerStage(PlayMode.Playground, hasFloor: false, furnish: s =>
        {
            // The ground ends at Z = 1, where the water begins. Its surface is at -0.3, and it is
            // a trigger so that he can enter it.
            s.Box((-5, -9, -5), (5, 0, 1));
            s.Box((-5, -8, 1), (5, -0.3f, 30), GameTags.VolumeWater, isTrigger: true);
        });
        stage.Game.Hold(Key.W, 0.6f);
        stage.Game.Play(3);
        Assert.Equal(typeof(SwimPlayerState), stage.State);
        Assert.Equal(-0.3f, stage.Player.position.Y, 0.1f);

        Input.Devices.Mouse.Set(MouseButton.Right, true);
        stage.Game.Play(1);
        Assert.True(stage.Player.position.Y < -2);
        Input.Devices.Mouse.Set(MouseButton.Right, false);
        stage.Game.Play(4);
        stage.HoldJump(true);
        // Rising above 0.5 needs a jump from the surface, so this also shows that he came back up
        // after the dive.
        Assert.True(stage.Peak(0.5f, () => stage.Feet.Y) > 0.5f);
    }

    [Fact]
    public void Throws_what_he_picks_up_and_forgets_it()
    {
        // Assigned by the level callback, which has to run inside the constructor because the
        // crate is used right after it.
        Pickable crate = null!;
        using var stage = new PlayerStage(PlayMode.Playground, s =>
            crate = s.Box((-0.25f, 0, 0.5f), (0.25f, 0.5f, 1)).Add<RigidBody>().Owner.Add<Pickable>());
        stage.Game.Press(Key.G);
        Assert.True(crate.beingHold);
        stage.Steer(0, 1);
        stage.Game.Play(0.5f);
        stage.Game.Press(Key.G);
        Assert.InRange(crate.Get<RigidBody>().Velocity.Z, 10, 11);

        stage.Player.SetAnimatorStates(PlayerStates.ObjHoldRun);
        crate.Respawn();
        stage.Game.Press(Key.G);
        // G both picks up and throws. He can only be holding again if the throw cleared the old
        // hold, even though the animator was just told that he runs with an object.
        Assert.True(stage.Player.holding);
    }

    [Fact]
    public void A_spin_breaks_a_crate_and_does_not_hurt_him()
    {
        Breakable crate = null!;
        using var stage = new PlayerStage(PlayMode.Playground, s =>
            crate = s.Box((0.8f, 0, -0.5f), (1.8f, 1, 0.5f)).Add(new Breakable { display = s.Root.Child("Looks") }));
        Assert.False(crate.broken);
        stage.Game.Click(new(640, 500));
        stage.PlayUntil<IdlePlayerState>();
        Assert.True(crate.broken);
        // The contact that breaks the crate must not count as a hit, so health stays at 3.
        Assert.Equal(3, stage.Player.health.current);
    }

    /// <summary>
    /// Walks up to a box three units high, stops, and jumps to catch its edge. The caller owns the
    /// returned stage and has to dispose it.
    /// </summary>
    static PlayerStage HangingFromLedge(float fps)
    {
        var stage = new PlayerStage(PlayMode.Playground, s => s.Box((-1, 0, 2), (1, 3, 5)), fps);
        stage.Steer(0, 1);
        stage.Game.Play(0.5f);
        stage.Steer(0, 0);
        stage.Jump();
        stage.PlayUntil<LedgeHangingPlayerState>();
        // Gives him a moment to settle, so that the tests begin from a steady hang.
        stage.Game.Play(0.2f);
        return stage;
    }
}
