/*
 * Checks that a Camera's conversions between world, screen, ray and clip space agree with one
 * another, and that Camera.Main follows order, age and activity. The first test sends one point
 * through each conversion; the second adds and removes cameras and asks again who is foremost.
 */
namespace LastBell.Tests;

public class CameraTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_points_rays_and_the_drawn_picture_agree(bool orthographic)
    {
        using var game = new TestGame();
        var camera = new SceneObject("Camera").Add(new Camera { orthographic = orthographic });
        camera.Transform.SetPose(new(3, 2, -4), Quaternion.Euler(20, 130, 5));
        // Given in the camera's own space as 2 right, 1 up and 8 ahead, so whatever the pose it
        // must land right of and above the centre at (640, 360), with depth 8.
        var point = camera.Transform.PointToWorld(new(2, 1, 8));

        var screen = camera.WorldToScreen(point);
        Assert.True(screen.X > 640 && screen.Y > 360, "The camera's +x is to the right and its +y is up.");
        Assert.Equal(8, screen.Z, 3);
        Assert.True(Vector3.Distance(point, camera.ScreenToWorld(screen)) < 1e-3f);

        var ray = camera.ScreenPointToRay(screen.XY);
        Assert.True((point - ray.Origin).OnPlane(ray.Direction).Length() < 1e-3f);

        var clip = Vector4.Transform(point, camera.ViewFor(camera.Aspect).WorldToClip);
        // Clip space runs from -1 to 1, so adding one and halving gives the share of the screen.
        Assert.True(Vector2.Distance(screen.XY, (clip.AsVector2() / clip.W + Vector2.One) / 2 * Machine.ScreenSize) < 0.1f);
        Assert.True(camera.WorldToScreen(camera.Transform.PointToWorld(Vector3.Back)).Z < 0);
    }

    [Fact]
    public void The_screen_shows_the_foremost_camera_that_has_no_target()
    {
        using var game = new TestGame();
        Assert.Null(Camera.Main);
        var first = Stage.Assemble(() =>
        {
            var asleep = new SceneObject("First").Add(new Camera());
            Assert.Same(asleep, Camera.Main);
            return asleep;
        });
        // Has the highest order but draws into a texture, so it must not become the main camera.
        new SceneObject("Map").Add(new Camera { order = 5, target = new(8, 8) });
        new SceneObject("Behind").Add(new Camera { order = -10 });
        Assert.Same(first, Camera.Main);

        // Has the same order as the first and wins by being newer, until it is deactivated.
        var cutIn = new SceneObject("Cut-in").Add(new Camera());
        Assert.Same(cutIn, Camera.Main);
        cutIn.Owner.Deactivate();
        Assert.Same(first, Camera.Main);
    }
}
