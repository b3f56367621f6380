namespace LastBell.Game;

/// <summary>A circuit that, once closed with the right item, powers a door. It reports no completion.</summary>
public sealed class CircuitBoardInteraction : InteractableItem
{
    public PickupItemType requiredTypes;
    public List<SceneObject> EnabledOnInteract = [], DisabledOnInteract = [];
    public required animDoorInLevel _animDoorInLevel;

    public override void InteractItem()
    {
        if (!Holds(requiredTypes))
        {
            Hud.ShowMessage("Complete the circuit.");
            return;
        }

        _animDoorInLevel.isObjectiveDependent = false;
        Hud.UpdateTaskObjective("Escape now.");
        ConsumeHeldItem();
        EnabledOnInteract.SetActive(true);
        DisabledOnInteract.SetActive(false);
    }

    public void EnableControls() => ReturnControls();
}
