namespace LastBell.Engine;

/// <summary>A scene's light and sky. The one enabled last counts; without any it is a sunny afternoon.</summary>
public sealed class Lighting : Component
{
    static readonly PerGame<List<Lighting>> running = new(() => [new()]);

    /// <summary>The pitch and yaw along which the sun shines.</summary>
    public Vector2 sunAngles = new(59, 58);

    /// <summary>
    /// What the sun adds to a surface that faces it. With the ambient light it should come to a little over white.
    /// </summary>
    public Color sun = new(0.34f, 0.29f, 0.17f);

    /// <summary>The light on surfaces that face up, sunlit or not.</summary>
    public Color skyAmbient = new(0.76f, 0.78f, 0.89f);

    /// <summary>The light on surfaces that face down.</summary>
    public Color groundAmbient = new(0.82f, 0.73f, 0.7f);

    public Color zenith = Color.Hex(0x3f9df2);

    /// <summary>Also the colour of the haze in which far things fade.</summary>
    public Color horizon = Color.Hex(0xd4efff);

    public Color clouds = Color.White;

    /// <summary>Metres at which the haze begins and at which it hides everything.</summary>
    public Vector2 haze = new(45, 260);

    public static Lighting Current => running.Value[^1];

    public Vector3 SunDirection => Quaternion.Euler(sunAngles.X, sunAngles.Y, 0) * Vector3.Forward;

    protected internal override void OnEnable() => running.Value.Add(this);
    protected internal override void OnDisable() => running.Value.Remove(this);
}
