namespace LastBell.Engine;

/// <summary>
/// Ways over the floors of the scenery as it stands now (see <see cref="NavigationRole"/>): up steps of 0.35 m and slopes of
/// 45 degrees, and across each <see cref="NavigationLink"/>. With the default radius a gap of 1 m is always wide enough.
/// </summary>
public static class Navigation
{
    public const float DefaultRadius = 0.35f, DefaultHeight = 1.5f;

    /// <summary>Metres that a start may stray from its path before there may well be a better one.</summary>
    const float LongestDetour = 2;

    static readonly PerGame<PathFinder> finder = new(() => new(new(Physics.World.Colliders)));
    static readonly PerGame<List<NavigationAgent>> agents = new(() => []);

    internal static PathFinder Finder => finder.Value;
    internal static List<NavigationAgent> Agents => agents.Value;

    /// <summary>Fills in a path between the floor points nearest to two places, and tells whether it is complete.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavigationPath path, float radius = DefaultRadius,
        float height = DefaultHeight)
    {
        Finder.Find(from, to, Walker.Of(radius, height), path);
        (path.Request, path.LeastLength) = ((to, Clock.Time, Finder.Grid.Version), path.Length);
        return path.Status == PathStatus.Complete;
    }

    /// <summary>
    /// As <see cref="FindPath"/>, for asking on every frame from a moving start: a path to the same place is only joined
    /// up with the new start for as long as that will do.
    /// </summary>
    public static bool UpdatePath(Vector3 from, Vector3 to, NavigationPath path, float radius = DefaultRadius,
        float height = DefaultHeight)
    {
        var walker = Walker.Of(radius, height);
        if (NearestCell(from, PathFinder.SnapReach, walker) is { } cell
            && path.Request.To == to && !path.IsOutdated && path.Length < path.LeastLength + LongestDetour)
        {
            var start = cell.ClosestPoint(from);
            for (int next = Math.Min(2, path.Corners.Count - 1); next > 0; next--)
            {
                if (path.LinkTo(1) is null && path.LinkTo(next) is null
                    && Finder.Grid.IsClear(cell, start, path.Corners[next], walker))
                {
                    path.StartAt(start, next);
                    return path.Status == PathStatus.Complete;
                }
            }
        }
        return FindPath(from, to, path, radius, height);
    }

    /// <summary>The nearest place with room to stand, if there is one within <paramref name="reach"/>.</summary>
    public static Vector3? NearestPoint(Vector3 point, float reach = 3, float radius = DefaultRadius,
        float height = DefaultHeight) =>
        NearestCell(point, reach, Walker.Of(radius, height))?.ClosestPoint(point);

    static Cell? NearestCell(Vector3 point, float reach, Walker walker)
    {
        Finder.Grid.Refresh();
        return Finder.Grid.Nearest(point, reach, walker);
    }
}
