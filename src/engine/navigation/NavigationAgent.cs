namespace LastBell.Engine;

/// <summary>
/// Walks its object, whose origin is at its feet, to a destination. Paths are found at once, and found again when the object is
/// teleported or the scenery changes.
/// </summary>
public sealed class NavigationAgent : Component
{
    const float HopHeight = 0.8f;

    /// <summary>Metres per second.</summary>
    public float speed = 3.5f;

    /// <summary>Metres per second squared, also for slowing down.</summary>
    public float acceleration = 8;

    /// <summary>Degrees per second; 0 leaves the turning to others.</summary>
    public float turnSpeed = 480;

    public float stoppingDistance;
    public float radius = Navigation.DefaultRadius;
    public float height = Navigation.DefaultHeight;

    /// <summary>Slows down towards the destination instead of arriving at full speed.</summary>
    public bool brakes = true;

    /// <summary>Steps round other agents.</summary>
    public bool avoidsOthers = true;

    /// <summary>
    /// Raised at the foot of a link. The agent hops across by itself, unless a listener stops it, carries it over and calls
    /// <see cref="CompleteLink"/>.
    /// </summary>
    public readonly SceneEvent LinkReached = new();

    readonly NavigationPath path = new();
    Vector3 leftAt, heading;
    float pace, hopped;
    int next;

    /// <summary>Holds the agent on its path until it is cleared.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Destination { get; private set; }

    /// <summary>Stays true after arriving, until <see cref="ClearPath"/>.</summary>
    public bool HasPath => path.Status != PathStatus.None;

    public NavigationPath Path => path;

    /// <summary>The link that is being crossed.</summary>
    public NavigationLink? CurrentLink { get; private set; }

    /// <summary>Exactly zero at rest. Setting it changes how fast the agent goes; the path still says where.</summary>
    public Vector3 Velocity
    {
        get => heading * pace;
        set => (heading, pace) = (value.Normalized, value.Length());
    }

    /// <summary>Along the path; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            NoticeTeleport();
            return next < path.Corners.Count
                ? (path.Corners[next] - Transform.Position).Flat.Length() + path.LengthFrom(next)
                : 0;
        }
    }

    /// <summary>Within its stopping distance of the end of its path, or without one.</summary>
    public bool HasArrived => RemainingDistance <= stoppingDistance;

    /// <summary>Tells whether there is a path, complete or partial. During a jump, the path is found on landing.</summary>
    public bool SetDestination(Vector3 destination)
    {
        Destination = destination;
        if (CurrentLink is null)
            Plan();
        return HasPath;
    }

    /// <summary>Stops dead, keeping the path. To go on it needs a speed again, and <see cref="IsStopped"/> cleared.</summary>
    public void Halt() => (IsStopped, speed, pace) = (true, 0, 0);

    public void ClearPath()
    {
        path.Clear();
        (CurrentLink, pace) = (null, 0);
    }

    /// <summary>Puts the agent down at the far end of its link.</summary>
    public void CompleteLink()
    {
        if (CurrentLink is null)
            return;
        (Transform.Position, CurrentLink) = (path.Corners[next], null);
        Plan();
    }

    protected internal override void OnEnable() => Navigation.Agents.Add(this);

    protected internal override void OnDisable()
    {
        Navigation.Agents.Remove(this);
        ClearPath();
    }

    protected internal override void OnAnimate()
    {
        if (!HasPath || Clock.Delta == 0)
            return;
        if (CurrentLink is not null)
        {
            Hop();
            return;
        }

        if (path.IsOutdated)
            Plan();
        float toGo = RemainingDistance - stoppingDistance;
        pace = toGo <= 0 ? 0 : Maths.Approach(pace, WantedSpeed(), acceleration * Clock.Delta);
        if (brakes)
            pace = Math.Min(pace, MathF.Sqrt(2 * acceleration * Math.Max(0, toGo)));
        // The extra millimetre keeps rounding from leaving it just short of its stopping distance.
        if (pace > 0)
            Walk(Math.Min(pace * Clock.Delta, toGo + 0.001f));
    }

    void Plan()
    {
        Navigation.FindPath(Transform.Position, Destination, path, radius, height);
        (next, leftAt) = (0, Transform.Position);
        if (!HasPath)
            pace = 0;
    }

    void NoticeTeleport()
    {
        if (HasPath && CurrentLink is null && Transform.Position != leftAt)
            Plan();
    }

    /// <summary>It slows for a sharp turn, so that it is not seen to run sideways.</summary>
    float WantedSpeed() =>
        IsStopped ? 0 : turnSpeed == 0 ? speed : speed * Maths.Mix(0.3f, 1, Vector3.Dot(Transform.Forward, heading) + 0.2f);

    void Walk(float distance)
    {
        var position = Transform.Position + Sidestep() * (distance / 2);
        while (distance > 0 && next < path.Corners.Count && path.LinkTo(next) is null)
        {
            var corner = path.Corners[next];
            float gap = (corner - position).Flat.Length();
            if (gap > 0.01f)
                heading = (corner - position).Flat / gap;
            position = gap <= distance ? corner : Vector3.Lerp(position, corner, distance / gap);
            next += gap <= distance ? 1 : 0;
            distance -= gap;
        }
        MoveTo(OnGround(position));

        if (next < path.Corners.Count && path.LinkTo(next) is { } link)
        {
            (CurrentLink, hopped) = (link, 0);
            LinkReached.Invoke();
        }
    }

    void Hop()
    {
        if (IsStopped)
            return;
        Vector3 from = path.Corners[next - 1], to = path.Corners[next];
        heading = (to - from).Flat.Normalized;
        hopped += Math.Max(speed, 2) * Clock.Delta / Vector3.Distance(from, to);
        MoveTo(Vector3.Mix(from, to, hopped) + Vector3.Up * (4 * HopHeight * hopped * (1 - hopped)));
        if (hopped >= 1)
            CompleteLink();
    }

    void MoveTo(Vector3 position)
    {
        Transform.Position = position;
        leftAt = Transform.Position;
        if (turnSpeed > 0 && heading != Vector3.Zero)
            Transform.Rotation = Transform.Rotation.Approach(Quaternion.Facing(heading), turnSpeed * Clock.Delta);
    }

    /// <summary>The direction, square to the path, away from an agent that is in the way; zero if there is no room.</summary>
    Vector3 Sidestep()
    {
        Vector3 position = Transform.Position, right = Vector3.Cross(Vector3.Up, heading);
        foreach (var other in Navigation.Agents)
        {
            var offset = other.Transform.Position - position;
            float room = 3 * (radius + other.radius);
            if (other == this || !avoidsOthers || !other.avoidsOthers || offset.Length() > room || RemainingDistance < room
                || Vector3.Dot(offset, heading) < -radius || MathF.Abs(Vector3.Dot(offset, right)) > radius + other.radius)
                continue;

            var away = Vector3.Dot(offset, right) > 0.01f ? -right : right;
            if (Navigation.NearestPoint(position + away * WalkGrid.CellSize, 0.05f, radius, height) is not null)
                return away;
        }
        return Vector3.Zero;
    }

    /// <summary>The grid knows a floor's height only roughly.</summary>
    static Vector3 OnGround(Vector3 position) =>
        Physics.Raycast(position + Vector3.Up * WalkGrid.StepHeight, Vector3.Down, out var hit, 2 * WalkGrid.StepHeight)
        && hit.Collider.Placed!.IsScenery
            ? hit.Point
            : position;
}
