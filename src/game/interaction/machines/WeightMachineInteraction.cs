namespace LastBell.Game;

/// <summary>A slot of the scale.</summary>
/// <param name="weight">The kind it takes.</param>
/// <param name="weightBar">The loaded weight; the slot is full while this is shown.</param>
/// <param name="isTrapWeight">A wrong weight, which is used up and never fills the slot.</param>
/// <param name="traps">What a wrong weight sets off, each by its scene tween.</param>
public sealed record Weights(PickupItemType weight, SceneObject weightBar, bool isTrapWeight = false, params SceneObject[] traps);

/// <summary>A scale that lays a bridge of planks once enough right weights are on it. Wrong ones spring traps.</summary>
public sealed class WeightMachineInteraction : InteractableItem
{
    /// <summary>How far each right weight moves the pans, in their parent's units, and the needle, in degrees.</summary>
    public const float PanStep = 0.02f, NeedleStep = 20;

    const float TipSeconds = 0.5f;

    public List<PickupItemType> requiredTypes = [];
    public List<Weights> weights = [];
    public required Transform weightHandLeft, weightHandRight, needle;

    /// <summary>The level switches it on at completion; it goes off when the planks are down.</summary>
    public required SceneObject camera;

    public List<SceneObject> planks = [];
    public int totalWeighToLoad = 4, currentWeigh;

    public override void InteractItem()
    {
        foreach (var kind in requiredTypes)
        {
            if (!Holds(kind) || weights.Find(each => each.weight == kind && !each.weightBar.IsActiveSelf) is not { } slot)
                continue;
            if (slot.isTrapWeight)
                Spring(slot);
            else
                Load(slot);
        }
    }

    public void EnableControls() => Hud.joystick.Activate();

    static void Spring(Weights slot)
    {
        slot.traps.PlayTweens();
        Hud.ShowMessage("Wrong weight.");
        ConsumeHeldItem();
        PlaySound(SoundNames.Spikes);
    }

    void Load(Weights slot)
    {
        slot.weightBar.Activate();
        weightHandLeft.MoveLocalTo(weightHandLeft.LocalPosition + Vector3.Down * PanStep, TipSeconds);
        needle.TurnBy(Vector3.Forward * NeedleStep, TipSeconds);
        weightHandRight.MoveLocalTo(weightHandRight.LocalPosition + Vector3.Up * PanStep, TipSeconds);
        ConsumeHeldItem();
        PlaySound(SoundNames.Axe);
        currentWeigh++;
        Player.RestartPlayerMovement();

        if (currentWeigh < totalWeighToLoad)
        {
            Hud.UpdateTaskObjective("Find more weight.");
        }
        else if (currentWeigh == totalWeighToLoad)
        {
            OnComplete();
            handTarget.Owner.Deactivate();
            Hud.joystick.Deactivate();
            Run(LayPlanks());
        }
    }

    IEnumerable<Wait> LayPlanks()
    {
        yield return Wait.Seconds(1.5f);
        foreach (var plank in planks)
        {
            yield return Wait.Seconds(0.15f);
            plank.Activate();
            PlaySound(SoundNames.Axe);
        }
        yield return Wait.Seconds(1.5f);
        camera.Deactivate();
        EnableControls();
    }
}
