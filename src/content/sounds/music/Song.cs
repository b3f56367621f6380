using System.Runtime.CompilerServices;

namespace LastBell.Content;

/// <summary>How the band backs a tune, as one bar of eight steps for each player (see <see cref="Notation"/>).</summary>
/// <param name="Bass">Degrees of the chord: 1, 3, 5, or 8 for the root an octave up.</param>
/// <param name="Chords">"x" strikes the whole chord; 1, 3, 5 and 8 pick its notes from the bottom up.</param>
/// <param name="Drums">Any of k (kick), s (snare), c (clap), w (wood block) and h (shaker) together on a step.</param>
sealed record Groove(string Bass, Instrument Backing, string Chords, string Drums);

/// <param name="Chords">One for each bar, or two joined by a comma.</param>
/// <param name="Melody">Eight steps for each bar.</param>
sealed record Tune(string Chords, string Melody);

/// <param name="Lead">Who plays the melody; none leaves the band on its own.</param>
/// <param name="Doubling">Who plays it too, softly and an octave up.</param>
sealed record Section(Tune Tune, Groove Groove, Instrument? Lead, Instrument? Doubling = null)
{
    public string[] Bars { get; } = Notation.Steps(Tune.Chords);
}

/// <summary>Arranges sections into a piece that loops.</summary>
sealed class Song(Synth synth, double stepSeconds, double swing)
{
    const int StepsPerBar = 8;
    const int LowestBassNote = 38, LowestChordNote = 55;

    /// <param name="swing">How late every second step comes, as a share of a step.</param>
    public static AudioClip Of(int beatsPerMinute, double swing, Section[] sections, [CallerMemberName] string name = "")
    {
        double stepSeconds = 30.0 / beatsPerMinute;
        return Synth.Loop(sections.Sum(section => section.Bars.Length) * StepsPerBar * stepSeconds, synth =>
        {
            new Song(synth, stepSeconds, swing).Perform(sections);
            synth.Reverb(0.4);
        }, loudness: 1, name);
    }

    void Perform(Section[] sections)
    {
        int step = 0;
        foreach (var section in sections)
        {
            PlayMelody(section, step);
            synth.Cymbal(TimeOf(step), 0.11);
            foreach (string bar in section.Bars)
            {
                PlayBar(section.Groove, [.. bar.Split(',').Select(Notation.Chord)], step);
                step += StepsPerBar;
            }
            PlayFill(step);
        }
    }

    void PlayMelody(Section section, int first)
    {
        if (Notation.Steps(section.Tune.Melody).Length != section.Bars.Length * StepsPerBar)
            throw new FormatException($"The melody over '{section.Tune.Chords}' does not fill its bars.");

        foreach (var (note, start, length) in Notation.Events(section.Tune.Melody))
        {
            if (section.Lead is { } lead)
                Play(lead, first + start, length, Notation.Pitch(note), 0.55);
            if (section.Doubling is { } doubling)
                Play(doubling, first + start, length, Notation.Pitch(note) + 12, 0.13);
        }
    }

    void PlayBar(Groove groove, int[][] chords, int first)
    {
        int[] ChordAt(int step) => chords[step * chords.Length / StepsPerBar];

        foreach (var (degree, start, length) in Notation.Events(groove.Bass))
        {
            int[] chord = ChordAt(start);
            int root = Notation.From(LowestBassNote, chord[0]);
            Play(Instrument.Bass, first + start, length, Pick(Voicing(chord, root), degree), 0.45);
        }

        foreach (var (symbol, start, length) in Notation.Events(groove.Chords))
        {
            int[] voicing = Voicing(ChordAt(start), LowestChordNote);
            foreach (int pitch in symbol == "x" ? voicing : [Pick(voicing, symbol)])
                Play(groove.Backing, first + start, length, pitch, symbol == "x" ? 0.14 : 0.22);
        }

        foreach (var (drums, start, _) in Notation.Events(groove.Drums))
        {
            foreach (char drum in drums)
                Strike(drum, TimeOf(first + start), Accent(start));
        }
    }

    /// <summary>Tumbles down the toms into the section that starts at <paramref name="next"/>.</summary>
    void PlayFill(int next)
    {
        for (int i = 1; i <= 3; i++)
            synth.Thud(TimeOf(next - i), 80 + 30 * i, 0.22);
    }

    void Play(Instrument instrument, int step, int length, int pitch, double level) =>
        synth.Note(instrument, TimeOf(step), pitch, 0.88 * (TimeOf(step + length) - TimeOf(step)), level * Accent(step));

    void Strike(char drum, double at, double accent) => _ = drum switch
    {
        'k' => synth.Kick(at, 0.55 * accent),
        's' => synth.Snare(at, 0.3 * accent),
        'c' => synth.Clap(at, 0.3 * accent),
        'w' => synth.Knock(at, 920, 0.14 * accent),
        'h' => synth.Shaker(at, 0.2 * accent),
        _ => throw new FormatException($"There is no drum '{drum}'."),
    };

    double TimeOf(int step) => (step + step % 2 * swing) * stepSeconds;

    static double Accent(int step) => step % 4 == 0 ? 1 : step % 2 == 0 ? 0.92 : 0.8;

    /// <summary>The chord's notes as close above <paramref name="lowest"/> as they go, so that changes move little.</summary>
    static int[] Voicing(int[] chord, int lowest) => [.. chord.Select(semitone => Notation.From(lowest, semitone)).Order()];

    static int Pick(int[] voicing, string degree) => degree == "8" ? voicing[0] + 12 : voicing["135".IndexOf(degree[0])];
}
