namespace LastBell.Engine;

/// <summary>A value over time, smooth through its keys and never overshooting them. Beyond its ends it holds.</summary>
public sealed class Curve : Asset
{
    readonly (float Time, float Value)[] keys;
    readonly bool straight, cyclic;

    /// <param name="keys">In order of time. The curve starts and ends at rest.</param>
    public Curve(params (float Time, float Value)[] keys) : this(keys, straight: false, cyclic: false) { }

    internal Curve((float Time, float Value)[] keys, bool straight, bool cyclic)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A curve needs a key.", nameof(keys));
        for (int i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time <= keys[i - 1].Time)
                throw new ArgumentException($"The key at {keys[i].Time} is out of order.", nameof(keys));
        }
        (this.keys, this.straight, this.cyclic) = (keys, straight, cyclic);
    }

    public float EndTime => keys[^1].Time;

    /// <summary>Straight lines between the keys.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, straight: true, cyclic: false);

    /// <summary>
    /// For a curve that is repeated: it ends with the slope it starts with. The last key repeats the first one's value.
    /// </summary>
    public static Curve Cyclic(params (float Time, float Value)[] keys) => new(keys, straight: false, cyclic: true);

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= EndTime)
            return keys[^1].Value;

        int i = 0;
        while (keys[i + 1].Time < time)
            i++;
        float span = keys[i + 1].Time - keys[i].Time, t = (time - keys[i].Time) / span;
        if (straight)
            return float.Lerp(keys[i].Value, keys[i + 1].Value, t);
        float bend = span * t * (1 - t) * ((1 - t) * Tangent(i) - t * Tangent(i + 1));
        return float.Lerp(keys[i].Value, keys[i + 1].Value, Maths.SmoothStep(t)) + bend;
    }

    float Slope(int from) => (keys[from + 1].Value - keys[from].Value) / (keys[from + 1].Time - keys[from].Time);

    /// <summary>The harmonic mean of the slopes on both sides is what keeps the curve between its keys.</summary>
    float Tangent(int key)
    {
        bool atEnd = key == 0 || key == keys.Length - 1;
        if (atEnd && !cyclic)
            return 0;
        float before = Slope(atEnd ? keys.Length - 2 : key - 1), after = Slope(atEnd ? 0 : key);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
