/*
 * Keeps one InventoryItem per kind and a total over the kinds, curInventorySize. Adding and
 * removing change the stack first, then raise the event with it, and only then correct the total.
 * The bar's methods take the same InventoryItem, so they read the new stack size from it.
 */
namespace LastBell.Game;

public sealed class InventoryUIEvent : SceneEvent<InventoryItem>;

/// <summary>Counts the units in the player's hand and announces every change. It sets no limit itself: its callers ask first.</summary>
public sealed class InventorySystem : Component
{
    public readonly InventoryUIEvent UIAddItemEvent = new(), UIRemoveItemEvent = new();
    public readonly SceneEvent UIUnselectItems = new();
    public int maxInventorySize = 5;

    /// <summary>
    /// Outside an announcement a kind has an entry only while it has units, which is why the
    /// presence of a key is enough to tell that it is carried.
    /// </summary>
    readonly Dictionary<PickupItemType, InventoryItem> m_ItemDictionary = [];

    public int curInventorySize { get; private set; }

    public bool CheckInventoryForItem(InventoryItemData data) => m_ItemDictionary.ContainsKey(data.type);
    public int GetStackCount(InventoryItemData data) => m_ItemDictionary.GetValueOrDefault(data.type)?.stackSize ?? 0;
    public bool InventoryPopulated() => m_ItemDictionary.Count > 0;
    /// <summary>
    /// Callers have to check this before AddInventoryItem, which adds even when the total has
    /// reached the maximum.
    /// </summary>
    public bool CheckInventorySlotAvailable() => curInventorySize < maxInventorySize;
    public void UnSelectAll() => UIUnselectItems.Invoke();

    public void AddInventoryItem(InventoryItemData data)
    {
        if (m_ItemDictionary.TryGetValue(data.type, out var stack))
            stack.AddToStack();
        else
            m_ItemDictionary[data.type] = stack = new InventoryItem(data);
        // Listeners see the stack with the new unit but curInventorySize still without it.
        UIAddItemEvent.Invoke(stack);
        curInventorySize++;
    }

    public void RemoveInventoryItem(InventoryItemData data)
    {
        if (!m_ItemDictionary.TryGetValue(data.type, out var stack))
            return;
        stack.RemoveFromStack();
        // Going from 2 to 1 keeps the entry; going from 1 to 0 drops it once the listeners have
        // returned.
        AnnounceRemoval(stack);
        curInventorySize = Math.Max(0, curInventorySize - 1);
    }

    public void ClearInventory(InventoryItemData data)
    {
        if (!m_ItemDictionary.TryGetValue(data.type, out var stack))
            return;
        // Emptying the stack first makes AnnounceRemoval drop the kind after a single event,
        // however many units it had.
        stack.ClearStack();
        AnnounceRemoval(stack);
        curInventorySize = 0;
    }

    protected override void OnEnable()
    {
        Listen(GameEventsManager.LevelComplete, UnSelectAll);
        Listen(GameEventsManager.Death, UnSelectAll);
    }

    /// <summary>The listeners still find the kind in the inventory, which unequipping it depends on.</summary>
    void AnnounceRemoval(InventoryItem stack)
    {
        UIRemoveItemEvent.Invoke(stack);
        if (stack.stackSize == 0)
            m_ItemDictionary.Remove(stack.data.type);
    }
}
