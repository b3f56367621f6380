/*
 * Models the fittings of the larger school rooms, from office and library to canteen and stage,
 * with the same builder chain of add, turn, move and copy. Repeated goods are placed by arithmetic
 * on a loop index, where i % n chooses the column and whole-number i / n the row. Props that take
 * a width or count work their offsets out from it, so they stay centred at other sizes. Taking
 * another prop's Mesh brings its shape but not its solid setting, so the larger prop states its
 * own. Parts that need another material are built as a separate model and joined by With.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

// The hall, the office, the library, the laboratory, the canteen and the drama store.
public static partial class Props
{
    public static Prop Lectern =>
        Prop.Of(m => m.RoundBox(0.8, 0.1, 0.6, Brown).On(0, 0, 0).RoundBox(0.6, 1.1, 0.4, Wood).On(0, 0, 0)
        .RoundBox(0.85, 0.08, 0.6, Brown).Turn(-15).At(0, 1.16, 0).Add(Bits.Bell).Scale(0.4, 0.4, 0.1).At(0, 0.9, 0.2)
        .Tube(0.012, Ink, (0.2, 1.2, 0.2), (0.15, 1.45, 0.1), (0.1, 1.5, -0.05)).Sphere(0.045, Charcoal).At(0.1, 1.5, -0.05));

    /// <summary>
    /// One drawer front is grouped with its handle and label, then repeated at heights 0.31, 0.78
    /// and 1.25.
    /// </summary>
    public static Prop FilingCabinet => Prop.Of(m => m.RoundBox(0.65, 1.55, 0.65, Grey).On(0, 0, 0).Group(g => g
        .Box(0.55, 0.42, 0.04, Steel).Box(0.22, 0.04, 0.06, Charcoal).At(0, -0.06, 0.03)
        .Quad(0.18, 0.09, White).At(0, 0.08, 0.023)).At(0, 0.31, 0.32).Repeat(3, 0, 0.47)
        .Add(Bits.BookPile(2, 5)).At(0, 1.55, 0)).SolidTo(1.55);

    public static Prop Safe =>
        Prop.Of(m => m.RoundBox(0.9, 1.05, 0.8, Slate, 0.07).On(0, 0, 0).RoundBox(0.7, 0.85, 0.06, Charcoal).At(0, 0.53, 0.4)
        .Puck(0.13, 0.06, Gold).AlongZ().At(0.08, 0.62, 0.45).Box(0.05, 0.24, 0.06, Silver).At(-0.22, 0.5, 0.45));

    /// <summary>
    /// The screen must sit on the back of the turned monitor, facing the seat. Its yaw is 15 + 180,
    /// and its position is the monitor's centre moved 0.205 backwards along that turn: half the
    /// depth of 0.4, plus 0.005 to clear the casing. Turn or move the monitor and both must be
    /// worked out again. A narrow sofa, stretched upwards, serves as the chair.
    /// </summary>
    public static Prop OfficeDesk => Prop.Of(m => m.Group(g => g.Add(Bits.Cabinet(2.4, 0.85, 1.05, Brown, Wood))
            .RoundBox(0.7, 0.55, 0.4, Cream, 0.05).Yaw(15).On(0.55, 0.92, 0.05).Box(0.3, 0.08, 0.25, Grey).On(0.55, 0.85, 0.05)
            .Quad(0.56, 0.4, Teal).Yaw(195).At(0.497, 1.2, -0.148)
            .Add(Bits.DeskLamp).At(-0.9, 0.85, 0.15).RoundBox(0.26, 0.11, 0.22, Red).On(-0.4, 0.85, 0.2)
            .Capsule(0.04, 0.34, Red).AlongX().At(-0.4, 1, 0.2)
            .Add(Bits.OpenBook(Navy)).At(-0.1, 0.85, -0.25)).At(0, 0, 0.4)
        .Add(Sofa(Maroon, 0.9).Mesh).Scale(1, 1.3, 0.85).At(0, 0, -0.55)).SolidTo(0.85);

    /// <summary>
    /// The coat widens downwards, so its buttons step 0.02 forward for each 0.16 they drop;
    /// straight down, they would sink into the cloth.
    /// </summary>
    public static Prop CoatStand =>
        Prop.Of(m => m.Cone(0.3, 0.12, Walnut, 0.04, 8).On(0, 0, 0).Cylinder(0.035, 2, Walnut).On(0, 0, 0)
        .Box(0.03, 0.3, 0.03, Walnut).Turn(50).At(0, 1.85, 0.12).Ring(4).Dome(0.15, Navy, 8).At(0, 2, 0)
        .Cylinder(0.23, 0.02, Navy, 10).At(0, 2, 0)
        .Cone(0.24, 0.95, Coral, 0.13, 8).Scale(1, 1, 0.5).At(0, 1.3, 0.16)
        .RoundBox(0.38, 0.12, 0.15, Coral, 0.05).At(0, 1.8, 0.16).Cone(0.11, 0.08, Coral.Darker(0.2f), 0.08, 8).At(0, 1.88, 0.16)
        .Capsule(0.055, 0.72, Coral.Darker(0.08f), 8).Roll(-5).At(0.2, 1.45, 0.18).Mirror()
        .Sphere(0.022, Gold, 6).At(0, 1.62, 0.235).Repeat(3, 0, -0.16, 0.02));

    /// <summary>
    /// One chair is set with its back away from the table, and Corners supplies the rest.
    /// </summary>
    public static Prop ReadingTable => Prop.Of(m => m.Add(Bits.Table(2.2, 1.1, Wood, Brown)).Add(Bits.DeskLamp).At(0, 0.75, 0)
        .Add(Bits.BookPile(4, 1)).At(0.75, 0.75, 0.2).Add(Bits.OpenBook(Red)).At(-0.55, 0.75, -0.25)
        .Add(Bits.OpenBook(Blue)).At(-0.5, 0.75, 0.28)
        .Add(Chair(Maroon).Mesh).At(0.55, 0, -0.6).Corners()).SolidTo(0.75);

    /// <summary>
    /// The boards are 0.04 thick and centred at 0.18 and 0.68, so the books stand on their surfaces
    /// at 0.2 and 0.7.
    /// </summary>
    public static Prop BookTrolley =>
        Prop.Of(m => m.Add(Bits.Wheels(0.48, 0.18, 0.07)).Box(1.1, 0.04, 0.42, Red).At(0, 0.18, 0).Repeat(2, 0, 0.5)
        .Box(0.04, 0.9, 0.42, Red).On(0.55, 0.14, 0).Mirror()
        .Each(2, i => m.Add(Bits.BookRow(1, 40 + i)).At(0, 0.2 + i * 0.5, 0)));

    public static Prop BookHeap =>
        Prop.Of(m => m.Add(Bits.BookPile(6)).Scale(1.4).Add(Bits.BookPile(3, 4)).Scale(1.4).Yaw(50).At(0.55, 0, 0.1)).Passable();

    /// <summary>
    /// Limbs and eyes are given for one side and mirrored. The ribs narrow from 0.18 to 0.12 as
    /// they go down, and are flattened in depth before being moved into place.
    /// </summary>
    public static Prop ModelSkeleton =>
        Prop.Of(m => m.Cylinder(0.3, 0.06, Slate, 8).On(0, 0, 0).Box(0.04, 1.65, 0.04, Cream).On(0, 0, -0.06)
        .Sphere(0.19, White, 10).At(0, 1.82, 0).Box(0.18, 0.12, 0.16, White).At(0, 1.65, 0.06)
        .Sphere(0.05, Ink, 6).At(0.075, 1.83, 0.15).Mirror()
        .Each(4, i => m.Torus(0.18 - i * 0.02, 0.022, White, sides: 8).Scale(1, 1, 0.65).At(0, 1.48 - i * 0.09, 0.02))
        .Ellipsoid(0.17, 0.08, 0.09, White, 8).At(0, 0.98, 0)
        .Tube(0.028, White, (0.16, 1.52, 0), (0.3, 1.22, 0), (0.3, 0.92, 0.1)).Mirror()
        .Tube(0.035, White, (0.1, 0.95, 0), (0.13, 0.55, 0.05), (0.12, 0.16, 0), (0.14, 0.12, 0.16)).Mirror());

    /// <summary>
    /// Of the twelve places, 2, 6 and 10 hold tins and the rest flasks. Because i / 4 is a
    /// whole-number division, the tins take colours 4, 5 and 6.
    /// </summary>
    public static Prop FlaskShelves => Prop.Of(m => m.Add(Bits.Shelves(1.7, 0.48, 4, 0.5, White))
        .Each(12, i => m.Add(i % 4 == 2 ? Bits.Tin(Bright(i / 4 + 4)) : Bits.Flask(Bright(i * 3))).At(i % 3 * 0.5 - 0.5, 0.14 +
            i / 3 * 0.5, 0.04)));

    public static Prop Sink =>
        Prop.Of(m => m.Add(Bits.Cabinet(1.5, 0.9, 0.7, Sky, White)).RoundBox(0.8, 0.05, 0.48, Steel).At(0, 0.9, 0.03)
            .Box(0.68, 0.01, 0.36, Water).At(0, 0.925, 0.03)
        .Tube(0.03, Silver, (0, 0.9, -0.26), (0, 1.2, -0.26), (0, 1.27, -0.14), (0, 1.17, -0.03))
        .Sphere(0.05, Red).At(0.18, 0.96, -0.27).Sphere(0.05, Blue).At(-0.18, 0.96, -0.27)).SolidTo(0.9);

    /// <summary>
    /// The awning has 8 slats, each as wide as the 0.4 step between them, so they meet edge to edge
    /// and cover the counter's 3.2. SolidTo stops at the counter top, leaving posts and awning out.
    /// </summary>
    public static Prop ServingCounter => Prop.Of(m => m.Add(Bits.Cabinet(3.2, 0.95, 0.9, Steel, Silver))
        .Each(4, i => m.Box(0.62, 0.07, 0.55, Slate).On(i * 0.74 - 1.11, 0.94, 0)
            .Ellipsoid(0.28, 0.13, 0.24, new[] { Green, Yellow, Red, Orange }[i], 8).At(i * 0.74 - 1.11, 1, 0))
        .Box(0.05, 1.3, 0.05, Silver).On(1.54, 0.95, -0.3).Mirror()
        .Each(8, i => m.Box(0.4, 0.05, 0.85, i % 2 == 0 ? Red : White).Turn(18).At(i * 0.4 - 1.4, 2.15, 0))).SolidTo(0.95);

    /// <summary>
    /// The handles centre on 1.1 and 1.68, one on either side of the door line at 1.4.
    /// </summary>
    public static Prop Fridge =>
        Prop.Of(m => m.RoundBox(1, 2.1, 0.8, Mint, 0.1).On(0, 0, 0).Box(0.96, 0.03, 0.02, Slate).At(0, 1.4, 0.4)
        .Box(0.05, 0.35, 0.07, White).At(0.34, 1.1, 0.43).Repeat(2, 0, 0.58).Quad(0.24, 0.3, White).Roll(8).At(-0.15, 1, 0.404));

    /// <summary>
    /// SolidTo takes the hob surface, 0.95 + 0.02, and leaves the pans out.
    /// </summary>
    public static Prop Stove =>
        Prop.Of(m => m.RoundBox(1.3, 0.95, 0.8, White).On(0, 0, 0).RoundBox(1, 0.5, 0.04, Charcoal).At(0, 0.4, 0.4)
            .Quad(0.8, 0.3, Orange).At(0, 0.38, 0.424)
        .Sphere(0.045, Red, 6).At(-0.39, 0.8, 0.41).Repeat(4, 0.26).Box(1.2, 0.02, 0.7, Charcoal).On(0, 0.95, 0)
        .Cylinder(0.26, 0.38, Steel, 12).On(0.3, 0.97, 0).Disc(0.23, Lime, 12).At(0.3, 1.355, 0)
        .Puck(0.2, 0.12, Copper).On(-0.32, 0.97, 0.1)).SolidTo(0.97);

    /// <summary>
    /// Goods stand three across and four high. Their columns run from -0.11 to 0.39, centred on
    /// 0.14 like the window behind them, so the two must move together.
    /// </summary>
    public static Prop SnackMachine =>
        Prop.Of(m => m.RoundBox(1.3, 2.2, 0.8, Red, 0.06).On(0, 0, 0).Quad(0.8, 1.3, Navy).At(0.14, 1.35, 0.404)
        .Each(12, i => m.Box(0.17, 0.22, 0.03, Bright(i * 3 + 1)).At(i % 3 * 0.25 - 0.11, 0.88 + i / 3 * 0.31, 0.41))
        .Quad(0.8, 0.22, Ink).At(0.14, 0.38, 0.404)
        .Quad(0.2, 0.55, Silver).At(-0.44, 1.4, 0.404).Quad(0.04, 0.14, Ink).At(-0.44, 1.5, 0.408));

    /// <summary>
    /// Scaling comes before the move, so the hanging point stays at 1.85 while the length factor
    /// varies through 1.5, 1.8 and 2.1.
    /// </summary>
    public static Prop CostumeRail =>
        Prop.Of(m => m.Tube(0.03, Gold, (-1.05, 0, 0), (-1.05, 1.85, 0), (-1, 1.9, 0), (1, 1.9, 0), (1.05, 1.85, 0), (1.05, 0, 0))
        .Box(0.07, 0.06, 0.6, Charcoal).On(1.05, 0, 0).Mirror()
        .Each(6, i => m.Add(Garment(i * 3 + i % 2 * 2)).Scale(1, 1.5 + i % 3 * 0.3, 1).Yaw(28).At(i * 0.31 - 0.78, 1.85, 0)));

    /// <summary>
    /// The lid is squashed on x before AlongX lays it down, which turns that axis upright: it rises
    /// 0.37 * 0.6, about 0.22, above 0.55 and keeps its full depth. The gold bands are slightly
    /// larger so that they show around it.
    /// </summary>
    public static Prop Trunk =>
        Prop.Of(m => m.RoundBox(1.3, 0.55, 0.75, Purple).On(0, 0, 0)
            .Cylinder(0.37, 1.28, Purple.Lighter(0.1f), 12).Scale(0.6, 1, 1).AlongX().At(0, 0.55, 0)
        .Cylinder(0.385, 0.1, Gold, 12).Scale(0.62, 1, 1).AlongX().At(0.42, 0.55, 0).Mirror()
        .Box(0.1, 0.55, 0.77, Gold).On(0.42, 0, 0).Mirror().Box(0.16, 0.2, 0.04, Gold).At(0, 0.5, 0.385));

    /// <summary>
    /// The doorway outline runs along the ground from left to right, then follows the arc from 0 to
    /// 180 degrees back to the left. The arc's centre height and radius put its ends directly above
    /// the two ground points.
    /// </summary>
    public static Prop CastleFlat =>
        Prop.Of(m => m.Box(2, 1.9, 0.08, Grey).FadeTo(Silver).On(0, 0, 0)
            .Box(0.24, 0.25, 0.08, Silver).On(-0.45, 1.9, 0).Repeat(3, 0.45)
        .Box(0.7, 2.5, 0.14, Grey).FadeTo(Lilac).On(1.1, 0, 0).Mirror()
        .Extrude(0.16, Red, (-0.48, 0), (0.48, 0), (0, 0.85)).At(1.1, 2.5, 0).Mirror()
        .Extrude(0.1, Brown, [(-0.45, 0), (0.45, 0), .. MeshBuilder.Arc(0, 0.95, 0.45, 0, 180, 6)])
        .Box(0.18, 0.4, 0.16, Navy).At(1.1, 1.9, 0).Mirror());

    /// <summary>
    /// The lens shares the lamp's turn of 105 degrees and sits 0.23 from its centre along the
    /// turned axis, just past the half length of 0.225. A new angle needs a new lens position: the
    /// height and depth offsets are 0.23 times the cosine and sine.
    /// </summary>
    public static Prop Spotlight =>
        Prop.Of(m => m.Box(0.04, 0.7, 0.04, Charcoal).Turn(-30).On(0, 0, 0.17).Ring(3)
            .Box(0.05, 1.2, 0.05, Charcoal).On(0, 0.55, 0)
        .Cone(0.15, 0.45, Slate, 0.24, 10).Turn(105).At(0, 1.85, 0)
        .Disc(0.2, Yellow.Lighter(0.5f), 10).Turn(105).At(0, 1.79, 0.222));

    /// <summary>
    /// The bulbs are a model of their own because they take the Glow material. Four up one side,
    /// from 1 to 1.87, are mirrored to the other.
    /// </summary>
    public static Prop DressingTable =>
        Prop.Of(m => m.Add(Bits.Cabinet(1.6, 0.8, 0.6, Pink, White)).RoundBox(1.3, 1.15, 0.06, White).On(0, 0.8, -0.25)
        .Quad(1, 0.88, Sky).FadeTo(Glass).At(0, 1.36, -0.215).Cylinder(0.13, 0.26, Ink, 10).On(0.45, 0.8, 0.08)
        .Cylinder(0.21, 0.02, Ink, 10).On(0.45, 0.8, 0.08))
        .With(Model.Of(m => m.Sphere(0.055, Yellow.Lighter(0.5f), 6).At(0.58, 1, -0.2).Repeat(4, 0, 0.29).Mirror()),
            Materials.Glow).SolidTo(0.8);

    /// <summary>A low stage with its curtains, to back on to a wall.</summary>
    public static Prop Stage(double width) => Prop.Of(width, m => m
        .Box(width - 0.1, 0.44, 2.4, Brown).On(0, 0, 0).RoundBox(width, 0.08, 2.5, Pine).On(0, 0.42, 0)
        .Box(width - 0.4, 3.6, 0.04, Navy).FadeTo(Purple).On(0, 0.5, -1.2)
        .Each(9, i => m.Star(0.16 + i % 3 * 0.07, 0, Yellow).Roll(i * 20).At((i / 8.0 - 0.5) * (width - 3), 2 + i * 5 % 4 * 0.42,
            -1.17))
        .Each(5, i => m.Lathe(Red.Darker(0.1f + i % 2 * 0.15f), 6, (0.16, 0), (0.1, 1.1), (0.19, 2.6),
            (0.2, 3.7)).Roll(i * 2.4).At(width / 2 - 0.25 - i * 0.15, 0.5, -0.85).Mirror())
        .RoundBox(width, 0.45, 0.7, Red.Darker(0.1f)).At(0, 4.3, -0.88).Box(width, 0.08, 0.72, Gold).At(0, 4.08, -0.88)
        .Add(Lectern.Mesh).At(width / 5, 0.5, 0.4)).SolidTo(0.5);

    /// <summary>
    /// Starting at -0.32 * (count - 1), half the 0.64 step for each further chair, centres the row:
    /// four chairs stand at -0.96, -0.32, 0.32 and 0.96. The solid height is set afresh, as Chair's
    /// own does not come with its mesh.
    /// </summary>
    public static Prop ChairRow(Color color, int count = 4) =>
        Prop.Of((color, count), m => m.Add(Chair(color).Mesh).At(-0.32 * (count - 1), 0, 0).Repeat(count, 0.64)).SolidTo(0.6);

    /// <summary>
    /// Heights lie on both sides of 0, from -0.95 to 0.88, since the piece is drawn around its
    /// hanging point and not up from a floor.
    /// </summary>
    public static Prop Banner(int number) => Prop.Of(number & 3, m => m.Box(1.1, 0.06, 0.06, Gold).At(0, 0.85, 0.03)
        .Extrude(0.03, Bright(number & 3), (-0.45, 0.85), (0.45, 0.85), (0.45, -0.55), (0, -0.95), (-0.45, -0.55)).At(0, 0, 0.03)
        .Disc(0.36, White, 14).AlongZ().At(0, 0.05, 0.05).Add(Bits.Bell).Scale(0.5, 0.5, 0.05).At(0, 0.32, 0.05)
        .Quad(0.9, 0.08, White).At(0, 0.62, 0.05)).Hung(3);

    /// <summary>
    /// The arms are 0.24 wide and centred 0.12 inside the full width, so their outer faces mark it
    /// exactly. The cushion is width - 0.46, which tucks it 0.01 under each arm and leaves no gap.
    /// </summary>
    public static Prop Sofa(Color color, double width = 2.2) => Prop.Of((color, width), m => m
        .RoundBox(width - 0.1, 0.4, 0.85, color.Darker(0.15f), 0.05).On(0, 0, 0)
        .RoundBox(width - 0.1, 0.7, 0.28, color, 0.12).On(0, 0.3, -0.3)
        .RoundBox(0.24, 0.62, 0.9, color, 0.11).On(width / 2 - 0.12, 0.04, 0).Mirror()
        .RoundBox(width - 0.46, 0.16, 0.66, color.Lighter(0.15f), 0.05).On(0, 0.36, 0.12)).SolidTo(0.6);

    /// <summary>Bookcases back to back, low enough to be seen over.</summary>
    public static Prop Stacks(int number) => Prop.Of(number & 1, m => m
        .Add(Bookcase(number & 1, 3).Mesh).At(0.85, 0, 0.25).Ring(2).Add(Bookcase(2, 3).Mesh).At(-0.85, 0, 0.25).Ring(2));

    /// <summary>
    /// The cabinet is turned round, so its front faces the other way from those used unturned,
    /// while the apparatus is placed in the bench's own directions.
    /// </summary>
    public static Prop LabBench(int number) => Prop.Of(number & 3, m => m.Add(Bits.Cabinet(2.6, 0.9, 1, White, Slate)).Yaw(180)
        .Each(2, i => m.Add(Bits.Flask(Bright(3 + 2 * i + (number & 3)))).Scale(1.35 - i * 0.3).At(0.95 - i * 0.38, 0.9,
            i * 0.2 - 0.1))
        .Box(0.55, 0.03, 0.12, Wood).At(0, 1.06, 0.2)
        .Each(4, i => m.Cylinder(0.03, 0.28, Bright(i), 6).FadeTo(Glass).On(i * 0.13 - 0.2, 0.9, 0.2))
        .Group(g => g.Box(0.26, 0.05, 0.3, Navy).On(0, 0, 0).Tube(0.035, Navy, (0, 0, -0.11), (0, 0.25, -0.15), (0, 0.38, -0.02))
            .Box(0.18, 0.02, 0.18, Silver).At(0, 0.15, 0)
            .Cylinder(0.045, 0.32, White).Turn(-20).At(0, 0.39, 0)).Yaw(70).At(-0.85, 0.9, 0)).SolidTo(0.9);

    /// <summary>
    /// Trays alternate between the long sides, at z -0.25, 0.25 and -0.25. One bench is mirrored to
    /// the far side, and its legs are set by Corners at the same 0.78.
    /// </summary>
    public static Prop DiningTable(int number) => Prop.Of(number & 3, m => m.Add(Bits.Table(2.6, 1, White, Slate))
        .RoundBox(2.6, 0.07, 0.36, Bright(number & 3)).At(0, 0.43, 0.78).MirrorZ()
        .Box(0.08, 0.4, 0.28, Slate).On(1.1, 0, 0.78).Corners()
        .Each(3, i => m.Group(g => g.Box(0.55, 0.025, 0.38, Bright(i + (number & 3) + 2)).On(0, 0, 0)
            .Disc(0.14, White, 10).At(0.08, 0.03, 0)
            .Dome(0.09, i == 1 ? Green : Orange, 6).At(0.08, 0.03, 0)
            .Cylinder(0.045, 0.14, Sky, 6).On(-0.18, 0.02, 0.05)).At(i * 0.8 - 0.8, 0.75, i % 2 * 0.5 - 0.25))).SolidTo(0.75);
}
