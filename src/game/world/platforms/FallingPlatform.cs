namespace Halvern.Tumblekit;

/// <summary>Shakes and drops away once the player has stood on it, and comes back later.</summary>
public class FallingPlatform : Platform, IEntityContact
{
    public bool autoReset = true;

    /// <summary>Seconds from the landing to the fall, and from the fall to the return.</summary>
    public float fallDelay = 2, resetDelay = 5;

    /// <summary>The steady speed of the fall.</summary>
    public float fallGravity = 40;

    /// <summary>Shakes during the second half of the delay.</summary>
    public bool shake = true;

    /// <summary>Of the shaking, in radians per second.</summary>
    public float speed = 45;

    /// <summary>Of the shaking, to either side of the resting place.</summary>
    public float height = 0.1f;

    readonly Collider[] m_overlaps = new Collider[32];
    Collider m_collider = null!;
    Vector3 m_initialPosition;
    float m_timer;

    public bool activated { get; private set; }
    public bool falling { get; private set; }
    public bool shaking { get; private set; }

    public virtual void OnEntityContact(Entity entity)
    {
        if (activated || entity is not Player || !BoundsHelper.IsBellowPoint(m_collider, entity.stepPosition))
            return;
        activated = true;
        m_timer = fallDelay;
    }

    public override void PlatformUpdate()
    {
        CacheTransform();
        HandleShaking();
        HandleFall();
        HandleAttachedTransforms();
    }

    public virtual void Fall()
    {
        falling = true;
        shaking = false;
        m_collider.IsTrigger = true;
        DetachAll();
        if (autoReset)
            RunAfter(resetDelay, Restart);
    }

    public virtual void Restart()
    {
        m_timer = 0;
        activated = falling = false;
        Transform.Position = m_initialPosition;
        m_collider.IsTrigger = false;
        OffsetPlayer();
    }

    protected override void OnStart() => (m_collider, m_initialPosition) = (Get<Collider>(), Transform.Position);

    protected override void HandleAttachedTransforms()
    {
        if (!falling)
            base.HandleAttachedTransforms();
    }

    protected virtual void HandleShaking()
    {
        if (!activated || falling)
            return;
        shaking = shake && m_timer <= fallDelay / 2;
        if (shaking)
            Transform.Position = m_initialPosition + Transform.Up * height * MathF.Sin(Clock.Time * speed);
        m_timer -= Clock.Delta;
        if (m_timer <= 0)
            Fall();
    }

    protected virtual void HandleFall()
    {
        if (falling)
            Transform.Position -= Transform.Up * fallGravity * Clock.Delta;
    }

    /// <summary>Lifts a player who is where the platform has come back to.</summary>
    protected virtual void OffsetPlayer()
    {
        var bounds = m_collider.Bounds;
        int count =
            Physics.OverlapBox(bounds.Center, bounds.Size, Quaternion.Identity, m_overlaps, LayerMask.All, Triggers.Include);
        foreach (var other in m_overlaps.AsSpan(0, count))
        {
            if (other.HasTag(GameTags.Player) && other.Find<Player>() is { } player)
                player.Transform.Position += Transform.Up * (bounds.Max.Y - player.Transform.Position.Y + player.height / 2);
        }
    }
}
