namespace LastBell.Content;

/// <summary>Gives objects the shape that the player's hands expect: a collider to tap, a trigger to stand in, a marker, an outline.</summary>
public static class Usables
{
    /// <summary>Metres around a thing within which it is armed.</summary>
    public const double Reach = 1.3;

    static readonly Color MarkerColor = Color.Hex(0xffae1f);

    extension(SceneObject thing)
    {
        /// <summary>Makes the object an interactable that fills <paramref name="shape"/> in its own space.</summary>
        /// <param name="item">Its marker is set here.</param>
        /// <param name="shape">What a tap has to hit.</param>
        /// <param name="reach">Metres around the shape within which it is armed.</param>
        /// <param name="solid">False for a place that can be walked over.</param>
        public T MakeUsable<T>(T item, Bounds shape, double reach = Reach, bool solid = true) where T : InteractableItem
        {
            thing.Layer = GameLayers.Interactable;
            thing.Add(new BoxCollider { Center = shape.Center, Size = shape.Size, IsTrigger = !solid });
            item.handTarget = thing.Arm(shape, reach, GameLayers.InteractTrigger);
            thing.Add(new UsableLook { item = item, outline = thing.Add<Outline>() });
            return thing.Add(item);
        }

        /// <summary>Takes an interactable out of play, leaving its model as it is.</summary>
        public void Retire()
        {
            thing.Layer = GameLayers.Furniture;
            thing.Find<UsableLook>()?.Retire();
        }

        /// <summary>Adds the trigger and returns the marker, each on a child of its own.</summary>
        internal Target Arm(Bounds shape, double reach, int layer)
        {
            var trigger = thing.Child("Reach");
            trigger.Layer = layer;
            var margin = new Vector3((float)reach * 2, 1, (float)reach * 2);
            trigger.Add(new BoxCollider { Center = shape.Center, Size = shape.Size + margin, IsTrigger = true });

            var above = shape.Center with { Y = Math.Min(shape.Max.Y + 0.45f, shape.Min.Y + 1.9f) };
            return thing.Child("Marker", above).Add(new Target { Enabled = false, targetColor = MarkerColor, needDistanceText = false });
        }
    }
}

/// <summary>Takes an interactable's outline and marker away once it is spent, and its outline while it is busy.</summary>
public sealed class UsableLook : Component
{
    public required InteractableItem item;
    public required Outline outline;

    public void Retire()
    {
        item.handTarget.Owner.Deactivate();
        outline.Enabled = Enabled = false;
    }

    protected override void OnLateFrame()
    {
        if (item.IsSpent || Owner.Layer != GameLayers.Interactable)
        {
            Retire();
            return;
        }
        outline.Enabled = item.handTarget.Owner.IsActiveSelf;
        if (item.canInteract)
            item.handTarget.Enabled = !RefusesWhatIsHeld();
    }

    /// <summary>A place for one kind of item is not marked while the hands hold another, so the marker shows where it goes.</summary>
    bool RefusesWhatIsHeld() => item is PlacementObject place && InteractionSystem.Existing?.CheckCurrentactiveItem() is { } held &&
        held != PickupItemType.None && held != place.requiredType;
}

/// <summary>Answers a click on one of its things from too far off to use them, which would otherwise do nothing at all.</summary>
public sealed class OutOfReach : Component
{
    const float SightOfClick = 30;

    public required InteractableItem[] items;
    public required string hint;

    protected override void OnFrame()
    {
        if (Input.Touches is not [{ Phase: TouchPhase.Ended } touch] || Ui.At(touch.Position) is { isBackdrop: false } ||
            UiManager.Instance.interactionSystem is not { zone.HasDragged: false } || Camera.Main is not { } camera)
        {
            return;
        }
        var (origin, direction) = camera.ScreenPointToRay(touch.Position);
        if (Physics.Raycast(origin, direction, out var hit, SightOfClick, LayerMask.Of(GameLayers.Interactable), Triggers.Include) &&
            Array.Find(items, item => item.Owner == hit.Collider.Owner) is { canInteract: false, IsSpent: false })
        {
            UiManager.Instance.ShowMessage(hint);
        }
    }
}
