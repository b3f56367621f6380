namespace LastBell.Engine;

/// <summary>Searches the grid with A* and pulls the cells it finds into a few straight stretches.</summary>
sealed class PathFinder(WalkGrid grid)
{
    /// <summary>How far from a floor the ends of a path may be.</summary>
    public const float SnapReach = 3;

    /// <summary>What a metre beside a wall costs, so that paths keep their distance where there is room.</summary>
    const float CrampedCost = 1.6f;

    /// <summary>Breaks the ties between equally good cells, of which an open room is full.</summary>
    const float Eagerness = 1.05f;

    /// <summary>
    /// Cells. A floor smaller than this with no way on or off, a table top say, is not worth searching a level for.
    /// </summary>
    const int LargestIsland = 300;

    readonly PriorityQueue<Cell, float> open = new();
    readonly List<(Cell From, Cell To, NavigationLink Link)> jumps = [];
    readonly List<Cell> cells = [];
    int mark;
    Walker walker;

    public WalkGrid Grid => grid;
    public List<NavigationLink> Links { get; } = [];

    public void Find(Vector3 from, Vector3 to, Walker size, NavigationPath path)
    {
        grid.Refresh();
        path.Clear();
        (walker, mark) = (size, mark + 1);
        if (grid.Nearest(from, SnapReach, walker) is not { } start || grid.Nearest(to, SnapReach, walker) is not { } wanted)
            return;

        PlaceLinks();
        var goal = wanted;
        while (IsIsland(goal, start) && grid.Nearest(to, SnapReach, walker, islandMark: mark) is { } beside)
            goal = beside;

        var end = Search(start, goal);
        path.Status = end == wanted ? PathStatus.Complete : PathStatus.Partial;
        cells.Clear();
        for (var cell = end; cell is not null; cell = cell.CameFrom)
            cells.Add(cell);
        cells.Reverse();
        Straighten(start.ClosestPoint(from), end.ClosestPoint(to), path);
    }

    static float Estimate(Cell from, Cell to)
    {
        int across = Math.Abs(from.X - to.X), along = Math.Abs(from.Z - to.Z);
        return (Math.Max(across, along) + 0.4142f * Math.Min(across, along)) * WalkGrid.CellSize + MathF.Abs(from.Y - to.Y);
    }

    void PlaceLinks()
    {
        const float LinkReach = 1.5f;
        jumps.Clear();
        foreach (var link in Links)
        {
            if (grid.Nearest(link.WorldStart, LinkReach, walker) is not { } a
                || grid.Nearest(link.WorldEnd, LinkReach, walker) is not { } b)
                continue;
            a.LinkMark = b.LinkMark = mark;
            jumps.Add((a, b, link));
            if (link.isTwoWay)
                jumps.Add((b, a, link));
        }
    }

    bool IsIsland(Cell first, Cell start)
    {
        cells.Clear();
        cells.Add(first);
        first.IslandMark = mark;
        for (int i = 0; i < cells.Count; i++)
        {
            if (cells[i] == start || cells[i].LinkMark == mark || i > LargestIsland)
                return false;
            foreach (var (dx, dz) in WalkGrid.Directions)
            {
                if (Step(cells[i], dx, dz) is { } next && next.IslandMark != mark)
                {
                    next.IslandMark = mark;
                    cells.Add(next);
                }
            }
        }
        return true;
    }

    /// <summary>The goal if it can be reached, or else the reachable cell nearest to it.</summary>
    Cell Search(Cell start, Cell goal)
    {
        var (best, least) = (start, float.MaxValue);
        open.Clear();
        Offer(start, null, null, 0, goal);
        while (best != goal && open.TryDequeue(out var cell, out _))
        {
            if (cell.DoneMark == mark)
                continue;
            cell.DoneMark = mark;
            if (Estimate(cell, goal) is var estimate && estimate < least)
                (best, least) = (cell, estimate);

            foreach (var (dx, dz) in WalkGrid.Directions)
            {
                if (Step(cell, dx, dz) is not { } next || next.DoneMark == mark)
                    continue;
                float cost = Estimate(cell, next) * (grid.Rings(next) < WalkGrid.MostRings ? CrampedCost : 1);
                Offer(next, cell, null, cell.Cost + cost, goal);
            }
            for (int i = 0; cell.LinkMark == mark && i < jumps.Count; i++)
            {
                if (jumps[i] is var (from, to, link) && from == cell && to.DoneMark != mark)
                    Offer(to, cell, link, cell.Cost + Estimate(cell, to), goal);
            }
        }
        return best;
    }

    Cell? Step(Cell cell, int dx, int dz)
    {
        bool cutsCorner = walker.Rings == 0 && (grid.Neighbour(cell, dx, 0) is null || grid.Neighbour(cell, 0, dz) is null);
        return !cutsCorner && grid.Neighbour(cell, dx, dz) is { } next && grid.Fits(next, walker) ? next : null;
    }

    void Offer(Cell cell, Cell? from, NavigationLink? link, float cost, Cell goal)
    {
        if (cell.SeenMark == mark && cell.Cost <= cost)
            return;
        (cell.SeenMark, cell.Cost, cell.CameFrom, cell.CameBy) = (mark, cost, from, link);
        open.Enqueue(cell, cost + Estimate(cell, goal) * Eagerness);
    }

    void Straighten(Vector3 start, Vector3 end, NavigationPath path)
    {
        path.Add(start);
        for (int corner = 0; corner < cells.Count - 1;)
        {
            var link = cells[corner + 1].CameBy;
            corner = link is null ? FurthestInSight(corner, path.Corners[^1], end) : corner + 1;
            path.Add(PointOf(corner, end), link);
        }
        if (cells.Count == 1)
            path.Add(end);
    }

    /// <summary>A short cut has to be as roomy as the tightest spot on the stretch that it replaces.</summary>
    int FurthestInSight(int corner, Vector3 from, Vector3 end)
    {
        const int Patience = 8;
        int furthest = corner + 1, rings = grid.Rings(cells[corner]);
        for (int i = corner + 1; i < cells.Count && cells[i].CameBy is null && i - furthest < Patience; i++)
        {
            rings = Math.Min(rings, grid.Rings(cells[i]));
            if (grid.IsClear(cells[corner], from, PointOf(i, end), walker with { Rings = rings }))
                furthest = i;
        }
        return furthest;
    }

    Vector3 PointOf(int cell, Vector3 end) => cell == cells.Count - 1 ? end : cells[cell].Center;
}
