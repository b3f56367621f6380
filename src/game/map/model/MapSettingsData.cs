namespace Cartovel;

/// <summary>How the map of a level behaves. The level's own settings win over the manager's.</summary>
public sealed class MapSettingsData : DataAsset
{
    /// <summary>Magnification at full zoom.</summary>
    public float zoom_max = 4;

    /// <summary>Factor on every icon's drawn size.</summary>
    public float icon_scale = 1;

    /// <summary>Icons tested against the fog in one reveal pass.</summary>
    public int icon_refresh_max = 100;

    public bool fog = true;

    /// <summary>Metres uncovered around a revealer.</summary>
    public float fog_reveal_radius = 10;

    /// <summary>Grid steps along each axis of a zone.</summary>
    public int fog_precision = 100;

    /// <summary>Seconds between reveal passes.</summary>
    public float fog_update_rate = 0.5f;

    /// <summary>The level's settings when the level has a settings component, else the manager's, else none.</summary>
    public static MapSettingsData? Get()
    {
        if (MapLevelSettings.Get() is { } level)
            return level.data;
        return MapManager.Get()?.default_settings;
    }
}

/// <summary>Settings for one level in place of the manager's.</summary>
public sealed class MapLevelSettings : Component
{
    static readonly PerGame<MapLevelSettings?> instance = new();

    public MapSettingsData? data;

    public static MapLevelSettings? Get() => instance.Value.OrNone();

    public bool IsValid() => data is not null;

    protected override void OnWake()
    {
        instance.Value = this;
        if (!IsValid())
            Log.Error("Data settings are not defined in MapLevelSettings!");
    }
}
