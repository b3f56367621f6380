namespace LastBell.Game;

/// <summary>A place that takes one item of the required kind.</summary>
public sealed class ItemCustomPlacement : PlacementObject
{
    /// <summary>The item as it looks in place; hidden until then.</summary>
    public required SceneObject placedItem;

    public List<SceneObject?> EnabledOnInteract = [], DisabledOnInteract = [], TweenObjects = [];
    public string? HintText;
    public bool IsObjectiveTask;
    public string ObjectiveTask = "";

    /// <summary>Shared by the placements that count towards one goal.</summary>
    public BoilerCount? boilerCount;

    public LevelController? levelController;

    public bool interacted { get; private set; }
    public override bool IsSpent => interacted;
    protected override bool StaysDisarmedWhenSpent => true;

    public override void InteractItem()
    {
        if (interacted || !HasWhatIsNeeded(requiredType, HintText))
            return;

        interacted = true;
        ConsumeHeldItem();
        Player.SetAnimatorStates(PlayerStates.ObjDrop);
        PlaySound(SoundNames.Placeitem);
        PlaceItem();
        if (boilerCount is not null && ++boilerCount.vavelPlaced >= boilerCount.totalvavel)
            levelController?.UpdateTaskObjective("Escape from vent now.");
    }

    public override void PlaceItem()
    {
        placedItem.Activate();
        TweenObjects.PlayTweens();
        EnabledOnInteract.SetActive(true);
        DisabledOnInteract.SetActive(false);
        UpdateObjective(IsObjectiveTask, ObjectiveTask);
        OnComplete();
    }
}

/// <summary>How many valves have been fitted.</summary>
public sealed class BoilerCount : Component
{
    public int totalvavel = 2, vavelPlaced;
}
