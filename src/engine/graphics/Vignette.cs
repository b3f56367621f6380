namespace LastBell.Engine;

/// <summary>Darkens the corners of the picture of the <see cref="Camera"/> on the same object.</summary>
public sealed class Vignette : Component
{
    /// <summary>0 does nothing; at 0.5 the corners are nearly lost.</summary>
    public float falloff;

    public Color color = Color.Black;
}
