namespace LastBell.Engine;

/// <summary>A mono sound. Its length is known from the start; its samples are made only when they are needed.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 32000;

    readonly Lazy<float[]> samples;

    /// <param name="length">In seconds.</param>
    /// <param name="render">Fills a silent buffer of that length. It runs on any thread, so must not touch the game.</param>
    public AudioClip(float length, Action<float[]> render)
    {
        Length = length;
        samples = new(() =>
        {
            var buffer = new float[Math.Max(1, (int)Math.Round((double)length * SampleRate))];
            render(buffer);
            return buffer;
        });
    }

    public float Length { get; }
    public bool IsRendered => samples.IsValueCreated;

    /// <summary>From -1 to 1.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    /// <summary>Makes the samples now, if they are not made yet.</summary>
    public void Render() => _ = samples.Value;
}
