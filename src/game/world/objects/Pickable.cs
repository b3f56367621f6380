/*
 * Moves a physics body between two states, loose and held, with SetHeld as the one place that
 * switches them. PickUp parents it to a slot, Release puts it back under its first parent and
 * throws it, and Respawn restores the pose that OnStart recorded. With autoRespawn on, Respawn is
 * reached from OnFrame by height, and from trigger or collision entries with a hazard if
 * respawnOnHitHazards is also set.
 */
namespace Halvern.Tumblekit;

/// <summary>A loose body that the player can carry and throw, and that can return to its place when it is lost.</summary>
public class Pickable : Component, IEntityContact
{
    /// <summary>Its place within the slot that carries it.</summary>
    public Vector3 offset;

    /// <summary>How far ahead it is put when let go.</summary>
    public float releaseOffset = 0.5f;

    public bool autoRespawn;
    public bool respawnOnHitHazards;
    public float respawnHeightLimit = -100;

    /// <summary>Hurts an enemy that it meets at more than <see cref="minDamageSpeed"/>.</summary>
    public bool attackEnemies = true;

    public int damage = 1;
    public float minDamageSpeed = 5;
    public readonly SceneEvent onPicked = new(), onReleased = new(), onRespawn = new();

    Collider m_collider = null!;
    RigidBody m_rigidBody = null!;
    Vector3 m_initialPosition;
    Quaternion m_initialRotation;
    Transform? m_initialParent;
    bool m_interpolation;

    public bool beingHold { get; private set; }

    public virtual void OnEntityContact(Entity entity)
    {
        if (attackEnemies && entity is Enemy && m_rigidBody.Velocity.Length() > minDamageSpeed)
            entity.ApplyDamage(damage, Transform.Position);
    }

    public virtual void PickUp(Transform slot)
    {
        if (beingHold)
            return;
        SetHeld(true);
        Transform.SetParent(slot);
        (Transform.LocalPosition, Transform.LocalRotation) = (offset, Quaternion.Identity);
        onPicked.Invoke();
    }

    public virtual void Release(Vector3 direction, float force)
    {
        if (!beingHold)
            return;
        Transform.SetParent(m_initialParent);
        // Moved ahead while the collider is still a trigger, so that it turns solid at the release
        // point and not inside the carrier. The length of direction scales this step as well as
        // the throw: a unit vector with a force of 10 gives a step of 0.5 and a speed of 10.
        Transform.Position += direction * releaseOffset;
        SetHeld(false);
        // Set after SetHeld, once the body is no longer kinematic and can move by its velocity.
        m_rigidBody.Velocity = direction * force;
        onReleased.Invoke();
    }

    public virtual void Respawn()
    {
        // The parent comes first because the recorded pose is local to it. There is no check of
        // beingHold, so this also takes a held body out of its slot, raising onRespawn but not
        // onReleased.
        Transform.SetParent(m_initialParent);
        (Transform.LocalPosition, Transform.LocalRotation) = (m_initialPosition, m_initialRotation);
        SetHeld(false);
        m_rigidBody.Velocity = Vector3.Zero;
        onRespawn.Invoke();
    }

    protected override void OnStart()
    {
        (m_collider, m_rigidBody) = (Get<Collider>(), Get<RigidBody>());
        (m_initialPosition, m_initialRotation, m_initialParent) =
            (Transform.LocalPosition, Transform.LocalRotation, Transform.Parent);
        m_interpolation = m_rigidBody.Interpolates;
    }

    protected override void OnFrame()
    {
        if (autoRespawn && Transform.Position.Y <= respawnHeightLimit)
            Respawn();
    }

    protected override void OnTriggerEnter(Collider other) => EvaluateHazardRespawn(other);
    protected override void OnCollisionEnter(Collision collision) => EvaluateHazardRespawn(collision.Collider);

    protected virtual void EvaluateHazardRespawn(Collider other)
    {
        if (autoRespawn && respawnOnHitHazards && GameTags.IsHazard(other))
            Respawn();
    }

    void SetHeld(bool held)
    {
        // Interpolation comes back on release only if the body had it at the start.
        m_rigidBody.Interpolates = m_interpolation && !held;
        m_rigidBody.IsKinematic = m_collider.IsTrigger = beingHold = held;
    }
}
