namespace LastBell.Content;

/// <summary>How a thing looks once it has been dealt with: a door stands open, its key is gone. Shown when a level loads part-way.</summary>
public sealed class Aftermath : Component
{
    public readonly SceneEvent Applied = new();
    public bool appliesOnEnable;

    /// <summary>Says what to do to a thing when a task that covers it is already behind the player.</summary>
    public static void Of(Component thing, Action restore) => thing.Owner.FindOrAdd<Aftermath>().Applied.Add(restore);

    public static void Apply(Component thing) => thing.Find<Aftermath>()?.Applied.Invoke();

    protected override void OnEnable()
    {
        if (appliesOnEnable)
            Applied.Invoke();
    }
}
