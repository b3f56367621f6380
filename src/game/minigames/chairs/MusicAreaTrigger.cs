namespace LastBell.Game;

/// <summary>The way into a game of musical chairs: the first time the player walks in, the game's pieces come out.</summary>
public sealed class MusicAreaTrigger : Component
{
    public List<SceneObject> objectToEnables = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(GameTags.Player))
            return;
        foreach (var thing in objectToEnables)
            thing.Activate();
        UiManager.Instance.UpdateTaskObjective("Be the last player standing");
        Owner.Deactivate();
    }
}
