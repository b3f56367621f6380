namespace FSM;

/// <summary>Leads to one state on a yes and to another on a no. Either may be a <see cref="RemainInState"/>.</summary>
public sealed class Transition : DataAsset
{
    /// <summary>
    /// Fires only towards the machine's <see cref="BaseStateMachine.FallBack"/>, so that graphs can share a state.
    /// </summary>
    public bool isFallBackTransition;

    public Decision? Decision;
    public BaseState? TrueState, FalseState;

    Decision? decisionInstance;

    public void Init() => decisionInstance = DataAssetExtension.Clone(Decision);

    public void Execute(BaseStateMachine stateMachine)
    {
        if (decisionInstance is null)
            return;
        if (decisionInstance.Decide(stateMachine) && TrueState is not RemainInState)
            stateMachine.ChangeState(TrueState!, isFallBackTransition);
        else if (!decisionInstance.Decide(stateMachine) && FalseState is not RemainInState)
            stateMachine.ChangeState(FalseState!, isFallBackTransition);
    }
}
