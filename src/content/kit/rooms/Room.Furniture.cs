namespace LastBell.Content;

public sealed partial class Room
{
    /// <summary>Reservations reach this high, so pictures and clocks may hang above them.</summary>
    const float Headroom = 2.6f;

    // All in the room's space.
    readonly List<Bounds> reserved = [], occupied = [], solid = [], floorCovers = [];

    /// <summary>Keeps the dressing out of a square round a place.</summary>
    public void Reserve((double X, double Z) at, double radius = 1.2) => Reserve(At(at), radius);

    /// <summary>The same for a world position, from the floor to well above it.</summary>
    public void Reserve(Vector3 position, double radius = 1.2)
    {
        var (place, reach) = (position - Origin, new Vector3((float)radius, 0, (float)radius));
        reserved.Add(new Bounds(place.Flat - reach, place + reach + Vector3.Up * Headroom));
    }

    public void ReserveArea((double X, double Z) from, (double X, double Z) to) => reserved.Add(Box(from, to, 0, Headroom));

    /// <summary>The same, and keeps rugs and markings off the floor there too, for a piece of the level that stands on it.</summary>
    public void ReserveFloor((double X, double Z) from, (double X, double Z) to)
    {
        var box = Box(from, to, 0, Headroom);
        reserved.Add(box);
        floorCovers.Add(box);
    }

    /// <summary>Keeps a walk through these places clear.</summary>
    public void ReserveLane(IReadOnlyList<(double X, double Z)> places, double width = 1.8)
    {
        foreach (var (from, to) in places.Zip(places.Skip(1), (from, to) => (At(from), At(to))))
        {
            int steps = 1 + (int)(2 * Vector3.Distance(from, to));
            for (int i = 0; i <= steps; i++)
                Reserve(Vector3.Lerp(from, to, i / (float)steps), width / 2);
        }
    }

    /// <summary>Keeps a stretch of wall bare from floor to ceiling.</summary>
    public void ReserveWall(Side side, double along, double width) =>
        reserved.Add(WallOn(side).Slab(new Rect((float)(along - width / 2), 0, (float)width, Height), -Wall.Half, 1.2f));

    /// <summary>Stands a fixed prop on the floor, or <paramref name="y"/> above it.</summary>
    public SceneObject Put(Prop prop, (double X, double Z) at, double yaw = 0, double y = 0) =>
        Put(prop, Local(at, y), (float)yaw);

    /// <summary>Backs a fixed prop on to a wall: standing, or hung at its usual height unless given another.</summary>
    public SceneObject Put(Prop prop, Side side, double along, double? y = null) =>
        Put(prop, Against(prop, side, along, y), side.Opposite.Yaw);

    internal Vector3 Against(Prop prop, Side side, double along, double? y = null) => WallOn(side).Point(
        (float)along, (float)(y ?? prop.HangsAt), -prop.Bounds.Min.Z + (prop.HangsAt == 0 ? 0.07f : IsOutdoors ? -Wall.Half : 0));

    internal SceneObject Put(Prop prop, Vector3 local, float yaw)
    {
        var box = prop.SpaceAt(local, yaw);
        (prop.IsFlat ? floorCovers : occupied).Add(box);
        if (prop.Solids.Count > 0)
            solid.Add(box);
        if (prop.Solids.Count > 0 && prop.HangsAt == 0)
            ShadeFloorUnder(prop, local, yaw);
        return prop.Create(Root, local, yaw, isStatic: true);
    }

    /// <summary>
    /// Whether the prop would be in nothing's way, with a gangway that wide between it and walls or other furniture.
    /// </summary>
    internal bool Fits(Prop prop, Vector3 local, float yaw, float gangway = 0)
    {
        var box = prop.SpaceAt(local, yaw);
        if (prop.IsFlat)
            return IsWithin(box) && !floorCovers.Exists(box.Overlaps);
        var gap = new Vector3(gangway, 0, gangway);
        var around = new Bounds(box.Min - gap, box.Max + gap);
        return IsWithin(around) && IsFree(box.GrownBy(-0.01f)) && (gangway == 0 || !solid.Exists(around.Overlaps));
    }

    internal bool IsFree(Bounds box) => !reserved.Exists(box.Overlaps) && !occupied.Exists(box.Overlaps);

    internal void Occupy(Bounds box) => occupied.Add(box);

    internal void Furnish()
    {
        foreach (var wall in walls)
        {
            foreach (var (opening, hole) in wall.Openings)
            {
                bool isWindow = opening.Kind == OpeningKind.Window;
                reserved.Add(wall.Slab(hole.GrownBy(isWindow ? 0.15f : 0.35f), -Wall.Half, isWindow ? 0.6f : 2.2f));
                if (opening.Label is not null)
                    reserved.Add(wall.Slab(hole with { Height = hole.Height + 1 }, -Wall.Half, 0.3f));
            }
        }
        Dressing?.Furnish(new Dresser(this));
    }

    bool IsWithin(Bounds box) => new Bounds(new(-0.21f, -1, -0.21f), new(Width + 0.21f, Height, Depth + 0.21f)) is var room &&
        room.Contains(box.Min) && room.Contains(box.Max);

    static Bounds Box((double X, double Z) from, (double X, double Z) to, double bottom, double top) =>
        Bounds.Empty.Including(Local(from, bottom)).Including(Local(to, top));

    /// <summary>A soft dark patch, which seats furniture on the floor wherever the sun's shadow happens to fall.</summary>
    void ShadeFloorUnder(Prop prop, Vector3 local, float yaw)
    {
        if (local.Y != 0)
            return;
        var foot = new Rect(prop.Solids[0].Min.XZ, prop.Solids[0].Size.XZ);
        var core = foot.GrownBy(-Math.Min(0.12f, Math.Min(foot.Width, foot.Height) / 3));
        masonry.Cover(Materials.Haze, 1, foot.GrownBy(0.22f).Cells([], [core.X, core.Max.X], [core.Y, core.Max.Y]),
            p => local + Quaternion.Yaw(yaw) * p.AtHeight(0.035f), Vector3.Up,
            p => Masonry.Shade.WithAlpha(core.GrownBy(0.01f).Contains(p) ? 0.24f : 0));
    }
}
