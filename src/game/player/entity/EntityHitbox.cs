namespace Halvern.Tumblekit;

/// <summary>A trigger on a child of an entity that attacks whatever enters it.</summary>
public class EntityHitbox : Component
{
    public bool breakObjects;

    /// <summary>Works only while the owner is in the air and not rising.</summary>
    public bool onlyDamageOnFall;

    public int damage = 1;

    /// <summary>Bounces the owner up after a hit, at the speed he came down with.</summary>
    public bool rebound;

    public float reboundMinForce = 10, reboundMaxForce = 25;

    /// <summary>Throws the owner back after a hit, at the speed he came in with.</summary>
    public bool pushBack;

    public float pushBackMinMagnitude = 5, pushBackMaxMagnitude = 10;

    /// <summary>The owner: the nearest entity above when not set.</summary>
    public Entity m_entity = null!;

    protected override void OnStart()
    {
        InitializeTag();
        InitializeEntity();
        InitializeCollider();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_entity is null)
            return;
        HandleCollision(other);
        HandleCustomCollision(other);
    }

    protected virtual void InitializeTag() => Owner.Tag = GameTags.Hitbox;
    protected virtual void InitializeEntity() => m_entity ??= FindInParents<Entity>()!;
    protected virtual void InitializeCollider() => Get<Collider>().IsTrigger = true;

    protected virtual void HandleCollision(Collider other)
    {
        if (other == m_entity.controller.collider || (onlyDamageOnFall && (m_entity.isGrounded || m_entity.verticalSpeed > 0)))
            return;

        if (other.Find<Entity>() is { } target)
        {
            HandleEntityAttack(target);
            HandleRebound();
            HandlePushBack();
        }
        else if (other.Find<Breakable>() is { } breakable)
        {
            HandleBreakableObject(breakable);
        }
    }

    protected virtual void HandleEntityAttack(Entity other) => other.ApplyDamage(damage, Transform.Position);

    protected virtual void HandleBreakableObject(Breakable breakable)
    {
        if (breakObjects)
            breakable.Break();
    }

    protected virtual void HandleRebound()
    {
        if (rebound)
            m_entity.verticalSpeed = Maths.Clamp(-m_entity.verticalSpeed, reboundMinForce, reboundMaxForce);
    }

    protected virtual void HandlePushBack()
    {
        if (pushBack)
        {
            float speed = Maths.Clamp(m_entity.lateralVelocity.Length(), pushBackMinMagnitude, pushBackMaxMagnitude);
            m_entity.lateralVelocity = -m_entity.localForward * speed;
        }
    }

    protected virtual void HandleCustomCollision(Collider other) { }
}
