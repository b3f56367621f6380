namespace Halvern.Tumblekit;

/// <summary>One way an entity behaves. An instance serves every visit, so its fields outlast them.</summary>
public abstract class EntityState<T> where T : TypedEntity<T>
{
    public SceneEvent? onEnter, onExit;

    public float timeSinceEntered { get; private set; }

    /// <param name="typeName">The full name of a state class, with its namespace.</param>
    public static EntityState<T> CreateFromString(string typeName)
    {
        var type = typeof(T).Assembly.GetType(typeName) ?? Type.GetType(typeName);
        return type is { IsAbstract: false } && type.IsSubclassOf(typeof(EntityState<T>))
            ? (EntityState<T>)Activator.CreateInstance(type)!
            : throw new ArgumentException($"'{typeName}' is not a state of {typeof(T).Name}.");
    }

    public static List<EntityState<T>> CreateListFromStringArray(string[] array) => [.. array.Select(CreateFromString)];

    public void Enter(T entity)
    {
        timeSinceEntered = 0;
        onEnter?.Invoke();
        OnEnter(entity);
    }

    public void Exit(T entity)
    {
        onExit?.Invoke();
        OnExit(entity);
    }

    public void Step(T entity)
    {
        OnStep(entity);
        timeSinceEntered += Clock.Delta;
    }

    public virtual void OnContact(T entity, Collider other) { }

    protected virtual void OnEnter(T entity) { }

    protected virtual void OnExit(T entity) { }

    /// <summary>A change of state takes effect at once, but the rest of the step still runs: the last request wins.</summary>
    protected virtual void OnStep(T entity) { }
}
