namespace FSM;

/// <summary>A node of a state graph. Graphs are shared and never change; each machine runs copies of their states.</summary>
public class BaseState : DataAsset
{
    /// <summary>Its identity: a graph has one state for each value at most.</summary>
    public AIStates state;

    public virtual void Init() { }
    public virtual void Execute(BaseStateMachine machine) { }
    public virtual void EnterState(BaseStateMachine machine) { }
    public virtual void ExitState(BaseStateMachine machine) { }
}

/// <summary>As the target of a transition: stay in the present state.</summary>
public sealed class RemainInState : BaseState;

/// <summary>Something a state does.</summary>
public abstract class FSMAction : DataAsset
{
    public virtual void Execute(BaseStateMachine stateMachine) { }
    public virtual void Enter(BaseStateMachine stateMachine) { }
    public virtual void Exit(BaseStateMachine stateMachine) { }
}

/// <summary>A question that a transition asks. It may be asked twice in a step, so it must change nothing.</summary>
public abstract class Decision : DataAsset
{
    public abstract bool Decide(BaseStateMachine state);
}
