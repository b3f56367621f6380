/*
 * Builds toys, instruments and gym gear from simple coloured shapes. A prop is made by handing
 * Prop.Of a recipe that chains shapes on a model; calls such as On, At, Turn and Mirror work on
 * the shape, group or mesh added before them, so the order within a chain matters. On sets the
 * height of a part's underside, while At moves its origin, which for a box is the middle. A recipe
 * that uses an argument also passes it, or a value made from it, ahead of the lambda. Ready meshes
 * from Bits, Drum and Teddy are set into larger props with Add.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

// The play room, the art room, the music room and the gym.
public static partial class Props
{
    /// <summary>
    /// ToyChest sets this mesh in at 0.42 of its size, so a change of shape or origin here shows
    /// there as well.
    /// </summary>
    public static Prop Teddy => Prop.Of(m => m
        .Ellipsoid(0.42, 0.48, 0.38, Wood, 12).On(0, 0, 0).Ellipsoid(0.27, 0.3, 0.14, Sand, 8).At(0, 0.46, 0.27)
        .Sphere(0.36, Wood, 12).At(0, 1.16, 0.03)
        .Sphere(0.13, Brown, 8).At(0.27, 1.45, 0).Mirror().Ellipsoid(0.15, 0.12, 0.12, Sand, 8).At(0, 1.08, 0.33)
        .Sphere(0.05, Ink, 6).At(0, 1.13, 0.44)
        .Sphere(0.04, Ink, 6).At(0.14, 1.26, 0.34).Mirror()
        .Capsule(0.13, 0.55, Wood, 8).Turn(-35, 0, 30).At(0.44, 0.6, 0.12).Mirror()
        .Capsule(0.16, 0.6, Wood, 8).Turn(90, 22).At(0.3, 0.16, 0.38).Mirror()
        .Cone(0.1, 0.18, Red, sides: 6).Roll(90).At(0.09, 0.85, 0.31).Mirror());

    /// <summary>
    /// The two arrays hold one entry for each of the six blocks and stack them in rows of three,
    /// two and one; the row number times the 0.42 edge gives the height. The yaw works out at -10,
    /// 3, -4, 9, 2 and -5 degrees, so that the pile looks hand-built. The star lies at 0.213, just
    /// clear of the face at 0.21.
    /// </summary>
    public static Prop ToyBlocks => Prop.Of(m => m.Each(6, i => m.Group(g => g.RoundBox(0.42, 0.42, 0.42, Bright(i), 0.04)
            .Star(0.14, 0, White, 4 + i % 3).At(0, 0, 0.213).Ring(4))
        .Yaw(i * 13 % 20 - 10).On(new[] { -0.46, 0, 0.46, -0.23, 0.23, 0 }[i], new[] { 0, 0, 0, 1, 1, 2 }[i] * 0.42, 0)));

    /// <summary>
    /// The yellow rim ends at 0.55 + 0.08 = 0.63, which is the height given to SolidTo; raise the
    /// two together.
    /// </summary>
    public static Prop ToyChest => Prop.Of(m => m
        .RoundBox(1.3, 0.6, 0.7, Blue).On(0, 0, 0).RoundBox(1.36, 0.08, 0.76, Yellow).On(0, 0.55, 0)
        .RoundBox(1.3, 0.6, 0.07, Red).Turn(-8).On(0, 0.6, -0.33)
        .Star(0.18, 0, Yellow).At(0.3, 0.3, 0.355).Mirror().Add(Bits.Ball(Green, 0.2)).At(0.35, 0.5, 0.05)
        .Add(Teddy.Mesh).Scale(0.42).At(-0.25, 0.42, 0)).SolidTo(0.63);

    public static Prop RockingHorse => Prop.Of(m => m
        .Torus(1.2, 0.04, Red, 70, 28).Roll(90).Turn(90).On(0.2, 0, 0).Mirror()
        .Box(0.08, 0.5, 0.08, White).Turn(-18, 0, 12).At(0.15, 0.33, 0.32).Corners()
        .Capsule(0.19, 0.9, White).AlongZ().At(0, 0.66, 0).Capsule(0.12, 0.55, White, 8).Turn(25).At(0, 0.92, 0.36)
        .Capsule(0.12, 0.44, White, 8).Turn(110).At(0, 1.1, 0.54)
        .Box(0.07, 0.55, 0.14, Orange).Turn(25).At(0, 1.02, 0.27).Ellipsoid(0.21, 0.1, 0.2, Red, 8).At(0, 0.8, -0.04)
        .Sphere(0.028, Ink).At(0.11, 1.16, 0.52).Mirror()
        .Cone(0.08, 0.4, Orange, sides: 6).Turn(25).At(0, 0.56, -0.52));

    /// <summary>
    /// The yaw of 22.5 is half of one eighth of a turn and brings a flat side to the front instead
    /// of an edge. That side is 0.85 * cos 22.5 = 0.785 from the middle, so the purple strips at
    /// 0.79 and the dark entrance at 0.8 lie in front of it in turn.
    /// </summary>
    public static Prop PlayTent => Prop.Of(m => m
        .Cylinder(0.85, 1.3, Cream, 8).Yaw(22.5).On(0, 0, 0).Quad(0.3, 1.3, Purple).On(0, 0, 0.79).Ring(8)
        .Lathe(Purple, 8, (0.85, 1.2), (1, 1.15), (1, 1.35), (0.4, 1.7), (0, 2.15)).FadeTo(Pink).Yaw(22.5)
        .Extrude(0.03, Ink, (-0.32, 0), (0.32, 0), (0, 1.15)).At(0, 0, 0.8).Box(0.03, 0.6, 0.03, Wood).On(0, 2, 0)
        .Extrude(0.02, Yellow, (0, 0), (0.4, 0.12), (0, 0.24)).At(0, 2.35, 0)).Solid(1.5, 2, 1.5);

    /// <summary>
    /// Wheel sets fall at z 0.5, -0.08 and -0.66. The last two match the wagons, which use the same
    /// step of 0.58.
    /// </summary>
    public static Prop ToyTrain => Prop.Of(m => m
        .Cylinder(0.14, 0.4, Red).AlongZ().At(0, 0.26, 0.62).RoundBox(0.3, 0.4, 0.26, Blue).On(0, 0.1, 0.32)
        .Cone(0.04, 0.18, Yellow, 0.08).On(0, 0.38, 0.72)
        .Each(3, i => m.Add(Bits.Wheels(0.17, 0.14, 0.08)).At(0, 0, 0.5 - i * 0.58))
        .Each(2, i => m.RoundBox(0.3, 0.22, 0.48, Bright(1 + 2 * i)).On(0, 0.1, -0.08 - i * 0.58))).SolidTo(0.45);

    /// <summary>
    /// Each stool is placed 0.92 from the middle inside its own group and the group is then yawed,
    /// which swings the stool round the table; a yaw on the stool alone would not spread the three
    /// out.
    /// </summary>
    public static Prop PlayTable => Prop.Of(m => m
        .Puck(0.7, 0.08, Yellow).At(0, 0.56, 0).Cone(0.3, 0.52, White, 0.1).On(0, 0, 0).Add(Bits.Pencils).At(0, 0.6, 0)
        .Box(0.24, 0.005, 0.3, White).On(0, 0.6, 0.42).Ring(3)
        .Each(3, i => m.Group(g => g.Puck(0.22, 0.34, Bright(2 * i), 0.06, 10).On(0, 0, 0.92)).Yaw(i * 120)))
        .Solid(1.6, 0.6, 1.6);

    /// <summary>
    /// Twelve mats in four columns (i % 4) and three rows (i / 4): number 5 is in column 1, row 1,
    /// at x -0.45 and z 0. The stars lie at 0.02, above the mats at 0.012, so that the two surfaces
    /// don't flicker through each other.
    /// </summary>
    public static Prop FoamMat =>
        Prop.Of(m => m.Each(12, i => m.Quad(0.9, 0.9, Bright(i + i / 4).Lighter(0.2f)).FaceUp().At(i % 4 * 0.9 - 1.35, 0.012,
            i / 4 * 0.9 - 0.9)
        .Star(0.24, 0, White, 3 + i % 4, 0.6).FaceUp().At(i % 4 * 0.9 - 1.35, 0.02, i / 4 * 0.9 - 0.9))).Passable();

    /// <summary>
    /// Balloon and string tilt as one group about the origin, so the three strings spread out from
    /// the gold weight. A string is as long as 1.8 + i * 0.22 and ends 0.09 inside its balloon.
    /// </summary>
    public static Prop Balloons => Prop.Of(m => m.Box(0.16, 0.12, 0.16, Gold).On(0, 0, 0).Each(3, i => m.Group(g => g
        .Ellipsoid(0.24, 0.29, 0.24, Bright(i), 10).At(0, 2 + i * 0.22, 0)
        .Box(0.012, 1.8 + i * 0.22, 0.012, White).On(0, 0, 0)).Turn(7, i * 120))).Passable();

    /// <summary>
    /// The outer discs (i of 0 and 3) are smaller and lower than the two between them. Each disc is
    /// 0.002 thicker than the last, which keeps the overlapping fronts out of one plane.
    /// </summary>
    public static Prop Cloud =>
        Prop.Of(m => m.Each(4, i => m.Cylinder(0.3 + (i % 3 == 0 ? 0 : 0.14), 0.04 + i * 0.002, White, 14).AlongZ()
        .At(i * 0.42 - 0.63, i % 3 == 0 ? -0.1 : 0.1 - i * 0.04, 0.025))).Hung(3.85);

    /// <summary>
    /// The things on the table stand at 0.75, the height also given to SolidTo, and the flat blots
    /// lie 0.005 above that to stay visible.
    /// </summary>
    public static Prop PaintTable => Prop.Of(m => m.Add(Bits.Table(2.2, 1.1, White, Wood))
        .Each(4, i => m.Add(Bits.Tin(Bright(i))).Scale(0.8).At(i * 0.26 - 0.85, 0.75, -0.25 + i % 2 * 0.14)
            .Disc(0.1 + i % 2 * 0.05, Bright(i + 4), 8).At(i * 0.45 - 0.7, 0.755, 0.3 - i % 2 * 0.12))
        .Add(Bits.Pencils).Scale(1.4).At(0.3, 0.75, -0.25)
        .Lathe(Brick, 10, (0.09, 0), (0.18, 0.18), (0.07, 0.38), (0.11, 0.46), (0, 0.4)).At(0.78, 0.75, -0.1)).SolidTo(0.75);

    public static Prop Bust => Prop.Of(m => m
        .Lathe(Cream, 10, (0.34, 0), (0.34, 0.12), (0.22, 0.2), (0.22, 0.95), (0.32, 1.02), (0.32, 1.1), (0, 1.1))
        .Dome(0.3, White, 10).Scale(1, 1, 0.6).At(0, 1.1, 0).Ellipsoid(0.2, 0.24, 0.21, White, 10).At(0, 1.58, 0)
        .Cone(0.05, 0.12, White).Turn(70).At(0, 1.57, 0.23)
        .Sphere(0.08, Silver, 6).At(0, 1.74, 0.14).Ring(7));

    /// <summary>
    /// Dark keys stand 0.088 apart. Where i % 7 is 2 or 6 the key is only 0.004 high and ends at
    /// 0.822, a thin line on the white top at 0.82; the others reach 0.858. This leaves raised keys
    /// in alternating groups of two and three.
    /// </summary>
    public static Prop Piano => Prop.Of(m => m
        .RoundBox(1.9, 1.45, 0.45, Maroon).On(0, 0, -0.17).RoundBox(2, 0.07, 0.52, Maroon.Darker(0.2f)).On(0, 1.43, -0.17)
        .RoundBox(1.9, 0.14, 0.42, Maroon).At(0, 0.72, 0.22)
        .Box(1.7, 0.04, 0.3, White).At(0, 0.8, 0.25)
        .Each(19, i => m.Box(0.045, i % 7 is 2 or 6 ? 0.004 : 0.04, 0.17, Ink).On(i * 0.088 - 0.79, 0.818, 0.18))
        .Box(0.1, 0.68, 0.1, Maroon).On(0.85, 0, 0.35).Mirror().Add(Bits.OpenBook(Navy)).Scale(1.3).Turn(80).At(0, 1.12, 0.08)
        .Box(0.06, 0.03, 0.14, Gold).At(0.1, 0.08, 0.1).Mirror());

    /// <summary>
    /// Drum meshes are centred on their origin, so the big one can be laid along z and lifted by
    /// about its radius to rest on the floor.
    /// </summary>
    public static Prop DrumKit => Prop.Of(m => m
        .Add(Drum(0.42, 0.45, Red)).AlongZ().At(0, 0.43, 0.15).Add(Drum(0.2, 0.2, Red)).Turn(-20).At(0.24, 1, 0.1).Mirror()
        .Add(Drum(0.26, 0.35, Blue)).At(0.72, 0.55, -0.2).Box(0.03, 0.4, 0.03, Steel).On(0.72, 0, -0.2)
        .Box(0.03, 1.3, 0.03, Steel).On(-0.72, 0, 0).Cone(0.32, 0.05, Gold).Turn(-10).At(-0.72, 1.3, 0)
        .Cone(0.2, 0.1, Steel, sides: 6).On(-0.72, 0, 0));

    public static Prop Xylophone => Prop.Of(m => m.Add(Bits.Table(1.5, 0.45, Wood, Slate, 0.7))
        .Each(8, i => m.RoundBox(0.14, 0.04, 0.7 - i * 0.045, Bright(i), 0.015).On(i * 0.175 - 0.61, 0.7, 0)));

    public static Prop MusicStand =>
        Prop.Of(m => m.Cone(0.22, 0.08, Charcoal, sides: 8).On(0, 0, 0).Box(0.03, 1.05, 0.03, Charcoal).On(0, 0, 0)
        .Group(g => g.Box(0.55, 0.38, 0.02, Charcoal).Quad(0.46, 0.32, White).At(0, 0.02, 0.015)
            .Quad(0.38, 0.012, Ink).At(0, -0.08, 0.02).Repeat(5, 0, 0.05)).Turn(-25).At(0, 1.15, 0.03));

    public static Prop Loudspeaker => Prop.Of(m => m.RoundBox(0.7, 1.3, 0.55, Charcoal).On(0, 0, 0)
        .Each(2, i => m.Lathe(Grey, 12, (0.26 - i * 0.1, 0), (0.23 - i * 0.1, 0.03), (0.06, 0.005), (0, 0.04)).AlongZ().At(0,
            0.42 + i * 0.55, 0.275)));

    /// <summary>
    /// The rungs' profile has no point at radius 0, so their ends are open; at 1.1 either way they
    /// are hidden inside the outer posts. Ten rungs from 0.3 in steps of 0.32 end at 3.18, below
    /// the post tops at 3.4.
    /// </summary>
    public static Prop WallBars => Prop.Of(m => m.RoundBox(0.1, 3.4, 0.18, Wood).On(-1.1, 0, 0).Repeat(3, 1.1)
        .Lathe(Pine, 6, (0.035, -1.1), (0.035, 1.1)).AlongX().At(0, 0.3, 0.03).Repeat(10, 0, 0.32));

    /// <summary>
    /// Layer i starts at i * 0.22 and its walnut band is centred 0.11 higher, in the middle of the
    /// layer. The band is 0.01 deeper than the layer, so it shows on both faces.
    /// </summary>
    public static Prop VaultingBox => Prop.Of(m => m
        .Each(4, i => m.RoundBox(1.5 - i * 0.06, 0.22, 0.85 - i * 0.08, i % 2 == 0 ? Wood : Pine).On(0, i * 0.22, 0)
            .Box(0.25, 0.06, 0.86 - i * 0.08, Walnut).At(0, 0.11 + i * 0.22, 0))
        .RoundBox(1.4, 0.2, 0.62, Maroon, 0.09).On(0, 0.86, 0));

    public static Prop GymMats =>
        Prop.Of(m => m.Each(4, i => m.RoundBox(2, 0.15, 1.2, i % 2 == 0 ? Blue : Bright(i - 1 + i / 3),
            0.05).Yaw(i * 7 % 6 - 3).On(0, i * 0.15, 0)));

    /// <summary>
    /// Rails and balls both use a row step of 0.58 and must change together.
    /// </summary>
    public static Prop BallRack =>
        Prop.Of(m => m.Box(0.05, 1.2, 0.5, Slate).On(0.8, 0, 0).Mirror()
            .Box(1.6, 0.04, 0.04, Steel).At(0, 0.25, 0.14).MirrorZ().Repeat(2, 0, 0.58)
        .Each(6, i => m.Add(Bits.Ball(i % 2 == 0 ? Orange : Bright(i / 2 + 1), 0.22)).At(i % 3 * 0.5 - 0.5, 0.22 + i / 3 * 0.58,
            0)));

    /// <summary>
    /// The bar's height, 0.72 + i * 0.03, is the table top at 0.6 plus the radius of that pair of
    /// discs, so the bar runs through their centres.
    /// </summary>
    public static Prop WeightRack => Prop.Of(m => m.Add(Bits.Table(1.6, 0.6, Charcoal, Slate, 0.6)).Each(3, i => m
        .Puck(0.12 + i * 0.03, 0.12, Bright(i), sides: 10).AlongZ().On(i * 0.5 - 0.5, 0.6, 0.2).MirrorZ()
        .Box(0.05, 0.05, 0.4, Steel).At(i * 0.5 - 0.5, 0.72 + i * 0.03, 0)));

    /// <summary>
    /// The white band keeps about 0.006 outside the cone's slope: at height 0.28 the cone is 0.114
    /// wide in radius and the band 0.12. Both have 10 sides, so their flats line up.
    /// </summary>
    public static Prop TrafficCone =>
        Prop.Of(m => m.Box(0.42, 0.05, 0.42, Orange).On(0, 0, 0).Cone(0.17, 0.6, Orange, 0.03, 10).On(0, 0.04, 0)
        .Lathe(White, 10, (0.12, 0.28), (0.088, 0.42))).Passable();

    public static Prop Ball(int number) => new Prop("Ball", Bits.Ball(Bright(number), 0.26)).Passable();

    /// <summary>
    /// The two spheres have the torus's tube radius of 0.21 and close the ends of its open 200
    /// degree arc.
    /// </summary>
    public static Prop Beanbag(Color color) => Prop.Of(color, m => m
        .Lathe(color.Darker(0.15f), 14, (0.45, 0), (0.6, 0.12), (0.62, 0.3), (0.52, 0.44), (0.35, 0.46), (0, 0.34)).FadeTo(color)
        .Torus(0.36, 0.21, color, 200, 16).Turn(-22, 180).At(0, 0.42, 0).Sphere(0.21, color, 8).At(0.355, 0.395, 0.06).Mirror())
        .SolidTo(0.55);

    /// <summary>
    /// The painting is a second model with its own material, so the recipe for the wood does not
    /// depend on number. It has the same -10 degree tilt as the board and lies just in front of it.
    /// </summary>
    public static Prop Easel(int number) => Prop.Of(m => m
        .Box(0.06, 2, 0.05, Wood).Turn(-10, 0, 9).On(0.24, 0, 0.15).Mirror().Box(0.06, 1.85, 0.05, Wood).Turn(16).On(0, 0, -0.26)
        .Box(1.1, 0.05, 0.16, Wood).At(0, 0.88, 0.25).Box(1.06, 0.81, 0.04, White).Turn(-10).At(0, 1.32, 0.15))
        .With(Model.Of(m => m.Quad(1, 0.75, Color.White).Turn(-10).At(0, 1.325, 0.178)), Artwork.Painting(number));

    /// <summary>
    /// Blobs go round in steps of 1.1 radians; the larger the blob, the nearer it lies: radii 0.06,
    /// 0.11 and 0.16 at distances 0.5, 0.4 and 0.3.
    /// </summary>
    public static Prop PaintSplash(int number) => Prop.Of(number & 7, m => m.Disc(0.3, Bright(number), 10).At(0, 0.008, 0)
        .Each(6, i => m.Disc(0.06 + i % 3 * 0.05, Bright(number), 8).At(Math.Sin(i * 1.1) * (0.5 - i % 3 * 0.1), 0.008,
            Math.Cos(i * 1.1) * (0.5 - i % 3 * 0.1)))).Passable();

    /// <summary>
    /// The upper body is 0.118 thick against 0.12 for the lower, which keeps their fronts apart
    /// where they overlap.
    /// </summary>
    public static Prop Guitar(Color color) =>
        Prop.Of(color, m => m.Puck(0.28, 0.12, color).AlongZ().At(0, -0.35, 0.06)
            .Puck(0.21, 0.118, color).AlongZ().At(0, -0.04, 0.06)
        .Disc(0.08, Ink).AlongZ().At(0, -0.14, 0.125).Box(0.08, 0.7, 0.04, Walnut).At(0, 0.3, 0.12)
        .Box(0.13, 0.18, 0.04, Wood).At(0, 0.72, 0.12).Box(0.2, 0.04, 0.02, Walnut).At(0, -0.42, 0.125)).Hung(2.6);

    /// <summary>The painted lines of a ball court that runs along z.</summary>
    public static Prop Court(double width, double length) => Prop.Of((width, length), m =>
    {
        // One fifth of the width, but at most 1.6: a court 6 wide gives 1.2, and from 8 upwards
        // the cap holds.
        double key = Math.Min(1.6, width / 5);
        // Coloured areas lie at 0.01 and lines at 0.02, so the lines win where they cross. The
        // side lines are 0.1 longer than the court to fill the corners with the end lines. A blue
        // area is centred at 5/12 of the length and is 1/6 long, so it runs from 1/3, where the
        // half circle sits, to the end line at 1/2.
        m.Quad(width, 0.1, White).FaceUp().At(0, 0.02, -length / 2).Repeat(3, 0, 0, length / 2)
            .Quad(0.1, length + 0.1, White).FaceUp().At(width / 2, 0.02, 0).Mirror()
            .Disc(key, Coral, 24).At(0, 0.01, 0).Lathe(White, 24, (key + 0.1, 0.02), (key, 0.02))
            .Quad(2 * key, length / 6, Blue).FaceUp().At(0, 0.01, length * 5 / 12).MirrorZ()
            .Extrude(0, Sky, MeshBuilder.Arc(0, 0, key, 0, 180, 10)).FaceUp().At(0, 0.01, length / 3).MirrorZ();
    }).Passable();

    /// <summary>
    /// The lathe gives only an open wall; the two white discs, one height apart, close it and stand
    /// 0.015 out as rims. Every value the recipe uses is in the leading tuple.
    /// </summary>
    static Mesh Drum(double radius, double height, Color color) => Model.Of((radius, height, color), m => m
        .Lathe(color, 12, (radius, -height / 2), (radius, height / 2))
        .Cylinder(radius + 0.015, 0.04, White, 12).At(0, -height / 2, 0).Repeat(2, 0, height));
}
