namespace LastBell.Content;

/// <summary>
/// What every level's map needs of the gameplay scene: the map's controls, Pimble's revealer and marker, the minimap and the
/// HUD's map button. A level with a map brings the rest (<see cref="LevelMap"/>); in one without, the map stays out of sight.
/// </summary>
public static class MapKit
{
    public static void AddTo(GamePlayScene scene)
    {
        var controls = scene.Root.Child("Map controls").Add(new MapControls
        {
            gamepad_linked = true,
            gamepad_move = () => Input.LeftStick,
            gamepad_zoom = () => Input.RightStick,
            gamepad_accept = () => Input.Pressed(PadButton.South),
            gamepad_cancel = () => Input.Pressed(PadButton.East),
            gamepad_map = () => Input.Pressed(PadButton.Select),
        });
        controls.Owner.Add<MapKeysUnderPanels>();

        var player = scene.Rig.Player.Owner;
        var marker = MapIcon.Create("Pimble", MapArt.Player, player.Transform, MapIconType.Player);
        (marker.autorotate, marker.autoscale, marker.priority, marker.scale, marker.title) = (true, true, 10, 1.2f, "You");
        marker.Owner.Add<MapReveal>();

        MapScreen.BuildMini(scene.Hud.bgPannel);
        var button = scene.Hud.MapBtn;
        button.Clicked.Add(() => MapManager.Get()?.OpenMap());
        button.Owner.Deactivate();
    }
}

/// <summary>While another panel lies over the game, such as the pause panel, the map's keys do nothing.</summary>
sealed class MapKeysUnderPanels : Component
{
    protected override void OnFrame()
    {
        var top = Ui.TopPanel;
        Get<MapControls>().paused = top is not null && MapUI.Get() is var map && (map is null || !top.Transform.IsWithin(map.Transform));
    }
}
