namespace LastBell.Game;

/// <summary>A trigger that completes when the player first walks in. It has no marker and cannot be tapped.</summary>
public sealed class LevelcompleteInteraction : InteractableItem
{
    public bool IsComplete { get; private set; }

    public override void InteractItem() { }
    public override void EnableInteract() { }
    public override void DisableInteract() { }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsComplete || !other.HasTag(GameTags.Player))
            return;
        IsComplete = true;
        OnComplete();
    }
}
