/*
 * Runs the entity's frame as a fixed chain. Ground, ceiling and tilt are settled first, so the
 * current state steps on fresh facts and sets the velocity that HandleController then turns into
 * movement. Contacts and rails are read after the move, at the new place, and the state hears of
 * contacts through the state manager. OnWake must have found the controller and the state manager
 * before the first frame, and OnLateFrame measures how far the entity came.
 */
namespace Halvern.Tumblekit;

/// <summary>An entity with states written for its own type, and the order in which its frame runs.</summary>
public abstract partial class TypedEntity<T> : Entity where T : TypedEntity<T>
{
    /// <summary>
    /// Refilled by both FitsIntoPosition and HandleContacts; one query handles at most ten
    /// colliders.
    /// </summary>
    readonly Collider[] m_contactBuffer = new Collider[10];
    readonly List<IEntityContact> m_listeners = [];
    float m_lockGravityTime;

    public TypedEntityStateManager<T> states { get; private set; } = null!;

    /// <summary>Does nothing while the controller is disabled, which is how a level freezes an entity.</summary>
    public override void EntityUpdate()
    {
        if (!controller.Enabled)
            return;
        HandleGround();
        HandleCeiling();
        UpdateGroundRotation();
        HandleStates();
        UpdateGravityField();
        HandleController();
        HandleContacts();
        HandleSpline();
        OnUpdate();
    }

    /// <summary>Up as gravity has it at the entity's place.</summary>
    public virtual Vector3 CurrentWorldUp() => -gravityField?.GetGravityDirectionFrom(position) ?? Vector3.Up;

    /// <summary>Keeps gravity fields from turning the entity for a while.</summary>
    public virtual void LockGravity(float duration) => m_lockGravityTime = Clock.Time + duration;

    /// <summary>
    /// The flag is inverted: true switches the controller's own collision handling off.
    /// </summary>
    public virtual void UseCustomCollision(bool value) => controller.handleCollision = !value;

    /// <summary>Whether the capsule would be clear of the fixed scenery with its centre there.</summary>
    public virtual bool FitsIntoPosition(Vector3 position)
    {
        // The negative margin shrinks the capsule, so surfaces it merely touches do not count as
        // blocking. HandleContacts uses the same sum as a positive margin to find exactly those.
        int count = OverlapEntity(position, m_contactBuffer, -(controller.skinWidth + Physics.ContactOffset));
        foreach (var other in m_contactBuffer.AsSpan(0, count))
        {
            if (other.Owner.IsStatic && !GameTags.IsHazard(other))
                return false;
        }
        return true;
    }

    public virtual void ExitRail()
    {
        // HandleSpline calls this in each frame without a rail below, so the guard keeps the event
        // to the moment a ride ends.
        if (!onRails)
            return;
        onRails = false;
        entityEvents.OnRailsExit.Invoke();
    }

    protected override void OnWake()
    {
        InitializeController();
        InitializeStateManager();
    }

    protected override void OnFrame()
    {
        // With manualUpdate set, whoever set it has to call EntityUpdate.
        if (!manualUpdate)
            EntityUpdate();
    }

    protected override void OnLateFrame()
    {
        // While the controller is disabled lastPosition stays put, so the first distance after
        // enabling spans the whole move made meanwhile.
        if (controller.Enabled)
            HandlePosition();
    }

    protected virtual void InitializeController()
    {
        controller = Owner.FindOrAdd<EntityController>();
        originalHeight = controller.height;
    }

    protected virtual void InitializeRigidbody() => Owner.FindOrAdd<RigidBody>().IsKinematic = true;

    protected virtual void InitializeStateManager() => states = Get<TypedEntityStateManager<T>>();

    protected virtual void HandleStates() => states.Step();

    protected virtual void UpdateGravityField()
    {
        // The velocity turns with the entity, so its forward and vertical speeds survive the tilt.
        // LockGravity(0.5) called at time 10 holds this off until the clock is past 10.5.
        if (gravityField is { } field && !onRails && Clock.Time > m_lockGravityTime)
            velocity = AlignUp(-field.GetGravityDirectionFrom(isGrounded ? position : stepPosition)) * velocity;
    }

    protected virtual void HandleController()
    {
        // EntityUpdate began with the controller enabled, but a state may have disabled it during
        // its step; the entity then still moves, directly through its transform.
        if (controller.Enabled)
            controller.Move(velocity * Clock.Delta);
        else
            Transform.Position += velocity * Clock.Delta;
    }

    protected virtual void HandleContacts()
    {
        int count = OverlapEntity(m_contactBuffer, controller.skinWidth + Physics.ContactOffset);
        foreach (var other in m_contactBuffer.AsSpan(0, count))
        {
            // The query can return the entity's own collider.
            if (other.Transform == Transform)
                continue;
            OnContact(other);
            InvokeContacts(other);
        }
    }

    protected virtual void OnContact(Collider other) => states.OnContact(other);

    protected virtual void InvokeContacts(Collider collider)
    {
        // One list serves all calls, so it is emptied before the next collider's listeners are
        // gathered.
        m_listeners.Clear();
        foreach (var listener in collider.Owner.FindAll(m_listeners))
            listener.OnEntityContact(this);
    }

    protected virtual void HandleCeiling()
    {
        // Only a rising entity can hit a ceiling. With maxCeilingAngle at 45, a surface whose
        // normal is 30 degrees off straight down stops the rise, and one at 45 or more does not.
        if (verticalSpeed <= 0 || !SphereCast(Transform.Up, height / 2 + m_ceilingOffset, out var hit) ||
            Vector3.Angle(hit.Normal, Vector3.Down) >= maxCeilingAngle)
        {
            return;
        }
        // Listeners are told before the speed is cleared, so they can still read how fast the
        // entity rose.
        InvokeContacts(hit.Collider);
        verticalSpeed = 0;
    }

    protected virtual void HandleSpline()
    {
        // Over a rail while rising, neither branch acts: a ride under way goes on, and a new one
        // waits until the entity stops rising.
        if (!SphereCast(-Transform.Up, height, out var hit) || !hit.Collider.HasTag(GameTags.InteractiveRail))
            ExitRail();
        else if (verticalSpeed <= 0 && hit.Collider.FindInParents<SplinePath>() is { } path)
            EnterRail(path);
    }

    protected virtual void EnterRail(SplinePath rails)
    {
        if (onRails)
            return;
        this.rails = rails;
        // While this is set, HandleGround, UpdateGroundRotation and UpdateGravityField leave the
        // entity alone.
        onRails = true;
        entityEvents.OnRailsEnter.Invoke();
    }

    /// <summary>The last step of the entity's frame.</summary>
    protected virtual void OnUpdate() { }

    protected virtual void HandlePosition()
    {
        positionDelta = Vector3.Distance(position, lastPosition);
        lastPosition = position;
    }
}
