using Jitter2.Collision;
using Jitter2.LinearMath;

namespace LastBell.Engine;

/// <summary>
/// A convex shape in the world: a triangle, or a box padded by a radius. A box with no width and depth makes a capsule,
/// and one with no size at all a sphere.
/// </summary>
readonly struct Convex : ISupportMappable
{
    public readonly Vector3 Center, Half, A, B, C;
    public readonly Quaternion Rotation;
    public readonly float Radius;
    public readonly bool IsTriangle;

    public Convex(Vector3 center, Quaternion rotation, Vector3 half, float radius) =>
        (Center, Rotation, Half, Radius) = (center, rotation, half, radius);

    public Convex(Vector3 a, Vector3 b, Vector3 c) => (A, B, C, Center, IsTriangle) = (a, b, c, (a + b + c) / 3, true);

    /// <summary>True for a sphere or a capsule, whose core is <see cref="Axis"/>.</summary>
    public bool IsRound => !IsTriangle && Half.X == 0 && Half.Z == 0;

    public Segment Axis
    {
        get
        {
            var reach = Rotation * new Vector3(0, Half.Y, 0);
            return new(Center - reach, Center + reach);
        }
    }

    public Bounds Bounds => IsTriangle
        ? new Bounds(A, A).Including(B).Including(C)
        : new Bounds(-Half, Half).Transformed(Matrix4x4.Pose(Center, Rotation, Vector3.One)).GrownBy(Radius);

    public static Convex Capsule(Vector3 a, Vector3 b, float radius) =>
        new((a + b) / 2, Quaternion.Between(Vector3.Up, b - a), new(0, Vector3.Distance(a, b) / 2, 0), radius);

    public Convex Padded(float margin) => IsTriangle ? this : new(Center, Rotation, Half, Radius + margin);

    public Vector3 ToLocal(Vector3 world) => Rotation.Inverted * (world - Center);

    /// <summary>The furthest point along a direction, measured from <see cref="Center"/>.</summary>
    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 along = direction;
        if (IsTriangle)
        {
            var best = Vector3.Dot(A - B, along) > 0 ? A : B;
            result = (Vector3.Dot(best - C, along) > 0 ? best : C) - Center;
            return;
        }

        var corner = Rotation * Vector3.CopySign(Half, Rotation.Inverted * along);
        float length = along.Length();
        result = Radius > 0 && length > 0 ? corner + along * (Radius / length) : corner;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}

readonly record struct Segment(Vector3 From, Vector3 To)
{
    public Vector3 Span => To - From;

    public Vector3 At(float t) => From + Span * t;
    public Segment Shifted(Vector3 offset) => new(From + offset, To + offset);
}
