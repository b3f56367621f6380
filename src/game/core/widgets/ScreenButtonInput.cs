namespace LastBell.Game;

/// <summary>An on-screen button that sends 1 to its input control while the pointer is down on it, and 0 when it lifts.</summary>
public sealed class ScreenButtonInput : OnScreenButton
{
    public bool isPressed => pressed;
    public string controlPathInternal { get => m_ControlPath; set => m_ControlPath = value; }
}
