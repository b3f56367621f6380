namespace LastBell.Game;

/// <param name="traverseBack">Walk it back and forth instead of round and round.</param>
public readonly record struct GuidePath(List<GuideWaypoint> waypoints, bool traverseBack = false)
{
    public bool IsEmpty => waypoints is not { Count: > 0 };
}

/// <summary>A stop on a guide's path, or a jump.</summary>
public sealed class GuideWaypoint : Component
{
    public bool isLink;
    public Spline? linkSpline;

    /// <summary>Where to walk to on the way out, and on the way back.</summary>
    public required Transform forward, reverse;
}
