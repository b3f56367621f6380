namespace Halvern.Tumblekit;

public sealed class EntityStateManagerEvents
{
    public readonly SceneEvent onChange = new();
    public readonly SceneEvent<Type> onEnter = new();
    public readonly SceneEvent<Type> onExit = new();
}

/// <summary>The state machine of any entity, for components that only listen to it.</summary>
public abstract class EntityStateManager : Component
{
    public readonly EntityStateManagerEvents events = new();
}

/// <summary>Steps one current state. The first of the list is current from the start, without being entered.</summary>
public abstract class TypedEntityStateManager<T> : EntityStateManager where T : TypedEntity<T>
{
    readonly Dictionary<Type, EntityState<T>> m_states = [];
    List<EntityState<T>> m_list = [];

    /// <summary>Where the transition under way leads, for as long as the old state is being left.</summary>
    EntityState<T>? m_destination;

    public EntityState<T>? current { get; private set; }
    public EntityState<T>? last { get; private set; }
    public T entity { get; private set; } = null!;

    public int index => m_list.IndexOf(current!);
    public int lastIndex => m_list.IndexOf(last!);

    public virtual void Change(int to)
    {
        if (to >= 0 && to < m_list.Count)
            Change(m_list[to]);
    }

    /// <summary>Does nothing when the type is not in the list.</summary>
    public virtual void Change<TState>() where TState : EntityState<T> => Change(m_states.GetValueOrDefault(typeof(TState)));

    /// <summary>
    /// Also leaves and re-enters the current state. A request made while a state is being left redirects that change.
    /// </summary>
    public virtual void Change(EntityState<T>? to)
    {
        if (to is null)
            return;
        bool isLeaving = m_destination is not null;
        m_destination = to;
        if (isLeaving)
            return;

        try
        {
            LeaveCurrent();
        }
        finally
        {
            (to, m_destination) = (m_destination, null);
        }
        current = to;
        current.Enter(entity);
        events.onEnter.Invoke(current.GetType());
        events.onChange.Invoke();
    }

    public virtual bool IsCurrentOfType(params ReadOnlySpan<Type> types)
    {
        foreach (var type in types)
        {
            if (current?.GetType() == type)
                return true;
        }
        return false;
    }

    public virtual bool ContainsStateOfType(Type type) => m_states.ContainsKey(type);

    public virtual void Step()
    {
        if (Clock.Scale > 0)
            current?.Step(entity);
    }

    public virtual void OnContact(Collider other)
    {
        if (Clock.Scale > 0)
            current?.OnContact(entity, other);
    }

    protected abstract List<EntityState<T>> GetStateList();

    protected virtual void InitializeEntity() => entity = Get<T>();

    protected virtual void InitializeStates()
    {
        m_list = GetStateList();
        foreach (var state in m_list)
            m_states.TryAdd(state.GetType(), state);
        current = m_list.FirstOrDefault();
    }

    protected override void OnStart()
    {
        InitializeEntity();
        InitializeStates();
    }

    void LeaveCurrent()
    {
        if (current is null)
            return;
        current.Exit(entity);
        events.onExit.Invoke(current.GetType());
        last = current;
    }
}
