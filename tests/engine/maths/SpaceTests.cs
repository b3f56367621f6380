/*
 * Checks rotation angles, degenerate vectors and travel along a spline against results that can be
 * worked out by hand.
 */
namespace LastBell.Tests;

public class SpaceTests
{
    /// <summary>
    /// The expected forward is (cos pitch * sin yaw, -sin pitch, cos pitch * cos yaw), so roll
    /// leaves it alone. Pitch 30 with yaw 90 gives (0.866, -0.5, 0), and 330 must read back as 330,
    /// not -30.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 90, 45, 0.866f, -0.5f, 0)]
    [InlineData(330, 180, 10, 0, 0.5f, -0.866f)]
    public void Angles_face_the_documented_way_and_read_back(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var rotation = Quaternion.Euler(pitch, yaw, roll);
        Near.Equal(new(x, y, z), rotation * Vector3.Forward);
        Near.Equal(new(pitch, yaw, roll), rotation.Angles, 0.05f);
        Near.Equal(new(x, y, z), Quaternion.Facing(new(x, y, z)) * Vector3.Forward);
    }

    [Fact]
    public void Degenerate_directions_are_harmless()
    {
        Assert.Equal(Vector3.Zero, new Vector3(1e-7f).Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.Facing(Vector3.Zero));
        // Opposite vectors have a zero cross product, so Between must find an axis of its own.
        Near.Equal(Vector3.Down, Quaternion.Between(Vector3.Up, Vector3.Down) * Vector3.Up);
    }

    [Fact]
    public void A_cart_rides_a_path_at_its_speed_and_stops_at_the_end()
    {
        using var game = new TestGame();
        var path = new SceneObject("path").Add(new SplinePath { points = [Vector3.Zero, Vector3.Right, Vector3.Right * 10] });
        path.Transform.Position = Vector3.Up;
        var cart = new SceneObject("cart").Add(new PathCart { path = path, speed = 3 });

        game.Play(2);
        // Two seconds at speed 3 cover 6 of 10 units, raised by the path's height of 1. The
        // fraction is 6 / 10 by length, although the points are unevenly spaced.
        Near.Equal(new(6, 1, 0), cart.Transform.Position, 0.05f);
        Near.Equal(cart.Transform.Position, path.NearestPoint(cart.Transform.Position + Vector3.Forward, out float t));
        Assert.Equal(0.6f, t, 0.01f);

        game.Play(5);
        Near.Equal(new(10, 1, 0), cart.Transform.Position);
        Near.Equal(Vector3.Right, cart.Transform.Forward);
    }
}
