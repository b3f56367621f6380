namespace Halvern.Tumblekit;

/// <summary>Moving ground that carries whatever is attached to it. Its collider has to be on the same object.</summary>
public abstract class Platform : Component
{
    /// <summary>Has the camera change how it updates when the player boards.</summary>
    public bool changeCameraSettings;

    readonly List<Transform> m_attachedTransforms = [];
    Vector3 m_lastPosition;
    Quaternion m_lastRotation;

    /// <summary>The player is aboard.</summary>
    public bool attached { get; private set; }

    /// <summary>Called in every frame, before the entities move, by the level loop.</summary>
    public abstract void PlatformUpdate();

    public virtual void Attach(Transform? other)
    {
        if (other is null || m_attachedTransforms.Contains(other))
            return;
        m_attachedTransforms.Add(other);
        if (!other.Owner.HasTag(GameTags.Player))
            return;
        attached = true;
        if (changeCameraSettings)
            CameraController.Existing?.ChangeUpdateMethod();
    }

    public virtual void Detach(Transform? other)
    {
        if (other is not null && m_attachedTransforms.Remove(other) && other.Owner.HasTag(GameTags.Player))
            attached = false;
    }

    public virtual void DetachAll() => m_attachedTransforms.Clear();

    protected override void OnWake() => Owner.Tag = GameTags.Platform;

    protected virtual void CacheTransform() => (m_lastPosition, m_lastRotation) = (Transform.Position, Transform.Rotation);

    /// <summary>Gives the passengers the motion made since <see cref="CacheTransform"/>.</summary>
    protected virtual void HandleAttachedTransforms()
    {
        var turn = Transform.Rotation == m_lastRotation ? Quaternion.Identity : Transform.Rotation * m_lastRotation.Inverted;
        foreach (var passenger in m_attachedTransforms)
        {
            passenger.Position = Transform.Position + turn * (passenger.Position - m_lastPosition);
            passenger.Rotation = Quaternion.Normalize(turn * passenger.Rotation);
        }
    }
}
