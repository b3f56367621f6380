namespace LastBell.Game;

/// <summary>A sight cone that draws itself as a fan, cut short wherever something blocks it.</summary>
public sealed class FieldOfViewNew : SightSensor
{
    public required FanRenderer viewMeshFilter;

    /// <summary>Rays to a degree.</summary>
    public float meshResolution = 0.5f;

    /// <summary>How often the angle between two rays is halved to find the edge of an obstacle.</summary>
    public int edgeResolveIterations = 4;

    /// <summary>Metres by which two neighbouring hits must differ to have an edge between them.</summary>
    public float edgeDstThreshold = 0.5f;

    /// <summary>The rim of the fan, in this object's space.</summary>
    public List<Vector3> viewMesh { get; } = [];

    public void FieldOfViewCheck() =>
        canSeePlayer = FindTarget(Transform.Position) is { } way && IsInView(Transform.Position, way, way.Length());

    protected override void OnStart()
    {
        viewMeshFilter.rim = viewMesh;
        Run(KeepLooking());
    }

    protected override void OnLateFrame()
    {
        viewMesh.Clear();
        int stepCount = Math.Max(1, (int)MathF.Round(angle * meshResolution));
        float firstAngle = Transform.Forward.Heading - angle / 2;
        ViewCast previous = default;
        for (int i = 0; i <= stepCount; i++)
        {
            var cast = CastAt(firstAngle + angle / stepCount * i);
            if (i > 0 && (previous.Hit != cast.Hit || (cast.Hit && AreApart(previous, cast))))
                AddEdge(previous, cast);
            AddPoint(cast.Point);
            previous = cast;
        }
    }

    IEnumerable<Wait> KeepLooking()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckInterval);
            FieldOfViewCheck();
        }
    }

    ViewCast CastAt(float degrees)
    {
        var direction = new Vector3(Maths.Sin(degrees), 0, Maths.Cos(degrees));
        return Physics.Raycast(Transform.Position, direction, out var hit, radius, obstructionMask)
            ? new(true, hit.Point, hit.Distance, degrees)
            : new(false, Transform.Position + direction * radius, radius, degrees);
    }

    bool AreApart(ViewCast a, ViewCast b) => MathF.Abs(a.Distance - b.Distance) > edgeDstThreshold;

    void AddEdge(ViewCast low, ViewCast high)
    {
        (float lowAngle, float highAngle) = (low.Angle, high.Angle);
        Vector3? before = null, after = null;
        for (int i = 0; i < edgeResolveIterations; i++)
        {
            var middle = CastAt((lowAngle + highAngle) / 2);
            if (middle.Hit == low.Hit && !AreApart(low, middle))
                (lowAngle, before) = (middle.Angle, middle.Point);
            else
                (highAngle, after) = (middle.Angle, middle.Point);
        }
        AddPoint(before);
        AddPoint(after);
    }

    void AddPoint(Vector3? point)
    {
        if (point is { } found)
            viewMesh.Add(Transform.PointToLocal(found));
    }

    readonly record struct ViewCast(bool Hit, Vector3 Point, float Distance, float Angle);
}
