/*
 * Remembers what touches the plate and decides once a frame whether it is pressed. OnEntityContact
 * and OnCollisionStay switch nothing themselves; they store a collider, one field for entities and
 * one for other bodies. OnFrame measures the stored colliders against the plate and calls Activate
 * or Deactivate, which both go through Switch.
 */
namespace Halvern.Tumblekit;

/// <summary>A pressure plate. Its collider is solid.</summary>
public class Panel : Component, IEntityContact
{
    /// <summary>Added to the plate's height, half above and half below, to feel what rests on it.</summary>
    const float k_reach = 0.1f;

    /// <summary>Comes up again once nothing presses it.</summary>
    public bool autoToggle;

    public bool requireStomp, requirePlayer;
    public AudioClip? activateClip, deactivateClip;
    public readonly SceneEvent OnActivate = new(), OnDeactivate = new();

    Collider m_collider = null!;
    Collider? m_entityActivator, m_otherActivator;
    SoundSource? m_audio;

    public bool activated { get; protected set; }

    public virtual void OnEntityContact(Entity entity)
    {
        // requireStomp outranks requirePlayer: with it set, a player must be in the stomp state.
        // With neither set, any entity will do.
        bool isHeavyEnough = requireStomp
            ? entity is Player player && player.states.IsCurrentOfType(typeof(StompPlayerState))
            : !requirePlayer || entity is Player;
        if (isHeavyEnough && entity.verticalSpeed <= 0 && BoundsHelper.IsBellowPoint(m_collider, entity.stepPosition))
            m_entityActivator = entity.controller.collider;
    }

    public virtual void Activate() => Switch(true, activateClip, OnActivate);

    public virtual void Deactivate() => Switch(false, deactivateClip, OnDeactivate);

    protected override void OnWake()
    {
        Owner.Tag = GameTags.Panel;
        (m_collider, m_audio) = (Get<Collider>(), Find<SoundSource>());
    }

    protected override void OnFrame()
    {
        if (m_entityActivator is null && m_otherActivator is null)
            return;
        if (IsPressedBy(m_entityActivator) || IsPressedBy(m_otherActivator))
        {
            Activate();
            return;
        }
        // Forgetting both lets the early return above skip the frames until the next contact.
        // Without autoToggle the plate stays down.
        m_entityActivator = m_otherActivator = null;
        if (autoToggle)
            Deactivate();
    }

    protected override void OnCollisionStay(Collision collision)
    {
        if (!requirePlayer && !requireStomp && !collision.HasTag(GameTags.Player))
            m_otherActivator = collision.Collider;
    }

    bool IsPressedBy(Collider? activator)
    {
        var plate = m_collider.Bounds;
        // A body resting on the plate may only touch its bounds, so the box is made taller about
        // its centre, by at least 0.05 at the top. An activator that has stopped running no longer
        // presses.
        return activator is { IsRunning: true } &&
            Bounds.Around(plate.Center, plate.Size + Vector3.Up * (Physics.ContactOffset + k_reach)).Overlaps(activator.Bounds);
    }

    void Switch(bool value, AudioClip? clip, SceneEvent switched)
    {
        if (activated == value)
            return;
        m_audio?.PlayOnce(clip);
        // Set before the event is raised, so a listener that calls Activate again is turned back
        // by the check above.
        activated = value;
        switched.Invoke();
    }
}
