namespace LastBell.Game;

/// <summary>
/// A component of which one exists: the first to wake registers itself, and later copies destroy their own objects.
/// </summary>
public abstract class SoleComponent<T> : Component where T : SoleComponent<T>
{
    static readonly PerGame<T?> instance = new();

    /// <summary>Keeps the registered instance across scene loads.</summary>
    public bool isDontDestroy;

    /// <summary>The registered instance, or none.</summary>
    public static T? Existing
    {
        get => instance.Value.OrNone();
        private protected set => instance.Value = value;
    }

    public static T Instance => Existing ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    protected override void OnWake()
    {
        if (Existing is { } first && first != this)
        {
            // Hidden first, so that it neither subscribes nor starts in the frame it has left.
            Owner.Deactivate();
            Owner.Destroy();
            return;
        }

        Existing = (T)this;
        if (isDontDestroy)
            Owner.KeepAcrossScenes();
    }
}
