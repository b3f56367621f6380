namespace LastBell.Game;

/// <summary>A chair of musical chairs. While the music is stopped its volume is on, and a tap seats the player on it.</summary>
public sealed class Chair : InteractableItem
{
    /// <summary>The seat: a rival who sits is put here.</summary>
    public required Transform position;

    public bool isOccupied;
    public bool interacted;
    public bool playIneractAnim;

    /// <summary>Without one, a tap marks the chair taken but shows nothing.</summary>
    public AnimationClip? interactionAnim;

    /// <summary>A seated copy of the player, shown while he sits here.</summary>
    public required SceneObject pimble;

    /// <summary>The volume through which the player finds the chair.</summary>
    public required Collider trigger;

    public bool isOcupiedByPlayer;

    bool isListening;

    public override void InteractItem()
    {
        if (interacted || isOccupied)
            return;
        playIneractAnim = isOcupiedByPlayer = true;
        OnInteraction();
    }

    public override void EnableInteract()
    {
        handTarget.Owner.Activate();
        handTarget.Enabled = canInteract = true;
    }

    public override void DisableInteract()
    {
        handTarget.Owner.Deactivate();
        handTarget.Enabled = canInteract = false;
    }

    public void OnInteraction()
    {
        interacted = isOccupied = true;
        if (!playIneractAnim || interactionAnim is null)
            return;
        Hud.DisableControlForTutorial();
        Hud.joystick.Deactivate();
        ReferenceManager.Instance.playerController.Owner.Deactivate();
        pimble.Activate();
        PlaySound(SoundNames.Jump);
        if (!isListening)
            Player.playerEvents.ActivityEnded.Add(OnAnimationEnded);
        isListening = true;
        handTarget.Owner.Deactivate();
    }

    public void OnAnimationEnded() => OnComplete();

    /// <summary>
    /// Clears the chair for the next round, out of reach: a chair left armed would seat the player from wherever he stood,
    /// and a listener left on his activities would pile up with every round.
    /// </summary>
    public void ResetForRound()
    {
        isOccupied = interacted = isOcupiedByPlayer = false;
        pimble.Deactivate();
        trigger.Enabled = false;
        DisableInteract();
        if (Hands.interactableItemTemp == this)
            Hands.interactableItemTemp = null;
        if (isListening)
            Player.playerEvents.ActivityEnded.Remove(OnAnimationEnded);
        isListening = false;
    }
}
