namespace LastBell.Game;

/// <summary>A spider that shuttles between two points, on the floor or on its thread, and bites whatever the player wears.</summary>
public sealed class SpiderController : PlayerTrigger
{
    const float ArrivalDistance = 0.1f, AttackSeconds = 2;

    /// <summary>Real seconds into the attack.</summary>
    const float BiteSoundAt = 0.85f, DeathAt = 1.25f;

    static readonly AnimatorKey Hanging = "isHanging", Walking = "isWalking", Attacking = "isAttacking";

    /// <summary>It goes up and down without turning.</summary>
    public bool isHanging;

    public required Transform position1, position2;

    /// <summary>Metres a second, and the share of a turn made in a second.</summary>
    public float movementSpeed = 2, rotationSpeed = 5;

    /// <summary>Seconds of rest at each end.</summary>
    public float waitTimeAtPosition = 3;

    public required AudioClip idle, attack;
    public required SoundSource spiderAudioSource;

    /// <summary>The steps of the bites under way, which run on real time whatever becomes of the patrol.</summary>
    readonly List<DelayedCall> bites = [];

    Animator animator = null!;

    public Transform currentTarget { get; private set; } = null!;
    public bool isMoving { get; private set; }
    public bool isAttacking { get; private set; }

    protected override void OnStart()
    {
        (animator, currentTarget) = (Get<Animator>(), position2);
        animator.SetBool(Hanging, isHanging);
        Patrol();
        (spiderAudioSource.clip, spiderAudioSource.loop) = (idle, true);
        spiderAudioSource.Play();
    }

    protected override void OnFrame()
    {
        if (isMoving && !isAttacking)
            MoveTowardsTarget();
    }

    /// <summary>A player who is already down is left where he lies, or a patrol that passes him would kill him over and over.</summary>
    protected override void OnPlayerEnter(Collider player)
    {
        if (player.Find<Player>() is { isDown: true })
            return;
        Transform.Rotation = Facing(player.Transform);
        StartAttacking();
        bites.RemoveAll(static bite => !bite.IsPending);
        bites.Add(After(BiteSoundAt, PlayBite));
        bites.Add(After(DeathAt, Kill));
    }

    /// <summary>A spider that is gone bites no more.</summary>
    protected override void OnDestroy() => bites.ForEach(bite => bite.Cancel());

    /// <summary>Straight above or below, there is no reason to turn.</summary>
    Quaternion Facing(Transform target) =>
        (target.Position - Transform.Position).Flat is { IsNearZero: false } way ? Quaternion.Facing(way) : Transform.Rotation;

    void Patrol() => Run(isHanging ? HangingMovementRoutine() : WalkingMovementRoutine());

    void MoveTowardsTarget()
    {
        if (!isHanging)
            Transform.Rotation = Quaternion.Mix(Transform.Rotation, Facing(currentTarget), Clock.Delta * rotationSpeed);
        Transform.Position = Transform.Position.Approach(currentTarget.Position, movementSpeed * Clock.Delta);
        if (Vector3.Distance(Transform.Position, currentTarget.Position) >= ArrivalDistance)
            return;
        isMoving = false;
        Run(RestAtPosition());
    }

    /// <summary>Sets off again after the rest. The patrols rest as long and then choose where to.</summary>
    IEnumerable<Wait> RestAtPosition()
    {
        yield return WaitAtPosition();
        isMoving = true;
    }

    IEnumerable<Wait> WalkingMovementRoutine()
    {
        while (true)
        {
            yield return WaitAtPosition();
            currentTarget = currentTarget == position1 ? position2 : position1;
            var (from, to) = (Transform.Rotation, Facing(currentTarget));
            for (float turned = 0; turned < 1;)
            {
                turned += Clock.Delta * rotationSpeed;
                Transform.Rotation = Quaternion.Mix(from, to, turned);
                yield return Wait.NextFrame;
            }
            yield return Wait.For(GoTo(currentTarget));
        }
    }

    IEnumerable<Wait> HangingMovementRoutine()
    {
        for (var end = position2; ; end = end == position1 ? position2 : position1)
        {
            yield return Wait.For(GoTo(end));
            yield return WaitAtPosition();
        }
    }

    IEnumerable<Wait> GoTo(Transform end)
    {
        (currentTarget, isMoving) = (end, true);
        animator.SetBool(Walking, true);
        while (isMoving)
            yield return Wait.NextFrame;
        animator.SetBool(Walking, false);
    }

    Wait WaitAtPosition() => Wait.Seconds(waitTimeAtPosition);

    void StartAttacking()
    {
        StopRoutines();
        (isMoving, isAttacking) = (false, true);
        animator.SetBool(Attacking, true);
        animator.SetBool(Walking, false);
        Run(AttackRoutine());
    }

    IEnumerable<Wait> AttackRoutine()
    {
        yield return Wait.Seconds(AttackSeconds);
        animator.SetBool(Attacking, isAttacking = false);
        Patrol();
    }

    void PlayBite()
    {
        spiderAudioSource.Stop();
        (spiderAudioSource.volume, spiderAudioSource.clip, spiderAudioSource.loop) = (1, attack, false);
        spiderAudioSource.Play();
    }

    static void Kill() => KillSequence.Kill(ReferenceManager.Instance.playerController);
}
