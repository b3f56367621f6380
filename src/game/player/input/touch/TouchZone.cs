namespace LastBell.Game;

/// <summary>
/// The look area: turns drags into smoothed steps that are the same on any screen, in units of the reference canvas.
/// </summary>
public sealed class TouchZone : Component, IPointerHandler
{
    const int k_gamePlayBuildIndex = 3;

    /// <summary>The rigid-body character's look input, where the area turns his camera.</summary>
    public TPInputController? inputControls;

    public float horizontalSpeed = 1, verticalSpeed = 1;

    /// <summary>The share of the gap to the latest step that the output closes in each frame.</summary>
    public float smoothingFactor = 0.2f;

    /// <summary>A step no longer than this, in units of the reference canvas, is ignored and does not make a drag.</summary>
    public float minDragThreshold = 0.5f;

    /// <summary>Scales the output by the frame's length against that of sixty a second.</summary>
    public bool useFrameRateIndependentMovement = true;

    public bool invertXOutputValue, invertYOutputValue;
    public bool adjustForDPI = true;
    public float referenceDPI = 160;

    /// <summary>Lowers the gain on a screen with at least a tablet's diagonal.</summary>
    public bool adaptToDeviceSize = true;

    public float tabletDiagonalInchesThreshold = 7;
    public float tabletSensitivityMultiplier = 0.7f;

    /// <summary>Each frame's step, for whatever turns the camera.</summary>
    public readonly SceneEvent<Vector2> Looked = new();

    Vector2 lastTouchPosition, currentTouchPosition, smoothedDelta, targetDelta;
    float deviceSizeMultiplier = 1;

    public bool isDragging { get; private set; }

    /// <summary>The present or latest touch has made a counted step: it was a drag and not a tap.</summary>
    public bool HasDragged { get; private set; }

    public Vector2 GetDeltaBetweenPositions(Vector2 first, Vector2 second) => second - first;
    public Vector2 ApplyInversionFilter(Vector2 position) => position.Inverted(invertXOutputValue, invertYOutputValue);
    public float InvertValue(float value) => -value;
    public void SimulateTablet(bool isTablet) => deviceSizeMultiplier = isTablet ? tabletSensitivityMultiplier : 1;

    public void OnPointerDown(PointerEvent pointer)
    {
        (isDragging, HasDragged) = (true, false);
        lastTouchPosition = pointer.Position;
        smoothedDelta = targetDelta = Vector2.Zero;
        Send(Vector2.Zero);
    }

    public void OnPointerDrag(PointerEvent pointer)
    {
        if (!isDragging)
            return;
        currentTouchPosition = pointer.Position;
        var step = ApplyInversionFilter(Normalise(GetDeltaBetweenPositions(lastTouchPosition, currentTouchPosition)));
        lastTouchPosition = currentTouchPosition;
        if (step.Length() <= minDragThreshold)
            return;

        (targetDelta, HasDragged) = (step, true);
        if (Stage.Current.BuildIndex == k_gamePlayBuildIndex && UserPrefs.Instance.IsDrag)
            UiManager.Existing?.handIconForSlide.Deactivate();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        isDragging = false;
        lastTouchPosition = currentTouchPosition = targetDelta = Vector2.Zero;
    }

    // Taps made while the area is hidden must not be taken for the end of an old drag.
    protected override void OnDisable() => HasDragged = false;

    protected override void OnStart()
    {
        if (adaptToDeviceSize && Machine.DotsPerInch > 0)
            SimulateTablet(Machine.ScreenSize.Length() / Machine.DotsPerInch >= tabletDiagonalInchesThreshold);
    }

    protected override void OnFrame()
    {
        const float still = 1e-10f;
        if ((targetDelta - smoothedDelta).LengthSquared() < still && (isDragging || smoothedDelta.LengthSquared() < still))
            return;

        smoothedDelta += (targetDelta - smoothedDelta) * Maths.Clamp01(smoothingFactor);
        float frames = useFrameRateIndependentMovement ? Clock.Delta * 60 : 1;
        Send(smoothedDelta * new Vector2(horizontalSpeed, verticalSpeed) * frames);
        if (!isDragging && smoothedDelta.Length() < 0.01f)
        {
            smoothedDelta = Vector2.Zero;
            Send(Vector2.Zero);
        }

        // A step is used once: a finger held still makes no more of them, and the view has to come to rest with it.
        targetDelta = Vector2.Zero;
    }

    void Send(Vector2 step)
    {
        Looked.Invoke(step);
        inputControls?.CameraInput(step);
    }

    Vector2 Normalise(Vector2 pixels)
    {
        float density = adjustForDPI && Machine.DotsPerInch > 0 ? referenceDPI / Machine.DotsPerInch : 1;
        return pixels * Canvas.Reference / Machine.ScreenSize * density * deviceSizeMultiplier;
    }
}
