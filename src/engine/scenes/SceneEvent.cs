using System.Collections;

namespace LastBell.Engine;

/// <summary>
/// An event that scenes wire, also in an initialiser: <c>new BellPlate { Rung = { door.Open } }</c>. Listeners are called in the
/// order added; adding or removing one during a call counts from the next.
/// </summary>
public abstract class SceneEventOf<TListener> : IEnumerable<TListener> where TListener : Delegate
{
    public bool HasListeners => Listeners is not null;

    protected TListener? Listeners { get; private set; }

    public void Add(TListener listener) => Listeners = (TListener)Delegate.Combine(Listeners, listener);
    public void Remove(TListener listener) => Listeners = (TListener?)Delegate.Remove(Listeners, listener);
    public void Clear() => Listeners = null;

    public IEnumerator<TListener> GetEnumerator() => (Listeners?.GetInvocationList() ?? []).Cast<TListener>().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <inheritdoc/>
public sealed class SceneEvent : SceneEventOf<Action>
{
    public void Invoke() => Listeners?.Invoke();

    /// <summary>Adds a listener that detaches itself before its first call.</summary>
    public void Once(Action listener)
    {
        Add(Fire);

        void Fire()
        {
            Remove(Fire);
            listener();
        }
    }
}

/// <inheritdoc/>
public class SceneEvent<T> : SceneEventOf<Action<T>>
{
    public void Invoke(T value) => Listeners?.Invoke(value);
}
