namespace LastBell.Game;

/// <summary>The cafeteria's boiler, which wants a number of foods thrown in.</summary>
public sealed class CafeBoilerInteraction : InteractableItem
{
    /// <summary>What shows in the boiler for the kind at the same place in <see cref="requiredItem"/>.</summary>
    public List<Items> items = [];

    public List<PickupItemType> requiredItem = [];

    /// <summary>The trigger and the counter's display, both switched off when the boiler is full.</summary>
    public SceneObject interactTrigger = null!, canvas = null!;

    public required WorldText itemplacedTxt;
    public int requiredItemAmount = 5, itemPlaced;

    public override bool IsSpent => itemPlaced >= requiredItemAmount;

    public override void InteractItem()
    {
        if (Holds(PickupItemType.None))
            Hud.ShowMessage("Find food and throw it in.");

        for (int i = 0; i < requiredItem.Count && !IsSpent; i++)
        {
            if (Holds(requiredItem[i]))
                ThrowIn(items[i].item);
        }
    }

    void ThrowIn(SceneObject food)
    {
        food.Activate();
        ShowCount(itemplacedTxt, ++itemPlaced);
        ConsumeHeldItem();
        if (!IsSpent)
            return;

        Log.Info("Completed");
        handTarget.Owner.Deactivate();
        interactTrigger.Deactivate();
        canvas.Deactivate();
        OnComplete();
    }

    public sealed record Items(PickupItemType itemType, SceneObject item);
}
