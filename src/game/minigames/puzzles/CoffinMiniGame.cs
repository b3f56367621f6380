namespace LastBell.Game;

/// <summary>A coffin whose lid opens once enough items of one kind have been placed in it.</summary>
public sealed class CoffinMiniGame : InteractableItem
{
    /// <summary>Its finding volume.</summary>
    public SceneObject trigger = null!;

    public PickupItemType requiredType;
    public int itemAmountRequired = 3;

    /// <summary>The placed items as they show in the coffin, one per placement.</summary>
    public List<SceneObject> objectToEnable = [];

    public required TweenPlayer coffinLid;
    public required ParticleEmitter coffinLidOpen;
    public int placedObjects;

    public override bool IsSpent => placedObjects >= itemAmountRequired;

    public override void InteractItem()
    {
        // A full coffin takes nothing more: the item would be lost, and there is no place left to show it.
        if (IsSpent)
            return;
        if (Hands.CheckCurrentactiveItem() != requiredType)
        {
            Hud.ShowMessage("Find something to open");
            return;
        }
        ConsumeHeldItem();
        if (placedObjects < objectToEnable.Count)
            objectToEnable[placedObjects].Activate();
        placedObjects++;
        if (placedObjects >= itemAmountRequired)
            Complete();
    }

    public void Complete()
    {
        Hands.interactableItemTemp = null;
        coffinLidOpen.Owner.Activate();
        coffinLidOpen.Play();
        coffinLid.Play();
        trigger.Deactivate();
        handTarget.Owner.Deactivate();
    }
}
