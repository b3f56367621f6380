/*
 * Builds small meshes by chaining calls on a MeshBuilder inside a recipe given to Model.Of. A call
 * such as Box or Lathe adds a piece, and those after it place, turn or copy it, while Group lets
 * several pieces be handled as one. A recipe that depends on arguments also hands them to Model.Of
 * as its variant, so a new parameter must be added there too. Labels and other details sit a few
 * millimetres proud of the surface behind them, as faces in one plane would flicker.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>Small things and carcases that several props are put together from. Each stands on its origin.</summary>
static class Bits
{
    public static Mesh Apple =>
        Model.Of(m => m.Sphere(0.08, Red, 8).On(0, 0, 0).Box(0.06, 0.012, 0.03, Green).Roll(30).At(0.02, 0.175, 0));

    /// <summary>
    /// The gold arc's radius of 0.23 around a middle at 0.33 brings it down to 0.10, the height of
    /// the foot.
    /// </summary>
    public static Mesh Globe => Model.Of(m => m
        .Cone(0.13, 0.1, Brown, 0.02, 8).On(0, 0, 0).Sphere(0.2, Blue, 12).At(0, 0.33, 0)
        .Ellipsoid(0.1, 0.13, 0.07, Lime, 6).Roll(25).At(0.03, 0.36, 0.14).Ring(3)
        .Torus(0.23, 0.014, Gold, 190, 12).Roll(90).Yaw(90).Roll(-20).At(0, 0.33, 0));

    /// <summary>
    /// The pencils are turned 120 degrees apart and reach about 0.27, twice the height of the pot.
    /// </summary>
    public static Mesh Pencils => Model.Of(m => m.Cylinder(0.06, 0.13, Teal, 8).On(0, 0, 0)
        .Each(3, i => m.Box(0.02, 0.24, 0.02, Bright(i)).Turn(12, i * 120).At(0.02 * (i - 1), 0.15, 0)));

    /// <summary>
    /// The shade starts at 0.3 and the stem ends at 0.35, so the stem's end is hidden inside.
    /// </summary>
    public static Mesh DeskLamp =>
        Model.Of(m => m.Cone(0.11, 0.06, Gold, 0.02, 8).On(0, 0, 0).Box(0.03, 0.35, 0.03, Gold).On(0, 0, 0)
        .Cone(0.2, 0.2, Yellow, 0.1, 10).FadeTo(Green).On(0, 0.3, 0));

    /// <summary>
    /// The cup's profile rises to a rim at 0.38 and then drops to 0.33 on the axis, which closes it
    /// but leaves a hollow. The handles are one bar through the cup.
    /// </summary>
    public static Mesh Trophy => Model.Of(m => m.Box(0.16, 0.07, 0.16, Walnut).On(0, 0, 0)
        .Lathe(Gold, 8, (0.06, 0.07), (0.02, 0.15), (0.1, 0.24), (0.12, 0.38), (0, 0.33))
        .Box(0.34, 0.03, 0.02, Gold).At(0, 0.31, 0));

    public static Mesh OpenBook(Color cover) => Model.Of(cover, m => m
        .Box(0.42, 0.015, 0.29, cover).On(0, 0, 0).Box(0.19, 0.02, 0.26, White).Roll(-6).At(0.098, 0.027, 0).Mirror());

    /// <summary>
    /// The group turns pages and cover together. The angle i * 37 % 30 - 15 stays between -15 and
    /// 14 degrees: -15, -8, -1, 6 for the first four books.
    /// </summary>
    public static Mesh BookPile(int count, int seed = 0) => Model.Of((count, seed), m => m.Each(count, i => m.Group(book => book
        .Box(0.36, 0.075, 0.26, Bright(seed + i)).On(0, 0, 0)
        .Box(0.37, 0.045, 0.24, White).At(0, 0.038, 0.016)).Yaw(i * 37 % 30 - 15).At(0, i * 0.075, 0)));

    /// <summary>Books on a shelf, spines to +z.</summary>
    public static Mesh BookRow(double width, int seed) => Model.Of((width, seed), m =>
    {
        // One seed gives one row. Each draw depends on those before it, so adding or reordering
        // calls to Next changes the rows of every seed.
        var random = new Random(seed);
        // Here x is the left edge of the next book. The step reads the thickness set in the body,
        // then adds a wide gap about one time in nine. A width of 0.14 or less gives no books.
        for (double x = -width / 2, thick; x < width / 2 - 0.14; x += thick + (random.Next(9) == 0 ? 0.12 : 0.004))
        {
            thick = 0.09 + random.Next(4) * 0.018;
            double height = 0.28 + random.Next(5) * 0.03;
            var cover = Bright(random.Next(8)).Darker(random.Next(3) * 0.1f);
            // The label stands at 0.143, just in front of the spine at 0.28 / 2 = 0.14.
            m.Box(thick, height, 0.28, cover).On(x + thick / 2, 0, 0)
                .Quad(thick * 0.7, 0.05, Cream).At(x + thick / 2, height * 0.72, 0.143);
        }
    });

    /// <summary>
    /// The glass begins at the point where the liquid ends, (0.07, 0.17), so the two profiles meet
    /// without a gap.
    /// </summary>
    public static Mesh Flask(Color liquid) => Model.Of(liquid, m => m
        .Lathe(liquid, 8, (0.13, 0), (0.12, 0.04), (0.07, 0.17))
        .Lathe(Glass, 8, (0.07, 0.17), (0.035, 0.25), (0.045, 0.36), (0, 0.36)));

    public static Mesh Tin(Color color) => Model.Of(color, m => m
        .Lathe(color, 8, (0.12, 0), (0.12, 0.27), (0, 0.27)).Lathe(White, 8, (0.124, 0.08), (0.124, 0.19)));

    /// <summary>
    /// Modelled one unit wide and scaled as a group, so size is the width and the tape and label
    /// keep their proportions.
    /// </summary>
    public static Mesh Carton(double size) => Model.Of(size, m => m.Group(g => g
        .RoundBox(1, 0.8, 0.85, Cardboard.Darker(0.1f), 0.02).FadeTo(Cardboard).On(0, 0, 0)
        .Box(0.16, 0.25, 0.86, Sand).On(0, 0.556, 0).Quad(0.26, 0.17, White).At(0.27, 0.25, 0.43)).Scale(size));

    /// <summary>
    /// The band is tilted about the ball's middle while that is still at the origin, and only then
    /// raised by the radius.
    /// </summary>
    public static Mesh Ball(Color color, double radius) => Model.Of((color, radius), m => m
        .Sphere(radius, color, 10).On(0, 0, 0)
        .Lathe(White, 10, (radius * 0.97, -radius * 0.25), (radius * 1.03, 0), (radius * 0.97, radius * 0.25))
        .Roll(30).At(0, radius, 0));

    /// <summary>
    /// The pitch of 0.105 is less than the height of 0.11, so the towels sink slightly into each
    /// other and show no gap.
    /// </summary>
    public static Mesh Towels(int seed) => Model.Of(seed, m => m
        .Each(3, i => m.RoundBox(0.42, 0.11, 0.36, Bright(seed + i).Lighter(0.45f), 0.05).On(0, i * 0.105, 0)));

    /// <summary>A top on four legs.</summary>
    public static Mesh Table(double width, double depth, Color top, Color legs, double height = 0.75) =>
        Model.Of((width, depth, top, legs, height), m => m
        .RoundBox(width, 0.08, depth, top).At(0, height - 0.04, 0)
        .Box(width - 0.16, 0.12, depth - 0.16, legs).At(0, height - 0.14, 0)
        .Box(0.08, height - 0.1, 0.08, legs.Darker(0.15f)).FadeTo(legs).On(width / 2 - 0.11, 0, depth / 2 - 0.11).Corners());

    /// <summary>Open shelves; shelf <c>i</c> carries things at <c>0.14 + i * pitch</c>.</summary>
    public static Mesh Shelves(double width, double depth, int count, double pitch, Color color) =>
        Model.Of((width, depth, count, pitch, color), m => m
        .Box(width - 0.04, count * pitch + 0.1, 0.03, color.Darker(0.45f)).On(0, 0, 0.02 - depth / 2)
        .Box(0.07, count * pitch + 0.1, depth - 0.02, color).On(width / 2 - 0.05, 0, 0).Mirror()
        .Box(width - 0.1, 0.06, depth - 0.05, color).At(0, 0.11, 0).Repeat(count, 0, pitch)
        .Box(width - 0.1, 0.1, depth - 0.1, color.Darker(0.25f)).On(0, 0, 0)
        .RoundBox(width, 0.08, depth + 0.02, color).On(0, count * pitch + 0.08, 0));

    /// <summary>A run of cupboards under a worktop.</summary>
    public static Mesh Cabinet(double width, double height, double depth, Color body, Color top) =>
        Model.Of((width, height, depth, body, top), m =>
    {
        // Doors come in pairs, at least one: a width of 2.6 gives 2 * 2 = 4, and 0.5 still gives
        // 2.
        int doors = 2 * Math.Max(1, (int)Math.Round(width / 1.3));
        // The 0.12 is a margin of 0.06 at both ends, so four doors in 2.6 get 0.62 each.
        double each = (width - 0.12) / doors;
        // Handles sit 0.09 either side of the seam in each pair. At width 2.6 the first seam is at
        // -0.62 and its handles at -0.71 and -0.53; the second Repeat copies both to the next
        // pair, two doors along. Their height stops at 1.1, so they stay in reach on tall
        // cupboards.
        m.Box(width - 0.06, height - 0.06, depth - 0.08, body.Darker(0.4f)).FadeTo(body.Darker(0.1f)).On(0, 0, 0)
            .RoundBox(width, 0.08, depth, top).At(0, height - 0.04, 0)
            .RoundBox(each - 0.04, height - 0.26, 0.06, body, 0.02).On(each / 2 - width / 2 +
                0.06, 0.12, depth / 2 - 0.05).Repeat(doors, each)
            .Box(0.035, 0.16, 0.05, White).At(each - width / 2 - 0.03, Math.Min(height * 0.62, 1.1), depth / 2 - 0.01).Repeat(2,
                0.18).Repeat(doors / 2, 2 * each);
    });

    /// <summary>
    /// Raised by its radius so that it touches the floor, then copied to the four corners at ±x and
    /// ±z.
    /// </summary>
    public static Mesh Wheels(double x, double z, double radius) => Model.Of((x, z, radius), m => m
        .Cylinder(radius, radius * 0.7, Charcoal, 8).AlongX().At(x, radius, z).Corners());

    /// <summary>A dial that faces +z, a metre in radius, at five past four.</summary>
    public static Mesh ClockFace(Color rim) => Model.Of(rim, m => m
        .Lathe(rim, 24, (1.14, 0), (1.14, 0.16), (1.07, 0.22), (1, 0.16), (1, 0.1)).AlongZ()
        .Disc(1.01, White, 24).AlongZ().At(0, 0, 0.1)
        .Quad(0.07, 0.17, Ink).At(0, 0.82, 0.115).Ring(12, Vector3.Forward)
        .Group(g => g.Quad(0.12, 0.6, Ink).At(0, 0.22, 0.13)).Roll(122)
        .Group(g => g.Quad(0.08, 0.85, Ink).At(0, 0.32, 0.14)).Roll(30)
        .Disc(0.1, Red, 8).AlongZ().At(0, 0, 0.155));

    /// <summary>A school bell a metre high, hanging from its origin.</summary>
    public static Mesh Bell => Model.Of(m => m
        .Lathe(Gold, 14, (0, -0.8), (0.5, -0.92), (0.48, -0.84), (0.35, -0.66), (0.3, -0.3), (0.2, -0.12), (0, -0.06))
        .Sphere(0.1, Copper, 8).At(0, -0.95, 0).Box(0.1, 0.14, 0.1, Copper).At(0, -0.04, 0));
}
