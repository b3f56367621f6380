/*
 * Runs iterators that yield waits, a stretch at a time. Begin runs a routine at once to its first
 * wait; after that, Resume is called with a phase and moves on the routines whose wait is over in
 * that phase. Stopping only empties a routine's stack, and the list is cleared of finished ones
 * after each pass.
 */
namespace LastBell.Engine;

enum RoutinePhase { PhysicsStep, Frame, EndOfFrame }

/// <summary>A sequence of steps and waits, begun with <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    /// <summary>
    /// The top is the sequence now running; those below wait for it to finish.
    /// </summary>
    readonly Stack<IEnumerator<Wait>> calls = new(1);
    Wait wait;
    double due;
    int frameYielded;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        calls.Push(steps.GetEnumerator());
    }

    public bool IsRunning => calls.Count > 0 && !Owner.IsDestroyed;

    internal Component Owner { get; }

    public void Stop() => calls.Clear();

    /// <summary>Runs to the next wait, if the present one is over. With no phase given, it does not wait at all.</summary>
    internal void Resume(RoutinePhase? phase)
    {
        try
        {
            if (IsRunning && (phase is null || IsWaitOver(phase.Value)))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Failure(Owner, exception);
        }
    }

    /// <summary>
    /// Waits other than the end of a frame or a physics step are checked only in the Frame phase,
    /// and not in the frame that yielded them, so even a zero wait lasts until a later frame.
    /// </summary>
    bool IsWaitOver(RoutinePhase phase)
    {
        var clock = Simulation.Current.Clock;
        return wait.Kind switch
        {
            WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
            WaitKind.PhysicsStep => phase == RoutinePhase.PhysicsStep,
            _ when phase != RoutinePhase.Frame || clock.Frame == frameYielded => false,
            WaitKind.Until => ((Func<bool>)wait.Subject!)(),
            _ => clock.HasReached(due, wait.Kind == WaitKind.RealSeconds),
        };
    }

    void RunToNextWait()
    {
        while (calls.TryPeek(out var call))
        {
            bool yielded = call.MoveNext();
            // The step may have stopped its own routine, which empties the stack; popping it below
            // would then throw.
            if (calls.Count == 0)
                return;
            if (!yielded)
            {
                calls.Pop();
                continue;
            }

            // Nested steps are pushed and started at once, and a condition that already holds is
            // no wait at all. Otherwise the due time is fixed here: half a second yielded at 12 is
            // due at 12.5.
            wait = call.Current;
            if (wait.Subject is IEnumerable<Wait> steps)
            {
                calls.Push(steps.GetEnumerator());
            }
            else if (wait.Subject is not Func<bool> condition || !condition())
            {
                var clock = Simulation.Current.Clock;
                frameYielded = clock.Frame;
                due = clock.Read(wait.Kind == WaitKind.RealSeconds) + wait.Duration;
                return;
            }
        }
    }
}

static class Routines
{
    static readonly PerGame<List<Routine>> running = new(() => []);

    public static Routine Begin(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Owner.IsActive)
        {
            routine.Stop();
            return routine;
        }
        // Listed before its first run, so that StopAll called from the first step finds it.
        running.Value.Add(routine);
        routine.Resume(phase: null);
        return routine;
    }

    public static IEnumerable<Wait> WaitThen(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    public static void Resume(RoutinePhase phase)
    {
        var routines = running.Value;
        // The count is taken first, so routines begun during the pass, which already ran to their
        // first wait, are not resumed until the next one.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(phase);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>Stops the routines of a component, or of every component of an object.</summary>
    public static void StopAll(IMortal owner)
    {
        foreach (var routine in running.Value)
        {
            if (routine.Owner == owner || routine.Owner.Owner == owner)
                routine.Stop();
        }
    }
}
