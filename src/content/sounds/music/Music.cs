/*
 * Initialising the class calls one builder method for each property. A builder writes its tunes
 * and grooves as text, then lists sections that pair a tune with a groove and players, and Song.Of
 * lays those sections end to end in the order given. A tune used in several sections changes in
 * all of them when its text is edited. The last section of each piece ends on a chord that leads
 * back to the opening one, such as G to C, so reordering sections can spoil the join of the loop.
 */
using static LastBell.Content.Instrument;

namespace LastBell.Content;

/// <summary>The game's four pieces, each a loop.</summary>
public static class Music
{
    /// <summary>A sunny stroll in C major.</summary>
    public static AudioClip Menu { get; } = HomeTime();

    /// <summary>On tiptoe in D minor, with a hopeful middle in F. It is heard longest, so the tune often rests.</summary>
    public static AudioClip Play { get; } = Tiptoe();

    /// <summary>A dance in G major, for musical chairs and sports day.</summary>
    public static AudioClip Party { get; } = LastOneStanding();

    /// <summary>A quick march in A minor, for when a clock is running.</summary>
    public static AudioClip Hurry { get; } = LineUp();

    static AudioClip HomeTime()
    {
        // Eight chord bars need 8 x 8 = 64 melody steps, and Song throws a FormatException when
        // the counts differ. In the split bar F,G the first four steps sound over F and the last
        // four over G, which is why the tune moves from A and F to D and B there.
        Tune theme = new("C Am F G C E7 F,G C", """
            E5 -  G5 E5 D5 C5 -  .  | C5 -  E5 C5 B4  A4 -  .  | A4 C5 F5 -  E5 -  C5 -  | D5 -  -  -  .  G4 A4 B4
            E5 -  G5 E5 D5 C5 -  .  | B4 -  E5 -  G#5 -  B5 -  | A5 -  F5 -  D5 -  B4 D5 | C5 -  -  -  .  .  .  .
            """);
        Tune bridge = new("F G Em Am Dm G C,A7 Dm,G", """
            A5 -  -  G5 F5 -  C5 -  | B4 -  D5 -  G5 -  -  .  | G5 -  -  F5 E5 -  B4  -  | A4 -  C5 -  E5 -  -  .
            F5 -  E5 -  D5 -  A5 -  | G5 -  D5 -  B4 -  D5 .  | E5 -  G5 -  E5 -  C#5 -  | D5 -  F5 -  D5 -  B4 .
            """);
        Tune daydream = new("Am Em F C Dm Am F G7", """
            E5 -  -  -  A5 -  -  -  | G5 -  -  -  -  -  .  .  | C5 -  -  -  F5 -  A5 -  | G5 -  E5 -  -  -  .  .
            F5 -  -  -  D5 -  F5 -  | E5 -  C5 -  A4 -  .  .  | A4 -  C5 -  F5 -  E5 -  | D5 -  -  -  G4 -  B4 D5
            """);
        Groove stroll = new("1 - . . 5 - . 5", Guitar, ". . x . . x x .", "k . wh h k h wh h");
        Groove skip = new("1 - 3 - 5 - 3 -", Piano, ". . x x . . x .", "k h sh h k h sh h");
        // Digits in the chord row count up from the lowest note of the voicing, not from the root.
        // Over C the voicing is G3, C4, E4 (55, 60, 64), so 1 plays G3 and 8 plays G4. In the bass
        // row 1 is the root.
        Groove drift = new("1 - - - - - 5 -", Piano, "1 3 5 8 5 3 5 3", "k . h . . . h h");

        // A step lasts 30 / 108 = 0.278 s, so five sections of eight bars loop after about 89 s.
        // The swing makes odd steps 0.25 x 0.278 = 0.069 s late. The name is passed because it
        // would otherwise default to the calling method, HomeTime.
        return Song.Of(108, swing: 0.25,
        [
            new(theme, stroll, Marimba), new(theme, skip, Flute, Chime), new(bridge, skip, Clarinet),
            new(daydream, drift, Chime), new(bridge, stroll, Piano, Flute),
        ], nameof(Menu));
    }

    static AudioClip Tiptoe()
    {
        Tune sneak = new("Dm Dm Gm A7 Dm Bb Gm,A7 Dm", """
            A4 .  D5 .  E5 F5 .  D5 | .  .  G#4 A4 .  .  .  .  | Bb4 .  D5 .  F5  G5 .  D5 | .  .  C5 C#5 .  .  A4 .
            A4 .  D5 .  E5 F5 .  A5 | .  .  F5  .  D5 .  Bb4 . | G5  .  D5 .  C#5 .  E5 .  | D5 -  .  .   .  .  .  .
            """);
        Tune hope = new("F C Dm Am Bb F Gm A7", """
            A4 -  C5 -  F5 -  -  G5 | E5 -  C5 -  G4 -  -  .  | F4  -  A4 -  D5 -  -  E5 | C5  -  A4 -  E4 -  -  .
            D5 -  -  C5 Bb4 - D5 -  | C5 -  -  A4 F4 -  A4 -  | Bb4 -  D5 -  G5 -  F5 -  | E5  -  -  -  C#5 - .  .
            """);
        Tune peek = new("Gm Dm Gm Dm Bb F Gm A7", """
            .  .  G5 Bb5 G5 .  .  . | .  .  F5 A5 F5 .  .  .  | .  .  D5 G5 Bb5 .  G5 .  | A5 -  -  .  .  .  .   .
            .  .  F5 Bb5 F5 .  .  . | .  .  F5 A5 C5 .  .  .  | D5 .  G5 .  Bb5 .  G5 .  | E5 .  C#5 . A4 .  C#5 .
            """);
        Groove creep = new("1 . . . 5 . . 5", Pizzicato, ". . x . . . x .", "k . h w . . h h");
        Groove trot = new("1 . 3 . 5 . 3 .", Guitar, ". x . . x . x .", "k h wh h k h sh h");
        // A seventh chord has four notes, but 1, 3 and 5 reach only the lowest three. Over A7 the
        // voicing is 55, 57, 61, 64, so 5 picks C#4 (61) and E4 (64) is left out.
        Groove glide = new("1 - - 1 5 - 8 -", Piano, "1 3 5 3 8 5 3 5", "k . h h wk . h h");

        // With neither lead nor doubling, the fifth section sounds its groove alone, though the
        // melody must still fill its bars. The 56 bars last about 116 s.
        return Song.Of(116, swing: 0.18,
        [
            new(sneak, creep, Pizzicato), new(sneak, trot, Clarinet), new(hope, glide, Flute), new(peek, creep, Marimba),
            new(sneak, trot, Lead: null), new(hope, trot, Marimba, Chime), new(peek, glide, Piano),
        ], nameof(Play));
    }

    static AudioClip LastOneStanding()
    {
        Tune verse = new("G Em C D G Em C,D G", """
            B4 D5 .  G5 .  D5 B4 D5 | E5 -  .  B4 .  G4 B4 .  | C5 E5 .  G5 .   E5 C5 E5 | F#5 -  .  D5 .  A4 D5 .
            B4 D5 .  G5 .  A5 B5 .  | G5 -  .  E5 .  B4 E5 .  | G5 .  E5 .  F#5 .  A5 .  | G5  -  -  .  .  .  .  .
            """);
        Tune chorus = new("C D Bm Em C D Am D7", """
            G5 -  -  E5 -  -  G5 -  | A5 -  -  F#5 -  -  D5 - | F#5 -  -  D5 -  -  B4 D5 | E5 -  -  -  .  E5 F#5 G5
            G5 -  -  E5 -  -  G5 -  | A5 -  -  F#5 -  -  A5 - | C6  -  A5 -  E5 -  C5 -  | D5 .  D5 .  F#5 . A5  .
            """);
        // The chords fall on odd steps, between the kicks, and the bass has no holds, so each of
        // its notes sounds for 0.88 of one step.
        Groove bounce = new("1 8 1 8 1 8 5 8", Piano, ". x . x . x . x", "k h kc h k h kc h");
        Groove stomp = new("1 - . 1 - . 5 8", Organ, "x - . x - . x .", "kh h kch h kh h kch sh");

        return Song.Of(132, swing: 0,
        [
            new(verse, bounce, Xylophone), new(chorus, stomp, Trumpet),
            new(verse, bounce, Organ, Chime), new(chorus, bounce, Flute, Marimba),
        ], nameof(Party));
    }

    static AudioClip LineUp()
    {
        Tune call = new("Am Am F E7 Am Dm F,E7 Am", """
            A4 .  A4 B4 C5 .  A4 .  | E5 .  E5 .  C5 -  A4 .  | F5 .  F5 E5 C5 .  A4  .  | B4 .  G#4 .  E4 -  -  .
            A4 .  A4 B4 C5 .  E5 .  | F5 .  F5 .  A5 -  F5 .  | C5 .  F5 .  E5 .  G#4 .  | A4 -  -   .  .  .  .  .
            """);
        Tune scramble = new("Dm Am Dm Am F G E7 E7", """
            D5 F5 A5 F5 D5 .  A4 .  | C5 E5 A5 E5 C5 .  A4 .  | D5 F5 A5  F5 D5 .  F5 .  | E5 -  -  .  A4 B4 C5  E5
            F5 -  C5 -  A4 -  C5 -  | G5 -  D5 -  B4 -  D5 -  | E5 .  G#5 .  B5 .  G#5 . | E5 .  D5 .  B4 .  G#4 .
            """);
        Groove march = new("1 . 5 . 1 . 5 .", Piano, ". x . x . x . x", "k h s h k s s h");
        // Letters written together strike at once, so "kh" is kick and shaker on one step. Keep
        // eight steps to a row: a ninth in the bass or chord row would index past the chords of
        // the bar.
        Groove run = new("1 1 5 1 8 1 5 1", Pizzicato, "x . x x . x x .", "kh w sh w kh w sh s");

        return Song.Of(150, swing: 0,
        [
            new(call, march, Trumpet), new(scramble, run, Xylophone),
            new(call, run, Clarinet, Chime), new(scramble, march, Organ),
        ], nameof(Hurry));
    }
}
