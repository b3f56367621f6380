namespace LastBell.Game;

/// <summary>Stops and points at the player, which gives him a head start.</summary>
public sealed class DetectAction : GuardAction
{
    protected override void OnEnter()
    {
        Stop();
        Animator.Trigger(AIAnimationParameters.AIDetect);
        AIEnemy.DetectedPlayer();
        FacePlayer();
        Say();
    }

    protected override void OnExit() => AIEnemy.StartFOVAfterChase();
}

/// <summary>A sentry starts up from his post.</summary>
public sealed class ActivateAction : GuardAction
{
    protected override void OnEnter()
    {
        Animator.Trigger(AIAnimationParameters.AIDetect);
        AIEnemy.DetectedPlayer();
        AIEnemy.AssignInitialPosition(Machine.Require<PursuitAI>().startPursuitPosition);
        FacePlayer();
    }
}

/// <summary>Runs after the player.</summary>
public abstract class RunningAction : GuardAction
{
    /// <summary>Seconds between paths to the player.</summary>
    public float waitTimeUpdate = 0.3f;

    /// <summary>How fast he turns towards the player, on top of the agent's own turning.</summary>
    public float anglePerSecond = 20;

    protected float timeSpent;

    protected override void OnEnter()
    {
        AIEnemy.StartChasing(Agent);
        Animator.SetBool(AIAnimationParameters.AIPursue, true);
    }

    protected override void OnStep()
    {
        if (!Agent.IsRunning)
            return;
        if (timeSpent >= waitTimeUpdate)
        {
            Animator.SetFloat(AIAnimationParameters.AISpeed, Agent.Velocity.Length());
            Agent.SetDestination(PlayerPosition);
            timeSpent = 0;
        }

        var guard = Machine.Transform;
        guard.Rotation =
            guard.Rotation.Approach(Quaternion.Facing((PlayerPosition - guard.Position).Flat), anglePerSecond * Clock.Delta);
        timeSpent += Clock.Delta;
    }

    protected override void OnExit()
    {
        Animator.SetBool(AIAnimationParameters.AIPursue, false);
        AIEnemy.StopChasing();
        Walk();
    }
}

/// <summary>Sets off at once.</summary>
public sealed class ChaseAction : RunningAction
{
    protected override void OnEnter()
    {
        base.OnEnter();
        timeSpent = waitTimeUpdate;
    }
}

/// <summary>Sets off with a shout.</summary>
public sealed class PursueAction : RunningAction
{
    protected override void OnEnter()
    {
        Agent.Enabled = true;
        base.OnEnter();
        HapticsManager.Instance.Vibrate(HapticPattern.MediumImpact);
        Say(AIStates.CatchRollCall);
    }
}

public sealed class CatchAction : GuardAction
{
    protected override void OnEnter()
    {
        Stop();
        Animator.Trigger(AIAnimationParameters.AICatch);
        AIEnemy.PlayerCaught();
        Say();
    }
}

/// <summary>Only the show of a catch: the roll call itself fails the player.</summary>
public sealed class CatchRollAction : GuardAction
{
    protected override void OnEnter()
    {
        Animator.Trigger(AIAnimationParameters.AICatch);
        Say();
    }
}
