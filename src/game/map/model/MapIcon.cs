namespace Cartovel;

public enum MapIconType { Default = 0, Player = 5, Important = 10 }

/// <summary>A picture on the map at its object's place. Ordinary icons stay under the fog until Pimble has come near.</summary>
public sealed class MapIcon : MapRegistered<MapIcon>
{
    /// <summary>For lookup and deletion.</summary>
    public string id = "";

    /// <summary>Player and Important icons count as revealed always and are drawn over the fog.</summary>
    public MapIconType type;

    public Texture? icon;

    /// <summary>Drawn in ascending order.</summary>
    public int priority;

    /// <summary>Drawn turned by its heading.</summary>
    public bool autorotate;

    /// <summary>Drawn larger when zoomed out.</summary>
    public bool autoscale;

    public float scale = 1;
    public string title = "", desc = "";
    public readonly SceneEvent onClick = new();

    public Transform trans = null!;
    public MapZone? zone;
    public Vector2 map_pos;
    public bool revealed;

    public static MapIcon? Get(string id)
    {
        foreach (var each in GetAll())
        {
            if (each.id == id)
                return each;
        }
        return null;
    }

    public static MapIcon Create(string id, Texture? icon, Vector3 world_pos, MapIconType type)
    {
        var owner = new SceneObject("MapIcon-" + id);
        owner.Transform.Position = world_pos;
        return owner.Add(new MapIcon { id = id, type = type, icon = icon });
    }

    public static MapIcon Create(string id, Texture? icon, Transform parent, MapIconType type)
    {
        var owner = new SceneObject("MapIcon-" + id, parent);
        owner.Transform.LocalPosition = Vector3.Zero;
        return owner.Add(new MapIcon { id = id, type = type, icon = icon });
    }

    public static void Delete(string id) => Get(id)?.Owner.Destroy();

    public static void RefreshAll()
    {
        foreach (var each in GetAll())
            each.RefreshPosition();
    }

    public void RefreshPosition()
    {
        zone = MapZone.Get(GetWorldPos());
        if (zone is not null)
            map_pos = zone.GetNormalizedPos(GetWorldPos());
    }

    public void RefreshRevealed() => revealed = MapManager.Get()?.IsRevealed(GetWorldPos()) ?? false;

    public void Reveal() => revealed = true;

    /// <summary>An icon that never moves keeps the place it had when it started.</summary>
    public Vector2 GetMapPos()
    {
        if (Owner.IsStatic)
            return map_pos;
        zone = MapZone.Get(GetWorldPos());
        return zone?.GetNormalizedPos(GetWorldPos()) ?? Vector2.Zero;
    }

    public Vector3 GetWorldPos() => trans.Position;

    /// <summary>The heading on the map, in degrees clockwise from the top of the zone's picture.</summary>
    public float GetRotation()
    {
        float heading = trans.Forward.Heading % 360;
        return (heading < 0 ? heading + 360 : heading) - (zone?.GetRotation() ?? 0);
    }

    public MapZone? GetZone() => zone;
    public bool IsRevealed() => revealed || IsImportant();
    public bool IsImportant() => type is MapIconType.Player or MapIconType.Important;
    public bool IsIconVisible() => icon is not null && zone is not null && Owner.IsActive;
    public bool HasDescription() => title.Length > 0 || desc.Length > 0;

    public string GetTitleDesc() =>
        string.IsNullOrWhiteSpace(title) || string.IsNullOrWhiteSpace(desc) ? title + desc : title + ": " + desc;

    protected override void OnWake()
    {
        base.OnWake();
        trans = Transform;
    }

    protected override void OnStart() => RefreshPosition();
}
