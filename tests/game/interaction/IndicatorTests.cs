/*
 * Checks the off-screen arrow calculation on plain numbers, then the markers that a running game
 * gives to Target components. The second test resizes the window after adding the targets, so
 * their markers must be placed by the new size.
 */
namespace LastBell.Tests;

public class IndicatorTests
{
    /// <summary>
    /// The centre is (500, 300) and the half extents are (450, 270). A target at (-500, -700) is
    /// off by (-1000, -1000); the line meets the lower bound first, at an offset of (-270, -270),
    /// giving (230, 30). A negative z means behind the camera and mirrors the direction, so (600,
    /// 300) ends at the left edge.
    /// </summary>
    [Theory]
    [InlineData(500, 900, 1, 500, 570, 90)]
    [InlineData(2500, 300, 1, 950, 300, 0)]
    [InlineData(600, 300, -1, 50, 300, 180)]
    [InlineData(-500, -700, 1, 230, 30, -135)]
    public void An_arrow_sits_where_the_line_to_its_target_leaves_the_bounds(float x, float y, float z, float atX, float atY, float degrees)
    {
        var (position, angle) = (new Vector3(x, y, z), 0f);
        OffScreenIndicatorCore.GetArrowIndicatorPositionAndAngle(ref position, ref angle, new(500, 300, 0), new(450, 270, 0));
        Near.Equal(new(atX, atY, 0), position, 0.01f);
        Assert.Equal(0, Maths.AngleBetween(degrees, angle * Maths.ToDegrees), 0.01f);
    }

    [Fact]
    public void Markers_follow_a_resized_window_and_guards_take_no_box()
    {
        using var game = TestGame.InRoom((_, _) => { });
        Target Mark(Vector3 at, IndicatorObjectType type) => new SceneObject("Marked").Child("Target", at).Add(new Target { objectType = type });
        var guard = Mark(new(0, 1, 5), IndicatorObjectType.Enemyguard);
        // 12.7 straight ahead must read "12 m".
        var item = Mark(Camera.Main!.Transform.PointToWorld(new(0, 0, 12.7f)), IndicatorObjectType.Interactable);
        var farRight = Mark(Camera.Main!.Transform.PointToWorld(new(50, 0, 5)), IndicatorObjectType.Enemy);

        Machine.ScreenSize = new(2000, 1000);
        game.Step(2);

        Assert.Null(guard.Indicator);
        Assert.Equal((IndicatorType.BOX, "12 m"), (item.Indicator!.Type, item.Indicator.FindInChildren<Label>()!.text));
        Assert.Equal(IndicatorType.ENEMY, farRight.Indicator!.Type);
        // 2000 by 1000 has its centre at (1000, 500), and the arrow stops 900 to the right of it.
        Near.Equal(new(1900, 500, 0), new(farRight.Indicator.Rect.ScreenPosition, 0), 3);

        var box = item.Indicator;
        item.Enabled = false;
        Assert.False(box.Active);
    }
}
