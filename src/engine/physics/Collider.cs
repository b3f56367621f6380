namespace LastBell.Engine;

/// <summary>
/// A shape that blocks, or as a trigger only notices. Two colliders report their meeting when at least one of them has a
/// <see cref="RigidBody"/> on its object or above it.
/// </summary>
public abstract class Collider : Component
{
    Action? markMoved;

    [field: Copied]
    public bool IsTrigger { get; set => Change(ref field, value); }

    [field: Copied]
    public Grip Grip { get; set; } = Grip.Default;

    /// <summary>
    /// Above 0, solid colliders that come this close are reported as collisions, even to a trigger. It is for a character that
    /// is moved by sweeps and so never quite touches anything.
    /// </summary>
    [field: Copied]
    public float ContactReach { get; set => Change(ref field, value); }

    [field: Copied]
    public NavigationRole NavigationRole { get; set => Change(ref field, value); }

    /// <summary>The body on this object or the nearest one above it.</summary>
    public RigidBody? Body => FindInParents<RigidBody>();

    /// <summary>The box around the shape in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            var bounds = ShapeCount > 0 ? Bounds.Empty : new(Transform.Position, Transform.Position);
            var placement = Placement;
            for (int i = 0; i < ShapeCount; i++)
                bounds = bounds.Including(ShapeAt(i, placement).Bounds);
            return bounds;
        }
    }

    internal Placement Placement => new(Transform.Position, Transform.Rotation, Transform.WorldScale);
    internal virtual int ShapeCount => 1;

    /// <summary>Its entry in the world, from enabling to disabling.</summary>
    internal PlacedCollider? Placed { get; private set; }

    /// <summary>The nearest point of the shape; a point inside it is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var (placement, closest, least) = (Placement, point, float.MaxValue);
        for (int i = 0; i < ShapeCount; i++)
        {
            var candidate = ShapeTests.ClosestPoint(ShapeAt(i, placement), point);
            if (Vector3.DistanceSquared(candidate, point) is var distance && distance < least)
                (closest, least) = (candidate, distance);
        }
        return closest;
    }

    internal abstract Convex ShapeAt(int index, in Placement placement);

    protected internal override void OnEnable()
    {
        Placed = Physics.World.Colliders.Add(this);
        Transform.Moved += markMoved ??= () => Placed?.MarkStale();
    }

    protected internal override void OnDisable()
    {
        Transform.Moved -= markMoved;
        Placed?.Withdraw();
        Placed = null;
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Placed?.MarkStale();
        Placed?.Body?.MarkReshaped();
    }
}

readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public Vector3 ToWorld(Vector3 local) => Position + Rotation * (local * Scale);
}

/// <summary>Whether paths lead over and round a collider.</summary>
public enum NavigationRole
{
    /// <summary>
    /// They do if it is solid and has no <see cref="RigidBody"/>, wherever it is now: a door blocks until it opens.
    /// </summary>
    Automatic,

    /// <summary>They do, even for a trigger or a body.</summary>
    Scenery,

    /// <summary>They lead straight through it, as through a door that opens for whoever comes.</summary>
    Ignored,
}
