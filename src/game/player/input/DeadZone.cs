namespace Halvern.Tumblekit;

/// <summary>Ignores the slack of a stick at rest.</summary>
public static class DeadZone
{
    public const float Default = 0.125f;

    /// <summary>Stretches what lies beyond the dead zone so that it starts at 0 and still reaches 1.</summary>
    public static float Remap(float value, float deadzone) => MathF.Sign(value) * (MathF.Abs(value) - deadzone) / (1 - deadzone);

    /// <summary>Treats the axes apart, so that a push straight ahead does not drift. The stick's y becomes z.</summary>
    public static Vector3 Cross(Vector2 axis) => new(Filter(axis.X), 0, Filter(axis.Y));

    static float Filter(float value) => MathF.Abs(value) > Default ? Remap(value, Default) : 0;
}
