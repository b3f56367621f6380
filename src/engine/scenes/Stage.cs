namespace LastBell.Engine;

/// <summary>The scene being played: what is in it, and the switch to the next.</summary>
public static class Stage
{
    static readonly PerGame<State> state = new(() => new());

    /// <summary>Raised after a scene's objects have woken and been enabled, before they start.</summary>
    public static SceneEvent<Scene> Loaded => state.Value.Loaded;

    /// <summary>The scene on stage; before the first load, an unnamed one.</summary>
    public static Scene Current => state.Value.Current;

    /// <summary>True while the objects of a scene, or of the whole game, are being taken down.</summary>
    public static bool IsUnloading => state.Value.IsUnloading;

    public static IReadOnlyList<Transform> Roots => LifeCycle.Roots;

    static LifeCycle LifeCycle => Simulation.Current.LifeCycle;

    /// <summary>Replaces the scene at the beginning of the next frame. Of several requests the last counts.</summary>
    public static void Load(string name) => Request(Simulation.Current.Catalog.SceneNamed(name), frames: 1);

    public static void Load(int buildIndex) => Request(Simulation.Current.Catalog.Scenes[buildIndex], frames: 1);

    /// <summary>Replaces the scene a few frames from now, while the present one plays on.</summary>
    public static SceneLoad LoadAsync(string name) => Request(Simulation.Current.Catalog.SceneNamed(name), frames: 3);

    public static SceneLoad LoadAsync(int buildIndex) => Request(Simulation.Current.Catalog.Scenes[buildIndex], frames: 3);

    /// <summary>Runs <paramref name="build"/>, keeping the objects it makes asleep until all of them are wired.</summary>
    public static T Assemble<T>(Func<T> build) => LifeCycle.Assemble(build);

    public static void Assemble(Action build) => Assemble(() =>
    {
        build();
        return true;
    });

    /// <summary>The first <typeparamref name="T"/> on an active object, woken or not. It walks the scene: keep the result.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in LifeCycle.Roots)
        {
            if ((includeInactive || root.Owner.IsActiveSelf) && root.Owner.FindInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in LifeCycle.Roots)
        {
            if (includeInactive || root.Owner.IsActiveSelf)
                root.Owner.FindAllInChildren(includeInactive, found);
        }
        return found;
    }

    /// <summary>Every active object, parents before their children.</summary>
    public static IEnumerable<SceneObject> ActiveObjects() => ActiveAmong(Roots);

    public static SceneObject? FindNamed(string name) => ActiveObjects().FirstOrDefault(each => each.Name == name);

    internal static void LoadPendingScene()
    {
        if (state.Value.Pending is { } load && load.Advance())
            SwitchTo(load);
    }

    // Apart from the check above, so that its closures are not made on every frame.
    static void SwitchTo(SceneLoad load)
    {
        var stage = state.Value;
        stage.Pending = null;
        Memos.BeginLoad();
        Unload(keep: each => each.IsKept);
        Simulation.Current.ForgetDestroyed();
        stage.Current = load.Scene;
        Simulation.Current.Clock.MarkSceneLoad();
        Log.Guard(load.Scene.Name, () => Assemble(load.Scene.Build));
        Memos.Settle();
        Log.Guard(load.Scene.Name, () => stage.Loaded.Invoke(load.Scene));
        Log.Guard(load.Scene.Name, load.Complete);
    }

    internal static void DestroyEverything() => Unload(keep: _ => false);

    static void Unload(Func<SceneObject, bool> keep)
    {
        state.Value.IsUnloading = true;
        // A second round takes down whatever the first round's farewells made.
        for (int round = 0; round < 2; round++)
            LifeCycle.Destroy(Roots.Select(root => root.Owner).Where(each => !keep(each)).ToList());
        DelayedCalls.DropOrphans();
        state.Value.IsUnloading = false;
    }

    static SceneLoad Request(Scene scene, int frames) => state.Value.Pending = new SceneLoad(scene, frames);

    static IEnumerable<SceneObject> ActiveAmong(IEnumerable<Transform> siblings) => siblings
        .Where(each => each.Owner.IsActiveSelf)
        .SelectMany(each => ActiveAmong(each.Children).Prepend(each.Owner));

    sealed class State
    {
        public readonly SceneEvent<Scene> Loaded = new();
        public Scene Current = new("", -1, () => { });
        public SceneLoad? Pending;
        public bool IsUnloading;
    }
}
