namespace LastBell.Tests;

/// <summary>Short ways into the whole game, through its real start-up.</summary>
public static class Starting
{
    extension(TestGame game)
    {
        /// <summary>A game whose story is only these levels. Each furnishes a root, on which it puts its controller.</summary>
        public static TestGame WithLevels(params Action<SceneObject>[] levels) => new(catalog =>
        {
            string[] names = [.. levels.Select((_, index) => $"Test{index + 1}")];
            foreach (var (name, build) in names.Zip(levels))
                catalog.AddTemplate(LevelsManager.LevelPath(name), build);
            RunningOrder.AddTo(catalog, [names, names, names], endings: []);
        });

        /// <summary>
        /// A game that is being played, without the tutorial, in a level of the test's own. See <see cref="TestLevel"/>.
        /// </summary>
        public static TestGame InLevel(Action<SceneObject> build) => TestGame.WithLevels(build).StartLevel();

        /// <summary>Plays until the level is uncovered, at its first open task.</summary>
        public TestGame StartLevel(int level = 1, bool withTutorial = false)
        {
            if (!withTutorial)
                UserPrefs.Instance.SetValuesFalse();
            return game.Start(new Launch { Level = level });
        }

        public TestGame StartScene(string name) => game.Start(new Launch { Scene = name });

        /// <summary>A game in one of the playground's courses, once Pimble can be steered.</summary>
        public static TestGame InCourse(string course)
        {
            var started = new TestGame().StartScene(course);
            started.PlayUntil(() => Stage.Find<Player>() is { inputs.Enabled: true }, 10);
            return started;
        }

        /// <summary>
        /// Starts with a services file of the test's own, written into the data folder: at a level, without the tutorial, or
        /// without <paramref name="level"/> through the whole start-up.
        /// </summary>
        public TestGame StartWithServices(string services, int? level = 1)
        {
            string path = Path.Combine(game.DataFolder, "services.json");
            File.WriteAllText(path, services);
            if (level is null)
                return game.Start(new Launch { ServicesFile = path });
            UserPrefs.Instance.SetValuesFalse();
            return game.Start(new Launch { Level = level.Value, ServicesFile = path });
        }

        /// <summary>
        /// Plays through a switch of scene that has been or is about to be asked for, until the new one is uncovered.
        /// </summary>
        public void PlayThroughLoading()
        {
            var panel = LoadScreenManager.Instance.loadingPanel;
            game.PlayUntil(() => panel.IsActiveSelf);
            game.PlayUntil(() => !panel.IsActiveSelf);
        }

        TestGame Start(Launch launch)
        {
            launch.Start();
            game.Step();
            return game;
        }
    }
}

public static class TestLevel
{
    /// <summary>
    /// Makes a root a level: a floor 200 m square, and tasks "Task 0" and on that start 5 m apart along +x, facing +z.
    /// </summary>
    public static LevelController Flat(SceneObject root, int tasks = 1)
    {
        var floor = root.Child("Floor", Vector3.Down * 0.5f);
        floor.Layer = GameLayers.Ground;
        floor.Add(new BoxCollider { Size = new Vector3(200, 1, 200) });
        return root.Add(new LevelController
        {
            levelTasks =
            [
                .. Enumerable.Range(0, tasks).Select(i => new Levels.Controller.Task
                {
                    taskObjective = $"Task {i}", taskStartPos = root.Child("Start", Vector3.Right * 5 * i).Transform,
                }),
            ],
        });
    }
}
