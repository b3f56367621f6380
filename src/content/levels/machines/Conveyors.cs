/*
 * Builds two moving surfaces for a level, a straight belt and a round table, each as scenery plus
 * invisible drive triggers. The visible motion, scrolling treads or a spinning top, is separate
 * from the component that carries things, so both take their speed from one constant. The belt's
 * loop is an illusion: a second trigger, hidden in the east hood, shifts each collectable back
 * into the west hood, and the belt carries it out again.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>Belts that carry items round and round, and the player too if he climbs on.</summary>
public static class Conveyors
{
    /// <summary>The height of both kinds of belt.</summary>
    public const float Top = 0.8f;

    const float BeltSpeed = 1.1f, BeltWidth = 1.1f, HoodLength = 1.5f, TableRadius = 1.7f, TableSpeed = 30;

    /// <summary>
    /// The shift by distance from the centre line bends each yellow stripe into a chevron. At v =
    /// 0.5 the stripe fills u from 0 to 0.16; at either edge the shift is 0.3, so it fills 0.7 to
    /// 0.86. Wrapping u lets neighbouring tiles join.
    /// </summary>
    static readonly Material Treads = new()
    {
        Texture = Pictures.Generate(64, (u, v) => Maths.Wrap(u + MathF.Abs(v - 0.5f) * 0.6f, 1) < 0.16f ? Yellow : Charcoal),
    };

    static Mesh Hood => Model.Of(m => m
        .RoundBox(HoodLength, 1.9, BeltWidth + 0.4, Red, 0.12).On(0, 0, 0).Box(HoodLength + 0.02, 0.16, BeltWidth + 0.42, White).At(0, 1.6, 0)
        .Box(HoodLength + 0.04, 0.7, 0.19, Charcoal).On(0, Top, -0.42).Repeat(5, 0, 0, 0.21)
        .Puck(0.25, 0.06, White).AlongZ().At(0, 1, BeltWidth / 2 + 0.2).MirrorZ()
        .Box(0.04, 0.2, BeltWidth + 0.5, Ink).Roll(30).At(-0.04, 1.07, 0).Cylinder(0.2, 3.2, Steel).On(0, 1.9, 0));

    static Mesh TableBase => Model.Of(m => m.Puck(TableRadius - 0.15, Top - 0.1, Steel, 0.06, 28).On(0, 0, 0)
        .Cylinder(TableRadius - 0.13, 0.2, Red, 28).At(0, 0.35, 0));

    static Mesh TableTop => Model.Of(m => m
        .Puck(TableRadius, 0.12, Yellow, 0.04, 28).At(0, -0.07, 0).Cylinder(TableRadius - 0.1, 0.02, Charcoal, 28).At(0, -0.01, 0)
        .Box(0.05, 0.01, 1, Grey).At(0, 0.004, 1.1).Ring(12)
        .Each(3, i => m.Puck(0.62 - i * 0.17, 0.3, i == 1 ? Cream : Pink, 0.07).On(0, i * 0.3, 0)
            .Sphere(0.06, Red, 6).At(0, i * 0.3 + 0.31, 0.53 - i * 0.17).Ring(9 - 2 * i)));

    extension(LevelBuilder level)
    {
        /// <summary>A belt that runs eastward between two hoods. What goes into the last comes out of the first again.</summary>
        public void Belt(string name, Room room, (double X, double Z) middle, float length)
        {
            room.ReserveArea((middle.X - length / 2 - HoodLength, middle.Z - 2), (middle.X + length / 2 + HoodLength, middle.Z + 2));
            var belt = level.Spot(name, room.At(middle));
            belt.Show(Model.Of(length, m => m
                .RoundBox(length, 0.24, BeltWidth + 0.2, Steel).At(0, Top - 0.13, 0)
                .RoundBox(0.14, Top - 0.2, 0.14, Slate).On(1 - length / 2, 0, 0.45).Repeat((int)(length / 2), 2).MirrorZ()
                .Cylinder(0.07, BeltWidth + 0.26, Yellow, 8).AlongZ().At(0.5 - length / 2, Top - 0.13, 0).Repeat((int)length, 1)),
                Materials.Shiny);
            // One tread tile is laid per whole metre, so a length of 8 is covered exactly, while a
            // fraction over gets no tile.
            belt.Piece("Treads", Model.Of(length, m => m.Quad(1, BeltWidth, Color.White).FaceUp().At(0.5 - length / 2, 0, 0)
                .Repeat((int)length, 1)), Vector3.Up * Top, Treads).Add(new MoveUv { uvSpeed = new(BeltSpeed, 0) });
            belt.Block(default, new(length + 2 * HoodLength, Top, BeltWidth + 0.2f));
            // The hoods butt against the belt's ends: for a length of 8 their middles are at ±4.75
            // and they span 4 to 5.5.
            foreach (int end in new[] { -1, 1 })
            {
                var hood = belt.Piece("Hood", Hood, Vector3.Right * end * (length + HoodLength) / 2);
                // The block reaches the ceiling, well above the hood's own mesh. The return
                // trigger lies inside it, so collectables must be able to pass through this layer.
                hood.Block(default, new(HoodLength, room.Height, BeltWidth + 0.4f)).Layer = GameLayers.Boundary;
            }

            var surface = room.At(middle, Top);
            level.Trigger(name + " drive", surface, (length + 2 * HoodLength, 0.2, BeltWidth - 0.2)).ForBelt()
                .Add(new ConvayerBeltSimple { moveSpeed = BeltSpeed });
            // For a length of 8 the trigger starts at 4.7. An item met there goes back 8.9 to
            // -4.2, which is still out of sight in the west hood.
            level.Trigger(name + " end", surface + Vector3.Right * (length / 2 + 0.9f), (0.4, 1, BeltWidth)).ForBelt()
                .Add(new BeltReturn { length = length + 0.9f });
        }

        /// <summary>A turning table round a cake. Items ride best 1.15 m from its middle.</summary>
        public void Turntable(string name, Vector3 at)
        {
            var table = level.Spot(name, at, clear: 3);
            table.Show(TableBase, Materials.Shiny);
            table.Layer = GameLayers.Furniture;
            table.Add(new MeshCollider { Mesh = Model.Of(m => m.Cylinder(TableRadius, Top, Steel, 12).On(0, 0, 0)) });
            // Spinning takes turns a second, so 30 degrees becomes a twelfth of a turn. The drive
            // below uses the same constant, which keeps riders in step with the top.
            table.Piece("Top", TableTop, Vector3.Up * Top).Spinning(Vector3.Up, TableSpeed / 360);
            // Keeps things out of the cake, whose three tiers of 0.3 make up the height of 0.9.
            table.Block(Vector3.Up * Top, new(0.9f, 0.9f, 0.9f));
            level.Trigger(name + " drive", at + Vector3.Up * Top, (2.3, 0.2, 2.3)).ForBelt().Add(new ConveyorBeltController
            {
                platformTransform = table.Transform, platformSize = new(2), rotationSpeed = TableSpeed,
                rotationDirections = [Vector3.Up, Vector3.Up, Vector3.Up, Vector3.Up],
            });
        }
    }

    sealed class BeltReturn : Component
    {
        public float length;

        protected override void OnTriggerEnter(Collider other)
        {
            // The player can set this off too, but only collectables are moved. Subtracting along
            // the trigger's own right keeps an item's height and its place across the belt.
            if (other.Owner.Layer == GameLayers.Collectable)
                other.Transform.Position -= Transform.Right * length;
        }
    }
}
