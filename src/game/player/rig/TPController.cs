namespace LastBell.Game;

/// <summary>
/// The rigid-body character's component: runs the motor, moves and turns him by the camera's view, starts jumps with a
/// grace time at both ends, toggles the sprint, follows what the hub says happens in the level and fits his gait to his
/// energy. Move, jump and sprint come in through the operations that the scene binds to its controls.
/// </summary>
public class TPController : TPAnimationController
{
    const string k_missingCamera = "Missing a Camera with the tag MainCamera, please add one.";

    public Camera? cameraMain;

    /// <summary>x sideways and y forward.</summary>
    public virtual void MoveInput(Vector2 moveInput) => input = new(moveInput.X, 0, moveInput.Y);

    public virtual void ChangeCharacterState(CharacterState state) => TransitionToState(state);

    public virtual void ControlMovementAndAnimation()
    {
        if (lockMovement)
            return;
        SetAnimatorMoveSpeed();
        MoveCharacter(moveDirection);
    }

    public virtual void ControlRotation()
    {
        if (lockRotation || (input == Vector3.Zero && !rotateWithCamera))
            return;
        inputSmooth = Vector3.Lerp(inputSmooth, input, Maths.Clamp01(movementSmooth * Clock.Delta));

        // Walking and running face the view; a sprint faces the way he goes.
        bool facesView = !isSprinting || (rotateWithCamera && input == Vector3.Zero);
        if (rotateTarget.IsAlive() && facesView)
            RotateToDirection(rotateTarget!.Forward);
        else
            RotateToDirection(moveDirection);
    }

    public virtual void UpdateMoveDirection(Transform? referenceTransform = null)
    {
        if (input.Length() <= 0.01f)
        {
            moveDirection = Vector3.Lerp(moveDirection, Vector3.Zero, Maths.Clamp01(movementSmooth * Clock.Delta));
            return;
        }
        if (referenceTransform is null)
        {
            moveDirection = new(inputSmooth.X, 0, inputSmooth.Z);
            return;
        }
        var right = referenceTransform.Right.Flat;
        var forward = Quaternion.Yaw(-90) * right;
        moveDirection = right * inputSmooth.X + forward * inputSmooth.Z;
    }

    public virtual void Sprint(bool value)
    {
        bool can = input.LengthSquared() > 0.1f && isGrounded && MathF.Abs(horizontalSpeed) < 0.5f && verticalSpeed > 0.1f;
        if (value && can)
            isSprinting = !isSprinting;
        else
            isSprinting = false;
    }

    public virtual void Jump() => jumpBufferCounter = jumpBufferTime;

    public virtual void JumpInputCancelled() => coyoteTimecounter = 0;

    /// <summary>
    /// A held stick clears <see cref="TPMoveController.stopMove"/> on every step, so the locked movement of a disabled
    /// controller also refuses the jump.
    /// </summary>
    public virtual bool JumpConditions() =>
        coyoteTimecounter > 0 && jumpBufferCounter > 0 && GroundAngle() < slopeLimit && !isJumping && !stopMove && !lockMovement;

    public void EnergyDepleted() => (restrictToWalk, ClimbingSpeed, airSpeed) = (true, 1.5f, 3);

    public void EnergyRestored() => (restrictToWalk, ClimbingSpeed, airSpeed) = (false, 2.5f, 4);

    public void EnergyPhase(EnergyPhase phase) =>
        (runningSpeed, walkSpeed, ClimbingSpeed, airSpeed, restrictToWalk) =
        (phase.phaseRun, phase.phaseWalk, phase.phaseClimb, phase.phaseAir, phase.restrictWalk);

    /// <summary>He stops and no jump starts, but the motor goes on: he still lands and hangs on a ladder.</summary>
    public void DisableController()
    {
        (verticalSpeed, horizontalSpeed, inputMagnitude) = (0, 0, 0);
        stopMove = lockMovement = lockRotation = true;
        moveDirection = Vector3.Zero;
    }

    public void EnableController() => stopMove = lockMovement = lockRotation = false;

    public void DisableHorizontalMovement() => (input.X, moveDirection.X) = (0, 0);

    protected override void OnWake() => Init();

    protected override void OnEnable()
    {
        Listen(GameEventsManager.Dialoguestart, DisableController);
        Listen(GameEventsManager.Dialogueend, EnableController);
        Listen(GameEventsManager.Death, DisableController);
        Listen(GameEventsManager.revive, EnableController);
        Listen(GameEventsManager.EndSliding, EnableController);
        Listen(GameEventsManager.LevelComplete, DisableController);
        Listen(GameEventsManager.StartSliding, DisableController);
        Listen(GameEventsManager.AIActivate, DisableController);
        Listen(GameEventsManager.AIPursue, EnableController);
        Listen(GameEventsManager.StartCutScene, DisableController);
        Listen(GameEventsManager.EndCutScene, EnableController);
        Listen(GameEventsManager.LevelComplete, Success);
        Listen(GameEventsManager.ExitDetention, Success);
        Listen(GameEventsManager.ExitDetention, DisableController);
        Listen(GameEventsManager.startTutorial, DisableHorizontalMovement);
        Listen(GameEventsManager.endTutorial, EnableController);
        Listen(GameEventsManager.HeliHatStart, StartHeliHatFLying);
        Listen(GameEventsManager.ButterflyFlyStart, StartButterfly);
        Listen(GameEventsManager.PowerUpDeactivated, StopFlying);
        Listen(GameEventsManager.GravityCoilStart, StartJumping);
        Listen(GameEventsManager.JetPackStart, StartJetPack);
        Listen(GameEventsManager.PowerUpStart, EnableGasGunParticle);
        Listen(GameEventsManager.PowerUpDeactivated, disableGasGunParticle);
        Listen(GameEventsManager.LevelComplete, disableGasGunParticle);
    }

    protected override void OnStart()
    {
        if (EnergyManager.Instance.GetCurrentEnergy() <= 0)
            EnergyDepleted();
    }

    protected override void OnPhysicsStep()
    {
        UpdateMovements();
        ControlMovementAndAnimation();
        ControlRotation();
    }

    protected override void OnFrame()
    {
        UpdateAnimator();
        jumpBufferCounter -= Clock.Delta;
        JumpPlayer();
    }

    protected override void OnLateFrame()
    {
        if (FindMainCamera(this) is { } camera)
            UpdateMoveDirection(camera.Transform);
    }

    /// <summary>Takes the scene's main camera as his and as what he may face, or says that there is none.</summary>
    internal static Camera? FindMainCamera(TPController controller)
    {
        if (controller.cameraMain.IsAlive())
            return controller.cameraMain;
        if (Camera.Main is not { } main)
        {
            Log.Warning(k_missingCamera);
            return null;
        }
        controller.cameraMain = main;
        controller.rotateTarget = main.Transform;
        return main;
    }

    void JumpPlayer()
    {
        if (!JumpConditions() || isFlying)
            return;
        isJumping = true;
        jumpCounter = jumpTimer;
        if (SoundManager.Existing is { } sounds && !sounds.soundEffect.IsPlaying)
            sounds.PlaySoundEffect(SoundNames.Jump);
        if (input.LengthSquared() < 0.1f)
            animator?.CrossFade("Jump", 0.1f);
        else
            animator?.CrossFade("JumpMove", 0.2f);
    }
}
