/*
 * Models the dress-up pieces and tells which bone each one hangs from. Of is the way in: it turns
 * a slot and an id into a bone and a mesh, and the properties below it each describe one piece as
 * a chain of builder calls in that bone's space. Frame, Circlet and Arch hold the shapes that
 * several head pieces share, so a change there moves all pieces that use them. The meshes are
 * properties, not fields, so each read runs the builder again.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The dress-up pieces, three to a slot, each in the space of the bone that wears it.</summary>
static class Accessories
{
    /// <summary>
    /// Ids run from 1 up to this number. Raising it calls for a new case in Of for every slot.
    /// </summary>
    public const int PerSlot = 3;

    /// <summary>
    /// Only the matching case is evaluated, so one call builds one mesh. An id of 0, or one above
    /// PerSlot, ends in the exception; there is no empty piece for a bare slot.
    /// </summary>
    public static (BodyPart Bone, Mesh Mesh) Of(CustomTypes slot, int id) => (slot, id) switch
    {
        (CustomTypes.Earring, 1) => (BodyPart.Skull, Hoops),
        (CustomTypes.Earring, 2) => (BodyPart.Skull, StarDrops),
        (CustomTypes.Earring, 3) => (BodyPart.Skull, Cherries),
        (CustomTypes.Hat, 1) => (BodyPart.Skull, Crown),
        (CustomTypes.Hat, 2) => (BodyPart.Skull, WizardHat),
        (CustomTypes.Hat, 3) => (BodyPart.Skull, RanchHat),
        (CustomTypes.Glasses, 1) => (BodyPart.Skull, Spectacles(Navy)),
        (CustomTypes.Glasses, 2) => (BodyPart.Skull, Shades),
        (CustomTypes.Glasses, 3) => (BodyPart.Skull, StarGlasses),
        (CustomTypes.Band, 1) => (BodyPart.Skull, Sweatband),
        (CustomTypes.Band, 2) => (BodyPart.Skull, Boppers),
        (CustomTypes.Band, 3) => (BodyPart.Skull, Garland),
        (CustomTypes.HairPin, 1) => (BodyPart.Skull, Ribbon),
        (CustomTypes.HairPin, 2) => (BodyPart.Skull, Ladybird),
        (CustomTypes.HairPin, 3) => (BodyPart.Skull, Feather),
        (CustomTypes.Gadgets, 1) => (BodyPart.Skull, Headphones),
        (CustomTypes.Gadgets, 2) => (BodyPart.Chest, Snapper),
        (CustomTypes.Gadgets, 3) => (BodyPart.Chest, Radio),
        (CustomTypes.Accessories, 1) => (BodyPart.Chest, Scarf),
        (CustomTypes.Accessories, 2) => (BodyPart.Hips, DuckRing),
        (CustomTypes.Accessories, 3) => (BodyPart.Chest, Balloon),
        _ => throw new ArgumentException($"There is no {slot} number {id}."),
    };

    public static Mesh Spectacles(Color rim) => Model.Of(rim, m => Frame(m.Torus(.082, .009, rim, sides: 12).AlongZ(), rim));

    /// <summary>
    /// The usual pattern for pairs: a transform works on the last piece, and Mirror then adds its
    /// twin on the other side. Here x = .318 gives one hoop at each ear.
    /// </summary>
    static Mesh Hoops => Model.Of(m => m.Torus(.062, .012, Gold).AlongZ().Yaw(25).At(.318, -.145, 0).Mirror());

    static Mesh StarDrops => Model.Of(m => m
        .Cylinder(.006, .06, Silver).At(.318, -.11, 0).Mirror().Star(.062, .022, Purple).At(.318, -.19, 0).Mirror());

    /// <summary>
    /// The inner Mirror makes two cherries at x = -.037 and .037 on one bent stalk. The group turns
    /// them into a single piece, so the outer At and Mirror carry the whole bunch to both ears,
    /// four cherries in all.
    /// </summary>
    static Mesh Cherries => Model.Of(m => m.Group(g => g
        .Tube(.006, Leaf, (-.035, -.09, 0), (0, 0, 0), (.035, -.09, 0)).Sphere(.036, Red).At(.037, -.11, 0).Mirror())
        .At(.325, -.08, 0).Mirror());

    /// <summary>
    /// The inner group ties the ball and the gem to their point, so that Ring(7) repeats all three
    /// together, about 51 degrees apart. The last turn and offset act on the outer group and set
    /// the whole crown askew.
    /// </summary>
    static Mesh Crown => Model.Of(m => m.Group(g => g
        .Lathe(Gold, 16, (.2, 0), (.225, .11), (.2, .11), (.18, 0)).Torus(.205, .028, White).Dome(.185, Red).At(0, .02, 0)
        .Group(point => point.Extrude(.022, Gold, (-.085, 0), (.085, 0), (0, .12)).Sphere(.022, Gold).At(0, .125, 0)
            .Lens(.024, .028, .018, Blue, 6).At(0, -.035, .006)).Turn(10).At(0, .1, .208).Ring(7)).Turn(-8, 0, -6)
            .At(.015, .225, -.02));

    /// <summary>
    /// The cone thins from .245 to .012 while its path drifts back to z = -.2, which makes the tip
    /// droop. The single star sits by the end of that path and has to move with it; the other four
    /// go round at 90 degree steps.
    /// </summary>
    static Mesh WizardHat => Model.Of(m => m.Group(g => g
        .Lathe(Purple, 18, (0, 0), (.42, -.015), (.42, .01), (.25, .04)).Cone(.262, .06, Gold, .24, 14).At(0, .065, 0)
        .Taper(.245, .012, Purple, (0, .03, 0), (0, .16, 0), (0, .29, -.02), (0, .41, -.08), (0, .46, -.2))
        .Star(.055, .02, Yellow).At(0, .44, -.23)
        .Star(.045, .01, Yellow).Turn(-22).At(0, .19, .18).Ring(4)).Turn(-12).At(0, .185, -.03));

    /// <summary>
    /// The scale applies to the brim alone, as the last piece at that point; the crown of the hat
    /// stays round.
    /// </summary>
    static Mesh RanchHat => Model.Of(m => m.Group(g => g
        .Lathe(Wood, 18, (0, 0), (.3, -.005), (.45, .07), (.44, .09), (.29, .025), (.2, .025)).Scale(1, 1, .92)
        .Lathe(Wood, 14, (.255, .02), (.215, .21), (.15, .245), (0, .2)).Cone(.262, .05, Red, .25, 14).At(0, .055, 0)
        .Star(.05, .014, Gold).Turn(-12).At(0, .135, .235)).Turn(-12).At(0, .18, -.03));

    /// <summary>
    /// Frame places only the last piece, so lens and glint are grouped first. Without the group the
    /// glint alone would go to the eyes and the lens would stay at the origin.
    /// </summary>
    static Mesh Shades => Model.Of(m => Frame(m.Group(g => g.RoundBox(.18, .15, .02, Ink, .05)
        .Box(.018, .1, .004, Sky).Roll(-30).At(-.03, .005, .012)), Ink));

    static Mesh StarGlasses => Model.Of(m => Frame(m.Group(g => g.Star(.135, .016, Pink, waist: .62)
        .Lens(.066, .066, .014, Navy).At(0, 0, .008)), Pink));

    /// <summary>
    /// Each tail is flattened along z before it is turned, since scaling afterwards would skew it.
    /// Knot, tails and badge are in one group with the band, so they share its tilt.
    /// </summary>
    static Mesh Sweatband => Model.Of(m => m.Group(g => Circlet(g, Blue)
        .Sphere(.045, Blue).At(0, 0, -.33).Drop(.05, .24, Blue).Scale(1, 1, .3).Turn(25, 0, -150).At(.05, -.07, -.37).Mirror()
        .Lens(.03, .03, .01, White).At(0, 0, .32)).Turn(-14).At(0, .105, -.025));

    /// <summary>
    /// At x = .15 the arch is about .275 high, so stalks that start at y = .26 are rooted in its
    /// underside. The balls sit just past the stalk ends at (.26, .5).
    /// </summary>
    static Mesh Boppers => Model.Of(m => Arch(m, Lime, .016)
        .Tube(.009, Lime, (.15, .26, 0), (.19, .4, 0), (.26, .5, .02)).Mirror().Sphere(.06, Pink).At(.28, .53, .02).Mirror());

    /// <summary>
    /// Nine flowers at 40 degrees close the circle, so another count needs another angle. Numbers
    /// 0, 3 and 6 are pink and the other six white. The petals ring around the forward axis, which
    /// makes each flower face outward before it is moved to the wreath.
    /// </summary>
    static Mesh Garland => Model.Of(m => m.Group(g => g.Torus(.28, .018, Leaf).Each(9, i => g.Group(one => one
        .Group(flower => flower.Drop(.026, .06, i % 3 == 0 ? Pink : White, 5).At(0, .032, 0).Ring(5, Vector3.Forward)
            .Sphere(.02, Yellow, 6).At(0, 0, .014))
        .Turn(-20).At(0, 0, .305)).Yaw(40 * i))).Turn(-14).At(0, .14, -.02));

    static Mesh Ribbon => Model.Of(m => m.Bow(.14, Blue).Turn(0, 0, 20).OnSkull(52, 40, .09));

    /// <summary>
    /// One spot becomes four: Repeat adds a second .05 higher, at y = .024, and Mirror copies both
    /// to the other wing.
    /// </summary>
    static Mesh Ladybird => Model.Of(m => m.Group(g => g.Ellipsoid(.07, .08, .05, Red).Sphere(.038, Ink).At(0, .075, 0)
        .Box(.006, .11, .01, Ink).At(0, 0, .044).Lens(.015, .015, .01, Ink, 6).Yaw(22).At(.033, -.026, .038).Repeat(2, 0, .05)
        .Mirror())
        .Roll(30).OnSkull(62, 34, .05));

    static Mesh Feather => Model.Of(m => m.Group(g => g.Drop(.06, .36, Teal).Scale(1, 1, .25).At(0, .16, 0).FadeTo(Lime)
        .Cylinder(.006, .3, White).At(0, .1, .014).Sphere(.032, Gold)).Turn(0, 0, -12).OnSkull(66, 22, .05));

    /// <summary>
    /// A cup is stacked upwards in layers at 0, .04 and .08, then AlongX lays the stack on its side
    /// so the white disc ends up outermost. Its x of .32 matches the arch's radius of .318.
    /// </summary>
    static Mesh Headphones => Model.Of(m => Arch(m, Charcoal, .024)
        .Group(g => g.Puck(.11, .05, Charcoal).Puck(.095, .07, Red).At(0, .04, 0).Puck(.045, .02, White).At(0, .08, 0)).AlongX()
        .At(.32, -.03, 0).Mirror());

    static Mesh Snapper => Model.Of(m => m.Tube(.008, Ink, (.07, .22, .18), (.085, .33, .11), (.08, .39, .02)).Mirror()
        .Group(g => g.RoundBox(.19, .12, .07, Charcoal, .02).Box(.192, .04, .072, Silver).At(0, .025, 0)
            .Puck(.045, .05, Silver, .008).AlongZ().At(0, 0, .05)
            .Lens(.032, .032, .01, Blue).At(0, 0, .075).Cylinder(.015, .02, Red).At(.06, .068, 0)).At(0, .18, .19));

    static Mesh Radio => Model.Of(m => m.Group(g => g.RoundBox(.07, .2, .12, Red, .02)
        .Puck(.04, .012, Charcoal, .004).AlongX().At(.036, -.035, 0)
        .Box(.006, .04, .08, Mint).At(.035, .055, 0).Tube(.007, Silver, (0, .1, -.03), (.14, .62, -.2))
        .Sphere(.028, Yellow).At(.14, .63, -.2))
        .At(.18, .2, -.22));

    /// <summary>
    /// The hanging end is four blocks at heights .74, .595, .45 and .305, red and white in turn,
    /// laid on the front of Pimble's standard build.
    /// </summary>
    static Mesh Scarf => Model.Of(m => m.Torus(.135, .05, Red).At(0, .37, 0)
        .Each(4, i => m.RoundBox(.085, .062, .035, i % 2 == 0 ? Red : White, .012)
            .OnFront(Looks.Pimble.Build, .06, .74 - .145 * i, .03)));

    static Mesh DuckRing => Model.Of(m => m.Torus(.245, .075, Yellow).At(0, .01, 0).Sphere(.085, Yellow).At(0, .14, .31)
        .Ellipsoid(.05, .018, .05, Orange).At(0, .125, .4).Sphere(.013, Ink).At(.045, .17, .375).Mirror()
        .Drop(.05, .14, Yellow).Turn(-50).At(0, .06, -.33));

    /// <summary>
    /// The string's last point, the knot and the underside of the balloon (1.17 - .2 = .97) meet
    /// near y = .96, so they must be moved together.
    /// </summary>
    static Mesh Balloon => Model.Of(m => m.Tube(.004, White, (-.1, .32, -.24), (-.25, .6, -.34), (-.36, .95, -.38))
        .Ellipsoid(.17, .2, .17, Blue).At(-.39, 1.17, -.38).FadeTo(Sky).Cone(.03, .05, Blue).At(-.36, .96, -.38));

    /// <summary>Sets the last piece before each eye and joins the two.</summary>
    static MeshBuilder Frame(MeshBuilder m, Color color) => m.OnSkull(22, 0, .034).Mirror()
        .Tube(.008, color, (-.035, .015, .305), (.035, .015, .305))
        .Tube(.008, color, (.19, .01, .25), (.275, .02, .13), (.302, .02, 0)).Mirror();

    static MeshBuilder Circlet(MeshBuilder m, Color color) =>
        m.Lathe(color, 18, (.27, -.035), (.33, -.03), (.312, .035), (.24, .04));

    /// <summary>
    /// The arc is 190 degrees, ten more than a half circle, so that its ends come down a little
    /// past the middle of the head.
    /// </summary>
    static MeshBuilder Arch(MeshBuilder m, Color color, double thickness) =>
        m.Torus(.318, thickness, color, 190).FaceUp().At(0, -.005, -.02);
}
