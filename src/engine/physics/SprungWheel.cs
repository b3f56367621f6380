namespace LastBell.Engine;

/// <summary>
/// One wheel of the <see cref="RigidBody"/> above it. It feels for the ground with a ray down from its object, holds the body
/// up on a damped spring, and drives, brakes and grips as far as the load on it allows.
/// </summary>
public sealed class SprungWheel : Component
{
    /// <summary>Metres. The hub hangs up to <see cref="travel"/> below the wheel's object.</summary>
    public float radius = 0.4f, travel = 0.3f;

    /// <summary>Newtons for each metre of compression, and for each metre a second.</summary>
    public float stiffness = 15000, damping = 1200;

    /// <summary>The most that the tyre can push along the ground, as a share of its load.</summary>
    public float grip = 1.5f;

    /// <summary>The rate per second at which a free wheel loses speed.</summary>
    public float rollingDrag = 0.3f;

    public LayerMask ground = LayerMask.Default;

    /// <summary>Newton metres; a negative motor torque drives backwards.</summary>
    public float motorTorque, brakeTorque;

    /// <summary>Degrees to the right.</summary>
    public float steerAngle;

    RigidBody body = null!;
    float compression, rolledDegrees;

    public bool IsGrounded { get; private set; }

    /// <summary>Where the wheel's model belongs in the world. It rolls about its x axis.</summary>
    public (Vector3 Position, Quaternion Rotation) HubPose =>
        (Transform.Position - Transform.Up * (travel - compression), Heading * Quaternion.Around(Vector3.Right, rolledDegrees));

    Quaternion Heading => Transform.Rotation * Quaternion.Yaw(steerAngle);

    protected internal override void OnWake() =>
        body = FindInParents<RigidBody>() ?? throw new InvalidOperationException($"{this} has no body to carry.");

    protected internal override void OnPhysicsStep()
    {
        float before = compression;
        IsGrounded = Physics.Raycast(Transform.Position, -Transform.Up, out var hit, travel + radius, ground, ignored: body.Colliders);
        compression = IsGrounded ? Math.Min(travel, travel + radius - hit.Distance) : 0;
        if (!IsGrounded)
            return;

        float load = Math.Max(0, stiffness * compression + damping * (compression - before) / Clock.PhysicsDelta);
        body.AddForceAt(hit.Normal * load + Traction(hit, load), hit.Point);
    }

    Vector3 Traction(in Hit hit, float load)
    {
        Vector3 ahead = (Heading * Vector3.Forward).OnPlane(hit.Normal).Normalized, aside = Vector3.Cross(hit.Normal, ahead);
        var velocity = body.VelocityAt(hit.Point);
        float rolling = Vector3.Dot(velocity, ahead), sliding = Vector3.Dot(velocity, aside);
        rolledDegrees = Maths.Wrap(rolledDegrees + rolling / radius * Maths.ToDegrees * Clock.PhysicsDelta, 360);

        // Half the force that would halt the wheel's share of the mass in one step; all of it would overshoot and judder.
        float carried = stiffness * compression / Physics.Gravity.Length(), halting = carried / (2 * Clock.PhysicsDelta);
        float braking = Maths.Clamp(rolling * halting, -brakeTorque / radius, brakeTorque / radius);
        float push = motorTorque / radius - braking - rolling * carried * rollingDrag;
        return (ahead * push - aside * sliding * halting).LimitedTo(load * grip);
    }
}
