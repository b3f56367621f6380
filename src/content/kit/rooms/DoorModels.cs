/*
 * Builds the meshes that fill openings, from panelled leaves and gates to vent grilles and loose
 * brickwork. For picks a builder by the opening's kind and passes on its width, and its height
 * where the builder takes one; kinds without an arm of their own, such as Arch, get the riveted
 * Metal. Each builder hands Model.Of the values its shape depends on and a lambda that chains
 * pieces, in which a placing or repeating call acts on the piece just added. For does not choose
 * Boarded, so a caller has to ask for it by name.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>
/// What closes an <see cref="Opening"/>. Each mesh has its origin at the foot of its hinge and reaches along +x.
/// </summary>
public static class DoorModels
{
    /// <summary>
    /// Leaf and Gate take only a width, so their heights come from here whatever the opening
    /// measures. Thickness also sets KnobPosition, which keeps the knob's place in step with the
    /// face of the leaf.
    /// </summary>
    public const float Width = 2, Height = 2.8f, Thickness = 0.12f, GateWidth = 3.6f, GateHeight = 2.6f, VentSize = 1.8f;

    /// <summary>Where the knob sits on the +z face of a leaf of the usual width.</summary>
    public static Vector3 KnobPosition => new(Width - 0.25f, 1.1f, Thickness / 2);

    /// <summary>Whatever usually closes that kind of opening, made to measure.</summary>
    public static Mesh For(Opening opening) => opening.Kind switch
    {
        OpeningKind.Doorway => Leaf(opening.Room.Wing.Accent, width: opening.Width),
        OpeningKind.Gate => Gate(opening.Width),
        OpeningKind.Vent => VentGrille(opening.Width),
        OpeningKind.Gap => CrackedWall(opening.Width, opening.Height),
        _ => Metal(opening.Width, opening.Height),
    };

    /// <summary>A panelled door with a porthole.</summary>
    public static Mesh Leaf(Color color, bool hasKnob = true, double width = Width) => Model.Of((color, hasKnob, width), m =>
    {
        // The porthole takes 0.26 of the width until it reaches 0.36, so a leaf 1.2 wide gets
        // 0.312 and one 2 wide stops at 0.36. Its white ring adds another 0.08.
        double middle = width / 2, porthole = Math.Min(0.36, width * 0.26);
        // The pieces share the plane z = 0 and differ in depth, so one piece shows on both faces.
        // Whatever must be seen over another has to be deeper: the light panel at +0.07 covers the
        // dark one at +0.04, and the streak at +0.08 lies over the glass at +0.07.
        m.RoundBox(width - 0.04, Height - 0.04, Thickness, color).On(middle, 0.02, 0)
            .RoundBox(width * 0.58, 0.75, Thickness + 0.04, color.Darker(0.14f)).At(middle, 0.85, 0)
            .RoundBox(width * 0.58 - 0.16, 0.59, Thickness + 0.07, color.Lighter(0.1f)).At(middle, 0.85, 0)
            .Box(width - 0.12, 0.24, Thickness + 0.015, Silver).On(middle, 0.06, 0)
            .Puck(porthole + 0.08, Thickness + 0.06, White).AlongZ().At(middle, 2, 0)
            .Cylinder(porthole, Thickness + 0.07, Sky).FadeTo(Glass).AlongZ().At(middle, 2, 0)
            .Box(0.07, porthole * 1.3, Thickness + 0.08, White).Roll(-35).At(middle + 0.05, 2.03, 0)
            .Cylinder(0.04, 0.24, Gold).At(0.04, 0.5, 0).Repeat(2, 0, 1.8)
            .RoundBox(0.18, 0.42, Thickness + 0.03, Gold).At(width - 0.25, 1.02, 0)
            .Box(0.035, 0.09, Thickness + 0.04, Ink).At(width - 0.25, 0.9, 0)
            .Cylinder(0.04, Thickness + 0.04, Ink).AlongZ().At(width - 0.25, 1.1, 0);
        // Without a knob the gold plate and keyhole stay. The sphere's centre at 0.15 less its
        // radius of 0.09 gives 0.06, half the thickness, so it touches the face of the leaf;
        // MirrorZ puts its twin on the other side.
        if (hasKnob)
            m.Sphere(0.09, Gold).At(width - 0.25, 1.1, 0.15).MirrorZ();
    });

    /// <summary>A riveted door with warning stripes, for powered and sliding doors.</summary>
    public static Mesh Metal(double width = Width, double height = Height) => Model.Of((width, height), m => m
        .RoundBox(width - 0.02, height - 0.02, Thickness, Steel).On(width / 2, 0, 0)
        .RoundBox(width * 0.6, 0.5, Thickness + 0.04, Slate).At(width / 2, height * 0.7, 0)
        .Box(width * 0.6 - 0.12, 0.38, Thickness + 0.05, Sky).FadeTo(Glass).At(width / 2, height * 0.7, 0)
        .Box(width - 0.08, 0.4, Thickness + 0.01, Yellow).At(width / 2, 0.5, 0)
        .Extrude(Thickness + 0.02, Charcoal, (0, -0.2), (0.16, -0.2), (0.36, 0.2), (0.2, 0.2)).At(0.08, 0.5,
            0).Repeat((int)(width / 0.4) - 1, 0.44)
        .Cylinder(0.035, Thickness + 0.04, Slate).AlongZ().At(0.12, 1, 0).Repeat(4, 0, (height - 1.2) / 3).Repeat(2,
            width - 0.24));

    /// <summary>Wrought iron. For a pair, make each half the width and turn one round.</summary>
    public static Mesh Gate(double width = GateWidth) => Model.Of(width, m =>
    {
        // Counts the spaces between bars, not the bars: 3.6 / 0.28 gives 12 spaces of 0.3 and so
        // 11 bars, the posts closing the two ends.
        int bars = (int)(width / 0.28);
        m.Box(width - 0.1, 0.1, 0.08, Forest).At(width / 2, 0.2, 0).Repeat(3, 0, 0.95)
            .Box(0.12, 2.3, 0.12, Forest).On(0.08, 0.08, 0).Repeat(2, width - 0.16)
            .Torus(0.3, 0.045, Gold).AlongZ().At(width / 2, 1.62, 0).Star(0.24, 0.1, Gold).At(width / 2, 1.62, 0)
            .Each(bars - 1, i =>
            {
                // The tops follow half a sine wave across this leaf, from 2.2 at its edges to 2.5
                // in the middle, before the spike. Each half of a pair therefore has an arch of
                // its own.
                double x = (i + 1) * width / bars, top = GateHeight - 0.4 + 0.3 * double.SinPi(x / width);
                m.Box(0.05, top - 0.15, 0.05, Forest).On(x, 0.15, 0).Cone(0.07, 0.2, Gold, sides: 4).On(x, top, 0);
            });
    });

    /// <summary>
    /// The level bars are 0.13 deep against 0.12 for the uprights, so their faces do not coincide
    /// where they cross. The seven slats run from 0.25 to size - 0.25, which is a step of 0.217 at
    /// the usual 1.8.
    /// </summary>
    public static Mesh VentGrille(double size = VentSize) => Model.Of(size, m => m
        .RoundBox(0.12, size, 0.12, Silver).On(0.06, 0, 0).Repeat(2, size - 0.12)
        .RoundBox(size, 0.12, 0.13, Silver).On(size / 2, 0, 0).Repeat(2, 0, size - 0.12)
        .Box(size - 0.1, size - 0.1, 0.01, Charcoal).At(size / 2, size / 2, 0)
        .Box(size - 0.2, 0.14, 0.03, Steel).FadeTo(White).Turn(-40).At(size / 2, 0.25, 0).Repeat(7, 0, (size - 0.5) / 6));

    /// <summary>Planks nailed across a gap.</summary>
    public static Mesh Boarded(double width = 2.6, double height = Height) => Model.Of((width, height), m => m
        .Each(7, i => m.RoundBox(width + 0.1, height / 7 - 0.04, 0.08, i % 2 == 0 ? Wood : Pine, 0.015).Roll(i * 5 % 3 * 2 - 2)
            .At(width / 2, (i + 0.5) * height / 7, 0)
            .Cylinder(0.025, 0.1, Slate).AlongZ().At(0.2, (i + 0.5) * height / 7, 0).Repeat(2, width - 0.4))
        .RoundBox(0.28, Math.Sqrt(width * width + height * height) - 0.6, 0.18, Brown).Roll(42).At(width / 2, height / 2, 0));

    /// <summary>Loose brickwork that asks to be knocked down.</summary>
    public static Mesh CrackedWall(double width = 2.6, double height = Height) => Model.Of((width, height), m =>
    {
        // Rounded down, then stretched to fill the wall: 2.6 by 2.8 gives 4 columns of 0.65 and 8
        // rows of 0.35. The width must reach 0.6, since the brick positions divide by the columns.
        int rows = (int)(height / 0.33), columns = (int)(width / 0.6);
        // Odd rows start half a brick to the left, so they need one more brick to reach the right
        // edge. The walnut slab behind shows through the joints, and the ink crack at 0.38 is
        // deeper than the deepest brick at 0.35.
        m.Box(width, height, 0.2, Walnut).On(width / 2, 0, 0).Each(rows * (columns + 1), i =>
        {
            int row = i % rows;
            double start = (i / rows - row % 2 * 0.5) * width / columns;
            // Cuts bricks off at the wall's ends. With 8 rows, i = 1 is row 1, column 0: it starts
            // at -0.325 and becomes a half brick from 0 to 0.325.
            double left = Math.Max(0, start), right = Math.Min(width, start + width / columns);
            // Drops the spare brick of even rows, which starts at the right edge and has no width,
            // and leaves enough for the joint of 0.04 taken off below.
            if (right - left > 0.1)
            {
                // Remainders of the index scatter depth, shade and tilt without a random source,
                // so a wall of the same size comes out the same. Depth runs from 0.26 to 0.35 and
                // tilt from -2 to 2.
                m.Box(right - left - 0.04, height / rows - 0.04, 0.26 + i * 7 % 4 * 0.03, Brick.Lighter(i * 5 % 4 * 0.07f))
                    .Roll(i * 3 % 5 - 2).At((left + right) / 2, (row + 0.5) * height / rows, 0);
            }
        }).Extrude(0.38, Ink, (0, 0.45), (0.1, 0.2), (-0.06, 0.04), (0.1, -0.18), (0, -0.45), (0.06, -0.18), (-0.11, 0.04),
            (0.06, 0.2))
            .Scale(width, height, 1).At(width / 2, height / 2, 0);
    });
}
