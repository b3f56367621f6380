namespace LastBell.Game;

/// <summary>Announces a task's completion on the hub. The level's controller does not listen there, and is wired beside it.</summary>
public sealed class TaskObject : Component
{
    public int taskNumber = 1;

    public void TaskCompletionCallBack() => GameEventsManager.NotifyTaskComplete(taskNumber);
}

/// <summary>Raises its event the first time the player enters.</summary>
public sealed class TaskTriggers : PlayerTrigger
{
    public readonly SceneEvent OnTriggered = new();

    protected override void OnPlayerEnter(Collider player)
    {
        Owner.Deactivate();
        OnTriggered.Invoke();
    }
}

/// <summary>Switches objects on the first time the player enters.</summary>
public sealed class TriggerEnterPlayer : PlayerTrigger
{
    public List<SceneObject?> objectToTurnOn = [];

    protected override void OnPlayerEnter(Collider player)
    {
        objectToTurnOn.SetActive(true);
        Owner.Deactivate();
    }
}

/// <summary>Brings a guard on duty the first time the player enters its box.</summary>
public sealed class GuardEnableTrigger : PlayerTrigger
{
    public required SceneObject GuardAi;

    protected override void OnPlayerEnter(Collider player)
    {
        GuardAi.Activate();
        Get<BoxCollider>().Enabled = false;
    }
}
