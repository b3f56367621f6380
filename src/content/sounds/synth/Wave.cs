namespace LastBell.Content;

/// <summary>One cycle of a tone, summed from few enough harmonics that it stays soft and does not alias.</summary>
public sealed class Wave
{
    const int Size = 2048;

    readonly float[] cycle = new float[Size + 1];

    Wave(int harmonics, Func<int, double> level)
    {
        for (int harmonic = 1; harmonic <= harmonics; harmonic++)
        {
            for (int i = 0; i <= Size; i++)
                cycle[i] += (float)(level(harmonic) * double.SinPi(2.0 * harmonic * i / Size));
        }
    }

    public static Wave Sine { get; } = new(1, _ => 1);
    public static Wave Hollow { get; } = new(7, n => n % 2 * Math.Pow(n, -1.4));
    public static Wave Reedy { get; } = new(8, n => 0.7 / n);

    /// <summary>For low notes only: engines, and the throat of a voice.</summary>
    public static Wave Buzz { get; } = new(24, n => 0.6 / n);

    /// <param name="phase">In cycles.</param>
    public float At(double phase)
    {
        double place = (phase - Math.Floor(phase)) * Size;
        int index = (int)place;
        return float.Lerp(cycle[index], cycle[index + 1], (float)(place - index));
    }
}
