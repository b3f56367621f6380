namespace LastBell.Game;

/// <summary>Adds and removes units by hand, for trying the bar out from a scene's buttons.</summary>
public sealed class TestInventory : Component
{
    public required InventorySystem system;
    public required InventoryItemData data;

    public void AddItem() => system.AddInventoryItem(data);
    public void RemoveItem() => system.RemoveInventoryItem(data);
}

/// <summary>Labels an object with a kind of item. Picking it up has no effect of its own.</summary>
public sealed class InventoryObject : Component
{
    public InventoryItemData? referenceItem;

    public void OnHandleItemPickup() { }
}
