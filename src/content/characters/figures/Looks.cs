/*
 * Defines the school's cast as Look records, together with the private methods that model their
 * clothes and the Warden's head. Initialising the class models nothing, because each record only
 * stores its Hairdo and Outfit as delegates; Look.Mesh hands the look to BodyModel.Build when a
 * mesh is wanted. An outfit starts on the chest bone and moves to the hips or skull through Part,
 * so its chest pieces have to come before that call. Pieces sized from look.Build adapt to the
 * wearer, while those placed by plain numbers fit one physique.
 */
using static LastBell.Content.BodyPart;
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>Who is who at the school.</summary>
public static class Looks
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above the looks that
    /// read them; below, those looks would copy unset colours.
    /// </summary>
    static readonly Color Ginger = Color.Hex(0xe0662b), Blond = Color.Hex(0xf2c552), Raven = Color.Hex(0x33283a),
        Plum = Color.Hex(0x5d2f6e);
    static readonly Color UniformBlue = Color.Hex(0x3f6fc4);

    public static Look Pimble { get; } = new()
    {
        Hair = Ginger, Iris = Teal, Freckles = true, Top = Yellow, Trim = Orange, Bottom = Blue, Shoes = Red,
        Hairdo = Hairdos.Quiff, Outfit = Schoolbag,
    };

    /// <summary>
    /// A member left out takes the default from Look: no Legwear means Shorts, and no Collar means
    /// a white one, which is why going without needs an explicit null.
    /// </summary>
    public static IReadOnlyList<Look> Classmates { get; } =
    [
        new()
        {
            // The bow's height is a share of the trunk: .74 of the default .4 m puts it about .3 m
            // above the chest bone.
            Skin = SkinWarm, Hair = Walnut, Lashes = true, Top = Pink, Trim = Red, Bottom = Maroon, Legwear = Legwear.Skirt,
            Shoes = Maroon, Hairdo = Hairdos.Bunches, Outfit = (m, look) => m.Bow(.05, Red).OnFront(look.Build, 0, .74, .012),
        },
        new()
        {
            Build = new(Legs: 1.16f, Arms: 1.1f, Head: 0.95f, Trunk: 0.43f, Chest: 0.15f, Belly: 0.16f), Skin = SkinDeep,
            Hair = Raven, Iris = Walnut, Top = Green, Sleeves = White, Trim = Forest, Bottom = Slate, Legwear = Legwear.Trousers,
            Shoes = Brown, Hairdo = Hairdos.Curls,
            Outfit = (m, look) => Tie(m, look, Red).Part(Skull).Add(Accessories.Spectacles(Yellow)),
        },
        new()
        {
            Build = new(Legs: 0.92f, Head: 1.02f, Trunk: 0.42f, Chest: 0.195f, Belly: 0.245f), Hair = Blond, Iris = Blue,
            Nose = 1.25, Top = White, Trim = Red, Collar = null, ShortSleeves = true, Bottom = Forest, Shoes = Blue,
            Hairdo = Hairdos.CapBackwards,
            Outfit = (m, look) => m.Band(look.Build, .24, .38, Red, .003).Band(look.Build, .52, .66, Red, .005),
        },
        new()
        {
            Build = new(Legs: 0.95f, Arms: 0.95f, Trunk: 0.37f, Chest: 0.15f, Belly: 0.17f), Skin = SkinDeep, Hair = Raven,
            Iris = Walnut, Lashes = true, Top = Orange, Trim = Purple, Bottom = Purple, ShortSleeves = true, Socks = Yellow,
            Shoes = Teal, Hairdo = Hairdos.Puffs, Outfit = Dungarees,
        },
        new()
        {
            Skin = SkinFair, Hair = Raven, Iris = Purple, Lashes = true, ShowsEars = false, Top = Lilac, Trim = Purple,
            Bottom = Navy, Legwear = Legwear.Skirt, Hairdo = Hairdos.Bob,
            Outfit = (m, look) => Buttons(m, look, 0, White).Part(Skull).Bow(.07, Red).Roll(-25).OnSkull(42, 46, .06),
        },
        new()
        {
            Build = new(Legs: 1.06f, Arms: 1.05f), Skin = SkinTan, Hair = Walnut, Iris = Green, Top = Red, Collar = null,
            Bottom = Charcoal, Legwear = Legwear.Trousers, Shoes = Lime, Hairdo = Hairdos.Spikes,
            Outfit = (m, look) => m.Star(.075, .012, White).OnFront(look.Build, 0, .52, .002),
        },
        new()
        {
            Build = new(Legs: 1.12f, Arms: 1.05f, Head: 0.96f, Chest: 0.15f, Belly: 0.16f), Hair = Blond, Iris = Green,
            Lashes = true, Freckles = true, Top = Teal, Trim = Coral, ShortSleeves = true, Bottom = White, Socks = Coral,
            Shoes = Purple, Hairdo = Hairdos.Ponytail, Outfit = (m, look) => m.Band(look.Build, .5, .62, White, .004),
        },
    ];

    /// <summary>
    /// The middle of his skull stands about 1.9 m up (.48 × 1.65 for the hips, .03 to the chest,
    /// .82 of trunk and .24 × 1.08 for the head), against Pimble's 1.15 m. Tailcoat holds positions
    /// in metres that suit this build, so change the two together.
    /// </summary>
    public static Look Warden { get; } = new()
    {
        Build = new(Legs: 1.65f, Arms: 1.8f, Head: 1.08f, Trunk: 0.82f, Chest: 0.39f, Belly: 0.31f), Skin = SkinWarm, Hair = Silver, Iris = Navy,
        Stern = true, Nose = 2.2, Top = Plum, Trim = Gold, Bottom = Charcoal, Legwear = Legwear.Trousers, Gloves = White,
        Shoes = Ink, Soles = Silver, Hairdo = WardenHead, Outfit = Tailcoat,
    };

    /// <summary>
    /// Only the first guard's belly is enough wider than his chest for Skeleton to splay the arms,
    /// by about 11 degrees. The last entry's with expression copies the finished record, so its
    /// Nose of 1.3 replaces the 1.9 set by Guard.
    /// </summary>
    public static IReadOnlyList<Look> Guards { get; } =
    [
        Guard(new(Legs: 1.3f, Arms: 1.5f, Trunk: 0.68f, Chest: 0.28f, Belly: 0.38f), SkinWarm, Walnut,
            (m, look) => m.Shell(look.Hair, 90, 52, .012)
                .Drop(.035, .155, look.Hair).Turn(-14, 0, -100).OnSkull(12, -24, .014).Mirror()),
        Guard(new(Legs: 1.55f, Arms: 1.55f, Head: 0.92f, Trunk: 0.62f, Chest: 0.23f, Belly: 0.22f), SkinDeep, Raven,
            (m, look) => m.Shell(look.Hair, 90, 52, .012).Drop(.05, .12, look.Hair).Roll(180).OnSkull(0, -52, .005)),
        Guard(new(Legs: 1.42f, Arms: 1.45f, Head: 0.98f, Trunk: 0.64f, Chest: 0.27f, Belly: 0.28f), SkinTan, Maroon, Hairdos.Bun)
            with { Lashes = true, Nose = 1.3 },
    ];

    static Look Guard(Physique build, Color skin, Color hair, Action<MeshBuilder, Look> hairdo) => new()
    {
        Build = build, Skin = skin, Hair = hair, Stern = true, Nose = 1.9, Top = UniformBlue, Trim = Navy, Collar = Sky,
        Bottom = Navy, Legwear = Legwear.Trousers, Shoes = Ink, Soles = Slate, Hairdo = hairdo, Outfit = Uniform,
    };

    /// <summary>
    /// The bag and straps are placed in metres for Pimble's default trunk. The bag's front face, at
    /// z -.12, lies inside his back, which is at least .139 deep there, so no gap shows. The
    /// closing Mirror makes the second strap.
    /// </summary>
    static void Schoolbag(MeshBuilder m, Look look) => m
        .Band(look.Build, .42, .54, White, .003)
        .RoundBox(.27, .28, .14, Teal, .06).At(0, .19, -.19).RoundBox(.28, .11, .15, Teal.Darker(.2f), .045).At(0, .29, -.195)
        .RoundBox(.17, .1, .05, Orange, .02).At(0, .135, -.265).Star(.036, .012, Yellow).At(0, .28, -.273)
        .Tube(.02, Teal, (.1, .33, -.13), (.11, .38, -.02), (.105, .335, .088), (.115, .23, .118), (.175, .14, .06)).Mirror();

    /// <summary>
    /// Bib and straps take the Bottom colour to run on into the legwear. The straps peak at .37 m,
    /// exactly the trunk height of the classmate who wears them, so another trunk needs other strap
    /// points.
    /// </summary>
    static void Dungarees(MeshBuilder m, Look look) => m
        .Band(look.Build, .1, .34, look.Bottom).RoundBox(.16, .13, .03, look.Bottom, .012).OnFront(look.Build, 0, .48)
        .Tube(.014, look.Bottom, (.06, .22, .13), (.075, .33, .085), (.085, .37, 0), (.075, .32, -.095), (.05, .12, -.14))
        .Mirror()
        .Lens(.016, .016, .008, Yellow, 6).OnFront(look.Build, .055, .6, .02).Mirror();

    /// <summary>
    /// Width and length are shares of the wearer's chest and trunk: on a trunk of .43 m the tie is
    /// .52 × .43, about .22 m long. Returns the builder, still on the same bone, so callers can
    /// chain.
    /// </summary>
    static MeshBuilder Tie(MeshBuilder m, Look look, Color color) =>
        m.Drop(.17, .52, color, 6).Scale(look.Build.Chest, look.Build.Trunk, .06).OnFront(look.Build, 0, .6, .004);

    /// <summary>
    /// Three rows at .24, .41 and .58 of the trunk, each mirrored across x. An x of .09 gives two
    /// columns, while 0 puts both twins on the centre line.
    /// </summary>
    static MeshBuilder Buttons(MeshBuilder m, Look look, double x, Color color) =>
        m.Each(3, i => m.Lens(.08, .08, .04, color, 6).Scale(look.Build.Chest).OnFront(look.Build, x, .24 + .17 * i).Mirror());

    /// <summary>
    /// The board is turned by 45 degrees, so a corner points along x at .31 × √2, about .44 m,
    /// which is where the tassel's cord bends down. The hat is one group, so its final tilt carries
    /// cone, board and tassel together.
    /// </summary>
    static void WardenHead(MeshBuilder m, Look look)
    {
        // The five mirrored tufts run from 88 to 172 degrees round while dropping from 10 to -10
        // degrees up, and so meet at the back of the head. The gold ring has no Mirror, since it
        // circles one eye only.
        m.Drop(.062, .22, White, 8).Scale(1, 1, .7).Turn(-12, 0, -118).OnSkull(15, -29, .018).Mirror()
            .Each(5, i => m.Sphere(.075, look.Hair, 7).OnSkull(88 + 21 * i, 10 - 5 * i, -.012).Mirror())
            .Ellipsoid(.06, .1, .04, look.Hair, 7).OnSkull(70, -16, -.004).Mirror()
            .Torus(.068, .008, Gold, sides: 12).AlongZ().OnSkull(23, 0, .024)
            .Group(g => g.Cone(.235, .13, Ink, .21, 14).Box(.62, .028, .62, Charcoal).Yaw(45).At(0, .078, 0)
                .Sphere(.028, Gold, 6).At(0, .1, 0)
                .Tube(.008, Gold, (0, .1, 0), (.42, .1, 0), (.44, -.02, 0)).Drop(.035, .13, Gold, 6).At(.44, -.08, 0))
            .Turn(-6, 0, -5).At(0, .225, -.015);
    }

    static void Tailcoat(MeshBuilder m, Look look)
    {
        // Everything after Part(Hips), the coat tails and the ring of keys, follows the hips
        // instead of the chest. The three keys fan out at -24, 0 and 24 degrees.
        var build = look.Build;
        Buttons(m, look, .09, Gold).Lens(.12, .17, .02, White).OnFront(build, 0, .74, -.006)
            .Bow(.085, Red).OnFront(build, 0, .85, .035)
            .Drop(.06, .36, Plum.Darker(.35f), 6).Scale(1, 1, .3).Roll(162).OnFront(build, .14, .72, .004).Mirror()
            .Ellipsoid(.14, .045, .12, Gold, 8).Roll(-20).At(.37, .765, 0).Mirror()
            .Part(Hips).Drop(.16, .68, Plum, 8).Scale(1, 1, .35).Turn(-166, 0, 0).At(.125, -.12, -.25).Mirror()
            .Group(g => g.Torus(.06, .009, Steel, sides: 8).AlongZ().Each(3, i => g.Group(key => key
                .Box(.016, .15, .012, Gold).At(0, -.12, 0).Box(.04, .035, .012, Gold).At(.02, -.17, 0)).Roll(24 * i - 24)))
            .Yaw(40).At(.22, -.02, .21);
    }

    static void Uniform(MeshBuilder m, Look look)
    {
        // Badge and pocket sit at .52 of the chest radius on either side, which stays within the
        // trunk's front on each guard's build. The cap comes last, after Part(Skull), so that it
        // turns and scales with the head.
        var build = look.Build;
        Tie(m, look, Navy).Band(build, 0, .13, Ink, .014).RoundBox(.11, .09, .03, Gold, .012).OnFront(build, 0, .07, .012)
            .Star(.055, .016, Gold, 6, .62).OnFront(build, -build.Chest * .52, .66, .004)
            .RoundBox(.09, .08, .02, Navy, .008).OnFront(build, build.Chest * .52, .62)
            .RoundBox(.14, .03, .09, Yellow, .012).Roll(-24).At(build.Chest * .95, build.Trunk * .915, 0).Mirror()
            .Lathe(Yellow, 6, (0, -.2), (.028, -.2), (.028, -.02), (.048, .02), (0, .03))
            .At(build.Belly * .8, .02, -build.Belly * .62)
            .Part(Skull).Group(g => g
                .Lathe(Navy, 14, (.25, .06), (.33, .15), (.31, .185), (0, .22))
                .Lathe(Yellow, 14, (.2, 0), (.262, 0), (.262, .065), (.2, .07))
                .Ellipsoid(.21, .018, .16, Ink, 10).Turn(10).At(0, 0, .23)
                .Star(.05, .016, Gold, 6, .62).Turn(20).At(0, .115, .305))
            .Turn(-10).At(0, .15, -.015);
    }
}
