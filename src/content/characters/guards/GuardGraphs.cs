using static LastBell.Game.AIStates;

namespace LastBell.Content;

/// <summary>
/// The guards' state graphs, each given by its first state. Of the transitions that fire in one step the last wins, so every
/// state lists its own from the least urgent to the most.
/// </summary>
public static class GuardGraphs
{
    static readonly RemainInState Stay = new() { state = AIStates.RemainInState };
    static readonly State Caught = Doing(Catch, new CatchAction());

    /// <summary>Walks his round, and runs after the player for as long as he is in a watch zone.</summary>
    public static State ZoneGuard { get; } = MakeZoneGuard();

    /// <summary>Walks his round, and runs after the player until he loses sight of him.</summary>
    public static State Lookout { get; } = MakeLookout();

    /// <summary>Waits at home, makes an entrance, keeps a lookout for a while and goes home again.</summary>
    public static State Warden { get; } = MakeWarden();

    /// <summary>
    /// Idles at his post until the player enters his area, and goes back when he leaves it. Nothing tells him to rest, so after
    /// the first time he stands there awake.
    /// </summary>
    public static State Sentry { get; } = MakeSentry();

    public static State RollCallCatcher { get; } = Doing(CatchRollCall, new CatchRollAction());

    static State MakeZoneGuard()
    {
        State patrol = Doing(Patrol, new PatrolAction()), detect = Doing(Detect, new DetectAction());
        var pursue = Doing(Pursue, new PursueAction());
        var paused = PausedThen(patrol);
        detect.If<PursueDecision>(pursue).Unless<DetectDecision>(patrol).If<PauseDecision>(paused);
        pursue.Unless<DetectDecision>(patrol).Hunting(paused, patrol);
        return patrol.If<DetectDecision>(detect).If<PauseDecision>(paused);
    }

    static State MakeLookout()
    {
        var patrol = Doing(Patrol, new PatrolAction());
        var paused = PausedThen(patrol);
        return patrol.If<InLineOfSightDecision>(Sighting(patrol, paused)).If<PauseDecision>(paused);
    }

    static State MakeWarden()
    {
        State idle = Doing(Idle, new IdleAction()), enter = Doing(Enter, new EnterAction());
        State patrol = Doing(Patrol, new PatrolAction()), leave = Doing(Return, new ReturnAction());
        State paused = PausedThen(patrol), sighting = Sighting(patrol, paused);
        enter.If<EneterDecision>(patrol).If<PauseDecision>(paused);
        patrol.If<ReturnDecisiom>(leave).If<InLineOfSightDecision>(sighting).If<PauseDecision>(paused);
        leave.If<IdleDecision>(idle).If<InLineOfSightDecision>(sighting).If<PauseDecision>(paused);
        return idle.If<PatrolDecision>(enter);
    }

    static State MakeSentry()
    {
        State casual = Doing(Casual, new CasualAction()), activate = Doing(Activate, new ActivateAction());
        State pursue = Doing(Pursue, new PursueAction()), deactivate = Doing(Deactivate, new DeActivateAction());
        var paused = PausedThen(deactivate);
        activate.If<PursueDecision>(pursue).Unless<AIAreaDecision>(deactivate).If<PauseDecision>(paused);
        pursue.Unless<AIAreaDecision>(deactivate).Hunting(paused, deactivate);
        deactivate.If<RestDecision>(casual).If<AIAreaDecision>(pursue).If<PauseDecision>(paused);
        return casual.If<AIAreaDecision>(activate);
    }

    /// <summary>Ducking out of sight while he is still pointing is enough; after that he has to be outrun.</summary>
    static State Sighting(State patrol, State paused)
    {
        var chase = Doing(Chase, new ChaseAction()).Unless<InLineOfSightDecision>(patrol).Hunting(paused, patrol);
        var detect = Doing(Detect, new DetectAction());
        return detect.If<ChaseDecision>(chase).Unless<InLineOfSightDecision>(patrol).If<PauseDecision>(paused);
    }

    static State Doing(AIStates identity, FSMAction action) =>
        new() { Name = identity.ToString(), state = identity, Action = [action] };

    static State If<T>(this State from, State to) where T : Decision, new() =>
        from.With(new() { Decision = new T(), TrueState = to, FalseState = Stay });

    static State Unless<T>(this State from, State to) where T : Decision, new() =>
        from.With(new() { Decision = new T(), TrueState = Stay, FalseState = to });

    static State PausedThen(State resume) => Doing(Pause, new PauseAction()).Unless<PauseDecision>(resume);

    /// <summary>What can end or interrupt any run after the player.</summary>
    static State Hunting(this State running, State paused, State afterStun) => running
        .If<PauseDecision>(paused)
        .If<ReactionDecision>(Doing(HitReaction, new ReactionAction()).Unless<ReactionDecision>(running))
        .If<SlipFallDecision>(Doing(Stunned, new StunnedAction()).Unless<SlipFallDecision>(afterStun))
        .If<CatchDecision>(Caught);

    static State With(this State state, Transition transition)
    {
        state.Transitions.Add(transition);
        return state;
    }
}
