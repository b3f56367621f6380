namespace LastBell.Game;

/// <summary>One kind of carried item.</summary>
public sealed class InventoryItemData : DataAsset
{
    public required PickupItemType type;
    public ParentType boneParent;
    public string itemTitle = "";
    public Texture? icon;

    /// <summary>The model shown on the player, placed relative to its bone.</summary>
    public required Template collectablePrefab;
}

/// <summary>The carried units of one kind.</summary>
public sealed class InventoryItem(InventoryItemData data)
{
    public readonly InventoryItemData data = data;

    public int stackSize { get; private set; } = 1;

    public void AddToStack() => stackSize++;
    public void RemoveFromStack() => stackSize--;
    public void ClearStack() => stackSize = 0;
}
