/*
 * Builds a shape-sorting box, a pole that is stacked with rings, and a pit of loose balls. Both
 * puzzles turn each collectable into a socket made for it and add an `OutOfReach` hint covering
 * all their sockets. The box's holes are open together, while the pole's places are chained so
 * that filling one uncovers the next. The pit is scenery plus a zone that shows a message.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The play room's two puzzles, and its ball pit.</summary>
public static class Toys
{
    const double HoleSpacing = 1.5, HoleHeight = 0.85, RingThickness = 0.2, RingScale = 1.6;

    static readonly Color[] Bright = [Red, Yellow, Blue, Green, Orange, Pink];

    static Prop Sorter => Prop.Of(m => m
        .RoundBox(4.8, 1.9, 0.9, Yellow, 0.14).On(0, 0, 0)
        .RoundBox(5, 0.24, 1.05, Coral, 0.1).On(0, 0, 0).Repeat(2, 0, 1.8)
        .RoundBox(1.15, 1.15, 0.06, Cream, 0.05).At(-HoleSpacing, HoleHeight + 0.2, 0.45).Repeat(3, HoleSpacing)
        .Star(0.3, 0.12, Orange).At(-HoleSpacing, 2.3, 0).Repeat(3, HoleSpacing));

    static Prop Pole => Prop.Of(m => m
        .Puck(0.75, 0.2, White, 0.06).On(0, 0, 0)
        .Cone(0.15, 1.35, Pine, 0.1).On(0, 0.2, 0)
        .Sphere(0.19, Orange).At(0, 1.62, 0)).Solid(0.5, 1.7, 0.5);

    extension(LevelBuilder level)
    {
        /// <summary>A box against a wall with a hole for each of three shapes, named "... hole".</summary>
        public ItemCustomPlacement[] ShapeSorter(Room room, Side wall, double along, params CollectableItem[] shapes)
        {
            var box = room.Put(Sorter, wall, along).Transform;
            ItemCustomPlacement[] holes = [.. shapes.Select(Hole)];
            box.Owner.Add(new OutOfReach { items = holes, hint = "Walk up to the box to post a shape." });
            return holes;

            ItemCustomPlacement Hole(CollectableItem shape, int index)
            {
                var kind = shape.referenceInventory.type;
                // Indexes 0, 1 and 2 give -1.5, 0 and 1.5 across, in line with the three cream
                // panels; a fourth shape would land at 3, past the end of the box.
                var at = box.PointToWorld(new((float)((index - 1) * HoleSpacing), (float)HoleHeight - 0.1f, 0.5f));
                var socket = level.Socket($"{kind} hole", shape, at, $"This hole is for the {ItemModels.TitleOf(kind).ToLower()}.",
                    box.Rotation, reach: 1.5);
                // Relies on the socket listing its own marker first among the things it switches
                // off; that marker is darkened and flattened to look like a hole.
                var hole = socket.DisabledOnInteract[0]!;
                hole.Get<MeshRenderer>().tint = Color.Hex(0x1c1630);
                hole.Transform.LocalScale = new(1.1f, 1.1f, 0.1f);
                return socket;
            }
        }

        /// <summary>A pole that takes its rings in the order given, each at a place named "Ring pole".</summary>
        public ItemCustomPlacement[] RingPole(Room room, (double X, double Z) at, params CollectableItem[] rings)
        {
            room.Put(Pole, at);
            room.Reserve(at, 2);
            // The first ring rests on the 0.2 thick base and each later one a ring higher: 0.2,
            // 0.4, 0.6. `ToArray` matters, since enumerating the query again would make the
            // sockets again.
            var places = rings.Select((ring, index) => level.Socket(
                "Ring pole", ring, room.At(at, 0.2 + index * RingThickness), $"The {TitleOf(ring)} comes next.", scale: RingScale)).ToArray();
            level.Root.Child("Ring pole reach").Add(new OutOfReach { items = places, hint = "Walk up to the pole to stack a ring." });
            for (int i = 1; i < places.Length; i++)
            {
                // Each place but the first starts hidden and is shown when the one before it is
                // filled, whose objective names this ring. The aftermath has to show it too,
                // because no ring is placed then to do so.
                var next = places[i].Owner.Hidden();
                places[i - 1].EnabledOnInteract.Add(next);
                (places[i - 1].IsObjectiveTask, places[i - 1].ObjectiveTask) = (true, $"Now put the {TitleOf(rings[i])} on the pole.");
                Aftermath.Of(places[i], next.Activate);
            }
            return places;
        }

        /// <summary>A pit full of balls that can be waded through.</summary>
        public void BallPit(Room room, (double X, double Z) from, (double X, double Z) to, double depth)
        {
            var pit = room.Pit(from, to, depth, Covering.Panels(Sky));
            var balls = level.Spot("Balls", pit.Min);
            balls.IsStatic = true;
            balls.Show(Balls(pit.Size.X, pit.Size.Z), Materials.Shiny, castsShadow: false);
            var inside = level.Zone("In the balls", pit.Center with { Y = pit.Min.Y }, (pit.Size.X, depth - 0.25, pit.Size.Z));
            inside.Entered.Add(() => UiManager.Instance.ShowMessage("Jump to climb out!"));
        }
    }

    static string TitleOf(CollectableItem item) => item.referenceInventory.itemTitle.ToLower();

    static Mesh Balls(float width, float depth) => Model.Of((width, depth), m =>
    {
        const float Size = 0.5f;
        // The fixed seed gives the same colours and heights on every build.
        var random = new Random(3);
        // Centres stay more than 0.2 from the far edges, and a radius of 0.26 on a 0.5 grid makes
        // neighbours overlap slightly when seen from above.
        for (float x = Size / 2; x < width - 0.2f; x += Size)
        {
            for (float z = Size / 2; z < depth - 0.2f; z += Size)
                m.Sphere(Size * 0.52, Bright[random.Next(Bright.Length)], 8).At(x, 0.1 + random.NextDouble() * 0.35, z);
        }
    });
}
