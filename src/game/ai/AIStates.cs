namespace LastBell.Game;

/// <summary>The identities of a guard's states.</summary>
public enum AIStates
{
    None, Patrol, Detect, Pursue, RemainInState, Casual, Activate, Deactivate, Rest, Catch, Pause, Idle, Chase, Return, Enter,
    CatchRollCall, HitReaction, Stunned,
}

public enum AICharacters { Warden, Guard }
