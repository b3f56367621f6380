namespace Halvern.Tumblekit;

/// <summary>Bobs its object along its own up, by <see cref="amplitude"/> over <see cref="speed"/> each way.</summary>
public class Floater : Component
{
    /// <summary>Radians per second.</summary>
    public float speed = 2;

    /// <summary>The top speed of the bobbing.</summary>
    public float amplitude = 0.5f;

    protected override void OnLateFrame() =>
        Transform.Position += Transform.Up * amplitude * MathF.Sin(Clock.Time * speed) * Clock.Delta;
}
