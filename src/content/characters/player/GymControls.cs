namespace LastBell.Content;

/// <summary>The gym's controls, which let a player try each kind of stick.</summary>
static class GymControls
{
    static readonly JoystickType[] kinds = Enum.GetValues<JoystickType>();

    public static void AddTo(SceneObject root)
    {
        var screen = root.Screen("Controls", ScreenOrder.Hud);

        // Drags come to the camera as the right stick's value, as a gamepad's would.
        var look = screen.Wash("Look", Color.Clear);
        look.blocksPointer = look.isBackdrop = true;
        look.Owner.Add(new TouchArea { horizontalSpeed = 0.0015f, verticalSpeed = 0.0015f });

        var stick = HudControls.AddMovableStick(
            screen, (background, handle) => new VariableJoystick { background = background, handle = handle });
        HudControls.AddJump(screen);

        var kind = screen.Button("", Palette.Teal, Pin.Left(150, 200, 260, 76)).WithKey(Key.J);
        kind.Clicked.Add(() => Show(kind, NextKind(stick)));
        Show(kind, stick.joystickType);
    }

    static JoystickType NextKind(VariableJoystick stick)
    {
        stick.SetMode(kinds[((int)stick.joystickType + 1) % kinds.Length]);
        return stick.joystickType;
    }

    static void Show(Button button, JoystickType kind) => button.FindInChildren<Label>()!.text = $"Stick: {kind}";
}
