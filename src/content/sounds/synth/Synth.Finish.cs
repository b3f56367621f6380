namespace LastBell.Content;

// What is done to a clip as a whole.
public sealed partial class Synth
{
    /// <summary>The root mean square of an ordinary effect's loudest moment, and the seconds that count as one.</summary>
    const double OrdinaryLevel = 0.2, Moment = 0.08;

    const double HighestPeak = 0.85;
    const double FadeOutSeconds = 0.04;

    /// <summary>Seconds between the walls of the room; no two share a rhythm.</summary>
    static readonly double[] echoDelays = [0.0297, 0.0371, 0.0411, 0.0533, 0.0677];

    /// <summary>Puts everything painted so far into a small hall.</summary>
    public Synth Reverb(double amount = 0.25)
    {
        const float feedback = 0.68f, brightness = 0.45f;
        float[] dry = [.. samples];
        int tail = loops ? Index(1.5) : 0;
        foreach (double delay in echoDelays)
        {
            var line = new float[Index(delay)];
            float dulled = 0;
            for (int i = 0, place = 0; i < dry.Length + tail; i++, place = place + 1 == line.Length ? 0 : place + 1)
            {
                dulled += (line[place] - dulled) * brightness;
                line[place] = (i < dry.Length ? dry[i] : 0) + dulled * feedback;
                Add(i, dulled * amount / echoDelays.Length);
            }
        }
        return this;
    }

    void Finish(double loudness)
    {
        int fading = loops ? 0 : Math.Min(Index(FadeOutSeconds), samples.Length / 4);
        for (int i = 0; i < fading; i++)
            samples[^(i + 1)] *= (float)i / fading;

        int moment = Index(Moment);
        double energy = 0, mostEnergy = 0, peak = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < moment ? 0 : samples[i - moment] * samples[i - moment]);
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }

        float gain = (float)Math.Min(loudness * OrdinaryLevel / Math.Sqrt(mostEnergy / moment), HighestPeak / peak);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }
}
