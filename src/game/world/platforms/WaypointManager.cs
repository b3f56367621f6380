namespace Halvern.Tumblekit;

public enum WaypointMode { Loop, PingPong, Once }

/// <summary>Tells a platform or an enemy which of its waypoints to head for. It needs at least one.</summary>
public class WaypointManager : Component
{
    public WaypointMode mode;

    /// <summary>Seconds spent at each waypoint.</summary>
    public float waitTime;

    public List<Transform> waypoints = [];

    Transform? m_current, m_previous;
    bool m_pong, m_changing;

    public Transform current => m_current ??= waypoints[0];
    public Transform previous => m_previous ??= waypoints[0];
    public int index => waypoints.IndexOf(current);

    public virtual void Next()
    {
        bool atLast = index == waypoints.Count - 1;
        if (m_changing || waypoints.Count < 2 || (mode == WaypointMode.Once && atLast))
            return;
        m_pong = mode == WaypointMode.PingPong && (m_pong ? index > 0 : atLast);
        Run(Change(m_pong ? index - 1 : (index + 1) % waypoints.Count));
    }

    protected virtual IEnumerable<Wait> Change(int to)
    {
        m_changing = true;
        yield return Wait.Seconds(waitTime);
        (m_previous, m_current) = (current, waypoints[to]);
        m_changing = false;
    }

    // Deactivation ends a pending switch, which would otherwise block every later one.
    protected override void OnDisable() => m_changing &= Owner.IsActive;
}
