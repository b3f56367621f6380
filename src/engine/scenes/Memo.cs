namespace LastBell.Engine;

/// <summary>
/// Values made on first use and shared by everything that asks for them with an equal key, such as the meshes, materials
/// and sounds that the kit makes. A game keeps what its scene on stage asked for until the next scene has been built, so a
/// level that is loaded again finds it all; after that a value lives only as long as something else holds it, and what the
/// next level does not need goes with the last one.
/// </summary>
/// <example><code>
/// static readonly Memo&lt;Color, Material&gt; paints = new();
/// public static Material Paint(Color color) => paints.Get(color, static c => new Material { Color = c });
/// </code></example>
public sealed class Memo<TKey, TValue> : IMemo where TKey : notnull where TValue : class
{
    readonly Dictionary<TKey, WeakReference<TValue>> entries = [];

    public Memo() => Memos.Add(this);

    /// <summary>How many values may still be had.</summary>
    public int Count
    {
        get
        {
            lock (entries)
                return entries.Values.Count(entry => entry.TryGetTarget(out _));
        }
    }

    public TValue Get(TKey key, Func<TKey, TValue> make) => Get(key, static (key, make) => make(key), make);

    /// <summary>As the other, for a maker that needs something besides the key and should not capture it.</summary>
    public TValue Get<TArgument>(TKey key, Func<TKey, TArgument, TValue> make, TArgument argument)
    {
        if (Find(key) is not { } value)
        {
            // Made outside the lock, since a maker may ask this memo for the parts that it is made of.
            var made = make(key, argument);
            lock (entries)
            {
                if (!entries.TryGetValue(key, out var entry) || !entry.TryGetTarget(out value))
                    entries[key] = new(value = made);
            }
        }
        Memos.Hold(value);
        return value;
    }

    TValue? Find(TKey key)
    {
        lock (entries)
            return entries.TryGetValue(key, out var entry) && entry.TryGetTarget(out var value) ? value : null;
    }

    void IMemo.Prune()
    {
        lock (entries)
        {
            foreach (var (key, entry) in entries)
            {
                if (!entry.TryGetTarget(out _))
                    entries.Remove(key);
            }
        }
    }
}

interface IMemo
{
    /// <summary>Forgets the values that have been collected.</summary>
    void Prune();
}

/// <summary>Every memo (they are static, and live as long as the process), and what each game holds of them.</summary>
static class Memos
{
    static readonly List<IMemo> all = [];
    static readonly PerGame<Held> held = new(() => new());

    public static void Add(IMemo memo)
    {
        lock (all)
            all.Add(memo);
    }

    /// <summary>Keeps a value for the scene on stage, if a game is running here; elsewhere its user has to hold it.</summary>
    public static void Hold(object value)
    {
        if (Simulation.IsRunning)
            held.Value.Hold(value);
    }

    /// <summary>Call before the scene on stage is taken down: what is asked for from now on belongs to the next.</summary>
    public static void BeginLoad() => held.Value.Load++;

    /// <summary>Call once the next scene is built: what neither it nor anything since asked for is held no more.</summary>
    public static void Settle()
    {
        held.Value.LetGoOfOlder();
        IMemo[] memos;
        lock (all)
            memos = [.. all];
        foreach (var memo in memos)
            memo.Prune();
    }

    sealed class Held
    {
        /// <summary>Each value with the load in which it was last asked for.</summary>
        readonly Dictionary<object, int> askedIn = new(ReferenceEqualityComparer.Instance);

        public int Load;

        public void Hold(object value) => askedIn[value] = Load;

        public void LetGoOfOlder()
        {
            foreach (var (value, load) in askedIn)
            {
                if (load < Load)
                    askedIn.Remove(value);
            }
        }
    }
}
