namespace LastBell.Engine;

/// <summary>
/// This frame's input. The mouse with its left button down is also touch 0, and the wheel turned with Ctrl held is two fingers
/// pinching, as a touchpad's pinch is sent on many desktops, or a second finger pinching beside a held touch 0.
/// </summary>
public static class Input
{
    /// <summary>Pixels by which a notch of the wheel, with Ctrl held, spreads the two fingers of a pinch; back, it closes them.</summary>
    public const float PinchPerNotch = 20;

    /// <summary>Pixels between a pinch's fingers before its notch.</summary>
    const float PinchSpan = 200;

    static readonly PerGame<State> state = new(() => new());

    public static InputDevices Devices => state.Value.Devices;

    /// <summary>The gamepad that on-screen controls work. Only a <see cref="BoundAction"/> sees it.</summary>
    internal static InputDevices OnScreen => state.Value.OnScreen;

    /// <summary>Pixels from the bottom left of the window.</summary>
    public static Vector2 Pointer => state.Value.Pointer;

    public static Vector2 PointerDelta => state.Value.PointerDelta;
    /// <summary>Notches turned this frame, away from the user positive; none while they make a pinch.</summary>
    public static float Wheel => state.Value.Wheel;
    public static Vector2 LeftStick => Devices.LeftStick;
    public static Vector2 RightStick => Devices.RightStick;
    public static float LeftTrigger => Devices.LeftTrigger;
    public static float RightTrigger => Devices.RightTrigger;
    public static bool AnyPressed => Devices.Keys.AnyPressed || Devices.Mouse.AnyPressed || Devices.Pad.AnyPressed;

    /// <summary>The touches of this frame, including one that has just ended.</summary>
    public static ReadOnlySpan<Touch> Touches => state.Value.Touches.AsSpan(0, state.Value.TouchCount);

    public static bool Held(Key key) => Devices.Keys.Held(key);
    public static bool Held(MouseButton button) => Devices.Mouse.Held(button);
    public static bool Held(PadButton button) => Devices.Pad.Held(button);
    public static bool Pressed(Key key) => Devices.Keys.Pressed(key);
    public static bool Pressed(MouseButton button) => Devices.Mouse.Pressed(button);
    public static bool Pressed(PadButton button) => Devices.Pad.Pressed(button);
    public static bool Released(Key key) => Devices.Keys.Released(key);
    public static bool Released(MouseButton button) => Devices.Mouse.Released(button);
    public static bool Released(PadButton button) => Devices.Pad.Released(button);

    /// <summary>Hides this frame's press from later readers, so that one key does not both close a panel and open the next.</summary>
    public static void Consume(Key key) => Devices.Keys.Consume(key);

    public static void Consume(PadButton button) => Devices.Pad.Consume(button);

    internal static void BeginFrame()
    {
        var input = state.Value;
        var devices = input.Devices;
        devices.Pad.Set(PadButton.LeftTrigger, devices.LeftTrigger > 0.5f);
        devices.Pad.Set(PadButton.RightTrigger, devices.RightTrigger > 0.5f);
        devices.Keys.BeginFrame();
        devices.Mouse.BeginFrame();
        devices.Pad.BeginFrame();
        input.OnScreen.Pad.BeginFrame();
        (input.PointerDelta, input.Pointer) = (devices.Pointer - input.Pointer, devices.Pointer);
        (input.Wheel, devices.Wheel) = (devices.Wheel, 0);

        var phase = Pressed(MouseButton.Left) ? TouchPhase.Began
            : Released(MouseButton.Left) ? TouchPhase.Ended
            : input.PointerDelta == Vector2.Zero ? TouchPhase.Stationary
            : TouchPhase.Moved;
        input.TouchCount = Held(MouseButton.Left) || phase == TouchPhase.Ended ? 1 : 0;
        input.Touches[0] = new Touch(0, phase, input.Pointer, phase == TouchPhase.Began ? Vector2.Zero : input.PointerDelta);
        if (phase is not (TouchPhase.Began or TouchPhase.Ended) && input.Wheel != 0 && (Held(Key.LeftControl) || Held(Key.RightControl)))
            Pinch(input);
    }

    /// <summary>
    /// Turns this frame's notches into two fingers moved apart or together by them: either side of the pointer, or, while the
    /// left button holds touch 0 down, a second finger beside it, as one that lands during a drag.
    /// </summary>
    static void Pinch(State input)
    {
        var spread = new Vector2(Math.Max(input.Wheel * PinchPerNotch, 1 - PinchSpan), 0);
        if (input.TouchCount == 1)
        {
            var beside = new Vector2(PinchSpan, 0) + spread;
            input.Touches[1] = new Touch(1, TouchPhase.Moved, input.Pointer + beside, input.PointerDelta + spread);
        }
        else
        {
            var half = new Vector2(PinchSpan, 0) / 2 + spread / 2;
            input.Touches[0] = new Touch(0, TouchPhase.Moved, input.Pointer - half, -spread / 2);
            input.Touches[1] = new Touch(1, TouchPhase.Moved, input.Pointer + half, spread / 2);
        }
        (input.TouchCount, input.Wheel) = (2, 0);
    }

    sealed class State
    {
        public readonly InputDevices Devices = new(), OnScreen = new();
        public readonly Touch[] Touches = new Touch[2];
        public Vector2 Pointer, PointerDelta;
        public float Wheel;
        public int TouchCount;
    }
}
