namespace Halvern.Tumblekit;

/// <summary>Slides its object by an offset, and back.</summary>
public class Mover : Component
{
    /// <summary>In the parent's space.</summary>
    public Vector3 offset;

    public float duration, resetDuration;

    Vector3 m_initialPosition;

    /// <summary>Always makes the whole slide, from where the object started.</summary>
    public virtual void ApplyOffset() => RunAlone(ApplyOffsetRoutine(m_initialPosition, m_initialPosition + offset, duration));

    public virtual void ResetMover() => RunAlone(ApplyOffsetRoutine(Transform.LocalPosition, m_initialPosition, resetDuration));

    protected virtual IEnumerable<Wait> ApplyOffsetRoutine(Vector3 from, Vector3 to, float duration) =>
        Wait.Over(duration, t => Transform.LocalPosition = Vector3.Lerp(from, to, t));

    protected override void OnStart() => m_initialPosition = Transform.LocalPosition;
}
