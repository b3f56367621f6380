namespace LastBell.Content;

/// <summary>One task of a level being built: what finishes it, and how the level looks when it loads with the task behind it.</summary>
public sealed class LevelTask
{
    readonly LevelBuilder level;
    readonly Aftermath aftermath;
    bool isDone;

    internal LevelTask(LevelBuilder level, int index, string objective, Transform start)
    {
        (this.level, Index) = (level, index);
        aftermath = level.Root.Child($"After task {index}").Hidden().Add(new Aftermath { appliesOnEnable = true });
        Record = new()
        {
            taskObjective = objective, taskStartPos = start, initialCameraRotation = start.Angles, EnableOnComplete = [aftermath.Owner],
        };
    }

    public int Index { get; }
    public LevelBuilder Level => level;

    /// <summary>The controller's own record, for the settings that have no method here.</summary>
    public Task Record { get; }

    /// <summary>Raised when the task becomes the current one, in play or as the level starts.</summary>
    public SceneEvent Began { get; } = new();

    /// <summary>Raised when the task is finished in play, after the next one has been announced.</summary>
    public SceneEvent Done { get; } = new();

    /// <summary>Finishes the task, and with it any before it that are still open. Once it is behind the player, this does nothing.</summary>
    public void Complete()
    {
        int firstOpen = level.Controller.CurTaskNum;
        if (isDone || firstOpen > Index)
            return;
        isDone = true;
        level.Controller.TaskComplete(Index);
        for (int task = firstOpen; task <= Index; task++)
            level.Tasks[task].Done.Invoke();
    }

    public LevelTask DoneWhen(SceneEvent happens)
    {
        happens.Add(Complete);
        return this;
    }

    /// <summary>Done when all of them have completed, in any order. The task covers them too.</summary>
    public LevelTask DoneWhen(params InteractableItem[] items)
    {
        var open = items.ToHashSet();
        foreach (var item in items)
        {
            item.CompleteInteraction.Add(() =>
            {
                if (open.Remove(item) && open.Count == 0)
                    Complete();
            });
        }
        return Covers(items);
    }

    public LevelTask DoneWhen(PlayerZone zone) => DoneWhen(zone.Entered);

    /// <summary>When the level loads with this task done or skipped, these show their <see cref="Aftermath"/>.</summary>
    public LevelTask Covers(params IEnumerable<Component> things)
    {
        foreach (var thing in things)
            Restores(() => Aftermath.Apply(thing));
        return this;
    }

    /// <summary>Something to do when the level loads with this task done or skipped.</summary>
    public LevelTask Restores(Action restore)
    {
        aftermath.Applied.Add(restore);
        return this;
    }

    /// <summary>Something to do when the task is finished, and also when the level loads with it behind the player.</summary>
    public LevelTask Afterwards(Action action)
    {
        Done.Add(action);
        return Restores(action);
    }

    /// <summary>Hides the objects until the task is behind the player.</summary>
    public LevelTask Reveals(params SceneObject[] objects)
    {
        objects.SetActive(false);
        return Afterwards(() => objects.SetActive(true));
    }

    public LevelTask Removes(params SceneObject[] objects) => Afterwards(() => objects.SetActive(false));

    /// <summary>Draws the guide line to a place while this is the current task.</summary>
    public LevelTask PointsTo(Transform target)
    {
        (Record.requireArrow, Record.target) = (true, target);
        Began.Add(level.Controller.ShowPath);
        Done.Add(level.Controller.DisablePath);
        return this;
    }

    /// <summary>Draws the guide line to each item in turn and, while it is carried, to where it goes.</summary>
    public LevelTask PointsTo(IEnumerable<(CollectableItem Item, InteractableItem Place)> jobs, bool inOrder = false)
    {
        (CollectableItem Item, InteractableItem Place)[] all = [.. jobs];
        var stop = level.Spot($"Next stop of task {Index}", all[0].Item.Transform.Position).Add(new NextStop { jobs = all, inOrder = inOrder });
        return PointsTo(stop.Transform);
    }

    /// <summary>
    /// Leads the guide line up to a doorway, on the side of the room it belongs to, while its door is shut, since no way goes
    /// through a shut door; then on as before.
    /// </summary>
    public LevelTask Through(Opening doorway, Func<bool> isShut)
    {
        if (Record.target?.Owner.Find<NextStop>() is not { } stop)
        {
            stop = level.Spot($"Next stop of task {Index}", doorway.Position).Add(new NextStop { goal = Record.target });
            Record.target = stop.Transform;
        }
        stop.doors.Add((level.Spot($"Before the {doorway.Label ?? "door"}", doorway.Inside(1.2f)).Transform, isShut));
        return this;
    }

    /// <summary>
    /// Leads the guide line by these places in turn, as the way a character advised, not the shortest one; when the task
    /// fetches things, back from each by them the other way round.
    /// </summary>
    public LevelTask Via(params Vector3[] places)
    {
        if (Record.target?.Owner.Find<NextStop>() is not { } stop)
        {
            stop = level.Spot($"Next stop of task {Index}", places[0]).Add(new NextStop { goal = Record.target });
            Record.target = stop.Transform;
        }
        stop.via.AddRange(places);
        return this;
    }
}
