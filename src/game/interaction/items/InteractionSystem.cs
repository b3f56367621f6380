namespace LastBell.Game;

/// <summary>
/// The player's hands. This file arms what he stands next to and turns taps into interactions and pick-ups; the deadly and
/// power-up triggers that he runs into are <see cref="PlayerCollisionDetection"/>'s, so that each acts once.
/// </summary>
public sealed partial class InteractionSystem : GenericSingleton<InteractionSystem>
{
    public string collectableTriggerleLayer = "CollectTrigger", interactTriggerLayer = "InteractTrigger";
    public string collectLayer = "Collectable", interactLayer = "Interactable";

    /// <summary>Metres from the camera.</summary>
    public float rayDistance = 6;

    public LayerMask rayMask;
    public Camera mainCam = null!;
    public Joystick stick = null!;
    public TouchZone zone = null!;
    public float placementCheckDistance = 3;
    public LayerMask placementMask;

    /// <summary>The interactable whose trigger the player entered last; none after he has left any item's trigger.</summary>
    public InteractableItem? interactableItemTemp;

    /// <summary>Uses whatever armed item lies under a screen point, or whose marker does: markers float above their items.</summary>
    public void InputInteraction(Vector2 inputPosition)
    {
        if (Stage.Find<OffScreenIndicator>()?.BoxAt(inputPosition)?.Owner.Parent is { } marked && TryUse(marked))
            return;
        if (Physics.Raycast(mainCam.ScreenPointToRay(inputPosition), out var hit, rayDistance, rayMask, Triggers.Include))
            Use(hit.Collider.Owner);
    }

    /// <summary>Does to an object what a tap on it does.</summary>
    public void Use(SceneObject target) => TryUse(target);

    bool TryUse(SceneObject target)
    {
        if (target.Layer == Layers.Named(collectLayer) && target.Find<CollectableItem>() is { } collectable)
            Collect(collectable);
        else if (target.Layer == Layers.Named(interactLayer) && target.Find<InteractableItem>() is { canInteract: true } item)
            item.InteractItem();
        else
            return false;
        return true;
    }

    public void InteractionForDropButton() => interactableItemTemp.OrNone()?.InteractItem();

    /// <summary>Runs the placement object nearby that needs <paramref name="type"/>, if there is one.</summary>
    public bool CheckPlacementTriggers(PickupItemType type)
    {
        var nearby = new Collider[32];
        var centre = Transform.Position + Vector3.Up * 0.5f;
        foreach (var collider in nearby[..Physics.OverlapSphere(centre, placementCheckDistance, nearby, placementMask, Triggers.Include)])
        {
            if (collider.Owner.Parent?.Find<PlacementObject>() is not { } placement || placement.requiredType != type)
                continue;
            Pose(PlayerStates.ObjDrop);
            placement.PlaceItem();
            return true;
        }
        return false;
    }

    protected override void OnFrame()
    {
        // Down, he can reach for nothing.
        if (Get<Player>() is { isDown: true })
            return;
        var touches = Input.Touches;
        bool oneFinger = touches.Length == 1 && !stick.pressed, besideStick = touches.Length == 2 && stick.pressed;
        if (zone.HasDragged || !(oneFinger || besideStick))
            return;
        foreach (var touch in touches)
        {
            if (touch.Phase == TouchPhase.Ended && (oneFinger || Ui.At(touch.Position) is not { isBackdrop: false }))
                InputInteraction(touch.Position);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var (layer, holder) = (other.Owner.Layer, other.Owner.Parent);
        if (layer == Layers.Named(collectableTriggerleLayer))
        {
            holder?.Find<CollectableItem>()?.EnableCollect();
        }
        else if (layer == Layers.Named(interactTriggerLayer) && holder?.Find<InteractableItem>() is { } item)
        {
            item.EnableInteract();
            interactableItemTemp = item;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        var (layer, holder) = (other.Owner.Layer, other.Owner.Parent);
        if (layer == Layers.Named(collectableTriggerleLayer))
            holder?.Find<CollectableItem>()?.DisableCollect();
        else if (layer == Layers.Named(interactTriggerLayer))
            holder?.Find<InteractableItem>()?.DisableInteract();
        else
            return;
        interactableItemTemp = null;
    }
}
