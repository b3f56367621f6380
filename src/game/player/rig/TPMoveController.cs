namespace LastBell.Game;

/// <summary>
/// The rigid-body character's motor. It probes the ground, presses the body onto it, keeps it off slopes that are too
/// steep, moves it on the ground and in the air, holds a jump's upward speed and takes it up ladders. Everything moves the
/// body, never the transform, except on a ladder, where the body is kinematic. The controller calls it from its own steps.
/// </summary>
public partial class TPMoveController : Component
{
    /// <summary>The rate of the speed, input and direction smoothing, per second.</summary>
    public float movementSmooth = 6;

    /// <summary>Seconds over which the animator's movement values are damped.</summary>
    public float animationSmooth = 0.2f;

    /// <summary>Radians per second.</summary>
    public float rotationSpeed = 16;

    public bool rotateWithCamera;

    /// <summary>The tired gait: a walk, or a run when sprinting.</summary>
    public bool restrictToWalk;

    /// <summary>Metres per second.</summary>
    public float walkSpeed = 2, runningSpeed = 4, sprintSpeed = 6;

    /// <summary>Steers in the air by forces instead of by velocity.</summary>
    public bool jumpWithRigidbodyForce;

    /// <summary>May turn while in the air.</summary>
    public bool jumpAndRotate = true;

    /// <summary>Seconds for which a jump holds <see cref="jumpHeight"/>.</summary>
    public float jumpTimer = 0.3f;

    /// <summary>The upward speed held during a jump, in metres per second.</summary>
    public float jumpHeight = 4;

    public float airSpeed = 5, airSmooth = 6;

    /// <summary>Metres per second added along his up each second, on top of the world's gravity.</summary>
    public float extraGravity = -10;

    /// <summary>Seconds.</summary>
    public float coyoteTime = 0.2f, jumpBufferTime = 0.2f;

    public LayerMask groundLayer = LayerMask.Of(Layers.Default);

    /// <summary>Metres: grounded at or below the first, airborne from the second.</summary>
    public float groundMinDistance = 0.25f, groundMaxDistance = 0.5f;

    /// <summary>Degrees.</summary>
    public float slopeLimit = 75;

    /// <summary>Metres per second.</summary>
    public float ClimbingSpeed = 4;

    /// <summary>The layers of what can be climbed.</summary>
    public LayerMask InteractionLayer = LayerMask.None;

    /// <summary>Metres: how far ahead a ladder is felt for, and from how high above his feet.</summary>
    public float climbDistance = 1, climbFloorAvoidDist = 0.5f;

    public bool isFlying, isJumping;
    public bool isGrounded { get; set; }
    public bool isSprinting { get; set; }
    public bool stopMove { get; set; }
    public float climbMagnitude, inputMagnitude, verticalSpeed, horizontalSpeed, moveSpeed;
    public float colliderHeight;

    /// <summary>Seconds of the jump left.</summary>
    public float jumpCounter;

    /// <summary>Metres from his feet to the ground below, to two places.</summary>
    public float groundDistance;

    public Hit groundHit;
    public bool lockMovement, lockRotation;

    /// <summary>The camera whose forward he may face.</summary>
    public Transform? rotateTarget;

    /// <summary>Sideways in x, forward in z; y is always 0.</summary>
    public Vector3 input, inputSmooth;

    /// <summary>In the world.</summary>
    public Vector3 moveDirection;

    public bool isClimbing;
    public CharacterState CurrentCharacterState { get; private set; } = CharacterState.Default;
    public float coyoteTimecounter, jumpBufferCounter;

    public Animator? animator;
    public Grip frictionPhysics, maxFrictionPhysics, slippyPhysics;

    protected RigidBody body = null!;
    protected CapsuleCollider capsule = null!;

    /// <summary>Set up when the rig wakes.</summary>
    public void Init()
    {
        animator = FindInChildren<Animator>();
        if (animator is not null)
            animator.timing = AnimatorTiming.PhysicsStep;
        frictionPhysics = new(0.25f, 0, GripBlend.Product);
        maxFrictionPhysics = new(1, 0, GripBlend.Greatest);
        slippyPhysics = new(0, 0, GripBlend.Least);
        body = Get<RigidBody>();
        capsule = Get<CapsuleCollider>();
        colliderHeight = capsule.Height;
        isGrounded = true;
        if (CurrentCharacterState == CharacterState.Climbing)
            ExitClimbing();
        CurrentCharacterState = CharacterState.Default;
    }

    /// <summary>The motor's physics step.</summary>
    public virtual void UpdateMovements()
    {
        if (CurrentCharacterState == CharacterState.Climbing)
        {
            CheckLadderUnClimb();
            Climb(input);
            return;
        }
        CheckGround();
        CheckSlopeLimit();
        ControlJumpBehaviour();
        AirControl();
        CheckLadderClimb();
    }

    public virtual void MoveCharacter(Vector3 direction)
    {
        if (CurrentCharacterState != CharacterState.Default)
            return;
        float target = restrictToWalk ? isSprinting ? runningSpeed : walkSpeed : isSprinting ? sprintSpeed : runningSpeed;
        float smooth = Maths.Clamp01(movementSmooth * Clock.Delta);
        moveSpeed = float.Lerp(moveSpeed, target, smooth);
        inputSmooth = Vector3.Lerp(inputSmooth, input, smooth);
        if (!isGrounded || isJumping)
            return;

        direction = new Vector3(Math.Clamp(direction.X, -1, 1), 0, Math.Clamp(direction.Z, -1, 1)).LimitedTo(1);
        var targetPosition = body.Position + direction * (stopMove ? 0 : moveSpeed) * Clock.Delta;
        var velocity = (targetPosition - Transform.Position) / Clock.Delta;
        body.Velocity = velocity with { Y = body.Velocity.Y };
    }

    public virtual void CheckSlopeLimit()
    {
        if (input.LengthSquared() < 0.1f)
            return;
        var start = Transform.Position + Vector3.Up * (capsule.Height / 2);
        var direction = moveDirection.Normalized;
        stopMove = false;
        if (!Physics.Linecast(start, Transform.Position + direction * (capsule.Radius + 0.2f), out var hit, groundLayer) ||
            Vector3.Angle(hit.Normal, Vector3.Up) <= slopeLimit)
            return;
        if (Physics.Linecast(start, hit.Point + direction * capsule.Radius, out var further, groundLayer))
        {
            float angle = Vector3.Angle(further.Normal, Vector3.Up);
            stopMove = angle > slopeLimit && angle < 85;
        }
    }

    public virtual void RotateToPosition(Vector3 position) => RotateToDirection((position - Transform.Position).Normalized);

    public virtual void RotateToDirection(Vector3 direction) => RotateToDirection(direction, rotationSpeed);

    public virtual void RotateToDirection(Vector3 direction, float rotationSpeed)
    {
        if (CurrentCharacterState != CharacterState.Default || !(jumpAndRotate || isGrounded))
            return;
        direction = direction.Flat.Normalized;
        var forward = TurnTowards(Transform.Forward, direction, rotationSpeed * Clock.Delta, 0.1f);
        if (!forward.Flat.IsNearZero)
            Transform.Rotation = Quaternion.Facing(forward.Flat);
    }

    public virtual void CheckGround()
    {
        CheckGroundDistance();
        ControlMaterialPhysics();

        // The probe is frozen in flight: its last reading, taken in the air, would pull him down all the way up.
        if (isFlying)
            return;
        float step = Clock.Delta;
        if (groundDistance <= groundMinDistance)
        {
            isGrounded = true;
            coyoteTimecounter = coyoteTime;
            if (groundDistance > 0.05f && !isJumping)
                body.AddForce(Transform.Up * (extraGravity * 2 * step), ForceKind.VelocityChange);
            return;
        }
        if (groundDistance >= groundMaxDistance)
        {
            isGrounded = false;
            if (!isJumping)
                body.AddForce(Transform.Up * (extraGravity * step), ForceKind.VelocityChange);
        }
        if (!isJumping)
            body.AddForce(Transform.Up * (extraGravity * step), ForceKind.VelocityChange);
        coyoteTimecounter -= step;
    }

    public virtual void ControlMaterialPhysics() =>
        capsule.Grip = !isGrounded ? slippyPhysics : input == Vector3.Zero ? maxFrictionPhysics : frictionPhysics;

    public virtual void CheckGroundDistance()
    {
        if (capsule.IsDestroyed || isFlying)
            return;
        float distance = 10;
        var position = Transform.Position;
        var raised = position + Vector3.Up * (colliderHeight / 2);
        if (Physics.Raycast(raised, Vector3.Down, out var hit, colliderHeight / 2 + 10, groundLayer, ignored: Self))
        {
            groundHit = hit;
            distance = position.Y - hit.Point.Y;
        }
        if (distance >= groundMinDistance &&
            Physics.SphereCast(position + Vector3.Up * capsule.Radius, capsule.Radius * 0.9f, Vector3.Down, out var sphere,
                capsule.Radius + groundMaxDistance, groundLayer, ignored: Self))
        {
            // The sphere meets the ground beside him; a short line down from where it did finds the surface there.
            if (Physics.Linecast(sphere.Point + Vector3.Up * 0.1f, sphere.Point + Vector3.Down * 0.15f, out var line, groundLayer))
            {
                groundHit = line;
                distance = Math.Min(distance, position.Y - line.Point.Y);
            }
        }
        groundDistance = MathF.Round(distance, 2, MidpointRounding.ToEven);
    }

    /// <summary>Degrees between the ground under him and the world's up.</summary>
    public virtual float GroundAngle() => groundHit.Normal.IsNearZero ? 0 : Vector3.Angle(groundHit.Normal, Vector3.Up);

    /// <summary>Degrees between the way he is steered and the ground, less a right angle.</summary>
    public virtual float GroundAngleFromDirection()
    {
        var direction = (Transform.Right * input.X + Transform.Forward * input.Z).Normalized;
        if (direction.IsNearZero)
            direction = Transform.Forward;
        return groundHit.Normal.IsNearZero ? -90 : Vector3.Angle(direction, groundHit.Normal) - 90;
    }

    public virtual void ControlJumpBehaviour()
    {
        if (!isJumping)
            return;
        jumpCounter -= Clock.Delta;
        if (jumpCounter <= 0)
        {
            jumpCounter = 0;
            isJumping = false;
        }
        body.Velocity = body.Velocity with { Y = jumpHeight };
    }

    public virtual void AirControl()
    {
        if (isGrounded && !isJumping)
            return;
        float step = Clock.Delta;
        inputSmooth = Vector3.Lerp(inputSmooth, input, Maths.Clamp01(airSmooth * step));
        if (jumpWithRigidbodyForce && !isGrounded)
        {
            body.AddForce(moveDirection * (airSpeed * step), ForceKind.VelocityChange);
            return;
        }
        moveDirection = new Vector3(Math.Clamp(moveDirection.X, -1, 1), 0, Math.Clamp(moveDirection.Z, -1, 1));
        var targetPosition = body.Position + moveDirection * airSpeed * step;
        var target = ((targetPosition - Transform.Position) / step) with { Y = body.Velocity.Y };
        body.Velocity = Vector3.Lerp(body.Velocity, target, Maths.Clamp01(airSmooth * step));
    }

    /// <summary>Whether nothing stands within a short step ahead, from his feet to his head.</summary>
    public virtual bool jumpFwdCondition
    {
        get
        {
            var bottom = Transform.Position + capsule.Center - Transform.Up * (capsule.Height / 2);
            var top = bottom + Transform.Up * capsule.Height;
            return !Physics.CapsuleCast(bottom, top, capsule.Radius / 2, Transform.Forward, out _, 0.6f, groundLayer, ignored: Self);
        }
    }

    Collider[] Self => field ??= [capsule];

    /// <summary>Turns one direction toward another by at most an angle in radians, and its length by at most a step.</summary>
    static Vector3 TurnTowards(Vector3 current, Vector3 target, float radians, float lengthStep)
    {
        float from = current.Length(), to = target.Length();
        float length = from + Math.Clamp(to - from, -lengthStep, lengthStep);
        if (from < 1e-6f || to < 1e-6f)
            return target.Normalized * length;
        Vector3 a = current / from, b = target / to;
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1));
        if (angle <= radians)
            return b * length;
        var axis = Vector3.Cross(a, b);
        if (axis.IsNearZero)
            axis = Vector3.Up;
        return Quaternion.CreateFromAxisAngle(axis.Normalized, radians) * a * length;
    }
}
