namespace LastBell.Engine;

enum WaitKind { NextFrame, Seconds, RealSeconds, Until, EndOfFrame, PhysicsStep, Steps }

/// <summary>What a routine yields to pause itself.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Game seconds, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Asked at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());
    public static Wait For(Routine routine) => While(() => routine.IsRunning);
    public static Wait For(Tween tween) => While(() => tween.IsActive);

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>Steps that show a share of 0 at once, a larger one in each frame, and exactly 1 after that many game seconds.</summary>
    public static IEnumerable<Wait> Over(float seconds, Action<float> show)
    {
        for (float elapsed = 0; elapsed < seconds;)
        {
            show(elapsed / seconds);
            elapsed += Clock.Delta;
            yield return NextFrame;
        }
        show(1);
    }
}
