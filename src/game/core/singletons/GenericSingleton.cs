namespace LastBell.Game;

/// <summary>
/// A manager that is always there when asked for. To test whether one exists, use <see cref="SoleComponent{T}.Existing"/>.
/// </summary>
public abstract class GenericSingleton<T> : SoleComponent<T> where T : GenericSingleton<T>
{
    /// <summary>The registered instance, else the scene's, else a new one with default settings.</summary>
    public static new T Instance =>
        Existing ??= Stage.Find<T>() ?? new SceneObject(typeof(T).Name).Add(Activator.CreateInstance<T>());
}
