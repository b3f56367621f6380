/*
 * Models the large items by chaining shapes onto a mesh builder that the caller supplies. A
 * placing or turning call applies to the shape or group just before it, and Repeat, Mirror,
 * Corners and Ring then multiply the result, so the order within a chain matters. Most models
 * stand on height 0, but the barrel and the tyre are centred on the origin. Neighbouring parts
 * overlap slightly, so a changed size usually means moving what touches it.
 */
using static LastBell.Content.MeshBuilder;
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>What is carried in both arms, and mostly stood on afterwards.</summary>
static class BulkyItems
{
    /// <summary>
    /// Rungs run from 0.32 to 0.32 + 5 * 0.36 = 2.12. The steel studs use the same start, count and
    /// step, so change them together.
    /// </summary>
    public static void Ladder(MeshBuilder m) => m
        .RoundBox(.11, 2.4, .13, Wood).On(.33, 0, 0).Mirror()
        .Cylinder(.05, .66, Yellow).AlongX().At(0, .32, 0).Repeat(6, 0, .36)
        .RoundBox(.15, .14, .17, Red).On(.33, 0, 0).Repeat(2, 0, 2.28).Mirror()
        .Sphere(.022, Steel).At(.33, .32, .06).Repeat(6, 0, .36).Mirror();

    /// <summary>
    /// The top of the seat is at 0.485 + 0.035 = 0.52, as on the other two chairs. The back feet
    /// are at z = -0.32 and the front ones at 0.28; Corners would need them symmetrical, so the
    /// feet are repeated by 0.6 and then mirrored.
    /// </summary>
    public static void SchoolChair(MeshBuilder m) => m
        .RoundBox(.64, .07, .62, Blue).At(0, .485, 0)
        .RoundBox(.62, .3, .06, Blue).Turn(-8).At(0, .88, -.29)
        .Tube(.03, Steel, Curve((.28, 0, -.32), (.26, .4, -.28), (.26, .6, -.3), (.26, .96, -.35))).Mirror()
        .Tube(.03, Steel, (.28, 0, .28), (.26, .39, .25), (.26, .43, .2), (.26, .43, -.28)).Mirror()
        .Puck(.042, .05, Charcoal).On(.28, 0, -.32).Repeat(2, 0, 0, .6).Mirror()
        .Sphere(.018, Silver).At(.24, .88, -.26).Mirror();

    /// <summary>
    /// The note lies 0.04 from the middle of a back that is 0.035 thick to each side, and Ring(2)
    /// puts another on the rear. The scale leaves z at 1, since shrinking it would sink the notes
    /// into the back.
    /// </summary>
    public static void PartyChair(MeshBuilder m) => m
        .Puck(.35, .08, Yellow).At(0, .42, 0)
        .Puck(.3, .07, Red, .03).At(0, .485, 0)
        .Taper(.03, .048, Yellow, (.26, 0, .26), (.2, .4, .2)).Corners()
        .Tube(.035, Yellow, (.16, .44, -.26), (.16, .72, -.3)).Mirror()
        .Puck(.27, .07, Red).AlongZ().At(0, .88, -.3)
        .Torus(.27, .035, Yellow).AlongZ().At(0, .88, -.3)
        .Group(g => g.Group(Marks.MusicNote).At(0, 0, .04).Ring(2)).Scale(.34, .34, 1).At(0, .88, -.3);

    /// <summary>
    /// Two repeats multiply: three studs across by two rows make six. Their centres lie on the
    /// front face of the back, at -0.29 + 0.05 = -0.24, so half of each shows.
    /// </summary>
    public static void LibraryChair(MeshBuilder m) => m
        .RoundBox(.72, .08, .66, Brown).At(0, .39, 0)
        .RoundBox(.6, .12, .58, Forest, .06).At(0, .46, .02)
        .Lathe(Walnut, (0, 0), (.03, 0), (.04, .16), (.06, .24), (.035, .29), (.05, .36)).At(.3, 0, .27).Corners()
        .RoundBox(.07, .75, .07, Brown).On(.32, .4, -.3).Mirror()
        .Sphere(.055, Gold).At(.32, 1.18, -.3).Mirror()
        .RoundBox(.6, .52, .1, Forest, .06).At(0, .86, -.29)
        .Sphere(.02, Gold).At(-.15, .78, -.24).Repeat(3, .15).Repeat(2, 0, .17)
        .RoundBox(.08, .05, .6, Brown).At(.34, .72, -.02).Mirror()
        .Cylinder(.025, .3, Walnut).On(.34, .42, .22).Mirror();

    /// <summary>
    /// The pine panel tops out at 0.803, just above the table top's 0.8, so the two surfaces do not
    /// coincide.
    /// </summary>
    public static void Table(MeshBuilder m) => m
        .RoundBox(1.5, .09, 1.1, Wood).At(0, .755, 0)
        .Box(1.26, .01, .86, Pine).At(0, .798, 0)
        .Box(1.28, .14, .88, Brown).At(0, .65, 0)
        .Lathe(Brown, (0, 0), (.04, 0), (.06, .36), (.085, .46), (.05, .53), (.07, .6)).At(.58, 0, .38).Corners()
        .RoundBox(.46, .1, .03, Wood).At(0, .65, .445)
        .Sphere(.028, Gold).At(0, .65, .475);

    /// <summary>
    /// The profile is given as radius and height. The dark seams follow it 0.003 to 0.006 further
    /// in and are 0.012 thick, so they stand out a little; 14 seams on 28 sides meet the wall alike
    /// all round. Ring about the forward axis turns each hoop upside down for the lower half, so
    /// its taper still fits. The bung's yaw of 13 is half the 25.7 degrees between seams.
    /// </summary>
    public static void Barrel(MeshBuilder m) => m
        .Lathe(Wood, 28, (0, -.5), (.38, -.5), (.45, -.25), (.475, 0), (.45, .25), (.38, .5), (.34, .5), (.34, .48), (0, .48))
        .Tube(.012, Walnut, (0, -.49, .377), (0, -.25, .444), (0, 0, .469), (0, .25, .444), (0, .49, .377)).Ring(14)
        .Cone(.475, .09, Slate, .458, 28).At(0, .22, 0).Ring(2, Vector3.Forward)
        .Cone(.424, .07, Slate, .404, 28).At(0, .42, 0).Ring(2, Vector3.Forward)
        .Box(.012, .01, .62, Walnut).At(-.12, .48, 0).Repeat(2, .24)
        .Puck(.04, .04, Pine, .01).AlongZ().Yaw(13).At(.105, 0, .465);

    /// <summary>
    /// Side planks are 0.175 high at steps of 0.187, which leaves gaps of 0.012 where the dark core
    /// shows.
    /// </summary>
    public static void Crate(MeshBuilder m) => m
        .Box(.82, .82, .82, Walnut).At(0, .45, 0)
        .RoundBox(.85, .175, .85, Pine, .012).At(0, .17, 0).Repeat(4, 0, .187)
        .RoundBox(.185, .04, .8, Pine, .012).At(-.29, .87, 0).Repeat(4, .193)
        .RoundBox(.12, .9, .12, Wood, .015).On(.39, 0, .39).Corners()
        .RoundBox(.7, .12, .11, Wood, .015).On(0, 0, .39).Repeat(2, 0, .78).Ring(4)
        .RoundBox(1, .11, .04, Wood, .012).Roll(45).At(0, .45, .42).Ring(4)
        .Sphere(.018, Slate).At(.39, .06, .45).Repeat(2, 0, .78).Mirror().Ring(4);

    /// <summary>
    /// The wall widens from 0.3 to 0.37, and the ribs lean with it: at height 0.12 the wall is at
    /// 0.3105 and the rib's centre at 0.305.
    /// </summary>
    public static void Bin(MeshBuilder m) => m
        .Cone(.3, .8, Teal, .37).On(0, 0, 0)
        .Tube(.022, Teal.Darker(.2f), (0, .12, .305), (0, .66, .352)).Ring(14)
        .Torus(.305, .028, Teal.Darker(.3f)).On(0, 0, 0)
        .Lathe(Silver, (0, .77), (.41, .77), (.41, .84), (.33, .88), (0, .92))
        .Torus(.09, .022, Slate, 200).FaceUp().At(0, .92, 0)
        .Torus(.08, .02, Slate, 220).Turn(25, 90).At(.37, .66, 0).Mirror();

    /// <summary>
    /// Wheels of radius 0.17 are centred at height 0.17, so they touch the ground. The white stripe
    /// shares the roll of the side panel and must keep it to lie flat.
    /// </summary>
    public static void Trolley(MeshBuilder m) => m
        .RoundBox(.7, .07, 1, Red.Darker(.25f)).At(0, .3, 0)
        .RoundBox(.05, .28, 1.04, Red).Roll(-8).At(.36, .44, 0).Mirror()
        .RoundBox(.74, .28, .05, Red).Turn(8).At(0, .44, .51).MirrorZ()
        .Box(.012, .06, .8, White).Roll(-8).At(.386, .44, 0).Mirror()
        .Cylinder(.025, .84, Steel).AlongX().At(0, .17, .32).MirrorZ()
        .Puck(.17, .1, Charcoal).AlongX().At(.42, .17, .32).Corners()
        .Puck(.09, .12, Yellow).AlongX().At(.42, .17, .32).Corners()
        .Tube(.025, Steel, (.28, .32, -.53), (.28, .9, -.7)).Mirror()
        .Capsule(.04, .7, Charcoal).AlongX().At(0, .91, -.7);

    /// <summary>
    /// It is built lying down, with its axle along y, and the closing AlongZ stands the whole group
    /// up. The two rings of tread lean 22 degrees opposite ways.
    /// </summary>
    public static void Tyre(MeshBuilder m) => m.Group(g => g
        .Lathe(Charcoal, 24, (.19, -.09), (.25, -.13), (.33, -.12), (.37, -.07), (.37, .07), (.33, .12), (.25, .13), (.19, .09))
        .Box(.055, .1, .04, Ink).Roll(22).At(0, .055, .365).Ring(20)
        .Box(.055, .1, .04, Ink).Roll(-22).At(0, -.055, .365).Ring(20)
        .Puck(.2, .15, Silver).Torus(.195, .02, White).At(0, -.085, 0).Repeat(2, 0, .17)
        .Puck(.06, .22, Red).Cylinder(.03, .16, Slate).At(0, 0, .125).Ring(5)).AlongZ();

    /// <summary>The tapering block of the old scales, with its weight in kilograms written on it.</summary>
    public static void BlockWeight(MeshBuilder m, string kilograms, Color color) => m
        .Extrude(.36, color, (-.33, 0), (.33, 0), (.23, .44), (-.23, .44))
        .RoundBox(.7, .06, .4, color.Darker(.25f)).On(0, 0, 0)
        .Torus(.11, .035, Steel).AlongZ().At(0, .52, 0)
        .Group(g => Marks.Number(g, kilograms, White)).Scale(.25).At(0, .25, .18).Ring(2);

    /// <summary>
    /// The arc starts at -54 degrees, where its height is 0.17 - 0.21 * sin 54°, almost exactly 0.
    /// That gives a flat base of radius 0.123, closed by the point (0, 0).
    /// </summary>
    public static void Kettlebell(MeshBuilder m, string kilograms, Color color) => m
        .Lathe(color, [(0, 0), .. Arc(0, .17, .21, -54, 90, 8)])
        .Tube(.032, Charcoal, Curve((.12, .3, 0), (.19, .52, 0), (0, .55, 0), (-.19, .52, 0), (-.12, .3, 0)))
        .Cylinder(.125, .08, White, 20).AlongZ().At(0, .18, .175).Ring(2)
        .Group(g => Marks.Number(g, kilograms, Ink)).Scale(.15).At(0, .18, .213).Ring(2);
}
