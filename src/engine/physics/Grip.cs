namespace LastBell.Engine;

/// <summary>How two surfaces' values are combined. Where they disagree, the later in this list holds.</summary>
public enum GripBlend { Average, Least, Product, Greatest }

/// <summary>How a collider grips and rebounds.</summary>
/// <param name="Bounce">The share of its speed that a body keeps in a rebound, from 0 to 1.</param>
public readonly record struct Grip(float Friction = 0.6f, float Bounce = 0, GripBlend Blend = GripBlend.Average)
{
    public static Grip Default => new(Friction: 0.6f);

    internal Grip Against(Grip other)
    {
        var blend = Blend > other.Blend ? Blend : other.Blend;
        return new(Combine(Friction, other.Friction), Combine(Bounce, other.Bounce), blend);

        float Combine(float a, float b) => blend switch
        {
            GripBlend.Least => Math.Min(a, b),
            GripBlend.Product => a * b,
            GripBlend.Greatest => Math.Max(a, b),
            _ => (a + b) / 2,
        };
    }
}
