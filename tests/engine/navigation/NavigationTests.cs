/*
 * Builds small floors and walls from the Solids helpers, then checks route searches and the agents
 * that walk the routes. xUnit makes a new instance for each test, so the game exists before the
 * test body adds colliders and is disposed after it. The shared path is refilled by each search,
 * so its corners and status must be read before the next one. Agent tests set a destination and
 * then run the game, often checking a condition on each frame until the agent arrives.
 */
using static LastBell.Tests.Solids;

namespace LastBell.Tests;

public sealed class NavigationTests : IDisposable
{
    /// <summary>
    /// Both points lie at z = 4 while the gap in the wall is centred on z = 0, so a route between
    /// them has to bend.
    /// </summary>
    static readonly Vector3 West = new(-5, 0, 4), East = new(5, 0, 4);

    readonly TestGame game = new();
    readonly NavigationPath path = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_open_floor_gives_a_straight_line_and_no_floor_gives_nothing()
    {
        Floor(20);
        // The start hangs 0.75 above the floor, yet the first corner must come back at height 0.
        Assert.True(Navigation.FindPath(new(-7.1f, 0.75f, -3.3f), new(6.1f, 0, 8.4f), path));
        Assert.Equal([new(-7.1f, 0, -3.3f), new(6.1f, 0, 8.4f)], path.Corners);

        // The floor ends at x = 10, so this goal has nothing under it. The failed search must also
        // clear the corners left by the one before.
        Assert.False(Navigation.FindPath(West, new(30, 0, 0), path));
        Assert.Equal((PathStatus.None, 0), (path.Status, path.Corners.Count));
    }

    /// <summary>
    /// The gap must be wider than twice the radius: 1.0 passes a radius of 0.35, which needs 0.7,
    /// but 0.6 does not, nor does 1.0 pass a radius of 0.6, which needs 1.2.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 0.35f, true)]
    [InlineData(0.6f, 0.35f, false)]
    [InlineData(1.0f, 0.6f, false)]
    public void A_gap_in_a_thin_wall_is_used_only_when_it_is_wide_enough(float width, float radius, bool passes)
    {
        WallWithGap(width);
        Assert.Equal(passes, Navigation.FindPath(West, East, path, radius));
        // A blocked search still leaves a partial path, and its last corner must stay on the near
        // side of the wall.
        Assert.Equal(passes, path.Corners[^1].X > 0);
        Assert.InRange(path.Corners.Count, 2, 5);
    }

    [Fact]
    public void A_door_blocks_until_it_swings_open_unless_it_is_ignored()
    {
        WallWithGap(2);
        var hinge = new SceneObject("Hinge");
        hinge.Transform.Position = new(0, 0, -1);
        // The hinge is at z = -1 and the leaf reaches 2 units from it, so the closed door covers
        // the gap from -1 to 1 exactly.
        var leaf = hinge.Add(new BoxCollider { Size = new(0.1f, 3, 2), Center = new(0, 1.5f, 1) });
        Assert.False(Navigation.FindPath(West, East, path));
        Assert.Equal(PathStatus.Partial, path.Status);

        leaf.NavigationRole = NavigationRole.Ignored;
        Assert.True(Navigation.FindPath(West, East, path));

        leaf.NavigationRole = NavigationRole.Automatic;
        var agent = Agent(West);
        agent.SetDestination(East);
        // The agent spends these seconds with the door shut. It gets no second SetDestination, so
        // it has to notice the opening by itself.
        game.Play(3);
        // At 63 degrees the leaf's far end moves to about x = 1.78, z = -0.09, which frees roughly
        // half of the gap.
        hinge.Transform.Rotation = Quaternion.Yaw(63);
        game.PlayUntil(() => Vector3.Distance(agent.Transform.Position, East) < 0.01f, 8);
    }

    [Fact]
    public void Paths_keep_clear_of_scattered_furniture_and_end_beside_what_cannot_be_climbed()
    {
        Floor(30, GameLayers.Ground);
        // The fixed seed repeats the layout on each run. The order of the draws (x, z, then yaw)
        // is part of it, so reordering them changes the room.
        var random = new Random(3);
        for (int i = 0; i < 60; i++)
            Box(new(random.Next(-9, 9), 0.375f, random.Next(-9, 9)), new(1.4f, 0.75f, 0.7f), Quaternion.Yaw(random.Next(180)));
        for (int z = -12; z <= 12; z += 2)
        {
            Assert.True(Navigation.FindPath(new(-12, 0, z), new(12, 0, -z), path));
            // The straight distance runs from 24 at z = 0 to about 33.9 at the corners, so the
            // upper limit leaves some 11 units for detours.
            Assert.InRange(path.Length, 24, 45);
            // The capsule fills heights 0.26 to 0.74, clear of the floor but within the 0.75 of
            // the furniture, so a hit means that a leg of the path cuts through a piece.
            foreach (var (from, to) in path.Corners.Zip(path.Corners.Skip(1)))
                Assert.False(Physics.CheckCapsule(from + Vector3.Up / 2, to + Vector3.Up / 2, 0.24f));
        }

        var table = Box(new(12, 0.375f, 0), new(2, 0.75f, 2));
        Assert.False(Navigation.FindPath(new(12, 0, -9), new(12, 0.75f, 0.3f), path));
        // The goal is on the table top, which ends at z = 1. The path has to go round to this
        // nearer edge and stop beside it, although it starts from the other side.
        Near.Equal(new(12, 0, 1.3f), path.Corners[^1], 0.3f);
        Assert.False(table.Bounds.GrownBy(0.2f).Contains(Navigation.NearestPoint(new(12, 0, 0.8f))!.Value));
    }

    [Theory]
    [InlineData("ramp")]
    [InlineData("mesh")]
    [InlineData("stairs")]
    public void An_agent_climbs_to_the_storey_above_with_its_feet_on_the_ground(string way)
    {
        Floor(40);
        // The upper storey has its top at y = 3 and begins at z = 4, where the ramp, the sheet and
        // the stairs all end.
        Box(new(0, 2.9f, 8), new(10, 0.2f, 8));
        var tilt = Quaternion.Euler(-30, 0, 0);
        // The box is shifted down by half its thickness along its own tilted axis, so that its
        // upper face, not its middle, runs from y = 0 to y = 3.
        if (way == "ramp")
            Box(new Vector3(0, 1.5f, 1.4f) + tilt * new Vector3(0, -0.1f, 0), new(3, 0.2f, 6), tilt);
        else if (way == "mesh")
            Place(Sheet(6), new(0, 1.5f, 1.4f), tilt);
        // The test of the way sits in the loop condition, so other ways add no steps. Step n is a
        // block from the floor up to n * 0.2; step 15 reaches y = 3 and ends at z = 4.
        for (int step = 1; way == "stairs" && step <= 15; step++)
            Box(new(0, step * 0.1f, step * 0.3f - 0.65f), new(3, step * 0.2f, 0.3f));

        // The start is directly below the goal, so the agent must first walk out from under the
        // storey. A search that ignored height would think it had arrived.
        var agent = Agent(new(0, 0, 9));
        agent.SetDestination(new(0, 3, 9));
        Assert.Equal(PathStatus.Complete, agent.Path.Status);
        game.PlayUntil(() =>
        {
            Assert.True(Physics.CheckSphere(agent.Transform.Position, 0.02f), $"In the air at {agent.Transform.Position}.");
            return agent.RemainingDistance == 0;
        });
        Near.Equal(new(0, 3, 9), agent.Transform.Position);
    }

    [Fact]
    public void A_one_way_link_is_hopped_forwards_only()
    {
        // The slabs end at x = -1 and x = 1, and nothing but the link joins them.
        Box(new(-5, -0.5f, 4), new(8, 1, 8));
        Box(new(5, -0.5f, 4), new(8, 1, 8));
        var link = new SceneObject("Link").Add(new NavigationLink
        {
            start = new(-1.5f, 0, 2), end = new(1.5f, 0, 2), isTwoWay = false,
        });
        Assert.False(Navigation.FindPath(East, West, path));

        var agent = Agent(West);
        agent.SetDestination(East);
        // Being half a unit up while on the link shows a hop, not a slide across the hole.
        game.PlayUntil(() => agent.CurrentLink == link && agent.Transform.Position.Y > 0.5f);
        game.PlayUntil(() => agent.RemainingDistance == 0);
        Near.Equal(East, agent.Transform.Position);
    }

    [Fact]
    public void An_agent_reports_its_journey_truthfully()
    {
        Floor(20);
        var agent = Agent(West);
        // The remaining distance is 0 both without a path and on arrival, so HasPath is what tells
        // the two apart.
        Assert.Equal((false, 0), (agent.HasPath, agent.RemainingDistance));
        agent.SetDestination(West);
        Assert.Equal((true, true), (agent.HasPath, agent.RemainingDistance < 0.01f));

        agent.SetDestination(East);
        Assert.Equal(10, agent.RemainingDistance, 0.02f);
        game.Play(1);
        Near.Equal(Vector3.Right * agent.speed, agent.Velocity, 0.01f);
        Near.Equal(Vector3.Right, agent.Transform.Forward, 0.01f);

        // The agent is put elsewhere by hand, 8 units from East, and the distance must follow
        // before another frame has run.
        agent.Transform.Position = new(5, 0, -4);
        Assert.Equal(8, agent.RemainingDistance, 0.02f);
        (agent.IsStopped, agent.Velocity) = (true, Vector3.Zero);
        game.Play(1);
        Assert.Equal(new(5, 0, -4), agent.Transform.Position);

        (agent.IsStopped, agent.stoppingDistance) = (false, 1);
        // With 8 units to go and a stopping distance of 1, the agent halts just inside that
        // distance and keeps its path.
        game.Play(4);
        Assert.Equal((true, Vector3.Zero), (agent.HasPath, agent.Velocity));
        Assert.InRange(agent.RemainingDistance, 0.99f, 1);
    }

    [Fact]
    public void Agents_that_meet_head_on_step_round_each_other()
    {
        Floor(20);
        NavigationAgent a = Agent(West), b = Agent(East);
        a.SetDestination(East);
        b.SetDestination(West);
        // Both walk the same line towards each other, so without avoidance they would meet in the
        // middle. The gap between them is checked on each frame, not just at the end.
        game.PlayUntil(() =>
        {
            Assert.True(Vector3.Distance(a.Transform.Position, b.Transform.Position) > 0.5f);
            return a.RemainingDistance + b.RemainingDistance == 0;
        });
    }

    [Fact]
    public void A_path_kept_up_on_every_frame_leads_its_follower_there_without_allocating()
    {
        WallWithGap(2);
        // The first run lets buffers grow and code be compiled, so that the second measures steady
        // use. The counter covers the current thread alone.
        Follow();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Follow();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);

        void Follow()
        {
            var position = West;
            // 200 frames at 0.08 allow 16 units, against a route of about 12 through the gap.
            for (int frame = 0; frame < 200; frame++)
            {
                game.Step();
                Navigation.UpdatePath(position, East, path);
                // Corner 0 is where the search began, so corner 1 is the next target. It is read
                // even after arrival, so a path from East to East still needs two corners.
                position = position.Approach(path.Corners[1], 0.08f);
            }
            Assert.True(position == East);
        }
    }

    [Fact]
    public void A_turning_bar_is_walked_round_in_every_pose_and_its_tiles_are_baked_again_without_allocating()
    {
        Floor(20);
        var bar = Box(new(0, 0.5f, 4), new(0.3f, 1, 6));
        TurnOnce();
        long before = GC.GetAllocatedBytesForCurrentThread();
        TurnOnce();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);

        void TurnOnce()
        {
            // The bar stands across the straight line from West to East and turns in 24 poses. The
            // search follows each turn at once, with no game step between.
            for (float yaw = 0; yaw < 360; yaw += 15)
            {
                bar.Transform.Rotation = Quaternion.Yaw(yaw);
                Assert.True(Navigation.FindPath(West, East, path));
                for (int corner = 1; corner < path.Corners.Count; corner++)
                {
                    for (float along = 0; along <= 1; along += 0.02f)
                    {
                        var point = Vector3.Lerp(path.Corners[corner - 1], path.Corners[corner], along);
                        // Taking away the position and undoing the rotation gives the point in the
                        // bar's own axes, where the bar is 0.15 to either side in X and 3 in Z.
                        var onBar = bar.Transform.Rotation.Inverted * (point - bar.Transform.Position);
                        if (MathF.Abs(onBar.X) < 0.15f && MathF.Abs(onBar.Z) < 3)
                            Assert.Fail($"The path goes through the bar turned by {yaw} degrees.");
                    }
                }
            }
        }
    }

    static NavigationAgent Agent(Vector3 at)
    {
        var owner = new SceneObject("Agent");
        owner.Transform.Position = at;
        return owner.Add<NavigationAgent>();
    }

    /// <summary>
    /// The inner ends lie at plus and minus width / 2. For a width of 2 the walls span z from 1 to
    /// 11 and from -11 to -1, past the floor's edge at 10, so the gap is the one way through.
    /// </summary>
    static void WallWithGap(float width)
    {
        Floor(20);
        Box(new(0.07f, 1.5f, 5 + width / 2), new(0.05f, 3, 10));
        Box(new(0.07f, 1.5f, -5 - width / 2), new(0.05f, 3, 10));
    }
}
