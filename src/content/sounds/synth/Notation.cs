namespace LastBell.Content;

/// <summary>
/// Music as text. A line is a row of equal steps, each a note ("C5", "F#4", "Bb3"), a hold ("-") or a rest ("."); bar lines ("|")
/// are only for the eye. A pitch counts semitones, with middle C (C4) at 60.
/// </summary>
static class Notation
{
    public static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);

    public static int Pitch(string note) => Semitone(note) + 12 * (note[^1] - '0' + 1);

    public static string[] Steps(string line) => line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>What sounds in a line: its symbol, the step at which it starts and how many steps it is held for.</summary>
    public static IEnumerable<(string Symbol, int Start, int Length)> Events(string line)
    {
        string[] steps = Steps(line);
        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i] is not ("-" or "."))
                yield return (steps[i], i, 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count());
        }
    }

    /// <summary>The semitones above C of a chord such as "F", "Dm", "Bb" or "A7", root first.</summary>
    public static int[] Chord(string name)
    {
        int root = Semitone(name), third = root + (name.Contains('m') ? 3 : 4);
        return name.EndsWith('7') ? [root, third, root + 7, root + 10] : [root, third, root + 7];
    }

    /// <summary>The pitch of that semitone in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int From(int lowest, int semitone) => lowest + ((semitone - lowest) % 12 + 12) % 12;

    static int Semitone(string name) =>
        "C D EF G A B".IndexOf(name[0]) + name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
}
