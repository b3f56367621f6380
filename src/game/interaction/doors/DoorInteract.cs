namespace LastBell.Game;

/// <summary>A door that anyone can open, and that stays open.</summary>
public sealed class DoorInteract : HingedDoor
{
    /// <summary>The completion has been reported, or need not be.</summary>
    public bool TaskComplete;

    public override void InteractItem()
    {
        if (interacted)
            return;
        if (!TaskComplete)
            OnComplete();
        Open(Hands.Transform.Position);
    }

    public void Open(Vector3 UserPosition)
    {
        TaskComplete = true;
        if (IsOpen)
            return;
        interacted |= IsSwinging;
        PlayOwnSound();
        LeaveInteractableLayer();
        SwingOpen(UserPosition, restsAt: 1);
        toBeOffAfterInteraction.SetActive(false);
    }
}
