/*
 * Finds the colliders that a sphere, capsule or box overlaps where it stands, and measures how
 * deep one collider would be in another. The overlap and check forms build a convex shape and pass
 * it to Overlap, which asks the world's collider index for pieces near its bounds and tests each
 * exactly. Penetration does without index and filter and compares the shapes of its two colliders
 * directly.
 */
namespace LastBell.Engine;

// An overlap writes each collider it finds into a buffer, as many as fit, and gives the count.
public static partial class Physics
{
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> found,
        LayerMask? mask = null, Triggers triggers = Triggers.Ignore) =>
        OverlapCapsule(center, center, radius, found, mask, triggers);

    public static int OverlapCapsule(Vector3 a, Vector3 b, float radius, Span<Collider> found,
        LayerMask? mask = null, Triggers triggers = Triggers.Ignore) =>
        Overlap(Convex.Capsule(a, b, radius), new(mask, triggers), found);

    /// <summary>
    /// The size is the box's full extent, while the convex shape takes half of it.
    /// </summary>
    public static int OverlapBox(Vector3 center, Vector3 size, Quaternion rotation, Span<Collider> found,
        LayerMask? mask = null, Triggers triggers = Triggers.Ignore) =>
        Overlap(new(center, rotation, size / 2, 0), new(mask, triggers), found);

    public static bool CheckSphere(Vector3 center, float radius, LayerMask? mask = null, Triggers triggers = Triggers.Ignore) =>
        CheckCapsule(center, center, radius, mask, triggers);

    public static bool CheckCapsule(Vector3 a, Vector3 b, float radius, LayerMask? mask = null,
        Triggers triggers = Triggers.Ignore)
    {
        // One slot is enough for a yes or no, because Overlap stops as soon as its buffer is full.
        Collider first = null!;
        return OverlapCapsule(a, b, radius, new(ref first), mask, triggers) > 0;
    }

    public static bool CheckBox(Vector3 center, Vector3 size, Quaternion rotation,
        LayerMask? mask = null, Triggers triggers = Triggers.Ignore)
    {
        Collider first = null!;
        return OverlapBox(center, size, rotation, new(ref first), mask, triggers) > 0;
    }

    /// <summary>
    /// Whether two colliders would overlap with their objects at the given poses, and if so the shortest move that takes
    /// <paramref name="a"/> out of <paramref name="b"/>.
    /// </summary>
    public static bool Penetration(Collider a, Vector3 positionA, Quaternion rotationA,
        Collider b, Vector3 positionB, Quaternion rotationB, out Vector3 direction, out float depth)
    {
        (direction, depth) = (Vector3.Zero, 0);
        // The poses are the caller's, but the scale is the one each object has now.
        Placement placeA = new(positionA, rotationA, a.Transform.WorldScale);
        Placement placeB = new(positionB, rotationB, b.Transform.WorldScale);
        for (int i = 0; i < a.ShapeCount; i++)
        {
            var shape = a.ShapeAt(i, placeA);
            var bounds = shape.Bounds;
            for (int j = 0, count = b.ShapeCount; j < count; j++)
            {
                var other = b.ShapeAt(j, placeB);
                // The deepest pair decides: depths of 0.1 and 0.3 give 0.3 and that pair's normal,
                // which points out of the second collider. As the depth starts at 0, a touch
                // without depth doesn't count.
                if (bounds.Overlaps(other.Bounds) && ShapeTests.Touch(shape, other, 0, out var contact) && contact.Depth > depth)
                    (direction, depth) = (contact.Normal, contact.Depth);
            }
        }
        return depth > 0;
    }

    static int Overlap(in Convex shape, Filter filter, Span<Collider> found)
    {
        int count = 0;
        foreach (var piece in World.Colliders.Within(shape.Bounds))
        {
            if (count == found.Length)
                break;
            var collider = piece.Owner.Collider;
            // A collider may have several pieces, so it is looked up among those already found,
            // and only in the filled part of the buffer. The exact test comes last, when the
            // cheaper ones have passed.
            if (filter.Admits(collider) && !found[..count].Contains(collider) && ShapeTests.Touch(shape, piece.Shape, 0, out _))
                found[count++] = collider;
        }
        return count;
    }
}
