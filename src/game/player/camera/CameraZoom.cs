namespace LastBell.Game;

/// <summary>Zooms a virtual camera's lens with the mouse wheel or a pinch, unless the stick is held.</summary>
public sealed class CameraZoom : Component
{
    /// <summary>Degrees of field of view.</summary>
    public const float MinFieldOfView = 20, MaxFieldOfView = 60;

    public VirtualCamera virtualCamera = null!;
    public TPController? player;
    public Joystick? stick;

    /// <summary>Degrees per pixel of pinch, and per wheel notch each second.</summary>
    public float zoomModifierSpeed = 0.1f, scrollModifierSpeed = 10;

    /// <summary>Whether the rig is held still or being steered, this frame.</summary>
    public bool isMoving { get; private set; }

    float touchesPrevPosDifference, touchesCurPosDifference, zoomModifier;
    Vector2 firstTouchPrevPos, secondTouchPrevPos;

    public void HandleMouseScrollZoom()
    {
        float scroll = Input.Wheel;
        if (MathF.Abs(scroll) > float.Epsilon)
            Lens = Lens - scroll * scrollModifierSpeed * Clock.Delta;
    }

    public void HandleTouchZoom()
    {
        var touches = Input.Touches;
        if (touches.Length != 2 || IsStickHeld)
            return;
        var (a, b) = (touches[0], touches[1]);
        (firstTouchPrevPos, secondTouchPrevPos) = (a.Position - a.Delta, b.Position - b.Delta);
        touchesPrevPosDifference = Vector2.Distance(firstTouchPrevPos, secondTouchPrevPos);
        touchesCurPosDifference = Vector2.Distance(a.Position, b.Position);
        zoomModifier = (a.Delta - b.Delta).Length() * zoomModifierSpeed;
        if (touchesPrevPosDifference > touchesCurPosDifference)
            Lens += zoomModifier;
        else if (touchesPrevPosDifference < touchesCurPosDifference)
            Lens -= zoomModifier;
    }

    protected override void OnFrame()
    {
        isMoving = player is not null && (player.lockMovement || player.input != Vector3.Zero);
        if (IsStickHeld)
            return;
        HandleMouseScrollZoom();
        HandleTouchZoom();
    }

    bool IsStickHeld => stick?.isPressed == true;

    float Lens
    {
        get => virtualCamera.fieldOfView;
        set => virtualCamera.fieldOfView = Math.Clamp(value, MinFieldOfView, MaxFieldOfView);
    }
}
