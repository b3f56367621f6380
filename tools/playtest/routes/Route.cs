namespace LastBell.Playtest;

/// <summary>The way through one story level. Every class that derives from this is found and played.</summary>
abstract class LevelRoute
{
    public abstract Type Level { get; }

    /// <summary>What to do for each task: from its own start with empty hands, and also straight after the task before.</summary>
    public abstract Action<Pilot>[] Tasks { get; }

    /// <summary>Ways to fail, each from the start of a task, which have to end in the revive panel.</summary>
    public virtual (int Task, string Name, Action<Pilot> Play)[] Failures => [];

    /// <summary>
    /// Ways to be seen and get away, each from the start of a task; the task is then won from wherever the getaway left him.
    /// </summary>
    public virtual (int Task, string Name, Action<Pilot> Play)[] Getaways => [];

    /// <summary>The tasks during which a player has no way to fail, each with the reason.</summary>
    public virtual IReadOnlyDictionary<int, string> Unfailable => new Dictionary<int, string>();

    /// <summary>Why a task cannot fail: from where it starts, nothing that catches or hurts him is within reach.</summary>
    protected static string Unreachable(string where) => $"no guard, trap or kill zone can be reached from {where}";

    public static LevelRoute For(StoryLevel level) =>
        Routes.All<LevelRoute>().FirstOrDefault(route => route.Level == level.GetType()) ?? throw new Miss($"{level.Title} has no route.");
}

abstract class LevelRoute<TLevel> : LevelRoute where TLevel : StoryLevel
{
    public override Type Level => typeof(TLevel);
}

/// <summary>A way through a scene other than the story's levels. Every class that derives from this is found and played.</summary>
abstract class SceneRoute
{
    /// <summary>What <c>playtest scene</c> calls it; several routes may share one name.</summary>
    public abstract string Name { get; }

    /// <summary>How many seeds it is played on, where chance has a part.</summary>
    public virtual int Seeds => 1;

    /// <summary>Starts the game, by default at the scene of that name. Saved progress may be put in place first.</summary>
    public virtual void Start(Session session) => session.Start(new Launch { Scene = Name });

    public abstract void Play(Pilot pilot);

    /// <summary>The game's word that there is no video to watch, read off the screen as a player reads it.</summary>
    protected static bool SaysNoVideo =>
        Toast.Existing is { } toast && toast._canvasGroupToast.alpha > 0 && toast.toast_Text.text.EndsWith(" Not Available");
}

static class Routes
{
    public static IEnumerable<T> All<T>() => typeof(Routes).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract).OrderBy(type => type.Name)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
