namespace LastBell.Content;

/// <summary>
/// A rectangular room or yard of a <see cref="Site"/>. Places on its floor are metres east and north of its south-west corner;
/// places on a wall are metres along it from its west or south end.
/// </summary>
public sealed partial class Room
{
    public const double UsualHeight = 5;

    /// <summary>How high the unseen walls round a yard reach.</summary>
    public const double SkyHeight = 60;

    internal const float RoofThickness = 0.4f;

    readonly Wall[] walls;
    readonly Masonry masonry;

    internal Room(Site site, Wing wing, Vector3 origin, (double Width, double Depth) size, double height, bool isOutdoors)
    {
        (Site, Wing, Origin, IsOutdoors, HasCeiling) = (site, wing, origin, isOutdoors, !isOutdoors);
        (Width, Depth, Height) = ((float)size.Width, (float)size.Depth, (float)height);
        Root = site.Root.StaticChild(isOutdoors ? "Yard" : "Room", at: origin);
        walls = [.. Enum.GetValues<Side>().Select(side => new Wall(this, side))];
        masonry = new Masonry(Root);
        Number = site.Rooms.Count;
    }

    public Site Site { get; }
    public SceneObject Root { get; }
    public string Name => Root.Name;
    public Wing Wing { get; set; }

    /// <summary>Its place in <see cref="Site.Rooms"/>.</summary>
    public int Number { get; }

    /// <summary>The south-west corner of the floor.</summary>
    public Vector3 Origin { get; }

    public float Width { get; }
    public float Depth { get; }
    public float Height { get; }
    public bool IsOutdoors { get; }
    public bool IsRooftop { get; private set; }
    public bool HasCeiling { get; set; }

    /// <summary>When none is chosen, the dressing's or else the wing's.</summary>
    public Covering? Floor { get; set; }

    /// <summary>What stands round a yard wherever no building does.</summary>
    public Fence? Edge { get; set; }

    public Dressing? Dressing { get; private set; }

    /// <summary>The wall that the dressing faces, with the board or the stage; when none is chosen, the clearest.</summary>
    public Side? Front { get; private set; }

    /// <summary>The floor's x-z rectangle in the world.</summary>
    public Rect Area => new(Origin.X, Origin.Z, Width, Depth);

    public Vector3 Center => At(Width / 2, Depth / 2);

    /// <summary>The world position of a place on the floor, or that far above it.</summary>
    public Vector3 At(double x, double z, double y = 0) => Origin + Local((x, z), y);

    public Vector3 At((double X, double Z) place, double y = 0) => Origin + Local(place, y);

    /// <summary>The world position of a place on a wall, or that far in front of it.</summary>
    public Vector3 OnWall(Side side, double along, double y = 0, double inset = 0) =>
        Origin + WallOn(side).Point((float)along, (float)y, (float)inset);

    public Room Named(string name) => With(() => Root.Name = name);
    public Room FlooredWith(Covering floor) => With(() => Floor = floor);
    public Room FencedWith(Fence fence) => With(() => Edge = fence);
    public Room WithoutCeiling() => With(() => HasCeiling = false);

    public Room DressedAs(Dressing dressing, Side? front = null)
    {
        (Dressing, Front) = (dressing, front);
        return Name is "Room" or "Yard" ? Named(dressing.Name) : this;
    }

    /// <summary>A room behind one of the walls, not yet joined by any opening.</summary>
    /// <param name="side">Which wall.</param>
    /// <param name="size">West to east, then south to north.</param>
    /// <param name="offset">Where along the wall the new room begins; by default it is centred.</param>
    /// <param name="rise">How far its floor lies above this one.</param>
    /// <param name="wing">By default this room's.</param>
    /// <param name="height">From its floor to its ceiling.</param>
    public Room Adjoin(Side side, (double Width, double Depth) size, double? offset = null, double rise = 0, Wing? wing = null,
        double height = UsualHeight) => Site.Room(wing ?? Wing, size, CornerBeyond(side, size, offset, rise), height);

    public Room AdjoinYard(Side side, (double Width, double Depth) size, double? offset = null, double rise = 0) =>
        Site.Yard(Wing, size, CornerBeyond(side, size, offset, rise));

    /// <summary>Makes the roof a yard, which can be flown to from the yards and rooftops beside it.</summary>
    public Room Rooftop()
    {
        var roof = Site.Yard(Wing, (Width, Depth), At(0, 0, Height + RoofThickness)).FencedWith(Fence.Parapet)
            .FlooredWith(Covering.Tarmac);
        roof.IsRooftop = true;
        return roof;
    }

    // An opening is centred by default on the stretch shared with the latest neighbour, and its sill is level with the higher
    // floor.
    public Opening Doorway(Side side, double? along = null, double width = DoorModels.Width) =>
        Cut(OpeningKind.Doorway, side, along, width, DoorModels.Height);

    public Opening Arch(Side side, double? along = null, double width = 3.6, double height = 3.6) =>
        Cut(OpeningKind.Arch, side, along, width, height);

    public Opening Gate(Side side, double? along = null, double width = DoorModels.GateWidth) =>
        Cut(OpeningKind.Gate, side, along, width, 3.2);

    public Opening Gap(Side side, double? along = null, double width = 2.6, double height = DoorModels.Height) =>
        Cut(OpeningKind.Gap, side, along, width, height);

    /// <summary>Big enough to walk through upright.</summary>
    public Opening Vent(Side side, double? along = null, double? sill = null, double size = DoorModels.VentSize) =>
        Cut(OpeningKind.Vent, side, along, size, size, sill);

    public Opening Window(Side side, double along, double width = 2.4, double height = 2.2, double sill = 1.5) =>
        Cut(OpeningKind.Window, side, along, width, height, sill);

    /// <summary>
    /// Takes away all the wall or fence shared with a neighbour, for an L-shaped room or one yard of two grounds.
    /// </summary>
    public Opening OpenTo(Room neighbour)
    {
        var (side, shared) = SharedWith(neighbour);
        return Cut(OpeningKind.Open, side, shared.Center.X, shared.Width, shared.Height, shared.Y);
    }

    /// <summary>The wall that this room shares with a neighbour, and the patch of it that lies in both.</summary>
    public (Side Side, Rect Patch) SharedWith(Room neighbour)
    {
        var wall = Array.Find(walls, each => each.Neighbours.Any(other => other.Room == neighbour)) ??
            throw new InvalidOperationException($"{this} does not adjoin {neighbour}.");
        var behind = neighbour.WallOn(wall.Side.Opposite);
        var span = wall.Seen(behind, new Rect(0, 0, behind.Length, neighbour.Height));
        var min = Vector2.Max(span.Min, Vector2.Zero);
        return (wall.Side, new Rect(min, Vector2.Min(span.Max, new Vector2(wall.Length, Height)) - min));
    }

    public Opening Cut(OpeningKind kind, Side side, double? along, double width, double height, double? sill = null)
    {
        var wall = WallOn(side);
        var shared = wall.Neighbours.Select(other => SharedWith(other.Room).Patch).Where(patch => patch.Height > 0)
            .Where(patch => along is null || patch.X <= along && along <= patch.Max.X)
            .LastOrDefault(new Rect(0, 0, wall.Length, Height));
        var hole = new Rect((float)((along ?? shared.Center.X) - width / 2), (float)(sill ?? shared.Y), (float)width,
            (float)height);
        if (hole.X < shared.X - 0.01f || hole.Max.X > shared.Max.X + 0.01f)
        {
            throw new InvalidOperationException(
                $"A {kind} from {hole.X} to {hole.Max.X} does not fit the {side} wall of {this}, " +
                $"between {shared.X} and {shared.Max.X}.");
        }
        return Site.Add(new Opening(kind, this, side, hole));
    }

    public override string ToString() => $"{Name} ({Width} by {Depth} at {Origin})";

    internal Wall WallOn(Side side) => walls[(int)side];

    internal Vector3 CornerBeyond(Side side, (double Width, double Depth) size, double? offset, double rise)
    {
        var (length, reach) = side.RunsAlongX ? size : (size.Depth, size.Width);
        double beyond = Site.WallThickness + (side is Side.South or Side.West ? reach : 0);
        return OnWall(side, offset ?? (WallOn(side).Length - length) / 2, rise, -beyond);
    }

    static Vector3 Local((double X, double Z) place, double y = 0) => new((float)place.X, (float)y, (float)place.Z);

    Room With(Action change)
    {
        change();
        return this;
    }
}
