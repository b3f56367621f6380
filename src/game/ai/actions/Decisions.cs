/*
 * Lets a state graph's transitions ask yes-or-no questions about a guard. Most of the classes only
 * hand FlagDecision a getter, which it applies to the EnemyAI of the machine being decided, so
 * they keep no state of a guard themselves.
 */
namespace LastBell.Game;

/// <summary>Answers with one of a guard's flags.</summary>
public abstract class FlagDecision(Func<EnemyAI, bool> flag) : Decision
{
    public sealed override bool Decide(BaseStateMachine state) => flag(state.Require<EnemyAI>());
}

public sealed class ActivateDecision() : FlagDecision(enemy => enemy.HasActivated);
public sealed class AIAreaDecision() : FlagDecision(enemy => enemy.InsideAIArea);
public sealed class CatchDecision() : FlagDecision(enemy => enemy.CatchPlayer);
/// <summary>
/// True only from the end of the wait after detection until StartChasing clears the flag.
/// </summary>
public sealed class ChaseDecision() : FlagDecision(enemy => enemy.StartChase);
public sealed class DetectDecision() : FlagDecision(enemy => enemy.HasDetected);
public sealed class EneterDecision() : FlagDecision(enemy => enemy.Entered);
public sealed class IdleDecision() : FlagDecision(enemy => enemy.Idle);
public sealed class PatrolDecision() : FlagDecision(enemy => enemy.ActivePatrol);
public sealed class PauseDecision() : FlagDecision(enemy => enemy.DoPause);
/// <summary>
/// Set together with StartChase but not cleared when the run begins; it lasts until an escape, a
/// deactivation or a new detection.
/// </summary>
public sealed class PursueDecision() : FlagDecision(enemy => enemy.StartPursuit);
public sealed class ReactionDecision() : FlagDecision(enemy => enemy.HitReaction);
public sealed class RestDecision() : FlagDecision(enemy => enemy.DoRest);
public sealed class ReturnDecisiom() : FlagDecision(enemy => enemy.ReturnIdle);
public sealed class SlipFallDecision() : FlagDecision(enemy => enemy.IsStunned);

public sealed class InLineOfSightDecision : Decision
{
    public override bool Decide(BaseStateMachine state) => state.Require<FieldOfView>().canSeePlayer;
}
