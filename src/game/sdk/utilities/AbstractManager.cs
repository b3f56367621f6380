namespace LastBell.Game;

/// <summary>A manager of the services: found or made on first use, and kept for the whole run.</summary>
public abstract class AbstractManager<T> : GenericSingleton<T> where T : AbstractManager<T>
{
    protected AbstractManager() => isDontDestroy = true;
}
