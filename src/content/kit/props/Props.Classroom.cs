/*
 * Models the furniture and litter of classrooms and corridors, mostly as a Prop whose shape is
 * drawn by a lambda handed a mesh builder. The builder works as a chain: a shape or Group is
 * added, then turned, then moved, then copied by Mirror, Repeat, Corners or Ring, so the order of
 * calls matters. At places a shape by its own origin and On by its foot, with the floor at height
 * 0. SolidTo, Solid or Passable at the end of a chain settles what blocks the way. Bigger props
 * take the Mesh of smaller ones, as PupilsPlace does.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

// Classrooms and corridors.
public static partial class Props
{
    public static Prop Table => new("Table", Bits.Table(1.8, 1, Pine, Wood));

    /// <summary>
    /// The top is 0.1 thick and centred at 0.85, so its surface lies at 0.9, the height used for
    /// the things on it and for SolidTo. Move one and the others must follow.
    /// </summary>
    public static Prop TeachersDesk => Prop.Of(m => m
        .RoundBox(2.3, 0.1, 1.05, Wood).At(0, 0.85, 0).RoundBox(0.6, 0.8, 0.9, Brown).On(0.78, 0, 0).Mirror()
        .Box(1.1, 0.55, 0.05, Brown.Darker(0.12f)).At(0, 0.52, 0.38).Box(0.42, 0.55, 0.02, Wood).At(0.78, 0.42, 0.455).Mirror()
        .Box(0.48, 0.2, 0.03, Wood).At(0.78, 0.2, -0.455).Repeat(3, 0, 0.23).Mirror()
        .Box(0.85, 0.01, 0.55, Forest).On(0, 0.9, -0.1)
        .Add(Bits.Globe).At(0.82, 0.9, 0.1).Add(Bits.Apple).At(-0.35, 0.9, 0.33).Add(Bits.BookPile(3)).At(-0.82, 0.9, 0.05)
        .Add(Bits.OpenBook(Red)).At(0, 0.91, -0.1).Add(Bits.Pencils).At(0.42, 0.9, 0.3)).SolidTo(0.9);

    /// <summary>
    /// The profile runs up the outside, over the rim and back down to radius 0 at height 0.4, which
    /// gives the bin an inner floor below the paper balls.
    /// </summary>
    public static Prop Bin => Prop.Of(m => m
        .Lathe(Teal, 12, (0.2, 0), (0.27, 0.55), (0.29, 0.6), (0.24, 0.6), (0.22, 0.4), (0, 0.4))
        .Sphere(0.1, White, 6).At(0.08, 0.56, 0).Ring(3));

    /// <summary>
    /// Three tiers of 5, 4 and 3 leaves, the inner ones longer and more upright: the tilt goes 38,
    /// 24, 10.
    /// </summary>
    public static Prop Plant => Prop.Of(m => m
        .Lathe(Brick, 10, (0.2, 0), (0.29, 0.42), (0.33, 0.42), (0.33, 0.54), (0.27, 0.54), (0.27, 0.48))
        .Disc(0.28, Soil, 10).At(0, 0.49, 0)
        .Each(3, i => m.Group(g => g.Ellipsoid(0.14, 0.42 + i * 0.1, 0.035, Forest, 6).FadeTo(Lime).On(0, 0, 0)).Turn(38 - i * 14)
            .At(0, 0.46, 0.03)
            .Ring(5 - i))).Solid(0.62, 1.2, 0.62);

    public static Prop TallPlant => Prop.Of(m => m
        .Lathe(White, 10, (0.22, 0), (0.34, 0.3), (0.3, 0.6), (0.26, 0.55)).Disc(0.28, Soil, 10).At(0, 0.55, 0)
        .Cylinder(0.045, 1.2, Brown).On(0, 0.5, 0)
        .Sphere(0.46, Forest, 10).FadeTo(Lime).At(0, 1.85, 0).Sphere(0.27, Forest, 8).FadeTo(Grass).At(0.2, 1.5, 0.1).Ring(3))
        .Solid(0.65, 2, 0.65);

    /// <summary>
    /// Repeat counts the first copy, so 9 fins from -0.64 in steps of 0.16 end at 0.64 and the row
    /// is centred.
    /// </summary>
    public static Prop Radiator => Prop.Of(m => m
        .RoundBox(0.12, 0.8, 0.16, White, 0.05).On(-0.64, 0.16, 0).Repeat(9, 0.16)
        .Box(1.5, 0.06, 0.06, Silver).At(0, 0.28, 0).Repeat(2, 0, 0.56)
        .Box(0.05, 0.3, 0.05, Silver).On(0.72, 0, 0).Mirror().Sphere(0.06, Red, 6).At(0.78, 0.84, 0));

    public static Prop Bench => Prop.Of(m => m
        .RoundBox(2.2, 0.07, 0.24, Pine).At(0, 0.46, 0.13).MirrorZ().Box(0.08, 0.43, 0.44, Slate).On(0.85, 0, 0).Mirror());

    /// <summary>
    /// The boxes fill two rows of three: i % 3 picks the column and the whole-number division i / 3
    /// the row, so i = 4 sits at x 0, height 0.59. The row step of 0.45 must equal the one given to
    /// Shelves.
    /// </summary>
    public static Prop Cubbies => Prop.Of(m => m
        .Add(Bits.Shelves(2, 0.5, 2, 0.45, Pine)).Box(0.05, 0.9, 0.44, Pine).On(0.32, 0.1, 0).Mirror()
        .Each(6, i => m.Box(0.48, 0.28, 0.4, Bright(i)).On(i % 3 * 0.62 - 0.62, 0.14 + i / 3 * 0.45, 0.03)
            .Quad(0.18, 0.07, White).At(i % 3 * 0.62 - 0.62, 0.32 + i / 3 * 0.45, 0.235))
        .Add(Bits.BookPile(2, 4)).At(0.6, 1.06, 0).Add(Bits.Pencils).At(0.1, 1.06, 0)
        .Add(Plant.Mesh).Scale(0.22).At(-0.6, 1.06, 0)).SolidTo(1.06);

    /// <summary>
    /// Fish and weed are extruded 0.44 and 0.43 deep through water 0.42 deep, so they stand just
    /// proud of it; made thinner they would be buried.
    /// </summary>
    public static Prop FishTank => Prop.Of(m => m
        .Add(Bits.Cabinet(1.4, 0.8, 0.6, Wood, Pine)).Box(1.15, 0.5, 0.42, Blue).FadeTo(Sky).On(0, 0.86, 0)
        .Box(1.2, 0.06, 0.46, Navy).On(0, 0.8, 0).Repeat(2, 0, 0.55)
        .Each(2, i => m.Extrude(0.44, Bright(4 - 3 * i), (-0.1, 0), (0, 0.06), (0.08, 0.01), (0.15, 0.06), (0.15, -0.06),
            (0.08, -0.01), (0, -0.06))
            .At(i * 0.45 - 0.2, 1.18 - i * 0.12, 0))
        .Extrude(0.43, Green, (0, 0), (0.06, 0), (0.05, 0.3)).At(-0.5, 0.86, 0).Repeat(2, 0.09));

    public static Prop WaterFountain => Prop.Of(m => m
        .RoundBox(0.5, 0.85, 0.42, Steel).On(0, 0, 0).Box(0.1, 0.08, 0.1, Blue).At(0.1, 0.68, 0.23)
        .Box(0.1, 0.08, 0.1, Red).At(-0.1, 0.68, 0.23)
        .Lathe(Sky, 10, (0.08, 0.85), (0.21, 0.98), (0.21, 1.35), (0.15, 1.42), (0, 1.42)).FadeTo(Glass));

    /// <summary>
    /// The first three cups share the bottom shelf; the other four go two to a shelf, as (i - 1) /
    /// 2 gives 1, 1, 2, 2 for i from 3 to 6.
    /// </summary>
    public static Prop TrophyCase => Prop.Of(m => m.Add(Bits.Shelves(1.6, 0.5, 3, 0.6, Wood))
        .Each(7, i => m.Add(Bits.Trophy, i % 3 == 1 ? Silver : White).Scale(1 + i % 2 * 0.25).At(i < 3 ? i * 0.45 - 0.45
            : i % 2 * 0.7 - 0.35, 0.14 + (i < 3 ? 0 : (i - 1) / 2) * 0.6, 0.05)));

    /// <summary>
    /// One leaning panel is built as a group, set 0.1 forward, and mirrored to make the other half
    /// of the stand. The small z offsets keep the marks in front of the board.
    /// </summary>
    public static Prop WetFloorSign => Prop.Of(m => m.Group(g => g.RoundBox(0.42, 0.75, 0.03, Yellow)
        .Extrude(0, Red, (-0.14, -0.1), (0.14, -0.1), (0, 0.17)).At(0, 0, 0.02)
        .Quad(0.03, 0.1, White).At(0, 0, 0.025)).Turn(-14).On(0, 0, 0.1).MirrorZ());

    /// <summary>Strewn on the floor.</summary>
    public static Prop Papers =>
        Prop.Of(m => m.Each(3, i => m.Group(g => g.Quad(0.28, 0.38, i == 1 ? Yellow.Lighter(0.5f) : White)
        .Quad(0.2, 0.015, Sky).At(0, -0.1, 0.002).Repeat(4, 0, 0.07)).FaceUp().Yaw(i * 50).At(i * 0.3 - 0.3, 0.01 +
        i * 0.004, i % 2 * 0.3))).Passable();

    public static Prop Backpack(int number) => Prop.Of(number, m => m
        .RoundBox(0.36, 0.46, 0.22, Bright(number), 0.1).On(0, 0, 0)
        .RoundBox(0.26, 0.2, 0.1, Bright(number).Lighter(0.4f), 0.04).At(0, 0.16, 0.11)
        .Box(0.12, 0.07, 0.03, Charcoal).At(0, 0.48, 0)).Passable();

    /// <summary>
    /// SolidTo matches the top of the seat, 0.43 plus half of 0.06, and leaves the back out.
    /// </summary>
    public static Prop Chair(Color color) => Prop.Of(color, m => m
        .RoundBox(0.5, 0.06, 0.48, color).At(0, 0.43, 0).RoundBox(0.5, 0.3, 0.06, color).Turn(-6).At(0, 0.78, -0.22)
        .Box(0.045, 0.42, 0.045, Slate).On(0.2, 0, 0.19).Mirror().Box(0.045, 0.8, 0.045, Slate).On(0.2, 0, -0.255).Mirror())
        .SolidTo(0.46);

    /// <summary>
    /// The mask gives four layouts and keeps a negative number in range, as -1 &amp; 3 is 3.
    /// </summary>
    public static Prop Desk(int number = 0) => Prop.Of(number & 3, m =>
    {
        m.RoundBox(1.25, 0.07, 0.75, Pine).At(0, 0.715, 0).Box(1.08, 0.15, 0.6, Wood).At(0, 0.61, 0)
            .Box(0.055, 0.6, 0.055, Slate).On(0.52, 0, 0.28).Corners().Box(0.04, 0.04, 0.56, Slate).At(0.52, 0.18, 0).Mirror();
        // The result is thrown away because a switch expression cannot stand alone as a statement;
        // the arms work by adding to m. Items rest at 0.75, the surface of the desk top.
        _ = (number & 3) switch
        {
            0 => m.Add(Bits.OpenBook(Blue)).Yaw(8).At(0, 0.75, -0.05).Add(Bits.Apple).At(0.44, 0.75, 0.18),
            1 => m.Add(Bits.BookPile(2, 2)).At(-0.34, 0.75, 0.1).Box(0.26, 0.006, 0.34, White).Yaw(-12).On(0.15, 0.75, -0.08),
            2 => m.Add(Bits.OpenBook(Red)).Yaw(-10).At(0.1, 0.75, -0.05).Add(Bits.Pencils).At(-0.42, 0.75, 0.2),
            _ => m.Box(0.26, 0.006, 0.34, White).Yaw(15).On(-0.1, 0.75, -0.05)
                .Box(0.025, 0.025, 0.28, Red).Yaw(-25).On(0.2, 0.75, 0),
        };
    }).SolidTo(0.75);

    /// <summary>A desk with its chair behind it, and now and then a school bag.</summary>
    public static Prop PupilsPlace(int number) => Prop.Of(number & 7, m =>
    {
        // The chair's yaw runs from -12 to 10 degrees over the eight numbers; 3 gives 33 % 24 - 12
        // = -3. Desk applies its own mask of 3, which the three bits kept here still decide.
        m.Add(Desk(number).Mesh).At(0, 0, 0.25)
            .Add(Chair(Bright(number & 3)).Mesh).Yaw((number & 7) * 11 % 24 - 12).At(0, 0, -0.32);
        // Numbers 0, 3 and 6 get a bag. Its colour index is 4 to 7 while the chair's is 0 to 3, so
        // the two indices differ.
        if ((number & 7) % 3 == 0)
            m.Add(Backpack(4 + (number & 3)).Mesh).Yaw(150).At(0.47, 0, -0.3);
    }).Solid(1.25, 0.75, 1.25);

    /// <summary>
    /// Each shelf passes BookRow a different second value: case 1 with four shelves uses 7 to 10.
    /// The step of 7 keeps the four cases apart up to seven shelves.
    /// </summary>
    public static Prop Bookcase(int number = 0, int shelves = 4) => Prop.Of((number & 3, shelves), m => m
        .Add(Bits.Shelves(1.7, 0.48, shelves, 0.5, Wood))
        .Each(shelves, i => m.Add(Bits.BookRow(1.52, (number & 3) * 7 + i)).At(0, 0.14 + i * 0.5, 0.03)));

    public static Prop Cupboard(Color color) => new("Cupboard", Bits.Cabinet(1.4, 2.1, 0.65, color, Pine));

    public static Prop Sideboard(Color color) => Prop.Of(color, m => m.Add(Bits.Cabinet(2.2, 0.9, 0.6, color, Pine))
        .Add(Bits.BookRow(0.8, 3)).At(0.55, 0.9, 0).Add(Bits.Globe).At(-0.7, 0.9, 0)).SolidTo(0.9);

    /// <summary>A bank of four.</summary>
    public static Prop Lockers(Color color) => Prop.Of(color, m => m
        .Box(2.4, 2.15, 0.5, color.Darker(0.5f)).FadeTo(color.Darker(0.2f)).On(0, 0, 0)
        .RoundBox(2.4, 0.08, 0.56, color.Darker(0.1f)).On(0, 2.13, 0.01)
        .Each(4, i => m.Group(g => g.RoundBox(0.54, 1.94, 0.06, i % 2 == 0 ? color : color.Lighter(0.18f), 0.02).At(0, 1.13, 0)
            .Quad(0.3, 0.03, color.Darker(0.5f)).At(0, 1.78, 0.033).Repeat(3, 0, 0.08).Repeat(2, 0, -1.45)
            .Quad(0.18, 0.1, White).At(0, 1.56, 0.033).Box(0.05, 0.2, 0.05, Silver).At(-0.18, 1.12, 0.04)).At(i * 0.59 - 0.885, 0,
                0.26))
        .Star(0.11, 0, Yellow).Roll(15).At(0.36, 1.25, 0.295).Quad(0.2, 0.26, White).Roll(-8).At(-0.82, 1, 0.295));

    /// <summary>
    /// Four shrinking layers lie 0.005 apart so that they do not share a plane, with the stars
    /// above them at 0.028. The star count on a side is (int)(side / 0.8 - 1.2), and starting at
    /// 0.4 - 0.4 * count centres the row: a side of 4 gives 3 stars at -0.8, 0 and 0.8. A side
    /// needs about 1.76 to reach a count of 1.
    /// </summary>
    public static Prop Rug(Color color, double width, double depth) => Prop.Of((color, width, depth), m => m
        .Each(4, i => m.Quad(width - new[] { 0, 0.3, 0.5, 0.9 }[i], depth - new[] { 0, 0.3, 0.5, 0.9 }[i],
            new[] { color.Darker(0.12f), Cream, color, color.Lighter(0.15f) }[i]).FaceUp().At(0, 0.008 + i * 0.005, 0))
        .Group(g => g.Star(0.36, 0, color.Darker(0.1f), 4, 0.6).Star(0.16, 0, Cream, 4, 0.5).At(0, 0, 0.004)).FaceUp()
        .At(0.4 - 0.4 * (int)(width / 0.8 - 1.2), 0.028, 0.4 - 0.4 * (int)(depth / 0.8 - 1.2))
        .Repeat((int)(width / 0.8 - 1.2), 0.8).Repeat((int)(depth / 0.8 - 1.2), 0, 0, 0.8)).Passable();

    /// <summary>
    /// Each band's inner edge is the next band's outer edge, since 0.86 is 1 - 0.14. The last
    /// closes at radius 0, and the star, at 0.34 of the radius, fits inside its 0.44.
    /// </summary>
    public static Prop RoundRug(double radius) => Prop.Of(radius, m => m
        .Each(5, i => m.Lathe(new[] { Coral, Orange, Yellow, Mint, Sky }[i], 28, (radius * (1 - i * 0.14), 0.012),
            (i == 4 ? 0 : radius * (0.86 - i * 0.14), 0.012)))
        .Star(radius * 0.34, 0, White).FaceUp().At(0, 0.02, 0)).Passable();
}
