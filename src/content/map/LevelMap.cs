namespace LastBell.Content;

/// <summary>
/// Gives a level its map: a square zone over all its rooms, photographed from above when the level starts, the manager that
/// lifts the fog, and a marker on each door, item, guard, classmate and pad. The fog of a level carries over to its next try.
/// </summary>
public static class LevelMap
{
    /// <summary>Metres of ground shown around the rooms.</summary>
    const float Margin = 3;

    /// <summary>Pixels of the photograph's side.</summary>
    const int PictureSize = 1024;

    static readonly Template fullMap = new("Full map", MapScreen.BuildFull);

    /// <summary>The scenery, without ceilings and roofs, people or what can be picked up.</summary>
    static LayerMask Scenery => LayerMask.Of(GameLayers.Default, GameLayers.Ground, GameLayers.Water, GameLayers.Furniture,
        GameLayers.Interactable);

    public static void AddTo(LevelBuilder level, int zoneId)
    {
        var area = level.Site.Area;
        float side = Math.Max(area.Width, area.Height) + 2 * Margin;
        var holder = level.Root.Child("Map", new Vector3(area.Center.X, 0, area.Center.Y));
        holder.Transform.LocalScale = new Vector3(side, (float)Room.UsualHeight * 4, side);
        var picture = new RenderTexture(PictureSize, PictureSize) { Name = $"Map of level {zoneId}" };
        var zone = holder.Add(new MapZone { zone_id = zoneId, map = picture });
        holder.Add(new MapCapture { mode = MapCaptureMode.Runtime, zone = zone, render_texture = picture, layers = Scenery });
        holder.Add<MapCenter>();

        var settings = new MapSettingsData { Name = "Level map", fog_reveal_radius = 8 };
        var manager = level.Root.Child("Map manager");
        manager.Add(new MapLevelSettings { data = settings });
        manager.Add(new MapManager { default_settings = settings, map_ui = fullMap });
        level.Root.Add<LevelMapShown>();
        AddIcons(level.Root);
    }

    static void AddIcons(SceneObject root)
    {
        var marked = new HashSet<SceneObject>();
        foreach (var part in root.FindAllInChildren<Component>(includeInactive: true))
        {
            var (art, priority, title, moves) = part switch
            {
                HingedDoor or Doors or AnimDoor => (MapArt.Door, 1, part.Owner.Name, false),
                EnergyPickUp => (MapArt.Energy, 2, "Energy", false),
                IFloorPad => (MapArt.Pad, 2, part.Owner.Name, false),
                CollectableItem => (MapArt.Item, 3, part.Owner.Name, true),
                Classmate => (MapArt.Classmate, 4, part.Owner.Name, true),
                EnemyAI => (MapArt.Guard, 5, "Guard", true),
                _ => (null, 0, "", false),
            };
            if (art is null || !marked.Add(part.Owner))
                continue;
            var icon = MapIcon.Create(part.Owner.Name, art, part.Transform, MapIconType.Default);
            (icon.priority, icon.title, icon.autoscale) = (priority, title, true);
            icon.Owner.IsStatic = !moves;
        }
    }
}

/// <summary>Brings out the HUD's minimap and map button for a level with a map, and finds the icons their zone.</summary>
sealed class LevelMapShown : Component
{
    protected override void OnWake()
    {
        Stage.Find<Minimap>(includeInactive: true)?.Owner.Activate();
        UiManager.Existing?.MapBtn.Owner.Activate();
    }

    protected override void OnEnable() => Listen(GameEventsManager.LevelStart, MapIcon.RefreshAll);

    protected override void OnStart() => MapIcon.RefreshAll();
}
