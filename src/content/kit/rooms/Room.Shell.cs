/*
 * Builds the surfaces and solid slabs that enclose a room or yard, working in the room's own
 * coordinates, with heights measured from its floor. Build lays the floor, then gives each wall an
 * inner face, or a yard its fence, and then a brick outside, and closes the top if there is a
 * ceiling. Pieces collect in the shared masonry, which is shown last. Site.Finish furnishes all
 * rooms before it builds one, because walls and ceilings are cut round the openings and pits of
 * neighbouring rooms as well as their own.
 */
namespace LastBell.Content;

// The floor, walls and ceiling.
public sealed partial class Room
{
    const float RailHeight = 1.35f, FloorThickness = 0.4f, ShadeReach = 1.3f;

    /// <summary>
    /// Earlier entries win: where two patches overlap, the later one is cut away.
    /// </summary>
    readonly List<(Covering Covering, Rect Patch)> inlays = [];

    /// <summary>
    /// Relative to the room's corner, unlike Area, and reaching Wall.Half beyond the floor on all
    /// four sides.
    /// </summary>
    Rect Footprint => new Rect(0, 0, Width, Depth).GrownBy(Wall.Half);

    /// <summary>Whether the openings in its walls are the only way to see in or out.</summary>
    internal bool IsSealed => HasCeiling && !Site.Rooms.Any(room => room.hasShaft && room.Area.Overlaps(Area));

    /// <summary>In the world, from the bottom of the deepest pit to the roof.</summary>
    internal Bounds Interior =>
        new(Origin + Footprint.Min.AtHeight(-deepestPit - 0.25f), Origin + Footprint.Max.AtHeight(Height + 0.1f));

    internal void Build()
    {
        BuildFloor();
        foreach (var wall in walls)
        {
            if (IsOutdoors)
                BuildEdge(wall);
            else
                BuildWall(wall);
            BuildOutside(wall);
        }
        if (HasCeiling)
            BuildCeiling();
        masonry.Show("Shell");
    }

    /// <summary>How dark a surface is that far from where it meets another.</summary>
    static float Crevice(float distance) => 0.2f * MathF.Pow(Maths.Fraction(ShadeReach, 0, distance), 2.5f);

    /// <summary>
    /// Shade changes only near the ends, so the cuts gather there: a length of 10 gives 0, 0.4,
    /// 1.3, 8.7, 9.6 and 10.
    /// </summary>
    static float[] ShadeCuts(float length) => [0, 0.4f, ShadeReach, length - ShadeReach, length - 0.4f, length];

    static float CornerShade(float at, float length) => Crevice(Math.Min(at, length - at));

    /// <summary>
    /// The two directions add up, so a corner reaches 0.4 where the middle of a long edge has 0.2.
    /// </summary>
    float EdgeShade(Vector2 p) => IsOutdoors ? 0 : CornerShade(p.X, Width) + CornerShade(p.Y, Depth);

    void BuildFloor()
    {
        List<Rect> covered = [.. pits];
        var floor = Floor ?? (IsOutdoors ? Covering.Paving : Wing.Floor);
        // The room's own floor comes last and spans the whole footprint, so it fills just what the
        // pits and inlays have left.
        foreach (var (covering, patch) in inlays.Append((floor, Footprint)))
        {
            masonry.Cover(covering, patch.Cells(covered, ShadeCuts(Width), ShadeCuts(Depth)), p => p.AtHeight(0), Vector3.Up,
                EdgeShade);
            covered.Add(patch);
        }
        foreach (var slab in Footprint.Without(pits))
            masonry.Solid(new Bounds(slab.Min.AtHeight(-FloorThickness), slab.Max.AtHeight(0)), GameLayers.Ground, floor);
    }

    void BuildWall(Wall wall)
    {
        var holes = wall.Openings.Select(each => each.Hole).ToList();
        float ShadeAt(Vector2 p) => 0.8f * (CornerShade(p.X, wall.Length) + CornerShade(p.Y, Height));
        // Both bands are cut and shaded by the full height of the wall; otherwise a false crevice
        // would darken the seam at the rail.
        foreach (var (covering, bottom, top) in new[] { (Wing.Lower, 0, RailHeight), (Wing.Upper, RailHeight, Height) })
        {
            var cells = Patches.Between(0, bottom, wall.Length, top).Cells(holes, ShadeCuts(wall.Length), ShadeCuts(Height));
            masonry.Cover(covering, cells, p => wall.Point(p.X, p.Y), wall.Inward, ShadeAt);
        }

        Moulding(wall, holes, 0, 0.22f, 0.06f, Wing.Trim);
        // Runs from 1.29 to 1.41 and so covers the seam between the two coverings at 1.35.
        Moulding(wall, holes, RailHeight - 0.06f, 0.12f, 0.05f, Wing.Trim);
        Moulding(wall, holes, Height - 0.42f, 0.2f, 0.02f, Wing.Lower.Main);
        Moulding(wall, holes, Height - 0.22f, 0.22f, 0.12f, Wing.Trim);
        Enclose(wall, wall.Extent, [], GameLayers.Default);
    }

    void Moulding(Wall wall, List<Rect> holes, float bottom, float height, float proud, Color color)
    {
        foreach (var strip in new Rect(0, bottom, wall.Length, height).Without(holes))
            masonry.Block(wall.Slab(strip, -0.04f, proud), color);
    }

    /// <summary>
    /// Windows stay solid, while openings of other kinds are left free to pass, as are the gaps.
    /// The slab fills this room's side of the wall, from its face back to Wall.Half.
    /// </summary>
    void Enclose(Wall wall, Rect patch, IEnumerable<Rect> gaps, int layer)
    {
        var ways = wall.Openings.Where(each => each.Opening.Kind != OpeningKind.Window).Select(each => each.Hole);
        foreach (var piece in patch.Without(ways.Concat(gaps)))
            masonry.Solid(wall.Slab(piece, -Wall.Half, 0), layer);
    }

    void BuildEdge(Wall wall)
    {
        var neighbours = wall.Neighbours.Select(other => (other.Room, Span: wall.Seen(other, other.Extent))).ToList();
        // Leaves the boundary open between two yards if either is a rooftop, which lets a player
        // fly across. Each end is drawn in by twice Wall.Half, so the boundary still closes the
        // corners.
        var airways = neighbours.Where(each => each.Room.IsOutdoors && (IsRooftop || each.Room.IsRooftop))
            .Select(each => each.Span with { X = each.Span.X + 2 * Wall.Half, Width = each.Span.Width - 4 * Wall.Half });
        Enclose(wall, wall.Extent, airways, GameLayers.Boundary);

        // Of two yards the higher, or else the older, puts up the fence between them.
        bool Shields(Room other, Rect span) => other.IsOutdoors
            ? span.Y > 0 || span.Y == 0 && other.Number < Number
            : span.Max.Y > 1;
        // A fence is planned along the ground alone, so each gap is flattened to the same 0 to 1
        // strip as the run, whatever its sill or height. An indoor neighbour replaces the fence
        // only if it rises more than 1 m above this floor.
        var gaps = neighbours.Where(each => Shields(each.Room, each.Span)).Select(each => each.Span)
            .Concat(wall.Openings.Select(each => each.Hole)).Select(gap => gap with { Y = 0, Height = 1 });

        // A yard sunk 2 m below the land gets a bank of 2: bricks up to that height, with the
        // fence on top. At or above the land it is exactly 0.
        float bank = Math.Max(0, Site.GroundLevel - Origin.Y);
        foreach (var run in (wall.Extent with { Height = 1 }).Without(gaps).Where(run => run.Width > 0.3f))
        {
            (Edge ?? Fence.Railings).Build(Root, wall.Point(run.X, bank, -Wall.Half), wall.Point(run.Max.X, bank, -Wall.Half), 0);
            if (bank == 0)
                continue;
            masonry.Cover(Covering.Bricks, [run with { Height = bank }], p => wall.Point(p.X, p.Y, -Wall.Half), wall.Inward);
            Enclose(wall, run with { Height = bank }, [], GameLayers.Default);
        }
    }

    /// <summary>The brick face that the wall shows outdoors, down to the land or to whatever the room stands on.</summary>
    void BuildOutside(Wall wall)
    {
        // The highest of the lower rooms counts. With this floor at 7 and a 5 m room at 0 beneath,
        // the bricks start at 5 + 0.4 - 7 = -1.6. With none beneath, they reach the lowest of the
        // neighbours' floors, this floor and just under the land.
        var below = Site.Rooms.Where(room => room.Origin.Y < Origin.Y && room.Area.Overlaps(Area)).MaxBy(room => room.Origin.Y);
        float bottom = below is null
            ? wall.Neighbours.Select(other => other.Room.Origin.Y).Append(Site.GroundLevel - 0.1f).Append(Origin.Y)
                .Min() - Origin.Y
            : Math.Min(0, below.Origin.Y + below.Height + RoofThickness - Origin.Y);
        float top = IsOutdoors ? 0 : Height + RoofThickness;
        var face = Patches.Between(-Wall.Half, bottom, wall.Length + Wall.Half, top);
        var hidden = wall.Neighbours.Where(other => !other.Room.IsOutdoors).Select(other => wall.Seen(other, other.Extent))
            .Concat(wall.Openings.Select(each => each.Hole)).ToList();

        // Clamping at 0 keeps everything below floor level at the full 0.2 shade, and the shade
        // under the top edge is half as strong.
        masonry.Cover(Covering.Bricks, face.Cells(hidden, [], [0, 1, top - 1]), p => wall.Point(p.X, p.Y, -Wall.Half),
            -wall.Inward,
            p => Crevice(Math.Max(0, p.Y)) + Crevice(top - p.Y) / 2);
        // The floor slab already blocks the first 0.4 m down. Deeper foundations get their own
        // solid, which ends 0.05 below the floor.
        if (bottom < -FloorThickness)
            Enclose(wall, face with { Height = -bottom - 0.05f }, [], GameLayers.Default);
        if (IsOutdoors)
            return;
        // A plinth from -0.1 to 0.5 and a coping that ends 0.1 above the roof. Both run past the
        // wall's ends by as much as they stand out, to meet those of the next wall at the corner.
        foreach (var (y, height, proud) in new[] { (-0.1f, 0.6f, 0.06f), (Height + 0.05f, RoofThickness + 0.05f, 0.16f) })
        {
            foreach (var strip in new Rect(face.X - proud, y, face.Width + 2 * proud, height)
                .Without(hidden.Select(h => h.GrownBy(0.17f))))
                masonry.Block(wall.Slab(strip, -Wall.Half - proud, -0.05f), Palette.Cream);
        }
    }

    void BuildCeiling()
    {
        var above = Site.Rooms.Where(room => room.Origin.Y > Origin.Y && room.Area.Overlaps(Area)).ToList();
        // Moves a patch from another room's coordinates to this one's: if its corner lies 3 m
        // further east, 3 is added to X.
        Rect Mine(Room other, Rect patch) => new(patch.Min + (other.Origin - Origin).XZ, patch.Size);
        var shafts = above.SelectMany(room => room.pits.Select(pit => Mine(room, pit))).ToList();
        var overhead = new Masonry(Root);

        overhead.Cover(Materials.Glow, 1, Footprint.Cells(shafts, ShadeCuts(Width), ShadeCuts(Depth)), p => p.AtHeight(Height),
            Vector3.Down,
            p => Color.Lerp(Wing.Ceiling, Masonry.Shade, 0.7f * EdgeShade(p)));
        // Roofing is left out under rooms that stand above, as well as over the shafts that their
        // pits make.
        overhead.Cover(Covering.Tarmac, Footprint.Without(shafts.Concat(above.Select(room => Mine(room, room.Footprint)))),
            p => p.AtHeight(Height + RoofThickness), Vector3.Up);
        foreach (var slab in Footprint.Without(shafts))
            masonry.Solid(new Bounds(slab.Min.AtHeight(Height), slab.Max.AtHeight(Height + RoofThickness - 0.02f)),
                GameLayers.Default);

        // About one lamp per 5.5 m and at least one each way: a width of 12 gives 2 columns, at 3
        // and 9.
        int columns = Math.Max(1, (int)MathF.Round(Width / 5.5f)), rows = Math.Max(1, (int)MathF.Round(Depth / 5.5f));
        for (int i = 0; i < columns * rows; i++)
        {
            var place = new Vector2((i % columns + 0.5f) * Width / columns, (i / columns + 0.5f) * Depth / rows);
            if (!shafts.Exists(shaft => shaft.GrownBy(0.5f).Contains(place)))
                Props.CeilingLamp(Wing.Accent).Create(Root, place.AtHeight(Height), isStatic: true, layer: GameLayers.Overhead);
        }
        // Beams run midway between lamps, at 6 for that width of 12; a single column or row gives
        // none in its direction.
        var beams = Enumerable.Range(1, columns - 1).Select(i => new Rect(i * Width / columns - 0.14f, 0, 0.28f, Depth))
            .Concat(Enumerable.Range(1, rows - 1).Select(i => new Rect(0, i * Depth / rows - 0.14f, Width, 0.28f)));
        // Beams along x hang 0.16 and those along z, just 0.28 wide, hang 0.2, so their undersides
        // don't coincide where they cross.
        foreach (var beam in beams.SelectMany(beam => beam.Without(shafts)))
            overhead.Block(new Bounds(beam.Min.AtHeight(Height - (beam.Width > 1 ? 0.16f : 0.2f)),
                beam.Max.AtHeight(Height + 0.03f)),
                Wing.Beams);
        overhead.Show("Ceiling", GameLayers.Overhead);
    }
}
