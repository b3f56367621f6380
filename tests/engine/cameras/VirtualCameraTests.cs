/*
 * Checks where a CameraBrain puts its camera when virtual cameras compete, walls stand in the way
 * or the subject moves. Each test makes its TestGame first, then the brain, the rigs and the
 * colliders. Stepping the game lets the brain choose a virtual camera and move its own transform,
 * which is what the assertions read. Bodies with an obstacles mask take the colliders into
 * account.
 */
namespace LastBell.Tests;

public class VirtualCameraTests
{
    static CameraBrain Brain()
    {
        var lens = new SceneObject("Camera");
        lens.Add<Camera>();
        return lens.Add(new CameraBrain { blendSeconds = 1 });
    }

    /// <summary>
    /// The rig stands at the origin, so the child's x is also its place in the world.
    /// </summary>
    static VirtualCamera At(float x, int priority) =>
        new SceneObject("Rig").Child("View", Vector3.Right * x).Add(new VirtualCamera { priority = priority });

    static void Wall(Vector3 at) => new SceneObject("Wall").Add(new BoxCollider { Center = at, Size = new(6, 6, 0.2f) });

    [Fact]
    public void The_brain_blends_to_the_highest_priority_and_among_equals_to_the_newest()
    {
        using var game = new TestGame();
        var brain = Brain();
        At(0, priority: 10);
        var other = At(10, priority: 1);
        game.Step();

        // Raised while the other camera is live, this starts the brain's one-second blend; after
        // half of it the brain is midway between 0 and 10.
        other.priority = 20;
        game.Play(0.5f);
        Near.Equal(Vector3.Right * 5, brain.Transform.Position, 0.3f);

        // Ties with the live camera at 20 and wins as the newer one. Its own blendSeconds of 0
        // takes the place of the brain's, so one step is enough.
        At(-4, priority: 20).blendSeconds = 0;
        game.Step();
        Near.Equal(Vector3.Right * -4, brain.Transform.Position);
    }

    [Fact]
    public void A_group_shows_the_camera_that_no_wall_is_in_the_way_of()
    {
        using var game = new TestGame();
        var brain = Brain();
        var subject = new SceneObject("Subject").Transform;
        var group = new SceneObject("Group").Add(new CameraGroup { follow = subject, lookAt = subject });
        // Both angles have the same priority and differ in side alone, at z 4 and -4. The wall at
        // z 2 cuts off the first, so the choice has to come from the view.
        foreach (int side in new[] { 1, -1 })
            group.Owner.Child("Angle").Add(new VirtualCamera { body = new OffsetBody { offset = new(0, 1, 4 * side), obstacles = LayerMask.All } });
        Wall(Vector3.Forward * 2);

        game.Step();

        Near.Equal(new(0, 1, -4), brain.Transform.Position);
        Near.Equal(new Vector3(0, -1, 4).Normalized, brain.Transform.Forward);
    }

    /// <param name="posts">Posts that hide the second subject from both sides, but leave the booms free.</param>
    [Theory]
    [InlineData(false, false, 3, 0)]
    [InlineData(true, false, -3, 0)]
    [InlineData(false, true, 0, -3)]
    public void A_set_shot_takes_the_first_offset_that_walls_leave_whole_and_that_sees_both_subjects(bool wall, bool posts,
        float x, float z)
    {
        using var game = new TestGame();
        var brain = Brain();
        var subject = new SceneObject("Subject").Transform;
        var other = new SceneObject("Other").Transform;
        other.Position = new(0, 1, 3);
        new SceneObject("View").Add(new VirtualCamera
        {
            follow = subject, lookAt = subject, body = new OffsetBody
            {
                offset = new(3, 1, 0), alternatives = [new(-3, 1, 0), new(0, 1, -3)], alsoInSight = other,
                obstacles = LayerMask.All,
            },
        });
        // Crosses the line from the subject to the first offset at x 3, which leaves the mirrored
        // one at -3.
        if (wall)
            new SceneObject("Wall").Add(new BoxCollider { Center = new(1.5f, 1, 0), Size = new(0.2f, 6, 6) });
        // Each post stands at the middle of the line from a side offset to the other subject, such
        // as (3, 1, 0) to (0, 1, 3). The booms run along z 0 and pass clear of it, so sight alone
        // rules both sides out and the third offset is taken.
        foreach (float side in posts ? [1, -1] : Array.Empty<float>())
            new SceneObject("Post").Add(new BoxCollider { Center = new(1.5f * side, 1, 1.5f), Size = new(0.4f, 2, 0.4f) });

        game.Step();
        Near.Equal(new(x, 1, z), brain.Transform.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Backing_into_a_wall_or_a_corner_pulls_the_camera_in_and_round_but_never_up_over_him(bool corner)
    {
        using var game = new TestGame();
        var brain = Brain();
        var subject = new SceneObject("Subject").Transform;
        // Pitched down by 20 degrees, a full distance of 5 would put the camera near z -0.7, just
        // in front of the back wall's face at -0.9.
        subject.SetPose(new(0, 1, 4), Quaternion.Euler(20, 0, 0));
        new SceneObject("Follow").Add(new VirtualCamera
        {
            follow = subject, body = new ThirdPersonBody { distance = 5, leastDistance = 2.6f, obstacles = LayerMask.All },
        });
        new SceneObject("Back Wall").Add(new BoxCollider { Center = new(0, 2, -1), Size = new(8, 6, 0.2f) });
        if (corner)
            new SceneObject("Side Wall").Add(new BoxCollider { Center = new(-1, 2, 2), Size = new(0.2f, 6, 8) });

        var last = brain.Transform.Position;
        for (int frame = 0; frame < 240; frame++)
        {
            // He backs up 4 units at 2 a second and then stands still, which gives the camera the
            // remaining frames to settle.
            subject.Position = new(0, 1, Math.Max(0, subject.Position.Z - 2 * Clock.Delta));
            game.Step();
            var camera = brain.Transform.Position;
            Assert.True(camera.Z > -0.9f && (!corner || camera.X > -0.9f), $"behind a wall at {camera}");
            // Frame 0 is left out because the brain first has to get from where it was made to its
            // rig.
            Assert.True(frame == 0 || Vector3.Distance(last, camera) < 0.2f, $"jumped from {last} to {camera} in frame {frame}");
            last = camera;
        }

        var view = subject.Position - brain.Transform.Position;
        // He ends 0.9 from the back wall, less than leastDistance, so the camera cannot stay
        // straight behind him. The angle is that of the view to the ground, and its limit rules
        // out escaping upwards.
        Assert.InRange(Vector3.Angle(view, view.OnPlane(Vector3.Up)), 0, 30);
        Assert.InRange(view.Length(), 2.3f, 5);
        Near.Equal(view.Normalized, brain.Transform.Forward, 0.02f);
        Assert.False(Physics.Linecast(brain.Transform.Position, subject.Position, out _));
    }
}
