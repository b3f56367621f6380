namespace LastBell.Game;

/// <summary>Stands at home, blind, until it is time for the next round.</summary>
public sealed class IdleAction : GuardAction
{
    protected override void OnEnter()
    {
        Machine.Require<FieldOfView>().StopFOV();
        Stop();
        ShowSpeed();
        Machine.Require<RandomAI>().IdleStateReached();
        AIEnemy.Entered = false;
    }
}

/// <summary>Walks to the enter point and makes an entrance.</summary>
public sealed class EnterAction : GuardAction
{
    protected override void OnEnter()
    {
        Walk();
        Agent.SetDestination(Machine.Require<PatrolPoints>().enterPoint!.Position);
    }

    protected override void OnStep()
    {
        if (!Agent.Enabled)
            return;
        if (Agent.HasArrived)
        {
            Stop();
            AIEnemy.EnterRoom();
        }
        ShowSpeed();
    }

    protected override void OnExit() => Sight?.StartFOV();
}

/// <summary>
/// Walks the round. He finishes the walk he was on first, so after a chase he looks where he last saw the player.
/// </summary>
public sealed class PatrolAction : GuardAction
{
    protected override void OnEnter()
    {
        Sight?.StartFOV();
        Walk();
    }

    protected override void OnStep()
    {
        ShowSpeed();
        var route = Machine.Require<PatrolPoints>();
        if (route.HasReached(Agent))
            Agent.SetDestination(route.GetNext().Position);
    }

    protected override void OnExit()
    {
        Stop();
        ShowSpeed();
    }
}

/// <summary>Walks home and takes up the pose of the home marker.</summary>
public abstract class HomewardAction : GuardAction
{
    Transform Home => Machine.Require<RandomAI>().initialPosition;

    protected override void OnEnter()
    {
        Animator.SetBool(AIAnimationParameters.AIPursue, false);
        Walk();
        Agent.SetDestination(Home.Position);
    }

    protected override void OnStep()
    {
        if (!Agent.Enabled)
            return;
        if (Agent.HasArrived)
        {
            AIEnemy.AssignInitialPosition(Home);
            Stop();
            OnHome();
        }
        ShowSpeed();
    }

    protected virtual void OnHome() { }
}

public sealed class ReturnAction : HomewardAction
{
    protected override void OnHome() => AIEnemy.Idle = true;
}

public sealed class DeActivateAction : HomewardAction
{
    protected override void OnExit() => Stop();
}

/// <summary>Passes the time at a sentry's post.</summary>
public sealed class CasualAction : GuardAction
{
    protected override void OnEnter()
    {
        var pursuitData = Machine.Require<PursuitAI>();
        AIEnemy.AssignInitialPosition(pursuitData.startAnimationPosition);
        Animator.Override("Casual", pursuitData.startAnimation);
        Animator.Play(AIAnimationParameters.AICasualLayer);
    }
}
