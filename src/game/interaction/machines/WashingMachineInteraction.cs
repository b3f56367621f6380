namespace LastBell.Game;

/// <summary>Filled with powder, load by load. It completes when the last load is in, and again when the player gets in.</summary>
public sealed class WashingMachineInteraction : InteractableItem
{
    const float PourSeconds = 2.5f;

    /// <summary>The kind of the powder.</summary>
    public PickupItemType requiredTypes;

    public int itemRequired, itemPlaced;

    /// <summary>The machine's own trigger, which is off during a pour.</summary>
    public SceneObject trigger = null!;

    public required WorldText PlacedTxt;
    public required SceneObject canvasObject;

    /// <summary>Switched on when the player gets in.</summary>
    public required SceneObject audioSource;

    /// <summary>Shown during a pour.</summary>
    public required SceneObject washingPowder, tempCamera;

    /// <summary>Switched on when the last load is in.</summary>
    public required SceneObject leveltwentyoneFinish;

    /// <summary>A pour is playing.</summary>
    public bool isInteracted { get; private set; }

    public bool isActionCompleted { get; private set; }

    public override void InteractItem()
    {
        if (isInteracted)
            return;

        if (itemPlaced >= itemRequired)
            GetIn();
        else if (Holds(requiredTypes))
            Run(Pour());
        else
            Hud.ShowMessage("Pour powder here.");
    }

    IEnumerable<Wait> Pour()
    {
        isInteracted = true;
        ConsumeHeldItem();
        ShowCount(PlacedTxt, ++itemPlaced);
        yield return Wait.NextFrame;
        ShowPour(true);

        // A trigger that is off cannot report him leaving; it arms the machine again if he is still there afterwards.
        DisableInteract();
        Hands.interactableItemTemp = null;
        yield return Wait.Seconds(PourSeconds);
        ShowPour(false);
        isInteracted = false;
        if (itemPlaced < itemRequired)
            yield break;

        isActionCompleted = true;
        canvasObject.Deactivate();
        leveltwentyoneFinish.Activate();
        OnComplete();
    }

    void ShowPour(bool isPouring)
    {
        washingPowder.SetActive(isPouring);
        tempCamera.SetActive(isPouring);
        handTarget.Owner.SetActive(!isPouring);
        trigger.SetActive(!isPouring);
    }

    void GetIn()
    {
        canvasObject.Deactivate();
        TakePlayerAboard();
        audioSource.Activate();
        OnComplete();
        Owner.Deactivate();
    }
}
