/*
 * Parses a binding path into a record that asks Input each time it is read, so a control holds no
 * state and needs no update. The base record is a control at rest, and each nested record
 * overrides what its kind can tell. Buttons answer Held and get their Value from it, while sticks
 * and pointers answer Value alone. Pad and Stick also read Input.OnScreen, which their Send
 * writes.
 */
namespace LastBell.Engine;

/// <summary>
/// A key, button or stick named by a path such as "&lt;Gamepad&gt;/buttonSouth", in any case. Controls of devices that this
/// machine cannot have stay at rest. The gamepad's controls also read what on-screen controls <see cref="Send"/> them.
/// </summary>
public record DeviceControl(string Device)
{
    /// <summary>
    /// Calls the overridden Held, so a button needs no Value of its own to push 1 along x.
    /// </summary>
    public virtual Vector2 Value => new(Held ? 1 : 0, 0);
    public virtual bool Held => false;
    public virtual bool Pressed => false;
    public virtual bool Released => false;

    /// <summary>
    /// The order of the arms matters: if the general mouse arm came before "position", that word
    /// would reach Enum.Parse and throw. The path is in lower case by then, so the patterns must be
    /// too. Removing "arrow" or "button" leaves the enum's name: "upArrow" gives Up and
    /// "buttonSouth" gives South. A device that no arm knows gives a control at rest.
    /// </summary>
    public static DeviceControl At(string path) => path.ToLowerInvariant().Split('/') switch
    {
        ["<keyboard>", var key] => new Keystroke(Enum.Parse<Key>(key.Replace("arrow", ""), ignoreCase: true)),
        ["<mouse>", "position"] => new Axes("Mouse", static () => Input.Pointer),
        ["<mouse>", "delta"] => new Axes("Mouse", static () => Input.PointerDelta),
        ["<mouse>", "scroll"] => new Axes("Mouse", static () => new(0, Input.Wheel)),
        ["<mouse>", var button] => new Click(Enum.Parse<MouseButton>(button.Replace("button", ""), ignoreCase: true)),
        ["<gamepad>", "dpad"] => new Axes("Gamepad", DirectionalPad),
        ["<gamepad>", var stick and ("leftstick" or "rightstick")] => new Stick(stick == "leftstick"),
        ["<gamepad>", var stick, var way] => new Tilt(new Stick(stick == "leftstick"), DirectionNamed(way)),
        ["<gamepad>", var button] => new Pad(Enum.Parse<PadButton>(button.Replace("button", ""), ignoreCase: true)),
        ["*", "{submit}"] => new Either(new Keystroke(Key.Enter), new Pad(PadButton.South)),
        ["*", "{cancel}"] => new Either(new Keystroke(Key.Escape), new Pad(PadButton.East)),
        _ => new DeviceControl(""),
    };

    /// <summary>Works this control from the screen until the next value is sent. A button is down while x is not zero.</summary>
    public virtual void Send(Vector2 value) =>
        throw new InvalidOperationException("On-screen controls can only work the gamepad.");

    /// <summary>
    /// Case counts here. At passes lower case, but the name of a composite's part arrives as
    /// written, so it must be "up" and not "Up".
    /// </summary>
    internal static Vector2 DirectionNamed(string name) => name switch
    {
        "up" => Vector2.UnitY,
        "down" => -Vector2.UnitY,
        "left" => -Vector2.UnitX,
        "right" => Vector2.UnitX,
        _ => throw new FormatException($"'{name}' is not a direction."),
    };

    /// <summary>
    /// Opposite directions cancel, and a diagonal is brought back to length 1.
    /// </summary>
    static Vector2 DirectionalPad() => new Vector2(
        (Input.Held(PadButton.Right) ? 1 : 0) - (Input.Held(PadButton.Left) ? 1 : 0),
        (Input.Held(PadButton.Up) ? 1 : 0) - (Input.Held(PadButton.Down) ? 1 : 0)).Normalized;

    sealed record Keystroke(Key Key) : DeviceControl("Keyboard")
    {
        public override bool Held => Input.Held(Key);
        public override bool Pressed => Input.Pressed(Key);
        public override bool Released => Input.Released(Key);
    }

    sealed record Click(MouseButton Button) : DeviceControl("Mouse")
    {
        public override bool Held => Input.Held(Button);
        public override bool Pressed => Input.Pressed(Button);
        public override bool Released => Input.Released(Button);
    }

    sealed record Pad(PadButton Button) : DeviceControl("Gamepad")
    {
        public override bool Held => Input.Held(Button) || Input.OnScreen.Pad.Held(Button);
        public override bool Pressed => Input.Pressed(Button) || Input.OnScreen.Pad.Pressed(Button);
        public override bool Released => Input.Released(Button) || Input.OnScreen.Pad.Released(Button);

        /// <summary>
        /// The bank keeps the button down until 0 is sent. Held shows the change only after the
        /// next Input.BeginFrame.
        /// </summary>
        public override void Send(Vector2 value) => Input.OnScreen.Pad.Set(Button, value.X != 0);
    }

    sealed record Stick(bool IsLeft) : DeviceControl("Gamepad")
    {
        /// <summary>How far off centre a real stick may come to rest.</summary>
        const float Slack = 0.125f;

        /// <summary>
        /// Past the slack the real stick wins and its value passes unscaled, so it sets in at about
        /// 0.125 and not at 0. Within the slack the on-screen stick is read, so a real one resting
        /// at 0.05 does not block it.
        /// </summary>
        public override Vector2 Value => Of(Input.Devices).Length() > Slack ? Of(Input.Devices) : Of(Input.OnScreen);

        /// <summary>
        /// Takes effect at once, without waiting for BeginFrame as a button does.
        /// </summary>
        public override void Send(Vector2 value)
        {
            if (IsLeft)
                Input.OnScreen.LeftStick = value;
            else
                Input.OnScreen.RightStick = value;
        }

        Vector2 Of(InputDevices devices) => IsLeft ? devices.LeftStick : devices.RightStick;
    }

    sealed record Tilt(Stick Lever, Vector2 Direction) : DeviceControl("Gamepad")
    {
        /// <summary>
        /// Measures the lever's push along Direction: (0.6, 0.6) holds both up and right, while
        /// exactly 0.5 holds neither.
        /// </summary>
        public override bool Held => Vector2.Dot(Lever.Value, Direction) > 0.5f;
    }

    sealed record Axes(string Device, Func<Vector2> Read) : DeviceControl(Device)
    {
        public override Vector2 Value => Read();
    }

    sealed record Either(DeviceControl First, DeviceControl Second) : DeviceControl("*")
    {
        public override bool Held => First.Held || Second.Held;
        /// <summary>
        /// Striking one control counts even while the other is already held.
        /// </summary>
        public override bool Pressed => First.Pressed || Second.Pressed;
        public override bool Released => First.Released || Second.Released;
    }
}
