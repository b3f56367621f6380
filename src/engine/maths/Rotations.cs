/*
 * Adds rotation helpers to Quaternion and Matrix4x4 for a space with +z forward, converting
 * degrees to radians where System.Numerics takes them. The harder cases pass down a chain: Facing
 * falls back on Between when it cannot build its axes, and Between on Around for a half turn.
 * Approach measures with Angle and moves with Mix. The quaternions passed in are expected to have
 * unit length.
 */
namespace LastBell.Engine;

/// <summary>Rotations in degrees. <c>a * b</c> applies b first; <c>rotation * vector</c> turns the vector.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        // The conjugate equals the inverse only at unit length, and is cheaper to get.
        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
        public Vector3 Angles
        {
            get
            {
                Vector3 forward = q * Vector3.Forward, right = q * Vector3.Right, up = q * Vector3.Up;
                float level = forward.XZ.Length(), pitch = Maths.Atan2(-forward.Y, level);
                // Right.Y and up.Y both carry the cosine of the pitch, which cancels in Atan2 and
                // leaves the roll. Looking straight up or down, forward has no heading and yaw and
                // roll turn about the same line, so yaw takes the whole turn, read from right, and
                // roll is 0.
                var (yaw, roll) = level > 1e-4f ? (forward.Heading, Maths.Atan2(right.Y, up.Y)) : (Maths.Atan2(-right.Z, right.X), 0);
                return new(Positive(pitch), Positive(yaw), Positive(roll));
            }
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Roll, then pitch (positive looks down), then yaw.</summary>
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Yaw(float degrees) => Quaternion.Around(Vector3.Up, degrees);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis.IsNearZero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        public static Quaternion Facing(Vector3 direction) => Quaternion.Facing(direction, Vector3.Up);

        /// <summary>Turns +z onto a direction; no direction gives no turn.</summary>
        public static Quaternion Facing(Vector3 direction, Vector3 up)
        {
            Vector3 z = direction.Normalized, x = Vector3.Cross(up, z).Normalized, y = Vector3.Cross(z, x);
            // x is zero when up runs along the direction, as no side can then be told. Otherwise
            // the axes are the matrix's rows, because System.Numerics multiplies row vectors.
            return x == Vector3.Zero
                ? Quaternion.Between(Vector3.Forward, z)
                : Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(
                    new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)));
        }

        /// <summary>The shortest turn of one direction onto another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            Vector3 a = from.Normalized, b = to.Normalized;
            float w = 1 + Vector3.Dot(a, b);
            // For a right angle the cross product has length 1 and w is 1, which normalize to 0.71
            // each, the sine and cosine of half the turn.
            if (w > 1e-6f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), w));
            // Opposite directions have no cross product to serve as axis, so one is made from
            // Right, or from Up when a lies too near Right.
            return Quaternion.Around((MathF.Abs(a.X) < 0.9f ? Vector3.Right : Vector3.Up).OnPlane(a), 180);
        }

        public static float Angle(Quaternion a, Quaternion b)
        {
            // q and -q are the same rotation, so the sign is dropped and the angle never exceeds
            // 180.
            float dot = MathF.Abs(Quaternion.Dot(a, b));
            // Rounding can lift the dot above 1, where Acos gives NaN. The cutoff makes turns
            // below about 0.16 degrees count as 0.
            return dot > 0.999999f ? 0 : 2 * MathF.Acos(dot) * Maths.ToDegrees;
        }

        /// <summary>Spherical interpolation with <paramref name="t"/> kept within 0 and 1.</summary>
        public static Quaternion Mix(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

        public Quaternion Approach(Quaternion target, float degrees)
        {
            float angle = Quaternion.Angle(q, target);
            // A step of 30 in a gap of 90 mixes by a third. A step longer than the gap is clamped
            // by Mix and ends on the target.
            return angle == 0 ? target : Quaternion.Mix(q, target, degrees / angle);
        }
    }

    extension(Matrix4x4)
    {
        /// <summary>Scales, then turns, then moves.</summary>
        public static Matrix4x4 Pose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
            // Set after the product, so that the position is neither scaled nor turned.
            matrix.Translation = position;
            return matrix;
        }
    }

    /// <summary>
    /// Turns -90 into 270, but takes -0.0005 for rounding and gives 0, not 359.9995.
    /// </summary>
    static float Positive(float degrees) => degrees < -1e-3f ? degrees + 360 : Math.Max(0, degrees);
}
