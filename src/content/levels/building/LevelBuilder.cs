namespace LastBell.Content;

/// <summary>
/// What a story level is written with: rooms, the things in them, and its tasks in order. Each kind of thing is an extension
/// method in a file of its own. Places are world positions, usually from <see cref="Room.At(double, double, double)"/>.
/// </summary>
public sealed class LevelBuilder
{
    readonly List<LevelTask> tasks = [];

    /// <param name="hasTasks">False for a place that the story visits without a task list of its own, such as detention.</param>
    public LevelBuilder(SceneObject root, bool hasTasks = true)
    {
        Root = root;
        Site = new Site(root);
        Controller = hasTasks ? root.Add<LevelController>() : null!;

        // What a level's relays report on the hub goes to its task list.
        if (hasTasks)
            root.On<CompleteTask>(GameEventsManager.TaskCompletion, Controller.TaskComplete);
    }

    public SceneObject Root { get; }
    public Site Site { get; }
    public LevelController Controller { get; }
    public IReadOnlyList<LevelTask> Tasks => tasks;

    /// <summary>Raised when the rooms have been built and dressed, before anything wakes.</summary>
    public SceneEvent Finished { get; } = new();

    /// <summary>The first room; the others adjoin it.</summary>
    public Room Room(Wing wing, (double Width, double Depth) size, Vector3 at = default, double height = Content.Room.UsualHeight) =>
        Site.Room(wing, size, at, height);

    public Room Yard(Wing wing, (double Width, double Depth) size, Vector3 at = default) => Site.Yard(wing, size, at);

    /// <summary>Adds the next task.</summary>
    /// <param name="objective">What the player is to do; it has to make sense with empty hands.</param>
    /// <param name="from">Where he starts when the level loads at this task.</param>
    /// <param name="facing">His heading there.</param>
    public LevelTask Task(string objective, Vector3 from, double facing = 0)
    {
        var start = Spot($"Start of task {tasks.Count}", from, facing, clear: 1.4);
        tasks.Add(new LevelTask(this, tasks.Count, objective, start.Transform));
        return tasks[^1];
    }

    /// <summary>An empty object that a route can find by its name, with that many metres around it kept free of dressing.</summary>
    public SceneObject Spot(string name, Vector3 at, double yaw = 0, double clear = 0)
    {
        if (clear > 0)
            Site.RoomAt(at + Vector3.Up * 0.1f)?.Reserve(at, clear);
        return Root.Child(name, at, (float)yaw);
    }

    /// <summary>A box, standing on <paramref name="at"/>, that notices the player.</summary>
    public PlayerZone Zone(string name, Vector3 at, (double Width, double Height, double Depth) size, double yaw = 0) =>
        Trigger(name, at, size, yaw).Add<PlayerZone>();

    /// <summary>A trigger box, standing on <paramref name="at"/>, for a component to be added to.</summary>
    public SceneObject Trigger(string name, Vector3 at, (double Width, double Height, double Depth) size, double yaw = 0)
    {
        var zone = Spot(name, at, yaw);
        var extent = new Vector3((float)size.Width, (float)size.Height, (float)size.Depth);
        zone.Add(new BoxCollider { Center = Vector3.Up * extent.Y / 2, Size = extent, IsTrigger = true });
        return zone;
    }

    /// <summary>The zone just beyond an opening, which nobody passes through without entering.</summary>
    public PlayerZone Beyond(Opening opening, string name = "Way on") =>
        Zone(name, opening.Inside(-1.4f), (opening.Width + 2, opening.Height + 2, 1), opening.Yaw);

    public void Finish()
    {
        Site.Finish();
        Finished.Invoke();
        if (Controller is null)
            return;
        Controller.levelTasks = [.. tasks.Select(task => task.Record)];
        Root.Add(new TaskCues { tasks = tasks });
    }
}

/// <summary>Raises <see cref="LevelTask.Began"/>, whichever way the controller got to the task.</summary>
sealed class TaskCues : Component
{
    public required List<LevelTask> tasks;

    bool hasStarted;
    int announced = -1;

    protected override void OnEnable() => Listen(GameEventsManager.LevelStart, () => hasStarted = true);

    protected override void OnLateFrame()
    {
        int current = Get<LevelController>().CurTaskNum;
        if (!hasStarted || current == announced || current >= tasks.Count)
            return;
        announced = current;
        tasks[current].Began.Invoke();
    }
}
