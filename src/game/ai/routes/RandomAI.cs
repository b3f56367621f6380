namespace LastBell.Game;

/// <summary>A guard's home, and the timer that sends him out on patrol and calls him back.</summary>
public sealed class RandomAI : Component
{
    /// <summary>Seconds at home.</summary>
    public float activatePatrolTime = 30;

    /// <summary>Seconds away, not counting chases.</summary>
    public float stayPatrolTime = 30;

    public required Transform initialPosition;

    EnemyAI enemy = null!;
    float stayTime;

    public bool isPatroling { get; private set; }

    public void IdleStateReached()
    {
        RunAfter(activatePatrolTime, () => (enemy.ActivePatrol, isPatroling, stayTime) = (true, true, 0));
        enemy.ActivePatrol = enemy.ReturnIdle = false;
    }

    protected override void OnWake() => enemy = Get<EnemyAI>();

    protected override void OnFrame()
    {
        if (!isPatroling || enemy.isChasing)
            return;
        if (stayTime <= stayPatrolTime)
            stayTime += Clock.Delta;
        else
            (isPatroling, enemy.ReturnIdle, enemy.Idle) = (false, true, false);
    }
}
