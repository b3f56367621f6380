namespace Cartovel;

/// <summary>Lifts the fog around its object.</summary>
public sealed class MapReveal : MapRegistered<MapReveal>
{
    /// <summary>The map centres on the player's revealer, and only it uncovers icons.</summary>
    public bool player = true;

    /// <summary>The manager of the same id is served.</summary>
    public int reveal_id;

    public Transform trans = null!;

    public Vector3 GetWorldPos() => trans.Position;

    public static MapReveal? GetPlayer()
    {
        foreach (var each in GetAll())
        {
            if (each.player)
                return each;
        }
        return null;
    }

    public static MapReveal? GetPlayer(int id)
    {
        foreach (var each in GetAll())
        {
            if (each.player && each.reveal_id == id)
                return each;
        }
        return null;
    }

    public static MapReveal? Get(int id)
    {
        foreach (var each in GetAll())
        {
            if (each.reveal_id == id)
                return each;
        }
        return null;
    }

    protected override void OnWake()
    {
        base.OnWake();
        trans = Transform;
    }
}

/// <summary>Where the map centres when nobody reveals it.</summary>
public sealed class MapCenter : Component
{
    static readonly PerGame<MapCenter?> instance = new();

    public Transform trans = null!;

    public static MapCenter? Get() => instance.Value.OrNone();

    public Vector3 GetWorldPos() => trans.Position;

    protected override void OnWake()
    {
        instance.Value = this;
        trans = Transform;
    }
}
