namespace LastBell.Content;

/// <summary>
/// Furnishes a room of any size, leaving out whatever would be in the way. It sees the room as someone who faces its front:
/// places are metres to the right of the centre line and metres back from the front wall, and yaw 0 faces the front.
/// </summary>
public sealed class Dresser
{
    /// <summary>The gap kept round free-standing furniture, so that it can never shut off part of the floor.</summary>
    const float Gangway = 1.15f;

    const double Stride = 0.25;

    readonly Random random;

    /// <summary>The gangways round what stands clear of the walls.</summary>
    readonly List<Bounds> gangways = [];

    internal Dresser(Room room)
    {
        Room = room;
        random = new Random((int)(room.Origin.X * 31 + room.Origin.Z * 17 + room.Width * 7 + room.Depth));
        Front = room.Front ?? new[] { Side.North, Side.East, Side.West, Side.South }.MaxBy(ClearMiddle);
    }

    public Room Room { get; }
    public Wing Wing => Room.Wing;
    public Side Front { get; }
    public Side Right => Front.Turned(1);
    public Side Back => Front.Opposite;
    public Side Left => Front.Turned(3);
    public Side[] Walls => [Front, Right, Back, Left];
    public double Width => Room.WallOn(Front).Length;
    public double Depth => Room.WallOn(Left).Length;
    public double FloorArea => Width * Depth;

    /// <summary>A number from 0 up to but not including the limit, the same each time the room is built.</summary>
    public int Pick(int limit) => random.Next(limit);

    public Dresser Floor(Covering covering)
    {
        Room.Floor ??= covering;
        return this;
    }

    /// <summary>Stands a prop clear of the walls, if there is room for it.</summary>
    public bool Put(Prop prop, double right, double back, double yaw = 0)
    {
        var place = Place(right, back);
        float turn = Front.Yaw + (float)yaw;
        if (!Room.Fits(prop, place, turn, prop.Solids.Count > 0 ? Gangway : 0))
            return false;
        Room.Put(prop, place, turn);
        if (prop.Solids.Count > 0)
            gangways.Add(prop.SpaceAt(place, turn).GrownBy(Gangway));
        return true;
    }

    /// <summary>As <see cref="Put"/>, searching outward from the place for one that is free.</summary>
    public Dresser Near(Prop prop, double right, double back, double yaw = 0)
    {
        for (int i = 0; i < 90; i++)
        {
            var (sin, cos) = Math.SinCos(i * 2.4);
            if (Put(prop, right + sin * 0.45 * Math.Sqrt(i), back + cos * 0.45 * Math.Sqrt(i), yaw))
                break;
        }
        return this;
    }

    /// <summary>Rows and columns at least that far apart, centred between margins from the walls.</summary>
    public Dresser Grid(Func<int, Prop> prop, (double Across, double Back) pitch,
        (double Sides, double Front, double Back) margin,
        double yaw = 0, int usually = 16)
    {
        // Margins give way in a small room, and a big one takes more than the usual number.
        double squeeze = Math.Min(1, Depth / 10.5);
        margin = (margin.Sides * Math.Min(1, Width / 10.5), margin.Front * squeeze, margin.Back * squeeze);
        double width = Width - 2 * margin.Sides, depth = Depth - margin.Front - margin.Back;
        double atMost = usually * Math.Clamp(FloorArea / 220, 1, 2.2);
        while (((int)(width / pitch.Across) + 1) * ((int)(depth / pitch.Back) + 1) > atMost)
            pitch = (pitch.Across * 1.05, pitch.Back * 1.05);

        int columns = (int)(width / pitch.Across) + 1, rows = (int)(depth / pitch.Back) + 1;
        for (int i = 0; i < columns * rows; i++)
        {
            Put(prop(i + i / columns), (i % columns - (columns - 1) / 2.0) * pitch.Across,
                margin.Front + depth / 2 + (i / columns - (rows - 1) / 2.0) * pitch.Back, yaw);
        }
        return this;
    }

    /// <summary>Does more only where the dressing is asked to.</summary>
    public Dresser If(bool condition, Action<Dresser> more)
    {
        if (condition)
            more(this);
        return this;
    }

    /// <summary>Does more in a room that would otherwise look bare.</summary>
    public Dresser IfLarge(Action<Dresser> more)
    {
        if (Math.Min(Width, Depth) >= 13)
            more(this);
        return this;
    }

    /// <summary>Strews props about, one for every so many square metres.</summary>
    public Dresser Scatter(double areaEach, params Prop[] props)
    {
        for (int placed = 0, tries = 0, wanted = (int)Math.Min(30, FloorArea / areaEach); placed < wanted &&
            tries < 8 * wanted; tries++)
        {
            if (Put(props[placed % props.Length], (random.NextDouble() - 0.5) * (Width - 2), 1 +
                random.NextDouble() * (Depth - 2), Pick(360)))
                placed++;
        }
        return this;
    }

    /// <summary>
    /// Backs a prop on to a wall as near as it can to a share of the way along, or failing that on to another wall.
    /// </summary>
    public Dresser Feature(Prop prop, Side side, double share = 0.5)
    {
        for (int turn = 0; turn < 4; turn++)
        {
            var wall = Room.WallOn(side.Turned(turn));
            for (int i = 0; i < 2 * wall.Length / Stride; i++)
            {
                if (TryAgainst(prop, wall, wall.Length * share + (i + 1) / 2 * Stride * (i % 2 * 2 - 1)))
                    return this;
            }
        }
        return this;
    }

    /// <summary>Fills what is free of some walls with the props in turn, that far apart.</summary>
    public Dresser Line(Side[] sides, double gap, params Prop[] props)
    {
        var uses = new int[props.Length];
        int last = -1;

        // Otherwise whichever prop fits the most gaps would crowd out the rest; with pictures even one repeat shows.
        bool IsDue(int i) => props.Length == 1 || i != last && (props[i].HangsAt == 0 || uses[i] <= uses.Average() + 0.1);

        foreach (var wall in sides.Select(Room.WallOn))
        {
            for (double along = 0.2 + gap / 3; along < wall.Length; along += Stride)
            {
                foreach (int i in Enumerable.Range(0, props.Length).Where(IsDue).OrderBy(i => uses[i]))
                {
                    var prop = props[i];
                    if (!TryAgainst(prop, wall, along + prop.Bounds.Extents.X))
                        continue;
                    uses[last = i]++;
                    along += prop.Bounds.Size.X + gap - Stride + 0.02;
                    break;
                }
            }
        }
        return this;
    }

    /// <summary>The props in turn in the four corners.</summary>
    public Dresser Corners(params Prop[] props)
    {
        for (int i = 0; i < 4; i++)
        {
            var prop = props[i % props.Length];
            var wall = Room.WallOn(i < 2 ? Front : Back);
            double reach = Math.Max(prop.Bounds.Max.X, -prop.Bounds.Min.X) + 0.12;
            TryAgainst(prop, wall, i % 2 == 0 ? reach : wall.Length - reach);
        }
        return this;
    }

    /// <summary>Windows at even spaces wherever these walls have open air behind them.</summary>
    public Dresser Windows(Side[] sides, bool curtains = true, double pitch = 4.4, double sill = 1.5, double height = 2.2)
    {
        const float Span = 2.4f;
        if (Room.IsOutdoors || Room.Origin.Y + sill < Room.Site.GroundLevel || sill + height + 0.7 > Room.Height)
            return this;
        foreach (var wall in sides.Select(Room.WallOn))
        {
            int count = (int)((wall.Length - 0.5) / pitch);
            for (int i = 0; i < count; i++)
            {
                float along = (float)(wall.Length / 2 + (i - (count - 1) / 2.0) * pitch);
                var patch = new Rect(along - Span / 2 - 0.5f, (float)sill, Span + 1, (float)height + 0.3f);
                if (!Room.IsFree(wall.Slab(patch, 0, 0.3f)) || wall.Neighbours.Any(other => Blocks(wall, other, patch)))
                    continue;
                Room.Window(wall.Side, along, Span, height, sill);
                Room.Occupy(wall.Slab(patch, 0, 0.6f));
                if (curtains)
                    Room.Put(Props.Curtains(Wing.Accent, Span, height), wall.Side, along, sill);
            }
        }
        return this;
    }

    /// <summary>Strings of flags, high along the walls.</summary>
    public Dresser Bunting(params Side[] sides) => Frieze(Props.Bunting, sides);

    /// <summary>Repeats a hung prop under the ceiling, stretched to run from corner to corner.</summary>
    public Dresser Frieze(Prop prop, params Side[] sides)
    {
        if (Room.IsOutdoors || Room.Height < 4.5)
            return this;
        float y = Math.Min(Room.Height, 6) - 0.3f;
        foreach (var wall in sides.Select(Room.WallOn))
        {
            int count = Math.Max(1, (int)MathF.Round(wall.Length / prop.Bounds.Size.X));
            float span = wall.Length / count;
            for (int i = 0; i < count; i++)
            {
                if (!Room.IsFree(wall.Slab(new Rect(i * span + 0.1f, y - 0.35f, span - 0.2f, 0.35f), 0, 0.2f)))
                    continue;
                prop.Create(Room.Root, wall.Point((i + 0.5f) * span, y), wall.Side.Opposite.Yaw, isStatic: true)
                    .Transform.LocalScale = new Vector3(span / prop.Bounds.Size.X, 1, 1);
            }
        }
        return this;
    }

    /// <summary>Lays another ground between two corners.</summary>
    public Dresser Lay(Covering covering, (double Right, double Back) from, (double Right, double Back) to)
    {
        Vector3 a = Place(from.Right, from.Back), b = Place(to.Right, to.Back);
        Room.Lay(covering, (a.X, a.Z), (b.X, b.Z));
        return this;
    }

    /// <summary>A clear path from the front to the back.</summary>
    public Dresser Aisle(Covering covering, double width)
    {
        Vector3 a = Place(-width / 2, 0), b = Place(width / 2, Depth);
        Room.ReserveArea((a.X, a.Z), (b.X, b.Z));
        return Lay(covering, (-width / 2, 0), (width / 2, Depth));
    }

    /// <summary>Lays a path that long inward from every way in.</summary>
    public Dresser Paths(Covering covering, double length)
    {
        foreach (var wall in Walls.Select(Room.WallOn))
        {
            foreach (var (_, hole) in wall.Openings.Where(each => each.Opening.Kind != OpeningKind.Window))
            {
                var path = wall.Slab(hole.GrownBy(0.3f), -Wall.Half, (float)length);
                Room.Lay(covering, (path.Min.X, path.Min.Z), (path.Max.X, path.Max.Z));
            }
        }
        return this;
    }

    Vector3 Place(double right, double back) =>
        Room.WallOn(Front).Point((float)Width / 2, 0, (float)back) + Right.Direction * (float)right;

    /// <summary>A window may look on to a yard only if all of it does, and from above that yard's ground.</summary>
    static bool Blocks(Wall wall, Wall other, Rect patch) => wall.Seen(other, other.Extent) is var span && (other.Room.IsOutdoors
        ? (span with { Y = -100, Height = 200 }).Overlaps(patch) &&
            !(span.GrownBy(-0.2f).Contains(patch.Min) && span.GrownBy(-0.2f).Contains(patch.Max))
            && !other.Room.IsRooftop
        : span.Overlaps(patch));

    bool TryAgainst(Prop prop, Wall wall, double along)
    {
        var place = Room.Against(prop, wall.Side, along);
        float yaw = wall.Side.Opposite.Yaw, half = prop.Bounds.Extents.X;
        bool IsBuiltAt(double at) => wall.Behind((float)at, prop.HangsAt + prop.Bounds.Max.Y) is { IsOutdoors: false };
        if (Room.IsOutdoors && prop.HangsAt > 0 && !(IsBuiltAt(along - half) && IsBuiltAt(along + half)))
            return false;
        if (along < half || along > wall.Length - half || !Room.Fits(prop, place, yaw))
            return false;
        if (prop.Solids.Count > 0 && gangways.Exists(prop.SpaceAt(place, yaw).Overlaps))
            return false;
        Room.Put(prop, place, yaw);
        return true;
    }

    /// <summary>How many metres, up to six, are free in the middle of a wall.</summary>
    int ClearMiddle(Side side)
    {
        var wall = Room.WallOn(side);
        return Enumerable.Range(1, 6).Count(width =>
            width < wall.Length && Room.IsFree(wall.Slab(new Rect((wall.Length - width) / 2, 1.4f, width, 1.6f), 0, 0.3f)));
    }
}
