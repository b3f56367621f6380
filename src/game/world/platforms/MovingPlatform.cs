namespace Halvern.Tumblekit;

/// <summary>
/// Travels along the waypoints of the <see cref="WaypointManager"/> beside it while the player rides. It needs no level loop.
/// </summary>
public class MovingPlatform : Platform
{
    public enum RotationMode { Interpolate, LookAt }

    const float k_minDistance = 0.001f;

    public float speed = 3;

    /// <summary>Also takes on the rotation of each waypoint.</summary>
    public bool rotateToWaypoint;

    public RotationMode rotationMode;

    /// <summary>Degrees per second.</summary>
    public float lookAtSpeed = 360;

    /// <summary>Travels with or without the player.</summary>
    public bool moveFromStart;

    public WaypointManager waypoints { get; private set; } = null!;

    public override void PlatformUpdate() { }

    protected override void OnWake()
    {
        base.OnWake();
        waypoints = Get<WaypointManager>();
    }

    protected override void OnFrame()
    {
        CacheTransform();
        HandleWaypoints();
        HandleAttachedTransforms();
    }

    protected virtual void HandleWaypoints()
    {
        if (!attached && !moveFromStart)
            return;
        var goal = waypoints.current.Position;
        Transform.Position = Transform.Position.Approach(goal, speed * Clock.Delta);
        float distance = Vector3.Distance(Transform.Position, goal);
        HandleRotation(distance);
        if (distance <= k_minDistance)
            waypoints.Next();
    }

    protected virtual void HandleRotation(float distance)
    {
        if (!rotateToWaypoint)
            return;
        var (from, to) = (waypoints.previous, waypoints.current);
        Transform.Rotation = rotationMode == RotationMode.LookAt
            ? Transform.Rotation.Approach(to.Rotation, lookAtSpeed * Clock.Delta)
            : Quaternion.Lerp(to.Rotation, from.Rotation,
                Maths.Fraction(0, Vector3.Distance(from.Position, to.Position), distance));
    }
}
