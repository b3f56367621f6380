/*
 * Models wall and ceiling pieces around an origin on the surface they hang from, with z growing
 * out into the room; Hung or HungSolid then sets the height. Pictures, maps and signs go through
 * Framed, which puts a material on a flat panel over a backing plate and sets a default height
 * that its callers may replace with their own. Lamps add further models with With, since their
 * bulbs and halos need other materials. Garment supplies the clothes for WashingLine, and a recipe
 * that uses arguments passes them ahead of the lambda.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>
/// The school's furniture, in one file for each kind of place. This one holds what hangs on walls and ceilings.
/// </summary>
public static partial class Props
{
    public static Prop Clock => Prop.Of(m => m.Add(Bits.ClockFace(Red)).Scale(0.36)).Hung(3.82);

    /// <summary>
    /// The dome is flattened to 0.6 while it still points up and only then laid along z; after the
    /// turn the same scale would squash it from top to bottom. It reaches z 0.224, level with the
    /// silver knob.
    /// </summary>
    public static Prop AlarmBell => Prop.Of(m => m
        .RoundBox(0.26, 0.5, 0.08, Slate).At(0, -0.14, 0.04).Dome(0.24, Red).Scale(1, 0.6, 1).AlongZ().At(0, 0, 0.08)
        .Sphere(0.045, Silver).At(0, 0, 0.22).Sphere(0.045, Silver).At(0.16, -0.28, 0.1)).Hung(3.7);

    public static Prop Extinguisher => Prop.Of(m => m
        .Capsule(0.13, 0.7, Red).At(0, 0, 0.2).Lathe(White, 10, (0.135, -0.08), (0.135, 0.1)).At(0, 0, 0.2)
        .Box(0.2, 0.1, 0.06, Ink).At(0.03, 0.39, 0.2)
        .Tube(0.025, Ink, (0, 0.36, 0.2), (-0.17, 0.3, 0.2), (-0.19, -0.05, 0.2)).Box(0.1, 0.3, 0.1, Slate).At(0, 0, 0.05))
        .Hung(1.15);

    /// <summary>
    /// Coats (even i) and backpacks (odd i) use the same spacing of 0.56 from -0.84 as the pegs.
    /// The discard is there because a conditional expression can't stand alone as a statement. The
    /// tiny last box brings the model back to the wall at z 0, as the board itself starts at 0.05.
    /// </summary>
    public static Prop CoatHooks =>
        Prop.Of(m => m.RoundBox(2.2, 0.2, 0.06, Wood).At(0, 0, 0.08).Sphere(0.04, Gold, 6).At(-0.84, 0, 0.14).Repeat(4, 0.56)
        .Each(4, i => m.Group(g => _ = i % 2 == 0
            ? g.Cone(0.22, 0.72, Bright(i + 1), 0.1, 8).Scale(1, 1, 0.45).At(0, -0.45, 0)
                .Sphere(0.12, Bright(i + 1).Darker(0.15f), 8).Scale(1, 1, 0.7).At(0, -0.13, 0.02)
                .Box(0.09, 0.5, 0.09, Bright(i + 1).Darker(0.1f)).Roll(14).At(0.19, -0.42, 0).Mirror()
            : g.Add(Backpack(i + 1).Mesh).At(0, -0.58, 0)).At(i * 0.56 - 0.84, 0, 0.18))
                .Box(0.02, 0.02, 0.02, Wood).At(0, 0, 0.01)).Hung(1.65);

    /// <summary>
    /// Eight flags stand 0.4 apart from -1.4 to 1.4. Their strings are 0.42 long, so neighbours
    /// overlap and the line looks unbroken.
    /// </summary>
    public static Prop Bunting => Prop.Of(m => m.Each(8, i =>
    {
        // A parabola that is lowest at -0.18 in the middle and comes back to about 0 at 1.58,
        // where the end pegs are.
        static double Sag(double x) => 0.07 * x * x - 0.18;
        double x = i * 0.4 - 1.4;
        // The roll follows the slope of the curve: 0.14 * x in radians is close to 8 * x in
        // degrees. If Sag changes, this factor has to change as well.
        m.Group(g => g.Extrude(0, Bright(i), (-0.16, 0), (0.16, 0), (0, -0.32)).Quad(0.42, 0.025, White)).Roll(x * 8).At(x,
            Sag(x), 0.16);
    }).Box(0.04, 0.04, 0.16, White).At(1.58, 0, 0.08).Mirror()).Hung(4.5);

    public static Prop Pipes => Prop.Of(m => m
        .Cylinder(0.13, 3, Copper, 8).AlongX().At(0, -0.1, 0.2)
        .Cylinder(0.17, 0.14, Copper.Darker(0.25f), 8).AlongX().At(1.43, -0.1, 0.2).Mirror()
        .Cylinder(0.08, 3, Teal, 8).AlongX().At(0, -0.38, 0.14).Box(0.08, 0.55, 0.1, Charcoal).At(0, -0.22, 0.05)).Hung(4.5);

    /// <summary>
    /// The halo is an almost flat cone with a clear rim that fades to 0.8 opacity in the middle. It
    /// lies close to the wall at z 0.01, behind the lamp.
    /// </summary>
    public static Prop WallLamp =>
        Prop.Of(m => m.Puck(0.09, 0.04, Gold).AlongZ().At(0, 0.32, 0.02)
            .Tube(0.022, Gold, (0, 0.32, 0.03), (0, 0.32, 0.13), (0, 0.29, 0.19), (0, 0.22, 0.2))
            .Cone(0.22, 0.14, Teal.Darker(0.2f), 0.05).At(0, 0.16, 0.2).Torus(0.215, 0.014, Gold).At(0, 0.09, 0.2))
        .With(Model.Of(m => m.Sphere(0.13, Color.Hex(0xffeaa0)).At(0, 0, 0.2)), Materials.Glow)
        .With(Model.Of(m =>
            m.Group(g => g.Lathe(Yellow.WithAlpha(0), 14, (1.2, 0), (0.5, 0.003),
                (0, 0.01)).FadeTo(Yellow.Lighter(0.4f).WithAlpha(0.8f))).AlongZ().At(0,
            -0.1, 0.01)), Materials.Haze)
        .Hung(3.1);

    /// <summary>
    /// Eight spokes turn about the forward axis, because the web lies flat on the wall. The cross
    /// threads sit midway between spokes, at 22.5 degrees: thread n is centred 0.18 * n out, where
    /// the gap is 2 * 0.18 * n * tan 22.5, or about 0.15 * n, which is its length.
    /// </summary>
    public static Prop Cobweb => Prop.Of(m => m
        .Quad(0.015, 1.3, Silver).At(0, 0, 0.02).Ring(8, Vector3.Forward)
        .Each(3, i => m.Quad((i + 1) * 0.15, 0.015, Silver).Roll(-22.5).At((i + 1) * 0.069, (i + 1) * 0.166, 0.02).Ring(8,
            Vector3.Forward))).Hung(3);

    public static Prop FuseBox => Prop.Of(m => m
        .RoundBox(0.8, 1, 0.22, Steel).At(0, 0, 0.11)
        .Extrude(0.02, Yellow, (-0.2, -0.1), (0.2, -0.1), (0, 0.28)).At(0, 0.05, 0.22)
        .Box(0.04, 0.16, 0.03, Ink).At(0, 0.08, 0.225).Each(3, i => m.Sphere(0.04, Bright(i * 3)).At(i * 0.18 - 0.18, -0.3, 0.22))
        .Cylinder(0.03, 1.2, Slate).On(0.2, 0.5, 0.05).Mirror()).Hung(2);

    /// <summary>
    /// Tools are laid out around z 0 and moved in front of the board as one group. Each longer
    /// screwdriver shaft is lowered by half of its extra length, so its top stays at 0.18, just
    /// inside the handle.
    /// </summary>
    public static Prop ToolBoard => Prop.Of(m => m.RoundBox(2.2, 1.2, 0.05, Pine).At(0, 0, 0.025).Group(g => g
        .Box(0.06, 0.7, 0.04, Brown).At(-0.8, 0, 0).Box(0.3, 0.13, 0.08, Slate).At(-0.8, 0.35, 0)
        .Extrude(0.02, Steel, (-0.13, 0.2), (0.13, 0.2), (0.13, -0.45), (0.03, -0.45)).At(-0.35, 0, 0)
        .RoundBox(0.26, 0.24, 0.05, Red).At(-0.35, 0.3, 0)
        .Each(3, i => g.Box(0.07, 0.22, 0.06, Bright(i + 1)).At(0.02 + i * 0.17, 0.28, 0)
            .Box(0.025, 0.3 + i * 0.1, 0.02, Slate).At(0.02 + i * 0.17, 0.03 - i * 0.05, 0))
        .Box(0.07, 0.6, 0.03, Slate).At(0.78, -0.1, 0).Torus(0.1, 0.04, Slate, 270).Turn(90).At(0.78, 0.29, 0)).At(0, 0, 0.08))
        .Hung(2.2);

    public static Prop Pans => Prop.Of(m => m.Box(1.9, 0.06, 0.06, Steel).At(0, 0.4, 0.03).Each(4, i => m
        .Puck(0.15 + i % 3 * 0.04, 0.1, i % 2 == 0 ? Copper : Charcoal).AlongZ().At(i * 0.48 - 0.72, -0.15, 0.08)
        .Box(0.05, 0.45, 0.03, Ink).At(i * 0.48 - 0.72, 0.2, 0.08))).Hung(2.4);

    /// <summary>
    /// Four garments 0.78 apart are centred on the line, from -1.17 to 1.17.
    /// </summary>
    public static Prop WashingLine =>
        Prop.Of(m => m.Box(3.2, 0.02, 0.02, White).At(0, 0, 0.2).Box(0.04, 0.04, 0.2, Slate).At(1.58, 0, 0.1).Mirror()
        .Each(4, i => m.Add(Garment(i)).At(i * 0.78 - 1.17, 0, 0.2))).Hung(3.4);

    /// <summary>
    /// The board's face is at 0.35, the red panel at 0.355 and the white one at 0.36, which leaves
    /// a red frame 0.06 wide. The net is built around the origin so that Ring turns it about the
    /// hoop's own axis, and only then moved to the hoop.
    /// </summary>
    public static Prop BasketballHoop => Prop.Of(m => m
        .Box(0.3, 0.3, 0.3, Slate).At(0, 0, 0.15).RoundBox(1.7, 1.15, 0.06, White).At(0, 0.25, 0.32)
        .Quad(0.7, 0.55, Red).At(0, 0.1, 0.355).Quad(0.58, 0.43, White).At(0, 0.1, 0.36)
        .Torus(0.3, 0.03, Orange).At(0, -0.15, 0.68)
        .Group(g => g.Tube(0.012, White, (0.3, 0, 0), (0.12, -0.45, 0.12)).Mirror().Ring(5)).At(0, -0.15, 0.68)).Hung(3.2);

    /// <summary>
    /// Keeps the height of 2.45 that Framed sets.
    /// </summary>
    public static Prop NoticeBoard => Framed(Artwork.Notices, 2.2, 1.3, Wood);
    public static Prop WorldMap => Framed(Artwork.WorldMap, 2.4, 1.4, White).Hung(2.7);
    public static Prop Alphabet => Framed(Artwork.Alphabet, 4, 0.5, White, 0.02).Hung(3.8);

    public static Prop Poster(int number) => Poster(Artwork.Poster(number));
    public static Prop Poster(Material picture) => Framed(picture, 1.05, 1.4, White, 0.04).Hung(2.75);
    /// <summary>
    /// Odd numbers hang 0.35 higher than even ones, so a row of paintings numbered in turn is
    /// staggered.
    /// </summary>
    public static Prop Painting(int number) => Framed(Artwork.Painting(number), 1.2, 0.9, Bright(number + 2))
        .Hung(2.6 + number % 2 * 0.35);
    public static Prop Portrait(Material picture) => Framed(picture, 1.2, 1.6, Gold, 0.14).Hung(2.9);

    /// <summary>A plate sized to its text.</summary>
    public static Prop Sign(string text, Color color)
    {
        // Split returns at least one line, even for empty text, so Max below has something to work
        // on.
        var lines = text.Split('\n');
        // One line gives a height of 0.45 and two give 0.75. Width grows by 0.2 for each character
        // of the longest line: 3 characters give 1.0, and from 18 on it stays at 4.
        float height = 0.15f + 0.3f * lines.Length, width = Math.Clamp(0.4f + 0.2f * lines.Max(line => line.Length), 0.9f, 4);
        // The picture gets the plate's proportions, so that the letters are not stretched.
        return Framed(Pictures.Sign(text, color, White, width / height), width, height, color, 0.02).Hung(3.6);
    }

    /// <summary>
    /// Width and height are those of the picture; the plate is larger by the border on each side.
    /// The picture lies at z 0.058, in front of the plate's face at 0.05. It is added after the
    /// recipe, which is why it is not among the values passed ahead of the lambda.
    /// </summary>
    public static Prop Framed(Material picture, double width, double height, Color frame, double border = 0.08) =>
        Prop.Of((width, height, frame, border), m => m.RoundBox(width + 2 * border, height + 2 * border, 0.05, frame, 0.02).At(0,
            0, 0.025))
            .With(picture, width, height, 0, 0, 0.058).Hung(2.45);

    /// <summary>Takes a picture twice as wide as it is high, such as <see cref="Artwork.Chalk"/>.</summary>
    public static Prop Blackboard(Material writing) => Prop.Of(m => m
        .RoundBox(4.24, 0.13, 0.11, Wood).At(0, -1.05, 0.055).Repeat(2, 0, 2.1)
        .RoundBox(0.13, 2.2, 0.1, Wood).At(2.05, 0, 0.05).Mirror()
        .RoundBox(3.9, 0.05, 0.22, Wood).At(0, -1.1, 0.12).Box(0.26, 0.08, 0.09, Navy).At(1.2, -1.03, 0.17)
        .Each(3, i => m.Box(0.13, 0.03, 0.03, Bright(i).Lighter(0.6f)).At(-0.6 - i * 0.22, -1.06, 0.18)))
        .With(writing, 4, 2, 0, 0, 0.075).HungSolid(2.25);

    /// <summary>
    /// Hangs from the sill of a window that size, a quarter of a metre deep: the camera keeps more than that from a wall, and
    /// so stays out of the folds.
    /// </summary>
    public static Prop Curtains(Color color, double width, double height) => Prop.Of((color, width, height), m => m
        .Cylinder(0.035, width + 0.9, Wood, 6).AlongX().At(0, height + 0.24, 0.13)
        .Box(0.08, 0.08, 0.16, Wood).At(width / 2 + 0.44, height + 0.24, 0.08).Mirror()
        .Each(3, i => m.Lathe(color.Darker(i % 2 * 0.12f), 6, (0.085, 0), (0.05, height * 0.3), (0.11, height * 0.7),
            (0.125, height + 0.22))
            .Roll(i * 2.6).At(width / 2 + 0.32 - i * 0.1, 0, 0.125).Mirror())
        .Box(0.36, 0.09, 0.18, White).At(width / 2 + 0.19, height * 0.3, 0.125).Mirror()).Hung(1.5);

    /// <summary>Hangs from its origin.</summary>
    public static Prop CeilingLamp(Color color) => Prop.Of(color, m => m
        .Box(0.03, 0.3, 0.03, Slate).At(0, -0.15, 0)
        .Lathe(color, 14, (0.3, -0.55), (0.52, -0.6), (0.44, -0.38), (0.25, -0.27), (0, -0.24)))
        .With(Model.Of(m => m.Lathe(White, 14, (0, -0.76), (0.2, -0.7), (0.31, -0.54)).FadeTo(Yellow)),
            Materials.Glow).Hung(5);

    /// <summary>A shirt or a pair of trousers that hangs from its origin.</summary>
    static Mesh Garment(int number) => Model.Of(number, m => _ = number % 3 == 1
        ? m.Extrude(0.05, Bright(number + 1), (-0.2, 0), (0.2, 0), (0.26, -0.75), (0.06, -0.75), (0, -0.25), (-0.06, -0.75),
            (-0.26, -0.75))
        : m.Extrude(0.05, Bright(number).Lighter(0.15f), (-0.2, 0), (0, -0.06), (0.2, 0), (0.37, -0.18), (0.27, -0.28),
            (0.2, -0.22), (0.21, -0.65),
            (-0.21, -0.65), (-0.2, -0.22), (-0.27, -0.28), (-0.37, -0.18)));
}
