namespace Halvern.Tumblekit;

/// <summary>Standing still while the clip of an interaction plays through once.</summary>
public class ActivityPlayerState : StopPlayerState
{
    public AnimatorKey activityState = "Base Layer.Activity";

    Animator animator = null!;

    protected override void OnEnter(Player player)
    {
        animator = player.Get<PlayerAnimator>().animator;
        base.OnEnter(player);

        // After one activity straight upon another, the finished clip would end the new one in its first step.
        if (animator.IsIn(activityState))
            animator.Play(activityState);
    }

    protected override void OnExit(Player player) => player.playerEvents.ActivityEnded.Invoke();

    protected override void OnStep(Player player)
    {
        if (animator.IsIn(activityState) && animator.Progress() >= 1)
            player.states.Change<IdlePlayerState>();
    }
}
