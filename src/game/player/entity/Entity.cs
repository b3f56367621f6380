namespace Halvern.Tumblekit;

/// <summary>Whether a direction or a turn is given in the world's frame or in an object's own.</summary>
public enum Space { World, Self }

public sealed class EntityEvents
{
    public readonly SceneEvent OnGroundEnter = new();
    public readonly SceneEvent OnGroundExit = new();
    public readonly SceneEvent OnRailsEnter = new();
    public readonly SceneEvent OnRailsExit = new();
}

/// <summary>
/// A character with a velocity and a capsule, as level objects see it. Its "local" frame is the world's, tipped so that the
/// entity's up is +y: movement rules are written in that frame and so hold under any gravity.
/// </summary>
public abstract class Entity : Component
{
    /// <summary>How far beyond the capsule the ground and the ceiling are felt.</summary>
    protected const float m_groundOffset = 0.1f, m_ceilingOffset = 0.1f;

    /// <summary>Steeper ground than this, in degrees, counts as a slope.</summary>
    protected const float m_slopingGroundAngle = 20;

    public readonly EntityEvents entityEvents = new();

    /// <summary>Turns the entity so that its up follows the ground, also round walls and ceilings.</summary>
    public bool rotateToGround;

    /// <summary>Slower than this, an entity on a wall or a ceiling drops off.</summary>
    public float minSpeedToFall = 5;

    /// <summary>Degrees from straight down within which a surface overhead ends a rise.</summary>
    public float maxCeilingAngle = 60;

    public EntityController controller { get; protected set; } = null!;
    public Vector3 velocity { get; set; }

    /// <summary>Set by a level loop that calls <see cref="EntityUpdate"/> itself, after the platforms.</summary>
    public bool manualUpdate { get; set; }

    public Vector3 lastPosition { get; protected set; }

    /// <summary>The distance covered in the last frame.</summary>
    public float positionDelta { get; protected set; }

    /// <summary>When the entity last left the ground.</summary>
    public float lastGroundTime { get; protected set; }

    public bool isGrounded { get; protected set; } = true;
    public bool onRails { get; protected set; }

    public float accelerationMultiplier { get; set; } = 1;
    public float gravityMultiplier { get; set; } = 1;
    public float topSpeedMultiplier { get; set; } = 1;
    public float turningDragMultiplier { get; set; } = 1;
    public float decelerationMultiplier { get; set; } = 1;

    public Hit groundHit { get; protected set; }
    public Platform? platform { get => field.OrNone(); protected set; }
    public SplinePath? rails { get; protected set; }
    public GravityField? gravityField { get => field.OrNone(); set; }
    public float groundAngle { get; protected set; }
    public Vector3 groundNormal { get; protected set; }

    /// <summary>The level direction that leads down the slope.</summary>
    public Vector3 localSlopeDirection { get; protected set; }

    public float originalHeight { get; protected set; }

    /// <summary>Takes a world direction into the local frame.</summary>
    public Quaternion toWorldUp => Quaternion.Between(Transform.Up, Vector3.Up);

    public Vector3 localVelocity
    {
        get => toWorldUp * velocity;
        set => velocity = toWorldUp.Inverted * value;
    }

    public Vector3 lateralVelocity
    {
        get => localVelocity.Flat is var lateral && lateral.LengthSquared() >= 0.0001f ? lateral : Vector3.Zero;
        set => localVelocity = value with { Y = verticalSpeed };
    }

    public Vector3 verticalVelocity
    {
        get => Vector3.Up * verticalSpeed;
        set => verticalSpeed = value.Y;
    }

    /// <summary>Along the entity's own up.</summary>
    public float verticalSpeed
    {
        get => localVelocity.Y;
        set => localVelocity = localVelocity with { Y = value };
    }

    public float height => controller.height;
    public float radius => controller.radius;
    public Vector3 center => controller.center;

    /// <summary>The capsule's centre in the world.</summary>
    public Vector3 position => Transform.Position + Transform.Rotation * center;

    /// <summary>Where the centre would be at full height.</summary>
    public Vector3 unsizedPosition => position + Transform.Up * (originalHeight - height) / 2;

    /// <summary>A step's height above the feet: the point that level objects test against their top faces.</summary>
    public Vector3 stepPosition => position - Transform.Up * (height / 2 - controller.stepOffset);

    public Vector3 feetPosition => position - Transform.Up * height / 2;

    public virtual Vector3 localForward => toWorldUp * Transform.Forward;
    public virtual Vector3 localRight => toWorldUp * Transform.Right;

    public abstract void EntityUpdate();

    public virtual void ApplyDamage(int damage, Vector3 origin) { }

    public virtual bool CanChangeToGravityField(GravityField field) => field != gravityField;

    public virtual void ResizeCollider(float height) => controller.Resize(height);

    /// <summary>Stands the entity, at rest, with its feet on a point.</summary>
    public void PlaceAt(Vector3 feet, Quaternion rotation)
    {
        Transform.Rotation = rotation;
        Transform.Position += feet + Transform.Up * controller.skinWidth - feetPosition;
        velocity = Vector3.Zero;
        lastPosition = position;
    }

    /// <summary>Takes the shortest turn that brings the entity's up onto a direction, and gives that turn.</summary>
    public Quaternion AlignUp(Vector3 up) => Transform.AlignUp(up);

    public virtual bool OnSlopingGround()
    {
        if (!isGrounded || platform is not null || groundAngle <= m_slopingGroundAngle)
            return false;
        return !Physics.Raycast(Transform.Position, -Transform.Up, out var hit, 2 * height) ||
            Vector3.Angle(hit.Normal, Transform.Up) > m_slopingGroundAngle;
    }

    public virtual bool CapsuleCast(Vector3 direction, float distance, LayerMask? layer = null,
        Triggers triggers = Triggers.Ignore) =>
        CapsuleCast(direction, distance, out _, layer, triggers);

    /// <summary>Starts a radius behind the capsule, so that it also finds what the capsule is touching.</summary>
    public virtual bool CapsuleCast(Vector3 direction, float distance, out Hit hit,
        LayerMask? layer = null, Triggers triggers = Triggers.Ignore)
    {
        Vector3 origin = position - direction * radius, offset = controller.capsuleOffset;
        return Physics.CapsuleCast(origin + offset, origin - offset, radius, direction, out hit, distance + radius, layer,
            triggers);
    }

    public virtual bool SphereCast(Vector3 direction, float distance, LayerMask? layer = null,
        Triggers triggers = Triggers.Ignore) =>
        SphereCast(direction, distance, out _, layer, triggers);

    /// <summary>Feels out to <paramref name="distance"/> from the centre with a sphere as wide as the capsule.</summary>
    public virtual bool SphereCast(Vector3 direction, float distance, out Hit hit,
        LayerMask? layer = null, Triggers triggers = Triggers.Ignore) =>
        Physics.SphereCast(position, radius, direction, out hit, MathF.Abs(distance - radius), layer, triggers);

    public virtual int OverlapEntity(Collider[] result, float skinOffset = 0) => OverlapEntity(position, result, skinOffset);

    public virtual int OverlapEntity(Vector3 position, Collider[] result, float skinOffset = 0)
    {
        var offset = Transform.Up * Math.Max(0, (height + skinOffset) / 2 - (radius + skinOffset));
        return Physics.OverlapCapsule(position + offset, position - offset, radius + skinOffset, result);
    }
}
