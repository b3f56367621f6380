/*
 * Checks how keys, mouse, gamepad and touch move the player and turn or zoom the view, and how the
 * follow camera copes with walls, furniture, ladders and flight. Each test builds its own
 * PlayerStage, often with boxes added through the furnish callback, applies input and lets game
 * time run before it reads the result. Steering and a held jump stay in force until they are
 * changed, so a test has to return them to neutral itself. Peak plays for the given time and
 * returns the largest value its callback gave, which is why a smallest distance is found by
 * negating twice.
 */
namespace LastBell.Tests;

public class ControlsTests
{
    /// <summary>
    /// Shared by the theories that must hold for the mouse too, where steering means dragging the
    /// on-screen stick.
    /// </summary>
    public static TheoryData<Device> Devices => [Device.Keyboard, Device.Mouse, Device.Gamepad];

    /// <summary>
    /// The steering is still held when the stick's object is deactivated, so he has to stop because
    /// the stick is hidden and not because it was let go.
    /// </summary>
    [Theory]
    [MemberData(nameof(Devices))]
    public void Hiding_a_held_stick_stops_him_and_hiding_the_button_stops_jumps(Device device)
    {
        using var stage = new PlayerStage();
        stage.Steer(0, 1, device);
        stage.Game.Play(0.3f);
        // The mouse presses the on-screen stick itself, while keys and gamepad steer without
        // pressing it, so true is expected for the mouse alone.
        Assert.Equal(device == Device.Mouse, stage.Stick.pressed);

        stage.Stick.Owner.Deactivate();
        stage.PlayUntil<IdlePlayerState>(atMost: 0.3f);
        Assert.False(stage.Stick.pressed);

        // Steering goes back to neutral before the stick returns. Otherwise he would walk off
        // again, and the distance measured below would not be down to the jump.
        stage.Steer(0, 0, device);
        stage.Stick.Owner.Activate();
        stage.JumpButton.Owner.Deactivate();
        stage.Game.Step(2);
        var rest = stage.Feet;
        stage.HoldJump(true, device);
        // Taking the largest distance over half a second catches a jump even if he has landed
        // again by the end.
        Assert.InRange(stage.Peak(0.5f, () => Vector3.Distance(rest, stage.Feet)), 0, 0.001f);
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void The_tutorial_leaves_only_the_way_forward(Device device)
    {
        using var stage = new PlayerStage();
        GameEventsManager.NotifySubscribers(GameEvents.StartTutorial);
        // Back and to the right at once: during the tutorial neither part may move him, so his
        // flat position stays exactly at the origin.
        stage.Steer(0.7f, -0.7f, device);
        stage.Game.Play(0.3f);
        Assert.Equal(Vector3.Zero, stage.Feet.Flat);

        // Forward and to the right: the sideways part is dropped, keeping X within a millimetre of
        // 0, while the forward part still carries him over a metre.
        stage.Steer(0.7f, 0.7f, device);
        stage.Game.Play(0.5f);
        Assert.Equal(0, stage.Feet.X, 0.001f);
        Assert.True(stage.Feet.Z > 1);

        GameEventsManager.NotifySubscribers(GameEvents.EndTutorial);
        // A sideways push like the one ignored above now moves him, which shows that the
        // restriction ends with the event.
        stage.Steer(0.7f, 0, device);
        stage.Game.Play(0.5f);
        Assert.True(stage.Feet.X > 1);
    }

    [Theory]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Gamepad)]
    public void A_panel_over_the_controls_takes_their_keys_and_the_right_stick(Device device)
    {
        using var stage = new PlayerStage();
        var panel = stage.Root.Child("Panel");
        // The panel has a canvas and an image that blocks the pointer but no Modal, so covering
        // the controls has to be enough to take their input.
        panel.Add(new Canvas { sortOrder = 5 });
        panel.Child("Wash").Add(new Image { blocksPointer = true });
        var view = stage.Rig.Camera.Transform.Rotation;

        stage.Steer(0, 1, device);
        stage.HoldJump(true, device);
        Input.Devices.RightStick = Vector2.UnitX;
        stage.Game.Play(0.5f);
        // An empty list means that he entered no walking or jumping state, though both inputs were
        // held for half a second.
        Assert.Empty(stage.Visited);
        Assert.Equal(0, Quaternion.Angle(view, stage.Rig.Camera.Transform.Rotation));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_panel_that_opens_over_a_held_stick_lets_it_go(bool isModal)
    {
        using var stage = new PlayerStage();
        stage.Steer(0, 1, Device.Mouse);
        stage.Game.Play(0.3f);
        // Proves that the handle was pushed out to begin with. Without this, the check for zero at
        // the end would also pass for a stick that had not moved.
        Assert.NotEqual(Vector2.Zero, stage.Stick.handle.anchoredPosition);

        var panel = stage.Root.Screen("Panel", ScreenOrder.Panels);
        if (isModal)
            panel.Add<Modal>();
        panel.Child("Wash").Add(new Image { blocksPointer = true });
        // The mouse has not been released, so the stick must let go by itself once it is covered,
        // with a Modal or without one.
        stage.PlayUntil<IdlePlayerState>(atMost: 0.3f);
        Assert.False(stage.Stick.pressed);
        Assert.Equal(Vector2.Zero, stage.Stick.handle.anchoredPosition);
    }

    [Theory]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Gamepad)]
    public void The_stick_tilts_the_way_the_keys_and_the_gamepad_steer(Device device)
    {
        using var stage = new PlayerStage();
        stage.Steer(1, 0, device);
        stage.Game.Play(0.2f);
        var tilt = stage.Stick.handle.anchoredPosition;
        // The handle has to move by more than 40% of the background's width: on a background 200
        // wide, more than 80 from its centre. Steering straight sideways must leave Y practically
        // at 0.
        Assert.True(tilt.X > 0.4f * stage.Stick.background.Bounds.Size.X && Math.Abs(tilt.Y) < 0.01f, $"{tilt}");

        stage.Steer(0, 0, device);
        stage.Game.Step(2);
        Assert.Equal(Vector2.Zero, stage.Stick.handle.anchoredPosition);
    }

    [Fact]
    public void A_stick_moves_a_panels_selection_one_step_for_each_push_and_the_walking_keys_do_not()
    {
        using var stage = new PlayerStage();
        Ui.NavigateBy(PlayerInputActions.asset["Navigate"]);
        // The gamepad stick is already pushed down when the panel opens, so this push belongs to
        // the walk and must not move the selection off row 0.
        stage.Steer(0, -1, Device.Gamepad);
        stage.Game.Step(2);
        var panel = stage.Root.Screen("Panel", ScreenOrder.Panels).Add<Modal>().Owner;
        // Five rows, one below the other. The test should end on row 3, so a step too many would
        // land on row 4 and be noticed.
        var rows = Enumerable.Range(0, 5)
            .Select(i => panel.Button($"Row {i}", Skin.Plain, Pin.Center(0, -150 * i, 200, 100), () => { })).ToList();
        stage.Game.Play(0.2f);
        Assert.Same(rows[0], Ui.Selected);

        // Someone still running when a panel opens lets go of a walking key and pushes another.
        stage.Steer(0, 0, Device.Gamepad);
        foreach (var (x, y) in new[] { (0f, -1f), (0f, 0f), (1f, 0f), (0f, 0f), (0f, -1f) })
        {
            // No device is named, so the steering goes through the walking keys. Two of the five
            // entries push down, and if those counted as navigation, row 0 would not stay
            // selected.
            stage.Steer(x, y);
            stage.Game.Play(0.2f);
        }
        Assert.Same(rows[0], Ui.Selected);

        // A push counts once, so the stick returns to neutral before the next. Two pushes lead
        // from row 0 to row 2, and the Down key then leads to row 3.
        for (int push = 0; push < 2; push++)
        {
            stage.Steer(0, -1, Device.Gamepad);
            stage.Game.Play(0.2f);
            stage.Steer(0, 0, Device.Gamepad);
            stage.Game.Step(2);
        }
        stage.Game.Press(Key.Down);
        Assert.Same(rows[3], Ui.Selected);
    }

    [Fact]
    public void A_locked_or_disabled_input_manager_answers_neutral()
    {
        using var stage = new PlayerStage();
        var inputs = stage.Player.inputs;
        // The slight sideways part does not survive: 0.125 across and 1 forward are expected below
        // as exactly Vector3.Forward.
        stage.Steer(0.125f, 1, Device.Gamepad);
        inputs.LockMovementDirection(0.25f);
        // PlayUntil returns the seconds that passed. The stick is held throughout, so the first
        // direction other than zero marks the end of the lock, 0.25 s after it began.
        Assert.Equal(0.25f, stage.Game.PlayUntil(() => inputs.GetMovementDirection() != Vector3.Zero), 0.02f);
        Assert.Equal(Vector3.Forward, inputs.GetMovementDirection());

        // The gamepad is still pushed forward and jump is about to be held too, so neutral answers
        // can come only from the manager being disabled.
        inputs.Enabled = false;
        stage.HoldJump(true);
        stage.Game.Step();
        Assert.Equal((Vector3.Zero, false, false), (inputs.GetMovementDirection(), inputs.GetJumpDown(), inputs.GetSwimUpward()));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_drag_turns_the_view_its_way_equally_far_at_any_frame_rate_and_a_still_pointer_holds_it(float fps)
    {
        using var stage = new PlayerStage(fps: fps);
        // A third of the screen's width, centred on its middle: on a screen 1920 wide the pointer
        // goes from 640 to 1280. That much should turn the view by 90 degrees.
        var third = new Vector2(Machine.ScreenSize.X / 3, 0);
        stage.Game.DragPointer(Machine.ScreenSize / 2 - third / 2, Machine.ScreenSize / 2 + third / 2, lift: false);
        // The pointer stays down without moving for a second, so a view that went on turning under
        // a still pointer would overshoot the 90 degrees.
        stage.Game.Play(1);
        float heading = stage.Rig.Camera.Transform.Forward.Heading;
        Assert.Equal(90, heading, 8f);
        Assert.True(stage.LookArea.HasDragged);

        stage.Steer(0, 1);
        stage.Game.Play(0.5f);
        // He set out from the origin, so the heading of his position is the way he walked, and
        // forward has to mean the way the dragged view faces.
        Assert.Equal(heading, stage.Feet.Heading, 1f);
    }

    /// <summary>
    /// 40 pixels give a look of 20, or 0.5 a pixel, and on a tablet 14, or 0.35 a pixel. A drag of
    /// 0.8 pixels in all gives nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 40, 20)]
    [InlineData(true, 40, 14)]
    [InlineData(false, 0.8f, 0)]
    public void A_drag_looks_as_far_on_any_screen_a_tablet_less_far_and_a_tiny_one_not_at_all(bool tablet, float pixels, float look)
    {
        using var stage = new PlayerStage();
        (Machine.ScreenSize, Machine.DotsPerInch) = (new(1920, 1080), 320);
        stage.LookArea.SimulateTablet(tablet);
        var total = Vector2.Zero;
        // Adds up the steps as they are reported. The second played after the drag lets steps that
        // arrive late count as well.
        stage.LookArea.Looked.Add(step => total += step);

        stage.Game.DragPointer(new(1200, 600), new(1200 + pixels, 600));
        stage.Game.Play(1);
        Assert.Equal(look, total.X, 0.2f);
        Assert.Equal(0, total.Y, 0.01f);
    }

    [Fact]
    public void The_wheel_zooms_the_rig_camera_within_its_lens_limits_but_not_while_the_stick_is_held()
    {
        using var stage = new PlayerStage();
        var lens = stage.Root.Child("Lens").Add(new VirtualCamera { fieldOfView = 50 });
        stage.Root.Add(new CameraZoom { virtualCamera = lens, stick = stage.Stick, scrollModifierSpeed = 400 });
        stage.Game.Step();

        // Thirty steps of three notches take the lens to its limit, and the exact comparison shows
        // that it stops there. The narrow limit comes last because the check after the loop starts
        // from it.
        foreach (var (notches, limit) in new[] { (-3f, CameraZoom.MaxFieldOfView), (3f, CameraZoom.MinFieldOfView) })
        {
            for (int i = 0; i < 30; i++)
            {
                Input.Devices.Wheel = notches;
                stage.Game.Step();
            }
            Assert.Equal(limit, lens.fieldOfView);
        }

        stage.Steer(0, 1, Device.Mouse);
        stage.Game.Step(3);
        // Backward notches widen the lens, as in the first pass of the loop. The lens is at its
        // minimum now, so if it stays there, the held stick has kept the wheel from acting. From
        // the maximum the same check would prove nothing.
        Input.Devices.Wheel = -3;
        stage.Game.Step();
        Assert.Equal(CameraZoom.MinFieldOfView, lens.fieldOfView);
    }

    [Theory]
    [InlineData(1.2f, true)]
    [InlineData(0.8f, false)]
    public void A_step_of_the_pointer_longer_than_the_threshold_makes_the_touch_a_drag_and_a_shorter_one_leaves_it_a_tap(
        float pixels, bool dragged)
    {
        using var stage = new PlayerStage();
        (Machine.ScreenSize, Machine.DotsPerInch) = (new(1920, 1080), 320);
        // The factor 6 turns the length of one step into the whole drag: 7.2 pixels in steps of
        // 1.2 count as a drag, 4.8 pixels in steps of 0.8 as a tap. The cases depend on
        // DragPointer dividing its way into that many steps.
        stage.Game.DragPointer(new(500, 500), new(500 + pixels * 6, 500));
        Assert.Equal(dragged, stage.LookArea.HasDragged);
    }

    [Fact]
    public void Ctrl_and_the_wheel_pinch_as_two_fingers_would_zooming_the_lens_and_bringing_the_orbit_camera_nearer()
    {
        using var stage = new PlayerStage();
        var lens = stage.Root.Child("Lens").Add(new VirtualCamera { fieldOfView = 50 });
        stage.Root.Add(new CameraZoom { virtualCamera = lens, stick = stage.Stick, scrollModifierSpeed = 400 });
        var orbit = stage.Root.Child("Orbit").Add(new ExampleCharacterCamera { DefaultDistance = 6, MinDistance = 2, MaxDistance = 10 });
        stage.Game.Step();

        // Control is not released again, so the wheel acts as a pinch in the loop below too.
        Input.Devices.Keys.Set(Key.LeftControl, true);
        Input.Devices.Wheel = 1;
        stage.Game.Step();
        // One notch takes a tenth of PinchPerNotch off the field of view and a twentieth off the
        // orbit distance. If it were 20, the lens would go from 50 to 48 and the distance from 6
        // to 5.
        Assert.Equal(50 - Input.PinchPerNotch * 0.1f, lens.fieldOfView, 0.01f);
        Assert.Equal(6 - Input.PinchPerNotch * 0.05f, orbit.TargetDistance, 0.01f);

        for (int i = 0; i < 30; i++)
        {
            Input.Devices.Wheel = -3;
            stage.Game.Step();
        }
        // Pinching the other way for long enough takes both to their upper limits; the 10 is the
        // MaxDistance given to the orbit camera above.
        Assert.Equal((CameraZoom.MaxFieldOfView, 10f), (lens.fieldOfView, orbit.TargetDistance));
    }

    [Fact]
    public void The_right_stick_orbits_within_the_pitch_limits_and_a_moving_mouse_does_not()
    {
        using var stage = new PlayerStage();
        var camera = stage.Rig.Camera.Transform;
        // The pointer moves here without being pressed, so the heading has to stay at 0.
        Input.Devices.Pointer = new(900, 600);
        stage.Game.Step(2);
        Assert.Equal(0, camera.Forward.Heading, 0.01f);

        Input.Devices.RightStick = new(0.3f, -0.9f);
        stage.Game.Play(2);
        // Pulled far down for two seconds, the stick brings the pitch to the follower's limit,
        // where it must stop. Its sideways 0.3 meanwhile turns the view by roughly 90 degrees,
        // about 45 a second.
        Assert.Equal(stage.Rig.Follower.verticalMaxRotation, camera.Angles.X, 0.1f);
        Assert.InRange(camera.Forward.Heading, 70, 110);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void A_touch_area_feeds_the_look_action_and_turns_as_far_at_any_frame_rate(float fps)
    {
        using var stage = new PlayerStage(fps: fps, furnish: s => s.LookArea.Owner.Child("Area")
            .Add(new Image { blocksPointer = true })
                .Owner.Add(new TouchArea { horizontalSpeed = 0.0015f, invertXOutputValue = true }));
        stage.Game.DragPointer(new(500, 500), new(800, 500));
        stage.Game.Play(0.5f);
        // The X output is inverted, so dragging 300 pixels to the right turns the view to the
        // left, by about 0.29 degrees a pixel. The same result at 20 and 144 frames a second rules
        // out a turn that depends on the frame rate.
        Assert.Equal(-88, stage.Rig.Camera.Transform.Forward.Heading, 6f);
    }

    /// <summary>
    /// The pointer goes down at (400, 200) and is pulled straight up to (400, 400). A fixed stick
    /// stays at 0 and sees the pointer up and to the right at 45 degrees, so vertical is 0.707 and
    /// snapX rounds horizontal up to 1. A floating one moves to the press at 200 and sees a pull
    /// straight up. A dynamic one trails the pointer and ends 50 below it, at 350.
    /// </summary>
    [Theory]
    [InlineData(JoystickType.Fixed, 0, 0.707f)]
    [InlineData(JoystickType.Floating, 200, 1)]
    [InlineData(JoystickType.Dynamic, 350, 1)]
    public void A_variable_stick_stays_comes_to_the_pointer_or_trails_it(JoystickType type, float restsAt, float vertical)
    {
        // Filled in by the furnish callback, which has run by the time the stage is constructed.
        Joystick stick = null!;
        using var stage = new PlayerStage(furnish: s =>
        {
            var area = s.LookArea.Owner.Child("Area").Add(new Image { blocksPointer = true }).Owner;
            var background = area.Child("Background").Add<UiRect>();
            var handle = background.Owner.Child("Handle").Add<UiRect>();
            stick =
                area.Add(new VariableJoystick { joystickType = type, background = background, handle = handle, snapX = true });
        });
        // The pointer is not lifted, so that the stick still holds its deflection when it is read.
        stage.Game.DragPointer(stick.Rect.LocalToScreen(new(400, 200)), stick.Rect.LocalToScreen(new(400, 400)), lift: false);

        Assert.Equal(restsAt, stick.background.anchoredPosition.Y, 0.1f);
        Assert.Equal(vertical, stick.Vertical, 0.001f);
        Assert.Equal(type == JoystickType.Fixed ? 1 : 0, stick.Horizontal);
    }

    /// <param name="roomy">Whether the ceiling leaves room to see him from behind once he walks away again.</param>
    [Theory]
    [InlineData(5, true)]
    [InlineData(1.8f, false)]
    public void Backed_against_a_wall_he_is_seen_from_beside_it_and_never_from_above_or_inside(float ceiling, bool roomy)
    {
        // The wall's face is 3 m behind him, and the ceiling reaches 2 m out from that face, over
        // the place he backs into.
        using var stage = new PlayerStage(furnish: s =>
        {
            s.Box((-5, 0, -4), (5, 5, -3));
            s.Box((-5, ceiling, -4), (5, 6, -1));
        });
        var camera = stage.Rig.Camera;
        stage.Game.Hold(Key.S, 1.5f);
        var backedAt = stage.Feet;
        // The camera still draws the layer of his skin, so he has not been hidden to get round the
        // lack of space.
        Assert.True(camera.layers.Contains(stage.Rig.Figure.skin.Owner.Layer));
        // The angle between the view and its projection on the ground is the pitch; up to 35
        // degrees rules out a view from above.
        Assert.InRange(Vector3.Angle(camera.Transform.Forward, camera.Transform.Forward.OnPlane(Vector3.Up)), 0, 35);
        Assert.All([stage.Feet, stage.Rig.Figure.head.Position], point =>
            Assert.InRange(camera.WorldToViewport(point).Y, 0.1f, 0.9f));

        stage.Game.Hold(Key.W, 1);
        Assert.True(Vector3.Distance(backedAt, stage.Feet) > 1 && camera.Transform.Position.Y < ceiling);
        // Reads as an implication: if there is room, the Player layer must be drawn again; under
        // the low ceiling this is not checked.
        Assert.True(!roomy || camera.layers.Contains(GameLayers.Player));
    }

    /// <param name="wall">How far behind the camera's start the wall stands, across the way he runs.</param>
    [Theory]
    [InlineData(PlayMode.Story, 3)]
    [InlineData(PlayMode.Playground, 3)]
    [InlineData(PlayMode.Playground, 8)]
    public void Running_at_the_camera_towards_a_wall_he_stays_in_the_picture(PlayMode mode, float wall)
    {
        // The face of the wall nearest him. The camera starts 5.2 m behind him in Story and 7.5 m
        // in Playground, so the cases put the wall at -8.2, -10.5 and -15.5.
        float z = -(mode == PlayMode.Story ? 5.2f : 7.5f) - wall;
        using var stage = new PlayerStage(mode, furnish: s => s.Box((-12, 0, z - 1), (12, 5, z)));
        var camera = stage.Rig.Camera;
        stage.Steer(0, -1);
        // How far the worse placed of feet and head lies outside the picture, as a share of its
        // size. A point in the middle gives -0.5, one on the edge 0, and one a fifth of the height
        // below the frame 0.2.
        float outside = stage.Peak(4, () => new[] { stage.Feet, stage.Rig.Figure.head.Position }
            .Select(point => camera.WorldToViewport(point))
            .Max(at => Math.Max(Math.Max(-at.Y, at.Y - 1), Math.Max(-at.X, at.X - 1))));
        // His feet may dip below the frame for a moment as he comes up short against the wall, never his head.
        Assert.True(stage.Feet.Z < z + 0.5f);
        Assert.InRange(outside, -1, 0.25f);
    }

    /// <summary>
    /// Running back and across towards a wall, the camera swings round him while the run turns the view after him too: the two
    /// together turn it faster than the eye follows only in a short hurry, and never from a standstill.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(0.7f, -0.7f)]
    [InlineData(-0.9f, -0.45f)]
    [InlineData(1, -0.2f)]
    public void Swinging_round_him_by_itself_the_view_never_turns_fast_for_long(float x, float y)
    {
        using var stage = new PlayerStage(furnish: s =>
        {
            s.Box((-12, 0, -9), (12, 5, -8));
            s.Box((-12, 0, -9), (-11, 5, 9));
        });
        var view = stage.Rig.Camera.Transform;
        var last = view.Forward;
        float fastFor = 0, longest = 0, delta = 1f / stage.Game.FramesPerSecond;
        stage.Steer(x, y);
        stage.Peak(5, () =>
        {
            // Arguments are evaluated from left to right, so the first is the previous frame's
            // direction and the second stores the new one for the next frame. Dividing by the
            // frame time gives degrees a second.
            float turn = Vector3.Angle(last, last = view.Forward) / delta;
            // Counts the seconds of fast turning in a row and starts again after a slower frame.
            // Two bursts of 0.3 s and 0.4 s with a pause between them give a longest of 0.4 and
            // pass.
            fastFor = turn > 90 ? fastFor + delta : 0;
            return longest = Math.Max(longest, fastFor);
        });
        Assert.InRange(longest, 0, 0.5f);
    }

    [Fact]
    public void The_camera_rises_with_him_up_a_ladder_and_stays_back_as_he_steps_off_at_its_top()
    {
        using var stage = new PlayerStage(furnish: s =>
        {
            // The floor he climbs to is the top of this block, 4 m up, with the ladder on its near
            // face.
            s.Box((-4, 0, 2), (4, 4, 20));
            Climbs.Ladder(s.Root, new(0, 0, 2), 0, 4);
        });
        var camera = stage.Rig.Camera.Transform;
        stage.Steer(0, 1);
        float nearest = -stage.Peak(4, () => -Vector3.Distance(camera.Position, stage.Rig.Figure.head.Position));
        // Together with the height checked next, this shows that he climbed the ladder to the top;
        // otherwise the distance would say nothing about stepping off.
        Assert.Contains(typeof(LadderClimbingPlayerState), stage.Visited);
        Assert.True(stage.Feet.Y > 3.9f, $"{stage.Feet}");
        Assert.True(nearest > 4, $"came within {nearest} m of him");
    }

    [Fact]
    public void The_camera_follows_through_a_doorway_without_a_jump_and_comes_in_front_of_a_bookcase()
    {
        using var stage = new PlayerStage(furnish: s =>
        {
            // A lintel 2.8 m up, a ceiling above it, and further on a panel on the Furniture layer
            // that hangs between 1.8 and 2.6 m, so that he can run on beneath it.
            s.Box((-9, 2.8f, 3), (9, 5, 3.4f));
            s.Box((-9, 5, -9), (9, 6, 30));
            s.Box((-2, 1.8f, 14), (2, 2.6f, 14.5f)).Layer = GameLayers.Furniture;
        });
        var camera = stage.Rig.Camera.Transform;
        var last = camera.Position;
        stage.Steer(0, 1);
        // The old position is read before the new one is assigned, so this is the distance moved
        // in one frame. A jump past the lintel would show up as a single large step.
        Assert.InRange(stage.Peak(3.2f, () => Vector3.Distance(last, last = camera.Position)), 0, 0.8f);

        stage.Steer(0, 0);
        stage.Game.Play(1);
        Assert.False(Physics.Linecast(camera.Position, stage.Rig.Figure.head.Position, out _));
        // The far face of the panel is at 14.5, so the camera now stands on his side of it.
        Assert.True(camera.Position.Z > 14.5f);
    }

    [Fact]
    public void The_camera_rests_through_a_hop_and_keeps_him_in_view_in_a_flight_and_a_fall()
    {
        using var stage = new PlayerStage();
        var camera = stage.Rig.Camera;
        float rest = camera.Transform.Position.Y;
        stage.Game.Press(Key.Space);
        // The camera's height must not follow an ordinary jump at all, beyond a centimetre.
        Assert.InRange(stage.Peak(1, () => MathF.Abs(camera.Transform.Position.Y - rest)), 0, 0.01f);

        // The first event sends him up and the second lets him fall from there, so the order is
        // part of the test.
        foreach (var change in new[] { GameEvents.JetPackActivate, GameEvents.PowerUpDeactivate })
        {
            GameEventsManager.NotifySubscribers(change);
            // Within a quarter of the picture's height of the middle, at the worst moment of the
            // three seconds.
            Assert.InRange(stage.Peak(3, () => MathF.Abs(camera.WorldToViewport(stage.Player.position).Y - 0.5f)), 0, 0.25f);
        }
    }

    [Fact]
    public void Thrown_up_with_the_camera_close_behind_him_he_stays_in_the_picture()
    {
        using var stage = new PlayerStage(furnish: s => s.Box((-4, 0, -2.1f), (4, 6, -1.8f)));
        var camera = stage.Rig.Camera;
        stage.Game.Play(0.5f);
        // Makes sure that the wall has really brought the camera in close before he is thrown up,
        // as that is the difficult case.
        Assert.InRange(Vector3.Distance(camera.Transform.Position, stage.Rig.Figure.head.Position), 0, 3);

        stage.Player.verticalVelocity = Vector3.Up * 12;
        // The largest viewport height is his highest point in the picture, where 1 would be the
        // top edge.
        Assert.InRange(stage.Peak(1.5f, () => camera.WorldToViewport(stage.Rig.Figure.head.Position).Y), 0.5f, 0.95f);
    }

    [Theory]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Gamepad)]
    public void A_direction_held_stays_put_on_the_ground_while_the_view_turns_after_him(Device device)
    {
        using var stage = new PlayerStage();
        var camera = stage.Rig.Camera.Transform;

        // A side-step turns the view after him at once, by as much as he runs across it, while he keeps going the same way.
        stage.Steer(1, 0, device);
        stage.Game.Play(0.3f);
        float early = camera.Forward.Heading;
        Assert.InRange(early, 1, 10);
        stage.Game.Play(2.2f);
        // After 2.5 s he still runs at 90 degrees, though the view has been turning towards that
        // heading all the while.
        Assert.Equal(90, stage.Player.lateralVelocity.Heading, 1f);
        Assert.InRange(camera.Forward.Heading, early + 10, 95);
        stage.Steer(0, 1, device);
        stage.Game.Play(0.6f);
        Assert.Equal(camera.Forward.Heading, stage.Player.lateralVelocity.Heading, 3f);

        stage.Steer(1, 1, device);
        stage.Game.Play(0.5f);
        // Taken half a second into the new direction, once he has settled into it, as the values
        // to compare with 2.5 s later.
        var (heading, view) = (stage.Player.lateralVelocity.Heading, camera.Forward.Heading);
        stage.Game.Play(2.5f);

        // The view must have turned by at least 15 degrees; otherwise an unchanged heading would
        // not show that the two are independent.
        Assert.InRange(MathF.Abs(Maths.AngleBetween(view, camera.Forward.Heading)), 15, 180);
        Assert.Equal(heading, stage.Player.lateralVelocity.Heading, 1f);

        // A new direction is taken from the view as it is now.
        stage.Steer(0, 1, device);
        stage.Game.Play(1);
        Assert.Equal(camera.Forward.Heading, stage.Player.lateralVelocity.Heading, 2f);
    }

    [Fact]
    public void Backed_towards_a_tall_cupboard_he_is_seen_from_beside_it_and_not_from_up_close()
    {
        using var stage = new PlayerStage(furnish: s => s.Box((-3, 0, -2.6f), (3, 2.2f, -2)).Layer = GameLayers.Furniture);
        var camera = stage.Rig.Camera.Transform;
        stage.Steer(0, -1);
        // Stops him with the cupboard's face, at -2, less than half a metre behind his feet.
        stage.Game.PlayUntil(() => stage.Feet.Z < -1.5f);
        stage.Steer(0, 0);
        stage.Game.Play(1.5f);

        var head = stage.Rig.Figure.head.Position;
        Assert.InRange(Vector3.Distance(camera.Position, head), 2.4f, 9);
        Assert.False(Physics.Linecast(camera.Position, head, out _));
        // A linecast can miss a solid that the camera itself stands in, so this checks the space
        // around the lens as well.
        Assert.False(Physics.CheckSphere(camera.Position, 0.2f));
    }

    /// <param name="layer">A wall, or a stage flat that the camera could come in front of.</param>
    [Theory]
    [InlineData(GameLayers.Default)]
    [InlineData(GameLayers.Furniture)]
    public void Stopping_with_something_tall_just_behind_him_he_is_seen_from_beside_it_and_not_from_up_close(int layer)
    {
        // He starts with the obstacle's face 1.8 m behind him, and the short side-step that
        // follows leaves it there.
        using var stage = new PlayerStage(furnish: s => s.Box((-2, 0, -2.1f), (2, 2.5f, -1.8f)).Layer = layer);
        var camera = stage.Rig.Camera.Transform;
        stage.Steer(1, 0);
        stage.Game.Play(0.3f);
        stage.Steer(0, 0);
        stage.Game.Play(2);

        var head = stage.Rig.Figure.head.Position;
        Assert.InRange(Vector3.Distance(camera.Position, head), 2.1f, 9);
        Assert.False(Physics.Linecast(camera.Position, head, out _));
    }

    [Fact]
    public void The_camera_steps_aside_rather_than_stand_in_furniture_beside_it()
    {
        var furniture = LayerMask.Of(GameLayers.Furniture);
        // The side of this block is 0.15 m to the right of the line straight behind him, so a
        // camera on that line would almost touch it.
        using var stage = new PlayerStage(furnish: s => s.Box((0.15f, 0, -7), (2, 4, -3.5f)).Layer = GameLayers.Furniture);
        stage.Game.Play(1.5f);

        var camera = stage.Rig.Camera.Transform.Position;
        // The sphere of 0.8 m must be empty. The distance checked next shows that the room was
        // found by moving aside and not by coming in close.
        Assert.False(Physics.CheckSphere(camera, 0.8f, furniture));
        Assert.InRange(Vector3.Distance(camera, stage.Rig.Figure.head.Position), 4, 6);
    }

    /// <param name="left">Where a wall to the left of him ends, or none.</param>
    /// <param name="right">Where a wall to the right of him begins, or none.</param>
    [Theory]
    [InlineData(-0.6f, null, 0.4f)]
    [InlineData(null, 0.5f, -0.5f)]
    [InlineData(-0.9f, 0.7f, -0.1f)]
    public void The_camera_keeps_its_distance_from_a_wall_beside_it_or_the_middle_between_two(float? left, float? right, float x)
    {
        using var stage = new PlayerStage(furnish: s =>
        {
            // A null end or start builds no wall on that side.
            if (left is { } end)
                s.Box((-3, 0, -9), (end, 5, 3));
            if (right is { } start)
                s.Box((start, 0, -9), (3, 5, 3));
        });
        stage.Game.Play(2);

        var camera = stage.Rig.Camera;
        // Beside one wall the camera stands a metre off: -0.6 gives 0.4 and 0.5 gives -0.5.
        // Between -0.9 and 0.7 there is no room for a metre on both sides, so it takes the middle,
        // -0.1.
        Assert.Equal(x, camera.Transform.Position.X, 0.05f);
        Assert.InRange(camera.WorldToViewport(stage.Player.position).X, 0.4f, 0.6f);
    }

    [Fact]
    public void Below_the_edge_of_a_higher_floor_behind_him_the_camera_comes_in_until_it_sees_more_than_his_head()
    {
        using var stage = new PlayerStage(furnish: s => s.Box((-9, 0, -14), (9, 1.5f, -1)).Layer = GameLayers.Ground);
        stage.Game.Play(1.5f);

        var camera = stage.Rig.Camera.Transform;
        Assert.InRange(Vector3.Distance(camera.Position, stage.Rig.Figure.head.Position), 1, 9);
        // The line goes to his position and not to his head, so a view of the head alone over the
        // edge would fail.
        Assert.False(Physics.Linecast(camera.Position, stage.Player.position, out _));
    }
}
