namespace LastBell.Engine;

public enum PathStatus
{
    /// <summary>There is no floor at the start or at the destination.</summary>
    None,

    /// <summary>The destination cannot be reached; the path ends as near to it as it can.</summary>
    Partial,

    Complete,
}

/// <summary>A way over the floor. Keep one and have it filled again and again: that allocates nothing.</summary>
public sealed class NavigationPath
{
    readonly List<Vector3> corners = [];
    readonly List<NavigationLink?> links = [];

    public PathStatus Status { get; internal set; }

    /// <summary>From the start to the end, both included; empty without a path.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    public float Length => LengthFrom(0);

    /// <summary>What the path was found for, when, and on which <see cref="WalkGrid.Version"/>.</summary>
    internal (Vector3 To, float Time, int Version) Request { get; set; }

    /// <summary>The shortest it has been as its start moved.</summary>
    internal float LeastLength { get; set; }

    /// <summary>
    /// The scenery has changed. That is overlooked for a moment, or a swinging door would mean a search on every frame.
    /// </summary>
    internal bool IsOutdated => Request.Version != Navigation.Finder.Grid.Version && Clock.Time - Request.Time > 0.3f;

    /// <summary>The link that leads to a corner from the one before, if that stretch is not walked.</summary>
    public NavigationLink? LinkTo(int corner) => links[corner];

    public float LengthFrom(int corner)
    {
        float length = 0;
        for (int i = corner + 1; i < corners.Count; i++)
            length += Vector3.Distance(corners[i - 1], corners[i]);
        return length;
    }

    public void Clear()
    {
        Status = PathStatus.None;
        corners.Clear();
        links.Clear();
    }

    internal void Add(Vector3 corner, NavigationLink? link = null)
    {
        corners.Add(corner);
        links.Add(link);
    }

    /// <summary>Replaces the corners before <paramref name="next"/> with a new start.</summary>
    internal void StartAt(Vector3 start, int next)
    {
        corners.RemoveRange(0, next - 1);
        links.RemoveRange(0, next - 1);
        corners[0] = start;
        LeastLength = Math.Min(LeastLength, Length);
    }
}
