/*
 * Maps each carried kind to a cell and keeps that cell in step with the stack. Adding flies an
 * icon to the cell and fills it on landing; removing updates the cell at once and, when the last
 * unit goes, hides it and unequips the item. Equipping passes the kind to the interaction system
 * and switches the drop button.
 */
namespace LastBell.Game;

/// <summary>The bar that shows the carried kind and its count, and equips it.</summary>
public sealed class InventoryUI : Component
{
    public required InteractionSystem interactSystem;
    public required UiManager uiManager;
    public InventorySlot[] slotsShown = [];

    /// <summary>An image that flies from the middle of <see cref="flyParent"/> into a cell.</summary>
    public required Template flyObjectPrefab;

    public required Transform flyParent;
    public int pooledAmount = 1;
    public bool willGrow = true;

    readonly Dictionary<PickupItemType, InventorySlot> m_SlotDictionary = [];
    Pool<Image> pooledObjects = null!;

    public void AddInventorySlot(InventoryItem item)
    {
        // A kind that has a cell keeps it, and a new kind gets the first one. With no cells in the
        // bar, nothing is shown.
        if ((m_SlotDictionary.GetValueOrDefault(item.data.type) ?? slotsShown.FirstOrDefault()) is not { } slot)
            return;

        // The cell is the kind's from now, not from the icon's landing, so that what happens meanwhile finds it.
        m_SlotDictionary[item.data.type] = slot;
        Fly(item.data.icon, slot, landed: () =>
        {
            // The last unit may have been removed during the flight. RemoveInventorySlot has
            // hidden the cell by then, and filling it would bring it back for an empty stack.
            if (item.stackSize <= 0)
                return;
            slot.Owner.Activate();
            slot.Set(item);
            slot.UpdateStack();
        });
    }

    public void RemoveInventorySlot(InventoryItem item)
    {
        // The cell is found even while its icon is still flying, because AddInventorySlot
        // registers it before the flight.
        if (!m_SlotDictionary.TryGetValue(item.data.type, out var slot))
            return;
        slot.UpdateStack();
        if (item.stackSize > 0)
            return;
        m_SlotDictionary.Remove(item.data.type);
        slot.Owner.Deactivate();
        UnEquipItem();
    }

    public void EquipItem(PickupItemType type, int selectedIndex)
    {
        interactSystem.ChangeCurrentActive(type);
        uiManager.EnableDropBtn();
        UnSelectAllBut(selectedIndex);
    }

    public void UnEquipItem()
    {
        uiManager.DisableDropBtn();
        interactSystem.ChangeCurrentActive(PickupItemType.None);
    }

    /// <summary>
    /// OnWake numbers the cells from 0, so -1 spares none of the occupied ones.
    /// </summary>
    public void UnSelectAll() => UnSelectAllBut(-1);

    /// <summary>
    /// Gives -1 when no occupied cell is selected.
    /// </summary>
    public int GetSelectedSlotIndex() => Array.FindIndex(slotsShown, slot => slot is { occupied: true, isSelected: true });

    protected override void OnWake()
    {
        pooledObjects = new Pool<Image>(flyObjectPrefab, flyParent, pooledAmount, willGrow);
        for (int i = 0; i < slotsShown.Length; i++)
            slotsShown[i].slotIndex = i;
    }

    void UnSelectAllBut(int index)
    {
        foreach (var slot in slotsShown)
        {
            if (slot.occupied && slot.slotIndex != index)
                slot.UnSelectSlot();
        }
    }

    void Fly(Texture? sprite, InventorySlot slot, Action landed)
    {
        if (pooledObjects.Take() is not { } icon)
        {
            // Without a free image the flight is skipped, but the cell must still be filled.
            landed();
            return;
        }

        var rect = icon.Rect;
        (rect.anchoredPosition, icon.texture, icon.Transform.LocalScale) = (Vector2.Zero, sprite, new Vector3(0.5f));
        icon.Owner.Activate();
        // The steps add up to about 0.55 seconds (0.2, 0.25 and 0.1) before the cell changes. The
        // destination is read here, once, so a cell that moves later is not followed.
        Tween.Sequence(icon)
            .Then(icon.Transform.ScaleTo(1.5f, 0.2f))
            .Pause(0.25f)
            .Then(Tween.To(icon, () => rect.ScreenPosition, place => rect.ScreenPosition = place, slot.Rect.ScreenCenter, 0.1f))
            .OnComplete(icon.Owner.Deactivate)
            .OnComplete(landed);
    }
}
