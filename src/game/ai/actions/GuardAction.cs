namespace LastBell.Game;

/// <summary>An action with the guard's parts at hand. Each machine runs its own copy, so it may keep working fields.</summary>
public abstract class GuardAction : FSMAction
{
    protected BaseStateMachine Machine { get; private set; } = null!;
    protected EnemyAI AIEnemy => Machine.Require<EnemyAI>();
    protected NavigationAgent Agent => Machine.Require<NavigationAgent>();
    protected Animator Animator => Machine.Require<Animator>();

    /// <summary>Not every guard has eyes.</summary>
    protected FieldOfView? Sight => Machine.GetComponent<FieldOfView>();

    protected static Vector3 PlayerPosition => ReferenceManager.Instance.player.Position;

    public sealed override void Enter(BaseStateMachine stateMachine)
    {
        Machine = stateMachine;
        OnEnter();
    }

    public sealed override void Execute(BaseStateMachine stateMachine) => OnStep();
    public sealed override void Exit(BaseStateMachine stateMachine) => OnExit();

    protected abstract void OnEnter();
    protected virtual void OnStep() { }
    protected virtual void OnExit() { }

    protected void Walk() => AIEnemy.StartPatrol(Agent);
    protected void Stop() => AIEnemy.StopPatrol(Agent);
    protected void ShowSpeed() => Animator.SetFloat(AIAnimationParameters.AISpeed, Agent.speed);
    protected void FacePlayer() => Machine.Transform.LookAt(PlayerPosition with { Y = Machine.Transform.Position.Y });

    /// <summary>Speaks the line of a state; by default, of the one being entered.</summary>
    protected void Say(AIStates? line = null) =>
        ReferenceManager.Instance.voices.PlayNPCVoiceOver(Machine.character, line ?? Machine.CurrentState.state);
}
