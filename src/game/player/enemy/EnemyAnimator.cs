/*
 * Copies the enemy's state indices, speeds, health and grounding into animator parameters every
 * late frame, and fires a trigger when its state changes. OnStart looks up the enemy first,
 * because the subscription and the copying both go through it.
 */
namespace Halvern.Tumblekit;

/// <summary>Feeds the enemy's condition to its model's animator.</summary>
public class EnemyAnimator : Component
{
    public required Animator animator;
    public AnimatorKey stateName = "State";
    public AnimatorKey lastStateName = "Last State";
    public AnimatorKey lateralSpeedName = "Lateral Speed";
    public AnimatorKey verticalSpeedName = "Vertical Speed";
    public AnimatorKey healthName = "Health";
    public AnimatorKey isGroundedName = "Is Grounded";
    public AnimatorKey onStateChangedName = "On State Changed";

    Enemy m_enemy = null!;

    protected virtual void InitializeEnemy() => m_enemy = Get<Enemy>();

    protected virtual void InitializeAnimatorTriggers() =>
        m_enemy.states.events.onChange.Add(() => animator.Trigger(onStateChangedName));

    protected override void OnStart()
    {
        InitializeEnemy();
        InitializeAnimatorTriggers();
    }

    protected override void OnLateFrame()
    {
        animator.SetInt(stateName, m_enemy.states.index);
        animator.SetInt(lastStateName, m_enemy.states.lastIndex);
        // A magnitude without direction; lateralVelocity reads as zero below 0.01, so a nearly
        // still enemy gives exactly 0.
        animator.SetFloat(lateralSpeedName, m_enemy.lateralVelocity.Length());
        // Signed along the enemy's own up, so a fall is negative.
        animator.SetFloat(verticalSpeedName, m_enemy.verticalSpeed);
        animator.SetInt(healthName, m_enemy.health.current);
        animator.SetBool(isGroundedName, m_enemy.isGrounded);
    }
}
