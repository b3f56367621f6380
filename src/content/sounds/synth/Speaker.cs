using System.Text.RegularExpressions;

namespace LastBell.Content;

/// <summary>A voice that babbles a text: its syllables, vowels and tone of voice come through, its words do not.</summary>
/// <param name="Pitch">In hertz.</param>
/// <param name="Mouth">Scales the resonances of the vowels: 1 for a man, more for a smaller head.</param>
/// <param name="Pace">Seconds to a syllable.</param>
/// <param name="Growl">From 0 (clear) to 1 (gravel).</param>
public sealed partial record Speaker(double Pitch, double Mouth, double Pace, double Growl = 0)
{
    /// <summary>A long text is cut short: the reader is quicker than the speaker.</summary>
    const int MostSyllables = 14;

    const double ConsonantSeconds = 0.03;

    internal AudioClip Babble(string text)
    {
        var found = SyllablePattern().Matches(text.ToLowerInvariant());
        var syllables = found.Take(MostSyllables).Select(Read).DefaultIfEmpty(new Syllable('m', 'u', '.')).ToArray();
        return Synth.Effect(syllables.Sum(each => LengthOf(each) + PauseAfter(each)) + 0.05, synth =>
        {
            double at = 0;
            foreach (var syllable in syllables)
            {
                Utter(synth, syllable, at);
                at += LengthOf(syllable) + PauseAfter(syllable);
            }
            synth.Reverb(0.15);
        }, loudness: 0.75, text);
    }

    [GeneratedRegex(@"([a-z]?)([aeiouy])[aeiouy]*(?:[a-z-[aeiouy]]*(?:es?)?([.,!?]))?")]
    private static partial Regex SyllablePattern();

    static Syllable Read(Match match) =>
        new(match.Groups[1].Value.FirstOrDefault(), match.Groups[2].Value[0], match.Groups[3].Value.FirstOrDefault());

    static (double Low, double High) ResonancesOf(char vowel) => vowel switch
    {
        'a' => (760, 1250),
        'e' => (520, 1850),
        'o' => (500, 880),
        'u' => (380, 980),
        _ => (320, 2200),
    };

    double LengthOf(Syllable syllable) => syllable.Mark == default ? Pace : Pace * 1.8;

    double PauseAfter(Syllable syllable) => syllable.Mark == default ? 0 : Pace * 0.6;

    void Utter(Synth synth, Syllable syllable, double at)
    {
        if ("scfzxhj".Contains(syllable.Consonant))
            synth.Noise(at, ConsonantSeconds * 1.6, syllable.Consonant == 'h' ? 1500 : 4500, 3000, 0.12, Envelope.Swell);
        else if ("ptkbdg".Contains(syllable.Consonant))
            synth.Noise(at, ConsonantSeconds, 2200, 1200, 0.3);

        // The letters choose the note, so that the same words always have the same tune.
        double pitch = Pitch * Math.Pow(2, ((syllable.Consonant * 3 + syllable.Vowel) % 6 - 2) / 12.0);
        var (from, to) = syllable.Mark switch
        {
            '!' => (1.15, 1.45),
            '?' => (0.9, 1.5),
            '.' => (1.05, 0.75),
            _ => (1.03, 0.97),
        };
        var (low, high) = ResonancesOf(syllable.Vowel);
        synth.Vowel(at + ConsonantSeconds, LengthOf(syllable) - ConsonantSeconds / 2, pitch * from, pitch * to,
            (low * Mouth, high * Mouth), growl: Growl);
    }

    /// <param name="Mark">The punctuation that ends the word, if any.</param>
    readonly record struct Syllable(char Consonant, char Vowel, char Mark);
}
