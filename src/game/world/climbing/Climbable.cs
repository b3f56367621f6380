namespace Halvern.Tumblekit;

/// <summary>The geometry of something that the player climbs along its up axis. Its collider is solid.</summary>
public abstract class Climbable : Component
{
    Collider m_collider = null!;
    Bounds m_localBounds;

    public Vector3 center => m_collider.Bounds.Center;

    protected float halfHeight => m_localBounds.Extents.Y;

    public Vector3 GetDirectionToPole(Transform other) => GetDirectionToPole(other, out _);

    /// <summary>The unit direction straight across to the axis, or zero from on it.</summary>
    public Vector3 GetDirectionToPole(Transform other, out float distance)
    {
        var across = (center - other.Position).OnPlane(Transform.Up);
        distance = across.Length();
        return across.Normalized;
    }

    public virtual void RotateToPole(Transform other) => other.AlignUp(Transform.Up);

    protected abstract void InitializeTag();

    protected override void OnWake()
    {
        InitializeTag();
        m_collider = Get<Collider>();
        m_localBounds = BoundsHelper.GetLocalBounds(m_collider);
    }

    protected float HeightOf(Vector3 point) => Vector3.Dot(point - center, Transform.Up);

    /// <summary>
    /// Moves a point along the axis until it is no more than <paramref name="reach"/> above or below the centre.
    /// </summary>
    protected Vector3 ClampHeight(Vector3 point, float reach)
    {
        float height = HeightOf(point);
        return point + Transform.Up * (Maths.Clamp(height, -reach, reach) - height);
    }
}
