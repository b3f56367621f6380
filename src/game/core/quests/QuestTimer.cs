namespace LastBell.Game;

/// <summary>Counts a quest period down in real seconds. At most one period ends per start: time away is not caught up.</summary>
public abstract class QuestTimer : Component
{
    static readonly TimeSpan Tick = TimeSpan.FromSeconds(1);

    Routine? countdown;

    public TimeSpan remainingTime { get; protected set; }

    protected static PreferenceStore Store => Storage.Preferences;

    /// <summary>Counts down from <paramref name="remaining"/>; a period that is already over ends at once.</summary>
    protected void CountDown(TimeSpan remaining)
    {
        countdown?.Stop();
        remainingTime = remaining;
        if (remaining > TimeSpan.Zero)
            countdown = Run(Count());
        else
            EndPeriod();
    }

    /// <summary>The label that shows the time left.</summary>
    protected abstract Label Display { get; }

    protected abstract string Describe(TimeSpan remaining);
    protected abstract void EndPeriod();

    IEnumerable<Wait> Count()
    {
        for (; remainingTime > TimeSpan.Zero; remainingTime -= Tick)
        {
            Display.text = Describe(remainingTime);
            yield return Wait.RealSeconds(1);
        }
        EndPeriod();
    }
}
