namespace LastBell.Game;

/// <summary>Swaps the held item for another. It reports no completion: a level follows it by the objects it switches.</summary>
public sealed class InteractionForExchange : InteractableItem
{
    public PickupItemType requiredType;

    /// <summary>The item handed over, waiting hidden in the scene.</summary>
    public required CollectableItem newItemPrefab;

    public List<SceneObject?> ToBeOfAfterInteraction = [], ToBeOnAfterInteraction = [];
    public string? HintMessage;

    /// <summary>Its end is wired to <see cref="OnEndReaction"/>.</summary>
    public Timeline? introPlayable;

    public bool isCutScene, IsObjectiveTask;
    public string ObjectiveTask = "";

    public bool interactionCompleted { get; private set; }
    public override bool IsSpent => interactionCompleted;
    protected override bool StaysDisarmedWhenSpent => true;

    public override void InteractItem()
    {
        if (interactionCompleted)
            return;

        if (!Holds(requiredType))
            Hud.ShowMessage(HintMessage);
        else if (isCutScene)
            StartCutScene(introPlayable!);
        else
            Exchange();
    }

    public void ExchangeItem(CollectableItem newItem)
    {
        ConsumeHeldItem();
        Hands.SetNewHandItem(newItem);
        interactionCompleted = true;
    }

    public void OnEndReaction()
    {
        EndCutScene(introPlayable!);
        Hands.interactableItemTemp = null;
        Exchange();
    }

    void Exchange()
    {
        ExchangeItem(newItemPrefab);
        ToBeOfAfterInteraction.SetActive(false);
        ToBeOnAfterInteraction.SetActive(true);
        UpdateObjective(IsObjectiveTask, ObjectiveTask);
    }
}
