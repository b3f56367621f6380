/*
 * Runs a timed fill, shown on a gauge, that starts when the player enters the trigger holding the
 * required item. Leaving the trigger stops the routine from outside, while losing the item makes
 * the routine end itself; both empty and hide the gauge, and the next entry starts from zero. Only
 * a fill that runs to its end consumes the item and switches on what follows.
 */
namespace LastBell.Game;

/// <summary>A zone that fills the car's tank while the player, who has brought the fuel into it, stays there.</summary>
public sealed class PetrolFilling : Component
{
    public required Image fillImage;

    /// <summary>Seconds.</summary>
    public float fillDuration = 2;

    public PickupItemType requiredType = PickupItemType.FuelGallon;
    public List<SceneObject?> TobeOn = [];
    public bool IsObjectiveTask;
    public string ObjectiveTask = "";

    Routine? fillingCoroutine;

    bool IsFuelHeld => InteractionSystem.Instance.CheckCurrentactiveItem() == requiredType;

    public void TurnOnOff()
    {
        TobeOn.SetActive(true);
        if (IsObjectiveTask)
            UiManager.Instance.UpdateTaskObjective(ObjectiveTask);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(GameTags.Player) || !IsFuelHeld)
            return;
        fillImage.Owner.Activate();
        fillingCoroutine = Run(Fill());
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.HasTag(GameTags.Player))
            return;
        fillingCoroutine?.Stop();
        EmptyGauge();
    }

    /// <summary>Letting go of the fuel stops the fill as leaving does, since a full tank uses it up.</summary>
    IEnumerable<Wait> Fill()
    {
        // The gauge shows the share of time passed: 0.5 s of 2 gives 0.25. A duration of 0 skips
        // the loop, and with it the division.
        for (float elapsed = 0; elapsed < fillDuration; elapsed += Clock.Delta)
        {
            fillImage.fillAmount = elapsed / fillDuration;
            yield return Wait.NextFrame;
            if (IsLetGo())
                yield break;
        }
        fillImage.fillAmount = 1;
        yield return Wait.Seconds(0.2f);
        // Tested again because the fuel may have been let go during the short pause at full, and
        // the next step consumes whatever is in hand.
        if (IsLetGo())
            yield break;

        fillImage.Owner.Deactivate();
        var hands = InteractionSystem.Instance;
        hands.DropCurrentActive(consume: true);
        // The drop pose is set only if the hands are now empty.
        if (hands.CheckCurrentactiveItem() == PickupItemType.None)
            ReferenceManager.Instance.playerController.SetAnimatorStates(PlayerStates.ObjDrop);
        TurnOnOff();
        UiManager.Instance.ShowMessage("Tank is full, now you can drive.");
    }

    bool IsLetGo()
    {
        // Asking also clears the gauge, so the caller has only to end.
        if (!IsFuelHeld)
            EmptyGauge();
        return !IsFuelHeld;
    }

    void EmptyGauge()
    {
        fillImage.fillAmount = 0;
        fillImage.Owner.Deactivate();
    }
}
