namespace LastBell.Game;

/// <summary>Keeps the player's input on the control scheme it starts with, whatever device is used.</summary>
public sealed class MobileDisableAutoSwitchControls : Component
{
    public PlayerInput playerInput = null!;

    protected override void OnStart() => playerInput.neverAutoSwitchControlSchemes = true;
}
