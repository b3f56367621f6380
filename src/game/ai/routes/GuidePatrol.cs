/*
 * Moves a guide from waypoint to waypoint by setting his position directly, and waits on each
 * arrival. OnFrame calls Walk, or only turns him while _onLink is set, because the Jump routine
 * then carries him along a spline. Walking and jumping both hand over to TakeNextTarget, which
 * picks the next waypoint and the marker to head for.
 */
namespace LastBell.Game;

/// <summary>Leads a character along a path in straight lines, to show the player the way.</summary>
public sealed class GuidePatrol : Component
{
    /// <summary>The speed that the animator is told of while the guide walks.</summary>
    public const float ShownSpeed = 2;

    const float TurnRate = 5;

    public GuidePath path;
    public float _waitTime = 0.5f;
    public float _jumpDuration = 0.3f;
    public float _moveSpeed = 3;

    /// <summary>How near to a target counts as there.</summary>
    public float _waypointRadius = 1;

    Animator animator = null!;
    /// <summary>
    /// What he walks to: a waypoint's forward or reverse marker, or the waypoint's own transform
    /// right after AssignWaypoints.
    /// </summary>
    Transform _currentPointTrans = null!;
    float m_waitTime;
    int _currentPoint;
    bool _onLink, _inReverse, _isReverseDirection;

    GuideWaypoint Waypoint => path.waypoints[_currentPoint];

    /// <summary>
    /// The path needs at least one waypoint, since the first is read at once.
    /// </summary>
    public void AssignWaypoints(GuidePath path)
    {
        // A guide who is sent elsewhere in mid-jump never lands, and would wait for it for ever.
        StopRoutines();
        (this.path, _currentPoint, _currentPointTrans, _inReverse, _onLink) =
            (path, 0, path.waypoints[0].Transform, false, false);
    }

    protected override void OnStart()
    {
        (animator, m_waitTime) = (Get<Animator>(), _waitTime);
        if (path.IsEmpty)
        {
            Log.Warning("Path waypoints are not initialized or empty. Please assign valid waypoints.");
            Enabled = false;
            return;
        }
        _currentPointTrans = Waypoint.forward;
    }

    protected override void OnFrame()
    {
        if (path.IsEmpty || _currentPoint >= path.waypoints.Count)
            return;
        if (!_onLink)
            Walk();
        else if (Waypoint is { isLink: true, linkSpline: { } spline })
            TurnTowards(_isReverseDirection ? spline.Start : spline.End);
    }

    void Walk()
    {
        var target = _currentPointTrans.Position;
        if (Vector3.Distance(Transform.Position, target) > _waypointRadius)
        {
            animator.SetFloat(AIAnimationParameters.AISpeed, ShownSpeed);
            Transform.Position = Transform.Position.Approach(target, _moveSpeed * Clock.Delta);
            TurnTowards(target);
            return;
        }

        // The wait runs down only within the radius and is refilled when it is used up, so the
        // next stop starts with a full one.
        bool hasWaited = m_waitTime <= 0;
        m_waitTime = hasWaited ? _waitTime : m_waitTime - Clock.Delta;
        if (hasWaited && Waypoint.isLink)
        {
            if (Waypoint.linkSpline is { } spline)
                Run(Jump(spline));
            return;
        }
        if (hasWaited)
            TakeNextTarget();
        animator.SetFloat(AIAnimationParameters.AISpeed, 0);
    }

    void TurnTowards(Vector3 point)
    {
        // Height is dropped so that he stays upright. In a frame of 0.02 seconds the mix is 0.02 *
        // 5, a tenth of the way.
        var direction = (point - Transform.Position).Flat;
        if (!direction.IsNearZero)
            Transform.Rotation = Quaternion.Mix(Transform.Rotation, Quaternion.Facing(direction), Clock.Delta * TurnRate);
    }

    void TakeNextTarget()
    {
        int count = path.waypoints.Count;
        // With three waypoints and traverseBack, the index runs 0, 1, 2, 1, 0 and then 1 again.
        _inReverse |= path.traverseBack && _currentPoint == count - 1;
        if (!_inReverse)
        {
            _currentPoint = (_currentPoint + 1) % count;
            _currentPointTrans = Waypoint.forward;
        }
        else if (_currentPoint > 0)
        {
            _currentPoint--;
            _currentPointTrans = Waypoint.reverse;
        }
        else
        {
            // Only the direction flips here. The target stays, so he sets out again after another
            // wait.
            _inReverse = false;
        }
    }

    IEnumerable<Wait> Jump(Spline spline)
    {
        // The farther end is the landing. This is settled before Carry moves him: 4 metres from
        // Start and 1 from End means backwards.
        _isReverseDirection =
            Vector3.Distance(Transform.Position, spline.Start) > Vector3.Distance(Transform.Position, spline.End);
        _onLink = true;
        animator.Trigger(AIAnimationParameters.AIJump);
        yield return Wait.For(spline.Carry(Transform, _jumpDuration, _isReverseDirection));
        yield return Wait.Seconds(0.1f);
        // The index moves on only after landing, because OnFrame reads the spline to turn along
        // from the current waypoint.
        TakeNextTarget();
        _onLink = false;
    }
}
