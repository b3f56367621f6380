namespace LastBell.Engine;

/// <summary>Keeps a piece of interface gently moving, in real time. It leaves alone whatever it is not set to change.</summary>
public sealed class Wobble : Component
{
    /// <summary>Seconds for one swing there and back.</summary>
    public float period = 1.2f;

    /// <summary>The share of its size that it gains and loses.</summary>
    public float swell;

    /// <summary>Degrees that it rocks each way, and that it turns in a second.</summary>
    public float rock, spin;

    /// <summary>How far it travels each way.</summary>
    public Vector2 travel;

    /// <summary>How much of a <see cref="FadeGroup"/> beside it fades away.</summary>
    public float fade;

    float age;

    protected internal override void OnEnable() => age = 0;

    protected internal override void OnLateFrame()
    {
        age += Clock.RealDelta;
        float swing = Maths.Sin(360 * age / period);
        if (swell != 0)
            Transform.LocalScale = new Vector3(1 + swell * swing);
        if (rock != 0 || spin != 0)
            Transform.LocalAngles = new Vector3(0, 0, rock * swing + spin * age);
        if (travel != Vector2.Zero)
            Transform.LocalPosition = new Vector3(travel * swing, 0);
        if (fade != 0)
            Find<FadeGroup>()?.alpha = 1 - fade * (1 - swing) / 2;
    }
}
