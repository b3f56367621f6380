/*
 * Keeps tweens with their start times and, when shown at some progress, turns it into a time and
 * seeks each entry to its own share of that time. The last time shown tells whether play has
 * turned backwards, which needs entries undone in reverse.
 */
namespace LastBell.Engine;

/// <summary>Tweens, pauses and calls laid out on one timeline, itself a tween.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> entries = [];
    float length, lastStart, shown;

    internal Sequence(IMortal target) : base(target, Ease.Linear) { }

    private protected override float Length => length;

    /// <summary>Plays after everything so far.</summary>
    public Sequence Then(Tween tween) => At(lastStart = length, tween);

    public Sequence Then(Action call) => Then(Over(Target, 0, _ => { }).OnComplete(call));

    /// <summary>Plays together with the last one added by <see cref="Then(Tween)"/>.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    public Sequence At(float seconds, Tween tween)
    {
        Tweens.Withdraw(tween);
        entries.Add((seconds, tween));
        // An entry that ends earlier does not shorten the timeline: 2 seconds added at 1 give at
        // least 3.
        length = Math.Max(length, seconds + tween.TotalLength);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        // After a pause of 1 on a length of 2, With starts at 2, beside the pause, and Then at 3.
        lastStart = length;
        length += seconds;
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindEntries();
    }

    private protected override void Show(float progress)
    {
        float time = progress * length;
        if (time < shown)
        {
            ShowBackwards(time);
        }
        else
        {
            for (int i = 0; i < entries.Count && IsActive; i++)
                entries[i].Tween.Seek(time - entries[i].Start);
        }
        shown = time;
    }

    private protected override void EndLoop()
    {
        Show(1);
        RewindEntries();
    }

    void ShowBackwards(float time)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var (start, tween) = entries[i];
            // Skips entries that had not started or are already over at the new time. Going from 3
            // back to 1, an entry from 0 to 1 is left alone, and one from 0.5 to 2 is rewound and
            // sought to 0.5.
            if (start > shown || start + tween.TotalLength <= time)
                continue;
            tween.Rewind();
            if (tween.TotalLength > 0)
                tween.Seek(Math.Max(0, time - start));
        }
    }

    void RewindEntries()
    {
        shown = 0;
        foreach (var (_, tween) in entries)
            tween.Rewind();
    }
}
