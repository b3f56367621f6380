/*
 * Runs the simulation on simple bodies and checks where they end up, how forces and contacts
 * change their speed, and what the engine keeps or allocates. Each test opens its own TestGame
 * first, since the bodies it then makes belong to the running game. Resting poses are compared
 * with tolerances, while the test of games side by side demands identical results. Heap supplies
 * the same pile to the tests of repeatability, allocation and release.
 */
using System.Runtime.CompilerServices;
using static LastBell.Tests.Solids;

namespace LastBell.Tests;

public class RigidBodyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tumbling_things_come_to_rest_on_the_floor(bool meshFloor)
    {
        using var game = new TestGame();
        _ = meshFloor ? Place<Collider>(Sheet(60), default) : Floor();
        // The collider's centre is 0.3 above the body's origin, so the body has to turn about a
        // point other than its origin.
        var crate = Body(new BoxCollider { Size = new(0.6f), Center = new(0, 0.3f, 0) }, new(3, 2, 0));
        crate.AngularVelocity = new(3, 1, 2);
        var key = Body(new BoxCollider { Size = new(0.3f, 0.05f, 0.1f) }, new(-3, 3, 0));
        key.AngularVelocity = new(5, 0, 2);
        var ball = Body(new SphereCollider(), new(9, 2, 0));
        game.Play(5);

        Assert.All([crate, key, ball], body =>
        {
            // The lowest point may sink a little into the floor but hardly float above it.
            Assert.InRange(body.Get<Collider>().Bounds.Min.Y, -0.025f, 0.005f);
            Near.Equal(default, body.Velocity, 0.01f);
        });
    }

    [Fact]
    public void A_stack_stands_and_falls_when_its_base_is_taken_away()
    {
        using var game = new TestGame();
        Floor();
        var table = Box(new(0, 0.5f, 0), Vector3.One);
        var stack = Enumerable.Range(0, 3).Select(level => Body(new BoxCollider(), new(0, 1.5f + level, 0))).ToList();
        game.Play(5);
        Near.Equal(new(0, 3.5f, 0), stack[2].Position, 0.06f);

        table.Owner.Destroy();
        game.Play(3);
        // The table was 1 high, so the top box comes down from 3.5 to 2.5 if the stack stays
        // upright.
        Assert.Equal(2.5f, stack[2].Position.Y, 0.06f);
    }

    /// <summary>
    /// The ball's lowest point falls 5 units. A bounce of 0.8 keeps 0.8 of the speed and so 0.64 of
    /// the height, which is 3.2. At speed 60 the ball covers a unit in 1/60 second, ten times the
    /// slab's thickness.
    /// </summary>
    [Theory]
    [InlineData(0, 0.8f, 3.2f)]
    [InlineData(60, 0, 0)]
    public void A_ball_rebounds_as_its_grip_says_and_never_passes_through(float speed, float bounce, float apex)
    {
        using var game = new TestGame();
        Box(new(0, -0.05f, 0), new(9, 0.1f, 9));
        var ball = Body(new SphereCollider { Radius = 0.1f, Grip = new(0, bounce, GripBlend.Greatest) }, new(0, 5.1f, 0));
        ball.Velocity = Vector3.Down * speed;
        // Waits for the impact. The height test is needed because a ball released at rest is not
        // falling yet either. The second wait then ends at the top of the rebound.
        game.PlayUntil(() => ball.Velocity.Y > -0.1f && ball.Position.Y < 1, 2);
        game.PlayUntil(() => ball.Velocity.Y < 0.01f, 2);
        // Position is the ball's centre, so its radius is added to the height reached.
        Assert.Equal(apex + 0.1f, ball.Position.Y, 0.3f);
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(0.6f, 0)]
    public void Friction_stops_a_sliding_crate(float friction, float speedLeft)
    {
        using var game = new TestGame();
        Floor();
        // Blending by the least value keeps the floor from adding friction to a crate that has
        // none.
        var crate = Body(new BoxCollider { Grip = new(friction, 0, GripBlend.Least) }, new(0, 0.5f, 0));
        crate.Velocity = Vector3.Right * 4;
        game.Play(1.5f);
        Assert.Equal(speedLeft, crate.Velocity.X, 0.05f);
    }

    [Fact]
    public void Forces_respect_mass_leverage_drag_and_frozen_axes()
    {
        using var game = new TestGame();
        var body = Body(new BoxCollider(), default);
        (body.UsesGravity, body.Mass) = (false, 2);
        // The force acts for one step of 0.02 seconds: 100 / 2 * 0.02 = 1. The velocity change
        // ignores mass, and the impulse gives 2 / 2 = 1.
        body.AddForce(new(100, 0, 0));
        body.AddForce(new(0, 3, 0), ForceKind.VelocityChange);
        body.AddForceAt(new(0, 0, 2), new(0.5f, 0, 0), ForceKind.Impulse);
        Near.Equal(new(1, 3, 1), body.Velocity);
        // The impulse of 2 at an arm of 0.5 gives a turning impulse of -1 about Y. A unit cube of
        // mass 2 has inertia 2 / 6, so the spin is -3.
        Near.Equal(new(0, -3, 0), body.AngularVelocity);

        (body.Frozen, body.Drag) = (FrozenAxes.PositionY | FrozenAxes.Rotation, 1);
        game.Play(1);
        // Drag takes 1 * 0.02 of the speed in each of 50 steps, and 0.98 to the power of 50 is
        // 0.364. The frozen Y axis loses its speed of 3 before it can move the body.
        Near.Equal(new(0.364f, 0, 0.364f), body.Velocity, 0.01f);
        Assert.Equal((0, Quaternion.Identity), (body.Position.Y, body.Rotation));
    }

    [Fact]
    public void A_body_switches_between_carried_and_free_and_is_shown_smoothly()
    {
        using var game = new TestGame { FramesPerSecond = 144 };
        var body = Body(new SphereCollider(), default, kinematic: true);
        game.Play(0.5f);
        Assert.Equal(default, body.Position);

        (body.IsKinematic, body.UsesGravity, body.Velocity) = (false, false, Vector3.Right * 1.44f);
        body.Transform.Position = new(0, 7, 0);
        // Lets the shown position catch up with the jump before movement is measured.
        game.Step(10);
        for (int i = 0; i < 20; i++)
        {
            var before = body.Transform.Position;
            game.Step();
            // 1.44 units a second over 144 frames is 0.01 a frame. Physics takes fewer steps than
            // there are frames, so unsmoothed motion would stand still in some and jump in others.
            Near.Equal(new(before.X + 0.01f, 7, 0), body.Transform.Position, 1e-4f);
        }
    }

    [Fact]
    public void A_kinematic_platform_carries_what_lies_on_it()
    {
        using var game = new TestGame { FramesPerSecond = 50 };
        var platform = Body(new BoxCollider { Size = new(3, 1, 3) }, default, kinematic: true).Transform;
        var crate = Body(new BoxCollider(), new(0, 1, 0));
        platform.MoveTo(new(5, 1, 0), 5);
        game.Play(6);
        // The platform's top ends at 1.5 and the crate's centre is 0.5 above that. The tolerance
        // leaves room for some slip.
        Near.Equal(new(5, 2, 0), crate.Position, 0.3f);
    }

    [Fact]
    public void A_copy_has_the_settings_and_a_life_of_its_own()
    {
        using var game = new TestGame();
        var original =
            Body(new CapsuleCollider { Radius = 0.2f, Height = 3, Center = Vector3.Up, IsTrigger = true }, default, true);
        original.Mass = 7;
        var copy = original.Owner.Copy();
        copy.Transform.Position = new(5, 0, 0);

        Assert.True(copy.Get<RigidBody>() is { IsKinematic: true, Mass: 7 });
        Assert.True(Physics.Raycast(new(5, 9, 0), Vector3.Down, out var hit, triggers: Triggers.Include));
        Assert.Equal((copy, true), (hit.Collider.Owner, hit.Collider.IsTrigger));
        // The capsule's centre is 1 up and half its height is 1.5, so the top is at 2.5.
        Near.Equal(new(5, 2.5f, 0), hit.Point);
    }

    [Fact]
    public void A_heap_falls_exactly_alike_in_games_running_side_by_side()
    {
        // Each run makes its game inside the query, on the thread that works on it, so engine
        // state must be kept apart between threads. The poses are copied out before the game is
        // disposed.
        var runs = Enumerable.Range(0, 4).AsParallel().WithDegreeOfParallelism(4).Select(_ =>
        {
            using var game = new TestGame();
            var heap = Heap();
            game.Play(8);
            return heap.ConvertAll(body => (body.Position, body.Rotation));
        }).ToList();

        // Exact equality: a single differing rounding or order of contacts would grow over 8
        // seconds.
        Assert.All(runs, run => Assert.Equal(runs[0], run));
        Assert.All(runs[0], pose => Assert.InRange(pose.Position.Y, 0, 3));
    }

    [Fact]
    public void Steps_and_queries_allocate_nothing_once_things_have_settled()
    {
        using var game = new TestGame();
        Heap();
        var found = new Collider[8];
        game.Play(15);
        // The first round warms up whatever the queries and steps still have to set up, so that
        // the second is measured alone.
        Busy();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Busy();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);

        void Busy()
        {
            for (int i = 0; i < 300; i++)
            {
                game.Step();
                Physics.CapsuleCast(new(0, 5, 0), new(0, 6, 0), 0.3f, Vector3.Down, out _);
                Physics.Raycast(new(0, 9, 0), Vector3.Down, out _);
                Physics.OverlapSphere(default, 2, found);
            }
        }
    }

    [Fact]
    public void A_destroyed_scene_is_let_go()
    {
        using var game = new TestGame();
        var gone = Watch(game);
        game.Step(3);
        Assert.False(Physics.CheckSphere(default, 100));
        GC.Collect();
        Assert.DoesNotContain(gone, each => each.IsAlive);

        // Inlined, the locals of this method could keep the objects reachable from the test. What
        // leaves it is weak references alone.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static List<WeakReference> Watch(TestGame game)
        {
            Heap();
            game.Play(2);
            // The list is a snapshot, so destroying objects does not disturb the enumeration.
            var all = Stage.ActiveObjects().ToList();
            all.ForEach(each => each.Destroy());
            return all.ConvertAll(each => new WeakReference(each));
        }
    }

    /// <summary>
    /// Fifteen boxes, spheres and capsules start 2.1 apart in height, more than the tallest is
    /// high, so none overlap at first. Small sideways offsets topple the pile, and the trigger at
    /// the landing place keeps trigger events in play.
    /// </summary>
    static List<RigidBody> Heap()
    {
        Floor(400);
        Place(new BoxCollider { IsTrigger = true, Size = new(4) }, default);
        var heap = Enumerable.Range(0, 15).Select(i => Body(
            i % 3 == 0 ? new BoxCollider() : i % 3 == 1 ? new SphereCollider() : new CapsuleCollider(),
            new(i % 2 * 0.3f, 1 + i * 2.1f, i % 4 * 0.2f))).ToList();
        // Without this drag, round bodies could roll on for long and the heap would not settle in
        // time.
        heap.ForEach(body => body.AngularDrag = 2);
        return heap;
    }
}
