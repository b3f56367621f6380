/*
 * Render turns a pitch and a held time into samples by adding up one decaying sine for each
 * partial, then shaping the sum with the attack and release. The static properties are only sets
 * of numbers for it. Synth.Note caches the returned array and scales it by level while mixing, so
 * one rendering serves many strokes and must not be altered afterwards.
 */
namespace LastBell.Content;

/// <summary>A timbre: a few partials that die away each at its own pace.</summary>
/// <param name="Attack">Seconds to full loudness.</param>
/// <param name="Release">Seconds that a note rings on after it is let go.</param>
/// <param name="Partials">Each a multiple of the note's frequency, a level, and the seconds it takes to fall to a third.</param>
public sealed record Instrument(double Attack, double Release, params (double Ratio, double Level, double Decay)[] Partials)
{
    public static Instrument Marimba { get; } = new(0.002, 0.35, (1, 1, 0.24), (3.98, 0.3, 0.06), (9.2, 0.08, 0.015));
    public static Instrument Xylophone { get; } = new(0.002, 0.25, (1, 1, 0.16), (3, 0.5, 0.07), (6.1, 0.2, 0.02));
    public static Instrument Chime { get; } =
        new(0.002, 0.6, (1, 0.8, 0.4), (2, 0.15, 0.2), (2.76, 0.14, 0.1), (5.4, 0.06, 0.04));

    /// <summary>
    /// The lowest partial lies an octave under the written note: for 440 Hz it sounds at 220 Hz,
    /// and it rings longest.
    /// </summary>
    public static Instrument Bell { get; } =
        new(0.002, 0.9, (0.5, 0.2, 0.8), (1, 0.7, 0.6), (1.19, 0.25, 0.4), (2, 0.3, 0.3), (2.74, 0.2, 0.15), (4.07, 0.1, 0.08));

    public static Instrument Piano { get; } =
        new(0.003, 0.18, (1, 0.7, 0.8), (2.002, 0.4, 0.5), (3.006, 0.2, 0.3), (4.015, 0.12, 0.2), (5.03, 0.06, 0.12));

    public static Instrument Guitar { get; } =
        new(0.003, 0.12, (1, 0.7, 0.4), (2, 0.45, 0.22), (3, 0.35, 0.13), (4, 0.15, 0.09), (6, 0.12, 0.05), (7, 0.08, 0.03));

    public static Instrument Pizzicato { get; } = new(0.005, 0.15, (1, 1, 0.14), (2, 0.5, 0.08), (3, 0.3, 0.05), (4, 0.15, 0.03));
    public static Instrument Bass { get; } = new(0.006, 0.07, (1, 0.8, 0.6), (2, 0.55, 0.3), (3, 0.28, 0.16), (4, 0.12, 0.08));
    public static Instrument Flute { get; } = new(0.04, 0.1, (1, 0.6, 3), (2, 0.14, 2), (3, 0.05, 1)) { Vibrato = 0.005 };

    public static Instrument Clarinet { get; } =
        new(0.025, 0.07, (1, 0.55, 2.5), (2, 0.04, 2), (3, 0.27, 1.5), (5, 0.1, 1), (7, 0.04, 0.6)) { Vibrato = 0.003 };

    public static Instrument Trumpet { get; } =
        new(0.02, 0.08, (1, 0.4, 2), (2, 0.36, 1.4), (3, 0.26, 1), (4, 0.16, 0.7), (5, 0.09, 0.5), (6, 0.05, 0.3)) { Vibrato =
            0.005 };

    /// <summary>
    /// The partial at 1.004 beats slowly against the one at 1, about 1.8 times a second for a 440
    /// Hz note.
    /// </summary>
    public static Instrument Organ { get; } =
        new(0.01, 0.06, (1, 0.45, 3), (1.004, 0.15, 3), (2, 0.25, 2), (3, 0.14, 1), (4, 0.08, 0.5));

    /// <summary>How far a long note wavers, as a share of its frequency.</summary>
    public double Vibrato { get; init; }

    internal float[] Render(int pitch, double seconds)
    {
        var samples = new float[(int)((seconds + Release) * AudioClip.SampleRate)];
        foreach (var (ratio, level, decay) in Partials)
        {
            double step = ratio * Notation.Hertz(pitch) / AudioClip.SampleRate;
            // A partial near half the sample rate would fold back as a false lower tone, so high
            // notes lose their upper partials.
            if (step > 0.45)
                continue;
            // Multiplying by fade once a sample leaves 1/e, about 0.37, of the level after decay
            // seconds.
            double phase = 0, strength = level, fade = Math.Exp(-1 / (decay * AudioClip.SampleRate));
            for (int i = 0; i < samples.Length && strength > 1e-4; i++, strength *= fade)
            {
                double time = (double)i / AudioClip.SampleRate;
                // Adding to the phase keeps the wave unbroken while its frequency wavers. The
                // vibrato grows to full depth over the first third of a second, so short notes
                // stay nearly steady.
                phase += Vibrato == 0 ? step : step * (1 + Vibrato * Math.Min(1, time * 3) * Wave.Sine.At(5.5 * time));
                samples[i] += (float)strength * Wave.Sine.At(phase);
            }
        }

        for (int i = 0; i < samples.Length; i++)
        {
            // Ringing stays at 1 until the note is let go, then falls to 0 over Release. It is
            // squared below, so halfway through the release a quarter of the loudness is left.
            // Attack must be above zero, or the first sample would be 0 / 0.
            double time = (double)i / AudioClip.SampleRate, ringing = Math.Min(1, 1 - (time - seconds) / Release);
            samples[i] *= (float)(Math.Min(1, time / Attack) * ringing * ringing);
        }
        return samples;
    }
}
