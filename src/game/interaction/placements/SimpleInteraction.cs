namespace LastBell.Game;

/// <summary>Completes whenever it is shown the right item, which the player keeps.</summary>
public sealed class SimpleInteraction : InteractableItem
{
    public PickupItemType requiredTypes;

    public override void InteractItem()
    {
        if (Holds(requiredTypes))
            OnComplete();
    }
}
