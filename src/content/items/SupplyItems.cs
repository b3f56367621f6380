/*
 * Recipes that add one item's pieces to a mesh builder, standing on or near y = 0. A placing call
 * such as At or Ring works on the piece before it, so the order within a chain matters, and Group
 * makes several pieces count as one. ItemModels later centres the result in x and z, and takes
 * grips as shares of its height, so a taller piece on top also moves the fist.
 */
using static LastBell.Content.MeshBuilder;
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>What comes from the kitchen, the laboratory and the laundry.</summary>
static class SupplyItems
{
    /// <summary>
    /// Liquid and glass share the ring (.12, .23), so the wall has no gap. The marks follow its
    /// slope: it narrows by .085 over a rise of .19, which is .0224 for each step of .05.
    /// </summary>
    public static void ConicalFlask(MeshBuilder m, Color liquid) => m
        .Lathe(liquid, (0, 0), (.18, 0), (.205, .04), (.12, .23))
        .Lathe(Glass, (.12, .23), (.06, .36), (.06, .48))
        .Box(.06, .012, .01, White).At(0, .08, .188).Repeat(3, 0, .05, -.0224)
        .Group(Stopper).At(0, .48, 0);

    /// <summary>
    /// Both arcs lie on one circle and meet at 20 degrees. The lower starts at -63, where the
    /// circle is almost down to y = 0, giving a flat base.
    /// </summary>
    public static void RoundFlask(MeshBuilder m, Color liquid) => m
        .Lathe(liquid, [(0, 0), .. Arc(0, .17, .19, -63, 20, 6)])
        .Lathe(Glass, [.. Arc(0, .17, .19, 20, 71, 4), (.06, .39), (.06, .48)])
        .Each(3, i => m.Sphere(.026 - .005 * i, liquid.Lighter(.6f)).At(.06 - .06 * i, .12 + .04 * (i % 2 + i), .175))
        .Group(Stopper).At(0, .48, 0);

    /// <summary>
    /// The label's radius of .195 clears the body's .19, and the skull sits at that same distance,
    /// once in front and once behind.
    /// </summary>
    public static void AcidBottle(MeshBuilder m) => m
        .Lathe(Lime, (0, 0), (.17, 0), (.19, .03), (.19, .33), (.15, .4), (.07, .44), (.07, .5)).FadeTo(Green)
        .Puck(.09, .07, Charcoal).On(0, .48, 0)
        .Torus(.07, .022, Green, 250).Turn(0, 90, 0).Turn(-90).At(.14, .42, 0)
        .Cylinder(.195, .25, Ink).At(0, .185, 0)
        .Group(Marks.Skull).Scale(.21).At(0, .19, .195).Ring(2);

    /// <summary>
    /// The depths grow from .22 for the box to .226 for the star and .234 for the shirt, so each
    /// layer shows on both faces without flickering against the one below.
    /// </summary>
    public static void PowderBox(MeshBuilder m) => m
        .RoundBox(.42, .5, .22, Blue, .015).On(0, 0, 0).FadeTo(Sky)
        .Star(.19, .226, Yellow, 12, .78).At(0, .25, 0)
        .Extrude(.234, White, (.07, -.1), (.07, .02), (.11, 0), (.14, .06), (.06, .11), (0, .08), (-.06, .11),
            (-.14, .06), (-.11, 0), (-.07, .02), (-.07, -.1)).At(0, .245, 0)
        .Box(.425, .05, .225, Red).On(0, .01, 0)
        .Ellipsoid(.18, .07, .09, White).At(0, .5, 0)
        .Box(.4, .13, .012, Sky).Turn(-25).At(0, .555, -.13)
        .Each(4, i => m.Sphere(.055 - .008 * i, Glass).At(-.14 + .085 * i, .58 + .07 * (i % 2), 0));

    public static void Cucumber(MeshBuilder m)
    {
        // Shared by the skin and the three stripes, so that they bend together.
        var spine = Curve((.27, 0, .03), (.06, 0, -.09), (-.17, 0, 0), (-.24, 0, .12));
        // The stripes lie at 35, 90 and 145 degrees around the skin. Their centres are .086 out
        // and they are .013 thick, so they stand .004 above its .095. The slice is yawed by -30
        // because the spine's last stretch heads that way.
        m.Tube(.095, Forest, spine)
            .Sphere(.095, Forest).At(.27, 0, .03)
            .Tube(.016, Lime, (.34, 0, .07), (.4, .03, .11))
            .Each(3, i => m.Tube(.013, Green, spine).At(0, .086 * Maths.Sin(35 + 55 * i), .086 * Maths.Cos(35 + 55 * i)))
            .Group(CucumberSlice).AlongZ().Yaw(-30).At(-.248, 0, .134);
    }

    /// <summary>
    /// Built upright and rolled as a whole at the end, so the heights inside the group are along
    /// the bone.
    /// </summary>
    public static void Drumstick(MeshBuilder m) => m.Group(g => g
        .Lathe(Brick, [(.045, .16), (.07, .24), .. Arc(0, .42, .17, -35, 90, 7)]).FadeTo(Brown)
        .Cylinder(.036, .2, Cream).On(0, .02, 0)
        .Sphere(.052, Cream).At(.036, .03, 0).Mirror()
        .Capsule(.012, .14, Walnut).Roll(65).At(0, .39, .162).Repeat(2, 0, .06).MirrorZ()).Roll(-35);

    /// <summary>
    /// Each layer tops the last by a few millimetres, or it would be hidden. Three cuts across the
    /// full width make six slices, and the ring of six red pucks puts one in the middle of each.
    /// </summary>
    public static void Pizza(MeshBuilder m) => m
        .Puck(.33, .04, Sand).On(0, 0, 0)
        .Torus(.31, .038, Wood, sides: 24).On(0, 0, 0)
        .Cylinder(.285, .01, Red).At(0, .042, 0)
        .Star(.275, .012, Yellow, 11, .88).FaceUp().At(0, .048, 0)
        .Box(.56, .004, .008, Copper).At(0, .055, 0).Ring(3)
        .Puck(.048, .016, Red, .006).At(0, .058, .18).Ring(6)
        .Ellipsoid(.032, .008, .016, Leaf).Yaw(40).At(.08, .058, .01).Ring(3)
        .Torus(.016, .008, Ink).At(.225, .058, .02).Ring(3);

    public static void SauceBottle(MeshBuilder m) => m
        .Lathe(Red, (0, 0), (.11, 0), (.13, .03), (.13, .27), (.1, .36), (.065, .42))
        .Cylinder(.134, .18, Cream).At(0, .155, 0)
        .Ellipsoid(.068, .058, .025, Red).At(0, .145, .125).Ring(2)
        .Star(.038, .03, Leaf, 5, .35).At(0, .195, .135).Ring(2)
        .Puck(.078, .07, White, .012).On(0, .41, 0)
        .Cone(.04, .12, White, .014).On(0, .48, 0)
        .Sphere(.022, Red).At(0, .605, 0);

    /// <summary>
    /// Six overlapping lobes, each .045 off the axis, leave the creases between them.
    /// </summary>
    public static void Tomato(MeshBuilder m) => m
        .Ellipsoid(.19, .18, .19, Red).At(0, .18, .045).Ring(6)
        .Ellipsoid(.035, .014, .085, Leaf).Turn(8).At(0, .362, .075).Ring(5)
        .Taper(.026, .017, Forest, Curve((0, .35, 0), (0, .42, 0), (.04, .45, 0)));

    /// <summary>
    /// Made with y = 0 at the lip of the neck, so callers place it at the neck's top, .48. The
    /// cork's lower end, .045, fits inside the neck's .06.
    /// </summary>
    static void Stopper(MeshBuilder m) => m.Torus(.062, .018, White).Cone(.045, .09, Cardboard, .058).At(0, .035, 0);

    /// <summary>
    /// The pale core is .006 thicker than the rind, so it shows on both faces.
    /// </summary>
    static void CucumberSlice(MeshBuilder m) => m
        .Cylinder(.097, .04, Forest).Cylinder(.082, .046, Lime.Lighter(.55f))
        .Ellipsoid(.011, .028, .02, Lime.Darker(.15f)).At(0, 0, .036).Ring(6);
}
