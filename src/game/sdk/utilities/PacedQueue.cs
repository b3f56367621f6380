namespace LastBell.Game;

/// <summary>Records on their way to a service. A backlog leaves one at a time, and only while the game has focus.</summary>
public sealed class PacedQueue<T>(Func<bool> isServiceReady, Action<T> send)
{
    const float Gap = 0.2f;

    readonly Queue<T> records = [];

    public int Count => records.Count;

    bool CanSend => records.Count > 0 && !Machine.IsInBackground && isServiceReady();

    public void Add(T record)
    {
        records.Enqueue(record);
        Flush();
    }

    public void Clear() => records.Clear();

    public void Flush()
    {
        if (CanSend)
            AppFocus.Instance.Run(SendAll());
    }

    IEnumerable<Wait> SendAll()
    {
        while (CanSend)
        {
            send(records.Dequeue());
            yield return Wait.RealSeconds(Gap);
        }
    }
}

/// <summary>Tells what is not a component that the game has focus again, and runs its routines.</summary>
public sealed class AppFocus : AbstractManager<AppFocus>
{
    public readonly SceneEvent Gained = new();

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
            Gained.Invoke();
    }
}
