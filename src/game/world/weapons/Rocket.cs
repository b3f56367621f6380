namespace LastBell.Game;

/// <summary>Homes on a guard and bursts when its trigger meets one. What the hit does is the guard's business.</summary>
public sealed class Rocket : Component
{
    const float ExplosionSeconds = 2;

    public Template? explosionEffectPrefab;
    public Transform? target;
    public float speed;
    public BazookaController? bazooka;

    public void Launch(Transform targetTransform, float rocketSpeed, BazookaController? bazook) =>
        (target, speed, bazooka) = (targetTransform, rocketSpeed, bazook);

    public void SelfDestruct()
    {
        // A guard has two colliders, and the rocket can meet both in one step.
        if (!Owner.IsActiveSelf)
            return;
        explosionEffectPrefab?.Instantiate(Transform.Position, Quaternion.Identity).DestroyAfter(ExplosionSeconds);
        if (bazooka.IsAlive())
        {
            bazooka.ReturnRocketToPool(Owner);
            return;
        }
        Owner.Deactivate();
        Owner.Destroy();
    }

    protected override void OnFrame()
    {
        // A guard who has been switched off has no collider left to meet.
        if (!target.IsAlive() || !target.Owner.IsActive)
        {
            SelfDestruct();
            return;
        }
        Transform.Position = Transform.Position.Approach(target.Position, speed * Clock.Delta);
        Transform.LookAt(target.Position);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(GameTags.Enemy))
            SelfDestruct();
    }
}
