using static Halvern.Tumblekit.GravityField;

namespace LastBell.Tests;

public class GravityTests
{
    [Theory]
    [InlineData(Shape.Sphere)]
    [InlineData(Shape.Box)]
    [InlineData(Shape.Capsule)]
    [InlineData(Shape.Cylinder)]
    [InlineData(Shape.Spline)]
    [InlineData(Shape.Disc)]
    public void He_runs_right_round_a_body_and_a_jump_from_its_underside_comes_back(Shape shape)
    {
        using var stage = new PlayerStage(PlayMode.Playground, s => Body(s, shape, new(0, -4, 0)), hasFloor: false);
        stage.Steer(0, 1);
        stage.Game.PlayUntil(() => stage.Player.Transform.Up.Y < -0.9f, atMost: 6);
        stage.Steer(0, 0);
        stage.PlayUntil<IdlePlayerState>();
        var stand = stage.Feet;

        stage.Jump();
        Assert.True(stage.Feet.Y < stand.Y - 1);
        stage.Game.Play(1);
        Assert.True(Vector3.Distance(stand, stage.Feet) < 0.3f, $"From {stand} to {stage.Feet}");
    }

    [Theory]
    [InlineData(Shape.Parallel)]
    [InlineData(Shape.HalfPipe)]
    public void A_field_stands_him_on_a_wall_and_lets_go_when_he_leaves_it(Shape shape)
    {
        using var stage = new PlayerStage(PlayMode.Playground, s =>
        {
            s.Box((-3, 0, 4), (3, 20, 5));
            var volume = s.Box((-3, -1, 1), (3, 13, 5), isTrigger: true);
            var field = volume.Add(new GravityField { shape = shape, detachOnExit = true, resetRotationOnDetach = true });
            (field.m_radius, field.m_height, field.m_center) = (3, 6, new(0, -6, 1));
            volume.Transform.Rotation = shape == Shape.Parallel ? Quaternion.Euler(-90, 0, 0) : Quaternion.Yaw(180);
            if (shape == Shape.Parallel)
                volume.Get<BoxCollider>().Size = new(6, 4, 14);
            else
                field.m_center.Z = -1;
        });
        stage.Steer(0, 1);
        stage.Game.PlayUntil(() => stage.Feet.Y > 6, atMost: 4);
        stage.Steer(0, 0);
        stage.Game.Play(1);
        Assert.True(stage.Player.isGrounded);
        Assert.Equal(-1, stage.Player.Transform.Up.Z, 0.001f);

        stage.Steer(0, 1);
        stage.Game.PlayUntil(() => stage.Player.gravityField is null, atMost: 4);
        Assert.Equal(1, stage.Player.Transform.Up.Y, 0.001f);
    }

    [Theory]
    [InlineData(-1, false, false)]
    [InlineData(0, false, true)]
    [InlineData(1, true, true)]
    public void A_second_field_takes_him_by_priority_or_when_he_jumps_at_it(int priority, bool takesStanding, bool takesJumping)
    {
        using var stage = new PlayerStage(PlayMode.Playground, s => Body(s, Shape.Sphere, new(0, -4, 0)), hasFloor: false);
        var moon = Stage.Assemble(() => Body(stage, Shape.Sphere, new(0, 9, 0)));
        moon.priority = priority;
        stage.Game.Play(0.2f);
        Assert.Equal(takesStanding, stage.Player.gravityField == moon);
        stage.Game.Hold(Key.Space, 2);
        Assert.Equal(takesJumping, stage.Player.gravityField == moon);
        Assert.True(stage.Player.isGrounded);
    }

    [Fact]
    public void Turning_with_the_ground_he_runs_up_a_wall_and_drops_off_it_when_he_slows()
    {
        using var stage = new PlayerStage(PlayMode.Playground, s =>
        {
            s.Player.rotateToGround = true;
            for (int pitch = 0; pitch <= 100; pitch += 10)
            {
                var plank = s.Box((-3, -0.1f, -1), (3, 0.1f, 1)).Transform;
                plank.Rotation = Quaternion.Euler(-pitch, 0, 0);
                plank.Position = new Vector3(0, 6, 3) - plank.Up * 6.1f;
            }
        });
        stage.Steer(0, 1);
        stage.Game.PlayUntil(() => stage.Player.groundAngle > 85, atMost: 3);
        stage.Game.PlayUntil(() => stage.Player.groundAngle > 95, atMost: 1);
        stage.Steer(0, 0);
        stage.PlayUntil<FallPlayerState>(atMost: 0.2f);
        stage.Game.Step();
        Assert.Equal(1, stage.Player.Transform.Up.Y, 0.001f);
    }

    [Fact]
    public void A_loose_body_falls_to_a_planet_and_joins_its_field_again_after_leaving()
    {
        GravityField planet = null!;
        RigidBody ball = null!;
        using var stage = new PlayerStage(hasFloor: false, furnish: s =>
        {
            planet = Body(s, Shape.Sphere, new(0, -4, 0));
            planet.detachOnExit = true;
            ball = s.Root.Child("Ball", new(7, -4, 0)).Add<SphereCollider>().Owner.Add<GravityHandler>().Owner.Add<RigidBody>();
        });
        Assert.Equal(4.5f, ball.Transform.Position.X, 0.1f);

        foreach (float x in new[] { 50f, -7 })
        {
            (ball.Transform.Position, ball.Velocity) = (new(x, -4, 0), Vector3.Zero);
            stage.Game.Play(1.5f);
        }
        Assert.Equal(-4.5f, ball.Transform.Position.X, 0.1f);
    }

    [Fact]
    public void Measuring_a_collider_does_not_keep_it_after_its_object_is_gone()
    {
        using var game = new TestGame();
        var measured = MeasureAndDestroy();
        game.Step(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(measured.IsAlive);

        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
        static WeakReference MeasureAndDestroy()
        {
            var box = new SceneObject("Crate").Add(new BoxCollider { Size = new(2, 1, 4) });
            box.Transform.Rotation = Quaternion.Yaw(45);
            Assert.Equal(new Vector3(1, 0.5f, 2), BoundsHelper.GetLocalBounds(box).Extents);
            box.Owner.Destroy();
            return new(box);
        }
    }

    /// <summary>A solid of that shape whose top is 4 m above its centre, in a field that reaches well beyond it.</summary>
    static GravityField Body(PlayerStage stage, Shape shape, Vector3 center)
    {
        var solid = stage.Root.Child("Solid", center);
        var field = stage.Root.Child("Field", center)
            .Add(new GravityField { shape = shape, m_radius = 4, m_height = 20, m_size = new(8) });
        field.Owner.Add(new SphereCollider { Radius = 12, IsTrigger = true });
        if (shape is Shape.Capsule or Shape.Cylinder or Shape.Spline)
            solid.Transform.Rotation = field.Transform.Rotation = Quaternion.Euler(0, 0, 90);
        if (shape == Shape.Spline)
            field.Owner.Add(new SplinePath { points = [new(0, -6, 0), new(0, 6, 0)] });
        if (shape == Shape.Disc)
        {
            // Cut along his way, a disc with a round rim is a capsule lying lengthways.
            (field.m_radius, field.m_height) = (7, 8);
            solid.Transform.Rotation = Quaternion.Euler(90, 0, 0);
        }

        solid.Add<Collider>(shape switch
        {
            Shape.Sphere => new SphereCollider { Radius = 4 },
            Shape.Box => new BoxCollider { Size = new(8) },
            _ => new CapsuleCollider { Radius = 4, Height = shape == Shape.Disc ? 14 : 20 },
        });
        return field;
    }
}
