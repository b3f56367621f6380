/*
 * Checks the sizes of map pictures, the fading of panels and the drawing of the fog. The size
 * tests call pure functions with numbers alone, while the other two need a running game, since the
 * panel and the fog renderer must be stepped before they are used.
 */
namespace LastBell.Tests;

public class MapDrawingTests
{
    /// <summary>
    /// The long side takes the full size and the other is scaled and cut to a whole number: 1000 by
    /// 3000 at 4096 gives 4096 / 3 = 1365.3, so 1365.
    /// </summary>
    [Theory]
    [InlineData(2000, 1000, 4096, 4096, 2048)]
    [InlineData(2000, 1000, 1024, 1024, 512)]
    [InlineData(1000, 3000, 4096, 1365, 4096)]
    [InlineData(1000, 3000, 1024, 341, 1024)]
    public void A_zone_picture_takes_the_long_side_and_keeps_the_map_s_shape(int width, int height, int size, int x, int y) =>
        Assert.Equal((x, y), ZoneTextures.SizeFor(new PixelTexture(width, height), size));

    /// <summary>
    /// The height is the given 2048 and the width follows the shape, rounded down to a multiple of
    /// four: 2048 * 10 / 30 = 682.7 becomes 680.
    /// </summary>
    [Theory]
    [InlineData(30, 20, 3072, 2048)]
    [InlineData(10, 30, 680, 2048)]
    public void A_captured_file_has_sides_in_multiples_of_four(float x, float z, int width, int height) =>
        Assert.Equal((width, height), MapCapture.CaptureFileSize(new Vector2(x, z), 2048));

    [Fact]
    public void A_panel_fades_in_and_out_in_a_quarter_of_a_second_and_then_switches_itself_off()
    {
        using var game = new TestGame();
        // A speed of 4 per second fills the alpha in 0.25 s, so 0.2 s gives about 0.8 and 0.3 s is
        // past the end.
        var panel = new SceneObject("Panel").Add(new UIPanel { display_speed = 4 });
        game.Step();
        Assert.False(panel.Owner.IsActive);

        panel.Show(false);
        game.Play(0.2f);
        Assert.InRange(panel.GetAlpha(), 0.7f, 0.9f);
        game.Play(0.1f);
        Assert.True(panel.IsFullyVisible());
        panel.Hide(false);
        game.Play(0.2f);
        Assert.True(panel.Owner.IsActive);
        game.Play(0.1f);
        Assert.False(panel.Owner.IsActive);
    }

    [Fact]
    public void The_fog_picture_holds_a_clearing_for_each_revealed_point_of_the_zone_it_shows()
    {
        using var map = new MapFixture(size: 40);
        var fog = new SceneObject("Fog").Add(new FogRenderer { multi_resolution = false, render_texture_size = 64 });
        map.Game.Step();
        map.Manager.RevealAt(new Vector3(10, 0, -10), 4);
        map.Manager.RevealAt(new Vector3(-10, 0, 10), 8);
        // This point belongs to zone 7 and must leave no clearing in the picture of zone 1.
        map.Fog.Reveal(new FogId(5, 5, zone: 7), 3);

        fog.SetZone(map.Zone);
        fog.InitAndRender();
        var texture = fog.GetTexture(1)!;
        Assert.True(fog.IsRendered());
        // Sorting by X makes the point at x -10 come first, however the fog table orders its
        // entries.
        var clearings = texture.Quads.Where(quad => quad.Erases).Select(quad => quad.Rect).OrderBy(rect => rect.X).ToList();
        Assert.Equal(2, clearings.Count);
        // A radius of 8 m in a zone 40 m across is a fifth of the picture on each side of the point, which lies a quarter in.
        Assert.Equal(new Rect(16 - 12.8f, 48 - 12.8f, 25.6f, 25.6f), clearings[0]);
        Assert.Equal(48, clearings[1].Center.X, 0.01f);
    }
}
