namespace Levels.Controller;

/// <summary>Runs a level's tasks in order: restores them, takes their completions, saves them and ends the level.</summary>
public sealed partial class LevelController : Component
{
    static readonly PerGame<LevelController?> instance = new();

    public Environments levelEnvironment;
    public Task[] levelTasks = [];
    public bool isEndingWithCutScene;

    /// <summary>Hidden by <see cref="OnComplete"/>.</summary>
    public SceneObject?[] objectsToDeactivateAfterPick = [];

    /// <summary>Set when the level is won or a task skipped; by then the saved level number may be the next level's.</summary>
    bool isOver;

    /// <summary>The controller of the level on stage, or none.</summary>
    public static LevelController? Existing => instance.Value.OrNone();
    public static LevelController Instance => Existing ?? throw new InvalidOperationException("There is no level on stage.");

    /// <summary>A copy of the current task; an empty one until the tasks are assigned.</summary>
    public Task CurTaskObj { get; private set; } = new();
    public int CurTaskNum { get; private set; }

    static UserPrefs.LevelPrefs Progress => UserPrefs.Instance.levelPrefs;

    public Transform? GetPlayerSpawnPos() => CurTaskObj.taskStartPos;
    public Vector3 GetCamRotation() => CurTaskObj.initialCameraRotation;

    /// <summary>
    /// Makes the first open task current and sets the stage as the tasks before it left it. With none open, nothing changes.
    /// </summary>
    public void AssignTask()
    {
        for (int i = 0; i < levelTasks.Length; i++)
            levelTasks[i].isCompleted = Progress.GetTaskCompleteStatus(Progress.CurrentLevel, i);

        int open = Array.FindIndex(levelTasks, task => !task.isCompleted);
        if (open < 0)
            return;

        for (int i = 0; i < open; i++)
        {
            foreach (var spent in levelTasks[i].DisableOnComplete)
            {
                Log.Info($"{i}");
                spent.Deactivate();
            }
            levelTasks[i].EnableOnComplete.SetActive(true);
        }
        MakeCurrent(open);
        UpdateTaskObjective(CurTaskObj.taskObjective);
    }

    /// <summary>Completes a task and every open one before it.</summary>
    public void TaskComplete(int taskIndex)
    {
        if (isOver)
            return;

        MakeCurrent(taskIndex);
        for (int i = 0; i <= taskIndex; i++)
        {
            if (levelTasks[i].isCompleted)
                continue;
            SaveAsDone(i);
            LevelReport.Task(ProgressionStatus.Complete, Progress.CurrentLevel, i);
        }
        if (CurTaskObj.rewardPowerUps is [var pad, ..])
            pad.SpawnParentPos.Owner.Deactivate();

        if (++CurTaskNum < levelTasks.Length)
        {
            BeginTask(CurTaskNum);
            return;
        }
        CompleteLevel();
        DisableGuides();
    }

    /// <summary>Only the first call counts.</summary>
    public void CompleteLevel()
    {
        if (isOver)
            return;
        isOver = true;
        if (!LevelsManager.Instance.cutScene.IsAlive())
            SoundManager.Instance.PlaySoundEffect(SoundNames.AchivementObjective);
        GameEventsManager.NotifySubscribers(GameEvents.LevelComplete);
    }

    /// <summary>Saves the current task as done and reloads at the next.</summary>
    public void SkipCurrentTask()
    {
        if (!isOver)
        {
            isOver = true;
            SaveAsDone(CurTaskNum++);
            QuestsManager.ChangeQuestValue(QuestType.ReviveOnce);
            if (CurTaskNum >= levelTasks.Length)
                LevelsManager.Instance.SaveLevelSkip();
        }
        GameManager.Instance.loadGamePlayScene();
    }

    public void UpdateTaskObjective(string Message) => UiManager.Instance.UpdateTaskObjective(Message);
    public void DisablePlayerControls() => UiManager.Instance.DisableControls();
    public void DisableWeapons() => WeaponsController.Instance.FinishWeapons();
    public void OnComplete() => objectsToDeactivateAfterPick.SetActive(false);

    protected override void OnWake() => instance.Value = this;

    protected override void OnEnable()
    {
        Listen(GameEventsManager.LevelStart, LevelStart);
        Listen(GameEventsManager.PowerUpActivated, HandlePowerUpActivated);
        Listen(GameEventsManager.Death, PlayerDeath);
    }

    protected override void OnStart()
    {
        LevelsManager.Instance.IsLevelInstantiated = true;
        SetPowerUpsAccordingToTask();
    }

    static void PlayerDeath()
    {
        QuestPrefsManager.PlayerDeathQuest++;
        QuestPrefsManager.isPlayerGettingChased = 0;
    }

    void LevelStart()
    {
        if (UserPrefs.Instance.TutorialShown && UserPrefs.Instance.isFirstLaunch)
            StartTutorial();
        else
            UserPrefs.Instance.SetValuesFalse();
        AssignGuidePaths();
    }

    void MakeCurrent(int index) => (CurTaskNum, CurTaskObj) = (index, levelTasks[index] with { });

    void SaveAsDone(int index)
    {
        levelTasks[index].isCompleted = true;
        Progress.SetTaskCompleteStatus(Progress.CurrentLevel, index, true);
    }

    void BeginTask(int index)
    {
        MakeCurrent(index);
        LevelReport.Task(ProgressionStatus.Start, Progress.CurrentLevel, index);
        DisableGuides();
        AssignGuidePaths();
        UpdateTaskObjective(CurTaskObj.taskObjective);
        UiManager.Instance.UpdateCheckPointEffect();
    }
}
