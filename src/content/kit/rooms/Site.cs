namespace LastBell.Content;

/// <summary>
/// A plan of rooms and yards. Lay it out, reserve what the level needs, then call <see cref="Finish"/> to furnish and build it.
/// The parent has to stand unturned at the world's origin.
/// </summary>
public sealed class Site(SceneObject? parent = null)
{
    /// <summary>The gap between the floors of two rooms that adjoin.</summary>
    public const float WallThickness = 0.4f;

    readonly List<Room> rooms = [];
    readonly List<Opening> openings = [];

    public SceneObject Root { get; } = new("Site", parent?.Transform) { IsStatic = true };
    public IReadOnlyList<Room> Rooms => rooms;
    public IReadOnlyList<Opening> Openings => openings;

    /// <summary>The height of the land around.</summary>
    public float GroundLevel { get; set; }

    /// <summary>The x-z rectangle round every room.</summary>
    public Rect Area
    {
        get
        {
            var min = rooms.Select(room => room.Area.Min).Aggregate(Vector2.Min);
            return new Rect(min, rooms.Select(room => room.Area.Max).Aggregate(Vector2.Max) - min);
        }
    }

    /// <summary>
    /// A room with its south-west corner at <paramref name="at"/>; its size is west to east, then south to north.
    /// </summary>
    public Room Room(Wing wing, (double Width, double Depth) size, Vector3 at = default, double height =
        Content.Room.UsualHeight) =>
        Add(new Room(this, wing, at, size, height, isOutdoors: false));

    public Room Yard(Wing wing, (double Width, double Depth) size, Vector3 at = default) =>
        Add(new Room(this, wing, at, size, Content.Room.SkyHeight, isOutdoors: true));

    /// <summary>The highest room that holds a point, or none.</summary>
    public Room? RoomAt(Vector3 point) =>
        rooms.Where(room => room.Area.GrownBy(Wall.Half).Contains(point.XZ) && point.Y > room.Origin.Y - 0.5f)
            .MaxBy(room => room.Origin.Y);

    public void Finish()
    {
        foreach (var opening in openings.Where(opening => opening.Kind != OpeningKind.Window && opening.Beyond is null).ToList())
            AddPorch(opening);
        foreach (var room in rooms)
            room.AddStepsToOpenings();

        // Rooms go first, since they add windows that the yards have to keep clear of.
        foreach (var room in rooms.OrderBy(room => room.IsOutdoors))
            room.Furnish();
        foreach (var room in rooms)
            room.Build();
        foreach (var opening in openings)
            Frames.Build(opening);
        AddChambers();
        if (rooms.Exists(room => room.IsOutdoors || !room.HasCeiling) ||
            openings.Exists(opening => opening.Kind == OpeningKind.Window))
            Grounds.Build(this);
    }

    internal Opening Add(Opening opening)
    {
        openings.Add(opening);
        return opening;
    }

    Room Add(Room room)
    {
        if (rooms.Find(other => Clash(room, other)) is { } taken)
            throw new InvalidOperationException($"{room} overlaps {taken}; rooms stand {WallThickness} m apart.");
        rooms.Add(room);
        return room;
    }

    /// <summary>Tells the renderer which rooms can be seen from which.</summary>
    void AddChambers()
    {
        var chambers = rooms.Where(room => room.IsSealed).ToDictionary(room => room, room =>
            room.Root.StaticChild("Chamber", GameLayers.Overhead).Add(new Chamber { bounds = room.Interior }));
        foreach (var (room, chamber) in chambers)
        {
            chamber.apertures.AddRange(
                from wall in Enum.GetValues<Side>().Select(room.WallOn)
                from each in wall.Openings
                let hole = wall.Slab(each.Hole, -Wall.Half, -Wall.Half).Transformed(room.Root.Transform.LocalToWorld)
                let other = each.Opening.Room == room ? each.Opening.Beyond : each.Opening.Room
                select new Aperture(hole, wall.Side.Direction, other is null ? null : chambers.GetValueOrDefault(other)));
        }
    }

    static bool Clash(Room a, Room b)
    {
        var (lower, upper) = a.Origin.Y <= b.Origin.Y ? (a, b) : (b, a);
        return a.Area.GrownBy(WallThickness - 0.01f).Overlaps(b.Area) && upper.Origin.Y < lower.Origin.Y + lower.Height;
    }

    /// <summary>A way out leads to a small hedged yard, so that nobody walks off the edge of the level.</summary>
    void AddPorch(Opening opening)
    {
        foreach (var (margin, depth) in new[] { (3, 7), (1, 5), (0.3, 2) })
        {
            double width = opening.Width + 2 * margin;
            var size = opening.Side.RunsAlongX ? (width, depth) : ((double)depth, width);
            var corner = opening.Room.CornerBeyond(opening.Side, size, opening.Along - width / 2, rise: 0);
            if (rooms.Exists(room => room.Area.GrownBy(WallThickness - 0.01f)
                .Overlaps(new(corner.XZ, new((float)size.Item1, (float)size.Item2)))))
                continue;
            Yard(opening.Room.Wing, size, corner).Named("Porch").FencedWith(Fence.Hedge).DressedAs(Dressing.Porch);
            return;
        }
        throw new InvalidOperationException($"The {opening.Kind} on the {opening.Side} side of {opening.Room} leads nowhere.");
    }
}
