/*
 * Answers a tap with a message, a closing or an opening, depending on the held item and
 * isDoorOpen. OpenDoor spends the item and sets interacted, after which InteractItem does nothing
 * more.
 */
namespace LastBell.Game;

/// <summary>An animated door that uses up an item to open. It reports no completion.</summary>
public sealed class Doors : InteractableItem
{
    public required Animator Dooranim;
    public string Dooropen = "dooropen", Doorclosed = "DoorClosed";
    public PickupItemType requiredType;

    /// <summary>On or by the door; says what is needed.</summary>
    public WorldText? messageText;

    public float messageDisplayTime = 2;
    public bool isDoorOpen;

    public bool interacted { get; private set; }
    public override bool IsSpent => interacted;
    protected override bool StaysDisarmedWhenSpent => true;

    public override void InteractItem()
    {
        if (interacted)
            return;
        // The item is checked before the state, so closing needs it in hand as well.
        if (!Holds(requiredType))
            ShowMessage($"Find {requiredType} to unlock");
        else if (isDoorOpen)
            CloseDoor();
        else
            OpenDoor();
    }

    public void OpenDoor()
    {
        Dooranim.Play(Dooropen);
        ConsumeHeldItem();
        isDoorOpen = interacted = true;
    }

    /// <summary>
    /// Neither spends the item nor sets interacted: a door that starts with isDoorOpen true is
    /// closed by the first use and opened for good by the next.
    /// </summary>
    public void CloseDoor()
    {
        Dooranim.Play(Doorclosed);
        isDoorOpen = false;
    }

    public void ShowMessage(string message)
    {
        if (messageText is null)
            return;
        messageText.text = message;
        ShownFor.Show(messageText.Owner, messageDisplayTime);
    }
}
