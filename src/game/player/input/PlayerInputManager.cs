namespace Halvern.Tumblekit;

/// <summary>
/// Answers the questions that the player's states ask of the "Gameplay" actions. An action that has an
/// <see cref="OnScreenControl"/> in the scene obeys that control's gate on every device. Disabled, it answers neutral.
/// </summary>
public class PlayerInputManager : Component
{
    const string k_mouseDeviceName = "Mouse";

    /// <summary>Seconds for which a jump press waits for a jump to become possible.</summary>
    const float k_jumpBuffer = 0.15f;

    public ActionSet actions = PlayerInputActions.asset;

    GatedAction m_movement = null!, m_run = null!, m_jump = null!, m_dive = null!, m_swimUpward = null!, m_spin = null!,
        m_pickAndDrop = null!, m_crouch = null!, m_airDive = null!, m_stomp = null!, m_releaseLedge = null!, m_pause = null!,
        m_look = null!, m_glide = null!, m_dash = null!, m_grindBrake = null!;

    /// <summary>
    /// Degrees about his up by which the view has turned by itself since the stick last changed: a camera swinging clear of a
    /// wall, or turning after him. Steering leaves them out, so that a direction held stays the same on the ground.
    /// </summary>
    public float viewDrift { get; set; }

    List<OnScreenControl> m_controls = [];
    Camera? m_camera;
    float m_movementDirectionUnlockTime;
    float? m_lastJumpTime;

    /// <summary>The stick's deflection as (x, 0, y).</summary>
    public virtual Vector3 GetMovementDirection() =>
        Clock.Time < m_movementDirectionUnlockTime ? Vector3.Zero : GetAxisWithCrossDeadZone(m_movement.Value);

    public virtual Vector3 GetLookDirection() =>
        IsLookingWithMouse() ? m_look.Value.AtHeight(0) : GetAxisWithCrossDeadZone(m_look.Value / 2);

    /// <summary>The look input of a stick or a touch area, which unlike the mouse's needs no button held.</summary>
    public Vector2 GetStickLook() => IsLookingWithMouse() ? Vector2.Zero : m_look.Value;

    /// <summary>The unit direction the stick points in as seen through the camera, or zero.</summary>
    /// <param name="localSpace">Gives it in the frame of <see cref="Entity.lateralVelocity"/> instead of the world's.</param>
    public virtual Vector3 GetMovementCameraDirection(bool localSpace = true)
    {
        var direction = GetMovementDirection();
        if (direction == Vector3.Zero)
            return direction;

        var up = Transform.Up;
        var view = m_camera.OrNone()?.Transform.Rotation ?? Quaternion.Identity;
        direction = Quaternion.Around(up, -viewDrift) * Quaternion.Between(view * Vector3.Up, up) * view * direction;
        if (localSpace)
            direction = Quaternion.Between(up, Vector3.Up) * direction.OnPlane(up);
        return direction.Normalized;
    }

    public virtual Vector3 GetAxisWithCrossDeadZone(Vector2 axis) => DeadZone.Cross(axis);
    public float RemapToDeadzone(float value, float deadzone) => DeadZone.Remap(value, deadzone);

    public virtual bool IsLookingWithMouse() => m_look.Action.ActiveDevice == k_mouseDeviceName;
    public virtual bool GetRun() => m_run.Held;
    public virtual bool GetRunUp() => m_run.Released;

    /// <summary>True once for each press, up to a moment after it: asking uses the press up.</summary>
    public virtual bool GetJumpDown()
    {
        if (!(Clock.Time - m_lastJumpTime < k_jumpBuffer))
            return false;
        m_lastJumpTime = null;
        return true;
    }

    public virtual bool GetJumpUp() => m_jump.Released;
    public virtual bool GetSwimUpward() => m_swimUpward.Held;
    public virtual bool GetDive() => m_dive.Held;

    // Spin is on the left mouse button, which also works the on-screen controls.
    public virtual bool GetSpinDown() => m_spin.Pressed && !IsPointerOnControls();

    public virtual bool GetPickAndDropDown() => m_pickAndDrop.Pressed;
    public virtual bool GetCrouchAndCraw() => m_crouch.Held;
    public virtual bool GetAirDiveDown() => m_airDive.Pressed;
    public virtual bool GetStompDown() => m_stomp.Pressed;
    public virtual bool GetReleaseLedgeDown() => m_releaseLedge.Pressed;
    public virtual bool GetGlide() => m_glide.Held;
    public virtual bool GetDashDown() => m_dash.Pressed;
    public virtual bool GetGrindBrake() => m_grindBrake.Held;
    public virtual bool GetPauseDown() => m_pause.Pressed;
    public virtual bool EscPressed() => false;

    public virtual void LockMovementDirection(float duration = 0.25f) => m_movementDirectionUnlockTime = Clock.Time + duration;

    protected virtual void CacheActions()
    {
        m_movement = Cache("Movement");
        m_run = Cache("Run");
        m_jump = Cache("Jump");
        m_dive = Cache("Dive");
        m_swimUpward = Cache("Swim Up");
        m_spin = Cache("Spin");
        m_pickAndDrop = Cache("PickAndDrop");
        m_crouch = Cache("Crouch");
        m_airDive = Cache("AirDive");
        m_stomp = Cache("Stomp");
        m_releaseLedge = Cache("ReleaseLedge");
        m_pause = Cache("Pause");
        m_look = Cache("Look");
        m_glide = Cache("Glide");
        m_dash = Cache("Dash");
        m_grindBrake = Cache("Grind Brake");
    }

    protected override void OnWake() => CacheActions();
    protected override void OnEnable() => actions.Enable();
    protected override void OnDisable() => m_lastJumpTime = null;

    protected override void OnStart()
    {
        m_camera = Camera.Main;
        actions.Enable();
        Machine.TargetFrameRate = 60;

        // Only now is the whole scene there, with the controls that start out hidden.
        m_controls = Stage.FindAll<OnScreenControl>(includeInactive: true);
        CacheActions();
    }

    protected override void OnFrame()
    {
        // Game time stands still in a pause, so a press made there would still be fresh on resuming.
        if (Clock.Scale > 0 && m_jump.Pressed)
            m_lastJumpTime = Clock.Time;
        (m_movement.Gate as Joystick)?.ShowSteering(m_movement.Value);
    }

    GatedAction Cache(string name)
    {
        var action = actions[name];
        return new GatedAction(this, action, m_controls.Find(control => action.IsBoundTo(control.control)));
    }

    bool IsPointerOnControls() =>
        Input.Pressed(MouseButton.Left) && m_controls.Exists(static control => control.pressed && control is not TouchArea);

    sealed record GatedAction(Component Manager, BoundAction Action, OnScreenControl? Gate)
    {
        public Vector2 Value =>
            Action.Value is var value && value != Vector2.Zero && IsOpen ? Gate?.Restrict(value) ?? value : default;
        public bool Held => Action.Held && IsOpen;
        public bool Pressed => Action.Pressed && IsOpen;
        public bool Released => Action.Released && IsOpen;

        bool IsOpen => Manager.Enabled && (Gate.OrNone()?.isUsable ?? true);
    }
}
