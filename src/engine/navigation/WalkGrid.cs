namespace LastBell.Engine;

/// <summary>
/// A square of floor. Where there are several storeys, one square of the plan has a cell for each. Cells of a tile that was
/// thrown away are used again for the next tile baked.
/// </summary>
sealed class Cell
{
    public int X { get; private set; }
    public int Z { get; private set; }
    public float Y { get; private set; }
    public float Headroom { get; private set; }
    public Cell? Below { get; private set; }

    /// <summary>Whether one ring, and two rings, of floor surround it; worked out when first asked.</summary>
    public bool? HasRing, HasTwoRings;

    // A search's notes. Each mark holds the number of the search that left it, so nothing needs clearing.
    public int SeenMark, DoneMark, LinkMark, IslandMark;
    public float Cost;
    public Cell? CameFrom;
    public NavigationLink? CameBy;

    /// <summary>Makes this a new cell, with nothing left of what it was.</summary>
    public Cell Become(int x, int z, float y, float headroom, Cell? below)
    {
        (X, Z, Y, Headroom, Below) = (x, z, y, headroom, below);
        (HasRing, HasTwoRings, SeenMark, DoneMark, LinkMark, IslandMark, Cost, CameFrom, CameBy) =
            (null, null, 0, 0, 0, 0, 0, null, null);
        return this;
    }

    public Vector3 Center => new((X + 0.5f) * WalkGrid.CellSize, Y, (Z + 0.5f) * WalkGrid.CellSize);

    public Vector3 ClosestPoint(Vector3 point)
    {
        // The far edges belong to the next cells.
        var corner = new Vector3(X * WalkGrid.CellSize, Y, Z * WalkGrid.CellSize);
        return Vector3.Clamp(point, corner, corner + new Vector3(1, 0, 1) * (WalkGrid.CellSize - 1e-4f));
    }
}

/// <summary>
/// The walkable space. It is baked from the scenery a tile at a time when a search first gets there, and a tile is thrown away
/// when its scenery changes, so loading a level costs nothing and an opened door is open to paths at once.
/// </summary>
sealed class WalkGrid
{
    public const float CellSize = 0.25f, StepHeight = 0.36f;
    public const int TileShift = 4, TileSide = 1 << TileShift, MostRings = 2;

    readonly ColliderIndex colliders;
    readonly TileBaker baker;
    readonly Dictionary<(int X, int Z), Cell?[]> tiles = [];
    (int X, int Z) latestKey;
    Cell?[]? latest;

    public WalkGrid(ColliderIndex colliders)
    {
        (this.colliders, baker) = (colliders, new(colliders));
        colliders.SceneryChanged += Forget;
    }

    public static (int X, int Z)[] Directions { get; } = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (-1, 1), (1, -1), (-1, -1)];

    /// <summary>Goes up whenever something that was baked goes out of date.</summary>
    public int Version { get; private set; }

    public static int IndexOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    /// <summary>Takes in the latest moves. Cells from before it must not be used after it.</summary>
    public void Refresh() => colliders.Refresh();

    /// <summary>The top cell of a square of the plan.</summary>
    public Cell? Column(int x, int z)
    {
        var key = (x >> TileShift, z >> TileShift);
        if (latest is null || key != latestKey)
        {
            if (!tiles.TryGetValue(key, out latest))
                latest = tiles[key] = baker.Bake(key.Item1 << TileShift, key.Item2 << TileShift);
            latestKey = key;
        }
        return latest[(z & (TileSide - 1)) * TileSide + (x & (TileSide - 1))];
    }

    public Cell? Neighbour(Cell cell, int dx, int dz)
    {
        var other = Column(cell.X + dx, cell.Z + dz);
        while (other is not null && MathF.Abs(other.Y - cell.Y) > StepHeight)
            other = other.Below;
        return other;
    }

    /// <summary>How many whole rings of floor surround a cell, up to <see cref="MostRings"/>.</summary>
    public int Rings(Cell cell) => !HasRing(cell) ? 0 : (cell.HasTwoRings ??= IsSurrounded(cell, byRinged: true)) ? 2 : 1;

    public bool Fits(Cell cell, Walker walker) =>
        cell.Headroom >= walker.Height && (walker.Rings == 0 || Rings(cell) >= walker.Rings);

    /// <summary>The nearest cell with room for a walker, leaving out those marked as an island.</summary>
    public Cell? Nearest(Vector3 point, float reach, Walker walker, int islandMark = -1)
    {
        Cell? nearest = null;
        int x = IndexOf(point.X), z = IndexOf(point.Z);
        for (int ring = 0; (ring - 1) * CellSize < reach; ring++)
        {
            for (int dz = -ring; dz <= ring; dz++)
            {
                for (int dx = -ring; dx <= ring; dx += Math.Abs(dz) == ring ? 1 : 2 * ring)
                {
                    for (var cell = Column(x + dx, z + dz); cell is not null; cell = cell.Below)
                    {
                        // A point in the air belongs to the floor beneath it, and one beside a desk not to the desk's top.
                        var offset = point - cell.ClosestPoint(point);
                        float distance = (offset with { Y = offset.Y * (offset.Y < -StepHeight ? 2.5f : 0.4f) }).Length();
                        if (distance < reach && cell.IslandMark != islandMark && Fits(cell, walker))
                            (nearest, reach) = (cell, distance);
                    }
                }
            }
        }
        return nearest;
    }

    /// <summary>
    /// Whether a straight line from a point in one cell stays on floor with room for a walker, and close above it.
    /// </summary>
    public bool IsClear(Cell cell, Vector3 from, Vector3 to, Walker walker)
    {
        const float LargestSag = 0.2f;
        Vector3 span = to - from;
        int endX = IndexOf(to.X), endZ = IndexOf(to.Z), stepX = Math.Sign(endX - cell.X), stepZ = Math.Sign(endZ - cell.Z);
        while (cell.X != endX || cell.Z != endZ)
        {
            float crossX = cell.X == endX ? float.MaxValue : ((cell.X + Math.Max(stepX, 0)) * CellSize - from.X) / span.X;
            float crossZ = cell.Z == endZ ? float.MaxValue : ((cell.Z + Math.Max(stepZ, 0)) * CellSize - from.Z) / span.Z;
            var next = crossX < crossZ ? Neighbour(cell, stepX, 0) : Neighbour(cell, 0, stepZ);
            if (next is null || !Fits(next, walker)
                || MathF.Abs(from.Y + span.Y * Math.Min(crossX, crossZ) - next.Y) > LargestSag)
                return false;
            cell = next;
        }
        return MathF.Abs(cell.Y - to.Y) <= StepHeight;
    }

    bool HasRing(Cell cell) => cell.HasRing ??= IsSurrounded(cell, byRinged: false);

    bool IsSurrounded(Cell cell, bool byRinged)
    {
        foreach (var (dx, dz) in Directions)
        {
            if (Neighbour(cell, dx, dz) is not { } other || (byRinged && !HasRing(other)))
                return false;
        }
        return true;
    }

    void Forget(Bounds changed)
    {
        if (tiles.Count == 0)
            return;

        var (min, max) = changed.GrownBy((MostRings + 1) * CellSize);
        for (int z = IndexOf(min.Z) >> TileShift; z <= IndexOf(max.Z) >> TileShift; z++)
        {
            for (int x = IndexOf(min.X) >> TileShift; x <= IndexOf(max.X) >> TileShift; x++)
            {
                if (!tiles.Remove((x, z), out var tile))
                    continue;
                baker.Recycle(tile);
                Version++;
            }
        }
        latest = null;
    }
}

/// <summary>The room that someone needs, in the grid's terms.</summary>
readonly record struct Walker(int Rings, float Height)
{
    public static Walker Of(float radius, float height) =>
        new(Math.Clamp((int)MathF.Ceiling(radius / WalkGrid.CellSize - 0.5f), 0, WalkGrid.MostRings), height);
}
