namespace Halvern.Tumblekit;

/// <summary>
/// A trigger volume that bends "down" for the entities in it. The shape describes the body they stand on; the trigger collider
/// beside this component says how far the pull reaches.
/// </summary>
public class GravityField : Component
{
    public enum Shape { Parallel, Box, Sphere, Capsule, Cylinder, Spline, HalfPipe, Disc }

    /// <summary>Seconds for which a field leaves alone an entity that has just left it.</summary>
    const float k_ignoreDuration = 0.5f;

    public Shape shape;

    /// <summary>The length of a capsule, cylinder or half-pipe; the thickness of a disc.</summary>
    public float m_height = 2;

    public float m_radius = 0.5f;
    public Vector3 m_center;

    /// <summary>Of a box.</summary>
    public Vector3 m_size = Vector3.One;

    /// <summary>Pulls away from the shape, for walking on its inside.</summary>
    public bool inverted;

    /// <summary>Lets go of an entity that leaves the trigger. Otherwise it is held until another field takes it.</summary>
    public bool detachOnExit;

    public bool resetRotationOnDetach;

    /// <summary>The higher wins where fields overlap.</summary>
    public int priority;

    /// <summary>Scales the world's gravity for rigid bodies with a <see cref="GravityHandler"/>.</summary>
    public float gravityMultiplier = 2;

    readonly List<Collider> m_ignoredColliders = [];
    readonly Dictionary<Collider, Entity?> m_entities = [];
    SplinePath? m_spline;

    public Vector3 up => Transform.Up;
    public Vector3 right => Transform.Right;
    public Vector3 forward => Transform.Forward;
    public Quaternion rotation => Transform.Rotation;
    public Vector3 localCenter => m_center;
    public Vector3 center => Transform.Position + rotation * m_center;
    public Vector3 localSize => m_size;
    public Vector3 size => m_size * Transform.WorldScale;
    public float height => m_height * Transform.WorldScale.Y;
    public float radius => m_radius * Math.Max(Transform.WorldScale.X, Transform.WorldScale.Z);
    public Vector3 top => center + up * height / 2;
    public Vector3 bottom => center - up * height / 2;
    public Vector3 topSphere => top - up * radius;
    public Vector3 bottomSphere => bottom + up * radius;
    public float halfPipeHeight => m_height * Transform.LocalScale.X;
    public float halfPipeRadius => m_radius * Math.Max(Transform.LocalScale.Y, Transform.LocalScale.Z);
    public Vector3 halfPipeRight => center + right * halfPipeHeight / 2;
    public Vector3 halfPipeLeft => center - right * halfPipeHeight / 2;

    public virtual Vector3 GetGravityDirectionFrom(Vector3 point)
    {
        if (shape == Shape.HalfPipe)
            return -GravityHelper.GetUpDirectionFromHalfPipe(this, inwards: !inverted, point);

        var outwards = shape switch
        {
            Shape.Box => GravityHelper.GetUpDirectionFromBox(this, point),
            Shape.Sphere => GravityHelper.GetUpDirectionFromSphere(this, point),
            Shape.Capsule => GravityHelper.GetUpDirectionFromCapsule(this, point),
            Shape.Cylinder => GravityHelper.GetUpDirectionFromCylinder(this, point),
            Shape.Spline => GravityHelper.GetUpDirectionFromSpline(m_spline!, point),
            Shape.Disc => GravityHelper.GetUpDirectionFromDisc(this, point),
            _ => up,
        };
        return inverted ? outwards : -outwards;
    }

    /// <summary>Disregards a collider for a moment.</summary>
    public virtual void IgnoreCollider(Collider other)
    {
        if (m_ignoredColliders.Contains(other) || !Owner.IsActive)
            return;
        m_ignoredColliders.Add(other);
        RunAfter(k_ignoreDuration, () => m_ignoredColliders.Remove(other));
    }

    protected override void OnWake()
    {
        InitializeTag();
        InitializeSpline();
    }

    protected override void OnDisable() => RemoveIgnoredColliders();

    protected override void OnTriggerStay(Collider other)
    {
        if (ValidCollider(other) && CacheEntity(other, out var entity))
            HandleEntity(entity);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (detachOnExit && ValidCollider(other) && CacheEntity(other, out var entity))
            HandleDetach(entity);
    }

    protected virtual void InitializeTag() => Owner.Tag = GameTags.GravityField;
    protected virtual void InitializeSpline() => m_spline = shape == Shape.Spline ? Get<SplinePath>() : null;
    protected virtual void RemoveIgnoredColliders() => m_ignoredColliders.Clear();
    protected virtual bool ValidCollider(Collider other) => GameTags.IsEntity(other) && !m_ignoredColliders.Contains(other);

    protected virtual bool CacheEntity(Collider other, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Entity? entity)
    {
        if (!m_entities.TryGetValue(other, out entity))
            m_entities[other] = entity = other.Find<Entity>();
        return entity is not null;
    }

    protected virtual void HandleEntity(Entity entity)
    {
        var holder = entity.gravityField;
        if (!entity.CanChangeToGravityField(this) || holder?.priority > priority)
            return;

        if (holder?.priority == priority)
        {
            bool jumpingHere =
                !entity.isGrounded && entity.verticalSpeed > 0 && Vector3.Dot(entity.velocity, center - entity.position) > 0;
            if (!jumpingHere)
                return;
            entity.verticalSpeed = 0;
            holder.IgnoreCollider(entity.controller);
        }
        entity.gravityField = this;
    }

    protected virtual void HandleDetach(Entity entity)
    {
        if (entity.gravityField != this)
            return;
        entity.gravityField = null;
        IgnoreCollider(entity.controller);
        if (resetRotationOnDetach)
            entity.AlignUp(Vector3.Up);
    }
}
