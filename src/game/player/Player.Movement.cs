/*
 * Input and the current stats become changes of velocity and of state here. A typical move tests
 * its tuning switch, his footing, his hands and the button, then changes state and raises an
 * event. Three counters limit what he may do in the air; OnWake hooks ResetAirMoves to touching
 * ground or rails, so they start again from 0 there.
 */
namespace Halvern.Tumblekit;

// Running and jumping. States call these in every step; each decides for itself whether anything happens.
public partial class Player
{
    /// <summary>With the stick pushed further than this, squared, he runs.</summary>
    const float k_runningDeflection = 0.2f;

    /// <summary>
    /// Multiplies the top speed off the ground, so 10 becomes 12.
    /// </summary>
    const float k_airSpeedBonus = 1.2f;

    /// <summary>
    /// The blended acceleration of the last call, kept so that a change of gait or footing does not
    /// take full effect in one frame.
    /// </summary>
    float previousAcceleration;

    public int jumpCounter { get; private set; }
    public int airSpinCounter { get; private set; }
    public int airDashCounter { get; private set; }
    public float lastDashTime { get; private set; }

    /// <summary>
    /// Looked up at each use, so speeds written by EnergyPhase count from the next call.
    /// </summary>
    PlayerStats Tuning => stats.current;

    public virtual void Accelerate(Vector3 direction)
    {
        // The length is squared: a push of 0.5 gives 0.25 and runs, one of 0.4 gives 0.16 and
        // walks.
        bool running = inputs.GetMovementDirection().LengthSquared() > k_runningDeflection;
        var (turningDrag, acceleration) = !isGrounded ? (Tuning.jumpTurnDrag, Tuning.airAcceleration)
            : running ? (Tuning.runningTurningDrag, Tuning.runningAcceleration)
            : (Tuning.turningDrag, Tuning.acceleration);
        float topSpeed = (running ? Tuning.runningTopSpeed : Tuning.topSpeed) * (isGrounded ? 1 : k_airSpeedBonus);

        // In a frame of 0.02 s this goes a tenth of the way: from 10 towards 20 it gives 11.
        previousAcceleration = Maths.Mix(previousAcceleration, acceleration, Clock.Delta * 5);
        Accelerate(direction, turningDrag, previousAcceleration, topSpeed);
        // Trims at once when the limit drops, as when he lands or stops running.
        lateralVelocity = lateralVelocity.LimitedTo(topSpeed);
    }

    public virtual void AccelerateToInputDirection() => Accelerate(inputs.GetMovementCameraDirection());

    public virtual void WaterAcceleration(Vector3 direction) =>
        Accelerate(direction, Tuning.waterTurningDrag, Tuning.swimAcceleration, Tuning.swimTopSpeed);

    public virtual void CrawlingAccelerate(Vector3 direction) =>
        Accelerate(direction, Tuning.crawlingTurningSpeed, Tuning.crawlingAcceleration, Tuning.crawlingTopSpeed);

    public virtual void BackflipAcceleration() =>
        Accelerate(inputs.GetMovementCameraDirection(), Tuning.backflipTurningDrag, Tuning.backflipAirAcceleration,
            Tuning.backflipTopSpeed);

    public virtual void RegularSlopeFactor()
    {
        if (Tuning.applySlopeFactor)
            SlopeFactor(Tuning.slopeUpwardForce, Tuning.slopeDownwardForce);
    }

    public virtual void Decelerate() => Decelerate(Tuning.deceleration);
    public virtual void Friction() => Decelerate(OnSlopingGround() ? Tuning.slopeFriction : Tuning.friction);

    public virtual void Gravity()
    {
        float speed = verticalSpeed;
        if (isGrounded || speed <= -Tuning.gravityTopSpeed)
            return;
        // Rising and falling have their own gravity; at exactly 0 the falling one applies.
        float gravity = speed > 0 ? Tuning.gravity : Tuning.fallGravity;
        // The lower bound keeps a long frame from overshooting: at -19, with a limit of 20 and a
        // step of 3, the result is -20 and not -22.
        verticalSpeed = Math.Max(speed - gravity * gravityMultiplier * Clock.Delta, -Tuning.gravityTopSpeed);
    }

    public virtual void SnapToGround() => SnapToGround(Tuning.snapForce);
    public virtual void FaceDirectionSmooth(Vector3 direction) => FaceDirection(direction, Tuning.rotationSpeed);
    public virtual void WaterFaceDirection(Vector3 direction) => FaceDirection(direction, Tuning.waterRotationSpeed);

    public virtual void Fall()
    {
        if (!isGrounded)
            states.Change<FallPlayerState>();
    }

    /// <summary>Jumps if the button asks for it and he can; letting the button go early cuts the jump short.</summary>
    public virtual void Jump()
    {
        // With multiJumps at 2, a jump in the air passes at a count of 1 and is refused at 2. At 0
        // he has walked off an edge, and only the short grace time below lets him jump.
        bool canJumpAgain = jumpCounter > 0 && jumpCounter < Tuning.multiJumps;
        bool justLeftGround = jumpCounter == 0 && Clock.Time < lastGroundTime + Tuning.coyoteJumpThreshold;
        bool handsAllow = !holding || Tuning.canJumpWhileHolding;
        if (handsAllow && (isGrounded || onRails || canJumpAgain || justLeftGround) && inputs.GetJumpDown())
            Jump(Tuning.maxJumpHeight);

        // minJumpHeight is compared as a speed: at 10, a rise of 15 is cut to 10 and one of 8 is
        // left alone. The count keeps a rise that no jump began, such as being hurt on the ground,
        // from being cut.
        if (inputs.GetJumpUp() && jumpCounter > 0 && verticalSpeed > Tuning.minJumpHeight)
            verticalSpeed = Tuning.minJumpHeight;
    }

    /// <param name="height">The take-off speed.</param>
    public virtual void Jump(float height)
    {
        // Callers such as the red and green board come straight here, past the checks of button
        // and footing, so being down is tested again.
        if (isDown)
            return;
        jumpCounter++;
        verticalSpeed = height;
        states.Change<FallPlayerState>();
        playerEvents.OnJump.Invoke();
    }

    /// <summary>Leaves the change of state to the caller.</summary>
    public virtual void DirectionalJump(Vector3 direction, float height, float distance)
    {
        jumpCounter++;
        // Replaces the whole velocity, so earlier momentum is lost: direction (0, 0, 1), height 12
        // and distance 8 give (0, 12, 8).
        localVelocity = (direction * distance) with { Y = height };
        playerEvents.OnJump.Invoke();
    }

    public virtual void ResetJumps() => jumpCounter = 0;
    /// <summary>
    /// With multiJumps at 2, an amount of 1 leaves one jump in the air and 2 leaves none.
    /// </summary>
    public virtual void SetJumps(int amount) => jumpCounter = amount;
    public virtual void ResetAirSpins() => airSpinCounter = 0;
    public virtual void ResetAirDash() => airDashCounter = 0;

    /// <summary>Gives back the jumps, spins and dashes used since he last had a hold or a footing.</summary>
    public void ResetAirMoves()
    {
        ResetJumps();
        ResetAirSpins();
        ResetAirDash();
    }

    public virtual void Spin()
    {
        if (!Tuning.canSpin || airSpinCounter >= Tuning.allowedAirSpins || !(isGrounded || Tuning.canAirSpin) || holding ||
            !inputs.GetSpinDown())
        {
            return;
        }
        // A spin on the ground costs nothing from the air allowance.
        if (!isGrounded)
            airSpinCounter++;
        states.Change<SpinPlayerState>();
        playerEvents.OnSpin.Invoke();
    }

    public virtual void AirDive()
    {
        if (!Tuning.canAirDive || isGrounded || holding || !inputs.GetAirDiveDown())
            return;
        states.Change<AirDivePlayerState>();
        playerEvents.OnAirDive.Invoke();
    }

    public virtual void StompAttack()
    {
        if (Tuning.canStompAttack && !isGrounded && !holding && inputs.GetStompDown())
            states.Change<StompPlayerState>();
    }

    /// <param name="force">The backward speed.</param>
    public virtual void Backflip(float force)
    {
        if (!Tuning.canBackflip || holding)
            return;
        // Reads no button, so the call itself is the request. jumpCounter is not raised, so the
        // flip is not counted as a jump here.
        localVelocity = (-localForward * force) with { Y = Tuning.backflipJumpHeight };
        states.Change<BackflipPlayerState>();
        playerEvents.OnBackflip.Invoke();
    }

    public virtual void Dash()
    {
        // Time limits dashes on the ground, a count those in the air. With a cooldown of 0.5 and a
        // dash at 10.0, a ground dash at 10.4 is refused and one at 10.6 passes.
        bool allowed = isGrounded
            ? Tuning.canGroundDash && Clock.Time - lastDashTime > Tuning.groundDashCoolDown
            : Tuning.canAirDash && airDashCounter < Tuning.allowedAirDashes;
        if (!allowed || !inputs.GetDashDown())
            return;
        if (!isGrounded)
            airDashCounter++;
        // Also set by a dash in the air, which therefore delays the next one on the ground.
        lastDashTime = Clock.Time;
        states.Change<DashPlayerState>();
    }

    public virtual void Glide()
    {
        // Refused while he still rises, so input held through a jump takes effect from its top.
        if (Tuning.canGlide && !isGrounded && verticalSpeed <= 0 && inputs.GetGlide())
            states.Change<GlidingPlayerState>();
    }
}
