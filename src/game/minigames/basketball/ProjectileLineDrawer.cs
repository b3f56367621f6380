namespace LastBell.Game;

/// <summary>Draws the arc of a throw while the first touch drags, from where it began; the line clears on release.</summary>
public sealed class ProjectileLineDrawer : Component
{
    public required Transform startPoint;
    public float launchForceMultiplier = 10;
    public int resolution = 30;
    public LineRenderer lineRenderer = null!;
    public Vector2 dragStartPos;
    public bool isDragging;

    Vector3[] points = [];

    protected override void OnStart()
    {
        lineRenderer = Get<LineRenderer>();
        points = new Vector3[resolution];
    }

    /// <summary>A drag cannot end out of sight, so the line goes with its object.</summary>
    protected override void OnDisable()
    {
        isDragging = false;
        lineRenderer?.points.Clear();
    }

    protected override void OnFrame()
    {
        if (Input.Touches is not [var touch, ..])
            return;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                (isDragging, dragStartPos) = (true, touch.Position);
                break;
            case TouchPhase.Moved when isDragging:
                var drag = touch.Position - dragStartPos;
                var velocity = new Vector3(drag.X, 0, drag.Y).Normalized * (drag.Length() / 100) * launchForceMultiplier;
                DrawArc(velocity);
                break;
            case TouchPhase.Ended:
                isDragging = false;
                lineRenderer.points.Clear();
                break;
        }
    }

    /// <summary>Each drag draws its arc afresh, so a line cleared by the last release comes back with the next.</summary>
    void DrawArc(Vector3 velocity)
    {
        int count = resolution;
        for (int i = 0; i < resolution; i++)
        {
            float t = 0.1f * i;
            var point = startPoint.Position + velocity * t + 0.5f * Physics.Gravity * t * t;
            points[i] = point with { Y = MathF.Max(0, point.Y) };
            if (i > 0 && point.Y <= 0)
            {
                count = i + 1;
                break;
            }
        }
        lineRenderer.SetPoints(points.AsSpan(0, count));
    }
}
