/*
 * Models the power-ups from shared part meshes, which are put together in two ways. Whole merges
 * the parts into one still mesh for pads and icons, while Furnish hangs them as separate named
 * children that the looping clip can move. The clip finds its targets by those names, so a child
 * renamed in Furnish must be renamed in the clip as well. Worn runs Furnish when its template is
 * built, and BoneOf tells where the result belongs. A new power-up needs a case in both Whole and
 * Furnish.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The eight power-ups: worn on Pimble, turning on a pad, and as icons.</summary>
public static class PowerUpModels
{
    /// <summary>From the carry point to the back of the schoolbag.</summary>
    static readonly Vector3 Back = new(0, 0, -0.69f);

    /// <summary>
    /// Used by both Whole and Furnish, so the icon and the worn hat agree. The rotor mesh is
    /// modelled around its own origin, which lets it spin in place here.
    /// </summary>
    static readonly Vector3 RotorHub = new(0, 0.46f, 0);

    /// <summary>
    /// Each track must end where it began or the loop would jump. At 2160 degrees a second, half a
    /// second is 1080 degrees, three full turns; the flames' 5040 gives seven whole waves, between
    /// 0.78 and 1.22 of their height. A new length needs new rates. The wings get opposite signs
    /// because they beat as mirror images.
    /// </summary>
    static readonly AnimatorGraph working = AnimatorGraph.Of(new AnimationClip("Working", 0.5f, loops: true)
        .Turn("Rotor", time => Quaternion.Yaw(2160 * time)).Turn("Bit", time => Quaternion.Euler(0, 0, 2160 * time))
        .Turn("Right Wing", (0, new(0, 8, 0)), (0.25f, new(0, 58, 0)), (0.5f, new(0, 8, 0)))
        .Turn("Left Wing", (0, new(0, -8, 0)), (0.25f, new(0, -58, 0)), (0.5f, new(0, -8, 0)))
        .Scale("Flames", time => new Vector3(1, 1 + 0.22f * Maths.Sin(5040 * time), 1)));

    /// <summary>Where the worn model belongs.</summary>
    public static ParentType BoneOf(PowerUps powerUp) => powerUp switch
    {
        PowerUps.Hammer or PowerUps.Gun => ParentType.InsideHand,
        PowerUps.HeliHat or PowerUps.FaceMask => ParentType.InsideHead,
        PowerUps.GravityCoil => ParentType.InsideFoot,
        _ => ParentType.InsideMainBody,
    };

    /// <summary>Named after the power-up, to be placed under the anchor that <see cref="BoneOf"/> names.</summary>
    public static Template Worn(PowerUps powerUp) => new(powerUp.ToString(), root => Furnish(root, powerUp));

    /// <summary>About a metre big, turning above the origin.</summary>
    public static Template Display(PowerUps powerUp) =>
        new(powerUp.ToString(), root => Showcase.Turning(root, Whole(powerUp), 1));

    /// <summary>In one piece and at rest, as for an icon.</summary>
    public static Mesh Whole(PowerUps powerUp) => powerUp switch
    {
        PowerUps.Hammer => Model.Of(m => m.Add(Hammer).Yaw(90).Roll(25)),
        PowerUps.Butterfly_Pack => Model.Of(m => m.Add(Wing).Yaw(10).Mirror().Add(Thorax)),
        PowerUps.HeliHat => Model.Of(m => m.Add(Beanie).Add(Rotor).At(RotorHub)),
        PowerUps.FaceMask => Mask,
        PowerUps.Drill => Model.Of(m => m.Group(g => g.Add(Drill).Add(Bit)).Yaw(-60)),
        PowerUps.JetPack => Model.Of(m => m.Add(Tanks).Yaw(180).Add(Flames).At(0, -.24, 0)),
        PowerUps.GravityCoil => Model.Of(m => m.Group(g => g.Add(Coil).Add(Boot).At(0, .19, 0)).Yaw(-55).At(-.13, 0, 0)
            .Repeat(2, .26)),
        PowerUps.Gun => Model.Of(m => m.Add(Torch).Yaw(-60)),
        _ => throw new ArgumentOutOfRangeException(nameof(powerUp)),
    };

    /// <summary>
    /// The star is .225 thick and turned sideways through a head .22 across, so it shows by a hair
    /// on both sides. MirrorZ gives the head its second steel face.
    /// </summary>
    static Mesh Hammer => Model.Of(m => m.Cylinder(.024, .56, Pine).At(0, .17, 0).Capsule(.032, .2, Blue).At(0, -.02, 0)
        .Puck(.11, .28, Red, .025).AlongZ().At(0, .47, 0).Puck(.12, .05, Steel, .015).AlongZ().At(0, .47, .15).MirrorZ()
        .Star(.06, .225, Yellow).Yaw(90).At(0, .47, 0));

    /// <summary>
    /// Only the right wing, with its inner edge near x = 0 so that turning it about the origin
    /// works like a hinge. The lobes are scaled in x and y but not in z, which keeps the layer
    /// thicknesses that WingLobe sets.
    /// </summary>
    static Mesh Wing => Model.Of(m => m
        .Group(g => WingLobe(g, Purple, Sky)).Scale(.38, .25, 1).Roll(36).At(.34, .25, 0)
        .Group(g => WingLobe(g, Purple, Pink)).Scale(.28, .18, 1).Roll(-40).At(.23, -.17, 0));

    static Mesh Thorax => Model.Of(m => m.Capsule(.05, .36, Navy).Sphere(.062, Navy).At(0, .19, 0));

    /// <summary>
    /// Neighbouring bands share their edge points, (.315, .06) and (.285, .125), so they close
    /// without a gap. Change such a point in both bands.
    /// </summary>
    static Mesh Beanie => Model.Of(m => m.Group(g => g
        .Lathe(Red, 18, (0, 0), (.32, 0), (.315, .06)).Lathe(Yellow, 18, (.315, .06), (.285, .125))
        .Lathe(Blue, 18, (.285, .125), (.21, .195), (.11, .23), (0, .24)).Ellipsoid(.2, .016, .17, Green).At(0, .015, .32))
        .Turn(-10).At(0, .115, -.015).Cone(.06, .16, Steel, .018).At(0, .39, 0));

    /// <summary>
    /// A blade .25 to each side of x = .27 runs from .02 to .52, so it starts inside the hub.
    /// Ring(3) sets three of them 120 degrees apart.
    /// </summary>
    static Mesh Rotor =>
        Model.Of(m => m.Sphere(.04, Red).Ellipsoid(.25, .012, .065, Yellow).Turn(16).At(.27, 0, 0).FadeTo(Orange).Ring(3));

    /// <summary>
    /// The three bars lie at y = -.152, -.13 and -.108, centred on the round filter behind them.
    /// The strap covers 262 degrees and is turned by 180 to leave its opening at the face.
    /// </summary>
    static Mesh Mask => Model.Of(m => m
        .Ellipsoid(.15, .1, .1, Teal).At(0, -.125, .215).Puck(.052, .04, Charcoal, .01).AlongZ().At(0, -.13, .315)
        .Box(.07, .008, .01, Silver).At(0, -.152, .336).Repeat(3, 0, .022)
        .Group(g => g.Puck(.06, .06, Yellow, .012).Puck(.04, .07, Slate, .006)).Turn(100, 52).At(.15, -.145, .255).Mirror()
        .Torus(.088, .016, Teal, sides: 12).AlongZ().OnSkull(22, 2, .022).Mirror()
        .Torus(.325, .018, Charcoal, 262).Yaw(180).At(0, .02, -.025));

    static Mesh Drill => Model.Of(m => m.Capsule(.1, .36, Orange).AlongZ().At(0, .03, .02)
        .Puck(.106, .05, Charcoal, .01).AlongZ().At(0, .03, -.02)
        .Puck(.075, .07, Slate, .015).AlongZ().At(0, .03, .2).Capsule(.028, .52, Charcoal).AlongX().At(0, 0, -.08)
        .RoundBox(.07, .17, .08, Charcoal).Turn(12).At(0, -.11, -.05).RoundBox(.12, .06, .15, Orange, .02).At(0, -.21, -.05));

    /// <summary>
    /// The groove is a spiral of 25 points, 45 degrees apart, making three turns. Its radius
    /// shrinks with the cone: point 0 is .06 out at z = .24, point 8 is about .041 out at .332, and
    /// point 24 is .0024 out at .516. The axis lies at y = .03 to line up with the drill's body.
    /// </summary>
    static Mesh Bit => Model.Of(m => m.Cone(.06, .3, Silver).AlongZ().At(0, .03, .385).Taper(.016, .005, Steel,
        [.. Enumerable.Range(0, 25).Select(i => (.06 * (1 - i / 25.0) * double.CosPi(i / 4.0),
            .03 + .06 * (1 - i / 25.0) * double.SinPi(i / 4.0), .24 + i * .0115))]));

    static Mesh Tanks => Model.Of(m => m.RoundBox(.3, .26, .08, Slate).At(0, 0, .02).Group(g => g
        .Cylinder(.095, .28, Silver).Lathe(Red, (.098, .14), (.08, .22), (0, .32)).Cylinder(.099, .05, Yellow)
        .Cone(.085, .1, Charcoal, .05).At(0, -.19, 0)
        .Extrude(.02, Red, (.08, .04), (.2, -.12), (.2, -.22), (.08, -.13))).At(.115, 0, -.06).Mirror());

    /// <summary>
    /// The x of .115 and z of -.06 are those of the tanks, so each flame sits under its nozzle. It
    /// is a mesh of its own because it glows and stretches while the tanks do not.
    /// </summary>
    static Mesh Flames => Model.Of(m => m.Drop(.07, .42, Red).Roll(180).At(.115, -.13, -.06).FadeTo(Yellow).Mirror());

    /// <summary>
    /// 33 points at 45 degrees make four turns, rising from .01 to about .164. The two purple rings
    /// at 0 and .17 cap the ends.
    /// </summary>
    static Mesh Coil => Model.Of(m => m.Tube(.013, Lime,
            [.. Enumerable.Range(0, 33)
                .Select(i => (.082 * double.CosPi(i / 4.0), .01 + i * .0048, .082 * double.SinPi(i / 4.0)))])
        .Torus(.08, .02, Purple).Repeat(2, 0, .17));

    /// <summary>
    /// The laces step down and forward along the instep: y = .11, .104, .098 at z = .06, .088,
    /// .116.
    /// </summary>
    static Mesh Boot => Model.Of(m => m
        .RoundBox(.15, .035, .29, White, .017).On(0, 0, .05).Ellipsoid(.068, .06, .125, Red).At(0, .05, .06)
        .Puck(.066, .16, Red).On(0, .02, -.02).Torus(.06, .018, White).At(0, .18, -.02)
        .Box(.07, .012, .014, White).At(0, .11, .06).Repeat(3, 0, -.006, .028));

    /// <summary>
    /// The grip is at the origin, where the hand holds it; barrel, nozzle and flame share the line
    /// y = .11.
    /// </summary>
    static Mesh Torch => Model.Of(m => m
        .RoundBox(.05, .15, .07, Charcoal, .02).Turn(10).Capsule(.06, .3, Red).AlongZ().At(0, .11, .06)
        .Cylinder(.026, .16, Copper).AlongZ().At(0, .11, .26).Cone(.035, .08, Gold, .06).AlongZ().At(0, .11, .36)
        .Drop(.03, .12, Sky).AlongZ().At(0, .11, .43).Capsule(.045, .17, Yellow).AlongZ().At(0, .2, .03));

    /// <summary>
    /// Discs of radius 1, to be scaled by the caller. Each inner one is thicker, .012, .02 and
    /// .026, so its colour stands out on both faces of the wing.
    /// </summary>
    static void WingLobe(MeshBuilder m, Color edge, Color middle) => m
        .Ellipsoid(1, 1, .012, edge, 16).Ellipsoid(.8, .76, .02, middle, 14).At(-.06, 0, 0)
        .Ellipsoid(.22, .3, .026, Yellow, 10).At(.32, 0, 0);

    /// <summary>
    /// Hangs the parts under the root at the places the worn model needs, which may differ from
    /// Whole. A value without a case gets no parts, only the animator.
    /// </summary>
    static void Furnish(SceneObject root, PowerUps powerUp)
    {
        switch (powerUp)
        {
            case PowerUps.Hammer:
                Piece("Hammer", Hammer).LocalAngles = new Vector3(25, 0, -12);
                break;
            case PowerUps.Butterfly_Pack:
                Piece("Thorax", Thorax, Back);
                Piece("Right Wing", Wing, Back);
                // The flip is in the mesh, not in the child's transform, so the clip can turn this
                // wing like any other child.
                Piece("Left Wing", Model.Of(m => m.Add(Wing).Scale(-1, 1, 1)), Back);
                break;
            case PowerUps.HeliHat:
                Piece("Beanie", Beanie).Owner.Add<HatFit>();
                Piece("Rotor", Rotor, RotorHub);
                break;
            case PowerUps.FaceMask:
                Piece("Mask", Mask);
                break;
            case PowerUps.Drill:
                Piece("Drill", Drill);
                // The bit turns about its child's origin, but the mesh has its axis at y = .03.
                // Lowering the mesh and raising the child by the same .03 leaves it in place and
                // puts the axis on the origin; otherwise the tip would swing in a circle.
                Piece("Bit", Model.Of(m => m.Add(Bit).At(0, -.03, 0)), Vector3.Up * 0.03f);
                break;
            case PowerUps.JetPack:
                Piece("Tanks", Tanks, Back);
                root.Child("Flames", Back + Vector3.Down * 0.24f).Show(Flames, Materials.Glow, castsShadow: false);
                break;
            case PowerUps.GravityCoil:
                // Here one mesh serves both shins, so it is tied to the figure's bones instead of
                // hanging from one anchor. The figure is searched for above the root, which must
                // therefore already be in place under him; with no figure there, the bone list is
                // empty.
                var coils = root.Show(Model.Of(m => m.Pair(BodyPart.ShinLeft, g => g.Add(Coil).At(0, -.18, 0))), Materials.Shiny);
                coils.bones = root.FindInParents<Figure>()?.bones ?? [];
                break;
            case PowerUps.Gun:
                // Gripped in his fist and pointing out to his side, so that it shows from the camera behind him.
                var torch = Piece("Torch", Torch);
                (torch.LocalAngles, torch.LocalScale) = (new Vector3(0, 75, 0), new Vector3(1.5f));
                break;
        }
        root.Add(new Animator { graph = working });

        Transform Piece(string name, Mesh mesh, Vector3 at = default) =>
            root.Child(name, at).Show(mesh, Materials.Shiny).Transform;
    }
}
