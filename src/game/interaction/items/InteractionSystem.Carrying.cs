namespace LastBell.Game;

/// <summary>A carried item: the model in the hand, and the object that was picked up, parked inactive under the same bone.</summary>
public record struct CharacterInsideItem(
    PickupItemType itemType,
    InventoryItemData? referenceInventory,
    SceneObject? characterItemObject,
    SceneObject? environmentItemObject,
    Vector3 objectScale);

// Picking up, and what the hand shows.
public sealed partial class InteractionSystem
{
    static readonly PerGame<SceneEvent> itemPicked = new(() => new());

    public InventorySystem inventory = null!;
    public List<BoneReferences> boneParents = [];
    public ParticleEmitter? collectionParticle;

    /// <summary>What the hand shows; its kind is None when that is nothing.</summary>
    public CharacterInsideItem curActiveItem;

    /// <summary>Everything attached to the body and not yet dropped or used up, shown or not.</summary>
    public readonly List<CharacterInsideItem> availableInsideItems = [];

    public static SceneEvent OnItemPicked => itemPicked.Value;

    bool IsHolding => curActiveItem.itemType != PickupItemType.None;

    public PickupItemType CheckCurrentactiveItem() => curActiveItem.itemType;

    /// <summary>Takes an item that an interaction hands over, as if it had been picked up.</summary>
    public void SetNewHandItem(CollectableItem newItem)
    {
        if (!inventory.CheckInventoryForItem(newItem.referenceInventory))
            EmptyHand();
        if (inventory.CheckInventorySlotAvailable())
            inventory.AddInventoryItem(newItem.referenceInventory);
        SetCharacterObjects(newItem);
        newItem.Owner.Deactivate();
    }

    /// <summary>Attaches a picked item to its bone and shows it.</summary>
    public void SetCharacterObjects(CollectableItem collectedItem)
    {
        var data = collectedItem.referenceInventory;
        var bone = boneParents.FindLast(entry => entry.boneName == data.boneParent)?.boneObject.Transform ?? Transform;
        var handCopy = data.collectablePrefab.Instantiate(bone);
        var picked = collectedItem.Transform;
        curActiveItem = new CharacterInsideItem(data.type, data, handCopy, picked.Owner, picked.LocalScale);
        picked.SetParent(bone);
        picked.SetPose(handCopy.Transform.Position, handCopy.Transform.Rotation);

        collectionParticle?.Play();
        availableInsideItems.Add(curActiveItem);
        OnItemPicked.Invoke();
        UiManager.Instance.DropButtonInteraction();
        if (data.boneParent is ParentType.InsideHand or ParentType.InsideMainBody)
            Pose(data.boneParent == ParentType.InsideHand ? PlayerStates.ObjGrabRun : PlayerStates.ObjHoldRun);
    }

    /// <summary>Shows the carried item of a kind, or with None puts the shown one away.</summary>
    public void ChangeCurrentActive(PickupItemType type)
    {
        if (IsHolding && type == PickupItemType.None)
        {
            DisableCurrentActive();
            curActiveItem.itemType = PickupItemType.None;
            Pose(PlayerStates.ObjDrop);
            return;
        }

        if (IsHolding && inventory.CheckInventoryForItem(curActiveItem.referenceInventory!))
            DisableCurrentActive();
        else
            DropCurrentActive(consume: false);

        if (availableInsideItems.Find(carried => carried.itemType == type) is not { referenceInventory: { } data } chosen)
            return;
        curActiveItem = chosen;
        chosen.characterItemObject?.Activate();
        Pose(data.boneParent == ParentType.InsideMainBody ? PlayerStates.ObjHoldRun : PlayerStates.ObjDrop);
    }

    public void DisableCurrentActive()
    {
        if (IsHolding)
            curActiveItem.characterItemObject?.Deactivate();
    }

    /// <summary>Forgets the shown item without putting it into the world; it stays counted and can be equipped again.</summary>
    public void SimpleDrop()
    {
        if (!curActiveItem.characterItemObject.IsAlive())
            return;
        curActiveItem.characterItemObject.Deactivate();
        curActiveItem = default;
    }

    void Collect(CollectableItem item)
    {
        if (PowerUpController.Existing?.GetActivePowerUpType() is not (null or PowerUps.None or PowerUps.FaceMask))
        {
            UiManager.Instance.ShowMessage("Use the powerup to escape.");
            return;
        }
        if (!item.canCollect)
            return;

        bool stacks = item.isInventoryItem && inventory.CheckInventoryForItem(item.referenceInventory);
        if (stacks && !inventory.CheckInventorySlotAvailable())
        {
            Toast.current.Show("Hand is full.", 1.5f, isAnimated: false);
            item.DisableCollect();
            return;
        }

        if (!stacks)
            EmptyHand();
        if (item.isInventoryItem)
            inventory.AddInventoryItem(item.referenceInventory);
        item.Owner.Deactivate();
        if (!stacks)
            SetCharacterObjects(item);

        item.OnComplete();
        SoundManager.Instance.PlaySoundEffect(SoundNames.Collection);
        item.DisableCollect();
    }

    void Pose(PlayerStates state) => Get<Player>().SetAnimatorStates(state);
}
