namespace Halvern.Tumblekit;

/// <summary>
/// A drag area that sends each frame's movement of the pointer to a stick, by default the one that looks around.
/// </summary>
public sealed class TouchArea() : OnScreenControl("<Gamepad>/rightStick")
{
    const float k_referenceAspect = 16f / 9;

    public float horizontalSpeed = 1, verticalSpeed = 1;

    /// <summary>A frame's movement counts only when its square is above this.</summary>
    public float swipeThreshold = 0.1f;

    public bool invertXOutputValue, invertYOutputValue;

    Vector2 lastTouchPosition;

    /// <summary>The present touch has moved.</summary>
    public bool HasDragged { get; private set; }

    static float deltaRatio => k_referenceAspect / (Machine.ScreenSize.X / Machine.ScreenSize.Y);

    public Vector2 GetDeltaBetweenPositions(Vector2 first, Vector2 second) => second - first;

    public Vector2 ApplyInversionFilter(Vector2 position) => position.Inverted(invertXOutputValue, invertYOutputValue);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        lastTouchPosition = this.Rect.ScreenToLocal(pointer.Position);
        HasDragged = false;
        Log.Info("Pointer Down");
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        HasDragged = false;
        Log.Info("Pointer Up");
        base.OnPointerUp(pointer);
    }

    protected override void OnFrame()
    {
        if (!pressed)
            return;
        var currentTouchPosition = this.Rect.ScreenToLocal(Input.Pointer);
        var delta = GetDeltaBetweenPositions(lastTouchPosition, currentTouchPosition);
        lastTouchPosition = currentTouchPosition;

        bool swiped = delta.LengthSquared() > swipeThreshold;
        HasDragged |= swiped;
        var gain = new Vector2(horizontalSpeed, verticalSpeed) * deltaRatio;
        control.Send(swiped ? ApplyInversionFilter(delta * gain) : Vector2.Zero);
    }
}

static class AxisInversion
{
    public static Vector2 Inverted(this Vector2 value, bool x, bool y) => new(x ? -value.X : value.X, y ? -value.Y : value.Y);
}
