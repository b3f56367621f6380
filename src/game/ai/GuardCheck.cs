/*
 * Walks an object tree and turns each component's set-up mistakes into lines of text. A switch on
 * the component's type picks the checks, and a state machine has its whole graph followed from the
 * initial state. The results are lazy, so the checks run only as the caller enumerates them.
 */
namespace LastBell.Game;

/// <summary>Finds the mistakes in the set-up of guards and guides that would otherwise show only in play.</summary>
public static class GuardCheck
{
    /// <summary>A line for each empty graph slot, empty route and link without a spline in a tree, active or not.</summary>
    public static IEnumerable<string> Faults(SceneObject root) =>
        from component in root.FindAllInChildren<Component>(includeInactive: true)
        from fault in FaultsOf(component)
        select $"{component}: {fault}";

    /// <summary>
    /// The "not { IsComplete: true }" patterns also match null, so a missing spline and an
    /// unfinished one give the same fault.
    /// </summary>
    static IEnumerable<string> FaultsOf(Component component) => component switch
    {
        BaseStateMachine machine => FaultsOf(machine),
        PatrolRoute { _patrolPoints: [] } => ["the route is empty"],
        GuidePatrol { path.IsEmpty: true, Enabled: true, Owner.IsActive: true } => ["the path is empty"],
        LevelController level => FaultsOf(level),
        GuideWaypoint { isLink: true, linkSpline: not { IsComplete: true } } => ["the link has no spline"],
        NavigationLink link when link.FindInChildren<Spline>(includeInactive: true) is not { IsComplete: true } =>
            ["the link has no spline"],
        _ => [],
    };

    /// <summary>
    /// A task without guide paths passes. Otherwise it needs one path for each guide, none empty:
    /// two guides and one path give a fault.
    /// </summary>
    static IEnumerable<string> FaultsOf(LevelController level) =>
        from task in level.levelTasks
        where task.guidePaths.Length > 0
            && (task.guidePaths.Length != level.GuideAI.Length || task.guidePaths.Any(each => each.path.IsEmpty))
        select $"a guide has no path in \"{task.taskObjective}\"";

    static IEnumerable<string> FaultsOf(BaseStateMachine machine)
    {
        if (machine._initialState is not State first)
        {
            yield return "there is no initial state";
            yield break;
        }

        // The list grows while the loop reads it, and a state is added only once, so graphs with
        // cycles still come to an end.
        List<State> reached = [first];
        for (int i = 0; i < reached.Count; i++)
        {
            var state = reached[i];
            if (state.Action.Contains(null!))
                yield return $"{state.state} has an empty action slot";
            if (state.Action.Any(action => action is EnterAction) && machine.Find<PatrolPoints>()?.enterPoint is null)
                yield return $"{state.state} has no enter point";
            // The state itself stands at i, so a smaller index means an earlier state has the same
            // identity. Only the later one is reported.
            if (reached.FindIndex(other => other.state == state.state) < i)
                yield return $"there are two states called {state.state}";

            foreach (var transition in state.Transitions)
            {
                if (transition is not { Decision: not null, TrueState: not null, FalseState: not null })
                    yield return $"{state.state} has a transition with an empty slot";
                // OfType drops empty slots and targets that are not a State, so a broken
                // transition is reported above without stopping the walk.
                foreach (var target in new[] { transition?.TrueState, transition?.FalseState }.OfType<State>())
                {
                    // A fallback transition is followed only to the state whose identity is the
                    // machine's FallBack; its other targets count as reached only if another path
                    // leads there.
                    if (!reached.Contains(target) && (!transition!.isFallBackTransition || target.state == machine.FallBack))
                        reached.Add(target);
                }
            }
        }
    }
}
