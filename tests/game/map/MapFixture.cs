/*
 * Sets up the smallest world in which the map's model runs: a game, one square zone with id 1 and
 * a manager. The constructor steps the game once after zone and manager exist, so tests start with
 * both running. Tests then add revealers and icons and call Pass, which plays slightly longer than
 * fog_update_rate so that one reveal pass falls due.
 */
namespace LastBell.Tests;

/// <summary>A bare game with one map zone and a manager, for the map's model.</summary>
sealed class MapFixture : IDisposable
{
    public MapFixture(Vector3 center = default, float size = 100, float yaw = 0, MapSettingsData? settings = null)
    {
        Game = new TestGame();
        Settings = settings ?? new MapSettingsData();
        Zone = AddZone(1, center, size, yaw);
        Manager = new SceneObject("Map").Add(new MapManager { default_settings = Settings, show_player_warning = false });
        Game.Step();
    }

    public TestGame Game { get; }
    public MapSettingsData Settings { get; }
    public MapZone Zone { get; }
    public MapManager Manager { get; }
    /// <summary>
    /// Looked up at each use, so it follows the manager's current data.
    /// </summary>
    public MapSceneData Fog => Manager.GetMapSceneData()!;

    public static MapZone AddZone(int id, Vector3 center, float size, float yaw = 0)
    {
        var owner = new SceneObject($"Zone {id}");
        owner.Transform.SetPose(center, Quaternion.Euler(new Vector3(0, yaw, 0)));
        // The scale is the zone's extent: size 40 at the origin runs from -20 to 20 on x and z,
        // with yaw turning it about the vertical.
        owner.Transform.LocalScale = new Vector3(size, 10, size);
        return owner.Add(new MapZone { zone_id = id, map = new PixelTexture(64, 64) });
    }

    public MapReveal AddRevealer(Vector3 at, bool player = true, int id = 0)
    {
        var owner = new SceneObject("Revealer");
        owner.Transform.Position = at;
        return owner.Add(new MapReveal { player = player, reveal_id = id });
    }

    /// <summary>
    /// The number of icons already present goes into the name, so icons added one after another
    /// differ.
    /// </summary>
    public MapIcon AddIcon(Vector3 at, MapIconType type = MapIconType.Default) =>
        Manager.AddIcon($"icon {MapIcon.GetAll().Count}", new PixelTexture(8, 8), at, type);

    /// <summary>Runs one reveal pass.</summary>
    public void Pass() => Game.Play(Settings.fog_update_rate + 0.05f);

    public void Dispose() => Game.Dispose();
}
