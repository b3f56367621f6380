namespace Cartovel;

/// <summary>The small map in the HUD: it keeps Pimble in the middle, and a tap on it opens the full map. Not in level 1.</summary>
public sealed class Minimap : UIPanel
{
    static readonly PerGame<Minimap?> instance = new();

    public float map_zoom = 0.5f;
    public bool open_on_click = true;
    public readonly SceneEvent<Vector2> onClick = new();
    public MapViewer viewer = null!;

    public static Minimap? Get() => instance.Value.OrNone();

    public MapViewer GetViewer() => viewer;

    public void OnClickMap()
    {
        if (open_on_click)
            MapManager.Get()?.OpenMap();
    }

    protected override void OnWake()
    {
        base.OnWake();
        instance.Value = this;
        viewer = FindInChildren<MapViewer>(includeInactive: true)!;
        Show(true);
    }

    protected override void OnStart()
    {
        viewer.onClick.Add(onClick.Invoke);
        if (MapManager.Get() is null)
        {
            Log.Error("There are no MapManager in the scene, make sure to add the prefab to the scene!");
            Owner.Deactivate();
        }
        else if (UserPrefs.Instance.levelPrefs.CurrentLevel < 2)
            Owner.Deactivate();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        viewer.UpdateMapPosition();
        viewer.SetMapZoom(map_zoom);
    }
}
