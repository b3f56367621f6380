namespace LastBell.Game;

/// <summary>
/// Something the player operates. It is armed while he stands in the trigger on its child (layer InteractTrigger), and a tap
/// finds it by the collider on its own object (layer Interactable).
/// </summary>
public abstract partial class InteractableItem : Component
{
    /// <summary>Marks the item while it is armed. It has an object of its own, which some items switch off for good.</summary>
    public Target handTarget = null!;

    public readonly SceneEvent CompleteInteraction = new();

    public bool canInteract { get; protected set; }

    /// <summary>The item is done with: the use key and its outline pass it over.</summary>
    public virtual bool IsSpent => false;

    /// <summary>Whether the item refuses to be armed again once it is done with, as a used door or a filled place does.</summary>
    protected virtual bool StaysDisarmedWhenSpent => false;

    /// <summary>May come again at any moment, also while an earlier run is still playing.</summary>
    public abstract void InteractItem();

    public virtual void EnableInteract()
    {
        if (!(StaysDisarmedWhenSpent && IsSpent))
            handTarget.Enabled = canInteract = true;
    }

    public virtual void DisableInteract() => handTarget.Enabled = canInteract = false;

    public virtual void OnComplete()
    {
        CompleteInteraction.Invoke();
        Hands.interactableItemTemp = null;
    }
}

/// <summary>An interactable that wants a certain kind of carried item.</summary>
public abstract class PlacementObject : InteractableItem
{
    public PickupItemType requiredType;

    public abstract void PlaceItem();
}
