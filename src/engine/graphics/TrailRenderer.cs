using System.Runtime.InteropServices;

namespace LastBell.Engine;

/// <summary>A ribbon that starts at its object and follows the way it came.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    /// <summary>Seconds that a stretch of trail lasts.</summary>
    public float seconds = 0.4f;

    /// <summary>Metres between points.</summary>
    public float spacing = 0.08f;

    /// <summary>When off, what has been laid fades and nothing is added.</summary>
    public bool emitting = true;

    readonly List<Vector3> points = [];
    readonly List<float> times = [];

    public TrailRenderer() => (taper, endColor) = (0.2f, Color.White.WithAlpha(0));

    public void Clear()
    {
        points.Clear();
        times.Clear();
    }

    internal override void Draw(DrawList list) => DrawThrough(CollectionsMarshal.AsSpan(points), list);

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected internal override void OnCameras()
    {
        if (Graphics.Device is null)
            return;
        while (times.Count > 0 && Clock.Time - times[^1] > seconds)
        {
            points.RemoveAt(points.Count - 1);
            times.RemoveAt(times.Count - 1);
        }
        if (!emitting)
            return;

        // The first point stays with the object until it is far enough from the second to be left behind.
        if (points.Count < 2 || Vector3.Distance(points[0], points[1]) >= spacing)
        {
            points.Insert(0, default);
            times.Insert(0, 0);
        }
        (points[0], times[0]) = (Transform.Position, Clock.Time);
    }
}
