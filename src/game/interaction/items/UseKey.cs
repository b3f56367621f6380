namespace LastBell.Game;

/// <summary>
/// On the player: the key that uses, picks up or talks to the nearest armed thing, and otherwise drops what he holds. The
/// HUD's use button lights up while there is something for it to do, and a click on it does what the key does.
/// </summary>
public sealed class UseKey : Component
{
    public Key key = Key.E;
    public PadButton pad = PadButton.North;

    /// <summary>The holders of the triggers that the player has entered; some may have been switched off or disarmed since.</summary>
    readonly List<SceneObject> withinReach = [];

    bool? armedShown;

    /// <summary>What the key would act on now: the nearest armed thing, and of two places side by side the one for what he holds.</summary>
    public SceneObject? NearestArmed
    {
        get
        {
            withinReach.RemoveAll(static each => each.IsDestroyed);
            var held = Get<InteractionSystem>().CheckCurrentactiveItem();
            (SceneObject? nearest, bool fits, float distance) = (null, false, float.MaxValue);
            foreach (var each in withinReach)
            {
                if (!IsArmed(each))
                    continue;
                bool takes = held != PickupItemType.None && each.Find<PlacementObject>()?.requiredType == held;
                float away = Vector3.DistanceSquared(each.Transform.Position, Transform.Position);
                if (takes && !fits || takes == fits && away < distance)
                    (nearest, fits, distance) = (each, takes, away);
            }
            return nearest;
        }
    }

    /// <summary>Uses, picks up or talks to the nearest armed thing; false when there is none.</summary>
    public bool UseNearest()
    {
        var armed = NearestArmed;
        if (armed?.Find<NPCDialog>() is { } speaker)
            speaker.OnClickConversationSprite();
        else if (armed is not null)
            Get<InteractionSystem>().Use(armed);
        return armed is not null;
    }

    protected override void OnFrame()
    {
        if (!(Input.Pressed(key) || Input.Pressed(pad)))
            return;
        var (hands, hud) = (Get<InteractionSystem>(), UiManager.Instance);
        if (!Ui.IsReachable(hands.stick) || UseNearest())
            return;
        if (hud.DropBtn is not { IsUsable: true } drop || !Ui.IsReachable(drop))
            return;
        // With nothing to drop, a thing that is never armed, such as a letter button, is reached the way the button reaches it.
        bool emptyHanded = hands.CheckCurrentactiveItem() == PickupItemType.None;
        if (emptyHanded && hands.interactableItemTemp is { IsSpent: false } standingAt && standingAt.IsAlive())
            hud.OnDropButtonClicked();
        else
            hands.OnDropButtonClicked();
    }

    protected override void OnLateFrame()
    {
        bool armed = NearestArmed is not null;
        if (armed == armedShown || UiManager.Existing is not { } hud)
            return;
        armedShown = armed;
        hud.ShowUseArmed(armed);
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
