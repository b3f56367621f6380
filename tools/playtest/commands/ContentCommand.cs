/*
 * Backs the "content" command, which runs a trial for each catalog scene, one for each campaign
 * level and one for loose assets. As they run, the trials fill two shared sets under locks: the
 * Census, which walks from components through fields, collections and templates to gather types,
 * and padOffers, which holds what the dress-up pads offer. Both are read once Trials.Run has
 * returned, by CheckWardrobe and by the list of unused types in Run.
 */
using System.Collections;
using System.CommandLine;

namespace LastBell.Playtest;

/// <summary>Opens every scene and level, checks how they are put together, and lists the game's components that none of them holds.</summary>
static class ContentCommand
{
    public static Command Create()
    {
        var command = new Command("content", "Checks all scenes, and lists the game's components that no scene uses.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        var census = new Census();
        int result = Trials.Run([.. Scenes(census), .. Campaign.Levels.Select(level => Level(level, census)), Resources(census)]);
        // Has to follow the trials, which fill padOffers. Or-ing keeps a failure from either side,
        // and the wardrobe is checked even when a trial has failed.
        result |= CheckWardrobe();

        var unused = typeof(GameLayers).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !census.Holds(type)).OrderBy(type => type.Name).ToList();
        // The list is for reading only: an unused type, with or without a reason, leaves the
        // result as it was.
        foreach (var type in unused)
            Console.WriteLine($"unused  {type.Name}: {UnusedByDesign.Reasons.GetValueOrDefault(type, "NO REASON GIVEN")}");
        return result;
    }

    static IEnumerable<Trial> Scenes(Census census) =>
        from scene in GameCatalog.Create().Scenes
        select new Trial($"scene {scene.Name}", new PlayOptions(), pilot =>
        {
            // Added before the start so that the first load is heard too; a scene that leads on to
            // another during the wait has both counted.
            Stage.Loaded.Add(_ => census.CountStage());
            pilot.Session.Start(new Launch { Scene = scene.Name });
            pilot.MayDie = true;
            pilot.Wait(2);
            census.CountStage();
            CheckGuards();
        });

    static Trial Level(StoryLevel level, Census census) => new($"level {level.Number} {level.Title}", new PlayOptions(), pilot =>
    {
        Story.StartAt(pilot.Session, Campaign.PlaceOf(level), task: 0);
        var tasks = pilot.WaitForLevel().levelTasks;
        census.CountStage();
        CheckGuards();
        lock (padOffers)
            padOffers.UnionWith(Stage.FindAll<FloorCustomItem>(includeInactive: true).Select(pad => (pad._customItem, pad._variationID)));
        foreach (var pad in Stage.FindAll<FillPad>(includeInactive: true))
        {
            var middle = pad.Transform.Position;
            // The capsule's round ends reach 0.45 past its axis, so it fills the space from 0.05
            // to 1.75 above the pad's position. Starting just above that position keeps a floor
            // level with it from counting as an obstacle.
            pilot.Expect(!Physics.CheckCapsule(middle + Vector3.Up * 0.5f, middle + Vector3.Up * 1.3f, 0.45f),
                $"room to stand in the middle of the {pad.Owner.Name} at {middle:0.0}");
        }
        pilot.Expect(tasks.Length is >= 3 and <= 5, "three to five tasks");
        foreach (var task in tasks)
        {
            var start = task.taskStartPos!.Position;
            pilot.Expect(task.taskObjective.Length > 0, "an objective for every task");
            // The ray goes 1.5 down from 1 above the start, so a floor passes if it lies no more
            // than 0.5 below the start.
            pilot.Expect(Physics.Raycast(start + Vector3.Up, Vector3.Down, out _, 1.5f), $"a floor under the start of \"{task.taskObjective}\"");
        }
    });

    /// <summary>What the levels' dress-up pads offer.</summary>
    static readonly HashSet<(CustomTypes, int)> padOffers = [];

    /// <summary>The skins are won in the menu; every other piece of the wardrobe can be worn only if a level offers it.</summary>
    static int CheckWardrobe()
    {
        var pieces = Enum.GetValues<CustomTypes>().Where(slot => slot != CustomTypes.Skins)
            .SelectMany(slot => Wardrobe.Offers(slot).Select(id => (slot, id)));
        var missing = pieces.Except(padOffers).ToList();
        foreach (var (slot, id) in missing)
            Console.WriteLine($"FAIL    wardrobe: no level offers {slot} {id}");
        return missing.Count == 0 ? 0 : 1;
    }

    static Trial Resources(Census census) => new("resources", new PlayOptions(), pilot =>
    {
        Story.StartAt(pilot.Session, level: 1, task: 0);
        foreach (string path in Simulation.Current.Catalog.AssetPaths.Where(path => !path.StartsWith(LevelsManager.LevelPath(""))))
            census.Count(Assets.Find<Asset>(path));
        pilot.Step();
    });

    static void CheckGuards()
    {
        if (Stage.Roots.SelectMany(root => GuardCheck.Faults(root.Owner)).ToList() is [_, ..] faults)
            throw new Miss(string.Join(" ", faults));
    }

    /// <summary>The kinds of component found in scenes and in every template that they or the catalog refer to.</summary>
    sealed class Census
    {
        readonly HashSet<Type> found = [];
        readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

        /// <summary>
        /// A base class counts as held when a class derived from it was found.
        /// </summary>
        public bool Holds(Type type) => found.Any(type.IsAssignableFrom);

        public void CountStage() => Count(Stage.FindAll<Component>(includeInactive: true));

        public void Count(object? thing)
        {
            lock (seen)
                Visit(thing);
        }

        void Visit(object? thing)
        {
            // Null, strings, numbers and the like end the walk here. So does an object already
            // seen, which keeps references that lead back to each other from recursing without
            // end.
            if (thing is not (Component or Template or DataAsset or ICollection) || !seen.Add(thing))
                return;
            found.Add(thing.GetType());
            // GetFields gives public fields only, so what hangs on a private field or a property
            // is not followed.
            IEnumerable parts = thing switch
            {
                Template template => ComponentsOf(template),
                ICollection many => many,
                _ => thing.GetType().GetFields().Where(field => !field.IsStatic).Select(field => field.GetValue(thing)),
            };
            foreach (object? part in parts)
                Visit(part);
        }

        /// <summary>Made under a hidden object, so that nothing of it wakes.</summary>
        static List<Component> ComponentsOf(Template template) =>
            template.Instantiate(new SceneObject("Census").Hidden().Transform).FindAllInChildren<Component>(includeInactive: true);
    }
}
