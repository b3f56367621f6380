namespace LastBell.Engine;

/// <summary>The game's seeded source of randomness.</summary>
public static class Chance
{
    static readonly PerGame<Random> source = new(() => new Random(Simulation.Current.Settings.Seed));

    /// <summary>From 0 up to 1.</summary>
    public static float Value => source.Value.NextSingle();

    public static float Between(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="limit"/>; an empty range gives its start.</summary>
    public static int Int(int min, int limit) => limit <= min ? min : source.Value.Next(min, limit);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Int(0, choices.Count)];

    public static Vector3 InUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Value, Value, Value) * 2 - Vector3.One;
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    public static Vector2 InUnitCircle() => (Quaternion.Yaw(Value * 360) * Vector3.Forward).XZ * MathF.Sqrt(Value);
}
