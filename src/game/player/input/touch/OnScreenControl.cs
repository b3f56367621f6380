namespace LastBell.Game;

/// <summary>
/// A part of the HUD that works a gamepad control. It is also the gate of every action bound to that control: while it is hidden,
/// covered or restricted, so are the action's keys and the real gamepad.
/// </summary>
public abstract class OnScreenControl(string controlPath) : Component, IPointerHandler
{
    public string m_ControlPath = controlPath;

    int reachCheckedInFrame = -1;
    bool isReachable;

    /// <summary>The pointer is holding it. Its keys do not count.</summary>
    public bool pressed { get; protected set; }

    public DeviceControl control => field ??= DeviceControl.At(m_ControlPath);

    public bool isUsable
    {
        get
        {
            if (IsRunning && reachCheckedInFrame != Clock.Frame)
                (reachCheckedInFrame, isReachable) = (Clock.Frame, Ui.IsReachable(this));
            return IsRunning && isReachable;
        }
    }

    /// <summary>What is left of a value, from any device, under the control's present limits.</summary>
    public virtual Vector2 Restrict(Vector2 value) => value;

    public virtual void OnPointerDown(PointerEvent pointer) => pressed = true;

    public virtual void OnPointerDrag(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        pressed = false;
        control.Send(Vector2.Zero);
    }

    protected override void OnDisable()
    {
        if (pressed)
            OnPointerUp(default);
    }

    // Whatever comes to lie on a held control lets it go, as hiding it does: under a panel it would steer on unseen.
    protected override void OnLateFrame()
    {
        if (pressed && !isUsable)
            OnPointerUp(default);
    }
}

/// <summary>Holds a gamepad button down for as long as the pointer is on it. By default that is the jump button.</summary>
public class OnScreenButton() : OnScreenControl("<Gamepad>/buttonSouth")
{
    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        control.Send(Vector2.One);
    }
}
