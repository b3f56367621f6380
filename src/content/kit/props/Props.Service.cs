/*
 * Builds working gear and storage for the back rooms, using shape recipes handed to Prop.Of and
 * ready meshes from Bits for tins, cartons, towels and tables. Items that rest on something repeat
 * its top height as a plain number, and SolidTo often carries that number too, so a change of
 * height has to be made in each place. Loops over Each turn an index into a column with % and a
 * row with /. Boiler adds a second model with With to give some of its parts another material.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

// Store rooms, the basement, the workshop and the laundry.
public static partial class Props
{
    /// <summary>
    /// Posts and battens span the full height from 0 to 1, while the body runs from 0.02 to 0.98
    /// and is narrower, so the pine frame stands proud all round. The diagonal at 0.475 ends at
    /// 0.49, between the body's face at 0.47 and the battens' at 0.5.
    /// </summary>
    public static Prop Crate => Prop.Of(m => m.Box(0.94, 0.96, 0.94, Wood.Darker(0.15f)).FadeTo(Wood).On(0, 0.02, 0)
        .Box(0.13, 1, 0.13, Pine).On(0.44, 0, 0.44).Corners()
        .Box(0.76, 0.13, 0.06, Pine).On(0, 0, 0.47).Repeat(2, 0, 0.87).Ring(4)
        .Box(1.1, 0.12, 0.03, Pine).Roll(45).At(0, 0.5, 0.475).Ring(4));

    public static Prop Cartons =>
        Prop.Of(m => m.Add(Bits.Carton(0.95)).At(-0.4, 0, 0).Add(Bits.Carton(0.7)).Yaw(-10).At(0.5, 0, 0.05)
        .Add(Bits.Carton(0.7)).Yaw(14).At(-0.32, 0.76, 0));

    public static Prop MopBucket =>
        Prop.Of(m => m.Lathe(Yellow, 10, (0.22, 0), (0.3, 0.45), (0.26, 0.45), (0.25, 0.36)).Disc(0.26, Water, 10).At(0, 0.37, 0)
        .Box(0.04, 1.5, 0.04, Wood).Turn(-8).On(0, 0.2, -0.1).Sphere(0.13, White, 6).At(0, 0.42, 0)).SolidTo(0.5);

    /// <summary>
    /// Each tread is 0.38 higher and 0.088 further back than the one below, which is 0.38 * tan 13,
    /// so the treads follow the lean of the legs. A new lean needs a new step.
    /// </summary>
    public static Prop Stepladder => Prop.Of(m => m.Box(0.06, 1.9, 0.08, Steel).Turn(-13).On(0.3, 0, 0.25).Corners()
        .Box(0.6, 0.04, 0.14, Silver).At(0, 0.35, 0.39).Repeat(4, 0, 0.38, -0.088).RoundBox(0.72, 0.07, 0.3, Red).At(0, 1.88, 0));

    /// <summary>
    /// The glowing bars need a model of their own because they use another material. They sit at
    /// 0.91, just in front of the fire door, whose face is at 0.78 + 0.125 = 0.905.
    /// </summary>
    public static Prop Boiler => Prop.Of(m => m
        .Lathe(Copper.Darker(0.25f), 16, (0.85, 0), (0.85, 2), (0.7, 2.35), (0.25, 2.55), (0.2, 2.6), (0.2, 4),
            (0, 4)).FadeTo(Copper.Lighter(0.2f))
        .Lathe(Charcoal, 16, (0.85, 0), (0.89, 0.02), (0.89, 0.12), (0.85, 0.14)).Repeat(3, 0, 0.95)
        .RoundBox(0.8, 0.6, 0.25, Charcoal).At(0, 0.55, 0.78)
        .Add(Bits.ClockFace(Gold)).Scale(0.2).At(0, 1.55, 0.84)
        .Tube(0.1, Steel, (0.8, 1.5, 0), (1.1, 1.5, 0), (1.2, 1.38, 0), (1.2, 0, 0)).Mirror()
        .Torus(0.17, 0.035, Red).AlongZ().At(1.2, 0.9, 0.15))
        .With(Model.Of(m => m.Quad(0.1, 0.36, Yellow).FadeTo(Red).At(-0.24, 0.55, 0.91).Repeat(4, 0.16)), Materials.Glow);

    public static Prop Standpipe =>
        Prop.Of(m => m.Cylinder(0.12, 4.3, Teal, 8).On(0, 0, 0).Cylinder(0.17, 0.1, Slate, 8).On(0, 0, 0).Repeat(4, 0, 1.23)
        .Add(Bits.ClockFace(Copper)).Scale(0.18).At(0, 1.8, 0.12).Group(ToolItems.Valve).Scale(0.85).At(0, 1.1, 0.16));

    public static Prop Puddle =>
        Prop.Of(m => m.Each(3, i => m.Disc(0.6 - i * 0.15, Color.Hex(0x6fa8c4), 12).At(i * 0.45 - 0.4, 0.008, i % 2 * 0.35))
        .Disc(0.16, Glass, 8).Scale(1.6, 1, 0.4).At(-0.4, 0.015, 0.1)).Passable();

    /// <summary>
    /// Two sacks lie side by side and the third, i of 2, lies across the middle. It is raised by
    /// 0.29, less than the sack height of 0.32, so that it seems to sink in.
    /// </summary>
    public static Prop Sacks =>
        Prop.Of(m => m.Each(3, i => m.RoundBox(0.85, 0.32, 0.58, Sand.Darker(i * 0.07f), 0.15).Yaw(i * 12 - 10).On(i == 2 ? 0
            : i * 0.84 - 0.42, i / 2 * 0.29, 0)));

    /// <summary>
    /// The bench top is at 0.9, the height given to the table, to what stands on it and to SolidTo.
    /// The tins stand at 0.275, the upper face of the lower board.
    /// </summary>
    public static Prop Workbench =>
        Prop.Of(m => m.Add(Bits.Table(2.4, 0.95, Pine, Brown, 0.9)).Box(2.2, 0.05, 0.75, Wood).At(0, 0.25, 0)
        .RoundBox(0.6, 0.26, 0.3, Red).On(-0.7, 0.9, -0.1).Box(0.25, 0.06, 0.04, Ink).On(-0.7, 1.16, -0.1)
        .Box(0.26, 0.22, 0.09, Blue).On(0.85, 0.9, 0.22).Repeat(2, 0, 0, 0.16).Box(0.04, 0.04, 0.36, Steel).At(0.85, 0.98, 0.32)
        .Box(0.9, 0.05, 0.2, Wood).Yaw(15).On(0.1, 0.9, 0)
        .Each(3, i => m.Add(Bits.Tin(Bright(i + 1))).At(i * 0.35 - 0.7, 0.275, 0.15))).SolidTo(0.9);

    public static Prop Sawhorse =>
        Prop.Of(m => m.Box(0.07, 0.75, 0.07, Wood).Turn(-18).On(0.55, 0, 0.14).Corners().Box(1.4, 0.1, 0.1, Wood).At(0, 0.7, 0)
        .Box(1.9, 0.05, 0.3, Pine).On(0, 0.75, 0)
        .Extrude(0.015, Steel, (0, 0), (0.1, 0), (0.2, 0.5), (0, 0.5)).Turn(25, 90).At(0.6, 0.62, 0)
        .Box(0.2, 0.16, 0.16, Red).At(0.85, 1.12, -0.1)).SolidTo(0.8);

    /// <summary>
    /// i * 7 % 4 shuffles the lengths without random numbers: 2.2, 2.95, 2.7, 2.45, 2.2 and 2.95.
    /// The roll goes through -1, 0 and 1 degrees.
    /// </summary>
    public static Prop Timber =>
        Prop.Of(m => m.Each(6, i => m.Box(0.22, 2.2 + i * 7 % 4 * 0.25, 0.06, i % 2 == 0 ? Pine : Wood).Turn(-9, 0,
            i % 3 - 1).On(i * 0.24 - 0.6, 0, 0)));

    /// <summary>Posts and a beam that hold the earth back, against a wall.</summary>
    public static Prop Shoring =>
        Prop.Of(m => m.Box(0.24, 3.1, 0.24, Brown).On(0.85, 0, 0.16).Mirror().Box(2.2, 0.26, 0.28, Walnut).On(0, 3.1, 0.16)
        .Box(0.12, 0.7, 0.12, Brown.Darker(0.1f)).Roll(45).At(0.6, 2.85, 0.16).Mirror()
        .Box(0.08, 0.08, 0.02, Slate).At(0.85, 3.22, 0.31).Mirror());

    /// <summary>
    /// The step of 0.28 is less than the 0.3 thickness of a ring, so the tyres press into each
    /// other and leave no gaps.
    /// </summary>
    public static Prop Tyres =>
        Prop.Of(m => m.Each(3, i => m.Torus(0.33, 0.15, Charcoal, sides: 12).On(i % 2 * 0.06, i * 0.28, 0)));

    public static Prop LaundryBasket =>
        Prop.Of(m => m.Lathe(Sand.Darker(0.15f), 10, (0.32, 0), (0.42, 0.55), (0.45, 0.62), (0.38, 0.62)).FadeTo(Sand)
        .Each(4, i => m.Ellipsoid(0.24, 0.14, 0.2, Bright(i * 2 + 1).Lighter(0.3f), 8).At(Math.Sin(i * 1.6) * 0.18, 0.6 +
            i % 2 * 0.07, Math.Cos(i * 1.6) * 0.18)));

    /// <summary>
    /// The board is 0.05 thick and centred at 0.85, so its top is at 0.875, where the iron and the
    /// towels rest.
    /// </summary>
    public static Prop IroningBoard =>
        Prop.Of(m => m.Extrude(0.05, Sky, (-0.8, -0.24), (0.45, -0.24), (0.85, 0), (0.45, 0.24), (-0.8, 0.24)).FaceUp().At(0,
            0.85, 0)
        .Box(0.04, 1.25, 0.04, Steel).Roll(48).On(0, 0, 0.15).Corners()
        .Extrude(0.1, Red, (-0.13, -0.08), (0.05, -0.08), (0.17, 0), (0.05, 0.08), (-0.13, 0.08)).FaceUp().On(-0.5, 0.875, 0)
        .Box(0.2, 0.04, 0.04, White).At(-0.52, 1.02, 0).Add(Bits.Towels(2)).At(0.15, 0.875, 0)).SolidTo(0.88);

    /// <summary>
    /// Eight piles, two to a shelf: number 5 goes right, at x 0.38, on shelf 2, at 0.14 + 2 * 0.5 =
    /// 1.14.
    /// </summary>
    public static Prop LinenShelves =>
        Prop.Of(m => m.Add(Bits.Shelves(1.7, 0.5, 4, 0.5, White))
            .Each(8, i => m.Add(Bits.Towels(i)).Scale(1.5, 1, 1).At(i % 2 * 0.76 - 0.38, 0.14 + i / 2 * 0.5, 0.03)));

    public static Prop Carton(double size = 1) => new("Carton", Bits.Carton(size));

    /// <summary>
    /// The dark hoops follow the slope of the wall about 0.01 outside it; at height 0.2 the wall's
    /// radius is 0.42 and the hoop's 0.43. Change the profile and the hoops must follow.
    /// </summary>
    public static Prop Barrel(Color color) => Prop.Of(color, m => m
        .Lathe(color.Darker(0.15f), 12, (0.38, 0), (0.45, 0.35), (0.45, 0.75), (0.38, 1.1), (0.34, 1.1), (0.34, 1.06),
            (0, 1.06)).FadeTo(color)
        .Lathe(Charcoal, 12, (0.43, 0.2), (0.45, 0.29)).Lathe(Charcoal, 12, (0.45, 0.81), (0.43, 0.9)));

    /// <summary>
    /// Only the two low bits of number count, both ahead of the recipe and inside it, so 0 and 4
    /// give the same rack. Slot i is in column i % 3 and on shelf i / 3, with goods at 0.18, the
    /// top of the first shelf. The switch mixes the goods in a fixed way: for variant 0 the first
    /// slots get three cartons, then books, then two pairs of tins.
    /// </summary>
    public static Prop StorageRack(int number) => Prop.Of(number & 3, m => m
        .Box(0.06, 2.5, 0.06, Blue).On(1, 0, 0.3).Corners().Box(2.04, 0.06, 0.64, Steel).At(0, 0.15, 0).Repeat(4, 0, 0.72)
        .Each(12, i => m.Add(((i * 5 + (number & 3)) % 7) switch
        {
            0 or 3 or 5 => Bits.Carton(0.5 + i % 2 * 0.1),
            1 => Bits.BookPile(4, i),
            2 => Bits.Ball(Bright(i), 0.2),
            _ => Model.Of(i, g => g.Add(Bits.Tin(Bright(i))).At(0.14, 0, 0).Mirror()),
        }).At(i % 3 * 0.64 - 0.64, 0.18 + i / 3 * 0.72, 0)));

    /// <summary>
    /// What stands on top depends on the colour: towels for Sky, a tin in the machine's colour for
    /// the others. The door's layers step forward in z, with the laundry at 0.5 in front of the
    /// pane, which ends at 0.495.
    /// </summary>
    public static Prop Washer(Color color) =>
        Prop.Of(color, m => m.RoundBox(1.15, 1.35, 0.95, White, 0.07).On(0, 0, 0).Box(1.02, 0.2, 0.03, color).At(0, 1.17, 0.47)
        .Torus(0.34, 0.06, Steel, sides: 14).AlongZ().At(0, 0.58, 0.48)
        .Cylinder(0.32, 0.04, Blue, 14).FadeTo(Sky).AlongZ().At(0, 0.58, 0.475)
        .Each(3, i => m.Disc(0.1 - i * 0.02, i == 0 ? Pink : White, 8).AlongZ().At(i * 0.14 - 0.12, 0.48 + i * 0.1, 0.5))
        .Cylinder(0.06, 0.06, White, 8).AlongZ().At(-0.35, 1.17, 0.5).Repeat(2, 0.18)
        .Add(color == Sky ? Bits.Towels(1) : Bits.Tin(color)).Yaw(15).At(0.2, 1.35, 0)).SolidTo(1.35);
}
