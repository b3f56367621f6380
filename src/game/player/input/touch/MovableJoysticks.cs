namespace LastBell.Game;

public enum JoystickType
{
    /// <summary>Stays where it is.</summary>
    Fixed,

    /// <summary>Appears where the pointer goes down.</summary>
    Floating,

    /// <summary>Also trails a pointer that strays too far.</summary>
    Dynamic,
}

/// <summary>A stick whose background, a child of its own larger rectangle, can come to the pointer.</summary>
public abstract class MovableJoystick : Joystick
{
    /// <summary>How far, in radii, the pointer may stray before a dynamic stick follows it.</summary>
    public float moveThreshold = 1;

    /// <summary>Shown where the stick rests while its background is hidden, so that a player sees where to take hold.</summary>
    public SceneObject? restMark;

    Vector2 fixedPosition;

    protected abstract JoystickType Mode { get; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (Mode != JoystickType.Fixed)
        {
            background.ScreenPosition = pointer.Position;
            background.Owner.Activate();
            restMark?.Deactivate();
        }
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        Rest();
        base.OnPointerUp(pointer);
    }

    protected override Vector2 HandleInput(Vector2 offset, Vector2 radius)
    {
        if (Mode == JoystickType.Dynamic)
            background.anchoredPosition += (offset - offset.LimitedTo(moveThreshold)) * radius;
        return base.HandleInput(offset, radius);
    }

    protected override void OnStart()
    {
        base.OnStart();
        moveThreshold = MathF.Abs(moveThreshold);
        fixedPosition = background.anchoredPosition;
        Rest();
    }

    protected void Rest()
    {
        background.anchoredPosition = fixedPosition;
        background.Owner.SetActive(Mode == JoystickType.Fixed);
        restMark?.SetActive(Mode != JoystickType.Fixed);
    }
}

public sealed class FloatingJoystick : MovableJoystick
{
    protected override JoystickType Mode => JoystickType.Floating;
}

public sealed class DynamicJoystick : MovableJoystick
{
    protected override JoystickType Mode => JoystickType.Dynamic;
}

/// <summary>A stick whose kind can be changed while the game runs.</summary>
public sealed class VariableJoystick : MovableJoystick
{
    public JoystickType joystickType;

    protected override JoystickType Mode => joystickType;

    public void SetMode(JoystickType joystickType)
    {
        this.joystickType = joystickType;
        Rest();
    }
}
