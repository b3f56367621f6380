using Jitter2.Collision;
using Jitter2.LinearMath;

namespace LastBell.Engine;

/// <summary>Where a shape meets another.</summary>
/// <param name="Point">On the other shape.</param>
/// <param name="Normal">Out of the other shape.</param>
/// <param name="Depth">Negative while there is still a gap.</param>
readonly record struct Contact(Vector3 Point, Vector3 Normal, float Depth);

enum SweepResult { Miss, Hit, StartsInside }

/// <summary>Sweeps and overlaps between two convex shapes.</summary>
static class ShapeTests
{
    /// <summary>A gap this small is a touch. It is some ten times the rounding of a coordinate at the edge of a level.</summary>
    const float Tolerance = 5e-5f;

    /// <summary>The sine of the flattest approach that counts as meeting a surface head-on.</summary>
    const float Grazing = 0.05f;

    const int MostAdvances = 40;

    /// <summary>
    /// Moves a capsule, which may be a mere sphere or point, along a unit direction until it touches the shape.
    /// </summary>
    public static SweepResult Sweep(Segment axis, float radius, Vector3 direction, float limit, in Convex shape, out Hit hit)
    {
        hit = default;
        if (radius <= 0 && shape.Radius == 0)
        {
            return shape.IsTriangle
                ? RayToTriangle(axis.From, direction, limit, shape, ref hit)
                : RayToBox(axis.From, direction, limit, shape, ref hit);
        }

        // The gap is a convex function of the distance travelled, so stepping along its tangent never overshoots.
        float travelled = 0;
        for (int i = 0; i < MostAdvances && travelled <= limit; i++)
        {
            var near = Nearness.Between(axis.Shifted(direction * travelled), shape);
            float distance = near.Offset.Length(), gap = distance - radius - shape.Radius;
            if (i == 0 && (gap < -4 * Tolerance || distance == 0))
                return SweepResult.StartsInside;

            var normal = distance > 0 ? near.Offset / distance : -direction;
            float closing = -Vector3.Dot(direction, normal);
            if (closing <= 1e-5f)
                break;
            // A graze has to dig in before it counts, or the seam between two flush boxes would trip whatever slides over it.
            if (gap <= (closing > Grazing ? Tolerance : -Tolerance))
            {
                hit = new(null!, near.Point + normal * shape.Radius, normal, travelled);
                return SweepResult.Hit;
            }
            travelled += (closing > Grazing ? gap : gap + 2 * Tolerance) / closing;
        }
        return SweepResult.Miss;
    }

    /// <summary>Whether two shapes overlap or are less than <paramref name="margin"/> apart.</summary>
    public static bool Touch(in Convex shape, in Convex other, float margin, out Contact contact)
    {
        if (shape.IsRound)
            return RoundTouch(shape, other, margin, out contact);
        if (!other.IsRound)
            return GeneralTouch(shape, other, margin, out contact);

        bool touches = RoundTouch(other, shape, margin, out var seen);
        contact = new(seen.Point - seen.Normal * seen.Depth, -seen.Normal, seen.Depth);
        return touches;
    }

    public static Vector3 ClosestPoint(in Convex shape, Vector3 point)
    {
        var near = Nearness.Between(new(point, point), shape);
        return near.Offset.Length() <= shape.Radius ? point : near.Point + near.Offset.Normalized * shape.Radius;
    }

    static bool RoundTouch(in Convex round, in Convex other, float margin, out Contact contact)
    {
        var near = Nearness.Between(round.Axis, other);
        float distance = near.Offset.Length(), depth = round.Radius + other.Radius - distance;
        if (distance > Tolerance)
        {
            var normal = near.Offset / distance;
            contact = new(near.Point + normal * other.Radius, normal, depth);
        }
        else if (!GeneralTouch(round, other, 0, out contact) || contact.Normal.IsNearZero)
        {
            contact = new(near.Point, Vector3.Up, depth);
        }
        return depth > -margin;
    }

    static bool GeneralTouch(in Convex shape, in Convex other, float margin, out Contact contact)
    {
        var padded = shape.Padded(margin);
        bool touches = NarrowPhase.MprEpa(padded, other, JQuaternion.Identity, other.Center - shape.Center,
            out _, out var point, out var normal, out float depth);
        contact = new(shape.Center + (Vector3)point, -(Vector3)normal, depth - (padded.Radius - shape.Radius));
        return touches;
    }

    static SweepResult RayToBox(Vector3 origin, Vector3 direction, float limit, in Convex box, ref Hit hit)
    {
        Vector3 from = box.ToLocal(origin), along = box.Rotation.Inverted * direction, normal = default;
        float enter = float.MinValue, leave = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(along[axis]) < 1e-9f)
            {
                if (MathF.Abs(from[axis]) > box.Half[axis])
                    return SweepResult.Miss;
                continue;
            }

            float side = MathF.Sign(along[axis]), near = (-side * box.Half[axis] - from[axis]) / along[axis];
            leave = Math.Min(leave, (side * box.Half[axis] - from[axis]) / along[axis]);
            if (near > enter)
                (enter, normal) = (near, Vector3.Zero.WithElement(axis, -side));
        }

        if (enter > leave || leave < 0 || enter > limit)
            return SweepResult.Miss;
        if (enter < -Tolerance)
            return SweepResult.StartsInside;
        hit = new(null!, origin + direction * enter, box.Rotation * normal, Math.Max(0, enter));
        return SweepResult.Hit;
    }

    static SweepResult RayToTriangle(Vector3 origin, Vector3 direction, float limit, in Convex triangle, ref Hit hit)
    {
        var normal = Vector3.Normalize(Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A));
        float closing = -Vector3.Dot(direction, normal), distance = Vector3.Dot(origin - triangle.A, normal) / closing;
        var point = origin + direction * distance;
        if (closing <= 0 || distance < -Tolerance || distance > limit || !Nearness.IsOver(triangle, normal, point))
            return SweepResult.Miss;
        hit = new(null!, point, normal, Math.Max(0, distance));
        return SweepResult.Hit;
    }
}
