namespace Cartovel;

/// <summary>The full-screen map. Showing it puts Pimble in the middle at half zoom.</summary>
public sealed class MapUI : UIPanel
{
    static readonly PerGame<MapUI?> instance = new();

    public float map_zoom = 0.5f;
    public readonly SceneEvent<Vector2> onClick = new();
    public MapViewer viewer = null!;
    public Canvas? canvas;

    public static MapUI? Get() => instance.Value.OrNone();

    public MapViewer GetViewer() => viewer;

    public override void Show(bool instant)
    {
        base.Show(instant);
        viewer.RefreshMap();
        viewer.SetMapZoom(map_zoom);
    }

    /// <summary>Bound to the close control, for panels that leave the banner and the energy bar to it.</summary>
    public void EnableEnergyBar()
    {
        SharedMenuManager.Instance.EnableEnergyBar();
        MediationHandler.Existing?.UnHideBanner(2.0f);
    }

    protected override void OnWake()
    {
        base.OnWake();
        instance.Value = this;
        canvas = FindInParents<Canvas>();
        viewer = FindInChildren<MapViewer>(includeInactive: true)!;
        Hide(true);
    }

    protected override void OnStart()
    {
        viewer.onClick.Add(onClick.Invoke);
        if (MapManager.Get() is null)
        {
            Log.Error("There are no MapManager in the scene, make sure to add the prefab to the scene!");
            Owner.Deactivate();
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (visible && MapControls.Get() is { } controls && controls.IsPressCancel())
            Hide(false);
    }
}
