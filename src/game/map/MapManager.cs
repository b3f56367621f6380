namespace Cartovel;

/// <summary>
/// Runs the fog of war: every few tenths of a second the revealers uncover the grid around them and the icons near Pimble come
/// out of the fog. It also opens and closes the full-screen map.
/// </summary>
public sealed class MapManager : Component
{
    static readonly PerGame<MapManager?> instance = new();

    public MapSettingsData? default_settings;

    /// <summary>Made when the scene holds no full-screen map.</summary>
    public Template? map_ui;

    /// <summary>Run when the full-screen map is shown and when it is hidden.</summary>
    public Action? onOpenMap, onCloseMap;

    /// <summary>The revealers this manager serves.</summary>
    public int reveal_id;

    public bool show_player_warning = true;
    public float update_timer;

    /// <summary>Where the next window of icons to test against the fog begins.</summary>
    public int icon_reveal_index;

    /// <summary>The map was opened through <see cref="OpenMap"/>, which holds the game until the map closes.</summary>
    bool isHoldingGame;

    public static MapManager? Get() => instance.Value.OrNone();

    /// <summary>Shows the full-screen map and holds the game in its pop-up state while it is open.</summary>
    public void OpenMap()
    {
        MapUI.Get()?.Show(false);
        MediationHandler.Existing?.HideBanner();
        SharedMenuManager.Instance.DisableEnergyBar();
        GameManager.CurGameState = GameState.GamePlayPopup;
        isHoldingGame = true;
    }

    public void CloseMap()
    {
        isHoldingGame = false;
        MapUI.Get()?.Hide(false);
        Release();
    }

    public void RevealAt(Vector3 pos, float radius) =>
        GetMapSceneData()?.Reveal(MapTool.GetClosestFogPoint(pos), radius);

    public void RevealAllMap() => GetMapSceneData()?.Reveal(FogId.zero, 100000);

    /// <summary>Whether a stored point's radius reaches the position, measured from the zone's mid-plane.</summary>
    public bool IsRevealed(Vector3 world_pos)
    {
        if (GetMapSceneData()?.fog_reveal is not { } fog)
            return false;
        var target = MapTool.WorldToProjectedWorldPos(world_pos);
        foreach (var (point, radius) in fog)
        {
            if (radius > Vector3.Distance(MapTool.GetFogWorldPos(point), target))
                return true;
        }
        return false;
    }

    public bool IsRevealedMap(MapZone zone, Vector2 map_pos) => IsRevealed(zone.GetWorldPosition(map_pos));

    public MapIcon AddIcon(string id, Texture? icon, Vector3 world_pos, MapIconType type) =>
        MapIcon.Create(id, icon, world_pos, type);

    public MapIcon AddIcon(string id, Texture? icon, Transform parent, MapIconType type) =>
        MapIcon.Create(id, icon, parent, type);

    public void DeleteIcon(string id) => MapIcon.Delete(id);

    public MapSceneData? GetMapSceneData() => MapData.Get(reveal_id)?.GetSceneData();

    public MapSceneData? GetMapSceneData(int player_id) => MapData.Get(player_id)?.GetSceneData();

    protected override void OnWake()
    {
        instance.Value = this;
        if (map_ui is not null && Stage.Find<MapUI>(includeInactive: true) is null)
            map_ui.Instantiate();
        MapData.LoadLast();
    }

    protected override void OnStart()
    {
        if (MapUI.Get() is { } panel)
        {
            panel.onShow = () => onOpenMap?.Invoke();
            panel.onHide = OnPanelHidden;
        }
        if (show_player_warning && MapReveal.GetPlayer(reveal_id) is null)
            Log.Info("There is no player MapReveal in the scene, map wont move and fog won't be revealed!");
        if (MapZone.GetAll().Count == 0)
            Log.Error("There are no MapZone in the scene!");
    }

    protected override void OnFrame()
    {
        if (MapControls.Get() is { } controls && controls.IsPressMap())
            MapUI.Get()?.Toggle(false);

        update_timer += Clock.Delta;
        if (MapSettingsData.Get() is { } settings && update_timer > settings.fog_update_rate)
        {
            update_timer = 0;
            SlowUpdate(settings);
        }
    }

    /// <summary>A map that the game was held for is let go of however it is closed.</summary>
    void OnPanelHidden()
    {
        onCloseMap?.Invoke();
        if (isHoldingGame)
        {
            isHoldingGame = false;
            Release();
        }
    }

    static void Release()
    {
        MediationHandler.Existing?.UnHideBanner(2.0f);
        SharedMenuManager.Instance.EnableEnergyBar();
        GameManager.CurGameState = GameState.GamePlay;
    }

    void SlowUpdate(MapSettingsData settings)
    {
        if (settings.fog && GetMapSceneData() is { } scene)
        {
            foreach (var revealer in MapReveal.GetAll())
            {
                if (revealer.reveal_id == reveal_id && MapZone.Get(revealer.GetWorldPos()) is { } zone)
                    scene.Reveal(MapTool.GetClosestFogPoint(zone, revealer.GetWorldPos()), settings.fog_reveal_radius);
            }
        }

        if (MapReveal.GetPlayer(reveal_id) is not { } player)
            return;
        var icons = MapIcon.GetAll();
        int start = icon_reveal_index, end = start + settings.icon_refresh_max;
        icon_reveal_index = end < icons.Count ? end : 0;
        for (int index = 0; index < icons.Count; index++)
        {
            var icon = icons[index];
            if (icon.revealed || icon.IsImportant())
                continue;
            if (index >= start && index < end)
                icon.RefreshRevealed();
            if (Vector3.Distance(player.GetWorldPos(), icon.GetWorldPos()) < settings.fog_reveal_radius)
                icon.revealed = true;
        }
    }
}
