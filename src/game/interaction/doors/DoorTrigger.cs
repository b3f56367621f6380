namespace LastBell.Game;

/// <summary>Opens a door for the player without its key, and shuts it behind a guard.</summary>
public sealed class DoorTrigger : Component
{
    public required Door Door;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(GameTags.Player))
            Door.Open(other.Transform.Position);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Find<NavigationAgent>() is not null)
            Door.Close();
    }
}
