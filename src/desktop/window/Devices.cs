/*
 * Samples Raylib's input once per Read and writes it into the shared InputDevices. Read looks for
 * a waiting click, lets the window take its events, and then copies keys, mouse and gamepad in
 * turn. Presses shorter than a frame are set to true first and to the real state straight after,
 * so they still pass through the device state. The chosen gamepad is the only thing remembered
 * between calls.
 */
using Raylib_cs;
using MouseButton = LastBell.Engine.MouseButton;

namespace LastBell.Desktop;

/// <summary>Copies the keyboard, the mouse and the gamepad into the game's <see cref="InputDevices"/>.</summary>
sealed class Devices
{
    const int MostGamepads = 4;
    const float DeadZone = 0.18f;

    /// <summary>
    /// Leaves out the enum's lowest value. Apart from the digits, each key's name must also exist
    /// in KeyboardKey, or building this table throws.
    /// </summary>
    static readonly (Key Key, KeyboardKey Native)[] Keys = [.. Enum.GetValues<Key>().Skip(1).Select(key => (key, NativeOf(key)))];

    static readonly (PadButton Button, GamepadButton Native)[] PadButtons =
    [
        (PadButton.South, GamepadButton.RightFaceDown), (PadButton.East, GamepadButton.RightFaceRight),
        (PadButton.West, GamepadButton.RightFaceLeft), (PadButton.North, GamepadButton.RightFaceUp),
        (PadButton.Up, GamepadButton.LeftFaceUp), (PadButton.Down, GamepadButton.LeftFaceDown),
        (PadButton.Left, GamepadButton.LeftFaceLeft), (PadButton.Right, GamepadButton.LeftFaceRight),
        (PadButton.LeftShoulder, GamepadButton.LeftTrigger1), (PadButton.RightShoulder, GamepadButton.RightTrigger1),
        (PadButton.LeftStick, GamepadButton.LeftThumb), (PadButton.RightStick, GamepadButton.RightThumb),
        (PadButton.Start, GamepadButton.MiddleRight), (PadButton.Select, GamepadButton.MiddleLeft),
    ];

    /// <summary>The gamepad that was last pressed; none until then, since all sorts of devices pose as one.</summary>
    int? pad;

    public void Read(GameWindow window)
    {
        var devices = Input.Devices;
        // Has to come before TakeEvents, which empties the queue that Peek looks through.
        var click = QuickClicks.Peek();
        window.TakeEvents();
        ReadKeys(devices);
        ReadMouse(devices, click);
        ReadGamepad(devices);
    }

    static KeyboardKey NativeOf(Key key) =>
        key is >= Key.Digit0 and <= Key.Digit9 ? KeyboardKey.Zero + (key - Key.Digit0) : Enum.Parse<KeyboardKey>(key.ToString());

    static void ReadKeys(InputDevices devices)
    {
        // The queue also holds keys that are already up again.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var struck)
        {
            foreach (var (key, native) in Keys)
            {
                // Enter on the number pad also strikes Enter, but the loop below follows the main
                // key alone, so holding it counts as a tap.
                if (native == struck || (key, struck) is (Key.Enter, KeyboardKey.KpEnter))
                    devices.Keys.Set(key, true);
            }
        }
        foreach (var (key, native) in Keys)
            devices.Keys.Set(key, Raylib.IsKeyDown(native));
    }

    static void ReadMouse(InputDevices devices, Vector2? click)
    {
        // A caught click uses the place where it happened, since the pointer may have moved on by
        // now.
        var pointer = click ?? Raylib.GetMousePosition();
        // Raylib measures from the top and the game from the bottom: on a screen 720 high, 100
        // becomes 620.
        devices.Pointer = new(pointer.X, Machine.ScreenSize.Y - pointer.Y);
        devices.Wheel += Raylib.GetMouseWheelMove();
        if (click is not null)
            devices.Mouse.Set(MouseButton.Left, true);
        devices.Mouse.Set(MouseButton.Left, Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Left));
        devices.Mouse.Set(MouseButton.Right, Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Right));
        devices.Mouse.Set(MouseButton.Middle, Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Middle));
    }

    static bool IsInUse(int gamepad)
    {
        foreach (var (_, native) in PadButtons)
        {
            if (Raylib.IsGamepadButtonDown(gamepad, native))
                return true;
        }
        // A reading of exactly 1 or -1 does not count as use; only values strictly between half
        // and full do.
        return Math.Abs(Raylib.GetGamepadAxisMovement(gamepad, GamepadAxis.LeftY)) is > 0.5f and < 1;
    }

    void ReadGamepad(InputDevices devices)
    {
        // Runs on every read, so pressing another gamepad switches to it. If several are in use,
        // the highest number wins, and unplugging the chosen one leaves none.
        for (int i = 0; i < MostGamepads; i++)
        {
            if (!Raylib.IsGamepadAvailable(i))
                pad = pad == i ? null : pad;
            else if (IsInUse(i))
                pad = i;
        }
        // With no gamepad every button is set to up, so none stays held after unplugging.
        foreach (var (button, native) in PadButtons)
            devices.Pad.Set(button, pad is { } held && Raylib.IsGamepadButtonDown(held, native));
        devices.LeftStick = Stick(GamepadAxis.LeftX, GamepadAxis.LeftY);
        devices.RightStick = Stick(GamepadAxis.RightX, GamepadAxis.RightY);
        // Triggers run from -1 at rest to 1, so a reading of 0 becomes 0.5. Without a gamepad, a
        // resting value of 0 would read as half pulled.
        devices.LeftTrigger = (Axis(GamepadAxis.LeftTrigger, atRest: -1) + 1) / 2;
        devices.RightTrigger = (Axis(GamepadAxis.RightTrigger, atRest: -1) + 1) / 2;
    }

    float Axis(GamepadAxis axis, float atRest = 0) => pad is { } held ? Raylib.GetGamepadAxisMovement(held, axis) : atRest;

    Vector2 Stick(GamepadAxis x, GamepadAxis y)
    {
        var tilt = new Vector2(Axis(x), -Axis(y));
        // The dead zone applies to the length of the tilt and not to each axis, so the direction
        // is kept.
        return tilt.Normalized * Maths.Fraction(DeadZone, 1, tilt.Length());
    }
}
