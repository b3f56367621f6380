namespace LastBell.Engine;

/// <summary>
/// The physical world: its settings, and questions about what is where. A query sees every transform write at once. Unless told
/// otherwise it uses <see cref="LayerMask.Default"/> and passes through triggers.
/// </summary>
public static partial class Physics
{
    /// <summary>Solid bodies this close together count as touching.</summary>
    public const float ContactOffset = 0.01f;

    static readonly PerGame<PhysicsWorld> world = new(() => new());

    public static Vector3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    internal static PhysicsWorld World => world.Value;

    /// <summary>
    /// Lets two layers pass through each other, with no collision and no trigger callback. Queries still see both.
    /// </summary>
    public static void IgnoreLayers(int a, int b, bool ignore = true) => World.Contacts.IgnoreLayers(a, b, ignore);

    /// <summary>As <see cref="IgnoreLayers"/>, for two enabled colliders, until either is disabled.</summary>
    public static void IgnorePair(Collider a, Collider b, bool ignore = true)
    {
        if (a.Placed is { } first && b.Placed is { } second)
            World.Contacts.IgnorePair(first, second, ignore);
    }

    readonly record struct Filter(LayerMask? Mask, Triggers Triggers, ICollection<Collider>? Ignored = null)
    {
        public bool Admits(Collider collider) =>
            (Triggers == Triggers.Include || !collider.IsTrigger)
            && (Mask ?? LayerMask.Default).Contains(collider.Owner.Layer)
            && Ignored?.Contains(collider) != true;
    }
}
