/*
 * Each stroke is a small recipe of Tone, Noise, Note, Repeat or Scatter calls that add into the
 * clip's shared samples, and it returns the synth so that calls can be chained. Strokes may
 * overlap freely because they only add. Noise and the scattered strokes draw from one random
 * sequence seeded by the clip's length, so adding or reordering them changes the grain of those
 * that follow.
 */
namespace LastBell.Content;

// The everyday noises that recipes are put together from.
public sealed partial class Synth
{
    /// <summary>Something soft and heavy coming down.</summary>
    public Synth Thud(double at, double hertz, double level = 1, double seconds = 0.18) =>
        Tone(at, seconds, hertz * 1.6, hertz * 0.5, level).Noise(at, seconds / 2, hertz * 5, hertz * 2, level * 0.4);

    /// <summary>Wood on wood.</summary>
    public Synth Knock(double at, double hertz, double level = 1) => Tone(at, 0.11, hertz, hertz * 0.94, level)
        .Tone(at, 0.05, hertz * 2.4, hertz * 2.3, level * 0.45).Noise(at, 0.02, hertz * 4, hertz * 3, level * 0.4);

    /// <summary>Metal on metal.</summary>
    public Synth Clang(double at, double hertz, double level =
        1, double seconds = 0.4) => Tone(at, seconds, hertz, hertz, level * 0.6)
        .Tone(at, seconds * 0.8, hertz * 1.51, hertz * 1.51, level * 0.4)
        .Tone(at, seconds * 0.5, hertz * 2.67, hertz * 2.67, level * 0.3)
        .Noise(at, 0.02, 4000, 3000, level * 0.3);

    /// <summary>A latch, a switch, a clock.</summary>
    public Synth Tick(double at, double hertz, double level = 1) =>
        Noise(at, 0.025, hertz, hertz, level * 0.7, sharpness: 3).Tone(at, 0.03, hertz * 0.6, hertz * 0.55, level * 0.6);

    /// <summary>
    /// The pitch climbs 2.4 times while the sound dies away, from 400 to 960 Hz for example.
    /// </summary>
    public Synth Bubble(double at, double hertz, double level = 1) => Tone(at, 0.09, hertz, hertz * 2.4, level);

    /// <summary>Air rushing past.</summary>
    public Synth Swish(double at, double seconds, double from, double to, double level = 1) =>
        Noise(at, seconds, from, to, level, Envelope.Swell, sharpness: 2);

    /// <summary>A dry hinge.</summary>
    public Synth Creak(double at, double seconds, double from, double to, double level = 1) =>
        Tone(at, seconds, from, to, level, Wave.Reedy, Envelope.Swell, wobble: 0.06, wobbleRate: 37);

    /// <summary>Bits and pieces falling.</summary>
    public Synth Rubble(double at, double seconds, double lowest, double highest, double level = 1) =>
        Scatter((int)(seconds * 22), at, seconds, lowest, highest, (time, hertz) =>
            Knock(time, hertz, level * (1 - (time - at) / seconds)));

    /// <summary>A dusting of high notes, from a scale in which none can clash.</summary>
    public Synth Sparkle(double at, double seconds, double level = 1)
    {
        int[] pitches = [91, 93, 96, 98, 100, 103];
        // Half a second gives 8 notes, 1/16 s apart, and the last has 1 - 0.8 x 0.4375 / 0.5 = 0.3
        // of the level. Each is held for only 0.02 s, so what is heard is mostly the chime's
        // release. Spans under 1/16 s give no notes.
        return Repeat((int)(seconds * 16), at, 1 / 16.0, time =>
            Note(Instrument.Chime, time, pitches[random.Next(pitches.Length)], 0.02, level * (1 - 0.8 * (time - at) / seconds)));
    }

    /// <summary>
    /// The long tone drops from 115 to 38 Hz for the body, and the 0.03 s one on top gives the
    /// beater's edge.
    /// </summary>
    public Synth Kick(double at, double level = 1) => Tone(at, 0.2, 115, 38, level).Tone(at, 0.03, 320, 120, level * 0.4);
    public Synth Snare(double at, double level =
        1) => Noise(at, 0.16, 3200, 2200, level * 0.8, sharpness: 0.6).Tone(at, 0.1, 230, 170, level * 0.6);
    public Synth Shaker(double at, double level = 1) => Noise(at, 0.06, 7500, 8000, level);
    /// <summary>
    /// It rings for 1.2 s, well past one step of the music, and in a loop the rest comes round to
    /// the start.
    /// </summary>
    public Synth Cymbal(double at, double level = 1) => Noise(at, 1.2, 7000, 5500, level, sharpness: 0.9);

    /// <summary>
    /// Two bursts 0.011 s apart lead into a longer one at 0.022 s, the next place in the same
    /// spacing, so a new interval needs a new offset too.
    /// </summary>
    public Synth Clap(double at, double level = 1) =>
        Repeat(2, at, 0.011, time => Noise(time, 0.02, 1400, 1400, level)).Noise(at + 0.022, 0.14, 1500, 1200, level);
}
