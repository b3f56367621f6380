namespace LastBell.Game;

/// <summary>
/// An orbit camera that follows a point from behind at a distance, turned by look input, drawn in when something stands
/// between it and the point, and pinched nearer or further with two fingers. A rig drives it: it sets what to follow, then
/// each frame passes the look input and asks for the update.
/// </summary>
public sealed class ExampleCharacterCamera : Component
{
    public const int MaxObstructions = 32;

    /// <summary>Metres to the right and up of the followed point.</summary>
    public Vector2 FollowPointFraming;

    public float FollowingSharpness = 10000;

    /// <summary>Metres.</summary>
    public float DefaultDistance = 6, MinDistance, MaxDistance = 10;

    /// <summary>How much a pinch moves it, and how quickly it closes on its distance.</summary>
    public float DistanceMovementSpeed = 5, DistanceMovementSharpness = 10;

    public bool InvertX, InvertY;

    /// <summary>Degrees; positive looks down.</summary>
    public float DefaultVerticalAngle = 20, MinVerticalAngle = -90, MaxVerticalAngle = 90;

    /// <summary>Degrees per unit of look input.</summary>
    public float RotationSpeed = 1;

    public float RotationSharpness = 10000;
    public bool RotateWithPhysicsMover;
    public float ObstructionCheckRadius = 0.2f;
    public LayerMask ObstructionLayers = LayerMask.All;
    public float ObstructionSharpness = 10000;
    public List<Collider> IgnoredColliders = [];

    /// <summary>What <see cref="HandleMeshState"/> shows or hides: the followed body, seen too close.</summary>
    public SceneObject? targetMesh;

    public float fpsDistance = 0.7f;
    public bool firstPersonState;
    public Joystick? stick;
    public bool startInput;
    public Quaternion targetRotation = Quaternion.Identity;

    public Transform? FollowTransform { get; private set; }
    public Vector3 PlanarDirection { get; set; }
    public float TargetDistance { get; set; }

    bool _distanceIsObstructed;
    float _currentDistance, _targetVerticalAngle, _obstructionTime;
    Hit _obstructionHit;
    int _obstructionCount;
    readonly Hit[] _obstructions = new Hit[MaxObstructions];
    Vector3 _currentFollowPosition;

    public void SetFollowTransform(Transform t)
    {
        FollowTransform = t;
        PlanarDirection = t.Forward;
        _currentFollowPosition = t.Position;
    }

    public void SetInitialRotation(Vector3 euler)
    {
        float pitch = Math.Clamp(euler.X, MinVerticalAngle, MaxVerticalAngle);
        targetRotation = Quaternion.Euler(pitch, euler.Y, euler.Z);
        Transform.Rotation = targetRotation;
        var up = Up;
        PlanarDirection = Vector3.Cross(up, Vector3.Cross(targetRotation * Vector3.Forward, up)).Normalized;
        _targetVerticalAngle = pitch;
    }

    public void RotationInput(Vector2 input)
    {
        var up = Up;
        float yaw = input.X * RotationSpeed * (InvertX ? -1 : 1);
        PlanarDirection = (Quaternion.Around(up, yaw) * PlanarDirection).OnPlane(up).Normalized;
        _targetVerticalAngle -= input.Y * RotationSpeed * (InvertY ? -1 : 1);
        _targetVerticalAngle = Math.Clamp(_targetVerticalAngle, MinVerticalAngle, MaxVerticalAngle);
        var goal = Quaternion.Facing(PlanarDirection, up) * Quaternion.Euler(_targetVerticalAngle, 0, 0);
        targetRotation = Quaternion.Mix(Transform.Rotation, goal, Sharp(RotationSharpness));
        Transform.Rotation = targetRotation;
    }

    public void UpdateWithInput()
    {
        if (!FollowTransform.IsAlive())
            return;
        _currentFollowPosition = Vector3.Lerp(_currentFollowPosition, FollowTransform!.Position, Sharp(FollowingSharpness));

        var back = -(targetRotation * Vector3.Forward);
        _obstructionCount = Physics.SphereCastAll(_currentFollowPosition, ObstructionCheckRadius, back, _obstructions,
            TargetDistance, ObstructionLayers);
        float closest = float.PositiveInfinity;
        for (int i = 0; i < _obstructionCount; i++)
        {
            var hit = _obstructions[i];
            if (hit.Distance > 0 && hit.Distance < closest && !IgnoredColliders.Contains(hit.Collider))
                (closest, _obstructionHit) = (hit.Distance, hit);
        }
        _distanceIsObstructed = closest < float.PositiveInfinity;
        if (_distanceIsObstructed)
        {
            _obstructionTime += Clock.Delta;
            _currentDistance = float.Lerp(_currentDistance, _obstructionHit.Distance, Sharp(ObstructionSharpness));
        }
        else
        {
            _obstructionTime = 0;
            _currentDistance = float.Lerp(_currentDistance, TargetDistance, Sharp(DistanceMovementSharpness));
        }

        Transform.Position = _currentFollowPosition - targetRotation * Vector3.Forward * _currentDistance +
            Transform.Right * FollowPointFraming.X + Transform.Up * FollowPointFraming.Y;
    }

    public void HandleMeshState(bool state) => targetMesh?.SetActive(state);

    /// <summary>The pinch is handled every frame instead.</summary>
    public void HandleZoom() { }

    /// <summary>Pinching in moves it away, spreading brings it nearer.</summary>
    public void HandletouchZoom()
    {
        var touches = Input.Touches;
        if (touches.Length != 2 || stick?.isPressed == true)
            return;
        var (a, b) = (touches[0], touches[1]);
        float before = Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta), now = Vector2.Distance(a.Position, b.Position);
        TargetDistance = Math.Clamp(TargetDistance + (before - now) * DistanceMovementSpeed * 0.01f, MinDistance, MaxDistance);
    }

    protected override void OnWake()
    {
        DefaultDistance = Math.Clamp(DefaultDistance, MinDistance, MaxDistance);
        DefaultVerticalAngle = Math.Clamp(DefaultVerticalAngle, MinVerticalAngle, MaxVerticalAngle);
        _targetVerticalAngle = 0;
        _currentDistance = TargetDistance = DefaultDistance;
        PlanarDirection = Vector3.Forward;
    }

    protected override void OnFrame()
    {
        if (stick?.isPressed != true)
            HandletouchZoom();
    }

    Vector3 Up => FollowTransform.IsAlive() ? FollowTransform!.Up : Vector3.Up;

    static float Sharp(float sharpness) => Maths.Clamp01(1 - MathF.Exp(-sharpness * Clock.Delta));
}
