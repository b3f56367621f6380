namespace LastBell.Playtest;

/// <summary>Plays story levels by their routes.</summary>
static class Story
{
    /// <summary>Nobody sets off before he has read the objective.</summary>
    const double ReadingSeconds = 0.9;

    /// <summary>Starts a game whose saved progress stands at a task of a level.</summary>
    public static void StartAt(Session session, int level, int task)
    {
        for (int done = 0; done < task; done++)
            UserPrefs.Instance.levelPrefs.SetTaskCompleteStatus(level, done, true);
        if (session.Options.Energy is { } cells)
            UserPrefs.Instance.Energy = cells;
        session.Start(new Launch { Level = level });
    }

    /// <summary>Sits through the loading panel and any opening cut scene.</summary>
    public static LevelController WaitForLevel(this Pilot pilot)
    {
        pilot.WaitUntil(() => LevelsManager.Existing?.CurLevel is not null && pilot.HasControl, 60, "the level to begin");
        return LevelsManager.Instance.CurLevel!;
    }

    /// <summary>
    /// Sits through the start-up, which stops to ask for consent where the services want it, until the scene launched is on
    /// stage. The pilot answers the form on the way, as he does before a level.
    /// </summary>
    public static void WaitForScene(this Pilot pilot)
    {
        if (Launch.Current.Scene is { } name)
            pilot.WaitUntil(() => Stage.Current.Name == name, 60, $"the scene {name}");
    }

    /// <summary>Plays the level on stage from its current task to the success panel.</summary>
    public static void WinLevel(this Pilot pilot)
    {
        var controller = pilot.WaitForLevel();
        var tasks = LevelRoute.For(Campaign.LevelOf(controller)).Tasks;
        pilot.Expect(tasks.Length == controller.levelTasks.Length, "a piece of route for every task");

        int number = UserPrefs.Instance.levelPrefs.CurrentLevel;
        bool IsWon() => UserPrefs.Instance.levelPrefs.GetLevelCompleteStatus(number);
        for (int task = controller.CurTaskNum; task < tasks.Length; task++)
        {
            pilot.Expect(!IsWon() && controller.CurTaskNum == task, $"task {task} to be the current one");
            pilot.Wait(ReadingSeconds);
            pilot.Shoot($"level {number:00} task {task}");
            tasks[task](pilot);
            pilot.WaitUntil(() => controller.CurTaskNum > task || IsWon(), 40, $"task {task} to be done");
        }

        pilot.WaitUntil(() => IsWon() && Ui.IsReachable(UiManager.Instance.collectBtn), 60, "the success panel");
        pilot.Wait(ReadingSeconds);
        pilot.Shoot($"level {number:00} won");
    }

    /// <summary>Takes the level's coins, which leads on to the next.</summary>
    public static void Collect(this Pilot pilot)
    {
        var hud = UiManager.Instance;
        pilot.Click(hud.collectBtn.Owner.Name);
        pilot.WaitUntil(() => hud.IsDestroyed, 30, "the next level to load");
    }

    /// <summary>
    /// Fails on purpose, then either watches the video the revive panel offers or sees the panel out and tries again; both
    /// begin the level again at the task that failed.
    /// </summary>
    public static void FailAndRetry(this Pilot pilot, string name, Action<Pilot> fail, bool revive = false)
    {
        int task = pilot.WaitForLevel().CurTaskNum;
        var hud = UiManager.Instance;
        pilot.Fail(fail);
        pilot.Wait(1.2);
        pilot.Shoot(name);
        if (revive)
        {
            pilot.WaitUntil(() => hud.revivePanel.IsActive, 10, "the revive offer");
            pilot.Click("Revive");
            pilot.WaitUntil(() => hud.IsDestroyed, 30, "the video to revive him");
            pilot.Expect(RevivePanel.isRevivied, "the revive to be granted");
        }
        else
        {
            pilot.WaitUntil(() => hud.revivePanel.IsActive, 10);
            pilot.Click("Retry");
            pilot.WaitUntil(() => hud.IsDestroyed, 30, "the level to load again");
        }
        pilot.MayDie = false;
        pilot.Expect(pilot.WaitForLevel().CurTaskNum == task, "the retry to begin at the same task");
    }

    /// <summary>
    /// For each task, a trial that fails it through input, by the route's own way where it has one, skips it from the failure
    /// panel and wins the rest of the level. A task that the route says cannot fail is named and left out.
    /// </summary>
    public static IEnumerable<Trial> SkipTrials(StoryLevel level, PlayOptions options)
    {
        var route = LevelRoute.For(level);
        for (int task = 0; task < route.Tasks.Length; task++)
        {
            int skipped = task;
            if (route.Unfailable.TryGetValue(task, out string? why))
            {
                Console.WriteLine($"not tried {level.Number} {level.Title}, task {task} skipped: {why}");
                continue;
            }
            var fail = route.Failures.FirstOrDefault(failure => failure.Item1 == skipped).Item3
                ?? (pilot => RunIntoTrouble(pilot, route.Failures.FirstOrDefault().Play));
            yield return new Trial($"{level.Number} {level.Title}, task {task} skipped", options, pilot =>
            {
                StartAt(pilot.Session, Campaign.PlaceOf(level), skipped);
                pilot.Expect(pilot.WaitForLevel().CurTaskNum == skipped, $"the level to begin at task {skipped}");
                int number = UserPrefs.Instance.levelPrefs.CurrentLevel;
                pilot.FailAndSkip(fail);
                // Skipping the last task skips the level: the next one begins.
                if (skipped < route.Tasks.Length - 1)
                    pilot.WinLevel();
                else
                    pilot.Expect(UserPrefs.Instance.levelPrefs.CurrentLevel != number && pilot.WaitForLevel().CurTaskNum == 0,
                        "the next level to begin");
            });
        }
    }

    /// <summary>
    /// Fails as a player who means to would, where the route has no way of its own for the task: walks up to a guard on the
    /// lookout, or into a trap or a kill zone, whichever is nearest on foot; with none in reach, fails as at another task.
    /// </summary>
    static void RunIntoTrouble(Pilot pilot, Action<Pilot>? elsewhere)
    {
        var way = new NavigationPath();
        var guards = Stage.FindAll<SightSensor>().Select(eyes => (eyes.Transform, Guard: true));
        var hazards = Stage.ActiveObjects()
            .Where(each => (each.HasTag(LevelTags.Death) || each.HasTag(LevelTags.Stuck)) && each.Find<Collider>() is not null)
            .Select(each => (each.Transform, Guard: false));
        var trouble = guards.Concat(hazards)
            .Select(each => (Found: Navigation.FindPath(pilot.Feet, each.Transform.Position, way), each.Transform, each.Guard, way.Length))
            .Where(each => each.Found)
            .OrderBy(each => each.Length)
            .FirstOrDefault();
        if (!trouble.Found && elsewhere is not null)
        {
            elsewhere(pilot);
            return;
        }
        if (!trouble.Found)
            throw new Miss("There is no guard, trap or kill zone to be reached here; the route has to say why the task cannot fail.");
        if (trouble.Guard)
        {
            pilot.WalkTo(trouble.Transform.Owner.Name, within: 2);
            return;
        }
        pilot.WalkTo(trouble.Transform.Position, within: 1);
        pilot.HeadFor(trouble.Transform.Position);
    }

    static void FailAndSkip(this Pilot pilot, Action<Pilot> fail)
    {
        var level = pilot.WaitForLevel();
        int next = level.CurTaskNum + 1 < level.levelTasks.Length ? level.CurTaskNum + 1 : 0;
        var hud = UiManager.Instance;
        pilot.Fail(fail);
        pilot.WaitUntil(() => hud.revivePanel.IsActive, 10);
        pilot.Press(Key.Escape);
        pilot.Click("Skip task");
        pilot.WaitUntil(() => hud.IsDestroyed, 40, "the level to load after the skip");
        pilot.MayDie = false;
        pilot.Expect(pilot.WaitForLevel().CurTaskNum == next, $"the skip to lead on to task {next}");
    }

    /// <summary>Plays a way to fail, which may end early in the failure, and waits for it.</summary>
    static void Fail(this Pilot pilot, Action<Pilot> fail)
    {
        bool died = false;
        GameEventsManager.Death.Add(() => died = true);
        pilot.MayDie = true;
        pilot.GivesUp = () => died;
        fail(pilot);
        pilot.WaitUntil(() => died || UiManager.Instance.revivePanel.IsActive, 120, "the failure");
        pilot.GivesUp = null;
    }
}
