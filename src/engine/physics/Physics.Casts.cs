/*
 * Sweeps points, spheres and capsules through the scene and finds the colliders in their way. Each
 * public form comes down to Cast, for which a sphere is a capsule of no length and a ray one
 * without radius as well. Cast takes candidate pieces from the world's collider index, filters
 * them by collider and leaves the exact test to ShapeTests.Sweep. Insert then keeps the hits in
 * order in the caller's buffer.
 */
namespace LastBell.Engine;

// A cast skips whatever it overlaps at its start. The multi-hit forms fill a buffer, nearest first, with one hit for each
// collider, and give the count; a sphere or capsule reports there what it starts in, at distance 0.
public static partial class Physics
{
    /// <summary>Further than anything in a scene.</summary>
    const float Far = 1000;

    /// <summary>Up to this length the box around a ray picks its candidates faster than the ray itself.</summary>
    const float ShortRay = 6;

    public static bool Raycast(Vector3 origin, Vector3 direction, out Hit hit, float distance = Far,
        LayerMask? mask = null, Triggers triggers = Triggers.Ignore, ICollection<Collider>? ignored = null) =>
        CapsuleCast(origin, origin, 0, direction, out hit, distance, mask, triggers, ignored);

    public static bool Raycast(Ray ray, out Hit hit, float distance = Far,
        LayerMask? mask = null, Triggers triggers = Triggers.Ignore, ICollection<Collider>? ignored = null) =>
        Raycast(ray.Origin, ray.Direction, out hit, distance, mask, triggers, ignored);

    /// <summary>
    /// Cast normalizes the direction, so the length has to go along separately. Two equal points
    /// leave no direction and give false.
    /// </summary>
    public static bool Linecast(Vector3 from, Vector3 to, out Hit hit, LayerMask? mask = null,
        Triggers triggers = Triggers.Ignore) =>
        Raycast(from, to - from, out hit, Vector3.Distance(from, to), mask, triggers);

    public static bool SphereCast(Vector3 center, float radius, Vector3 direction, out Hit hit, float distance = Far,
        LayerMask? mask = null, Triggers triggers = Triggers.Ignore, ICollection<Collider>? ignored = null) =>
        CapsuleCast(center, center, radius, direction, out hit, distance, mask, triggers, ignored);

    /// <summary>Sweeps the capsule whose end spheres are centred on <paramref name="a"/> and <paramref name="b"/>.</summary>
    public static bool CapsuleCast(Vector3 a, Vector3 b, float radius, Vector3 direction, out Hit hit, float distance = Far,
        LayerMask? mask = null, Triggers triggers = Triggers.Ignore, ICollection<Collider>? ignored = null)
    {
        hit = default;
        // The out parameter itself serves as a buffer of one, in which Insert keeps the nearest
        // hit. After a miss it still holds the default.
        return Cast(new(a, b), radius, direction, distance, new(mask, triggers, ignored), new(ref hit), reportsStart: false) > 0;
    }

    /// <summary>
    /// Calls Cast directly, since CapsuleCastAll would also report what the ray starts in.
    /// </summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, Span<Hit> hits, float distance = Far,
        LayerMask? mask = null, Triggers triggers = Triggers.Ignore) =>
        Cast(new(origin, origin), 0, direction, distance, new(mask, triggers), hits, reportsStart: false);

    public static int SphereCastAll(Vector3 center, float radius, Vector3 direction, Span<Hit> hits, float distance = Far,
        LayerMask? mask = null, Triggers triggers = Triggers.Ignore) =>
        CapsuleCastAll(center, center, radius, direction, hits, distance, mask, triggers);

    public static int CapsuleCastAll(Vector3 a, Vector3 b, float radius, Vector3 direction, Span<Hit> hits, float distance = Far,
        LayerMask? mask = null, Triggers triggers = Triggers.Ignore) =>
        Cast(new(a, b), radius, direction, distance, new(mask, triggers), hits, reportsStart: true);

    static int Cast(Segment axis, float radius, Vector3 direction, float distance, Filter filter, Span<Hit> hits,
        bool reportsStart)
    {
        (direction, distance) = (direction.Normalized, Math.Min(distance, Far));
        // Written as a negation so that a NaN distance is turned away too. A distance of 0 goes
        // through.
        if (direction == Vector3.Zero || !(distance >= 0) || hits.IsEmpty)
            return 0;

        var end = axis.Shifted(direction * distance);
        var swept = new Bounds(axis.From, axis.From).Including(axis.To).Including(end.From).Including(end.To);
        swept = swept.GrownBy(radius + ContactOffset);
        var candidates = radius == 0 && distance > ShortRay
            ? World.Colliders.Along(axis.From, direction, swept)
            : World.Colliders.Within(swept);

        int count = 0;
        foreach (var piece in candidates)
        {
            var collider = piece.Owner.Collider;
            if (!filter.Admits(collider))
                continue;

            // Once the buffer is full, a hit beyond its last one can't get in, so the sweep need
            // not go further. With one slot and a hit at 3, later pieces are swept only up to 3.
            float limit = count == hits.Length ? hits[^1].Distance : distance;
            var result = ShapeTests.Sweep(axis, radius, direction, limit, piece.Shape, out var hit);
            if (result == SweepResult.Hit)
                Insert(hit with { Collider = collider }, hits, ref count);
            else if (result == SweepResult.StartsInside && reportsStart)
                Insert(new(collider, axis.At(0.5f), -direction, 0), hits, ref count);
        }
        return count;
    }

    /// <summary>
    /// Keeps the buffer sorted by distance, with one entry for a collider however many of its
    /// pieces are hit: the nearest.
    /// </summary>
    static void Insert(Hit hit, Span<Hit> hits, ref int count)
    {
        int slot = 0;
        while (slot < count && hits[slot].Collider != hit.Collider)
            slot++;
        // A new collider that finds the buffer full competes with the last entry, which is the
        // furthest.
        slot = Math.Min(slot, hits.Length - 1);
        if (slot == count)
            count++;
        else if (hits[slot].Distance <= hit.Distance)
            return;

        // Further hits move up one slot until the new one fits. In a full buffer of 2, 5 and 9, a
        // new 4 takes over the slot of the 9, the 5 moves there, and the result is 2, 4, 5.
        for (; slot > 0 && hits[slot - 1].Distance > hit.Distance; slot--)
            hits[slot] = hits[slot - 1];
        hits[slot] = hit;
    }
}
