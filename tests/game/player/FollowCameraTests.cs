/*
 * Checks where the follow camera goes when space is short, what it fades out, and how its target
 * moves. Each test furnishes a PlayerStage with boxes or props, moves him or turns the view with
 * the right stick, and samples the camera while time runs. Most results are distances to his head
 * or places in the viewport, where 0 and 1 are the edges of the picture. Sampling through Peak
 * matters, because a camera that dips into his head for a few frames may look right again at the
 * end.
 */
namespace LastBell.Tests;

public class FollowCameraTests
{
    /// <summary>
    /// A white unit cube shared by the props; a white tint therefore means not faded, and a low
    /// alpha means faded.
    /// </summary>
    static readonly Mesh Cube = Model.Of(m => m.Box(1, 1, 1, Color.White));

    [Fact]
    public void What_stands_between_the_camera_and_him_fades_out_until_it_is_out_of_the_way()
    {
        MeshRenderer balloon = null!, cushion = null!, hair = null!, shirt = null!;
        SceneObject classmate = null!;
        using var stage = new PlayerStage(furnish: s =>
        {
            // Passable, so that the camera has no reason to keep clear of it, and level with his head halfway to the camera.
            var bunch = s.Root.Child("Balloons", new(0, 1.9f, -2.6f));
            bunch.Layer = GameLayers.Furniture;
            balloon = bunch.Child("Balloon").Show(Cube);
            // Low down and 1.5 m to the side, so it hides nothing of him and has to keep its tint.
            cushion = s.Root.Child("Cushion", new(1.5f, 0.2f, -2.6f)).Show(Cube);
            cushion.Owner.Layer = GameLayers.Furniture;

            classmate = s.Root.Child("Classmate", new(8, 0, 0));
            classmate.Layer = GameLayers.Dialogue;
            // This capsule reaches from the floor to 1.5 m, while the hair is centred at 1.6 m.
            // The figure is on another layer than its parent, so the fade has to reach parts that
            // the collider's layer and shape do not cover.
            classmate.Add(new CapsuleCollider { Center = Vector3.Up * 0.75f, Radius = 0.35f, Height = 1.5f });
            var figure = new SceneObject("Figure", classmate.Transform);
            figure.Layer = GameLayers.Default;
            (hair, shirt) = (figure.Child("Hair", Vector3.Up * 1.6f).Show(Cube), figure.Child("Shirt", Vector3.Up * 0.8f).Show(Cube));
        });
        stage.Game.Play(0.5f);
        Assert.InRange(balloon.tint.A, 0, 0.3f);
        Assert.Equal(Color.White, cushion.tint);
        Assert.Equal(Color.White, hair.tint);

        // A classmate fades as a whole where the camera sees him through her, even over the top of what is solid of her.
        var camera = stage.Rig.Camera.Transform.Position;
        // Halfway between camera and player, with Y set to 0 so that she stands on the floor.
        classmate.Transform.Position = Vector3.Lerp(camera, stage.Player.position, 0.5f) with { Y = 0 };
        stage.Game.Play(0.5f);
        Assert.All([hair, shirt], part => Assert.InRange(part.tint.A, 0, 0.3f));

        // Moved well out of the line of sight, the balloon has to get its full colour back within
        // a second.
        balloon.Transform.Position = new(6, 1.9f, -2.6f);
        stage.Game.Play(1);
        Assert.Equal(Color.White, balloon.tint);
    }

    /// <param name="turned">Whether the view is turned by hand towards a wall beside him, or the level puts him with his back to one.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Where_it_may_not_swing_clear_of_a_wall_the_camera_rises_to_look_past_his_head_and_not_into_it(bool turned)
    {
        // Turned, the wall is 1.4 m to his right; otherwise it is 1.4 m behind him.
        using var stage = new PlayerStage(furnish: s => s.Box(turned ? (1.4f, 0, -9) : (-9, 0, -2.4f), turned ? (3, 5, 9) : (9, 5, -1.4f)));
        var camera = stage.Rig.Camera;
        var head = stage.Rig.Figure.head;
        if (turned)
        {
            stage.Steer(0, 1);
            stage.Game.Play(0.4f);
            stage.Steer(0, 0);
            stage.Game.Play(0.3f);
        }
        // Turning the view to the left swings the camera round to his right, which is where the
        // wall stands.
        Input.Devices.RightStick = turned ? new(-0.6f, 0) : Vector2.Zero;
        float nearest = -stage.Peak(turned ? 1.2f : 0.5f, () => -Vector3.Distance(camera.Transform.Position, head.Position));

        Assert.InRange(nearest, 1.4f, 9);
        // Rising is the way out that is asked for: the camera ends at least 0.6 m above his head.
        Assert.InRange(camera.Transform.Position.Y - head.Position.Y, 0.6f, 3);
        Assert.All([stage.Feet, head.Position], point => Assert.InRange(camera.WorldToViewport(point).Y, 0, 0.95f));
    }

    [Fact]
    public void Turned_by_hand_towards_a_cupboard_beside_him_the_camera_rises_to_look_over_it_and_not_into_his_head()
    {
        // The cupboard is 2.4 m tall with nothing above it, unlike the 5 m wall of the test
        // before, so there is room to look over it.
        using var stage = new PlayerStage(furnish: s => s.Box((1.4f, 0, -9), (3, 2.4f, 9)).Layer = GameLayers.Furniture);
        var camera = stage.Rig.Camera;
        var head = stage.Rig.Figure.head;
        Input.Devices.RightStick = new(-0.6f, 0);
        float nearest = -stage.Peak(1.2f, () => -Vector3.Distance(camera.Transform.Position, head.Position));

        Assert.InRange(nearest, 1.6f, 9);
        Assert.All([stage.Feet, head.Position], point => Assert.InRange(camera.WorldToViewport(point).Y, 0, 0.95f));
    }

    [Fact]
    public void Turned_by_hand_into_a_wall_close_beside_him_the_camera_looks_down_past_his_head_with_the_picture_level()
    {
        using var stage = new PlayerStage(furnish: s => s.Box((0.9f, 0, -9), (3, 5, 9)));
        var camera = stage.Rig.Camera;
        var head = stage.Rig.Figure.head;
        Input.Devices.RightStick = new(-0.6f, 0);
        // Starts at the upper end of the range checked below, and the samples can then bring it
        // down.
        float nearest = 9;
        // The degrees by which the picture's horizon leans.
        float roll = stage.Peak(1.5f, () =>
        {
            nearest = Math.Min(nearest, Vector3.Distance(camera.Transform.Position, head.Position));
            // The camera's right-hand axis is horizontal when the picture is level, so its Y is
            // the sine of the lean. Math.Min keeps rounding from passing a value above 1 to Asin,
            // which would return NaN.
            return MathF.Asin(Math.Min(1, Math.Abs(camera.Transform.Right.Y))) * Maths.ToDegrees;
        });

        Assert.InRange(roll, 0, 1);
        Assert.InRange(nearest, 1.7f, 9);
        var seen = camera.WorldToViewport(head.Position);
        Assert.True(seen.X is > 0 and < 1 && seen.Y is > 0 and < 1, $"{seen}");
    }

    [Fact]
    public void Turned_by_hand_to_look_out_of_a_corner_the_camera_over_his_head_shows_the_room_and_then_swings_back_out()
    {
        using var stage = new PlayerStage(furnish: s =>
        {
            // A wall just in front of him, one to his left, and two pieces of furniture to his
            // right, where turning the view to the left takes the camera.
            s.Box((-9, 0, 0.6f), (9, 5, 2));
            s.Box((-3, 0, -9), (-1.5f, 5, 9));
            s.Box((0.42f, 0, -0.12f), (1.07f, 2f, 0.53f)).Layer = GameLayers.Furniture;
            s.Box((1.2f, 0, 0.1f), (1.7f, 1.3f, 0.6f)).Layer = GameLayers.Furniture;
        });
        var camera = stage.Rig.Camera;
        var head = stage.Rig.Figure.head;
        Input.Devices.RightStick = new(-0.6f, 0);
        stage.Game.Play(1.6f);
        Input.Devices.RightStick = Vector2.Zero;
        // The degrees below level that the camera looks.
        float steepest = stage.Peak(2, () => MathF.Asin(Math.Clamp(-camera.Transform.Forward.Y, -1, 1)) * Maths.ToDegrees);

        Assert.InRange(steepest, 0, 65);
        Assert.InRange(camera.WorldToViewport(head.Position).Y, 0.1f, 0.9f);

        // Left alone, with no room to either side, it swings on round until it can stand back from him.
        stage.Game.Play(2);
        Assert.InRange(Vector3.Distance(camera.Transform.Position, head.Position), 3, 9);
    }

    [Fact]
    public void With_his_back_to_a_wall_and_another_close_beside_him_the_camera_keeps_him_near_the_middle_of_the_picture()
    {
        using var stage = new PlayerStage(furnish: s =>
        {
            // The walls stand 0.6 m behind him and 0.7 m to his right, which leaves the left side
            // open.
            s.Box((-9, 0, -1.6f), (9, 5, -0.6f));
            s.Box((0.7f, 0, -9), (3, 5, 9));
        });
        var camera = stage.Rig.Camera;
        var head = stage.Rig.Figure.head;
        float farthest = stage.Peak(2, () => Math.Abs(camera.WorldToViewport(head.Position).X - 0.5f));

        Assert.InRange(farthest, 0, 0.15f);
    }

    [Fact]
    public void Stepping_sideways_through_a_doorway_beside_him_he_stays_in_the_picture_and_the_camera_out_of_his_hair_as_it_comes_through()
    {
        using var stage = new PlayerStage(furnish: s =>
        {
            // A wall to his left with an opening 1.1 m wide, from 2.05 to 3.15, under a lintel 2.2
            // m up.
            s.Box((-1, 0, -12), (-0.8f, 3, 2.05f));
            s.Box((-1, 0, 3.15f), (-0.8f, 3, 12));
            s.Box((-1, 2.2f, 2.05f), (-0.8f, 3, 3.15f));
        });
        var camera = stage.Rig.Camera;
        var head = stage.Rig.Figure.head;
        stage.Steer(0, 1);
        // Brings him level with the opening, so that the step to the left goes through it and not
        // into the wall.
        stage.Game.Play(0.6f);
        stage.Steer(-1, 0);
        float nearest = 9;
        float farthest = stage.Peak(2, () =>
        {
            nearest = Math.Min(nearest, Vector3.Distance(camera.Transform.Position, head.Position));
            var seen = camera.WorldToViewport(head.Position);
            // The larger of the two offsets from the middle of the picture; 0.5 is the edge, so
            // 0.45 keeps his head just inside it.
            return Math.Max(Math.Abs(seen.X - 0.5f), Math.Abs(seen.Y - 0.5f));
        });

        Assert.InRange(farthest, 0, 0.45f);
        // Kept down by the lintel, it keeps its distance from his head some other way.
        Assert.InRange(nearest, 1, 9);
        // Shows that he got through; stuck at the wall he would have given the camera nothing to
        // follow.
        Assert.True(stage.Feet.X < -5, $"{stage.Feet}");
    }

    /// <param name="slant">Degrees between the way he walks and straight through.</param>
    [Theory]
    [InlineData(25)]
    [InlineData(40)]
    public void Through_a_doorway_at_a_slant_the_camera_eases_past_its_side_without_a_jump(float slant)
    {
        using var stage = new PlayerStage(furnish: s =>
        {
            s.Box((-12, 0, 4), (-1, 4.5f, 4.3f));
            s.Box((1, 0, 4), (12, 4.5f, 4.3f));
            s.Box((-1, 2.8f, 4), (1, 4.5f, 4.3f));
        });
        // Stands him 5 m back from the middle of the doorway along the slanted line, facing it, so
        // that walking straight ahead leads through the opening.
        stage.Player.PlaceAt(new Vector3(0, 0, 4.15f) - Quaternion.Yaw(slant) * Vector3.Forward * 5, Quaternion.Yaw(slant));
        // Called after he has been moved, so that the camera starts from his new place and heading
        // and does not have to travel there.
        stage.Rig.Follower.Initialize();
        stage.Game.Play(0.5f);
        var camera = stage.Rig.Camera.Transform;
        var last = camera.Position;
        stage.Steer(0, 1);

        // The first argument still holds the last frame's position when the second overwrites it,
        // so this is the distance moved in one frame.
        Assert.InRange(stage.Peak(3, () => Vector3.Distance(last, last = camera.Position)), 0, 0.6f);
        Assert.True(stage.Feet.Z > 8, $"{stage.Feet}");
    }
    [Fact]
    public void A_classmate_close_behind_him_is_looked_through_rather_than_come_in_front_of_into_his_head()
    {
        MeshRenderer shirt = null!;
        SceneObject classmate = null!;
        using var stage = new PlayerStage(furnish: s =>
        {
            classmate = s.Root.Child("Classmate", new(8, 0, 0));
            classmate.Layer = GameLayers.Dialogue;
            classmate.Add(new CapsuleCollider { Center = Vector3.Up * 1.2f, Radius = 0.35f, Height = 2.4f });
            shirt = classmate.Child("Shirt", Vector3.Up * 1.5f).Show(Cube);
            shirt.Owner.Layer = GameLayers.Default;
        });
        var camera = stage.Rig.Camera.Transform;
        var head = stage.Rig.Figure.head;
        // A fifth of the way from his head to the camera, so coming in front of her would mean
        // going almost into his head.
        classmate.Transform.Position = Vector3.Lerp(head.Position, camera.Position, 0.2f) with { Y = 0 };
        float nearest = -stage.Peak(1, () => -Vector3.Distance(camera.Position, head.Position));

        // Staying at least 2 m away shows that the camera kept its place behind her; the faded
        // shirt shows how he is still seen.
        Assert.InRange(nearest, 2, 9);
        Assert.InRange(shirt.tint.A, 0, 0.3f);
    }

    [Fact]
    public void A_machine_behind_him_keeps_the_camera_out_as_a_wall_does()
    {
        using var stage = new PlayerStage(furnish: s => s.Box((-3, 0, -4), (3, 3, -2.5f)).Layer = GameLayers.Interactable);
        var camera = stage.Rig.Camera.Transform;
        // Its near plane stays in front of the machine's face, 2.5 m behind him.
        Assert.InRange(-stage.Peak(1.5f, () => -camera.Position.Z), -2.5f + 0.15f, 0);
    }

    [Fact]
    public void In_an_alcove_too_tight_to_swing_in_the_camera_rises_to_look_down_at_him_rather_than_come_into_his_head()
    {
        using var stage = new PlayerStage(furnish: s =>
        {
            // Walls 0.7 m behind him and 0.7 m to either side leave an alcove 1.4 m wide, open to
            // the front.
            s.Box((-3, 0, -1.6f), (3, 5, -0.7f));
            s.Box((-1.6f, 0, -1.6f), (-0.7f, 5, 3));
            s.Box((0.7f, 0, -1.6f), (1.6f, 5, 3));
        });
        var camera = stage.Rig.Camera;
        var head = stage.Rig.Figure.head;
        float nearest = -stage.Peak(1.5f, () => -Vector3.Distance(camera.Transform.Position, head.Position));

        Assert.InRange(nearest, 1.1f, 9);
        Assert.InRange(camera.WorldToViewport(head.Position).Y, 0.1f, 0.9f);
    }

    /// <param name="depth">Metres before the lens.</param>
    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(3f, false)]
    public void A_prop_close_before_the_lens_at_the_edge_of_the_picture_fades_though_it_hides_nothing_of_him(float depth, bool fades)
    {
        using var stage = new PlayerStage();
        stage.Game.Play(0.5f);
        var camera = stage.Rig.Camera;
        // Just inside the bottom right-hand corner of the picture, at that depth.
        var corner = camera.Transform.Rotation * new Vector3(0.85f * MathF.Tan(30 * Maths.ToRadians) * camera.Aspect,
            -0.85f * MathF.Tan(30 * Maths.ToRadians), 1);
        var prop = stage.Root.Child("Drum", camera.Transform.Position + corner * depth);
        prop.Layer = GameLayers.Furniture;
        var look = prop.Child("Shell").Show(Model.Of(m => m.Box(0.2f, 0.2f, 0.2f, Color.White)));
        stage.Game.Play(0.5f);

        Assert.Equal(fades, look.tint.A < 0.5f);
    }

    [Fact]
    public void A_prop_that_the_camera_stands_in_goes_at_once_though_it_hides_nothing_of_him()
    {
        MeshRenderer look = null!;
        using var stage = new PlayerStage();
        stage.Game.Play(0.5f);
        var camera = stage.Rig.Camera.Transform;
        // Beside the lens, where only the corner of what the picture leaves out in front of it reaches.
        var prop = stage.Root.Child("Plant", camera.Position + camera.Right * 0.3f + camera.Forward * 0.2f);
        prop.Layer = GameLayers.Furniture;
        look = prop.Child("Leaves").Show(Model.Of(m => m.Box(0.1f, 0.1f, 0.1f, Color.White)));
        // A single step, because a prop around the lens has to go at once and may not fade over
        // several frames.
        stage.Game.Step();

        Assert.InRange(look.tint.A, 0, 0.3f);
    }

    /// <summary>Off the ground the target waits below him until he is the air's up dead zone above it, however near the camera.</summary>
    [Theory]
    [InlineData("ladder")]
    [InlineData("thrown up before a wall")]
    public void Off_the_ground_the_target_stays_put_until_he_rises_past_the_air_dead_zone(string how)
    {
        using var stage = new PlayerStage(furnish: s =>
        {
            if (how == "ladder")
            {
                s.Box((-4, 0, 2), (4, 4, 20));
                Climbs.Ladder(s.Root, new(0, 0, 2), 0, 4);
            }
            else
            {
                s.Box((-4, 0, -2.1f), (4, 6, -1.8f));
            }
        });
        var camera = stage.Rig.Follower;
        var target = camera.Get<VirtualCamera>().follow!;
        stage.Game.Play(0.5f);
        // The target's height once it has settled, before he leaves the ground; both the rise and
        // the movement are measured from it.
        float rest = target.Position.Y;
        if (how == "ladder")
            stage.Steer(0, 1);
        else
            stage.Player.verticalVelocity = Vector3.Up * 12;

        bool past = false;
        float moved = stage.Peak(3, () =>
        {
            // Once he has risen to within 0.05 of the dead zone this stays true, even if he comes
            // down again. From then on, and while he is grounded, the samples give 0, so what
            // counts is the time in which the target must wait.
            past |= stage.Player.unsizedPosition.Y + camera.heightOffset - rest > camera.verticalAirUpDeadZone - 0.05f;
            return past || stage.Player.isGrounded ? 0 : MathF.Abs(target.Position.Y - rest);
        });
        // Without this the test would also pass if he hardly left the ground.
        Assert.True(past, $"he rose only to {stage.Feet}");
        Assert.InRange(moved, 0, 0.01f);
    }

    [Fact]
    public void Under_a_ceiling_lower_than_the_target_the_target_keeps_its_height_and_the_camera_stays_below()
    {
        const float ceiling = 1.58f;
        using var stage = new PlayerStage(furnish: s => s.Box((-9, ceiling, -9), (9, ceiling + 0.4f, 9)));
        var camera = stage.Rig.Follower;
        var target = camera.Get<VirtualCamera>().follow!;
        stage.Game.Play(0.5f);

        // The height offset above him, less the down dead zone: the target rests at the lower end
        // of that zone, whatever the ceiling.
        float settled = stage.Player.unsizedPosition.Y + camera.heightOffset - camera.verticalDownDeadZone;
        Assert.Equal(settled, target.Position.Y, 0.01f);
        var lens = stage.Rig.Camera.Transform.Position;
        Assert.InRange(lens.Y, 0, ceiling);
        Assert.False(Physics.Linecast(lens, stage.Player.position, out _));
    }

    [Fact]
    public void Switched_off_and_on_again_the_follow_camera_goes_on_from_its_own_heading_and_not_the_view_shown_meanwhile()
    {
        using var stage = new PlayerStage();
        var follower = stage.Rig.Follower;
        var target = follower.Get<VirtualCamera>().follow!;
        var heading = target.Forward;
        follower.Owner.Deactivate();
        stage.Steer(1, 0);
        stage.Game.Play(1.5f);
        stage.Steer(0, 0);
        // The view shown meanwhile has to differ clearly from the old heading, or returning to
        // that heading would prove nothing.
        Assert.InRange(Vector3.Angle(heading, stage.Rig.Camera.Transform.Forward.OnPlane(Vector3.Up)), 20, 180);

        follower.Owner.Activate();
        // One step is enough to show a wrong heading, and leaves the follower hardly any time to
        // turn by itself.
        stage.Game.Step();
        Assert.InRange(Vector3.Angle(heading, target.Forward), 0, 1);
    }
}
