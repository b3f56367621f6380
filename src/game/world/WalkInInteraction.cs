namespace LastBell.Game;

/// <summary>Completes like an interactable, but is set off by its trigger: it is never armed and cannot be tapped.</summary>
public abstract class WalkInInteraction : InteractableItem
{
    public sealed override void InteractItem() { }
    public sealed override void EnableInteract() { }
    public sealed override void DisableInteract() { }
}
