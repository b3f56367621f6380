namespace LastBell.Game;

/// <summary>Puts the player behind the wheel. It tests no fuel and reports no completion.</summary>
public sealed class CarInteract : InteractableItem
{
    /// <summary>The car that drives, hidden until now, and the parked one that stood in for it.</summary>
    public required SceneObject CarController, DummyCar;

    /// <summary>The driver, who sits in the car.</summary>
    public required SceneObject DummyPlayer;

    public List<SceneObject?> ToBeOf = [], ToBeOn = [];

    Animator _Animator = null!;

    public override void InteractItem()
    {
        PlaySound(SoundNames.EngineStart);
        CarController.Activate();
        _Animator.SetBool("Driving", true);
        PlayerBody.Owner.Deactivate();
        DummyCar.Deactivate();
        TurnOnOff();
    }

    public void TurnOnOff()
    {
        Hud.ShowDrivingControls(true);
        ToBeOf.SetActive(false);
        ToBeOn.SetActive(true);
    }

    protected override void OnStart() => _Animator = DummyPlayer.Get<Animator>();
}
