namespace LastBell.Game;

/// <summary>On the player: the key that uses, picks up or talks to the nearest armed thing, and otherwise drops what he holds.</summary>
public sealed class UseKey : Component
{
    public Key key = Key.E;
    public PadButton pad = PadButton.North;

    /// <summary>The holders of the triggers that the player has entered; some may have been switched off or disarmed since.</summary>
    readonly List<SceneObject> withinReach = [];

    /// <summary>What the key would act on now: the nearest armed thing, and of two places side by side the one for what he holds.</summary>
    public SceneObject? NearestArmed
    {
        get
        {
            withinReach.RemoveAll(static each => each.IsDestroyed);
            var held = Get<InteractionSystem>().CheckCurrentactiveItem();
            return withinReach.Where(IsArmed)
                .OrderBy(each => each.Find<PlacementObject>() is { } place && place.requiredType == held && held != PickupItemType.None ? 0 : 1)
                .ThenBy(each => Vector3.DistanceSquared(each.Transform.Position, Transform.Position))
                .FirstOrDefault();
        }
    }

    protected override void OnFrame()
    {
        if (!(Input.Pressed(key) || Input.Pressed(pad)))
            return;
        var (hands, hud) = (Get<InteractionSystem>(), UiManager.Instance);
        if (!Ui.IsReachable(hands.stick))
            return;

        var armed = NearestArmed;
        if (armed?.Find<NPCDialog>() is { } speaker)
            speaker.OnClickConversationSprite();
        else if (armed is not null)
            hands.Use(armed);
        else if (hud.DropBtn is { IsUsable: true } drop && Ui.IsReachable(drop))
            hands.OnDropButtonClicked();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        bool arms = other.Owner.Layer is GameLayers.CollectTrigger or GameLayers.InteractTrigger or GameLayers.Dialogue;
        if (arms && other.Owner.Parent is { } holder && !withinReach.Contains(holder))
            withinReach.Add(holder);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Parent is { } holder)
            withinReach.Remove(holder);
    }

    static bool IsArmed(SceneObject thing) => thing.IsActive && thing.Layer switch
    {
        GameLayers.Collectable => thing.Find<CollectableItem>() is { canCollect: true },
        GameLayers.Interactable => thing.Find<InteractableItem>() is { canInteract: true, IsSpent: false },
        _ => thing.Find<NPCDialog>() is { allowInteraction: true },
    };
}
