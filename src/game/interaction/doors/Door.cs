/*
 * Decides how a tap on the door is answered: Unlock for the right item, Hammer for the power-up,
 * otherwise a hint. Both routines mark the door as used first, wait, and then call Open, which
 * starts the swing inherited from HingedDoor. DoorTrigger calls Open and Close directly, so those
 * two check only IsOpen and ask for no item.
 */
namespace LastBell.Game;

/// <summary>A locked door that gives way to the right item or, where allowed, to a power-up.</summary>
public sealed class Door : HingedDoor
{
    const float RestsAt = 0.7f;

    public PickupItemType requiredType;
    public bool IsPowerUpRequired;
    public PowerUps RequiredPowerUp;

    /// <summary>Shown to a player who has neither.</summary>
    public string? HintText;

    /// <summary>Appears in the lock.</summary>
    public SceneObject? doorKey;

    public LevelController? levelController;
    public bool canCompleteLevel;

    public override void InteractItem()
    {
        if (interacted)
            return;

        if (Holds(requiredType))
        {
            // DoorTrigger may have opened the door already, and then the item is not spent.
            if (!IsOpen)
                Run(Unlock());
        }
        else if (IsPowerUpRequired && Wears(RequiredPowerUp))
        {
            Run(RotatePlayerTowardsObject(Transform));
            Run(Hammer());
        }
        else
        {
            Hud.ShowMessage(HintText);
        }
    }

    public void Open(Vector3 UserPosition)
    {
        if (IsOpen)
            return;
        // The swing stops at 0.7 of its arc, about 63 degrees for a RotationAmount of 90.
        SwingOpen(UserPosition, RestsAt, rested: () =>
        {
            // Runs only once the door has come to rest; a Close during the swing stops that
            // routine, and the level is not completed by it.
            if (canCompleteLevel)
                levelController?.CompleteLevel();
        });
    }

    /// <summary>
    /// Leaves interacted as it is, so a door unlocked earlier ignores InteractItem after shutting,
    /// while Open still works on it.
    /// </summary>
    public void Close()
    {
        if (IsOpen)
            SwingShut();
    }

    /// <summary>Lets an empty hand open the door.</summary>
    public void ChangeType() => requiredType = PickupItemType.None;

    IEnumerable<Wait> Unlock()
    {
        if (doorKey is not null)
        {
            doorKey.Activate();
            PlaySound(SoundNames.KeyInsert);
        }
        LeaveInteractableLayer();
        // Set before the wait, so a second tap in those 1.5 seconds cannot spend another item.
        interacted = true;
        toBeOffAfterInteraction.SetActive(false);
        ConsumeHeldItem();
        OnComplete();

        yield return Wait.Seconds(1.5f);
        Open(PlayerBody.Position);
        PlayOwnSound();
    }

    IEnumerable<Wait> Hammer()
    {
        interacted = true;
        Notify(GameEvents.InteractWithPowerUp);
        PlayerAnimator.SetBool("Hitting", true);
        LeaveInteractableLayer();

        yield return Wait.Seconds(1);
        PlayerAnimator.SetBool("Hitting", false);
        Notify(GameEvents.PowerUpDeactivate);
        OnComplete();
        toBeOffAfterInteraction.SetActive(false);
        Open(PlayerBody.Position);
        PlayOwnSound();
    }
}
