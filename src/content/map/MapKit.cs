namespace LastBell.Content;

/// <summary>
/// What every level's map needs of the gameplay scene: the map's controls, Pimble's revealer and marker, the minimap and the
/// HUD's map button. A level with a map brings the rest (<see cref="LevelMap"/>); in one without, the map stays out of sight.
/// </summary>
public static class MapKit
{
    public static void AddTo(GamePlayScene scene)
    {
        scene.Root.Child("Map controls").Add<MapControls>();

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
