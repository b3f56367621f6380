namespace LastBell.Engine;

/// <summary>World axes along or about which a body may not move.</summary>
[Flags]
public enum FrozenAxes
{
    None = 0,
    PositionX = 1, PositionY = 2, PositionZ = 4, Position = PositionX | PositionY | PositionZ,
    RotationX = 8, RotationY = 16, RotationZ = 32, Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

public enum ForceKind
{
    /// <summary>Newtons, for the length of one physics step.</summary>
    Force,

    /// <summary>As <see cref="Force"/>, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton seconds, at once.</summary>
    Impulse,

    /// <summary>As <see cref="Impulse"/>, whatever the mass.</summary>
    VelocityChange,
}

/// <summary>
/// Makes one moving thing of the colliders on and below its object. A dynamic body falls and is pushed about, and a write to its
/// transform teleports it. A kinematic one goes only where its transform is put.
/// </summary>
public sealed partial class RigidBody : Component
{
    /// <summary>Changing it brings the body to rest where it is.</summary>
    [field: Copied]
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Velocity = AngularVelocity = Vector3.Zero;
            if (IsRunning)
                Restart();
        }
    }

    [field: Copied]
    public bool UsesGravity { get; set; } = true;

    /// <summary>Kilograms.</summary>
    [field: Copied]
    public float Mass { get; set; } = 1;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    [field: Copied]
    public float Drag { get; set; }

    [field: Copied]
    public float AngularDrag { get; set; } = 0.05f;

    [field: Copied]
    public FrozenAxes Frozen { get; set; }

    /// <summary>
    /// Whether frames show a dynamic body between its last two steps, so that it moves smoothly at any frame rate.
    /// </summary>
    [field: Copied]
    public bool Interpolates { get; set; } = true;

    /// <summary>From the object's origin along its axes; if none, the middle of the solid colliders.</summary>
    [field: Copied]
    public Vector3? CenterOfMass { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Where the body really is, which can be up to a step ahead of its transform.</summary>
    public Vector3 Position
    {
        get => IsSimulated && Transform.Position == shown.Position ? pose.Position : Transform.Position;
        set => Transform.Position = shown.Position = previous.Position = pose.Position = value;
    }

    public Quaternion Rotation
    {
        get => IsSimulated && Transform.Rotation == shown.Rotation ? pose.Rotation : Transform.Rotation;
        set => Transform.Rotation = shown.Rotation = previous.Rotation = pose.Rotation = value;
    }

    public Vector3 WorldCenterOfMass => Position + Rotation * LocalCenter;

    /// <summary>Moves the body without changing its velocity and, unlike a teleport, without a visible jump.</summary>
    public void MoveTo(Vector3 position)
    {
        Transform.Position = pose.Position = position;
        shown.Position = Transform.Position;
    }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force)
    {
        if (!IsKinematic)
            Velocity += ToImpulse(force, kind) / Mass;
    }

    public void AddForceAt(Vector3 force, Vector3 point, ForceKind kind = ForceKind.Force)
    {
        AddForce(force, kind);
        AddTorque(Vector3.Cross(point - WorldCenterOfMass, ToImpulse(force, kind)), ForceKind.Impulse);
    }

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        if (IsKinematic)
            return;
        if (kind is ForceKind.Force or ForceKind.Impulse)
            torque = Rotation * (Rotation.Inverted * torque / Inertia);
        AngularVelocity += torque * Duration(kind);
    }

    protected internal override void OnEnable()
    {
        Physics.World.Bodies.Add(this);
        Restart();
    }

    protected internal override void OnDisable()
    {
        Physics.World.Bodies.Remove(this);
        Restart();
    }

    static float Duration(ForceKind kind) => kind is ForceKind.Force or ForceKind.Acceleration ? Clock.PhysicsDelta : 1;

    Vector3 ToImpulse(Vector3 force, ForceKind kind) =>
        force * Duration(kind) * (kind is ForceKind.Acceleration or ForceKind.VelocityChange ? Mass : 1);
}
