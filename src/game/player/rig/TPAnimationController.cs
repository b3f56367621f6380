/*
 * Turns the base controller's movement into animator parameters. TPController runs
 * SetAnimatorMoveSpeed in the physics step, unless movement is locked, and UpdateAnimator in each
 * frame, so the speed fields carry values from one to the other. Its hub events also start the
 * finish and gas gun effects.
 */
namespace LastBell.Game;

/// <summary>Feeds the rigid-body character's animator, and plays his success and power-up effects.</summary>
public class TPAnimationController : TPMoveController
{
    /// <summary>The animator's movement magnitude at a walk, a run and a sprint.</summary>
    public const float animWalkSpeed = 0.5f, animRunSpeed = 1, animSprintSpeed = 1.5f;

    public ParticleEmitter? successParticles, FireHandParticle;

    protected static readonly AnimatorKey InputHorizontal = "InputHorizontal", InputVertical = "InputVertical",
        InputMagnitude = "InputMagnitude", IsGrounded = "IsGrounded", IsSprinting = "IsSprinting",
        GroundDistance = "GroundDistance", Climbing = "isClimbing", Death_ = "Death", ClimbMagnitude = "ClimbMagnitude",
        EnergyLow = "EnergyLow", Complete = "Complete", ObjHoldRun = "ObjHoldRun";

    /// <summary>How fast the animation should look, from his movement in his own frame.</summary>
    public virtual void SetAnimatorMoveSpeed()
    {
        // Undoing his rotation makes Z the forward share and X the sideways share. TPController's
        // Sprint reads both.
        var relative = Transform.Rotation.Inverted * moveDirection;
        (verticalSpeed, horizontalSpeed) = (relative.Z, relative.X);
        float magnitude = new Vector2(horizontalSpeed, verticalSpeed).Length();
        // At a magnitude of 1 this gives 0.5 when restricted, 1 when restricted and sprinting, 1
        // at a free run and 1.5 at a free sprint.
        inputMagnitude = restrictToWalk
            ? Math.Min(magnitude, isSprinting ? animRunSpeed : animWalkSpeed)
            : Math.Min(isSprinting ? magnitude + 0.5f : magnitude, isSprinting ? animSprintSpeed : animRunSpeed);
    }

    public virtual void UpdateAnimator()
    {
        if (animator is not { Enabled: true })
            return;
        animator.SetBool(IsSprinting, isSprinting);
        animator.SetBool(IsGrounded, isGrounded);
        animator.SetBool(Climbing, isClimbing);
        animator.SetFloat(GroundDistance, groundDistance);
        // A stop sends zeros but leaves the fields as they are.
        animator.SetFloat(InputVertical, stopMove ? 0 : verticalSpeed, animationSmooth, Clock.Delta);
        animator.SetFloat(InputMagnitude, stopMove ? 0 : inputMagnitude, animationSmooth, Clock.Delta);
        animator.SetFloat(ClimbMagnitude, stopMove ? 0 : climbMagnitude);
    }

    public void SetAnimatorStates(PlayerStates state)
    {
        // The energy and carrying flags hold until the opposite state arrives, while Success fires
        // a trigger. Other states change nothing.
        switch (state)
        {
            case PlayerStates.LowEnergy: animator?.SetBool(EnergyLow, true); break;
            case PlayerStates.EnergyRefill: animator?.SetBool(EnergyLow, false); break;
            case PlayerStates.Success: animator?.Trigger(Complete); break;
            case PlayerStates.ObjHoldRun: animator?.SetBool(ObjHoldRun, true); break;
            case PlayerStates.ObjDrop: animator?.SetBool(ObjHoldRun, false); break;
        }
    }

    public void Death() => animator?.SetBool(Death_, true);

    /// <summary>A cheer a second after the finish, and a wink with a burst of confetti a second later.</summary>
    public void Success()
    {
        AfterGameTime(1, () => SetAnimatorStates(PlayerStates.Success));
        // Both delays count from the call to Success, so this one must stay the longer.
        AfterGameTime(2, () =>
        {
            successParticles?.Play();
            SoundManager.Existing?.PlaySoundEffect(SoundNames.Wink);
        });
    }

    public void EnableGasGunParticle()
    {
        // TPController calls this when a power-up starts, so the kind is checked here. Without a
        // PowerUpController nothing plays.
        if (PowerUpController.Existing?.GetActivePowerUpType() == PowerUps.Gun)
            FireHandParticle?.Play();
    }

    public void disableGasGunParticle() => FireHandParticle?.Stop();
}
