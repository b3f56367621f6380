namespace LastBell.Content;

/// <summary>
/// One side of a room, measured along it from its west or south end, up from the floor and inward from its face.
/// </summary>
sealed class Wall(Room room, Side side)
{
    /// <summary>Each of two neighbours owns this much of the wall between them.</summary>
    public const float Half = Site.WallThickness / 2;

    public Room Room => room;
    public Side Side => side;
    public float Length => side.RunsAlongX ? room.Width : room.Depth;
    public Vector3 Inward => -side.Direction;
    public Vector3 Run => side.RunsAlongX ? Vector3.Right : Vector3.Forward;

    /// <summary>The whole side, corners included.</summary>
    public Rect Extent => new(-Half, 0, Length + 2 * Half, room.Height);

    /// <summary>The walls that stand back to back with this one.</summary>
    public IEnumerable<Wall> Neighbours =>
        from other in room.Site.Rooms
        let wall = other.WallOn(side.Opposite)
        where IsInLineWith(wall) && Seen(wall, wall.Extent) is var span && span.X < Length - Half && span.Max.X > Half
        select wall;

    /// <summary>The openings through this wall, whichever room asked for them.</summary>
    public IEnumerable<(Opening Opening, Rect Hole)> Openings =>
        from opening in room.Site.Openings
        let wall = opening.Room.WallOn(opening.Side)
        where wall == this || opening.Side == side.Opposite && IsInLineWith(wall)
        let hole = Seen(wall, new Rect(opening.Along - opening.Width / 2, opening.Sill, opening.Width, opening.Height))
        where hole.Overlaps(Extent)
        select (opening, hole);

    /// <summary>In the room's space.</summary>
    public Vector3 Point(float along, float y, float inset = 0) =>
        Vector3.Max(side.Direction, Vector3.Zero) * new Vector3(room.Width, 0, room.Depth) + Run * along + Vector3.Up * y +
        Inward * inset;

    /// <summary>The box that stands on a patch of the wall between two insets.</summary>
    public Bounds Slab(Rect patch, float from, float to) =>
        Bounds.Empty.Including(Point(patch.X, patch.Y, from)).Including(Point(patch.Max.X, patch.Max.Y, to));

    /// <summary>A patch of a parallel wall in this wall's measures.</summary>
    public Rect Seen(Wall other, Rect patch)
    {
        var shift = other.Room.Origin - room.Origin;
        return patch with { X = patch.X + Vector3.Dot(shift, Run), Y = patch.Y + shift.Y };
    }

    public Room? Behind(float along, float y) =>
        Neighbours.FirstOrDefault(wall => Seen(wall, wall.Extent).Contains(new(along, y)))?.Room;

    bool IsInLineWith(Wall other) =>
        MathF.Abs(Vector3.Dot(other.Room.Origin + other.Point(0, 0, -Half) - room.Origin - Point(0, 0, -Half), Inward)) < 0.01f;
}
