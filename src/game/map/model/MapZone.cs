namespace Cartovel;

/// <summary>
/// A box of the world that one map picture shows. Its transform is its geometry: the centre, the size in x and z, and the
/// turn about the vertical; its height plays no part.
/// </summary>
public sealed class MapZone : MapRegistered<MapZone>
{
    /// <summary>Fog carries over between levels for zones of the same id.</summary>
    public int zone_id;

    public Texture? map;
    public BoxCollider? collide;

    public static MapZone? Get(int id)
    {
        foreach (var zone in GetAll())
        {
            if (zone.zone_id == id)
                return zone;
        }
        return null;
    }

    /// <summary>The first zone to have woken that holds the position.</summary>
    public static MapZone? Get(Vector3 pos)
    {
        foreach (var zone in GetAll())
        {
            if (zone.IsInside(pos))
                return zone;
        }
        return null;
    }

    public Vector2 GetSize() => Transform.LocalScale.XZ;
    public Vector2 GetExtents() => GetSize() / 2;
    public Vector3 GetCenter() => Transform.Position;

    /// <summary>Degrees in [0, 360).</summary>
    public float GetRotation()
    {
        float yaw = Transform.Angles.Y % 360;
        return yaw < 0 ? yaw + 360 : yaw;
    }

    public bool IsInside(Vector3 pos)
    {
        var local = Transform.PointToLocal(pos);
        return MathF.Abs(local.X) < 0.5f && MathF.Abs(local.Z) < 0.5f;
    }

    /// <summary>The map position, each axis in [-1, 1] inside the zone.</summary>
    public Vector2 GetNormalizedPos(Vector3 pos) => Transform.PointToLocal(pos).XZ * 2;

    /// <summary>On the zone's mid-plane.</summary>
    public Vector3 GetWorldPosition(Vector2 map_pos) => Transform.PointToWorld(new Vector3(map_pos.X / 2, 0, map_pos.Y / 2));

    public static Vector3 GetProjectedPosition(Vector3 pos) => pos with { Y = 0 };

    public void SetBounds(Bounds bounds)
    {
        Transform.Position = bounds.Center;
        Transform.LocalScale = bounds.Extents * 2;
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (Find<Renderer>() is { } look)
            look.Enabled = false;
        collide = Find<BoxCollider>();
        if (collide is not null)
        {
            // The box only shows the zone while it is laid out; in play it stands in nobody's way.
            collide.Enabled = false;
            collide.Center = Vector3.Zero;
            collide.Size = Vector3.One;
        }
    }

    protected override void OnStart()
    {
        if (map is null)
            Log.Error("MapZone has no map assigned!");
    }
}
