namespace FSM;

/// <summary>Runs its actions, then tests all of its transitions: of several that fire in one step, the last wins.</summary>
public sealed class State : BaseState
{
    public List<FSMAction> Action = [];
    public List<Transition> Transitions = [];

    /// <summary>This machine's own copies, which keep their working fields from visit to visit.</summary>
    public List<FSMAction> ActionsList { get; private set; } = [];

    public List<Transition> TransitionList { get; private set; } = [];

    public override void Init()
    {
        ActionsList = [.. Action.Select(DataAssetExtension.Clone).OfType<FSMAction>()];
        TransitionList = [.. Transitions.Select(DataAssetExtension.Clone).OfType<Transition>()];
        TransitionList.ForEach(transition => transition.Init());
    }

    public override void Execute(BaseStateMachine machine)
    {
        foreach (var action in ActionsList)
            action.Execute(machine);
        foreach (var transition in TransitionList)
            transition.Execute(machine);
    }

    public override void EnterState(BaseStateMachine machine)
    {
        foreach (var action in ActionsList)
            action.Enter(machine);
    }

    public override void ExitState(BaseStateMachine machine)
    {
        foreach (var action in ActionsList)
            action.Exit(machine);
    }
}
