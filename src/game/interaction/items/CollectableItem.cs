namespace LastBell.Game;

/// <summary>
/// Something the player picks up. It is armed while he stands in the trigger on its child (layer CollectTrigger), and a tap
/// finds it by the collider on its own object (layer Collectable).
/// </summary>
public abstract class CollectableItem : Component
{
    public required InventoryItemData referenceInventory;

    /// <summary>Counted in the hand inventory, where it stacks; otherwise it is only carried.</summary>
    public bool isInventoryItem;

    /// <summary>Raised on every pick-up, also of an item that was dropped.</summary>
    public readonly SceneEvent CompleteCollection = new();

    /// <summary>Picking it up makes <see cref="hintText"/> the objective.</summary>
    public bool canUpdateHint;

    public string hintText = "";

    public bool canCollect { get; protected set; }
    public bool isCollected { get; private set; }

    public abstract void EnableCollect();
    public abstract void DisableCollect();

    public virtual void OnComplete()
    {
        isCollected = true;
        CompleteCollection.Invoke();
        if (canUpdateHint)
            UiManager.Instance.UpdateTaskObjective(hintText);
    }

    protected override void OnStart() => Find<Outline>()?.width = 3;
}

/// <summary>The pick-up that the levels use: marked while it can be taken.</summary>
public sealed class InventoryCollectables : CollectableItem
{
    public required Target handTarget;

    public override void EnableCollect() => handTarget.Enabled = canCollect = true;
    public override void DisableCollect() => handTarget.Enabled = canCollect = false;
}
