namespace LastBell.Game;

// Putting down and using up.
public sealed partial class InteractionSystem
{
    /// <summary>Items are put down on a ring this far above the player's position, and this many metres across from it.</summary>
    public float heightOffset = 0.2f, dropRadius = 2;

    /// <summary>Degrees between the places on the ring.</summary>
    public int angleDiff = 30;

    public LayerMask obstacleLayers;

    /// <summary>Metres kept free round a place on the ring, so that what lands there does not land in a desk beside the way.</summary>
    public float dropClearance = 0.4f;

    public LayerMask furniture = LayerMask.Of(GameLayers.Furniture);

    /// <summary>The push away from the player that a dropped item gets.</summary>
    public float launchForce = 0.5f;

    int dropAngle;

    /// <summary>Puts one unit of the held item into the world, or uses it up.</summary>
    public void DropCurrentActive(bool consume)
    {
        if (!IsHolding)
            return;
        SoundManager.Instance.PlaySoundEffect(SoundNames.Drop);
        var held = curActiveItem;
        var (data, parked) = (held.referenceInventory!, held.environmentItemObject.OrNone());
        if (!consume && parked is null)
            return;

        bool isLast = inventory.GetStackCount(data) < 2;
        if (isLast)
        {
            availableInsideItems.Remove(held);
            Pose(PlayerStates.ObjDrop);
            held.characterItemObject?.Destroy();
            curActiveItem = default;
        }

        if (!consume)
        {
            PutDown(isLast ? parked! : parked!.Copy(), held.objectScale, FindValidDropPosition(false), ignoringMass: isLast);
        }
        else if (isLast)
        {
            UiManager.Instance.DisableDropBtn();
            parked?.Destroy();
        }
        inventory.RemoveInventoryItem(data);
    }

    /// <summary>For the end of an action that takes time: uses up the held item only if it is still of that kind.</summary>
    public void UseUp(PickupItemType kind)
    {
        if (CheckCurrentactiveItem() == kind)
            DropCurrentActive(consume: true);
    }

    /// <summary>Puts every unit of the carried stack into the world, also when the hand is not showing it.</summary>
    public void DropAllInventory()
    {
        if (availableInsideItems.Count == 0)
            return;
        SoundManager.Instance.PlaySoundEffect(SoundNames.Drop);
        dropAngle = 0;

        var carried = IsHolding ? curActiveItem : availableInsideItems[^1];
        var data = carried.referenceInventory!;
        for (int unit = inventory.GetStackCount(data); unit > 0 && carried.environmentItemObject.IsAlive(); unit--)
            PutDown(carried.environmentItemObject.Copy(), carried.objectScale, FindValidDropPosition(true), ignoringMass: false);

        inventory.ClearInventory(data);
        curActiveItem = default;
        availableInsideItems.Clear();
    }

    public void OnDropButtonClicked()
    {
        if (!IsHolding)
            return;
        if (curActiveItem.environmentItemObject.OrNone()?.Find<InventoryCollectables>() is { isInventoryItem: true })
            DropAllInventory();
        else
            DropCurrentActive(consume: false);
        UiManager.Instance.DisableDropBtn();
    }

    /// <summary>The next free place on the ring, from straight ahead round to the left; with none free, at the player's feet.</summary>
    /// <param name="conserveAngle">Go on from the place used last, so that the units of a stack land apart.</param>
    public Vector3 FindValidDropPosition(bool conserveAngle)
    {
        var origin = Transform.Position + Vector3.Up * heightOffset;
        if (!conserveAngle)
            dropAngle = 0;

        while (dropAngle < 360)
        {
            var direction = Quaternion.Yaw(Transform.Forward.Heading - dropAngle) * Vector3.Forward;
            dropAngle += angleDiff;
            if (Physics.Raycast(origin, direction, out _, dropRadius + 0.5f, obstacleLayers, Triggers.Ignore) ||
                Physics.CheckSphere(origin + direction * dropRadius + Vector3.Up * dropClearance, dropClearance, furniture))
                continue;
            if (dropAngle >= 360)
                dropAngle = 0;
            return origin + direction * dropRadius;
        }
        return origin;
    }

    void EmptyHand()
    {
        if (inventory.InventoryPopulated())
            DropAllInventory();
        else
            DropCurrentActive(consume: false);
    }

    void PutDown(SceneObject item, Vector3 scale, Vector3 position, bool ignoringMass)
    {
        item.Transform.SetParent(null);
        item.Transform.SetPose(position, Quaternion.Yaw(Transform.Forward.Heading));
        item.Transform.LocalScale = scale;
        item.Activate();
        if (item.Find<RigidBody>() is not { } body)
            return;

        body.LetFall();
        var push = (position - Transform.Position).Normalized * launchForce;
        body.Velocity = ignoringMass ? push : push / body.Mass;
    }
}
