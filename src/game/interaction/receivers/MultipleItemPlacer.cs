namespace LastBell.Game;

/// <summary>A recipe: each ingredient is poured in close-up, while the player stands still and the guard waits.</summary>
public sealed class MultipleItemPlacer : PlacementObject
{
    const float StepSeconds = 4, GuardPauseSeconds = 4.5f;

    public List<PickupItemType> requiredTypes = [];

    /// <summary>As many steps are needed as there are entries. They are hidden at the start.</summary>
    public List<SceneObject?> placedItems = [];

    public WorldText? ballCountText;
    public int currentItemIndex;
    public EnemyAI? enemyAI;

    /// <summary>A cut scene that the level plays afterwards, with its end wired to <see cref="OnEndReaction"/>.</summary>
    public Timeline? introPlayable;

    public required SceneObject PowerUpCamera;
    public List<ActionsToPerform> actionsToPerforms = [];
    public required ParticleEmitter beakerBubbles;

    public override void InteractItem()
    {
        if (currentItemIndex >= placedItems.Count)
        {
            Hud.ShowMessage("go Ahead");
            return;
        }

        bool isMatched = false;
        foreach (int entry in EntriesForHeldItem())
        {
            Pour(entry);
            isMatched = true;
        }
        if (!isMatched)
            Hud.ShowMessage("Create the acid. ");
    }

    /// <summary>Shows and counts the held item's steps, and leaves the item and the controls alone.</summary>
    public override void PlaceItem()
    {
        if (currentItemIndex > placedItems.Count)
        {
            Log.Info("All items have already been placed.");
            return;
        }
        foreach (int entry in EntriesForHeldItem())
        {
            PowerUpCamera.Activate();
            EnableActionToPerform(entry);
            currentItemIndex++;
        }
    }

    public void EnableActionToPerform(int capturedIndex) => actionsToPerforms[capturedIndex].objectToEnable.SetActive(true);

    public void DisableActionToPerform(int capturedIndex)
    {
        actionsToPerforms[capturedIndex].objectToDisable.SetActive(false);
        handTarget.Owner.Activate();
        ReturnControls();
    }

    public void OnEndReaction() => EndCutScene(introPlayable!);

    protected override void OnStart()
    {
        placedItems.SetActive(false);
        ShowCount(ballCountText, currentItemIndex);
    }

    /// <summary>Lazy, since each step may empty the hand before the next kind is tested.</summary>
    IEnumerable<int> EntriesForHeldItem() =>
        from kind in requiredTypes
        where Holds(kind)
        from entry in Enumerable.Range(0, actionsToPerforms.Count)
        where actionsToPerforms[entry].itemType == kind
        select entry;

    void Pour(int entry)
    {
        PowerUpCamera.Activate();
        beakerBubbles.Stop();
        EnableActionToPerform(entry);
        ConsumeHeldItem();
        enemyAI?.PauseEnemy();
        handTarget.Owner.Deactivate();
        Hud.DisableControlForTutorial();
        Hud.joystick.Deactivate();
        ShowCount(ballCountText, ++currentItemIndex);

        bool isLast = currentItemIndex == placedItems.Count;
        After(StepSeconds, () => EndStep(entry, isLast));
        After(GuardPauseSeconds, () => enemyAI.OrNone()?.UnPauseEnemy());
    }

    void EndStep(int entry, bool isLast)
    {
        DisableActionToPerform(entry);
        actionsToPerforms[entry].dropingParticle?.Stop();
        PowerUpCamera.Deactivate();
        beakerBubbles.Play();
        if (isLast)
        {
            OnComplete();
            PlaySound(SoundNames.Whoosh);
        }
        Hands.stick.EnableHorizontalAxis();
    }

    /// <param name="itemType">The ingredient.</param>
    /// <param name="objectToEnable">Shown when its step begins.</param>
    /// <param name="objectToDisable">Hidden when the step ends.</param>
    /// <param name="dropingParticle">Stopped when the step ends.</param>
    public sealed record ActionsToPerform(
        PickupItemType itemType, SceneObject[] objectToEnable, SceneObject[] objectToDisable,
        ParticleEmitter? dropingParticle = null);
}
