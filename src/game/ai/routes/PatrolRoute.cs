namespace LastBell.Game;

/// <summary>A round of points, with a wait at each.</summary>
public abstract class PatrolRoute : Component
{
    /// <summary>Metres per second on every leg after the first arrival, whatever the guard's own walking speed.</summary>
    public const float LegSpeed = 2;

    public List<Transform> _patrolPoints = [];

    /// <summary>Seconds at each point.</summary>
    public float waitTime = 0.5f;

    private protected float m_waitTime;
    private protected int _currentPoint;

    public Transform CurrentPoint => _patrolPoints[_currentPoint];

    public Transform GetNext()
    {
        var point = CurrentPoint;
        _currentPoint = (_currentPoint + 1) % _patrolPoints.Count;
        return point;
    }

    /// <summary>
    /// True once the agent has arrived and waited. Ask on every step: it counts the wait and sets the agent's speed.
    /// </summary>
    public bool HasReached(NavigationAgent agent)
    {
        if (!IsStandingAtDestination(agent))
            return false;
        bool hasWaited = m_waitTime <= 0;
        (agent.speed, m_waitTime) = hasWaited ? (LegSpeed, waitTime) : (0, m_waitTime - Clock.Delta);
        return hasWaited;
    }

    private protected static bool IsStandingAtDestination(NavigationAgent agent) =>
        agent.IsRunning && agent.HasArrived && (!agent.HasPath || agent.Velocity == Vector3.Zero);
}

/// <summary>The bare round: no enter point, no jumps, and no wait on the first arrival.</summary>
public sealed class WardenPatrol : PatrolRoute;
