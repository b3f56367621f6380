namespace LastBell.Game;

/// <summary>Takes the worn power-up away, once. Its box collider has to be solid, as an entity's contacts leave triggers out.</summary>
public sealed class PowerUpDisableTrigger : Component, IEntityContact
{
    public void OnEntityContact(Entity entity)
    {
        if (!entity.HasTag(GameTags.Player))
            return;
        UiManager.Instance.interactionSystem?.SimpleDrop();
        GameEventsManager.NotifySubscribers(GameEvents.PowerUpDeactivate);
        Get<BoxCollider>().Enabled = false;
    }
}
