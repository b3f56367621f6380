namespace LastBell.Game;

/// <summary>Fires a homing rocket now and then at a chasing guard whom it can see within its cone.</summary>
public sealed class BazookaController : Component
{
    const float FlashSeconds = 1;

    /// <summary>Has a <see cref="Rocket"/> on its root.</summary>
    public required Template rocketPrefab;

    public required Transform firePoint;

    /// <summary>Metres a second.</summary>
    public float rocketSpeed = 30;

    /// <summary>Seconds between shots.</summary>
    public float fireCooldown = 2;

    public float fireDistance = 100;

    /// <summary>The full width of the cone, in degrees.</summary>
    public float fireAngle = 30;

    public LayerMask blockingLayer, enemyLayer;

    /// <summary>A sighting line a launcher may be given; the aim is shown by the weapon turning, so none is drawn.</summary>
    public LineRenderer? laserLine;

    public Template? muzzleFlashPrefab;
    public SoundSource? audioSource;
    public AudioClip? fireSound;

    /// <summary>How many idle rockets are kept for reuse.</summary>
    public int maxPoolSize = 10;

    readonly Queue<SceneObject> rocketPool = [];
    readonly Collider[] inRange = new Collider[32];
    float nextFireTime;

    /// <summary>Whether it fires by itself. Switching it off leaves the rockets in flight to finish.</summary>
    public bool StartBazooka { get; set; }

    public void FireRocket(Transform target)
    {
        var rocket = GetPooledRocket();
        rocket.Transform.SetPose(firePoint.Position, firePoint.Rotation);
        rocket.Activate();
        rocket.Get<Rocket>().Launch(target, rocketSpeed, this);
        muzzleFlashPrefab?.Instantiate(firePoint.Position, firePoint.Rotation).DestroyAfter(FlashSeconds);
        if (fireSound is not null)
            audioSource?.PlayOnce(fireSound);
    }

    public SceneObject GetPooledRocket() => rocketPool.TryDequeue(out var idle) && idle.IsAlive()
        ? idle
        : rocketPrefab.Instantiate(firePoint.Position, firePoint.Rotation);

    public void ReturnRocketToPool(SceneObject rocket)
    {
        rocket.Deactivate();
        if (rocketPool.Count < maxPoolSize)
            rocketPool.Enqueue(rocket);
        else
            rocket.Destroy();
    }

    protected override void OnFrame()
    {
        if (!StartBazooka || Clock.Time < nextFireTime)
            return;
        foreach (var candidate in inRange.AsSpan(0, Physics.OverlapSphere(firePoint.Position, fireDistance, inRange, enemyLayer)))
        {
            if (GuardSeenTowards(candidate.Transform.Position) is not { isChasing: true } guard)
                continue;
            FireRocket(guard.weaponTarget);
            nextFireTime = Clock.Time + fireCooldown;
            return;
        }
    }

    EnemyAI? GuardSeenTowards(Vector3 place)
    {
        var direction = (place - firePoint.Position).Normalized;
        return Vector3.Angle(direction, firePoint.Forward) < fireAngle / 2
            && Physics.Raycast(firePoint.Position, direction, out var hit, fireDistance, blockingLayer | enemyLayer)
            && enemyLayer.Contains(hit.Collider.Owner.Layer) ? hit.Collider.Find<EnemyAI>() : null;
    }
}
