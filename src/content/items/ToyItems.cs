/*
 * Recipes for toys, each adding its pieces to a mesh builder. The balls are grouped so that one
 * final turn tilts the whole pattern, and the flat toys are layered, each layer a little deeper
 * than the one beneath so that it stays visible.
 */
using static LastBell.Content.MeshBuilder;
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>Balls, blocks, puzzle pieces and a good book.</summary>
static class ToyItems
{
    /// <summary>
    /// Six skins of 60 degrees close the ball, white ones alternating with three bright colours.
    /// The cap is ringed about the forward axis, which carries its copy to the opposite pole.
    /// </summary>
    public static void BeachBall(MeshBuilder m) => m.Group(g => g
        .Each(6, i => g.Add(Segment, i % 2 == 0 ? White : Bright(i / 2)).Yaw(60 * i))
        .Ellipsoid(.06, .012, .06, White).At(0, .224, 0).Ring(2, Vector3.Forward)).Turn(35, 0, 20);

    /// <summary>
    /// The side seams of radius .158 lie .147 off the middle, which puts them .216 from the centre,
    /// like the large seams.
    /// </summary>
    public static void Basketball(MeshBuilder m) => m.Group(g => g
        .Sphere(.22, Orange, 20)
        .Torus(.216, .009, Ink, sides: 24).Torus(.216, .009, Ink, sides: 24).AlongX()
        .Torus(.158, .009, Ink, sides: 24).AlongX().At(.147, 0, 0).Mirror()).Turn(10, 10, 15);

    /// <summary>A block of the shape sorter, smiling on both sides.</summary>
    public static void ShapeBlock(MeshBuilder m, int corners, Color color)
    {
        // Makes the mean of corner and side distance, as a geometric mean, .25 for any corner
        // count, so the blocks look equally big: a triangle gets a radius of .354, a square .297.
        // Starting at 45 sets a square on its side.
        double first = corners == 4 ? 45 : 90, radius = .25 / Math.Sqrt(double.CosPi(1.0 / corners));
        // The first point is dropped because a full turn ends on it again.
        var outline = Arc(0, 0, radius, first, first + 360, corners)[1..];
        m.Extrude(.2, color, outline)
            .Extrude(.24, color.Lighter(.25f), outline).Scale(.84, .84, 1)
            .Group(Marks.Smile).Scale(corners == 3 ? .22 : .28).At(0, 0, .12).MirrorZ();
    }

    public static void Ring(MeshBuilder m, double radius, Color color) => m
        .Torus(radius, .075, color, sides: 24)
        .Ellipsoid(.026, .012, .026, White).At(0, .07, radius).Ring(8);

    /// <summary>
    /// Arcs centred inside the edge, at .135, cut sockets; those at .255 make tabs. The sockets run
    /// backwards so that the outline stays in one direction.
    /// </summary>
    public static void JigsawPiece(MeshBuilder m, Color color)
    {
        (double, double)[] outline =
        [
            (-.19, -.19), .. Arc(0, -.135, .075, 227, -47, 10), (.19, -.19), .. Arc(.255, 0, .08, -144, 144, 10),
            (.19, .19), .. Arc(0, .255, .08, -54, 234, 10), (-.19, .19), .. Arc(-.135, 0, .075, 137, -137, 10),
        ];
        m.Extrude(.06, Cream, outline)
            .Extrude(.025, color, outline).At(0, 0, .04).MirrorZ()
            .Star(.07, .115, color.Lighter(.6f)).At(.05, .05, 0);
    }

    /// <summary>
    /// The pages fill exactly the space between the covers, from .03 to .19.
    /// </summary>
    public static void Book(MeshBuilder m) => m
        .RoundBox(.5, .03, .64, Maroon, .012).On(0, 0, 0).Repeat(2, 0, .19)
        .Box(.46, .16, .59, Cream).At(.005, .11, 0)
        .Box(.464, .005, .594, Sand).At(.005, .07, 0).Repeat(3, 0, .04)
        .Cylinder(.11, .64, Maroon).AlongZ().Scale(.45, 1, 1).At(.24, .11, 0)
        .Cylinder(.114, .035, Gold).AlongZ().Scale(.47, 1, 1).At(.24, .11, .22).MirrorZ()
        .Box(.3, .01, .1, Gold).At(-.01, .22, -.17)
        .Star(.12, .012, Gold).FaceUp().At(-.01, .22, .08)
        .Box(.06, .008, .14, Teal).Turn(25).At(-.08, .11, .34);

    /// <summary>One sixth of the beach ball's skin.</summary>
    static Mesh Segment => Model.Of(m => m.Add(Solids
        .Lathe([.. Arc(0, 0, .23, -90, 90, 10).Select(p => new Vector2((float)p.X, (float)p.Y))], 4, degrees: 60, smooth: true)
        .ToMesh("")));
}
