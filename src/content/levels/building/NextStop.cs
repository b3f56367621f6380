namespace LastBell.Content;

/// <summary>
/// A place that the guide line can lead to while a task asks for items to be taken somewhere: the place for what the player
/// carries, else the nearest item still lying about. It stays put once there is nothing left to lead to.
/// </summary>
public sealed class NextStop : Component
{
    public required (CollectableItem Item, InteractableItem Place)[] jobs;

    /// <summary>Only the first open job counts, as when the places take their items one after another.</summary>
    public bool inOrder;

    protected override void OnFrame()
    {
        if (Next() is { } next)
            Transform.Position = next.Position;
    }

    Transform? Next()
    {
        var open = jobs.Where(job => !job.Place.IsSpent);
        if (inOrder)
            open = open.Take(1);
        var hands = InteractionSystem.Instance;
        Vector3 feet = hands.Transform.Position;
        Transform? nearest = null;
        foreach (var (item, place) in open)
        {
            var kind = item.referenceInventory;
            if (hands.CheckCurrentactiveItem() == kind.type)
                return place.Transform;
            var at = hands.inventory.CheckInventoryForItem(kind) ? place.Transform : item.Owner.IsActive ? item.Transform : null;
            if (at is not null && (nearest is null || Vector3.Distance(feet, at.Position) < Vector3.Distance(feet, nearest.Position)))
                nearest = at;
        }
        return nearest;
    }
}
