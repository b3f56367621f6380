namespace LastBell.Game;

/// <summary>On the HUD: places a marker for every enabled <see cref="Target"/>.</summary>
public sealed class OffScreenIndicator : Component
{
    static readonly PerGame<Action<Target, bool>?> targetStateChanged = new();

    /// <summary>The share of the screen within which arrows stay.</summary>
    public float screenBoundOffset = 0.9f;

    readonly List<Target> targets = [];
    Camera? mainCamera;

    public static ref Action<Target, bool>? TargetStateChanged => ref targetStateChanged.Value;

    static Vector3 screenCentre => new(Machine.ScreenSize / 2, 0);
    Vector3 screenBounds => screenCentre * screenBoundOffset;

    public void HandleTargetStateChanged(Target target, bool active)
    {
        if (active)
        {
            targets.Add(target);
            return;
        }
        Release(target);
        targets.Remove(target);
    }

    static void Release(Target target)
    {
        target.indicator.OrNone()?.Activate(false);
        target.indicator = null;
    }

    public void DrawIndicators()
    {
        if (!mainCamera.IsAlive())
            return;
        // A player who is down can use nothing, so nothing is marked as his to use.
        bool playerIsDown = ReferenceManager.Existing?.playerController.OrNone() is { isDown: true };
        foreach (var target in targets)
        {
            if (playerIsDown && target.objectType == IndicatorObjectType.Interactable)
                Release(target);
            else
                Draw(target, mainCamera);
        }
    }

    /// <summary>The target whose box is shown at a screen point, if any.</summary>
    public Target? BoxAt(Vector2 pixel) =>
        targets.Find(target => target.indicator is { Type: IndicatorType.BOX, Active: true } box && box.Rect.ContainsScreenPoint(pixel));

    /// <summary>
    /// Gives a target the look of marker it asks for, shown. Guards get arrows only, so on screen they have none; their arrows
    /// are of their own looks, so each frame a guard hands his back and takes one from his pool again.
    /// </summary>
    public Indicator? GetIndicator(ref Indicator? indicator, IndicatorType type, IndicatorObjectType objectType)
    {
        if (indicator is not null && indicator.Type == type)
            return indicator;

        indicator?.Activate(false);
        indicator = (type, objectType) switch
        {
            (IndicatorType.ARROW, IndicatorObjectType.Enemy) => EnemyObjectPool.current?.GetPooledObject(),
            (IndicatorType.ARROW, IndicatorObjectType.Enemyguard) => EnemyGuardObjectPool.current?.GetPooledObject(),
            (IndicatorType.ARROW, _) => ArrowObjectPool.current?.GetPooledObject(),
            (_, IndicatorObjectType.Interactable) => BoxObjectPool.current?.GetPooledObject(),
            _ => null,
        };
        indicator?.Activate(true);
        return indicator;
    }

    protected override void OnWake()
    {
        mainCamera = Camera.Main;
        TargetStateChanged += HandleTargetStateChanged;
    }

    protected override void OnDestroy() => TargetStateChanged -= HandleTargetStateChanged;

    // After the camera has moved, or the markers would trail their objects by a frame.
    protected override void OnCameras() => DrawIndicators();

    void Draw(Target target, Camera camera)
    {
        var position = OffScreenIndicatorCore.GetScreenPosition(camera, target.Transform.Position);
        bool visible = OffScreenIndicatorCore.IsTargetVisible(position);
        if (!(visible ? target.needBoxIndicator : target.needArrowIndicator))
            return;
        if (GetIndicator(ref target.indicator, visible ? IndicatorType.BOX : IndicatorType.ARROW, target.objectType) is not { } marker)
            return;

        if (!visible)
        {
            float angle = 0;
            OffScreenIndicatorCore.GetArrowIndicatorPositionAndAngle(ref position, ref angle, screenCentre, screenBounds);
            marker.Transform.Rotation = Quaternion.Around(Vector3.Forward, angle * Maths.ToDegrees);
        }
        marker.SetImageColor(target.targetColor);
        marker.SetDistanceText(target.needDistanceText ? target.GetDistanceFromCamera(camera.Transform.Position) : float.MinValue);
        marker.Rect.ScreenPosition = position.XY;
        marker.SetTextRotation(Quaternion.Identity);
    }
}
