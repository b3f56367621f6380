namespace FSM;

/// <summary>Runs a state graph for one guard, a tick to each physics step.</summary>
public sealed class BaseStateMachine : Component
{
    /// <summary>Whose voice the actions speak with.</summary>
    public AICharacters character;

    public BaseState? _initialState;

    /// <summary>The only state that a fallback transition may lead to.</summary>
    public AIStates fallbackState;

    readonly Dictionary<Type, Component> _cachedComponents = [];
    readonly List<BaseState> transitionedStates = [];

    public BaseState CurrentState { get; set; } = null!;
    public AIStates PreviousState { get; private set; }
    public AIStates FallBack => fallbackState;

    public void ChangeState(BaseState newState, bool isFallBack)
    {
        if (isFallBack && newState.state != fallbackState)
            return;

        PreviousState = CurrentState.state;
        CurrentState.ExitState(this);
        int pooled = CheckStatesPool(newState.state);
        CurrentState = pooled >= 0 ? transitionedStates[pooled] : AddToPool(newState);
        CurrentState.EnterState(this);
    }

    /// <summary>Where this machine's copy of a state is in its pool, or -1 before the first visit.</summary>
    public int CheckStatesPool(AIStates checkState)
    {
        for (int i = 0; i < transitionedStates.Count; i++)
        {
            if (transitionedStates[i].state == checkState)
                return i;
        }
        return -1;
    }

    /// <summary>A component of the guard's own object, or none. It is remembered once found.</summary>
    public T? GetComponent<T>() where T : Component
    {
        if (!_cachedComponents.TryGetValue(typeof(T), out var component) && (component = Find<T>()) is not null)
            _cachedComponents[typeof(T)] = component;
        return (T?)component;
    }

    /// <summary>As <see cref="GetComponent"/>, for a component that the graph cannot do without.</summary>
    public T Require<T>() where T : Component => GetComponent<T>() ?? Get<T>();

    protected override void OnWake() => CurrentState = AddToPool(_initialState);

    protected override void OnEnable() => CurrentState.EnterState(this);

    protected override void OnPhysicsStep() => CurrentState.Execute(this);

    BaseState AddToPool(BaseState? authored)
    {
        var copy = DataAssetExtension.Clone(authored)!;
        copy.Init();
        transitionedStates.Add(copy);
        return copy;
    }
}
