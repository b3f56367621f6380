namespace LastBell.Content;

// Changes of level and partitions. Areas are given by two opposite corners, and what comes back is in the world.
public sealed partial class Room
{
    const float StepHeight = 0.2f, StairRunPerRise = 1.75f;

    readonly List<Rect> pits = [];
    float deepestPit;
    bool hasShaft;

    /// <summary>A solid block to stand on, such as a stage or a landing.</summary>
    public Bounds Platform((double X, double Z) from, (double X, double Z) to, double height, Covering? top = null)
    {
        var box = Box(from, to, 0, height);
        masonry.CoverSides(IsOutdoors ? Covering.Bricks : Wing.Lower, box);
        masonry.Cover(top ?? (IsOutdoors ? Covering.Paving : Covering.Planks), [new Rect(box.Min.XZ, box.Size.XZ)],
            p => p.AtHeight(box.Max.Y), Vector3.Up);
        Rim(box, Wing.Trim);
        masonry.Solid(box, GameLayers.Default);
        return Claim(box);
    }

    /// <summary>A flight that starts at the middle of its foot and climbs towards a side. Gives the middle of its head.</summary>
    public Vector3 Stairs((double X, double Z) foot, Side towards, double rise, double width = 2.4, double? run = null, double y =
        0)
    {
        double length = run ?? rise * StairRunPerRise;
        int count = Math.Max(1, (int)Math.Round(rise / StepHeight));
        double riser = rise / count, tread = length / count;
        var (paint, wood) = IsOutdoors ? (Palette.Stone.Darker(0.15f), Palette.Stone) : (Wing.Lower.Main, Palette.Pine);

        // Each tread is centred on the slope that is really walked on.
        masonry.Trim.Group(m => m.Each(count, i =>
        {
            double depth = i == count - 1 ? tread / 2 : tread, middle = (i + 0.5) * tread + depth / 2;
            m.Box(width, y + (i + 1) * riser - 0.05, depth, paint.Darker(0.2f)).FadeTo(paint).On(0, -y, middle)
                .RoundBox(width + 0.06, 0.06, depth + 0.04, wood).At(0, (i + 1) * riser - 0.03, middle - 0.02);
        })).Yaw(towards.Yaw).At(Local(foot, y));
        return Slope(Local(foot, y), towards, (float)rise, (float)length, (float)width);
    }

    /// <summary>As <see cref="Stairs"/>, but smooth.</summary>
    public Vector3 Ramp((double X, double Z) foot, Side towards, double rise, double run, double width = 2.4, double y = 0)
    {
        masonry.Trim.Group(m => m
            .Extrude(width, Palette.Pine, (0, 0), (run, 0), (run, rise)).Yaw(-90)
            .Extrude(0.14, Wing.Accent, (-0.1, 0), (run, 0), (run, rise + 0.08), (-0.1, 0.06)).Yaw(-90).At(width / 2, 0,
                0).Mirror()
            .Box(width - 0.3, 0.02, 0.08, Palette.Wood).At(0, rise / 16, run / 16).Repeat(8, 0, rise / 8, run / 8))
            .Yaw(towards.Yaw).At(Local(foot, y));
        return Slope(Local(foot, y), towards, (float)rise, (float)run, (float)width);
    }

    /// <summary>A hole in the floor with sides and, unless it is a shaft to a room below, a bottom.</summary>
    public Bounds Pit((double X, double Z) from, (double X, double Z) to, double depth, Covering? lining = null, bool hasBottom =
        true, Color? rim = null)
    {
        var box = Box(from, to, -depth, 0);
        var mouth = new Rect(box.Min.XZ, box.Size.XZ);
        lining ??= IsOutdoors ? Covering.Earth : Wing.Basement.Lower;
        pits.Add(mouth);
        (deepestPit, hasShaft) = (Math.Max(deepestPit, (float)depth), hasShaft || !hasBottom);
        masonry.CoverSides(lining, box, fromWithin: true);
        foreach (var side in mouth.GrownBy(Wall.Half).Without([mouth]))
            masonry.Solid(new Bounds(side.Min.AtHeight(box.Min.Y), side.Max.AtHeight(-0.05f)), GameLayers.Default);
        if (hasBottom)
        {
            masonry.Cover(lining, [mouth], p => p.AtHeight(box.Min.Y), Vector3.Up, _ => 0.35f);
            masonry.Solid(new Bounds(mouth.Min.AtHeight(box.Min.Y - 0.5f), mouth.Max.AtHeight(box.Min.Y)), GameLayers.Ground);
        }
        Rim(box, rim ?? (IsOutdoors ? Palette.Stone : Palette.Yellow));
        return Claim(box);
    }

    /// <summary>
    /// A pit of water. The water is only a sight: what it does to a swimmer is the level's business. A garden pond, which is
    /// the kind out of doors unless said otherwise, has lilies, a sandy bed and a stone rim; any other is a tiled pool.
    /// </summary>
    public Bounds Pond((double X, double Z) from, (double X, double Z) to, double depth = 1.2, bool? garden = null)
    {
        bool lilies = garden ?? IsOutdoors;
        var box = Box(from, to, -0.25, -0.25);
        var mouth = new Rect(box.Min.XZ, box.Size.XZ);
        var deep = mouth.GrownBy(-0.7f);
        masonry.Cover(Materials.Clear, 1, mouth.Cells([], [deep.X, deep.Max.X], [deep.Y, deep.Max.Y]), p => p.AtHeight(box.Min.Y),
            Vector3.Up,
            p => deep.GrownBy(0.01f).Contains(p) ? Palette.Water.WithAlpha(0.88f) : Palette.Glass.WithAlpha(0.7f));

        var random = new Random(pits.Count);
        for (int i = 0; lilies && i < deep.Width * deep.Height / 6; i++)
        {
            var place = deep.Min + deep.Size * new Vector2(random.NextSingle(), random.NextSingle());
            Props.LilyPad(flowers: i % 3 == 0)
                .Create(Root, place.AtHeight(-0.24f + i * 0.0005f), random.Next(360), isStatic: true);
        }
        return Pit(from, to, depth, lilies ? Covering.Sand : Covering.Tiles(Palette.Sky), rim: lilies ? Palette.Stone : null);
    }

    /// <summary>Another ground laid over part of the floor: a path, a lawn, a carpet.</summary>
    public void Lay(Covering covering, (double X, double Z) from, (double X, double Z) to)
    {
        var box = Box(from, to, 0, 0.01);
        var patch = new Rect(box.Min.XZ, box.Size.XZ);
        inlays.Insert(0, (covering, patch));
    }

    /// <summary>
    /// A straight run of fence. Unless it <paramref name="canBeCrossed"/>, an unseen wall rises from it to the ceiling.
    /// </summary>
    public void FenceOff(Fence fence, (double X, double Z) from, (double X, double Z) to, bool canBeCrossed = false)
    {
        fence.Build(Root, Local(from), Local(to), canBeCrossed ? 0 : Height);
        ReserveLane([from, to], width: 0.8);
    }

    /// <summary>A free-standing wall in the wing's paint, as thick as its area; by default it reaches the ceiling.</summary>
    public Bounds Partition((double X, double Z) from, (double X, double Z) to, double? height = null)
    {
        var box = Box(from, to, 0, height ?? (IsOutdoors ? 3 : Height));
        Bounds Band(float bottom, float top, float proud = 0) =>
            new(box.GrownBy(proud).Min with { Y = bottom }, box.GrownBy(proud).Max with { Y = top });

        float rail = Math.Min(RailHeight, box.Max.Y);
        masonry.CoverSides(IsOutdoors ? Covering.Bricks : Wing.Lower, Band(0, rail));
        masonry.CoverSides(IsOutdoors ? Covering.Bricks : Wing.Upper, Band(rail, box.Max.Y));
        foreach (var (bottom, top) in new[] { (0, 0.22f), (rail - 0.06f, rail + 0.06f), (box.Max.Y - 0.15f, box.Max.Y + 0.01f) })
            masonry.Block(Band(bottom, top, 0.05f), Wing.Trim);
        masonry.Solid(box, GameLayers.Default);
        return Claim(box);
    }

    internal void AddStepsToOpenings()
    {
        foreach (var wall in walls)
        {
            foreach (var (_, hole) in wall.Openings.Where(each => each.Opening.HasSteps && each.Hole.Y > 0.05f))
            {
                // The landing gives a door room to swing.
                const float Landing = 1.2f;
                var landing = wall.Slab(new Rect(hole.X - 0.3f, 0, hole.Width + 0.6f, hole.Y), 0, Landing);
                var foot = wall.Point(hole.Center.X, 0, Landing + hole.Y * StairRunPerRise);
                Platform((landing.Min.X, landing.Min.Z), (landing.Max.X, landing.Max.Z), hole.Y);
                Stairs((foot.X, foot.Z), wall.Side, hole.Y, hole.Width + 0.6f);
            }
        }
    }

    Vector3 Slope(Vector3 foot, Side towards, float rise, float run, float width)
    {
        const float Thickness = 0.2f;
        var (ahead, across) = (towards.Direction, towards.Turned(1).Direction * width / 2);
        var head = foot + ahead * run + Vector3.Up * rise;
        var slope = Root.StaticChild("Slope", GameLayers.Ground, (foot + head) / 2);
        slope.Transform.LocalRotation = Quaternion.Facing(head - foot);
        slope.Add(new BoxCollider { Center = Vector3.Down * Thickness / 2, Size =
            new(width, Thickness, Vector3.Distance(foot, head)) });

        // Blocks under the slope stop anyone from walking in beneath it.
        for (float along = 0.6f; along < run; along += 0.6f)
        {
            masonry.Solid(Bounds.Empty.Including((foot + ahead * along - across).Flat)
                .Including((head + across) with { Y = foot.Y + rise * along / run - 0.05f }), GameLayers.Ground);
        }
        Claim(Bounds.Empty.Including((foot - across).Flat).Including(head + across));
        Reserve(Origin + foot - ahead * 0.6f, width / 2);
        return Origin + head;
    }

    void Rim(Bounds box, Color color)
    {
        var outline = new Rect(box.Min.XZ, box.Size.XZ);
        foreach (var strip in outline.GrownBy(0.07f).Without([outline.GrownBy(-0.07f)]))
            masonry.Block(new Bounds(strip.Min.AtHeight(box.Max.Y - 0.12f), strip.Max.AtHeight(box.Max.Y + 0.015f)), color);
    }

    Bounds Claim(Bounds box)
    {
        var column = new Bounds(box.Min, box.Max + Vector3.Up * 0.3f);
        occupied.Add(column);
        solid.Add(column);
        floorCovers.Add(column);
        return new Bounds(box.Min + Origin, box.Max + Origin);
    }
}
