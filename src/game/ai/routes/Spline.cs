namespace LastBell.Game;

/// <summary>The arc of a jump: a quadratic Bézier curve over three markers.</summary>
public sealed class Spline : Component
{
    public Transform? _start, _middle, _end;

    public Vector3 Start => _start!.Position;
    public Vector3 Middle => _middle!.Position;
    public Vector3 End => _end!.Position;
    public bool IsComplete => _start is not null && _middle is not null && _end is not null;

    public static Vector3 CalculatePosition(float value01, Vector3 startPos, Vector3 endPos, Vector3 midPos) =>
        Vector3.Mix(Vector3.Mix(startPos, midPos, value01), Vector3.Mix(midPos, endPos, value01), value01);

    public Vector3 CalculatePosition(float interpolationAmount01) => CalculatePosition(interpolationAmount01, Start, End, Middle);

    public Vector3 CalculatePositionCustomStart(float interpolationAmount01, Vector3 startPosition) =>
        CalculatePosition(interpolationAmount01, startPosition, End, Middle);

    public Vector3 CalculatePositionCustomEnd(float interpolationAmount01, Vector3 endPosition) =>
        CalculatePosition(interpolationAmount01, Start, endPosition, Middle);

    public void SetPoints(Vector3 startPoint, Vector3 midPointPosition, Vector3 endPoint)
    {
        if (IsComplete)
            (_start!.Position, _middle!.Position, _end!.Position) = (startPoint, midPointPosition, endPoint);
    }

    /// <summary>Carries a jumper from where it stands to the end of the curve, or backwards to its start.</summary>
    public IEnumerable<Wait> Carry(Transform jumper, float seconds, bool backwards)
    {
        var takeOff = jumper.Position;
        for (float elapsed = 0; elapsed < seconds;)
        {
            elapsed += Clock.Delta;
            float done = elapsed / seconds;
            jumper.Position = backwards
                ? CalculatePositionCustomEnd(1 - done, takeOff)
                : CalculatePositionCustomStart(done, takeOff);
            yield return Wait.NextFrame;
        }
    }
}

/// <summary>Lays a link's spline over it while a level is being built.</summary>
public sealed class NavMeshLinkSpline : Component
{
    public required Spline _splineVisualization;
    public required NavigationLink _navMeshLinkData;

    /// <summary>Metres that the middle marker stands above the link.</summary>
    public float _heightOffset = 1;

    /// <summary>How far along the link the middle marker stands, from 0 to 1.</summary>
    public float _placementOffset = 0.5f;

    public void PlaceSpline()
    {
        Vector3 start = _navMeshLinkData.WorldStart, end = _navMeshLinkData.WorldEnd;
        _splineVisualization.SetPoints(start, Vector3.Mix(start, end, _placementOffset) + Vector3.Up * _heightOffset, end);
    }
}
