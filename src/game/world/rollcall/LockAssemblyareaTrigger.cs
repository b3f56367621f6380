namespace LastBell.Game;

/// <summary>Shuts a door behind the player, and clears away what he has left there.</summary>
public sealed class LockAssemblyareaTrigger : PlayerTrigger
{
    public List<SceneObject?> TObelockedAfterRollcall = [];

    /// <summary>Built so that it is shut when it is not turned at all.</summary>
    public SceneObject? door;

    public void lockedObjects()
    {
        door?.Transform.Rotation = Quaternion.Identity;
        TObelockedAfterRollcall.SetActive(false);
    }

    protected override void OnPlayerEnter(Collider player) => lockedObjects();
}
