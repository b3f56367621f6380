/*
 * Holds small immutable shapes whose operations return new values. Bounds stores two corners and
 * derives its centre and size, while Rect stores a corner and a size and derives the far corner.
 * Apart from Bounds.Empty, the tests expect Min to be no greater than Max on each axis.
 */
namespace LastBell.Engine;

/// <summary>A half-line with a unit direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>
    /// Normalized on construction, so that the distance given to At is a true length. Without a
    /// setter, a with expression cannot replace it.
    /// </summary>
    public Vector3 Direction { get; } = Direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the starting point for <see cref="Including(Vector3)"/>.</summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// Clamping leaves a point unchanged only if it is inside or on a face.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;
    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);
    /// <summary>
    /// The corners of Empty are crossed at the extremes of float, so the first point included
    /// becomes both corners.
    /// </summary>
    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));
    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));
    public Bounds GrownBy(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>Whether the straight line from one point to another passes through the box, or either end lies in it.</summary>
    public bool Crosses(Vector3 from, Vector3 to)
    {
        var way = to - from;
        // Shares of the way, 0 at from and 1 at to, between which the line is inside the box on
        // each axis tested so far.
        float enter = 0, leave = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = from[axis], step = way[axis], low = Min[axis], high = Max[axis];
            // A line that runs along this axis's faces never meets them, and dividing by its step
            // would blow up. It only has to start between them.
            if (MathF.Abs(step) < 1e-8f)
            {
                if (start < low || start > high)
                    return false;
                continue;
            }
            // Going from 0 to 10 past faces at 2 and 4 gives 0.2 and 0.4. Going backwards swaps
            // the two, hence the Min and Max below.
            float a = (low - start) / step, b = (high - start) / step;
            (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
            if (enter > leave)
                return false;
        }
        return true;
    }

    /// <summary>The box around this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        // Each row of m is where one axis of the box ends up. Absolute values add their reaches
        // without cancelling: a square of side 2 turned by 45 degrees becomes about 2.83 wide.
        var size = Vector3.Abs(m.X.AsVector3()) * Size.X + Vector3.Abs(m.Y.AsVector3()) * Size.Y + Vector3.Abs(m.Z.AsVector3()) * Size.Z;
        return Around(Vector3.Transform(Center, m), size);
    }
}

/// <summary>A rectangle given by its bottom-left corner and size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;

    public bool Contains(Vector2 point) => Vector2.Clamp(point, Min, Max) == point;
    /// <summary>
    /// Strict, so rectangles that only share an edge do not overlap, whereas touching Bounds do.
    /// </summary>
    public bool Overlaps(Rect other) => Vector2.LessThanAll(Min, other.Max) && Vector2.LessThanAll(other.Min, Max);
}
