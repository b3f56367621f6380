/*
 * Holds a guard still while he is paused, hit or stunned. Entering halts his agent, and leaving
 * does not set it going again, so the next state has to do that.
 */
namespace LastBell.Game;

public sealed class PauseAction : GuardAction
{
    protected override void OnEnter()
    {
        Stop();
        Animator.SetBool(AIAnimationParameters.AIPause, true);
    }

    protected override void OnExit() => Animator.SetBool(AIAnimationParameters.AIPause, false);
}

/// <summary>Flinches from a hit.</summary>
public sealed class ReactionAction : GuardAction
{
    protected override void OnEnter()
    {
        Sight?.StopFOV();
        Stop();
        Animator.Trigger(AIAnimationParameters.AIHit);
        // Starts the wait that clears HitReaction; until then ReactionDecision keeps answering
        // yes.
        AIEnemy.HitEnemy();
    }

    protected override void OnExit() => Sight?.StartFOV();
}

public sealed class StunnedAction : GuardAction
{
    protected override void OnEnter()
    {
        // When this wait ends, the hit count is cleared along with the flag, so the next stun
        // takes the full number of hits again.
        AIEnemy.StunEnemy();
        Sight?.StopFOV();
        Stop();
        Animator.SetBool(AIAnimationParameters.AIStunned, true);
    }

    protected override void OnExit()
    {
        Animator.SetBool(AIAnimationParameters.AIStunned, false);
        Sight?.StartFOV();
    }
}
