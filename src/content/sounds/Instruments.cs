namespace LastBell.Content;

/// <summary>What the instruments of the music room play when they are tapped.</summary>
public static class Instruments
{
    /// <summary>Pentatonic, so that any notes in any order make a tune.</summary>
    static readonly string[] scale = ["C4", "D4", "E4", "G4", "A4", "C5", "D5", "E5"];

    static readonly Memo<Instrument, AudioClip[]> notes = new();

    static readonly AudioClip[] drums =
    [
        Synth.Effect(.4, s => s.Kick(0).Reverb(), 1.4, "Bass drum"),
        Synth.Effect(.4, s => s.Snare(0).Reverb(), 1.2, "Snare drum"),
        Synth.Effect(.5, s => s.Thud(0, 130, 1, .4).Reverb(), 1.4, "Low tom"),
        Synth.Effect(.45, s => s.Thud(0, 190, 1, .35).Reverb(), 1.4, "High tom"),
        Synth.Effect(1.2, s => s.Cymbal(0).Clang(0, 3100, .2, .8), .8, "Cymbal"),
    ];

    public static AudioClip[] Drums => [.. drums];

    public static AudioClip[] Notes(Instrument instrument) => [.. notes.Get(instrument, ScaleOn)];

    static AudioClip[] ScaleOn(Instrument instrument) =>
        [.. scale.Select(note => Synth.Effect(.8 + instrument.Release, s => s
            .Play(instrument, 0, .6, note).Reverb(), 1.3, note))];
}
