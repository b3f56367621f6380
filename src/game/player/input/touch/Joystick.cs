namespace LastBell.Game;

public enum AxisOptions { Both, Horizontal, Vertical }

/// <summary>
/// The on-screen stick. Its own rectangle, with something in it that blocks the pointer, is where it can be taken hold of.
/// </summary>
public class Joystick() : OnScreenControl("<Gamepad>/leftStick")
{
    public required UiRect background;

    /// <summary>A child of the background.</summary>
    public required UiRect handle;

    /// <summary>
    /// How far the handle travels, and how far it has to before it counts, as shares of the background's radius.
    /// </summary>
    public float handleRange = 1, deadZone;

    public AxisOptions axisOptions;

    /// <summary>Makes <see cref="Horizontal"/> or <see cref="Vertical"/> give only -1, 0 or 1.</summary>
    public bool snapX, snapY;

    public bool tutorialRestrictBackward;

    Vector2 input;

    public float Horizontal => snapX ? Snap(input.X, isSideways: true) : input.X;
    public float Vertical => snapY ? Snap(input.Y, isSideways: false) : input.Y;
    public Vector2 Direction => new(Horizontal, Vertical);
    public bool isPressed => pressed;

    public float HandleRange { get => handleRange; set => handleRange = MathF.Abs(value); }
    public float DeadZone { get => deadZone; set => deadZone = MathF.Abs(value); }
    public AxisOptions AxisOptions { get => axisOptions; set => axisOptions = value; }
    public bool SnapX { get => snapX; set => snapX = value; }
    public bool SnapY { get => snapY; set => snapY = value; }

    /// <summary>Centres the handle without sending anything.</summary>
    public void Reset() => handle.anchoredPosition = input = Vector2.Zero;

    /// <summary>Tilts the handle the way that the keys or a gamepad steer, while the pointer does not hold it.</summary>
    public void ShowSteering(Vector2 direction)
    {
        if (!pressed)
            handle.anchoredPosition = direction.LimitedTo(1) * background.Bounds.Size / 2 * handleRange;
    }

    /// <summary>Leaves only the way forward.</summary>
    public void DisableHorizontalAxis() => (axisOptions, tutorialRestrictBackward) = (AxisOptions.Vertical, true);

    public void EnableHorizontalAxis() => (axisOptions, tutorialRestrictBackward) = (AxisOptions.Both, false);

    public override Vector2 Restrict(Vector2 value) =>
        KeepToAxis(tutorialRestrictBackward ? value with { Y = Math.Max(0, value.Y) } : value);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnPointerDrag(pointer);
    }

    public override void OnPointerDrag(PointerEvent pointer)
    {
        if (!pressed)
            return;
        var radius = background.Bounds.Size / 2;
        input = HandleInput(KeepToAxis(background.ScreenToLocal(pointer.Position) / radius), radius);
        handle.anchoredPosition = input * radius * handleRange;
        control.Send(input);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        Reset();
        base.OnPointerUp(pointer);
    }

    /// <param name="offset">The pointer's place against the background, in radii.</param>
    protected virtual Vector2 HandleInput(Vector2 offset, Vector2 radius)
    {
        offset = offset.Length() <= deadZone ? Vector2.Zero : offset.LimitedTo(1);
        if (tutorialRestrictBackward && offset.Y < 0)
            Log.Info("Backward movement disabled in tutorial.");
        return Restrict(offset);
    }

    protected override void OnEnable()
    {
        Listen(GameEventsManager.startTutorial, DisableHorizontalAxis);
        Listen(GameEventsManager.endTutorial, EnableHorizontalAxis);
    }

    protected override void OnStart()
    {
        (HandleRange, DeadZone) = (handleRange, deadZone);
        if (FindInParents<Canvas>() is null)
            Log.Error("The Joystick is not placed inside a canvas");
        background.pivot = handle.anchorMin = handle.anchorMax = handle.pivot = new Vector2(0.5f);
        handle.anchoredPosition = Vector2.Zero;
    }

    Vector2 KeepToAxis(Vector2 value) => axisOptions switch
    {
        AxisOptions.Horizontal => value with { Y = 0 },
        AxisOptions.Vertical => value with { X = 0 },
        _ => value,
    };

    /// <summary>With both axes free, the stick has eight equal sectors.</summary>
    float Snap(float value, bool isSideways)
    {
        float offLevel = MathF.Abs(Vector3.Angle(new Vector3(input, 0), Vector3.Up) - 90);
        bool pointsElsewhere = isSideways ? offLevel > 67.5f : offLevel < 22.5f;
        return axisOptions == AxisOptions.Both && pointsElsewhere ? 0 : MathF.Sign(value);
    }
}
