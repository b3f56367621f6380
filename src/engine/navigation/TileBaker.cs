/*
 * Turns the colliders over one tile into stacks of cells, one stack per grid square, highest floor
 * first and linked downwards through Below. Bake has Fill record the heights that each piece of
 * scenery occupies over each square, then FloorsOf reads each column from the bottom up. The
 * columns are shared scratch space and must be empty before the next bake, so bakes cannot
 * overlap. Recycle supplies the spares that Bake and NewCell use before allocating.
 */
using static LastBell.Engine.WalkGrid;

namespace LastBell.Engine;

/// <summary>Finds the floors in a tile: the tops of the scenery that are flat enough and have room above them.</summary>
sealed class TileBaker(ColliderIndex colliders)
{
    /// <summary>
    /// Metres. Sky bounds the heights searched, above and below zero, and is also the headroom of a
    /// floor with nothing over it.
    /// </summary>
    const float LeastHeadroom = 1.2f, Sky = 500;

    /// <summary>The upward part of the normal of the steepest floor, a little over 45 degrees.</summary>
    const float LeastFlatness = 0.7f;

    /// <summary>A solid fills every square that it reaches into, so that no thin wall slips between two.</summary>
    const float Reach = CellSize * 0.495f;

    readonly List<Filled>[] columns = [.. Enumerable.Range(0, TileSide * TileSide).Select(_ => new List<Filled>())];

    // Scenery that moves all the time, such as chairs that turn, has its tiles baked again and again.
    readonly Stack<Cell?[]> spareTiles = [];
    readonly Stack<Cell> spareCells = [];

    public Cell?[] Bake(int firstX, int firstZ)
    {
        Vector3 corner = new(firstX * CellSize, -Sky, firstZ * CellSize);
        Vector3 size = new(TileSide * CellSize, 2 * Sky, TileSide * CellSize);
        foreach (var piece in colliders.Within(new(corner, corner + size)))
        {
            if (piece.Owner.IsScenery)
                Fill(piece, firstX, firstZ);
        }

        // A spare still holds its old cells, but the loop overwrites every slot, with null where a
        // square has no floor.
        var cells = spareTiles.TryPop(out var spare) ? spare : new Cell?[columns.Length];
        for (int i = 0; i < columns.Length; i++)
        {
            cells[i] = FloorsOf(columns[i], firstX + i % TileSide, firstZ + i / TileSide);
            columns[i].Clear();
        }
        return cells;
    }

    /// <summary>Takes back a tile that is no longer used, cells and all.</summary>
    public void Recycle(Cell?[] tile)
    {
        // The caller must have let go of these cells, because NewCell hands them out again with
        // new contents.
        foreach (var top in tile)
        {
            for (var cell = top; cell is not null; cell = cell.Below)
                spareCells.Push(cell);
        }
        spareTiles.Push(tile);
    }

    Cell NewCell(int x, int z, float y, float headroom, Cell? below) =>
        (spareCells.TryPop(out var spare) ? spare : new()).Become(x, z, y, headroom, below);

    Cell? FloorsOf(List<Filled> column, int x, int z)
    {
        // With ground at 0, a table top from 0.7 to 0.75 and a ceiling from 2.5, the ground gets
        // no cell, as 0.7 is under LeastHeadroom, and the table gets one with 1.75 of headroom.
        column.Sort(static (a, b) => a.Bottom.CompareTo(b.Bottom));
        Cell? highest = null;
        float top = float.MinValue;
        bool isFloor = false;
        foreach (var filled in column)
        {
            if (isFloor && filled.Bottom - top >= LeastHeadroom)
                highest = NewCell(x, z, top, filled.Bottom - top, highest);
            // The steep side of a step does not spoil the tread beside it.
            if (MathF.Abs(filled.Top - top) < 0.05f)
                isFloor |= filled.IsFloor;
            else if (filled.Top > top)
                isFloor = filled.IsFloor;
            // A low piece inside a taller one must not bring the top down.
            top = Math.Max(top, filled.Top);
        }
        return isFloor ? NewCell(x, z, top, Sky, highest) : highest;
    }

    static Filled? ThroughBox(in Convex box, ReadOnlySpan<Vector3> axes, Vector3 at)
    {
        float bottom = -Sky, top = Sky, flatness = 0;
        for (int i = 0; i < axes.Length; i++)
        {
            var axis = axes[i];
            float half = box.Half[i] + box.Radius + Reach * (MathF.Abs(axis.X) + MathF.Abs(axis.Z));
            float offset = Vector3.Dot(at - box.Center, axis);
            // A level axis sets no limit on height: the upright line is either outside this pair
            // of sides or between them all the way. Skipping it also avoids dividing by almost
            // zero.
            if (MathF.Abs(axis.Y) < 1e-4f)
            {
                if (MathF.Abs(offset) > half)
                    return null;
                continue;
            }

            // Relies on a height of 0 in the given point. For a level box centred at height 1 with
            // half height 0.5, offset is -1, middle 1 and extent 0.5, so it fills 0.5 to 1.5.
            float middle = -offset / axis.Y, extent = half / MathF.Abs(axis.Y);
            bottom = Math.Max(bottom, middle - extent);
            if (middle + extent < top)
                (top, flatness) = (middle + extent, MathF.Abs(axis.Y));
        }
        return bottom <= top ? new(bottom, top, flatness >= LeastFlatness && !box.IsRound) : null;
    }

    static Filled? ThroughTriangle(Piece piece, Vector3 at)
    {
        var (triangle, (low, high)) = (piece.Shape, piece.Bounds);
        var normal = Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A).Normalized;
        var near = Nearness.Between(new(at with { Y = low.Y - 1 }, at with { Y = high.Y + 1 }), triangle);
        if (near.Offset.Length() > Reach * MathF.Sqrt(2))
            return null;
        // A flat triangle is a sheet without thickness; facing down it is no floor, but still
        // limits the headroom below. A steep one, or one without area, whose normal is zero,
        // blocks its whole height.
        return MathF.Abs(normal.Y) >= LeastFlatness ? new(near.Point.Y, near.Point.Y, normal.Y > 0) : new(low.Y, high.Y, false);
    }

    void Fill(Piece piece, int firstX, int firstZ)
    {
        var (shape, (min, max)) = (piece.Shape, piece.Bounds);
        ReadOnlySpan<Vector3> axes =
            [shape.Rotation * Vector3.Right, shape.Rotation * Vector3.Up, shape.Rotation * Vector3.Forward];
        int lastX = Math.Min(IndexOf(max.X), firstX + TileSide - 1), lastZ = Math.Min(IndexOf(max.Z), firstZ + TileSide - 1);
        for (int z = Math.Max(IndexOf(min.Z), firstZ); z <= lastZ; z++)
        {
            for (int x = Math.Max(IndexOf(min.X), firstX); x <= lastX; x++)
            {
                var at = new Vector3(x + 0.5f, 0, z + 0.5f) * CellSize;
                // Widening by Reach lifts a slanted top, by Reach itself at 45 degrees, so it is
                // capped at the piece's highest point.
                if ((shape.IsTriangle ? ThroughTriangle(piece, at) : ThroughBox(shape, axes, at)) is { } filled)
                    columns[(z - firstZ) * TileSide + x - firstX].Add(filled with { Top = Math.Min(filled.Top, max.Y) });
            }
        }
    }

    readonly record struct Filled(float Bottom, float Top, bool IsFloor);
}
