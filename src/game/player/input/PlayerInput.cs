namespace LastBell.Game;

/// <summary>Which kind of device the player is using, taken from the last one that was touched unless that is switched off.</summary>
public sealed class PlayerInput : Component
{
    public const string KeyboardMouse = "Keyboard&Mouse", Gamepad = "Gamepad", Touchscreen = "Touch";

    public string currentControlScheme = Touchscreen;

    /// <summary>Keeps the present scheme whatever device is used.</summary>
    public bool neverAutoSwitchControlSchemes;

    public readonly SceneEvent<string> onControlsChanged = new();

    protected override void OnFrame()
    {
        if (neverAutoSwitchControlSchemes || UsedScheme() is not { } used || used == currentControlScheme)
            return;
        currentControlScheme = used;
        onControlsChanged.Invoke(used);
    }

    static readonly PadButton[] padButtons = Enum.GetValues<PadButton>();

    static string? UsedScheme()
    {
        if (Input.Touches.Length > 0)
            return Touchscreen;
        if (Input.LeftStick != Vector2.Zero || Input.RightStick != Vector2.Zero || Array.Exists(padButtons, Input.Pressed))
            return Gamepad;
        return Input.AnyPressed ? KeyboardMouse : null;
    }
}
