/*
 * Models plants, play equipment and yard fixtures, again by adding shapes to a builder and then
 * turning, moving and copying them. Moving parts and slopes are drawn level around their pivot in
 * a Group, then turned, then lifted, so the turn happens about the right point. Solid boxes are
 * often much smaller than the shape, and open structures replace them with a hand-written Solids
 * list of lowest and highest corners. Those numbers do not follow the mesh, so a change of size
 * must be made in both. The private Flower mesh is shared by several planted props.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

// Yards and gardens.
public static partial class Props
{
    /// <summary>
    /// The foliage starts a little below 0, which hides the narrow undersides of the rounded shapes
    /// in the ground.
    /// </summary>
    public static Prop Bush => Prop.Of(m => m.Ellipsoid(0.7, 0.62, 0.6, Forest, 8).FadeTo(Grass).On(0, -0.1, 0)
        .Sphere(0.45, Forest, 8).FadeTo(Lime).On(0.55, -0.08, 0.1).Mirror()
        .Each(5, i => m.Sphere(0.07, Pink, 4).At(i * 0.3 - 0.6, 0.55 + i % 2 * 0.3, 0.5 - i % 2 * 0.03))).SolidTo(1);

    /// <summary>
    /// The solid is 0.6 wide, near the trunk, though the lowest boughs reach 1.8 from the middle.
    /// The cones start at 1, 2.35 and 3.7 and overlap, which hides the flat bases above the first.
    /// </summary>
    public static Prop FirTree => Prop.Of(m => m.Cylinder(0.25, 1.2, Brown, 6).On(0, 0, 0)
        .Each(3, i => m.Cone(1.8 - i * 0.45, 2.4 - i * 0.2, Forest.Darker(0.1f), sides: 8).FadeTo(Green).On(0, 1 + i * 1.35, 0)))
        .Solid(0.6, 4, 0.6);

    /// <summary>
    /// Whole-number i / 4 is 0 for the first four blades and 1 for the other three, which makes two
    /// clumps.
    /// </summary>
    public static Prop Tufts =>
        Prop.Of(m => m.Each(7, i => m.Lathe(Leaf, 3, (0.05, 0), (0, 0.22 + i % 3 * 0.06)).FadeTo(Lime).Turn(18, i * 100)
        .At(i / 4 * 0.6 + i % 2 * 0.06, 0, i / 4 * 0.3)).Add(Flower(White)).Scale(0.55).At(-0.4, 0, 0.3))
        .Passable() with { CastsShadow = false };

    /// <summary>
    /// The yaw i * 17 % 40 - 20 looks random but is fixed, and stays from -20 to 19: flower 3 gives
    /// 51 % 40 - 20 = -9.
    /// </summary>
    public static Prop FlowerBed =>
        Prop.Of(m => m.RoundBox(2.4, 0.4, 0.85, Wood).On(0, 0, 0).Box(2.24, 0.02, 0.69, Soil).On(0, 0.4, 0)
        .Each(8, i => m.Add(Flower(new[] { Red, Yellow, Pink, Purple }[i % 4])).Scale(1 +
            i % 3 * 0.15).Yaw(i * 17 % 40 - 20).At(i * 0.27 - 0.95, 0.4, i % 2 * 0.3 - 0.15))).SolidTo(0.42);

    /// <summary>
    /// The small shared flower is stretched more in height than in width: its 0.42 stem grows to
    /// about 1.5, or 1.9 for the middle one.
    /// </summary>
    public static Prop Sunflowers =>
        Prop.Of(m => m.Each(3, i => m.Add(Flower(Yellow, Brown)).Scale(2.6, 3.6 + i % 2 * 0.9, 2.6).At(i * 0.6 - 0.6, 0, 0)))
        .Passable();

    /// <summary>
    /// The upper back slat sits 0.03 further back than the lower one, so the back leans.
    /// </summary>
    public static Prop ParkBench =>
        Prop.Of(m => m.RoundBox(2, 0.06, 0.16, Wood).At(0, 0.46, -0.14).Repeat(3, 0, 0, 0.18)
            .RoundBox(2, 0.16, 0.05, Wood).At(0, 0.68, -0.27).Repeat(2, 0, 0.21, -0.03)
        .Box(0.07, 0.95, 0.07, Forest).On(0.85, 0, -0.34).Mirror().Box(0.07, 0.65, 0.07, Forest).On(0.85, 0, 0.26).Mirror()
        .Box(0.08, 0.05, 0.66, Forest).At(0.85, 0.66, -0.03).Mirror()).SolidTo(0.5);

    /// <summary>
    /// The glowing lamp fills the space from the post's top at 3.5 to the cap at 3.95, and is
    /// separate because of its material.
    /// </summary>
    public static Prop LampPost =>
        Prop.Of(m => m.Lathe(Navy, 8, (0.2, 0), (0.16, 0.5), (0.06, 0.7), (0.05, 3.4), (0.18, 3.5))
            .Cone(0.34, 0.25, Navy, sides: 8).On(0, 3.95, 0))
        .With(Model.Of(m => m.Cone(0.16, 0.45, Color.Hex(0xfff0b0), 0.25, 8).On(0, 3.5, 0)), Materials.Glow)
        .Solid(0.35, 3.5, 0.35);

    /// <summary>
    /// Ropes and seat hang below height 0 inside the group, so Turn swings them about their top
    /// before they are lifted to the beam. The two solid boxes cover the end frames and leave the
    /// middle open.
    /// </summary>
    public static Prop Swings =>
        Prop.Of(m => m.Cylinder(0.07, 3, Red, 8).Turn(-17).On(1.8, 0, 0.45).Corners()
            .Cylinder(0.08, 3.9, Yellow, 8).AlongX().At(0, 2.88, 0)
        .Each(2, i => m.Group(g => g.Box(0.025, 2.25, 0.025, Steel).At(0.28, -1.125, 0).Mirror()
            .RoundBox(0.68, 0.06, 0.3, Bright(2 + i)).At(0, -2.28, 0))
            .Turn(i * 14 - 6).At(i * 1.6 - 0.8, 2.85, 0)))
                with { Solids =
                [new(new(-1.9f, 0, -0.9f), new(-1.7f, 2.9f, 0.9f)), new(new(1.7f, 0, -0.9f), new(1.9f, 2.9f, 0.9f))] };

    /// <summary>
    /// The 2.9 long chute, turned 29 degrees about its centre at 0.8, runs from about 1.5, the
    /// platform's height, down to 0.1. Three boxes stand in for tower and slope, with tops at 2.8,
    /// 1.1 and 0.5. The roof is a four-sided cone, and Yaw(45) brings its sides square to the
    /// tower.
    /// </summary>
    public static Prop Slide =>
        Prop.Of(m => m.Group(g => g.Box(0.1, 2.8, 0.1, Blue).On(0.5, 0, 0.5).Corners()
            .RoundBox(1.15, 0.1, 1.15, Pine).At(0, 1.5, 0)
            .Cone(1, 0.7, Red, sides: 4).Yaw(45).On(0, 2.75, 0).Box(0.05, 0.5, 1, Green).At(0.5, 1.9, 0).Mirror()
            .Box(1, 0.06, 0.06, White).At(0, 0.3, -0.5).Repeat(4, 0, 0.3)).At(0, 0, -1.3)
        .Group(g => g.Box(0.85, 0.06, 2.9, Yellow).RoundBox(0.08, 0.22, 2.9, Orange).At(0.44, 0.07, 0).Mirror()).Turn(29).At(0,
            0.8, 0.52))
        with { Solids = [new(new(-0.55f, 0, -1.85f), new(0.55f, 2.8f, -0.75f)), new(new(-0.5f, 0, -0.75f), new(0.5f, 1.1f, 0.4f)),
            new(new(-0.5f, 0, 0.4f), new(0.5f, 0.5f, 1.5f))] };

    /// <summary>
    /// Plank, seats and handles are rolled together as one group, then lifted to 0.55, the point of
    /// the triangle they rest on.
    /// </summary>
    public static Prop Seesaw =>
        Prop.Of(m => m.Extrude(0.45, Blue, (-0.35, 0), (0.35, 0), (0, 0.55)).Group(g => g.RoundBox(3.2, 0.08, 0.32, Yellow)
        .RoundBox(0.45, 0.06, 0.38, Red).At(1.35, 0.06, 0).Mirror().Box(0.04, 0.3, 0.04, Slate).On(1, 0, 0).Mirror()
        .Box(0.05, 0.05, 0.35, Red).At(1, 0.3, 0).Mirror()).Roll(14).At(0, 0.55, 0)).SolidTo(0.6);

    /// <summary>
    /// The red sides are 0.01 higher than the blue ones, so their tops do not share a plane where
    /// they overlap at the corners.
    /// </summary>
    public static Prop Sandpit =>
        Prop.Of(m => m.RoundBox(2.8, 0.24, 0.22, Red).On(0, 0, 1.3).MirrorZ()
            .RoundBox(0.22, 0.23, 2.8, Blue).On(1.3, 0, 0).Mirror().Box(2.5, 0.16, 2.5, Sand).On(0, 0, 0)
        .Cone(0.3, 0.35, Sand.Darker(0.08f), 0.22, 8).On(0.3, 0.16, 0.2).Cone(0.16, 0.25, Sand, 0.1, 8).On(0.3, 0.5, 0.2)
        .Cone(0.12, 0.24, Green, 0.16, 8).On(-0.6, 0.16, -0.4)).SolidTo(0.2);

    /// <summary>
    /// The four specks mark the corners of the 1.6 by 4 drawing, so the prop's own mesh spans the
    /// same ground as the artwork joined by With.
    /// </summary>
    public static Prop Hopscotch => Prop.Of(m => m.Quad(0.01, 0.01, White).FaceUp().At(0.8, 0.01, 2).Corners()).Passable()
        .With(Model.Of(m => m.Quad(1.6, 4, Color.White).FaceUp().Yaw(180).At(0, 0.015, 0)), Artwork.Hopscotch);

    /// <summary>
    /// The net rises from the ground at z -0.5 to the bar at 0.5. Its cross wires climb 0.33 and
    /// come forward 0.165 at a time, which keeps them on that slope of 26.5 degrees. The solid box
    /// ends at z 0, leaving the front half open.
    /// </summary>
    public static Prop Goal =>
        Prop.Of(m => m.Tube(0.06, White, (-1.7, 0, 0.5), (-1.7, 1.94, 0.5), (-1.64, 2, 0.5), (1.64, 2, 0.5), (1.7, 1.94, 0.5),
            (1.7, 0, 0.5))
        .Box(0.02, 2.24, 0.02, White).Turn(26.5).At(-1.7, 1, 0).Repeat(11, 0.34)
        .Box(3.4, 0.02, 0.02, White).At(0, 0.02, -0.49).Repeat(6, 0, 0.33, 0.165))
        with { Solids = [new(new(-1.75f, 0, -0.5f), new(1.75f, 2, 0))] };

    public static Prop Flagpole =>
        Prop.Of(m => m.Cone(0.4, 0.3, Stone, 0.3, 8).On(0, 0, 0).Cylinder(0.05, 6, White, 6).On(0, 0, 0)
            .Sphere(0.11, Gold, 8).At(0, 6.05, 0)
        .Extrude(0.03, Teal, (0, 0), (1.4, 0.1), (1.1, 0.45), (1.4, 0.85), (0, 0.9)).At(0.04, 4.95, 0)
        .Add(Bits.Bell).Scale(0.6, 0.6, 0.15).At(0.55, 5.72, 0)).Solid(0.5, 3, 0.5);

    public static Prop PicnicTable =>
        Prop.Of(m => m.RoundBox(2, 0.07, 0.28, Pine).At(0, 0.72, -0.3).Repeat(3, 0, 0, 0.3)
            .RoundBox(2, 0.07, 0.3, Pine).At(0, 0.42, 0.78).MirrorZ()
        .Box(0.08, 0.82, 0.1, Brown).Turn(-28).On(0.75, 0, 0.42).Corners().Box(0.07, 0.08, 1.8, Brown).At(0.75, 0.35, 0).Mirror()
        .Add(Bits.Apple).At(0.3, 0.755, 0)).SolidTo(0.75);

    /// <summary>
    /// With four sides, the radius of 0.54 reaches the corners; turned by 45 degrees, it makes a
    /// square about 0.76 wide that fits under the 0.84 lid.
    /// </summary>
    public static Prop WheelieBin =>
        Prop.Of(m => m.Cone(0.45, 1.1, Forest, 0.54, 4).FadeTo(Green).Yaw(45).On(0, 0.05, 0)
            .RoundBox(0.84, 0.1, 0.84, Yellow).On(0, 1.13, 0)
        .Cylinder(0.13, 0.08, Ink, 8).AlongX().At(0.38, 0.13, -0.25).Mirror());

    /// <summary>
    /// Both handles start at height 0.2 and z 0.65, the wheel's centre, so wheel and handle ends
    /// must move together.
    /// </summary>
    public static Prop Wheelbarrow =>
        Prop.Of(m => m.Cone(0.38, 0.35, Red, 0.6, 4).Yaw(45).At(0, 0.52, 0).Ellipsoid(0.36, 0.16, 0.36, Soil, 8).At(0, 0.68, 0)
        .Tube(0.03, Wood, (0.06, 0.2, 0.65), (0.28, 0.4, -0.3), (0.3, 0.62, -0.95)).Mirror()
        .Box(0.04, 0.4, 0.04, Slate).On(0.27, 0, -0.3).Mirror()
        .Cylinder(0.2, 0.1, Charcoal, 10).AlongX().At(0, 0.2, 0.65));

    public static Prop Scarecrow =>
        Prop.Of(m => m.Box(0.08, 1.8, 0.08, Brown).On(0, 0, 0).Cone(0.34, 0.8, Blue, 0.2, 8).Scale(1, 1, 0.6).At(0, 1.25, 0)
            .Cylinder(0.1, 1.4, Red, 8).AlongX().At(0, 1.52, 0)
        .Cone(0.02, 0.2, Yellow, 0.12, 5).AlongX().At(0.78, 1.52, 0).Mirror().Sphere(0.24, Sand, 10).At(0, 1.88, 0)
        .Sphere(0.035, Ink).At(0.09, 1.92, 0.21).Mirror()
        .Cone(0.04, 0.18, Orange).AlongZ().At(0, 1.85, 0.3)
        .Lathe(Gold, 10, (0, 0), (0.44, 0), (0.2, 0.08), (0.14, 0.3), (0, 0.32)).At(0, 2.02, 0)).Solid(0.5, 2, 0.5);

    /// <summary>
    /// The roof's roll of 31 degrees comes from the gable, which rises 0.9 over 1.5; change the
    /// outline and the roll must change too.
    /// </summary>
    public static Prop Shed =>
        Prop.Of(m => m.Extrude(2.4, Teal, (-1.5, 0), (1.5, 0), (1.5, 2.3), (0, 3.2), (-1.5, 2.3))
            .Box(3.03, 0.025, 2.43, Teal.Darker(0.2f)).At(0, 0.35, 0).Repeat(6, 0, 0.36)
        .RoundBox(2.05, 0.14, 2.75, Maroon).Roll(-31).At(0.85, 2.76, 0).Mirror().RoundBox(1, 2, 0.1, Cream).On(0.55, 0, 1.2)
        .Sphere(0.06, Ink).At(0.2, 1, 1.28)
        .RoundBox(0.85, 0.85, 0.1, White).At(-0.75, 1.5, 1.2).Quad(0.65, 0.65, Sky).FadeTo(Glass).At(-0.75, 1.5, 1.255))
        .Solid(3, 3, 2.4);

    public static Prop Rocks =>
        Prop.Of(m => m.Ellipsoid(0.6, 0.45, 0.5, Grey, 6).FadeTo(Stone).On(0, -0.2, 0)
            .Ellipsoid(0.32, 0.25, 0.3, Grey, 6).FadeTo(Stone).On(0.65, -0.1, 0.2));

    /// <summary>
    /// The sine scatters the 46 leaves sideways, over a reach that grows from 0.25 to 0.97 towards
    /// the top. Nine slightly different depths keep overlapping leaves out of one plane. The stem's
    /// foot at -2 goes with Hung(2).
    /// </summary>
    public static Prop Ivy => Prop.Of(m => m.Tube(0.03, Brown, (0, -2, 0.04), (0.2, -1, 0.04), (-0.15, 0, 0.04), (0.1, 1.2, 0.04))
        .Each(46, i => m.Star(0.2 + i % 3 * 0.04, 0, Color.Lerp(Forest, Lime, i * 7 % 10 / 12f), 3, 0.72).Roll(i * 47)
            .At(Math.Sin(i * 2.4) * (0.25 + i * 0.016), i * 0.075 - 1.5, 0.08 + i % 9 * 0.008))).Hung(2);

    /// <summary>
    /// Drawn around 0 like the ivy, from -2.4 upwards, with brackets at -1.5, 0 and 1.5.
    /// </summary>
    public static Prop Drainpipe => Prop.Of(m => m
        .Tube(0.08, Teal, (0, -2.4, 0.35), (0, -2.2, 0.12), (0, 2.2, 0.12)).Cone(0.1, 0.3, Teal, 0.22, 8).At(0, 2.3, 0.2)
        .Box(0.26, 0.08, 0.22, Slate).At(0, -1.5, 0.11).Repeat(3, 0, 1.5)).Hung(2.5);

    /// <summary>
    /// The second blade lies 0.002 higher than the first, so their faces do not coincide where they
    /// cross.
    /// </summary>
    public static Prop RoofFan =>
        Prop.Of(m => m.RoundBox(1.6, 1, 1.1, Silver).On(0, 0, 0).Puck(0.45, 0.1, Slate).On(0.2, 1, 0)
            .Box(0.75, 0.02, 0.14, White).At(0.2, 1.11, 0)
        .Box(0.14, 0.02, 0.75, White).At(0.2, 1.112, 0).Box(1.3, 0.05, 1.12, Slate).At(0, 0.25, 0).Repeat(4, 0, 0.16));

    public static Prop Chimney =>
        Prop.Of(m => m.RoundBox(1.1, 1.7, 0.8, Brick).On(0, 0, 0).RoundBox(1.25, 0.18, 0.95, Cream).On(0, 1.65, 0)
            .Cone(0.2, 0.5, Copper, 0.15, 8).On(0.27, 1.8, 0).Mirror());

    /// <summary>Green, fruiting or in blossom, by number.</summary>
    public static Prop Tree(int number = 0) => Prop.Of(number % 3, m =>
    {
        // Remainder 2 is blossom, 0 plain green and 1 the fruiting tree with lime tips. The cases
        // expect a number of 0 or more, as % keeps a minus sign.
        var (dark, light) = number % 3 == 2 ? (Pink.Darker(0.15f), Pink.Lighter(0.5f)) : (Forest, number % 3 == 0 ? Grass : Lime);
        m.Lathe(Brown.Darker(0.2f), 8, (0.45, 0), (0.28, 0.4), (0.22, 3.2)).FadeTo(Brown)
            .Sphere(1.55, dark, 12).FadeTo(light).At(0, 4.3, 0)
            .Sphere(1, dark, 10).FadeTo(light).At(0, 3.6, 1).Ring(3);
        // The fruit is placed on the surface of the leaf spheres: the first lies 0.99 from the
        // centre of a side crown of radius 1. Resize the crowns and these points must be found
        // again, or the fruit floats or vanishes.
        if (number % 3 == 1)
            m.Sphere(0.14, Red, 6).At(0.45, 3.7, 1.88).Ring(3).Sphere(0.14, Red, 6).At(0, 4.7, -1.48).Ring(3);
    }).Solid(0.6, 3, 0.6);

    /// <summary>
    /// One plant is drawn at the origin for the chosen kind; the calls after the group then make a
    /// row of four, from -0.96 to 0.96, and mirror it into a second row.
    /// </summary>
    public static Prop VegetableBed(int number) =>
        Prop.Of(number % 3, m => m.RoundBox(2.8, 0.25, 1.5, Wood).On(0, 0, 0).Box(2.62, 0.02, 1.32, Soil).On(0, 0.25, 0)
        .Group(g => _ = (number % 3) switch
        {
            0 => g.Sphere(0.2, Green, 8).FadeTo(Mint).At(0, 0.12, 0).Cone(0.1, 0.16, Forest, 0.3, 6).On(0, 0, 0),
            1 => g.Ellipsoid(0.27, 0.2, 0.27, Orange, 8).On(0, -0.02, 0).Box(0.05, 0.12, 0.05, Forest).On(0, 0.35, 0),
            _ => g.Cone(0.05, 0.14, Orange, 0.08, 6).On(0, 0, 0)
                .Lathe(Leaf, 3, (0.02, 0), (0.07, 0.25), (0, 0.4)).FadeTo(Lime).Turn(22).At(0, 0.1, 0).Ring(3),
        }).At(-0.96, 0.26, 0.33).Repeat(4, 0.64).MirrorZ()).SolidTo(0.27);

    public static Prop LilyPad(bool flowers) => Prop.Of(flowers, m =>
    {
        // Starting the outline at the centre and sweeping from 20 to 340 degrees leaves out a 40
        // degree wedge, the notch in the leaf.
        m.Extrude(0, Green, [(0, 0), .. MeshBuilder.Arc(0, 0, 0.38, 20, 340, 9)]).FaceUp().At(0, 0.01, 0);
        if (flowers)
            m.Ellipsoid(0.05, 0.04, 0.12, Pink, 4).Turn(-30).At(0, 0.08, 0.09).Ring(6).Sphere(0.05, Yellow, 4).At(0, 0.1, 0);
    }).Passable();

    /// <summary>
    /// A heart of null falls back to Gold. The petals are set 0.002 off the middle and mirrored,
    /// giving the head a front and a back, and the whole head is tilted before being put on the
    /// stem.
    /// </summary>
    static Mesh Flower(Color petals, Color? heart = null) => Model.Of((petals, heart), m => m
        .Lathe(Leaf, 3, (0.016, 0), (0.012, 0.42)).Extrude(0, Leaf, (0, 0.08), (0.12, 0.13), (0.16, 0.25), (0.04, 0.2)).Ring(2)
        .Group(g => g.Star(0.14, 0, petals, 7, 0.68).At(0, 0, 0.002).MirrorZ()
            .Disc(0.05, heart ?? Gold, 6).AlongZ().At(0, 0, 0.01)).Turn(-35).At(0, 0.43, 0.015));
}
