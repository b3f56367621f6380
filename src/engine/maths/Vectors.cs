namespace LastBell.Engine;

/// <summary>Directions and geometry in a left-handed space: +x right, +y up, +z forward.</summary>
public static class Vectors
{
    const float Tiny = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        public bool IsNearZero => v.LengthSquared() <= Tiny * Tiny;

        /// <summary>Unit length, or zero for a near-zero vector.</summary>
        public Vector3 Normalized => v.IsNearZero ? Vector3.Zero : v / v.Length();

        /// <summary>Without its height.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);

        /// <summary>The yaw that faces this direction.</summary>
        public float Heading => Maths.Atan2(v.X, v.Z);

        /// <summary>Keeps <paramref name="t"/> within 0 and 1, which <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not.</summary>
        public static Vector3 Mix(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

        /// <summary>Degrees from 0 to 180; 0 when either has no length.</summary>
        public static float Angle(Vector3 a, Vector3 b)
        {
            float lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
            return lengths < 1e-15f ? 0 : MathF.Acos(Maths.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)) * Maths.ToDegrees;
        }

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);

        public Vector3 Approach(Vector3 target, float step)
        {
            float distance = Vector3.Distance(v, target);
            return distance <= step || distance == 0 ? target : v + (target - v) * (step / distance);
        }

        public Vector3 LimitedTo(float length) => v.LengthSquared() > length * length ? v.Normalized * length : v;

        /// <summary>The part of the vector along an axis.</summary>
        public Vector3 Along(Vector3 axis) => axis.IsNearZero ? Vector3.Zero : axis * (Vector3.Dot(v, axis) / axis.LengthSquared());

        /// <summary>The part of the vector in the plane with this normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => v - v.Along(normal);

        /// <inheritdoc cref="Maths.Spring"/>
        public Vector3 Spring(Vector3 target, ref Vector3 velocity, float seconds, float delta) => new(
            Maths.Spring(v.X, target.X, ref velocity.X, seconds, delta),
            Maths.Spring(v.Y, target.Y, ref velocity.Y, seconds, delta),
            Maths.Spring(v.Z, target.Z, ref velocity.Z, seconds, delta));
    }
}

public static class PlaneVectors
{
    extension(Vector2 v)
    {
        public Vector2 Normalized => new Vector3(v, 0).Normalized.XY;

        public Vector2 LimitedTo(float length) => new Vector3(v, 0).LimitedTo(length).XY;

        /// <summary>The point of the floor plan at a height.</summary>
        public Vector3 AtHeight(float y) => new(v.X, y, v.Y);
    }
}
