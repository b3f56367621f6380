/*
 * Builds the single inventory cell and connects it to the carrying logic. The InventorySystem
 * raises events when items are added, removed or unselected, InventoryUI answers them, and the
 * InventorySlot holds the cell's icon and count. Build also sets the inventory of the
 * InteractionSystem it is given, so that object must exist beforehand.
 */
namespace LastBell.Content;

/// <summary>The cell that shows what Pimble carries, and how many.</summary>
public static class InventoryScreen
{
    public static InventoryUI Build(SceneObject root, InteractionSystem hands, UiManager hud)
    {
        var screen = root.Box("Inventory", Pin.Fill());
        // Beside the hand button rather than under Pimble, who stands in the middle of the view.
        var cell = screen.Card(Pin.BottomRight(-600, 120, 140, 140)).Hidden();
        var icon = cell.Icon(null, Pin.Fill(14, 10, 14, 18));
        var count = cell.Badge("", Pin.TopRight(-10, -10, 60, 60));
        var slot = cell.Add(new InventorySlot
        {
            m_gridBg = cell.Get<Image>(), m_icon = icon, m_stackLabel = count, m_stackObj = count.Owner.Parent!,
            selectedSprite = SkinArt.Plate(Skin.Video), unSelectedSprite = SkinArt.Plate(Skin.Paper),
        });

        var bar = screen.Add(new InventoryUI
        {
            interactSystem = hands, uiManager = hud, slotsShown = [slot], flyParent = screen.Transform,
            flyObjectPrefab = new Template("Flying icon", flyer =>
            {
                flyer.Add(Pin.Sized(150, 150).ToRect());
                flyer.Add(new Image { keepsAspect = true });
            }),
        });
        cell.Name = "Carried item";
        // The slot's item is read at the moment of the press, so the button equips what the cell
        // holds then, not what it held when built.
        cell.Pressable(new Button(), () => bar.EquipItem(slot.itemType, slot.slotIndex)).WithKey(Key.Digit1, PadButton.Up);

        // Comes after the bar because the events are bound to the bar's methods.
        hands.inventory = screen.Add(new InventorySystem
        {
            UIAddItemEvent = { bar.AddInventorySlot }, UIRemoveItemEvent = { bar.RemoveInventorySlot }, UIUnselectItems = { bar.UnSelectAll },
        });
        return bar;
    }
}
