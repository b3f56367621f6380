/*
 * Places an energy pickup at chosen points of the camera's view and checks the size and visibility
 * of the marker on it.
 */
using static LastBell.Tests.Handling;

namespace LastBell.Tests;

public class WorldMarkerTests
{
    [Fact]
    public void A_bolt_near_the_camera_takes_no_more_of_the_view_than_its_limit_and_fades_under_a_button()
    {
        EnergyPickUp pickup = null!;
        using var game = TestGame.InRoom((level, _) => pickup = level.EnergyPickup(new(0, 0, 3)));
        game.Play(0.5f);
        var camera = Camera.Main!;
        var bolt = pickup.FindInChildren<WorldMarker>()!;
        var look = bolt.Get<MeshRenderer>();
        // The bolt does not sit at the pickup's own origin, so the pickup is moved by the distance
        // the bolt still has to go. The pause lets size and fading catch up.
        void Put(Vector2 viewport, float metres)
        {
            pickup.Transform.Position += camera.ViewportToWorld(new(viewport, metres)) - bolt.Transform.Position;
            game.Play(0.4f);
        }

        // Two metres from the lens a full-sized bolt would fill over half the view's height.
        Put(new(0.5f, 0.5f), 2);
        var box = look.Bounds;
        // Measures along the camera's up, so the result is a share of the view's height.
        float tall = camera.WorldToViewport(box.Center + camera.Transform.Up * box.Size.Y / 2).Y -
            camera.WorldToViewport(box.Center - camera.Transform.Up * box.Size.Y / 2).Y;
        Assert.InRange(tall, 0.1f, bolt.mostOfView * 1.15f);
        Assert.Equal((true, 1f), (look.Enabled, look.tint.A));

        // Dividing pixels by the screen size gives the viewport place from 0 to 1 that Put takes.
        var jump = UiManager.Instance.JumpBtn.Rect.ScreenCenter / camera.PixelSize;
        Put(jump, 4);
        Assert.False(look.Enabled);
        Put(new(0.5f, 0.5f), 4);
        Assert.Equal((true, 1f), (look.Enabled, look.tint.A));
    }
}
