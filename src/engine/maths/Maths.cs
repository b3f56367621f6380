namespace LastBell.Engine;

/// <summary>Scalar helpers. Angles are in degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180, ToDegrees = 180 / MathF.PI;

    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);
    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);
    public static float Atan2(float y, float x) => MathF.Atan2(y, x) * ToDegrees;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, this accepts crossed limits.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Keeps <paramref name="t"/> within 0 and 1, which <see cref="float.Lerp"/> does not.</summary>
    public static float Mix(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <summary>Where a value lies between two others, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float Approach(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    /// <summary>Wraps into the range from 0 to <paramref name="length"/>.</summary>
    public static float Wrap(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Wrap(value, 2 * length) - length);

    /// <summary>The short way from one angle to another, between -180 and 180.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static bool Near(float a, float b) => MathF.Abs(a - b) <= 1e-6f * Math.Max(1, Math.Max(MathF.Abs(a), MathF.Abs(b)));

    /// <summary>The share of a gap that closes in this time when it closes at <paramref name="rate"/> per second.</summary>
    public static float Decay(float rate, float delta) => 1 - MathF.Exp(-rate * delta);

    /// <summary>Follows a target like a critically damped spring that lags it by about <paramref name="seconds"/>.</summary>
    public static float Spring(float value, float target, ref float velocity, float seconds, float delta)
    {
        float stiffness = 2 / Math.Max(seconds, 1e-4f), decay = MathF.Exp(-stiffness * delta);
        float offset = value - target, drift = (velocity + stiffness * offset) * delta;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }
}
