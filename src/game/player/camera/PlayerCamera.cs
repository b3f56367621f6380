namespace Halvern.Tumblekit;

/// <summary>
/// Drives the third-person virtual camera beside it by moving and turning an unseen target. The target keeps up with the player
/// across the ground at once, and up and down only outside a dead zone. It is frozen until <see cref="Initialize"/>.
/// </summary>
public class PlayerCamera : Component
{
    const string k_targetName = "Player Follower Camera Target";

    /// <summary>Found in the scene when not set.</summary>
    public Player player = null!;

    public float maxDistance = 15;

    /// <summary>The pitch after every reset, in degrees.</summary>
    public float initialAngleY = 20;

    public float initialAngleX;

    /// <summary>The target's height above the player's centre.</summary>
    public float heightOffset = 1;

    /// <summary>The target stays put while its goal is between these two heights above it.</summary>
    public float verticalUpDeadZone = 0.15f, verticalDownDeadZone = 0.15f;

    /// <summary>The same while the player is in the air.</summary>
    public float verticalAirUpDeadZone = 4, verticalAirDownDeadZone;

    public float maxVerticalSpeed = 10, maxAirVerticalSpeed = 100;

    /// <summary>Degrees per second at which the view tilts after the player's up.</summary>
    public float upwardRotationSpeed = 90;

    public bool canOrbit = true;

    /// <summary>Turns the view after a player who runs across it.</summary>
    public bool canOrbitWithVelocity = true;

    /// <summary>Degrees for each metre that he runs across.</summary>
    public float orbitVelocityMultiplier = 5;

    public bool invertYAxis;
    public float orbitSensitivityX = 1, orbitSensitivityY = 1;

    /// <summary>While the mouse moves, takes look input as a step instead of a rate.</summary>
    public bool useMouseInput = true;

    public float verticalMaxRotation = 80, verticalMinRotation = -20;

    float m_cameraDistance, m_cameraTargetYaw, m_cameraTargetPitch;
    Vector3 m_cameraTargetPosition;
    Quaternion m_currentUpRotation = Quaternion.Identity;
    Camera m_camera = null!;
    VirtualCamera m_virtualCamera = null!;
    ThirdPersonBody m_cameraBody = null!;
    CameraBrain m_brain = null!;
    Transform? m_target;
    float m_viewDrift, m_lastOrbitTime = float.NegativeInfinity;
    Vector3 m_heldDirection;
    bool m_wasLive;

    public bool freeze { get; set; } = true;

    Vector3 Goal => player.unsizedPosition + player.Transform.Up * heightOffset;

    /// <summary>Puts the camera behind the player as he stands now, and sets it going.</summary>
    public virtual void Initialize()
    {
        InitializeComponents();
        InitializeFollower();
        InitializeCamera();
        freeze = false;
    }

    /// <summary>Jumps to the player, keeping the heading.</summary>
    public virtual void Reset()
    {
        if (m_target is null)
            return;
        m_cameraDistance = maxDistance;
        m_cameraTargetPitch = initialAngleY;
        m_cameraTargetPosition = Goal;
        m_currentUpRotation = player.toWorldUp.Inverted;
        MoveTarget();
        m_brain.Cut();
    }

    public void HandleOrbit(Vector2 input)
    {
        var axis = GetAxisWithCrossDeadZone(input / 2);
        if (!canOrbit || axis == Vector3.Zero || m_target is null)
            return;
        m_lastOrbitTime = Clock.Time;
        axis *= useMouseInput && player.inputs.IsLookingWithMouse() ? Clock.Scale : Clock.Delta;
        m_cameraTargetYaw += axis.X * orbitSensitivityX;
        float pitch = m_cameraTargetPitch - axis.Z * (invertYAxis ? -orbitSensitivityY : orbitSensitivityY);
        m_cameraTargetPitch = ClampAngle(pitch, verticalMinRotation, verticalMaxRotation);
    }

    public void InitializeAngles() { }

    public virtual Vector3 GetAxisWithCrossDeadZone(Vector2 axis) => DeadZone.Cross(axis);
    public float RemapToDeadzone(float value, float deadzone) => DeadZone.Remap(value, deadzone);

    protected override void OnLateFrame()
    {
        if (freeze || m_target is null)
            return;

        // Where a wall swung the camera aside to find room, the view stays turned when the player leaves the wall.
        const float HandTurnSeconds = 0.3f;
        m_cameraBody.isTurnedByHand = Clock.Time - m_lastOrbitTime < HandTurnSeconds;
        float yaw = m_cameraTargetYaw;
        m_cameraTargetYaw += m_cameraBody.TakeSwing();
        HandleVelocityOrbit();
        KeepSteeringSteady(m_cameraTargetYaw - yaw);
        HandleOffset();
        MoveTarget();
    }

    /// <summary>
    /// Tells the player's input how far the view has turned by itself while he holds one direction, which he goes on walking
    /// in. A new direction, or letting go, is taken from the view as it is.
    /// </summary>
    void KeepSteeringSteady(float turnedByItself)
    {
        const float NewDirection = 30;
        bool isLive = m_brain.Live == m_virtualCamera;
        if (!isLive)
        {
            if (m_wasLive)
                player.inputs.viewDrift = 0;
            (m_wasLive, m_viewDrift) = (false, 0);
            return;
        }

        var held = player.inputs.GetMovementDirection();
        if (held == Vector3.Zero || m_heldDirection == Vector3.Zero || Vector3.Angle(held, m_heldDirection) > NewDirection)
            (m_viewDrift, m_heldDirection) = (0, held);
        else
            m_viewDrift += turnedByItself;
        (player.inputs.viewDrift, m_wasLive) = (m_viewDrift, true);
    }

    protected virtual void InitializeComponents()
    {
        player ??= Stage.Find<Player>()!;
        m_camera = Camera.Main!;
        m_virtualCamera = Get<VirtualCamera>();
        m_cameraBody = (ThirdPersonBody)m_virtualCamera.body!;
        m_brain = m_camera.Get<CameraBrain>();
    }

    protected virtual void InitializeFollower()
    {
        m_target = new SceneObject(k_targetName).Transform;
        m_target.SetPose(player.Transform.Position, Quaternion.Facing(player.Transform.Forward));
    }

    protected virtual void InitializeCamera()
    {
        m_virtualCamera.follow = m_target;
        m_virtualCamera.lookAt = player.Transform;
        m_cameraTargetYaw = player.Transform.Angles.Y;
        Reset();
    }

    /// <summary>States in which he leaves the ground slowly enough to be followed as if on it.</summary>
    protected virtual bool VerticalFollowingStates() => player.states.IsCurrentOfType(
        typeof(SwimPlayerState), typeof(PoleClimbingPlayerState), typeof(WallDragPlayerState),
        typeof(LedgeHangingPlayerState), typeof(LedgeClimbingPlayerState), typeof(RailGrindPlayerState));

    /// <summary>Running across the view turns it after him.</summary>
    protected virtual void HandleVelocityOrbit()
    {
        if (!canOrbitWithVelocity || !player.isGrounded)
            return;
        m_cameraTargetYaw += m_target!.DirectionToLocal(player.velocity).X * orbitVelocityMultiplier * Clock.Delta;
    }

    /// <summary>Keeps up with him across the ground at once, and up and down only past the dead zone of the ground or the air.</summary>
    protected virtual void HandleOffset()
    {
        var (upper, lower, speed) = (player.isGrounded && player.verticalSpeed <= 0) || VerticalFollowingStates()
            ? (verticalUpDeadZone, verticalDownDeadZone, maxVerticalSpeed)
            : (verticalAirUpDeadZone, verticalAirDownDeadZone, maxAirVerticalSpeed);

        Vector3 up = player.Transform.Up, gap = Goal - m_cameraTargetPosition;
        float rise = Vector3.Dot(gap, up), excess = rise > upper ? rise - upper : Math.Min(0, rise - lower);
        m_cameraTargetPosition += gap.OnPlane(up) + up * Maths.Approach(0, excess, speed * Clock.Delta);
    }

    protected virtual void MoveTarget()
    {
        m_currentUpRotation = m_currentUpRotation.Approach(player.toWorldUp.Inverted, upwardRotationSpeed * Clock.Delta);
        m_target!.Position = m_cameraTargetPosition;
        m_target.Rotation = m_currentUpRotation * Quaternion.Euler(m_cameraTargetPitch, m_cameraTargetYaw, 0);
        (m_cameraBody.distance, m_cameraBody.up, m_cameraBody.anchor) = (m_cameraDistance, m_currentUpRotation * Vector3.Up, player.position);
    }

    protected virtual float ClampAngle(float angle, float min, float max) =>
        Maths.Clamp(angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle, min, max);
}
