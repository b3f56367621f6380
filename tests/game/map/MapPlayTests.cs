/*
 * Plays the second level's map as a player would, with keys, clicks and long presses, and reads
 * the result from the map, the game state and Pimble's position. The constructor work is in the
 * game field, which starts level 2 for each test, and Dispose ends it. Opening and closing take
 * time to fade, so tests play half a second before they look. The same keys steer either the map
 * or Pimble, depending on whether the map is open, and several tests check that switch in both
 * directions.
 */
namespace LastBell.Tests;

/// <summary>The map of the second level, played through the keys and the pointer.</summary>
public sealed class MapPlayTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the map or fog
    /// of another.
    /// </summary>
    readonly TestGame game = new TestGame().StartLevel(2);

    public void Dispose() => game.Dispose();

    static MapUI Map => MapUI.Get()!;
    static MapViewer Viewer => Map.viewer;
    static Transform Pimble => ReferenceManager.Instance.player;
    static bool EnergyBarShows => SharedMenuManager.Instance.bar.Owner.IsActive;

    void OpenByButton()
    {
        game.Click(UiManager.Instance.MapBtn.Rect.ScreenCenter);
        // Long enough for the fade to finish; IsFullyVisible would still be false right after the
        // click.
        game.Play(0.5f);
        Assert.True(Map.IsFullyVisible());
    }

    [Theory]
    [InlineData(Key.M)]
    [InlineData(Key.Backspace)]
    [InlineData(Key.Escape)]
    public void A_map_opened_by_its_button_gives_the_game_back_however_it_is_closed(Key close)
    {
        OpenByButton();
        // While the map is open the game counts as in a popup and the energy bar is hidden. Each
        // of the closing keys must undo both.
        Assert.Equal((GameState.GamePlayPopup, false), (GameManager.CurGameState, EnergyBarShows));

        game.Press(close);
        game.Play(0.5f);
        Assert.False(Map.Owner.IsActive);
        Assert.Equal((GameState.GamePlay, true), (GameManager.CurGameState, EnergyBarShows));
    }

    [Fact]
    public void While_the_map_is_open_its_keys_pan_and_zoom_it_and_leave_Pimble_where_he_stands()
    {
        game.Press(Key.M);
        game.Play(0.5f);
        Assert.True(Map.IsFullyVisible());
        var (start, aim, zoom) = (Pimble.Position, Viewer.target_pos, Viewer.target_zoom);

        // Set directly on the device so that W stays down while Hold works D, which pans along
        // both axes at once.
        Input.Devices.Keys.Set(Key.W, true);
        game.Hold(Key.D, 0.5f);
        Assert.Equal(1, MapControls.Get()!.GetMove().Length(), 0.001f);
        game.Hold(Key.W, 0.2f);
        game.Hold(Key.E, 0.4f);
        // All this input went to the map, so he must still be where he stood before it opened.
        Near.Equal(start, Pimble.Position, 0.01f);
        Assert.True(Viewer.target_pos.Y > aim.Y + 0.02f && Viewer.target_pos.X > aim.X + 0.02f, $"{aim} {Viewer.target_pos}");
        Assert.True(Viewer.target_zoom > zoom + 0.3f);

        // Holds far longer than needed, to run into the limits: zoom stops at 1 and the aim at the
        // left edge, -1.
        game.Hold(Key.E, 3);
        game.Hold(Key.A, 20);
        Assert.Equal((1, -1), (Viewer.target_zoom, Viewer.target_pos.X));

        game.Press(Key.M);
        game.Play(0.5f);
        // The key that panned the map walks him again once it is closed.
        game.Hold(Key.W, 0.5f);
        Assert.True(Vector3.Distance(start, Pimble.Position) > 1);
    }

    [Fact]
    public void A_click_and_a_long_press_on_the_map_report_the_spot_under_the_pointer()
    {
        OpenByButton();
        var (clicks, holds) = (new List<Vector2>(), new List<Vector2>());
        Viewer.onClick.Add(clicks.Add);
        Viewer.onClickHold.Add(holds.Add);
        // Right of and above the centre, so the reported spot must exceed the aim on both axes; a
        // flipped axis would fail.
        var spot = Viewer.viewer_rect.ScreenCenter + new Vector2(60, 40);

        // Half a second counts as a click and 1.6 s as a hold. Single on both lists shows that
        // neither press is reported as the other kind.
        Press(spot, seconds: 0.5f);
        Press(spot, seconds: 1.6f);
        Assert.Single(clicks);
        Assert.Single(holds);
        Near.Equal(new Vector3(Viewer.ScreenToMapPos(spot), 0), new Vector3(clicks[0], 0));
        Assert.True(clicks[0].X > Viewer.GetMapAim().X && clicks[0].Y > Viewer.GetMapAim().Y);

        // A press is the viewer's wherever it begins, also off the map, and reports the spot under the pointer all the same.
        var beside = UiManager.Instance.MapBtn.Rect.ScreenCenter;
        game.Click(beside);
        Assert.Equal(2, clicks.Count);
        Near.Equal(new Vector3(Viewer.ScreenToMapPos(beside), 0), new Vector3(clicks[1], 0));

        void Press(Vector2 at, float seconds)
        {
            Input.Devices.Pointer = at;
            // The pointer gets a step of its own before the button goes down, so the press begins
            // at the new spot.
            game.Step();
            Input.Devices.Mouse.Set(MouseButton.Left, true);
            game.Play(seconds);
            Input.Devices.Mouse.Set(MouseButton.Left, false);
            game.Step(2);
        }
    }

    [Fact]
    public void The_minimap_follows_Pimble_and_the_fog_lifts_where_he_has_been()
    {
        var minimap = Minimap.Get()!;
        var zone = MapZone.Get(2)!;
        var start = Pimble.Position;
        Assert.True(minimap.Owner.IsActive);
        // Gives the reveal pass time to run. The point 25 ahead stays in fog, so the level does
        // not start uncovered.
        game.Play(0.6f);
        Assert.True(MapManager.Get()!.IsRevealed(start));
        Assert.False(MapManager.Get()!.IsRevealed(start + Vector3.Forward * 25));

        game.Hold(Key.W, 2.5f);
        Assert.True(Vector3.Distance(start, Pimble.Position) > 5);
        Near.Equal(new Vector3(zone.GetNormalizedPos(Pimble.Position), 0), new Vector3(minimap.viewer.GetCurrentPos(), 0), 0.01f);
        // The start is more than 5 behind him by now and must stay clear, since lifted fog does
        // not close again.
        Assert.True(MapManager.Get()!.IsRevealed(Pimble.Position) && MapManager.Get()!.IsRevealed(start));
        Assert.True(minimap.viewer.map_render.IsRendered());
    }

    [Fact]
    public void A_tap_on_the_minimap_opens_the_map_and_under_the_pause_panel_the_map_key_does_nothing()
    {
        game.Click(Minimap.Get()!.Rect.ScreenCenter);
        game.Play(0.5f);
        Assert.Equal((true, GameState.GamePlayPopup), (Map.IsFullyVisible(), GameManager.CurGameState));
        game.Press(Key.M);
        game.Play(0.5f);

        // With the map already closed, Escape brings up the pause panel, and under it M must leave
        // the map inactive.
        game.Press(Key.Escape);
        Assert.True(UiManager.Instance.PausePanel.IsActive);
        game.Press(Key.M);
        game.Play(0.5f);
        Assert.False(Map.Owner.IsActive);
    }

    [Fact]
    public void The_first_level_has_neither_minimap_nor_map_button()
    {
        // Starts level 1 after the field has started level 2, so a map manager left over from that
        // level would show here.
        using var first = new TestGame().StartLevel(1);
        first.Play(1);
        Assert.Null(MapManager.Get());
        // The minimap exists in this level but is switched off, so the search has to include
        // inactive objects.
        Assert.False(Stage.Find<Minimap>(includeInactive: true)!.Owner.IsActive);
        Assert.False(UiManager.Instance.MapBtn.Owner.IsActive);
    }
}
