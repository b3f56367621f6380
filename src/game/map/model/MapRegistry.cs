namespace Cartovel;

/// <summary>
/// A map part that lists itself while it exists: from when it wakes until it is destroyed, in the order of waking. The lists
/// outlive scene loads, so what a scene leaves behind is gone from them with its objects.
/// </summary>
public abstract class MapRegistered<T> : Component where T : MapRegistered<T>
{
    static readonly PerGame<List<T>> registry = new(() => []);

    public static List<T> GetAll() => registry.Value;

    protected override void OnWake() => registry.Value.Add((T)this);

    protected override void OnDestroy() => registry.Value.Remove((T)this);
}
