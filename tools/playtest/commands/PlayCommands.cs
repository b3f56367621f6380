/*
 * Builds the commands that play known routes to their end: chosen levels, chosen scenes, or the
 * whole campaign in one go. Choose turns the text of an argument into routes, levels or tasks, and
 * each of these becomes one or more trials. A trial only holds what to do: it starts its place on
 * the pilot's session, waits until that is ready, and then plays while checking the state through
 * Expect.
 */
using System.CommandLine;

namespace LastBell.Playtest;

/// <summary>The commands that play routes.</summary>
static class PlayCommands
{
    /// <summary>
    /// Choose takes this word for every choice, and LevelTrials also compares with it to add
    /// getaways and failures, so both depend on the same spelling.
    /// </summary>
    const string All = "all";

    public static Command Level()
    {
        var which = new Argument<string>("N") { Description = "A level's number, or all." };
        var start = new Option<string>("--from-task") { Description = "A task's index, from 0; all also plays the failures.", HelpName = "K|all" };
        var energy = new Option<int?>("--energy") { Description = "The cells to start with; by default a full bar.", HelpName = "N" };
        var skips = new Option<bool>("--skip-each") { Description = "Instead, fails each task in turn, skips it and wins the rest." };
        var command = new Command("level", "Wins story levels, from their start or from a saved task.") { which, start, energy, skips };
        // With --skip-each the task and energy options are not read at all. Without --from-task
        // the text is "0", which plays the level once from its first task.
        return command.Playing((given, options) =>
            from level in Choose(given.GetRequiredValue(which), Campaign.Levels, level => $"{level.Number}", "level")
            from trial in given.GetValue(skips)
                ? Story.SkipTrials(level, options)
                : LevelTrials(level, given.GetValue(start) ?? "0", options with { Energy = given.GetValue(energy) })
            select trial);
    }

    public static Command Scene()
    {
        var which = new Argument<string>("NAME") { Description = "A scene's name, Detention, or all." };
        // A route is played with as many consecutive seeds as it asks for, so a base seed of 5 and
        // 3 seeds give 5, 6 and 7. When shots are asked for, only the base seed is played.
        return new Command("scene", "Plays every other scene, and the detention room, to its end.") { which }.Playing((given, options) =>
            from route in Choose(given.GetRequiredValue(which), [.. Routes.All<SceneRoute>()], route => route.Name, "scene")
            from seed in Enumerable.Range(options.Seed, options.Shots is null ? route.Seeds : 1)
            select SceneTrial(route, options with { Seed = seed }));
    }

    /// <summary>
    /// The trial bears the route's type name, whereas the command line picks routes by their Name.
    /// </summary>
    public static Trial SceneTrial(SceneRoute route, PlayOptions options) => new(route.GetType().Name, options, pilot =>
    {
        route.Start(pilot.Session);
        pilot.WaitForScene();
        route.Play(pilot);
    });

    public static Command WholeStory() =>
        new Command("story", "From an empty data folder through the start-up and every level to level 1 again.").Playing((_, options) =>
        [
            new Trial("story", options, pilot =>
            {
                pilot.Session.Start(new Launch());
                // Nothing sets the level between rounds: each win has to move the stored level on
                // by one, or the next round's check fails.
                for (int number = 1; number <= Campaign.Levels.Count; number++)
                {
                    pilot.WaitForLevel();
                    pilot.Expect(UserPrefs.Instance.levelPrefs.CurrentLevel == number, $"level {number} to be next");
                    pilot.WinLevel();
                    pilot.Collect();
                }
                // The wait stands on the left so that the stored level is read only once the level
                // has begun. After the last level it must have gone back to 1.
                pilot.Expect(pilot.WaitForLevel().CurTaskNum == 0 && UserPrefs.Instance.levelPrefs.CurrentLevel == 1, "level 1 again");
                pilot.WinLevel();
            }),
        ]);

    /// <param name="from">A task's index, or all for every task and every failure and getaway too.</param>
    public static IEnumerable<Trial> LevelTrials(StoryLevel level, string from, PlayOptions options)
    {
        // As an iterator, this runs nothing until the trials are enumerated, so an unknown task is
        // reported only then.
        var route = LevelRoute.For(level);
        int place = Campaign.PlaceOf(level);
        foreach (int task in Choose(from, [.. Enumerable.Range(0, route.Tasks.Length)], task => $"{task}", $"task of level {level.Number}"))
        {
            yield return new Trial($"{level.Number} {level.Title} from task {task}", options, pilot =>
            {
                Story.StartAt(pilot.Session, place, task);
                pilot.Expect(pilot.WaitForLevel().CurTaskNum == task, $"the level to begin at task {task}");
                pilot.WinLevel();
            });
        }

        // Getaways and failures are added only when the text is exactly "all", not for a list of
        // tasks.
        foreach (var (task, name, getaway) in from == All ? route.Getaways : [])
        {
            yield return new Trial($"{level.Number} {level.Title}, {name}", options, pilot =>
            {
                Story.StartAt(pilot.Session, place, task);
                pilot.Expect(pilot.WaitForLevel().CurTaskNum == task, $"the level to begin at task {task}");
                getaway(pilot);
                // A getaway must leave him standing and the task unchanged; only then is the level
                // won from there.
                pilot.Expect(pilot.WaitForLevel().CurTaskNum == task && !pilot.Player.isDown, "him to be free, at the same task");
                pilot.WinLevel();
            });
        }

        // Every other failure is revived by the video the revive panel offers; the rest are retried.
        foreach (var ((task, name, fail), index) in (from == All ? route.Failures : []).Select((failure, index) => (failure, index)))
        {
            // The index counts through the level's whole list of failures, so adding one in the
            // middle swaps revival and retry for those after it.
            yield return new Trial($"{level.Number} {level.Title}, {name}", options, pilot =>
            {
                Story.StartAt(pilot.Session, place, task);
                pilot.FailAndRetry(name, fail, revive: index % 2 == 0);
            });
        }
    }

    /// <summary>
    /// Names are compared exactly, with case and spaces, after splitting at commas. The result
    /// keeps the order of the choices, not of the text, so "3,1" plays level 1 first.
    /// </summary>
    public static List<T> Choose<T>(string wanted, IReadOnlyList<T> choices, Func<T, string> nameOf, string what)
    {
        var chosen = choices.Where(choice => wanted == All || wanted.Split(',').Contains(nameOf(choice))).ToList();
        // It fails only if nothing at all matched: "1,99" gives level 1 alone when there is no 99.
        return chosen.Count > 0
            ? chosen
            : throw new Miss($"There is no {what} '{wanted}'. There are: {string.Join(", ", choices.Select(nameOf).Distinct())}.");
    }
}
