/*
 * Follows saved progress through three identical levels, Test1 to Test3, from single tasks to the
 * wrap back to the first level. Build gives each level three tasks with visible effects: the first
 * hides the door, the second shows the bridge, and a guide is due during the second. The tests
 * complete tasks through the current LevelController, restart or reload, and then read the
 * objective, those objects and the saved preferences.
 */
namespace LastBell.Tests;

public sealed class LevelProgressTests : IDisposable
{
    readonly TestGame game;
    readonly ScriptedServices services;

    public LevelProgressTests()
    {
        game = TestGame.WithLevels(Build, Build, Build);
        services = ScriptedServices.PlugIn();
    }

    /// <summary>
    /// Looked up anew on each use, because loading a level replaces the controller.
    /// </summary>
    static LevelController Level => LevelController.Instance;
    static UserPrefs.LevelPrefs Progress => UserPrefs.Instance.levelPrefs;
    static Vector3 Feet => ReferenceManager.Instance.playerController.feetPosition;
    static string Objective => UiManager.Instance.Cur_TaskObjective.text;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_later_task_completes_the_ones_before_and_a_restart_resumes_after_it()
    {
        game.StartLevel(2);
        Assert.Equal(["Start Progression Level2", "Start Level2 Task0"], services.Progressions);
        Assert.Equal(("Task 0", true, false), (Objective, IsShown("Door"), IsShown("Bridge")));

        services.Events.Clear();
        // Task 0 is still open here. Completing task 1 has to complete it too, with its own event,
        // before task 2 starts.
        Level.TaskComplete(1);
        Assert.Equal(
            ["GamePlay:Level2:Task0:Complete", "GamePlay:Level2:Task1:Complete", "GamePlay:Level2:Task2:Start"], services.Events);

        game.Restart();
        game.StartScene("GamePlay");
        // Resuming applies the effects of the saved tasks again: the door is gone and the bridge
        // is there, although the scene was built afresh.
        Assert.Equal(("Task 2", false, true), (Objective, IsShown("Door"), IsShown("Bridge")));
        Assert.InRange(Vector3.Distance(Feet, Vector3.Right * 10), 0, 0.1);
    }

    [Fact]
    public void A_level_is_won_once_and_late_calls_leave_the_next_one_alone()
    {
        game.StartLevel();
        int wins = 0;
        GameEventsManager.LevelComplete.Add(() => wins++);
        Level.CompleteLevel();
        Level.CompleteLevel();
        // The saved level number is already 2 while Test1 is still loaded, so this late call must
        // not mark a task of level 2 as done.
        Level.TaskComplete(2);

        Assert.Equal((1, 2, true), (wins, Progress.CurrentLevel, Progress.GetLevelCompleteStatus(1)));
        Assert.False(Progress.GetLevelCompleteStatus(2) || Progress.GetTaskCompleteStatus(2, 0));
        // The screen goes on showing the level that was won until the next one is loaded.
        Assert.Equal(1, UiManager.Instance.LevelIndex);
    }

    [Fact]
    public void After_the_last_level_the_first_is_played_again_from_its_start()
    {
        game.StartLevel();
        foreach (int level in (int[])[1, 2, 3])
        {
            Assert.Equal($"Test{level}", Level.Owner.Name);
            // Completing the last task also completes tasks 0 and 1 and so wins the level.
            Level.TaskComplete(2);
            game.ClickButton("Collect");
            game.PlayThroughLoading();
        }

        // Test1 had all its tasks done on the first round. Showing task 0 and the door again means
        // that this progress was cleared.
        Assert.Equal(("Test1", "Task 0", true), (Level.Owner.Name, Objective, IsShown("Door")));
        // 50 coins at the start and 500 for each of three wins.
        Assert.Equal(1550, UserPrefs.GetCurrency());
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void Skipping_moves_on_one_task_and_from_the_last_to_the_next_level()
    {
        game.StartLevel();
        foreach (var expected in (string[])["Test1 Task 1", "Test1 Task 2", "Test2 Task 0"])
        {
            LevelsManager.Instance.CompleteLevelCurrentTask();
            // The second call follows in the same moment and must be ignored; otherwise the first
            // round would end at task 2 and not at task 1.
            LevelsManager.Instance.CompleteLevelCurrentTask();
            game.PlayThroughLoading();
            Assert.Equal(expected, $"{Level.Owner.Name} {Objective}");
        }
        // Skipping out of the last task changes the level without paying for a win.
        Assert.Equal(50, UserPrefs.GetCurrency());
    }

    [Fact]
    public void A_level_whose_tasks_are_all_saved_as_done_starts_as_new()
    {
        // Saved progress with no task left to play. The level has to fall back to task 0 and say
        // so in one warning.
        for (int task = 0; task < 3; task++)
            Progress.SetTaskCompleteStatus(1, task, true);
        game.StartLevel();

        Assert.Equal(("Task 0", true, false), (Objective, IsShown("Door"), IsShown("Bridge")));
        Assert.EndsWith(">> Level Number: 1", Assert.Single(game.Warnings));
    }

    [Theory]
    [InlineData(0, 0, "Test1", 1)]
    [InlineData(4, 0, "Test1", 1)]
    [InlineData(2, 1, "Test3", 2)]
    [InlineData(3, 2, "Test1", 3)]
    public void The_saved_number_and_order_choose_the_level(int number, int order, string loaded, int stored)
    {
        // Order 1 swaps the last two levels, so number 2 loads Test3. Order 2 names a level that
        // doesn't exist, so number 3 falls back to Test1 with a warning but stays stored as 3.
        // Numbers outside 1 to 3 are stored as 1.
        RunningOrder.Current.orders[1].levelName = ["Test1", "Test3", "Test2"];
        RunningOrder.Current.orders[2].levelName = ["Test1", "Test2", "Missing"];
        (Progress.CurrentLevel, UserPrefs.Instance.lvlSequence) = (number, order);
        game.StartScene("GamePlay");

        Assert.Equal((loaded, stored), (Level.Owner.Name, Progress.CurrentLevel));
        Assert.Equal(order == 2, game.Warnings.Contains("LumoWarning >> LoadLevelRoutine >> level == null"));
    }

    [Fact]
    public void A_death_is_reported_for_the_level_and_its_task()
    {
        game.StartLevel(3);
        Level.TaskComplete(0);
        QuestPrefsManager.isPlayerGettingChased = 2;
        GameEventsManager.NotifySubscribers(GameEvents.PlayerDeath);

        // Only the last two entries matter, since the start of the level and its tasks were
        // reported before them. Task 0 is done, so the failure belongs to task 1.
        Assert.Equal(["Fail Progression Level3", "Fail Level3 Task1"], services.Progressions[^2..]);
        // A death counts towards the death total and clears the chases collected so far.
        Assert.Equal((1, 0), (QuestPrefsManager.PlayerDeathQuest, QuestPrefsManager.isPlayerGettingChased));
        Assert.Equal(GameState.GamePlayPopup, GameManager.CurGameState);
    }

    [Fact]
    public void The_detention_room_is_uncovered_with_a_working_camera_and_starts_no_level()
    {
        // An empty room is enough, because the test only looks at the cover, the camera and the
        // reports.
        Simulation.Current.Catalog.AddTemplate(LevelsManager.DetentionRoomPath, _ => { });
        UserPrefs.Instance.DetentionActive = true;
        game.StartScene("GamePlay");

        Assert.NotNull(Ui.FindButton("Skip detention"));
        Assert.False(ReferenceManager.Instance.playerCamera.freeze);
        Assert.Empty(services.Progressions);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_guide_appears_after_his_time_unless_the_task_ends_first(bool endsFirst)
    {
        game.StartLevel();
        // The guide belongs to task 1, so his 2 seconds start here: at 1.9 he is still hidden and
        // at 2.1 he is due.
        Level.TaskComplete(0);
        game.Play(1.9f);
        Assert.False(IsShown("Guide"));
        if (endsFirst)
            Level.TaskComplete(1);
        game.Play(0.2f);

        Assert.Equal(!endsFirst, IsShown("Guide"));
    }

    [Fact]
    public void Only_the_first_level_start_of_the_first_run_teaches()
    {
        game.StartLevel(withTutorial: true);
        Assert.True(UiManager.Instance.handIcon.IsActive);
        Assert.Null(Ui.FindButton("Pause"));

        // Reloads the scene within the same run; the teaching must not come back, and the pause
        // button must be there now.
        GameManager.Instance.loadGamePlayScene();
        game.PlayThroughLoading();
        Assert.False(UiManager.Instance.handIcon.IsActive || UserPrefs.Instance.IsDrag);
        Assert.NotNull(Ui.FindButton("Pause"));
    }

    [Theory]
    [InlineData(Environments.ClassRooms)]
    [InlineData(Environments.PlayRoom)]
    public void Each_environment_can_be_set_behind_a_level(Environments environment)
    {
        game.StartLevel();
        Level.levelEnvironment = environment;
        LevelsManager.Instance.InstantiateEnvironment();
        game.Play(0.5f);

        Assert.NotEmpty(LevelsManager.Instance.envInstance!.FindAllInChildren<MeshRenderer>());
        // He has to stay where he started, neither falling nor being pushed away by the new
        // surroundings.
        Assert.InRange(Feet.Length(), 0, 0.1);
    }

    /// <summary>
    /// Works only for the names that Build adds, as a missing one would fail here with a null
    /// reference.
    /// </summary>
    static bool IsShown(string name) => Level.Owner.FindDescendant(name)!.IsActive;

    /// <summary>
    /// Hidden objects are those that a task or the guide's timer must show later; the door begins
    /// visible because its task hides it.
    /// </summary>
    static void Build(SceneObject root)
    {
        var level = TestLevel.Flat(root, tasks: 3);
        level.levelTasks[0].DisableOnComplete.Add(root.Child("Door"));
        level.levelTasks[1].EnableOnComplete.Add(root.Child("Bridge").Hidden());
        (level.GuideAI, level.guideTime) = ([root.Child("Guide").Hidden()], 2);
        level.levelTasks[1].guidePaths = [Guides.Route(root, [Vector3.Forward * 3, Vector3.Forward * 9])];
    }
}
