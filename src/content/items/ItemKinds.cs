/*
 * Joins the title, icon, bone and model that ItemModels gives for a kind into one inventory
 * record, made through a memo, whose template poses, shows and equips the model in Pimble's hands.
 */
namespace LastBell.Content;

/// <summary>The game's data for each kind of carried item, made from its model.</summary>
public static class ItemKinds
{
    static readonly Memo<PickupItemType, InventoryItemData> kinds = new();

    public static InventoryItemData Of(PickupItemType kind) => kinds.Get(kind, Describe);

    static InventoryItemData Describe(PickupItemType kind)
    {
        var hold = ItemModels.HoldOf(kind);
        return new InventoryItemData
        {
            type = kind, boneParent = hold.Bone, itemTitle = ItemModels.TitleOf(kind), icon = ItemModels.IconOf(kind),
            collectablePrefab = new Template(kind + " in hand", model =>
            {
                hold.Pose(model.Transform);
                model.Show(ItemModels.Of(kind), Materials.Shiny);
                // True for holds on the hand bone; bulky things from InArms hang on InsideMainBody
                // and get false.
                model.Add(new CharacterCollectedItem { canSizeUp = hold.Bone == ParentType.InsideHand });
                model.Add(new HeldClear { shape = ItemModels.Of(kind).Bounds });
            }),
        };
    }
}
