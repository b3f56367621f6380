namespace LastBell.Content;

/// <summary>A place that a guide walks to, and optionally one that he jumps to from there.</summary>
public readonly record struct GuideStop(Vector3 At, Vector3? JumpTo = null)
{
    public static implicit operator GuideStop(Vector3 at) => new(at);
}

/// <summary>Builds the classmates who lead the way. Places are world positions, joined by straight lines.</summary>
public static class Guides
{
    const float Pace = 3;

    /// <summary>Without a path he stays hidden, until the level's controller gives him a task's.</summary>
    public static GuidePatrol Classmate(SceneObject parent, int look, AIPaths? route = null) => Stage.Assemble(() =>
    {
        var body = parent.Child("Guide");
        Cast.Classmate(body, look).animator.speed = Pace / GuidePatrol.ShownSpeed;
        if (route is null)
            body.Deactivate();
        else
            body.Transform.SetPose(route.startPosition.Position, route.startPosition.Rotation);
        return body.Add(new GuidePatrol
        {
            path = route?.path ?? default, _moveSpeed = Pace, _waypointRadius = 0.1f, _waitTime = 0.4f, _jumpDuration = 0.6f,
        });
    });

    /// <summary>A path that is walked back and forth, or else round and round.</summary>
    public static AIPaths Route(SceneObject parent, GuideStop[] stops, bool backAndForth = true)
    {
        var route = parent.Child("Guide route");
        List<GuideWaypoint> waypoints = [.. stops.Select(stop => Waypoint(route, stop))];
        float heading = stops is [var first, var second, ..] ? (second.At - first.At).Heading : 0;
        return new(Guards.Marker(route, "Start", stops.FirstOrDefault().At, heading), new(waypoints, backAndForth));
    }

    static GuideWaypoint Waypoint(SceneObject route, GuideStop stop)
    {
        var marker = Guards.Marker(route, "Waypoint", stop.At);
        var arc = stop.JumpTo is { } landing ? Guards.Arc(marker.Owner, stop.At, landing) : null;
        return marker.Owner.Add(new GuideWaypoint
        {
            isLink = arc is not null, linkSpline = arc, forward = marker, reverse = arc?._end ?? marker,
        });
    }
}
