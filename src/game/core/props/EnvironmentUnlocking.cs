namespace LastBell.Game;

/// <summary>A part of the school that changes as the story goes on.</summary>
public class EnvironmentManagerBase : Component
{
    public SceneObject?[] ObjectsToEnable = [], ObjectsToDisable = [];

    public virtual void UnlockHanding() { }
}

/// <summary>Doors that stay locked until the story has reached a level.</summary>
public sealed class EnvironmentUnlocking : EnvironmentManagerBase
{
    public int levelNeeded;
    public animDoor[] doorToUnlock = [];

    public override void UnlockHanding()
    {
        foreach (var door in doorToUnlock)
            door.isUnlocked = UserPrefs.Instance.levelPrefs.CurrentLevel >= levelNeeded;
    }

    public void ObjectToEnable() => ObjectsToEnable.SetActive(true);
    public void ObjectToDisable() => ObjectsToDisable.SetActive(false);

    protected override void OnEnable() => UnlockHanding();
}
