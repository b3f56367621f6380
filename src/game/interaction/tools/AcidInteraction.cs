namespace LastBell.Game;

/// <summary>Melts a door with acid and ends the level itself, without reporting completion. Any power-up hides it beforehand.</summary>
public sealed class AcidInteraction : InteractableItem
{
    const float PouringSeconds = 4;

    public PickupItemType requiredType = PickupItemType.Acid;
    public string? HintText;

    /// <summary>The shot of the melting and the melting itself, shown from the pour until the door is gone.</summary>
    public required SceneObject cameraAnimation, acidAnimation;

    public List<SceneObject?> toBeOffAfterDelayOnInteraction = [], toBeOnAfterDelayOnInteraction = [];

    /// <summary>They vanish one by one, and then the pipes.</summary>
    public List<SceneObject> doorsParts = [];

    public SceneObject? pipes;

    /// <summary>Switched off by the pour: its own trigger, and the shut door's marker and trigger.</summary>
    public SceneObject? trigger, handDoor, triggerDoor;

    public required LevelController levelController;

    bool isPoured;

    public override bool IsSpent => isPoured;

    public override void InteractItem()
    {
        if (isPoured || !HasWhatIsNeeded(requiredType, HintText))
            return;

        isPoured = true;
        new[] { handDoor, triggerDoor, trigger }.SetActive(false);
        cameraAnimation.Activate();
        acidAnimation.Activate();
        ConsumeHeldItem();
        handTarget.Owner.Deactivate();
        AfterGameTime(PouringSeconds, AfterInteraction);
    }

    public void AfterInteraction()
    {
        toBeOffAfterDelayOnInteraction.SetActive(false);
        toBeOnAfterDelayOnInteraction.SetActive(true);
        handTarget.Owner.Deactivate();
        Run(DissolveDoor());
    }

    public void LevelComplete() => After(1.5f, levelController.CompleteLevel);

    protected override void OnEnable() => Listen(GameEventsManager.PowerUpActivated, _ => Owner.SetActive(isPoured));

    IEnumerable<Wait> DissolveDoor()
    {
        yield return Wait.Seconds(1);
        foreach (var part in doorsParts)
        {
            part.Deactivate();
            PlaySound(SoundNames.Pop);
            yield return Wait.Seconds(0.05f);
        }

        new[] { cameraAnimation, acidAnimation, pipes }.SetActive(false);
        yield return Wait.Seconds(0.25f);
        levelController.CompleteLevel();
    }
}
