/*
 * Recipes for hand tools, keys and machine parts, added piece by piece to a mesh builder. Tools
 * with a working side point it along +x, because the Wielded hold in ItemModels turns that side
 * ahead. Keys and the shovel stand on their tips instead and are turned over by the hold. Grips
 * are shares of the total height, so lengthening a tool shifts the place where it is held.
 */
using static LastBell.Content.MeshBuilder;
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>Keys, tools and the missing parts of machines. Whatever has a handle stands on it.</summary>
static class ToolItems
{
    /// <summary>
    /// The two teeth lie at heights .055 and .155, and the block that joins them to the shaft is
    /// centred between them at .105.
    /// </summary>
    public static void DoorKey(MeshBuilder m) => m
        .Torus(.11, .04, Gold).AlongZ().At(0, .5, 0)
        .Sphere(.04, Gold).At(0, .66, 0)
        .Capsule(.036, .4, Gold).On(0, 0, 0)
        .Puck(.058, .04, Orange, .012).At(0, .33, 0)
        .RoundBox(.15, .055, .05, Gold, .012).At(-.08, .055, 0).Repeat(2, 0, .1)
        .RoundBox(.09, .14, .045, Gold, .012).At(-.05, .105, 0);

    /// <summary>
    /// The lathe profile ends on its first point, which closes it into a ring with a hole. The
    /// blade reaches up to .32 while the ring comes down to .29, so the two overlap and leave no
    /// gap.
    /// </summary>
    public static void DrawerKey(MeshBuilder m) => m
        .Lathe(Teal, 20, (.04, -.03), (.11, -.03), (.13, 0), (.11, .03), (.04, .03), (.04, -.03)).AlongZ().At(0, .42, 0)
        .Extrude(.035, Silver, (.04, .32), (.04, .03), (0, 0), (-.06, .05), (-.025, .085), (-.075, .12), (-.025, .155),
            (-.075, .19), (-.03, .23), (-.065, .25), (-.065, .32))
        .Box(.014, .24, .042, Grey).At(.012, .17, 0);

    /// <summary>
    /// Select flattens the ball to .8 of its depth, and the added .03 brings its start to about
    /// .095, just past the neck's end at .09. The keyhole is .046 deep in a plate of .04, so it
    /// shows on both faces.
    /// </summary>
    public static void Knob(MeshBuilder m) => m
        .RoundBox(.26, .52, .04, Copper).On(0, 0, 0)
        .Lathe(Gold, [(.09, 0), (.09, .02), (.045, .04), (.045, .09), .. Arc(0, .17, .125, -45, 90, 7)
        .Select(p => (p.X, .03 + p.Y * .8))])
        .AlongZ().At(0, .34, .02)
        .Cylinder(.03, .046, Ink).AlongZ().At(0, .16, 0)
        .Extrude(.046, Ink, (0, .17), (.032, .07), (-.032, .07))
        .Sphere(.016, Cream).At(.09, .04, .02).Repeat(2, 0, .44).Mirror()
        .Box(.04, .04, .12, Steel).At(0, .34, -.07);

    /// <summary>
    /// Built lying flat with the axle along y, then turned to face +z as one group. Spokes and
    /// knobs both come in rings of six; the first knob is 30 degrees off the first spoke, so the
    /// knobs fall midway between spokes.
    /// </summary>
    public static void Valve(MeshBuilder m) => m.Group(g => g
        .Torus(.25, .04, Red, sides: 24).Sphere(.05, Red).Yaw(30).At(.1275, 0, .221).Ring(6)
        .Tube(.026, Red.Darker(.15f), (0, -.04, .04), (0, 0, .24)).Ring(6)
        .Puck(.075, .08, Red).At(0, -.03, 0).Cylinder(.045, .05, Gold, 6).At(0, .03, 0)
        .Cylinder(.035, .16, Steel).At(0, -.13, 0)).AlongZ();

    /// <summary>
    /// The discs are turned along z before they are squeezed, so the .55 thins them and leaves them
    /// round. The dark one is .005 larger and a third as wide, which makes it read as a slot for
    /// the lever.
    /// </summary>
    public static void Lever(MeshBuilder m) => m
        .RoundBox(.44, .08, .28, Yellow).On(0, 0, 0)
        .Puck(.15, .18, Slate).AlongZ().Scale(1, 1, .55).At(0, .085, 0)
        .Puck(.155, .06, Ink, .005).AlongZ().Scale(1, 1, .55).At(0, .087, 0)
        .Tube(.026, Silver, (0, .1, 0), (-.15, .46, 0))
        .Sphere(.085, Red).At(-.16, .49, 0)
        .Sphere(.03, Green).At(.18, .08, .09).Sphere(.03, Red).At(-.18, .08, .09);

    /// <summary>
    /// The striking face lies on +x and the claw on -x. The claw is one prong mirrored in z; its
    /// centre line moves from .022 to .034 off the middle, so the gap widens towards the tips.
    /// </summary>
    public static void Hammer(MeshBuilder m) => m
        .Taper(.04, .032, Wood, (0, .02, 0), (0, .64, 0))
        .Capsule(.05, .28, Red).On(0, 0, 0)
        .RoundBox(.17, .13, .11, Slate).At(0, .58, 0)
        .Lathe(Steel, (.045, 0), (.045, .05), (.075, .07), (.075, .14), (0, .14)).AlongX().At(.07, .58, 0)
        .Taper(.042, .012, Steel, Curve((-.06, .6, .022), (-.18, .6, .028), (-.25, .48, .034))).MirrorZ();

    /// <summary>
    /// The thin edge starts at x = .2, inside the thicker red head that reaches .225, so no gap
    /// shows at the join.
    /// </summary>
    public static void Axe(MeshBuilder m) => m
        .Taper(.042, .034, Wood, Curve((.03, .01, 0), (-.02, .2, 0), (.02, .5, 0), (0, .82, 0)))
        .Capsule(.047, .2, Walnut).Roll(10).At(.012, .11, 0)
        .Extrude(.085, Red, (-.11, .64), (.07, .64), (.2, .56), (.225, .7), (.2, .84), (.07, .77), (-.11, .77))
        .Extrude(.035, Silver, (.2, .56), (.26, .52), (.3, .6), (.315, .7), (.3, .8), (.26, .88), (.2, .84));

    /// <summary>
    /// The blade's tip is at y = 0 and the handle at the top, so the hold must turn it over. With a
    /// height of about 1.1, its grip of .75 falls at .83, on the wooden shaft that ends at .91.
    /// </summary>
    public static void Shovel(MeshBuilder m) => m
        .Extrude(.03, Steel, (0, 0), (.11, .06), (.17, .17), (.17, .36), (-.17, .36), (-.17, .17), (-.11, .06))
        .Capsule(.022, .36, Slate).AlongX().At(0, .36, 0)
        .Cone(.012, .3, Slate, .045).At(0, .33, 0)
        .Cylinder(.032, .46, Wood).On(0, .45, 0)
        .Tube(.024, Green, Curve((0, .88, 0), (.1, .94, 0), (.1, 1.07, 0))).Mirror()
        .Capsule(.032, .26, Forest).AlongX().At(0, 1.07, 0);

    /// <summary>
    /// Five ferrule capsules, .048 apart from -.096, end at .096 and so stay centred. The drips
    /// alternate between lengths .08 and .13 and are mirrored to the back.
    /// </summary>
    public static void Brush(MeshBuilder m, Color paint) => m
        .Extrude(.05, Wood, (.025, 0), (.048, .04), (.03, .2), (.05, .26), (.12, .3), (.12, .34), (-.12, .34), (-.12, .3),
            (-.05, .26), (-.03, .2), (-.048, .04), (-.025, 0))
        .Cylinder(.016, .054, Walnut).AlongZ().At(0, .05, 0)
        .RoundBox(.255, .08, .075, Steel, .012).At(0, .37, 0)
        .Capsule(.03, .2, Walnut).At(-.096, .47, 0).Repeat(5, .048)
        .RoundBox(.275, .11, .08, paint).At(0, .565, 0)
        .Each(4, i => m.Capsule(.024, .08 + .05 * (i % 2), paint).At(-.1 + .066 * i, .51, .018).MirrorZ());

    /// <summary>
    /// The profile folds over the rim and down inside to .33, and the disc of paint at .34 is
    /// slightly wider than the opening, so it seals it. Each drip that is .05 longer is centred
    /// .025 lower, which keeps all their tops at .36. The handle leans back 20 degrees: its radius
    /// of .215 then peaks .202 above and .074 behind the pivots, where the red grip sits.
    /// </summary>
    public static void PaintTin(MeshBuilder m) => m
        .Lathe(Silver, (0, 0), (.19, 0), (.19, .36), (.17, .36), (.17, .33))
        .Cylinder(.194, .2, Blue).At(0, .15, 0)
        .Disc(.172, Yellow).At(0, .34, 0)
        .Torus(.185, .018, Yellow).At(0, .355, 0)
        .Each(5, i => m.Group(g => g.Capsule(.026, .08 + .05 * (i % 3), Yellow).At(0, .32 - .025 * (i % 3), .185))
        .Yaw(i * 26 - 60))
        .Torus(.215, .011, Slate, 180).Turn(-110).At(0, .3, 0)
        .Puck(.03, .04, Slate, .008).AlongX().At(.205, .3, 0).Mirror()
        .Capsule(.022, .14, Red).AlongX().At(0, .502, -.074);

    /// <summary>
    /// The depths step up from .22 for the can to .24 for the cross and .25 for the yellow disc, so
    /// each shows over the last. The drop is set at .125, the disc's own face, and mirrored to the
    /// back.
    /// </summary>
    public static void FuelCan(MeshBuilder m) => m
        .RoundBox(.44, .46, .22, Red, .06).On(0, 0, 0)
        .RoundBox(.4, .04, .24, Red.Darker(.2f), .015).Roll(45).At(0, .23, 0).Mirror()
        .Puck(.095, .25, Yellow, .01).AlongZ().At(0, .23, 0)
        .Group(g => Marks.Drop(g, Ink)).Scale(.14).At(0, .235, .125).MirrorZ()
        .Tube(.026, Red, Curve((.17, .44, 0), (.17, .57, 0), (-.03, .57, 0), (-.03, .44, 0)))
        .Puck(.055, .06, Charcoal).Roll(25).At(-.15, .47, 0)
        .Taper(.034, .02, Yellow, Curve((-.15, .47, 0), (-.19, .58, 0), (-.31, .64, 0)));

    /// <summary>It points along +x, as the hammer strikes and the axe cuts.</summary>
    public static void FlameGun(MeshBuilder m) => m
        .RoundBox(.11, .26, .09, Navy).Roll(-14).At(-.02, .13, 0)
        .Capsule(.095, .44, Orange).AlongX().At(.08, .31, 0)
        .Lathe(Steel, (.045, 0), (.045, .12), (.085, .2), (.06, .2), (0, .15)).AlongX().At(.27, .31, 0)
        .Torus(.09, .016, Yellow).AlongX().At(.1, .31, 0).Repeat(3, .05)
        .Capsule(.055, .22, Red).AlongX().At(.02, .44, 0)
        .Tube(.013, Charcoal, Curve((.03, .12, 0), (.16, .12, 0), (.16, .24, 0)))
        .Tube(.014, Yellow, (.08, .23, 0), (.085, .17, 0))
        .Cone(.04, .1, Yellow).AlongX().At(.49, .31, 0);

    /// <summary>
    /// The coil makes three turns in 48 steps while z runs from -.144 to 0. That is .048 a turn,
    /// twice the cable's radius, so the turns touch without overlapping. Both ends lie at (.18,
    /// .2), where the leads to the plug and to the bare wires begin; a change to the coil must move
    /// those too.
    /// </summary>
    public static void Cable(MeshBuilder m) => m
        .Tube(.024, Orange, [.. Arc(0, .2, .18, -1080, 0, 48).Select((p, i) => (p.X, p.Y, .003 * i - .144))])
        .Tube(.024, Orange, Curve((.18, .2, 0), (.18, .32, .01), (.24, .44, .02)))
        .Group(g => g.RoundBox(.15, .13, .09, White).Box(.025, .1, .015, Gold).At(.036, .11, 0).Mirror()).Roll(-26)
        .At(.26, .48, .02)
        .Tube(.024, Orange, Curve((.18, .2, -.144), (.18, .06, -.15), (.3, .03, -.06)))
        .Each(3, i => m.Tube(.011, Bright(i), (.3, .03, -.06), (.38, .02 + .035 * i, -.03)))
        .RoundBox(.07, .07, .2, Charcoal, .02).At(-.18, .2, -.075);
}
