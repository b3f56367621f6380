/*
 * Holds the item that a cell shows, with its kind, selection and place in the bar. Set shows the
 * icon but leaves the count alone, so UpdateStack has to follow it, as it does in InventoryUI.
 */
namespace LastBell.Game;

/// <summary>One cell of the inventory bar.</summary>
public sealed class InventorySlot : Component
{
    public required Image m_gridBg, m_icon;
    public required Label m_stackLabel;
    public required SceneObject m_stackObj;
    public Texture? selectedSprite, unSelectedSprite;
    public InventoryItem? currentItem;
    public bool occupied;

    public PickupItemType itemType { get; private set; }
    public bool isSelected { get; private set; }
    public int slotIndex { get; set; }

    public void Set(InventoryItem item)
    {
        (currentItem, itemType, m_icon.texture) = (item, item.data.type, item.data.icon);
        m_icon.Owner.Activate();
    }

    public void UpdateStack()
    {
        if (currentItem is null)
            return;
        // The count is read from the shared item, not kept here, so the label is as fresh as the
        // last call. A stack of 2 reads 2; one of 0 hides the badge.
        m_stackObj.SetActive(currentItem.stackSize > 0);
        m_stackLabel.text = currentItem.stackSize > 0 ? $"{currentItem.stackSize}" : "";
    }

    public void SelectSlot() => isSelected = true;
    public void UnSelectSlot() => isSelected = false;

    public void EmptySlot()
    {
        m_icon.Owner.Deactivate();
        (isSelected, occupied, m_gridBg.texture) = (false, false, unSelectedSprite);
    }
}
