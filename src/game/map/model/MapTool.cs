namespace Cartovel;

/// <summary>Conversions between world positions, map positions and fog grid points.</summary>
public static class MapTool
{
    public static string GetCurrentScene() => Stage.Current.Name;

    public static FogId GetClosestFogPoint(Vector3 world_pos) => GetClosestFogPoint(MapZone.Get(world_pos), world_pos);

    public static FogId GetClosestFogPoint(MapZone? zone, Vector3 world_pos)
    {
        if (zone is null)
            return FogId.zero;
        var (x, y) = GetClosestFogPointMap(zone.GetNormalizedPos(world_pos));
        return new FogId(x, y, zone.zone_id);
    }

    /// <summary>Halfway points go to the even neighbour, as they always have, so that stored points keep their meaning.</summary>
    public static (int X, int Y) GetClosestFogPointMap(Vector2 map_pos)
    {
        if (MapSettingsData.Get() is not { } settings)
            return (0, 0);
        float x = (map_pos.X + 1f) * 0.5f * settings.fog_precision, y = (map_pos.Y + 1f) * 0.5f * settings.fog_precision;
        return ((int)MathF.Round(x, MidpointRounding.ToEven), (int)MathF.Round(y, MidpointRounding.ToEven));
    }

    public static Vector2 GetFogMapPos(FogId fog_point)
    {
        if (MapSettingsData.Get() is not { } settings)
            return Vector2.Zero;
        return new Vector2(fog_point.x, fog_point.y) * 2 / settings.fog_precision - Vector2.One;
    }

    public static Vector3 GetFogWorldPos(FogId fog_point) =>
        MapZone.Get(fog_point.zone) is { } zone ? zone.GetWorldPosition(GetFogMapPos(fog_point)) : Vector3.Zero;

    public static Vector2 WorldToMapPos(Vector3 world_pos) =>
        MapZone.Get(world_pos) is { } zone ? zone.GetNormalizedPos(world_pos) : Vector2.Zero;

    public static Vector3 MapToWorldPos(MapZone? zone, Vector2 map_pos) => zone?.GetWorldPosition(map_pos) ?? Vector3.Zero;

    /// <summary>Down to height 0 inside a zone, where the fog's points lie when the zone stands at 0.</summary>
    public static Vector3 WorldToProjectedWorldPos(Vector3 world_pos) =>
        MapZone.Get(world_pos) is not null ? MapZone.GetProjectedPosition(world_pos) : world_pos;
}
