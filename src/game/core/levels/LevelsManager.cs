/*
 * Brings a level up in a chain of routines, spread over frames because each step relies on the one
 * before. LoadLevelRoutine opens either the detention room or a level template;
 * AssignCurrentLevelAndTasks then waits for the LevelController to report itself, and Set restores
 * its tasks, places the player and raises LevelStart. The way back is by events: LevelComplete
 * leads to SaveLevel and Death to FailLevel. _levelIndex is the number used for the level's lists
 * and reports, while Progress.CurrentLevel is the saved one.
 */
namespace LastBell.Game;

/// <summary>
/// Puts the current level on stage when the gameplay scene has loaded, and moves the saved progress on when it is won.
/// </summary>
public sealed class LevelsManager : GenericSingleton<LevelsManager>
{
    public const string DetentionRoomPath = "DetentionTasks/DetentionRoom";

    /// <summary>The three orders, of which the saved <see cref="UserPrefs.lvlSequence"/> picks one.</summary>
    public LevelSequential[] levelSequentials = [];

    /// <summary>Ending cut scenes, level 1 first.</summary>
    public Template?[] levelCompleteScenes = [];

    /// <summary>One entry for each order. A level without an entry keeps everything.</summary>
    public ObjectContainerArray[] objectsContainerArray = [];

    public Transform? envContainer, levelContainer, DetentionContainer, OnboardingContainer, cutSceneParent;
    public CharacterCustomization playerCustomize = null!;

    /// <summary>Loads <see cref="testLevel"/> whatever the saved level.</summary>
    public bool isTesting;
    public int testLevel = 1;

    /// <summary>The player has been put at his start point, which is not a distance he travelled.</summary>
    public readonly SceneEvent PlayerPlaced = new();

    /// <summary>This level's ending cut scene, or none.</summary>
    public SceneObject? cutScene;
    public SceneObject? envInstance;

    /// <summary>
    /// Counts from 1, so lists are read at _levelIndex - 1. SaveLevel moves it on as well, so after
    /// a win it no longer names the level just played, except after the last one.
    /// </summary>
    int _levelIndex = 1;
    bool isSaved;

    /// <summary>None in the detention room, and until the level has come up.</summary>
    public LevelController? CurLevel { get; private set; }
    /// <summary>
    /// Set by LevelController.OnStart, which ends the wait in AssignCurrentLevelAndTasks.
    /// </summary>
    public bool IsLevelInstantiated { get; set; }

    static UserPrefs Prefs => UserPrefs.Instance;
    static UserPrefs.LevelPrefs Progress => Prefs.levelPrefs;

    public static string LevelPath(string name) => $"Levels/{name}";

    public void LoadLevel(int levelNum) => Run(LoadLevelRoutine(levelNum));

    public IEnumerable<Wait> LoadLevelRoutine(int levelNum)
    {
        yield return Wait.EndOfFrame;
        if (Prefs.DetentionActive)
        {
            Run(OpenDetentionRoom());
        }
        else
        {
            var levelObj = ChooseLevel(levelNum).Instantiate(levelContainer);
            yield return Wait.NextFrame;
            Run(AssignCurrentLevelAndTasks(levelObj));
        }
        // The routine started above is still waiting at this point, so the flag is up before
        // AssignTask shows the first objective.
        UiManager.Existing?.isFirstObjective = true;
    }

    /// <summary>
    /// Saves the level as done and moves on to the next, or from the last to the first. Only the first call counts.
    /// </summary>
    public void SaveLevel()
    {
        // Without this guard a second call would mark the following level as done too, since
        // _levelIndex has already moved on.
        if (isSaved)
            return;
        isSaved = true;
        SoundManager.Instance.FadeOutBGMusic(0.5f);
        LevelReport.Level(ProgressionStatus.Complete, _levelIndex);
        Progress.SetLevelCompleteStatus(_levelIndex, true);
        // Must follow the report and the completion flag, which need the old number. Winning level
        // 5 of 20 makes both numbers 6; winning level 20 saves 1 and leaves _levelIndex at 20.
        Progress.CurrentLevel = _levelIndex == GameData.Data.totalLevels ? 1 : ++_levelIndex;
        Prefs.CanShowPowerUpPannel = false;
    }

    /// <summary>
    /// Skipping the last task raises no LevelComplete, so SkipCurrentTask calls this directly.
    /// </summary>
    public void SaveLevelSkip() => SaveLevel();

    public void FailLevel()
    {
        SoundManager.Instance.FadeOutBGMusic(0.5f);
        LevelReport.Level(ProgressionStatus.Fail, _levelIndex);
        if (CurLevel is not null)
            LevelReport.Task(ProgressionStatus.Fail, _levelIndex, CurLevel.CurTaskNum);
    }

    public void CompleteLevelCurrentTask() => CurLevel?.SkipCurrentTask();

    public Vector3 GetCamRotation() => CurLevel?.GetCamRotation() ?? Vector3.Zero;

    public void ApplyFloorCustomization(CustomTypes type, int variationIndex)
    {
        playerCustomize.ApplyPartCustomization((int)type, variationIndex);
        playerCustomize.customApplyEffect?.Play();
    }

    /// <summary>After a failure, offers the current task's first power-up without the walk to its pad.</summary>
    public void PowerUpPannel()
    {
        // Returning here leaves the flag set, so a task without a power-up does not use up the
        // offer.
        if (!Prefs.CanShowPowerUpPannel || LevelController.Existing?.CurTaskObj.rewardPowerUps is not [var offer, ..])
            return;
        // LevelController places each task's pad as a child of its SpawnParentPos, hence the
        // search among the children.
        offer.SpawnParentPos.Owner.FindInChildren<FloorPowerUp>()?.StartFiller();
        Prefs.CanShowPowerUpPannel = false;
    }

    /// <summary>
    /// Order 1 at level 4 reads entry [1], then [3]. An index past the end gives null, and nothing
    /// is switched off.
    /// </summary>
    public void DisableLevelBasedObjects() => objectsContainerArray.ElementAtOrDefault(Prefs.lvlSequence)?.objectToDisable
        .ElementAtOrDefault(_levelIndex - 1)?.objectToDisable.SetActive(false);

    public void DisableALlObjects() => LevelBasedObjects().SetActive(false);
    public void EnableALlObjects() => LevelBasedObjects().SetActive(true);

    /// <summary>
    /// Needs a level on stage, because LevelController.Instance throws without one. The enum's name
    /// is the template's name, as in "Environment/PlayRoom".
    /// </summary>
    public void InstantiateEnvironment() =>
        envInstance = Assets.Get<Template>($"Environment/{LevelController.Instance.levelEnvironment}").Instantiate(envContainer);

    public IEnumerable<Wait> LoadOnBoarding()
    {
        yield return Wait.EndOfFrame;
        Assets.Get<Template>("Onboarding/OnboardingCutScene").Instantiate(OnboardingContainer);
        GameEventsManager.NotifySubscribers(GameEvents.StartCutScene);
    }

    protected override void OnEnable()
    {
        Listen(GameEventsManager.LevelComplete, SaveLevel);
        Listen(GameEventsManager.Death, FailLevel);
    }

    static IEnumerable<Wait> Uncover()
    {
        yield return Wait.Seconds(1);
        LoadScreenManager.Instance.CloseLoadingPanel();
    }

    /// <summary>
    /// Clears the saved flags only. The level's own tasks keep their state until AssignTask reads
    /// the flags again, so call that afterwards.
    /// </summary>
    static void ForgetProgress(LevelController level)
    {
        Progress.SetLevelCompleteStatus(Progress.CurrentLevel, false);
        for (int task = 0; task < level.levelTasks.Length; task++)
            Progress.SetTaskCompleteStatus(Progress.CurrentLevel, task, false);
    }

    /// <summary>
    /// Spans all orders and levels, so EnableALlObjects also brings back what the current level
    /// does without.
    /// </summary>
    IEnumerable<SceneObject> LevelBasedObjects() =>
        objectsContainerArray.SelectMany(order => order.objectToDisable).SelectMany(level => level.objectToDisable);

    Template ChooseLevel(int levelNum)
    {
        // A number outside 1 to totalLevels plays level 1; isTesting ignores the requested number.
        _levelIndex = isTesting ? testLevel : levelNum >= 1 && levelNum <= GameData.Data.totalLevels ? levelNum : 1;
        Progress.CurrentLevel = _levelIndex;
        string[] names = levelSequentials[Prefs.lvlSequence].levelName;
        // Find gives null for a missing template, which leads to the order's first level below.
        if (Assets.Find<Template>(LevelPath(names[_levelIndex - 1])) is { } level)
            return level;

        Log.Warning("LumoWarning >> LoadLevelRoutine >> level == null");
        _levelIndex = 1;
        return Assets.Get<Template>(LevelPath(names[0]));
    }

    IEnumerable<Wait> OpenDetentionRoom()
    {
        UiManager.Instance.DetentionSkipBtn.Owner.Activate();
        Assets.Get<Template>(DetentionRoomPath).Instantiate(DetentionContainer);

        // The room places the player when it starts.
        yield return Wait.NextFrame;
        CameraController.Instance.InitializeCamera();
        PlayerPlaced.Invoke();
        yield return Wait.For(Uncover());
    }

    IEnumerable<Wait> AssignCurrentLevelAndTasks(SceneObject levelObj)
    {
        yield return Wait.Until(() => IsLevelInstantiated);
        var level = CurLevel = levelObj.Get<LevelController>();
        yield return Wait.NextFrame;

        // A level being replayed still has its tasks saved as done. Left so, AssignTask would find
        // none open and CurTaskObj would stay empty.
        if (Progress.GetLevelCompleteStatus(Progress.CurrentLevel))
            ForgetProgress(level);
        SharedMenuManager.Existing?.LevelStartEnergy();
        level.SetCustomItems();
        Run(Set(level));
    }

    IEnumerable<Wait> Set(LevelController level)
    {
        yield return Wait.EndOfFrame;
        // Comes before SpawnPlayer, which takes the start point from the current task.
        level.AssignTask();
        yield return Wait.NextFrame;
        level.Owner.Activate();
        yield return Wait.NextFrame;
        DisableLevelBasedObjects();
        yield return Wait.NextFrame;
        SpawnPlayer(level);
        yield return Wait.NextFrame;

        // Prepared before play begins, because CompleteLevel plays its achievement sound only when
        // no cut scene is there.
        if (level.isEndingWithCutScene)
            Stage.Assemble(PrepareEnding);
        // The player already stands at his start. LevelController answers with the tutorial and
        // the guides, whose guideTime counts from here.
        GameEventsManager.NotifySubscribers(GameEvents.LevelStart);
        LevelReport.Start(_levelIndex, level.CurTaskNum);
        yield return Wait.For(Uncover());
        yield return Wait.Seconds(1);
        PowerUpPannel();
    }

    /// <summary>The cut scene sleeps until the HUD shows it.</summary>
    void PrepareEnding()
    {
        cutScene = levelCompleteScenes.ElementAtOrDefault(_levelIndex - 1)?.Instantiate(cutSceneParent);
        cutScene?.Deactivate();
    }

    void SpawnPlayer(LevelController level)
    {
        // With no open task CurTaskObj is empty and has no start point. This happens when every
        // task is saved as done but the level is not, so the level begins again from its first
        // task.
        if (level.GetPlayerSpawnPos() is null)
        {
            Log.Warning($"Exception: The level has no open task to start from. >> Level Number: {_levelIndex}");
            ForgetProgress(level);
            level.AssignTask();
        }

        if (ReferenceManager.Instance.player.OrNone() is { } player)
        {
            // Still null after the retry means that the task itself has no start point.
            var start = level.GetPlayerSpawnPos() ?? throw new InvalidOperationException($"{level} has no start point.");
            // Set one unit above the start point, and before the player is activated, so he does
            // not appear at his old place.
            player.SetPose(start.Position + Vector3.Up, start.Rotation);
            player.Owner.Activate();
        }
        CameraController.Instance.InitializeCamera();
        PlayerPlaced.Invoke();
    }
}
