namespace LastBell.Game;

/// <summary>A routine with a result. Its steps yield waits or values, and the last one yielded is kept.</summary>
public sealed class CoroutineWithData
{
    readonly IEnumerable<object?> target;

    public CoroutineWithData(Component owner, IEnumerable<object?> target)
    {
        this.target = target;
        Routine = owner.Run(Advance());
    }

    public Routine Routine { get; }
    public object? result { get; private set; }

    IEnumerable<Wait> Advance()
    {
        foreach (object? step in target)
        {
            result = step;
            yield return step as Wait? ?? Wait.NextFrame;
        }
    }
}
