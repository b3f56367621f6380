namespace LastBell.Content;

/// <summary>
/// Where the guide line leads while a task takes more than one step: a shut door on the way, which no path goes through;
/// then the place for what the player carries, else the nearest item still lying about; else the task's own goal; by way of
/// any places it must pass first. It stays put once there is nothing left to lead to.
/// </summary>
public sealed class NextStop : Component
{
    public (CollectableItem Item, InteractableItem Place)[] jobs = [];

    /// <summary>Only the first open job counts, as when the places take their items one after another.</summary>
    public bool inOrder;

    public Transform? goal;

    /// <summary>Doors to open on the way. Once seen open, a door is behind the player, even if it swings shut again.</summary>
    public readonly List<(Transform Door, Func<bool> IsShut)> doors = [];

    /// <summary>
    /// Places the way goes by, in order, to an item or the goal; back from an item to its place the other way round. Reaching one
    /// passes those before it too.
    /// </summary>
    public readonly List<Vector3> via = [];

    /// <summary>How near the player comes to a place on the way to have passed it.</summary>
    const float Reach = 2;

    readonly HashSet<Transform> passed = [];
    int viaPassed, viaPassedBack;
    bool wasCarrying;

    protected override void OnFrame()
    {
        if (Next() is not { } next)
            return;
        bool carrying = jobs.Any(job => job.Place.Transform == next);
        if (carrying && !wasCarrying)
            viaPassedBack = 0;
        wasCarrying = carrying;
        Transform.Position = doors.Exists(door => door.Door == next) ? next.Position
            : carrying ? OnTheWay(via.AsEnumerable().Reverse(), ref viaPassedBack, next.Position)
            : OnTheWay(via, ref viaPassed, next.Position);
    }

    /// <summary>The first place on the way that the player has not yet reached, else where the way ends.</summary>
    Vector3 OnTheWay(IEnumerable<Vector3> places, ref int reached, Vector3 end)
    {
        Vector3 feet = InteractionSystem.Instance.Transform.Position;
        var ahead = places.ToList();
        for (int i = ahead.Count - 1; i >= reached; i--)
        {
            if (Vector3.Distance(feet with { Y = ahead[i].Y }, ahead[i]) < Reach)
            {
                reached = i + 1;
                break;
            }
        }
        return reached < ahead.Count ? ahead[reached] : end;
    }

    Transform? Next()
    {
        foreach (var (door, isShut) in doors)
        {
            if (passed.Contains(door))
                continue;
            if (isShut())
                return door;
            passed.Add(door);
        }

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
            var at = hands.inventory.CheckInventoryForItem(kind) ? place.Transform : Lying(item)?.Transform;
            if (at is not null && (nearest is null || Vector3.Distance(feet, at.Position) < Vector3.Distance(feet, nearest.Position)))
                nearest = at;
        }
        return nearest ?? goal;
    }

    /// <summary>The item where it lies, or the copy that was put down in its place.</summary>
    static CollectableItem? Lying(CollectableItem item) => item.Owner.IsActive
        ? item
        : Stage.FindAll<CollectableItem>().Find(each => each.referenceInventory.type == item.referenceInventory.type);
}
