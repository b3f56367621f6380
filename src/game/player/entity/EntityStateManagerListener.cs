namespace Halvern.Tumblekit;

/// <summary>Raises its own events when an entity enters or leaves one of the listed states.</summary>
public class EntityStateManagerListener : Component
{
    /// <summary>Class names without their namespace.</summary>
    public List<string> states = [];

    /// <summary>The nearest one above when not set.</summary>
    public EntityStateManager? m_manager;

    public readonly SceneEvent onEnter = new();
    public readonly SceneEvent onExit = new();

    public void OnEnter(Type state)
    {
        if (states.Contains(state.Name))
            onEnter.Invoke();
    }

    public void OnExit(Type state)
    {
        if (states.Contains(state.Name))
            onExit.Invoke();
    }

    protected override void OnStart()
    {
        m_manager ??= FindInParents<EntityStateManager>();
        m_manager?.events.onEnter.Add(OnEnter);
        m_manager?.events.onExit.Add(OnExit);
    }
}
