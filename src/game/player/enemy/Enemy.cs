namespace Halvern.Tumblekit;

public sealed class EnemyEvents
{
    public readonly SceneEvent OnPlayerSpotted = new();
    public readonly SceneEvent OnPlayerScaped = new();
    public readonly SceneEvent OnPlayerContact = new();
    public readonly SceneEvent OnDamage = new();
    public readonly SceneEvent OnDie = new();
    public readonly SceneEvent OnRevive = new();
}

/// <summary>A creature that notices the player and hurts him on contact. Its scene decides, through its events, what it does next.</summary>
public class Enemy : TypedEntity<Enemy>
{
    /// <summary>A contact is reported up to a frame and a physics step late, by when a fast fall has taken him well past the top.</summary>
    const float k_steppingMemory = Clock.LongestFrame + Clock.PhysicsDelta;

    public readonly EnemyEvents enemyEvents = new();

    readonly Collider[] m_sightOverlaps = new Collider[1024];
    float m_lastOverheadTime = float.NegativeInfinity;

    public EnemyStatsManager stats { get; private set; } = null!;
    public WaypointManager? waypoints { get; private set; }
    public Health health { get; private set; } = null!;

    /// <summary>The one it sees, or none.</summary>
    public Player? player { get => field.OrNone(); protected set; }

    EnemyStats Tuning => stats.current;

    public override void ApplyDamage(int amount, Vector3 origin)
    {
        if (health.isEmpty || health.recovering)
            return;
        health.Damage(amount);
        enemyEvents.OnDamage.Invoke();
        if (!health.isEmpty)
            return;
        controller.Enabled = false;
        enemyEvents.OnDie.Invoke();
    }

    public virtual void Revive()
    {
        if (!health.isEmpty)
            return;
        health.ResetHealth();
        controller.Enabled = true;
        enemyEvents.OnRevive.Invoke();
    }

    public virtual void Accelerate(Vector3 direction, float acceleration, float topSpeed) =>
        Accelerate(direction, Tuning.turningDrag, acceleration, topSpeed);

    public virtual void Decelerate() => Decelerate(Tuning.deceleration);
    public virtual void Friction() => Decelerate(Tuning.friction);
    public virtual void Gravity() => Gravity(Tuning.gravity);
    public virtual void SnapToGround() => SnapToGround(Tuning.snapForce);
    public virtual void FaceDirectionSmooth(Vector3 direction) => FaceDirection(direction, Tuning.rotationSpeed);

    /// <summary>Spares a player who comes down on top of it.</summary>
    public virtual void ContactAttack(Collider other)
    {
        if (health.isEmpty || other.Find<Player>() is not { } victim || IsOverhead(victim) ||
            Clock.Time - m_lastOverheadTime <= k_steppingMemory)
        {
            return;
        }
        if (Tuning.contactPushback)
            lateralVelocity = -localForward * Tuning.contactPushBackForce;
        victim.ApplyDamage(Tuning.contactDamage, position);
        enemyEvents.OnPlayerContact.Invoke();
    }

    /// <summary>The way to a point across its own ground, in the frame of <see cref="Entity.lateralVelocity"/>.</summary>
    public Vector3 WayTo(Vector3 point) => toWorldUp * (point - position).OnPlane(Transform.Up);

    protected override void OnWake()
    {
        base.OnWake();
        InitializeTag();
        InitializeStatsManager();
        InitializeWaypointsManager();
        InitializeHealth();
    }

    protected override void OnUpdate()
    {
        HandleSight();
        if (player is { } seen && IsOverhead(seen))
            m_lastOverheadTime = Clock.Time;
    }

    protected override void OnTriggerEnter(Collider other) => ContactAttack(other);

    protected virtual void InitializeStatsManager() => stats = Get<EnemyStatsManager>();
    protected virtual void InitializeWaypointsManager() => waypoints = Find<WaypointManager>();
    protected virtual void InitializeHealth() => health = Get<Health>();
    protected virtual void InitializeTag() => Owner.Tag = GameTags.Enemy;

    protected virtual void HandleSight()
    {
        if (player is not { } seen)
        {
            LookForPlayer();
        }
        else if (!seen.isAlive || Vector3.Distance(position, seen.position) > Tuning.viewRange)
        {
            player = null;
            enemyEvents.OnPlayerScaped.Invoke();
        }
    }

    void LookForPlayer()
    {
        int count = Physics.OverlapSphere(position, Tuning.spotRange, m_sightOverlaps, LayerMask.All, Triggers.Include);
        foreach (var other in m_sightOverlaps.AsSpan(0, count))
        {
            // A dead one would be dropped again at once, in every other frame.
            if (other.Find<Player>() is not { isAlive: true } found)
                continue;
            player = found;
            enemyEvents.OnPlayerSpotted.Invoke();
            return;
        }
    }

    bool IsOverhead(Player other) => !other.isGrounded &&
        Vector3.Dot(other.feetPosition - position, Transform.Up) >= height / 2 - Tuning.contactSteppingTolerance;
}
