namespace Halvern.Tumblekit;

/// <summary>Makes gravity fields pull a rigid body, or turn a plain object upright.</summary>
public class GravityHandler : Component
{
    public enum Mode { Rigidbody, Transform }

    public Mode mode;

    RigidBody? m_rigidbody;
    Collider? m_currentField;
    GravityField? m_gravityField;

    /// <summary>Outside every field it stays as the last one left it.</summary>
    public Vector3 gravityDirection { get; private set; } = Vector3.Down;

    /// <summary>Takes the field on a trigger collider as the one in force, or with none lets go of it.</summary>
    public virtual void SetGravityField(Collider? collider) =>
        (m_currentField, m_gravityField) = (collider, collider?.Find<GravityField>());

    protected override void OnStart() => InitializeRigidbody();

    protected override void OnFrame()
    {
        if (mode != Mode.Transform)
            return;
        UpdateGravityDirection();
        Transform.AlignUp(-gravityDirection);
    }

    protected override void OnPhysicsStep()
    {
        if (m_rigidbody is not { IsKinematic: false })
            return;
        UpdateGravityDirection();
        float pull = (m_gravityField?.gravityMultiplier ?? 1) * Physics.Gravity.Length();
        m_rigidbody.Velocity += gravityDirection * pull * Clock.Delta;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other != m_currentField && other.HasTag(GameTags.GravityField) && other.Find<GravityField>() is { } field &&
            Prefers(field))
            SetGravityField(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other == m_currentField && m_gravityField is { detachOnExit: true })
            SetGravityField(null);
    }

    protected virtual void InitializeRigidbody()
    {
        m_rigidbody = mode == Mode.Rigidbody ? Get<RigidBody>() : null;
        m_rigidbody?.UsesGravity = false;
    }

    protected virtual void UpdateGravityDirection() =>
        gravityDirection = m_gravityField?.GetGravityDirectionFrom(Transform.Position) ?? gravityDirection;

    bool Prefers(GravityField field) => m_gravityField is not { } held || field.priority > held.priority ||
        (field.priority == held.priority &&
            Vector3.Distance(Transform.Position, field.center) < Vector3.Distance(Transform.Position, held.center));
}
