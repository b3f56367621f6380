/*
 * Runs a visit to the detention room from arrival to departure. StartDetention, called on start
 * and by its event, places the player, reads from the preferences which tasks are still to be
 * given, and activates one of them at random. The pick is recorded as soon as it is given, so
 * later visits can pass over it. Leaving starts with an event raised by the exit trigger and ends,
 * after a delay, in a load of the gameplay scene.
 */
namespace LastBell.Game;

/// <summary>One chore of the detention room.</summary>
/// <param name="taskObject">Active only while it is the one to be done.</param>
public sealed record DetentionTask(SceneObject taskObject, string objective)
{
    /// <summary>Switched in later visits once the task has been given, finished or not.</summary>
    public List<SceneObject?> DisableOnComplete = [], EnableOnComplete = [];
}

/// <summary>Gives the player one task on each visit to the detention room, and none twice until he has had them all.</summary>
public sealed class DetentionManager : Component
{
    const float SecondsToLeave = 3;

    /// <summary>Where the player's centre goes.</summary>
    public required Transform playerSpawnPos;

    public required SceneObject TaskParent;
    public List<DetentionTask> detentionTasks = [];

    readonly List<int> availableTaskIndices = [];

    /// <summary>The current task.</summary>
    public int randomIndex { get; private set; }

    static PreferenceStore Store => Storage.Preferences;

    public void StartDetention()
    {
        Send("Enter");
        TaskParent.Activate();
        var player = ReferenceManager.Instance.player;
        player.Position = playerSpawnPos.Position;
        player.Owner.Activate();
        CameraController.Instance.SwitchCamera(GameEvents.EnterDetention);
        GameEventsManager.NotifySubscribers(GameEvents.PlayerRevive);
        LoadAvailableTasks();
        ActivateRandomTask();
    }

    public void ExitDetention() => Run(EnableDetentionFailPanel());

    public void LoadAvailableTasks()
    {
        availableTaskIndices.Clear();
        // A stored 0 means that the task is still to be given, and 1 that it has been. Keys go by
        // position in detentionTasks, so reordering that list hands the flags to other tasks.
        availableTaskIndices.AddRange(Enumerable.Range(0, detentionTasks.Count).Where(task => Store.GetInt(KeyOf(task)) == 0));
    }

    public void ActivateRandomTask()
    {
        // The reset refills the list and calls back into this method, so the pick has already been
        // made when it returns, unless there are no tasks at all.
        if (availableTaskIndices.Count == 0)
        {
            Log.Warning("All tasks have been completed. Resetting tasks.");
            ResetTaskProgress();
            return;
        }

        randomIndex = Chance.Pick(availableTaskIndices);
        detentionTasks.ForEach(task => task.taskObject.Deactivate());
        // Has to come before the pick is marked: its flag is still 0 here, so the current task's
        // own objects are not yet switched to their later state.
        EnableCompletedTaskObjects();
        detentionTasks[randomIndex].taskObject.Activate();
        UpdateTaskObjective();
        MarkCurrentTaskAsOpened(randomIndex);
        Send($"Task{randomIndex + 1}:Start");
    }

    public void EnableCompletedTaskObjects()
    {
        foreach (var given in detentionTasks.Where((_, task) => Store.GetInt(KeyOf(task)) == 1))
        {
            given.EnableOnComplete.SetActive(true);
            given.DisableOnComplete.SetActive(false);
        }
    }

    public void UpdateTaskObjective() => UpdateCurrentObjective(detentionTasks[randomIndex].objective);
    public void UpdateCurrentObjective(string Message) => UiManager.Instance.UpdateTaskObjective(Message);

    public void MarkCurrentTaskAsOpened(int taskIndex)
    {
        Store.SetInt(KeyOf(taskIndex), 1);
        Store.Save();
        // Removes the value, not the position: with 0, 2 and 3 left, marking 2 leaves 0 and 3.
        availableTaskIndices.Remove(taskIndex);
    }

    public void ResetTaskProgress()
    {
        for (int task = 0; task < detentionTasks.Count; task++)
            Store.SetInt(KeyOf(task), 0);
        Store.Save();
        LoadAvailableTasks();
        // Without this check an empty detentionTasks would make the two methods call each other
        // without end.
        if (availableTaskIndices.Count > 0)
            ActivateRandomTask();
    }

    protected override void OnEnable()
    {
        Listen(GameEventsManager.StartDetention, StartDetention);
        Listen(GameEventsManager.ExitDetention, ExitDetention);
    }

    protected override void OnStart() => StartDetention();

    static string KeyOf(int task) => $"TaskOpened_{task}";
    static void Send(string action) => Report.Design($"GamePlay:DetentionRoom:{action}");

    IEnumerable<Wait> EnableDetentionFailPanel()
    {
        yield return Wait.Seconds(SecondsToLeave);
        Send("Exit");
        UserPrefs.Instance.DetentionActive = false;
        TaskParent.Activate();
        Send($"Task{randomIndex + 1}:Complete");
        GameManager.Instance.loadGamePlayScene();
    }
}

/// <summary>The way out of the detention room.</summary>
public sealed class ExitDetentionRoom : PlayerTrigger
{
    protected override void OnPlayerEnter(Collider player) => GameEventsManager.NotifySubscribers(GameEvents.ExitDetention);
}
