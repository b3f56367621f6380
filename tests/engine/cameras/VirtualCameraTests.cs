namespace LastBell.Tests;

public class VirtualCameraTests
{
    static CameraBrain Brain()
    {
        var lens = new SceneObject("Camera");
        lens.Add<Camera>();
        return lens.Add(new CameraBrain { blendSeconds = 1 });
    }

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

        other.priority = 20;
        game.Play(0.5f);
        Near.Equal(Vector3.Right * 5, brain.Transform.Position, 0.3f);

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
        foreach (int side in new[] { 1, -1 })
            group.Owner.Child("Angle").Add(new VirtualCamera { body = new OffsetBody { offset = new(0, 1, 4 * side), obstacles = LayerMask.All } });
        Wall(Vector3.Forward * 2);

        game.Step();

        Near.Equal(new(0, 1, -4), brain.Transform.Position);
        Near.Equal(new Vector3(0, -1, 4).Normalized, brain.Transform.Forward);
    }
}
