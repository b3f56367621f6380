namespace LastBell.Content;

/// <summary>A trigger that reports the player, and nobody else.</summary>
public sealed class PlayerZone : Component
{
    public readonly SceneEvent Entered = new(), Left = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(GameTags.Player))
            Entered.Invoke();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(GameTags.Player))
            Left.Invoke();
    }
}
