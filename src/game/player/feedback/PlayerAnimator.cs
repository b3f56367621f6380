/*
 * Reaches the animator by two routes. In each late frame the player's speeds, health, flags and
 * state indices are copied into parameters, while a change of state first runs any forced cut and
 * then fires a trigger. States are known to the animator by their place in the state manager's
 * list, so reordering that list changes what the parameters and forced transitions mean. Activity
 * clips arrive separately, through a game event listened to from OnEnable.
 */
namespace Halvern.Tumblekit;

/// <summary>Feeds the player's condition to his model's animator, and swaps in the clip of each activity.</summary>
public class PlayerAnimator : Component
{
    /// <summary>An animator state to cut to, without a blend, whenever the player state of that index is left.</summary>
    public sealed record ForcedTransition(int fromStateId, int animationLayer, string toAnimationState);

    public required Animator animator;

    public AnimatorKey stateName = "State";
    public AnimatorKey lastStateName = "Last State";
    public AnimatorKey lateralSpeedName = "Lateral Speed";
    public AnimatorKey verticalSpeedName = "Vertical Speed";
    public AnimatorKey lateralAnimationSpeedName = "Lateral Animation Speed";
    public AnimatorKey healthName = "Health";
    public AnimatorKey jumpCounterName = "Jump Counter";
    public AnimatorKey isGroundedName = "Is Grounded";
    public AnimatorKey isHoldingName = "Is Holding";
    public AnimatorKey onStateChangedName = "On State Changed";
    public AnimatorKey isGrabName = "Is Grabbing";
    public float minLateralAnimationSpeed = 0.5f;
    public List<ForcedTransition> forcedTransitions = [];

    /// <summary>
    /// Filled once at start, so later edits to the public list have no effect.
    /// </summary>
    readonly Dictionary<int, ForcedTransition> m_forcedTransitions = [];
    Player m_player = null!;

    /// <summary>
    /// Only swaps the clip; it does not start the activity's animation.
    /// </summary>
    public void ActivityPerform(AnimationClip clip) => animator.Override("Activity", clip);

    protected override void OnEnable() => Listen(GameEventsManager.PerformActivity, ActivityPerform);

    protected override void OnStart()
    {
        // Has to come first, as the trigger setup below subscribes through m_player.
        InitializePlayer();
        InitializeForcedTransitions();
        InitializeAnimatorTriggers();
    }

    protected override void OnLateFrame() => HandleAnimatorParameters();

    protected virtual void InitializePlayer()
    {
        m_player = Get<Player>();
        m_player.states.events.onChange.Add(HandleForcedTransitions);
    }

    protected virtual void InitializeForcedTransitions()
    {
        // When two entries name the same state, the first in the list wins and the other is
        // ignored.
        foreach (var transition in forcedTransitions)
            m_forcedTransitions.TryAdd(transition.fromStateId, transition);
    }

    protected virtual void InitializeAnimatorTriggers() =>
        m_player.states.events.onChange.Add(() => animator.Trigger(onStateChangedName));

    protected virtual void HandleForcedTransitions()
    {
        // The state manager raises onChange after it has stored the state it left, so lastIndex
        // already points to that one.
        if (m_forcedTransitions.TryGetValue(m_player.states.lastIndex, out var transition))
            animator.Play(transition.toAnimationState, transition.animationLayer);
    }

    protected virtual void HandleAnimatorParameters()
    {
        float lateralSpeed = m_player.lateralVelocity.Length(), topSpeed = m_player.stats.current.topSpeed;
        animator.SetInt(stateName, m_player.states.index);
        // This is -1 until a first state has been left.
        animator.SetInt(lastStateName, m_player.states.lastIndex);
        animator.SetFloat(lateralSpeedName, lateralSpeed);
        animator.SetFloat(verticalSpeedName, m_player.verticalSpeed);
        // Playback follows the share of top speed but never drops below the minimum: with 0.5 and
        // a top speed of 10, speed 2 gives 0.5 and speed 8 gives 0.8. A top speed of zero skips
        // the division and gives the minimum.
        animator.SetFloat(lateralAnimationSpeedName,
            Math.Max(minLateralAnimationSpeed, topSpeed > 0 ? lateralSpeed / topSpeed : 0));
        animator.SetInt(healthName, m_player.health.current);
        animator.SetInt(jumpCounterName, m_player.jumpCounter);
        animator.SetBool(isGroundedName, m_player.isGrounded);
        animator.SetBool(isHoldingName, m_player.holding);
        animator.SetBool(isGrabName, m_player.grabbing);
    }
}
