/*
 * Adds a return to post and link jumps to the round that PatrolRoute keeps. The navigation agent
 * does the walking, and this code moves the guard itself only during a jump. TakeUpPost and Jump
 * run as routines over several frames and report through AgentAtStartPos and OnLink.
 */
namespace LastBell.Game;

/// <summary>A guard's round, the place where he enters it, and his jumps across navigation links.</summary>
public sealed class PatrolPoints : PatrolRoute
{
    public Transform? enterPoint;
    public float _jumpDuration = 0.3f;

    Animator animator = null!;
    NavigationAgent agent = null!;

    bool _onNavMeshLink, _agentReached;

    public bool OnLink => _onNavMeshLink;
    public bool AgentAtStartPos { get => _agentReached; set => _agentReached = value; }

    public void AssignWaypoints(List<Transform> waypoints)
    {
        _patrolPoints = waypoints;
        // The index survives a new list if it still fits: in a list of three, 2 stays 2 but 3
        // becomes 0.
        if (_currentPoint >= waypoints.Count)
            _currentPoint = 0;
    }

    /// <summary>
    /// Tests the agent's present destination, not enterPoint, so he must have been sent there
    /// first.
    /// </summary>
    public bool HasReachedEnterPoint(NavigationAgent agent) => HasReached(agent);

    /// <summary>
    /// AgentAtStartPos must be false beforehand, or TakeUpPost ends without turning him to the
    /// post's rotation.
    /// </summary>
    public void ReturnToStart(NavigationAgent navMeshAgent)
    {
        if (!navMeshAgent.IsRunning)
            return;
        navMeshAgent.SetDestination(CurrentPoint.Position);
        Run(TakeUpPost(navMeshAgent));
    }

    public void GetNextPointOnExit()
    {
        // An empty list has no current point to read, and a single point would only lead back to
        // itself.
        if (_patrolPoints.Count > 1)
            GetNext();
    }

    /// <summary>Jumps the link that the agent has reached, along the spline below it.</summary>
    public void StartNavMeshLinkMovement()
    {
        if (agent.CurrentLink is not { } link || link.FindInChildren<Spline>() is not { } spline)
            return;
        _onNavMeshLink = true;
        bool backwards =
            Vector3.Distance(Transform.Position, link.WorldStart) > Vector3.Distance(Transform.Position, link.WorldEnd);
        if (backwards && !link.isTwoWay)
            return;

        // Jump lifts this halt after landing, before it tells the agent that the link is done.
        agent.Halt();
        Run(Jump(spline, backwards));
        animator.Trigger(AIAnimationParameters.AIJump);
    }

    public void FaceTarget(Vector3 target) => Transform.LookAt(target with { Y = Transform.Position.Y });

    protected override void OnEnable() => _currentPoint = 0;

    /// <summary>
    /// Starting with a full wait makes him pause on the first arrival too, since HasReached agrees
    /// at once when m_waitTime is zero.
    /// </summary>
    protected override void OnStart() => (animator, agent, m_waitTime) = (Get<Animator>(), Get<NavigationAgent>(), waitTime);

    IEnumerable<Wait> TakeUpPost(NavigationAgent walker)
    {
        while (!_agentReached && walker.IsRunning)
        {
            if (IsStandingAtDestination(walker))
                (Transform.Rotation, _agentReached) = (CurrentPoint.Rotation, true);
            yield return Wait.NextFrame;
        }
    }

    IEnumerable<Wait> Jump(Spline spline, bool backwards)
    {
        yield return Wait.For(spline.Carry(Transform, _jumpDuration, backwards));
        (agent.IsStopped, agent.speed) = (false, LegSpeed);
        agent.CompleteLink();
        yield return Wait.Seconds(0.1f);
        _onNavMeshLink = false;
    }
}
