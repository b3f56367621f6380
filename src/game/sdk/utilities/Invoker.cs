namespace LastBell.Game;

public static class Invoker
{
    /// <summary>Calls <paramref name="function"/> after game seconds, unless its owner is gone by then.</summary>
    public static Routine? Invoke(Component? owner, Action function, float delay) => owner.OrNone()?.RunAfter(delay, function);
}
