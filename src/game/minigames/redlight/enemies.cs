// The name is the one the scenes know it by.
#pragma warning disable CS8981

namespace LastBell.Game;

public enum EnemyType { Dumb, Normal, Smart }

/// <summary>
/// A computer runner of red light green light. It races to a goal of its own, pausing now and then by its caution; at the
/// doll's head turn it freezes, or keeps going for a moment, by its skill.
/// </summary>
public sealed class enemies : Component
{
    const float GoalReach = 0.1f;

    public EnemyType enemyType = EnemyType.Normal;

    /// <summary>Holds the candidate goal points.</summary>
    public required Transform movePosParent;

    /// <summary>Shown while the runner is caught.</summary>
    public required SceneObject alert;
    public required Animator anim;

    public Transform? movePos;
    public NavigationAgent? agent;
    public float moveSpeed = 7, reactionTime = 0.5f, cautionLevel = 0.7f;

    /// <summary>
    /// isStoppedByGame holds the runner until the first StartRun. isDead is also set on reaching
    /// the goal, which takes a finished runner out of later starts, stops and catches. Detector
    /// clears isCompletelyStopped when the light turns green.
    /// </summary>
    public bool isStoppedByGame = true, isMoving, reached, isDead, startrun, isCompletelyStopped;

    /// <summary>The last freeze roll, 1 to 9.</summary>
    public int a;
    public float movementThreshold = 0.01f;
    Vector3 lastPosition;
    Routine? pause, delayedStop;

    static RLGL.Gamemanager? Game => RLGL.Gamemanager.Instance;

    public EnemyType GetEnemyType() => enemyType;
    public bool IsMoving() => isMoving;

    /// <summary>
    /// The flag falls at once but the agent is released only after the delay, so runners freed
    /// together can be held back.
    /// </summary>
    public void StartRun(float delay)
    {
        isStoppedByGame = false;
        RunAfter(delay, Run);
    }

    public void Run()
    {
        if (isDead || agent is null || movePos is null)
            return;
        agent.speed = moveSpeed;
        agent.IsStopped = false;
        agent.SetDestination(movePos.Position);
        // Keeps a single Caution routine per runner; a second would double its pauses.
        if (pause?.IsRunning != true)
            pause = Run(Caution());
    }

    public void StopRun()
    {
        delayedStop?.Stop();
        delayedStop = Run(StopAfterReaction());
    }

    /// <summary>The freeze roll at the doll's head turn.</summary>
    public void CompletelyStop()
    {
        // The roll is 1 to 9: Normal keeps going on 1 to 7, Smart only on 1, Dumb never.
        a = Chance.Int(1, 10);
        bool carriesOn = enemyType switch
        {
            EnemyType.Normal => a < 8,
            EnemyType.Smart => a == 1,
            _ => false,
        };
        if (carriesOn)
            return;
        // OnFrame returns early while this is set, so the animation speed and the moving list must
        // be put right here.
        isCompletelyStopped = true;
        if (agent is { Enabled: true })
        {
            agent.ClearPath();
            agent.Velocity = Vector3.Zero;
            agent.IsStopped = true;
        }
        // A Caution routine left in its pause would send the runner off again when the pause
        // ended.
        pause?.Stop();
        delayedStop?.Stop();
        anim.SetFloat("speed", 0);
        LeaveMoving();
    }

    public void Die()
    {
        isDead = true;
        StopAndResetAgent(disableAgent: true);
        anim.Trigger("Die");
        LeaveMoving();
    }

    public void StopAndResetAgent(bool disableAgent)
    {
        if (agent is null)
            return;
        // The agent is halted and its path cleared while it is still enabled.
        agent.Halt();
        agent.ClearPath();
        if (disableAgent)
            agent.Enabled = false;
    }

    protected override void OnStart()
    {
        if (movePosParent.Children.Count > 0)
        {
            movePos = Chance.Pick(movePosParent.Children);
            // Unparenting takes the point out of the candidates, so runners sharing movePosParent
            // get different goals. A runner that finds none left keeps a null movePos and never
            // sets off.
            movePos.SetParent(null);
        }
        // Replaces the field defaults. A higher cautionLevel means more pauses: at 0.1 a Dumb
        // runner stops at about one check in ten.
        agent = Find<NavigationAgent>();
        (reactionTime, cautionLevel, moveSpeed) = enemyType switch
        {
            EnemyType.Smart => (Chance.Between(0.1f, 0.3f), Chance.Between(0.8f, 1), Chance.Between(2.2f, 2.5f)),
            EnemyType.Normal => (Chance.Between(0.3f, 0.8f), Chance.Between(0.4f, 0.7f), Chance.Between(1.8f, 2.2f)),
            _ => (Chance.Between(1, 2), 0.1f, Chance.Between(1.5f, 2)),
        };
        lastPosition = Transform.Position;
    }

    protected override void OnFrame()
    {
        if (isCompletelyStopped || agent is null || movePos is null)
            return;
        bool isStarted = Game is { startLevel: true };
        if (!isStoppedByGame && !reached && !isDead && !agent.HasPath && isStarted)
            agent.SetDestination(movePos.Position);
        // Height is ignored, so a goal point above or below the runner's pivot still counts.
        if (!reached && !isDead && (Transform.Position - movePos.Position).Flat.Length() < GoalReach)
        {
            reached = isDead = true;
            StopAndResetAgent(disableAgent: true);
            anim.Trigger("JumpGoal");
            LeaveMoving();
        }
        // Happens once, at the start of play; later starts come from Gamemanager.StartAI.
        if (isStarted && !startrun)
        {
            startrun = true;
            StartRun(0);
        }
        UpdateMovement();
        anim.SetFloat("speed", agent.Velocity.Length());
    }

    /// <summary>Every 1.5 to 3 s, by its caution, the runner stops for a look round.</summary>
    IEnumerable<Wait> Caution()
    {
        while (!isStoppedByGame && !isDead)
        {
            yield return Wait.Seconds(Chance.Between(1.5f, 3));
            if (isStoppedByGame || isDead)
                yield break;
            if (Chance.Value >= cautionLevel || agent is null)
                continue;
            agent.ClearPath();
            // Zero speed is what holds the runner here, since OnFrame gives a runner without a
            // path its destination again.
            agent.speed = 0;
            anim.SetFloat("speed", 0);
            yield return Wait.Seconds(Chance.Between(0.5f, 1.5f));
            if (isStoppedByGame || isDead || movePos is null)
                yield break;
            agent.speed = moveSpeed;
            agent.SetDestination(movePos.Position);
        }
    }

    IEnumerable<Wait> StopAfterReaction()
    {
        // The runner still counts as moving until this wait ends. Detector calls Alert 0.1 s after
        // StopAI, so one still running with a reactionTime of 0.5 is caught.
        yield return Wait.Seconds(reactionTime);
        isStoppedByGame = true;
        if (agent is not null)
        {
            agent.ClearPath();
            agent.IsStopped = true;
        }
    }

    void UpdateMovement()
    {
        var position = Transform.Position;
        // Needs both real displacement and agent velocity, so a runner that is merely pushed, or
        // walks on the spot against an obstacle, does not count.
        bool moving = (position - lastPosition).Length() > movementThreshold && agent!.Velocity.Length() > 0.01f && !isStoppedByGame;
        lastPosition = position;
        // The list is touched only on a change, which keeps a runner from being added every frame.
        if (moving == isMoving)
            return;
        isMoving = moving;
        if (moving)
            Game?.movingEnemies.Add(this);
        else
            LeaveMoving();
    }

    /// <summary>
    /// Removing a runner that is not listed does nothing, so callers need not check first.
    /// </summary>
    void LeaveMoving()
    {
        isMoving = false;
        Game?.movingEnemies.Remove(this);
    }
}
