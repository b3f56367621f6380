namespace LastBell.Game;

/// <summary>A trigger that acts each time the player enters it, and for nobody else.</summary>
public abstract class PlayerTrigger : Component
{
    protected abstract void OnPlayerEnter(Collider player);

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(GameTags.Player))
            OnPlayerEnter(other);
    }
}
