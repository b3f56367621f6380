/*
 * Turns two held HUD buttons into torque on four sprung wheels, once per physics step. Each step
 * reads the pedals, drives the front wheels, steers, and then copies the wheel poses onto the
 * visible models. Hitting something tagged BackForce starts a timed routine that raises a flag,
 * and while it is up Drive replaces the pedal reading with half reverse. PedalAction does the
 * reading, gated by whether the car is enabled.
 */
namespace LastBell.Game;

/// <summary>Drives a car straight ahead or back by the HUD's two pedals, and backs it off what it crashes into.</summary>
public sealed class CarController : Component
{
    /// <summary>
    /// The brake button is the reverse pedal: it gives negative motor torque, while the wheels'
    /// brake torque in Drive follows isBreaking.
    /// </summary>
    public PedalAction moveAction = new(static hud => hud.RaceBtn), brakeAction = new(static hud => hud.BreakBtn);

    /// <summary>Newton metres for each wheel.</summary>
    public float motorForce, breakForce;

    public float maxSteerAngle;
    public required SprungWheel frontLeftWheelCollider, frontRightWheelCollider, rearLeftWheelCollider, rearRightWheelCollider;
    public required Transform frontLeftWheelTransform, frontRightWheelTransform, rearLeftWheelTransform, rearRightWheelTransform;
    public required ParticleEmitter particle;

    /// <summary>Seconds for which the car backs off after a crash.</summary>
    public float backwardForceDuration = 1;

    public bool isBreaking;

    RigidBody body = null!;
    float horizontalInput, currentSteerAngle, currentBreakForce;

    /// <summary>From -1, full reverse, to 1.</summary>
    public float verticalInput { get; private set; }

    public bool isApplyingBackwardForce { get; private set; }

    /// <summary>
    /// Lasts only until the next physics step, when Drive writes the brake torque again from
    /// isBreaking.
    /// </summary>
    public void ApplyFullBrakes() => Brake(breakForce);

    protected override void OnEnable() => moveAction.Enabled = brakeAction.Enabled = true;
    protected override void OnDisable() => moveAction.Enabled = brakeAction.Enabled = false;

    protected override void OnStart()
    {
        body = Get<RigidBody>();
        body.CenterOfMass = new Vector3(0, -0.5f, 0);
    }

    protected override void OnPhysicsStep()
    {
        ReadInput();
        Drive();
        Steer();
        Show(frontLeftWheelCollider, frontLeftWheelTransform);
        Show(frontRightWheelCollider, frontRightWheelTransform);
        Show(rearLeftWheelCollider, rearLeftWheelTransform);
        Show(rearRightWheelCollider, rearRightWheelTransform);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // A further crash during the back-off is ignored, so it neither repeats the sound nor
        // starts a second routine that would clear the flag at another time.
        if (!collision.HasTag(LevelTags.BackForce) || isApplyingBackwardForce)
            return;
        SoundManager.Instance.PlaySoundEffect(SoundNames.CarCrash);
        particle.Play();
        Run(BackOff());
    }

    static void Show(SprungWheel wheel, Transform model) => (model.Position, model.Rotation) = wheel.HubPose;

    void ReadInput()
    {
        // Forward wins when both pedals are held.
        verticalInput = moveAction.Value > 0 ? 1 : brakeAction.Value > 0 ? -1 : 0;
        horizontalInput = 0;
    }

    void Drive()
    {
        // Has to come after ReadInput, which would overwrite it. With a motorForce of 1000, each
        // front wheel gets -500.
        if (isApplyingBackwardForce)
            verticalInput = -0.5f;
        frontLeftWheelCollider.motorTorque = frontRightWheelCollider.motorTorque = motorForce * verticalInput;
        currentBreakForce = isBreaking ? breakForce : 0;
        Brake(currentBreakForce);
    }

    void Steer()
    {
        currentSteerAngle = maxSteerAngle * horizontalInput;
        frontLeftWheelCollider.steerAngle = frontRightWheelCollider.steerAngle = currentSteerAngle;
    }

    void Brake(float torque) => frontLeftWheelCollider.brakeTorque = frontRightWheelCollider.brakeTorque =
        rearLeftWheelCollider.brakeTorque = rearRightWheelCollider.brakeTorque = torque;

    IEnumerable<Wait> BackOff()
    {
        isApplyingBackwardForce = true;
        yield return Wait.Seconds(backwardForceDuration);
        isApplyingBackwardForce = false;
        verticalInput = 0.5f;
        // Kills the backward momentum, so that the car does not roll on once the pedals count
        // again.
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        ApplyFullBrakes();
    }
}

/// <summary>Reads 1 while it is enabled and its button on the HUD is held, by pointer, key or trigger.</summary>
public sealed class PedalAction(Func<UiManager, Button> button)
{
    public bool Enabled { get; set; }
    /// <summary>
    /// The button is looked up at each reading, and only while enabled, so a disabled pedal reads 0
    /// without touching the HUD.
    /// </summary>
    public float Value => Enabled && button(UiManager.Instance).IsHeld ? 1 : 0;
}
