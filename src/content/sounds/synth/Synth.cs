using System.Runtime.CompilerServices;

namespace LastBell.Content;

/// <summary>
/// Paints one clip from strokes of tone and noise: <c>Synth.Effect(.3, s => s.Tone(0, .2, 300, 700).Thud(.2, 120))</c>.
/// Times are in seconds and frequencies in hertz. A stroke's level only matters against the others, since the finished clip is
/// brought to its loudness. In a loop, whatever runs past the end comes round to the start, so the join cannot be heard.
/// </summary>
public sealed partial class Synth
{
    const double Rate = AudioClip.SampleRate;

    /// <summary>Swept filters are tuned again after this many samples.</summary>
    const int TuningInterval = 16;

    readonly float[] samples;
    readonly bool loops;
    readonly Random random;
    readonly Dictionary<(Instrument, int Pitch, int Milliseconds), float[]> notes = [];

    Synth(float[] samples, bool loops)
    {
        this.samples = samples;
        this.loops = loops;
        random = new Random(samples.Length);
    }

    double Length => samples.Length / Rate;

    /// <param name="loudness">1 is an ordinary effect; what is heard all the time wants less.</param>
    public static AudioClip Effect(double seconds, Action<Synth> recipe, double loudness =
        1, [CallerMemberName] string name = "") =>
        Clip(seconds, recipe, loudness, name, loops: false);

    public static AudioClip Loop(double seconds, Action<Synth> recipe, double loudness =
        0.5, [CallerMemberName] string name = "") =>
        Clip(seconds, recipe, loudness, name, loops: true);

    /// <summary>A tone that glides between two frequencies.</summary>
    /// <param name="wobble">How far it wavers, as a share of its frequency, <paramref name="wobbleRate"/> times a second.</param>
    public Synth Tone(double at, double seconds, double from, double to, double level = 1, Wave? wave = null,
        Envelope shape = Envelope.Struck, double wobble = 0, double wobbleRate = 12)
    {
        wave ??= Wave.Sine;
        double phase = 0, hertz = from, glide = Math.Pow(to / from, 1 / (seconds * Rate));
        for (int i = 0, first = Index(at), count = Index(seconds); i < count; i++, hertz *= glide)
        {
            Add(first + i, level * shape.At(i / Rate, seconds) * wave.At(phase));
            phase += hertz * (1 + wobble * Wave.Sine.At(wobbleRate * i / Rate)) / Rate;
        }
        return this;
    }

    /// <summary>A band of noise whose centre glides between two frequencies.</summary>
    /// <param name="sharpness">Below 1 a hiss, above 5 nearly a whistle.</param>
    public Synth Noise(double at, double seconds, double from, double to, double level = 1, Envelope shape = Envelope.Struck,
        double sharpness = 1.2)
    {
        Resonator first = new(sharpness), second = new(sharpness);
        double gain = 0;
        for (int i = 0, start = Index(at), count = Index(seconds); i < count; i++)
        {
            if (i % TuningInterval == 0)
            {
                double hertz = from * Math.Pow(to / from, (double)i / count);
                first.Tune(hertz);
                second.Tune(hertz);
                // A narrow or low band lets little through; this makes a level mean about what it does for a tone.
                gain = 0.6 * level * Math.Sqrt(sharpness * Rate / 2 / hertz);
            }
            Add(start + i, gain * shape.At(i / Rate, seconds) * second.Pass(first.Pass(Between(-1, 1))));
        }
        return this;
    }

    /// <summary>A sung vowel: a buzz through the two resonances of a mouth, which opens into them.</summary>
    public Synth Vowel(double at, double seconds, double from, double to, (double Low, double High) mouth, double level =
        1, double growl = 0)
    {
        Resonator low = new(5), high = new(8);
        double phase = 0, hertz = from, glide = Math.Pow(to / from, 1 / (seconds * Rate));
        for (int i = 0, first = Index(at), count = Index(seconds); i < count; i++, hertz *= glide)
        {
            double time = i / Rate;
            if (i % TuningInterval == 0)
            {
                double opening = Math.Min(1, 0.65 + time * 8);
                low.Tune(mouth.Low * opening);
                high.Tune(mouth.High * (1 + opening) / 2);
            }
            double throat = Wave.Buzz.At(phase) * (1 + growl * Wave.Sine.At(33 * time));
            double voiced = 0.2 * Wave.Sine.At(phase) + 2.5 * low.Pass(throat) + 3.5 * high.Pass(throat);
            Add(first + i, level * Envelope.Held.At(time, seconds) * voiced);
            phase += hertz * (1 + 0.015 * Wave.Sine.At(6 * time)) / Rate;
        }
        return this;
    }

    public Synth Note(Instrument instrument, double at, int pitch, double seconds, double level = 1)
    {
        var key = (instrument, pitch, (int)Math.Round(seconds * 1000));
        if (!notes.TryGetValue(key, out var note))
            notes[key] = note = instrument.Render(pitch, seconds);
        for (int i = 0, first = Index(at); i < note.Length; i++)
            Add(first + i, level * note[i]);
        return this;
    }

    /// <summary>Plays a line of <see cref="Notation"/>, <paramref name="step"/> seconds to the step.</summary>
    public Synth Play(Instrument instrument, double at, double step, string line, double level = 1)
    {
        foreach (var (note, start, length) in Notation.Events(line))
            Note(instrument, at + start * step, Notation.Pitch(note), (length - 0.1) * step, level);
        return this;
    }

    /// <summary>Calls <paramref name="stroke"/> with evenly spaced times.</summary>
    public Synth Repeat(int count, double at, double interval, Action<double> stroke)
    {
        for (int i = 0; i < count; i++)
            stroke(at + i * interval);
        return this;
    }

    /// <summary>Calls <paramref name="stroke"/> with uneven times across a span, each with a frequency from a range.</summary>
    public Synth Scatter(int count, double at, double seconds, double lowest, double highest, Action<double, double> stroke) =>
        Repeat(count, at, seconds / count, time => stroke(time + Between(0, seconds / count), Between(lowest, highest)));

    /// <summary>A steady tone right round a loop. Its frequency and wobble must fit the loop a whole number of times.</summary>
    public Synth Drone(double hertz, double level = 1, Wave? wave = null, double wobble = 0, double wobbleRate = 12) =>
        Tone(0, Length, hertz, hertz, level, wave, Envelope.Endless, wobble, wobbleRate);

    /// <summary>A steady noise right round a loop.</summary>
    public Synth Wash(double hertz, double level = 1, double sharpness = 0.8) =>
        Repeat(2, 0, Length / 2, at => Noise(at, Length, hertz, hertz, level, Envelope.Swell, sharpness));

    static AudioClip Clip(double seconds, Action<Synth> recipe, double loudness, string name, bool loops) =>
        new((float)seconds, buffer =>
    {
        var synth = new Synth(buffer, loops);
        recipe(synth);
        synth.Finish(loudness);
    }) { Name = name };

    static int Index(double seconds) => (int)Math.Round(seconds * Rate);

    double Between(double min, double max) => double.Lerp(min, max, random.NextDouble());

    void Add(int index, double value)
    {
        if (index < samples.Length)
            samples[index] += (float)value;
        else if (loops)
            samples[index % samples.Length] += (float)value;
    }
}
